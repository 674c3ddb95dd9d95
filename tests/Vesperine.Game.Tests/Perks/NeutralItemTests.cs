/*
 * Plays the items that lie on the ground through real clients: who may pick them up, how they are
 * swapped, and what each does when used. Each test builds its own Arena, drops items at a body's
 * feet and then reads the result, mostly through Arena's agreed views, which fail if clients
 * differ. Hunters use an item with a key press, while the monster's act on pickup, after a delay
 * or with its next strike. Steps within a test build on each other, since an item must be gone
 * before the next is dropped.
 */
using Vesperine.Harness;
using static Vesperine.Game.Tests.Arena;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests;

public class NeutralItemTests
{
    [Fact]
    public void An_item_goes_to_exactly_one_of_its_side_and_can_be_swapped()
    {
        using var arena = new Arena();
        var (hunter, ally) = (arena.Hunter, arena.Ally);
        arena.Drop<SawNeutralItem>(arena.Monster.Position);
        Assert.Null(arena.Held(arena.Monster));

        // Neither asking for the other side's item nor handing it to oneself works.
        arena.Monster.Run(() =>
        {
            var (system, saw) = (Lifetime.GetCached<NeutralItemPickupSystem>()!, Scenes.Find<SawNeutralItem>()!);
            system.RequestItem(Mine<NeutralItemInventoryAbility>(), saw);
            // This skips the request and sends the result straight to every client, as a cheating
            // client could.
            system.Require<NetworkView>().Call(RemoteCalls.SetItem, CallTarget.All, Me.View.ViewId, saw.QuorvoView.ViewId);
        });
        // The item lands 0.6 from both bodies, so both can claim it at once and just one may win.
        ally.Position = hunter.Position + Vector3.Right * 1.2f;
        arena.Drop<HealNeutralItem>(hunter.Position + Vector3.Right * 0.6f);
        Assert.Null(arena.Held(arena.Monster));
        var holder = Assert.Single([hunter, ally], client => arena.Held(client) is not null);

        (holder == hunter ? ally : hunter).Position += Vector3.Back * 3f;
        // The other player has stepped 3 metres back, so only the holder is near the compass. The
        // first press takes it and lays down the kit; the second takes the kit back, which shows
        // that it was still on the ground.
        arena.Drop<CompassNeutralItem>(holder.Position);
        arena.Press(holder, Key.G, thenWait: 0.4f);
        Assert.Equal(nameof(CompassNeutralItem), arena.Held(holder));
        arena.Press(holder, Key.G, thenWait: 0.4f);
        Assert.Equal(nameof(HealNeutralItem), arena.Held(holder));
    }

    [Fact]
    public void An_idol_swapped_away_in_time_raises_no_totem()
    {
        using var arena = new Arena();
        var monster = arena.Monster;
        arena.HurtBy(arena.Hunter, arena.Totems()[0], 1f);
        // The rune lies at the origin, 12 metres from the monster, so it is not picked up by
        // walking and can be requested at a chosen moment.
        arena.Ally.Run(() => RoomClient.Instantiate(nameof(DefenseRuneNeutralItem), Vector3.Zero, Quaternion.Identity));
        arena.Drop<TotemRestoreNeutralItem>(monster.Position);
        Assert.Equal(nameof(TotemRestoreNeutralItem), arena.Held(monster));

        monster.Run(() => Lifetime.GetCached<NeutralItemPickupSystem>()!
            .RequestItem(Mine<NeutralItemInventoryAbility>(), Scenes.Find<DefenseRuneNeutralItem>()!));
        // Together with the 0.4 seconds inside Drop this outlasts the idol's delay: in
        // The_monsters_items_act_once_and_are_gone a totem is back after 1.9 seconds. Four totems
        // therefore mean that the swap cancelled it.
        arena.Playtest.Wait(2f);
        Assert.Equal((nameof(DefenseRuneNeutralItem), 4), (arena.Held(monster), arena.Totems().Length));
    }

    [Fact]
    public void The_hunters_items_act_once_and_are_gone()
    {
        using var arena = new Arena();
        var hunter = arena.Hunter;

        arena.Equip(hunter, nameof(MedicationPerk));
        arena.HurtBy(arena.Monster, hunter.BodyId, 0.9f);
        Use<HealNeutralItem>(thenWait: 2f);
        // Crouching breaks off the healing: health stays at 0.1 and the kit is kept for another
        // try.
        arena.Press(hunter, Key.C, thenWait: 4f);
        Assert.Equal((0.1f, nameof(HealNeutralItem)), (arena.Health(hunter.BodyId), arena.Held(hunter)));
        // A crouch that a stun keeps from happening does not stop the kit.
        arena.Press(hunter, Key.R, thenWait: 1f);
        int id = hunter.BodyId;
        arena.Monster.Run(() => Body(id).character.CallAll(RemoteCalls.GetStun, 2f));
        arena.Press(hunter, Key.C, thenWait: 4.5f);
        Assert.Equal(0.85f, arena.Health(hunter.BodyId));

        Use<CompassNeutralItem>(thenWait: 1f);
        // The counts follow the order of the clients: ally, hunter, monster. The compass shows the
        // five totems to its user alone.
        Assert.Equal([0, 5, 0],
            arena.Match.Clients.Select(c => c.Get(() => RunningMatch.Game.currentTotems.Count(totem => totem.wallVision.ActiveSelf))));
        arena.Playtest.Wait(2.5f);
        Assert.True(hunter.Get(() => Mine<AttackAbility>().IsActive && !RunningMatch.Game.currentTotems.Any(totem => totem.wallVision.ActiveSelf)));

        Use<PetardNeutralItem>(thenWait: 2f);
        Assert.Equal([false, false, true], arena.Match.Clients.Select(IsBlind));

        Use<SawNeutralItem>(thenWait: 2f);
        // Outside a cage the key does not use up the saw.
        Assert.Equal(nameof(SawNeutralItem), arena.Held(hunter));
        arena.Cage(hunter);
        arena.Playtest.Wait(1f);
        arena.Press(hunter, Key.R, thenWait: 5f);
        Assert.Equal(0.5f, arena.Health(hunter.BodyId));
        Assert.True(hunter.Get(() => Mine<MoveAbility>().IsActive && Me.rightHand!.ActiveInHierarchy));
        Assert.Equal(0, arena.Agreed(() => Scenes.FindAll<NeutralItem>().Count));

        // Requiring empty hands first also proves that the item used before is gone.
        void Use<TItem>(float thenWait) where TItem : NeutralItem
        {
            Assert.Null(arena.Held(hunter));
            arena.Drop<TItem>(hunter.Position);
            arena.Press(hunter, Key.R, thenWait);
        }
    }

    [Fact]
    public void The_monsters_items_act_once_and_are_gone()
    {
        using var arena = new Arena();
        var monster = arena.Monster;
        int id = monster.BodyId;

        arena.Drop<DefenseRuneNeutralItem>(monster.Position);
        arena.Hunter.Run(() => Body(id).character.CallAll(RemoteCalls.GetStun, 3f));
        // The stun was sent for 3 seconds, so moving after 1.8 shows that the rune cut it short.
        arena.Playtest.Wait(1.8f);
        Assert.True(monster.Get(() => Mine<MoveAbility>().IsActive));

        arena.HurtBy(arena.Hunter, id, 0.9f);
        arena.Drop<RegenerationRuneNeutralItem>(monster.Position);
        arena.Playtest.Wait(4.2f);
        Assert.Equal(0.5f, arena.Health(id));
        arena.Playtest.Wait(7f);

        arena.HurtBy(arena.Hunter, arena.Totems()[0], 1f);
        arena.Drop<TotemRestoreNeutralItem>(monster.Position);
        arena.Playtest.Wait(1.5f);
        // Index 4 exists only when five totems are alive again, and the restored one comes last in
        // the list.
        Assert.Equal(950001, arena.Totems()[4]);

        // Brings the hunter within reach of a blow; the ally, whom Line also moves, is then sent
        // out of the way.
        arena.Line(distance: 1.6f);
        arena.Drop<NoNoiseRuneNeutralItem>(monster.Position);
        Assert.Equal(nameof(NoNoiseRuneNeutralItem), arena.Held(monster));
        arena.Ally.Position = arena.Centre + Vector3.Back * 6f;
        Strike();
        arena.Drop<DoubleDamageNeutralItem>(monster.Position);
        Assert.Equal(2f, arena.Agreed(() => Of<AttackAbility>(id)!.monsterDamageModifier));
        Strike();
        Assert.Equal(1f, arena.Agreed(() => Of<AttackAbility>(id)!.monsterDamageModifier));
        Assert.Equal(0, arena.Agreed(() => Scenes.FindAll<NeutralItem>().Count));

        // Holds the attack until the monster's item is used up, for at most 3 seconds, then lets
        // the blow finish before anything is read.
        void Strike()
        {
            monster.Hold(Key.MouseLeft);
            arena.Playtest.Until(() => monster.Get(() => Mine<NeutralItemInventoryAbility>().Item is null), 3f);
            monster.Release(Key.MouseLeft);
            arena.Playtest.Wait(1.2f);
        }
    }
}
