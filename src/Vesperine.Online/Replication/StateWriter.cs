namespace Vesperine.Online;

/// <summary>One view's update in the making, packed tighter than the rest of the wire format because it is nearly all the traffic.</summary>
internal sealed class StateWriter
{
    private readonly byte[] _bytes = new byte[Limits.UnreliableBytes];
    private int _length;

    /// <summary>Whether everything is sent, changed or not.</summary>
    public bool IsWhole { get; private set; }

    public bool IsReliable { get; set; }

    public bool IsEmpty => _length == 1;

    public ReadOnlySpan<byte> Bytes => _bytes.AsSpan(0, _length);

    public void Begin(bool whole)
    {
        IsWhole = IsReliable = whole;
        (_bytes[0], _length) = (0, 1);
    }

    public void Announce(PoseParts parts) => _bytes[0] |= (byte)parts;

    public void Byte(int value) => _bytes[_length++] = (byte)value;

    public void Short(ushort value)
    {
        Byte(value);
        Byte(value >> 8);
    }

    /// <summary>Seven bits a byte, with the sign in the lowest, so that small numbers of either sign are short.</summary>
    public void Number(int value)
    {
        uint rest = (uint)((value << 1) ^ (value >> 31));
        for (; rest >= 0x80; rest >>= 7) Byte((int)(rest | 0x80));
        Byte((int)rest);
    }
}
