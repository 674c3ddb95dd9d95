/*
 * Weighs a bot's flight and picks where it runs. CalculateWeight scores the remembered threats and
 * leaves the last one listed in monsterMemento; TryRetarget in the base class then gathers the
 * cells in view and calls back TryGetRandomPoint, which measures from that memento. PassiveAct
 * renews the point as the flight goes on, and ends the flight when the target or the memento is
 * missing. A weight of zero or less makes EndTime read 0.
 */
namespace GameWorld.Bots.Tactics;

/// <summary>Flees from the remembered threat to the far side of what the bot can see.</summary>
public sealed class RunAwayTactic : RoamingTactic, IPassiveAbility
{
    private const float FearDistance = 70f;
    private const float WoundWeight = 5f;
    private const int Attempts = 10;

    public float weight = 1f;
    public float minEstimation = 5f;
    public float maxEstimation = 10f;

    private BotMemento? monsterMemento;
    private HealthAbility health = null!;
    private float _endTime;

    public override float Weight => weight;

    public override float EndTime => weight > 0f ? _endTime : 0f;

    /// <summary>
    /// The weight is a sum over the threats. For a hunter, while totems stand, each adds 70 less
    /// its distance: 50 for one 20 away but -20 for one 90 away, 30 together. Otherwise lost health
    /// counts: at 0.4 health a threat adds (1 - 0.4) * 5 = 3, or nothing if it is a caged hunter.
    /// </summary>
    public override float CalculateWeight()
    {
        weight = 0f;
        float wounds = (1f - health.NormalizedHealth) * WoundWeight;
        using var threats = new PoolableList<BotMemento>();
        if (!Unit.IsMonster) Unit.Memory.GetMementosWith<MonsterMemento, PositionMemento>(threats.List);
        else if (!TotemsStand) Unit.Memory.GetMementosWith<HunterMemento, PositionMemento>(threats.List);

        foreach (var threat in threats.List)
        {
            monsterMemento = threat;
            threat.TryGetComponent(out PositionMemento position);
            if (Unit.IsMonster) weight += threat.Has<InCageMemento>() ? 0f : wounds;
            else weight += TotemsStand ? FearDistance - Vector3.Distance(Unit.Body.PivotPosition, position.centerPosition) : wounds;
        }
        if (!Unit.IsMonster && threats.List.Count > 0) _endTime = Clock.Time + Chance.Range(minEstimation, maxEstimation);
        return weight;
    }

    public void PassiveAct()
    {
        if (monsterMemento is null || !HasTarget) _endTime = weight = 0f;
        else if (NeedsNewTarget) TryRetarget();
    }

    /// <summary>Tries the cells farthest from the threat first; those at the map's border are often not walkable.</summary>
    protected override bool TryGetRandomPoint(List<MapSegment> segments, out Vector3 point)
    {
        point = default;
        if (monsterMemento is null || !monsterMemento.TryGetComponent(out PositionMemento threat)) return false;

        for (int attempt = 0; attempt < Attempts && segments.Count > 0; attempt++)
        {
            var farthest = segments[0];
            foreach (var segment in segments)
            {
                if (Vector3.DistanceSquared(segment.position, threat.footPosition)
                    > Vector3.DistanceSquared(farthest.position, threat.footPosition))
                    farthest = segment;
            }
            if (MapSurface.GetRandomPoint(farthest, out point) && TryReach(point, out _)) return true;
            // Dropping the cell lets the next attempt find the second farthest.
            segments.Remove(farthest);
        }
        return false;
    }

    protected override void Initialize() => health = Unit.Body.RequireAbility<HealthAbility>();

    protected override void OnActivated()
    {
        // With nowhere to run, the zero weight brings EndTime to 0 at once.
        if (!TryRetarget()) weight = 0f;
    }
}
