/*
 * Follows matches from loading to their result, through wins, departures, late arrivals, forged
 * calls, time-outs and lost connections. Most tests act through one client, let simulated time
 * pass, and then ask every client with Everywhere whether it agrees, since each keeps its own copy
 * of the match. Layout condenses a client's world into a string so that copies can be compared.
 * The steps within a test build on each other: totems, cages and health carry over from one to the
 * next.
 */
using Vesperine.Harness;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests;

public sealed class MatchFlowTests : IDisposable
{
    /// <summary>
    /// Filled by the analytics handler in the win test, which needs a place that outlasts the
    /// lambda it is registered in.
    /// </summary>
    private static string? _totemsReported;

    private readonly Playtest _playtest = new();

    private static GameController Match => GameController.Instance;

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void FivePeopleShareOneWorldUntilTheFourthCageEndsTheMatch()
    {
        // Four hunters and a monster take all five seats, so no bot joins.
        var match = _playtest.StartMatch(hunters: 4, monster: true, level: null).Calm();
        var (hunters, monster) = (match.Hunters, match.Monster.BodyId);
        Assert.Single(match.Clients.Select(client => client.Get(Layout)).Distinct());
        Assert.True(match.Everywhere(() => Match is { countOfTotems: 5, botList.Count: 0, hunterPlayers.Count: 4 }));

        // The monster stands 3 metres in front of the hunters' spawn and the shooter 5 metres
        // behind it, while the other hunters are moved to the monster's spawn, away from the
        // shooting.
        match.Monster.Position = hunters[0].Get(() => Match.level.huntersSpawn.Position + new Vector3(0f, 0f, 3f));
        hunters[0].Position = match.Monster.Position - new Vector3(0f, 0f, 5f);
        foreach (var bystander in hunters.Skip(1))
            bystander.Position = bystander.Get(() => Match.level.monsterSpawn.Position + Chance.InDisc().OnGround * 4f);
        // Leaves exactly one totem standing, which must still be enough to block every shot.
        foreach (int totem in hunters[0].StandingTotems().Skip(1)) hunters[1].Hurt(totem, MatchSteps.Fatal);
        _playtest.ShootAt(hunters[0], monster, until: () => hunters[0].Get(() => DamageNumbers().Contains("block!")));
        _playtest.Wait(4f);
        Assert.True(match.Everywhere(() => Match.countOfTotems == 1 && Body(monster).health.NormalizedHealth == 1f));

        hunters[1].Hurt(hunters[1].StandingTotems().Single(), MatchSteps.Fatal);
        _playtest.Wait(0.2f);
        _playtest.ShootAt(hunters[0], monster, until: () => match.Everywhere(() => Body(monster).health.NormalizedHealth < 1f));
        // The four-second wait above matters here as well: a word left over from the blocked shots
        // would fail this check.
        Assert.DoesNotContain("block!", hunters[0].Get(DamageNumbers));

        int prisoner = hunters[1].BodyId;
        _playtest.KnockDown(match, prisoner);
        hunters[2].OpenCageOf(prisoner);
        _playtest.Wait(1f);
        Assert.All(match.Clients, client => Assert.Equal(0.5f, client.Get(() => Body(prisoner).health.NormalizedHealth)));

        // The prisoner was freed, so the earlier cage does not count towards the end. The match
        // has to be running before each of these four knocks and to be over after the last.
        foreach (var hunter in hunters)
        {
            Assert.True(match.Everywhere(() => !Match.getGameResult));
            _playtest.KnockDown(match, hunter.BodyId);
        }
        // Each client compares the result with its own side, so it must be a win for the monster
        // and a loss for the hunters.
        Assert.True(match.Everywhere(() => Match.getGameResult && Match.gameResultWin == Me.monster));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinIsStoredAtOnceAndThenCountedUp(bool cutDuringTheCount)
    {
        // These values are saved before the match so that the win has something to change: a
        // doubler of 3 to use up, and 4995 points that 5 more bring to 5000.
        var match = _playtest.StartMatch(setUp: () =>
        {
            SaveDataHelper.SetInt(SaveKeys.CurrTimeHP, 100);
            SaveDataHelper.SetInt(SaveKeys.X2Hp, 3);
            SaveDataHelper.SetInt(SaveKeys.CurrBP, 4995);
            SaveDataHelper.SetInt(SaveKeys.Quest(1), 9);
        }).Calm();
        var me = match.Master;
        me.Run(() => AnalyticsClient.EventReported += (_, report) =>
        {
            if (report.TryGetValue("totem_destroyed_all", out var fallen)) _totemsReported = $"{fallen}";
        });
        me.Hurt(me.StandingTotems()[0], MatchSteps.Fatal);
        me.Send(RemoteCalls.GetOfferingDamage, 0, MatchSteps.Fatal, me.BodyId);
        foreach (int bot in me.Get(() => Match.botList.Where(bot => !bot.monster).Take(2).Select(bot => bot.View.ViewId).ToArray()))
        {
            _playtest.KnockDown(match, bot);
            me.OpenCageOf(bot);
        }
        // The monster dies last because its death ends the match, and deeds after that would no
        // longer count.
        me.Hurt(me.MonsterId(), MatchSteps.Fatal);

        if (cutDuringTheCount)
        {
            // The first row counts up to 10, so a 3 means that the count is under way. Cutting the
            // link and disconnecting here shows that the reward does not depend on the animation
            // finishing.
            _playtest.Until(() => me.Get(() => Match.resultScreen.rowNumbers[0].Text == "3"));
            me.Link.IsCut = true;
            me.Run(RoomClient.Disconnect);
            _playtest.Until(() => me.Get(() => SaveDataHelper.GetBool(SaveKeys.LevelFinish)));
        }
        else
        {
            // The rows add up to 10 + 2 + 1 + 4 = 17. The doubler then runs from 3 down to 0 and
            // adds its 3, giving 20.
            _playtest.Until(() => me.Get(() => Match.resultScreen.huntPoints.Text == "17"));
            Assert.Equal(["10", "2", "1", "4"], me.Get(() => Array.ConvertAll(Match.resultScreen.rowNumbers, number => number.Text)));
            _playtest.Until(() => me.Get(() => Match.resultScreen.exitButtonLayer.BlocksPointer));
            Assert.Equal(("20", "0", "+5"), me.Get(() =>
                (Match.resultScreen.huntPoints.Text, Match.resultScreen.doubler.Text, Match.resultScreen.battlepassPoints.Text)));
        }

        Assert.Equal("1", me.Get(() => _totemsReported));
        me.Kill();
        string[] keys = [SaveKeys.HuntPoints, SaveKeys.X2Hp, SaveKeys.X2HpBuffer, SaveKeys.CurrBP, SaveKeys.QuestProgress(1),
            SaveKeys.BattleCount];
        // A new client under the same name opens the data that the killed one had saved, so only
        // what was really stored is seen.
        var reopened = _playtest.AddClient(me.Name);
        // Both cases expect the same numbers: 20 points, the doubler emptied from 3 to 0 with 3 in
        // its buffer, 4995 + 5 = 5000, one step of quest progress and one battle.
        Assert.Equal([20, 0, 3, 5000, 1, 1], reopened.Get(() => Array.ConvertAll(keys, key => SaveDataHelper.GetInt(key))));
        Assert.True(reopened.Get(() => SaveDataHelper.GetInt(SaveKeys.CharExp(Grenadier))) >= 100);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void WhenTheMasterGoesBeforeTheStartTheOthersStillShareOneMatch(int framesIntoLoading)
    {
        var match = _playtest.LoadMatch([Grenadier, Grenadier, Grenadier], level: null);
        var master = match.Master;
        _playtest.Step(framesIntoLoading + 1);
        master.Quit();
        match.WaitForStart();
        _playtest.Wait(1f);

        Assert.Single(match.Clients.Select(client => client.Get(Layout)).Distinct());
        // Two remaining players and three bots make five bodies; a level or bot created twice in
        // the handover would raise a count.
        Assert.True(match.Everywhere(() => Scenes.FindAll<LevelController>().Count == 1 && Scenes.FindAll<PlayerController>().Count == 5));
        // Master is asked for again here, because the client held in the local variable has quit.
        Assert.Equal(3, match.Master.Get(() => Match.botList.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterAForcedStartTheSeatsAreFilledOnceTheSlowPlayerArrivesOrLeaves(bool arrives)
    {
        var match = _playtest.LoadMatch([Grenadier, Grenadier]);
        var (master, slow) = (match.Clients[0], match.Clients[1]);
        _playtest.Wait(1f);
        // Stopping its clock keeps this client from finishing its loading while it stays
        // connected.
        slow.Run(() => Clock.Scale = 0f);
        master.Send(RemoteCalls.PlayerReady, false);
        _playtest.Wait(15f);
        Assert.False(master.Get(() => Match.gameStart));
        _playtest.Wait(10f);
        // The forced start falls between 15 and 25 seconds after the call. Until the slow player's
        // fate is known, there is neither a monster nor a bot.
        Assert.True(master.Get(() => Match is { HasStarted: true, monsterPlayer: null, botList.Count: 0 }));

        // Filling the seats later must not raise the start event again; if it does, the handler
        // logs an error.
        master.Run(() => Match.onGameStart += () => Log.Error("The match started twice"));
        if (arrives) slow.Run(() => Clock.Scale = 1f);
        else slow.Quit();
        _playtest.Wait(5f);
        Assert.True(match.Everywhere(() => Match is { monsterPlayer: not null, hunterPlayers.Count: 4 }));
    }

    [Fact]
    public void AHunterWhoLeftWhileDownIsCagedAndBecomesABotWhenFreed()
    {
        var match = _playtest.StartMatch(hunters: 2).Calm();
        var (master, leaver) = (match.Clients[0], match.Clients[1]);
        // The id has to be read while the client still lives, as the body outlasts it.
        int body = leaver.BodyId;
        leaver.Kill();
        _playtest.KnockDown(match, body);
        // An abandoned body is not handed to a bot while it sits in the cage, only once it is
        // freed.
        Assert.False(master.Get(() => Match.botList.Contains(Body(body))));

        master.OpenCageOf(body);
        Assert.True(master.Get(() => Match.botList.Contains(Body(body)) && Body(body).health is { IsActive: true, NormalizedHealth: 0.5f }));
    }

    [Fact]
    public void CallsWithAWrongSenderIndexOrLengthChangeNothing()
    {
        var match = _playtest.StartMatch(hunters: 2, monster: true).Calm();
        var (victim, rogue) = (match.Hunters[0], match.Hunters[1]);
        int id = victim.BodyId;
        string before = victim.Get(Layout);
        // Takes a totem that stands, a barrel that exists and an unused totem place, so that the
        // calls below are wrong in one respect at a time.
        var (standing, barrel, spare) = victim.Get(() => (
            Match.currentTotems[0].totemId, Scenes.Find<BarrelController>()!.barrelId,
                Array.FindIndex(Match.level.totems, totem => !totem.ActiveSelf)));

        rogue.Send(RemoteCalls.CreateCage, Vector3.Zero, "ABCDEFGH", id);
        rogue.Send(RemoteCalls.GetOffering, 0);
        rogue.Send(RemoteCalls.GetLamp, 0);
        rogue.Send(RemoteCalls.GetOfferingDamage, 0, MatchSteps.Fatal, id);
        rogue.Send(RemoteCalls.GetBarrelDamage, barrel, 5f, id);
        rogue.Send(RemoteCalls.GetBarrelDamage, -1, 5f, rogue.BodyId);
        rogue.Send(RemoteCalls.OnGetMessage, 0, "Someone", id);
        rogue.Send(RemoteCalls.EnableTotem, spare, 950001);
        // An array of structs is not an object[], so it is passed as one argument instead of being
        // spread over the params.
        rogue.Send(RemoteCalls.SetTotemPositions, Array.Empty<Vector3>());
        int[] none = [];
        // Even the master's call is refused here, because the arrays are empty.
        foreach (var sender in match.Clients) sender.Send(RemoteCalls.GetLevelPool, 2, none, none, none, none, none);
        _playtest.Wait(0.5f);
        Assert.True(match.Everywhere(() => Layout() == before && Match.cages.Count == 0 && Scenes.Find<ChatLine>() is null
            && Match.level.FindOffering(0)!.can && Match.level.FindLamp(0)!.can));

        rogue.Hurt(rogue.StandingTotems()[^1], MatchSteps.Fatal);
        // With one totem down a replacement is possible, yet these still fail: two indices out of
        // range, a place already taken, and a free place with the view id of the victim's body.
        foreach (var (index, view) in new[] { (-1, 950001), (999, 950001), (standing, 950001), (spare, id) })
            rogue.Send(RemoteCalls.EnableTotem, index, view);
        rogue.Send(RemoteCalls.OnGetMessage, 2, "Someone", rogue.BodyId);
        _playtest.Wait(0.5f);
        Assert.True(match.Everywhere(() => Match.countOfTotems == 4));
        // The name in the call is ignored and the sender's real one is shown; the chat reaches the
        // other hunter but not the monster.
        Assert.Equal((rogue.Name, "Run!"), victim.Get(() => (Scenes.Find<ChatLine>()!.nickname.Text, Scenes.Find<ChatLine>()!.message.Text)));
        Assert.True(match.Monster.Get(() => Scenes.Find<ChatLine>() is null));

        // The same call was refused while five totems stood; with four standing it is accepted.
        rogue.Send(RemoteCalls.EnableTotem, spare, 950001);
        _playtest.Wait(0.5f);
        Assert.True(match.Everywhere(() => Match.countOfTotems == 5 && !Match.canvasController.totemList.Any(mark => mark.activate)));
    }

    [Fact]
    public void AfterTheTimeOutTheMatchGoesOnWithADeadlyMonster()
    {
        var match = _playtest.LoadMatch([Grenadier, Butcher]);
        _playtest.Wait(1f);
        Assert.True(match.Everywhere(() => Scenes.Find<MatchTimer>()!.text.Text == "05:00"));
        // Each client runs its own timer, so the limit is shortened on every one before the start.
        foreach (var client in match.Clients) client.Run(() => Scenes.Find<MatchTimer>()!.matchMaxSeconds = 3);
        match.WaitForStart();
        _playtest.Until(() => match.Everywhere(() => Scenes.Find<MatchTimer>()!.text.Text == "Time Out"), limit: 3f);

        Assert.True(match.Everywhere(() => !Match.getGameResult));
        Assert.Equal(10000f, match.Monster.Get(() => Me.character.RequireAbility<AttackAbility>().minDamage));
        Assert.True(match.Monster.Get(() => Match.hunterPlayers.TrueForAll(hunter =>
            hunter.character.GetAbility<ViewThroughtWallEffect>() is not null)));
    }

    /// <summary>A server that shuts down says goodbye; one that dies is as silent as a link that broke, and the window can only say so.</summary>
    [Theory]
    [InlineData("stops", MatchTerms.ServerGone)]
    [InlineData("dies", MatchTerms.NoAnswer)]
    [InlineData("stays", MatchTerms.NoAnswer)]
    public void APlayerCutOffMidMatchIsToldWhatTheGameCanKnowOfWhy(string server, string told)
    {
        // The window belongs to the menu's scenes and outlives them, so the players come through the menu.
        var (cutOff, other) = (_playtest.LaunchToMenu(), _playtest.LaunchToMenu());
        _playtest.FindMatch([cutOff, other]).WaitForStart();
        // Losing the server can also make the online configs fail to load, so that error is
        // tolerated before the connection is broken.
        _playtest.Tolerate("Cant load online configs");
        if (server == "stops") _playtest.Network.StopServer();
        else if (server == "dies") _playtest.Network.KillServer();
        else cutOff.Link.IsCut = true;

        _playtest.Until(() => cutOff.Get(() => DisconnectErrorWindow.Instance!.errorWindow.ActiveSelf), limit: 15);
        Assert.Equal(told, cutOff.Get(() => DisconnectErrorWindow.Instance!.body.Term));
        // Only in this case does the server live on, so the other player must go on undisturbed.
        if (server == "stays")
            Assert.True(other.Get(() => GameController.Current is { IsOver: false } && !DisconnectErrorWindow.Instance!.errorWindow.ActiveSelf));
    }

    private static string[] DamageNumbers() => [.. Scenes.FindAll<DamageCloudController>().Select(cloud => cloud.DamageText.Text)];

    /// <summary>
    /// Lists the level's name and then the position and view id of each active totem and barrel.
    /// Destroyed and inactive ones are skipped, so a totem that falls, rises or moves changes the
    /// string.
    /// </summary>
    private static string Layout() => string.Join(' ',
        Match.level.totems.Concat(Match.level.barrels).Where(thing => thing.OrNull()?.ActiveSelf == true)
        .Select(thing => $"{thing.Position}{thing.Get<NetworkView>()?.ViewId}").Prepend(Match.level.Entity.Name));
}
