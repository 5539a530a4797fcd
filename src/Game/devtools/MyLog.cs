namespace Spider;

/// <summary>
/// A log in two scrolling strips at the top of the window: named values, three to a line, and then lines.
/// </summary>
public sealed class MyLog : LogOverlay
{
    const int PairsPerLine = 3, StripsPerScreen = 10, StripGap = 10;

    readonly Label values = Block(Yellow), lines = Block(new Color(0, 1, 0));
    readonly ScrollView dicRect, listRect;

    public MyLog() : base("MyLog") => this.With(dicRect = new ScrollView(values), listRect = new ScrollView(lines));

    static MyLog Instance => Scene.Current.GetOrCreate<MyLog>();

    public static void Log(string s)
    {
        Engine.Log.Info("MyLog: " + s);
        Instance.Append(s);
        Instance.lines.Text = string.Join('\n', Instance.list);
    }

    public static void Log(string key, string s)
    {
        Engine.Log.Info($"MyLog_{key}:{s}");
        Instance.dic[key] = s;
        Instance.values.Text =
            string.Join('\n', Instance.Pairs.Chunk(PairsPerLine).Select(pairs => string.Concat(pairs)));
    }

    /// <summary>Only texts are logged.</summary>
    public static void Log(object s) { }

    /// <summary>Only texts are logged.</summary>
    public static void Log(string key, object s) { }

    public override void OnUpdate()
    {
        int height = Screen.Height / StripsPerScreen;
        values.FontSize = lines.FontSize = FontSize;
        dicRect.Strip(1, height).Active = dic.Count > 0;
        listRect.Strip(1, height, dic.Count > 0 ? -height - StripGap : 0).Active = list.Count > 0;
    }
}
