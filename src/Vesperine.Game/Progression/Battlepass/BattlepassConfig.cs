namespace GameWorld.Progression;

/// <summary>The seasons of the battle pass, and which one the game now runs.</summary>
public sealed class BattlepassConfig : Asset
{
    public int CurSeason = 1;
    public List<BattlepassContentSeason> BattlepassSeasons = [];

    public BattlepassContent[] GetBattlepassContents(int seasonNumber) =>
        BattlepassSeasons.Find(season => season.SeasonNumber == seasonNumber)?.BattlepassContents ?? [];
}
