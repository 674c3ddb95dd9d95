namespace GameWorld.Characters;

/// <summary>Counts the frames of a playing state and acts once in each of its cycles, on reaching a chosen frame.</summary>
public abstract class FrameAction : StateBehaviour
{
    private const int FramesPerSecond = 60;

    private int lastCycle = -1;

    /// <summary>The animated body; null on a figure that is only on show.</summary>
    protected Character? character { get; private set; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        character ??= animator.Get<Character>();
        lastCycle = -1;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state)
    {
        int totalFrameCount = Maths.FloorToInt(state.Length * FramesPerSecond) + 1;
        var (cycles, currentFrame) = Math.DivRem(Maths.FloorToInt(state.NormalizedTime * totalFrameCount) - 1, totalFrameCount);
        if (currentFrame < ActionFrame(animator) || cycles == lastCycle)
            return;

        lastCycle = cycles;
        CallAction();
    }

    protected abstract int ActionFrame(Animator animator);

    protected virtual void CallAction() { }
}
