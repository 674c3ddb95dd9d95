namespace GameWorld.Match;

/// <summary>One daily quest slot as it stood when the match began.</summary>
public sealed class GameQuests
{
    /// <summary>What any finished match as the monster counts towards a monster quest.</summary>
    public const int KillsPerMatch = 4;

    public int questId;
    public int forCharId = -1;
    public int currForTarget;

    public bool IsMonsterQuest => questId is >= 6 and <= 8;

    public void Load(int slot)
    {
        questId = SaveDataHelper.GetInt(SaveKeys.Quest(slot), 0);
        forCharId = SaveDataHelper.GetInt(SaveKeys.QuestCharacter(slot), -1);
        currForTarget = SaveDataHelper.GetInt(SaveKeys.QuestProgress(slot), 0);
    }

    /// <summary>Stores the progress that a finished match made, if any.</summary>
    public void Advance(int slot, int characterId, bool monster, bool win)
    {
        int progress = questId switch
        {
            >= 0 and <= 5 when characterId == forCharId => 1,
            >= 6 and <= 8 when monster => KillsPerMatch,
            >= 9 and <= 11 when !monster && win => 1,
            >= 12 and <= 14 when Preferences.Plain.GetInt(SaveKeys.PartyMode, 0) >= 1 => 1,
            _ => 0,
        };
        if (progress > 0) SaveDataHelper.SetInt(SaveKeys.QuestProgress(slot), currForTarget + progress);
    }
}
