namespace Vesperine.Engine;

/// <summary>Gives each active child a slot, within which the child's own anchors place it.</summary>
public abstract class Layout : Component
{
    public float Spacing { get; set; }

    public float Padding { get; set; }

    /// <summary>Makes the layout's own widget just long enough for its children, as a scroll view's content must be.</summary>
    public bool FitsContent { get; set; }

    internal static Layout? Of(Entity? entity) => entity?.Get<Layout>() is { Enabled: true } layout ? layout : null;

    /// <summary>Sizes the layout's own widget, if it fits its content.</summary>
    internal abstract void Measure();

    internal abstract void Arrange(Widget own);

    private protected Widget? Member(int index)
    {
        var child = Entity.Children[index];
        return child.ActiveSelf && child.Get<Widget>() is { IgnoresLayout: false } widget ? widget : null;
    }
}
