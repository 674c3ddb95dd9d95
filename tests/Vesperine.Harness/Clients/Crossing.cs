/*
 * Copies an object graph so that code in another load context can use it. Carry decides whether a
 * value passes as it is, is rebuilt field by field or is dropped. Twin finds the matching type or
 * method in the destination, and Rebuild sends each field back through Carry. A type that both
 * contexts share is its own twin, so its values mostly pass uncopied.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Vesperine.Harness;

/// <summary>Carries lambdas and plain values into a load context, where the same types exist as different ones.</summary>
internal sealed class Crossing(AssemblyLoadContext destination)
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<Type, Type> _types = [];
    private readonly Dictionary<MethodInfo, MethodInfo> _methods = [];
    private readonly Dictionary<Type, (FieldInfo From, FieldInfo To)[]> _fields = [];

    public object? Carry(object? value) => Carry(value, typeof(object), new(ReferenceEqualityComparer.Instance));

    /// <summary>
    /// A list of a private type counts through its shared assembly: its twin differs, yet its
    /// fields can be copied. Records show by their clone method, closures by the attribute.
    /// </summary>
    private static bool IsPlainData(Type type) =>
        type.IsValueType || type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.GetMethod("<Clone>$") is not null
        || !ClientContext.IsPrivate(type.Assembly.GetName().Name);

    /// <summary>Objects with an identity, such as entities and clients, cannot cross: they arrive as null.</summary>
    private object? Carry(object? value, Type slot, Dictionary<object, object> carried)
    {
        if (value is null) return null;
        if (carried.TryGetValue(value, out var known)) return known;
        var type = Twin(value.GetType());
        if (value is Delegate code && ClientContext.IsPrivate(code.Method.Module.Assembly.GetName().Name))
        {
            // The target skips the plain-data test, so a lambda that uses its own object gets a
            // copy of it, where Carry could give null. Lambdas that share a closure still share
            // one copy.
            var target = code.Target is null ? null : carried.GetValueOrDefault(code.Target) ?? Rebuild(code.Target, carried);
            return Twin(code.Method).CreateDelegate(type, target);
        }
        if (type == value.GetType()) return value;
        if (type.IsEnum) return Enum.ToObject(type, value);
        if (value is Array items)
        {
            var array = Array.CreateInstance(type.GetElementType()!, items.Length);
            for (int i = 0; i < items.Length; i++) array.SetValue(Carry(items.GetValue(i), type.GetElementType()!, carried), i);
            return array;
        }
        if (IsPlainData(value.GetType())) return Rebuild(value, carried);
        // An object with an identity passes uncopied if the field's type is a shared one that it
        // fits, such as an interface. A slot of type object would fit anything, so it does not
        // count.
        return slot != typeof(object) && slot.IsInstanceOfType(value) ? value : null;
    }

    private object Rebuild(object value, Dictionary<object, object> carried)
    {
        var source = value.GetType();
        if (Twin(source) == source) return value;
        // No constructor runs. The copy is registered before its fields are filled, so a field
        // that leads back to the value finds the copy instead of recursing without end.
        var copy = carried[value] = RuntimeHelpers.GetUninitializedObject(Twin(source));
        if (!_fields.TryGetValue(source, out var fields)) _fields[source] = fields = [.. FieldPairs(source)];
        foreach (var (from, to) in fields) to.SetValue(copy, Carry(from.GetValue(value), to.FieldType, carried));
        return copy;
    }

    private IEnumerable<(FieldInfo, FieldInfo)> FieldPairs(Type source)
    {
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is read by itself.
        for (var level = source; level is not null; level = level.BaseType)
            foreach (var field in level.GetFields(Any | BindingFlags.DeclaredOnly))
                if (!field.Name.StartsWith("<>9", StringComparison.Ordinal))   // the compiler's cached delegates
                    yield return (field, Twin(level).GetField(field.Name, Any | BindingFlags.DeclaredOnly)!);
    }

    private MethodInfo Twin(MethodInfo method)
    {
        if (_methods.TryGetValue(method, out var twin)) return twin;
        // Tokens agree while both contexts load the same build; a name alone could match several
        // overloads.
        twin = Twin(method.DeclaringType!).GetMethods(Any | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return _methods[method] = method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]) : twin;
    }

    private Type Twin(Type type)
    {
        if (_types.TryGetValue(type, out var twin)) return twin;
        if (type.IsArray) twin = Twin(type.GetElementType()!).MakeArrayType();
        else if (type.IsConstructedGenericType)
            twin = Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
        else if (ClientContext.IsPrivate(type.Assembly.GetName().Name))
            twin = destination.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!;
        else twin = type;
        return _types[type] = twin;
    }
}
