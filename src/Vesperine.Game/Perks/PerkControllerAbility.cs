namespace GameWorld.Characters;

/// <summary>Loads a character's perks when the match starts, and keeps its spell frozen before that and held off in a cage.</summary>
public sealed class PerkControllerAbility : Ability<Character>
{
    private const int CellCount = 4;

    [NotAuthored] public PerkAbility? spell;

    /// <summary>The template's own perk abilities besides the spell; the loaded perks are not among them.</summary>
    [NotAuthored] public List<PerkAbility> perks = [];

    private GameController _match = null!;
    private bool _loaded;
    private bool _frozen;

    public void LoadPerks()
    {
        if (_loaded || !Unit.IsLocalPerson) return;
        _loaded = true;

        var templates = PerksPrefabContainer.Instance?.perks ?? [];
        int characterId = SaveDataHelper.GetInt(SaveKeys.CurrCharId, 0);
        for (int cell = 0; cell < CellCount; cell++)
        {
            string id = SaveDataHelper.GetString(SaveKeys.CharPerk(characterId, cell));
            int index = templates.FindIndex(template => template.Entity.Name == id);
            if (index < 0) continue;
            Unit.QuorvoView.Call(RemoteCalls.AddPerk, CallTarget.Others, index);
            _match.canvasController.perkViews[cell].Show(Unit.AddAbility(templates[index]));
        }

        perks = Unit.GetAbilities<PerkAbility>().FindAll(perk => perk != spell);
        spell?.cooldownModificator.Remove(0f);
    }

    /// <summary>The template's own perks, then the spell.</summary>
    public List<PerkAbility> PerksAndSpell() => spell is null ? [.. perks] : [.. perks, spell];

    protected override void Initialize()
    {
        _match = GameController.Instance;
        _match.onCreateCage += OnCreateCage;
        _match.onDestroyCage += OnDestroyCage;
        _match.Started += LoadPerks;
    }

    protected override void Dispose()
    {
        _match.onCreateCage -= OnCreateCage;
        _match.onDestroyCage -= OnDestroyCage;
        _match.Started -= LoadPerks;
    }

    protected override void OnActivated()
    {
        SetHeld(this, false);
        if (_loaded || _frozen || spell is null) return;
        _frozen = true;
        spell.cooldownModificator.Add(0f);
    }

    protected override void OnDeactivated() => SetHeld(this, true);

    private void OnCreateCage(PlayerController player) => SetCaged(player, true);

    private void OnDestroyCage(PlayerController player) => SetCaged(player, false);

    private void SetCaged(PlayerController player, bool caged)
    {
        if (player != _match.myPlayer) return;
        _match.canvasController.perkButton.GetInChildren<FP_Button>()?.Interactable = !caged;
        _match.canvasController.spellButton.GetInChildren<FP_Button>()?.Interactable = !caged;
        // The cage holds under its own name, so that roots ending inside it do not hand the spell back.
        SetHeld(Entity, caged);
    }

    private void SetHeld(object holder, bool held)
    {
        foreach (var ability in PerksAndSpell())
        {
            if (held) ability.AddDeactivator(holder);
            else ability.RemoveDeactivator(holder);
        }
    }
}
