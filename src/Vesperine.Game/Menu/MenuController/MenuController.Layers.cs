/*
 * Switches the menu between its layers and fades the groups that go with each. OnChangeLayer swaps
 * the whole layer through SwitchLayers, records it in currLayer and then runs the entry steps of
 * the new one, which fade the side panels with FadePanel. The layer swap has a single slot in
 * _layerFade and each panel has its own in _panelFades, so a new request replaces a running fade
 * and does not compete with it. Changer also switches entities on and off, while ChangerWithoutOff
 * touches only alpha and pointer blocking.
 */
namespace GameWorld.Menu;

public sealed partial class MenuController
{
    private const float FadeSpeed = 10f;
    private const int FirstHunter = 0;
    private const int FirstMonster = 4;

    /// <summary>By <see cref="MenuLayer"/> id.</summary>
    public List<CanvasGroup> layers = [];

    public CanvasGroup startButton = null!;
    public CanvasGroup hpCanvas = null!;
    public CanvasGroup moneyCanvas = null!;
    public CanvasGroup boxCanvasGroup = null!;
    public Entity searchLayer = null!;
    public Label waitingText = null!;
    public Entity startLayer = null!;
    public Entity readyLayer = null!;
    public Button leavePartyBtn = null!;

    /// <summary>By <see cref="MainTab"/> id.</summary>
    public List<Entity> layersOnMainMenu = [];

    public List<ButtonMenu> buttonsOnMainMenu = [];
    public List<Entity> AddFriendsObjs = [];
    public List<Entity> WaitongAddFrindsObjs = [];
    public List<Entity> ErrorFindFriendObjs = [];

    private readonly Dictionary<CanvasGroup, Routine> _panelFades = [];
    /// <summary>
    /// Keeps both groups beside the routine, because an interrupted swap has to be brought to its
    /// end state by hand.
    /// </summary>
    private (Routine Routine, CanvasGroup Hide, CanvasGroup Show)? _layerFade;

    public int currLayer { get; private set; }

    /// <summary>The play button belongs to the main layer and the two character layers.</summary>
    public bool LayerHasPlayButton => currLayer <= MenuLayer.Monsters;

    public void OnChangeLayer(int id)
    {
        // Stands before the early return, so it runs even when the current layer is chosen again.
        unselectCurrentTalant();
        if (id == currLayer)
            return;

        if (currCharacterInformationPage != 0)
            ChangeListOnCharacterInformationLayer(0);

        characterInfoWindow.CloseDescription();
        // Needs the old currLayer to find the group to hide, so it must come before the
        // assignment.
        SwitchLayers(layers[currLayer], layers[id]);
        currLayer = id;
        switch (id)
        {
            case MenuLayer.Main:
                EnterMain();
                break;
            case MenuLayer.Hunters or MenuLayer.Monsters:
                EnterCharacters(hunters: id == MenuLayer.Hunters);
                break;
            case MenuLayer.Shop:
                HideMainPanels();
                break;
            case MenuLayer.Settings:
                HideMainPanels();
                EnterSettings();
                break;
            case MenuLayer.BattlePass:
                HideMainPanels();
                OpenPage(0);
                break;
        }
    }

    public void OnChangeLayerOnMainMenuButton(int id)
    {
        ShowSelected(buttonsOnMainMenu, id);
        for (var tab = 0; tab < layersOnMainMenu.Count; tab++)
            layersOnMainMenu[tab].SetActive(tab == id);

        if (id == MainTab.AddFriend)
            ShowFriendForm(AddFriendsObjs);
    }

    /// <summary>Fades one group out and switches it off, then switches the other on and fades it in.</summary>
    public IEnumerator<Wait> Changer(CanvasGroup? hide, CanvasGroup? show)
    {
        if (hide is not null)
        {
            yield return Wait.For(ChangerWithoutOff(hide, null));
            // The fade left pointer blocking off; settling turns it on again along with switching
            // the entity off.
            SettleLayer(hide, shown: false);
        }

        if (show is not null)
        {
            // Blocking goes off before the entity comes on, so a layer takes no clicks while it is
            // still fading in.
            show.BlocksPointer = false;
            show.Entity.SetActive(true);
            yield return Wait.For(ChangerWithoutOff(null, show));
        }
    }

    /// <summary>Fades one group out and then the other in, leaving both switched on.</summary>
    public IEnumerator<Wait> ChangerWithoutOff(CanvasGroup? hide, CanvasGroup? show)
    {
        if (hide is not null)
        {
            hide.BlocksPointer = false;
            yield return Wait.For(hide.FadeTo(0f, FadeSpeed));
        }

        if (show is not null)
        {
            // The fade in starts from zero whatever the alpha was, and the pointer is blocked only
            // once it is complete. A routine stopped midway therefore leaves the group part faded
            // and not blocking.
            show.Alpha = 0f;
            yield return Wait.For(show.FadeTo(1f, FadeSpeed));
            show.BlocksPointer = true;
        }
    }

    /// <summary>Fades a panel in or out, in place of any fade that it is still in.</summary>
    public void FadePanel(CanvasGroup panel, bool shown)
    {
        StopRoutine(_panelFades.GetValueOrDefault(panel));
        // A panel that is already fully up is left alone, since fading it in again would start
        // from zero and make it blink. One caught halfway out fails the test and is faded in anew.
        if (!shown || panel is not { Alpha: 1f, BlocksPointer: true })
            _panelFades[panel] = StartRoutine(shown ? ChangerWithoutOff(null, panel) : ChangerWithoutOff(panel, null));
    }

    /// <summary>
    /// Gives a layer the end state of a swap at once. Blocking is on in both cases, as a hidden
    /// layer is kept from the pointer by its inactive entity.
    /// </summary>
    private static void SettleLayer(CanvasGroup layer, bool shown)
    {
        layer.Alpha = shown ? 1f : 0f;
        layer.BlocksPointer = true;
        layer.Entity.SetActive(shown);
    }

    private void SwitchLayers(CanvasGroup hide, CanvasGroup show)
    {
        // A swap cut short is finished first. Going from A to B and at once on to C leaves A off
        // and B fully on, and then B fades to C; otherwise A could stay half visible behind C.
        if (_layerFade is { Routine.IsRunning: true } running)
        {
            running.Routine.Stop();
            SettleLayer(running.Hide, shown: false);
            SettleLayer(running.Show, shown: true);
        }

        // Hunters and monsters are two tabs of one page, which stays up between them.
        _layerFade = hide == show ? null : (StartRoutine(Changer(hide, show)), hide, show);
    }

    private void EnterMain()
    {
        // A running search uses the saved character, so the main layer returns to it. Without a
        // search only a character that is not open is replaced.
        if (IsSearching)
            OnChangeCharacter(SavedCharacterId);
        else if (!ShownCharacter.open)
            ShowSavedCharacter();

        UpdateMenuBP();
        ShowPlayButton();
        FadePanel(boxCanvasGroup, shown: true);
        LoadSkins(currCharId);
        HideSkinInformationLayer();
        OnUpdateQuests();
        ChangeQuorvoServer();
        FadePanel(hpCanvas, shown: true);
        FadePanel(moneyCanvas, shown: true);
        SettingStatistic();
    }

    private void EnterCharacters(bool hunters)
    {
        FadePanel(hpCanvas, shown: false);
        FadePanel(boxCanvasGroup, shown: false);
        ShowPlayButton();
        // Keeps the shown character if it is on the right side already; otherwise the tab opens
        // with id 0 for hunters or 4 for monsters.
        if (ShownCharacter.IsHunter != hunters)
            OnChangeCharacter(hunters ? FirstHunter : FirstMonster);

        characterInfoWindow.OnOpenCharacterInfoWindow(hunters);
        OnUpdateCharacterInformationLayer();
    }

    private void ShowPlayButton()
    {
        FadePanel(startButton, shown: true);
        // During a search both buttons stay off, as OnStart left them, and OnCancelStart brings
        // back the right one.
        if (IsSearching)
            return;

        startLayer.SetActive(!InParty);
        readyLayer.SetActive(InParty);
    }

    private void HidePlayButton()
    {
        FadePanel(startButton, shown: false);
        readyLayer.SetActive(false);
    }

    private void HideMainPanels()
    {
        // moneyCanvas is not touched here, so the balance stays as it was on the layers that call
        // this.
        FadePanel(hpCanvas, shown: false);
        FadePanel(boxCanvasGroup, shown: false);
        HidePlayButton();
    }
}
