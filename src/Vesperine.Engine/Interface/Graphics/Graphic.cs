namespace Vesperine.Engine;

/// <summary>Something painted inside its entity's <see cref="Widget"/>.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, however transparent the graphic is, instead of reaching what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
