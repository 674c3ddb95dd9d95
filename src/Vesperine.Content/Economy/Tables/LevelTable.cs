/*
 * Holds one shared level table, built once and read by position, so the order of its entries is
 * part of the data.
 */
namespace Vesperine.Content;

/// <summary>Ten levels for every character; the tutorial's win alone reaches the second.</summary>
public static class LevelTable
{
    /// <summary>
    /// CountExp rises with each entry, from 0 to 4000. Money is less regular: hard money goes from
    /// 5 at the third entry back to 0 at the fourth.
    /// </summary>
    public static readonly LevelCharacterConfig Config = new(
        new(CountExp: 0, CountSoftMoney: 0, CountHardMoney: 0),
        new(CountExp: 100, CountSoftMoney: 0, CountHardMoney: 0),
        new(CountExp: 400, CountSoftMoney: 200, CountHardMoney: 5),
        new(CountExp: 700, CountSoftMoney: 250, CountHardMoney: 0),
        new(CountExp: 1000, CountSoftMoney: 350, CountHardMoney: 10),
        new(CountExp: 1400, CountSoftMoney: 450, CountHardMoney: 10),
        new(CountExp: 1900, CountSoftMoney: 600, CountHardMoney: 15),
        new(CountExp: 2500, CountSoftMoney: 750, CountHardMoney: 15),
        new(CountExp: 3200, CountSoftMoney: 900, CountHardMoney: 20),
        new(CountExp: 4000, CountSoftMoney: 1200, CountHardMoney: 40));
}
