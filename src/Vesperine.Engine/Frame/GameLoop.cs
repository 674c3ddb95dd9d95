using System.Collections.Concurrent;

namespace Vesperine.Engine;

/// <summary>Advances the whole game by one frame whenever its host, a window or a test, says so.</summary>
public static class GameLoop
{
    private static readonly List<Action>[] Systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private static readonly ConcurrentQueue<Action> Posted = [];

    /// <summary>Raised by <see cref="Reset"/>, after every entity is gone, for systems to clear their static state.</summary>
    public static event Action? Resetting;

    /// <summary>Raised by <see cref="Quit"/>, after the last commit.</summary>
    public static event Action? Quitting;

    /// <summary>The most frames a second that a window should run.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool Focused { get; private set; } = true;

    /// <summary>Set by the game to ask its host to close.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>Runs the system in that phase of every frame from now on. It stays across <see cref="Reset"/>.</summary>
    public static void On(FramePhase phase, Action system) => Systems[(int)phase].Add(system);

    public static void Off(FramePhase phase, Action system) => Systems[(int)phase].Remove(system);

    /// <summary>From any thread: runs the action on the game's thread, in the next receive phase.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Step(float realSeconds = 1f / 60f)
    {
        Clock.Advance(realSeconds);
        CallLists.RunFirstFrames();
        Input.BeginFrame();
        Run(FramePhase.Input);
        for (int count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--) Guard(action);
        Run(FramePhase.Receive);
        while (Clock.TakePhysicsStep())
        {
            CallLists.PhysicsStep.Run();
            Physics.StepIfAutomatic();
            Run(FramePhase.PhysicsStep);
        }
        CallLists.Frame.Run();
        Routine.ResumeAll(endOfFrame: false);
        Run(FramePhase.Animation);
        CallLists.LateFrame.Run();
        Run(FramePhase.Presentation);
        Routine.ResumeAll(endOfFrame: true);
        Destruction.Run();
        Scenes.RunLoads();
        Run(FramePhase.Send);
        Run(FramePhase.Commit);
    }

    public static void SetFocus(bool focused)
    {
        if (Focused == focused) return;
        Focused = focused;
        if (!focused) Input.ReleaseAll();
        foreach (var component in Scenes.FindAll<Component>()) component.Call(ComponentCall.Focus);
    }

    /// <summary>Tells every component, takes the world down and lets the systems finish.</summary>
    public static void Quit()
    {
        foreach (var component in Scenes.FindAll<Component>()) component.Call(ComponentCall.Quit);
        Scenes.DestroyEverything();
        Run(FramePhase.Send);
        Run(FramePhase.Commit);
        Quitting?.Invoke();
    }

    /// <summary>Empties the world so that another can be built in the same process.</summary>
    public static void Reset()
    {
        Scenes.DestroyEverything();
        Destruction.Clear();
        Posted.Clear();
        Input.Reset();
        Clock.Reset();
        Physics.Reset();
        (Focused, QuitRequested) = (true, false);
        Resetting?.Invoke();
    }

    private static void Run(FramePhase phase)
    {
        var systems = Systems[(int)phase];
        for (int i = 0; i < systems.Count; i++) Guard(systems[i]);
    }

    private static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
