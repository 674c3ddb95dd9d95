namespace Vesperine.Engine;

/// <summary>Bone poses over time, and named events; all times in it are normalised, 0 at the start and 1 at the end.</summary>
/// <remarks>Frames are worked out when first needed and then kept, so a clip that nobody looks at costs nothing.</remarks>
public sealed class AnimationClip(float length, bool loop = false) : Motion
{
    private const int FramesPerSecond = 60;

    private readonly List<string> _boneNames = [];
    private readonly List<Poser> _posers = [];
    private BonePose[]?[]? _frames;

    /// <summary>Writes the poses at a normalised time, in the order of the clip's bone names.</summary>
    public delegate void Poser(float time, Span<BonePose> poses);

    /// <summary>A clip whose poses all come from one function.</summary>
    public AnimationClip(float length, bool loop, IEnumerable<string> bones, Poser poser)
        : this(length, loop)
    {
        _boneNames.AddRange(bones);
        _posers.Add(poser);
    }

    public float Length => length;

    public bool Loop => loop;

    public IReadOnlyList<string> BoneNames => _boneNames;

    public List<ClipEvent> Events { get; } = [];

    public override IEnumerable<AnimationClip> Clips => [this];

    public AnimationClip Event(string name, float at, float? argument = null)
    {
        Events.Add(new ClipEvent(name, at, argument));
        return this;
    }

    public AnimationClip Move(string bone, Func<float, Vector3> offset) => Track(bone, (time, pose) => pose with { Offset = offset(time) });

    /// <summary>Turns a bone by pitch, yaw and roll in degrees.</summary>
    public AnimationClip Turn(string bone, Func<float, Vector3> angles) => Track(bone, (time, pose) =>
    {
        var radians = angles(time) * (MathF.PI / 180);
        return pose with { Rotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z) };
    });

    public AnimationClip Scale(string bone, Func<float, Vector3> scale) => Track(bone, (time, pose) => pose with { Scale = scale(time) });

    public AnimationClip Move(string bone, params (float At, Vector3 Offset)[] keys) => Move(bone, time => Keys.Sample(time, keys));

    public AnimationClip Turn(string bone, params (float At, Vector3 Angles)[] keys) => Turn(bone, time => Keys.Sample(time, keys));

    public AnimationClip Scale(string bone, params (float At, Vector3 Scale)[] keys) => Scale(bone, time => Keys.Sample(time, keys));

    public AnimationClip Scale(string bone, params (float At, float Scale)[] keys) => Scale(bone, time => new(Keys.Sample(time, keys)));

    internal override void Mix(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> mix)
    {
        if (weight > 0.001f)
        {
            mix.Add((this, weight));
        }
    }

    /// <summary>Writes each bone's pose at a state's normalised time into the slot given for it.</summary>
    internal void Sample(float time, int[] slots, Span<BonePose> poses)
    {
        _frames ??= new BonePose[Math.Max(2, (int)(length * FramesPerSecond) + 1)][];
        var place = (loop ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1)) * (_frames.Length - 1);
        var index = Math.Min((int)place, _frames.Length - 2);
        var (from, to) = (Frame(index), Frame(index + 1));
        for (var bone = 0; bone < slots.Length; bone++)
        {
            poses[slots[bone]] = BonePose.Blend(from[bone], to[bone], place - index);
        }
    }

    private BonePose[] Frame(int index)
    {
        if (_frames![index] is { } known)
        {
            return known;
        }

        var frame = new BonePose[_boneNames.Count];
        Array.Fill(frame, BonePose.Rest);
        foreach (var poser in _posers)
        {
            poser(index / (_frames.Length - 1f), frame);
        }

        return _frames[index] = frame;
    }

    private AnimationClip Track(string bone, Func<float, BonePose, BonePose> change)
    {
        if (!_boneNames.Contains(bone))
        {
            _boneNames.Add(bone);
        }

        var index = _boneNames.IndexOf(bone);
        _posers.Add((time, poses) => poses[index] = change(time, poses[index]));
        return this;
    }
}
