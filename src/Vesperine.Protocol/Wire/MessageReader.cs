/*
 * Decodes one MessagePack message field by field. The fields carry no names, so callers must read
 * them in the order they were written. Each read checks its field and moves Rest past it through
 * Skip, for a header or plain value, and Take, for the bytes behind a header. Code that shares a
 * reader must pass it by ref, since a copy would advance alone.
 */
using System.Text;
using System.Text.Unicode;
using MessagePack;
using static MessagePack.MessagePackPrimitives;

namespace Vesperine.Protocol;

/// <summary>Reads the fields of an untrusted message; whatever is wrong with it is a <see cref="ProtocolException"/>.</summary>
public ref struct MessageReader(ReadOnlySpan<byte> message)
{
    private delegate T Element<T>(ref MessageReader reader);

    /// <summary>The fields not read yet.</summary>
    public ReadOnlySpan<byte> Rest { get; private set; } = message;

    public readonly bool AtEnd => Rest.IsEmpty;

    /// <summary>
    /// Zero is refused, but a number that no enum member has passes, so a switch on the result
    /// needs a default case.
    /// </summary>
    public Request Request() => (Request)Int(1, byte.MaxValue);

    public Notice Notice() => (Notice)Int(1, byte.MaxValue);

    public int Int(int min = int.MinValue, int max = int.MaxValue)
    {
        // The end is checked first, so that Rest[0] exists. The unsigned 64-bit form is refused
        // before decoding, so a number past the range of long is never converted.
        Require(!AtEnd && Rest[0] != MessagePackCode.UInt64);
        Skip(TryReadInt64(Rest, out long value, out int size), size);
        // Compared as a long, so the cast cannot wrap: 4,294,967,297 is refused, not read as 1.
        Require(value >= min && value <= max);
        return (int)value;
    }

    /// <summary>Any float but NaN.</summary>
    public float Float()
    {
        Skip(TryReadSingle(Rest, out float value, out int size), size);
        Require(!float.IsNaN(value));
        return value;
    }

    public bool Bool()
    {
        Skip(TryReadBool(Rest, out bool value, out int size), size);
        return value;
    }

    public string Text(int maxBytes = Limits.TextBytes)
    {
        Skip(TryReadStringHeader(Rest, out uint length, out int size), size);
        var bytes = Take(length);
        Require(length <= maxBytes && Utf8.IsValid(bytes));
        return Encoding.UTF8.GetString(bytes);
    }

    public string Name() => Text(Limits.NameBytes);

    /// <summary>A text checked but left encoded, header and all, for passing on as it came.</summary>
    public ReadOnlySpan<byte> EncodedText(int maxBytes = Limits.TextBytes)
    {
        var field = Rest;
        Skip(TryReadStringHeader(Rest, out uint length, out int size), size);
        Require(length <= maxBytes && Utf8.IsValid(Take(length)));
        // The cut is as long as what was taken off Rest: for "hi", one header byte and two of
        // text.
        return field[..(field.Length - Rest.Length)];
    }

    /// <summary>
    /// Returns a view of the message, which a caller that keeps it must copy, as Hello does.
    /// </summary>
    public ReadOnlySpan<byte> Bytes(int maxLength)
    {
        Skip(TryReadBinHeader(Rest, out uint length, out int size), size);
        Require(length <= maxLength);
        return Take(length);
    }

    public Vector3 Vector() => new(Coordinate(), Coordinate(), Coordinate());

    public Quaternion Rotation()
    {
        var rotation = new Quaternion(Coordinate(), Coordinate(), Coordinate(), Coordinate());
        // A length under 0.001 gives no usable direction, and dividing by zero would give NaN, so
        // it becomes the identity; (0, 0, 0, 2) becomes (0, 0, 0, 1).
        return rotation.LengthSquared() < 1e-6f ? Quaternion.Identity : Quaternion.Normalize(rotation);
    }

    public int[] Ints(int maxCount) => Many(maxCount, static (ref reader) => reader.Int());

    public string[] Names(int maxCount) => Many(maxCount, static (ref reader) => reader.Name());

    public PropertyBag Properties()
    {
        var properties = new PropertyBag();
        for (int left = Int(0, Limits.Properties); left > 0; left--)
        {
            string key = Name();
            object value = Value();
            // Value also reads vectors and arrays, which are refused here. The text limit counts
            // UTF-8 bytes, not characters.
            Require(value is int or float or bool || (value is string text && Encoding.UTF8.GetByteCount(text) <= Limits.NameBytes));
            properties[key] = value;
        }

        return properties;
    }

    public object[] Values() => Many(Limits.Arguments, static (ref reader) => reader.Value());

    private static void Require(bool holds)
    {
        if (!holds)
            throw new ProtocolException("a malformed message");
    }

    /// <summary>
    /// The bound on the kind leaves only Vectors for the last arm; a kind added after it needs a
    /// higher bound and its own arm.
    /// </summary>
    private object Value() => (ValueKind)Int(0, (int)ValueKind.Vectors) switch
    {
        ValueKind.Int => Int(),
        ValueKind.Float => Float(),
        ValueKind.Bool => Bool(),
        ValueKind.Text => Text(),
        ValueKind.Vector => Vector(),
        ValueKind.Ints => Ints(Limits.ArrayLength),
        ValueKind.Floats => Many(Limits.ArrayLength, static (ref reader) => reader.Float()),
        ValueKind.Bools => Many(Limits.ArrayLength, static (ref reader) => reader.Bool()),
        ValueKind.Texts => Many(Limits.ArrayLength, static (ref reader) => reader.Text()),
        _ => Many(Limits.ArrayLength, static (ref reader) => reader.Vector()),
    };

    /// <summary>A float small enough that squaring it, as every distance does, stays finite.</summary>
    private float Coordinate()
    {
        float value = Float();
        Require(MathF.Abs(value) <= 1e6f);
        return value;
    }

    private T[] Many<T>(int maxCount, Element<T> read)
    {
        // An element takes at least one byte, so a count above the bytes left is refused before
        // the array is allocated: five bytes claiming a thousand elements fail here.
        var values = new T[Int(0, Math.Min(maxCount, Rest.Length))];
        for (int i = 0; i < values.Length; i++)
            values[i] = read(ref this);
        return values;
    }

    private void Skip(DecodeResult result, int size)
    {
        Require(result == DecodeResult.Success);
        Rest = Rest[size..];
    }

    private ReadOnlySpan<byte> Take(uint length)
    {
        Require(length <= Rest.Length);
        var taken = Rest[..(int)length];
        Rest = Rest[(int)length..];
        return taken;
    }
}
