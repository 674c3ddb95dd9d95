/*
 * Casts the characters' spells in a live match and checks what follows on the clients that should
 * notice it. A test builds an Arena with a chosen hunter and monster, presses keys or moves bodies
 * through it, then reads state back from one client with Get or from the match with Agreed and
 * Everywhere. The waits belong to the checks: they place a reading while an effect must still hold
 * or after it must be over, so changing one shifts the readings that follow. The arena is disposed
 * when its test ends, so tests share no match state.
 */
using Vesperine.Harness;
using static Vesperine.Game.Tests.Arena;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests;

/// <summary>Each spell, cast with its key by somebody who is not the master, as three clients see it.</summary>
public class SpellTests
{
    /// <summary>
    /// These numbers pick the characters. Arena takes the hunter first and the monster second, so
    /// Hag, Plague and Clown go in the second place and the others in the first.
    /// </summary>
    private const int Engineer = 1, Wren = 2, Medic = 3, Hag = 5, Plague = 6, Houndsman = 7, Clown = 8, Illusionist = 9;

    [Fact]
    public void The_grenade_stuns_the_monster_and_the_charge_cages_a_hunter()
    {
        using var arena = new Arena();
        var (hunter, monster) = (arena.Hunter, arena.Monster);

        arena.Press(hunter, Key.Q, thenWait: 1f);
        Assert.True(hunter.Get(() => Mine<MoveAbility>().IsActive), "the key must do nothing while the spell charges");

        // The press half a second after this cast must not count as another use: countOfAbility is
        // still 1 once the monster has been stunned.
        arena.Cast(hunter, thenWait: 0.5f);
        arena.Press(hunter, Key.Q, thenWait: 0f);
        arena.Playtest.Until(() => monster.Get(() => !Mine<MoveAbility>().IsActive), 4f);
        arena.Playtest.Wait(3.5f);
        Assert.Equal(1, hunter.Get(() => RunningMatch.Game.countOfAbility));
        Assert.True(hunter.Get(() => Mine<MoveAbility>().IsActive && MySpell is { IsReady: false, Status: > 0f }));

        // Only one hunter may be caught. The target ends at health 0 and the ally keeps 1, and
        // after six seconds the monster's speed factor must be back at 1.
        arena.Cast(monster, thenWait: 6f);
        Assert.Equal(0f, arena.Health(hunter.BodyId));
        Assert.Equal(1f, arena.Health(arena.Ally.BodyId));
        Assert.True(monster.Get(() => Mine<MoveAbility>().speedModificator.GetModificator() == 1f && MySpell.Status > 0f));

        // A caught hunter gets no further use out of the spell, so the count stays at 1.
        arena.Cast(hunter, thenWait: 2f);
        Assert.Equal(1, hunter.Get(() => RunningMatch.Game.countOfAbility));
    }

    [Fact]
    public void A_charge_that_is_ready_again_at_once_does_not_start_twice()
    {
        using var arena = new Arena();
        var monster = arena.Monster;
        // The second cast comes 0.2 s into the first charge. Both factors must read exactly 1
        // afterwards, since a charge applied twice but undone once would leave a remainder.
        arena.Cast(monster, thenWait: 0.2f);
        arena.Cast(monster, thenWait: 7f);
        Assert.Equal((1f, 1f, true), monster.Get(() =>
            (Mine<MoveAbility>().speedModificator.GetModificator(), Mine<AttackAbility>().damageModificator.GetModificator(), MySpell.IsReady)));
    }

    [Fact]
    public void Roots_hold_every_hunter_and_cancel_an_aimed_grenade()
    {
        using var arena = new Arena(monster: Hag);
        arena.ChargeSpell(arena.Hunter);
        // The key stays down so that the grenade is being aimed when the roots arrive. If the aim
        // survived them, the release below would throw it, and the final check would find a count
        // of 1 and a spell no longer ready.
        arena.Hunter.Hold(Key.Q);

        arena.Cast(arena.Monster, thenWait: 1f);
        Assert.True(arena.Has<RootsEffect>(arena.Hunter) && arena.Has<RootsEffect>(arena.Ally));
        arena.Hunter.Release(Key.Q);

        // With the second already waited this makes 8.5 s since the cast, by which time the roots
        // must be gone and the recharge factor back at 1 on the clients.
        arena.Playtest.Wait(7.5f);
        Assert.False(arena.Has<RootsEffect>(arena.Hunter));
        Assert.True(arena.Match.Everywhere(() => Mine<MoveAbility>().IsActive && MySpell.cooldownModificator.GetModificator() == 1f));
        Assert.True(arena.Hunter.Get(() => MySpell.IsReady && RunningMatch.Game.countOfAbility == 0));
    }

    [Fact]
    public void The_turret_fires_then_sinks_and_the_rats_come_out_once()
    {
        using var arena = new Arena(Engineer, Plague);
        arena.Equip(arena.Monster, nameof(EasyPreyPerk));
        arena.Equip(arena.Hunter, nameof(LeadershipPerk));
        arena.Monster.Position += Vector3.Forward * 6f;
        arena.Cast(arena.Hunter, thenWait: 2f);

        // Neither the auras in its line of fire nor a trap during the placing may get in the turret's way.
        arena.Hunter.Run(() => Me.character.CallAll(RemoteCalls.TrapEffect, 0.2f));
        // Half a second outlasts the 0.2 s trap, so F is pressed by a hunter who is free again but
        // still placing the turret.
        arena.Playtest.Wait(0.5f);
        arena.Press(arena.Hunter, Key.F, thenWait: 3f);
        Assert.Equal(1, arena.Agreed(() => RunningMatch.Game.turrels.Count));

        Assert.True(arena.Hunter.Get(() => Scenes.FindByName("Turret buttons") is null));
        arena.Playtest.Wait(20f);
        // The upper bound proves that the turret hit at all, the lower one that its whole stay
        // costs the monster no more than a tenth of its health.
        Assert.InRange(arena.Health(arena.Monster.BodyId), 0.9f, 0.999f);
        Assert.Equal(0, arena.Agreed(() => Scenes.FindAll<TurrelController>().Count));
        // Placing takes the ability button and running away from the hunter; both must be back
        // once the turret has gone.
        Assert.True(arena.Hunter.Get(() => RunningMatch.Game.canvasController.abilityButton.ActiveSelf && !Mine<MoveAbility>().cantRun));

        arena.Cast(arena.Monster, thenWait: 0.4f);
        // A spawn carried out more than once would show here as more than three.
        Assert.Equal(3, arena.Agreed(() => Scenes.FindAll<NPCAbility>().Count));
    }

    [Fact]
    public void The_second_pistol_comes_and_goes_and_the_clown_blinks_to_its_ball()
    {
        using var arena = new Arena(Wren, Clown);
        var (hunterId, clown) = (arena.Hunter.BodyId, arena.Monster);
        int clownId = clown.BodyId;
        // Both helpers look up the body by its id, so that each client answers from its own copy
        // of the hunter or the clown.
        bool Drawn() => arena.Agreed(() => Of<AttackAbility>(hunterId)!.activeWeapons.Contains(Of<AttackAbility>(hunterId)!.abilityWeapon!));
        bool Rolling() => arena.Agreed(() => Of<ClownBallAbility>(clownId)!.ball.Entity.ActiveSelf);

        arena.Cast(arena.Hunter, thenWait: 1f);
        Assert.True(Drawn());
        arena.Playtest.Wait(8f);
        Assert.False(Drawn());

        arena.Line(distance: 16f);
        arena.Cast(clown, thenWait: 2f);
        Assert.True(Rolling());
        // The ball has a network view of its own, and the damage is addressed to that id instead
        // of the clown's body.
        arena.Ally.Hurt(clown.Get(() => Mine<ClownBallAbility>().ball.QuorvoView.ViewId), 300f);
        arena.Playtest.Wait(0.5f);
        Assert.False(Rolling());
        Assert.True(arena.Agreed(() => Of<ClownBallAbility>(clownId)!.animBall.ActiveSelf));

        // The ball rolls after any hunter, the held bots by the spawn too; standing between the hunter and the ally, they draw it there.
        var (hunterAt, allyAt) = (arena.Hunter.Position, arena.Ally.Position);
        // Zip stops at the shorter list, so at most two bots move, to 30% and 70% of the way from
        // the hunter to the ally.
        arena.Ally.Run(() =>
        {
            foreach (var (bot, share) in RunningMatch.Game.botList.Zip([0.3f, 0.7f]))
                bot.Entity.Position = Vector3.Lerp(hunterAt, allyAt, share);
        });
        arena.Cast(clown, thenWait: 0f);
        // Blinking is possible only while the ball is out and the blink itself is ready, hence the
        // poll in place of a fixed wait before Q is pressed again.
        arena.Playtest.Until(() => clown.Get(() => Mine<ClownBlinkAbility>() is { IsActive: true, IsReady: true }));
        arena.Playtest.Step(2);
        arena.Press(clown, Key.Q, thenWait: 0.8f);
        Assert.False(Rolling());
        Assert.True(Vector3.Distance(clown.Position, arena.Hunter.Position) < 9f);
        Assert.Equal([true, true, false], arena.Match.Clients.Select(IsBlind));
        Assert.True(clown.Get(() => MySpell is { IsActive: true, Status: > 0f } && Mine<MoveAbility>().IsActive));
    }

    [Fact]
    public void Transcendence_heals_the_caster_and_an_ally_whole_and_ends_with_the_spell()
    {
        using var arena = new Arena(Medic);
        int[] hunters = [arena.Hunter.BodyId, arena.Ally.BodyId];
        // Both start wounded, so that the ally's recovery is tested along with the caster's.
        foreach (int id in hunters) arena.HurtBy(arena.Monster, id, 0.8f);

        // Ten times the full health a second: the wounds close within a few frames.
        arena.Cast(arena.Hunter, thenWait: 0.5f);
        Assert.All(hunters, id => Assert.Equal(1f, arena.Health(id), 0.001f));
        // Health is already full here, yet the effect must remain: it ends with the spell, which
        // the check seven seconds after the cast confirms, and not with the last wound.
        Assert.True(arena.Has<RegenerationEffect>(arena.Ally));

        arena.Playtest.Wait(6.5f);
        Assert.False(arena.Has<RegenerationEffect>(arena.Ally));
    }

    [Fact]
    public void The_dogs_stun_the_monster_and_go_home()
    {
        using var arena = new Arena(Houndsman);
        int id = arena.Hunter.BodyId;

        arena.Cast(arena.Hunter, thenWait: 0f);
        arena.Playtest.Until(() => arena.Monster.Get(() => !Mine<MoveAbility>().IsActive), 6f);
        // This runs on the monster's client, where Me is the monster, so the dogs must have
        // reached it there when the stun begins.
        Assert.True(arena.Monster.Get(() => Vector3.Distance(Of<HoundsmanDogsSpell>(id)!.dogs.Position, Me.Entity.Position) < 4f));

        arena.Playtest.Wait(16f);
        Assert.False(arena.Agreed(() => Of<HoundsmanDogsSpell>(id)!.dogs.ActiveSelf));
        // A successful run leaves the recharge factor at 1, unlike the miss in the next test.
        Assert.Equal(1f, arena.Hunter.Get(() => MySpell.cooldownModificator.GetModificator()));
    }

    [Fact]
    public void The_dogs_heed_a_trap_and_fatigue_and_get_a_whole_run_after_a_miss()
    {
        using var arena = new Arena(Houndsman);
        var hunter = arena.Hunter;
        bool Loose() => hunter.Get(() => Mine<HoundsmanDogsSpell>().dogs.ActiveSelf);
        arena.Monster.Position = hunter.Position + Vector3.Back * 8f;

        hunter.Run(() => Me.character.CallAll(RemoteCalls.TrapEffect, 1f));
        arena.Cast(hunter, thenWait: 0.2f);
        // The trap still has 0.8 s to go. The cast must be refused without being spent, so the
        // dogs stay in and the spell stays ready.
        Assert.Equal((false, true), (Loose(), hunter.Get(() => MySpell.IsReady)));
        arena.Playtest.Wait(1f);

        // A miss doubles the recharge, which is then over before the spell's own time is.
        arena.Press(hunter, Key.Q, thenWait: 1f);
        arena.Playtest.Until(() => hunter.Get(() => MySpell.IsReady), 17f);
        arena.Playtest.Step(2);
        arena.Press(hunter, Key.Q, thenWait: 5f);
        // The second run begins while the first one's time is still going. If that earlier end
        // were not called off, it would put the dogs away during these five seconds.
        Assert.True(Loose());

        hunter.Run(() => Me.character.CallAll(RemoteCalls.FatigueEffect, 20f));
        arena.Playtest.Wait(14f);
        // At 14 s the 20 s fatigue still lasts, so the factor must be 0; the end of the run may
        // not overwrite it.
        Assert.Equal((false, 0f), (Loose(), hunter.Get(() => MySpell.cooldownModificator.GetModificator())));
    }

    [Theory]
    [InlineData(Wren, RemoteCalls.GetSecondPistol)]
    [InlineData(Houndsman, RemoteCalls.EnableDogRPC)]
    [InlineData(Illusionist, RemoteCalls.SpawnIllusion)]
    public void Nobody_else_can_make_a_spells_call(int character, string call)
    {
        using var arena = new Arena(character);
        int id = arena.Hunter.BodyId;
        // One test serves all three calls: a double, a pack or a drawn second pistol counts as the
        // spell showing.
        bool Shows() => arena.Agreed(() => Scenes.FindByName("Double") is not null || Scenes.FindByName("Pack") is not null
            || Of<AttackAbility>(id)!.activeWeapons.Contains(Of<AttackAbility>(id)!.abilityWeapon!));

        // The order matters. The monster goes first, while nothing shows yet; after the hunter's
        // rightful call a refusal could no longer be seen.
        foreach (var sender in (Client[])[arena.Monster, arena.Hunter])
        {
            sender.Run(() => Of<PerkControllerAbility>(id)!.spell!.Require<NetworkView>().Call(call, CallTarget.All));
            arena.Playtest.Wait(0.3f);
            Assert.Equal(sender == arena.Hunter, Shows());
        }
    }

    [Fact]
    public void The_illusion_runs_off_on_every_client_and_vanishes()
    {
        using var arena = new Arena(Illusionist);
        var start = arena.Hunter.Position;

        arena.Cast(arena.Hunter, thenWait: 1f);
        // Measured from where the caster stood, the double must have left while the hunter stays
        // within 0.1 of that spot.
        Assert.True(arena.Match.Everywhere(() => Vector3.Distance(Scenes.FindByName("Double")!.Position, start) > 4f));
        Assert.True(Vector3.Distance(arena.Hunter.Position, start) < 0.1f);

        arena.Playtest.Wait(8f);
        Assert.True(arena.Match.Everywhere(() => Scenes.FindByName("Double") is null));
    }
}
