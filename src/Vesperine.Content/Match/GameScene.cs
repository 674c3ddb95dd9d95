using static Vesperine.Content.Ui;

namespace Vesperine.Content;

/// <summary>The scene of a match: its controller, its systems and its display. The level is loaded on top of it.</summary>
public static class GameScene
{
    private const int QuestSlots = 3;

    public static IEnumerable<Entity> Build()
    {
        var game = new GameController
        {
            characters = PlayerTemplates.All,
            playerBrain = PlayerTemplates.Brain,
            cagePrefab = WorldObjects.Cage,
            currFogColor = Color.Hex(0x2B4260),
            currQuests = [.. Enumerable.Range(0, QuestSlots).Select(_ => new GameQuests())],
        };
        return
        [
            new Child("Match", tag: Tags.GameController, at: Vector3.Up) { new NetworkView { ViewId = GameController.ViewId }, game },
            new Child("Shadows") { (game.fastShadow = new ShadowProjector()) },
            new Child("Health")
            {
                new NetworkView { ViewId = CharactersNetworkSystem.ViewId }, new CharactersNetworkSystem(), new HealthAbilitySystem(),
            },
            BotSystems.Build(),
            .. PowerSystems.Build(),
            RenderScale(),
            .. new Hud(game).Canvases(),
            TutorialSet.Controller(game),
        ];
    }

    /// <summary>Shows what the scene's game cameras draw while the render scale is below 1.</summary>
    public static Entity RenderScale()
    {
        var renderer = new GameImageRenderer();
        return Canvas("Render scale", -100, new GameCamerasManager(), Picture(null, null, renderer)).As(out renderer.canvasToDisable);
    }
}
