namespace Vesperine.Engine;

/// <summary>One playing or fading state of one animator: its clock and its present mix of clips.</summary>
internal sealed class StatePlayer(Animator animator)
{
    private readonly List<(AnimationClip Clip, float Weight)> _mix = [];
    private int _mixedAt;
    private float _rate;
    private AnimationClip? _leading;

    public AnimatorState State { get; private set; } = null!;

    public float Time { get; private set; }

    /// <summary>How far the state has faded in over the older ones, and how fast it goes on.</summary>
    public float Presence { get; set; }

    public float FadeRate { get; private set; }

    public float Length => 1 / _rate;

    public void Start(AnimatorState state, float time, float fade)
    {
        (State, Time) = (state, time);
        (Presence, FadeRate) = fade > 0 ? (0f, 1 / fade) : (1f, 0f);
        Mix();
    }

    public void Advance(float seconds)
    {
        if (_mixedAt != animator.ValuesVersion) Mix();
        Time = TimeAfter(seconds);
    }

    public float TimeAfter(float seconds) =>
        Time + seconds * _rate * (State.SpeedParameter is { } speed ? Math.Max(animator.GetFloat(speed), 0) : 1);

    /// <summary>Raises the events that the weightiest clip has passed since an earlier time, each once at most.</summary>
    public void RaiseEvents(float since)
    {
        if (_leading is not { } clip) return;
        var now = Time;
        foreach (var clipEvent in clip.Events)
        {
            var due = clip.Loop ? MathF.Ceiling(since - clipEvent.At) + clipEvent.At : clipEvent.At;
            if (due >= since && due < now) animator.Raise(clipEvent);
        }
    }

    /// <summary>Writes the state's pose over the given one; a state without a motion leaves it as it is.</summary>
    public void Sample(Span<BonePose> pose)
    {
        Span<BonePose> single = stackalloc BonePose[pose.Length];
        var total = 0f;
        foreach (var (clip, weight) in _mix)
        {
            single.Fill(BonePose.Rest);
            clip.Sample(Time, animator.Controller.SlotsOf(clip), single);
            total += weight;
            for (var i = 0; i < pose.Length; i++) pose[i] = weight == total ? single[i]
                : BonePose.Blend(pose[i], single[i], weight / total);
        }
    }

    // Blended clips share one normalised time; averaging their rates keeps a stride brisk beside a slow idle.
    private void Mix()
    {
        _mixedAt = animator.ValuesVersion;
        _mix.Clear();
        State.Motion?.Mix(animator, 1, _mix);
        (_rate, _leading) = (_mix.Count == 0 ? 1 : 0, null);
        var heaviest = 0f;
        foreach (var (clip, weight) in _mix)
        {
            _rate += weight / clip.Length;
            if (weight > heaviest) (heaviest, _leading) = (weight, clip);
        }
    }
}
