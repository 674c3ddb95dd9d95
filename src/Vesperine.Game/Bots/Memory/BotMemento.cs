namespace GameWorld.Bots;

/// <summary>What one bot knows about one object: at most one fact of each type, each until its end time.</summary>
public sealed class BotMemento(int instanceID)
{
    /// <summary>The end or stale time of what is never forgotten.</summary>
    public const float Never = -1f;

    private static int factTypes;

    private ComponentData?[] components = [];

    public BotMemento(Entity entity) : this(entity.InstanceId) => (Entity, character) = (entity, entity.Get<Character>());

    public event Action<BotMemento>? Disposed;

    public int instanceID { get; } = instanceID;

    /// <summary>The remembered object; none for a memento made from an identifier alone.</summary>
    public Entity? Entity { get; }

    public Character? character { get; }

    public bool HasCharacter => character is not null;

    /// <summary>The health of the remembered character while it exists and is alive, whatever the bot has seen.</summary>
    public HealthAbility? LiveHealth => character.OrNull()?.GetAbility<HealthAbility>() is { IsAlive: true } health ? health : null;

    /// <summary>True when the fact is new.</summary>
    public bool AddOrSetComponent<T>(T fact, float endTime) where T : struct, IMementoComponent
    {
        if (ComponentData<T>.Slot >= components.Length) Array.Resize(ref components, factTypes);
        var data = (ComponentData<T>)(components[ComponentData<T>.Slot] ??= new ComponentData<T>());
        bool added = !data.isPresent;
        (data.component, data.endTime, data.isPresent) = (fact, endTime, true);
        return added;
    }

    /// <summary>Finds a fact that has not expired; an expired one is removed.</summary>
    public bool TryGetComponent<T>(out T fact) where T : struct, IMementoComponent
    {
        var data = Find<T>();
        if (data is { endTime: >= 0f } && data.endTime < Clock.Time) data.isPresent = false;
        fact = data is { isPresent: true } ? data.component : default;
        return data is { isPresent: true };
    }

    public bool Has<T>() where T : struct, IMementoComponent => TryGetComponent<T>(out _);

    public bool TryGetComponents<T1, T2>(out T1 first, out T2 second)
        where T1 : struct, IMementoComponent
        where T2 : struct, IMementoComponent => TryGetComponent(out first) & TryGetComponent(out second);

    public bool TryGetComponents<T1, T2, T3>(out T1 first, out T2 second, out T3 third)
        where T1 : struct, IMementoComponent
        where T2 : struct, IMementoComponent
        where T3 : struct, IMementoComponent => TryGetComponents(out first, out second) & TryGetComponent(out third);

    public bool RemoveComponent<T>() where T : struct, IMementoComponent
    {
        var data = Find<T>();
        data?.isPresent = false;
        return data is not null;
    }

    public float GetEndTime<T>() where T : struct, IMementoComponent => Find<T>()?.endTime ?? Never;

    public void FireDisposed() => Disposed?.Invoke(this);

    public override int GetHashCode() => instanceID;

    private ComponentData<T>? Find<T>() where T : struct, IMementoComponent =>
        ComponentData<T>.Slot < components.Length && components[ComponentData<T>.Slot] is ComponentData<T> { isPresent: true } data
            ? data
            : null;

    /// <summary>A fact's holder, which outlives the fact so that seeing and forgetting allocate nothing.</summary>
    private class ComponentData
    {
        public float endTime;
        public bool isPresent;
    }

    private sealed class ComponentData<T> : ComponentData where T : struct
    {
        public static readonly int Slot = factTypes++;

        public T component;
    }
}
