namespace Vesperine.Engine;

/// <summary>Draws a rigid mesh at its entity's pose.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer(mesh, material);
