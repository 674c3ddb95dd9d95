/*
 * Adds the keys that the menu uses, some built from numbers.
 */
namespace GameWorld.Core;

public static partial class SaveKeys
{
    public const string MenuTutorial = "MenuTutorial";
    public const string Language = "Language";
    public const string ShownPassLevel = "cur_battle_pass_level";
    public const string RateUsAction = "RateUs_action";
    public const string RateUsCount = "RateUs";

    /// <summary>
    /// Character 1 and talent 2 give Char_1T_2; the letters between keep the two numbers apart.
    /// </summary>
    public static string TalantOpen(int character, int talent) => $"Char_{character}T_{talent}";

    public static string RateUsDate(int rating) => $"RateUs_date{rating}";
}
