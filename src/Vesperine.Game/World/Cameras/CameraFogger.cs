/*
 * Switches the shared fog off just before its camera renders and puts the state read on the first
 * frame back just after, so the change covers that camera's drawing alone.
 */
namespace GameWorld.World;

/// <summary>Lets its camera draw without the scene's fog.</summary>
public sealed class CameraFogger : Component
{
    private bool _doWeHaveFogInScene;
    private bool _endDistanceScaled;

    protected override void OnFirstFrame()
    {
        _doWeHaveFogInScene = Atmosphere.Current.FogEnabled;
        var camera = Require<Camera>();
        camera.Rendering += () => Atmosphere.Current.FogEnabled = false;
        camera.Rendered += RestoreFog;
    }

    private void RestoreFog()
    {
        Atmosphere.Current.FogEnabled = _doWeHaveFogInScene;
        // FogEnd is shared and this runs after each render, so without the flag the bias would
        // multiply in again and again.
        if (!_endDistanceScaled) Atmosphere.Current.FogEnd *= Quality.DetailBias;
        _endDistanceScaled = true;
    }
}
