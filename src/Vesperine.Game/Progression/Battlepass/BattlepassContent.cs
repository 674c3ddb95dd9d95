namespace GameWorld.Progression;

/// <summary>One level of the pass. Only the first reward of a track counts; an empty track has none.</summary>
public sealed class BattlepassContent
{
    /// <summary>The total points at which the level is reached.</summary>
    public int costTrophies;
    public BattlepassContentPart[] simpleContentContainer = [];
    public BattlepassContentPart[] goldContentContainer = [];

    public BattlepassContentPart? Reward(bool gold) => (gold ? goldContentContainer : simpleContentContainer).FirstOrDefault();
}
