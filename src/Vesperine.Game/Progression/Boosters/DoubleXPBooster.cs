namespace GameWorld.Progression;

/// <summary>Charges that each double the experience of one match.</summary>
public static class DoubleXPBooster
{
    public const string DOUBLE_XP_KEY = SaveKeys.DoubleXP;
    public const int MAX_COUNT = 10;

    public static int GetCurCount() => SaveDataHelper.GetInt(DOUBLE_XP_KEY);

    public static int GetMaxCount() => MAX_COUNT;

    public static bool IsMaxCount() => GetCurCount() == MAX_COUNT;

    public static void AddCount(int count) =>
        SaveDataHelper.SetInt(DOUBLE_XP_KEY, (int)Math.Clamp((long)GetCurCount() + count, 0, MAX_COUNT));

    /// <summary>Takes one charge, if there is one.</summary>
    public static bool TrySetBoostForMatch()
    {
        if (GetCurCount() <= 0)
        {
            return false;
        }

        SaveDataHelper.AddInt(DOUBLE_XP_KEY, -1);
        return true;
    }
}
