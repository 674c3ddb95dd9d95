/*
 * Once the client reports its initialization, one interstitial and one rewarded ad are requested,
 * and each is requested again after it is hidden or fails to load. A display failure during a
 * match only sets a flag, and OnActiveSceneChanged makes up for the load when the menu becomes
 * active. The two callbacks and the placement belong to one rewarded show at a time; FinishShow
 * empties them and calls the one that fits the outcome.
 */
namespace GameWorld.Services;

/// <summary>Keeps one advertisement of each kind loaded, and turns the client's events into the caller's callbacks.</summary>
public sealed class AdWrapperAndroidIOS : Component, IAdWrapper
{
    private const float RetrySeconds = 3;

    /// <summary>
    /// Held from a show request until FinishShow. After an ad closed without a reward they stay set
    /// until the next show replaces them.
    /// </summary>
    private Action<string>? _callbackSuccess;
    private Action<string>? _callbackFailure;
    private string _curPlacement = "";
    private bool _isErrorInterstitial;
    private bool _isErrorRewarded;

    public bool IsReadyInterstitial => AdvertClient.Interstitial.IsReady(interstitialAdUnitId);

    public bool IsRewardedAdReady => AdvertClient.Rewarded.IsReady(rewardedAdUnitId);

    private static string interstitialAdUnitId => PlatformSettings.Current.InterstitialAdUnitId;

    private static string rewardedAdUnitId => PlatformSettings.Current.RewardedAdUnitId;

    /// <summary>The match's scene stays loaded while its level is the active scene.</summary>
    private static bool InMatch
    {
        get
        {
            foreach (var scene in Scenes.All)
                if (scene.Name == SceneNames.Game) return true;
            return false;
        }
    }

    public void TryShowInterstitial(string placement)
    {
        if (IsReadyInterstitial)
        {
            AdvertClient.Interstitial.Show(interstitialAdUnitId, placement);
        }
    }

    /// <summary>
    /// With no ad ready neither callback is called, so a caller that must react has to check
    /// IsRewardedAdReady first.
    /// </summary>
    public void TryShowRewardedAd(string placement, Action<string>? callbackSuccess, Action<string>? callbackFailure)
    {
        if (IsRewardedAdReady)
        {
            AdvertClient.Rewarded.Show(rewardedAdUnitId, placement);
            (_callbackSuccess, _callbackFailure, _curPlacement) = (callbackSuccess, callbackFailure, placement);
        }
    }

    protected override void OnCreated()
    {
        // Subscribed before Initialize, so the event is caught even if it is raised during that
        // call.
        AdvertClient.Initialized += OnInitialized;
        AdvertClient.Initialize(PlatformSettings.Current.AdvertKey);
    }

    protected override void OnEnabled() => Scenes.ActiveChanged += OnActiveSceneChanged;

    protected override void OnDisabled() => Scenes.ActiveChanged -= OnActiveSceneChanged;

    private static void LoadInterstitial() => AdvertClient.Interstitial.Load(interstitialAdUnitId);

    private static void LoadRewardedAd() => AdvertClient.Rewarded.Load(rewardedAdUnitId);

    private static void LogError(int code) => Log.Error($"AdWrapperAndroidIOS: Kelvra SDK error code: {code}");

    private void OnInitialized()
    {
        // The handlers below must be attached once; a second set would double the loads and run
        // FinishShow twice per reward.
        AdvertClient.Initialized -= OnInitialized;

        // A failed load is tried again after 3 seconds for as long as it keeps failing, with no
        // limit on the tries.
        AdvertClient.Interstitial.LoadFailed += (_, _) => After(RetrySeconds, LoadInterstitial);
        AdvertClient.Interstitial.FailedToDisplay += OnInterstitialFailedToDisplay;
        AdvertClient.Interstitial.Hidden += _ => LoadInterstitial();
        LoadInterstitial();

        AdvertClient.Rewarded.LoadFailed += OnRewardedLoadFailed;
        AdvertClient.Rewarded.FailedToDisplay += OnRewardedFailedToDisplay;
        AdvertClient.Rewarded.Hidden += _ => LoadRewardedAd();
        AdvertClient.Rewarded.RewardReceived += (_, _, _) => FinishShow(_callbackSuccess);
        LoadRewardedAd();
    }

    private void OnInterstitialFailedToDisplay(string unitId, int code)
    {
        if (InMatch)
        {
            _isErrorInterstitial = true;
        }
        else
        {
            LoadInterstitial();
        }

        LogError(code);
    }

    private void OnRewardedLoadFailed(string unitId, int code)
    {
        After(RetrySeconds, LoadRewardedAd);
        LogError(code);
    }

    private void OnRewardedFailedToDisplay(string unitId, int code)
    {
        if (InMatch)
        {
            _isErrorRewarded = true;
        }
        else
        {
            LoadRewardedAd();
        }

        FinishShow(_callbackFailure);
        LogError(code);
    }

    private void FinishShow(Action<string>? callback)
    {
        // The fields are emptied before the call, so a callback that starts another rewarded show
        // does not lose the values stored by that show, and a repeated event finds null and does
        // nothing.
        var placement = _curPlacement;
        (_callbackSuccess, _callbackFailure, _curPlacement) = (null, null, "");
        callback?.Invoke(placement);
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (next.Name != SceneNames.Menu)
        {
            return;
        }

        // Clearing the flag makes one display failure lead to one load; later returns to the menu
        // request nothing.
        if (_isErrorInterstitial)
        {
            _isErrorInterstitial = false;
            LoadInterstitial();
        }

        if (_isErrorRewarded)
        {
            _isErrorRewarded = false;
            LoadRewardedAd();
        }
    }
}
