namespace Vesperine.Engine;

/// <summary>The values of a camera's vignette, colour overlay and bloom; they can be changed while nothing uses them.</summary>
public sealed class PostSettings
{
    /// <summary>Where the darkening starts: 0 in the middle of the picture, about 0.9 at its sides.</summary>
    public float VignetteBegin { get; set; } = 0.6f;

    /// <summary>How much further out it is complete.</summary>
    public float VignetteExpand { get; set; } = 1.2f;

    public bool Colorize { get; set; } = true;

    /// <summary>The picture turns to shades of this colour as its alpha rises to 1: white greys it, black darkens it.</summary>
    public Color ColorizeColor { get; set; } = Color.White.WithAlpha(0f);

    public Color BloomTint { get; set; } = Color.White;

    /// <summary>At 1 and above only bright and shining things bloom; below, the whole picture starts to.</summary>
    public float BloomThreshold { get; set; } = 1.05f;

    /// <summary>0 switches the bloom off.</summary>
    public float BloomIntensity { get; set; } = 1.1f;

    public PostSettings Copy() => (PostSettings)MemberwiseClone();
}
