namespace Vesperine.Engine;

/// <summary>A graphic with everything that its ancestors decide about it, ready to be painted.</summary>
/// <param name="Area">Its rectangle, in the units that <paramref name="ToScreen"/> turns into pixels.</param>
/// <param name="Clip">The part of the window that masks leave it.</param>
/// <param name="Brightness">Above 1 under a hovered control, below 1 under a pressed or disabled one.</param>
public readonly record struct PlacedGraphic(Graphic Graphic, Rect Area, Matrix3x2 ToScreen, Rect Clip, float Alpha, float Brightness);
