using System.Buffers;

namespace Vesperine.Protocol;

internal enum ListenerEventKind : byte { Connected, Received, Closed }

/// <summary>What the transport reported of one connection, held until the server handles it.</summary>
internal readonly record struct ListenerEvent(UdpPeer Peer, ListenerEventKind Kind, byte[]? Data = null, int Length = 0, Delivery Delivery = default)
{
    /// <summary>Counted for each event on top of its array, for the record and the transport's packet behind it.</summary>
    private const int OverheadBytes = 64;

    /// <summary>What it holds: the pooled array's whole length, which rounds the message up.</summary>
    public int HeldBytes => (Data?.Length ?? 0) + OverheadBytes;

    public void Release()
    {
        if (Data is not null)
            ArrayPool<byte>.Shared.Return(Data);
    }
}
