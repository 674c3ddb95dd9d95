namespace Vesperine.Engine;

/// <summary>Plays a sound where the animator is whenever the state begins.</summary>
public sealed class StateSound(Sound sound) : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => Audio.PlayAt(sound, animator.Entity.Position);
}
