namespace GameWorld.Bots;

/// <summary>The tutorial's monster: charges the ally, stands over her cage, then walks off and vanishes.</summary>
public sealed class TutorialBotButcherAbility : Ability<Bot>, ITutorialBotAbility, IPassiveAbility
{
    private const float ChargeTime = 3f;
    private const float LeaveTime = 7f;
    private const float VanishTime = 20f;

    /// <summary>Past this the scene must go on, whatever stood in the way: he fells her as his charge would have.</summary>
    private const float LastChance = 15f;

    public Character? wren;

    private readonly PointRequest navigationRequest = new();
    private StrategyAbility strategy = null!;
    private NavigationAbility navigation = null!;
    private MoveAbility move = null!;
    private Animator animator = null!;
    private float startTime;
    private bool wrenIsCaged;

    public void PassiveAct()
    {
        float time = Clock.Time - startTime;
        if (!wrenIsCaged && wren.IsAlive())
        {
            Charge(wren, time);
            return;
        }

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
        move.RemoveDeactivator(this);
        strategy.RemoveDeactivator(this);
        navigation.DeselectRequest(navigationRequest);
    }

    private void Charge(Character victim, float time)
    {
        var body = Unit.Body;
        var health = victim.RequireAbility<HealthAbility>();
        navigationRequest.TargetPoint = victim.FootPosition;
        if (time > ChargeTime)
        {
            body.Entity.Forward = (victim.FootPosition - body.FootPosition).Flat;
            if (health.IsAlive) ChargeAgainUntilOneLands(victim, health, time);
        }
        animator.SetFloat(AnimatorParameters.MoveY, Maths.Lerp(animator.GetFloat(AnimatorParameters.MoveY), 1f, 5f * Clock.Delta));
        if (!victim.PlayerController!.inCage) return;

        move.AddDeactivator(this);
        wrenIsCaged = true;
        navigationRequest.TargetPoint = Lifetime.GetCached<LifetimedLevel>()!.Require<LevelController>().monsterSpawn.Position;
    }

    /// <summary>
    /// A charge ends on the first wall it meets, and where the run down the lane ends up depends on what he had to step round, so he
    /// charges only along a clear way and, after a miss, as soon as he stands ready again.
    /// </summary>
    private void ChargeAgainUntilOneLands(Character victim, HealthAbility health, float time)
    {
        var body = Unit.Body;
        if (time > LastChance)
        {
            health.Damage(body.Dealing(health.StartHealth));
            return;
        }

        if (body.GetAbility<MassacreSpell>() is not { IsIdle: true } charge) return;
        if (!charge.IsReady) charge.currentCooldown = charge.cooldown;
        else if (charge.WouldReach(victim)) body.RequireAbility<InputBase>().Ability();
    }
}
