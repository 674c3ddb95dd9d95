namespace GameWorld.World;

/// <summary>While it is enabled, a pointer on the display follows its entity, and waits at the edge when that is out of view.</summary>
public sealed class PointToTarget : Component
{
    private const float Height = 1.1f;

    /// <summary>What stays between a pointer at the edge and the window's edge or a part of the display.</summary>
    private const float Gap = 6f;

    private static readonly Vector2 EdgeMargin = new(40f, 18f);

    public Entity pointerPrefab = null!;
    public Type type;

    private Entity? _indicator;
    private Label? _distanceText;
    private int _metres;

    public enum Type { area, shootTarget }

    protected override void OnEnabled()
    {
        _indicator = Entity.Spawn(pointerPrefab, GameController.Instance.canvasController.worldMarks);
        _indicator.SiblingIndex = 0;
        _distanceText = type == Type.area || Get<TotemController>() is not null ? _indicator.GetInChildren<Label>() : null;
        _metres = -1;
        _indicator.SetActive(false);
    }

    protected override void OnDisabled() => _indicator.OrNull()?.Destroy();

    protected override void OnLateFrame()
    {
        if (!_indicator.IsAlive() || GameController.Instance.myPlayer.OrNull() is not { } player) return;
        int metres = (int)Vector3.Distance(Entity.Position, player.Entity.Position);
        if (metres != _metres) _distanceText?.Text = $"{_metres = metres} m";

        var point = player.mainCamera.WorldToScreenPoint(Entity.Position + Vector3.Up * Height) / GameImageRenderer.Scale;

        // What lies behind waits halfway up the side to turn to, where no other part of the display covers it.
        if (point.Z < 0f) point = new Vector3(point.X > Screen.Width / 2f ? -1f : Screen.Width + 1f, Screen.Height / 2f, 0f);
        var margin = EdgeMargin * Canvas.Scale;
        float gap = Gap * Canvas.Scale;
        _indicator.SetActive(true);
        var widget = _indicator.Widget;
        var (low, high) = Extent(widget);
        var placed = new Vector2(
            OnScreen(point.X, Screen.Width, MathF.Max(margin.X, gap - low.X), MathF.Max(margin.X, high.X + gap)),
            OnScreen(point.Y, Screen.Height, MathF.Max(margin.Y, gap - low.Y), MathF.Max(margin.Y, high.Y + gap)));
        if (placed != new Vector2(point.X, point.Y)) placed = ClearOfDisplay(placed, low - new Vector2(gap), high + new Vector2(gap));
        widget.ScreenPosition = placed;
    }

    /// <summary>Whatever is not on screen keeps the whole pointer, its distance included, inside the window.</summary>
    private static float OnScreen(float value, float size, float lowest, float fromTop) =>
        value < lowest ? lowest : value > size - fromTop ? size - fromTop : value;

    /// <summary>How far the pointer and its parts reach from its pivot, down and left, then up and right.</summary>
    private static (Vector2 Low, Vector2 High) Extent(Widget widget)
    {
        var pivot = widget.ScreenPosition;
        var (low, high) = (widget.ScreenRect.Min - pivot, widget.ScreenRect.Max - pivot);
        foreach (var part in widget.Entity.Children)
        {
            if (!part.ActiveSelf || part.Get<Widget>() is not { } piece) continue;
            (low, high) = (Vector2.Min(low, piece.ScreenRect.Min - pivot), Vector2.Max(high, piece.ScreenRect.Max - pivot));
        }
        return (low, high);
    }

    /// <summary>A pointer waiting at the edge moves up or down, towards the middle, off the bars and buttons it would cover.</summary>
    private static Vector2 ClearOfDisplay(Vector2 placed, Vector2 low, Vector2 high)
    {
        var shown = GameController.Instance.canvasController.keepClear;
        for (int pass = 0; pass < shown.Count; pass++)
        {
            bool moved = false;
            foreach (var part in shown)
            {
                if (!part.ActiveInHierarchy) continue;
                var area = part.Widget.ScreenRect;
                if (!area.Overlaps(Rect.FromCorners(placed + low, placed + high))) continue;
                placed.Y = area.Center.Y < Screen.Height / 2f ? area.Max.Y - low.Y : area.Y - high.Y;
                moved = true;
            }
            if (!moved) break;
        }
        return placed;
    }
}
