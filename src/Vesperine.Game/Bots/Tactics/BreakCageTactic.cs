/*
 * Claims the nearest closed cage the bot remembers and has BreakCageAbility walk there and open
 * it. Setting the weight to 0 is how it gives up, because the end time then reads 0 and the
 * strategy may choose again at its next pass. The claim registers the bot on the cage, and is
 * dropped when the target changes or the tactic ends.
 */
namespace GameWorld.Bots.Tactics;

/// <summary>Sends a hunter bot to the nearest closed cage that nobody else is opening.</summary>
public sealed class BreakCageTactic : TacticsAbility, IPassiveAbility
{
    private const int MostRescuers = 3;
    private const float DangerDistance = 20f;

    private BreakCageAbility _breakCageAbility = null!;
    private HuntTactic _huntTactic = null!;
    private CageAbility? _claimedCage;
    private float _weight;
    private float _endTime;

    public override float Weight => _weight;

    /// <summary>
    /// Without this a tactic that gave up would still hold the bot for the rest of its 3.5 to 8
    /// seconds.
    /// </summary>
    public override float EndTime => _weight > 0f ? _endTime : 0f;

    public override float CalculateWeight()
    {
        // Once active it needs just some closed cage in the game; to start, it needs a free one in
        // memory and fewer than three active rescuers among all bots.
        if (Unit.IsMonster) _weight = 0f;
        else if (IsActive) _weight = AnyCageIsClosed() ? 30f : 0f;
        else _weight = FindNearestFreeCage() is not null && CountRescuers() < MostRescuers ? 20f : 0f;

        // Near the monster 30 drops to 6 and 20 to 4.
        if (Unit.DistanceToMonster() < DangerDistance) _weight *= 0.2f;
        _endTime = Clock.Time + Chance.Range(3.5f, 8f);
        return _weight;
    }

    public void PassiveAct()
    {
        // This also refreshes the hunt tactic's own weight and end time. A creature 15 units away
        // weighs 45 there, which beats 30 and ends the rescue.
        if (_huntTactic.CalculateWeight() > _weight) _weight = 0f;
        if (!IsClosed(_claimedCage)) FindTarget();
    }

    protected override void Construct()
    {
        _breakCageAbility = Unit.RequireAbility<BreakCageAbility>();
        _huntTactic = Unit.RequireAbility<HuntTactic>();
    }

    protected override void OnActivated()
    {
        FindTarget();
        _breakCageAbility.CageOpened += OnCageOpened;
    }

    protected override void OnDeactivated()
    {
        Claim(null);
        _breakCageAbility.RemoveActivator(this);
        _breakCageAbility.CageOpened -= OnCageOpened;
    }

    /// <summary>
    /// A cage counts as closed while its capsule collider is enabled; a null cage is not closed.
    /// </summary>
    private static bool IsClosed(CageAbility? cage) => cage.OrNull()?.Unit.Get<CapsuleCollider>() is { Enabled: true };

    private static bool AnyCageIsClosed()
    {
        foreach (var cage in Lifetime.GetList<CageAbility>())
            if (IsClosed(cage)) return true;
        return false;
    }

    private static int CountRescuers()
    {
        int count = 0;
        foreach (var tactic in Lifetime.GetList<BreakCageTactic>())
            if (tactic.IsActive) count++;
        return count;
    }

    private void FindTarget()
    {
        var memento = FindNearestFreeCage();
        // With no cage found this passes null, which releases the former claim.
        Claim(memento?.character!.GetAbility<CageAbility>());
        if (memento is null)
        {
            _weight = 0f;
            _breakCageAbility.RemoveActivator(this);
            return;
        }

        // The target goes in before the activator, so the ability starts with a cage to walk to.
        _breakCageAbility.TryChangeTarget(memento);
        _breakCageAbility.AddActivator(this);
    }

    private BotMemento? FindNearestFreeCage()
    {
        using var cages = new PoolableList<BotMemento>();
        Unit.Memory.GetMementosWith<CageMemento>(cages.List);
        (BotMemento? Cage, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var memento in cages.List)
        {
            if (memento.character?.GetAbility<CageAbility>() is not { } cage || cage.IsOpening() || !IsClosed(cage)) continue;
            float distance = Vector3.DistanceSquared(cage.Unit.PivotPosition, Unit.Body.PivotPosition);
            if (distance < nearest.Distance) nearest = (memento, distance);
        }
        return nearest.Cage;
    }

    private void Claim(CageAbility? cage)
    {
        // The former claim is released before the new one is made, so the bot is registered on one
        // cage at a time.
        _claimedCage?.RemoveHunter(Entity);
        _claimedCage = cage;
        _claimedCage?.AddHunter(Entity);
    }

    private void OnCageOpened(BreakCageAbility ability) => _weight = 0f;
}
