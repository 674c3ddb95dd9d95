namespace GameWorld.Progression;

/// <summary>Lists the rewards that were paid out when the season ended.</summary>
public sealed class BattlepassLastSeasonWindow : Component
{
    /// <summary>Grows by copies of the first when there are more lines.</summary>
    public List<BattlepassLastSeasonElement> Elements = [];
    public Button Close = null!;

    private BattlepassHelper _battlepassHelper = null!;

    public void Init(BattlepassHelper battlepassHelper)
    {
        _battlepassHelper = battlepassHelper;
        Close.Clicked.Clear();
        Close.Clicked.Add(OnClose);
    }

    public void Open(List<BattlepassHelper.View> views)
    {
        while (Elements.Count < views.Count)
        {
            Elements.Add(Entity.Spawn(Elements[0], Elements[0].Entity.Parent));
        }

        Elements.ForEach(element => element.Entity.SetActive(false));
        foreach (var (element, view) in Elements.Zip(views))
        {
            element.Init(view.Header, view.Desc, view.Image);
        }

        Entity.SetActive(true);
    }

    public void OnClose()
    {
        _battlepassHelper.Complite();
        Entity.SetActive(false);
    }
}
