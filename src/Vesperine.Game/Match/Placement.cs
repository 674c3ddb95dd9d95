namespace GameWorld.Match;

/// <summary>Draws candidates that keep a distance from one another.</summary>
public static class Placement
{
    /// <summary>
    /// The ids of up to <paramref name="count"/> switched-off candidates, the first drawn last. When too few keep their distance,
    /// an error is logged and those measured farthest make up the number.
    /// </summary>
    public static int[] Draw(Entity[] candidates, int count, float distance, string kind, bool alwaysFirst = false)
    {
        var open = Enumerable.Range(0, candidates.Length).Where(id => !candidates[id].ActiveSelf).ToList();
        List<int> pool = [];
        List<(int Id, float Distance)> rejected = [];
        if (alwaysFirst && count > 0 && open.Remove(0)) pool.Add(0);

        while (pool.Count < count && open.Count > 0)
        {
            int id = Chance.Pick(open);
            open.Remove(id);
            if (DistanceMore(distance, pool, candidates, candidates[id].Position, out float measured)) pool.Insert(0, id);
            else rejected.Add((id, measured));
        }

        if (pool.Count < count)
        {
            Log.Error($"Failed to initialize {kind}({count - pool.Count}) at a greater distance({distance})");
            foreach (var (id, _) in rejected.OrderByDescending(entry => entry.Distance).Take(count - pool.Count)) pool.Insert(0, id);
        }
        return [.. pool];
    }

    private static bool DistanceMore(float value, List<int> pool, Entity[] objects, Vector3 position, out float maxDist)
    {
        maxDist = 0f;
        foreach (int id in pool)
        {
            float distance = Vector3.Distance(objects[id].Position, position);
            maxDist = MathF.Max(maxDist, distance);
            if (distance < value) return false;
        }
        return true;
    }
}
