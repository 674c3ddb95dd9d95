/*
 * Weighs hiding by how far in front of a remembered monster the bot stands, then walks it to the
 * nearest remembered grass and crouches there. The passive pass first picks a patch, then on later
 * passes steers, crouches and stops by distance. Deactivation forgets the patch and stands the bot
 * up, so the next activation searches anew.
 */
namespace GameWorld.Bots.Tactics;

/// <summary>Crouches in the nearest grass while the monster faces the bot.</summary>
public sealed class HideInGrassTactic : TacticsAbility, IPassiveAbility
{
    private const float AheadOfMonster = 0.6f;
    private const float FoundDistance = 1.5f;
    private const float CrouchDistance = 1f;
    private const float StopDistance = 0.5f;

    private readonly PointRequest navigationRequest = new();
    private NavigationAbility navigation = null!;
    private MoveAbility moveAbility = null!;
    private InputBase inputBase = null!;
    private bool hasTarget;
    private float weight;
    private float endTime;

    public override float Weight => weight;

    public override float EndTime => weight > 0f ? endTime : 0f;

    public override float CalculateWeight()
    {
        if (Unit.IsMonster) return weight;
        // Weighing also happens while another tactic runs, so this stands up a bot that is
        // crouching outside this tactic.
        if (!IsActive) SetCrouch(false);

        weight = 0f;
        using var monsters = new PoolableList<BotMemento>();
        // With no grass known the list stays empty and the weight stays 0.
        if (Unit.Memory.HasMementosWith<GrassMemento>()) Unit.Memory.GetMementosWith<MonsterMemento>(monsters.List);
        foreach (var monster in monsters.List)
        {
            if (!monster.TryGetComponents(out PositionMemento position, out DirectionMemento facing)) continue;
            var offset = Unit.Body.FootPosition - position.footPosition;
            // The offset runs from monster to bot, so a positive product means the bot is ahead of
            // it. At 20 units with totems standing this adds 10 while inactive and 20 while
            // active; without totems, 2 and 4.
            if (Vector3.Dot(offset, facing.direction) > AheadOfMonster)
                weight += offset.Length() * (TotemsStand ? 1f : 0.2f) * (IsActive ? 1f : 0.5f);
        }
        endTime = Clock.Time + Chance.Range(3f, 5f);
        return weight;
    }

    public void PassiveAct()
    {
        // Hiding has failed once the monster is this close; a zero weight ends the hold at once.
        if (moveAbility.IsInCrouch && Unit.DistanceToMonster() < FoundDistance) weight = 0f;
        if (!hasTarget)
        {
            HeadForNearestGrass();
            return;
        }

        float distance = (navigationRequest.TargetPoint - Unit.Body.FootPosition).XZMagnitude();
        // Between 1 and 0.5 units the bot crouches but still moves on; below 0.5 the request is
        // complete.
        SetCrouch(distance < CrouchDistance);
        navigationRequest.IsComplete = distance < StopDistance;
    }

    protected override void Initialize()
    {
        navigation = Unit.RequireAbility<NavigationAbility>();
        moveAbility = Unit.Body.RequireAbility<MoveAbility>();
        inputBase = Unit.Body.RequireAbility<InputBase>();
    }

    protected override void OnDeactivated()
    {
        navigation.DeselectRequest(navigationRequest);
        hasTarget = navigationRequest.IsComplete = false;
        SetCrouch(false);
    }

    private void HeadForNearestGrass()
    {
        using var patches = new PoolableList<GrassMemento>();
        Unit.Memory.GetMementos(patches.List);
        float nearest = float.PositiveInfinity;
        foreach (var grass in patches.List)
        {
            float distance = Vector3.DistanceSquared(grass.position, Unit.Body.FootPosition);
            // The target point is overwritten on each nearer patch, so it ends at the nearest.
            // With none found hasTarget stays false and the next pass searches again.
            if (distance < nearest) (nearest, navigationRequest.TargetPoint, hasTarget) = (distance, grass.position, true);
        }
        if (hasTarget) navigation.SelectRequest(navigationRequest);
    }

    private void SetCrouch(bool crouch)
    {
        // The same input call serves for crouching and for standing up, so it is made just when
        // the state differs.
        if (moveAbility.IsInCrouch != crouch) inputBase.Crouch();
    }
}
