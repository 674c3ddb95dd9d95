namespace GameWorld.Characters;

/// <summary>Charges straight ahead whatever the input.</summary>
public sealed class RunForwardOption : AbilityOption<MoveAbility>
{
    public override void OptionInvoke() => (Ability.inputX, Ability.inputZ) = (0f, MoveAbility.ChargeInput);
}
