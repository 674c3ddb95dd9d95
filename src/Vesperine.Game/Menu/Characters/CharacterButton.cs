namespace GameWorld.Menu;

/// <summary>The widgets of one character in the roster.</summary>
public sealed class CharacterButton
{
    public Button button = null!;
    public Image highlight = null!;
    public Label level = null!;
    public Entity lockMark = null!;

    public void Show(CharacterSettings character)
    {
        level.Text = character.LevelCaption;
        lockMark.SetActive(!character.open);
    }
}
