using System.Net;
using Vesperine.Protocol;

namespace Vesperine.Harness;

/// <summary>One machine's way to the simulated server, with its delay, loss and cuts.</summary>
public sealed class SimulatedLink(SimulatedNetwork network) : INetwork
{
    private double? _delay;
    private double? _loss;

    /// <summary>Seconds each way; single packets take up to a fifth more.</summary>
    public double Delay
    {
        get => _delay ?? network.Delay;
        set => _delay = value;
    }

    /// <summary>A lost reliable message arrives a round trip later, and holds up those behind it.</summary>
    public double Loss
    {
        get => _loss ?? network.Loss;
        set => _loss = value;
    }

    /// <summary>While true nothing passes, and after the protocol's time of silence both ends give up.</summary>
    public bool IsCut { get; set; }

    public IPAddress Address { get; set; } = IPAddress.Loopback;

    /// <summary>What the server has sent down this link, without the transport's headers.</summary>
    public long BytesReceived { get; internal set; }

    /// <summary>Sees each message that the client sends, and returns the one that travels instead.</summary>
    public Func<byte[], byte[]>? TamperUp { get; set; }

    /// <summary>Sees each message that the server sends, and returns the one that travels instead.</summary>
    public Func<byte[], byte[]>? TamperDown { get; set; }

    public IClientConnection Connect(string address) => network.Open(this);
}
