using LiteNetLib;

namespace Vesperine.Protocol;

/// <summary>The transport settings that both ends share.</summary>
public static class UdpSettings
{
    /// <summary>Sent with a connection request, so that stray traffic of other programs is turned away.</summary>
    public const string ConnectKey = "vesperine";

    /// <summary>
    /// What the server asks the system to hold between its reads: about a quarter of a second of 300 connections at their byte
    /// rate. Linux grants at most net.core.rmem_max and doubles that, and counts a full packet about twice.
    /// </summary>
    public const int ServerReceiveBufferBytes = 4 << 20;

    // The transport would print its own complaints on the console; what matters reaches us as a result or a closed connection.
    static UdpSettings() => NetDebug.Logger = new Silence();

    public static LiteNetManager CreateServerManager(ILiteNetEventListener listener, bool ipv6)
    {
        var manager = CreateManager(listener, ipv6);
        manager.UseNativeSockets = true;
        manager.MaxPacketPerManualReceive = 8192;
        manager.PacketPoolSize = 16384;
        return manager;
    }

    internal static LiteNetManager CreateManager(ILiteNetEventListener listener, bool ipv6) => new(listener)
    {
        AutoRecycle = true,
        IPv6Enabled = ipv6,
        DisconnectTimeout = (int)(Limits.SilenceSeconds * 1000),
        ReconnectDelay = 250,
        MaxConnectAttempts = 5,
        MaxFragmentsCount = Limits.MessageBytes / 1000 + 2,
    };

    internal static DeliveryMethod Method(Delivery delivery) =>
        delivery == Delivery.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
