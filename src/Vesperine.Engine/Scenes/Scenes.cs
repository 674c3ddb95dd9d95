namespace Vesperine.Engine;

/// <summary>Loads scenes by name, and finds things in those that are loaded.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<Entity>>> Builders = [];
    private static readonly List<Scene> LoadedScenes = [new("")];
    private static readonly Queue<SceneLoad> Loads = [];

    /// <summary>Raised after the new entities' created and enabled calls, before their first frame; the flag tells an additive load.</summary>
    public static event Action<Scene, bool>? Loaded;

    /// <summary>Raised after the scene's entities are gone, while it still counts as the active one.</summary>
    public static event Action<Scene>? Unloaded;

    /// <summary>Raised with the previous and the new active scene.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    /// <summary>The scene that new entities go to.</summary>
    public static Scene Active { get; private set; } = LoadedScenes[0];

    /// <summary>Holds the entities that survive loads.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    public static ListView<Scene> All => new(LoadedScenes);

    public static IReadOnlyCollection<string> Names => Builders.Keys;

    /// <summary>Names a scene. The builder makes fresh inert roots for each load, which come to life as they are, so lambdas may capture them.</summary>
    public static void Register(string name, Func<IEnumerable<Entity>> builder) => Builders[name] = builder;

    /// <summary>The scene's roots, inert.</summary>
    public static Entity[] Build(string name) => [.. Builders[name]()];

    /// <summary>Loads at the end of this frame.</summary>
    public static SceneLoad Load(string name, bool additive = false) => Enqueue(name, additive, Clock.Frame);

    /// <summary>Loads after a whole frame has been shown, so that a loading screen is up first.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false) => Enqueue(name, additive, Clock.Frame + 2);

    /// <summary>Adds an empty scene beside the loaded ones.</summary>
    public static Scene Create(string name)
    {
        var scene = new Scene(name);
        LoadedScenes.Add(scene);
        return scene;
    }

    /// <summary>Destroys a scene other than the active one, at once.</summary>
    public static void Unload(Scene scene)
    {
        if (scene == Active || !LoadedScenes.Remove(scene)) return;
        scene.DestroyEntities();
        Notify(() => Unloaded?.Invoke(scene));
    }

    public static void SetActive(Scene scene)
    {
        if (scene == Active) return;
        var previous = Active;
        Active = scene;
        Notify(() => ActiveChanged?.Invoke(previous, scene));
    }

    /// <summary>The oldest live component of the type, which may be an interface.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        Component? oldest = null;
        foreach (var list in Registry.Of(typeof(T)))
            foreach (var component in list)
                if ((includeInactive || component.Entity.ActiveInHierarchy) && (oldest is null || component.Order < oldest.Order))
                    oldest = component;
        return oldest as T;
    }

    /// <summary>The live components of the type, oldest first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. Registry.Of(typeof(T)).SelectMany(list => list).Where(component => includeInactive || component.Entity.ActiveInHierarchy)
            .OrderBy(component => component.Order).Cast<T>(),
    ];

    /// <summary>The oldest active entity with the tag.</summary>
    public static Entity? FindWithTag(string tag)
    {
        foreach (var entity in Registry.Tagged(tag))
            if (entity.ActiveInHierarchy) return entity;
        return null;
    }

    public static List<Entity> FindAllWithTag(string tag) => Registry.Tagged(tag).FindAll(entity => entity.ActiveInHierarchy);

    /// <summary>The first active entity with the name. It walks the whole world, so it is not for every frame.</summary>
    public static Entity? FindByName(string name) => LoadedScenes.Append(Persistent).SelectMany(scene => scene.RootList)
        .SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(entity => entity.ActiveInHierarchy && entity.Name == name);

    internal static void RunLoads()
    {
        for (int count = Loads.Count; count > 0 && Loads.Peek() is { AllowActivation: true } load && Clock.Frame >= load.EarliestFrame; count--)
        {
            Complete(Loads.Dequeue());
        }
    }

    private static void Complete(SceneLoad load)
    {
        Notify(() => Open(load));
        Notify(load.Finish);
    }

    internal static void DestroyEverything()
    {
        Loads.Clear();
        UnloadAll();
        Persistent.DestroyEntities();
        Active.DestroyEntities();
        LoadedScenes.Add(Active = new Scene(""));
    }

    private static SceneLoad Enqueue(string name, bool additive, int earliestFrame)
    {
        if (!Builders.ContainsKey(name)) throw new ArgumentException($"There is no scene named \"{name}\"", nameof(name));
        var load = new SceneLoad(name, additive, earliestFrame);
        Loads.Enqueue(load);
        return load;
    }

    private static void Open(SceneLoad load)
    {
        var previous = Active;
        var scene = new Scene(load.Name);
        if (!load.Additive)
        {
            UnloadAll();
            Active = scene;
        }
        LoadedScenes.Add(scene);

        var roots = Build(load.Name);
        foreach (var root in roots) root.MoveToRootOf(scene);
        Entity.RefreshActivity(roots);

        if (!load.Additive) Notify(() => ActiveChanged?.Invoke(previous, scene));
        Loaded?.Invoke(scene, load.Additive);
    }

    private static void UnloadAll()
    {
        foreach (var scene in LoadedScenes.ToArray()) scene.DestroyEntities();
        foreach (var scene in LoadedScenes.ToArray()) Notify(() => Unloaded?.Invoke(scene));
        Active.DestroyEntities();
        LoadedScenes.Clear();
    }

    private static void Notify(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
