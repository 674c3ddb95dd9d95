/*
 * Exercises damage, cages, concealment and curses, and checks that every client ends with the same
 * picture. Bodies are placed in the Lane or the TallGrass, then driven by held keys or by direct
 * calls on their owner's client. Clients are ordered with the hunters first and the monster last,
 * which gives the arrays of expected values their meaning. Body ids are read before a lambda runs
 * on other clients, since Me differs on each. Positions and hits need a short wait to reach the
 * others before anything is asserted.
 */
using Vesperine.Harness;
using static Vesperine.Game.Tests.Characters.Paddock;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests.Characters;

public class CombatTests
{
    [Fact]
    public void One_hit_of_100_takes_100_everywhere_and_the_others_see_the_shooter_move_aim_and_fire()
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch(hunters: 2, monster: true).Calm();
        var (shooter, monster) = (match.Hunters[1], match.Monster);
        var (shooterId, monsterId) = (shooter.BodyId, monster.BodyId);
        // Standing totems block shots at the monster, so they must fall before a hit can cost it
        // health.
        playtest.FellTotems(match);
        float full = match.HealthOf(monsterId)[0];

        shooter.Position = Lane;
        monster.Position = Lane + Vector3.Forward * 14f;
        shooter.Hold(Key.W);
        playtest.Wait(0.6f);
        Assert.True(match.Everywhere(() => Body(shooterId).anim.GetFloat(AnimatorParameters.MoveY) > 0.8f));
        shooter.Release(Key.W);
        playtest.Aim(shooter, monster.Position);
        playtest.Wait(0.5f);
        var place = shooter.Position;
        // The remote copies must have caught up with the shooter to within 5 cm after it stops.
        Assert.True(match.Everywhere(() => Vector3.Distance(Body(shooterId).Entity.Position, place) < 0.05f));

        // Equal minimum and maximum remove the random spread, so the hit takes exactly 100.
        shooter.Run(() => My<AttackAbility>().minDamage = My<AttackAbility>().maxDamage = 100f);
        shooter.Tap(Key.MouseLeft);
        // The shot state is brief and may reach clients in different frames, so each frame is
        // polled and the clients that saw it are gathered in a set. All three must be in it at the
        // end.
        HashSet<Client> sawAim = [];
        for (int frame = 0; frame < 40; frame++)
        {
            playtest.Step();
            sawAim.UnionWith(match.Clients.Where(client => client.Get(() => Body(shooterId).anim.GetState(1).Name == AnimatorParameters.Shot)));
        }

        Assert.Equal(3, sawAim.Count);
        Assert.True(match.Everywhere(() => Scenes.FindAll<Trace>().Count == 1));
        Assert.Equal([full - 100f, full - 100f, full - 100f], match.HealthOf(monsterId));
        // Only the shooter, second in the list, is credited with the damage.
        Assert.Equal([0, 100, 0], match.Clients.Select(client => client.Get(() => GameController.Instance.countOfDamage)));
    }

    [Fact]
    public void While_a_totem_stands_shots_are_blocked_and_those_in_the_back_slow_the_monster()
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch(hunters: 1, monster: true).Calm();
        var (hunter, monster) = (match.Hunters[0], match.Monster);
        hunter.Position = Lane;
        monster.Position = Lane + Vector3.Forward * 8f;
        // The monster faces +z with the hunter 8 m behind it, so the shots land in its back.
        monster.Run(() => Me.Entity.Rotation = Quaternion.Identity);
        playtest.Aim(hunter, monster.Position);

        hunter.Hold(Key.MouseLeft);
        playtest.Wait(1f);

        Assert.True(match.Everywhere(() => GameController.Instance.monsterPlayer!.health.NormalizedHealth == 1f));
        // The block is shown to the shooter, while the slowing is read on the monster's own client
        // because that one moves the body.
        Assert.Equal("block!", hunter.Get(() => Scenes.Find<DamageCloudController>()!.DamageText.Text));
        Assert.True(monster.Get(() => My<MoveAbility>().spineSlow));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    public void Three_blows_cage_a_hunter_who_comes_out_with_half_health_everywhere(int monsterCharacter)
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch([Grenadier, Grenadier, monsterCharacter]).Calm();
        var (rescuer, victim, monster) = (match.Hunters[0], match.Hunters[1], match.Monster);
        int victimId = victim.BodyId;
        victim.Position = Lane + Vector3.Forward * 2.2f;
        monster.Position = Lane;
        monster.Run(() => Me.Entity.Rotation = Quaternion.Identity);
        float full = victim.Get(() => Me.health.StartHealth);
        // Each blow takes 35 % of full health: two leave 30 % and the third exceeds it, so exactly
        // three are needed to cage the victim.
        monster.Run(() => My<AttackAbility>().minDamage = My<AttackAbility>().maxDamage = full * 0.35f);
        playtest.Wait(0.3f);

        monster.Hold(Key.MouseLeft);
        // A held attack asks for a swing every 0.3 s, and the swings chain at about two blows a second.
        playtest.Until(() => match.Everywhere(() => Body(victimId).inCage), 2f);
        monster.Release(Key.MouseLeft);
        Assert.True(match.Everywhere(() => GameController.Instance.cages.Count == 1));

        // The end of a rooting must not free a caged body's legs.
        victim.Run(() => Me.ActivateControll());
        Assert.False(victim.Get(() => My<MoveAbility>().IsActive));

        playtest.Wait(1f);
        // Opens the cage directly by its code, so the rescuer need not walk there or play the
        // skill check.
        rescuer.Run(() => My<SkillCheckAbility>().CageOpen(GameController.Instance.cages[0].cageCode));
        playtest.Wait(0.5f);
        Assert.Equal([full / 2f, full / 2f, full / 2f], match.HealthOf(victimId));
        Assert.True(match.Everywhere(() => Body(victimId).bloodPath!.IsPlaying));
        // The order is rescuer, victim, monster. Only the victim's own client drives its legs, so
        // only there may movement be active again.
        Assert.Equal([false, true, false],
            match.Clients.Select(client => client.Get(() => Body(victimId).character.GetAbility<MoveAbility>()!.IsActive)));
    }

    [Fact]
    public void A_monster_on_a_fleeing_hunters_heels_lands_its_blow_and_can_smash_a_turret()
    {
        const int Engineer = 1;
        using var playtest = new Playtest();
        var match = playtest.StartMatch([Engineer, Butcher]).Calm();
        var (hunter, monster) = (match.Hunters[0], match.Monster);
        hunter.Position = Lane + Vector3.Forward * 1.5f;
        monster.Position = Lane;
        monster.Run(() => Me.Entity.Rotation = Quaternion.Identity);
        // A point 200 m down the lane turns both the same way, so that holding W makes the monster
        // run straight behind the hunter.
        Array.ForEach([hunter, monster], client => playtest.Aim(client, Lane + Vector3.Forward * 200f));
        Array.ForEach([hunter, monster], client => client.Hold(Key.W));
        playtest.Wait(0.6f);

        // The button is pressed while both are running, so the blow has to reach a target that is
        // moving away.
        monster.Hold(Key.MouseLeft);
        playtest.Wait(0.1f);
        monster.Release(Key.MouseLeft);
        playtest.Wait(0.6f);
        Array.ForEach([hunter, monster], client => client.Release(Key.W));
        Assert.True(hunter.Get(() => Me.health.NormalizedHealth < 1f));

        // Takes the hunter out of reach, so that the next swing can only meet the turret.
        hunter.Position = TallGrass;
        playtest.Wait(1f);
        // The turret stands 1.5 m in front of the monster, at the level of its feet.
        var spot = monster.Get(() => Me.character.FootPosition + Me.Entity.Forward * 1.5f);
        hunter.Run(() => Me.View.Call(RemoteCalls.PutTurrel, CallTarget.All, spot, "turret01"));
        playtest.Wait(0.3f);
        float whole = hunter.Get(() => GameController.Instance.turrels[0].currHp);
        monster.Tap(Key.MouseLeft);
        playtest.Wait(0.7f);
        // The turret may already be destroyed or merely damaged; either outcome passes on each
        // client.
        Assert.True(match.Everywhere(() => Scenes.Find<TurrelController>() is not { } turret || turret.currHp < whole));
    }

    [Fact]
    public void Health_refuses_nonsense_and_a_body_made_immortal_takes_nothing_from_anyone()
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch(hunters: 2).Calm();
        var (first, second) = (match.Hunters[0], match.Hunters[1]);
        int victimId = first.BodyId;

        second.Hurt(victimId, float.NaN);
        second.Hurt(victimId, -5f);
        // One error is expected for the NaN and one for the negative amount, and neither may
        // change the health checked at the end.
        Assert.Equal(2, second.TakeErrors("Damage"));

        int totem = first.Get(() => GameController.Instance.currentTotems[0].Character.QuorvoView.ViewId);
        // The deactivator is added on every client, so the totem is immortal whichever of them
        // handles the hit.
        foreach (var client in match.Clients)
            client.Run(() => GameController.Instance.currentTotems[0].Health.AddDeactivator(typeof(CombatTests)));
        second.Hurt(totem, 50f);

        // A listener that throws must not leave the body's later changes unsent.
        first.Run(() => Me.health.Damaged += (_, damage) => Assert.False(damage.damage == 10f, "flinched"));
        playtest.Tolerate("flinched");
        second.Hurt(victimId, 10f);
        playtest.Wait(0.3f);
        first.Hurt(victimId, 20f);
        playtest.Wait(0.3f);

        float full = first.Get(() => Me.health.StartHealth);
        // 10 and 20 make 30. Both clients must show it, including the hit during which the
        // listener threw.
        Assert.Equal([full - 30f, full - 30f], match.HealthOf(victimId));
        Assert.True(match.Everywhere(() => GameController.Instance.currentTotems[0].Health.NormalizedHealth == 1f));
    }

    [Fact]
    public void Calls_that_only_an_owner_may_make_are_dropped_from_others_and_bad_indices_are_harmless()
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch(hunters: 2).Calm();
        var (owner, stranger) = (match.Hunters[0], match.Hunters[1]);
        int id = owner.BodyId;

        stranger.Run(() =>
        {
            // Sent by a client that does not own the body. The owner is among the receivers and
            // must keep its own ability type.
            Body(id).View.Call(RemoteCalls.GetCharacterSettings, CallTarget.Others, "Impostor", 2, 1, 1, 1);
            Body(id).View.Call(RemoteCalls.GetTrace, CallTarget.Others, new[] { Vector3.One }, new[] { true }, true);
        });
        owner.Run(() =>
        {
            // These calls come from the rightful owner, so it is their contents that must be
            // rejected: an overlong trace, an unknown perk and indices outside their lists.
            Me.View.Call(RemoteCalls.GetTrace, CallTarget.Others, new Vector3[40], new bool[40], true);
            Me.View.Call(RemoteCalls.AddPerk, CallTarget.Others, 999);
            Me.View.Call(RemoteCalls.GetCharacterSettings, CallTarget.Others, "Ghost", 0, 7, -1, 7);
        });
        playtest.Wait(0.3f);

        Assert.Equal(0, owner.Get(() => My<AttackAbility>().abilityType));
        Assert.True(match.Everywhere(() => Scenes.FindAll<Trace>().Count == 0));
        // After the bad settings the stranger must still see the body holding the first of its
        // main weapons.
        Assert.True(stranger.Get(() => Body(id).MainWeapon == Body(id).mainWeapon[0]));
    }

    [Fact]
    public void A_hunter_crouching_in_grass_vanishes_for_the_monster_until_it_fires_or_falls()
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch(hunters: 1, monster: true).Calm();
        var (hunter, monster) = (match.Hunters[0], match.Monster);
        int id = hunter.BodyId;
        hunter.Position = TallGrass;

        hunter.Tap(Key.C);
        Assert.False(MonsterSees());
        // On the hunter's own client the skin stays drawn but wears the invisible material; only
        // the monster's client hides it altogether.
        Assert.True(hunter.Get(() => Me.mainSkins[0].Material == Me.invisibleMaterial));

        hunter.Hold(Key.MouseLeft);
        Assert.True(MonsterSees());
        hunter.Release(Key.MouseLeft);
        // Still crouched in the grass, the hunter vanishes again as soon as the firing stops.
        Assert.False(MonsterSees());

        monster.Hurt(id, 5000f);
        Assert.True(MonsterSees());
        Assert.False(hunter.Get(() => Me.mainSkins[0].Material == Me.invisibleMaterial));

        // Asking takes 0.6 s of play, which gives the change time to reach the monster's client,
        // so the order of the calls matters.
        bool MonsterSees()
        {
            playtest.Wait(0.6f);
            return monster.Get(() => Body(id).mainSkins[0].Enabled);
        }
    }

    [Fact]
    public void A_draining_curse_ticks_once_however_many_clients_there_are_and_ends_rather_than_kills()
    {
        const int Hag = 5;
        using var playtest = new Playtest();
        var match = playtest.StartMatch([Grenadier, Grenadier, Hag], setUp: () => SaveDataHelper.SetInt(SaveKeys.CharTalant(Hag), 2)).Calm();
        int id = match.Hunters[1].BodyId;

        match.Monster.Run(() => Body(id).View.Call(RemoteCalls.GetHagCurse, CallTarget.All));
        playtest.Wait(2.5f);
        float full = match.Hunters[1].Get(() => Me.health.StartHealth);
        // Each tick drains a third of a hundredth of the body's whole health.
        Assert.All(match.HealthOf(id), health => Assert.Equal(full * (1f - 3f * 0.0033f), health, 0.01f));

        // Leaves about 0.51 % of full health. One more tick would leave 0.18 %, less than the next
        // would take, so the curse has to end before it kills.
        match.Monster.Hurt(id, full * 0.985f);
        playtest.Wait(3f);
        Assert.True(match.Everywhere(() => Body(id) is { cursed: false, health.IsAlive: true }));
    }
}
