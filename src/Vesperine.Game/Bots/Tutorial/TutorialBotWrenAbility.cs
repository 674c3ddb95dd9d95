/*
 * Steers a bot by one PointRequest while its StrategyAbility is held off. SetTargetPoint moves the
 * goal, and PassiveAct marks the request complete near it. Activation also subscribes to the local
 * player's health: a kill lifts the holds on BreakCageTactic, and a heal puts the same holds back
 * and selects the walk again. breakCageDeactivators carries those holds from one event to the
 * other.
 */
namespace GameWorld.Bots;

/// <summary>The tutorial's ally: walks where she is sent, and frees the learner from the cage.</summary>
public sealed class TutorialBotWrenAbility : Ability<Bot>, ITutorialBotAbility, IPassiveAbility
{
    private const float ArrivalDistance = 1.5f;

    /// <summary>Where she walks; without one she waits where she is.</summary>
    public Vector3? targetPoint;

    private readonly List<object> breakCageDeactivators = [];
    private readonly PointRequest navigationRequest = new();
    private StrategyAbility strategy = null!;
    private NavigationAbility navigation = null!;
    private BreakCageTactic breakCage = null!;
    private HealthAbility? playerHealth;

    /// <summary>
    /// Keeps both copies of the goal in step. After Initialize, writing targetPoint alone would
    /// change the arrival test but not where the request leads.
    /// </summary>
    public void SetTargetPoint(Vector3 point) => targetPoint = navigationRequest.TargetPoint = point;

    /// <summary>Stops her on arrival; she would run rings round the point otherwise.</summary>
    public void PassiveAct() => navigationRequest.IsComplete =
        targetPoint is not { } point || (point - Unit.Body.FootPosition).XZMagnitude() < ArrivalDistance;

    protected override void Initialize()
    {
        strategy = Unit.RequireAbility<StrategyAbility>();
        navigation = Unit.RequireAbility<NavigationAbility>();
        breakCage = Unit.RequireAbility<BreakCageTactic>();
        navigationRequest.TargetPoint = targetPoint ?? Unit.Body.FootPosition;
    }

    protected override void OnActivated()
    {
        playerHealth = GameController.Instance.myPlayer!.character.RequireAbility<HealthAbility>();
        playerHealth.Killed += OnPlayerKilled;
        playerHealth.Healed += OnPlayerHealed;
        navigation.SelectRequest(navigationRequest);
        strategy.AddDeactivator(this);
    }

    protected override void OnDeactivated()
    {
        StopWatchingLearner();
        strategy.RemoveDeactivator(this);
        navigation.DeselectRequest(navigationRequest);
    }

    protected override void Dispose() => StopWatchingLearner();

    /// <summary>
    /// Runs on deactivation and again on disposal; removing a handler that is already gone does
    /// nothing, and playerHealth is null before the first activation.
    /// </summary>
    private void StopWatchingLearner()
    {
        playerHealth?.Killed -= OnPlayerKilled;
        playerHealth?.Healed -= OnPlayerHealed;
    }

    private void OnPlayerKilled(HealthAbility health, Damage damage)
    {
        breakCageDeactivators.Clear();
        breakCage.GetDeactivators(breakCageDeactivators);
        foreach (var holder in breakCageDeactivators) breakCage.RemoveDeactivator(holder);
    }

    private void OnPlayerHealed(HealthAbility health, Heal heal)
    {
        // Only the holds taken off by the kill return; a further heal finds the list empty and
        // adds none twice.
        foreach (var holder in breakCageDeactivators) breakCage.AddDeactivator(holder);
        breakCageDeactivators.Clear();
        navigation.SelectRequest(navigationRequest);
    }
}
