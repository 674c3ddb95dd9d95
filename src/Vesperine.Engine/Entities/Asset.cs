namespace Vesperine.Engine;

/// <summary>Data that copies of a template share instead of duplicating: meshes, clips, sounds, tables.</summary>
public abstract class Asset;
