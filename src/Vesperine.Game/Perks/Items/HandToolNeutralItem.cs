/*
 * SetActing must run first, as it finds the hand, shows the tool and hides the weapon. OnUpdate
 * then keeps the tool on the hand until applyDuration has passed, calls OnApplied and finishes.
 */
namespace GameWorld.NeutralItems;

/// <summary>An item that takes the weapon's place in the right hand for a fixed time.</summary>
public abstract class HandToolNeutralItem : TimedNeutralItem
{
    public float applyDuration;
    public Entity modelTransform = null!;

    private Entity handTransform = null!;

    /// <summary>
    /// Runs down instead of up: 0.75 seconds into a duration of 3 gives 0.75.
    /// </summary>
    public override float NormalizedTime => IsActing ? 1f - Elapsed / applyDuration : 0f;

    public override void OnUpdate(float deltaTime)
    {
        modelTransform.SetPose(handTransform.Position, handTransform.Rotation);
        if (Elapsed <= applyDuration) return;
        OnApplied();
        Finish();
    }

    protected virtual void OnApplied() { }

    protected override void SetActing(bool acting)
    {
        handTransform = User.BoneOrSelf(Bones.RightHand);
        modelTransform.SetPose(handTransform.Position, handTransform.Rotation);
        modelTransform.SetActive(acting);
        User.ShowHand(left: false, shown: !acting);
    }
}
