namespace GameWorld.Progression;

/// <summary>The allowance of hunt points that may still be earned; each key of its timer stands for a fifth of it.</summary>
/// <remarks>It follows its <see cref="KeyTimer_Ctrl"/> on their entity, whose stock it needs when points are taken in.</remarks>
public sealed class HuntPointsTimeReward : Component
{
    public const int MaxAllowance = 100;

    private const int PointsPerKey = 20;

    public MenuController menuController = null!;
    public int currCountHuntPoints;

    private KeyTimer_Ctrl timer_Ctrl = null!;

    /// <summary>Takes earned points off the allowance, except those that a doubler added.</summary>
    public void ActivateReward(int count)
    {
        var doubled = SaveDataHelper.GetInt(SaveKeys.X2HpBuffer);
        SaveDataHelper.SetInt(SaveKeys.X2HpBuffer, 0);
        var allowance = Math.Clamp(currCountHuntPoints + doubled - count, 0, MaxAllowance);

        // The keys go first: the timer tops up a saved allowance that is below its keys.
        while (timer_Ctrl.Keycount > Steps(allowance))
        {
            timer_Ctrl.KeyUse();
        }

        Save(allowance);
    }

    public void AddHuntPoints()
    {
        Save(Math.Min(SaveDataHelper.GetInt(SaveKeys.CurrTimeHP) + PointsPerKey, MaxAllowance));
        menuController.timeHuntPointsText.Get<SimpleAnim>()?.OnStart();
    }

    internal void CatchUpWith(int keys)
    {
        for (var steps = Steps(SaveDataHelper.GetInt(SaveKeys.CurrTimeHP)); steps < keys; steps++)
        {
            AddHuntPoints();
        }
    }

    protected override void OnCreated()
    {
        timer_Ctrl = Require<KeyTimer_Ctrl>();
        if (SaveDataHelper.GetInt(SaveKeys.AllowanceSetUp) <= 0)
        {
            SaveDataHelper.SetInt(SaveKeys.CurrTimeHP, MaxAllowance);
            SaveDataHelper.SetInt(SaveKeys.AllowanceSetUp, 1);
        }

        Save(Math.Clamp(SaveDataHelper.GetInt(SaveKeys.CurrTimeHP), 0, MaxAllowance));
    }

    protected override void OnFirstFrame() => menuController.GetActiveHuntPoints();

    private static int Steps(int allowance) => Math.Clamp(allowance, 0, MaxAllowance) / PointsPerKey;

    private void Save(int allowance)
    {
        currCountHuntPoints = allowance;
        SaveDataHelper.SetInt(SaveKeys.CurrTimeHP, allowance);
        menuController.timeHuntPointsText.Text = $"{allowance}/{MaxAllowance}";
    }
}
