/*
 * Plays short scenes in a test arena at a long frame length and reads counters and switched states
 * to see that one press had one effect. Each test builds its own Arena, sets FrameLength on its
 * Playtest, then sends input through Press or Cast, whose thenWait lets the game react before the
 * next check. State is read on a client's side, in the lambdas handed to Get and Run. A counter of
 * 1, or a switch left in its new position, rules out both a lost tap and a doubled one.
 */
using Vesperine.Harness;
using static Vesperine.Game.Tests.Arena;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests.Characters;

/// <summary>
/// At 15 frames a second, as under software drawing, a quick tap goes down and comes up between two frames. Each control must take
/// such a tap exactly once.
/// </summary>
public class SlowFrameTapTests
{
    private const float SlowFrame = 1f / 15f;
    private const int Engineer = 1;

    private static SkillCheckUI Bar => Scenes.Find<SkillCheckUI>()!;

    [Fact]
    public void A_tap_attacks_crouches_casts_uses_a_perk_and_an_item_and_chats_once_each()
    {
        using var arena = new Arena();
        var (hunter, ally, monster) = (arena.Hunter, arena.Ally, arena.Monster);
        arena.Playtest.FrameLength = SlowFrame;
        // The tap both aims the grenade and lets it go.
        arena.Cast(hunter, thenWait: 0f);
        // The cast has taken hold once the monster's MoveAbility turns inactive. Only then is the
        // counter read, which tells one cast from two.
        arena.Playtest.Until(() => monster.Get(() => !Mine<MoveAbility>().IsActive), 4f);
        Assert.Equal(1, hunter.Get(() => RunningMatch.Game.countOfAbility));

        arena.Drop<HealNeutralItem>(hunter.Position + Vector3.Right * 0.6f);
        arena.Drop<CompassNeutralItem>(hunter.Position);
        arena.Press(hunter, Key.G, thenWait: 0.6f);
        // The compass lies at the hunter's feet and the heal item 0.6 to the side, so the first
        // press takes the compass. The next press changes to the heal item, so a doubled tap would
        // show up here as the wrong item.
        Assert.Equal(nameof(CompassNeutralItem), arena.Held(hunter));
        arena.Press(hunter, Key.G, thenWait: 0.6f);
        Assert.Equal(nameof(HealNeutralItem), arena.Held(hunter));
        arena.Press(hunter, Key.G, thenWait: 0.6f);
        arena.Press(hunter, Key.R, thenWait: 4f);
        Assert.Null(arena.Held(hunter));

        // With the totems down every shot lands.
        foreach (int totem in arena.Totems()) hunter.Hurt(totem, 1e6f);
        arena.Equip(hunter, nameof(DashPerk));
        arena.Playtest.Wait(4f);
        arena.Line(distance: 10f);
        // With both ends of the damage range at 100, the damage total counts the shots: one gives
        // 100, two would give 200.
        hunter.Run(() => Mine<AttackAbility>().minDamage = Mine<AttackAbility>().maxDamage = 100f);
        arena.Press(hunter, Key.MouseLeft, thenWait: 2f);
        Assert.Equal(100, hunter.Get(() => RunningMatch.Game.countOfDamage));

        arena.Press(hunter, Key.C, thenWait: 0.5f);
        // The key is a toggle, so a tap taken twice would leave the hunter standing here and
        // crouching after the next press.
        Assert.True(hunter.Get(() => Mine<MoveAbility>().IsInCrouch));
        arena.Press(hunter, Key.C, thenWait: 0.5f);
        Assert.False(hunter.Get(() => Mine<MoveAbility>().IsInCrouch));

        arena.Press(hunter, Key.E, thenWait: 0.5f);
        Assert.Equal(1.4f, hunter.Get(() => Mine<MoveAbility>().speedModificator.GetModificator()));

        arena.Press(hunter, Key.T, thenWait: 0.5f);
        arena.Press(hunter, Key.Digit1, thenWait: 0.5f);
        // One line must have been sent and the chat layer must be closed again. The ally's side is
        // read as well, to see that the line arrived there once.
        Assert.Equal((1, false), hunter.Get(() => (RunningMatch.Game.countOfChat, RunningMatch.Game.chatLayer.ActiveSelf)));
        Assert.Single(ally.Get(() => Scenes.FindAll<ChatLine>().ConvertAll(line => line.message.Text)));
    }

    [Fact]
    public void A_tap_opens_the_skill_check_and_lands_one_hit_in_it()
    {
        using var arena = new Arena();
        var (rescuer, prisoner) = (arena.Hunter, arena.Ally);
        arena.Cage(prisoner);
        rescuer.Position = prisoner.Position + new Vector3(2f, 0f, 0f);
        arena.Playtest.FrameLength = SlowFrame;

        // The key is pressed only after the cage button shows, since the test needs the rescuer to
        // be recognised beside the cage first.
        arena.Playtest.Until(() => rescuer.Get(() => Bar.ButtonCageOpen.Entity.ActiveSelf), 3f);
        arena.Press(rescuer, Key.F, thenWait: 0.5f);
        Assert.True(rescuer.Get(() => Bar.ObjectSkillCheck.ActiveSelf));

        // The cursor is held still on the zone, so that the one tap is a hit and a second one would be a miss.
        rescuer.Run(() =>
        {
            Bar.Cursor.StopMove();
            Bar.Cursor.Entity.LocalPosition = Bar.Zone.Entity.LocalPosition;
        });
        arena.Press(rescuer, Key.MouseLeft, thenWait: 0.5f);
        // One hit lights the first mark and leaves the check open. The second mark is read to show
        // that the tap was not counted again.
        Assert.Equal((true, true, false), rescuer.Get(() => (Bar.ObjectSkillCheck.ActiveSelf, Bar.HitMarks[0].ActiveSelf, Bar.HitMarks[1].ActiveSelf)));
    }

    [Fact]
    public void A_tap_puts_the_turret_down_or_takes_it_away()
    {
        using var arena = new Arena(Engineer);
        var hunter = arena.Hunter;
        arena.Playtest.FrameLength = SlowFrame;

        arena.Cast(hunter, thenWait: 2f);
        Assert.True(hunter.Get(() => RunningMatch.Game.canvasController.engineerButtons!.ActiveSelf));
        arena.Press(hunter, Key.MouseRight, thenWait: 1f);
        // The right button ends the placing with no turret left and the buttons hidden. After the
        // second cast F leaves one standing, so the two keys are told apart by counts of 0 and 1.
        Assert.Equal(0, arena.Agreed(() => RunningMatch.Game.turrels.Count));
        Assert.False(hunter.Get(() => RunningMatch.Game.canvasController.engineerButtons!.ActiveSelf));

        arena.Cast(hunter, thenWait: 2f);
        arena.Press(hunter, Key.F, thenWait: 1f);
        Assert.Equal(1, arena.Agreed(() => RunningMatch.Game.turrels.Count));
    }
}
