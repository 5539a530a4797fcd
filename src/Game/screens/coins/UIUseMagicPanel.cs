/*
 * Confirms the use of a wand, with the number left in its title. Yes hands over to
 * UIMagicShop.UseWandOrOpen, which uses a wand or opens the shop, and the other buttons go to the
 * base class.
 */
namespace Spider;

/// <summary>Asks before a wand is spent, and leads to the shop when there is none.</summary>
public sealed class UIUseMagicPanel : UIPanel
{
    public const string yes = "yes", cancel = "cancel";

    const string key = "使用魔棒", luanGaifanyi = "({0})";
    const int MostShown = 999;

    readonly Label title = Kit.Value();

    public UIUseMagicPanel() => Add(Kit.Dialog(
        Kit.Title(title),
        Kit.Showpiece(Kit.Picture("wand", 240)),
        Kit.Paragraph("魔棒会找出你需要的牌，让牌局继续。"),
        Kit.Row(Kit.Button(cancel, "取消", Tone.Quiet), Kit.Button(yes, "使用", Tone.Primary, "wand"))));

    public override UIPanelType Type => UIPanelType.usemagic;

    /// <summary>The invitation to use a wand, with how many there are.</summary>
    public static string Caption() =>
        Localizer.GetString(key) + MyString.AppendFormat(luanGaifanyi, Math.Min(Controller.MagicCount, MostShown));

    public override void Init() => Localizer.AddOnLanguageChange(UpdateTitle);

    public override void Open()
    {
        // The number of wands may have changed since the last opening, so the title is written
        // anew.
        UpdateTitle();
        base.Open();
    }

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName != yes)
        {
            base.OnButtonClick(buttonName == cancel ? CloseButton : buttonName);
            return;
        }
        // Counted before the wand is used, and only if there is one; a visit to the shop leaves
        // the tally alone.
        if (Controller.MagicCount > 0)
            Data.UsedMagicCount4Desktop++;
        UIMagicShop.UseWandOrOpen();
    }

    void UpdateTitle() => title.Text = Caption();
}
