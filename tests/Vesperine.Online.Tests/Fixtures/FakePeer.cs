using System.Net;

namespace Vesperine.Online.Tests;

/// <summary>The server's end of a connection without a transport: it keeps what is sent, and may fail when asked its address.</summary>
public sealed class FakePeer(bool failing = false) : IPeer
{
    public List<byte[]> Sent { get; } = [];

    public string? ClosedFor { get; private set; }

    public IPAddress Address => failing ? throw new InvalidOperationException("no address") : IPAddress.Loopback;

    public int Backlog => 0;

    public object? Tag { get; set; }

    public void Send(ReadOnlySpan<byte> message, Delivery delivery) => Sent.Add(message.ToArray());

    public void Close(string reason) => ClosedFor = reason;

    public void Forget() => ClosedFor = "";
}
