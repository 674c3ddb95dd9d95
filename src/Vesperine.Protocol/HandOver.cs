namespace Vesperine.Protocol;

/// <summary>
/// Who runs a room's match: the player whose device has the most memory, the earlier joiner on a tie. Every member that starts
/// the room applies it, and the server lets a member other than the master name no one else.
/// </summary>
public static class HandOver
{
    /// <summary>A player property: the device's system memory in megabytes.</summary>
    public const string Memory = "RAM";

    /// <summary>The players in the order they joined, with their properties; there is at least one.</summary>
    public static T Pick<T>(IEnumerable<T> players, Func<T, PropertyBag> properties)
    {
        T? chosen = default;
        int most = 0;
        bool first = true;
        foreach (var player in players)
        {
            int memory = properties(player).Get(Memory, 0);
            if (first || memory > most)
                (chosen, most, first) = (player, memory, false);
        }

        return first ? throw new ArgumentException("A room has at least one player", nameof(players)) : chosen!;
    }
}
