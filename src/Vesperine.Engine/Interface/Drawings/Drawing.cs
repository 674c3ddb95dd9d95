namespace Vesperine.Engine;

/// <summary>Vector art: shapes painted in order on a sheet whose origin is its top left corner, y pointing down.</summary>
public sealed class Drawing(float width, float height, Func<IEnumerable<Pen>> shapes) : Sprite
{
    /// <summary>A drawing on a sheet of 100 by 100.</summary>
    public Drawing(Func<IEnumerable<Pen>> shapes) : this(100f, 100f, shapes)
    {
    }

    public Vector2 Size { get; } = new(width, height);

    /// <summary>Above zero, a margin of this many canvas units keeps its size and only the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>How far the sheet reaches beyond the image's rectangle, to make room for a shadow or glow.</summary>
    public float Bleed { get; init; }

    /// <summary>Blurry art gains nothing from more pixels, so it is rendered once at the size of its sheet.</summary>
    public bool IsSoft { get; init; }

    public override float Aspect => Size.X / Size.Y;

    public IEnumerable<Pen> Shapes => shapes();
}
