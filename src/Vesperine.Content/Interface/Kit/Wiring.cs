namespace Vesperine.Content;

/// <summary>Adjusts a widget in passing and hands it to the component that drives it, without breaking a screen's nesting.</summary>
public static class Wiring
{
    /// <summary>Stores the entity itself, or its first component of the field's type, looking among its children too.</summary>
    public static Entity As<T>(this Entity entity, out T field) where T : class?
    {
        field = entity.Part<T>();
        return entity;
    }

    /// <summary>Like <see cref="As"/>, for a list.</summary>
    public static Entity Into<T>(this Entity entity, List<T> list) where T : class
    {
        list.Add(entity.Part<T>());
        return entity;
    }

    /// <summary>Changes the first component of a type, looking among the children too.</summary>
    public static Entity Tune<T>(this Entity entity, Action<T> change) where T : class
    {
        change(entity.Part<T>());
        return entity;
    }

    /// <summary>Adds components and children.</summary>
    public static Entity With(this Entity entity, params IEnumerable<EngineObject> parts)
    {
        entity.Add(parts);
        return entity;
    }

    public static Entity Named(this Entity entity, string name)
    {
        entity.Name = name;
        return entity;
    }

    public static Entity Hidden(this Entity entity)
    {
        entity.SetActive(false);
        return entity;
    }

    /// <summary>Adds a canvas group, so that the widget can fade.</summary>
    public static Entity Fading(this Entity entity, float alpha = 1f, bool blocksPointer = true) =>
        entity.With(new CanvasGroup { Alpha = alpha, BlocksPointer = blocksPointer });

    public static Entity Tint(this Entity entity, Color color) => entity.Tune<Graphic>(graphic => graphic.Color = color);

    public static Entity Align(this Entity entity, TextAlignment alignment) => entity.Tune<Label>(label => label.Alignment = alignment);

    public static Entity AlignLeft(this Entity entity) => entity.Align(TextAlignment.Left);

    public static Entity AlignRight(this Entity entity) => entity.Align(TextAlignment.Right);

    public static Entity Bold(this Entity entity) => entity.Tune<Label>(label => label.Bold = true);

    public static Entity Wrapped(this Entity entity) => entity.Tune<Label>(label => label.Wraps = true);

    /// <summary>For text that stands over the world.</summary>
    public static Entity Outlined(this Entity entity) => entity.Tune<Label>(label => label.Outlined = true);

    /// <summary>For text that comes from players: tags in it show as they are.</summary>
    public static Entity Literal(this Entity entity) => entity.Tune<Label>(label => label.RichText = false);

    /// <summary>In a template, pass a method group: a lambda would keep calling the template instead of its copy.</summary>
    public static Entity OnClick(this Entity entity, Action action) => entity.Tune<Button>(button => button.Clicked.Add(action));

    /// <summary>Lets a key press the entity's button or other pointer handler.</summary>
    public static Entity OnKey(this Entity entity, Key key) => entity.With(new Shortcut { Key = key });

    private static T Part<T>(this Entity entity) where T : class? =>
        (T?)(object?)(entity is T ? entity : null)
        ?? (T?)(object?)entity.SelfAndDescendants().SelectMany(part => part.Components).FirstOrDefault(component => component is T)
        ?? throw new InvalidOperationException($"{entity} has no {typeof(T).Name}");
}
