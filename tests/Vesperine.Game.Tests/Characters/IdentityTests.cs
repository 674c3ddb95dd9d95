/*
 * Checks that each client knows which bodies are people's and that experience reaches the right
 * player once. Experience is counted between a call to LevelCharacterController's StartMatch and
 * the FinishMatch inside Earnings, both made on the client in question. The tests therefore stage
 * the scene first, start the count, let the deed happen and read the earnings last.
 */
using Vesperine.Harness;
using static Vesperine.Game.Tests.Characters.Paddock;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests.Characters;

public class IdentityTests
{
    [Fact]
    public void Every_client_tells_people_from_bots_and_has_one_brain_and_one_camera()
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch(hunters: 2, monster: true);

        // In order: three bodies of people, two of bots, one brain and one camera. The bots fill
        // the match up to four hunters and a monster.
        Assert.All(match.Clients, client => Assert.Equal((3, 2, 1, 1), client.Get(() =>
        {
            var bodies = Scenes.FindAll<PlayerController>();
            return (bodies.Count(body => body.character.isPlayable), bodies.Count(body => !body.character.isPlayable),
                Scenes.FindAll<PlayerBrain>().Count, Scenes.FindAll<GameCamera>().Count);
        })));
    }

    [Fact]
    public void Experience_for_a_hit_goes_once_to_the_attacker_whoever_drives_the_victim()
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch(hunters: 2, monster: true).Calm();
        float tenth = match.Monster.Get(() => Me.health.StartHealth / 10f);
        foreach (var client in match.Clients)
            client.Run(LevelCharacterController.Instance.StartMatch);

        match.Hunters[1].Hurt(match.Monster.BodyId, tenth);
        playtest.Wait(0.3f);

        // The attacker is second in the list. The monster's client, which drives the victim, and
        // the bystander must both earn nothing.
        Assert.Equal([0, 20, 0], match.Clients.Select(client => client.Get(Earnings)));
    }

    [Theory]
    [InlineData(8f, 180f, true, 50)]
    [InlineData(16f, 0f, false, 50)]
    [InlineData(16f, 0f, true, 0)]
    [InlineData(16f, 30f, false, 0)]
    public void The_monster_earns_once_for_a_hunter_who_is_near_or_in_plain_view(float distance, float lookAside, bool wall, int earned)
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch(hunters: 1, monster: true).Calm();
        var (hunter, monster) = (match.Hunters[0], match.Monster);
        monster.Run(() =>
        {
            // Bots are taken off the list so that only the placed hunter can earn the monster
            // anything.
            Me.gameController.hunterPlayers.RemoveAll(other => !other.character.isPlayable);
            // Held back until the bodies are in place and counting has begun, or the award could
            // come too early to be counted.
            My<AddExpAbility>().AddDeactivator(typeof(IdentityTests));
            // Auto-aim could turn the view away from the angle under test.
            My<AutoAimAbility>().AddDeactivator(typeof(IdentityTests));
            My<CameraAbility>().worldRotate = new Vector3(0f, lookAside, 0f);
            var slab = new Template("Wall") { new BoxCollider(new Vector3(4f, 8f, 0.5f)) };
            if (wall) Entity.Spawn(slab, Lane + Vector3.Forward * 5f, Quaternion.Identity);
        });
        monster.Position = Lane;
        hunter.Position = Lane + Vector3.Forward * distance;
        playtest.Wait(1f);

        monster.Run(LevelCharacterController.Instance.StartMatch);
        monster.Run(() => My<AddExpAbility>().RemoveDeactivator(typeof(IdentityTests)));
        playtest.Wait(0.5f);

        // Half a second covers many frames, so 50 rather than a multiple of it shows that the
        // hunter is paid for once.
        Assert.Equal(earned, monster.Get(Earnings));
    }

    /// <summary>
    /// Closes the running count before reading it, so each reading needs its own StartMatch
    /// beforehand.
    /// </summary>
    private static int Earnings()
    {
        LevelCharacterController.Instance.FinishMatch(false);
        return LevelCharacterController.Instance.CountExpLastMatch;
    }
}
