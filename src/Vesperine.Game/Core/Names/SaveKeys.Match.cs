/*
 * Adds the keys for the last match and for quests, which are numbered by slot.
 */
namespace GameWorld.Core;

public static partial class SaveKeys
{
    public const string MatchNum = "MatchNum";

    // On this device only: how the last match went, for the menu to report.
    public const string LastRoom = "LastRoom";
    public const string LevelFinish = "LevelFinish";
    public const string MaxPing = "MaxPing";
    public const string AvgPing = "AvgPing";
    /// <summary>
    /// The stored text has an underscore that the identifier lacks; renaming the constant is
    /// harmless, changing the text loses the stored value.
    /// </summary>
    public const string AverageFps = "Average_Fps";
    public const string MinFps = "Min_Fps";
    public const string MedianFps = "Median_Fps";
    public const string RenderScale = "RenderScale";

    public static string Quest(int slot) => $"Quest_{slot}";

    /// <summary>
    /// Slot 2 gives Quest_2_ch, beside Quest_2 and Quest_2_cu.
    /// </summary>
    public static string QuestCharacter(int slot) => $"Quest_{slot}_ch";

    public static string QuestProgress(int slot) => $"Quest_{slot}_cu";
}
