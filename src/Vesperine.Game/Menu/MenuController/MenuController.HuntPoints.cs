/*
 * Turns the points saved by a match into tokens, and the tokens into bar progress and boxes in the
 * save data. GetActiveHuntPoints empties the saved amount and spawns the tokens, GoToFinalPos
 * sends them off, and OnFinalPos credits the value it is handed. In between, the points exist only
 * in huntPointInstValue, so a menu that goes away has to call CreditHuntPointsInFlight or they are
 * lost.
 */
namespace GameWorld.Menu;

// The hunt points of a match fly in tokens to the box bar; every hundred fill a stored box.
public partial class MenuController
{
    private const int PointsPerBox = 100;
    private const int PointsPerToken = 5;

    public HuntPointsTimeReward hpReward = null!;
    public Label timeHuntPointsText = null!;
    public Entity hunterPointsParent = null!;
    public Image hunterPointsBar = null!;
    public Label hunterPointsProgressText = null!;
    public Widget hunterPointsTarget = null!;
    public Widget hunterPointsOnStartButtonIcon = null!;
    public HuntPointsController hunterPointsToken = null!;
    public Label hunterPointsText = null!;

    public Entity simpleCaseButton = null!;
    public SimpleAnim simpleCasePulse = null!;
    public Entity simpleCaseBadge = null!;
    public Label simpleCaseCount = null!;

    private readonly List<HuntPointsController> huntPointInst = [];
    private int huntPointInstValue;

    public void GetActiveHuntPoints()
    {
        var earned = SaveDataHelper.GetInt(SaveKeys.HuntPoints);
        if (earned <= 0)
        {
            return;
        }

        hpReward.ActivateReward(earned);
        huntPointInstValue += earned;
        // Zeroed at once, so that a second call cannot pay the same points again.
        SaveDataHelper.SetInt(SaveKeys.HuntPoints, 0);
        SpawnAtPlayButton(hunterPointsText).Text = $"+{earned}";
        // Index of the last token, with a part token counted: 12 points give 2, for tokens of 5, 5
        // and 2, while 10 points give 1, for two of 5.
        var lastId = (earned - 1) / PointsPerToken;
        for (var id = 0; id <= lastId; id++)
        {
            var token = SpawnAtPlayButton(hunterPointsToken);
            (token.id, token.lastId, token.value) = (id, lastId, Math.Min(PointsPerToken, earned - id * PointsPerToken));
            token.menuController = this;
            token.GetStart();
            huntPointInst.Add(token);
        }
    }

    public void GoToFinalPos()
    {
        huntPointInst.ForEach(token => token.StartFinal());
        // Only the list is emptied; the points stay in huntPointInstValue until they are credited.
        huntPointInst.Clear();
    }

    public void OnFinalPos(int value)
    {
        // Crediting comes before the bar is drawn, so the bar shows the remainder after a full
        // box.
        if (CreditHuntPoints(value) > 0)
        {
            ShowNewBox();
        }

        ShowBoxProgress();
        hunterPointsTarget.Get<SimpleAnim>()?.OnStart();
    }

    public void ShowBoxProgress()
    {
        var points = SaveDataHelper.GetInt(SaveKeys.UseHP);
        hunterPointsProgressText.Text = $"{points}/{PointsPerBox}";
        hunterPointsBar.Fill = (float)points / PointsPerBox;
    }

    public void AddBox()
    {
        SaveDataHelper.AddInt(SaveKeys.HPBox, 1);
        ShowNewBox();
    }

    public void UpdateHuntPointBoxes()
    {
        var boxes = SaveDataHelper.GetInt(SaveKeys.HPBox);
        // Hidden while a case is on show, even with boxes stored. The count badge appears from two
        // boxes on.
        simpleCaseButton.SetActive(boxes > 0 && !IsCaseShown);
        simpleCaseBadge.SetActive(boxes > 1);
        simpleCaseCount.Text = $"{boxes}";
    }

    /// <summary>Banks the points whose tokens will never land, because the menu is going.</summary>
    public void CreditHuntPointsInFlight()
    {
        if (huntPointInstValue > 0)
        {
            // This brings the count to zero, so a repeated call adds nothing.
            CreditHuntPoints(huntPointInstValue);
        }
    }

    /// <summary>Gives the number of boxes that the points filled.</summary>
    private int CreditHuntPoints(int points)
    {
        huntPointInstValue -= points;
        // With 90 stored and 25 landing, 115 gives one box and a rest of 15. For points that are
        // not negative the rest stays within 0 to 99, which keeps the bar's fill below 1.
        var (boxes, rest) = Math.DivRem(SaveDataHelper.GetInt(SaveKeys.UseHP) + points, PointsPerBox);
        SaveDataHelper.SetInt(SaveKeys.UseHP, rest);
        SaveDataHelper.AddInt(SaveKeys.HPBox, boxes);
        return boxes;
    }

    private void ShowNewBox()
    {
        UpdateHuntPointBoxes();
        simpleCasePulse.OnStart();
    }

    private T SpawnAtPlayButton<T>(T template)
        where T : Component
    {
        var copy = Entity.Spawn(template, hunterPointsParent);
        copy.Widget.ScreenPosition = hunterPointsOnStartButtonIcon.ScreenPosition;
        return copy;
    }
}
