/*
 * Takes a state apart from front to back, throwing when bytes run out.
 */
namespace Vesperine.Online;

/// <summary>Reads what a <see cref="StateWriter"/> of another, untrusted client wrote.</summary>
internal ref struct StateReader(ReadOnlySpan<byte> bytes)
{
    private ReadOnlySpan<byte> _rest = bytes;

    public readonly bool AtEnd => _rest.IsEmpty;

    public byte Byte()
    {
        if (AtEnd) throw new ProtocolException("a state that ends early");
        byte value = _rest[0];
        _rest = _rest[1..];
        return value;
    }

    public ushort Short() => (ushort)(Byte() | (Byte() << 8));

    /// <summary>
    /// Reads five bytes at most. 0x83 0x01 give 3 + 128 = 131; its lowest bit means negative, so 65
    /// is flipped to -66.
    /// </summary>
    public int Number()
    {
        uint value = 0;
        for (int shift = 0, next = 0x80; next >= 0x80 && shift < 32; shift += 7) value |= (uint)((next = Byte()) & 0x7F) << shift;
        return (int)(value >> 1) ^ -(int)(value & 1);
    }
}
