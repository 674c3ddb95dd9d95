namespace Vesperine.Engine;

/// <summary>Calls made in the order in which they were added. They may be changed while they run, with effect from the next time.</summary>
public sealed class Listeners
{
    private Action? _calls;

    public int Count => _calls?.GetInvocationList().Length ?? 0;

    public void Add(Action call) => _calls += call;

    public void Remove(Action call) => _calls -= call;

    public void Clear() => _calls = null;

    public void Invoke() => _calls?.Invoke();
}

/// <summary>Like <see cref="Listeners"/>, for calls that take a value.</summary>
public sealed class Listeners<T>
{
    private Action<T>? _calls;

    public bool IsEmpty => _calls is null;

    public void Add(Action<T> call) => _calls += call;

    public void Remove(Action<T> call) => _calls -= call;

    public void Clear() => _calls = null;

    public void Invoke(T value) => _calls?.Invoke(value);
}
