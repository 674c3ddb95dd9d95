namespace GameWorld.Characters;

/// <summary>Pulls the camera over the shoulder; the wall guard lets go of it meanwhile.</summary>
public sealed class CameraAimOption : AbilityOption<CameraAbility>
{
    private const float Rate = 10f;

    public override void OptionInvoke()
    {
        var camera = Ability.headBob.MainCamera;
        camera.LocalPosition = Maths.Lerp(camera.LocalPosition, Ability.aimCamera, Rate * Clock.Delta);
    }
}
