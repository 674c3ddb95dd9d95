/*
 * Roams by drawing map segments from a visit table and picking a random point in the one drawn.
 * Its weight is constant, so it stays current after its end time until the strategy draws
 * something heavier.
 */
namespace GameWorld.Bots.Tactics;

/// <summary>Wanders toward the parts of the map ahead that no bot has looked at lately.</summary>
public sealed class ExploreTactic : RoamingTactic, IPassiveAbility, IUpdatable
{
    private const float EdgeClearance = 0.5f;

    /// <summary>
    /// Shared by all bots, so a segment one has visited counts as visited for the others.
    /// </summary>
    private static readonly VisitTable lastCheckTimes = new();

    public float weight = 1f;
    public float minEstimation = 0.3f;
    public float maxEstimation = 2f;

    private float _endTime;

    public override float Weight => weight;

    public override float EndTime => _endTime;

    public override float CalculateWeight() => weight;

    public void PassiveAct()
    {
        if (!HasTarget || NeedsNewTarget) TryRetarget();
    }

    /// <summary>Marks where the bot stands, whichever tactic is current.</summary>
    public void OnUpdate(float deltaTime)
    {
        // Runs with updates and not with activation, hence the check that the lifetime is
        // initialized.
        if (IsLifetimeInitialized && MapSurface.GetSegment(Unit.Body.FootPosition) is { } segment) lastCheckTimes.Mark(segment);
    }

    protected override bool TryGetRandomPoint(List<MapSegment> segments, out Vector3 point)
    {
        point = default;
        return lastCheckTimes.Draw(segments, Unit.Body.Entity) is { } segment && MapSurface.GetRandomPoint(segment, out point)
            && TryReach(point, out var edge) && Vector3.Distance(edge, point) > EdgeClearance;
    }

    /// <summary>
    /// Weighing does not renew this, so the hold lasts for one random span per activation.
    /// </summary>
    protected override void OnActivated() => _endTime = Clock.Time + Chance.Range(minEstimation, maxEstimation);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.EnableUpdates();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        this.DisableUpdates();
    }
}
