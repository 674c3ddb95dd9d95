namespace Vesperine.Content;

/// <summary>One assembled creature model.</summary>
public sealed record CreatureFigure(Entity Model, Animator Animator, SkinnedMeshRenderer Renderer);
