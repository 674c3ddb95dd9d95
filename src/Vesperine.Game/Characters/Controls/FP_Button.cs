/*
 * Turns pointer events into presses of a virtual button and, if asked, into drag axes. The
 * handlers record the press and the pointer's position, while OnFrame works out the travel, writes
 * the axes and updates opacity and place. In click mode the press does all the work; otherwise the
 * virtual button goes down on the press and up on the release.
 */
namespace GameWorld.Characters;

/// <summary>An on-screen button that presses a virtual button, and can write two axes while it is dragged.</summary>
public sealed class FP_Button : Component, IPointerHandler
{
    public float defaultAlpha = 0.5f;
    public float activeAlpha = 1f;
    public bool Interactable = true;

    /// <summary>The button follows the pointer while it is held.</summary>
    public bool Dynamic;
    public bool NoUseAlpha;
    public string buttonName = "";

    /// <summary>A press is a whole click, rather than held until the release.</summary>
    public bool click;
    public bool haveAxesInput;
    public string horizontalAxisName = "";
    public string verticalAxisName = "";
    public Action? onClickButton;

    private CanvasGroup? canvasGroup;
    private DragTracker drag;
    private Vector2 defaultPos;
    private bool isPressed;
    /// <summary>
    /// Flips on each accepted press and survives the release, so one press switches on and the next
    /// switches off.
    /// </summary>
    private bool toggle;
    /// <summary>
    /// A frame number instead of a flag lets OnPress hold for the whole frame and lapse without a
    /// reset; releasedFrame does the same for OnRelease.
    /// </summary>
    private int clickedFrame = -1;
    private int releasedFrame = -1;

    public bool IsPressed() => isPressed;

    public bool OnPress() => clickedFrame == Clock.Frame;

    public bool OnRelease() => releasedFrame == Clock.Frame;

    public bool Toggle() => toggle;

    public Vector2 MoveInput() => drag.Travel;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        isPressed = true;
        toggle = !toggle;
        clickedFrame = Clock.Frame;
        drag.Begin(pointer.Position);
        if (!click)
        {
            UniversalInputManager.SetButtonDown(buttonName);
            return;
        }

        onClickButton?.Invoke();
        if (UniversalInputManager.ButtonExists(buttonName))
            UniversalInputManager.SetButtonClick(buttonName);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
            drag.MoveTo(pointer.Position);
    }

    public void OnEndDrag(PointerEvent pointer) => EndDrag();

    /// <summary>A held button is released even if it has stopped being interactable meanwhile.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        // Also reached when an idle button is disabled, which must not be reported as a release.
        if (!isPressed)
            return;

        EndDrag();
        isPressed = false;
        releasedFrame = Clock.Frame;
        if (!click && UniversalInputManager.ButtonExists(buttonName))
            UniversalInputManager.SetButtonUp(buttonName);
    }

    protected override void OnCreated()
    {
        canvasGroup = Get<CanvasGroup>();
        defaultPos = this.Widget.Offset;
    }

    protected override void OnFrame()
    {
        // Has to come before Travel is read: a pointer gone from X 100 to 112 since the last frame
        // gives 12, and one that rests gives 0.
        drag.NextFrame();
        if (haveAxesInput && isPressed)
            UniversalInputManager.SetExistingAxes(horizontalAxisName, verticalAxisName, drag.Travel);

        // A button that stops being interactable while held keeps its opacity until it is
        // released.
        if (!NoUseAlpha && (!isPressed || Interactable))
            canvasGroup?.Alpha = isPressed ? activeAlpha : defaultAlpha;

        if (Dynamic && isPressed)
            this.Widget.ScreenPosition = drag.Position;
        else if (Dynamic)
            this.Widget.Offset = defaultPos;
    }

    /// <summary>
    /// Disabling counts as letting go, so the virtual button does not stay down.
    /// </summary>
    protected override void OnDisabled() => OnPointerUp(default);

    private void EndDrag()
    {
        drag.End();
        // OnFrame stops writing the axes after the release, so they are zeroed here and not left
        // at the last travel.
        UniversalInputManager.SetExistingAxes(horizontalAxisName, verticalAxisName, Vector2.Zero);
    }
}
