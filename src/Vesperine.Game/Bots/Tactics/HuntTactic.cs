/*
 * Weighs the hunt by what the bot remembers and points HuntAbility at the best prey. Weighing
 * starts an eight-second hold, during which the passive pass looks for a better target about five
 * times a second, or at once when the present one has no live health. Finding no prey zeroes the
 * weight, which makes the end time read 0 and frees the strategy to choose.
 */
namespace GameWorld.Bots.Tactics;

/// <summary>Chooses the prey: hunters for the monster; for a hunter creatures and, once no totem is left, the monster.</summary>
public sealed class HuntTactic : TacticsAbility, IPassiveAbility
{
    private const float HoldTime = 8f;
    private const float RetargetInterval = 0.2f;
    private const float CreatureInterest = 30f;

    private HuntAbility huntAbility = null!;
    private float weight;
    private float endTime;
    private float findNewTargetDelay;

    public override float Weight => weight;

    public override float EndTime => weight > 0f ? endTime : 0f;

    public override float CalculateWeight()
    {
        // A hunter that remembers a monster weighs that alone, so creatures add nothing then, even
        // if the monster weighs 0.
        if (Unit.IsMonster) weight = WeighHunters();
        else weight = Unit.Memory.HasMementosWith<MonsterMemento>() ? WeighMonster() : WeighCreatures();
        endTime = Clock.Time + HoldTime;
        // Counts the intervals left: 8 / 0.2 = 40.
        findNewTargetDelay = HoldTime / RetargetInterval;
        return weight;
    }

    public void PassiveAct()
    {
        // The count starts level with the time left. After 0.2 seconds the time left is worth 39
        // intervals, so 40 exceeds it, a search runs and the count drops to 39.
        if (huntAbility.Target?.LiveHealth is not null && findNewTargetDelay <= (endTime - Clock.Time) / RetargetInterval) return;
        findNewTargetDelay--;
        FindTarget();
    }

    protected override void Construct() => huntAbility = Unit.RequireAbility<HuntAbility>();

    protected override void OnActivated() => FindTarget();

    protected override void OnDeactivated() => huntAbility.RemoveActivator(this);

    /// <summary>Infinite while nobody is caged: nothing then matters more than the kill.</summary>
    private static float WeighMonster()
    {
        if (TotemsStand || GameController.Current?.monsterPlayer.OrNull() is not { } monster) return 0f;
        // With two cages in the list a monster at full health weighs 25, at half health 50. No
        // cages makes the divisor 0, and float division then gives infinity.
        return 50f / (monster.character.RequireAbility<HealthAbility>().NormalizedHealth * Lifetime.GetList<CageAbility>().Count);
    }

    private float WeighHunters()
    {
        using var hunters = new PoolableList<BotMemento>();
        Unit.Memory.GetMementosWith<HunterMemento, PositionMemento>(hunters.List);
        float sum = 0f;
        // Two free, living hunters weigh 60 before the hunt and 100 during it, which favours going
        // on with a hunt.
        foreach (var hunter in hunters.List)
            if (!hunter.Has<InCageMemento>() && !hunter.Has<CageMemento>() && hunter.LiveHealth is not null) sum += IsActive ? 50f : 30f;
        return sum;
    }

    private float WeighCreatures()
    {
        using var creatures = new PoolableList<BotMemento>();
        Unit.Memory.GetMementosWith<NPCMemento>(creatures.List);
        float sum = 0f;
        foreach (var creature in creatures.List)
        {
            if (!creature.TryGetComponent(out PositionMemento position) || creature.LiveHealth is null) continue;
            // Before the hunt a creature 10 units away adds 60 and one beyond 30 units nothing;
            // during it each adds 80 at any distance.
            sum += IsActive ? 80f : 3f * MathF.Max(CreatureInterest - Vector3.Distance(Unit.Body.FootPosition, position.footPosition), 0f);
        }
        return sum;
    }

    /// <summary>The nearest prey wins, a wounded one counting as nearer.</summary>
    private void FindTarget()
    {
        using var candidates = new PoolableList<BotMemento>();
        if (Unit.IsMonster) Unit.Memory.GetMementosWith<HunterMemento>(candidates.List);
        // The monster becomes a candidate for hunters once no totem stands, in line with
        // WeighMonster.
        if (!Unit.IsMonster && !TotemsStand) Unit.Memory.GetMementosWith<MonsterMemento>(candidates.List);
        if (!Unit.IsMonster) Unit.Memory.GetMementosWith<NPCMemento>(candidates.List);

        (BotMemento? Prey, float Score) best = (null, float.PositiveInfinity);
        foreach (var candidate in candidates.List)
        {
            if (!candidate.TryGetComponent(out PositionMemento position) || candidate.LiveHealth is not { } health) continue;
            // Prey 20 units away at a quarter of its health scores 5 and beats prey 8 units away
            // at full health.
            float score = Vector3.Distance(Unit.Body.PivotPosition, position.centerPosition) * health.NormalizedHealth;
            if (score < best.Score) best = (candidate, score);
        }

        if (best.Prey is null)
        {
            weight = 0f;
            return;
        }
        // Set before the activator is added, because HuntAbility refuses to start without a
        // target.
        huntAbility.Target = best.Prey;
        huntAbility.AddActivator(this);
    }
}
