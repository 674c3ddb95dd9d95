/*
 * Takes this client from its first frame to being ready. StartUp creates the local player and, on
 * the master, loads a level, whose own first frame draws the placement and announces it through
 * GetLevelPool. LevelSettingsApply then waits for both player and level, furnishes the level,
 * places the player and sends PlayerReady. Meanwhile StartUp waits to force the start if the room
 * never fills. PlacementAccepted and _levelRequested keep the level from being furnished or loaded
 * twice.
 */
namespace GameWorld.Match;

public sealed partial class GameController
{
    private const float ForcedStartDelay = 20f;
    private const float ReadyDelay = 4f;
    private const float GroundSearch = 5f;
    private const int PoolSize = 4;

    private bool _levelRequested;
    private int _placedTotems;

    /// <summary>A level id that the master takes instead of drawing one, for tools that must visit a given level.</summary>
    public static int? LevelOverride { get; set; }

    /// <summary>A master has announced where the level's objects stand; it happens once a match.</summary>
    public bool PlacementAccepted { get; private set; }

    /// <summary>Another client furnished the level, so this one must not do it again even if it has become the master since.</summary>
    public bool PlacedByAnother { get; private set; }

    private static int CurrentCharacterId => SaveDataHelper.GetInt(SaveKeys.CurrCharId, 0);

    private string Team => monsterIDs.Contains(CurrentCharacterId) ? "monster" : "hunters";

    [RemoteCall(From = Caller.Master)]
    public void GetLevelPool(int lvlId, int[] totems, int[] totemsViewIDs, int[] offerings, int[] barrels, int[] lamps, CallInfo info)
    {
        // The two totem arrays are read by the same index, so they must be equally long. A
        // rejected call leaves PlacementAccepted unset, and a later valid one can still be taken.
        if (PlacementAccepted || totems.Length != totemsViewIDs.Length || totems.Length > MaxTotems) return;
        PlacementAccepted = true;
        PlacedByAnother = !info.Sender.IsLocal;
        StartRoutine(LevelSettingsApply(lvlId, totems, totemsViewIDs, barrels));
    }

    public void StartTutorial()
    {
        level = Scenes.Find<LevelController>()!;
        TutorialController.Instance!.StartTutorial();
    }

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    /// <summary>
    /// Looks at most 5 units down and takes the first hit in the buffer that is not part of a
    /// character. With no such hit the body stays where it is.
    /// </summary>
    private static void SetOnGround(PlayerController body)
    {
        var buffer = new RayHit[8];
        int count = Physics.RaycastAll(body.Entity.Position, Vector3.Down, buffer, GroundSearch, Layers.AttackMask, Triggers.Ignore);
        foreach (var hit in buffer.AsSpan(0, count))
        {
            // Bodies arrive close together, and none may end up standing on another's head.
            if (hit.Entity.GetInParent<Character>() is not null) continue;
            // The position is treated as the middle of the body: a height of 2 on ground at y = 0
            // gives y = 1.
            body.Entity.Position = hit.Point + Vector3.Up * (body.character.Physics.height / 2f);
            return;
        }
    }

    private IEnumerator<Wait> StartUp()
    {
        ZimbalAdapter.Instance.StepLoading("Game: Start Loading");
        SaveDataHelper.AddInt(SaveKeys.MatchNum, 1);
        MenuController.MatchPlayed = true;
        Clock.Scale = 1f;
        // A missing value reads as 0, so a first match is a tutorial. ChooseLevel stores 1 when it
        // picks the tutorial level.
        tutorial = Preferences.Plain.GetInt(SaveKeys.Tutor, 0) == 0;
        RoomClient.SyncScenes = false;

        for (int slot = 0; slot < currQuests.Length; slot++) currQuests[slot].Load(slot);
        if (SaveDataHelper.GetInt(SaveKeys.Graph, 2) <= 1) fastShadow.Entity.SetActive(false);
        // Must run before myPlayer is set: LevelSettingsApply waits for myPlayer and then reads
        // Team, which depends on these id lists.
        SortCharacters();

        var body = RoomClient.Instantiate(characters[CurrentCharacterId].Name, Entity.Position, Quaternion.Identity);
        myPlayer = body.Require<PlayerController>();
        Entity.Spawn(playerBrain, myPlayer.Entity);
        PrefabsPool.AddPool(cagePrefab, PoolSize, true);
        PrefabsPool.AddPool(messagePrefab, PoolSize, true);

        // Other clients load their level when GetLevelPool names it.
        if (RoomClient.IsMaster) yield return Wait.For(ChooseLevel());
        currRoomName = RoomClient.CurrentRoom?.Name ?? "";
        // On the master these 20 seconds begin only after the level has loaded. Ready calls may
        // start the match in the meantime, hence the second check of gameStart.
        yield return Wait.Seconds(ForcedStartDelay);
        while (!gameStart && level is null) yield return Wait.Frame;
        if (!gameStart) ForceStart();
    }

    private void SortCharacters()
    {
        for (int id = 0; id < characters.Length; id++)
        {
            // The array index is the character id. A template counts as a monster if it holds a
            // MonsterAbility anywhere, even on an inactive child.
            characters[id].Require<PlayerController>().botSetting.characterID = id;
            (characters[id].GetInChildren<MonsterAbility>(includeInactive: true) is null ? hunterIDs : monsterIDs).Add(id);
        }
    }

    private IEnumerator<Wait> ChooseLevel()
    {
        // An accepted placement already names the level, and LevelSettingsApply will load it.
        if (PlacementAccepted || _levelRequested) yield break;
        if (tutorial)
        {
            Preferences.Plain.SetInt(SaveKeys.Tutor, 1);
            foreach (var part in mainCanvasObjectsTutorialOff.Concat(controllerCanvasObjectsTutorialOff)) part.SetActive(false);
        }
        // The tutorial wins over the override, and the override over the draw. The draw covers the
        // first three levels, so Park, at index 3, needs an override.
        levelId = tutorial ? 0 : LevelOverride ?? Chance.Range(0, LevelIds.Drawn);
        yield return LoadLevel();
    }

    private SceneLoad LoadLevel()
    {
        // Set before loading begins, so that LevelSettingsApply waits for this load instead of
        // starting another copy.
        _levelRequested = true;
        ZimbalAdapter.Instance.StepLoading("Game: Start Loading Scene Level");
        return Scenes.LoadAsync(LevelIds.SceneOf(levelId), additive: true);
    }

    private IEnumerator<Wait> LevelSettingsApply(int lvlId, int[] totems, int[] totemsViewIDs, int[] barrels)
    {
        while (myPlayer is null) yield return Wait.Frame;
        ZimbalAdapter.Instance.PlayerBattleStart(RoomClient.CurrentRoom?.Name ?? "", 0, LevelIds.SceneOf(lvlId), Team);
        levelId = lvlId;
        countOfTotems = totems.Length;
        // On the client that announced the placement the level already exists; others usually load
        // it here, and LevelController sets the field when it is created.
        if (level is null && !_levelRequested) yield return LoadLevel();
        while (level is null) yield return Wait.Frame;

        level.Get<SoundSource>()?.Play();
        for (int slot = 0; slot < totems.Length; slot++)
            if (level.FindTotem(totems[slot]) is { } totem && !currentTotems.Contains(totem)) RaiseTotem(totem, totemsViewIDs[slot]);
        // Replaces the announced count with the number really raised: 5 ids of which one finds no
        // totem give 4.
        countOfTotems = _placedTotems = currentTotems.Count;
        foreach (int id in barrels) level.FindBarrel(id)?.Entity.SetActive(true);

        // Flattened so that the player faces the level's centre without tilting.
        var inward = (level.Entity.Position - level.SpawnOf(myPlayer.monster)).Flat;
        myPlayer.Entity.SetPose(level.ScatteredSpawn(myPlayer.monster), Quaternion.LookRotation(inward));
        // Must follow the pose, because the scattered spawn moves the player up to 4 units along x
        // and z.
        SetOnGround(myPlayer);
        map.OnStart(level);
        Scenes.SetActive(level.Entity.Scene!);
        TakeLevelLook();
        StartRoutine(LoadingProcess());

        yield return Wait.Seconds(ReadyDelay);
        myPlayer.Inited = true;
        // Buffered, so clients that join later also count this player as ready.
        View.Call(RemoteCalls.PlayerReady, CallTarget.AllBuffered, myPlayer.monster);
        if (tutorial) StartTutorial();
    }

    private IEnumerator<Wait> LoadingProcess()
    {
        yield return Wait.For(loading.FadeTo(0f, 1f));
        loading.Entity.SetActive(false);
        canvasController.StartMessages();
    }
}
