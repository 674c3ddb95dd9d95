/*
 * Swaps the menu for a rating window and back, and opens the mail and social links. ShowRateView
 * borrows waitingCanvas as a backdrop without its art and note, and hands HideRateView to the
 * window as the way back. Both fades of that canvas share _waitingFade, and each stops the other
 * first, so a quick close never leaves two fades working on one group.
 */
namespace GameWorld.Menu;

public sealed partial class MenuController
{
    private Routine? _waitingFade;

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public void ShowRateView()
    {
        RateUs.ShowWindow(HideRateView);
        waitingArt.SetActive(false);
        waitingNote.SetActive(false);
        waitingCanvas.Entity.SetActive(true);
        FadePanel(hpCanvas, shown: false);
        FadePanel(OwnGroup, shown: false);
        FadePanel(boxCanvasGroup, shown: false);
        StopRoutine(_waitingFade);
        _waitingFade = StartRoutine(ChangerWithoutOff(null, waitingCanvas));
    }

    public void HideRateView()
    {
        // From any other layer these two stay faded; EnterMain brings them in later.
        if (currLayer == MenuLayer.Main)
        {
            FadePanel(hpCanvas, shown: true);
            FadePanel(boxCanvasGroup, shown: true);
        }

        FadePanel(OwnGroup, shown: true);
        StopRoutine(_waitingFade);
        _waitingFade = StartRoutine(LowerRateBackdrop());
    }

    public void SendEmail()
    {
        var subject = $"Vesperine Hunt Feedback v:{Device.AppVersion} from {Device.Name} _ {Device.Model}";
        // The subject holds spaces and device names, which must be escaped to stay inside one
        // query value.
        Links.Open($"mailto:{PlatformSettings.Current.FeedbackAddress}?subject={MyEscapeURL(subject)}&body=");
    }

    public void OpenSocialPage() => Links.Open(PlatformSettings.Current.SocialPageLink);

    // The panel serves as the loading screen later on, and needs its picture back for that.
    private IEnumerator<Wait> LowerRateBackdrop()
    {
        // The art and note come back only after the fade, or they would flash up over the
        // returning menu.
        yield return Wait.For(ChangerWithoutOff(waitingCanvas, null));
        waitingArt.SetActive(true);
        waitingNote.SetActive(true);
    }
}
