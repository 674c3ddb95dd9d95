namespace GameWorld.Menu;

/// <summary>The table of quests, in groups of three: with a monster, with a hunter, as the monster, wins as a hunter, in a party.</summary>
public sealed class QuestController : Asset
{
    public Quest[] quests = [];

    /// <summary>By character id.</summary>
    public Sprite[] questCharIcons = [];

    public Quest GetQuest(int id) => quests[id];
}
