/*
 * Fills a short random hold during which the bot does nothing, and serves as the strategy's first
 * tactic.
 */
namespace GameWorld.Bots.Tactics;

/// <summary>Stands still for a moment, then gives way to anything.</summary>
public sealed class IdleTactic : TacticsAbility
{
    public float weight = 1f;
    public float minEstimation = 0.3f;
    public float maxEstimation = 2f;

    private float _endTime;
    private bool shouldDeactivate;

    public override float Weight => shouldDeactivate ? -1f : weight;

    public override float EndTime => _endTime;

    public override float CalculateWeight() => weight;

    protected override void OnActivated()
    {
        _endTime = Clock.Time + Chance.Range(minEstimation, maxEstimation);
        // Weight now reads -1, so idling cannot outweigh itself and even a tactic of weight 0 may
        // follow.
        shouldDeactivate = true;
    }

    protected override void OnDeactivated() => shouldDeactivate = false;
}
