namespace Vesperine.Protocol;

/// <summary>A message that is malformed, out of bounds or not allowed.</summary>
public sealed class ProtocolException(string reason) : Exception(reason);
