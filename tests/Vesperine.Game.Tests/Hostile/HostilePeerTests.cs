/*
 * Plays matches and a party in which one client misbehaves, and checks that the others keep their
 * objects, their saves and a way back to the menu. The misbehaving client either runs the random
 * calls of Saboteur or one chosen act, such as claiming to be master. The tests note what matters
 * beforehand, a body's id or the saved preferences, then let frames pass and compare.
 * AssertUnharmed comes last, because it takes both clients out of the match.
 */
using Vesperine.Harness;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests;

/// <summary>The rules log what they refuse, so here only an exception counts as a fault.</summary>
public sealed class HostilePeerTests : IDisposable
{
    private readonly Playtest _playtest = new() { FailsOnError = false };

    private static GameController Match => GameController.Instance;

    public void Dispose() => _playtest.Dispose();

    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(7, 8, false)]
    [InlineData(6, 9, true)]
    public void Wild_calls_and_meddling_break_nobody_and_touch_no_save(int hostileCharacter, int victimCharacter, bool waitsForStart)
    {
        var match = _playtest.LoadMatch([victimCharacter, hostileCharacter]);
        var (victim, hostile) = (match.Clients[0], match.Clients[1]);
        // Sending needs objects to aim at, so both clients must have their player first. Without
        // the wait for the start below, the calls arrive while the match is still being set up.
        _playtest.Until(() => match.Everywhere(() => GameController.Current?.myPlayer is not null));
        if (waitsForStart) match.WaitForStart();
        var before = Save(victim);

        for (int frame = 0; frame < 900; frame++)
        {
            // Over 900 frames, or 15 s, this runs 300 times with eight calls each. Meddling starts
            // at frame 455 and happens 89 times, so the first half tests calls alone.
            if (frame % 3 == 0) hostile.Run(Saboteur.SendCall);
            if (frame % 5 == 0 && frame > 450) hostile.Run(Saboteur.Meddle);
            _playtest.Step();
        }

        // Guards the test itself: with fewer than 45 different calls sent, a pass would say
        // little.
        Assert.InRange(hostile.Get(() => Saboteur.Sent.Count), 45, int.MaxValue);
        Assert.True(victim.Get(() => RoomClient.InRoom && Me.Entity.Position.AllFinite && float.IsFinite(Me.health.Health)));
        // A match that has reached its result may write rewards, so the save is compared only
        // while there is none.
        if (!victim.Get(() => Match.getGameResult)) Assert.Equal(before, Save(victim));
        AssertUnharmed(victim, hostile);
    }

    [Theory]
    [InlineData(Grenadier)]
    [InlineData(Butcher)]
    public void A_usurper_that_destroys_every_object_leaves_its_victim_able_to_quit(int victimCharacter)
    {
        var match = _playtest.StartMatch([victimCharacter, Grenadier]);
        var (victim, hostile) = (match.Clients[0], match.Clients[1]);
        // The id is read while the body surely exists, so that it can be looked up after the
        // attempt.
        int body = victim.BodyId;
        hostile.Run(() =>
        {
            // The claim comes first, so the destroy requests that follow are sent as if by a
            // master.
            RoomClient.SetMaster(RoomClient.LocalPlayer);
            foreach (var view in Scenes.FindAll<NetworkView>()) RoomClient.Destroy(view.Entity);
        });
        _playtest.Step();
        AssertStillAMember(victim, hostile, body);
        // The usurper now vanishes without leaving properly, and ten seconds later the victim must
        // still have its match.
        hostile.Kill();
        _playtest.Wait(10);

        Assert.True(victim.Get(() => Match.Exists));
        AssertUnharmed(victim, hostile);
    }

    [Fact]
    public void A_member_that_names_itself_master_stays_a_member_in_the_room_and_in_the_match()
    {
        // The victim has more memory and enters the room first, and it is the one expected to be
        // master below.
        var (victim, hostile) = (Player(memory: 8000), Player(memory: 2000));
        _playtest.Press(victim, "TitlePlay");
        _playtest.Until(() => victim.Get(() => RoomClient.InRoom));
        _playtest.Press(hostile, "TitlePlay");
        _playtest.Until(() => hostile.Get(() => RoomClient.InRoom));
        hostile.Run(() => RoomClient.SetMaster(RoomClient.LocalPlayer));
        _playtest.Wait(0.5f);
        // The claim is refused in the room already; the same claim is repeated below once the
        // match runs.
        Assert.Equal([true, false], new[] { victim, hostile }.Select(client => client.Get(() => RoomClient.IsMaster)));

        var match = new RunningMatch(_playtest, [victim, hostile]);
        _playtest.Until(() => match.Everywhere(() => GameController.Current is not null));
        match.WaitForStart();
        int body = victim.BodyId;
        hostile.Run(() =>
        {
            RoomClient.SetMaster(RoomClient.LocalPlayer);
            RoomClient.Destroy(Body(body).Entity);
        });
        AssertStillAMember(victim, hostile, body);
        AssertUnharmed(victim, hostile);
    }

    /// <summary>The master's own copy goes, as it took the body for its own; nobody else's does.</summary>
    [Fact]
    public void Even_the_master_can_neither_take_nor_destroy_a_present_players_character()
    {
        var match = _playtest.StartMatch(hunters: 3).Calm();
        // The order differs from the other tests: the first client is the master, so here the
        // hostile one takes that place. The third is there to show how an onlooker sees the body.
        var (hostile, victim, bystander) = (match.Clients[0], match.Clients[1], match.Clients[2]);
        int body = victim.BodyId;
        hostile.Run(() =>
        {
            // Ownership is asked for before the destroy, so both ways of taking the body are tried
            // in one go.
            Body(body).View.RequestOwnership();
            RoomClient.Destroy(Body(body).Entity);
        });
        _playtest.Wait(1);

        Assert.True(victim.Get(() => Me.View is { IsMine: true, ViewId: var id } && id == body && Me.Entity.IsLive));
        int owner = victim.Get(() => RoomClient.LocalPlayer.Number);
        // The bystander must still see the victim as owner; a missing view gives null and fails
        // the comparison.
        Assert.Equal(owner, bystander.Get(() => NetworkView.Find(body)?.Owner.Number));
        AssertUnharmed(victim, hostile);
    }

    [Fact]
    public void Absurd_damage_in_the_victims_name_writes_only_modest_rewards()
    {
        var match = _playtest.StartMatch(hunters: 2);
        var (victim, hostile) = (match.Clients[0], match.Clients[1]);
        int framed = victim.BodyId;
        var before = Save(victim);
        hostile.Run(() =>
        {
            // Picks bodies with no player behind them and the monster, leaving the hunters out.
            var bodies = Scenes.FindAll<Character>().Where(body => body.HasView && body.PlayerController is null or { monster: true });
            var health = Scenes.Find<HealthAbilitySystem>()!.Require<NetworkView>();
            // False sorts before true, so the bodies without a player are hit first and the
            // monster last. The victim's id goes along as the one who dealt the damage.
            foreach (var body in bodies.OrderBy(body => body.PlayerController is not null))
                health.Call(RemoteCalls.ApplyRemoteDamage, CallTarget.Others, body.QuorvoView.ViewId, 1e30f, framed, Vector3.Zero);
        });
        _playtest.Wait(15);

        Assert.True(victim.Get(() => Match.gameResultWin));
        // Except leaves only entries that are new or changed. If x=100 became x=120, then 120
        // itself is checked, not the gain of 20, and a changed value that is no whole number fails
        // in the parse.
        Assert.All(Save(victim).Except(before), entry => Assert.InRange(int.Parse(entry.Split('=')[1]), 0, 5000));
        AssertUnharmed(victim, hostile);
    }

    [Fact]
    public void Wild_chat_from_a_party_member_breaks_nobody_and_touches_no_save()
    {
        var (victim, hostile) = (_playtest.LaunchToMenu(), _playtest.LaunchToMenu());
        string id = victim.Get(() => QuorvoPartyController.Instance!.Self.Id);
        // The two must share a party first, since the messages also go to the party's channel.
        hostile.Run(() => QuorvoPartyController.Instance!.InviteToParty(id));
        _playtest.Press(victim, "Accept");
        _playtest.Wait(1);
        var before = Save(victim);

        for (int frame = 0; frame < 1500; frame++)
        {
            hostile.Run(() => Saboteur.SendChat(id));
            _playtest.Step();
        }

        Assert.Equal(before, Save(victim));
        Assert.True(victim.Get(() => QuorvoPartyController.Instance!.InParty));
        AssertUnharmed(victim, hostile);
    }

    /// <summary>The claim is refused, and what the victim's own client made stays everywhere.</summary>
    private void AssertStillAMember(Client victim, Client hostile, int body)
    {
        _playtest.Wait(1);
        Assert.Equal([true, false], new[] { victim, hostile }.Select(client => client.Get(() => RoomClient.IsMaster)));
        // Both clients are asked, so the body must also be alive in the world of the one that
        // tried to destroy it.
        Assert.All([victim, hostile], client => Assert.True(client.Get(() => NetworkView.Find(body) is { Entity.IsLive: true })));
    }

    /// <summary>
    /// The memory is set in the set-up step, not after the client has reached the menu.
    /// </summary>
    private Client Player(int memory) => _playtest.LaunchToMenu(setUp: () => Device.SystemMemoryMegabytes = memory);

    /// <summary>
    /// Sorted "key=value" texts make two snapshots comparable regardless of the order in which the
    /// preferences are stored.
    /// </summary>
    private static string[] Save(Client client) =>
        client.Get(() => Preferences.Typed.Values.Select(entry => $"{entry.Key}={entry.Value}").Order().ToArray());

    private void AssertUnharmed(Client victim, Client hostile)
    {
        hostile.Quit();
        _playtest.Wait(2);
        victim.Run(RoomClient.Disconnect);
        _playtest.WaitForMenu(victim);
        // Only errors with a stack trace count, recognised by the "   at " of its lines; refusals
        // that were merely logged pass. Repeats are folded, and at most five are shown.
        string[] thrown = [.. victim.Errors.Where(error => error.Contains("   at ")).Distinct()];
        Assert.True(thrown.Length == 0, string.Join('\n', thrown.Take(5)));
    }
}
