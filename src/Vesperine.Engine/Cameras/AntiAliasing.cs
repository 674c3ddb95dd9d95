namespace Vesperine.Engine;

/// <summary>While enabled, smooths the edges in the picture of the camera on the same entity.</summary>
public sealed class AntiAliasing : Component;
