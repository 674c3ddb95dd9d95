namespace GameWorld.Bots;

/// <summary>A request to go to a point that its owner sets.</summary>
public sealed class PointRequest : INavigationRequest
{
    public Vector3 TargetPoint { get; set; }

    public NavPath NavMeshPath { get; } = new();

    public bool IsComplete { get; set; }
}
