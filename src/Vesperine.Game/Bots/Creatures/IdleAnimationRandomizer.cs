namespace GameWorld.NPCs;

/// <summary>Starts the idle clip at a random point, so that creatures side by side do not move in step.</summary>
public sealed class IdleAnimationRandomizer : Component
{
    public const string IdleState = "Idle";

    protected override void OnFirstFrame() => Require<Animator>().Play(IdleState, 0, Chance.Value);
}
