namespace GameWorld.Progression;

/// <summary>Charges that each double one hunt point. Grants add to the key directly, past this limit.</summary>
public static class DoubleHPBooster
{
    public const string DOUBLE_HP_KEY = SaveKeys.X2Hp;
    public const int MAX_COUNT = 10;

    public static int GetCurCount() => SaveDataHelper.GetInt(DOUBLE_HP_KEY);

    public static int GetMaxCount() => MAX_COUNT;

    public static bool IsMaxCount() => GetCurCount() == MAX_COUNT;

    public static void AddCount(int count) => Charges.Add(DOUBLE_HP_KEY, count, MAX_COUNT);

    public static bool TrySetBoostForMatch() => Charges.TryTakeOne(DOUBLE_HP_KEY);
}
