using System.Collections;

namespace Spider;

/// <summary>Raises an event when the animator of its node, or of one below it, has played to its end.</summary>
public class AnimationCallBack : Component
{
    Animator? ani;

    /// <summary>Raised once for each time that the node is switched on.</summary>
    public event Action? callBack;

    protected override void OnCreate() => ani = Node.All<Animator>().FirstOrDefault();

    protected override void OnEnable() => Run(WaitForEnd());

    IEnumerator WaitForEnd()
    {
        // An animator that is switched on after this component has yet to go back to its start.
        while (ani is { NormalizedTime: < 1 } or { IsRunning: false, Enabled: true })
            yield return null;
        callBack?.Invoke();
    }
}

/// <summary>The end event of the short win animation.</summary>
public sealed class WinAniCallBack : AnimationCallBack;
