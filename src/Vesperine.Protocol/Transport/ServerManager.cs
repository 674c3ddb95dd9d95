using System.Net.Sockets;
using System.Reflection;
using LiteNetLib;

namespace Vesperine.Protocol;

/// <summary>The transport's manager for a server, which shows its sockets so that their buffers can be sized.</summary>
public sealed class ServerManager(ILiteNetEventListener listener) : LiteNetManager(listener)
{
    // The transport keeps its IPv6 socket private; only that one is looked up by name.
    private static readonly FieldInfo? Ipv6Field = typeof(LiteNetManager).GetField("_udpSocketv6", BindingFlags.NonPublic | BindingFlags.Instance);

    /// <summary>The sockets that are open.</summary>
    public IEnumerable<Socket> Sockets() => new[] { _udpSocketv4, Ipv6Field?.GetValue(this) as Socket }.OfType<Socket>().Distinct();

    /// <summary>Asks the system to hold this much for each socket between reads, and says so where it grants less.</summary>
    public void AskForReceiveBuffer(int bytes, Action<string> log)
    {
        if (Ipv6Field is null && IPv6Enabled)
            log("The transport's IPv6 socket was not found; its receive buffer keeps the system's default.");
        // Linux reports twice what it grants, to count its own records.
        int reported = OperatingSystem.IsLinux() ? 2 : 1;
        foreach (var socket in Sockets())
        {
            socket.ReceiveBufferSize = bytes;
            int granted = socket.ReceiveBufferSize / reported;
            string family = socket.AddressFamily == AddressFamily.InterNetworkV6 ? "IPv6" : "IPv4";
            if (granted < bytes)
                log($"The system gives the {family} socket a receive buffer of {granted} bytes where {bytes} were asked; "
                    + $"raise net.core.rmem_max to {bytes} or more.");
        }
    }
}
