namespace Vesperine.Engine;

/// <summary>Runs a controller's state machines every frame, seen or not, and moves the descendants that its clips name.</summary>
/// <remarks>
/// Clips are relative to the pose in which the bones were authored. Switching the animator off and on restarts its states.
/// </remarks>
public sealed partial class Animator : Component
{
    private static readonly List<Animator> Running = [];
    private static readonly List<Animator> Stepping = [];

    private LayerPlayer[]? _layers;

    static Animator() => GameLoop.On(FramePhase.Animation, StepAll);

    public Animator()
    {
    }

    public Animator(AnimatorController controller) => Controller = controller;

    public AnimatorController Controller { get; init; } = new();

    public float Speed { get; set; } = 1;

    private LayerPlayer[] Layers => _layers ??= MakeLayers();

    public AnimatorStateInfo GetState(int layer = 0) => Layers[layer].Info;

    /// <summary>Jumps to a state without a cross-fade.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        Layers[layer].Enter(Controller.Layers[layer].IndexOf(state), normalizedTime, fade: 0);
        OwePose();
    }

    /// <summary>The descendant of that name, leaving out what belongs to other animators; null when there is none.</summary>
    public Entity? GetBone(string? name) => name is null ? null : FindBone(Entity, name);

    /// <summary>Tells the components beside the animator of a clip event.</summary>
    internal void Raise(ClipEvent clipEvent)
    {
        for (var i = 0; i < Entity.Components.Count; i++)
        {
            var component = Entity.Components[i];
            try
            {
                clipEvent.Deliver(component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    protected override void OnEnabled()
    {
        Running.Add(this);
        OwePose();
    }

    protected override void OnDisabled()
    {
        Running.Remove(this);
        ApplyPoseIfLeftInSight();
        _layers = null;
    }

    private static void StepAll()
    {
        // Events and behaviours may switch animators on and off.
        Stepping.AddRange(Running);
        foreach (var animator in Stepping)
        {
            if (animator.IsActiveAndEnabled) animator.Step(Clock.Delta);
        }
        Stepping.Clear();
    }

    private static Entity? FindBone(Entity parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name) return child;
            if (child.Get<Animator>() is null && FindBone(child, name) is { } found) return found;
        }
        return null;
    }

    private LayerPlayer[] MakeLayers() => [.. Enumerable.Range(0, Controller.Layers.Count).Select(index => new LayerPlayer(this, index))];

    private void Step(float seconds)
    {
        var layers = Layers;
        foreach (var layer in layers) layer.TakeTransition(seconds * Speed);
        _briefFlags = 0;
        foreach (var layer in layers) layer.Advance(seconds * Speed);
        OwePose();
    }
}
