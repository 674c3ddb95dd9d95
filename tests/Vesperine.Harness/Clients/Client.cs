using System.Diagnostics;
using System.Runtime.Loader;

namespace Vesperine.Harness;

/// <summary>One whole game without a window, in a load context of its own.</summary>
/// <remarks>
/// Code reaches the game only through <see cref="Run(Action)"/> and <see cref="Get{T}"/>. A lambda gets copies of what it captured
/// (numbers, strings, vectors, enums, records, arrays and lists of them) and returns the same kinds of value; assigning to a captured
/// variable has no effect outside. Static fields of a test class are the client's own.
/// </remarks>
public sealed partial class Client
{
    private readonly Crossing _inward;
    private readonly Crossing _outward = new(AssemblyLoadContext.GetLoadContext(typeof(Client).Assembly)!);
    private readonly Action<float> _step;
    private readonly List<string> _errors = [];

    internal Client(string name, string profile, int seed, TimeProvider calendar)
    {
        (Name, Profile) = (name, profile);
        _inward = new Crossing(new ClientContext(name));
        _step = (Action<float>)_inward.Carry((Action<float>)GameLoop.Step)!;
        var errors = _errors;
        Run(() =>
        {
            Log.Written += entry =>
            {
                if (entry.Level == LogLevel.Error) errors.Add(entry.ToString());
            };
            Chance.Seed(seed);
            Clock.Calendar = calendar;
        });
    }

    public string Name { get; }

    /// <summary>The folder of the client's save.</summary>
    public string Profile { get; }

    /// <summary>False once it has quit or been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>The errors it has logged and that nobody has taken.</summary>
    public IReadOnlyList<string> Errors => _errors;

    /// <summary>The real time that its last frame took, and the memory that it allocated.</summary>
    public (TimeSpan Time, long Bytes) LastFrame { get; private set; }

    public void Run(Action code) => ((Action)_inward.Carry(code)!)();

    public T Get<T>(Func<T> code)
    {
        Func<object?> boxed = () => code();
        var result = ((Func<object?>)_inward.Carry(boxed)!)();
        if (result is null) return default!;
        return (T)(_outward.Carry(result) ?? throw new InvalidOperationException($"A {result.GetType().Name} cannot leave its client"));
    }

    /// <summary>Takes the errors that contain the text, and tells how many there were.</summary>
    public int TakeErrors(string text = "") => _errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal));

    public void Hold(Key key) => Run(() => Input.FeedKey(key, down: true));

    public void Release(Key key) => Run(() => Input.FeedKey(key, down: false));

    /// <summary>Presses the key in the next frame and releases it in the one after.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
    }

    /// <summary>Closes the game as its player would.</summary>
    public void Quit()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Run(GameLoop.Quit);
    }

    public override string ToString() => Name;

    internal void Step(float seconds)
    {
        if (!IsRunning) return;
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        _step(seconds);
        LastFrame = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
