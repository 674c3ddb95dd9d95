/*
 * Clip wraps a function of time so that each sample is solved into a row of bone poses. Solve
 * places hips, spine and chest first, because shoulders and hip sockets hang from them, then finds
 * the arms and legs by two-bone reaching in Limb. All turns are worked out against the model, and
 * Turn makes each one relative to its parent bone as it is stored.
 */
namespace Vesperine.Content;

/// <summary>Turns stances into bone rotations for one physique, bending arms and legs to reach their targets.</summary>
internal sealed class Puppeteer(Physique physique)
{
    /// <summary>
    /// The half shoulder width that stances are written for. With a shoulder of 0.36, FitArm moves
    /// a hand at X 0.39 out by the full 0.125, while a hand at X 0 stays on the midline.
    /// </summary>
    private const float UsualShoulder = 0.235f;

    /// <summary>How a held thing lies in a hand that hangs at rest.</summary>
    public static readonly Quaternion Grip = Quaternion.Euler(90, 0, 0);

    /// <summary>
    /// Where the left hand holds a two-handed weapon, measured from the right fist in the weapon's
    /// own frame.
    /// </summary>
    private static readonly Vector3 ForeEnd = new(0, 0.025f, 0.25f);
    private static readonly Quaternion ForeEndGrip = Quaternion.Euler(0, 0, 125) * Grip;

    private Skeleton Skeleton => physique.Skeleton;

    public AnimationClip Clip(float seconds, bool loop, Func<float, Stance> stanceAt) =>
        new(seconds, loop, Skeleton.Names, (time, poses) => Solve(stanceAt(time), poses));

    private static Vector3 Heading(Quaternion turn, float x, float y, float z) => turn * new Vector3(x, y, z);

    /// <summary>
    /// Builds the rotation that sends a bone's downward axis along down and its X axis along hinge.
    /// The two must be unit length and perpendicular, or the matrix is no rotation.
    /// </summary>
    private static Quaternion Pointing(Vector3 down, Vector3 hinge)
    {
        var (up, forward) = (-down, Vector3.Cross(hinge, -down));
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(hinge.X, hinge.Y, hinge.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1));
    }

    private void Solve(Stance stance, Span<BonePose> poses)
    {
        // The hunch bends the chest only. The head's angles are against the model, so a hunched
        // figure still looks level.
        var chestAngles = stance.Chest + new Vector3(physique.Hunch, 0, 0);
        var (hips, chest) = (Quaternion.Euler(stance.HipsTurn), Quaternion.Euler(chestAngles));
        var spine = Quaternion.Slerp(hips, chest, 0.5f);
        var hipsAt = Skeleton[Bones.Hips] + stance.Hips;
        var chestAt = hipsAt + Heading(hips, 0, Physique.SpineY - Physique.HipsY, 0)
            + Heading(spine, 0, Physique.ChestY - Physique.SpineY, 0);
        var collar = chestAt + Heading(chest, 0, Physique.ShoulderY - Physique.ChestY, 0);

        // The hips must be bone 0. They alone get an offset; the other bones follow by rotation.
        poses[0] = BonePose.Rest with { Offset = stance.Hips, Rotation = hips };
        Turn(poses, Skeleton.IndexOf(Bones.Spine), hips, spine);
        Turn(poses, Skeleton.IndexOf(Bones.Chest), spine, chest);
        Turn(poses, Skeleton.IndexOf(Bones.Head), chest, Quaternion.Euler(stance.Head));
        Turn(poses, Skeleton.IndexOf(Bones.Tail), hips, Quaternion.Euler(stance.Tail, stance.HipsTurn.Y, 0));

        var (right, rightTurn) = (collar + FitArm(stance.Right.At), stance.Right.Rotation);
        // At 0 the left hand keeps its own target and at 1 it sits on the fore-end; values between
        // slide it across as it takes or leaves the weapon.
        var left = Vector3.Lerp(collar + FitArm(stance.Left.At), right + rightTurn * ForeEnd, stance.BothHands);
        var leftTurn = Quaternion.Slerp(stance.Left.Rotation, rightTurn * ForeEndGrip, stance.BothHands);
        var arms = new[] { (-1, Bones.LeftUpperArm, left, leftTurn), (1, Bones.RightUpperArm, right, rightTurn) };
        foreach (var (side, arm, fist, turn) in arms)
        {
            // A stance gives the turn of the held thing, so the grip is undone to get the hand's.
            // The arm then aims at the wrist, a palm's length above the fist along the hand.
            var hand = turn * Grip.Inversed;
            // Only a direction for the elbow to bend towards. Elbows from 0 to 1 moves it from
            // 0.45 to 1.75 sideways and from -0.7 to -0.2 in height.
            var elbow = Heading(chest, side * (0.45f + 1.3f * stance.Elbows), -0.7f + 0.5f * stance.Elbows, -0.6f);
            var shoulder = collar + Heading(chest, side * physique.Shoulder, 0, 0);
            Limb(poses, arm, chest, fist + Heading(hand, 0, Physique.Palm, 0) - shoulder, elbow, bendsForward: false, hand);
        }

        foreach (var (side, leg, foot) in new[] { (-1, Bones.LeftThigh, stance.LeftFoot), (1, Bones.RightThigh, stance.RightFoot) })
        {
            var socket = hipsAt + Heading(hips, side * physique.LegSpread, Physique.ThighY - Physique.HipsY, 0);
            var knee = Heading(hips, side * 0.1f, 0.1f, 1) + Heading(Quaternion.Euler(0, foot.Yaw, 0), 0, 0, 0.6f);
            Limb(poses, leg, hips, foot.At - socket, knee, bendsForward: true, foot.Rotation);
        }
    }

    // Stances are written for the usual build; broader shoulders and longer arms carry the hands with them.
    private Vector3 FitArm(Vector3 at) => new(
        at.X + (physique.Shoulder - UsualShoulder) * Math.Clamp(at.X / UsualShoulder, -1, 1), at.Y * physique.ArmLength,
            at.Z * physique.ArmLength);

    private void Limb(Span<BonePose> poses, string root, Quaternion parent, Vector3 target, Vector3 joint, bool bendsForward,
        Quaternion end)
    {
        var first = Skeleton.IndexOf(root);
        // Bone lengths are differences in rest height, so the limb must hang straight down at rest
        // and its three bones must follow each other in the skeleton.
        var upper = Skeleton[root].Y - Skeleton[Skeleton.Names[first + 1]].Y;
        var lower = Skeleton[Skeleton.Names[first + 1]].Y - Skeleton[Skeleton.Names[first + 2]].Y;
        // A target out of reach is approached in its direction only. Stopping at 99.8% of the full
        // length keeps a slight bend, so the joint does not snap straight.
        var (along, distance) = (target.Normalized, Math.Clamp(target.Length(), 0.1f, (upper + lower) * 0.998f));
        var aside = Vector3.ProjectOnPlane(joint, along).Normalized;
        // The law of cosines: how far along the line to the target the joint lies. With both bones
        // 0.3 and a distance of 0.5 it is 0.25 along and 0.166 aside.
        var ahead = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var bend = along * ahead + aside * MathF.Sqrt(Math.Max(upper * upper - ahead * ahead, 0));
        var hinge = Vector3.Cross(-along, bendsForward ? aside : -aside);
        var (upperTurn, lowerTurn) = (Pointing(bend.Normalized, hinge), Pointing((along * distance - bend).Normalized, hinge));
        Turn(poses, first, parent, upperTurn);
        Turn(poses, first + 1, upperTurn, lowerTurn);
        Turn(poses, first + 2, lowerTurn, end);
    }

    private static void Turn(Span<BonePose> poses, int bone, Quaternion parent, Quaternion own) =>
        poses[bone] = BonePose.Rest with { Rotation = Quaternion.Normalize(parent.Inversed * own) };
}
