using System.Collections;

namespace Vesperine.Engine;

/// <summary>A node of the world: a name, a pose, ordered children and ordered components.</summary>
/// <remarks>A new entity is inert: its components hear nothing until it is placed in a scene or under a live parent.</remarks>
public partial class Entity(string name, string tag = Entity.Untagged, int layer = 0) : EngineObject, IEnumerable
{
    public const string Untagged = "Untagged";

    private readonly List<Entity> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public string Tag
    {
        get;
        set
        {
            if (IsLive) Registry.Remove(this);
            field = value;
            if (IsLive) Registry.Add(this);
        }
    } = tag;

    /// <summary>The layer's number, 0 to 31.</summary>
    public int Layer { get; set; } = layer;

    /// <summary>The scene the entity lives in; null while it is inert.</summary>
    public Scene? Scene { get; private set; }

    public bool IsLive => Scene is not null;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the entity is live and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public Entity? Parent { get; private set; }

    public Entity Root => Parent?.Root ?? this;

    public ListView<Entity> Children => new(_children);

    public ListView<Component> Components => new(_components);

    /// <summary>Counts changes to the list of children, so that layouts can tell when to look again.</summary>
    public int ChildrenVersion { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent) return;
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.ChildrenVersion++;
        }
    }

    /// <summary>Makes an empty live entity, in the active scene unless a parent is given.</summary>
    public static Entity Create(string name, Entity? parent = null) => new Entity(name).Place(parent);

    /// <summary>Copies a template or a live entity into the world. Under a parent, the copy keeps the source's local pose.</summary>
    public static Entity Spawn(Entity source, Entity? parent = null) => source.Copy().Place(parent);

    public static Entity Spawn(Entity source, Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        var copy = source.Copy();
        copy.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : parent.Rotation.Inversed * rotation;
        return copy.Place(parent);
    }

    /// <summary>Copies the component's entity into the world and returns the copy's counterpart of the component.</summary>
    public static T Spawn<T>(T source, Entity? parent = null) where T : Component => Counterpart(source, Spawn(source.Entity, parent));

    public static T Spawn<T>(T source, Vector3 position, Quaternion rotation, Entity? parent = null) where T : Component =>
        Counterpart(source, Spawn(source.Entity, position, rotation, parent));

    /// <summary>An inert copy of this entity and its descendants, to be adjusted and then placed.</summary>
    public Entity Copy() => Copier.Copy(this);

    /// <summary>Adds a component. On a live, active entity it hears of it at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Entity is not null) throw new InvalidOperationException($"{component} already belongs to an entity");
        component.Entity = this;
        _components.Add(component);
        if (IsLive)
        {
            Registry.Add(component);
            component.Refresh();
        }
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a child, which keeps its local pose.</summary>
    public Entity Add(Entity child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds several components and children, in order.</summary>
    public void Add(IEnumerable<EngineObject> parts)
    {
        foreach (var part in parts)
        {
            if (part is Entity child) Add(child);
            else Add((Component)part);
        }
    }

    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !Exists) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Name} cannot be its own ancestor");
        if (parent is { Exists: false }) throw new InvalidOperationException($"{Name} cannot go under the destroyed {parent.Name}");
        if (IsLive && parent is { IsLive: false }) throw new InvalidOperationException($"{Name} cannot go under the inert {parent.Name}");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        if (parent is null)
        {
            Scene?.RootList.Add(this);
        }
        else
        {
            parent._children.Add(this);
            parent.ChildrenVersion++;
        }
        InvalidatePose();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : DivideScale(scale, parent.WorldScale);
        }
        if (parent?.Scene is { } scene) Enter(scene);
        RefreshActivity();
    }

    /// <summary>True for the given entity itself and for its descendants.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    // Collection initialisers ask for this; code walks Children and Components.
    IEnumerator IEnumerable.GetEnumerator() => _components.Concat<EngineObject>(_children).GetEnumerator();

    internal void RemoveComponent(Component component) => _components.Remove(component);

    private static T Counterpart<T>(T source, Entity copy) where T : Component => (T)copy._components[source.Entity._components.IndexOf(source)];

    private void Detach()
    {
        if (Parent is null)
        {
            Scene?.RootList.Remove(this);
            return;
        }
        Parent._children.Remove(this);
        Parent.ChildrenVersion++;
    }
}
