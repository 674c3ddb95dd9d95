namespace GameWorld.World;

/// <summary>One totem's mark on the display.</summary>
public sealed class TotemIndicator
{
    /// <summary>Shown once the totem has fallen.</summary>
    public Entity destroyFX = null!;
    public bool activate;

    /// <summary>The mark drawn as each monster's totem, standing and fallen, each named after its monster.</summary>
    public Entity[] looks = [];
}
