using System.Buffers.Binary;
using System.IO.Compression;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform.Map;

public class MapAssetDamageTests
{
    private const string Name = "assets/map/world.map";

    private static readonly byte[] Valid = TinyMapAsset.Bytes(TinyMapAsset.SquareWithHole(), TinyMapAsset.Islet("Nowhere"));

    private static readonly Dictionary<string, byte[]> Damaged = new()
    {
        { "an empty file", [] },
        { "a file cut inside its header", Valid[..10] },
        { "a file cut inside its body", Valid[..(Valid.Length - 20)] },
        { "a file with only its header", Valid[..16] },
        { "another kind of file", Changed(Valid, b => "PNG!"u8.CopyTo(b)) },
        { "a newer format version", Changed(Valid, b => BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 2)) },
        { "a header claiming a huge body", Changed(Valid, b => BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(8), int.MaxValue)) },
        { "a wrong checksum", Changed(Valid, b => b[12] ^= 0xFF) },
        { "a flipped byte in the body", Changed(Valid, b => b[16 + (b.Length - 16) / 2] ^= 0x5A) },
        { "a body shorter than its header says", Changed(Valid, b => BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(8), BodyLength(Valid) + 8)) },
        { "a body longer than its header says", Changed(Valid, b => BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(8), BodyLength(Valid) - 8)) },
        // The bodies below carry a correct checksum: the reader must still refuse what they say.
        { "a country count beyond the file", WithBody(w => w.Write(1_000_000_000)) },
        { "a triangle list that is not whole triangles", WithBody(w => OneCountry(w, triangleFloats: 7)) },
        { "a ring of one point", WithBody(w => OneCountry(w, triangleFloats: 6, ringFloats: 2)) },
        { "a country without any level", WithBody(w => OneCountry(w, levels: 0)) },
        { "a centre that is not a number", WithBody(w => OneCountry(w, centreX: float.NaN)) },
        { "bytes after the last country", WithBody(w => { OneCountry(w); w.Write(0); }) },
    };

    public static TheoryData<string> Damages => new(Damaged.Keys);

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_gives_one_clear_error_naming_it(string damage)
    {
        var e = Assert.Throws<MapAssetException>(() => MapAssetReader.Read(new MemoryStream(Damaged[damage]), Name));

        Assert.StartsWith(Name + ": ", e.Message);
        Assert.Equal(Name, e.FileName);
    }

    [Fact]
    public void A_missing_file_gives_the_same_error_naming_its_path()
    {
        string path = Path.Combine(Path.GetTempPath(), $"no-such-folder-{Guid.NewGuid():N}", "world.map");

        var e = Assert.Throws<MapAssetException>(() => MapAssetReader.Read(path));

        Assert.StartsWith(path + ": ", e.Message);
    }

    [Fact]
    public void A_folder_in_place_of_the_file_gives_the_same_error()
    {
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
        var copy = (byte[])original.Clone();
        change(copy);
        return copy;
    }

    private static int BodyLength(byte[] file) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(8));

    // A file with a correct header and checksum around a body written by hand.
    private static byte[] WithBody(Action<BinaryWriter> write)
    {
        var body = new MemoryStream();
        using (var w = new BinaryWriter(body, System.Text.Encoding.UTF8, leaveOpen: true))
            write(w);
        byte[] bytes = body.ToArray();

        var file = new MemoryStream();
        var header = new byte[16];
        "SPWM"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), 1);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), bytes.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(12), Crc32.Compute(bytes));
        file.Write(header);
        using (var deflate = new DeflateStream(file, CompressionLevel.Fastest, leaveOpen: true))
            deflate.Write(bytes);
        return file.ToArray();
    }

    private static void OneCountry(BinaryWriter w, int levels = 1, int triangleFloats = 6, int ringFloats = 6, float centreX = 0)
    {
        w.Write(1);
        w.Write(4);
        w.Write("Chad"u8);
        w.Write(0);
        foreach (float f in new[] { 0.001f, 0, 0, 0.1f, 0.1f, centreX, 0.05f })
            w.Write(f);
        w.Write(levels);
        for (int l = 0; l < levels; l++)
        {
            w.Write(0f);
            w.Write(triangleFloats);
            for (int i = 0; i < triangleFloats; i++)
                w.Write(0.01f * i);
            w.Write(1);
            w.Write(ringFloats);
            for (int i = 0; i < ringFloats; i++)
                w.Write(0.01f * i);
        }
    }
}
