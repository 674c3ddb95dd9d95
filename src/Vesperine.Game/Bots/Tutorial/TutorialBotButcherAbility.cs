/*
 * Plays a timed scene on a bot whose StrategyAbility it holds off while active. PassiveAct calls
 * Charge as long as wren lives and is not yet caged; Charge follows her, uses the ability after a
 * delay and, on finding her caged, holds the movement and makes the monster's spawn the next goal.
 * From then on PassiveAct only waits to release the movement and to switch the entity off.
 */
namespace GameWorld.Bots;

/// <summary>The tutorial's monster: charges the ally, stands over her cage, then walks off and vanishes.</summary>
public sealed class TutorialBotButcherAbility : Ability<Bot>, ITutorialBotAbility, IPassiveAbility
{
    private const float ChargeTime = 3f;
    private const float LeaveTime = 7f;
    private const float VanishTime = 20f;

    public Character? wren;

    private readonly PointRequest navigationRequest = new();
    private StrategyAbility strategy = null!;
    private NavigationAbility navigation = null!;
    private MoveAbility move = null!;
    private Animator animator = null!;
    private float startTime;
    private bool abilitySet;
    private bool wrenIsCaged;

    public void PassiveAct()
    {
        float time = Clock.Time - startTime;
        if (!wrenIsCaged && wren.IsAlive())
        {
            Charge(wren, time);
            return;
        }

        // Both times count from activation, not from the caging: if she is caged at second 4, the
        // monster stands still until 7, but if at 9, it leaves on the next call.
        if (time > LeaveTime) move.RemoveDeactivator(this);
        if (time > VanishTime) Unit.Body.Entity.SetActive(false);
    }

    protected override void Initialize()
    {
        strategy = Unit.RequireAbility<StrategyAbility>();
        navigation = Unit.RequireAbility<NavigationAbility>();
        move = Unit.Body.RequireAbility<MoveAbility>();
    }

    protected override void OnActivated()
    {
        strategy.AddDeactivator(this);
        navigationRequest.TargetPoint = (wren ?? Unit.Body).FootPosition;
        navigation.SelectRequest(navigationRequest);
        startTime = Clock.Time;
        animator = Unit.Player.anim;
        if (Unit.Body.GetAbility<PerkAbility>() is { } spell) spell.currentCooldown = spell.cooldown;
    }

    protected override void OnDeactivated()
    {
        // The scene can end before LeaveTime, while the movement is still held.
        move.RemoveDeactivator(this);
        strategy.RemoveDeactivator(this);
        navigation.DeselectRequest(navigationRequest);
    }

    private void Charge(Character victim, float time)
    {
        var body = Unit.Body;
        navigationRequest.TargetPoint = victim.FootPosition;
        if (time > ChargeTime)
        {
            // The input is pressed once, whereas the turn toward the victim is repeated on each
            // call.
            if (!abilitySet) body.RequireAbility<InputBase>().Ability();
            abilitySet = true;
            body.Entity.Forward = (victim.FootPosition - body.FootPosition).Flat;
        }
        // Each call closes 5 * Delta of the gap to 1: with a Delta of 0.02, MoveY goes from 0 to
        // 0.1, then to 0.19.
        animator.SetFloat(AnimatorParameters.MoveY, Maths.Lerp(animator.GetFloat(AnimatorParameters.MoveY), 1f, 5f * Clock.Delta));
        if (!victim.PlayerController!.inCage) return;

        move.AddDeactivator(this);
        wrenIsCaged = true;
        navigationRequest.TargetPoint = Lifetime.GetCached<LifetimedLevel>()!.Require<LevelController>().monsterSpawn.Position;
    }
}
