namespace Vesperine.Content;

/// <summary>
/// Keeps the balances, which every layer shares, over the right edge of what the layer shows: beside the settings button on the
/// main layer, over the character's window, or over a page's column, which leaves bands at the sides of a wide screen.
/// </summary>
public sealed class MoneyPlacement : Component
{
    private const float Glide = 14;

    public MenuController Menu = null!;

    protected override void OnLateFrame()
    {
        var fromEdge = Menu.currLayer switch
        {
            MenuLayer.Main => MainScreen.BesideSettings,
            MenuLayer.Hunters or MenuLayer.Monsters => Theme.Margin,
            _ => MenuScene.ColumnMargin(Entity.Parent!.Widget.Size.X),
        };

        var widget = this.Widget;
        var x = -fromEdge;
        var step = Math.Min(Clock.Delta * Glide, 1);
        widget.Offset = widget.Offset with { X = Math.Abs(widget.Offset.X - x) < 0.5f ? x : widget.Offset.X + (x - widget.Offset.X) * step };
    }
}
