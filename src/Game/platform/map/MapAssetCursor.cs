using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace SixteenPowers.Platform.Map;

/// <summary>
/// Reads the decompressed body of the map asset front to back. Every read is bounds-checked and
/// every failure is a <see cref="MapAssetException"/> that says which field was being read.
/// </summary>
internal sealed class MapAssetCursor
{
    private readonly byte[] _body;
    private readonly string _fileName;
    private int _position;

    public MapAssetCursor(byte[] body, string fileName)
    {
        _body = body;
        _fileName = fileName;
    }

    public bool AtEnd => _position == _body.Length;

    public int ReadCount(string field, int bytesPerItem)
    {
        int count = BinaryPrimitives.ReadInt32LittleEndian(Take(field, 4));
        if (count < 0 || (long)count * bytesPerItem > _body.Length - _position)
            throw Fail($"{field} is {count}, more than the {_body.Length - _position} bytes left");
        return count;
    }

    public float ReadFloat(string field)
    {
        float value = BinaryPrimitives.ReadSingleLittleEndian(Take(field, 4));
        if (!float.IsFinite(value))
            throw Fail($"{field} is {value}");
        return value;
    }

    public string ReadText(string field)
    {
        int length = ReadCount(field + " length", 1);
        try
        {
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(Take(field, length));
        }
        catch (DecoderFallbackException e)
        {
            throw Fail($"{field} is not UTF-8", e);
        }
    }

    public float[] ReadFloats(string field)
    {
        int count = ReadCount(field + " count", 4);
        var values = new float[count];
        var bytes = Take(field, count * 4);
        if (BitConverter.IsLittleEndian) bytes.CopyTo(MemoryMarshal.AsBytes(values.AsSpan()));
        else
            for (int i = 0; i < count; i++)
                values[i] = BinaryPrimitives.ReadSingleLittleEndian(bytes.Slice(i * 4, 4));
        for (int i = 0; i < count; i++)
            if (!float.IsFinite(values[i]))
                throw Fail($"{field}[{i}] is {values[i]}");
        return values;
    }

    /// <summary>The float the next read gives, without reading it.</summary>
    public float PeekFloat() => _body.Length - _position >= 4 ? BinaryPrimitives.ReadSingleLittleEndian(_body.AsSpan(_position, 4)) : 0;

    /// <summary>Passes over an array of floats without reading them: they are checked when they are read.</summary>
    public void SkipFloats(string field) => Take(field, ReadCount(field + " count", 4) * 4);

    public MapAssetException Fail(string problem, Exception? inner = null) =>
        new(_fileName, $"{problem} (at body byte {_position})", inner);

    private ReadOnlySpan<byte> Take(string field, int length)
    {
        if (length > _body.Length - _position)
            throw Fail($"ends in {field}: {length} bytes needed, {_body.Length - _position} left");
        var span = _body.AsSpan(_position, length);
        _position += length;
        return span;
    }
}
