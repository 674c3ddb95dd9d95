/*
 * Estimates how much nearby geometry surrounds a point, for darkening crevices. The constructor
 * marks every grid cell that a face touches, and At then walks outwards from a point along fixed
 * directions until it meets a marked cell. Both go through IndexOf, which turns a position into a
 * cell. The grid does not change after construction, so all faces must be supplied up front.
 */
namespace Vesperine.Content;

/// <summary>A coarse grid of a model's surfaces that tells how hemmed in a point is.</summary>
internal sealed class Occlusion
{
    private const int Resolution = 56;
    private const int Reach = 7;
    private const int DirectionCount = 32;

    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, DirectionCount).Select(Spiral)];

    private readonly Vector3 _origin;
    private readonly int _width, _height, _depth;
    private readonly bool[] _filled;

    public Occlusion((Vector3 Min, Vector3 Max) extent, IEnumerable<Vector3[]> faces)
    {
        var size = extent.Max - extent.Min;
        _origin = extent.Min;
        // The longest side is split into 56 cells; a flat model still gets one layer, but an
        // extent of zero size has no usable cell.
        Cell = Math.Max(size.X, Math.Max(size.Y, size.Z)) / Resolution;
        (_width, _height, _depth) = ((int)(size.X / Cell) + 1, (int)(size.Y / Cell) + 1, (int)(size.Z / Cell) + 1);
        _filled = new bool[_width * _height * _depth];
        foreach (var face in faces)
        {
            for (var i = 2; i < face.Length; i++)
            {
                Fill(face[0], face[i - 1] - face[0], face[i] - face[0]);
            }
        }
    }

    public float Cell { get; }

    /// <summary>From 0 in the open to 1 at the bottom of a crevice.</summary>
    public float At(Vector3 point, Vector3 normal)
    {
        // Starts 1.6 cells off the surface, so that the face's own cells do not count as blockers.
        var start = point + normal * (1.6f * Cell);
        var (blocked, total) = (0f, 0f);
        foreach (var direction in Directions)
        {
            var facing = Vector3.Dot(direction, normal);
            if (facing < 0.15f)
            {
                continue;
            }

            total += facing;
            for (var step = 1; step <= Reach; step++)
            {
                if (IndexOf(start + direction * (step * Cell)) is >= 0 and var index && _filled[index])
                {
                    // Near blockers weigh more: about 0.93 of the direction's weight at step 1,
                    // down to 0.5 at step 7.
                    blocked += facing * (1 - 0.5f * step / Reach);
                    break;
                }
            }
        }

        return Math.Min(1, 1.3f * blocked / total);
    }

    private static Vector3 Spiral(int index)
    {
        // Equal steps in height, from 0.969 to -0.969, spread the directions evenly over the
        // sphere.
        var y = 1 - (2 * index + 1f) / DirectionCount;
        var (sin, cos) = MathF.SinCos(index * 2.39996f);
        return new Vector3(cos * MathF.Sqrt(1 - y * y), y, sin * MathF.Sqrt(1 - y * y));
    }

    private void Fill(Vector3 corner, Vector3 first, Vector3 second)
    {
        // At 1.4 samples per cell, neighbouring samples lie under a cell apart along each edge,
        // and the + 1 prevents division by zero.
        var (along, across) = ((int)(first.Length() / Cell * 1.4f) + 1, (int)(second.Length() / Cell * 1.4f) + 1);
        for (var i = 0; i <= along; i++)
        {
            for (var j = 0; j <= across - across * i / along; j++)
            {
                if (IndexOf(corner + first * i / along + second * j / across) is >= 0 and var index)
                {
                    _filled[index] = true;
                }
            }
        }
    }

    private int IndexOf(Vector3 point)
    {
        var at = (point - _origin) / Cell;
        // Tested before the casts, which would round -0.5 to 0 and accept a point outside.
        var outside = at.X < 0 || at.Y < 0 || at.Z < 0 || at.X >= _width || at.Y >= _height || at.Z >= _depth;
        return outside ? -1 : (int)at.X + _width * ((int)at.Y + _height * (int)at.Z);
    }
}
