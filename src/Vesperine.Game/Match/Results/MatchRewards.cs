namespace GameWorld.Match;

/// <summary>What a finished match paid: the rows of the table, the hunt points, the doubler's bonus and the battle-pass points.</summary>
public sealed record MatchRewards(bool Win, bool Monster, int[] Rows, int HuntPoints, int Bonus, int DoublerLeft, int BattlePassPoints)
{
    private const int WinPoints = 10;
    private const int LossPoints = 5;
    private const int BattlePassLimit = 5000;

    /// <summary>Works the rewards out from the points for the player's three kinds of deeds, and adds them to the save.</summary>
    public static MatchRewards Grant(bool win, bool monster, params ReadOnlySpan<int> deeds)
    {
        int outcome = win ? WinPoints : LossPoints;
        int[] rows = [outcome, .. deeds];
        int points = Math.Max(0, Math.Min(rows.Sum(), SaveDataHelper.GetInt(SaveKeys.CurrTimeHP, 0)));

        int doubler = SaveDataHelper.GetInt(SaveKeys.X2Hp, 0);
        int bonus = Math.Clamp(doubler, 0, points);
        SaveDataHelper.SetInt(SaveKeys.X2Hp, doubler - bonus);
        SaveDataHelper.SetInt(SaveKeys.X2HpBuffer, bonus);
        SaveDataHelper.AddInt(SaveKeys.HuntPoints, points + bonus);

        int passBefore = SaveDataHelper.GetInt(SaveKeys.CurrBP, 0);
        int passAfter = Math.Min(passBefore + outcome, BattlePassLimit);
        SaveDataHelper.SetInt(SaveKeys.CurrBP, passAfter);
        return new MatchRewards(win, monster, rows, points, bonus, doubler - bonus, Math.Max(0, passAfter - passBefore));
    }
}
