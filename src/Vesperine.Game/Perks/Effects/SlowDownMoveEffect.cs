namespace GameWorld.Characters;

/// <summary>The body can only walk.</summary>
public sealed class SlowDownMoveEffect : EffectAbility
{
    protected override void SetApplied(bool applied) => GetAbility<MoveAbility>()?.cantRun = applied;
}
