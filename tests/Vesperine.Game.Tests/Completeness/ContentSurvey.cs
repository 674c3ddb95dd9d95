/*
 * Builds the game's content and walks its object graph, so that tests can ask what exists and what
 * each field holds. The constructor visits the roots: scenes, network templates and the public
 * static members of the content assembly. Visit queues an object the first time it is met, and
 * Open takes it from the queue and visits whatever it leads to, until nothing waits. Fields and
 * All are complete after that and are only read.
 */
using System.Collections;
using System.Reflection;
using Vesperine.Content;

namespace Vesperine.Game.Tests.Completeness;

/// <summary>Builds every scene, template and table, and lists all that can be reached from them.</summary>
internal sealed class ContentSurvey
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members, so whoever needs them must climb the base types,
    /// as OpenFields does.
    /// </summary>
    public const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compared by reference, so two records with equal contents are both opened.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Thing, string Place)> _waiting = [];

    public ContentSurvey()
    {
        foreach (var scene in Scenes.Names) Visit(Scenes.Build(scene), scene);
        foreach (var template in NetworkTemplates.Names) Visit(NetworkTemplates.Find(template), template);
        foreach (var type in typeof(Launcher).Assembly.GetTypes().Where(type => type is { IsPublic: true, IsGenericTypeDefinition: false }))
        {
            const BindingFlags Exposed = BindingFlags.Public | BindingFlags.Static;
            foreach (var field in type.GetFields(Exposed)) Visit(field.GetValue(null), $"{type.Name}.{field.Name}");
            foreach (var property in type.GetProperties(Exposed)) Visit(property.GetValue(null), $"{type.Name}.{property.Name}");
        }

        while (_waiting.TryDequeue(out var next)) Open(next.Thing, next.Place);
    }

    /// <summary>Every field of every component and record, with its value and where it was found.</summary>
    public List<(object Owner, FieldInfo Field, object? Value, string Place)> Fields { get; } = [];

    public IEnumerable<T> All<T>() => _seen.OfType<T>();

    public static IEnumerable<string> Constants(Type type) =>
        type.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>();

    private void Visit(object? thing, string place)
    {
        // An object is marked when queued, not when opened, so cycles such as parent and child
        // end. Texts and primitives are not followed, but their values still stand in Fields.
        if (thing is not (null or string or Delegate) && !thing.GetType().IsPrimitive && _seen.Add(thing)) _waiting.Enqueue((thing, place));
    }

    private void Open(object thing, string place)
    {
        // The order of cases matters: a dictionary is also enumerable, and must be caught first so
        // that its values are visited and not its key-value pairs.
        switch (thing)
        {
            case Entity entity:
                Visit(entity.Parent, place);
                foreach (var part in entity) Visit(part, place);
                break;
            case IDictionary table:
                Visit(table.Values, place);
                break;
            case IEnumerable items and not (float[] or int[] or byte[] or Vector3[]):
                foreach (var item in items) Visit(item, place);
                break;
            case Component component:
                Visit(component.Entity, place);
                OpenFields(component, component.Entity?.ToString() ?? place);
                break;
            // Meshes, clips and the like stay listed for All, but their insides are not opened,
            // nor are those of types from foreign assemblies.
            case not (Mesh or Motion or AnimatorController or Sprite or Sound) when thing.GetType()
                .Assembly.FullName!.StartsWith("Vesperine"):
                OpenFields(thing, place);
                break;
        }
    }

    private void OpenFields(object owner, string place)
    {
        // Private fields of a base class are not returned for the derived type, so each level is
        // read in turn, stopping before Component's own fields.
        for (var type = owner.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared).Where(field => !field.IsStatic))
            {
                var value = field.GetValue(owner);
                Fields.Add((owner, field, value, place));
                Visit(value, place);
            }
        }
    }
}
