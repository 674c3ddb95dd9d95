/*
 * Answers what the person wants the body to do by reading the on-screen buttons, through virtual
 * queries that a subclass can replace. A missing button reads as not pressed or as no travel.
 */
namespace GameWorld.Characters;

/// <summary>Holds a person's on-screen controls and line-of-fire checker on the body.</summary>
public class FP_Input : Component
{
    public bool UseMobileInput = true;
    public Inputs mobileInputs = new();
    public RaycastStartEndChecker? raycastChecker;

    public RaycastStartEndChecker? RaycastChecker => raycastChecker;

    public virtual Vector2 ShotInput() => mobileInputs.shotButton?.MoveInput() ?? Vector2.Zero;

    /// <summary>
    /// Without a checker the button alone decides; with one, CanAim must also be true.
    /// </summary>
    public virtual bool Shoot() => mobileInputs.shotButton?.IsPressed() == true && raycastChecker is not { CanAim: false };

    public virtual bool Reload() => mobileInputs.reloadButton?.OnRelease() == true;

    public virtual bool Run() => mobileInputs.runButton?.IsPressed() == true;

    public virtual bool Jump() => mobileInputs.jumpButton?.IsPressed() == true;

    /// <summary>
    /// Stays true after the finger lifts, until the next press.
    /// </summary>
    public virtual bool Crouch() => mobileInputs.crouchButton?.Toggle() == true;

    public virtual Vector2 AbilityInput() => mobileInputs.abilityButton?.MoveInput() ?? Vector2.Zero;
}
