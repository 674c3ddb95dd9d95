namespace GameWorld.Perks;

/// <summary>Hands the turret over when the lifting or the stowing animation ends.</summary>
public sealed class EngineerForceHideTurrel : StateBehaviour
{
    public AnimationType animationType;

    public enum AnimationType
    {
        GetTurrel = 0,
        HideTurrel = 1,
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
        if (animator.Get<PlayerController>() is not { } player) return;
        if (animationType == AnimationType.GetTurrel) player.GetTurrel();
        else player.HideTurrel();
    }
}
