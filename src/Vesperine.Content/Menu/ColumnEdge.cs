namespace Vesperine.Content;

/// <summary>
/// Keeps a widget anchored on the right at the right edge of a page's column, so that on a wide screen it stays beside the
/// column's content instead of in the far corner; where the screen is no wider than the column, it keeps the usual margin.
/// </summary>
public sealed class ColumnEdge : Component
{
    protected override void OnLateFrame()
    {
        var widget = this.Widget;
        var fromEdge = MenuScene.ColumnMargin(Entity.Parent!.Widget.Size.X);
        widget.Offset = widget.Offset with { X = -fromEdge - (1 - widget.Pivot.X) * widget.Extent.X };
    }
}
