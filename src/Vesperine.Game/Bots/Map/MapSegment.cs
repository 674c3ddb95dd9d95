namespace GameWorld.Bots;

/// <summary>One cell of the grid that is laid over a level.</summary>
public sealed class MapSegment
{
    public int x;
    public int z;

    /// <summary>1 where the reference point can be reached from the hunters' spawn, else -1.</summary>
    public float weight = 1f;
    public float lastCheckTime;
    public Vector3 position;
}
