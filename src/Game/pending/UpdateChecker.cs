/*
 * A node, created on first use, that reports update type 0, interval 0 and no reward, whatever it
 * was set up with.
 */
namespace Spider;

public sealed class UpdateChecker : Node
{
    public static UpdateChecker Instance => Scene.Current.GetOrCreate<UpdateChecker>();
    /// <summary>Null when no statistics server is set.</summary>
    public void Init(string? url) { }
    public void SetUpdateRewardDefault(bool on) { }
    public int GetUpdateType() => 0;
    public int GetInterval() => 0;
    public bool HasReward() => false;
}
