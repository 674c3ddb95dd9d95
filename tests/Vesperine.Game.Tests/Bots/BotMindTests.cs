/*
 * Tests what bots notice, remember and choose, in a match that Calm keeps still. The constructor
 * starts it with a person as the monster, and each test then sets the first bot up by hand through
 * Mind. Code given to Run or Get works inside the client, and time passes only through the
 * playtest. Where a test needs one tactic or one walk, it switches the strategy off and lets the
 * body move again.
 */
using Vesperine.Content;
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

using static Vesperine.Harness.RunningMatch;

/// <summary>A person plays the monster against bots that are held still, so that only what they see and choose matters.</summary>
public sealed class BotMindTests : IDisposable
{
    private readonly Playtest _playtest = new();
    private readonly Client _client;

    public BotMindTests() => _client = _playtest.StartMatch(hunters: 0, monster: true).Calm().Master;

    /// <summary>
    /// Looked up afresh on each use, so it finds the new brain after a test has replaced the old
    /// one.
    /// </summary>
    private static Bot Mind => Game.botList[0].GetInChildren<Bot>()!;

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void A_bot_notices_what_is_near_or_in_view_but_not_through_walls_and_then_forgets_it()
    {
        _client.Run(() =>
        {
            Mind.Body.PivotPosition = new Vector3(0, 1, -45);
            // With its camera control off and its rotation zero, the bot keeps looking along +Z.
            // The other bots are moved 90 away from it.
            Mind.RequireAbility<CameraControlsAbility>().AddDeactivator(Mind);
            Mind.Body.RequireAbility<CameraAbility>().worldRotate = Vector3.Zero;
            foreach (var other in Game.botList.Skip(1)) other.Entity.Position += Vector3.Forward * 90;
        });
        // Moves the monster, lets time pass, then asks whether the bot holds a memory of it.
        // Memories carry over, so the order of the calls below matters.
        bool Knows(float x, float z, float after = 0.5f)
        {
            _client.Position = new Vector3(x, 0, z);
            _playtest.Wait(after);
            return _client.Get(() => Mind.Memory.TryGetMemento(Me, out PositionMemento _));
        }

        // Some 25 away and off to the side, the monster goes unnoticed for 6 seconds; 14 straight
        // ahead, it is seen at once.
        Assert.False(Knows(-25, -48, after: 6));
        Assert.True(Knows(0, -31));
        // Back at the side, the memory still holds after 4 seconds but is gone after 5.5.
        Assert.True(Knows(-25, -48, after: 4));
        Assert.False(Knows(-25, -48, after: 1.5f));

        var wall = new Vector3(0, 0, -52);
        _client.Run(() => new Child("Wall", at: wall) { new BoxCollider(new(20, 10, 0.2f)) }.Place());
        // At 10 behind the bot the monster would be noticed for being near, as the last line
        // shows, but the wall at z = -52 stands between them.
        Assert.False(Knows(0, -55));
        _client.Run(() => Scenes.FindByName("Wall")!.DestroyNow());
        Assert.True(Knows(0, -55));
    }

    [Fact]
    public void A_tactic_that_gives_up_is_replaced_and_an_infinite_weight_wins()
    {
        _client.Run(() =>
        {
            // Read before the brain is destroyed, since Mind can no longer find it afterwards.
            var body = Mind.Body.Entity;
            Mind.Entity.DestroyNow();
            Component[] abilities =
                [new MemoryAbility(), new StrategyAbility { tacticsStuckCoefficient = 1 }, new Whim { Wish = 5 }, new Whim { Wish = 0 }];
            new Entity("Brain") { new Bot(), Abilities.OnChildren(abilities) }.Place(body);
        });
        // Gives the index of the active Whim after the change and some frames, or -1 if none is
        // active.
        int CurrentAfter(Action change, int frames)
        {
            _client.Run(change);
            _playtest.Step(frames);
            return _client.Get(() => Mind.GetAbilities<Whim>().FindIndex(whim => whim.IsActive));
        }

        Assert.Equal(0, CurrentAfter(() => { }, frames: 3));
        // A rival with a wish of 1 does not displace the running tactic with 5, however often both
        // are weighed in 90 frames.
        Assert.Equal(0, CurrentAfter(() => Mind.GetAbilities<Whim>()[1].Wish = 1, frames: 90));
        // Setting Current acts at once, without a new weighing: weight and hold both fall to 0,
        // and the other Whim takes over in the next frame.
        Assert.Equal(1, CurrentAfter(() => Mind.GetAbilities<Whim>()[0].Current = 0, frames: 1));
        // A new Wish counts only once the tactic is weighed again, so the change is given 62
        // frames.
        Assert.Equal(0, CurrentAfter(() => Mind.GetAbilities<Whim>()[0].Wish = float.PositiveInfinity, frames: 62));
    }

    [Fact]
    public void A_bot_in_the_grass_crouches_when_it_hides_and_one_in_a_corner_still_finds_a_way_to_flee()
    {
        _client.Run(() =>
        {
            // Lifts the hold that Calm put on the body. The strategy is switched off in turn, so
            // it cannot replace the tactic set below.
            Mind.Body.RequireAbility<MoveAbility>().RemoveDeactivator(typeof(RunningMatch));
            Mind.RequireAbility<StrategyAbility>().AddDeactivator(Mind);
            Mind.Body.PivotPosition = Scenes.FindAllWithTag(Tags.Grass)[0].Position + new Vector3(2, 1, 0);
            Mind.RequireAbility<StrategyAbility>().CurrentTactics = Mind.RequireAbility<HideInGrassTactic>();
        });
        _playtest.Until(() => _client.Get(() => !Mind.Body.RequireAbility<HideAbility>().IsVisible), limit: 8);

        var corner = _client.Get(() => Navigation.Mesh!.Vertices.MinBy(vertex => vertex.X + vertex.Z));
        // Puts the monster on the line from the corner to the middle of the map, so the bot has to
        // get past it.
        _client.Position = corner * 0.85f;
        _client.Run(() =>
        {
            Mind.Body.PivotPosition = corner + Vector3.Up;
            // Gives the bot its memory of the monster directly, so the flight does not depend on
            // seeing it first. With the strategy off, the test must also weigh the tactic itself.
            Mind.Memory.Locate(Me.character);
            Mind.RequireAbility<RunAwayTactic>().CalculateWeight();
            Mind.RequireAbility<StrategyAbility>().CurrentTactics = Mind.RequireAbility<RunAwayTactic>();
        });
        _playtest.Until(() => _client.Get(() => Vector3.Distance(Mind.Body.FootPosition, corner) > 12), limit: 8);
    }

    [Fact]
    public void A_bot_whose_way_a_cage_shuts_steps_ever_farther_aside_until_it_finds_another()
    {
        // On the farm a bale stack leaves a gap of a metre on its north side; a cage there closes it, which the walkable mesh never
        // learns, so the path keeps leading into the cage and the way round lies a few metres along the stack's other face.
        // The cage's bars stand solid only a moment after it falls. The bot must be round within the 10 s that the self-play allows
        // a bot without headway before it counts it stuck.
        var goal = new Vector3(-0.1f, 0, -43.7f);
        _client.Run(() =>
        {
            Mind.Body.RequireAbility<MoveAbility>().RemoveDeactivator(typeof(RunningMatch));
            Mind.RequireAbility<StrategyAbility>().AddDeactivator(Mind);
            // The cage is made with another bot's view, so the bot under test stays free to walk.
            Game.View.Call(RemoteCalls.CreateCage, CallTarget.All, new Vector3(7.98f, 1, -39.75f), "pocket", Game.botList[1].View.ViewId);
        });
        // The bot is set down only once the bars are solid; earlier it could slip through the gap.
        _playtest.Wait(4);
        _client.Run(() =>
        {
            Mind.Body.PivotPosition = new Vector3(8.0f, 1, -41.2f);
            Mind.RequireAbility<NavigationAbility>().SelectRequest(new PointRequest { TargetPoint = goal });
        });
        _playtest.Until(() => _client.Get(() => Vector3.Distance(Mind.Body.FootPosition.Flat, goal) < 2), limit: 10);
    }

    [Fact]
    public void A_totem_that_has_just_fallen_does_not_hide_the_others_and_a_missing_monster_is_far_away()
    {
        _client.Run(() => Game.currentTotems.ForEach(totem => Mind.Memory.Locate(totem.Require<Character>())));
        // Kills a totem that the bot still remembers, so its memory now lists a fallen one among
        // those standing.
        _client.Hurt(_client.Get(() =>
        {
            List<BotMemento> totems = [];
            Mind.Memory.GetMementosWith<TotemMemento>(totems);
            return totems[0].character!.QuorvoView.ViewId;
        }), MatchSteps.Fatal);

        // Weighs every tactic with no monster in the game, so each must cope with that. The totem
        // tactic must still reach 10 although the first totem it remembers is gone.
        Assert.Equal(10f, _client.Get(() =>
        {
            Game.monsterPlayer = null;
            Mind.RequireAbility<StrategyAbility>().CurrentTactics = null;
            foreach (var tactic in Mind.GetAbilities<TacticsAbility>()) tactic.CalculateWeight();
            return Mind.RequireAbility<DestroyTotemTactic>().Weight;
        }));
    }

    /// <summary>A tactic that renews its hold for a second whenever it is weighed, as the real ones do.</summary>
    private sealed class Whim : TacticsAbility
    {
        /// <summary>
        /// Takes effect at the next weighing, whereas Current changes the weight straight away.
        /// </summary>
        public float Wish;
        public float Current;
        private float _endTime;

        public override float Weight => Current;

        /// <summary>
        /// A weight of 0 gives up the hold at once, even if the second has not yet run out.
        /// </summary>
        public override float EndTime => Current > 0 ? _endTime : 0;

        public override float CalculateWeight()
        {
            // Weighed at time 12, the tactic holds until 13, and each further weighing moves that
            // on.
            _endTime = Clock.Time + 1;
            return Current = Wish;
        }
    }
}
