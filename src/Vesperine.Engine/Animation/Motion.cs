namespace Vesperine.Engine;

/// <summary>What a state plays: one clip, or a blend of motions.</summary>
public abstract class Motion : Asset
{
    /// <summary>Every clip that the motion can play.</summary>
    public abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>The float parameters that steer the motion.</summary>
    public virtual IEnumerable<string> Parameters => [];

    /// <summary>Adds the clips that play at the animator's present parameters, sharing <paramref name="weight"/> among them.</summary>
    internal abstract void Mix(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> mix);
}
