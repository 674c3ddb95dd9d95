namespace Vesperine.Engine;

/// <summary>While enabled, lays its settings over the picture of the camera on the same entity.</summary>
public sealed class PostProcessing : Component
{
    public PostSettings Settings { get; set; } = new();
}
