namespace GameWorld.Characters;

/// <summary>Lets W, A, S, D and the captured mouse feed the axes of the joystick and the look pad, for as long as those are on.</summary>
public sealed class DesktopControls : Component
{
    /// <summary>Look input for one pixel of mouse travel, where a pixel of dragging on the pad gives 1.</summary>
    public const float LookPerPixel = 0.7f;

    public FP_Joystick joystick = null!;
    public FP_Lookpad lookPad = null!;

    private bool CanMove => Input.CaptureWanted && joystick is { IsActiveAndEnabled: true, isEnabled: true };

    private Vector2 Look =>
        Input.PointerCaptured && lookPad.IsActiveAndEnabled ? Input.PointerDelta * (LookPerPixel / FP_Lookpad.HardwareScale) : Vector2.Zero;

    protected override void OnEnabled()
    {
        Input.BindAxis(joystick.horizontalAxisName, () => Held(Key.D, Key.Right) - Held(Key.A, Key.Left));
        Input.BindAxis(joystick.verticalAxisName, () => Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        Input.BindAxis(lookPad.horizontalAxisName, () => Look.X);
        Input.BindAxis(lookPad.verticalAxisName, () => Look.Y);
    }

    protected override void OnDisabled()
    {
        string[] axes = [joystick.horizontalAxisName, joystick.verticalAxisName, lookPad.horizontalAxisName, lookPad.verticalAxisName];
        foreach (string axis in axes)
            Input.BindAxis(axis, static () => 0f);
    }

    private float Held(Key letter, Key arrow) => CanMove && (Input.IsHeld(letter) || Input.IsHeld(arrow)) ? 1f : 0f;
}
