namespace GameWorld.Services;

/// <summary>Makes a run-long service on demand, for a scene that was entered without the loading scene.</summary>
internal static class ServiceHost
{
    public static T Create<T>()
        where T : Component, new() => Entity.Create(typeof(T).Name).Add<T>();
}
