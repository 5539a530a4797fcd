/*
 * Answers false for every toggle key and discards the lines it is given.
 */
namespace Spider;

public sealed class MyTest : Node
{
    public static bool GetToggle(string key) => false;
    public static void AddBottomStr(string s) { }
}
