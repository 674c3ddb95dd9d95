namespace Vesperine.Tools;

/// <summary>What a client holds on to between matches.</summary>
public sealed record Footprint(double HeapMegabytes, int Components, int Registered, int MatchesInMemory)
{
    private static readonly List<WeakReference> Matches = [];

    /// <summary>Inside a client: notes the running match, to see later whether anything still refers to it.</summary>
    public static void Watch() => Matches.Add(new WeakReference(GameController.Instance));

    /// <summary>Inside a client. The heap is the whole process's.</summary>
    public static Footprint Measure() => new(
        Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1),
        Scenes.FindAll<Component>(includeInactive: true).Count,
        Lifetime.GetList<LifetimeBrommel>().Count,
        Matches.Count(match => match.IsAlive));
}
