namespace GameWorld.NPCs;

/// <summary>Flees home, and from there between far points of the home ground that lie away from the threat.</summary>
public sealed class RunAwayAbility : WalkingNPCAbility
{
    private const int Candidates = 5;
    private const float SnapRadius = 5f;
    private const float LeastAway = -0.2f;

    public Entity? runAwaySource;

    private ReturnToBaseAbility returnToBase = null!;

    public override void PassiveAct()
    {
        Walk();
        if (TargetPoint == Vector3.Zero || HasArrived) TargetPoint = ChoosePoint();
    }

    protected override void Construct()
    {
        base.Construct();
        returnToBase = Unit.RequireAbility<ReturnToBaseAbility>();
    }

    protected override void OnActivated() => HeadFor(returnToBase.spawnPoint);

    /// <summary>Zero when no candidate will do, which makes the next frame choose again.</summary>
    private Vector3 ChoosePoint()
    {
        var here = Unit.Body.PivotPosition;
        var away = here - (runAwaySource?.Position ?? here);
        (Vector3 Point, float Distance) best = (Vector3.Zero, -1f);
        for (int i = 0; i < Candidates; i++)
        {
            var candidate = returnToBase.spawnPoint + Chance.InDisc().OnGround * returnToBase.maxDistanceFromSpawn;
            if (!MapSurface.SamplePosition(candidate, SnapRadius, out var point) || Vector3.Dot(point - here, away) <= LeastAway) continue;
            if (Vector3.Distance(point, here) > best.Distance) best = (point, Vector3.Distance(point, here));
        }
        return best.Point;
    }
}
