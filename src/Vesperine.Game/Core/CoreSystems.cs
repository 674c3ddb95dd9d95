namespace GameWorld.Core;

/// <summary>Starts the dispatchers and ability systems that live for the whole run.</summary>
public static class CoreSystems
{
    static CoreSystems() => GameLoop.Resetting += () => IsRunning = true;

    /// <summary>False once the game quits: from then on registrations are ignored and no system is created again.</summary>
    public static bool IsRunning { get; private set; } = true;

    /// <summary>Call once, before the first scene loads. Input is read before abilities act because of this order.</summary>
    public static void Start()
    {
        UpdatesManager.CreateInstance();
        PassiveSystem.CreateInstance();
        ActiveAbilitySystem.CreateInstance();
    }

    internal static void Stop() => IsRunning = false;

    /// <summary>Puts a component on an object of its own, named after it, that survives scene loads.</summary>
    internal static T CreatePersistent<T>(T component) where T : Component
    {
        var entity = Entity.Create(typeof(T).Name);
        entity.SurviveLoads();
        return entity.Add(component);
    }
}
