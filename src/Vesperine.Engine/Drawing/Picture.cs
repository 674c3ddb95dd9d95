namespace Vesperine.Engine;

/// <summary>Pixels that a camera draws and the interface shows.</summary>
public class Picture(int width, int height) : Sprite
{
    public int Width => width;

    public int Height => height;

    /// <summary>Samples for each pixel, where the graphics card offers them.</summary>
    public int Samples { get; init; } = 1;

    public override float Aspect => (float)width / height;
}
