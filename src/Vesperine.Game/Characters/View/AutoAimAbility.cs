/*
 * Nudges the yaw in CameraAbility.worldRotate on a passive act, by an angle that grows with how
 * well the view is already aligned with a close monster, or that depends on alignment and distance
 * for a tagged volume under the crosshair. Both assists build a level facing with FacingOf and
 * pass it to TurnView. CameraAbility.Turn later adds the player's input to the same yaw and
 * applies it to the head, so nothing here rotates the camera directly.
 */
namespace GameWorld.Characters;

/// <summary>Gently turns the view toward a very close monster, or toward an aim-assist volume under the crosshair.</summary>
public sealed class AutoAimAbility : Ability<Character>, IPassiveAbility
{
    private const float FastSwipe = 20f;
    private const float CloseMonster = 3f;
    private const float LeastAlignment = -0.3f;

    /// <summary>How far to the side of the body the camera looks past it.</summary>
    private const float ShoulderOffset = 0.7f;

    public float speed = 7.5f;
    public float range;

    private CameraAbility _cameraAbility = null!;
    private Entity? _monsterAim;
    private Vector3 lookDirection;

    /// <summary>Whether the assist turned the view in this frame.</summary>
    public bool aiming { get; private set; }

    private Entity CameraEntity => _cameraAbility.headBob.MainCamera;

    public void PassiveAct()
    {
        // A look input longer than 20 leaves the view to the player, as does being knocked or
        // having no player controller.
        if (lookDirection.Length() > FastSwipe || Unit.PlayerController is not { knocked: false } player)
            return;

        var ray = _cameraAbility.CenterRay;
        // The && binds first: a body that is not the monster tries the monster and falls back to a
        // volume, while the monster goes straight to volumes.
        aiming = !player.monster && AssistAtMonster(ray) || AssistAtVolume(ray);
    }

    protected override void OnActivated()
    {
        _cameraAbility = Unit.RequireAbility<CameraAbility>();
        GetAbility<InputBase>()?.OnLookDirection += LookDirection;
    }

    protected override void OnDeactivated() => GetAbility<InputBase>()?.OnLookDirection -= LookDirection;

    private void LookDirection(Vector3 direction) => lookDirection = direction;

    private bool AssistAtMonster(Ray ray)
    {
        if (GameController.Current is not { countOfTotems: 0, monsterPlayer: { Exists: true, invisibility: false } monster })
            return false;

        var offset = monster.Entity.Position - Unit.PivotPosition;
        float distance = offset.Length();
        float alignment = Vector3.Dot(ray.Direction, offset.Normalized);
        if (distance >= CloseMonster || alignment <= LeastAlignment)
            return false;

        _monsterAim ??= monster.Entity.FindWithTag(Tags.AutoAim) ?? monster.Entity;
        // The step shrinks to zero at both limits tested above, so the pull starts without a jerk.
        // At distance 1.5 and alignment 1 it is 0.5 * 10 * 1.3 * 7.5, or 48.75 degrees per second.
        TurnView(FacingOf(_monsterAim), (1f - distance / CloseMonster) * 10f * (alignment - LeastAlignment) * speed * Clock.Delta);
        return true;
    }

    private bool AssistAtVolume(Ray ray)
    {
        if (!Physics.Raycast(ray, out var hit, range, Layers.NoTargetMask) || hit.Entity.Tag != Tags.AutoAim)
            return false;

        var offset = hit.Entity.Position - CameraEntity.Position;
        // Passes over a volume no farther from the camera than the body's own pivot.
        if (offset.Length() <= Vector3.Distance(CameraEntity.Position, Unit.PivotPosition))
            return false;
        if (hit.Entity.GetInParent<PlayerController>() is { invisibility: true })
            return false;

        float alignment = Vector3.Dot(CameraEntity.Forward, offset.Normalized);
        float degrees = MathF.Abs(alignment - 0.25f) * 15f / Vector3.Distance(hit.Point, Entity.Position) * speed * Clock.Delta;
        var facing = FacingOf(hit.Entity);
        TurnView(facing, degrees);
        // During an attack the body turns by the same step, on top of what RotateAbility does.
        if (GetAbility<AttackAbility>()?.isAttack() == true)
            Unit.Entity.Rotation = Quaternion.RotateTowards(Unit.Entity.Rotation, facing, degrees);
        return true;
    }

    /// <summary>
    /// The camera looks past the body's side, so the target is shifted left by that offset to bring
    /// the camera's line onto it, not the body's.
    /// </summary>
    private Quaternion FacingOf(Entity target) =>
        Quaternion.LookRotation((target.Position - Unit.PivotPosition - CameraEntity.Right * ShoulderOffset).Flat);

    private void TurnView(Quaternion target, float degrees)
    {
        var angles = _cameraAbility.worldRotate;
        // Only the yaw of the stepped rotation is kept, so the player's pitch survives although
        // the target facing is level.
        float yaw = Quaternion.RotateTowards(Quaternion.Euler(angles), target, degrees).EulerAngles.Y;
        _cameraAbility.worldRotate = new Vector3(angles.X, yaw, 0f);
    }
}
