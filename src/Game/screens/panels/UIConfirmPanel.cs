/*
 * One dialog serves many questions. SetConfirmYesEvent must store the question and its callback
 * before Open, which writes the text and brings the panel to the front. Any of its own buttons
 * closes it, and yes then runs the callback.
 */
namespace Spider;

/// <summary>The shared yes-or-cancel question. <see cref="UIManager.Confirm"/> sets it up and opens it.</summary>
public sealed class UIConfirmPanel : UIPanelBase
{
    public const string cancel = "cancel", yes = "yes", BlackMask = "BlackMask";

    readonly Label text = Kit.Paragraph(size: 44);
    readonly Node ad = Kit.Icon("video", 48, Palette.Ink);
    Func<string>? textStr;
    Action? YesCallback;

    public UIConfirmPanel() => this.With(
        Kit.Backdrop(BlackMask, Palette.Shadow),
        Kit.Dialog(
            Kit.Icon("help", 96, Palette.Brass),
            text,
            Kit.Row(Kit.Button(cancel, "取消", Tone.Quiet), Kit.Button(yes, Kit.Text("确定"), picture: ad))));

    public override UIPanelType Type => UIPanelType.confirm;

    /// <summary>
    /// Keeps a function rather than a string, so that a language change can build the question
    /// anew. A null callback makes yes merely close the panel.
    /// </summary>
    public void SetConfirmYesEvent(Func<string> text, Action? callback, bool showAd = false) =>
        (textStr, YesCallback, ad.Active) = (text, callback, showAd);

    public override void Init() => Localizer.AddOnLanguageChange(UpdateText);

    public override void Open()
    {
        UpdateText();
        BringToFront();
        base.Open();
    }

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName is not (yes or cancel or BlackMask))
        {
            base.OnButtonClick(buttonName);
            return;
        }
        // Closes before the callback runs, so that a panel opened by the callback is not the one
        // closed here.
        UI.Close();
        if (buttonName == yes)
            YesCallback?.Invoke();
    }

    /// <summary>
    /// A language change can come before any question is set; the label then keeps its text.
    /// </summary>
    void UpdateText() => text.Text = textStr?.Invoke() ?? text.Text;
}
