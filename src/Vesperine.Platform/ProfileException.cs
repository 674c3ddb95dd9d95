namespace Vesperine.Platform;

/// <summary>A profile cannot be used; the message is meant for the player.</summary>
public sealed class ProfileException(string message, Exception? cause = null) : Exception(message, cause);
