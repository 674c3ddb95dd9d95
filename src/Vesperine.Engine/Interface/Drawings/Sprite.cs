namespace Vesperine.Engine;

/// <summary>A picture that an <see cref="Image"/> shows; it becomes pixels only when a window first draws it.</summary>
public abstract class Sprite : Asset
{
    /// <summary>Width over height, kept by images that preserve their aspect.</summary>
    public virtual float Aspect => 1f;
}
