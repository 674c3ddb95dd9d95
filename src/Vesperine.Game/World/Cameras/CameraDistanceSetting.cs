/*
 * Derives the camera's far plane and one layer's cull distance from Quality.DetailBias, once on
 * creation; a later change of tier does not reach this camera.
 */
namespace GameWorld.World;

/// <summary>Scales how far its camera sees with the graphics tier.</summary>
public sealed class CameraDistanceSetting : Component
{
    public float BaseValue = 60f;
    public int IndexLayer = Layers.Detail;
    public float BaseValueForLayer = 50f;

    protected override void OnCreated()
    {
        var camera = Require<Camera>();
        camera.Far = BaseValue * Quality.DetailBias;
        Array.Clear(camera.LayerCullDistances);
        camera.LayerCullDistances[IndexLayer] = BaseValueForLayer * Quality.DetailBias;
    }
}
