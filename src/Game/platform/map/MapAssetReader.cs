using System.Buffers.Binary;
using System.IO.Compression;

namespace SixteenPowers.Platform.Map;

/// <summary>
/// Loads the countries of the map asset (<see cref="MapAssetFormat"/>). Any problem with the file,
/// from a missing file to a damaged byte, comes out as one <see cref="MapAssetException"/>.
/// </summary>
public static class MapAssetReader
{
    public static IReadOnlyList<MapShape> Read(string path)
    {
        FileStream file;
        try
        {
            file = File.OpenRead(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new MapAssetException(path, $"cannot be opened: {e.Message}", e);
        }
        using (file)
            return Read(file, path);
    }

    public static IReadOnlyList<MapShape> Read(Stream s, string nameForMessages)
    {
        byte[] body;
        try
        {
            body = ReadBody(s, nameForMessages);
        }
        catch (InvalidDataException e)
        {
            throw new MapAssetException(nameForMessages, $"the compressed body is damaged: {e.Message}", e);
        }
        catch (IOException e)
        {
            throw new MapAssetException(nameForMessages, $"cannot be read: {e.Message}", e);
        }
        return ReadCountries(new MapAssetCursor(body, nameForMessages));
    }

    private static byte[] ReadBody(Stream s, string name)
    {
        Span<byte> header = stackalloc byte[MapAssetFormat.HeaderLength];
        int got = s.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        if (got < header.Length)
            throw new MapAssetException(name, $"is {got} bytes long, shorter than the {header.Length}-byte header");
        if (!header[..4].SequenceEqual(MapAssetFormat.Magic))
            throw new MapAssetException(name, $"is not a map asset: it starts with {Convert.ToHexString(header[..4])}, not \"SPWM\"");
        int version = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        if (version != MapAssetFormat.Version)
            throw new MapAssetException(name, $"has format version {version}; this game reads version {MapAssetFormat.Version}");
        int length = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
        if (length < 4 || length > MapAssetFormat.MaxBodyLength)
            throw new MapAssetException(name, $"header gives a body length of {length} bytes");
        uint expectedCrc = BinaryPrimitives.ReadUInt32LittleEndian(header[12..]);

        var body = new byte[length];
        using var inflate = new DeflateStream(s, CompressionMode.Decompress, leaveOpen: true);
        got = inflate.ReadAtLeast(body, length, throwOnEndOfStream: false);
        if (got < length)
            throw new MapAssetException(name, $"is truncated: the body inflates to {got} of its {length} bytes");
        if (inflate.Read(new byte[1]) != 0)
            throw new MapAssetException(name, $"is damaged: the body inflates to more than the {length} bytes its header gives");
        uint crc = Crc32.Compute(body);
        if (crc != expectedCrc)
            throw new MapAssetException(name, $"is damaged: body checksum {crc:X8}, header says {expectedCrc:X8}");
        return body;
    }

    private static IReadOnlyList<MapShape> ReadCountries(MapAssetCursor c)
    {
        // A country takes at least 44 bytes (two empty strings, seven floats, a level count).
        int count = c.ReadCount("country count", 44);
        var shapes = new MapShape[count];
        for (int i = 0; i < count; i++)
            shapes[i] = ReadCountry(c, i);
        if (!c.AtEnd)
            throw c.Fail($"bytes left over after the {count} countries");
        return shapes;
    }

    private static MapShape ReadCountry(MapAssetCursor c, int index)
    {
        string name = c.ReadText($"country {index} name");
        string where = $"country {index} (\"{name}\")";
        string flag = c.ReadText($"{where} flag code");
        float area = c.ReadFloat($"{where} main-region area");
        var bounds = new MapRect(c.ReadFloat($"{where} main-region min x"), c.ReadFloat($"{where} main-region min y"),
            c.ReadFloat($"{where} main-region max x"), c.ReadFloat($"{where} main-region max y"));
        float centreX = c.ReadFloat($"{where} centre x");
        float centreY = c.ReadFloat($"{where} centre y");
        // A level takes at least 12 bytes: tolerance, triangle count, ring count.
        int levelCount = c.ReadCount($"{where} level count", 12);
        var levels = new MapDetailLevel[levelCount];
        try
        {
            for (int l = 0; l < levelCount; l++)
                levels[l] = ReadLevel(c, $"{where} level {l}");
            return new MapShape(name, flag, area, bounds, centreX, centreY, levels);
        }
        catch (ArgumentException e)
        {
            throw c.Fail($"{where}: {e.Message}", e);
        }
    }

    private static MapDetailLevel ReadLevel(MapAssetCursor c, string where)
    {
        float tolerance = c.ReadFloat($"{where} tolerance");
        float[] triangles = c.ReadFloats($"{where} triangles");
        int ringCount = c.ReadCount($"{where} ring count", 4);
        var rings = new float[ringCount][];
        for (int r = 0; r < ringCount; r++)
            rings[r] = c.ReadFloats($"{where} ring {r}");
        try
        {
            return new MapDetailLevel(tolerance, triangles, rings);
        }
        catch (ArgumentException e)
        {
            throw c.Fail($"{where}: {e.Message}", e);
        }
    }
}
