/*
 * Counts sounds on the three clients of a match to see who is played what, and how often. A test
 * builds an Arena, calls Listen before the first act, performs an act, waits for it to reach the
 * others, and reads Times. Counts run on through a test and are not reset, so a later act must not
 * repeat a sound that was already counted.
 */
using Vesperine.Content;
using Vesperine.Harness;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests;

/// <summary>The acts of a match and the sounds that every client, or the one concerned, is played for them.</summary>
public sealed class MatchSoundTests
{
    private const int Medic = 3, Plague = 6;

    /// <summary>
    /// Each client has its own list, which is what lets Times tell them apart.
    /// </summary>
    private static readonly List<string> Heard = [];

    [Fact]
    public void TheMonstersGestureRoarsADebuffTakesHoldAShotIsMarkedForItsShooterAndADownedHunterThuds()
    {
        using var arena = new Arena(Medic, Plague);
        Listen(arena);
        // The rats of the monster's gesture burst beside the ally; it outlasts them, so that only the downed hunter thuds.
        int ally = arena.Ally.BodyId;
        foreach (var client in arena.Match.Clients) client.Run(() => Body(ally).health.StartHealth = 10000f);

        arena.Cast(arena.Monster, thenWait: 1f);
        Assert.Equal([1, 1, 1], Times(arena, nameof(Sounds.MonsterRoar)));

        // The effect is sent twice, half a second apart, yet the sound is expected once: renewing
        // the debuff is silent.
        for (int blow = 0; blow < 2; blow++)
        {
            arena.Hunter.Run(() => Me.character.CallAll(RemoteCalls.FatigueEffect, 5f));
            arena.Playtest.Wait(0.5f);
        }

        Assert.Equal([1, 1, 1], Times(arena, nameof(Sounds.Debuff)));

        int monster = arena.Monster.BodyId;
        arena.Playtest.ShootAt(arena.Hunter, monster, until: () => arena.Hunter.Get(() => Heard.Contains(nameof(Sounds.HitMarker))));
        arena.Playtest.Wait(0.5f);
        int[] markers = Times(arena, nameof(Sounds.HitMarker));
        // The hunter's own count is left open because more than one shot may hit; the ally and the
        // monster must hear none.
        Assert.Equal((0, 0), (markers[0], markers[2]));

        arena.Playtest.KnockDown(arena.Match, arena.Hunter.BodyId);
        arena.Playtest.Wait(1.5f);
        Assert.Equal([1, 1, 1], Times(arena, nameof(Sounds.BodyFall)));
    }

    [Fact]
    public void ACreatureGrowlsOnceAsItSetsOnAHunterThenSnapsAtHimAndThudsAndDissolvesWhenItDies()
    {
        using var arena = new Arena(Medic);
        Listen(arena);
        var lair = arena.Centre + Vector3.Left * 12f;
        arena.Ally.Run(() => RoomClient.Instantiate(nameof(CreatureKind.Boar), lair, Quaternion.Identity));
        arena.Playtest.Wait(2);

        // Puts the hunter 3.5 units from the creature, and the first loss of health shows that it
        // has attacked.
        arena.Hunter.Position = lair + Vector3.Forward * 3.5f;
        arena.Playtest.Until(() => arena.Hunter.Get(() => Me.health.NormalizedHealth < 1), limit: 5);
        arena.Playtest.Wait(1.5f);
        // Several bites have landed by now, so a count of 1 means that the growl belongs to the
        // start of the attack and not to the bites.
        Assert.Equal(1, Times(arena, nameof(Sounds.CreatureGrowl))[0]);
        Assert.All(Times(arena, nameof(Sounds.Bite)), bites => Assert.InRange(bites, 2, 4));

        // The view id is a plain number and can leave the client, unlike the creature itself.
        int creature = arena.Ally.Get(() => Lifetime.GetCached<NPCAbility>()!.Unit.QuorvoView.ViewId);
        arena.Monster.Hurt(creature, 5000);
        arena.Playtest.Wait(2);
        Assert.Equal([1, 1, 1], Times(arena, nameof(Sounds.BodyFall)));
        // The fall is checked first and the dissolve after a further wait, since it follows later.
        arena.Playtest.Wait(1.5f);
        Assert.Equal([1, 1, 1], Times(arena, nameof(Sounds.Dissolve)));
    }

    /// <summary>
    /// Must run before the first act, as sounds played earlier are not recorded.
    /// </summary>
    private static void Listen(Arena arena)
    {
        foreach (var client in arena.Match.Clients) client.Run(() => Audio.Output = voice => Heard.Add(voice.Sound.Name));
    }

    /// <summary>How often the ally, the hunter and the monster have each been played the sound.</summary>
    private static int[] Times(Arena arena, string sound) =>
        [.. arena.Match.Clients.Select(client => client.Get(() => Heard.Count(name => name == sound)))];
}
