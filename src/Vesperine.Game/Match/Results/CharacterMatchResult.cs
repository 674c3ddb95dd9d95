/*
 * Fills the experience panel from the saved level and experience of the current character and from
 * the last match's totals. Open only reads these values, so they must be stored before it is
 * called.
 */
namespace GameWorld.Match;

/// <summary>The results' panel of the experience that the played character earned.</summary>
public sealed class CharacterMatchResult : Component
{
    public SimpleAnim SimpleAnim = null!;
    public Entity LevelUpObj = null!;
    public Image IconChar = null!;
    public Label TextExp = null!;
    public Label TextAddExp = null!;
    public Label ExpText = null!;
    public Label BoosterText = null!;
    public Image BarExp = null!;

    public void Open()
    {
        Entity.SetActive(true);
        IconChar.Sprite = GameController.Instance.myPlayer.characterIcons[0];

        var levels = LevelCharacterController.Instance;
        int id = SaveDataHelper.GetInt(SaveKeys.CurrCharId, 0);
        int experience = SaveDataHelper.GetInt(SaveKeys.CharExp(id), 0);
        int needed = levels.GetExpForNextLevel(SaveDataHelper.GetInt(SaveKeys.CharLvl(id), 1));
        ExpText.Text = $"{levels.CountExpLastMatch}";
        BoosterText.Text = $"{levels.CountBoostExpLastMatch}";
        TextExp.Text = $"+ {levels.CountAllExpLastMatch}";
        TextAddExp.Text = $"{experience}/{needed}";
        // The cast keeps the fraction: 150 of 200 fills the bar to 0.75, where a division of
        // integers would give 0.
        BarExp.Fill = (float)experience / needed;
        LevelUpObj.SetActive(experience > needed);
        SimpleAnim.OnStart();
    }
}
