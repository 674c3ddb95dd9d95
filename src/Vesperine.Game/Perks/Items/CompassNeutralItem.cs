/*
 * SetActing works in both directions: starting blocks crouching and attacking and turns on each
 * totem's wall vision, and stopping reverses the three.
 */
namespace GameWorld.NeutralItems;

/// <summary>Shows every totem through walls for a moment, with arrows to those behind the camera.</summary>
public sealed class CompassNeutralItem : HandToolNeutralItem
{
    public CompassNeutralItem() => applyDuration = 3f;

    protected override void SetActing(bool acting)
    {
        base.SetActing(acting);
        User.RequireAbility<MoveAbility>().canCrouch = !acting;
        User.SetHold<AttackAbility>(this, acting);

        var ahead = User.RequireAbility<CameraAbility>().PlayerHead.Forward.Flat;
        foreach (var body in Lifetime.GetList<TotemAbility>())
        {
            var totem = body.Unit.Require<TotemController>();
            totem.wallVision.SetActive(acting);
            // More than 90 degrees from the head's flat forward counts as behind: a totem at 120
            // gets an arrow, one at 90 does not.
            if (acting && Vector3.Angle(ahead, totem.Entity.Position - User.PivotPosition) > 90f)
                GameController.Instance.canvasController.ShowTotemArrow(totem.Entity, applyDuration);
        }
    }
}
