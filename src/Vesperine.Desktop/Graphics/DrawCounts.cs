namespace Vesperine.Desktop;

/// <summary>What the 3D part of the last frame cost.</summary>
public static class DrawCounts
{
    public static int Calls { get; private set; }
    public static int Triangles { get; private set; }

    internal static void Add(int triangles)
    {
        Calls++;
        Triangles += triangles;
    }

    internal static void Clear() => Calls = Triangles = 0;
}
