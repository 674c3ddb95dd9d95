namespace GameWorld.Characters;

/// <summary>The body's speed is zero.</summary>
public sealed class StopMoveEffect : FactorEffect
{
    protected override float Factor => 0f;

    protected override FloatModificator? Stack => GetAbility<MoveAbility>()?.speedModificator;
}
