using System.Collections.Concurrent;

namespace Spider;

/// <summary>A native ad that the game has laid out itself.</summary>
public sealed class UniNativeAd(INativeAd ad)
{
    /// <summary>Tells the SDK where on screen a click counts.</summary>
    public void RegisterClickableAreas(Node root, Node media, Node callToAction, Node icon, Node headline) =>
        ad.SetClickableAreas(new NativeAdAreas(
            root.WorldBounds, media.WorldBounds, callToAction.WorldBounds, icon.WorldBounds, headline.WorldBounds));
}

/// <summary>Runs the work of a native ad's view on the main thread.</summary>
public sealed class AdHandler : Component, IUpdatable
{
    ConcurrentQueue<Action> Queue => field ??= Scene.GetOrCreate<ConcurrentQueue<Action>>();

    /// <summary>Any thread may call this. All of a scene's handlers share one queue.</summary>
    public void ExecuteOnMainThread(Action action) => Queue.Enqueue(action);

    public void RemoveFromParent() => Node.Destroy();

    public void OnUpdate()
    {
        while (Queue.TryDequeue(out var action))
            Scene.Guard(action);
    }
}
