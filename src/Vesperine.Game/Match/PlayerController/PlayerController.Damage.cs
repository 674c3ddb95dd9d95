/*
 * Turns the health ability's damage and heal events into blood, shields, sounds and health bars
 * and, when health runs out, into a cage or the end of the match. OnDamaged feeds GetDamage, which
 * shows the hit by role, then the local player's own reaction, and calls Fall last. For a hunter,
 * Fall takes control away and ShowCage requests the cage; OpenCage and then Freedom undo this. A
 * shot in the monster's back sets spineSlowTimer, which UpdateSlowFromBehind drains.
 */
namespace GameWorld.Match;

public sealed partial class PlayerController
{
    private const float SlowFromBehindSeconds = 1.5f;
    private const float HealEffectInterval = 1f;

    public Entity? damageCloud;
    public Entity? dirtImpact;
    public Entity? bloodImpact;
    public Entity? shieldImpact;
    public Entity? healFx;
    public Entity? shieldFx;

    /// <summary>Plays while the monster is slowed by shots in the back.</summary>
    public ParticleSystem? spineSlow;
    public CameraShake? ShakeDamage;
    public float DurationShakeDamage = 0.5f;
    public float AmountShakeDamage = 0.13f;

    /// <summary>The factor on the damage that this body takes from shots and curses.</summary>
    public float getDmgMultiplicator = 1f;
    /// <summary>
    /// Seconds of slowness left. Only the owner's copy is set, in ShowMonsterHit, and a new hit
    /// restarts the time instead of adding to it.
    /// </summary>
    public float spineSlowTimer;
    public string cageCodeForMyPlayer = "";
    public bool inCage;
    public bool knocked;

    private float _lastHealEffectTime = float.NegativeInfinity;

    /// <summary>Raised on every client, once for each damage to a hunter.</summary>
    public event Action<float>? onGetDamage;

    /// <summary>The tutorial wounds its learner in the opening steps, which is not meant to look like an attack.</summary>
    private bool ShowsWounds => !gameController.tutorial || gameController.currTutorialStep >= (int)TutorialStepsEnum.ChangeControlls;

    /// <summary>Answers an accepted damage, on every client.</summary>
    public void GetDamage(float damage, int fromId)
    {
        if (monster)
            ShowMonsterHit(damage, fromId);
        else
            ShowHunterHit(damage);

        if (IsLocal)
            ShowOwnHit(damage, fromId);
        if (!health.IsAlive)
            Fall();
    }

    /// <summary>Shows a heal; the health itself is changed by whoever heals.</summary>
    [RemoteCall]
    public void GetHeal(float value, bool showMonster)
    {
        // Heals at 10.0, 10.4 and 11.2 seconds show an effect at 10.0 and 11.2 only. The bars
        // below are refreshed for all three.
        if (Clock.Time > _lastHealEffectTime + HealEffectInterval)
        {
            _lastHealEffectTime = Clock.Time;
            // With showMonster false the effect is withheld on the monster's client, so a heal
            // does not give away a hidden hunter.
            if (healFx != null && (showMonster || !gameController.LocalPlayerIsMonster))
                PrefabsPool.GetInstance(healFx, Entity, Entity.Position, healFx.Rotation);
        }

        RefreshHealthBars();
    }

    /// <summary>On the owner's client, locks the fallen hunter into a cage on every client.</summary>
    public void ShowCage()
    {
        if (!View.IsMine)
            return;

        // Fall runs on every client, so the owner alone draws the code and sends it along;
        // otherwise each client would make a cage with a code of its own.
        cageCodeForMyPlayer = GameController.RandomCharsGenerator(8);
        gameController.View.Call(RemoteCalls.CreateCage, CallTarget.All, Entity.Position, cageCodeForMyPlayer, View.ViewId);
        if (character.TryGetAbility(out SkillCheckAbility? skillCheck))
        {
            skillCheck.TryCancelSkillCheck();
            skillCheck.TryShowButtonForMe();
        }
    }

    /// <summary>Releases the hunter on every client. Only the owner heals it; the health synchronisation tells the others.</summary>
    public void OpenCage()
    {
        anim.SetBool(AnimatorParameters.Knock, false);
        inCage = false;
        GetInChildren<Bot>(includeInactive: true)?.Entity.SetActive(true);
        knocked = false;
        if (View.IsMine)
        {
            // RemoveStun does nothing on a fallen body, so a stun that ran out in the cage is
            // still set here and must be cleared.
            anim.SetBool(AnimatorParameters.Stun, false);
            health.Heal(new Heal(character, health.StartHealth / 2f));
            ReleaseControl();
        }

        gameController.map.ShowNormal(View.ViewId);
    }

    /// <summary>The local player's own release, after <see cref="OpenCage"/>.</summary>
    public void Freedom()
    {
        // Bots leave here, because OnCreated clears isPlayable for them and they have no HUD to
        // update.
        if (!character.isPlayable)
            return;

        Hud.UpdateMyHp();
        Movement.RemoveDeactivator(this);
        character.GetAbility<SkillCheckAbility>()?.TryCancelSkillCheck();
    }

    /// <summary>
    /// A source that is missing or has no network view is passed on as id 0.
    /// </summary>
    private void OnDamaged(HealthAbility _, Damage damage) =>
        GetDamage(damage.damage, damage.source is { HasView: true } source ? source.QuorvoView.ViewId : 0);

    /// <summary>
    /// A character without the hide ability counts as visible.
    /// </summary>
    private void OnHealed(HealthAbility _, Heal heal) => GetHeal(heal.heal, character.GetAbility<HideAbility>()?.IsVisible ?? true);

    private void ShowMonsterHit(float damage, int fromId)
    {
        RefreshHealthBars();
        // While a totem stands, a hit raises a shield and can slow the monster; once none is left,
        // it draws blood instead.
        if (gameController.countOfTotems <= 0)
        {
            if (gameController is { tutorial: true, currTutorialStep: (int)TutorialStepsEnum.TotemsDestroyed }
                && gameController.IsLocalPlayer(fromId))
                TutorialController.Instance?.OnCompleteTutorialEvent();
            Bleed(damage);
            return;
        }

        var shield = shieldImpact == null ? null : PrefabsPool.GetInstance(shieldImpact, null, Entity.Position, Quaternion.Identity);
        // The list is purged first so that the search below cannot return a hunter whose object is
        // gone.
        gameController.hunterPlayers.RemoveAll(static hunter => !hunter.IsAlive());
        if (gameController.FindHunter(fromId) is not { } shooter)
            return;

        shield?.LookAt(shooter.Entity.Position);
        // The angle runs from the monster's facing to the shooter: 0 is straight ahead, 180
        // straight behind. Exactly 90, a shot from the side, does not slow.
        if (View.IsMine && Vector3.Angle(shooter.Entity.Position - Entity.Position, Entity.Forward) > 90f)
            spineSlowTimer = SlowFromBehindSeconds;
    }

    private void ShowHunterHit(float damage)
    {
        if (ShowsWounds)
            Bleed(damage);
        RefreshHealthBars();

        // Only the local player's camera runs, and all shakes share their strength.
        if (IsLocal)
            ShakeDamage?.Shake(DurationShakeDamage, AmountShakeDamage);
        if (!health.IsAlive)
            gameController.map.ShowCage(View.ViewId);
        // Listeners run after the bars and the map have been brought up to date.
        onGetDamage?.Invoke(damage);
    }

    private void ShowOwnHit(float damage, int fromId)
    {
        // The cast drops the fraction of each hit separately: 7.9 adds 7, and a tick of 0.33 adds
        // nothing.
        gameController.incomeDamage += (int)damage;
        if (!monster && !ShowsWounds)
            return;

        // The monster has several possible attackers and needs the id; a hunter's attacker is
        // taken to be the monster, whatever the id says.
        if ((monster ? gameController.FindHunter(fromId) : gameController.monsterPlayer.OrNull()) is { } attacker)
            Hud.ShowDamageArrow(attacker.Entity);
        character.GetAbility<SkillCheckAbility>()?.TryCancelSkillCheck();
    }

    private void Bleed(float damage)
    {
        if (bloodImpact != null)
            PrefabsPool.GetInstance(bloodImpact, null, Entity.Position + Chance.InBall() * 0.5f, Quaternion.Identity);
        CryOut(damage);
    }

    private void Fall()
    {
        if (View.IsMine)
            HoldControl();
        if (fallSound != null)
            audioSource.PlayOneShot(fallSound);

        if (monster)
        {
            anim.SetBool(AnimatorParameters.Dead, true);
            // Passes false on the fallen monster's own client and true on the others. The return
            // that follows keeps the monster out of the cage steps.
            gameController.MatchResult(!IsLocal);
            return;
        }

        if (gameController.LocalPlayerIsMonster)
            gameController.countForCage++;
        anim.SetBool(AnimatorParameters.Knock, true);
        knocked = true;
        SetHidden(false);
        ShowCage();
        if (IsLocal && character.GetAbility<TurretSpell>() != null)
            Hud.EngineerUseTurrel(false);
    }

    /// <summary>
    /// A hunter's health appears only to itself and its team-mates; the monster's client draws no
    /// bar for it. Until TakeListSlot has assigned a slot, the loop matches nothing.
    /// </summary>
    private void RefreshHealthBars()
    {
        if (IsLocal)
        {
            Hud.UpdateMyHp();
        }
        else if (monster)
        {
            Hud.monsterHPBar.Fill = health.NormalizedHealth;
        }
        else if (!gameController.LocalPlayerIsMonster)
        {
            foreach (var slot in Hud.partyViews)
            {
                if (slot.player == this)
                    slot.hpBar.Fill = health.NormalizedHealth;
            }
        }
    }

    private void UpdateSlowFromBehind()
    {
        // Read before the subtraction, so the frame that crosses zero still counts as slow: 0.01
        // left with a 0.016 delta slows this frame and frees the next.
        bool slowed = spineSlowTimer > 0f;
        if (slowed)
            spineSlowTimer -= Clock.Delta;

        Movement.spineSlow = slowed;
        if (slowed && spineSlow is { IsPlaying: false })
            spineSlow.Play();
        else if (!slowed && spineSlow is { IsPlaying: true })
            spineSlow.Stop();
    }

    /// <summary>
    /// Stun, fall and roots all use this controller as the key, so their holds are one and the
    /// same. One release ends them together, which is why RemoveStun first checks that the body is
    /// alive.
    /// </summary>
    private void HoldControl()
    {
        Movement.AddDeactivator(this);
        Attack.AddDeactivator(this);
        character.GetAbility<RotateAbility>()?.AddDeactivator(this);
    }

    private void ReleaseControl()
    {
        Movement.RemoveDeactivator(this);
        Attack.RemoveDeactivator(this);
        character.GetAbility<RotateAbility>()?.RemoveDeactivator(this);
    }
}
