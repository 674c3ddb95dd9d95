/*
 * Polls the virtual input each frame and replays it as events on the InputBase of the brain's
 * body. Updates need both an active ability and a known InputBase; these can come in either order,
 * so OnInitialized and OnActivated each check for the other.
 */
namespace GameWorld.Characters;

/// <summary>Reads the virtual axes and buttons each frame and raises them on the person's body.</summary>
public sealed class InputPlayer : Ability<PlayerBrain>, IUpdatable, ILifetimePerceiver<InputBase>
{
    private InputBase? inputBase;
    private Entity camera = null!;

    public void OnInitialized(InputBase instance)
    {
        // Other bodies' inputs are announced here too; only the one on this brain's body is kept.
        if (instance.Unit != Unit.Body)
            return;

        inputBase = instance;
        if (IsActive)
            this.EnableUpdates();
    }

    public void OnDisposed(InputBase instance)
    {
        if (instance != inputBase)
            return;

        inputBase = null;
        this.DisableUpdates();
    }

    public void OnUpdate(float deltaTime)
    {
        if (inputBase is not { } input)
            return;

        var stick = new Vector3(UniversalInputManager.GetAxis(InputNames.Horizontal), 0f, UniversalInputManager.GetAxis(InputNames.Vertical));
        // Turning the camera's up onto the body's up removes the camera's pitch: with the view
        // tilted 30 degrees down, a forward stick still gives a level direction of full length.
        input.SetLeftDirection(Quaternion.FromTo(camera.Up, Unit.Body.Entity.Up) * camera.TransformDirection(stick));
        input.SetRightDirection(new Vector3(
            UniversalInputManager.GetAxis(InputNames.LookX) + UniversalInputManager.GetAxis(InputNames.AttackX),
            UniversalInputManager.GetAxisRaw(InputNames.LookY) + UniversalInputManager.GetAxis(InputNames.AttackY),
            0f));
        // The held state is sent every frame, released or not, whereas the buttons below are
        // raised only on the frame of their press or release.
        input.Attack(UniversalInputManager.GetButton(InputNames.Shoot));

        if (UniversalInputManager.GetButtonDown(InputNames.Crouch))
            input.Crouch();
        if (UniversalInputManager.GetButtonDown(InputNames.Ability))
            input.Ability();
        if (UniversalInputManager.GetButtonUp(InputNames.Ability))
            input.AbilityUp();
        if (UniversalInputManager.GetButtonDown(InputNames.Perk))
            input.Perk();
    }

    protected override void OnActivated()
    {
        camera = Unit.Body.RequireAbility<CameraAbility>().connectedCamera.Entity;
        if (inputBase != null)
            this.EnableUpdates();
    }

    protected override void OnDeactivated() => this.DisableUpdates();

    protected override void Dispose() => this.DisableUpdates();
}
