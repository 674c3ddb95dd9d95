namespace Vesperine.Online;

/// <summary>The received values of one quantity, played back along their sender's time.</summary>
internal sealed class Track<T>(Func<T, T, float, T> blend) where T : struct
{
    private const int MostPoints = 32;

    private readonly List<(double Time, T Value, bool Jump)> _points = [];
    private double _newest = double.MinValue;

    /// <param name="current">Where playback starts from when it had come to an end.</param>
    public void Add(double time, T value, bool jump, T current, double shown)
    {
        if (time < _newest) return;
        _newest = time;
        if (_points.Count == 0) _points.Add((Math.Max(shown, time - Replicator.Interval), current, false));
        if (_points.Count == MostPoints) _points.RemoveAt(0);
        _points.Add((time, value, jump));
    }

    /// <summary>False once the last value has been shown, so that a resting object can be moved by the game itself.</summary>
    public bool TrySample(double time, out T value)
    {
        value = default;
        if (_points.Count == 0) return false;
        while (_points.Count > 1 && _points[1].Time <= time) _points.RemoveAt(0);

        var from = _points[0];
        value = from.Value;
        if (_points.Count == 1) _points.Clear();
        else if (_points[1] is { Jump: false } to && time > from.Time)
            value = blend(value, to.Value, (float)((time - from.Time) / (to.Time - from.Time)));
        return true;
    }

    public void Clear()
    {
        _points.Clear();
        _newest = double.MinValue;
    }
}
