namespace Vesperine.Platform;

/// <summary>Serves the game's own advert card in place of an advertising network.</summary>
public static class AdvertClient
{
    private const float InterstitialSeconds = 3;
    private const float RewardedSeconds = 8;

    private static readonly Queue<AdvertShow> Failed = new();

    static AdvertClient()
    {
        GameLoop.On(FramePhase.Receive, ReportFailures);
        GameLoop.Resetting += Reset;
    }

    public static event Action? Initialized;

    /// <summary>Asks the card to appear. While nothing listens, every show fails to display.</summary>
    public static event Action<AdvertShow>? CardRequested;

    public static AdvertUnit Interstitial { get; private set; } = new(isRewarded: false, InterstitialSeconds);

    public static AdvertUnit Rewarded { get; private set; } = new(isRewarded: true, RewardedSeconds);

    public static bool IsInitialized { get; private set; }

    /// <summary>The advert on screen, or null.</summary>
    public static AdvertShow? Current { get; private set; }

    /// <summary>Starts the client. The key identifies the game to a network; the built-in card accepts any.</summary>
    public static void Initialize(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        IsInitialized = true;
        Initialized?.Invoke();
    }

    /// <summary>Ends the advert on screen; a rewarded one pays only when its countdown has run out.</summary>
    public static void Close()
    {
        if (Current is { } show)
        {
            Current = null;
            show.Unit.RaiseClosed(show.UnitId, watched: show.SecondsLeft <= 0);
        }
    }

    internal static void Present(AdvertShow show, bool isLoaded)
    {
        if (!isLoaded || Current is not null || CardRequested is null)
        {
            // Told in the next frame, when the caller has stored its callbacks.
            Failed.Enqueue(show);
            return;
        }

        Current = show;
        CardRequested(show);
        show.Unit.RaiseDisplayed(show.UnitId);
    }

    private static void ReportFailures()
    {
        for (var count = Failed.Count; count > 0; count--)
        {
            var show = Failed.Dequeue();
            show.Unit.RaiseFailedToDisplay(show.UnitId);
        }
    }

    private static void Reset()
    {
        Failed.Clear();
        Initialized = null;
        CardRequested = null;
        IsInitialized = false;
        Current = null;
        Interstitial = new AdvertUnit(isRewarded: false, InterstitialSeconds);
        Rewarded = new AdvertUnit(isRewarded: true, RewardedSeconds);
    }
}
