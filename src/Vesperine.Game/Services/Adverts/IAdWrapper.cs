namespace GameWorld.Services;

/// <summary>Shows interstitial and rewarded advertisements.</summary>
public interface IAdWrapper
{
    bool IsReadyInterstitial { get; }

    bool IsRewardedAdReady { get; }

    void TryShowInterstitial(string placement);

    /// <summary>The callbacks get the placement. An advertisement closed before its reward calls neither.</summary>
    void TryShowRewardedAd(string placement, Action<string>? callbackSuccess, Action<string>? callbackFailure);
}
