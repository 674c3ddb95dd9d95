using System.Security.Cryptography;

namespace Vesperine.Engine;

/// <summary>The game's one source of chance, which a test can seed.</summary>
public static class Chance
{
    private static Random _random = new();

    /// <summary>Null while the game is unseeded, when identifiers come from the system's generator instead.</summary>
    private static Random? _text;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _random.Next((1 << 24) + 1) / (float)(1 << 24);

    public static void Seed(int seed) => (_random, _text) = (new Random(seed), new Random(~seed));

    /// <summary>A whole number that is never <paramref name="max"/>, unless the range is empty.</summary>
    public static int Range(int min, int max) => max >= min ? _random.Next(min, max) : _random.Next(max, min) + 1;

    /// <summary>A number that may be either end.</summary>
    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InDisc()
    {
        var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cosine, sine) * MathF.Sqrt(Value);
    }

    public static Vector3 OnSphere()
    {
        float height = Range(-1f, 1f);
        var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
        float radius = MathF.Sqrt(1f - height * height);
        return new Vector3(cosine * radius, height, sine * radius);
    }

    public static Vector3 InBall() => OnSphere() * MathF.Cbrt(Value);

    /// <summary>
    /// Characters for an identifier or a room name, from a stream of their own so that drawing one moves no other draw. A seeded game
    /// draws the same names every time, which a replay needs; two games on one seed share them.
    /// </summary>
    public static string UniqueText(int length, string alphabet = "abcdefghijklmnopqrstuvwxyz0123456789")
    {
        if (_text is not { } text) return RandomNumberGenerator.GetString(alphabet, length);
        return string.Create(length, (text, alphabet), static (letters, source) =>
        {
            for (int i = 0; i < letters.Length; i++) letters[i] = source.alphabet[source.text.Next(source.alphabet.Length)];
        });
    }
}
