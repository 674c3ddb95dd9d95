namespace Vesperine.Engine;

/// <summary>A component that a window draws while it is active and enabled.</summary>
public abstract class Visual : Component
{
    private static readonly List<Visual> Enlisted = [];
    private int _index = -1;

    /// <summary>Everything there is to draw, in no particular order.</summary>
    public static ListView<Visual> Shown => new(Enlisted);

    protected override void OnEnabled()
    {
        _index = Enlisted.Count;
        Enlisted.Add(this);
    }

    protected override void OnDisabled()
    {
        if (_index < 0) return;
        var last = Enlisted[^1];
        Enlisted[last._index = _index] = last;
        Enlisted.RemoveAt(Enlisted.Count - 1);
        _index = -1;
    }
}
