namespace GameWorld.Characters;

/// <summary>Turns a monster see-through while it stands between the local player and its camera, as it does in every chase.</summary>
public sealed class SeeThroughWhenInTheWay : Component
{
    /// <summary>How near the line from the camera to the player it must come, and how far it must leave it again.</summary>
    private const float EnterDistance = 0.9f;
    private const float LeaveDistance = 1.2f;

    private PlayerController body = null!;
    private bool seeThrough;

    protected override void OnCreated() => body = Require<PlayerController>();

    protected override void OnLateFrame()
    {
        if (IsInTheWay() == seeThrough)
            return;

        seeThrough = !seeThrough;
        if (seeThrough)
            body.ShowInvisibilityModel();
        else
            body.HideInvisibilityModel();
    }

    private bool IsInTheWay()
    {
        if (GameController.Current?.myPlayer is not { } viewer || viewer == body)
            return false;

        var eye = viewer.mainCamera.Entity.Position.Flat;
        var sight = viewer.Entity.Position.Flat - eye;
        var offset = Entity.Position.Flat - eye;
        float along = Vector3.Dot(offset, sight.Normalized);
        float aside = Vector3.Distance(offset, sight.Normalized * MathF.Max(along, 0f));
        return along < sight.Length() && aside < (seeThrough ? LeaveDistance : EnterDistance);
    }
}
