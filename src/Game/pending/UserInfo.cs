/*
 * Answers true to IsDevelopedRegions without looking at the user or the device.
 */
namespace Spider;

public sealed class UserInfo : Node
{
    public static bool IsDevelopedRegions => true;
}
