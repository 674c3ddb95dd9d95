/*
 * Fills the menu's daily quest slots, draws them and pays out the finished ones. A slot lives in
 * three saved values: its quest, the character it is for and its progress; SaveQuest writes them
 * together and QuestIn reads the quest back. AddQuests and OnGetRewardQuest change these values
 * and then call OnUpdateQuests, which redraws the slots through ShowQuest. A quest id also carries
 * its group, id / QuestsInAGroup, which decides whether a character goes with it and whether it
 * counts as done once shown.
 */
namespace GameWorld.Menu;

public sealed partial class MenuController
{
    private const int NoQuest = -1;
    private const int QuestsInAGroup = 3;
    private const int MonsterQuests = 0;
    private const int HunterQuests = 1;
    private const int PartyQuests = 4;
    private const string QuestKind = "daily_quest";

    public QuestController quests = null!;
    public List<QuestSlot> questsContent = [];
    public KeyTimer_Ctrl questTimer = null!;

    /// <summary>For an unfinished and a finished quest.</summary>
    public List<Sprite> questBoxIcons = [], questBarIcons = [];

    /// <summary>Gives every empty slot a quest of a kind, or for a character, that no other slot has.</summary>
    public void AddQuests()
    {
        UpdateAllChar();
        // The last three quests stay out of the draw: with 15 quests the pool holds ids 0 to 11.
        // The array needs at least three entries, as Range throws on a negative count.
        var pool = Enumerable.Range(0, quests.quests.Length - QuestsInAGroup).ToList();
        var owned = Enumerable.Range(0, charactersSettings.Count).Where(id => charactersSettings[id].open).ToList();
        // The lookup is built at once, so quests saved further down don't move a slot between the
        // two groups.
        var slots = Enumerable.Range(0, questsContent.Count).ToLookup(slot => QuestIn(slot) != NoQuest);
        foreach (var slot in slots[true])
            Reserve(QuestIn(slot), SaveDataHelper.GetInt(SaveKeys.QuestCharacter(slot), -1));

        // The pool is checked again before each slot, because Reserve shrinks it; once it is
        // empty, the remaining slots stay empty.
        foreach (var slot in slots[false].TakeWhile(_ => pool.Count > 0))
        {
            var quest = Chance.Pick(pool);
            var character = Candidates(quest) is { Count: > 0 } candidates ? Chance.Pick(candidates) : -1;
            SaveQuest(slot, quest, character);
            ZimbalAdapter.Instance.QuestAction($"{quest}", QuestKind, "get");
            Reserve(quest, character);
        }

        OnUpdateQuests();

        List<int> Candidates(int quest) => (quest / QuestsInAGroup) switch
        {
            MonsterQuests => owned.FindAll(id => !charactersSettings[id].IsHunter),
            HunterQuests => owned.FindAll(id => charactersSettings[id].IsHunter),
            _ => [],
        };

        // Takes the character out of the draw, and the quest's whole group once nobody is left for
        // it. Quest 7 is in group 2, which has no candidates, so 6, 7 and 8 go together; group 0
        // stays while another open non-hunter remains.
        void Reserve(int quest, int character)
        {
            owned.Remove(character);
            if (Candidates(quest).Count == 0)
                pool.RemoveAll(other => other / QuestsInAGroup == quest / QuestsInAGroup);
        }
    }

    public void OnUpdateQuests()
    {
        foreach (var (slot, view) in questsContent.Index())
        {
            var id = QuestIn(slot);
            view.body.SetActive(id != NoQuest);
            if (id == NoQuest)
                continue;

            ShowQuest(slot, id, view);
            view.animation.startDelay = 0.1f * slot;
            view.animation.OnStart();
        }
    }

    /// <summary>Claims the finished quest in a slot.</summary>
    public void OnGetRewardQuest(int id)
    {
        // The parameter is a slot, not a quest id. Claiming empties the slot, so a second call for
        // it ends here without paying again.
        var quest = QuestIn(id);
        if (quest == NoQuest || SaveDataHelper.GetInt(SaveKeys.QuestProgress(id)) < quests.GetQuest(quest).targetCount)
            return;

        for (var box = 0; box < quests.GetQuest(quest).rewardCount; box++)
            AddBox();

        ZimbalAdapter.Instance.QuestAction($"{quest}", QuestKind, "finish");
        SaveQuest(id, NoQuest, character: -1);
        questTimer.KeyUse();
        OnUpdateQuests();
    }

    private static void SaveQuest(int slot, int quest, int character)
    {
        SaveDataHelper.SetInt(SaveKeys.Quest(slot), quest);
        SaveDataHelper.SetInt(SaveKeys.QuestCharacter(slot), character);
        SaveDataHelper.SetInt(SaveKeys.QuestProgress(slot), 0);
    }

    /// <summary>
    /// Turns a missing or out-of-range saved id into NoQuest, so callers may index the quest array
    /// with any other result.
    /// </summary>
    private int QuestIn(int slot) =>
        SaveDataHelper.GetInt(SaveKeys.Quest(slot), NoQuest) is var id && id >= 0 && id < quests.quests.Length ? id : NoQuest;

    private void ShowQuest(int slot, int id, QuestSlot view)
    {
        var quest = quests.GetQuest(id);
        var characterId = SaveDataHelper.GetInt(SaveKeys.QuestCharacter(slot), -1);
        var character = charactersSettings.ElementAtOrDefault(characterId);
        view.icon.Sprite = character is null ? quest.questIcon : quests.questCharIcons[characterId];
        view.text.Text = Localization.Format($"Quest_{id}", character?.DisplayName);
        view.rewardCount.Text = $"{quest.rewardCount}";
        // Quests from id 12 up (12 / 3 = 4) are completed by being shown. This must precede the
        // read of the progress below, and OnGetRewardQuest relies on the saved value.
        if (id / QuestsInAGroup >= PartyQuests)
            SaveDataHelper.SetInt(SaveKeys.QuestProgress(slot), quest.targetCount);

        var progress = SaveDataHelper.GetInt(SaveKeys.QuestProgress(slot));
        var finished = progress >= quest.targetCount;
        view.box.Sprite = questBoxIcons[finished ? 1 : 0];
        view.bar.Sprite = questBarIcons[finished ? 1 : 0];
        view.bar.Fill = (float)progress / quest.targetCount;
        view.progress.Text = $"{progress}/{quest.targetCount}";
        view.progress.Entity.SetActive(!finished);
        view.claim.SetActive(finished);
    }
}
