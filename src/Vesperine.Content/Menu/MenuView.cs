/*
 * Sets up the 3D stage behind the menu's canvases and gives the menu the handles through which
 * graphics settings can act. The clearing is built first, since two of its parts are looked up by
 * name and must exist under those names.
 */
namespace Vesperine.Content;

/// <summary>The clearing behind the menu, and the camera that looks into it. The shown character stands at the origin.</summary>
public static class MenuView
{
    /// <summary>
    /// Also passed to the case stage under the camera, so that both work from the same angle.
    /// </summary>
    private const float FieldOfView = 35;

    public static Entity Build(MenuController menu, EconomyScreens economy)
    {
        menu.postProcess = new PostProcessing();
        menu.cameraSettings = menu.postProcess.Settings;
        menu.fastShadows = new ShadowProjector();
        var clearing = MenuClearing.Build();
        menu.lowGraphSettings = [clearing.Find(Site.DetailName)!];
        menu.mediumGraphSettings = [clearing.Find(Site.FineryName)!];
        return new Entity("Stage")
        {
            menu.fastShadows,
            new SoundSource(Sounds.MenuAmbience) { Loop = true, Positional = false, PlayOnEnable = true },
            new Child("Camera", tag: Tags.MainCamera, at: new(0, 1.85f, -5.6f), angles: new(5, 0, 0))
            {
                new Camera { FieldOfView = FieldOfView, Far = 140 }, menu.postProcess, new AntiAliasing(), new SoundListener(), new GameCamera(),
                new CameraMenu { rotAngle = new(0.8f, -0.4f) },
                economy.CaseStage(FieldOfView),
            },
            clearing,
        };
    }
}
