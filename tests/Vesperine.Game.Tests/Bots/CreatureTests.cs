/*
 * Checks how a neutral creature behaves across a networked match with one hunter and one monster.
 * xUnit builds the class anew for each case, so each starts with a fresh match and no creature.
 * Tests spawn a creature at Home from one client, move the players by setting their positions, and
 * let the playtest run until the clients show the expected result. Lambdas given to Run or Get
 * execute on that client, so Creature and Mind resolve to that client's own copy. Mind also needs
 * the NPC brain, which for these creatures means asking the hunter.
 */
using Vesperine.Content;
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

using static Vesperine.Harness.RunningMatch;

/// <summary>A hunter, who is the master, and a monster meet one creature in the lane of the farm.</summary>
public sealed class CreatureTests : IDisposable
{
    private static readonly Vector3 Home = new(0, 0, -20);

    /// <summary>Farther from home than a creature follows anyone, 45 m.</summary>
    private static readonly Vector3 BeyondHomeGround = Vector3.Back * 50;

    private readonly Playtest _playtest = new();
    private readonly RunningMatch _match;
    private readonly Client _hunter;
    private readonly Client _monster;

    public CreatureTests()
    {
        // The match must exist before its clients can be taken from it. Hunters come first in
        // Clients and the monster last, an order that the rat's test relies on.
        _match = _playtest.StartMatch(hunters: 1, monster: true).Calm();
        (_hunter, _monster) = (_match.Hunters[0], _match.Monster);
    }

    private static Character Creature => Lifetime.GetCached<NPCAbility>()!.Unit;

    public void Dispose() => _playtest.Dispose();

    [Theory]
    [InlineData(CreatureKind.Boar)]
    [InlineData(CreatureKind.Crawler)]
    [InlineData(CreatureKind.Mushroom)]
    public void A_creature_waits_bites_goes_home_and_flees_the_monster_alike_everywhere(CreatureKind kind)
    {
        var monsterAway = _monster.Position;
        _hunter.Run(() => RoomClient.Instantiate(kind.ToString(), Home, Quaternion.Identity));
        _playtest.Wait(2);
        // Nobody is near, so after two seconds the creature must still stand within 10 cm of its
        // spawn point.
        Assert.True(IsWithin(0.1f));
        // Written as an implication: for a boar or a crawler the first half is true and the
        // animator is not asked.
        Assert.True(kind != CreatureKind.Mushroom || _match.Everywhere(() => Creature.Require<Animator>().GetBool(AnimatorParameters.Sit)));

        _hunter.Position = Home + Vector3.Forward * 3.5f;
        int body = _hunter.BodyId;
        // The body id is taken beforehand on the hunter's client, because Me would mean a
        // different body on each client.
        _playtest.Until(() => _match.Everywhere(() => Body(body).health.NormalizedHealth < 1), limit: 5);
        _hunter.Position = Home + Vector3.Forward * 12;
        // IsWithin needs every client to agree, so its negation already holds when a single client
        // sees the creature 5 m or more from home.
        _playtest.Until(() => !IsWithin(5), limit: 5);
        // At 50 m the hunter is past the 45 m limit, so the creature has to drop the chase and
        // come back.
        _hunter.Position = Home + BeyondHomeGround;
        _playtest.Until(() => IsWithin(2), limit: 10);

        _monster.Position = Home + Vector3.Back * 2.5f;
        _playtest.Until(() => !IsWithin(8), limit: 10);
        // The monster has to leave before the return is awaited, or its nearness would go on
        // driving the creature off.
        _monster.Position = monsterAway;
        _playtest.Until(() => IsWithin(2), limit: 20);

        _monster.Hurt(_monster.Get(() => Creature.QuorvoView.ViewId), 5000);
        _playtest.Wait(3.6f);
        // This moment lies between death and removal: the collider is already off and the dissolve
        // has passed 0.3, yet the creature still exists for Creature to find. The next wait gives
        // it two more seconds to disappear from every client.
        Assert.True(_match.Everywhere(() => !Creature.mainCollider!.Enabled && Creature.GetInChildren<Renderer>()!.Material.Dissolve > 0.3f));
        _playtest.Until(() => _match.Everywhere(() => Lifetime.GetList<NPCAbility>().Count == 0), limit: 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_creature_whose_enemy_is_caged_stops_biting_and_goes_home(bool aggressionNoticesFirst)
    {
        _hunter.Run(() => RoomClient.Instantiate(nameof(CreatureKind.Boar), Home, Quaternion.Identity));
        _hunter.Position = Home + Vector3.Forward * 6.5f;
        _playtest.Until(() => _hunter.Get(() => Me.health.NormalizedHealth < 1), limit: 5);
        // Proves that the boar really left home to bite; otherwise the later wait for its return
        // would pass at once.
        Assert.False(IsWithin(3));

        _hunter.Hurt(_hunter.BodyId, MatchSteps.Fatal);
        if (aggressionNoticesFirst)
        {
            // Marks the cage and runs the aggression ability in the same call, so that aggression
            // learns of it before the hunt gets another frame. The other case leaves the order to
            // the normal updates, and both must end with the hunt inactive.
            _hunter.Run(() =>
            {
                Me.inCage = true;
                Mind<AgressiveNPCAbility>().PassiveAct();
            });
        }

        _playtest.Until(() => IsWithin(2), limit: 10);
        Assert.False(_hunter.Get(() => Mind<HuntTargetAbility>().IsActive));
    }

    [Fact]
    public void A_fleeing_creature_heads_away_from_the_monster_and_follows_one_urge_at_a_time()
    {
        _hunter.Run(() => RoomClient.Instantiate(nameof(CreatureKind.Boar), Home, Quaternion.Identity));
        _playtest.Wait(0.2f);
        // With its legs switched off the creature stays 4 m from the monster while its brain goes
        // on choosing, so the urge to flee returns after each interruption.
        _hunter.Run(() => Creature.RequireAbility<MoveAbility>().AddDeactivator(typeof(RunningMatch)));
        _monster.Position = Home + Vector3.Back * 4;
        _playtest.Until(() => _hunter.Get(() => Mind<RunAwayAbility>().IsActive));

        // An enemy beyond the home ground is given up at once; each time, the flight starts afresh.
        _hunter.Position = Home + BeyondHomeGround;
        for (int flight = 0; flight < 10; flight++)
        {
            // The hunter stands 50 m away, so this target cannot be kept. One frame later the
            // return home must be active and the flight inactive, which shows that the two do not
            // run together.
            _hunter.Run(() => Mind<AgressiveNPCAbility>().AgroTarget = Me.character);
            _playtest.Step(1);
            Assert.True(_hunter.Get(() => Mind<ReturnToBaseAbility>().IsActive && !Mind<RunAwayAbility>().IsActive));
            _playtest.Step(10);
            // Home is at z -20 and the monster at z -24. A flight target above z -21 therefore
            // leads away from the monster, with a metre to spare.
            Assert.True(_hunter.Get(() => Mind<NPCNavigationAbility>().SelectedRequest!.TargetPoint.Z) > Home.Z - 1);
        }
    }

    [Theory]
    [InlineData(CreatureKind.Boar)]
    [InlineData(CreatureKind.Crawler)]
    [InlineData(CreatureKind.Mushroom)]
    public void A_creature_drops_for_one_side_only_and_never_for_a_killer_outside_it(CreatureKind kind)
    {
        bool forHunters = SpawnCertainDropper(kind);
        // The side that the drop serves depends on the kind, so the roles are assigned from what
        // the creature itself reports.
        var (outsider, member) = forHunters ? (_monster, _hunter) : (_hunter, _monster);

        outsider.Hurt(_hunter.Get(() => Creature.QuorvoView.ViewId), 5000);
        _playtest.Until(() => _match.Everywhere(() => Lifetime.GetList<NPCAbility>().Count == 0), limit: 6);
        // The drop chance was raised to 1, so an empty list here comes from the killer's side and
        // not from bad luck.
        Assert.True(_match.Everywhere(() => Lifetime.GetList<NeutralItem>().Count == 0));

        // The first creature is gone from all clients by now, so Creature can only find the new
        // one. The kind is unchanged, so the returned side is not needed again.
        SpawnCertainDropper(kind);
        member.Hurt(_hunter.Get(() => Creature.QuorvoView.ViewId), 5000);
        _playtest.Until(() => _match.Everywhere(() => Lifetime.GetList<NeutralItem>().Count == 1), limit: 2);
        Assert.True(_match.Everywhere(() =>
            Lifetime.GetList<NeutralItem>()[0].pickersGroup == (forHunters ? Groups.Hunters : Groups.Monsters)));
    }

    [Fact]
    public void A_rat_is_driven_by_its_monster_alone_and_bursts_beside_a_hunter()
    {
        _hunter.Position = Home + Vector3.Forward * 10;
        _monster.Run(() => RoomClient.Instantiate(Creatures.PlagueRat.Name, Home, Quaternion.Identity));
        _playtest.Wait(0.5f);
        // Clients are listed hunter first, so 0 and 1 mean that only the monster's client holds
        // the rat's brain, although the hunter is the master.
        Assert.Equal([0, 1], _match.Clients.Select(client => client.Get(() => Scenes.FindAll<NPC>().Count)));

        _playtest.Until(() => _hunter.Get(() => Me.health.NormalizedHealth < 1), limit: 6);
        Assert.False(_hunter.Get(() => Creature.RequireAbility<HealthAbility>().IsAlive));
    }

    [Fact]
    public void A_lair_off_the_walkable_ground_is_reported_and_skipped()
    {
        // The lair is placed 500 m out along x, where there is no mesh. Exactly one error must be
        // reported, and the call must return without throwing.
        _hunter.Run(() => Scenes.Find<NPCManager>()!.SpawnNPC(1,
            new Child("Lair", at: new(500, 0, 0)) { new NPCSpawn() }.Require<NPCSpawn>()));

        Assert.Equal(1, _hunter.TakeErrors("No walkable ground"));
    }

    /// <summary>Puts a creature of the kind at home and makes its one drop certain; tells whether it drops for the hunters.</summary>
    private bool SpawnCertainDropper(CreatureKind kind)
    {
        _hunter.Run(() => RoomClient.Instantiate(kind.ToString(), Home, Quaternion.Identity));
        _playtest.Wait(0.5f);

        // The brain lives with the master, which is the hunter.
        return _hunter.Get(() =>
        {
            // Single fails on no drop ability as well as on two, so the certain chance set below
            // covers everything the creature could drop.
            var drop = Assert.Single(Creature.GetInChildren<NPC>()!.GetAbilities<DropNeutralItemOnDeathAbility>());
            drop.dropChance = 1f;
            return drop.dropGroup == Groups.Hunters;
        });
    }

    private static T Mind<T>() where T : class, IAbility<NPC> => Creature.GetInChildren<NPC>()!.RequireAbility<T>();

    /// <summary>
    /// True only when every client places the creature's feet closer to Home than the distance.
    /// </summary>
    private bool IsWithin(float distance) =>
        _match.Clients.All(client => client.Get(() => Vector3.Distance(Creature.FootPosition, Home)) < distance);
}
