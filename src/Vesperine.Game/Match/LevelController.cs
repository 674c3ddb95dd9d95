namespace GameWorld.Match;

/// <summary>A level's spawn points and candidate objects; on the master it draws which totems and barrels a match uses.</summary>
public sealed class LevelController : Component
{
    private const int TotemViewOffset = 900000;
    private const float SpawnScatter = 4f;

    public PostSettings levelCameraSettings = new();
    public Entity monsterSpawn = null!;
    public Entity huntersSpawn = null!;

    // A candidate's index is its id. Totems and barrels start switched off; altars and lamps stay as the scene has them.
    public Entity[] totems = [];
    public Entity[] offerings = [];
    public Entity[] barrels = [];
    public Entity[] lamps = [];

    public int totemCount;
    public int barrelCount;
    public int offeringCount;
    public int lampCount;
    public float totemDistance = 25f;
    public float barrelDistance = 7f;
    public Entity[] tutorialWalls = [];

    /// <summary>Follows the local player. Its parent is turned half round, so that the map picture moves against the player.</summary>
    public Entity dot = null!;
    public Sprite? mapIcon;
    public float maxXOnTerra = 1f;
    public float maxZOnTerra = 1f;
    public float maxXOnMap = 1f;
    public float maxZOnMap = 1f;

    private GameController? _gameController;

    public Vector3 SpawnOf(bool monster) => (monster ? monsterSpawn : huntersSpawn).Position;

    public Vector3 ScatteredSpawn(bool monster) =>
        SpawnOf(monster) + new Vector3(Chance.Range(-SpawnScatter, SpawnScatter), 0f, Chance.Range(-SpawnScatter, SpawnScatter));

    public TotemController? FindTotem(int id) => Candidate<TotemController>(totems, id);

    public OfferController? FindOffering(int id) => Candidate<OfferController>(offerings, id);

    public BarrelController? FindBarrel(int id) => Candidate<BarrelController>(barrels, id);

    public LampController? FindLamp(int id) => Candidate<LampController>(lamps, id);

    /// <summary>Draws the placement and announces it; every client, this one too, then applies it.</summary>
    public void Construct()
    {
        if (_gameController is not { PlacementAccepted: false } game) return;
        int[] totemIdPool = SettingTotems();
        int[] totemsViewIDs = Array.ConvertAll(totemIdPool, _ => RoomClient.AllocateSceneViewId() + TotemViewOffset);
        game.View.Call(RemoteCalls.GetLevelPool, CallTarget.AllBuffered,
            game.levelId, totemIdPool, totemsViewIDs, new int[offeringCount], SettingBarrel(game.tutorial), new int[lampCount]);
    }

    protected override void OnCreated()
    {
        GameLoop.TargetFrameRate = 60;
        for (int id = 0; id < totems.Length; id++) totems[id].Require<TotemController>().totemId = id;
        for (int id = 0; id < offerings.Length; id++) offerings[id].Require<OfferController>().offerId = id;
        for (int id = 0; id < barrels.Length; id++) barrels[id].Require<BarrelController>().barrelId = id;
        for (int id = 0; id < lamps.Length; id++) lamps[id].Require<LampController>().lampId = id;

        _gameController = GameController.Current;
        if (_gameController is null)
        {
            Log.Exception(new InvalidOperationException("A level was loaded outside a match"), this);
            return;
        }
        _gameController.level = this;
        if (!_gameController.tutorial) return;
        foreach (var wall in tutorialWalls.Take(2)) wall.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        if (RoomClient.IsMaster) Construct();
    }

    private static T? Candidate<T>(Entity[] candidates, int id) where T : class =>
        id >= 0 && id < candidates.Length ? candidates[id].OrNull()?.Get<T>() : null;

    private int[] SettingTotems() => Placement.Draw(totems, totemCount, totemDistance, "totems");

    private int[] SettingBarrel(bool tutorial) => Placement.Draw(barrels, barrelCount, barrelDistance, "Barrel", alwaysFirst: tutorial);
}
