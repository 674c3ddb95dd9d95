namespace Vesperine.Engine;

/// <summary>
/// The root of a tree of widgets. It covers the window, in units of which 1280 by 720 always fit. Inside another canvas it is a
/// plain widget that hides its children while disabled.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Canvases of a higher order lie on top.</summary>
    public int SortOrder { get; set; }

    protected override void OnEnabled() => UserInterface.Add(this);

    protected override void OnDisabled() => UserInterface.Remove(this);

    internal override void Place(Widget? parent, bool inLayout)
    {
        if (parent is not null)
        {
            base.Place(parent, inLayout);
            return;
        }

        var window = new Vector2(Screen.Width, Screen.Height);
        Placed = window / Scale;
        ToScreen = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(window * Pivot);
    }
}
