namespace GameWorld.Progression;

/// <summary>The level table: what each level costs in experience and what reaching it pays.</summary>
public sealed class LevelCharacterConfig(params LevelCharacterConfig.LevelCharacterSetting[] levelExpCounts) : Asset
{
    private readonly LevelCharacterSetting[] _levelExpCounts = levelExpCounts;

    /// <summary>The total experience at which the level is reached.</summary>
    public int GetExpForLvl(int level) => _levelExpCounts.Take(level).Sum(row => row.CountExp);

    public int GetSoftMoneyFor(int level) => _levelExpCounts.ElementAtOrDefault(level).CountSoftMoney;

    public int GetHardMoneyFor(int level) => _levelExpCounts.ElementAtOrDefault(level).CountHardMoney;

    public int GetMaxLevel() => _levelExpCounts.Length;

    /// <summary>Row n holds the experience from level n to the next, and the money paid on reaching level n.</summary>
    public readonly record struct LevelCharacterSetting(int CountExp, int CountSoftMoney, int CountHardMoney);
}
