/*
 * Decides by reflection how values of a type cross into a copy, and keeps the answer for each
 * type. The constructor sorts the type with KindOf, then gathers the fields that the copier must
 * visit. Components are built afresh through Construct and then given their authored fields,
 * whereas plain objects are cloned whole and only have those fields redone that may hold something
 * to copy.
 */
using System.Reflection;

namespace Vesperine.Engine;

internal enum CopyKind { Shared, Reference, Array, List, Dictionary, Sequence, Delegate, Plain }

/// <summary>How values of one type are carried into a copy, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Plans = [];

    private readonly ConstructorInfo? _constructor;
    private readonly object?[] _arguments = [];

    private CopyPlan(Type type)
    {
        Kind = KindOf(type);
        if (type.IsSubclassOf(typeof(Component)))
        {
            // Stopping below Component leaves out its own state, such as whether the created call
            // was made.
            Fields = [.. FieldsOf(type, upTo: typeof(Component)).Where(IsAuthored)];
            // The authored fields are overwritten afterwards, so a constructor's arguments only have to be harmless.
            _constructor = type.GetConstructors(Declared).MinBy(constructor => constructor.GetParameters().Count(p => !p.IsOptional))!;
            _arguments = [.. _constructor.GetParameters().Select(p => p.HasDefaultValue ? p.DefaultValue : null)];
        }
        else if (Kind == CopyKind.Plain)
        {
            Fields = [.. FieldsOf(type, upTo: typeof(object)).Where(field => MayNeedCopying(field.FieldType))];
            // A struct of three floats has no field to visit, so it is shared, and an array of
            // them needs no work per element.
            if (type.IsValueType && Fields.Length == 0) Kind = CopyKind.Shared;
        }
    }

    public CopyKind Kind { get; }

    public FieldInfo[] Fields { get; } = [];

    public static CopyPlan For(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new CopyPlan(type);

    public Component Construct() => (Component)_constructor!.Invoke(_arguments);

    private static CopyKind KindOf(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(Routine) || type == typeof(Scene)) return CopyKind.Shared;
        if (type.IsAssignableTo(typeof(Asset))) return CopyKind.Shared;
        if (type.IsAssignableTo(typeof(EngineObject))) return CopyKind.Reference;
        if (type.IsAssignableTo(typeof(Delegate))) return CopyKind.Delegate;
        if (type.IsArray) return CopyKind.Array;
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(List<>)) return CopyKind.List;
        if (generic == typeof(Dictionary<,>)) return CopyKind.Dictionary;
        if (generic == typeof(HashSet<>) || generic == typeof(Queue<>) || generic == typeof(Stack<>)) return CopyKind.Sequence;
        // Of the System types not caught above, classes such as string are shared, while structs
        // such as tuples are judged by their fields.
        bool foreign = type.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false;
        return foreign && !type.IsValueType ? CopyKind.Shared : CopyKind.Plain;
    }

    /// <summary>
    /// A class-typed field may hold a subclass at run time, so only string is ruled out here.
    /// Looking no deeper also keeps classes that refer to each other from recursing endlessly.
    /// </summary>
    private static bool MayNeedCopying(Type type) => type.IsValueType ? For(type).Kind != CopyKind.Shared : type != typeof(string);

    private static IEnumerable<FieldInfo> FieldsOf(Type type, Type upTo)
    {
        // GetFields on a derived type omits the private fields of its bases, hence the walk.
        for (var level = type; level is not null && level != upTo; level = level.BaseType)
            foreach (var field in level.GetFields(Declared))
                yield return field;
    }

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(NotAuthoredAttribute))) return false;
        if (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute))) return true;
        if (field.Name is not ['<', ..]) return false;
        if (field.Name.EndsWith(">P", StringComparison.Ordinal)) return true;   // a captured constructor parameter
        // The property's name stands between the brackets, so the backing field of Mesh leads to
        // Mesh, which is authored if its getter is public and its setter public or absent.
        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
        return property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } }
            && !property.IsDefined(typeof(NotAuthoredAttribute));
    }
}
