namespace Vesperine.Content;

/// <summary>The game's words: the JSON tables beside this file, one folder a language.</summary>
public static class Texts
{
    public static void Install() => Localization.UseTables(typeof(Texts).Assembly);
}
