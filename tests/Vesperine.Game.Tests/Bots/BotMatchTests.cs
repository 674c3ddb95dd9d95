/*
 * Plays whole matches in a Playtest and checks that bots finish them, free team mates and survive
 * a change of master. Actions and questions go to a client through Run and Get, and the playtest
 * must be stepped with Wait or Until before their effects can be seen. Each test starts its own
 * match on the fixture's playtest, which is seeded.
 */
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

using static Vesperine.Harness.RunningMatch;

public sealed class BotMatchTests : IDisposable
{
    private readonly Playtest _playtest = new(seed: 3);

    public BotMatchTests() => _playtest.TolerateRaces();

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void Bots_play_a_match_to_its_end_and_none_gets_stuck()
    {
        var client = _playtest.StartMatch().Master;
        // Hands the client's own body to a bot too. A stuck bot is reported by BotWatch through
        // Log.Error, not by an assertion here.
        client.Run(BotWatch.Start);

        _playtest.Until(() => client.Get(() => Game.getGameResult), limit: 900);

        Assert.True(client.Get(() => Game.countOfTotems) < 5);
        // Seen may hold more than these five names, but each of them must have turned up during
        // the match.
        Assert.Superset(
            new HashSet<string> { nameof(ExploreTactic), nameof(DestroyTotemTactic), nameof(RunAwayTactic), nameof(HuntTactic), "Caged" },
            client.Get(() => BotWatch.Seen.ToList()).ToHashSet());
    }

    [Fact]
    public void A_bot_frees_a_caged_team_mate()
    {
        var match = _playtest.StartMatch(hunters: 1, monster: true);
        var hunter = match.Hunters[0];
        match.Monster.Hurt(hunter.BodyId, 5000);
        _playtest.Until(() => hunter.Get(() => Me.inCage));

        _playtest.Until(() => hunter.Get(() => !Me.inCage), limit: 90);
    }

    [Fact]
    public void A_new_master_gives_every_body_left_behind_one_brain_and_clears_the_dead()
    {
        var match = _playtest.StartMatch(hunters: 2);
        var (master, heir) = (match.Clients[0], match.Clients[1]);
        int victim = master.Get(() => Lifetime.GetList<NPCAbility>()[0].Unit.QuorvoView.ViewId);
        // The heir runs no brains beforehand, so those counted later came with the takeover.
        Assert.Equal(0, heir.Get(() => Scenes.FindAll<Bot>().Count + Scenes.FindAll<NPC>().Count));
        master.Hurt(victim, 5000);
        // Lets the death reach the heir before the master vanishes.
        _playtest.Wait(0.3f);

        master.Kill();
        _playtest.Until(() => heir.Get(() => Game.botList.Count == 4));
        var places = heir.Get(() => Game.botList.Select(bot => bot.Entity.Position).ToList());
        _playtest.Wait(6);

        Assert.False(heir.Get(() => NetworkView.Find(victim).IsAlive()));
        // Inactive brains are counted too, so a second one that is merely switched off also fails.
        Assert.All(heir.Get(() => Game.botList.Select(bot => bot.Entity.GetAllInChildren<Bot>(true).Count).ToList()),
            n => Assert.Equal(1, n));
        var brains = heir.Get(() => Lifetime.GetList<NPCAbility>().Select(npc => npc.Unit.Entity.GetAllInChildren<NPC>().Count).ToList());
        // Compares the distinct counts with a single 1, so an empty list fails as well.
        Assert.Equal([1], brains.Distinct());
        // Having a brain is not enough: within the six seconds each bot must have moved more than
        // 1. Places are paired by index, so the list must keep its order.
        Assert.All(places.Zip(heir.Get(() => Game.botList.Select(bot => bot.Entity.Position).ToList())),
            move => Assert.True(Vector3.Distance(move.First, move.Second) > 1));
    }

    [Fact]
    public void A_new_master_leaves_the_rats_of_a_monster_who_is_still_playing_alone()
    {
        var match = _playtest.StartMatch(hunters: 2, monster: true).Calm();
        var (master, heir, monster) = (match.Master, match.Hunters[1], match.Monster);
        // Created from the monster's client, so the rat is run there and not by the master.
        monster.Run(() => RoomClient.Instantiate(Content.Creatures.PlagueRat.Name, Me.character.FootPosition, Quaternion.Identity));
        _playtest.Wait(0.3f);

        master.Quit();
        _playtest.Wait(1f);

        Assert.Same(heir, match.Master);
        // The heir must not add a second brain to the rat; the monster's client keeps the only
        // one.
        Assert.Equal([0, 1], new[] { heir, monster }.Select(client => client.Get(() => Scenes.FindAll<NPC>().Count)));
    }
}
