namespace GameWorld.Bots;

/// <summary>A place to go, owned by the tactic or behaviour that wants to get there.</summary>
public interface INavigationRequest
{
    /// <summary>Read afresh every frame, so it may follow a moving target.</summary>
    Vector3 TargetPoint { get; }

    NavPath NavMeshPath { get; }

    /// <summary>While true the walker stands, though the request stays selected.</summary>
    bool IsComplete { get; }
}
