namespace Vesperine.Engine;

/// <summary>One behaviour or piece of data on an entity, called by the engine through the frame.</summary>
/// <remarks>
/// A copy takes over public fields, public properties with a backing field and no private setter, and <see cref="AuthoredAttribute"/>
/// fields. Lists, arrays and plain objects in them are duplicated; assets are shared. References into the copied tree, the targets
/// of method-group delegates included, follow the copy. Lambdas keep pointing at what they captured.
/// </remarks>
public abstract partial class Component : EngineObject
{
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _created;
    private bool _creating;
    private bool _toldDestroyed;

    public Entity Entity { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_created) Refresh();
        }
    }

    /// <summary>True between the enabled and the disabled call.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>The place among all live components, which is the order of their calls.</summary>
    internal long Order { get; set; }

    internal int RegistryIndex { get; set; } = -1;

    internal bool HadFirstFrame { get; set; }

    /// <summary>The call lists that currently hold this component.</summary>
    internal ComponentCall Listed { get; set; }

    public T? Get<T>() where T : class => Entity.Get<T>();

    public T Require<T>() where T : class => Entity.Require<T>();

    public T? GetInParent<T>() where T : class => Entity.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Entity.GetInChildren<T>(includeInactive);

    /// <summary>Runs the steps at once up to their first wait. They go on while the component is disabled, but not its entity.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Exists || !Entity.ActiveInHierarchy)
        {
            Log.Warning($"{this} cannot start a routine while it is inactive");
            routine.Stop();
            return routine;
        }
        (_routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is { Count: > 0 }) _routines[^1].Stop();
    }

    /// <summary>Calls the action after scaled seconds, unless the returned routine is stopped first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public override void DestroyNow()
    {
        if (_toldDestroyed) return;
        Enabled = false;
        NotifyDestroyed();
        Entity.RemoveComponent(this);
        Bury();
    }

    public override string ToString() => $"{GetType().Name} on {Entity}";

    /// <summary>Once, when the entity is first active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first per-frame call.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> of scaled time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that had its created call.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuit() { }

    internal static ComponentCall CallsOf(Type type)
    {
        return If(nameof(OnFrame), ComponentCall.Frame) | If(nameof(OnPhysicsStep), ComponentCall.PhysicsStep)
            | If(nameof(OnLateFrame), ComponentCall.LateFrame) | If(nameof(OnFirstFrame), ComponentCall.FirstFrame);

        ComponentCall If(string method, ComponentCall call)
        {
            const System.Reflection.BindingFlags Flags = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic;
            return type.GetMethod(method, Flags, Type.EmptyTypes)?.DeclaringType == typeof(Component) ? 0 : call;
        }
    }

    /// <summary>Makes whichever calls the current state is owed; safe to repeat and to re-enter.</summary>
    internal void Refresh()
    {
        if (_creating || _toldDestroyed) return;
        if (!_created && Entity.ActiveInHierarchy)
        {
            _created = _creating = true;
            Call(ComponentCall.Created);
            _creating = false;
        }

        bool running = _enabled && Entity.ActiveInHierarchy && !_toldDestroyed;
        if (running == IsActiveAndEnabled) return;
        IsActiveAndEnabled = running;
        if (running) CallLists.Enlist(this);
        Call(running ? ComponentCall.Enabled : ComponentCall.Disabled);
    }

    internal void NotifyDestroyed()
    {
        if (_toldDestroyed) return;
        _toldDestroyed = true;
        if (_created) Call(ComponentCall.Destroyed);
    }

    internal void Bury()
    {
        _toldDestroyed = true;
        Exists = IsActiveAndEnabled = false;
        StopAllRoutines();
        Registry.Remove(this);
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void Call(ComponentCall call)
    {
        try
        {
            switch (call)
            {
                case ComponentCall.Frame: OnFrame(); break;
                case ComponentCall.LateFrame: OnLateFrame(); break;
                case ComponentCall.PhysicsStep: OnPhysicsStep(); break;
                case ComponentCall.FirstFrame: OnFirstFrame(); break;
                case ComponentCall.Created: OnCreated(); break;
                case ComponentCall.Enabled: OnEnabled(); break;
                case ComponentCall.Disabled: OnDisabled(); break;
                case ComponentCall.Destroyed: OnDestroyed(); break;
                case ComponentCall.Focus when _created: OnFocusChanged(GameLoop.Focused); break;
                case ComponentCall.Quit when _created: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
