/*
 * Shows a message by fading a canvas group in, and closes by fading it out and then deactivating
 * the entity. Both directions share one routine handle, and each stops the running fade first, so
 * two fades never pull at the same alpha. A blank message is logged and leaves the window as it
 * was.
 */
namespace GameWorld.Menu;

/// <summary>A popup with one message and a button that closes it.</summary>
public sealed class MessageWindow : Component
{
    /// <summary>
    /// Alpha per real second: a full fade takes about 0.14 s (1 / 7).
    /// </summary>
    private const float FadeSpeed = 7f;

    public Label DescText = null!;
    public Button CloseButton = null!;
    public CanvasGroup CanvasGroup = null!;

    private Routine? _fade;

    public void Open(string? msg)
    {
        if (string.IsNullOrWhiteSpace(msg))
        {
            Log.Error("MessageWindow: message is null or empty");
            return;
        }

        DescText.Text = msg;
        StopRoutine(_fade);
        Entity.SetActive(true);
        CanvasGroup.Alpha = 0f;
        _fade = StartRoutine(CanvasGroup.FadeTo(1f, FadeSpeed));
    }

    public void Close()
    {
        StopRoutine(_fade);
        _fade = StartRoutine(FadeOut());
    }

    public void OnValidation() => Validation();

    protected override void OnCreated()
    {
        Validation();
        CloseButton?.Clicked.Clear();
        CloseButton?.Clicked.Add(Close);
    }

    private void Validation()
    {
        if (DescText is null || CloseButton is null || CanvasGroup is null)
            Log.Error("MessageWindow: isn't setting");
    }

    private IEnumerator<Wait> FadeOut()
    {
        CanvasGroup.Alpha = 1f;
        yield return Wait.For(CanvasGroup.FadeTo(0f, FadeSpeed));
        // Runs only if the fade out completes; an Open in the meantime stops the routine and keeps
        // the window active.
        Entity.SetActive(false);
    }
}
