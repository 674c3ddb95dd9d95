namespace GameWorld.Core;

public static partial class SaveKeys
{
    public const string MenuTutorial = "MenuTutorial";
    public const string MatchNum = "MatchNum";
    public const string Language = "Language";
    public const string ShownPassLevel = "cur_battle_pass_level";
    public const string RateUsAction = "RateUs_action";
    public const string RateUsCount = "RateUs";
    public const string LevelFinish = "LevelFinish";
    public const string LastRoom = "LastRoom";
    public const string AverageFps = "Average_Fps";
    public const string MedianFps = "Median_Fps";
    public const string MinFps = "Min_Fps";
    public const string AvgPing = "AvgPing";
    public const string MaxPing = "MaxPing";

    public static string TalantOpen(int character, int talent) => $"Char_{character}T_{talent}";

    public static string Quest(int slot) => $"Quest_{slot}";

    public static string QuestCharacter(int slot) => $"Quest_{slot}_ch";

    public static string QuestProgress(int slot) => $"Quest_{slot}_cu";
}
