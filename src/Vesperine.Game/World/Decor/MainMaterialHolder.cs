namespace GameWorld.World;

/// <summary>Remembers a model's normal materials while it wears others.</summary>
public sealed class MainMaterialHolder : Component
{
    public Material[] mainMaterial = [];
}
