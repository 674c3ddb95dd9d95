namespace Vesperine.Platform;

/// <summary>Shows the advert that the client asks for, counts it down, and closes it.</summary>
public sealed class AdvertCard : Component
{
    public Entity View = null!;
    public Label Countdown = null!;
    public Image Progress = null!;
    public Button CloseButton = null!;

    protected override void OnCreated() => CloseButton.Clicked.Add(Close);

    protected override void OnEnabled() => AdvertClient.CardRequested += Show;

    protected override void OnDisabled()
    {
        AdvertClient.CardRequested -= Show;
        AdvertClient.Close();
    }

    private void Show(AdvertShow show)
    {
        View.SetActive(true);
        StartRoutine(CountDown(show));
    }

    private void Close()
    {
        StopAllRoutines();
        View.SetActive(false);
        AdvertClient.Close();
    }

    // A rewarded advert can be given up at any time; an interstitial is sat through.
    private IEnumerator<Wait> CountDown(AdvertShow show)
    {
        var rewarded = show.Unit.IsRewarded;
        CloseButton.Interactable = rewarded;
        while (show.SecondsLeft > 0)
        {
            Countdown.Text = Localization.Format(rewarded ? "AdvertRewardIn" : "AdvertCloseIn", Maths.CeilToInt(show.SecondsLeft));
            Progress.Fill = 1 - show.SecondsLeft / show.Unit.Seconds;
            yield return Wait.Frame;
        }

        Countdown.Text = Localization.Translate(rewarded ? "AdvertRewardEarned" : "");
        Progress.Fill = 1;
        CloseButton.Interactable = true;
    }
}
