namespace Vesperine.Engine;

/// <summary>A mono sound whose samples are synthesised only when something is going to be heard.</summary>
public sealed class Sound(string name, float length, Func<int, float[]> synthesise) : Asset
{
    public const int SampleRate = 32000;

    private float[][]? _takes;

    public string Name => name;

    /// <summary>Seconds at normal pitch; known without synthesising.</summary>
    public float Length => length;

    /// <summary>The sound's own level in the mix.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>Metres at which a positional play has faded to nothing.</summary>
    public float Range { get; init; } = 35;

    /// <summary>Different takes that are played in turn, so repeats do not sound mechanical.</summary>
    public int Variations { get; init; } = 1;

    /// <summary>How far the pitch of each play strays, as a fraction.</summary>
    public float PitchSpread { get; init; }

    public bool IsBuilt => _takes is not null;

    /// <summary>The samples of each variation, built on first use from any thread.</summary>
    public IReadOnlyList<float[]> Takes => _takes ?? Build();

    private float[][] Build() => LazyInitializer.EnsureInitialized(ref _takes, () => [.. Enumerable.Range(0, Variations).Select(synthesise)]);
}
