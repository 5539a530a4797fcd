/*
 * While the button is held, a timer runs past 0.2 s and each later frame clicks it. Separate
 * clicks are counted apart from that, and the fifth quick one opens undotip if FirstShowUndoTip
 * allows it.
 */
namespace Spider;

/// <summary>Repeats a held button's click in every frame, and says so to a player who keeps clicking.</summary>
public sealed class OnButtonPressed : Component, IPointerHandler, IUpdatable
{
    const float delay = 0.2f, QuickClickTime = 1;
    const int ClicksBeforeTip = 5;

    bool isDown;
    float timer, clickTimer;
    int clickCount;

    Button btn => (Button)Node;

    public void OnPointerDown(PointerEvent pointer) => isDown = true;

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnPointerExit() => Release();

    public void OnUpdate()
    {
        if (isDown && timer > delay)
            btn.Click();
        else if (isDown)
            timer += Frame.Delta;
        if (clickTimer > 0)
            clickTimer -= Frame.Delta;
    }

    protected override void OnCreate() => btn.Clicked += CountClick;

    protected override void OnDisable() => Release();

    void Release() => (isDown, timer) = (false, 0);

    void CountClick()
    {
        // The clicks made by OnUpdate arrive here as well; counted, a short hold would bring up
        // the tip.
        if (isDown)
            return;
        // Each click restarts the one-second window: clicks 0.4 s apart count 1, 2, 3, but after a
        // longer pause the count begins again at 1.
        clickCount = clickTimer > 0 ? clickCount + 1 : 1;
        clickTimer = QuickClickTime;
        if (clickCount >= ClicksBeforeTip && DataManager.Instance.FirstShowUndoTip)
            UIManager.Instance.Open(UIPanelType.undotip);
    }
}
