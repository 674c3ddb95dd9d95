namespace GameWorld.Progression;

/// <summary>Picks from a list by weight.</summary>
internal static class WeightedDraw
{
    /// <summary>The first entry whose running total reaches a random point; null when the weights add up to nothing.</summary>
    public static T? Pick<T>(List<T> values, Func<T, float> weightOf)
        where T : class
    {
        var weighted = values.FindAll(value => weightOf(value) > 0);
        var total = weighted.Sum(weightOf);
        if (Maths.Approximately(total, 0))
        {
            return null;
        }

        var point = RandUtils.Rand(0f, total);
        var running = 0f;
        return weighted.Find(value => (running += weightOf(value)) >= point) ?? weighted[^1];
    }
}
