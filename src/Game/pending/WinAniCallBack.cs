/*
 * Raises callBack as the component starts, so handlers must subscribe before then; WinAnimator's
 * triggers do nothing.
 */
namespace Spider;

public sealed class WinAniCallBack : Component
{
    public event Action? callBack;
    protected override void OnStart() => callBack?.Invoke();
}

public sealed class WinAnimator : Component
{
    public void TriggerVibrateCard() { }
    public void TriggerVibrateBigger() { }
}
