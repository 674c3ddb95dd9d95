/*
 * Takes over from ClownBallAbility, which it holds deactivated while it is active. A use jumps to
 * the ball and bursts it, while the timer bursts it without a jump. Both ways lead through the
 * ball's Killed event to StopUseAbility, which stops the timer and lets the ball stage return.
 */
namespace GameWorld.Characters;

/// <summary>The clown's second stage: it jumps to the ball, blinds the hunters there and bursts the ball.</summary>
public sealed class ClownBlinkAbility : SpellAbility
{
    private const float BlindRadius = 10f;
    private const float BlindSeconds = 3f;
    private const float BurstDamage = 1000f;

    public Character ball = null!;
    public ClownBallAbility clownBallAbility = null!;
    public float autoDestroyTimer = 15f;

    private Routine? _selfDestruct;

    /// <summary>
    /// Does not call the base method, so its readiness check, fatigue and timed action play no part
    /// here.
    /// </summary>
    public override void UsePerk()
    {
        Unit.Entity.Position = ball.Entity.Position;
        Unit.RequireAbility<MoveAbility>().SetGroundedFalse();
        GetBlindAbility.BlindAround<HunterAbility>(Entity.Position, BlindRadius, BlindSeconds);
        BurstBall();
    }

    public override void StopUseAbility()
    {
        base.StopUseAbility();
        _selfDestruct?.Stop();
        clownBallAbility.RemoveDeactivator(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        clownBallAbility.AddDeactivator(this);
        clownBallAbility.BallHealth.Killed += OnBallKilled;
        _selfDestruct = After(autoDestroyTimer, BurstBall);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        clownBallAbility.BallHealth.Killed -= OnBallKilled;
    }

    /// <summary>
    /// Goes through ordinary damage so that Killed fires; 1000 is well above the ball's default
    /// health of 300.
    /// </summary>
    private void BurstBall() => clownBallAbility.BallHealth.Damage(Unit.Dealing(BurstDamage));

    private void OnBallKilled(HealthAbility health, Damage damage) => StopUseAbility();
}
