namespace GameWorld.Bots;

/// <summary>What a character template tells the bots that play it.</summary>
public sealed class BotSetting
{
    /// <summary>The template's place among the match's characters, which says whose saved skins the bot wears.</summary>
    public int characterID;
    public float minDamage;
    public float maxDamage;
    public float startHp;
    public float stoppingDistance;
    public float runSpeed;
}
