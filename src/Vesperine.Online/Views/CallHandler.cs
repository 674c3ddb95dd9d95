/*
 * Finds the methods marked with RemoteCallAttribute by reflection and describes each as a handler
 * that can be matched, checked and run. Of builds the list for a component type once and caches
 * it. A caller picks a handler by Name and Accepts, asks Allows whether the sender may use it, and
 * only then calls Invoke, which checks neither again.
 */
using System.Reflection;

namespace Vesperine.Online;

/// <summary>One method marked as a remote call, with the arguments it takes.</summary>
public sealed class CallHandler
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CallHandler[]> ByType = [];

    private readonly MethodInfo _method;
    private readonly Type[] _parameters;
    private readonly bool _takesInfo;
    private readonly Caller _from;

    private CallHandler(MethodInfo method)
    {
        Type[] all = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
        _method = method;
        // A trailing CallInfo is left out of the matched parameters: a method taking (int,
        // CallInfo) accepts a call with one int.
        _takesInfo = all.LastOrDefault() == typeof(CallInfo);
        _parameters = _takesInfo ? all[..^1] : all;
        _from = method.GetCustomAttribute<RemoteCallAttribute>()!.From;
    }

    public string Name => _method.Name;

    public IReadOnlyList<Type> Parameters => _parameters;

    /// <summary>The remote calls that a type of component takes.</summary>
    public static CallHandler[] Of(Type type)
    {
        if (ByType.TryGetValue(type, out var handlers)) return handlers;
        var own = type.GetMethods(Declared).Where(method => method.IsDefined(typeof(RemoteCallAttribute)));
        // Reflection is limited to declared methods, so the recursion adds those of the base
        // types, private ones included, after the type's own.
        return ByType[type] = [.. own.Select(method => new CallHandler(method)), .. type.BaseType is { } parent ? Of(parent) : []];
    }

    /// <summary>
    /// Types must match exactly, except that an int fits a float parameter, which reflection widens
    /// on invoking; a float does not fit an int.
    /// </summary>
    internal bool Accepts(object[] arguments)
    {
        if (arguments.Length != _parameters.Length) return false;
        for (int i = 0; i < arguments.Length; i++)
            if (arguments[i].GetType() != _parameters[i] && !(arguments[i] is int && _parameters[i] == typeof(float))) return false;
        return true;
    }

    internal bool Allows(CallInfo info) => _from switch
    {
        Caller.Owner => info.SenderWasOwner,
        Caller.Master => info.SenderWasMaster,
        _ => true,
    };

    internal void Invoke(Component component, object[] arguments, CallInfo info)
    {
        try
        {
            object[] all = _takesInfo ? [.. arguments, info] : arguments;
            // Without DoNotWrapExceptions the log would show a TargetInvocationException around
            // the handler's own error.
            object? result = _method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, all, null);
            // An iterator method has run none of its body yet; the routine does that.
            if (result is IEnumerator<Wait> steps) component.StartRoutine(steps);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
        }
    }
}
