/*
 * Turns stored input into steps of a capsule along the walkable mesh. Input events only set
 * moveDirection or flip the crouch toggle; PassiveAct does the work, blending the animator, sizing
 * the capsule, letting the active option set inputX and inputZ, and handing a motion to Step. Step
 * puts the feet on the mesh or lets the body fall, and sets _grounded, which steers the next call.
 */
namespace GameWorld.Characters;

/// <summary>Walks and crouches a body, keeping its feet on the walkable mesh.</summary>
public sealed class MoveAbility : Ability<Character>, IPassiveAbility
{
    public const float ChargeInput = 1.5f;

    private const float CrouchRate = 15f;

    /// <summary>Downward push for each unit of speed, which keeps the body pressed to the ground.</summary>
    private const float AntiBumpFactor = 0.75f;

    /// <summary>
    /// One path shared by all bodies, so its corners are valid only right after the FindPath that
    /// filled it.
    /// </summary>
    private static readonly NavPath WayBack = new();

    public float walkSpeed = 6.5f;
    public float runSpeed = 11f;
    public float crouchSpeed = 2f;
    public float crouchHeight = 1f;

    /// <summary>How fast the animator's blend follows the input.</summary>
    public float speedA = 5f;
    public FloatModificator speedModificator = new();
    public bool canCrouch = true;
    public bool cantRun;
    public bool spineSlow;
    public bool runForward;

    /// <summary>The sideways and forward amounts in the body's own frame, as the active option sets them.</summary>
    public float inputX;
    public float inputZ;

    /// <summary>The last input, in world space and at most 1 long.</summary>
    public Vector3 moveDirection;

    private InputBase? _inputBase;
    private AttackAbility? _attackAbility;
    private CapsuleMover _characterController = null!;
    private Animator? anim;
    private Vector3 characterControllerOffset;
    private Vector2 animatedInput;
    private float _defaultHeight;
    private float _minCrouchHeight;
    private bool isHunter;
    private bool _grounded;

    /// <summary>The crouch toggle, whether or not crouching is allowed just now.</summary>
    public bool IsInCrouch { get; private set; }

    public bool IsCrouching { get; private set; }

    public bool IsGrounded() => _grounded;

    /// <summary>
    /// Makes the next PassiveAct take a step even without input, searching for the mesh along the
    /// full motion, fall included.
    /// </summary>
    public void SetGroundedFalse() => _grounded = false;

    public void PassiveAct()
    {
        float deltaTime = Clock.Delta;
        Animate(deltaTime);
        if (runForward)
            inputZ = ChargeInput;

        UpdateCrouch(deltaTime);
        ActiveOption?.OptionInvoke();
        // A standing body without input needs no step. One in the air must go on falling, and a
        // forward run moves without any input.
        if (_grounded && moveDirection == Vector3.Zero && ActiveOption is not RunForwardOption)
            return;

        float speed = (IsCrouching ? crouchSpeed : walkSpeed) * speedModificator.GetModificator();
        // Built anew each frame, so gravity does not add up over frames. Walking forward at 6.5
        // with modifier 1 and inputZ 1 gives 6.5 ahead and 4.875 down, before gravity.
        var velocity = Unit.Entity.TransformDirection(new Vector3(inputX, -AntiBumpFactor, inputZ)) * speed;
        velocity.Y -= Unit.Physics.gravity * deltaTime;
        Step(velocity * deltaTime);
    }

    protected override void Construct()
    {
        // The match holds movement back from the start, until that hold is removed.
        if (GameController.Current is { } match)
            AddDeactivator(match);
    }

    protected override void Initialize()
    {
        _characterController = Unit.Require<CapsuleMover>();
        _defaultHeight = _characterController.Height;
        // A capsule cannot be shorter than its two round ends: crouchHeight 1 with radius 0.6
        // gives 1.2.
        _minCrouchHeight = MathF.Max(crouchHeight, 2f * _characterController.Radius);
        characterControllerOffset = _characterController.Center;
        anim = Unit.Get<Animator>();
        _attackAbility = GetAbility<AttackAbility>();
        _inputBase = GetAbility<InputBase>();
        isHunter = GetAbility<HunterAbility>() != null;
    }

    protected override void OnActivated()
    {
        _inputBase?.OnMoveDirection += CalculateMove;
        _inputBase?.OnCrouch += OnCrouch;
    }

    protected override void OnDeactivated()
    {
        _inputBase?.OnMoveDirection -= CalculateMove;
        _inputBase?.OnCrouch -= OnCrouch;
        // Clears what would otherwise carry on after a hold, and restores the standing capsule at
        // once. IsInCrouch is kept, so a crouched body crouches again later.
        moveDirection = Vector3.Zero;
        inputX = inputZ = 0f;
        SetAnimatedInput(Vector2.Zero);
        _characterController.Center = characterControllerOffset;
        _characterController.Height = _defaultHeight;
    }

    /// <summary>
    /// Keeps diagonals from being faster: (1, 0, 1) becomes about (0.71, 0, 0.71), while a
    /// half-pushed stick stays slow.
    /// </summary>
    private void CalculateMove(Vector3 direction) => moveDirection = direction.ClampLength(1f);

    private void OnCrouch() => IsInCrouch = !IsInCrouch;

    private void Animate(float deltaTime)
    {
        // At speedA 5 and a 0.02 second frame the blend covers 0.1 of the gap, or 0.2 during an
        // attack.
        float rate = speedA * deltaTime * (_attackAbility?.isAttack() == true ? 2f : 1f);
        SetAnimatedInput(Maths.Lerp(animatedInput, new Vector2(inputX, inputZ), rate));
    }

    private void SetAnimatedInput(Vector2 input)
    {
        animatedInput = input;
        anim?.SetFloat(AnimatorParameters.MoveX, input.X);
        anim?.SetFloat(AnimatorParameters.MoveY, input.Y);
    }

    private void UpdateCrouch(float deltaTime)
    {
        IsCrouching = IsInCrouch && canCrouch;
        if (isHunter)
            anim?.SetBool(AnimatorParameters.Sit, IsCrouching);
        if (!_grounded)
            return;

        // Lowering the centre by half the lost height keeps the feet in place. With a standing
        // centre at Y 0, shrinking from 2 to 1 moves it to -0.5, and the bottom stays at -1.
        var crouchedCenter = _characterController.Center with { Y = -0.5f * (_defaultHeight - _minCrouchHeight) };
        var center = IsCrouching ? crouchedCenter : characterControllerOffset;
        float height = IsCrouching ? _minCrouchHeight : _defaultHeight;
        if (_characterController.Height == height)
            return;

        _characterController.Center = Maths.Lerp(_characterController.Center, center, CrouchRate * deltaTime);
        _characterController.Height = Maths.Lerp(_characterController.Height, height, CrouchRate * deltaTime);
    }

    private void Step(Vector3 motion)
    {
        var position = Unit.PivotPosition;
        // Leads from the capsule's lowest point up to the pivot; for height 2 and centre zero it
        // is 1 up.
        var footOffset = Vector3.Up * (_characterController.Height / 2f) - _characterController.Center;

        // A long frame must not lose the mesh: a standing body looks for it at its own level, as far as it has stepped.
        var foot = position - footOffset + (_grounded ? motion.Flat : motion);
        // The reach grows with the level step: radius 0.5 and a step of 0.13 search within 0.63. A
        // hit moves the feet exactly onto the mesh point.
        if (Navigation.TryNearest(foot, _characterController.Radius + motion.XZMagnitude(), out var onMesh))
        {
            _characterController.Move(onMesh + footOffset - position);
            _grounded = true;
            return;
        }

        if (GameController.Current?.level is { } level)
        {
            // With no mesh in reach, the body is put at the last corner of a path from the
            // hunters' spawn towards its foot. Without a level or any corners it stays where it
            // is.
            Navigation.FindPath(level.huntersSpawn.Position, foot, WayBack);
            if (WayBack.Corners.Length > 0)
                Unit.PivotPosition = WayBack.Corners[^1] + footOffset;
        }

        // The motion is still applied off the mesh, and only contact from below counts as ground.
        _grounded = (_characterController.Move(motion) & MoveContacts.Below) != 0;
    }
}
