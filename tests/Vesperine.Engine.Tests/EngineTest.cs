[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Vesperine.Engine.Tests;

/// <summary>Gives a test an empty world, and fails it on any logged error that it did not take out of <see cref="Errors"/>.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        GameLoop.Reset();
        Chance.Seed(1);
        Log.Written += Collect;
    }

    protected List<LogEntry> Errors { get; } = [];

    public void Dispose()
    {
        GameLoop.Reset();
        Log.Written -= Collect;
        Assert.Empty(Errors);
        GC.SuppressFinalize(this);
    }

    protected static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) GameLoop.Step();
    }

    protected static void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * 60f));

    private void Collect(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) Errors.Add(entry);
    }
}
