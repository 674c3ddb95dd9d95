namespace Vesperine.Online;

/// <summary>How a new room starts out.</summary>
public sealed record RoomOptions(int Seats)
{
    /// <summary>Whether a random join may find it.</summary>
    public bool IsVisible { get; init; } = true;

    public PropertyBag Properties { get; init; } = [];

    /// <summary>The properties that a random join can ask for.</summary>
    public string[] ListedKeys { get; init; } = [];
}
