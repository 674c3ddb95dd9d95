namespace GameWorld.Bots;

/// <summary>Makes bots and creatures steer round the body that carries it.</summary>
public sealed class AvoidanceObstacle : LifetimeBrommel, IVantleObject
{
    /// <summary>Read once, when the obstacle registers.</summary>
    public float radius;
}
