/*
 * Drives two separate texts. ShowMessage resets the state of the timed message, which
 * UpdateMessage fades in, holds and blinks out frame by frame. The start text is a routine that
 * types the level's name, flickers, and then pulses the waiting notice until loading ends or
 * HideStartMessages stops it.
 */
namespace GameWorld.World;

public sealed partial class CanvasController
{
    private const float MessageSeconds = 2f;
    private const int MessageBlinks = 3;

    /// <summary>The first is the sound of a new message.</summary>
    public Sound[] audioClips = [];
    public Label messageText = null!;
    public Label startMessageText = null!;
    public CanvasGroup waitingStartPlayersText = null!;

    private float _messageTimer;
    private float _blinkTimer;
    private int _blinksLeft;
    private Routine? _startMessage;

    /// <summary>
    /// Fetched on first use and then kept.
    /// </summary>
    private CanvasGroup MessageGroup => field ??= messageText.Require<CanvasGroup>();

    /// <summary>Shows a line in the middle of the screen, always in the line's own colour.</summary>
    public void ShowMessage(string text, int colorId)
    {
        Audio.Play(audioClips.FirstOrDefault());
        messageText.Entity.LocalScale = new Vector3(3f);
        // Starts from invisible, so a message that replaces another fades in anew.
        MessageGroup.Alpha = 0f;
        messageText.Text = text;
        messageText.Require<SimpleAnim>().OnStart();
        (_messageTimer, _blinksLeft) = (MessageSeconds, MessageBlinks);
    }

    public void StartMessages()
    {
        if (!gameController.gameStart) _startMessage = StartRoutine(WriteStartMessage(gameController.level.Entity.Name));
    }

    public void HideStartMessages()
    {
        // Stopped first, or the routine could switch the text on again. It may be cut off at any
        // step, so both texts are hidden here.
        StopRoutine(_startMessage);
        startMessageText.Enabled = false;
        waitingStartPlayersText.Entity.SetActive(false);
    }

    public IEnumerator<Wait> WaitingPlayersMessageProcess()
    {
        // The test comes last, so the notice pulses at least once even if the loading canvas has
        // already gone.
        do
        {
            yield return Wait.For(waitingStartPlayersText.FadeTo(1f, 1f));
            yield return Wait.For(waitingStartPlayersText.FadeTo(0f, 1f));
        }
        while (gameController.loadingCanvas.IsActiveAndEnabled);
    }

    private IEnumerator<Wait> WriteStartMessage(string level)
    {
        yield return Wait.Seconds(1f);
        messageText.Text = "";
        foreach (char letter in Localization.Translate(MatchTerms.Level(level)))
        {
            yield return Wait.Seconds(Chance.Range(0.1f, 0.15f));
            startMessageText.Text += letter;
        }

        yield return Wait.Seconds(2f);
        startMessageText.Get<SimpleAnim>()?.OnStart();
        // From a visible text, five toggles run off, on, off, on, off.
        for (int toggles = 0; toggles < 5; toggles++)
        {
            startMessageText.Enabled = !startMessageText.Enabled;
            yield return Wait.Seconds(Chance.Range(0.05f, 0.15f));
        }
        startMessageText.Enabled = false;
        yield return Wait.For(WaitingPlayersMessageProcess());
    }

    private void UpdateMessage()
    {
        if (_messageTimer > 0f)
        {
            // Fully visible after a third of a second; the rest of the two seconds holds it.
            MessageGroup.MoveAlpha(1f, 3f * Clock.Delta);
            _messageTimer -= Clock.Delta;
            return;
        }
        // Both the idle state and the end of a message.
        if (_blinksLeft == 0)
        {
            MessageGroup.Alpha = 0f;
            return;
        }

        // The new interval is added to the negative remainder, so a late frame shortens the next
        // wait instead of delaying the whole rhythm.
        if (_blinkTimer < 0f) _blinkTimer += Chance.Range(0.04f, 0.08f);
        if ((_blinkTimer -= Clock.Delta) >= 0f) return;
        bool wasHidden = MessageGroup.Alpha == 0f;
        MessageGroup.Alpha = wasHidden ? 1f : 0f;
        // A blink counts when the text returns. Three blinks run off, on, off, on, off, on, and
        // the next frame hides the text through the branch above.
        if (wasHidden) _blinksLeft--;
    }
}
