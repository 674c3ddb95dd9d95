namespace Vesperine.Platform;

/// <summary>Why the save file refuses what the game writes.</summary>
public enum SaveFailure
{
    /// <summary>The disk, or the player's share of it, has no room left.</summary>
    DiskFull,

    /// <summary>The file, its folder or its file system may not be written.</summary>
    ReadOnly,

    /// <summary>Anything else; the detail says what.</summary>
    Other,
}

/// <summary>Progress that is kept in memory because the save file cannot take it.</summary>
/// <param name="File">The save file.</param>
/// <param name="Detail">What the file system or the database said, as it said it.</param>
public sealed record SaveProblem(string File, SaveFailure Cause, string Detail);
