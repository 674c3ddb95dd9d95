namespace GameWorld.Characters;

/// <summary>What a body is asked to do; people, bots and creatures all drive it by raising these events.</summary>
public sealed class InputBase : Ability<Character>
{
    public delegate void InputDirection(Vector3 direction);

    public delegate void InputButtonHold(bool value);

    public delegate void InputClick();

    /// <summary>Where to walk, in world space; zero means stand still.</summary>
    public event InputDirection? OnMoveDirection;

    /// <summary>How far to turn the view in this frame: x to the right, y up.</summary>
    public event InputDirection? OnLookDirection;

    public event InputButtonHold? OnAttack;

    public event InputClick? OnCrouch;

    public event InputClick? OnAbility;

    public event InputClick? OnAbilityUp;

    public event InputClick? OnPerk;

    public void SetLeftDirection(Vector3 direction) => OnMoveDirection?.Invoke(direction);

    public void SetRightDirection(Vector3 direction) => OnLookDirection?.Invoke(direction);

    public void Attack(bool value) => OnAttack?.Invoke(value);

    public void Crouch() => OnCrouch?.Invoke();

    public void Ability() => OnAbility?.Invoke();

    public void AbilityUp() => OnAbilityUp?.Invoke();

    public void Perk() => OnPerk?.Invoke();

    protected override void Dispose()
    {
        OnMoveDirection = null;
        OnLookDirection = null;
        OnAttack = null;
        OnCrouch = null;
    }
}
