namespace Vesperine.Engine;

/// <summary>Keeps a camera out of walls: it pulls it at once towards its parent, and eases it back to where it was authored.</summary>
/// <remarks>It may be switched every frame. While it is off the camera is free to be moved, and it eases back from there.</remarks>
public sealed class WallClipGuard : Component
{
    private static readonly List<WallClipGuard> Running = [];

    // After the late calls, when the head that carries the camera has made its move.
    static WallClipGuard() => GameLoop.On(FramePhase.Presentation, () => Running.ForEach(static guard => guard.Guard()));

    /// <summary>The layers that count as walls.</summary>
    public int Mask { get; set; } = 1;

    /// <summary>The room kept around the camera; it covers the corners of the near plane.</summary>
    public float Radius { get; set; } = 0.28f;

    /// <summary>The share of the way back covered in a second.</summary>
    public float ReturnRate { get; set; } = 7f;

    /// <summary>The local position that it returns to, taken at creation.</summary>
    [NotAuthored]
    public Vector3 RestPosition { get; set; }

    /// <summary>How far the camera now is from its parent.</summary>
    public float Distance => Entity.LocalPosition.Length();

    /// <summary>Whether a wall held the camera in when it last looked.</summary>
    public bool IsProtecting { get; private set; }

    protected override void OnCreated() => RestPosition = Entity.LocalPosition;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private void Guard()
    {
        if (Entity.Parent is not { } pivot) return;
        Entity.LocalPosition = Maths.Lerp(Entity.LocalPosition, RestPosition, ReturnRate * Clock.Delta);
        var offset = Entity.Position - pivot.Position;
        IsProtecting = false;
        if (offset.LengthSquared() < 1e-6f) return;

        // A sphere misses a wall that it starts against, which the thin ray still finds.
        float room = offset.Length();
        if (Physics.SphereCast(pivot.Position, Radius, offset, out var hit, room, Mask, Triggers.Ignore)) room = hit.Distance;
        if (Physics.Raycast(pivot.Position, offset, out hit, room + Radius, Mask, Triggers.Ignore)) room = hit.Distance - Radius;
        IsProtecting = room < offset.Length();
        if (IsProtecting) Entity.Position = pivot.Position + offset.Normalized * MathF.Max(room, 0.01f);
    }
}
