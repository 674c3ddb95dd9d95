namespace GameWorld.Progression;

/// <summary>The ladder of one season; a level's index is its id in the saved keys.</summary>
public sealed class BattlepassContentSeason
{
    public int SeasonNumber;
    public BattlepassContent[] BattlepassContents = [];
}
