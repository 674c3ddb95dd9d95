/*
 * Writes the pointer's travel in each frame to the look axes while the pad is held. Pointer events
 * feed the tracker and OnFrame turns positions into travel. Release, end of drag and disabling all
 * go through LetGo.
 */
namespace GameWorld.Characters;

/// <summary>An invisible pad that writes the two look axes while it is dragged.</summary>
public sealed class FP_Lookpad : Component, IPointerHandler
{
    /// <summary>The factor on the engine's own look axes.</summary>
    public const float HardwareScale = 10f;

    public string horizontalAxisName = InputNames.LookX;
    public string verticalAxisName = InputNames.LookY;

    private DragTracker drag;
    private bool isPressed;

    public bool IsPressed() => isPressed;

    public Vector2 LookInput() => drag.Travel;

    public void OnPointerDown(PointerEvent pointer)
    {
        isPressed = true;
        drag.Begin(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer) => drag.MoveTo(pointer.Position);

    public void OnEndDrag(PointerEvent pointer) => LetGo();

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    protected override void OnFirstFrame()
    {
        // DesktopControls divides its mouse look by the same HardwareScale, so the two cancel: 0.7
        // for a pixel goes in as 0.07 and is scaled back to 0.7.
        UniversalInputManager.SetVantleAxisScale(horizontalAxisName, HardwareScale);
        UniversalInputManager.SetVantleAxisScale(verticalAxisName, HardwareScale);
    }

    protected override void OnFrame()
    {
        drag.NextFrame();
        if (isPressed)
            UniversalInputManager.SetExistingAxes(horizontalAxisName, verticalAxisName, drag.Travel);
    }

    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        isPressed = false;
        drag.End();
        // OnFrame writes only while pressed, so the axes need this zero to stop the look.
        UniversalInputManager.SetExistingAxes(horizontalAxisName, verticalAxisName, Vector2.Zero);
    }
}
