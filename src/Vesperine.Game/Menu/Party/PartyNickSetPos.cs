namespace GameWorld.Menu;

/// <summary>Keeps a widget over a point of the world.</summary>
public sealed class PartyNickSetPos : Component
{
    public Entity target = null!;

    protected override void OnLateFrame()
    {
        if (Camera.Main?.WorldToScreenPoint(target.Position) is { } point) this.Widget.ScreenPosition = new Vector2(point.X, point.Y);
    }
}
