using System.Net;

namespace Vesperine.Server;

/// <summary>Where a server listens and keeps its files.</summary>
public sealed record ServerOptions
{
    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>Used for both UDP and HTTP; 0 picks a free one.</summary>
    public int Port { get; init; } = ServerAddress.DefaultPort;

    /// <summary>Holds the identities, and any CSV file that replaces a built-in sheet.</summary>
    public required string DataFolder { get; init; }

    public ServerLimits Limits { get; init; } = new();

    /// <summary>Called from the server's own threads.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
