namespace GameWorld.Match;

public sealed partial class GameController
{
    /// <summary>The instantiation data that marks a bot's body.</summary>
    public const string BotMark = "bot";

    private const float TakeOverDelay = 0.5f;

    /// <summary>Fills the seats that hold neither a person nor a body. Running it again adds nothing.</summary>
    public void CreateBots()
    {
        int people = RoomClient.CurrentRoom?.PlayerCount ?? 1;
        if (!RoomClient.IsMaster || tutorial || getGameResult || level is null || countOfReadyPlayers < people) return;

        var bodies = hunterPlayers.Concat(botList).Append(monsterPlayer).Where(body => body.IsAlive()).Distinct().ToList();
        int empty = Seats - Math.Max(bodies.Count, people + botList.Count);
        if (!bodies.Exists(body => body!.monster) && !RoomHasMonsterPlayer())
        {
            AddBot(Chance.Pick(monsterIDs));
            empty--;
        }
        for (; empty > 0; empty--) AddBot(Chance.Pick(hunterIDs));
    }

    public Character? AddBot(int charID)
    {
        if (!RoomClient.IsMaster)
        {
            Log.Exception(new InvalidOperationException("Only the master client creates bots"), this);
            return null;
        }

        var template = characters[charID];
        var spawn = level.ScatteredSpawn(template.Require<PlayerController>().monster);
        var bot = RoomClient.Instantiate(template.Name, spawn, Quaternion.Identity, BotMark).Require<PlayerController>();
        SetOnGround(bot);
        RegisterBot(bot);
        GiveBrain(bot);
        bot.started = true;
        bot.Inited = true;
        return bot.character;
    }

    public void RegisterBot(PlayerController bot) => botList.Add(bot);

    public void SwitchPlayerToBot(PlayerController body)
    {
        if (!body.character.RequireAbility<HealthAbility>().IsAlive)
        {
            // Only a body's owner sends its cage, and this one's went silent before it could.
            if (!body.monster && !body.inCage) body.ShowCage();
            return;
        }

        RegisterBot(body);
        if (body.isQuorvoDeactivated) body.RemoveSelfDeactivators();
        GiveBrain(body);
        if (!body.Inited) body.Entity.Position = level.SpawnOf(body.monster);
        body.started = true;
    }

    /// <summary>On the master: gives a brain to every body that was left without a driver.</summary>
    public void UpdateBots()
    {
        if (!RoomClient.IsMaster || getGameResult) return;
        foreach (var body in hunterPlayers.Prepend(monsterPlayer).ToList())
            if (body.IsAlive() && body != myPlayer && body.View.IsMine && body.GetInChildren<Bot>(includeInactive: true) is null)
                SwitchPlayerToBot(body);
    }

    protected override void OnPlayerLeft(RoomPlayer player)
    {
        if (!player.IsLocal) StartRoutine(DelayedUpdateBots());
    }

    protected override void OnMasterChanged(RoomPlayer master)
    {
        // Before the first frame there is nothing to catch up on: the start-up will find this client to be the master.
        if (master.IsLocal && myPlayer is not null) StartRoutine(ChooseLevel());
        StartRoutine(DelayedUpdateBots());
        MasterClientSwitched?.Invoke();
    }

    private static bool RoomHasMonsterPlayer() =>
        RoomClient.CurrentRoom is { } room && room.Properties.Get(RoomKeys.HasMonster, false)
        && RoomClient.Players.Any(player => player.Properties.Get(RoomKeys.PlayerType, "") == RoomKeys.Monster);

    private static void GiveBrain(PlayerController body)
    {
        Scenes.Find<BotsManager>()!.AddBot(body.character);
        FP_BotInput.ReplaceControls(body.Entity);
    }

    private IEnumerator<Wait> DelayedUpdateBots()
    {
        yield return Wait.RealSeconds(TakeOverDelay);
        while (level is null) yield return Wait.Frame;
        UpdateBots();
        if (gameStart) CreateBots();
    }
}
