namespace Vesperine.Desktop;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="Server">HOST[:PORT], or null for the profile's own setting.</param>
public sealed record PlayOptions(string Profile, WindowOptions Window, string? Server = null);
