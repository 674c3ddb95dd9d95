/*
 * Holds packets sent one way over a simulated link until the network's clock reaches the due time
 * that Send gave them from the link's delay and loss, and TryReceive then hands them out one a
 * call.
 */
using Vesperine.Protocol;

namespace Vesperine.Harness;

/// <summary>The messages on their way in one direction of a simulated connection.</summary>
internal sealed class SimulatedPipe(SimulatedNetwork network, SimulatedLink link)
{
    private const double ResendMargin = 0.03;

    private readonly PriorityQueue<Packet, (double Due, long Order)> _underWay = new();
    private double _lastReliableDue;
    private long _sent;

    public int Count => _underWay.Count;

    public void Send(Packet packet)
    {
        double due = network.Now + link.Delay * (1 + network.Dice.NextDouble() / 5);
        if (packet.Delivery == Delivery.Reliable)
        {
            for (int tries = 0; tries < 20 && IsLost(); tries++) due += 2 * link.Delay + ResendMargin;
            // Due times of reliable packets do not go back, and the rising order number settles
            // ties, so they arrive as sent: one drawn for 1.0 behind one due at 1.3 waits until
            // 1.3 too.
            due = _lastReliableDue = Math.Max(due, _lastReliableDue);
        }
        else if (link.IsCut || IsLost())
        {
            return;
        }
        _underWay.Enqueue(packet, (due, _sent++));
    }

    public bool TryReceive(out Packet packet)
    {
        packet = default;
        return !link.IsCut && _underWay.TryPeek(out _, out var next) && next.Due <= network.Now && _underWay.TryDequeue(out packet, out _);
    }

    private bool IsLost() => network.Dice.NextDouble() < link.Loss;

    /// <summary>A message, or the news that the sending end has closed.</summary>
    public readonly record struct Packet(byte[] Message, Delivery Delivery, string? CloseReason = null);
}
