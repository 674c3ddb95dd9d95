namespace Vesperine.Engine;

/// <summary>The objects waiting for the end of a frame to be destroyed.</summary>
internal static class Destruction
{
    private static readonly List<(EngineObject Target, double Due)> Waiting = [];

    public static void Schedule(EngineObject target, float delay)
    {
        if (target.Exists) Waiting.Add((target, Clock.PreciseTime + delay));
    }

    public static void Run()
    {
        // Destroyed objects may schedule more, so the count is read afresh each time.
        int kept = 0;
        for (int i = 0; i < Waiting.Count; i++)
        {
            var entry = Waiting[i];
            if (!entry.Target.Exists) continue;
            if (entry.Due <= Clock.PreciseTime) entry.Target.DestroyNow();
            else Waiting[kept++] = entry;
        }
        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }

    public static void Clear() => Waiting.Clear();
}
