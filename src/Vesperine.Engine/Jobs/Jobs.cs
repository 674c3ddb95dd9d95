namespace Vesperine.Engine;

/// <summary>A computation over value arrays whose elements do not depend on one another.</summary>
public interface IParallelJob
{
    void Execute(int index);
}

/// <summary>A scheduled job; its arrays are the job's until it is complete.</summary>
public readonly struct JobHandle(Task? work)
{
    public bool IsCompleted => work?.IsCompleted ?? true;

    /// <summary>Waits for the job, and throws what it threw.</summary>
    public void Complete() => work?.GetAwaiter().GetResult();
}

/// <summary>Spreads jobs over the worker threads.</summary>
public static class Jobs
{
    /// <summary>Below this many elements, waking a thread costs more than the work.</summary>
    public const int InlineLimit = 4096;

    public static JobHandle Schedule<TJob>(TJob job, int count) where TJob : IParallelJob
    {
        if (count >= InlineLimit) return Spread(job, count);
        for (int index = 0; index < count; index++) job.Execute(index);
        return default;
    }

    private static JobHandle Spread(IParallelJob job, int count) => new(Task.Run(() => Parallel.For(0, count, job.Execute)));
}
