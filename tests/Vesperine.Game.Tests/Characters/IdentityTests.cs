using Vesperine.Harness;
using static Vesperine.Harness.RunningMatch;

namespace Vesperine.Game.Tests.Characters;

public class IdentityTests
{
    [Fact]
    public void Every_client_tells_people_from_bots_and_has_one_brain_and_one_camera()
    {
        using var playtest = new Playtest();
        var match = playtest.StartMatch(hunters: 2, monster: true);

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

        Assert.Equal([0, 20, 0], match.Clients.Select(client => client.Get(() =>
        {
            LevelCharacterController.Instance.FinishMatch(false);
            return LevelCharacterController.Instance.CountExpLastMatch;
        })));
    }
}
