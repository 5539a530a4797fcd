/*
 * Shows a glowing button that hands the rest of the deal to GameController.AutoPlay. Show starts
 * or stops the glow and has the wand button decide again whether it is in the way, while a delayed
 * ShowTip explains the button. The position follows the layout, the banner and the player's hand.
 */
namespace Spider;

/// <summary>Offers to play out a deal that can no longer be lost.</summary>
public sealed class UIAutoButton : Node
{
    const float TipDelay = 1, GlowTime = 1;

    readonly Image btnLight = new Image(Pictures.Get("glow")).Tinted(Palette.LightBrass).Sized(760, 300);
    readonly TipBubble cg_tip = new("点击这里自动完成牌局");

    public UIAutoButton()
    {
        var button = Kit.Button("auto", "自动完成", Tone.Primary, "autocomplete").Fill();
        button.Clicked += OnClick;
        (AnchorMin, AnchorMax) = (Anchors.Bottom, Anchors.Bottom);
        this.Sized(440, 100).Hidden().With(btnLight, button, cg_tip);
    }

    public void Show(bool b)
    {
        SetShown(b);
        // Drops the glow tagged in an earlier call, so that repeated calls do not stack endless
        // tweens on one image.
        Tween.KillAll(btnLight);
        if (b)
        {
            DelayManager.DelayCallBack(TipDelay, ShowTip);
            btnLight.Alpha = 0;
            btnLight.TweenAlpha(1, GlowTime).Yoyoed().Tagged(btnLight);
        }
        UIManager.Instance.uIMagicButton.Show(false);
    }

    public void ShowTip()
    {
        // Show(false) does not cancel the delayed call, so the state is checked again when it
        // comes due.
        if (!DataManager.Instance.CanShowAutobuttonTip || !Interactable)
            return;
        DataManager.Instance.CanShowAutobuttonTip = false;
        cg_tip.Show();
    }

    public void OnClick()
    {
        Game.Instance.StopHint();
        GameController.Instance.AutoPlay();
    }

    protected override void OnStart() => AdaptiveController.Instance.AddLinser(OnLayoutChange);

    void OnLayoutChange(int layout, float scale)
    {
        int inwards = DataManager.Instance.SettingLeftHandMode ? 1 : -1;
        float banner = UIManager.Instance.BannerHeight;
        AnchoredPosition =
            layout < AdaptiveController.Landscape ? new(0, banner + 240) : new(inwards * 100, banner + 120);
        cg_tip.PointDown(inwards);
    }
}
