namespace Vesperine.Protocol;

/// <summary>A client's way to reach servers.</summary>
public interface INetwork
{
    /// <summary>Starts connecting to "host" or "host:port". A failure shows later, as a closed connection.</summary>
    IClientConnection Connect(string address);
}
