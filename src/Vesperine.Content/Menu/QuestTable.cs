/*
 * Holds the one shared quest controller, with its quests laid out kind by kind and one portrait
 * for each character id.
 */
namespace Vesperine.Content;

/// <summary>The daily quests: three sizes each of five kinds.</summary>
public static class QuestTable
{
    public const int Slots = 3;

    /// <summary>Until a claimed quest is replaced.</summary>
    public const int SecondsToNewQuest = 4 * 3600;

    /// <summary>
    /// Order carries meaning: index / 3 is the kind and index % 3 the size. Index 7 is kind 2, size
    /// 1: target 8, reward 1.
    /// </summary>
    public static readonly QuestController Quests = new()
    {
        quests =
        [
            .. Group(null, 1, 2, 4),
            .. Group(null, 1, 2, 4),
            .. Group(Icons.Emblem(0xf54c, Theme.Blood), 4, 8, 16),
            .. Group(Icons.Emblem(0xf05b, Theme.Moon), 1, 2, 3),
            .. Group(Icons.Emblem(0xf500, Theme.Moss), 1, 2, 4),
        ],
        questCharIcons = [.. Enumerable.Range(0, CharacterTable.Count).Select(id => Figures.Portrait(id))],
    };

    /// <summary>
    /// The reward follows the position, not the target: 1, 1, then 2.
    /// </summary>
    private static IEnumerable<Quest> Group(Sprite? icon, params int[] targets) =>
        targets.Select((target, size) => new Quest { targetCount = target, rewardCount = size < 2 ? 1 : 2, questIcon = icon });
}
