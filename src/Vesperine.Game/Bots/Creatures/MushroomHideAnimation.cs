/*
 * Makes a mushroom sit while its hunting, fleeing and homing abilities are all inactive, and get
 * up once one of them starts. Their events do not change the pose themselves; they only ask for a
 * late update, which compares the state of all three with isHidden and acts on a difference. While
 * sitting after such a change, this ability is a deactivator of the body's movement.
 */
namespace GameWorld.NPCs;

/// <summary>Keeps a mushroom sitting, rooted, while it neither hunts, flees nor walks home.</summary>
public sealed class MushroomHideAnimation : Ability<NPC>, ILateUpdatable
{
    private IAbilityBase[] checkAbilities = [];
    private Animator mushroomAnimator = null!;
    private MoveAbility move = null!;
    private bool isHidden = true;

    public void OnLateUpdate(float deltaTime)
    {
        // Each request buys one pass, so one behaviour ending and another starting before it count
        // as a single change.
        this.DisableLateUpdates();
        bool busy = Array.Exists(checkAbilities, static ability => ability.IsActive);
        // Busy and hidden being unequal means that the pose already fits. Getting up is also
        // skipped while the animator's entity is inactive; isHidden then stays true, so a later
        // event compares afresh.
        if (busy != isHidden || (busy && !mushroomAnimator.Entity.ActiveInHierarchy)) return;

        isHidden = !busy;
        if (isHidden) move.AddDeactivator(this);
        else move.RemoveDeactivator(this);
        mushroomAnimator.SetBool(AnimatorParameters.Sit, isHidden);
    }

    protected override void Construct() => checkAbilities =
        [Unit.RequireAbility<HuntTargetAbility>(), Unit.RequireAbility<RunAwayAbility>(), Unit.RequireAbility<ReturnToBaseAbility>()];

    protected override void Initialize()
    {
        mushroomAnimator = Unit.Body.Require<Animator>();
        move = Unit.Body.RequireAbility<MoveAbility>();
        // A model without the Sit parameter cannot show the pose, so the ability switches itself
        // off.
        if (mushroomAnimator.HasParameter(AnimatorParameters.Sit)) mushroomAnimator.SetBool(AnimatorParameters.Sit, true);
        else AddDeactivator(this);
    }

    protected override void OnActivated()
    {
        foreach (var ability in checkAbilities)
        {
            ability.Activated += OnBehaviourChanged;
            ability.Deactivated += OnBehaviourChanged;
        }
        this.EnableLateUpdates();
    }

    protected override void OnDeactivated()
    {
        foreach (var ability in checkAbilities)
        {
            ability.Activated -= OnBehaviourChanged;
            ability.Deactivated -= OnBehaviourChanged;
        }
        move.RemoveDeactivator(this);
        this.DisableLateUpdates();
    }

    private void OnBehaviourChanged(IAbilityBase ability) => this.EnableLateUpdates();
}
