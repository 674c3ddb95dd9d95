namespace GameWorld.Characters;

/// <summary>A character's own power, cast with the spell button on the client that drives the body.</summary>
public abstract class SpellAbility : PerkAbility
{
    private bool _cooldownFrozen;

    protected InputBase Controls => Unit.RequireAbility<InputBase>();

    protected AttackAbility Attack => Unit.RequireAbility<AttackAbility>();

    /// <summary>The view on the spell's own object, for the spells that have remote calls.</summary>
    protected NetworkView View => Require<NetworkView>();

    protected virtual void OnAbilityBtnDown() => UsePerk();

    protected void SetCasting(bool casting) => Holder.anim.SetBool(AnimatorParameters.Ability, casting);

    /// <summary>Plays the casting clip once; the animator and its copies act on a flag however briefly it was up.</summary>
    protected void Gesture()
    {
        SetCasting(true);
        SetCasting(false);
    }

    /// <summary>The spell's own freeze of its cooldown; it never lifts somebody else's.</summary>
    protected void FreezeCooldown(bool frozen)
    {
        if (_cooldownFrozen == frozen) return;
        _cooldownFrozen = frozen;
        if (frozen) cooldownModificator.Add(0f);
        else cooldownModificator.Remove(0f);
    }

    protected void BindButton()
    {
        if (Unit.IsLocalPerson) Match.canvasController.InitializePerk(this, isSpell: true);
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Not at activation, which a remote copy may never see. Of a spell in two stages, the first one counts.
        PerkController.spell ??= this;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Controls.OnAbility += OnAbilityBtnDown;
        BindButton();
    }

    protected override void OnDeactivated() => Controls.OnAbility -= OnAbilityBtnDown;
}
