/*
 * Gathers bone names as constants for code that must agree on their spelling. Animator.GetBone
 * compares entity names exactly, case included, so a clip that names one of these moves nothing
 * unless a descendant of the animator bears the same name; a bone not found is skipped when
 * posing.
 */
namespace Vesperine.Engine;

/// <summary>The bone names of every humanoid figure.</summary>
public static class Bones
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string LeftUpperArm = "LeftUpperArm";
    public const string LeftForearm = "LeftForearm";
    public const string LeftHand = "LeftHand";
    public const string RightUpperArm = "RightUpperArm";
    public const string RightForearm = "RightForearm";
    public const string RightHand = "RightHand";
    public const string LeftThigh = "LeftThigh";
    public const string LeftShin = "LeftShin";
    public const string LeftFoot = "LeftFoot";
    public const string RightThigh = "RightThigh";
    public const string RightShin = "RightShin";
    public const string RightFoot = "RightFoot";

    /// <summary>Swings whatever hangs behind the legs: coat tails, a cloak.</summary>
    public const string Tail = "Tail";
}
