namespace Vesperine.Online;

/// <summary>Follows another player's clock through the stamps on its state, so that network jitter does not show as motion.</summary>
internal sealed class RemoteClock
{
    /// <summary>Copies are shown two updates behind, which covers one that is lost.</summary>
    private const double Delay = 2 * Replicator.Interval + 0.02;

    private double? _offset;

    /// <summary>The moment of the sender's time that its objects show now.</summary>
    public double Shown => Clock.PreciseUnscaledTime - _offset.GetValueOrDefault() - Delay;

    /// <summary>The quickest message tells the most; slower ones only nudge the estimate.</summary>
    public void Observe(double stamp)
    {
        double offset = Clock.PreciseUnscaledTime - stamp;
        _offset = _offset < offset ? _offset + (offset - _offset) * 0.03 : offset;
    }
}
