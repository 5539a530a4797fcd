/*
 * Builds a button and a clipped panel that unfolds by animating its height. The commands act as
 * soon as they are clicked, while a number field acts when its edit ends: its handler parses the
 * text, then stores the value or shows a note. OnClick drives the folding, with isShow telling the
 * last settled state and isInAni barring a second animation. OnStart shuts off input to the folded
 * panel and disables the fields that the device has no use for.
 */
using static Spider.DevTools;

namespace Spider;

/// <summary>
/// The developer's fold-out panel: win at once, switch the language, add coins and wands, tune the vibration.
/// </summary>
public sealed class DebugButton : Node
{
    const float FoldTime = 0.3f, PanelWidth = 480, Padding = 16;
    const int CoinsPerClick = 100, LastCelebrationIndex = 100;
    const string FormatNote = "That is not a number of the right kind.", RangeNote = "That number is out of range.";

    /// <summary>
    /// Clipping is what hides the rows while the height is 0 or still growing.
    /// </summary>
    readonly Node connect = new() { ClipChildren = true, TakesPointer = true };
    readonly LanguageChange change = new();
    /// <summary>
    /// Held as fields, unlike the other inputs, because OnStart may have to disable them.
    /// </summary>
    readonly InputField multiplier = Field("multiplier", "1"), frequency = Field("frequency", "");
    readonly Label multiplierText = Heading("Vibration strength"), frequencyText = Heading("Frequency, 0 to 1");
    readonly float height;
    /// <summary>
    /// isShow changes only when an animation ends, so during one it still tells the state that is
    /// being left.
    /// </summary>
    bool isShow, isInAni;

    public DebugButton() : base("DebugButton")
    {
        Node[] rows =
        [
            Pair(
                Command("win", "Win now", OnClickWin),
                Command("language", "Language", () => change.Swith(!change.IsShow))),
            Pair(
                Command("message", "Test reminder", () => MessageManager.Instance.TestMessage()),
                Command("evaluation", "Rating prompt", () => UIManager.Instance.Open(UIPanelType.feedback))),
            Pair(
                Command("addcion", "+100 coins", () => Controller.CoinsCount += CoinsPerClick),
                Command("zerocion", "No coins", () => Controller.CoinsCount = 0)),
            Pair(
                Command("addmagic", "+1 wand", () => Controller.MagicCount++),
                Command("zeromagci", "No wands", () => Controller.MagicCount = 0)),
            Input(Heading("Next celebration"), Field("inputField", ""), ChangeWinAnimation),
            Input(multiplierText, multiplier, ChangeVibrationMultiplier),
            Input(frequencyText, frequency, ChangeVibrationFrequency),
            Input(Heading("Shortest pulse, ms"), Field("durtime", "20"), ChangeVibrationDurtime),
        ];
        // Each row brings one gap, and the last gap is taken off again: 8 rows give 8 row heights,
        // 7 gaps and the padding at both ends. A row added to the array is counted by itself.
        height = rows.Length * (RowHeight + Spacing) - Spacing + 2 * Padding;
        connect.On(Backdrop()).Add(new Stack(Axis.Vertical, Spacing).Strip(1, height, 0, Padding).With(rows));
        this.Sized(FoldWidth, RowHeight).With(
            Command("debug", "Debug", OnClick),
            connect.Sized(PanelWidth, 0),
            change);
        // Leaves one gap between the button and the panel above it.
        FoldOutAt(RowHeight + Spacing);
    }

    /// <summary>When true, the stored language is used instead of the device's.</summary>
    public static bool ISDEBUG => false;

    static GameController Controller => GameController.Instance;

    /// <summary>Has the panel and the language list open upwards from this height above the button's foot.</summary>
    public void FoldOutAt(float rise)
    {
        connect.Dock(Anchors.BottomLeft, 0, rise);
        // The language list stands to the right of the panel, one gap away, so the two don't
        // overlap.
        change.Dock(Anchors.BottomLeft, PanelWidth + Spacing, rise);
    }

    public void Open() => connect.SetInput(true);

    public void Close() => connect.SetInput(false);

    /// <summary>Folds the panel away. One that is still folding out is left alone, and can be folded once it is out.</summary>
    public void Fold()
    {
        // While the panel folds out, isShow is still false and nothing happens; while it folds
        // away, OnClick returns early because of isInAni.
        if (isShow)
            OnClick();
    }

    public void OnClick()
    {
        if (isInAni)
            return;
        isInAni = true;
        // The language list closes whichever way the panel is about to go.
        change.Swith(false);
        // The target height is chosen from the state being left: 0 when the panel is out, the full
        // height when it is folded. Input follows only at the end, so the rows can't be used until
        // the panel is fully out, and stay usable until it is fully folded.
        Tween.Value(() => connect.Height, to => connect.Height = to, isShow ? 0 : height, FoldTime).OnComplete(() =>
        {
            (isShow, isInAni) = (!isShow, false);
            if (isShow)
                Open();
            else
                Close();
        });
    }

    // A deal that is over, or has not begun, would be counted as won all the same.
    public void OnClickWin()
    {
        if (Game.Instance.Playing)
            WinNow();
    }

    public void ChangeWinAnimation(string s)
    {
        if (Numbers.Parse(s) is not { } index)
        {
            Note(FormatNote);
            return;
        }
        // The notes only explain the special ranges. The index is stored in all three cases: -1
        // and 101 each show a note, while 0 to 100 are taken silently.
        if (index < 0)
            Note("The celebrations take turns again.");
        else if (index > LastCelebrationIndex)
            Note("The celebration is picked at random.");
        WinAnimtionManage.Instance.Index = index;
    }

    public void ChangeVibrationMultiplier(string s)
    {
        // Asked before parsing, so a device without amplitude control gets this note whatever the
        // text is.
        if (!VibrationController.HasAmplitudeControl())
            Note("This device does not support adjusting the intensity and frequency!");
        else if (Numbers.ParseFloat(s) is { } value)
            VibrationController.multiplier = value;
        else
            Note(FormatNote);
    }

    public void ChangeVibrationFrequency(string s)
    {
        float? value = Numbers.ParseFloat(s);
        // A comparison with null is false, so unreadable text also lands in the else branch, where
        // the null check tells the two apart: "abc" gets the format note, 1.5 the range note. Both
        // bounds are accepted.
        if (value is >= 0 and <= 1)
            VibrationController._frequency = value.Value;
        else
            Note(value is null ? FormatNote : RangeNote);
    }

    public void ChangeVibrationDurtime(string s)
    {
        int? value = Numbers.Parse(s);
        // Null fails this test too; 0 and negative numbers are readable but out of range.
        if (value > 0)
            VibrationController.durtime = value.Value;
        else
            Note(value is null ? FormatNote : RangeNote);
    }

    protected override void OnStart()
    {
        // Matches the starting state, in which isShow is false and the height is 0.
        Close();
        if (VibrationController.HasAmplitudeControl())
            return;
        // The pulse length stays editable, since it doesn't depend on amplitude control.
        multiplier.Interactable = frequency.Interactable = false;
        multiplierText.Text = frequencyText.Text = "Not Support!";
    }

    static void Note(string text) => UIManager.Instance.ShowMessage(text);

    static Label Heading(string text) => new(text, TextSize) { Align = TextAlign.Left, Wrap = false };

    static Button Command(string name, string text, Action action)
    {
        var button = Button(name, text);
        button.Clicked += action;
        return button;
    }

    /// <summary>
    /// The shares divide the row's width: 1 to 1 for two commands, 2 to 1 for a heading and its
    /// field.
    /// </summary>
    static Stack Pair(Node left, Node right, float leftShare = 1) =>
        new Stack(Axis.Horizontal, Spacing) { Height = RowHeight }.With(left.Flexible(leftShare), right.Flexible());

    static Stack Input(Label heading, InputField field, Action<string> edited)
    {
        // Fires with the finished text, so a half-typed number is never parsed.
        field.EditEnded += edited;
        return Pair(heading, field, leftShare: 2);
    }
}
