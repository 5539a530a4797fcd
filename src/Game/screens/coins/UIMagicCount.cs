/*
 * Shows the number of wands on a plate in the top left corner, mirrored for the left hand, while
 * any panel holds it open.
 */
namespace Spider;

/// <summary>The wand counter.</summary>
public sealed class UIMagicCount : UICornerPanel
{
    readonly Label text = Kit.Value(38, FontFace.Bold);

    public UIMagicCount() : base(Anchors.TopLeft) =>
        Corner.Add(Plate(text.Fill(new Insets(88, 6, Kit.Gap, 6)), Kit.Picture("wand", 96).Dock(Anchors.Left, -4)));

    public override UIPanelType Type => UIPanelType.magiccount;

    public override void Init() => UpdateText(Data.MagicCount);

    public void UpdateText(int count) => text.Text = count.Text();
}
