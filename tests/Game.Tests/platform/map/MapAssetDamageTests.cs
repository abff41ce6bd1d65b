/*
 * Checks that the map reader answers damaged files with one kind of exception that names the file.
 * A small valid file is built once, and damaged variants are derived from it by cutting or
 * changing bytes, or are written from scratch with correct checksums so that the checks behind the
 * checksum are reached. The file is an 8-byte header followed by two sections, countries and
 * geometry, each a 12-byte section header and a deflated body. The helpers at the end know this
 * layout and must change together with the format.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

public class MapAssetDamageTests
{
    /// <summary>
    /// The tests read from memory, so this name opens nothing; it is what the error message must
    /// begin with.
    /// </summary>
    private const string Name = "assets/map/world.map";

    /// <summary>
    /// Must stay above the table of damages: static fields are initialised in textual order, and
    /// the table is built from these bytes.
    /// </summary>
    private static readonly byte[] Valid = TinyMapAsset.Bytes(TinyMapAsset.SquareWithHole(), TinyMapAsset.Islet("Nowhere"));

    // The header is 8 bytes; the countries' section header follows it: body length, compressed length, checksum.
    private const int Countries = 8;

    /// <summary>
    /// Cuts are placed by the layout: 6 bytes leave the header incomplete, and 8 + 14 leave the
    /// section header and two bytes of the compressed body. The flipped geometry byte lies in the
    /// middle of the compressed data, past the section header, so the damage is in the content and
    /// not in a length.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Damaged = new()
    {
        { "an empty file", [] },
        { "a file cut inside its header", Valid[..6] },
        { "a file cut inside its countries", Valid[..(Countries + 14)] },
        { "a file cut inside its geometry", Valid[..(Valid.Length - 20)] },
        { "a file with only its header", Valid[..8] },
        { "a file without its geometry", Valid[..GeometryStart(Valid)] },
        { "another kind of file", Changed(Valid, b => "PNG!"u8.CopyTo(b)) },
        { "an older format version", Changed(Valid, b => BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 1)) },
        { "a header claiming a huge body", Changed(Valid, b => BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(Countries), int.MaxValue)) },
        { "a header claiming more compressed bytes than the file has", Changed(Valid, b => BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(Countries + 4), b.Length)) },
        { "a wrong checksum", Changed(Valid, b => b[Countries + 8] ^= 0xFF) },
        { "a flipped byte in the geometry", Changed(Valid, b => b[GeometryStart(b) + 12 + (b.Length - GeometryStart(b) - 12) / 2] ^= 0x5A) },
        { "a body shorter than its header says", Changed(Valid, b => BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(Countries), BodyLength(Valid) + 8)) },
        { "a body longer than its header says", Changed(Valid, b => BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(Countries), BodyLength(Valid) - 8)) },
        { "bytes after the geometry section", [.. Valid, 0] },
        // The bodies below carry correct checksums: the reader must still refuse what they say.
        { "a country count beyond the file", WithBodies(w => w.Write(1_000_000_000), _ => { }) },
        { "a triangle list that is not whole triangles", OneCountry(triangleFloats: 7) },
        { "a ring of one point", OneCountry(triangleFloats: 6, ringFloats: 2) },
        { "a country without any level", OneCountry(levels: 0) },
        { "a centre that is not a number", OneCountry(centreX: float.NaN) },
        { "bytes after the last country record", WithBodies(w => { Record(w); w.Write(0); }, w => Levels(w)) },
        { "geometry for fewer countries than the records", WithBodies(w => { w.Write(2); RecordFields(w); RecordFields(w); }, w => Levels(w)) },
        { "bytes after the last country's geometry", WithBodies(Record, w => { Levels(w); w.Write(0); }) },
    };

    /// <summary>
    /// The cases are passed by key, so a failing test shows the damage in words instead of a byte
    /// array.
    /// </summary>
    public static TheoryData<string> Damages => new(Damaged.Keys);

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_gives_one_clear_error_naming_it(string damage)
    {
        // Throws accepts this exact type, so an end-of-stream or decompression error that slips
        // through the reader fails the test.
        var e = Assert.Throws<MapAssetException>(() => MapAssetReader.Read(new MemoryStream(Damaged[damage]), Name));

        Assert.StartsWith(Name + ": ", e.Message);
        Assert.Equal(Name, e.FileName);
    }

    /// <summary>
    /// These damages lie in the header or the countries section, which are the parts this call
    /// reads.
    /// </summary>
    [Theory]
    [InlineData("an empty file")] [InlineData("another kind of file")] [InlineData("a wrong checksum")]
    [InlineData("a file cut inside its countries")] [InlineData("a centre that is not a number")]
    public void Reading_the_countries_alone_refuses_a_damage_of_their_section_the_same_way(string damage)
    {
        var e = Assert.Throws<MapAssetException>(() => MapAssetReader.ReadCountries(new MemoryStream(Damaged[damage]), Name));

        Assert.StartsWith(Name + ": ", e.Message);
    }

    [Fact]
    public void The_countries_alone_read_without_the_geometry_behind_them()
    {
        // The full reader must refuse these same bytes, as the table above has it. Here the file
        // ends where the countries section does, and that is enough.
        var countries = MapAssetReader.ReadCountries(new MemoryStream(Damaged["a file without its geometry"]), Name);

        Assert.Equal(["Frame", "Nowhere"], countries.Select(c => c.Name));
        // A null shape tells the caller that the geometry was not read.
        Assert.All(countries, c => Assert.Null(c.Shape));
    }

    [Fact]
    public void A_missing_file_gives_the_same_error_naming_its_path()
    {
        // The folder is missing too, so opening fails with a directory error, which the reader
        // must turn into its own exception.
        string path = Path.Combine(Path.GetTempPath(), $"no-such-folder-{Guid.NewGuid():N}", "world.map");

        var e = Assert.Throws<MapAssetException>(() => MapAssetReader.Read(path));

        Assert.StartsWith(path + ": ", e.Message);
    }

    [Fact]
    public void A_folder_in_place_of_the_file_gives_the_same_error()
    {
        // Opening a folder as a file raises an access error in .NET, a different exception from
        // that of a missing file, so it needs its own case.
        string folder = Path.GetTempPath();

        var e = Assert.Throws<MapAssetException>(() => MapAssetReader.Read(folder));

        Assert.Contains(folder, e.Message);
    }

    [Fact]
    public void A_written_file_reads_back_from_disk()
    {
        string path = Path.Combine(Path.GetTempPath(), $"tiny-{Guid.NewGuid():N}.map");
        File.WriteAllBytes(path, Valid);
        try
        {
            Assert.Equal(["Frame", "Nowhere"], MapAssetReader.Read(path).Select(s => s.Name));
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static byte[] Changed(byte[] original, Action<byte[]> change)
    {
        // The valid bytes are shared by the whole table, so a change made in place would spoil the
        // other entries.
        var copy = (byte[])original.Clone();
        change(copy);
        return copy;
    }

    /// <summary>
    /// The uncompressed length is the first field of the countries' section header.
    /// </summary>
    private static int BodyLength(byte[] file) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(Countries));

    /// <summary>
    /// Skips the file header, the 12-byte section header and the compressed body: with 100
    /// compressed bytes the geometry starts at 8 + 12 + 100 = 120.
    /// </summary>
    private static int GeometryStart(byte[] file) => Countries + 12 + BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(Countries + 4));

    // A file with a correct header and checksums around bodies written by hand.
    private static byte[] WithBodies(Action<BinaryWriter> countries, Action<BinaryWriter> geometry)
    {
        var file = new MemoryStream();
        file.Write("SPWM"u8);
        file.Write(BitConverter.GetBytes(2));
        // The order matters: the countries section comes first, and the geometry is found by
        // stepping over it.
        foreach (var write in new[] { countries, geometry })
        {
            var body = new MemoryStream();
            using (var w = new BinaryWriter(body, System.Text.Encoding.UTF8, leaveOpen: true))
                write(w);
            byte[] bytes = body.ToArray();
            var compressed = new MemoryStream();
            // Disposing the deflater writes out its last bytes, so the length is taken after this
            // block. The stream is left open because a closed one refuses to give its length.
            using (var deflate = new DeflateStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
                deflate.Write(bytes);
            var header = new byte[12];
            BinaryPrimitives.WriteInt32LittleEndian(header, bytes.Length);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), (int)compressed.Length);
            // The checksum is taken over the uncompressed bytes, so a reader can compare it only
            // after inflating.
            BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(8), Crc32.Compute(bytes));
            file.Write(header);
            file.Write(compressed.ToArray());
        }
        return file.ToArray();
    }

    /// <summary>
    /// The defaults give whole triangles and a ring of three points; a case changes one argument,
    /// so that one rule is broken at a time.
    /// </summary>
    private static byte[] OneCountry(int levels = 1, int triangleFloats = 6, int ringFloats = 6, float centreX = 0) =>
        WithBodies(w => Record(w, centreX), w => Levels(w, levels, triangleFloats, ringFloats));

    private static void Record(BinaryWriter w) => Record(w, 0);

    /// <summary>
    /// The leading 1 is the country count, so this is a complete countries body. A body with
    /// several countries writes its own count and calls RecordFields for each.
    /// </summary>
    private static void Record(BinaryWriter w, float centreX)
    {
        w.Write(1);
        RecordFields(w, centreX);
    }

    private static void RecordFields(BinaryWriter w, float centreX = 0)
    {
        // The name's length in bytes goes first, because writing a span of bytes adds no length of
        // its own.
        w.Write(4);
        w.Write("Chad"u8);
        w.Write(0);
        // The explicit float array makes every entry four bytes wide; the sixth is the centre's x,
        // which one case sets to NaN.
        foreach (float f in new[] { 0.001f, 0, 0, 0.1f, 0.1f, centreX, 0.05f })
            w.Write(f);
    }

    /// <summary>
    /// Writes one country's geometry: the level count, then for each level its tolerance, the
    /// triangle floats behind their count, and one ring behind its own count.
    /// </summary>
    private static void Levels(BinaryWriter w, int levels = 1, int triangleFloats = 6, int ringFloats = 6)
    {
        w.Write(levels);
        for (int l = 0; l < levels; l++)
        {
            w.Write(0f);
            w.Write(triangleFloats);
            // Two floats make a point and six a triangle, so 7 leaves one over. The count written
            // before always matches the floats that follow, so it is the number itself the reader
            // must refuse.
            for (int i = 0; i < triangleFloats; i++)
                w.Write(0.01f * i);
            w.Write(1);
            w.Write(ringFloats);
            for (int i = 0; i < ringFloats; i++)
                w.Write(0.01f * i);
        }
    }
}
