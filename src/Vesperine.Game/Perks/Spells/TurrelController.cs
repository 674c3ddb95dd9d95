/*
 * Runs a turret whose state is which of its three parts is active: mainPart folded, attackPart
 * firing, destroyPart wrecked. Open unfolds it and starts its lifetime; OnFrame then turns the
 * head and raises the Shot flag, while Attack carries out a single shot at the shared target. That
 * target is the monster, or for a healing turret the hunter SearchHunters picks. Lost health or
 * the end of the lifetime leads to Wreck, and Sink removes the body.
 */
namespace GameWorld.Perks;

/// <summary>A placed turret: it unfolds, fires for a while, is wrecked and sinks. Only the owner's copy deals damage or heals.</summary>
public sealed class TurrelController : Component
{
    private const int HealingTalent = 2;
    private const float TurnSpeed = 500f;
    private const int DamageColor = 2;
    private const int HealColor = 3;

    public bool main;
    public PlayerController? ownerPlayer;
    public string specialId = "";
    public Entity autoAim = null!;
    public Entity trace = null!;
    public Entity flare = null!;
    public Entity healFlare = null!;
    public Entity healTrace = null!;
    public Entity flarePos = null!;
    public Entity damageFx = null!;
    public Sound? shotSound;
    public float attackDistance;
    public float minDamage;
    public float maxDamage;
    public float currHp;
    public Entity mainPart = null!;
    public Entity attackPart = null!;
    public Entity destroyPart = null!;
    public Entity turelRotate = null!;

    private GameController gameController = null!;
    private Animator attackAnim = null!;
    private Character? target;

    /// <summary>
    /// Looked up afresh at each use; without an owner or an attack ability it is 0, which makes a
    /// damaging turret.
    /// </summary>
    private int Talent => ownerPlayer?.character.GetAbility<AttackAbility>()?.abilityType ?? 0;

    private bool Heals => Talent == HealingTalent;

    private bool IsWrecked => destroyPart.ActiveSelf;

    public void Open()
    {
        // GetDamage also works on a folded turret, so it may be wrecked before it opens and must
        // then stay so.
        if (IsWrecked) return;
        attackPart.SetActive(true);
        mainPart.SetActive(false);
        if (Heals)
        {
            (flare, trace) = (healFlare, healTrace);
            if (main) StartRoutine(SearchHunters());
        }
        // If damage wrecks the turret sooner, this later call ends at the guard in Wreck.
        After(Talent == 0 ? 10f : 7f, Wreck);
    }

    public void Attack()
    {
        if (!target.IsAlive() || !ownerPlayer.IsAlive()) return;
        PrefabsPool.GetInstance(flare, null, flarePos.Position, flarePos.Rotation);
        if (shotSound is not null) Audio.PlayAt(shotSound, flarePos.Position);
        // The scatter only places the trace and the number; the shot takes effect wherever the
        // point falls.
        var point = target.PivotPosition + Chance.InBall() * 0.5f;
        PrefabsPool.GetInstance(trace, null, flarePos.Position, Quaternion.LookRotation(point - flarePos.Position)).Require<Trace>().Push(point);
        if (!main) return;

        var health = target.RequireAbility<HealthAbility>();
        float amount;
        if (Heals)
        {
            // A twentieth of the target's Health: 200 gives 10.
            amount = health.Health * 0.05f;
            health.Heal(new Heal { source = ownerPlayer.character, heal = amount });
            target.CallAll(RemoteCalls.GetHeal, amount, true);
        }
        else
        {
            // A standing totem cuts the damage to a tenth, so a roll of 30 deals 3.
            amount = Chance.Range(minDamage, maxDamage) / (gameController.countOfTotems > 0 ? 10f : 1f);
            health.Damage(ownerPlayer.character.Dealing(amount));
        }
        ownerPlayer.character.ShowNumber(amount, point, Heals ? HealColor : DamageColor);
    }

    public void GetDamage(float dmg)
    {
        // Once health is used up, further hits neither count nor show an effect.
        if (currHp <= 0f) return;
        currHp -= dmg;
        PrefabsPool.GetInstance(damageFx, null, turelRotate.Position + Chance.InBall() * 0.5f + Vector3.Up * 0.25f, Quaternion.Identity);
        if (currHp <= 0f) Wreck();
    }

    protected override void OnFirstFrame()
    {
        gameController = GameController.Instance;
        // A healing turret starts without a target and waits for SearchHunters. The controller
        // stored above must be there before that search, Sees or Sink runs.
        if (!Heals) target = gameController.monsterPlayer?.character;
        attackAnim = attackPart.Require<Animator>();
    }

    protected override void OnFrame()
    {
        if (!attackPart.ActiveSelf || !ownerPlayer.IsAlive()) return;
        bool firing = false;
        if (target.IsAlive() && Sees(target))
        {
            // Dropping the height difference keeps the head level, so it turns about the vertical
            // axis only.
            var look = Quaternion.LookRotation((target.PivotPosition - turelRotate.Position).Flat);
            turelRotate.Rotation = Quaternion.RotateTowards(turelRotate.Rotation, look, TurnSpeed * Clock.Delta);
            // Firing does not wait for the head to finish turning. A healing turret stops once its
            // target is at full health, even before the next search.
            firing = !Heals || IsHurt(target);
        }
        attackAnim.SetBool(AnimatorParameters.Shot, firing);
    }

    private static bool IsHurt(Character hunter) => hunter.GetAbility<HealthAbility>() is { IsAlive: true, NormalizedHealth: < 1f };

    /// <summary>
    /// Range is measured from the turret's position, but the ray starts at the muzzle and must
    /// strike the body first, so anything in between blocks the shot. A missing or invisible
    /// monster stops healing turrets too.
    /// </summary>
    private bool Sees(Character body) =>
        gameController.monsterPlayer is { Exists: true, invisibility: false }
        && Vector3.Distance(Entity.Position, body.PivotPosition) <= attackDistance
        && Physics.Raycast(flarePos.Position, body.PivotPosition - flarePos.Position, out var hit, attackDistance, Layers.AttackMask, Triggers.Ignore)
        && hit.Entity == body.Entity;

    private IEnumerator<Wait> SearchHunters()
    {
        while (!IsWrecked)
        {
            // Starts at the full range and so doubles as the limit: with a range of 8, a hunter at
            // 9 is skipped, one at 6 is taken and one at 4 then replaces it. If nobody qualifies,
            // the old target stays and OnFrame checks it again.
            float nearest = attackDistance;
            foreach (var hunter in gameController.hunterPlayers)
            {
                if (!hunter.IsAlive() || !IsHurt(hunter.character)) continue;
                float distance = Vector3.Distance(Entity.Position, hunter.Entity.Position);
                if (distance <= nearest) (target, nearest) = (hunter.character, distance);
            }
            yield return Wait.Seconds(0.5f);
        }
    }

    private void Wreck()
    {
        if (IsWrecked) return;
        // Inactive parts are included because destroyPart is still off here and would otherwise
        // bring its colliders with it.
        foreach (var collider in Entity.GetAllInChildren<Collider>(includeInactive: true)) collider.Enabled = false;
        destroyPart.SetActive(true);
        attackPart.SetActive(false);
        mainPart.SetActive(false);
        StartRoutine(Sink());
    }

    private IEnumerator<Wait> Sink()
    {
        yield return Wait.Seconds(7f);
        // The wreck stays in the shared list for its seven seconds and leaves it just before it
        // sinks.
        gameController.turrels.Remove(this);
        var grave = Entity.Position + Vector3.Down * 5f;
        // The exact comparison ends because MoveTowards lands on the target itself; five units at
        // two a second take 2.5 seconds.
        while (Entity.Position != grave)
        {
            Entity.Position = Vector3.MoveTowards(Entity.Position, grave, 2f * Clock.Delta);
            yield return Wait.Frame;
        }
        Entity.Destroy();
    }
}
