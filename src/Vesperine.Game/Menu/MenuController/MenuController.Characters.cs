/*
 * Keeps the character on show, its saved progress and stats, its talents and the badges for new
 * perks. currCharId indexes the settings, models and buttons alike, so those three lists must keep
 * the same order. OnChangeCharacter swaps the model through ShowCharacter, and
 * OnUpdateCharacterInformationLayer then reloads the save and refreshes the window and the play
 * button. Changes are written to the save first and read back by UpdateCharacterSettings, which
 * also grows the stats held in memory.
 */
namespace GameWorld.Menu;

public sealed partial class MenuController
{
    /// <summary>A character's id is its index here, in <see cref="characters"/> and in <see cref="charactersButtons"/>.</summary>
    public List<CharacterSettings> charactersSettings = [];

    public List<Entity> characters = [];
    public List<CharacterButton> charactersButtons = [];
    public CharacterInfoWindow characterInfoWindow = null!;
    public Image selectedCharacterIcon = null!;
    public Label selectedCharacterName = null!;
    public Button huntersButton = null!;
    public Button monsterButton = null!;
    public Entity monsterNewPerkNotif = null!;
    public Entity monsterNewPerkNotifSecond = null!;
    public Entity hunterNewPerkNotif = null!;
    public Entity hunterNewPerkNotifSecond = null!;

    /// <summary>One badge for each perk cell.</summary>
    public List<Entity> newPerksNotif = [];

    private int currCharacterInformationPage;

    /// <summary>The character on show, who becomes the saved choice only when play is pressed.</summary>
    public int currCharId { get; private set; }

    public CharacterSettings ShownCharacter => charactersSettings[currCharId];

    /// <summary>
    /// The var pattern matches any value and only names it for the range test. With 6 characters, a
    /// saved id of 7 or -1 falls back to FirstHunter.
    /// </summary>
    private int SavedCharacterId =>
        SaveDataHelper.GetInt(SaveKeys.CurrCharId) is var id && id >= 0 && id < characters.Count ? id : FirstHunter;

    public void OnChangeCharacter(int id)
    {
        if (id == currCharId)
            return;

        PlayClick();
        HideSkinInformationLayer();
        currCharacterInformationPage = 0;
        characterInfoWindow.CloseDescription();
        // Must come before the refresh below, which works on currCharId.
        ShowCharacter(id);
        OnUpdateCharacterInformationLayer();
        unselectCurrentTalant();
    }

    public void OnTouchPadPointerDrag(PointerEvent pointer)
    {
        var model = characters[currCharId];
        // A pointer movement of 30 along x lowers the model's y angle by 30, and vertical movement
        // is ignored. ShowCharacter puts the angle back to the one in the settings.
        model.EulerAngles -= new Vector3(0f, pointer.Delta.X, 0f);
    }

    public void UpdateAllChar()
    {
        for (var id = 0; id < charactersSettings.Count; id++)
            UpdateCharacterSettings(id);
    }

    /// <summary>Reloads a character's saved progress and grows its stats to its level.</summary>
    public void UpdateCharacterSettings(int charId)
    {
        var character = charactersSettings[charId];
        // Characters 0, 2 and 4 keep the open flag they have in their settings; no saved flag is
        // read for them.
        if (charId is not (0 or 2 or 4))
            character.open = SaveDataHelper.GetInt(SaveKeys.CharOpen(charId)) > 0;

        // A missing level counts as 1, and one out of range is pulled back, so GrowStats cannot
        // run beyond the top level.
        character.level = Math.Clamp(SaveDataHelper.GetInt(SaveKeys.CharLvl(charId), 1), 1, LevelCharacterController.Instance.GetMaxLevel());
        character.currExp = SaveDataHelper.GetInt(SaveKeys.CharExp(charId));
        character.currTalant = SaveDataHelper.GetInt(SaveKeys.CharTalant(charId));
        // Starts at 1, so talent 0 keeps the open flag from the settings.
        for (var talent = 1; talent < character.talants.Length; talent++)
            character.talants[talent].open = SaveDataHelper.GetInt(SaveKeys.TalantOpen(charId, talent)) > 0;

        charactersButtons[charId].Show(character);
        GrowStats(character);
    }

    public void OnUpdateCharacterInformationLayer()
    {
        UpdateCharacterSettings(currCharId);
        characterInfoWindow.OnUpdateCharacterInformationLayer();
        if (ShownCharacter.open)
            PerksUIController.Open(currCharId, !ShownCharacter.IsHunter);

        // During a search, or on a layer without a play button, the button is left as it is.
        // Otherwise it is there only for a character that is open.
        if (IsSearching || !LayerHasPlayButton)
            return;

        if (ShownCharacter.open)
            ShowPlayButton();
        else
            HidePlayButton();
    }

    /// <summary>Turns to the character window's stats page (0) or skins page (1).</summary>
    public void ChangeListOnCharacterInformationLayer(int id)
    {
        // These two resets come before the page check, so pressing the tab of the open page still
        // closes a talent's description.
        PerksUIController.ResetOpenStatus();
        unselectCurrentTalant();
        if (id == currCharacterInformationPage)
            return;

        PlayClick();
        LoadSkins(currCharId);
        currCharacterInformationPage = id;
    }

    public void TryShowLevelUp()
    {
        if (LevelCharacterController.Instance.TryUpdateLevel())
        {
            PlayClick();
            LevelUpWindow.MenuController = this;
            LevelUpWindow.Open();
        }

        // Runs whether or not a level was gained, so the window shows what is in the save in both
        // cases.
        OnUpdateCharacterInformationLayer();
    }

    /// <summary>Opens a talent's description, or closes the one that is open.</summary>
    public void SelectTalant(int talantId)
    {
        if (characterInfoWindow.talents.IsDescribing)
        {
            unselectCurrentTalant();
            return;
        }

        PlayClick();
        characterInfoWindow.talents.Describe(ShownCharacter, talantId);
    }

    public void unselectCurrentTalant() => characterInfoWindow.talents.CloseDescription();

    public void ChangeTalant(int talantId)
    {
        if (!ShownCharacter.talants[talantId].open)
            return;

        // The choice has to be saved before the refresh, because UpdateCharacterSettings reads
        // currTalant back from the save.
        SaveDataHelper.SetInt(SaveKeys.CharTalant(currCharId), talantId);
        PlayClick();
        OnUpdateCharacterInformationLayer();
        unselectCurrentTalant();
    }

    public void CheckNewPerks()
    {
        var (forMonster, forHunter) = (HasNewPerk(isMonster: true), HasNewPerk(isMonster: false));
        monsterNewPerkNotif.SetActive(forMonster);
        monsterNewPerkNotifSecond.SetActive(forMonster);
        hunterNewPerkNotif.SetActive(forHunter);
        hunterNewPerkNotifSecond.SetActive(forHunter);
    }

    public void CheckPerksInCharacterInfo()
    {
        var hasNew = HasNewPerk(!ShownCharacter.IsHunter);
        // A cell gets its badge only if this side has an unseen perk and the cell's own saved
        // value is 1.
        for (var cell = 0; cell < newPerksNotif.Count; cell++)
            newPerksNotif[cell].SetActive(hasNew && SaveDataHelper.GetInt(SaveKeys.CharPerkCell(currCharId, cell)) == 1);
    }

    /// <summary>
    /// Multiplies the stats once for each level between _currLevel and level, and _currLevel
    /// remembers how far that went, so a second call at the same level changes nothing. A hunter
    /// going from 1 to 3 has health multiplied by 1.1 twice, which makes 1.21 times.
    /// </summary>
    private static void GrowStats(CharacterSettings character)
    {
        var health = character.IsHunter || character.level >= 5 ? 1.1f : 1.08f;
        var damage = character.IsHunter ? 1.05f : 1.08f;
        for (; character._currLevel < character.level; character._currLevel++)
        {
            character.currHp *= health;
            character.currMinDamage *= damage;
            character.currMaxDamage *= damage;
            // Tests the level being left, so the rank rises on reaching levels 2, 4, 7 and 9, and
            // the talent count on reaching 5 and 10.
            character.ultimateRank += character._currLevel is 1 or 3 or 6 or 8 ? 1 : 0;
            character.openTalants += character._currLevel is 4 or 9 ? 1 : 0;
        }
    }

    /// <summary>
    /// A perk is new if its level is 0 or more and differs from the level last seen. The seen level
    /// is -1 when none is stored, so a perk at level 0 that was never looked at counts, while a
    /// negative level does not.
    /// </summary>
    private bool HasNewPerk(bool isMonster)
    {
        var owned = PerksSaveDate.Load();
        return PerksUIController.PerksConfig.Perks.Any(perk => perk.IsMonsterPerk == isMonster
            && owned.GetCurLevel(perk.IdPerk) is >= 0 and var level
            && level != SaveDataHelper.GetInt(SaveKeys.PerkSeen(isMonster, perk.IdPerk), -1));
    }

    private void ShowSavedCharacter()
    {
        UpdateCharacterSettings(SavedCharacterId);
        ShowCharacter(SavedCharacterId);
    }

    private void ShowCharacter(int id)
    {
        // The old model and highlight go off before currCharId changes, since it alone tells which
        // ones are on. If the id is the same, they go off and on again, which still resets the
        // angle and reloads the skins.
        characters[currCharId].SetActive(false);
        charactersButtons[currCharId].highlight.Enabled = false;
        currCharId = id;
        characters[id].EulerAngles = ShownCharacter.rotation;
        characters[id].SetActive(true);
        charactersButtons[id].highlight.Enabled = true;
        LoadSkins(id);
    }
}
