namespace Vesperine.Engine;

/// <summary>A scene load that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool additive, int earliestFrame) => (Name, Additive, EarliestFrame) = (name, additive, earliestFrame);

    public event Action? Completed;

    public string Name { get; }

    public bool Additive { get; }

    public bool IsDone { get; private set; }

    /// <summary>While false, the load and those asked for after it wait.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>0.9 while only the activation is left.</summary>
    public float Progress => IsDone ? 1f : Clock.Frame >= EarliestFrame ? 0.9f : 0f;

    internal int EarliestFrame { get; }

    public static implicit operator Wait(SceneLoad load) => Wait.Until(() => load.IsDone);

    internal void Finish()
    {
        IsDone = true;
        Completed?.Invoke();
    }
}
