/*
 * Keeps the parked instances of a template and counts those handed out; their sum is what growth
 * is measured against. Take moves an instance from the list to the count, Park moves it back, and
 * Build adds an inactive copy to the list.
 */
namespace GameWorld.Core;

public sealed partial class PrefabsPool
{
    /// <summary>An instance with its poolable components, found once so that handing it out allocates nothing.</summary>
    private sealed record PoolObject(Entity Entity, Pool Pool, List<IPoolable> Poolables);

    /// <summary>The instances of one template.</summary>
    private sealed class Pool(Entity prefab, Scene targetScene, int maxObjects)
    {
        private const int AdditionalObjects = 5;

        private readonly List<PoolObject> inPoolObjects = [];
        private int outOfPoolObjects;

        public int MaxObjects { get; private set; } = maxObjects;

        private int Count => inPoolObjects.Count + outOfPoolObjects;

        public void GrowTo(int size)
        {
            if (size <= MaxObjects)
                return;

            MaxObjects = size;
            Fill();
        }

        public void Fill()
        {
            while (Count < MaxObjects)
                Build();
        }

        public bool TryGrowInBackground()
        {
            // With a maximum of 10 it builds one instance a call until 15 exist, keeping a reserve
            // of five beyond the maximum.
            if (Count - AdditionalObjects >= MaxObjects)
                return false;

            Build();
            return true;
        }

        public PoolObject Take()
        {
            // An empty pool raises its maximum by one. Filling may still build nothing: with a
            // maximum of 10 and 12 handed out, it becomes 11, so the fallback below builds one.
            if (inPoolObjects.Count == 0 && MaxObjects < int.MaxValue)
                GrowTo(MaxObjects + 1);

            // A parked instance dies with the object it was last attached to.
            while (inPoolObjects.Count > 0 && !inPoolObjects[^1].Entity.Exists)
                inPoolObjects.RemoveAt(inPoolObjects.Count - 1);
            if (inPoolObjects.Count == 0)
                Build();

            var taken = inPoolObjects[^1];
            inPoolObjects.RemoveAt(inPoolObjects.Count - 1);
            outOfPoolObjects++;
            return taken;
        }

        public void Park(PoolObject instance)
        {
            outOfPoolObjects--;
            inPoolObjects.Add(instance);
        }

        private void Build()
        {
            var instance = prefab.Copy();
            instance.SetActive(false);
            instance.PlaceIn(targetScene);
            // Inactive components must be included, because the instance has just been switched
            // off.
            var poolables = instance.GetAllInChildren<IPoolable>(includeInactive: true);
            foreach (var poolable in poolables)
                poolable.ForceConstruct();
            inPoolObjects.Add(new PoolObject(instance, this, poolables));
        }
    }
}
