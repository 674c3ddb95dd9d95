namespace Vesperine.Engine;

/// <summary>A convex volume on an entity that queries find, movers stop at and triggers notice.</summary>
public abstract class Collider : Component
{
    private Shape _shape;
    private int _shapeVersion = -1;
    private Action? _changed;

    /// <summary>A trigger blocks nothing and reports the solid colliders that touch it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Looks for trigger contacts by itself, as a mover does; of two colliders, one must look for them to meet.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>Whether a solid collider is cut out of the walkable mesh when its level is baked.</summary>
    public bool BlocksNavigation { get; set; } = true;

    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>The box around the collider in the world, also while it is switched off.</summary>
    public Bounds Bounds => new(Shape.Center, Shape.Extents * 2f);

    internal ref readonly Shape Shape
    {
        get
        {
            if (_shapeVersion != Entity.PoseVersion)
            {
                _shapeVersion = Entity.PoseVersion;
                _shape = MakeShape(Entity.TransformPoint(Center), Entity.Rotation, Vector3.Abs(Entity.WorldScale));
            }
            return ref _shape;
        }
    }

    internal ColliderEntry? Entry { get; private set; }

    /// <summary>How often the collider has been switched on.</summary>
    internal int Life { get; private set; }

    protected sealed override void OnEnabled()
    {
        Life++;
        ColliderIndex.Add(Entry ??= new ColliderEntry(this));
        Entity.PoseInvalidated += _changed ??= Changed;
    }

    protected sealed override void OnDisabled()
    {
        Entity.PoseInvalidated -= _changed;
        ColliderIndex.Remove(Entry!);
    }

    private protected abstract Shape MakeShape(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Resize<T>(ref T measure, T value) where T : IEquatable<T>
    {
        if (measure.Equals(value)) return;
        measure = value;
        _shapeVersion = -1;
        Changed();
    }

    private void Changed()
    {
        if (IsActiveAndEnabled && Entry is not null) ColliderIndex.MarkStale(Entry);
    }
}
