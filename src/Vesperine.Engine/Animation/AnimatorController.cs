namespace Vesperine.Engine;

/// <summary>The layers and parameters that animators share; parameters named by transitions and blends declare themselves.</summary>
public sealed class AnimatorController : Asset
{
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly Dictionary<string, int> _parameterIndices = [];
    private readonly Dictionary<AnimationClip, int[]> _slots = [];

    public AnimatorController(params AnimatorLayer[] layers)
    {
        Layers = layers;
        foreach (var condition in layers.SelectMany(layer => layer.Transitions).SelectMany(transition => transition.Conditions))
        {
            Add(condition.Parameter, condition.Kind, 0);
        }

        foreach (var state in layers.SelectMany(layer => layer.States))
        {
            Declare(AnimatorParameterKind.Float, [.. state.Motion?.Parameters ?? []]);
            if (state.SpeedParameter is { } speed)
            {
                Add(speed, AnimatorParameterKind.Float, 1);
            }
        }

        BoneNames = [.. Clips.SelectMany(clip => clip.BoneNames).Distinct()];
        Routes = [.. layers.Select(layer => layer.States.Select(state => RoutesFrom(layer, state)).ToArray())];
    }

    public IReadOnlyList<AnimatorLayer> Layers { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    public IEnumerable<AnimationClip> Clips => Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []);

    /// <summary>Every bone that some clip moves.</summary>
    public string[] BoneNames { get; }

    /// <summary>The ways out of each state of each layer.</summary>
    internal Route[][][] Routes { get; }

    /// <summary>Adds parameters that code sets or reads although no transition or blend names them.</summary>
    public AnimatorController Declare(AnimatorParameterKind kind, params string[] names)
    {
        foreach (var name in names)
        {
            Add(name, kind, 0);
        }

        return this;
    }

    internal int IndexOf(string parameter) => _parameterIndices.TryGetValue(parameter, out var index) ? index : -1;

    /// <summary>For each of a clip's bones, its place in <see cref="BoneNames"/>.</summary>
    internal int[] SlotsOf(AnimationClip clip)
    {
        if (!_slots.TryGetValue(clip, out var found))
        {
            _slots[clip] = found = new int[clip.BoneNames.Count];
            for (var i = 0; i < found.Length; i++)
            {
                found[i] = Array.IndexOf(BoneNames, clip.BoneNames[i]);
            }
        }

        return found;
    }

    private void Add(string name, AnimatorParameterKind kind, float initial)
    {
        if (_parameterIndices.TryAdd(name, _parameters.Count))
        {
            _parameters.Add(new AnimatorParameter(name, kind, _parameters.Count, initial));
        }
    }

    private Route[] RoutesFrom(AnimatorLayer layer, AnimatorState state) =>
    [
        .. layer.Transitions
            .Where(way => way.From == Transition.Any ? way.To != state.Name : layer.States[layer.IndexOf(way.From)] == state)
            .Select(way => new Route(way, layer.IndexOf(way.To), [.. way.Conditions.Select(condition => IndexOf(condition.Parameter))])),
    ];

    /// <summary>A transition with its names looked up.</summary>
    internal sealed record Route(Transition Transition, int Destination, int[] Parameters);
}
