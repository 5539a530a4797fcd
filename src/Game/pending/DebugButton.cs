/*
 * A node whose static ISDEBUG flag is false for every reader.
 */
namespace Spider;

public sealed class DebugButton : Node
{
    public static bool ISDEBUG => false;
}
