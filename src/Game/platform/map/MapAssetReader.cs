/*
 * Turns the two checksummed sections of a map file into countries, their shapes and their detail
 * levels. Each public read runs inside Guarded, and one given a path opens it through FromFile
 * first, so stream and decompression failures arrive as MapAssetException. ReadRecords takes the
 * file header and the first section, ReadShapes then takes the geometry, and the two are matched
 * by position alone, since the geometry carries no names. When levels are deferred, ReadShape
 * keeps only their tolerances, and ReadLater walks the file again to fill them, provided the
 * geometry checksum is unchanged.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace SixteenPowers.Platform.Map;

/// <summary>
/// Loads the countries of the map asset (<see cref="MapAssetFormat"/>): with their geometry for
/// the window, or the records alone for a game without one. Any problem with the file, from a
/// missing file to a damaged byte, comes out as one <see cref="MapAssetException"/>.
/// </summary>
public static class MapAssetReader
{
    /// <summary>
    /// Holds what the countries section says of one country until the geometry at the same position
    /// in the next section can be joined to it.
    /// </summary>
    private sealed record CountryRecord(string Name, string FlagCode, float Area, MapRect Bounds, float CentreX, float CentreY);

    /// <summary>Every country with the triangles and outlines of each detail level.</summary>
    public static IReadOnlyList<MapShape> Read(string path) => FromFile(path, s => Read(s, path));

    /// <summary>
    /// Passes no DeferredLevels, so each level is read and checked now. ToArray runs the lazy
    /// Select at once, which moves the cursor through the geometry before ReadShapes checks that it
    /// has reached the end.
    /// </summary>
    public static IReadOnlyList<MapShape> Read(Stream s, string nameForMessages) => Guarded(nameForMessages, () =>
        ReadShapes(s, nameForMessages, (_, records, geometry) => records.Select((r, i) => ReadShape(geometry, r, i, null)).ToArray()));

    /// <summary>
    /// Every country with its full detail and the levels whose tolerance <paramref name="later"/>
    /// does not pick; those are read from the file again, all at once, the first time any country
    /// is asked for one. If the file no longer gives them then, the nearest levels read stand in,
    /// with one line in the log.
    /// </summary>
    public static IReadOnlyList<MapShape> Read(string path, Func<float, bool> later, IDiagnosticLog log) => FromFile(path, s =>
        Guarded(path, () => ReadShapes(s, path, (crc, records, geometry) =>
        {
            // Keeps the checksum of this geometry, so that the later read can tell whether the
            // file still holds the same triangles.
            var deferred = new DeferredLevels(path, crc, later, log);
            var shapes = records.Select((r, i) => ReadShape(geometry, r, i, deferred)).ToArray();
            // The shapes take the DeferredLevels in their constructor, before the full list
            // exists, so the list is handed over here. It must be set before a deferred level is
            // asked for, as DeferredLevels reads the file only once.
            deferred.Shapes = shapes;
            return shapes;
        })));

    /// <summary>Reads the deferred levels of every country from the file again, passing over the levels read at the start.</summary>
    internal static void ReadLater(string path, uint geometryCrc, IReadOnlyList<MapShape> shapes) =>
        FromFile(path, s => Guarded(path, () => ReadShapes(s, path, (crc, records, geometry) =>
        {
            // The checksum covers the geometry alone, so the number of countries is compared as
            // well before they are matched by index. DeferredLevels.Read catches the exception,
            // logs it and fills the gaps from the nearest levels.
            if (crc != geometryCrc || records.Count != shapes.Count)
                throw new MapAssetException(path, "is not the file the game started with");
            for (int i = 0; i < shapes.Count; i++)
            {
                string where = $"country {i} (\"{records[i].Name}\")";
                int levelCount = geometry.ReadCount($"{where} level count", 12);
                if (levelCount != shapes[i].LevelCount)
                    throw geometry.Fail($"{where} has {levelCount} levels, not the {shapes[i].LevelCount} read at the start");
                // Both branches move the cursor over exactly one level, which keeps the next one
                // aligned. Levels are filled as they come, so a failure partway leaves the earlier
                // ones in place.
                for (int l = 0; l < levelCount; l++)
                {
                    if (shapes[i].IsPending(l)) shapes[i].Fill(l, ReadLevel(geometry, $"{where} level {l}"));
                    else SkipLevel(geometry, $"{where} level {l}");
                }
            }
            return shapes;
        })));

    /// <summary>
    /// Reads the sections in file order, since the stream only moves forward, and hands the
    /// geometry cursor to the callback. The callback must consume the geometry to its last byte:
    /// anything left in the body, or in the stream after it, is reported as damage.
    /// </summary>
    private static IReadOnlyList<MapShape> ReadShapes(Stream s, string name,
        Func<uint, List<CountryRecord>, MapAssetCursor, IReadOnlyList<MapShape>> read)
    {
        var records = ReadRecords(s, name);
        var (body, crc) = ReadSection(s, name, "geometry");
        var geometry = new MapAssetCursor(body, name);
        var shapes = read(crc, records, geometry);
        if (!geometry.AtEnd)
            throw geometry.Fail($"bytes left over after the geometry of the {records.Count} countries");
        if (s.ReadByte() != -1)
            throw new MapAssetException(name, "has bytes after its geometry section");
        return shapes;
    }

    /// <summary>The countries' names, areas and centres alone: the geometry section is never inflated.</summary>
    public static IReadOnlyList<MapCountry> ReadCountries(string path) => FromFile(path, s => ReadCountries(s, path));

    /// <summary>
    /// Stops after the countries section, so damage further on in the file does not show here. A
    /// country's index is its position in the file, and ToList makes the records run inside
    /// Guarded.
    /// </summary>
    public static IReadOnlyList<MapCountry> ReadCountries(Stream s, string nameForMessages) => Guarded(nameForMessages, () =>
        ReadRecords(s, nameForMessages).Select((r, i) => new MapCountry(r.Name, i, r.Area, r.CentreX, r.CentreY)).ToList());

    /// <summary>
    /// Only the opening is inside the try, so that a failure while reading is not reported as a
    /// file that cannot be opened. The file is closed whether the read returns or throws.
    /// </summary>
    private static T FromFile<T>(string path, Func<Stream, T> read)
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
            return read(file);
    }

    /// <summary>
    /// InvalidDataException, which DeflateStream throws on a broken stream, is not an IOException
    /// and needs its own catch. A MapAssetException from further in passes through with its more
    /// exact message.
    /// </summary>
    private static T Guarded<T>(string name, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (InvalidDataException e)
        {
            throw new MapAssetException(name, $"a compressed section is damaged: {e.Message}", e);
        }
        catch (IOException e)
        {
            throw new MapAssetException(name, $"cannot be read: {e.Message}", e);
        }
    }

    private static List<CountryRecord> ReadRecords(Stream s, string name)
    {
        Span<byte> header = stackalloc byte[MapAssetFormat.HeaderLength];
        // A single Read may return fewer bytes than asked for, so ReadAtLeast repeats it. With its
        // own exception turned off, a short file is reported with the length it has.
        int got = s.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        if (got < header.Length)
            throw new MapAssetException(name, $"is {got} bytes long, shorter than the {header.Length}-byte header");
        if (!header[..4].SequenceEqual(MapAssetFormat.Magic))
            throw new MapAssetException(name, $"is not a map asset: it starts with {Convert.ToHexString(header[..4])}, not \"SPWM\"");
        int version = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        if (version != MapAssetFormat.Version)
            throw new MapAssetException(name, $"has format version {version}; this game reads version {MapAssetFormat.Version}");

        var c = new MapAssetCursor(ReadSection(s, name, "countries").Body, name);
        // A record takes at least 36 bytes: two empty strings and seven floats.
        int count = c.ReadCount("country count", 36);
        // ReadCount has already held the count to the bytes left: with 7,200 left, at 36 a record,
        // the list is sized for 200 at most.
        var records = new List<CountryRecord>(count);
        for (int i = 0; i < count; i++)
            records.Add(ReadRecord(c, i));
        if (!c.AtEnd)
            throw c.Fail($"bytes left over after the {count} country records");
        return records;
    }

    /// <summary>
    /// Checks one section from the outside in: header, compressed bytes, inflated length, then the
    /// checksum of the inflated body. The stream is left at the first byte after the section, where
    /// the next one starts.
    /// </summary>
    private static (byte[] Body, uint Crc) ReadSection(Stream s, string name, string section)
    {
        Span<byte> header = stackalloc byte[MapAssetFormat.SectionHeaderLength];
        int got = s.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        if (got < header.Length)
            throw new MapAssetException(name, $"is truncated: it ends in the header of its {section} section");
        int length = BinaryPrimitives.ReadInt32LittleEndian(header);
        int compressedLength = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        uint expectedCrc = BinaryPrimitives.ReadUInt32LittleEndian(header[8..]);
        // Both lengths size an array below, so negative, tiny or huge values are refused before
        // anything is allocated.
        if (length < 4 || length > MapAssetFormat.MaxBodyLength)
            throw new MapAssetException(name, $"{section} section header gives a body length of {length} bytes");
        if (compressedLength < 1 || compressedLength > MapAssetFormat.MaxBodyLength)
            throw new MapAssetException(name, $"{section} section header gives a compressed length of {compressedLength} bytes");

        var compressed = new byte[compressedLength];
        got = s.ReadAtLeast(compressed, compressedLength, throwOnEndOfStream: false);
        if (got < compressedLength)
            throw new MapAssetException(name, $"is truncated: its {section} section has {got} of its {compressedLength} compressed bytes");

        var body = new byte[length];
        using var inflate = new DeflateStream(new MemoryStream(compressed), CompressionMode.Decompress);
        got = inflate.ReadAtLeast(body, length, throwOnEndOfStream: false);
        if (got < length)
            throw new MapAssetException(name, $"is damaged: its {section} section inflates to {got} of its {length} bytes");
        // The body array is full at this point, so one more byte is asked for to catch data that
        // inflates past the stated length.
        if (inflate.Read(new byte[1]) != 0)
            throw new MapAssetException(name, $"is damaged: its {section} section inflates to more than the {length} bytes its header gives");
        uint crc = Crc32.Compute(body);
        if (crc != expectedCrc)
            throw new MapAssetException(name, $"is damaged: {section} checksum {crc:X8}, header says {expectedCrc:X8}");
        return (body, crc);
    }

    private static CountryRecord ReadRecord(MapAssetCursor c, int index)
    {
        string name = c.ReadText($"country {index} name");
        string where = $"country {index} (\"{name}\")";
        string flag = c.ReadText($"{where} flag code");
        float area = c.ReadFloat($"{where} main-region area");
        // C# evaluates arguments from left to right, so these reads follow the file's order: min
        // x, min y, max x, max y.
        var bounds = new MapRect(c.ReadFloat($"{where} main-region min x"), c.ReadFloat($"{where} main-region min y"),
            c.ReadFloat($"{where} main-region max x"), c.ReadFloat($"{where} main-region max y"));
        float centreX = c.ReadFloat($"{where} centre x");
        float centreY = c.ReadFloat($"{where} centre y");
        return new CountryRecord(name, flag, area, bounds, centreX, centreY);
    }

    private static MapShape ReadShape(MapAssetCursor c, CountryRecord r, int index, DeferredLevels? deferred)
    {
        string where = $"country {index} (\"{r.Name}\")";
        // A level takes at least 12 bytes: tolerance, triangle count, ring count.
        int levelCount = c.ReadCount($"{where} level count", 12);
        var levels = new MapDetailLevel?[levelCount];
        var tolerances = new float[levelCount];
        try
        {
            for (int l = 0; l < levelCount; l++)
            {
                // Level 0 is read whatever its tolerance, so a nearest level exists to stand in
                // for the others. The peek leaves the cursor in place, and both branches read the
                // tolerance again. With tolerances 0, 0.5 and 2 and a test picking those above 1,
                // level 2 stays null but its tolerance is kept. Near the end of the body the peek
                // gives 0, which is not deferred, so ReadLevel reports the truncation.
                if (l > 0 && deferred is not null && deferred.Later(c.PeekFloat())) tolerances[l] = SkipLevel(c, $"{where} level {l}");
                else tolerances[l] = (levels[l] = ReadLevel(c, $"{where} level {l}")).Tolerance;
            }
            return new MapShape(r.Name, r.FlagCode, r.Area, r.Bounds, r.CentreX, r.CentreY, levels, tolerances, deferred);
        }
        catch (ArgumentException e)
        {
            throw c.Fail($"{where}: {e.Message}", e);
        }
    }

    /// <returns>The level's tolerance.</returns>
    private static float SkipLevel(MapAssetCursor c, string where)
    {
        // Must step over the same fields in the same order as ReadLevel. Counts are still checked
        // against the bytes left, but the skipped floats are not checked for being finite.
        float tolerance = c.ReadFloat($"{where} tolerance");
        c.SkipFloats($"{where} triangles");
        int ringCount = c.ReadCount($"{where} ring count", 4);
        for (int r = 0; r < ringCount; r++)
            c.SkipFloats($"{where} ring {r}");
        return tolerance;
    }

    /// <summary>
    /// Arguments that MapDetailLevel refuses become a MapAssetException naming the country and
    /// level, so ReadShape's own catch does not wrap them a second time.
    /// </summary>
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
