namespace Vesperine.Engine;

/// <summary>Hides whatever of its children lies outside its widget's upright bounds, from the eye and from the pointer.</summary>
public sealed class Mask : Component;
