using System.Reflection;
using System.Runtime.Loader;

namespace Vesperine.Harness;

/// <summary>A private copy of the game's assemblies, and so of all its static state. Only the wire format and the server are shared.</summary>
internal sealed class ClientContext(string name) : AssemblyLoadContext(name)
{
    public static bool IsPrivate(string? assemblyName) =>
        assemblyName is not (null or "Vesperine.Protocol" or "Vesperine.Server") && assemblyName.StartsWith("Vesperine.", StringComparison.Ordinal);

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsPrivate(assemblyName.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll")) : null;
}
