namespace Vesperine.Content;

/// <summary>The clearing behind the menu, and the camera that looks into it. The shown character stands at the origin.</summary>
public static class MenuView
{
    private const float FieldOfView = 35;

    public static Entity Build(MenuController menu, EconomyScreens economy)
    {
        menu.postProcess = new PostProcessing();
        menu.cameraSettings = menu.postProcess.Settings;
        menu.fastShadows = new ShadowProjector();
        return new Entity("Stage")
        {
            new Atmosphere(),
            menu.fastShadows,
            new SoundSource(Sounds.MenuAmbience) { Loop = true, Positional = false, PlayOnEnable = true },
            new Child("Camera", tag: "MainCamera", at: new(0, 1.85f, -5.6f), angles: new(5, 0, 0))
            {
                new Camera { FieldOfView = FieldOfView }, menu.postProcess, new AntiAliasing(), new SoundListener(), new GameCamera(),
                economy.CaseStage(FieldOfView),
            },
            new Child("Lantern", at: new(1.6f, 2.2f, -2.4f)) { new Light() },
        };
    }
}
