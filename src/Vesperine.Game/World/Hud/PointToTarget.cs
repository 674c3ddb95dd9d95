namespace GameWorld.World;

/// <summary>While it is enabled, a pointer on the display follows its entity, and waits at the edge when that is out of view.</summary>
public sealed class PointToTarget : Component
{
    private const float Height = 1.1f;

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
        _indicator.SetActive(true);
        _indicator.Widget.ScreenPosition = new Vector2(OnScreen(point.X, Screen.Width, margin.X), OnScreen(point.Y, Screen.Height, margin.Y));
    }

    private static float OnScreen(float value, float size, float margin) => value < 0f ? margin : value > size ? size - margin : value;
}
