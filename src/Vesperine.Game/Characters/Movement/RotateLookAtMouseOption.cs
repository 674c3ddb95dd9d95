namespace GameWorld.Characters;

/// <summary>Faces where the camera looks, ignoring its pitch.</summary>
public sealed class RotateLookAtMouseOption : AbilityOption<RotateAbility>
{
    public override void OptionInvoke()
    {
        if (Ability.GetAbility<CameraAbility>() is { } camera)
            Ability.TurnToward(Quaternion.Euler(0f, camera.PlayerHead.EulerAngles.Y, 0f));
    }
}
