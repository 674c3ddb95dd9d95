using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Harness;

public sealed partial class Client
{
    /// <summary>The view id of the client's own body.</summary>
    public int BodyId => Get(() => Me.View.ViewId);

    /// <summary>Where its own body is; setting it puts the body's feet on the nearest walkable ground.</summary>
    public Vector3 Position
    {
        get => Get(() => Me.Entity.Position);
        set => Run(() => Me.Entity.Position = (Navigation.TryNearest(value.Flat, 10f, out var ground) ? ground : value.Flat) + Vector3.Up);
    }

    /// <summary>Has its own body deal damage to the body, totem or creature with that view id, as a landed attack would.</summary>
    public void Hurt(int viewId, float damage) => Run(() =>
        NetworkView.Find(viewId)!.Require<Character>().RequireAbility<HealthAbility>()
            .Damage(new Damage(Me.Entity.Position, Me.character, damage)));

    /// <summary>Moves the mouse a step of the way that brings the point under the crosshair; call it each frame.</summary>
    public void AimAt(Vector3 point) => Run(() => Aiming.TurnTowards(point));
}
