namespace Vesperine.Content;

/// <summary>How a level's ground looks and what grows on it.</summary>
public sealed record Terrain
{
    /// <summary>The turf drifts between these two in wide patches.</summary>
    public required Ink Lush { get; init; }

    public required Ink Dry { get; init; }

    public required Ink Track { get; init; }

    public bool IsPaved { get; init; }

    public Ink Water { get; init; } = 0x1C3A40;

    /// <summary>Short plants in the turf's own colour, so modelled in greys.</summary>
    public Piece[] Tufts { get; init; } = [];

    public float TuftsPerSquareMetre { get; init; } = 2.3f;

    /// <summary>Flowers, stones and other litter, strewn thinly.</summary>
    public Piece[] Litter { get; init; } = [];
}
