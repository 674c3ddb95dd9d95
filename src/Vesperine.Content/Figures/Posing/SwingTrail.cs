namespace Vesperine.Content;

/// <summary>Shows the streak behind a monster's weapon during the fast part of a swing.</summary>
internal sealed class SwingTrail : StateBehaviour
{
    private const string Name = "SwingTrail";

    private Entity? _streak;

    /// <summary>The streak, to go in the weapon's fist.</summary>
    public static Child Streak(Vector3 blade, float width) => new(Name, at: blade, active: false)
    {
        new TrailRenderer { Time = 0.16f, Width = width, Color = Color.Hex(0xFFD8C0, 0.9f), EndColor = Color.Hex(0xE02818, 0) },
    };

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => _streak ??= animator.GetBone(Name);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state) =>
        _streak?.SetActive(state.NormalizedTime is > 0.23f and < 0.64f);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state) => _streak?.SetActive(false);
}
