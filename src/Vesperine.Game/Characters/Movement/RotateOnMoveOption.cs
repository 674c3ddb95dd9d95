namespace GameWorld.Characters;

/// <summary>Faces the way the body is asked to walk.</summary>
public sealed class RotateOnMoveOption : AbilityOption<RotateAbility>
{
    private const float DeadZone = 0.25f;

    public override void OptionInvoke()
    {
        if (Ability.MoveDirection.Length() > DeadZone)
            Ability.TurnToward(Quaternion.LookRotation(Ability.MoveDirection.Flat + Ability.Unit.Entity.Forward * 0.0001f));
    }
}
