/*
 * Follows what animation clips and animator flags cause in play: curses, roots, weapon swaps and
 * temporary boosts. A test triggers an ability or sets a flag on the client that owns the body,
 * lets the clip run for a measured time, and then compares what the clients see. The waits are
 * tied to the clips' timing, so a changed clip length may need changed waits here. Monster and
 * Hunters read the game of whichever client evaluates them.
 */
using Vesperine.Harness;
using static Vesperine.Game.Tests.Characters.Paddock;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests.Characters;

/// <summary>What a body's clips and states set off, as every client sees it.</summary>
public class ClipEventTests
{
    private const int Hag = 5;

    private static PlayerController Monster => RunningMatch.Game.monsterPlayer!;

    private static List<PlayerController> Hunters => RunningMatch.Game.hunterPlayers;

    [Fact]
    public void The_Hags_doll_curses_one_hunter_a_cast_and_never_the_most_cursed()
    {
        using var arena = new Arena(monster: Hag, setUp: () => SaveDataHelper.SetInt(SaveKeys.CharTalant(Hag), 1));
        for (int casts = 1; casts <= 4; casts++)
        {
            arena.Cast(arena.Monster, thenWait: 2.7f);
            Assert.True(arena.Match.Everywhere(() => Monster.MainWeapon.body!.Require<Renderer>().Material.Dissolve > 0f));
            arena.Playtest.Wait(5f);
            // After cast n the levels must add up to n while the highest stays 1. Four casts thus
            // give (4, 1), which is only possible if they reached four different hunters.
            Assert.Equal((casts, 1),
                arena.Agreed(() => (Hunters.Sum(hunter => hunter.curseLevel), Hunters.Max(hunter => hunter.curseLevel))));
        }

        Assert.True(arena.Match.Everywhere(() => Monster.Entity.GetAllInChildren<Renderer>().All(model => model.Material.Dissolve == 0f)));
        Assert.True(arena.Monster.Get(() => My<MoveAbility>().IsActive));
    }

    [Fact]
    public void A_bot_Hags_sprouts_root_each_hunter_once_and_not_herself()
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch([Grenadier, Grenadier, Hag]).Calm();
        // Once the player leaves, the remaining clients get a bot in the monster's place. The
        // hunters' clients are picked out by position, as the first two.
        match.Monster.Run(RoomClient.Disconnect);
        var hunters = match.Clients.Take(2).ToList();
        playtest.Until(() => hunters[0].Get(() => RunningMatch.Game.botList.Contains(Monster)), 10f);
        // Switches the bot's own brain off, so that the ability flag set next is the only thing
        // that moves the Hag.
        hunters[0].Run(() => Monster.GetInChildren<Bot>()!.Entity.SetActive(false));

        hunters[0].Run(() => Monster.anim.SetBool(AnimatorParameters.Ability, true));
        playtest.Wait(2f);

        // Two players and two bots make four hunters, so four sprouts mean one for each and none
        // for the Hag. Each player's own legs must be held meanwhile.
        Assert.All(hunters, hunter => Assert.Equal((4, false), hunter.Get(() =>
            (Scenes.FindAll<Animator>().Count(model => model.Entity.Name.StartsWith("Sprout")), My<MoveAbility>().IsActive))));
        Assert.True(hunters[0].Get(() => Monster.character.RequireAbility<MoveAbility>().IsActive));
        // By now 6.5 s have passed since the cast and the root must have worn off.
        playtest.Wait(4.5f);
        Assert.All(hunters, hunter => Assert.True(hunter.Get(() => My<MoveAbility>().IsActive)));
    }

    [Fact]
    public void Everyone_sees_the_Butcher_swap_to_his_saw_and_a_rescuer_put_the_gun_away()
    {
        using var arena = new Arena();
        int rescuer = arena.Ally.BodyId;

        arena.Cast(arena.Monster, thenWait: 0.5f);
        // The pair reads cleaver shown, saw in hands. It must flip during the cast and flip back
        // within the seven seconds.
        Assert.Equal((false, true), arena.Agreed(Wielded));
        arena.Playtest.Wait(6.5f);
        Assert.Equal((true, false), arena.Agreed(Wielded));

        // True comes first, to hide the gun; false must then bring it back.
        foreach (bool unlocking in (bool[])[true, false])
        {
            arena.Ally.Run(() => Me.anim.SetBool(AnimatorParameters.UnlockCage, unlocking));
            arena.Playtest.Wait(0.5f);
            Assert.Equal(!unlocking, arena.Agreed(() => Body(rescuer).MainWeapon.body!.ActiveSelf));
        }

        static (bool Cleaver, bool Saw) Wielded() =>
            (Monster.MainWeapon.body!.ActiveSelf, Monster.AbilityWeapon.body!.Parent == Monster.AbilityWeapon.posHands);
    }

    [Fact]
    public void The_hands_boost_needs_no_auras_and_leaves_nothing_behind()
    {
        using var playtest = new Playtest();
        var monster = playtest.StartMatch(hunters: 0, monster: true).Calm().Monster;
        var before = monster.Get(Strength);

        // Empties the list of ability weapons, so the boost has to work with nothing to show.
        monster.Run(() => Me.abilityWeapon = []);
        monster.Run(() => Me.ActivateHands());
        Assert.True(monster.Get(Strength) is { Taken: 0.5f } boosted && boosted.Speed > before.Speed && boosted.Damage > before.Damage);
        playtest.Wait(7.1f);
        Assert.Equal(before, monster.Get(Strength));

        static (float Speed, float Damage, float Taken) Strength() =>
            (MathF.Round(My<MoveAbility>().walkSpeed * 1e3f) / 1e3f, My<AttackAbility>().minDamage, Me.getDmgMultiplicator);
    }
}
