namespace Vesperine.Engine;

public sealed partial class Animator
{
    [Authored] private float[]? _values;
    private HashSet<string>? _reportedNames;

    // One bit for each bool raised since the last step, so that one set and cleared in between still counts.
    private ulong _briefFlags;

    /// <summary>Raised with the new value whenever a parameter changes, and each time a trigger is set.</summary>
    public event Action<AnimatorParameter, float>? ParameterChanged;

    public IReadOnlyList<AnimatorParameter> Parameters => Controller.Parameters;

    /// <summary>Counts changes of values, so that blends are mixed again only when they may differ.</summary>
    internal int ValuesVersion { get; private set; }

    private float[] Values => _values ??= [.. Parameters.Select(parameter => parameter.Default)];

    public bool HasParameter(string name) => Controller.IndexOf(name) >= 0;

    public float GetFloat(string name) => IndexOf(name) is >= 0 and var index ? Values[index] : 0;

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (IndexOf(name) is >= 0 and var index) SetValue(index, value);
    }

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetFloat(name, 1);

    /// <summary>Any kind of parameter, by its index; bools and triggers are 0 or 1.</summary>
    public float GetValue(int index) => Values[index];

    public void SetValue(int index, float value)
    {
        var parameter = Parameters[index];
        var isTrigger = parameter.Kind == AnimatorParameterKind.Trigger;
        if (isTrigger || parameter.Kind == AnimatorParameterKind.Bool) value = value == 0 ? 0 : 1;
        if (!float.IsFinite(value) || (Values[index] == value && !(isTrigger && value == 1))) return;

        Values[index] = value;
        ValuesVersion++;
        if (parameter.Kind == AnimatorParameterKind.Bool && value == 1 && IsActiveAndEnabled) _briefFlags |= 1UL << index;
        if (!isTrigger || value == 1) ParameterChanged?.Invoke(parameter, value);
    }

    /// <summary>Tests a transition's conditions, and uses up its triggers when they all hold.</summary>
    internal bool TryPass(AnimatorController.Route route)
    {
        var conditions = route.Transition.Conditions;
        for (var i = 0; i < conditions.Length; i++)
        {
            var index = route.Parameters[i];
            var value = (_briefFlags >> index & 1) == 1 ? 1 : Values[index];
            if (value < conditions[i].Min || value > conditions[i].Max) return false;
        }

        for (var i = 0; i < conditions.Length; i++)
        {
            if (conditions[i].Kind == AnimatorParameterKind.Trigger) Values[route.Parameters[i]] = 0;
        }
        return true;
    }

    private int IndexOf(string name)
    {
        var index = Controller.IndexOf(name);
        if (index < 0 && (_reportedNames ??= []).Add(name)) Log.Error($"{this} has no parameter \"{name}\"");
        return index;
    }
}
