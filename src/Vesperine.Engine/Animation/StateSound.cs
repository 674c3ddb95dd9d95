namespace Vesperine.Engine;

/// <summary>
/// Plays a sound where the animator is, once the state has run to <paramref name="at"/> of its length: as it is entered by default,
/// and in every cycle of a looping state if asked to.
/// </summary>
public sealed class StateSound(Sound sound, float at = 0, bool everyCycle = false) : StateBehaviour
{
    private float _due;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        _due = at;
        OnStateUpdate(animator, state);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state)
    {
        if (state.NormalizedTime < _due) return;
        Audio.PlayAt(sound, animator.Entity.Position);
        _due = everyCycle ? MathF.Floor(state.NormalizedTime - at) + 1 + at : float.PositiveInfinity;
    }
}
