namespace Vesperine.Engine;

/// <summary>The flat shapes of which particles, lines and ground markers are made.</summary>
public enum Glyph
{
    /// <summary>A soft light with a bright heart.</summary>
    Glow,

    /// <summary>A hard, hot point; stretched, a streak.</summary>
    Spark,

    /// <summary>A ragged puff.</summary>
    Smoke,

    /// <summary>A tongue that points up.</summary>
    Flame,

    /// <summary>A wave front, sharp outside and fading inward.</summary>
    Ring,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>A splinter, shard or leaf.</summary>
    Chip,

    Disc,

    /// <summary>A spilt blot.</summary>
    Splat,

    /// <summary>A healer's plus sign.</summary>
    Cross,

    /// <summary>A tinted circle with a rim and four ticks.</summary>
    Target,

    /// <summary>The softest round spot, with no heart.</summary>
    Mist,
}
