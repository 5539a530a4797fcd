/*
 * Shows the crest, title, level and progress, which UpdateContent reads from Data at each opening
 * and language change. The protected constructor builds the dialog without a close button, so that
 * UIUpdateLevelPanel can add its own button and effects through Window, Stage and Crest.
 */
namespace Spider;

/// <summary>The player's level, title and progress.</summary>
public class UILevelPanel : UIPanel
{
    protected const float CrestSize = 320;

    readonly LevelBar progress = new(640, 36);
    readonly Label level = Kit.Value();
    readonly Label title = Kit.Value(68, FontFace.Title).Tinted(Palette.LightBrass);
    readonly Label nextLevel = Kit.Value(Kit.SmallSize).Tinted(Palette.Muted);

    public UILevelPanel() : this("等级") => Window.Add(Kit.CloseButton());

    /// <summary>
    /// Crest already exists here, since property initialisers run before constructor bodies, and
    /// Stage is assigned while the arguments are evaluated. A derived constructor can therefore use
    /// all three.
    /// </summary>
    protected UILevelPanel(string titleKey) => Window = Add(Kit.Dialog(
        Kit.Title(titleKey),
        Stage = Kit.Showpiece(Crest),
        Kit.Column(0, title, level),
        Kit.Column(Kit.Gap / 2, new Node { Height = progress.Height }.With(progress), nextLevel)));

    public override UIPanelType Type => UIPanelType.level;

    protected Node Window { get; }

    /// <summary>The row that the crest stands in.</summary>
    protected Node Stage { get; }

    protected LevelCrest Crest { get; } = new(CrestSize);

    public override void Init() => Localizer.AddOnLanguageChange(UpdateContent);

    public override void Open()
    {
        base.Open();
        UpdateContent();
    }

    public void UpdateContent()
    {
        // Comes before the level and title are read, the order UIXpState keeps too; its result is
        // the fill.
        progress.FillAmount = Data.UpdateLevels();
        level.Text = Localizer.Format("蜘蛛纸牌等级", Data.GameLevel);
        title.Text = Data.GetLevelTitle();
        nextLevel.Text = Localizer.Format("N级解锁下个头衔", Data.GetNextUnlockLevel());
        Crest.Refresh();
    }
}
