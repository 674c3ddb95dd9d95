namespace Vesperine.Content;

/// <summary>A place on a bone where a model is carried: a point of the standing figure, and the model's angles there.</summary>
public sealed record Socket(string Bone, Vector3 At, Vector3 Angles = default);
