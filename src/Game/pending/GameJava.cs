/*
 * Answers that no app is installed; DeviceUtility gains a LaunchApp that does nothing.
 */
namespace Spider;

public static class GameJava
{
    public static bool IsInstallApp(string package) => false;

    extension(DeviceUtility)
    {
        public static void LaunchApp(string packageName) { }
    }
}
