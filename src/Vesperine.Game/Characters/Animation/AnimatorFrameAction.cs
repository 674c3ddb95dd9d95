namespace GameWorld.Characters;

/// <summary>A frame action at one fixed frame, counted at 60 a second.</summary>
public class AnimatorFrameAction : FrameAction
{
    public int targetFrame;

    protected override int ActionFrame(Animator animator) => targetFrame;
}
