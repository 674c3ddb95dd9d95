namespace Vesperine.Content;

/// <summary>Takes a player's special weapon into the hands, or puts it back, as a state begins.</summary>
internal sealed class SpecialHandOver(bool draw) : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        var weapon = animator.Get<PlayerController>()?.AbilityWeapon;
        if (draw) weapon?.Draw();
        else weapon?.Stow();
    }
}
