/*
 * Drives registered objects from one component: it passes the engine's frame, physics and late
 * stages to three lists, and sets the clock's scale from the registered modifiers. Adding goes
 * through Instance, which creates a persistent manager if none is alive while the framework runs;
 * removing an updatable uses the existing one. It can also step the physics by hand, before the
 * late calls.
 */
namespace Varnholt.TimeManagement;

/// <summary>The framework's frame dispatcher: an object that removes itself makes the last one miss that frame.</summary>
public sealed class TimeManager : Component
{
    private const float LongestPhysicsStep = 1f / 15f;

    private static TimeManager? _instance;

    public bool updatePhysics;

    private readonly List<ITimeScaleModifier> modifiers = [];
    private readonly VantleComponentsList<IUpdatable> updatables = new();
    private readonly VantleComponentsList<IFixedUpdatable> fixedUpdatables = new();
    private readonly VantleComponentsList<ILateUpdatable> lateUpdatables = new();

    public static bool IsRunning => CoreSystems.IsRunning;

    public static TimeManager? Instance => !IsRunning ? null : _instance.IsAlive() ? _instance : CoreSystems.CreatePersistent(new TimeManager());

    public static void AddUpdatable(IUpdatable updatable) => Instance?.updatables.AddUnique(updatable);

    public static void RemoveUpdatable(IUpdatable updatable) => _instance?.updatables.RemoveSwapBack(updatable);

    public static void AddLateUpdatable(ILateUpdatable updatable) => Instance?.lateUpdatables.AddUnique(updatable);

    public static void RemoveLateUpdatable(ILateUpdatable updatable) => _instance?.lateUpdatables.RemoveSwapBack(updatable);

    public static void AddFixedUpdatable(IFixedUpdatable updatable) => Instance?.fixedUpdatables.AddUnique(updatable);

    public static void RemoveFixedUpdatable(IFixedUpdatable updatable) => _instance?.fixedUpdatables.RemoveSwapBack(updatable);

    public static void AddTimeScaleModifier(ITimeScaleModifier modifier)
    {
        Instance?.modifiers.Add(modifier);
        Instance?.ApplyTimeScale();
    }

    public static void RemoveTimeScaleModifier(ITimeScaleModifier modifier)
    {
        Instance?.modifiers.Remove(modifier);
        Instance?.ApplyTimeScale();
    }

    protected override void OnCreated()
    {
        // A second manager destroys its own entity and leaves the first in charge.
        if (_instance.IsAlive())
        {
            Entity.Destroy();
            return;
        }

        _instance = this;
        Entity.SurviveLoads();
    }

    protected override void OnFirstFrame() => StepPhysics();

    protected override void OnFrame() => Run(updatables, static updatable => updatable.OnUpdate());

    protected override void OnPhysicsStep() => Run(fixedUpdatables, static updatable => updatable.OnFixedUpdate());

    protected override void OnLateFrame()
    {
        StepPhysics();
        Run(lateUpdatables, static updatable => updatable.OnLateUpdate());
    }

    private static void Run<T>(VantleComponentsList<T> list, Action<T> call) where T : IVantleComponent
    {
        // An exception is caught per call, so one failing object doesn't stop the rest.
        for (int i = 0; i < list.Count; i++)
        {
            try
            {
                call(list[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void StepPhysics()
    {
        if (!updatePhysics)
            return;

        // A frame of 0.2 s advances physics by only about 0.067 s, so a stall slows the simulation
        // instead of making it jump; a stopped clock skips the step.
        if (Clock.Delta > 0f)
            Physics.Step(MathF.Min(Clock.Delta, LongestPhysicsStep));
    }

    /// <summary>
    /// TimeScale is read only when a modifier is added or removed, so a later change waits for the
    /// next such call. Factors of 0.5 and 0.5 give 0.25; none gives 1.
    /// </summary>
    private void ApplyTimeScale() => Clock.Scale = modifiers.Aggregate(1f, (scale, modifier) => scale * modifier.TimeScale);
}
