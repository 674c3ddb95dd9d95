namespace GameWorld.Characters;

/// <summary>A perk without a button. Every client has a copy, which hears the match's events by itself.</summary>
public abstract class EventPerk : PerkAbility
{
    private readonly List<HealthAbility> _watchedTotems = [];

    protected PerkAbility? Spell => PerkController.spell;

    /// <summary>The match's totems whose objects are still there.</summary>
    protected IEnumerable<TotemController> Totems => Match.currentTotems.Where(totem => totem.IsAlive());

    protected IEnumerable<PlayerController> Hunters => Match.hunterPlayers.Where(hunter => hunter.IsAlive());

    /// <summary>Once, when the perk is added.</summary>
    protected virtual void OnEquipped() { }

    /// <summary>Once; at once when the match is already running.</summary>
    protected virtual void OnMatchStarted() { }

    protected virtual void OnHunterCaged(PlayerController hunter) { }

    protected virtual void OnHunterFreed(PlayerController hunter) { }

    /// <summary>For any totem, before the counts go down.</summary>
    protected virtual void OnTotemDestroyed(TotemController totem) { }

    /// <summary>For the totems that stood at the start, with the blow that felled it.</summary>
    protected virtual void OnTotemKilled(HealthAbility totem, Damage damage) { }

    /// <summary>Only on the holder's client, where its hits are worked out.</summary>
    protected virtual void OnHit(Character victim) { }

    /// <summary>A place in the list of totems may hold one that is gone; that pick is lost.</summary>
    protected TotemController? RandomTotem() => Match.currentTotems.Count == 0 ? null : Chance.Pick(Match.currentTotems).OrNull();

    protected bool HasFallen(TotemController totem) => Match.currentTotems.Contains(totem) && totem.hp <= 0;

    protected void ChargeSpell() => Spell?.currentCooldown += Spell.cooldown * Value / 100f;

    protected override void OnActivated()
    {
        base.OnActivated();
        Match.onCreateCage += OnHunterCaged;
        Match.onDestroyCage += OnHunterFreed;
        Match.onTotemDestroy += OnTotemDestroyed;
        GetAbility<AttackAbility>()?.onSuccessAttack += OnHit;
        OnEquipped();
        Match.Started += Start;
    }

    protected override void OnDeactivated()
    {
        Match.onCreateCage -= OnHunterCaged;
        Match.onDestroyCage -= OnHunterFreed;
        Match.onTotemDestroy -= OnTotemDestroyed;
        GetAbility<AttackAbility>()?.onSuccessAttack -= OnHit;
        Match.Started -= Start;
        foreach (var totem in _watchedTotems) totem.Killed -= OnTotemKilled;
    }

    private void Start()
    {
        Match.Started -= Start;
        _watchedTotems.AddRange(Totems.Select(totem => totem.Character.RequireAbility<HealthAbility>()));
        foreach (var totem in _watchedTotems) totem.Killed += OnTotemKilled;
        OnMatchStarted();
    }
}
