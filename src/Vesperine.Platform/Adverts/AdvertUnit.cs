namespace Vesperine.Platform;

/// <summary>One kind of advert, interstitial or rewarded, with its loading state and its events; each event names the unit.</summary>
public sealed class AdvertUnit
{
    public const int NotLoadedError = 204;
    public const int CannotDisplayError = 4205;

    private readonly HashSet<string> _loaded = [];

    internal AdvertUnit(bool isRewarded, float seconds)
    {
        IsRewarded = isRewarded;
        Seconds = seconds;
    }

    public event Action<string>? Loaded;

    public event Action<string, int>? LoadFailed;

    public event Action<string, int>? FailedToDisplay;

    public event Action<string>? Displayed;

    public event Action<string>? Hidden;

    /// <summary>Carries the unit, the reward's label and its amount.</summary>
    public event Action<string, string, int>? RewardReceived;

    public bool IsRewarded { get; }

    /// <summary>The length of the card's countdown.</summary>
    public float Seconds { get; }

    public bool IsReady(string unitId) => _loaded.Contains(unitId);

    public void Load(string unitId)
    {
        if (!AdvertClient.IsInitialized || unitId.Length == 0)
        {
            LoadFailed?.Invoke(unitId, NotLoadedError);
            return;
        }

        _loaded.Add(unitId);
        Loaded?.Invoke(unitId);
    }

    public void Show(string unitId, string placement) =>
        AdvertClient.Present(new AdvertShow(this, unitId, placement), _loaded.Remove(unitId));

    internal void RaiseDisplayed(string unitId) => Displayed?.Invoke(unitId);

    internal void RaiseFailedToDisplay(string unitId) => FailedToDisplay?.Invoke(unitId, CannotDisplayError);

    internal void RaiseClosed(string unitId, bool watched)
    {
        if (watched && IsRewarded)
        {
            RewardReceived?.Invoke(unitId, "reward", 1);
        }

        Hidden?.Invoke(unitId);
    }
}
