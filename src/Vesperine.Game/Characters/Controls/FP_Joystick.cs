namespace GameWorld.Characters;

/// <summary>A floating stick that appears under the pointer and writes the two movement axes.</summary>
public sealed class FP_Joystick : Component, IPointerHandler
{
    private const float AtRest = 0.01f;

    public Widget stick = null!;

    /// <summary>The share of its offset that the released knob gives up in a second.</summary>
    public float returnRate = 15f;
    public float dragRadius = 65f;
    public AlphaControll colorAlpha = new();
    public string horizontalAxisName = InputNames.Horizontal;
    public string verticalAxisName = InputNames.Vertical;

    private CanvasGroup canvasGroup = null!;
    private Vector2 startPos;
    private bool pressed;

    public event Action<FP_Joystick, Vector2>? OnStartJoystickMovement;

    public event Action<FP_Joystick, Vector2>? OnJoystickMovement;

    public event Action<FP_Joystick>? OnEndJoystickMovement;

    public bool isEnabled { get; private set; } = true;

    /// <summary>The knob's place in the unit disc.</summary>
    public Vector2 Coordinates => (stick.Offset / dragRadius).ClampLength(1f);

    public bool IsPressed() => pressed;

    public void Enable(bool enable) => isEnabled = enable;

    public Vector3 MoveInput() => Coordinates.OnGround;

    public void Rotate(Entity target, float speed)
    {
        if (Coordinates != Vector2.Zero)
            target.Rotation = Maths.Slerp(target.Rotation, Quaternion.LookRotation(MoveInput()), Clock.Delta * speed);
    }

    /// <summary>Lets go of the stick and centres the knob at once.</summary>
    public void SimulateUp()
    {
        OnPointerUp(default);
        stick.Offset = Vector2.Zero;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        pressed = true;
        this.Widget.ScreenPosition = pointer.PressPosition;
        PlaceKnob(pointer);
        OnStartJoystickMovement?.Invoke(this, Coordinates);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!pressed)
            return;

        PlaceKnob(pointer);
        OnJoystickMovement?.Invoke(this, Coordinates);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pressed)
            this.Widget.Offset = startPos;
        pressed = false;
        Get<CanvasGroup>()?.Alpha = 0f;
        OnEndJoystickMovement?.Invoke(this);
    }

    protected override void OnCreated()
    {
        canvasGroup = Entity.GetOrAddComponent<CanvasGroup>();
        startPos = this.Widget.Offset;
    }

    protected override void OnPhysicsStep()
    {
        if (!pressed && stick.Offset != Vector2.Zero)
            stick.Offset = stick.Offset.Length() > AtRest ? stick.Offset * (1f - returnRate * Clock.PhysicsStep) : Vector2.Zero;

        // The keys do the stick's work while the pointer is captured, so it stays out of sight then.
        canvasGroup.Alpha = !isEnabled || Input.PointerCaptured ? 0f : pressed ? colorAlpha.pressedAlpha : colorAlpha.idleAlpha;
        canvasGroup.BlocksPointer = canvasGroup.Interactable = isEnabled;
    }

    protected override void OnFrame() => UniversalInputManager.SetExistingAxes(horizontalAxisName, verticalAxisName, Coordinates);

    protected override void OnDisabled() => UniversalInputManager.SetExistingAxes(horizontalAxisName, verticalAxisName, Vector2.Zero);

    private void PlaceKnob(PointerEvent pointer) => stick.Offset = this.Widget.ToLocal(pointer.Position).ClampLength(dragRadius);
}

/// <summary>A control's opacity at rest and while it is pressed.</summary>
public sealed class AlphaControll
{
    public float idleAlpha;
    public float pressedAlpha = 1f;
}
