namespace GameWorld.Characters;

/// <summary>Marks a body as revealed; on the clients where it is local, the body shows through walls.</summary>
public sealed class ViewThroughtWallEffect : EffectAbility
{
    public int targetMask = Layers.WallVision;
    public Color targetColor = Color.Red;
    public Material targetMaterial = null!;
    public Shading originalShader = Shading.Lit;
    public Shading targetShader = Shading.Outlined;

    private readonly List<(Material Material, Color Tint)> _outlined = [];
    private readonly List<Entity> copy = [];

    public bool Local
    {
        get;
        set
        {
            field = value;
            if (value && IsApplied) Draw();
        }
    }

    public bool IsDrawn => copy.Count > 0;

    protected override void SetApplied(bool applied)
    {
        if (!applied) Erase();
        else if (Local) Draw();
    }

    private void Draw()
    {
        if (IsDrawn) return;
        var silhouette = targetMaterial.Copy();
        silhouette.Color = targetColor;
        foreach (var source in Unit.Entity.GetAllInChildren<Renderer>())
        {
            if (source.Entity.Layer == targetMask) continue;
            copy.Add(Duplicate(source, silhouette));
            if (source.Material.Shading != originalShader) continue;
            // Models share their material with the scenery, which must not light up with them.
            var material = source.PrivateMaterial;
            _outlined.Add((material, material.Color));
            (material.Shading, material.Color) = (targetShader, targetColor);
        }
    }

    /// <summary>A skin's double is its sibling, so it still shows when grass hides the skin; a rigid part's follows the part.</summary>
    private Entity Duplicate(Renderer source, Material silhouette) => source is SkinnedMeshRenderer skin
        ? new Child("Outline", layer: targetMask) { new SkinnedMeshRenderer(skin.Mesh, silhouette) { Bones = skin.Bones, CastsShadows = false } }
            .Place(source.Entity.Parent)
        : new Child("Outline", layer: targetMask) { new MeshRenderer(source.Mesh, silhouette) { CastsShadows = false } }.Place(source.Entity);

    private void Erase()
    {
        foreach (var duplicate in copy) duplicate.Destroy();
        foreach (var (material, tint) in _outlined) (material.Shading, material.Color) = (originalShader, tint);
        copy.Clear();
        _outlined.Clear();
    }
}
