/*
 * Keeps each stock as a bare integer in the save under the caller's key, so both booster classes
 * share one cap and one way of spending.
 */
namespace GameWorld.Progression;

/// <summary>The arithmetic of a saved stock of booster charges.</summary>
internal static class Charges
{
    /// <summary>
    /// The sum is made as a long, so a huge count meets the clamp instead of wrapping round; a
    /// negative count stops at zero.
    /// </summary>
    public static void Add(string key, int count, int most) =>
        SaveDataHelper.SetInt(key, (int)Math.Clamp((long)SaveDataHelper.GetInt(key) + count, 0, most));

    public static bool TryTakeOne(string key)
    {
        if (SaveDataHelper.GetInt(key) <= 0)
        {
            return false;
        }

        SaveDataHelper.AddInt(key, -1);
        return true;
    }
}
