/*
 * Plays an arena in which bots alone act and measures whether they leave their spawn points. One
 * client starts the core systems, registers the scene built by BuildArena and then loads it by
 * name. The test samples the bots' positions twice, 20 s apart, and compares the samples.
 */
using Vesperine.Content;
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public class BotsArenaTests
{
    private const string Arena = "Arena";

    [Fact]
    public void TheArenaRaisesFourTotemsAndItsBotsSetOff()
    {
        using var playtest = new Playtest();
        var client = playtest.AddClient();
        client.Run(() =>
        {
            CoreSystems.Start();
            Scenes.Register(Arena, BuildArena);
            Scenes.Load(Arena);
        });
        Vector3[] Places() => client.Get(() => Scenes.FindAll<PlayerController>().Select(bot => bot.Entity.Position).ToArray());

        playtest.Wait(0.2f);
        var spawned = Places();
        playtest.Wait(20f);

        Assert.Equal(4, client.Get(() => Scenes.FindAll<TotemController>().Count));
        // Zip pairs positions by index, so FindAll must list the bots in the same order both
        // times. Only the straight distance between start and end counts.
        Assert.Equal(2, spawned.Zip(Places()).Count(bot => Vector3.Distance(bot.First, bot.Second) > 5f));
    }

    /// <summary>Bodies need the match's systems around them, but nothing is sent and its controller is off, so no match starts.</summary>
    private static IEnumerable<Entity> BuildArena()
    {
        Entity[] systems = [.. GameScene.Build().Where(root => root.Get<HealthAbilitySystem>() is null)];
        // The first root that passes the filter has to be the one holding the GameController.
        systems[0].Require<GameController>().Enabled = false;
        Entity[] bodies = [PlayerTemplates.All[RunningMatch.Grenadier], PlayerTemplates.All[RunningMatch.Butcher]];
        return [.. systems, new Child(Arena) { new BotsArena { loadSceneName = SceneNames.Farm, characters = bodies } }];
    }
}
