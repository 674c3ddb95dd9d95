/*
 * Looks on each update for what lies between raycastStart and raycastEnd, and publishes it as
 * IsHitting and HittedCharacter, from which CanAim follows. A forward cast looks for walls and
 * opponents, a reverse cast for opponents only, and a small sphere at the far end comes last.
 * Updates switch themselves off when the local player is not playerController.
 */
namespace GameWorld.Characters;

/// <summary>Checks along the local player's gun for a wall in the way, or an opponent too close for the view's ray.</summary>
public sealed class RaycastStartEndChecker : Component, IUpdatable
{
    private const float MuzzleRadius = 0.2f;

    private static readonly RayHit[] raycastHits = new RayHit[32];
    private static readonly Collider[] overlaps = new Collider[16];

    public Entity raycastStart = null!;
    public Entity raycastEnd = null!;
    public int layerMask = Layers.AllMask;
    public PlayerController playerController = null!;

    public bool IsHitting { get; private set; }

    public PlayerController? HittedCharacter { get; private set; }

    public bool IsHittingCharacter => HittedCharacter != null;

    /// <summary>
    /// A wall forbids aiming, but an opponent in the way does not.
    /// </summary>
    public bool CanAim => !IsHitting || IsHittingCharacter;

    public void OnUpdate(float deltaTime)
    {
        if (GameController.Current?.myPlayer is not { } local)
            return;

        if (local != playerController)
        {
            this.DisableUpdates();
            return;
        }

        Entity.Rotation = Quaternion.LookRotation(local.mainCamera.Entity.Forward.Flat);
        (IsHitting, HittedCharacter) = (false, null);
        Cast(raycastStart.Position, raycastEnd.Position, wallsCount: true);
        if (!IsHitting)
            Cast(raycastEnd.Position, raycastStart.Position, wallsCount: false);
        if (IsHitting)
            return;

        // Only HittedCharacter is set here; IsHitting stays false, so CanAim stays true. The first
        // opponent found is kept.
        foreach (var collider in overlaps.AsSpan(0, Physics.OverlapSphere(raycastEnd.Position, MuzzleRadius, overlaps, layerMask)))
            HittedCharacter ??= OpponentOf(collider.Entity);
    }

    protected override void OnEnabled()
    {
        if (GameController.Current != null)
            this.EnableUpdates();
    }

    protected override void OnDisabled() => this.DisableUpdates();

    private void Cast(Vector3 from, Vector3 to, bool wallsCount)
    {
        foreach (var hit in raycastHits.AsSpan(0, Physics.RaycastAll(from, to - from, raycastHits, Vector3.Distance(from, to), layerMask)))
        {
            // The body's own colliders would otherwise count as a wall.
            if (hit.Entity.Root == Entity.Root)
                continue;

            HittedCharacter = OpponentOf(hit.Entity);
            // Both results are rewritten for each hit, so a skipped trigger leaves them at false
            // and null, while an opponent or, in the forward cast, a solid collider ends the
            // search.
            IsHitting = IsHittingCharacter || wallsCount && !hit.Collider.IsTrigger;
            if (IsHitting)
                return;
        }
    }

    private PlayerController? OpponentOf(Entity entity) =>
        entity.Root.Get<PlayerController>() is { } other && other.monster != playerController.monster ? other : null;
}
