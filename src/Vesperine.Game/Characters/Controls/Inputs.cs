/*
 * Gathers the control references that FP_Input reads; the nullable buttons may be absent, so
 * readers have to allow for null.
 */
namespace GameWorld.Characters;

/// <summary>The on-screen controls of the match display.</summary>
public sealed class Inputs
{
    public FP_Joystick moveJoystick = null!;
    public FP_Lookpad lookPad = null!;
    public FP_Button? runButton;
    public FP_Button? jumpButton;
    public FP_Button? crouchButton;
    public FP_Button? shotButton;
    public FP_Button? reloadButton;
    public FP_Button? abilityButton;
}
