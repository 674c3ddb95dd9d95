/*
 * Fixes the end time at construction, so the countdown starts when the show is created and stops
 * at zero.
 */
namespace Vesperine.Platform;

/// <summary>One showing of the advert card.</summary>
public sealed record AdvertShow(AdvertUnit Unit, string UnitId, string Placement)
{
    private readonly double _endTime = Clock.PreciseUnscaledTime + Unit.Seconds;

    public float SecondsLeft => (float)Math.Max(0, _endTime - Clock.PreciseUnscaledTime);
}
