using System.Collections.Concurrent;

namespace Vesperine.Protocol;

/// <summary>Pumps neglected connections from a thread of its own, because a level that is loading keeps the thread pool busy too.</summary>
internal static class KeepAlive
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);
    private static readonly ConcurrentDictionary<UdpClientConnection, bool> Open = [];

    static KeepAlive() => new Thread(Run) { Name = "Keep-alive", IsBackground = true }.Start();

    public static void Add(UdpClientConnection connection) => Open[connection] = true;

    public static void Remove(UdpClientConnection connection) => Open.TryRemove(connection, out _);

    private static void Run()
    {
        while (true)
        {
            Thread.Sleep(Interval);
            foreach (var (connection, _) in Open)
                if (connection.SincePumped >= Interval) connection.Pump();
        }
    }
}
