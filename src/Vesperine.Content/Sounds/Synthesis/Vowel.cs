namespace Vesperine.Content;

/// <summary>The two resonances of a mouth, in hertz.</summary>
public readonly record struct Vowel(float First, float Second)
{
    public static Vowel Ah => new(750, 1200);
    public static Vowel Uh => new(600, 1050);
    public static Vowel Oh => new(450, 800);
    public static Vowel Oo => new(320, 700);
    public static Vowel Eh => new(620, 1850);
    public static Vowel Ee => new(380, 2400);
}
