namespace GameWorld.World;

/// <summary>Spins its entity slowly, to show it from all sides.</summary>
public sealed class Show : Component
{
    private const float DegreesPerSecond = 50f;

    protected override void OnFrame() => Entity.Rotate(Vector3.Up * (DegreesPerSecond * Clock.Delta));
}
