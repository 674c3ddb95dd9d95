namespace Vesperine.Harness;

/// <summary>Seeds drawn from a seed by hashing, so that neighbouring seeds and streams give unrelated draws.</summary>
/// <remarks>The seeded <see cref="Random"/> turns close seeds into close first numbers, so it never sees a seed that was counted up.</remarks>
public static class Seeds
{
    /// <summary>A non-negative seed for the thing numbered <paramref name="stream"/> that hangs on <paramref name="seed"/>.</summary>
    public static int Mix(int seed, int stream)
    {
        ulong mixed = ((ulong)(uint)seed << 32 | (uint)stream) + 0x9E3779B97F4A7C15UL;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9UL;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EBUL;
        return (int)((mixed ^ (mixed >> 31)) >> 33);
    }
}
