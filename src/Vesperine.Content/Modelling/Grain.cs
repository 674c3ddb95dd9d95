namespace Vesperine.Content;

/// <summary>Repeatable noise for modelling, which leaves the game's random source alone.</summary>
public static class Grain
{
    /// <summary>A fixed value from 0 to 1 for these whole numbers.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var hash = unchecked((uint)(x * 374761393 + y * 668265263 + z * 1440670441) + 0x9E3779B9);
        hash = (hash ^ (hash >> 15)) * 2246822519;
        hash = (hash ^ (hash >> 13)) * 3266489917;
        return ((hash ^ (hash >> 16)) >> 8) / 16777216f;
    }

    /// <summary>A fixed value between two others for an index and a seed.</summary>
    public static float Between(float min, float max, int index, int seed = 0) => min + (max - min) * Hash(index, seed);

    /// <summary>Smooth noise from -1 to 1 with bumps about one unit wide.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var share = point - new Vector3(x, y, z);
        share *= share * (new Vector3(3) - 2 * share);
        z += seed * 131;

        float Row(int dy, int dz) => float.Lerp(Hash(x, y + dy, z + dz), Hash(x + 1, y + dy, z + dz), share.X);
        float Slice(int dz) => float.Lerp(Row(0, dz), Row(1, dz), share.Y);
        return float.Lerp(Slice(0), Slice(1), share.Z) * 2 - 1;
    }
}
