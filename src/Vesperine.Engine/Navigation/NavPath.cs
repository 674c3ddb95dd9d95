namespace Vesperine.Engine;

/// <summary>A reusable answer to a path query: the corners of the taut line, the first being the start.</summary>
public sealed class NavPath
{
    private Vector3[] _corners = new Vector3[64];
    private int _count;

    public PathStatus Status { get; internal set; }

    public ReadOnlySpan<Vector3> Corners => _corners.AsSpan(0, _count);

    public void Clear()
    {
        _count = 0;
        Status = PathStatus.Invalid;
    }

    internal void Add(Vector3 corner)
    {
        if (_count == _corners.Length)
            Array.Resize(ref _corners, _count * 2);
        _corners[_count++] = corner;
    }

    internal void Reverse() => _corners.AsSpan(0, _count).Reverse();
}
