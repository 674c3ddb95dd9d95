namespace Vesperine.Engine;

/// <summary>Flags its entity as standing in the way while enabled; the mesh itself never changes.</summary>
public sealed class NavObstacle : Component;
