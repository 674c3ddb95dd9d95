namespace GameWorld.Bots;

/// <summary>When each cell was last stood in or considered, shared by explorers so that they spread out; it outlives the match.</summary>
public sealed class VisitTable
{
    private const float RecoveryTime = 120f;
    private const float SeenBeforeShare = 0.1f;

    private readonly Dictionary<int, float> lastCheckTimes = [];
    private readonly List<float> weights = [];

    public void Mark(MapSegment segment) => lastCheckTimes[MapSurface.GetSegmentId(segment)] = Clock.Time;

    /// <summary>How much a cell draws an explorer: more the farther ahead it lies. Weighing it counts as a visit.</summary>
    public float Weigh(MapSegment segment, Entity explorer)
    {
        float weight = (Vector3.Dot(explorer.Forward, segment.position - explorer.Position) + 1f) * 0.2f + segment.weight;
        if (lastCheckTimes.TryGetValue(MapSurface.GetSegmentId(segment), out float lastCheckTime))
            weight *= Maths.Clamp01((Clock.Time - lastCheckTime) / RecoveryTime) * SeenBeforeShare;
        Mark(segment);
        return weight;
    }

    /// <summary>Draws one of the cells by weight; none when none attracts.</summary>
    public MapSegment? Draw(List<MapSegment> segments, Entity explorer)
    {
        weights.Clear();
        float total = 0f;
        foreach (var segment in segments)
        {
            weights.Add(MathF.Max(Weigh(segment, explorer), 0f));
            total += weights[^1];
        }

        float roll = Chance.Value * total;
        for (int i = 0; i < segments.Count; i++)
        {
            if (roll < weights[i]) return segments[i];
            roll -= weights[i];
        }
        return null;
    }
}
