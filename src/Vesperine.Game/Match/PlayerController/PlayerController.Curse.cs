namespace GameWorld.Match;

public sealed partial class PlayerController
{
    private const int RootsTalent = 0;
    private const int DrainTalent = 2;
    private const int MostCurses = 99;
    private const float CurseTickShare = 0.0033f;
    private const float SproutSeconds = 5f;
    private const float SproutWitherLead = 0.5f;

    private static readonly Vector3 SproutOffset = new(0f, -1.05f, 0.2f);

    /// <summary>Effect templates; the first of a monster's is the sprout that roots hunters.</summary>
    public Entity[] specialEffects = [];

    /// <summary>Where the curse's mark hangs.</summary>
    public Entity? hugEffectParrent;
    public int curseLevel;

    /// <summary>The draining curse is running.</summary>
    public bool cursed;

    private Entity? hagCurseIndicator;
    private Entity? sprut;
    private Routine? curseProcess;

    /// <summary>Clip event: the doll is struck, which by the monster's talent roots every hunter or curses one.</summary>
    public void HagDamageDoll()
    {
        if (AbilityWeapon is { impact: { } burst, body: { } doll })
            Entity.Spawn(burst, doll.Position, burst.Rotation);

        if (Attack.abilityType == RootsTalent)
            RootDrivenHunters();
        else if (View.IsMine)
            CurseLeastCursedHunter();
    }

    [RemoteCall]
    public void GetSprut()
    {
        if (inCage || monster)
            return;

        if (gameController.monsterPlayer?.specialEffects is [var sprout, ..])
            sprut = Entity.Spawn(sprout, Entity.Position + SproutOffset, sprout.Rotation);
        if (View.IsMine)
            Movement.AddDeactivator(this);
        StartRoutine(DestroySprutDelay(sprut));
    }

    /// <summary>Clip event: the owner may move again, and its sprout withers.</summary>
    public void ActivateControll()
    {
        if (!View.IsMine)
            return;

        ReleaseMovement();
        Wither(sprut);
    }

    [RemoteCall]
    public void GetHagCurse()
    {
        if (gameController.monsterPlayer.OrNull() is not { } caster)
            return;

        if (hagCurseIndicator.IsAlive())
            hagCurseIndicator.GetInChildren<ParticleSystem>()?.Play();
        else if (caster.AbilityWeapon.specialFx is { } mark)
            hagCurseIndicator = Entity.Spawn(mark, Entity.Position, mark.Rotation, hugEffectParrent ?? Entity);

        curseLevel++;
        if (caster.Attack.abilityType == DrainTalent && curseLevel == 1)
        {
            cursed = true;
            StopRoutine(curseProcess);
            curseProcess = StartRoutine(CurseProcess());
        }
        else if (caster.Attack.abilityType == RootsTalent)
        {
            getDmgMultiplicator *= 1.2f;
            Attack.damageModificator.Add(0.25f);
        }
    }

    /// <summary>One tick of the curse, which ends instead of killing. Only the owner deals it, so that it counts once.</summary>
    [RemoteCall]
    public void GetHagCurseDamage()
    {
        if (!health.IsAlive)
            return;

        float amount = getDmgMultiplicator * health.StartHealth * CurseTickShare * curseLevel;
        if (health.Health - amount <= 0f)
            HagCurseDisable();
        else if (View.IsMine && gameController.monsterPlayer.OrNull() is { } caster)
            health.Damage(new Damage(caster.character.PivotPosition, caster.character, amount));
    }

    public void HagCurseDisable()
    {
        cursed = false;
        curseLevel = 0;
        if (hagCurseIndicator.IsAlive())
        {
            hagCurseIndicator.GetInChildren<ParticleSystem>()?.Stop();
            hagCurseIndicator.Add(new destroyMe { deathtimer = 3f });
        }

        hagCurseIndicator = null;
    }

    private static void Wither(Entity? sprout)
    {
        if (!sprout.IsAlive())
            return;

        sprout.GetInChildren<Animator>()?.SetTrigger(AnimatorParameters.Die);
        sprout.Destroy(SproutSeconds);
    }

    /// <summary>Each client roots the hunters that it drives, and tells the others.</summary>
    private void RootDrivenHunters()
    {
        foreach (var body in gameController.botList.Prepend(gameController.myPlayer))
        {
            if (body.IsAlive() && !body.monster)
                body.View.Call(RemoteCalls.GetSprut, CallTarget.All);
        }
    }

    private void CurseLeastCursedHunter()
    {
        var hunters = gameController.hunterPlayers.FindAll(hunter => hunter.IsAlive() && hunter.curseLevel <= MostCurses);
        if (hunters.Count == 0)
            return;

        int least = hunters.Min(hunter => hunter.curseLevel);
        Chance.Pick(hunters.FindAll(hunter => hunter.curseLevel == least)).View.Call(RemoteCalls.GetHagCurse, CallTarget.All);
    }

    private IEnumerator<Wait> DestroySprutDelay(Entity? sprout)
    {
        yield return Wait.Seconds(SproutSeconds - SproutWitherLead);
        Wither(sprout);
        yield return Wait.Seconds(SproutWitherLead);
        ReleaseMovement();
    }

    /// <summary>Runs on every client, so that the ticks go on when the body changes hands.</summary>
    private IEnumerator<Wait> CurseProcess()
    {
        while (cursed)
        {
            // The test that lifts the curse must see the same health everywhere, so the call leaves before the damage does.
            if (View.IsMine)
            {
                View.Call(RemoteCalls.GetHagCurseDamage, CallTarget.Others);
                GetHagCurseDamage();
            }

            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>The controller has a single hold on the movement, which a fallen body must keep.</summary>
    private void ReleaseMovement()
    {
        if (View.IsMine && health.IsAlive)
            Movement.RemoveDeactivator(this);
    }
}
