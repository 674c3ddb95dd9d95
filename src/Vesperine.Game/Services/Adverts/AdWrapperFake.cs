namespace GameWorld.Services;

/// <summary>A provider for tests: it shows nothing and rewards at once, or is never ready.</summary>
public sealed class AdWrapperFake(bool isAdShow) : IAdWrapper
{
    public bool IsReadyInterstitial => isAdShow;

    public bool IsRewardedAdReady => isAdShow;

    public void TryShowInterstitial(string placement)
    {
        if (isAdShow)
        {
            Log.Info($"AdWrapperFake: Interstitial Ad Show. Placement: {placement}");
        }
    }

    public void TryShowRewardedAd(string placement, Action<string>? callbackSuccess, Action<string>? callbackFailure)
    {
        if (isAdShow)
        {
            callbackSuccess?.Invoke(placement);
            Log.Info($"AdWrapperFake: Rewarded Ad Show. Placement: {placement}");
        }
    }
}
