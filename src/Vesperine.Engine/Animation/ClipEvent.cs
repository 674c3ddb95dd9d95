using System.Reflection;

namespace Vesperine.Engine;

/// <summary>
/// A call, by name, to the components on an animator's entity when a clip passes the normalised time <paramref name="At"/>.
/// </summary>
public sealed record ClipEvent(string Name, float At, float? Argument = null)
{
    private readonly Dictionary<Type, MethodInvoker?> _receivers = [];
    private readonly object? _boxedArgument = Argument;

    /// <summary>Whether components of this type have a method that takes the event.</summary>
    public bool Reaches(Type type) => ReceiverOf(type) is not null;

    internal void Deliver(Component component)
    {
        if (ReceiverOf(component.GetType()) is { } receiver)
        {
            _ = _boxedArgument is null ? receiver.Invoke(component) : receiver.Invoke(component, _boxedArgument);
        }
    }

    private MethodInvoker? ReceiverOf(Type type)
    {
        if (!_receivers.TryGetValue(type, out var receiver))
        {
            const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            var method = type.GetMethod(Name, anyInstance, Argument is null ? [] : [typeof(float)]);
            _receivers[type] = receiver = method is null ? null : MethodInvoker.Create(method);
        }

        return receiver;
    }
}
