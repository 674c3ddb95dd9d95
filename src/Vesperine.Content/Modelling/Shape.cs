using System.Collections;

namespace Vesperine.Content;

/// <summary>A model being made: faces to place, bend, paint and group. Every operation changes the shape and returns it.</summary>
/// <example><code>
/// static readonly Mesh Stool = Shape.Model("Stool", () => new Shape
/// {
///     Cylinder(0.25f, 0.06f).Move(y: 0.5f).Paint(0x8A6238),
///     Rod(new(0.22f, 0, 0), new(0.12f, 0.5f, 0), 0.03f).Around(3).Gradient(0x3A2818, 0x6A4A2A),
/// });
/// </code></example>
public sealed partial class Shape : IEnumerable
{
    private readonly List<Face> _faces = [];

    /// <summary>The lowest and highest corner of the box round the shape.</summary>
    public (Vector3 Min, Vector3 Max) Extent
    {
        get
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var face in _faces)
            {
                foreach (var corner in face.Corners)
                {
                    (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
                }
            }

            return (min, max);
        }
    }

    /// <summary>Takes in a copy of another shape's faces; nothing for null, so parts can be optional.</summary>
    public void Add(Shape? part)
    {
        if (part is not null)
        {
            _faces.AddRange([.. part._faces.Select(face => face with { Corners = [.. face.Corners] })]);
        }
    }

    public Shape With(params Shape?[] parts)
    {
        foreach (var part in parts)
        {
            Add(part);
        }

        return this;
    }

    public Shape Copy() => new() { this };

    /// <summary>Adds a flat convex face that looks along Cross(b - a, c - a).</summary>
    public Shape AddFace(params Vector3[] points)
    {
        var distinct = points.Where((point, i) => Vector3.DistanceSquared(point, points[(i + 1) % points.Length]) > 1e-12f);
        var face = new Face([.. distinct.Select(point => new Corner { Position = point, Ink = 0xFFFFFF })]);
        if (face.Corners.Length >= 3)
        {
            _faces.Add(face);
        }

        return this;
    }

    /// <summary>Removes the faces whose centres pass the test.</summary>
    public Shape Cut(Func<Vector3, bool> where)
    {
        _faces.RemoveAll(face => where(face.Centre));
        return this;
    }

    /// <summary>Turns the shape inside out.</summary>
    public Shape Flip()
    {
        _faces.ForEach(face => Array.Reverse(face.Corners));
        return this;
    }

    /// <summary>Gives every face a back, darker by the given share: for cloth and other thin things.</summary>
    public Shape TwoSided(float backLight = 1) => With(Copy().Flip().Shade(backLight));

    /// <summary>Rounds the lighting over edges gentler than about 65 degrees; shapes are faceted otherwise.</summary>
    public Shape Smooth()
    {
        for (var i = 0; i < _faces.Count; i++)
        {
            _faces[i] = _faces[i] with { Smooth = true };
        }

        return this;
    }

    /// <summary>Ties to a bone whatever is not tied to one yet.</summary>
    public Shape Bind(string bone) => Change(corner => corner.Bone is null ? corner with { Bone = bone } : corner);

    /// <summary>Hands each point over to a second bone by a share from 0 to 1, after <see cref="Bind"/>.</summary>
    public Shape Share(string bone, Func<Vector3, float> share) => Change(corner => Math.Clamp(share(corner.Position), 0, 1) switch
    {
        0 => corner,
        1 => corner with { Bone = bone, SecondBone = null, SecondWeight = 0 },
        var weight => corner with { SecondBone = bone, SecondWeight = weight },
    });

    /// <summary>Hands the shape over to a second bone between two heights.</summary>
    public Shape Share(string bone, float fromY, float toY) => Share(bone, point => (point.Y - fromY) / (toY - fromY));

    IEnumerator IEnumerable.GetEnumerator() => _faces.GetEnumerator();

    /// <summary>Flips a closed shape if its faces look inwards.</summary>
    internal Shape Outward()
    {
        var (min, max) = Extent;
        var middle = (min + max) / 2;
        return _faces.Sum(face => Vector3.Dot(face.Centre - middle, face.Area)) < 0 ? Flip() : this;
    }

    private Shape Change(Func<Corner, Corner> change)
    {
        foreach (var face in _faces)
        {
            face.Change(change);
        }

        return this;
    }

    private record struct Corner(Vector3 Position, Ink Ink, float Glow, float Sway, string? Bone, string? SecondBone, float SecondWeight);

    private readonly record struct Face(Corner[] Corners, bool Smooth = false)
    {
        public Vector3 Centre
        {
            get
            {
                var sum = Vector3.Zero;
                foreach (var corner in Corners)
                {
                    sum += corner.Position;
                }

                return sum / Corners.Length;
            }
        }

        /// <summary>The normal, as long as twice the area.</summary>
        public Vector3 Area
        {
            get
            {
                var (sum, first) = (Vector3.Zero, Corners[0].Position);
                for (var i = 2; i < Corners.Length; i++)
                {
                    sum += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
                }

                return sum;
            }
        }

        public void Change(Func<Corner, Corner> change)
        {
            for (var i = 0; i < Corners.Length; i++)
            {
                Corners[i] = change(Corners[i]);
            }
        }
    }
}
