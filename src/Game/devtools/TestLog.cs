namespace Spider;

/// <summary>A log in one block of text at the top of the window: named values, and then lines.</summary>
public sealed class TestLog : LogOverlay
{
    readonly Label text = Block(Yellow);

    public TestLog() : base("Test log") => Add(text);

    static TestLog Instance => Scene.Current.GetOrCreate<TestLog>();

    public static void Log(string s)
    {
        Engine.Log.Info(s);
        Instance.Append(s);
        Instance.Write();
    }

    public static void Log(object s) => Log($"{s}");

    /// <summary>Sets a named value. One that has not changed is not logged again.</summary>
    public static void Log(string key, string s)
    {
        if (Instance.dic.GetValueOrDefault(key) == s)
            return;
        Engine.Log.Info($"{key}:{s}");
        Instance.dic[key] = s;
        Instance.Write();
    }

    public static void Log(string key, object s) => Log(key, $"{s}");

    public override void OnUpdate() => text.FontSize = FontSize;

    void Write() => text.Text = string.Join('\n', list.Prepend(string.Concat(Pairs)));
}
