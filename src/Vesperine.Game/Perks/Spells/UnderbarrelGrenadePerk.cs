/*
 * Moves between Idle, Aiming and Firing. While the button is held, OnUpdate sets the aim height
 * from the camera's pitch and simulatePath rebuilds the path in segments. Release stops those
 * updates, so the last path drawn is the one ShootGranade sends to all clients, where Fly carries
 * a shell along it. After the recovery time, Relax gives back movement, facing and camera, and
 * UsePerk follows.
 */
namespace GameWorld.Characters;

/// <summary>Holding the button aims along a curved line; releasing it sends a grenade that bursts as a barrel on every client.</summary>
public sealed class UnderbarrelGrenadePerk : SpellAbility
{
    private const int AimPriority = 10;
    private const float RecoverySeconds = 1f;

    public Entity lineRenderTarget = null!;
    public Entity targetObject = null!;
    public float zDist = 2f;
    public float fireStrength = 4.5f;
    public float minCameraAngle;
    public float maxCameraAngle;
    public float minY;
    public float maxY;
    public LineRenderer sightLine = null!;
    public Entity velocityTarget = null!;
    public int segmentCount = 20;
    public float segmentScale = 1f;
    public BarrelController granade = null!;

    /// <summary>Path segments flown in a second.</summary>
    public float granadedSpeed;
    public Entity granadeShootFx = null!;

    /// <summary>
    /// Serves both as the drawn sight line and as the path sent with the shot.
    /// </summary>
    private readonly List<Vector3> segments = [];
    private Routine? _flight;
    private Stage _stage;

    private enum Stage { Idle, Aiming, Firing }

    public override void OnUpdate(float deltaTime)
    {
        // DeltaAngle brings the angle into the range around zero: 350 becomes -10, and the minus
        // sign makes it a pitch of 10.
        float pitch = -Maths.DeltaAngle(0f, Unit.RequireAbility<CameraAbility>().PlayerHead.EulerAngles.X);
        // With camera angles from -30 to 30, a pitch of 0 gives the height midway between minY and
        // maxY.
        float height = Maths.Lerp(minY, maxY, Maths.InverseLerp(minCameraAngle, maxCameraAngle, pitch));
        lineRenderTarget.LocalPosition = new Vector3(lineRenderTarget.LocalPosition.X, height, zDist);
        simulatePath();
    }

    /// <summary>Called by the firing animation, which also plays after an aim that was cut short.</summary>
    public void ShootGranade()
    {
        // The animation must call this within the recovery second, for Relax then sets the stage
        // back to Idle.
        if (View.IsMine && _stage == Stage.Firing) View.Call(RemoteCalls.OnRPCGranadeShoot, CallTarget.All, View.ViewId, segments.ToArray());
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        ShowSight(false);
        Controls.OnAbilityUp += OnAbilityBtnUp;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Controls.OnAbilityUp -= OnAbilityBtnUp;
        // Only an aim still in progress is undone here; it ends without a shot and without
        // counting as a use.
        if (_stage != Stage.Aiming) return;
        SetAiming(false);
        Relax();
    }

    protected override void OnAbilityBtnDown()
    {
        if (!IsReady || _stage != Stage.Idle) return;
        _stage = Stage.Aiming;
        Holder.IsGrenadierGranadShoot = false;
        SetAiming(true);
        Unit.FaceTheAim(AimPriority);
        Unit.RequireAbility<CameraAbility>().EnableOption<CameraAimOption>(AimPriority);
        FreezeCooldown(true);
        // Builds the path at once, so the line is right from the start and even a release before
        // the next update has a path to send.
        OnUpdate(0f);
    }

    private void OnAbilityBtnUp()
    {
        // A release also arrives when the press was refused, for instance during the cooldown.
        if (_stage != Stage.Aiming) return;
        _stage = Stage.Firing;
        Unit.SetHold<MoveAbility>(this, true);
        SetAiming(false);
        Match.countOfAbility++;
        After(RecoverySeconds, () =>
        {
            // Relax goes first, so UsePerk runs with the spell's own cooldown freeze lifted and
            // the stage back at Idle.
            Relax();
            UsePerk();
        });
    }

    private void SetAiming(bool aiming)
    {
        SetCasting(aiming);
        ShowSight(aiming);
        Unit.RequireAbility<MoveAbility>().canCrouch = !aiming;
        if (aiming) this.EnableUpdates();
        else this.DisableUpdates();
    }

    private void Relax()
    {
        _stage = Stage.Idle;
        Unit.DropFacingPriority();
        Unit.RequireAbility<CameraAbility>().DisableOptions(AimPriority);
        Unit.FaceTheWay();
        Unit.SetHold<MoveAbility>(this, false);
        FreezeCooldown(false);
        Holder.IsGrenadierGranadShoot = false;
    }

    private void ShowSight(bool shown)
    {
        sightLine.Enabled = shown;
        lineRenderTarget.SetActive(shown);
        targetObject.SetActive(shown);
    }

    private void simulatePath()
    {
        segments.Clear();
        segments.Add(sightLine.Entity.Position);
        // The distance to velocityTarget sets the speed: 2 units at a strength of 4.5 give 9 units
        // a second.
        var velocity = (velocityTarget.Position - segments[0]) * fireStrength;
        bool struck = false;
        // segmentCount limits points, not segments: 20 allows at most 19 segments.
        while (segments.Count < segmentCount && !struck)
        {
            var from = segments[^1];
            // The time in which the current speed covers one segment: at speed 9 and scale 1, a
            // ninth of a second. A zero velocity would divide by zero, so it gets no step.
            float step = velocity == Vector3.Zero ? 0f : segmentScale / velocity.Length();
            velocity += Physics.Gravity * step;
            segments.Add(from + velocity * step);
            // On a hit the marker moves to the point struck, while the path still ends at the
            // simulated point.
            struck = Physics.Raycast(from, velocity, out var hit, segmentScale, Layers.AttackMask, Triggers.Ignore);
            targetObject.Position = struck ? hit.Point : segments[^1];
        }
        sightLine.Points = segments;
    }

    [RemoteCall(From = Caller.Owner)]
    private void OnRPCGranadeShoot(int viewId, Vector3[] path)
    {
        // A path longer than the receiver's own segmentCount is dropped, so this setting must
        // agree on all clients.
        if (viewId != View.ViewId || path.Length > segmentCount) return;
        granadeShootFx.SetActive(true);
        var shell = Entity.Spawn(granade, granade.Entity.Position, granade.Entity.Rotation);
        shell.Entity.SetActive(true);
        _flight?.Stop();
        _flight = StartRoutine(Fly(shell, path));
    }

    private IEnumerator<Wait> Fly(BarrelController shell, Vector3[] path)
    {
        // The first point is the start of the sight line, so the shell first moves there from
        // where it was spawned.
        foreach (var point in path)
        {
            var from = shell.Entity.Position;
            shell.Entity.LookAt(point);
            // Each segment takes the same time whatever its length: at a granadedSpeed of 20,
            // about 0.05 seconds, and at least one frame.
            for (float progress = 0f; progress < 1f;)
            {
                progress += Clock.Delta * granadedSpeed;
                shell.Entity.Position = Maths.Lerp(from, point, progress);
                yield return Wait.Frame;
            }
        }
        granadeShootFx.SetActive(false);
        // The flight ends by damaging the shell itself, whether or not the path struck something.
        shell.GetDamage(100f, Unit.QuorvoView.ViewId);
    }
}
