/*
 * Holds every tactic but the chosen one off by adding itself to their deactivators. Each passive
 * pass leaves the current tactic alone until its end time, then reweighs the available ones, draws
 * among those heavier than the current and hands the winner to the CurrentTactics setter, which
 * moves the deactivators. The available list is a cached filter of the unit's tactics, so a change
 * of groups has to be followed by a recalculation.
 */
namespace GameWorld.Bots;

/// <summary>Keeps one tactic active and, when its time is up, draws the next from those that outweigh it.</summary>
public sealed class StrategyAbility : Ability<Bot>, IPassiveAbility
{
    /// <summary>
    /// Shared by all bots, so it is filled, drawn from and emptied within a single TryChangeTactics
    /// call.
    /// </summary>
    private static readonly List<TacticsAbility> potentialTactics = [];

    /// <summary>Scales the chance that a heavier tactic ousts one that has just renewed its hold.</summary>
    public float tacticsStuckCoefficient = 0.2f;

    private readonly List<TacticsAbility> allTactics = [];
    private readonly List<TacticsAbility> tacticsAbilities = [];
    private readonly List<object> deactivatorsTempList = [];
    [Authored] private List<TacticsGroup> tacticsGroups = [];
    private TacticsAbility? currentTactics;
    private float overallWeight;

    public List<TacticsGroup> TacticsGroups
    {
        get => tacticsGroups;
        set
        {
            tacticsGroups = value;
            RecalculateAvailableTactics();
        }
    }

    public TacticsAbility? CurrentTactics
    {
        get => currentTactics;
        set
        {
            currentTactics = value;
            foreach (var tactic in allTactics)
            {
                // The strategy's own hold is what keeps a waiting tactic inactive; lifting it does
                // not lift holds that others placed.
                if (tactic == value) tactic.RemoveDeactivator(this);
                else tactic.AddDeactivator(this);
            }
        }
    }

    public void RecalculateAvailableTactics()
    {
        tacticsAbilities.Clear();
        // A tactic with groups needs just one in common with the strategy. One that something else
        // holds off now stays out of the list until the next recalculation.
        tacticsAbilities.AddRange(allTactics.Where(
            tactic => IsFree(tactic) && (tactic.tacticsGroup.Count == 0 || tactic.tacticsGroup.Exists(tacticsGroups.Contains))));
    }

    public void AddTacticsGroup(TacticsGroup group)
    {
        if (tacticsGroups.AddUnique(group)) RecalculateAvailableTactics();
    }

    public void AddTacticsGroups(List<TacticsGroup> groups)
    {
        foreach (var group in groups) tacticsGroups.AddUnique(group);
        RecalculateAvailableTactics();
    }

    public void RemoveTacticsGroup(TacticsGroup group) => RemoveTacticsGroups([group]);

    public void RemoveTacticsGroups(List<TacticsGroup> groups)
    {
        if (tacticsGroups.RemoveAll(groups.Contains) > 0) RecalculateAvailableTactics();
    }

    public void PassiveAct() => TryChangeTactics();

    public void TryChangeTactics()
    {
        overallWeight = 0f;
        // With no current tactic the comparison with null is false, so the choice goes ahead.
        if (currentTactics?.EndTime > Clock.Time) return;

        // Weighing a tactic that has just given up would restore its weight and its hold, and freeze the bot.
        float baseWeight = currentTactics is { IsActive: true } ? currentTactics.Weight : -1f;
        // With no active tactic the base is -1, so even a weight of 0 qualifies; exactly 0 marks a
        // tactic that gave up, and it is weighed again just when no other candidate is left.
        var quitter = baseWeight == 0f ? currentTactics : null;
        potentialTactics.Clear();
        foreach (var tactic in tacticsAbilities)
            if (tactic != quitter) Weigh(tactic, baseWeight);
        if (quitter is not null && potentialTactics.Count == 0 && tacticsAbilities.Contains(quitter)) Weigh(quitter, baseWeight);

        if (Draw() is { } winner) CurrentTactics = winner;
        potentialTactics.Clear();
        // An empty draw skips the setter, so the kept tactic is released here.
        currentTactics?.RemoveDeactivator(this);
    }

    protected override void Construct() => allTactics.AddRange(Unit.GetAbilities<TacticsAbility>());

    protected override void Initialize()
    {
        CurrentTactics = null;
        RecalculateAvailableTactics();
    }

    protected override void OnActivated()
    {
        if (GetAbility<IdleTactic>() is { } idle) CurrentTactics = idle;
    }

    private void Weigh(TacticsAbility tactic, float baseWeight)
    {
        // Checked again because holds may have changed since the list was cached.
        if (!IsFree(tactic)) return;
        tactic.CalculateWeight();
        if (!(tactic.Weight > baseWeight)) return;
        potentialTactics.Add(tactic);
        overallWeight += tactic.Weight;
    }

    private TacticsAbility? Draw()
    {
        // Infinity times a roll of 0 would be NaN, so an infinite total is used as it is; the
        // running sum reaches it at the first infinite candidate, which gets picked.
        float roll = float.IsPositiveInfinity(overallWeight) ? overallWeight : Chance.Value * overallWeight;
        float luck = Chance.Value;
        float sum = 0f;
        foreach (var candidate in potentialTactics)
        {
            float weight = candidate.Weight;
            if (roll > (sum += weight)) continue;
            // The current tactic was reweighed too and may have renewed its end time. If it has
            // not, the rolled candidate wins outright.
            if (currentTactics is not { IsActive: true, Weight: >= 0f } || currentTactics.EndTime <= Clock.Time) return candidate;

            // A candidate of 30 against a current 10 has a share of 0.75 and, at a coefficient of
            // 0.2, ousts it with a chance of 0.15. On failure the loop tries the next candidate
            // with the same luck.
            float share = float.IsPositiveInfinity(weight) ? 1f : weight / (weight + currentTactics.Weight);
            if (luck < tacticsStuckCoefficient * share) return candidate;
        }
        return null;
    }

    /// <summary>Whether nothing but the strategy holds the tactic off.</summary>
    private bool IsFree(TacticsAbility tactic)
    {
        deactivatorsTempList.Clear();
        tactic.GetDeactivators(deactivatorsTempList);
        return deactivatorsTempList.Count == 0 || (deactivatorsTempList.Count == 1 && deactivatorsTempList[0] == this);
    }
}
