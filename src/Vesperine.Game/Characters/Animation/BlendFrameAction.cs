namespace GameWorld.Characters;

/// <summary>A frame action of a blended state, whose frame depends on the clip that the blend is nearest to.</summary>
public class BlendFrameAction : FrameAction
{
    /// <summary>Entry i of n stands for the blend position (i + 1) / n.</summary>
    public int[] actionsFrames = [];
    public string paramName = "";

    protected override int ActionFrame(Animator animator)
    {
        float scaled = animator.GetFloat(paramName) * actionsFrames.Length;
        return actionsFrames[Maths.Clamp(Maths.CeilToInt(scaled - 1.5f), 0, actionsFrames.Length - 1)];
    }
}
