/*
 * Checks how the quality tier is chosen, what the frame counter saves and how the scaled picture
 * sizes its cameras. The tests write saved values or screen sizes inside one client, step its
 * frames, and read back the outcome.
 */
using Vesperine.Content;
using Vesperine.Harness;

namespace Vesperine.Game.Tests;

public sealed class GraphicsTests : IDisposable
{
    private readonly Playtest _playtest = new();

    public void Dispose() => _playtest.Dispose();

    [Fact]
    public void TheTierFollowsTheMemoryAndIsOnlyEverLoweredOnce()
    {
        var client = _playtest.AddClient();
        (int Stage, int Tier, float Fps, int Memory, int Expected)[] cases =
        [
            (0, 1, -1f, 2048, 0), (0, 0, -1f, 2049, 2), (1, 2, 29f, 8000, 1), (1, 2, -1f, 8000, 2), (1, 0, 10f, 8000, 0), (2, 2, 10f, 8000, 2),
        ];
        // At stage 0 memory alone decides, whatever tier was saved: 2048 gives 0 and 2049 gives 2.
        // At stage 1 a rate of 29 lowers 2 to 1, while -1 changes nothing and tier 0 stays 0. At
        // stage 2 even 10 frames per second lowers nothing.
        foreach (var (stage, tier, fps, memory, expected) in cases)
        {
            client.Run(() =>
            {
                SaveDataHelper.SetIntOnLocal(SaveKeys.SetAutoGraph, stage);
                SaveDataHelper.SetIntOnLocal(SaveKeys.Graph, tier);
                SaveDataHelper.SetFloatOnLocal(SaveKeys.AverageFps, fps);
                Device.SystemMemoryMegabytes = memory;
                Entity.Create("Tier").Add<GraphicsAutoSettings>();
            });
            _playtest.Step();
            Assert.Equal(expected, client.Get(() => Quality.Level));
        }
    }

    [Fact]
    public void TheFrameCounterStoresOnlyWhatItMeasured()
    {
        var client = _playtest.AddClient();
        // Without rates the counter lives for two frames of a millisecond, too short to store
        // anything.
        Count();
        Assert.False(client.Get(() => SaveDataHelper.HasKey(SaveKeys.AverageFps) || SaveDataHelper.HasKey(SaveKeys.MinFps)));

        Count(64, 16, 32, 128);
        Assert.InRange(client.Get(() => SaveDataHelper.GetInt(SaveKeys.MinFps)), 14, 20);
        // The median of 16, 32, 64 and 128 lies halfway between 32 and 64, at 48.
        Assert.InRange(client.Get(() => SaveDataHelper.GetInt(SaveKeys.MedianFps)), 44, 52);

        void Count(params int[] rates)
        {
            client.Run(() => Entity.Spawn(Ui.Value().With(new FPSCounter())));
            _playtest.Step(2, 0.001f);
            // Half as many frames as the rate makes each rate last half a second.
            foreach (int rate in rates) _playtest.Step(rate / 2, 1f / rate);
            client.Run(() => Scenes.Find<FPSCounter>()!.DestroyNow());
        }
    }

    [Fact]
    public void AScaledPictureFollowsItsCamerasAndTheWindow()
    {
        var client = _playtest.AddClient();
        client.Run(() =>
        {
            (Screen.Width, Screen.Height) = (1920, 1080);
            GameScene.RenderScale().Place();
            GameImageRenderer.Scale = 0.75f;
            Assert.False(GameImageRenderer.Instance!.canvasToDisable.Enabled);

            var camera = Entity.Spawn(new Template("Camera") { new Camera(), new GameCamera() }).Require<Camera>();
            GameLoop.Step();
            // Three quarters of 1920 by 1080; after the window narrows to 1600, the width becomes
            // 1200.
            Assert.Equal((1440, 810, true), (camera.PixelWidth, camera.PixelHeight, GameImageRenderer.Instance.canvasToDisable.Enabled));
            Screen.Width = 1600;
            GameLoop.Step();
            Assert.Equal(1200, camera.PixelWidth);

            // A scale of 0.1 leaves the camera without a target and logs one error, which is
            // collected below.
            GameImageRenderer.Scale = 0.1f;
            Assert.Null(camera.Target);
        });
        Assert.Equal(1, client.TakeErrors("render scale"));
    }
}
