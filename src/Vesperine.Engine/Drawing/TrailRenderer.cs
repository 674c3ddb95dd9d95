namespace Vesperine.Engine;

/// <summary>A ribbon that its entity leaves behind and that fades from the tail.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private const float Spacing = 0.15f;

    private readonly List<float> _times = [];

    public TrailRenderer() => EndWidth = 0f;

    /// <summary>Seconds for which a point stays.</summary>
    public float Time { get; set; } = 0.3f;

    public void Clear()
    {
        Points.Clear();
        _times.Clear();
    }

    /// <summary>Brings the points up to the present; only a window needs to.</summary>
    public void Follow()
    {
        if (Points.Count > 1 && Vector3.Distance(Points[1], Entity.Position) < Spacing)
        {
            Points.RemoveAt(0);
            _times.RemoveAt(0);
        }
        Points.Insert(0, Entity.Position);
        _times.Insert(0, Clock.Time);

        // The tail keeps one point from before its time, or a slow frame would leave no ribbon at all.
        while (_times.Count > 2 && Clock.Time - _times[^2] > Time)
        {
            Points.RemoveAt(Points.Count - 1);
            _times.RemoveAt(_times.Count - 1);
        }
        if (_times.Count > 1 && _times[^1] < Clock.Time - Time && _times[^2] > _times[^1])
        {
            Points[^1] = Maths.Lerp(Points[^1], Points[^2], Maths.InverseLerp(_times[^1], _times[^2], Clock.Time - Time));
            _times[^1] = Clock.Time - Time;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }
}
