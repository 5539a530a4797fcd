/*
 * Shows no animation: PlayAnition runs onComplete before it returns, never calls onPlay, and
 * leaves Index as it was.
 */
namespace Spider;

public sealed class WinAnimtionManage : Node
{
    public static WinAnimtionManage Instance => Scene.Current.GetOrCreate<WinAnimtionManage>();
    public bool IsPlaying => false;
    public int Index { get; set; } = -1;
    public void PlayAnition(Action? onComplete, Action? onPlay, int index) => onComplete?.Invoke();
    public void Complete() { }
}
