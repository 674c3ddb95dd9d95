/*
 * Runs three separate member lists: updatables each frame, fixed updatables each physics step, and
 * late updatables after the manual physics step. The static Add and Remove methods route to the
 * single instance, which OnCreated records and keeps across scene loads. The scene handlers decide
 * who steps physics: the engine after the active scene unloads, this component again from the
 * first late frame after one loads.
 */
namespace GameWorld.Core;

/// <summary>The game's frame dispatcher; it also steps physics by hand at the start of each late pass.</summary>
public sealed class UpdatesManager : Component
{
    /// <summary>
    /// Caps one step in seconds: a frame of 0.25 advances physics by 0.1 and the other 0.15 is not
    /// simulated.
    /// </summary>
    private const float LongestPhysicsStep = 0.1f;

    private static UpdatesManager? _instance;

    private readonly UpdatePass<IUpdatable> updatables = new(static (member, deltaTime) => member.OnUpdate(deltaTime));
    private readonly UpdatePass<ILateUpdatable> lateUpdatables = new(static (member, deltaTime) => member.OnLateUpdate(deltaTime));
    private readonly UpdatePass<IFixedUpdatable> fixedUpdatables = new(static (member, deltaTime) => member.OnFixedUpdate(deltaTime));
    private bool _updatePhysics = true;
    private bool _isBetweenScenes = true;

    /// <summary>
    /// The getter does not store what it creates; OnCreated sets the field.
    /// </summary>
    public static UpdatesManager? Instance =>
        !CoreSystems.IsRunning ? null : _instance.IsAlive() ? _instance : CoreSystems.CreatePersistent(new UpdatesManager());

    public static void CreateInstance()
    {
        if (Instance == null)
            Misuse.Report(null);
    }

    public static void AddUpdatable(IUpdatable updatable) => Instance?.updatables.Add(updatable);

    /// <summary>
    /// Uses the field rather than Instance, so that leaving a list, for example during shutdown,
    /// never creates a dispatcher.
    /// </summary>
    public static void RemoveUpdatable(IUpdatable updatable) => _instance?.updatables.Remove(updatable);

    public static void AddLateUpdatable(ILateUpdatable updatable) => Instance?.lateUpdatables.Add(updatable);

    public static void RemoveLateUpdatable(ILateUpdatable updatable) => _instance?.lateUpdatables.Remove(updatable);

    public static void AddFixedUpdatable(IFixedUpdatable updatable) => Instance?.fixedUpdatables.Add(updatable);

    public static void RemoveFixedUpdatable(IFixedUpdatable updatable) => _instance?.fixedUpdatables.Remove(updatable);

    protected override void OnCreated()
    {
        // A second dispatcher destroys itself before it subscribes to anything, leaving the living
        // one in place.
        if (_instance.IsAlive())
        {
            Destroy();
            return;
        }

        _instance = this;
        Entity.SurviveLoads();
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDestroyed()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
    }

    protected override void OnQuit() => CoreSystems.Stop();

    protected override void OnFrame() => updatables.Run(Clock.Delta);

    protected override void OnPhysicsStep() => fixedUpdatables.Run(Clock.PhysicsStep);

    protected override void OnLateFrame()
    {
        // Physics goes first so that late updatables see this frame's positions; they run even
        // while stepping is suspended.
        if (_updatePhysics)
            StepPhysics();
        lateUpdatables.Run(Clock.Delta);
    }

    private void StepPhysics()
    {
        // Automatic stepping is switched off once per scene load, and before the zero check, so
        // that it happens even if the game is paused on that frame.
        if (_isBetweenScenes)
        {
            _isBetweenScenes = false;
            Physics.AutoStep = false;
        }

        if (Clock.Delta <= 0f)
            return;

        Physics.Step(MathF.Min(Clock.Delta, LongestPhysicsStep));
    }

    private void OnSceneLoaded(Scene scene, bool additive)
    {
        // A scene loaded beside the active one leaves the physics state alone.
        if (scene != Scenes.Active)
            return;

        _updatePhysics = true;
        _isBetweenScenes = true;
        Log.Info($"Scene {scene.Name} loaded");
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (scene != Scenes.Active)
            return;

        Log.Info($"Scene {scene.Name} unloaded");
        // Hands stepping to the engine until the next active scene has loaded; without the flag
        // below, physics would be stepped twice.
        Physics.AutoStep = true;
        _updatePhysics = false;
    }
}
