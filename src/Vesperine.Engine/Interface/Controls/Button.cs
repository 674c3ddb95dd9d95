namespace Vesperine.Engine;

/// <summary>Calls its listeners, in order, when it is clicked.</summary>
public class Button : Control
{
    public Listeners Clicked = new();

    /// <summary>Runs before the listeners and outlasts them being cleared: the place for a click sound.</summary>
    public Action? Feedback { get; set; }

    /// <summary>Runs when the moving pointer comes onto the button while it can be pressed.</summary>
    public Action? HoverFeedback { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Feedback?.Invoke();
            OnClicked();
            Clicked.Invoke();
        }
    }

    protected virtual void OnClicked()
    {
    }
}
