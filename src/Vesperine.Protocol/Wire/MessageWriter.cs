/*
 * Encodes one message into a single growing buffer. Begin empties it and writes the kind, and each
 * further call appends a field and returns the same writer, so calls chain in wire order.
 * MessageReader must read the fields in that order, since nothing in the bytes names them. Memory
 * and Span are views of the buffer, so a message must be used or copied before the next Begin
 * overwrites it.
 */
using System.Buffers;
using System.Text.Unicode;
using MessagePack;

namespace Vesperine.Protocol;

/// <summary>Builds one message at a time, as a kind byte followed by MessagePack values, in a buffer that it reuses.</summary>
public sealed class MessageWriter
{
    private readonly ArrayBufferWriter<byte> _buffer = new(1024);

    public ReadOnlyMemory<byte> Memory => _buffer.WrittenMemory;

    public ReadOnlySpan<byte> Span => _buffer.WrittenSpan;

    public int Length => _buffer.WrittenCount;

    public MessageWriter Begin(Request kind) => Clear().Int((int)kind);

    public MessageWriter Begin(Notice kind) => Clear().Int((int)kind);

    public MessageWriter Clear()
    {
        // Only the count goes back to zero; the buffer keeps its size for the next message.
        _buffer.ResetWrittenCount();
        return this;
    }

    public MessageWriter Int(int value)
    {
        // Five bytes hold the longest form, a code and four bytes. Small numbers take less, so 5
        // needs one byte, and only what was written is counted.
        MessagePackPrimitives.TryWrite(_buffer.GetSpan(5), value, out int written);
        return Advance(written);
    }

    public MessageWriter Float(float value)
    {
        MessagePackPrimitives.TryWrite(_buffer.GetSpan(5), value, out int written);
        return Advance(written);
    }

    public MessageWriter Bool(bool value)
    {
        MessagePackPrimitives.TryWrite(_buffer.GetSpan(1), value, out int written);
        return Advance(written);
    }

    public MessageWriter Text(string value)
    {
        var writer = new MessagePackWriter(_buffer);
        writer.Write(value);
        // The MessagePack writer reports its bytes to the buffer only when flushed; without this
        // the next field would overwrite them.
        writer.Flush();
        return this;
    }

    /// <summary>A text cut to the length that the server accepts for ids and names.</summary>
    public MessageWriter Name(string value)
    {
        // The conversion stops after the last whole character that fits, so no surrogate pair is
        // split: with one byte left, a two-byte "é" is dropped.
        Utf8.FromUtf16(value, stackalloc byte[Limits.NameBytes], out int fitting, out _);
        return Text(value[..fitting]);
    }

    public MessageWriter Names(IReadOnlyCollection<string> values) => Many(values, Name);

    public MessageWriter Bytes(ReadOnlySpan<byte> value)
    {
        MessagePackPrimitives.TryWriteBinHeader(_buffer.GetSpan(5), (uint)value.Length, out int written);
        return Advance(written).Raw(value);
    }

    /// <summary>Appends fields that are already encoded.</summary>
    public MessageWriter Raw(ReadOnlySpan<byte> fields)
    {
        _buffer.Write(fields);
        return this;
    }

    public MessageWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    public MessageWriter Rotation(Quaternion value) => Float(value.X).Float(value.Y).Float(value.Z).Float(value.W);

    public MessageWriter Ints(IReadOnlyCollection<int> values) => Many(values, Int);

    public MessageWriter Properties(PropertyBag properties)
    {
        Int(properties.Count);
        foreach (var (key, value) in properties)
            Text(key).Value(value);
        return this;
    }

    public MessageWriter Values(ReadOnlySpan<object?> values)
    {
        Int(values.Length);
        foreach (object? value in values)
            Value(value);
        return this;
    }

    /// <summary>
    /// The kind goes first, so that the reader knows what to decode. Null has no kind of its own
    /// and arrives as a text. An unsupported type throws with the message half written, which the
    /// next Begin discards.
    /// </summary>
    private MessageWriter Value(object? value) => value switch
    {
        int number => Kind(ValueKind.Int).Int(number),
        float number => Kind(ValueKind.Float).Float(number),
        bool flag => Kind(ValueKind.Bool).Bool(flag),
        string text => Kind(ValueKind.Text).Text(text),
        null => Kind(ValueKind.Text).Text(""),
        Vector3 vector => Kind(ValueKind.Vector).Vector(vector),
        int[] numbers => Kind(ValueKind.Ints).Ints(numbers),
        float[] numbers => Kind(ValueKind.Floats).Many(numbers, Float),
        bool[] flags => Kind(ValueKind.Bools).Many(flags, Bool),
        string[] texts => Kind(ValueKind.Texts).Many(texts, Text),
        Vector3[] vectors => Kind(ValueKind.Vectors).Many(vectors, Vector),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be sent over the network."),
    };

    private MessageWriter Kind(ValueKind kind) => Int((int)kind);

    /// <summary>
    /// The count goes first, as the reader sizes its array by it. Each write appends to this same
    /// writer, so its result can be ignored.
    /// </summary>
    private MessageWriter Many<T>(IReadOnlyCollection<T> values, Func<T, MessageWriter> write)
    {
        Int(values.Count);
        foreach (var value in values)
            write(value);
        return this;
    }

    private MessageWriter Advance(int count)
    {
        _buffer.Advance(count);
        return this;
    }
}
