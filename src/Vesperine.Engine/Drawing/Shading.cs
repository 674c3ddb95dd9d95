namespace Vesperine.Engine;

/// <summary>The ways in which a material can draw a mesh.</summary>
public enum Shading
{
    /// <summary>Solid, lit by the moon and the lamps.</summary>
    Lit,

    /// <summary>Solid and two-sided, lit at its vertices only: for grass, leaves and other small, many things.</summary>
    Foliage,

    /// <summary>Solid and lit, with a fine mottling that breaks up wide flat areas.</summary>
    Ground,

    /// <summary>Rippling, mirroring the sky and the lamps.</summary>
    Water,

    /// <summary>Lit as usual, with a glowing rim in the material's colour instead of a tint.</summary>
    Outlined,

    /// <summary>Its plain colours, blended by alpha.</summary>
    Unlit,

    /// <summary>Light added to what lies behind: beams, flames, auras.</summary>
    Additive,

    /// <summary>A ghost in the material's colour, clear in the middle and denser at the rim.</summary>
    SeeThrough,

    /// <summary>A glowing shape in the material's colour, drawn only where something hides it.</summary>
    Silhouette,

    /// <summary>The model's own colours, faded and see-through, with a rim in the material's colour.</summary>
    Veiled,
}
