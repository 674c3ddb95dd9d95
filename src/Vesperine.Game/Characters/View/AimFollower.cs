namespace GameWorld.Characters;

/// <summary>Tells a hunter's animator how steeply its owner's camera looks, so that the raised gun points the same way.</summary>
public sealed class AimFollower : Component
{
    public CameraAbility view = null!;
    public Animator animator = null!;

    protected override void OnFrame()
    {
        // Whole degrees, and only while aiming, because every change is sent to the other players.
        if (view.IsActive && animator.GetBool(AnimatorParameters.Aim))
            animator.SetFloat(AnimatorParameters.AimPitch, MathF.Round(Maths.DeltaAngle(0f, view.worldRotate.X)));
    }
}
