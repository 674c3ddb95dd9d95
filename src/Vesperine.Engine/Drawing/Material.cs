namespace Vesperine.Engine;

/// <summary>A way of shading with named values, shared by every renderer that refers to it.</summary>
public sealed class Material(Shading shading = Shading.Lit) : Asset
{
    public const string ColorName = "_Color";
    public const string DissolveName = "_DissolveAmount";
    public const string GlowName = "_ShadowLight_Color";
    public const string LightDirectionName = "_LightDir";

    private Dictionary<string, Vector4>? _others;

    /// <summary>What a renderer uses until it is given another. Change a private copy, never this.</summary>
    public static Material Default { get; } = new();

    public Shading Shading { get; set; } = shading;

    /// <summary>Multiplies the mesh's colours, or colours the rim, ghost or silhouette.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>From 0, solid, to 1, burnt away.</summary>
    public float Dissolve { get; set; }

    /// <summary>The colour of the burning edge of a dissolve.</summary>
    public Color DissolveEdge { get; set; } = new(1, 0.5f, 0.15f, 1);

    /// <summary>Multiplies the colour of the mesh's shining parts.</summary>
    public Color Glow { get; set; } = Color.White;

    /// <summary>Shine added to the whole mesh, on the scale of <see cref="MeshData.Emission"/>.</summary>
    public float Emission { get; set; }

    /// <summary>The most that fog may hide; below 1, a landmark stays in sight from any distance.</summary>
    public float MaxFog { get; set; } = 1;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._others = _others is null ? null : new(_others);
        return copy;
    }

    public float GetFloat(string name) => name == DissolveName ? Dissolve : GetVector(name).X;

    public void SetFloat(string name, float value)
    {
        if (name == DissolveName)
            Dissolve = value;
        else
            SetVector(name, new Vector4(value));
    }

    public Color GetColor(string name)
    {
        var other = GetVector(name);
        return name switch { ColorName => Color, GlowName => Glow, _ => new(other.X, other.Y, other.Z, other.W) };
    }

    public void SetColor(string name, Color value)
    {
        if (name == ColorName)
            Color = value;
        else if (name == GlowName)
            Glow = value;
        else
            SetVector(name, value.Rgba);
    }

    public Vector4 GetVector(string name) => _others is not null && _others.TryGetValue(name, out var value) ? value : default;

    public void SetVector(string name, Vector4 value) => (_others ??= [])[name] = value;
}
