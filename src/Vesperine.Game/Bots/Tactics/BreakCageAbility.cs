/*
 * Steers the bot to a remembered cage through a navigation request and opens it with a timed
 * routine. Set the target before adding an activator. Each passive pass checks that the bot is
 * near and facing the cage, then starts the routine, which repeats the check before every wait and
 * aborts when it fails. The routine handle doubles as the flag that an opening is under way.
 */
namespace GameWorld.Bots.Tactics;

/// <summary>Walks up to a cage, works at its lock for a random while and opens it.</summary>
public sealed class BreakCageAbility : Ability<Bot>, IActiveAbility, IPassiveAbility
{
    private const float AheadBy = 0.7f;

    /// <summary>An opening takes from this many waits of up to a second each to one less than <see cref="MaxTime"/>.</summary>
    public int MinTime = 9;
    public int MaxTime = 12;

    private readonly MementoRequest _navigationRequest = new();
    private NavigationAbility _navigationAbility = null!;
    private SkillCheckAbility _skillCheck = null!;
    private MoveAbility _moveAbility = null!;
    private RotateAbility _rotateAbility = null!;
    private Routine? _opening;
    private float _targetDistance = 2f;

    public event Action<BreakCageAbility>? CageOpened;

    public BotMemento? Target
    {
        get => _navigationRequest.targetMemento;
        set
        {
            // Clearing completion also makes a running opening abort at its next step, since it
            // was meant for the former target.
            if (_navigationRequest.TryFollow(value)) _navigationRequest.IsComplete = false;
        }
    }

    public void TryChangeTarget(BotMemento? memento)
    {
        if (memento is null) Log.Exception(new InvalidOperationException(this.WithActivators("Target is null")));
        else Target = memento;
    }

    public void PassiveAct()
    {
        if (_opening is not null) return;
        if (!CheckAchievement())
        {
            // Frees a body that an aborted opening left held, so the bot can walk up again.
            HoldBody(false);
            return;
        }

        // Open reads this flag before each wait, so it has to be set before the routine starts.
        _navigationRequest.IsComplete = true;
        _opening = StartRoutine(Open());
    }

    protected override void Construct() => _navigationAbility = Unit.RequireAbility<NavigationAbility>();

    protected override void Initialize()
    {
        _skillCheck = Unit.Body.GetAbility<SkillCheckAbility>()!;
        _moveAbility = Unit.Body.RequireAbility<MoveAbility>();
        _rotateAbility = Unit.Body.RequireAbility<RotateAbility>();
    }

    protected override void OnActivated()
    {
        _targetDistance = _skillCheck.SkillCheckDistance;
        _navigationAbility.SelectRequest(_navigationRequest);
    }

    protected override void OnDeactivated()
    {
        _navigationAbility.DeselectRequest(_navigationRequest);
        // The routine is stopped first; Abort then clears its handle and ends the animation, and
        // the body is freed last.
        StopRoutine(_opening);
        Abort();
        HoldBody(false);
    }

    private bool CheckAchievement()
    {
        if (Target?.character is not { Exists: true } cage)
        {
            Log.Error("BreakCageAbility: Cage has been deleted");
            return false;
        }

        var body = Unit.Body;
        // The offset is not normalised, so the last test measures distance ahead, not angle: a
        // cage 1 unit away at 30 degrees gives about 0.87 and passes, at 60 degrees 0.5 and fails.
        return Entity.ActiveInHierarchy && !Unit.Player.inCage
            && Vector3.Distance(body.FootPosition, _navigationRequest.TargetPoint) < _targetDistance
            && Vector3.Dot(cage.FootPosition - body.FootPosition, body.Entity.Forward) > AheadBy;
    }

    private IEnumerator<Wait> Open()
    {
        // The tutorial takes a single wait of up to a second.
        int steps = GameController.Current is { tutorial: true } ? 1 : Chance.Range(MinTime, MaxTime);
        _skillCheck.StartAnimSkillCheck();
        HoldBody(true);
        for (int step = 0; step < steps; step++)
        {
            if (!_navigationRequest.IsComplete || !CheckAchievement())
            {
                Abort();
                yield break;
            }
            yield return Wait.Seconds(Chance.Value);
        }

        // Cleared before the event, so a handler that deactivates this ability does not stop the
        // routine it is called from.
        _opening = null;
        if (Target?.character.OrNull()?.Get<CageController>() is { } cage) _skillCheck.CageOpen(cage.cageCode);
        HoldBody(false);
        CageOpened?.Invoke(this);
    }

    /// <summary>
    /// Leaves the body held: the next passive pass either frees it or starts a new opening.
    /// </summary>
    private void Abort()
    {
        _navigationRequest.IsComplete = false;
        _skillCheck.FinishAnimSkillCheck();
        _opening = null;
    }

    private void HoldBody(bool held)
    {
        if (held)
        {
            _moveAbility.AddDeactivator(this);
            _rotateAbility.AddDeactivator(this);
        }
        else
        {
            _moveAbility.RemoveDeactivator(this);
            _rotateAbility.RemoveDeactivator(this);
        }
    }
}
