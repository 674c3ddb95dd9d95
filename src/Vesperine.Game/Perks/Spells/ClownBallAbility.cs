/*
 * Runs a throw from the cast to the ball's return. Act holds the caster's movement, StartMove
 * sends the ball off, and ClownEndAnim lets the caster move again. The client that owns the view
 * heals the ball, picks a random hunter and steers the chase, which unlocks the blink once the
 * ball is close. The ball's death leads to StopUseAbility, which puts the ball, the cooldown and
 * the button back.
 */
namespace GameWorld.Characters;

/// <summary>The clown's first stage: a ball that rolls after a hunter and, once close, hands the button to the blink.</summary>
public sealed class ClownBallAbility : SpellAbility
{
    public Character ball = null!;
    public Entity animBall = null!;
    public float canBlinkDistance = 5f;
    public ClownBlinkAbility clownBlinkAbility = null!;
    public float maxBallHealth = 300f;
    public Entity explosionPrefab = null!;

    private Vector3 _restingPlace;
    private Routine? _chase;

    public Character? TargetHunter { get; private set; }

    /// <summary>Looked up by hand: the ball gathers its abilities only when it is first shown.</summary>
    public HealthAbility BallHealth => ball.GetInChildren<HealthAbility>(includeInactive: true)!;

    /// <summary>The throw's release, on every client.</summary>
    public void StartMove()
    {
        animBall.SetActive(false);
        ball.Entity.SetParent(null);
        ball.Entity.SetActive(true);
        FreezeCooldown(true);
        // Drops whatever progress was made between the use and the release, so the recharge starts
        // from zero when the freeze is lifted.
        currentCooldown = 0f;
        if (!Unit.QuorvoView.IsMine) return;

        // Heals exactly what is missing: a ball left at 120 of 300 gets 180.
        BallHealth.Heal(new Heal { source = Unit, heal = BallHealth.StartHealth - BallHealth.Health });
        TargetHunter = Match.hunterPlayers.Count == 0 ? null : Chance.Pick(Match.hunterPlayers).character;
        _chase?.Stop();
        _chase = StartRoutine(Chase());
    }

    public void ClownEndAnim()
    {
        Unit.SetHold<MoveAbility>(this, false);
        SetCasting(false);
    }

    public override void StopUseAbility()
    {
        ball.Entity.SetActive(false);
        ball.Entity.SetParent(Entity);
        // Must follow SetParent, because the resting place is relative to the parent.
        ball.Entity.LocalPosition = _restingPlace;
        animBall.SetActive(true);
        _chase?.Stop();
        FreezeCooldown(false);
        BindButton();
        base.StopUseAbility();
    }

    protected override void Construct()
    {
        BallHealth.StartHealth = maxBallHealth;
        // Read before any throw detaches the ball, while its local position still means its place
        // on the clown.
        _restingPlace = ball.Entity.LocalPosition;
    }

    protected override void Initialize()
    {
        base.Initialize();
        // The ball's health must be known here before the owner's first heal of it arrives.
        ball.Entity.SetActive(true);
        ball.Pick();
        ball.Entity.SetActive(false);
        BallHealth.Killed += OnBallKilled;
        clownBlinkAbility.AddDeactivator(this);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // The blink deactivates this ability while it is active and lets go in its own
        // StopUseAbility. Coming back here locks the blink again and resets the ball for the next
        // throw.
        clownBlinkAbility.AddDeactivator(this);
        StopUseAbility();
    }

    protected override void Act()
    {
        Unit.SetHold<MoveAbility>(this, true);
        SetCasting(true);
        Match.canvasController.UpdateAbilityProgress();
    }

    private void OnBallKilled(HealthAbility health, Damage damage)
    {
        // Spawned first, since StopUseAbility moves the ball back to the clown and the explosion
        // would appear there.
        PrefabsPool.GetInstance(explosionPrefab, null, ball.Entity.Position, Quaternion.Identity);
        StopUseAbility();
    }

    private IEnumerator<Wait> Chase()
    {
        while (TargetHunter.IsAlive())
        {
            ball.Require<NavAgent>().SetDestination(TargetHunter.FootPosition);
            float distance = Vector3.Distance(ball.Entity.Position, TargetHunter.PivotPosition);
            if (distance <= canBlinkDistance && Unit.IsLocalPerson) clownBlinkAbility.RemoveDeactivator(this);
            // Steers less often from afar: with canBlinkDistance 5, a ball 20 away waits 0.4 s and
            // one 5 away 0.1 s.
            yield return Wait.Seconds(distance / canBlinkDistance * 0.1f);
        }
    }
}
