using Bogus;
using Bogus.DataSets;

namespace Vesperine.Platform;

/// <summary>Makes up names that could pass for a player's.</summary>
public static class Nicknames
{
    private const int MaxLength = 14;

    private static readonly Lazy<Name> Names = new(() => new Name());

    /// <summary>Loads the name lists in the background, so that the first name costs no frame.</summary>
    public static void Warm() => Task.Run(() => Names.Value);

    public static string Next()
    {
        var names = Names.Value;
        names.Random = new Randomizer(Chance.Range(0, int.MaxValue));
        var first = names.FirstName();
        var nickname = Chance.Range(0, 5) switch
        {
            0 => first,
            1 => first + Chance.Range(2, 100),
            2 => $"{first}_{names.LastName()[0]}",
            3 => names.LastName().ToLowerInvariant() + Chance.Range(2, 1000),
            _ => first[0] + names.LastName(),
        };
        return nickname[..Math.Min(nickname.Length, MaxLength)];
    }
}
