/*
 * Runs an iterator in pieces, each yielded Wait deciding when it goes on. Begin runs the steps up
 * to the first real wait and then lists the routine in All; ResumeAll, called twice in each
 * GameLoop.Step, resumes the routines that are due and drops the stopped ones. Nested steps share
 * one routine through the _callers stack.
 */
namespace Vesperine.Engine;

/// <summary>The handle of steps that a component runs across frames.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly Component _owner;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Routine? _follower;
    private Wait _wait;
    private double _due;
    private int _waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// The entry in All stays until ResumeAll next passes over it.
    /// </summary>
    public void Stop()
    {
        IsRunning = false;
        _owner.Forget(this);
    }

    internal static void ResumeAll(bool endOfFrame)
    {
        int kept = 0;
        for (int i = 0; i < All.Count; i++)
        {
            var routine = All[i];
            if (routine.IsRunning && routine.IsDue(endOfFrame)) routine.Resume();
            if (routine.IsRunning) All[kept++] = routine;
        }
        All.RemoveRange(kept, All.Count - kept);
    }

    internal void Begin()
    {
        Resume();
        if (IsRunning) All.Add(this);
    }

    private bool IsDue(bool endOfFrame)
    {
        if (endOfFrame) return _wait.Kind == WaitKind.EndOfFrame;
        // These waits last at least into the next frame: Seconds(0) begun in frame 7 resumes in
        // frame 8 at the earliest. Conditions count as due here and are tested in Resume.
        return Clock.Frame > _waitingSince && _wait.Kind switch
        {
            WaitKind.Frame or WaitKind.Condition => true,
            WaitKind.Seconds => Clock.PreciseTime >= _due,
            WaitKind.RealSeconds => Clock.PreciseUnscaledTime >= _due,
            WaitKind.Routine => _wait.Subject is not Routine { IsRunning: true },
            _ => false,
        };
    }

    private void Resume()
    {
        try
        {
            if (_wait.Subject is Func<bool> condition && !condition()) return;
            while (IsRunning)
            {
                if (_steps.MoveNext())
                {
                    if (BeginWait(_steps.Current)) return;
                }
                else if (_callers is { Count: > 0 })
                {
                    // The caller goes on in the same frame in which its inner steps ended.
                    _steps = _callers.Pop();
                }
                else
                {
                    Stop();
                    // The follower need not wait for the next pass. After an outside Stop or an
                    // exception, IsDue lets it go on instead.
                    if (_follower is { IsRunning: true }) _follower.Resume();
                }
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner);
        }
    }

    /// <summary>False when there is nothing to wait for.</summary>
    private bool BeginWait(Wait wait)
    {
        _wait = wait;
        _waitingSince = Clock.Frame;
        // Seconds(0.5) begun at 10.0 is due at 10.5. RealSeconds uses the unscaled clock, so it
        // still elapses while Clock.Scale is 0.
        _due = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? Clock.PreciseUnscaledTime : Clock.PreciseTime);
        switch (wait.Subject)
        {
            case IEnumerator<Wait> inner:
                (_callers ??= []).Push(_steps);
                _steps = inner;
                return false;
            case Routine other:
                // There is one slot: a second waiter replaces the first, which IsDue then releases
                // in a later frame.
                other._follower = this;
                return other.IsRunning;
            case Func<bool> condition:
                return !condition();
            default:
                return true;
        }
    }
}
