/*
 * Keeps the current state and those fading out beneath it as a list of StatePlayers. In each step
 * the Animator calls TakeTransition, which may enter one new state, and then Advance, which moves
 * clocks and fades; Overlay later blends the players into a pose that all layers share. Enter
 * tells the behaviours, while Show changes state silently. Show also keeps _state in line with the
 * last player, and dropped players wait in _spare for reuse.
 */
namespace Vesperine.Engine;

/// <summary>Runs one layer's state machine for one animator.</summary>
internal sealed class LayerPlayer
{
    private const int MostStatesAtOnce = 4;

    private readonly Animator _animator;
    private readonly int _index;
    private readonly AnimatorLayer _layer;
    private readonly StateBehaviour[][] _behaviours;

    // Oldest first; the last is the current state and the others are fading out.
    private readonly List<StatePlayer> _playing = new(MostStatesAtOnce);
    private readonly Stack<StatePlayer> _spare = new(MostStatesAtOnce);
    private int _state;
    private bool _entered;
    private bool[]? _masked;

    public LayerPlayer(Animator animator, int index)
    {
        (_animator, _index, _layer) = (animator, index, animator.Controller.Layers[index]);
        _behaviours = [.. _layer.States.Select(state => state.Behaviours.Select(behaviour => behaviour.Copy()).ToArray())];
        Show(0, 0);
    }

    private enum Call { Enter, Update, Exit }

    public AnimatorStateInfo Info => new(Current.State.Name, Current.Length, Current.Time, _index);

    private StatePlayer Current => _playing[^1];

    public void Show(int state, float time, float fade = 0)
    {
        // A cross-fade makes room for one more: with four playing, one goes; with two, the count
        // is -1 and none does. Without a fade all go.
        DropOldest(fade > 0 ? _playing.Count + 1 - MostStatesAtOnce : _playing.Count);
        var player = _spare.TryPop(out var spare) ? spare : new StatePlayer(_animator);
        player.Start(_layer.States[_state = state], time, fade);
        _playing.Add(player);
    }

    public void Enter(int state, float time, float fade)
    {
        // Exit must come before Show, because Tell picks the behaviours by _state.
        if (_entered) Tell(Call.Exit);
        Show(state, time, fade);
        _entered = true;
        Tell(Call.Enter);
    }

    public void TakeTransition(float seconds)
    {
        // The constructor and Pose only show a state, so the first step enters it here, at the
        // time it already has.
        if (!_entered) Enter(_state, Current.Time, 0);
        foreach (var route in _animator.Controller.Routes[_index][_state])
        {
            // Passes only if this step crosses a whole number: 1.9 to 2.05 does, 1.5 to 1.6 does
            // not.
            if (route.Transition.AtLoopEnd && (int)Current.TimeAfter(seconds) == (int)Current.Time) continue;
            // TryPass comes last because it uses up triggers when it succeeds.
            if (Current.Time < route.Transition.ExitTime || !_animator.TryPass(route)) continue;
            Enter(route.Destination, 0, route.Transition.Fade);
            return;
        }
    }

    public void Advance(float seconds)
    {
        var since = Current.Time;
        // Goes from newest to oldest, since a state that is fully present hides all older ones,
        // which can then be dropped.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var player = _playing[i];
            player.Advance(seconds);
            player.Presence = Math.Min(1, player.Presence + seconds * player.FadeRate);
            if (player.Presence < 1) continue;
            DropOldest(i);
            break;
        }

        Current.RaiseEvents(since);
        Tell(Call.Update);
    }

    /// <summary>Lays this layer's pose over that of the layers below.</summary>
    public void Overlay(Entity?[] bones, Span<BonePose> pose)
    {
        if (_playing.Count == 1 && Current.State.Motion is null) return;
        _masked ??= Mask(bones);
        Span<BonePose> below = stackalloc BonePose[pose.Length];
        Span<BonePose> own = stackalloc BonePose[pose.Length];
        // Each player starts from this copy, as the loop overwrites the pose while blending.
        pose.CopyTo(below);
        var maskRoot = _layer.Mask is null ? -1 : Array.IndexOf(_animator.Controller.BoneNames, _layer.Mask);
        foreach (var player in _playing)
        {
            below.CopyTo(own);
            player.Sample(own);
            if (maskRoot >= 0)
            {
                // Cancels the turn of the bones above in the layers below and puts in this state's
                // own. About one axis, 30 degrees below and 10 here turn the masked bone by -20.
                var steadied = Quaternion.Inverse(TurnAbove(bones, maskRoot, below)) * TurnAbove(bones, maskRoot, own);
                own[maskRoot] = own[maskRoot] with { Rotation = steadied * own[maskRoot].Rotation };
            }

            // The oldest counts in full even if its fade was cut short, as nothing older is left
            // to blend with.
            var share = player == _playing[0] ? 1 : Maths.Smooth(player.Presence);
            for (var i = 0; i < pose.Length; i++)
            {
                if (_masked[i]) pose[i] = BonePose.Blend(pose[i], own[i], share);
            }
        }
    }

    /// <summary>
    /// Multiplies the turns of the ancestors, stopping at the first parent that is not among the
    /// bones.
    /// </summary>
    private static Quaternion TurnAbove(Entity?[] bones, int bone, ReadOnlySpan<BonePose> pose) =>
        bones[bone]?.Parent is { } above && Array.IndexOf(bones, above) is >= 0 and var parent
            ? TurnAbove(bones, parent, pose) * pose[parent].Rotation
            : Quaternion.Identity;

    private bool[] Mask(Entity?[] bones)
    {
        // Without a mask, or when no bone has its name, the layer covers the animator's whole
        // entity.
        var top = _animator.GetBone(_layer.Mask) ?? _animator.Entity;
        return [.. bones.Select(bone => bone is not null && bone.IsWithin(top))];
    }

    private void DropOldest(int count)
    {
        for (; count > 0; count--)
        {
            _spare.Push(_playing[0]);
            _playing.RemoveAt(0);
        }
    }

    private void Tell(Call call)
    {
        foreach (var behaviour in _behaviours[_state])
        {
            // Catching inside the loop lets the remaining behaviours run after one throws.
            try
            {
                if (call == Call.Update) behaviour.OnStateUpdate(_animator, Info);
                else if (call == Call.Enter) behaviour.OnStateEnter(_animator, Info);
                else behaviour.OnStateExit(_animator, Info);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, _animator);
            }
        }
    }
}
