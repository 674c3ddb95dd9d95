/*
 * Keeps one pool per template and indexes handed-out instances by id, so that a return finds its
 * own pool. Static calls go to a shared component, which GetInstance and AddPool create on demand.
 * HandOut takes an instance, places and activates it, and queues its poolables; the late pass then
 * calls Pick on them and builds at most one spare instance. TakeBack calls Release, cancels a
 * pending Pick and deactivates the instance, which is not detached from its parent.
 */
namespace GameWorld.Core;

/// <summary>Hands out reusable instances of templates, built ahead of time so that spawning never stalls a frame.</summary>
public sealed partial class PrefabsPool : Component, ILateUpdatable
{
    private static PrefabsPool? _instance;

    public List<Entity> prefabs = [];
    public int initialSpawnCount = 10;

    private readonly VantleInterfacedList<IPoolable> pickPoolables = new();
    private readonly Dictionary<int, Pool> _prefabsHashPool = [];
    private readonly Dictionary<int, PoolObject> _instancesHashPool = [];
    private Scene poolScene = null!;

    private static PrefabsPool PrefabsPoolInstance => _instance ?? Entity.Create(nameof(PrefabsPool)).Add(new PrefabsPool());

    /// <summary>Makes or enlarges a template's pool; a count below 1 means the default size.</summary>
    public static void AddPool(Entity template, int spawnCount = 0, bool setAdditive = false) =>
        PrefabsPoolInstance.Enlarge(template, spawnCount, setAdditive);

    public static void AddPool<T>(T template, int spawnCount = 0, bool setAdditive = false) where T : Component =>
        AddPool(template.Entity, spawnCount, setAdditive);

    public static Entity GetInstance(Entity template, Entity? parent, Vector3 position, Quaternion rotation) =>
        PrefabsPoolInstance.HandOut(template, parent, position, rotation);

    public static Entity GetInstance(Entity template, Entity? parent) => GetInstance(template, parent, template.Position, template.Rotation);

    public static T GetInstance<T>(T template, Entity? parent, Vector3 position, Quaternion rotation) where T : Component =>
        GetInstance(template.Entity, parent, position, rotation).Require<T>();

    public static T GetInstance<T>(T template, Entity? parent) where T : Component => GetInstance(template.Entity, parent).Require<T>();

    /// <summary>Takes an instance back; an object that the pool did not hand out is destroyed instead.</summary>
    public static bool RestoreInstance(Entity instance)
    {
        // An instance returned twice is unknown the second time and so gets destroyed; return each
        // one once.
        if (_instance != null && _instance.TakeBack(instance.InstanceId))
            return true;

        instance.Destroy();
        return false;
    }

    public static bool RestoreInstance<T>(T instance) where T : Component => RestoreInstance(instance.Entity);

    public static bool RestoreInstance(int instanceID)
    {
        if (_instance != null && _instance.TakeBack(instanceID))
            return true;

        Log.Exception(new InvalidOperationException("Cannot find object in pool"));
        return false;
    }

    public void OnLateUpdate(float deltaTime)
    {
        // Count is reread on each turn because a Pick may hand out or return objects and so change
        // the list. A Pick that throws is logged and does not end the pass.
        for (int i = 0; i < pickPoolables.Count; i++)
        {
            try
            {
                pickPoolables[i].Pick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, pickPoolables[i]);
            }
        }

        pickPoolables.Clear();
        foreach (var pool in _prefabsHashPool.Values)
        {
            // Stops after the first pool that built something, which spreads the cost over frames.
            if (pool.TryGrowInBackground())
                break;
        }
    }

    protected override void OnCreated()
    {
        _instance = this;
        // The scene must exist before the first Enlarge, since built instances are placed in it.
        poolScene = Scenes.Create(SceneNames.Pool);
        foreach (var template in prefabs)
            Enlarge(template, initialSpawnCount, setAdditive: true);
    }

    protected override void OnEnabled() => this.EnableLateUpdates();

    protected override void OnDisabled() => this.DisableLateUpdates();

    protected override void OnDestroyed()
    {
        // A newer pool may have taken the field, and must keep it.
        if (_instance == this)
            _instance = null;
        pickPoolables.Clear();
        Scenes.Unload(poolScene);
    }

    private Pool Enlarge(Entity template, int spawnCount, bool setAdditive)
    {
        if (spawnCount < 1)
            spawnCount = initialSpawnCount;

        if (_prefabsHashPool.TryGetValue(template.InstanceId, out var pool))
        {
            // From a maximum of 10, a request for 15 gives 25 when additive and 15 otherwise; a
            // smaller plain request changes nothing.
            pool.GrowTo(setAdditive ? spawnCount + pool.MaxObjects : spawnCount);
            return pool;
        }

        _prefabsHashPool[template.InstanceId] = pool = new Pool(template, poolScene, spawnCount);
        // Once the match has started, a new pool stays empty here and the late pass fills it
        // gradually, unless Take needs an instance first.
        if (GameController.Current is not { gameStart: true })
            pool.Fill();
        return pool;
    }

    private Entity HandOut(Entity template, Entity? parent, Vector3 position, Quaternion rotation)
    {
        var pool = _prefabsHashPool.GetValueOrDefault(template.InstanceId) ?? Enlarge(template, 1, setAdditive: true);
        var taken = pool.Take();
        var instance = taken.Entity;
        _instancesHashPool[instance.InstanceId] = taken;
        instance.SetParent(parent, keepWorldPose: false);
        // The pose is set before activation, so enable handlers already see the final place.
        instance.SetPose(position, rotation);
        instance.SetActive(true);
        foreach (var poolable in taken.Poolables)
            pickPoolables.AddUnique(poolable);
        return instance;
    }

    private bool TakeBack(int instanceID)
    {
        if (!_instancesHashPool.Remove(instanceID, out var returned))
            return false;

        returned.Pool.Park(returned);
        foreach (var poolable in returned.Poolables)
        {
            poolable.Release();
            // An instance returned before the late pass gets no Pick.
            pickPoolables.RemoveSwapBack(poolable);
        }

        returned.Entity.SetActive(false);
        return true;
    }
}
