/*
 * Writes an animator's parameters into the owner's state and applies them on the other clients.
 * OnCreated builds one slot per parameter and registers with the view; Write then adds the entries
 * that are due, and Read decodes the same layout. Parameters travel by index, so both sides must
 * list them in the same order. Floats are sent when their SentValue says so, other kinds when they
 * change, are pulsed or the state is whole.
 */
namespace Vesperine.Online;

/// <summary>Makes the copies of an animator, on this entity or below it, follow its owner's parameters.</summary>
public sealed class NetworkAnimator : Component
{
    // An entry is one byte, a parameter's index and the form of its value, and then the value unless it is 0 or 1.
    private const int IndexMask = 0x3F, Zero = 0x00, One = 0x40, Fraction = 0x80, Whole = 0xC0;

    private Animator? _animator;
    private Slot[] _slots = [];

    /// <summary>The parameters that every client sets by itself.</summary>
    public string[] Except { get; set; } = [];

    internal void Write(StateWriter state)
    {
        if (!_animator.IsAlive()) return;
        for (int index = 0; index < _slots.Length; index++)
        {
            ref var slot = ref _slots[index];
            if (slot.IsLocal) continue;
            float value = _animator.GetValue(index);
            if (slot.Kind != AnimatorParameterKind.Float) WriteDiscrete(state, index, ref slot, value);
            else if (slot.Float.Tick((Half)Math.Clamp(value, -60000, 60000), state)) WriteEntry(state, index, value, Fraction);
        }
    }

    internal void Read(ref StateReader state, double time)
    {
        while (_animator.IsAlive() && !state.AtEnd)
        {
            // The low six bits are the index and the top two the form: 0x43 sets parameter 3 to 1
            // with no further bytes.
            int head = state.Byte(), index = head & IndexMask;
            float value = (head & ~IndexMask) switch
            {
                Zero => 0,
                One => 1,
                Fraction => (float)BitConverter.UInt16BitsToHalf(state.Short()),
                _ => state.Number(),
            };
            // Skipped only after its value has been read, so that the reader stands at the next
            // entry.
            if (index >= _slots.Length || _slots[index].IsLocal) continue;

            // Only floats travel unreliably, so only they can arrive after a newer value.
            ref var slot = ref _slots[index];
            if (slot.Kind == AnimatorParameterKind.Float && time < slot.ReceivedAt) continue;
            slot.ReceivedAt = time;
            _animator.SetValue(index, value);
        }
    }

    /// <summary>Forgets the previous sender's clock.</summary>
    internal void Finish()
    {
        // The lowest possible time lets the next float in, whatever the new sender's clock says.
        foreach (ref var slot in _slots.AsSpan()) slot.ReceivedAt = double.MinValue;
    }

    protected override void OnCreated()
    {
        _animator = GetInChildren<Animator>(includeInactive: true) ?? throw new InvalidOperationException("There is no animator to replicate");
        // Except is read here once, so a later change to it has no effect.
        _slots = [.. _animator.Parameters.Select(parameter => new Slot { Kind = parameter.Kind, IsLocal = Except.Contains(parameter.Name) })];
        var view = Replicator.Add(this);
        view.Animator = this;
        // Notes a value that rises and falls back between two writes, which comparing with the
        // last sent one would miss.
        _animator.ParameterChanged += (parameter, value) => _slots[parameter.Index].WasRaised |= value != 0 && view.IsMine;
    }

    private static void WriteDiscrete(StateWriter state, int index, ref Slot slot, float value)
    {
        bool isTrigger = slot.Kind == AnimatorParameterKind.Trigger;
        // A bool set and cleared since the last write goes out as 1 and then 0, so the copies see
        // the pulse; a trigger goes out as 1 alone.
        bool pulsed = slot.WasRaised && (isTrigger || (slot.Kind == AnimatorParameterKind.Bool && value == 0));
        // A whole state repeats unchanged values but not triggers, which would fire again.
        bool changed = !isTrigger && (pulsed || value != slot.Sent || state.IsWhole);
        if (pulsed) WriteEntry(state, index, 1, Whole);
        if (changed) WriteEntry(state, index, value, Whole);
        // Only ever raised here, so that a later unchanged parameter can't undo it.
        state.IsReliable |= pulsed || changed;
        (slot.Sent, slot.WasRaised) = (value, false);
    }

    private static void WriteEntry(StateWriter state, int index, float value, int form)
    {
        // A whole 5 at index 2 becomes 0xC2 and then the number, while 0 and 1 fit in the head
        // byte.
        form = value == 0 ? Zero : value == 1 ? One : form;
        state.Byte(form | index);
        if (form == Fraction) state.Short(BitConverter.HalfToUInt16Bits((Half)value));
        else if (form == Whole) state.Number((int)value);
    }

    /// <summary>
    /// Sent serves the discrete kinds and Float the floats; ReceivedAt belongs to the reading side.
    /// </summary>
    private struct Slot
    {
        public AnimatorParameterKind Kind;
        public bool IsLocal;
        public bool WasRaised;
        public float Sent;
        public SentValue<Half> Float;
        public double ReceivedAt;
    }
}
