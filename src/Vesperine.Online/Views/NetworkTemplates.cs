namespace Vesperine.Online;

/// <summary>The templates that may be spawned over the network, by name.</summary>
public static class NetworkTemplates
{
    private static readonly Dictionary<string, Lazy<Entity>> ByName = [];

    public static IReadOnlyCollection<string> Names => ByName.Keys;

    /// <summary>The template is built on its first use.</summary>
    public static void Register(string name, Func<Entity> template) => ByName[name] = new Lazy<Entity>(template);

    public static Entity? Find(string name) => ByName.GetValueOrDefault(name)?.Value;
}
