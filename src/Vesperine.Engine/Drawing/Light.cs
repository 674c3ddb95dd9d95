namespace Vesperine.Engine;

/// <summary>A lamp that shines every way from its entity.</summary>
public sealed class Light : Visual
{
    public Color Color { get; set; } = new(1f, 0.72f, 0.38f);

    /// <summary>About 1 for a candle, 4 for a lantern, 10 for a blast.</summary>
    public float Intensity { get; set; } = 4f;

    public float Range { get; set; } = 9f;

    /// <summary>The radius of the glow in the air around it; 0 for none.</summary>
    public float Halo { get; set; }

    /// <summary>How much it wavers like a flame, from 0 to 1.</summary>
    public float Flicker { get; set; }

    /// <summary>When above 0, it dies away over this many seconds each time it is switched on: a flash.</summary>
    public float FadeTime { get; set; }

    /// <summary>The share of its intensity that flicker and fading leave just now.</summary>
    public float Strength
    {
        get
        {
            float phase = Clock.Time + InstanceId % 97;
            float waver = 1f + Flicker * (MathF.Sin(phase * 11f) * 0.3f + MathF.Sin(phase * 4.3f) * 0.4f + MathF.Sin(phase * 23f) * 0.2f);
            return FadeTime > 0f ? waver * Maths.Clamp01(1f - (Clock.Time - LitAt) / FadeTime) : waver;
        }
    }

    private float LitAt { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LitAt = Clock.Time;
    }
}
