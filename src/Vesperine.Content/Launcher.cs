namespace Vesperine.Content;

/// <summary>Starts the game for a host that has set up the platform and the way to the server.</summary>
public static class Launcher
{
    /// <summary>Makes every scene, networked template and table known, without loading anything.</summary>
    public static void Install()
    {
        Texts.Install();
        Scenes.Register(SceneNames.Menu, MenuScene.Build);
        LevelCharacterController.DefaultConfig = LevelTable.Config;
        OnlineSetup.Install();
        Levels.Install();
        PlayerTemplates.Install();
        Creatures.Install();
        PerkTemplates.Install();
        NeutralItemTemplates.Install();
        Scenes.Register(SceneNames.Loading, LoadingScene.Build);
        Scenes.Register(SceneNames.Game, GameScene.Build);
    }

    /// <summary>Opens the first scene.</summary>
    public static void Start()
    {
        Install();
        CoreSystems.Start();
        Scenes.Load(SceneNames.Loading);
    }
}
