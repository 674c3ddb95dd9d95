namespace GameWorld.Menu;

/// <summary>How much progress a quest needs, and how many stored boxes it pays.</summary>
public sealed class Quest
{
    public int targetCount;
    public int rewardCount;
    public int forCharacterId;
    public Sprite? questIcon;
}
