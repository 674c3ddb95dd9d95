/*
 * Drives the view in the late update once the player has started. Glide first blends the head from
 * its initial pose to its place at the body; its end detaches the head and lifts the match's hold
 * on moving and rotating, after which Follow runs instead. Follow lets the active option move the
 * camera, places the head, smooths the look input, turns and then sways. The yaw in worldRotate is
 * shared with AutoAimAbility, which writes it between these updates.
 */
namespace GameWorld.Characters;

/// <summary>Turns look input into a third-person view, after an opening glide whose end lets the body move.</summary>
public sealed partial class CameraAbility : Ability<Character>, ILateUpdatable
{
    private const float GlideRate = 2f;
    private const float SensitivityDivisor = 10f;

    /// <summary>Carries the camera. It leaves the body at the end of the glide and follows it in world space.</summary>
    public Entity PlayerHead = null!;
    public HeadBob headBob = new();
    public bool freeCam;
    public float LookSensitivity = 2f;
    public float ShootSensitivity = 1f;
    public float minimumY = -50f;
    public float maximumY = 50f;
    public float Smooth = 25f;

    /// <summary>The player's own factor on both sensitivities; at 0 the view cannot turn.</summary>
    public float mySensSetting;
    public Vector3 aimCamera = new(0.7f, 0f, -1.5f);

    /// <summary>The head's pitch, yaw and roll in the world; the aim assist writes it between frames.</summary>
    public Vector3 worldRotate;

    private InputBase? _inputBase;
    private AttackAbility? _attackAbility;
    private MoveAbility? _moveAbility;
    private Vector3 localPosition;
    private Vector3 lookPadDirection;
    private Vector2 lookAt;
    private float rotationY;
    private float startProgress;
    private bool lerpEnd;

    public Camera connectedCamera { get; private set; } = null!;

    public WallClipGuard? protectCamera { get; private set; }

    /// <summary>The ray through the middle of the picture, which is the same at every render scale.</summary>
    public Ray CenterRay => connectedCamera.ViewportPointToRay(new Vector2(0.5f));

    /// <summary>
    /// Keeps the head's initial X and Z offsets but takes the height from the physics shape: a
    /// localCenter.Y of 0.9 and a height of 1.8 give 0.9 + 0.3 + 0.6 = 1.8.
    /// </summary>
    private Vector3 HeadTarget =>
        Unit.CenterPosition + localPosition with { Y = Unit.Physics.localCenter.Y + Unit.Physics.height / 6f + 0.6f };

    public void OnLateUpdate(float deltaTime)
    {
        if (Unit.PlayerController is { started: true })
        {
            if (lerpEnd)
                Follow(deltaTime);
            else
                Glide(deltaTime);
        }

        // Look input counts for one frame, even when the player has not started; without this the
        // view would keep turning after the last event.
        lookPadDirection = Vector3.Zero;
    }

    protected override void Construct()
    {
        worldRotate = PlayerHead.EulerAngles;
        localPosition = PlayerHead.LocalPosition;
        protectCamera = headBob.MainCamera.Get<WallClipGuard>();
        connectedCamera = PlayerHead.GetInChildren<Camera>(includeInactive: true)!;
    }

    protected override void Initialize()
    {
        // Bodies of other players keep their head, and the camera under it, switched off.
        PlayerHead.SetActive(Unit.PlayerController is { IsLocal: true });
        _attackAbility = GetAbility<AttackAbility>();
        _moveAbility = GetAbility<MoveAbility>();
        _inputBase = GetAbility<InputBase>();
    }

    protected override void OnActivated()
    {
        headBob.MainCamera.Tag = Tags.MainCamera;
        ForgetMotion();
        _inputBase?.OnLookDirection += OnLookPad;
        this.EnableLateUpdates();
    }

    protected override void OnDeactivated()
    {
        _inputBase?.OnLookDirection -= OnLookPad;
        this.DisableLateUpdates();
    }

    protected override void Destroy()
    {
        this.DisableLateUpdates();
        // Once detached, the head is no longer a child of the body and would outlive it. Before
        // that it is still part of the body's hierarchy.
        if (lerpEnd)
            PlayerHead.OrNull()?.Destroy();
    }

    private void OnLookPad(Vector3 direction) => lookPadDirection = direction;

    private void Glide(float deltaTime)
    {
        // Reaches 1 after half a second. The blend starts from the current pose, not the first
        // one, so the head closes most of the gap early and lands exactly on the target at 1.
        startProgress += GlideRate * deltaTime;
        PlayerHead.LocalRotation = Maths.Slerp(PlayerHead.LocalRotation, Quaternion.Identity, startProgress);
        PlayerHead.Position = Maths.Lerp(PlayerHead.Position, HeadTarget, startProgress);
        ForgetMotion();
        if (startProgress < 1f)
            return;

        lerpEnd = true;
        // Takes over the yaw the glide ended with, so that the first Turn continues from there
        // without a jump.
        worldRotate = new Vector3(0f, PlayerHead.EulerAngles.Y, 0f);
        if (GameController.Current is { } match)
        {
            // Pairs with the deactivator that RotateAbility adds in Construct; without this step
            // the body would stay held.
            _moveAbility?.RemoveDeactivator(match);
            GetAbility<RotateAbility>()?.RemoveDeactivator(match);
        }

        // From here the body's rotation no longer carries the head along, so the player can look
        // around independently of it.
        PlayerHead.SetParent(null);
    }

    private void Follow(float deltaTime)
    {
        // The guard is off while aiming, so that it and CameraAimOption do not both place the
        // camera.
        protectCamera?.Enabled = ActiveOption is not CameraAimOption;
        ActiveOption?.OptionInvoke();
        PlayerHead.Position = HeadTarget;
        // At the default Smooth of 25 and a frame of 0.02 seconds, half of the remaining gap is
        // closed. Since the input is cleared after each frame, the turn fades out instead of
        // stopping dead.
        lookAt = Maths.Lerp(lookAt, lookPadDirection.XY, Smooth * deltaTime);
        Turn(lookAt * mySensSetting * (_attackAbility?.isAttack() == true ? ShootSensitivity : LookSensitivity), deltaTime);
        if (deltaTime > 0f)
            Sway(deltaTime);
    }

    private void Turn(Vector2 look, float deltaTime)
    {
        rotationY = Maths.Clamp(rotationY + look.Y / SensitivityDivisor, minimumY, maximumY);
        // Pitch is rebuilt from the clamped rotationY, so a pitch written to worldRotate from
        // outside is lost here, while a yaw is kept.
        worldRotate.X = -rotationY;
        if (freeCam)
        {
            Orbit(look.X / SensitivityDivisor * 60f * deltaTime, 2f * deltaTime);
            return;
        }

        // A charging monster steers badly, less so with its second talent.
        float divisor = _moveAbility is not { runForward: true } ? SensitivityDivisor : _attackAbility?.abilityType == 1 ? 15f : 60f;
        // A look.X of 60 turns the view 6 degrees normally, 1 while charging and 4 while charging
        // with abilityType 1.
        worldRotate.Y += look.X / divisor;
        PlayerHead.Rotation = Quaternion.Euler(worldRotate);
    }

    /// <summary>
    /// Turns the head without touching worldRotate.Y, so the ordinary view resumes from the yaw
    /// held there when freeCam is switched off.
    /// </summary>
    private void Orbit(float degrees, float step)
    {
        var camera = headBob.MainCamera;
        PlayerHead.LocalEulerAngles = new Vector3(-rotationY, PlayerHead.LocalEulerAngles.Y + degrees, 0f);
        PlayerHead.LocalPosition = Vector3.MoveTowards(PlayerHead.LocalPosition, Vector3.Up * PlayerHead.LocalPosition.Y, step);
        camera.LocalPosition = Vector3.MoveTowards(camera.LocalPosition, Vector3.Back * 5f, step);
    }
}
