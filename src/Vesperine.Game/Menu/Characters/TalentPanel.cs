namespace GameWorld.Menu;

/// <summary>A character's three talents, and the description that opens for one of them.</summary>
public sealed class TalentPanel
{
    public List<Image> icons = [];

    /// <summary>Marks the talent in use.</summary>
    public List<Entity> chosenMarks = [];

    /// <summary>Offered on the description of a talent that is open but not in use.</summary>
    public List<Entity> chooseButtons = [];

    public Entity description = null!;
    public Label title = null!;
    public Label body = null!;

    public bool IsDescribing => description.ActiveSelf;

    public void Show(CharacterSettings character)
    {
        foreach (var (id, talent) in character.talants.Index())
        {
            icons[id].Sprite = talent.open ? talent.activeIcon : talent.nonActiveSprite;
            chosenMarks[id].SetActive(id == character.currTalant);
        }
    }

    public void Describe(CharacterSettings character, int talent)
    {
        var open = character.talants[talent].open;
        title.Text = Localization.Translate($"{character.characterName} TalantName_{talent}");
        body.Text = Localization.Translate(
            open ? $"{character.characterName} TalantDesc_{talent}" : character.openTalants < talent ? "YouCanUpgrade" : "YouCanChance");
        foreach (var (id, button) in chooseButtons.Index())
            button.SetActive(id == talent && open && id != character.currTalant);

        description.SetActive(true);
    }

    public void CloseDescription() => description.SetActive(false);
}
