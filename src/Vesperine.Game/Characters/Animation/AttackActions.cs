namespace GameWorld.Characters;

/// <summary>Lands the body's attack at a frame of its state.</summary>
public sealed class AttackAction : AnimatorFrameAction
{
    protected override void CallAction() => character?.GetAbility<IAttackAbility>()?.OnAttack();
}

/// <summary>Lands the body's attack at a frame of its blended state.</summary>
public sealed class AttackBlendAction : BlendFrameAction
{
    protected override void CallAction() => character?.GetAbility<IAttackAbility>()?.OnAttack();
}

/// <summary>Arms the body's attack whenever a melee state is entered.</summary>
public sealed class MeleeEvents : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state) =>
        animator.Get<Character>()?.GetAbility<IAttackAbility>()?.CanAttack = true;
}
