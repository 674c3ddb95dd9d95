namespace GameWorld.World;

/// <summary>The target on the timing bar, measured in the bar's own units.</summary>
public sealed class SkillCheckZone : Component
{
    public void SetWidth(float width) => Entity.Widget.Size = new Vector2(width, GetHeight());

    public void SetPosition(Vector3 position) => Entity.LocalPosition = position;

    public Vector2 GetCurPosition() => Entity.LocalPosition.XY;

    public float GetWidth() => Entity.Widget.Size.X;

    public float GetHeight() => Entity.Widget.Size.Y;
}
