namespace GameWorld.Core;

/// <summary>Letters and digits for ids, codes, and the names of rooms and channels.</summary>
public static class RandomText
{
    private const string Alphabet = "QWERTYUIOPASDFGHJKLZXCVBNMqwertyuiopasdfghjklzxcvbnm1234567890";

    public static string Next(int length) => Chance.UniqueText(length, Alphabet);
}
