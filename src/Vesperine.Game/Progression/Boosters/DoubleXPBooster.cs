/*
 * Binds the shared charge arithmetic to the experience key with a cap of ten;
 * LevelCharacterController takes one charge as a match starts and doubles that match's experience
 * if it got one.
 */
namespace GameWorld.Progression;

/// <summary>Charges that each double the experience of one match.</summary>
public static class DoubleXPBooster
{
    public const string DOUBLE_XP_KEY = SaveKeys.DoubleXP;
    public const int MAX_COUNT = 10;

    public static int GetCurCount() => SaveDataHelper.GetInt(DOUBLE_XP_KEY);

    public static int GetMaxCount() => MAX_COUNT;

    public static bool IsMaxCount() => GetCurCount() == MAX_COUNT;

    public static void AddCount(int count) => Charges.Add(DOUBLE_XP_KEY, count, MAX_COUNT);

    public static bool TrySetBoostForMatch() => Charges.TryTakeOne(DOUBLE_XP_KEY);
}
