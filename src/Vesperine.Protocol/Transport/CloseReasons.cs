namespace Vesperine.Protocol;

/// <summary>Why a client's connection ended, as far as the client can tell from its end.</summary>
public static class CloseReasons
{
    /// <summary>The server said goodbye: it is shutting down.</summary>
    public const string ServerClosed = "the server closed the connection";

    /// <summary>Silence, which a server that died and a link that broke look alike from here.</summary>
    public const string NoAnswer = "the server does not answer";
}
