namespace GameWorld.Characters;

/// <summary>Walks at half pace in eight directions without turning, as a body does while it aims.</summary>
public sealed class MoveLookAtMouseOption : AbilityOption<MoveAbility>
{
    public override void OptionInvoke() => Strafe(Ability);

    internal static void Strafe(MoveAbility move)
    {
        var local = move.Unit.Entity.InverseTransformDirection(move.moveDirection);
        move.inputX = ToHalfStep(local.X);
        move.inputZ = ToHalfStep(local.Z);
    }

    private static float ToHalfStep(float amount) => Maths.Clamp(MathF.Round(amount * 2f, MidpointRounding.AwayFromZero) / 2f, -0.5f, 0.5f);
}
