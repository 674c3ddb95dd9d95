namespace GameWorld.Bots;

/// <summary>A request to go to where something was last seen.</summary>
public sealed class MementoRequest : INavigationRequest
{
    /// <summary>Added to the remembered place, to lead a moving target or keep off a near one.</summary>
    public Vector3 velocity;

    private Vector3 targetPoint;

    public BotMemento? targetMemento { get; private set; }

    public Vector3 TargetPoint
    {
        get
        {
            if (targetMemento is not null && targetMemento.TryGetComponent(out PositionMemento position))
                targetPoint = position.footPosition;
            return targetPoint + velocity;
        }
    }

    public NavPath NavMeshPath { get; } = new();

    public bool IsComplete { get; set; }

    /// <summary>Refuses, and logs, a memento that holds no position.</summary>
    public bool TryFollow(BotMemento? memento)
    {
        bool placed = memento is not null && memento.Has<PositionMemento>();
        if (placed) targetMemento = memento;
        else Log.Exception(new ArgumentException("The target has no remembered position", nameof(memento)));
        return placed;
    }
}
