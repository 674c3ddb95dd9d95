using LiteNetLib;

namespace Vesperine.Protocol;

/// <summary>The transport settings that both ends share.</summary>
public static class UdpSettings
{
    /// <summary>Sent with a connection request, so that stray traffic of other programs is turned away.</summary>
    public const string ConnectKey = "vesperine";

    // The transport would print its own complaints on the console; what matters reaches us as a result or a closed connection.
    static UdpSettings() => NetDebug.Logger = new Silence();

    public static ServerManager CreateServerManager(ILiteNetEventListener listener, bool ipv6)
    {
        var manager = Configure(new ServerManager(listener), ipv6);
        manager.UseNativeSockets = true;
        manager.MaxPacketPerManualReceive = 8192;
        manager.PacketPoolSize = 16384;
        return manager;
    }

    internal static LiteNetManager CreateManager(ILiteNetEventListener listener, bool ipv6) => Configure(new LiteNetManager(listener), ipv6);

    private static T Configure<T>(T manager, bool ipv6)
        where T : LiteNetManager
    {
        manager.AutoRecycle = true;
        manager.IPv6Enabled = ipv6;
        manager.DisconnectTimeout = (int)(Limits.SilenceSeconds * 1000);
        manager.ReconnectDelay = 250;
        manager.MaxConnectAttempts = 5;
        manager.MaxFragmentsCount = Limits.MessageBytes / 1000 + 2;
        return manager;
    }

    internal static DeliveryMethod Method(Delivery delivery) =>
        delivery == Delivery.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
