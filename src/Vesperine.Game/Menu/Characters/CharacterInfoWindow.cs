/*
 * Fills the character screen from the character that MenuController has on show.
 * OnUpdateCharacterInformationLayer is the main way in: it stores the character and its id, fills
 * in spell, portrait, stats, talents and level, and opens the stats page, or the lock panel if the
 * character is locked. OpenStatsWindow and OpenSkinWindow change pages through ShowPage and read
 * the stored character, so OpenCharacterWindow must have run before them.
 * OnOpenCharacterInfoWindow works apart from this and switches between the hunters' and the
 * monsters' lists.
 */
namespace GameWorld.Menu;

/// <summary>Describes the character on show: its level, spell, talents and skins, or that it is still locked.</summary>
public sealed class CharacterInfoWindow : Component
{
    public Entity huntersGroup = null!;
    public Entity monstersGroup = null!;
    public Button huntersButton = null!;
    public Button monstersButton = null!;
    public Image huntersButtonBackground = null!;
    public Image monstersButtonBackground = null!;
    public Label huntersButtonText = null!;
    public Label monstersButtonText = null!;

    public Image characterIcon = null!;
    public Label characterName = null!;
    public Label characterDescription = null!;
    public Label characterLevel = null!;
    public Image characterExpBar = null!;
    public Label characterExp = null!;
    public Label characterHealth = null!;
    public Label characterDamage = null!;
    public Entity characterDescriptionWindow = null!;
    public Entity closeDescription = null!;
    public Entity openDescription = null!;
    public Image spellIcon = null!;
    public Label spellDescripion = null!;
    public TalentPanel talents = new();

    public Entity statsWindow = null!;
    public ButtonMenu statsButton = null!;
    public Entity skinsWindow = null!;
    public ButtonMenu skinsButton = null!;
    public Entity lockWindow = null!;

    /// <summary>The lists of both sides.</summary>
    public List<PerkChoiceWindow> perkChoiseWindows = [];

    /// <summary>The character's, the weapon's and the special skins.</summary>
    public List<Skin> skins = [];

    public Entity skinsOptionWindow = null!;
    public Label equipSkinText = null!;
    public Image skinQuality = null!;
    public Image skinIcon = null!;
    public Label skinBonus = null!;
    public Label questionText = null!;
    public PriceTag softButton = new();
    public PriceTag hardButton = new();
    public Entity equipButton = null!;
    public Label specialText = null!;

    /// <summary>The spell is described on the stats page and the lock panel, but not among the skins.</summary>
    public Entity spellPanel = null!;

    /// <summary>
    /// Set together with _characterId by OpenCharacterWindow. The two must describe the same
    /// character, because skins are read from the one and their saved state is looked up by the
    /// other.
    /// </summary>
    private CharacterSettings _targetCharacter = null!;
    private int _characterId;

    private static MenuController Menu => MenuController.Instance!;

    /// <summary>
    /// Stores the character without drawing anything; the pages pick it up when they are next
    /// opened or refreshed.
    /// </summary>
    public void OpenCharacterWindow(CharacterSettings characterSettings, int id) =>
        (_targetCharacter, _characterId) = (characterSettings, id);

    public void OnOpenCharacterInfoWindow(bool isHunt)
    {
        // Just one side is shown at a time. The button of the side on show is not interactable, so
        // a press can lead only to the other side.
        huntersGroup.SetActive(isHunt);
        monstersGroup.SetActive(!isHunt);
        (huntersButton.Interactable, monstersButton.Interactable) = (!isHunt, isHunt);
        Menu.ShowSelected(huntersButtonBackground, huntersButtonText, isHunt);
        Menu.ShowSelected(monstersButtonBackground, monstersButtonText, !isHunt);
    }

    public void OnUpdateCharacterInformationLayer()
    {
        OpenCharacterWindow(Menu.ShownCharacter, Menu.currCharId);
        var character = _targetCharacter;
        if (Menu.PerksUIController.PerksConfig.Spells.Find(spell => spell.IdPerk == character.spellName) is { } spell)
        {
            spellIcon.Sprite = spell.ImagePerk;
            // This text lasts for a locked character. For an open one, OpenStatsWindow below
            // replaces it with the "Descript" text of the same spell.
            spellDescripion.Text = Localization.Translate($"{spell.IdPerk} Bio");
        }

        lockWindow.SetActive(!character.open);
        statsButton.Button.Interactable = skinsButton.Button.Interactable = character.open;
        // A locked character gets no page at all: null matches neither window, so both are hidden
        // while the spell panel stays visible beside the lock panel.
        if (character.open)
            OpenStatsWindow();
        else
            ShowPage(null);

        characterIcon.Sprite = character.characterAvatar;
        characterName.Text = character.DisplayName;
        characterDescription.Text = Localization.Translate($"{character.characterName} Bio");
        // Health and damage are rounded to whole numbers for display, so 99.6 is shown as 100; the
        // character's own values are untouched.
        characterHealth.Text = $"{character.currHp:0}";
        characterDamage.Text = $"{character.currMinDamage:0}–{character.currMaxDamage:0}";
        talents.Show(character);
        ShowLevel();
    }

    public void OpenStatsWindow()
    {
        ShowPage(statsWindow);
        spellDescripion.Text = Localization.Translate($"{_targetCharacter.spellName} Descript");
        Menu.CheckPerksInCharacterInfo();
    }

    public void OpenSkinWindow()
    {
        ShowPage(skinsWindow);
        // The position in the list is the kind that SkinsOf and the save keys expect: 0 for
        // character, 1 for weapon and 2 for special skins. The groups must therefore stay in that
        // order.
        foreach (var (kind, group) in skins.Index())
            ShowSkins(kind, group);
    }

    public void OpenDescription() => ShowDescription(true);

    public void CloseDescription() => ShowDescription(false);

    /// <summary>
    /// The open and close controls are opposites, so exactly one of them is switched on, matching
    /// the state of the description.
    /// </summary>
    private void ShowDescription(bool shown)
    {
        characterDescriptionWindow.SetActive(shown);
        closeDescription.SetActive(shown);
        openDescription.SetActive(!shown);
    }

    /// <summary>
    /// Shows the given page and hides the other; null hides both and leaves both tabs unselected. A
    /// new page needs its own line here, or it would stay visible when another one opens.
    /// </summary>
    private void ShowPage(Entity? page)
    {
        statsWindow.SetActive(page == statsWindow);
        skinsWindow.SetActive(page == skinsWindow);
        spellPanel.SetActive(page != skinsWindow);
        // The skin options, the perk lists and the description belong to what was open before, so
        // each change of page resets them, even when the same page is opened again.
        skinsOptionWindow.SetActive(false);
        Menu.ShowSelected(statsButton.Image, statsButton.Text, page == statsWindow);
        Menu.ShowSelected(skinsButton.Image, skinsButton.Text, page == skinsWindow);
        perkChoiseWindows.ForEach(list => list.OnBackBack());
        Menu.LoadSkins(_characterId);
        CloseDescription();
    }

    private void ShowLevel()
    {
        var levels = LevelCharacterController.Instance;
        var (level, experience) = (_targetCharacter.level, _targetCharacter.currExp);
        var needed = levels.GetExpForNextLevel(level);
        // At the top level the bar is full and the count is empty, so the need for a further level
        // is left out of the display.
        var atTop = level >= levels.GetMaxLevel();
        characterLevel.Text = _targetCharacter.LevelCaption;
        // The cast keeps the fraction in the division: 30 of 120 fills the bar to 0.25.
        characterExpBar.Fill = atTop ? 1f : (float)experience / needed;
        characterExp.Text = atTop ? "" : $"{experience} / {needed}";
    }

    private void ShowSkins(int kind, Skin group)
    {
        var offered = _targetCharacter.SkinsOf(kind);
        // The caption disappears along with its buttons when the character has no skins of this
        // kind.
        group.skinType.Entity.SetActive(offered.Length > 0);
        // The buttons are a fixed set that is reused for each character. With five buttons and
        // three skins, buttons 3 and 4 are hidden and then skipped, because offered has no entry
        // for them.
        foreach (var (id, button) in group.skinsButton.Index())
        {
            button.Entity.SetActive(id < offered.Length);
            if (id >= offered.Length)
                continue;

            button.Color = Menu.skinQualityColors[offered[id].skinQuality];
            group.skinIcons[id].Sprite = offered[id].icon;
            // A default skin counts as owned without a saved entry, so it shows no lock.
            group.lockMarks[id].SetActive(!_targetCharacter.Owns(_characterId, kind, id));
            group.wornMarks[id].SetActive(id == SaveDataHelper.GetInt(SaveKeys.EquippedSkin(_characterId, kind)));
        }
    }

    /// <summary>The caption and the buttons of one kind of skins.</summary>
    public sealed class Skin
    {
        /// <summary>
        /// The four lists below run in parallel: one index stands for the same skin in each. The
        /// icons and marks need an entry for every button that can be shown.
        /// </summary>
        public Label skinType = null!;
        public List<Image> skinsButton = [];
        public List<Image> skinIcons = [];
        public List<Entity> lockMarks = [];
        public List<Entity> wornMarks = [];
    }
}
