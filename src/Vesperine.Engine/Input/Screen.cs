namespace Vesperine.Engine;

/// <summary>The window's size in pixels, set by the host. Screen points count from the bottom left, y upward.</summary>
public static partial class Screen
{
    public static int Width { get; set; } = 1280;

    public static int Height { get; set; } = 720;

    public static Vector2 Size => new(Width, Height);
}
