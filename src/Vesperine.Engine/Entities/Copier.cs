/*
 * Copies an entity tree in two passes that share one map from originals to twins. CopyTree first
 * builds the entities and components and records them; only then does CopyValue carry over the
 * components' fields, so a field may point anywhere in the tree, even at a later sibling.
 * CopyValue chooses its way by the CopyPlan of the value's run-time type and is called again for
 * what lies inside.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vesperine.Engine;

/// <summary>Makes an inert copy of an entity tree whose inner references point into the copy.</summary>
internal sealed class Copier
{
    /// <summary>
    /// Reaches the protected MemberwiseClone for an object of any class; no constructor runs.
    /// </summary>
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compares by identity, so two equal but separate records stay two objects in the copy.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    public static Entity Copy(Entity source)
    {
        if (!source.Exists) throw new InvalidOperationException($"{source.Name} is destroyed and cannot be copied");
        var copier = new Copier();
        var root = copier.CopyTree(source);
        foreach (var (from, to) in copier._components)
            foreach (var field in CopyPlan.For(from.GetType()).Fields)
                field.SetValue(to, copier.CopyValue(field.GetValue(from)));
        return root;
    }

    private Entity CopyTree(Entity source)
    {
        var copy = new Entity(source.Name, source.Tag, source.Layer) { LocalScale = source.LocalScale };
        copy.SetLocalPose(source.LocalPosition, source.LocalRotation);
        copy.SetActive(source.ActiveSelf);
        _copies[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = CopyPlan.For(component.GetType()).Construct();
            // The twin has not had its created call, so this only stores the flag.
            twin.Enabled = component.Enabled;
            _copies[component] = copy.Add(twin);
            _components.Add((component, twin));
        }
        foreach (var child in source.Children) copy.Add(CopyTree(child));
        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null) return null;
        var plan = CopyPlan.For(value.GetType());
        if (plan.Kind == CopyKind.Shared) return value;
        // An object reached twice, or through a cycle, keeps one twin. An entity or component
        // outside the tree has none and falls through to the original.
        if (_copies.TryGetValue(value, out var known)) return known;
        return plan.Kind switch
        {
            CopyKind.Array => CopyArray((Array)value),
            CopyKind.List => CopyList((IList)value),
            CopyKind.Dictionary => CopyDictionary((IDictionary)value),
            CopyKind.Sequence => CopySequence((IEnumerable)value),
            CopyKind.Delegate => CopyDelegate((Delegate)value),
            CopyKind.Plain => CopyPlain(value, plan),
            _ => value,
        };
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        _copies[source] = copy;
        var element = source.GetType().GetElementType()!;
        // Clone has already carried elements such as floats. With more than one dimension the
        // elements stay shared.
        if (source.Rank > 1 || (element.IsValueType && CopyPlan.For(element).Kind == CopyKind.Shared)) return copy;
        for (int i = 0; i < source.Length; i++) copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        _copies[source] = copy;
        foreach (var item in source) copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        _copies[source] = copy;
        foreach (DictionaryEntry entry in source) copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    private object CopySequence(IEnumerable source)
    {
        var type = source.GetType();
        var items = source.Cast<object?>().ToList();
        // A stack lists its top first but is filled from the bottom: after pushing 1, 2, 3 it
        // lists 3, 2, 1, and without the reversal 1 would end up on top.
        if (type.GetGenericTypeDefinition() == typeof(Stack<>)) items.Reverse();
        var array = Array.CreateInstance(type.GenericTypeArguments[0], items.Count);
        for (int i = 0; i < items.Count; i++) array.SetValue(CopyValue(items[i]), i);
        // The brackets pass the array as one constructor argument instead of spreading its
        // elements.
        return _copies[source] = Activator.CreateInstance(type, [array])!;
    }

    /// <summary>
    /// Rebinds the calls whose target already has a twin; static methods and other targets stay as
    /// they are.
    /// </summary>
    private Delegate? CopyDelegate(Delegate source) => Delegate.Combine([.. source.GetInvocationList().Select(single =>
        single.Target is { } target && _copies.TryGetValue(target, out var twin)
            ? Delegate.CreateDelegate(single.GetType(), twin, single.Method)
            : single)]);

    private object CopyPlain(object source, CopyPlan plan)
    {
        // A struct needs a new box, because the field writes below change the box itself.
        var copy = source.GetType().IsValueType ? RuntimeHelpers.GetObjectValue(source) : ShallowCopy(source);
        _copies[source] = copy;
        foreach (var field in plan.Fields) field.SetValue(copy, CopyValue(field.GetValue(source)));
        return copy;
    }
}
