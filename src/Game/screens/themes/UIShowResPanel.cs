/*
 * Shows the picture given to SetRes over a curtain, and closes after three seconds or on a click,
 * whichever comes first.
 */
namespace Spider;

/// <summary>Shows off a theme item that has just been bought, for a moment or until a click.</summary>
public sealed class UIShowResPanel : UIPanelBase
{
    const float Seconds = 3;

    readonly Rays lightTr = new(960);
    readonly Image res = new Image { Fit = ImageFit.Contain }.Sized(520, 480);

    public UIShowResPanel()
    {
        forChild = false;
        this.With(
            Kit.Backdrop("mask", Palette.Curtain),
            lightTr.At(0, 40),
            res.At(0, 40),
            Kit.Text("已解锁！", 72, FontFace.Title).Tinted(Palette.LightBrass).Sized(Kit.DialogWidth, 110).At(0, -400));
    }

    public override UIPanelType Type => UIPanelType.showres;

    public void SetRes(Sprite sprite) => res.Sprite = sprite;

    public override void Open()
    {
        CloseAfter(Seconds);
        BringToFront();
        base.Open();
    }

    public override void Close()
    {
        // A covered panel keeps its picture, so it still has one if it is opened again without
        // SetRes. Otherwise the reference is dropped.
        if (!IsCovered)
            res.Sprite = null;
        base.Close();
    }

    /// <summary>
    /// The name doesn't matter, so a click on the backdrop closes it too.
    /// </summary>
    public override void OnButtonClick(string buttonName) => UI.Close();
}
