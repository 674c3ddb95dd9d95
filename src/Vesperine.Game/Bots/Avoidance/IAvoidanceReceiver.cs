namespace GameWorld.Bots;

/// <summary>A walker that wants to be nudged round the bodies near it.</summary>
public interface IAvoidanceReceiver : ILifetime, IVantleObject
{
    Entity Transform { get; }

    /// <summary>Read once, when the walker registers.</summary>
    float Radius { get; }

    List<AvoidanceObstacle> IgnoredObstacles { get; }

    Vector3 AvoidanceVector { set; }
}
