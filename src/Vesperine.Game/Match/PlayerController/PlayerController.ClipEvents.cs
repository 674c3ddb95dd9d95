namespace GameWorld.Match;

public sealed partial class PlayerController
{
    private const float HandsBoost = 1.4f;
    private const float HandsSeconds = 7f;

    /// <summary>Set by the throw's clip event and cleared by the spell, so that one throw fires one grenade.</summary>
    public bool IsGrenadierGranadShoot;

    /// <summary>The doll's cast is over: the doll fades back in and the caster may move.</summary>
    public void HagEndCast()
    {
        StartRoutine(FadeBackIn(AbilityWeapon, delay: 0.5f));
        if (!View.IsMine)
            return;

        ReleaseMovement();
        anim.SetBool(AnimatorParameters.Ability, false);
    }

    /// <summary>The blade that was left in the doll forms again in the hand.</summary>
    public void WitchKnifeReturn() => StartRoutine(FadeBackIn(MainWeapon, delay: 0.25f));

    /// <summary>For a few seconds the body is faster, hits harder and takes less damage, in shares that its talent sets.</summary>
    public void ActivateHands()
    {
        if (!health.IsAlive)
            return;

        anim.SetBool(AnimatorParameters.Ability, false);
        StartRoutine(HandsOff());
    }

    public void GetWeapon()
    {
        anim.SetBool(AnimatorParameters.Ability, false);
        MainWeapon.Draw();
    }

    public void GrenadierGranadeShot()
    {
        if (IsGrenadierGranadShoot)
            return;

        IsGrenadierGranadShoot = true;
        character.GetAbility<UnderbarrelGrenadePerk>()?.ShootGranade();
    }

    public void ClownBallReady() => character.GetAbility<ClownBallAbility>()?.StartMove();

    public void ClownEndAnim() => character.GetAbility<ClownBallAbility>()?.ClownEndAnim();

    public void LocalAbilityDisabler(float time) => After(time, () => abilityUsed = false);

    /// <summary>A clip may mark its blow with this, but it is the state's frame action that deals it.</summary>
    public void OnAttack() { }

    private IEnumerator<Wait> FadeBackIn(Weapon weapon, float delay)
    {
        if (weapon.body?.GetInChildren<Renderer>() is not { } renderer || renderer.Material == invisibleMaterial)
            yield break;

        var material = renderer.PrivateMaterial;
        material.Dissolve = 1f;
        yield return Wait.Seconds(delay);
        while (material.Dissolve > 0f)
        {
            material.Dissolve = Maths.MoveTowards(material.Dissolve, 0f, Clock.Delta);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> HandsOff()
    {
        int talent = Attack.abilityType;
        var (strength, toughness) = talent switch { 2 => (1f, 0.25f), 1 => (0.25f, 1f), _ => (0.5f, 0.5f) };
        float extraDamage = (Attack.maxDamage + 0.5f * Attack.minDamage) * strength;
        ParticleSystem?[] auras = [AuraOf(mainWeapon), AuraOf(abilityWeapon)];

        Array.ForEach(auras, aura => aura?.Play());
        anim.Speed = HandsBoost;
        Boost(HandsBoost, extraDamage, toughness);
        yield return Wait.Seconds(HandsSeconds);
        Boost(1f / HandsBoost, -extraDamage, -toughness);
        anim.Speed = 1f;
        Array.ForEach(auras, aura => aura?.Stop());

        ParticleSystem? AuraOf(Weapon[] weapons) => weapons.ElementAtOrDefault(talent)?.impact?.Get<ParticleSystem>();
    }

    private void Boost(float pace, float extraDamage, float toughness)
    {
        Movement.walkSpeed *= pace;
        Movement.runSpeed *= pace;
        Attack.minDamage += extraDamage;
        Attack.maxDamage += extraDamage;
        getDmgMultiplicator -= toughness;
    }
}
