namespace Vesperine.Platform;

/// <summary>What opening the profile had to mend on its own.</summary>
public enum ProfileProblem
{
    /// <summary>The settings file is no JSON object; every setting has its default.</summary>
    SettingsUnreadable,

    /// <summary>Some settings have a value of the wrong kind; those have their defaults, the others were kept.</summary>
    SettingsFieldsUnreadable,

    /// <summary>Neither the save nor its backup could be read, so the progress starts afresh.</summary>
    SaveLost,

    /// <summary>The save could not be read and there was no backup, so the progress starts afresh.</summary>
    SaveLostWithoutBackup,

    /// <summary>There was no save and its backup could not be read, so the progress starts afresh.</summary>
    BackupLost,
}

/// <summary>Something the player is told once, in the game's own window, after the profile has been opened.</summary>
/// <param name="File">The file that could not be read.</param>
/// <param name="Fields">The settings that could not be read, as the file spells them.</param>
/// <param name="KeptAs">Where the damaged files were set aside.</param>
public sealed record ProfileNotice(ProfileProblem Problem, string File, IReadOnlyList<string> Fields, IReadOnlyList<string> KeptAs);
