using System.Globalization;

namespace Spider;

/// <summary>
/// The developer's test menu, with a log that other code writes to. Without the menu, writing does nothing.
/// </summary>
public sealed partial class MyTest : Node
{
    /// <summary>The key of the toggle that has every analytics event echoed to the log.</summary>
    public const string AnalyticsDebug = "AnalyticsDebug";

    const int MostLines = 40;
    const float QuickWinSeconds = 5, ItemWidth = 220, LogWidth = 900, LogHeight = 320, LogTop = 110;

    readonly Label openText = DevTools.Caption("");
    readonly Stack column = Kit.Column(DevTools.Spacing);
    readonly List<TestItem> items = [];
    readonly Dictionary<string, ToggleItem> toggles = [];
    readonly Label logText =
        new("", DevTools.TextSize) { RichText = true, Align = TextAlign.Left, Sizing = LabelSizing.GrowHeight };
    readonly ScrollView logView;
    readonly Queue<string> bottomS = new();
    string topStr = "";
    int line;
    bool open;

    public MyTest() : base("MyTest")
    {
        var openBtn = DevTools.Button("test", openText);
        openBtn.Clicked += OnClick;
        logView = new ScrollView(logText);
        logGo = DevTools.Backdrop().Sized(LogWidth, LogHeight).Dock(Anchors.TopLeft, DevTools.Spacing, -LogTop);
        logGo.Inactive().Add(Kit.Scrolling(logView).Fill(new Insets(Kit.Gap, Kit.Gap / 2, Kit.Margin, Kit.Gap / 2)));
        column.Sized(ItemWidth, 0);
        FoldOutAt(DevTools.RowHeight + DevTools.Spacing);
        this.Sized(openBtn.Width, openBtn.Height).With(openBtn, column);
    }

    /// <summary>The log, which belongs in a corner of the canvas rather than by the menu.</summary>
    public Node logGo { get; }

    /// <summary>Null unless the developer's tools are on.</summary>
    public static MyTest? Instance => Scene.Current.Find<MyTest>();

    /// <summary>Has the items open upwards from this height above the button's foot.</summary>
    public void FoldOutAt(float rise) => column.Dock(Anchors.BottomRight, 0, rise);

    public static bool GetToggle(string key) => Instance?.toggles.GetValueOrDefault(key)?.onOff ?? false;

    /// <summary>Appends a line, with the time, to the lower part of the log. The oldest lines are dropped.</summary>
    public static void AddBottomStr(string s)
    {
        if (Instance is not { } menu)
            return;
        string color = menu.line++ % 2 == 0 ? "lightblue" : "white";
        string time = Clock.Now.ToString("G", CultureInfo.CurrentCulture);
        menu.bottomS.Enqueue($"<color={color}><size=40>{time}</size>\n{s}</color>\n");
        if (menu.bottomS.Count > MostLines)
            menu.bottomS.Dequeue();
        UpdateStr();
    }

    public static void UpdateTopStr(string s)
    {
        Instance?.topStr = s;
        UpdateStr();
    }

    public static void ClearStr()
    {
        Instance?.bottomS.Clear();
        UpdateTopStr("");
    }

    public static void UpdateStr()
    {
        if (Instance is not { } menu)
            return;
        menu.logText.Text = $"{menu.topStr}\n---------------------------------\n{string.Concat(menu.bottomS)}";

        // Scrolls to the newest line, once the text has been laid out at its new height.
        menu.Scene.Post(() => menu.logView.VerticalPosition = 0);
    }

    public static float String2Float(string str, float byDefault) => Numbers.ParseFloat(str) ?? byDefault;

    public static int String2Int(string str, int byDefault) => Numbers.Parse(str) ?? byDefault;

    public void AddToggle(string key, string onName, string offName, bool onOff, Action<bool>? onValueChange = null,
        Func<bool>? isShow = null) =>
        AddItem(toggles[key] = new ToggleItem(key, onName, offName, onOff, onValueChange), isShow);

    public void AddButton(string name, Action callback, bool longPressed = false, Func<bool>? isShow = null) =>
        AddItem(new BtnItem(name, callback, longPressed), isShow);

    /// <summary>Adds a button whose label becomes what its callback answers.</summary>
    public void AddTextButton(
        string name, Func<string> callback, bool longPressed = false, Func<bool>? isShow = null) =>
        AddItem(new TextBtnItem(name, callback, longPressed), isShow);

    public void AddInputField(
        string defaultStr, Action<string, InputField> onValueChange, string name, Func<bool>? isShow = null) =>
        AddItem(new InputFieldItem(name, defaultStr, onValueChange), isShow);

    /// <summary>Hides the items.</summary>
    public void Fold()
    {
        if (open)
            OnClick();
    }

    public void OnClick()
    {
        open = !open;
        UpdateUI();
    }

    public void UpdateUI()
    {
        openText.Text = open ? "隐藏" : "展开";
        foreach (var item in items)
            item.go.Active = open && (item.isShow?.Invoke() ?? true);
    }

    protected override void OnCreate() => Scene.Register(this);

    protected override void OnStart()
    {
        AddToggle("ShowLog", "隐藏左上", "显示左上", false, ShowLog);
        AddToggle(AnalyticsDebug, "关闭打印", "打开打印", true);
        AddButton("快速胜利", QuickWin);
    }

    static void QuickWin()
    {
        if (!Game.Instance.CanPlay)
            return;
        Game.Instance.TimesSet += QuickWinSeconds;
        DevTools.WinNow();
    }

    void ShowLog(bool on)
    {
        logGo.Active = on;
        UpdateStr();
    }

    void AddItem(TestItem item, Func<bool>? isShow)
    {
        item.isShow = isShow;
        items.Add(item);
        column.Add(item.go);
        UpdateUI();
    }
}
