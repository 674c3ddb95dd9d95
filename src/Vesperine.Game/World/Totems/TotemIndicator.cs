namespace GameWorld.World;

/// <summary>One totem's mark on the display.</summary>
public sealed class TotemIndicator
{
    /// <summary>Shown once the totem has fallen.</summary>
    public Entity destroyFX = null!;
    public bool activate;
}
