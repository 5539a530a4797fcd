/*
 * Carries the SDK's reports about an ad to whoever subscribed. The SDK calls an IAdCallbacks
 * method such as Loaded or Failed on a listener, and the listener raises the matching event in the
 * same call. AdListener holds what the kinds of ad have in common, and each subclass adds the
 * events that its kind needs. Subscribers use the interfaces, which leave out the reporting
 * methods.
 */
namespace Spider;

public sealed class AdLoadedEventArgs(string source, string id) : EventArgs
{
    public string Source { get; } = source;

    public string Id { get; } = id;
}

public sealed class AdErrorEventArgs(string errorMsg) : EventArgs
{
    public string ErrorMsg { get; } = errorMsg;
}

public interface IBannerAdListener
{
    event EventHandler? OnSuccess, OnFailure, OnClick;
}

/// <summary>The events of an interstitial or an app-open ad.</summary>
public interface IInterstitialAdListener
{
    event EventHandler? OnSuccess, OnFailure, OnClick, OnDismiss;

    event EventHandler<AdLoadedEventArgs>? OnShow;
}

public interface IRewardVideoAdListener : IInterstitialAdListener
{
    event EventHandler? OnFinishWithReward;
}

public interface IUniNativeAdListener
{
    event EventHandler? OnSuccess, OnClick, OnShow, OnMediaDownloaded;

    event EventHandler<AdErrorEventArgs>? OnFailure;
}

/// <summary>Turns the SDK's reports into events, which are raised at once on the SDK's thread.</summary>
public abstract class AdListener : IAdCallbacks
{
    /// <summary>
    /// Just these two events have the same form for each kind of ad. OnFailure and OnShow are
    /// declared by the subclasses, because their arguments differ: a native ad passes the error on
    /// failure, an interstitial passes the source and id on showing.
    /// </summary>
    public event EventHandler? OnSuccess, OnClick;

    public virtual void Loaded() => Raise(OnSuccess);

    public abstract void Failed(string reason);

    /// <summary>
    /// Empty rather than abstract, so a listener without such an event ignores the report; a banner
    /// does so for Shown, Rewarded and Dismissed.
    /// </summary>
    public virtual void Shown(string source, string id) { }

    public void Clicked() => Raise(OnClick);

    public virtual void Rewarded() { }

    public virtual void Dismissed() { }

    public virtual void MediaDownloaded() { }

    /// <summary>
    /// An event without subscribers is null, hence the null check. The handlers run before this
    /// returns, so a slow one holds up the SDK's thread.
    /// </summary>
    protected void Raise(EventHandler? handlers) => handlers?.Invoke(this, EventArgs.Empty);
}

public sealed class BannerAdListener : AdListener, IBannerAdListener
{
    public event EventHandler? OnFailure;

    public override void Loaded()
    {
        Log.Info("banner ad loaded");
        base.Loaded();
    }

    public override void Failed(string reason) => Raise(OnFailure);
}

/// <param name="kind">What the log calls the ad.</param>
public class InterstitialAdListener(string kind = "inter") : AdListener, IInterstitialAdListener
{
    public event EventHandler? OnFailure, OnDismiss;

    public event EventHandler<AdLoadedEventArgs>? OnShow;

    public override void Loaded()
    {
        Log.Info($"{kind} ad loaded");
        base.Loaded();
    }

    /// <summary>
    /// The reason goes no further than this method: subscribers get EventArgs.Empty, and the log
    /// names just the kind of ad.
    /// </summary>
    public override void Failed(string reason)
    {
        Log.Info($"{kind} ad failed to load");
        Raise(OnFailure);
    }

    public override void Shown(string source, string id) => OnShow?.Invoke(this, new AdLoadedEventArgs(source, id));

    public override void Dismissed() => Raise(OnDismiss);
}

/// <summary>
/// Inherits the interstitial events and adds the reward, so code that takes an
/// IInterstitialAdListener can take this one too.
/// </summary>
public sealed class RewardVideoAdListener() : InterstitialAdListener("reward"), IRewardVideoAdListener
{
    public event EventHandler? OnFinishWithReward;

    public override void Rewarded() => Raise(OnFinishWithReward);
}

public sealed class UniNativeAdListener : AdListener, IUniNativeAdListener
{
    public event EventHandler? OnShow, OnMediaDownloaded;

    public event EventHandler<AdErrorEventArgs>? OnFailure;

    public override void Failed(string reason) => OnFailure?.Invoke(this, new AdErrorEventArgs(reason));

    /// <summary>
    /// Drops the source and id, since OnShow has no arguments to carry them here.
    /// </summary>
    public override void Shown(string source, string id) => Raise(OnShow);

    public override void MediaDownloaded() => Raise(OnMediaDownloaded);
}
