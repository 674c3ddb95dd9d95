using System.Runtime.CompilerServices;

namespace Vesperine.Engine;

// Which corners of obstacles can be seen from where: the graph that paths are searched on.
public sealed partial class WalkMesh
{
    private readonly Corner[] _corners;
    private readonly Gate[] _gates;
    private readonly int[] _gateOfEdge;

    // The vertex behind each gate, wanted only when it falls inside a cone, so it lives apart from the gates.
    private readonly int[] _apexVertices;
    private readonly int[] _seen;

    // Every waiting cone lies beside a vertex of its own, so there are never more than there are vertices.
    private readonly Cone[] _waiting;
    private int _seenCount;

    // The links that leave vertex v with its obstacle on the right are group 2v, those with it on the left 2v + 1.
    private readonly int[] _linkStarts;
    private readonly Link[] _links;

    /// <summary>The two walls that meet at a vertex, as directions from it; both zero where no path would bend.</summary>
    private readonly record struct Corner(PlanePoint Back, PlanePoint Ahead)
    {
        public bool IsGrazedBy(PlanePoint direction)
        {
            var (back, ahead) = (PlanePoint.Cross(direction, Back), PlanePoint.Cross(direction, Ahead));
            return back * ahead >= 0 & back + ahead != 0;
        }

        /// <summary>1 when a line in this direction grazes the corner with the obstacle on its left, -1 on its right, else 0.</summary>
        public int SideOf(PlanePoint direction)
        {
            var (back, ahead) = (PlanePoint.Cross(direction, Back), PlanePoint.Cross(direction, Ahead));
            return back * ahead < 0 ? 0 : Math.Sign(back + ahead);
        }
    }

    /// <summary>What lies behind an edge: the far vertex of its triangle, and the gates entered on either side of that.</summary>
    /// <remarks>
    /// Mesh vertices come from single-precision corners, so floats hold the apex exactly and four gates share a cache line;
    /// a cone of sight is held up by memory more than by arithmetic.
    /// </remarks>
    private readonly record struct Gate(float ApexX, float ApexZ, int Right, int Left)
    {
        public PlanePoint Apex => new(ApexX, ApexZ);
    }

    private readonly record struct Link(int Target, float Length, Vector2 Direction);

    /// <summary>The part of a split cone of sight still to be followed.</summary>
    private readonly record struct Cone(int Entry, PlanePoint Right, PlanePoint Left);

    private int GateOf(int edge) => edge == None ? None : _gateOfEdge[edge];

    /// <summary>
    /// Numbers the gates triangle by triangle along a curve through the ground, so that a cone of sight, which goes from a
    /// triangle to its neighbour, mostly finds the next gate in a cache line it has just read.
    /// </summary>
    private (Gate[], int[], int[]) PlaceGates(PlanePoint min, PlanePoint max)
    {
        var scale = new PlanePoint(
            (HilbertCurve.Side - 1) / Math.Max(max.X - min.X, 1e-9), (HilbertCurve.Side - 1) / Math.Max(max.Z - min.Z, 1e-9));
        var order = Enumerable.Range(0, TriangleCount).OrderBy(t =>
        {
            var middle = (Start(3 * t) + Start(3 * t + 1) + Start(3 * t + 2)) * (1.0 / 3) - min;
            return HilbertCurve.Index((uint)(middle.X * scale.X), (uint)(middle.Z * scale.Z));
        }).ToArray();

        var gateOfEdge = new int[_twins.Length];
        for (var place = 0; place < order.Length; place++)
        {
            for (var side = 0; side < 3; side++)
                gateOfEdge[3 * order[place] + side] = 3 * place + side;
        }

        int Behind(int edge) => _twins[edge] == None ? None : gateOfEdge[_twins[edge]];
        var (gates, apexVertices) = (new Gate[_twins.Length], new int[_twins.Length]);
        for (var edge = 0; edge < _twins.Length; edge++)
        {
            var apex = Start(Previous(edge));
            gates[gateOfEdge[edge]] = new((float)apex.X, (float)apex.Z, Behind(Next(edge)), Behind(Previous(edge)));
            apexVertices[gateOfEdge[edge]] = _indices[Previous(edge)];
        }

        return (gates, gateOfEdge, apexVertices);
    }

    private Corner[] FindCorners()
    {
        var result = new Corner[_points.Length];
        for (var edge = 0; edge < _twins.Length; edge++)
        {
            if (_twins[edge] != None)
                continue;
            var (from, to) = (_indices[edge], _indices[Next(edge)]);
            result[from] = result[from] with { Ahead = _points[to] - _points[from] };
            result[to] = result[to] with { Back = _points[from] - _points[to] };
        }

        return [.. result.Select(corner => PlanePoint.Cross(corner.Back, corner.Ahead) > 0 ? corner : default)];
    }

    private (int[], Link[]) LinkCorners()
    {
        List<Link> all = [];
        var starts = new int[2 * _points.Length + 1];
        var vertex = 0;
        for (var first = 0; first < _twins.Length; first++)
        {
            if (_twins[first] != None)
                continue;

            var eye = _points[vertex];
            _seenCount = 0;
            for (var edge = first; edge != None && _corners[vertex] != default; edge = _twins[Previous(edge)])
            {
                LookThrough(eye, Next(edge));
                Notice(_indices[Previous(edge)], Start(Previous(edge)) - eye);
            }

            for (var group = 0; group < 2; group++)
            {
                foreach (var target in _seen.Take(_seenCount).Distinct())
                {
                    var line = _points[target] - eye;
                    if (_corners[vertex].SideOf(line) == 2 * group - 1)
                        all.Add(new(target, (float)line.Length, Vector2.Normalize(new((float)line.X, (float)line.Z))));
                }

                starts[2 * vertex + group + 1] = all.Count;
            }

            vertex++;
        }

        return (starts, [.. all]);
    }

    /// <summary>Fills <see cref="_seen"/> with the corners that a straight line from inside a triangle can graze.</summary>
    private void LookAround(PlanePoint eye, int triangle)
    {
        _seenCount = 0;
        for (var edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
            LookThrough(eye, edge);
    }

    private void LookThrough(PlanePoint eye, int edge)
    {
        var right = Start(edge) - eye;
        Notice(_indices[edge], right);
        LookThrough(eye, GateOf(_twins[edge]), right, Start(Next(edge)) - eye);
    }

    /// <summary>Follows a cone of sight from triangle to triangle, splitting it at every vertex inside it.</summary>
    /// <remarks>
    /// The right part of a split cone is followed first and the left part waits on a stack, the order in which the corners
    /// are noticed and so in which equal routes are tried. A stack rather than a call per split keeps the cone's sides
    /// and the count of seen corners in registers.
    /// </remarks>
    private void LookThrough(PlanePoint eye, int entry, PlanePoint right, PlanePoint left)
    {
        ReadOnlySpan<Gate> gates = _gates;
        ReadOnlySpan<int> apexVertices = _apexVertices;
        ReadOnlySpan<Corner> corners = _corners;
        Span<int> seen = _seen;
        Span<Cone> waiting = _waiting;
        var (count, depth) = (_seenCount, 0);
        while (true)
        {
            while (entry != None)
            {
                var (at, gate) = (entry, gates[entry]);
                var line = gate.Apex - eye;
                var (fromRight, fromLeft) = (PlanePoint.Cross(right, line), PlanePoint.Cross(line, left));
                if (fromRight < 0)
                {
                    entry = gate.Left;
                    continue;
                }

                entry = gate.Right;
                if (fromLeft < 0)
                    continue;

                // Written without a branch, which could not be predicted: every vertex is stored, and only a grazed one is kept.
                var vertex = apexVertices[at];
                seen[count] = vertex;
                count += corners[vertex].IsGrazedBy(line) ? 1 : 0;
                if (fromLeft == 0)
                    continue;
                if (entry != None && fromRight > 0)
                {
                    if (gate.Left != None)
                        waiting[depth++] = new(gate.Left, line, left);
                    left = line;
                    continue;
                }

                (entry, right) = (gate.Left, line);
            }

            if (depth == 0)
                break;
            (entry, right, left) = waiting[--depth];
        }

        _seenCount = count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Notice(int vertex, PlanePoint line)
    {
        // Written without a branch, which could not be predicted: every vertex is stored, and only a grazed one is kept.
        _seen[_seenCount] = vertex;
        _seenCount += _corners[vertex].IsGrazedBy(line) ? 1 : 0;
    }

    private bool IsInSight(PlanePoint from, int triangle, PlanePoint to, int goalTriangle)
    {
        var line = to - from;
        while (triangle != goalTriangle)
        {
            var first = 3 * triangle;
            var a = PlanePoint.Cross(line, Start(first) - from) > 0;
            var b = PlanePoint.Cross(line, Start(first + 1) - from) > 0;
            var c = PlanePoint.Cross(line, Start(first + 2) - from) > 0;
            var entry = !a && b ? _twins[first] : !b && c ? _twins[first + 1] : !c && a ? _twins[first + 2] : None;
            if (entry == None)
                return false;
            triangle = entry / 3;
        }

        return true;
    }
}
