namespace Vesperine.Benchmarks;

/// <summary>One frame of 2,000 entities that each move and read their world position.</summary>
public class FrameLoop
{
    [GlobalSetup]
    public void Setup()
    {
        GameLoop.Reset();
        var pair = new Template("Parent") { new Drifter(), new Child("Child", at: Vector3.Up) { new Drifter() } };
        for (int i = 0; i < 1000; i++) Entity.Spawn(pair);
    }

    [Benchmark]
    public void Frame() => GameLoop.Step();

    private sealed class Drifter : Component
    {
        protected override void OnFrame() => Entity.Position += Entity.Forward * (Clock.Frame % 2 == 0 ? Clock.Delta : -Clock.Delta);
    }
}
