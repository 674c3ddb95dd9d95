namespace GameWorld.Match;

/// <summary>Runs the match on this client, holds its shared state, and carries the match-wide remote calls.</summary>
public sealed partial class GameController : NetworkComponent
{
    public const int ViewId = 900;
    public const int Seats = 5;

    private static GameController? _instance;

    /// <summary>The playable templates, by character id.</summary>
    public Entity[] characters = [];
    public Entity playerBrain = null!;
    public Entity cagePrefab = null!;
    public MapController map = null!;
    public CanvasController canvasController = null!;
    public CanvasGroup[] canvases = [];
    public CanvasGroup loading = null!;

    /// <summary>The curtain between the loading screen and play, which returns behind the results.</summary>
    public Canvas loadingCanvas = null!;
    public ShadowProjector fastShadow = null!;

    /// <summary>Points a hunter to the monster once no totem stands.</summary>
    public CanvasGroup stepArrow = null!;
    public Entity[] mainCanvasObjectsTutorialOff = [];
    public Entity[] controllerCanvasObjectsTutorialOff = [];
    public Entity monsterGameTarget = null!;
    public Entity hunterGameTarget = null!;
    public Color currFogColor;
    public GameQuests[] currQuests = [];

    public bool tutorial;
    public int levelId;
    public string currRoomName = "";

    /// <summary>Null until the level's scene has loaded.</summary>
    public LevelController level = null!;

    /// <summary>Null until the first frame.</summary>
    public PlayerController myPlayer = null!;
    public PlayerController? monsterPlayer;
    public readonly List<PlayerController> hunterPlayers = [];

    /// <summary>The bots that this client drives.</summary>
    public readonly List<PlayerController> botList = [];
    public readonly List<int> monsterIDs = [];
    public readonly List<int> hunterIDs = [];

    public int countOfTotems;

    /// <summary>Every totem of the match. Fallen ones stay listed after they are destroyed.</summary>
    public readonly List<TotemController> currentTotems = [];
    public readonly List<CageController> cages = [];
    public readonly List<TurrelController> turrels = [];

    public bool gameStart;
    public bool getGameResult;
    public bool gameResultWin;

    public int countOfAbility;
    public int incomeDamage;
    public int countOfDamage;
    public int countOfBarrels;
    public int countOfChat;
    public int countForTotem;
    public int countForOffering;
    public int countForCage;
    public int countForKill;
    public int countOfHunters;

    private Action? _started;
    private float _loadedAt;

    public event Action? MasterClientSwitched;

    public event Action? onGameStart;

    /// <summary>Raised at the end of the starting frame; a handler that comes later is called at once.</summary>
    public event Action Started
    {
        add
        {
            if (HasStarted) value();
            else _started += value;
        }
        remove => _started -= value;
    }

    public event Action<PlayerController>? onCreateCage;

    public event Action<PlayerController>? onDestroyCage;

    public event Action<TotemController>? onTotemDestroy;

    /// <summary>The match controller, for code that only runs in a match: its absence is logged as an error.</summary>
    public static GameController Instance
    {
        get
        {
            var found = Current;
            if (found is null) Log.Error("Could not find GameController");
            return found!;
        }
    }

    /// <summary>The match controller, or null outside a match.</summary>
    public static GameController? Current =>
        _instance.IsAlive() ? _instance : _instance = Scenes.FindWithTag(Tags.GameController)?.Get<GameController>();

    public bool HasStarted { get; private set; }

    public bool LocalPlayerIsMonster => myPlayer.IsAlive() && myPlayer.monster;

    public bool LocalPlayerIsHunter => myPlayer.IsAlive() && !myPlayer.monster;

    public int currTutorialStep => TutorialController.Instance!.currTutorialStep;

    public TutorialStep[] tutorialSteps => TutorialController.Instance!.tutorialSteps;

    public static string RandomCharsGenerator(int length) => RandomText.Next(length);

    public PlayerController? FindHunter(int viewId)
    {
        foreach (var hunter in hunterPlayers)
            if (hunter.IsAlive() && hunter.View.ViewId == viewId) return hunter;
        return null;
    }

    public bool IsLocalPlayer(int viewId) => myPlayer.IsAlive() && myPlayer.View.ViewId == viewId;

    protected override void OnCreated()
    {
        base.OnCreated();
        View.ViewId = ViewId;
        _loadedAt = Clock.Time;
    }
}
