namespace GameWorld.Bots;

/// <summary>Hands a bot's swipe to its body as the look input.</summary>
public sealed class CameraControlsAbility : Ability<Bot>, IPassiveAbility
{
    private InputBase inputBase = null!;
    private LookAtAbility lookAt = null!;

    public void PassiveAct() => inputBase.SetRightDirection(lookAt.SwipeDelta);

    protected override void Initialize()
    {
        inputBase = Unit.Body.RequireAbility<InputBase>();
        lookAt = Unit.RequireAbility<LookAtAbility>();
    }
}
