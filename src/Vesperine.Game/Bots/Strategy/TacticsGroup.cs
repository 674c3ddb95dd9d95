namespace GameWorld.Bots;

/// <summary>A tag by which a strategy allows several tactics at once; only its identity matters.</summary>
public sealed class TacticsGroup : Asset;
