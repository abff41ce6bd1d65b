/*
 * Writes the file header and then two compressed sections, the country records and the geometry,
 * to a stream that it leaves open. WriteSection builds each body in memory through a callback,
 * because the lengths and checksum stand ahead of the data. Both callbacks walk the shapes in the
 * same order, which is all that ties a record to its geometry when MapAssetReader reads them back,
 * so a change to the order or type of a field must be made in both classes.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace SixteenPowers.Platform.Map;

/// <summary>Writes countries in the layout of <see cref="MapAssetFormat"/>; the map builder is its user.</summary>
public static class MapAssetWriter
{
    public static void Write(Stream destination, IReadOnlyList<MapShape> shapes)
    {
        Span<byte> header = stackalloc byte[MapAssetFormat.HeaderLength];
        MapAssetFormat.Magic.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], MapAssetFormat.Version);
        destination.Write(header);
        WriteSection(destination, w => WriteCountries(w, shapes));
        WriteSection(destination, w => WriteGeometry(w, shapes));
    }

    private static void WriteSection(Stream destination, Action<BinaryWriter> write)
    {
        var body = new MemoryStream();
        // Disposing the writer flushes it into the body, and leaveOpen keeps the body usable
        // afterwards.
        using (var w = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true))
            write(w);
        byte[] bytes = body.ToArray();

        var compressed = new MemoryStream();
        // Disposing the DeflateStream writes its last block, so the compressed length is right
        // only after this block ends.
        using (var deflate = new DeflateStream(compressed, CompressionLevel.SmallestSize, leaveOpen: true))
            deflate.Write(bytes);

        Span<byte> header = stackalloc byte[MapAssetFormat.SectionHeaderLength];
        BinaryPrimitives.WriteInt32LittleEndian(header, bytes.Length);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], (int)compressed.Length);
        // The checksum is of the uncompressed bytes, as the reader checks it after inflating.
        BinaryPrimitives.WriteUInt32LittleEndian(header[8..], Crc32.Compute(bytes));
        destination.Write(header);
        // The position stands at the end after compressing, and CopyTo copies from the position
        // on, so without this no data would follow the header.
        compressed.Position = 0;
        compressed.CopyTo(destination);
    }

    /// <summary>
    /// A record is two strings and seven floats: "Chad" with "TD" takes 8 + 6 + 28 = 42 bytes.
    /// </summary>
    private static void WriteCountries(BinaryWriter w, IReadOnlyList<MapShape> shapes)
    {
        w.Write(shapes.Count);
        foreach (var shape in shapes)
        {
            WriteText(w, shape.Name);
            WriteText(w, shape.FlagCode);
            w.Write(shape.MainRegionArea);
            w.Write(shape.MainRegionBounds.MinX);
            w.Write(shape.MainRegionBounds.MinY);
            w.Write(shape.MainRegionBounds.MaxX);
            w.Write(shape.MainRegionBounds.MaxY);
            w.Write(shape.CentreX);
            w.Write(shape.CentreY);
        }
    }

    private static void WriteGeometry(BinaryWriter w, IReadOnlyList<MapShape> shapes)
    {
        foreach (var shape in shapes)
        {
            w.Write(shape.LevelCount);
            for (int l = 0; l < shape.LevelCount; l++)
            {
                var level = shape.LevelAt(l);
                w.Write(level.Tolerance);
                WriteFloats(w, level.Triangles);
                w.Write(level.Rings.Length);
                foreach (var ring in level.Rings)
                    WriteFloats(w, ring);
            }
        }
    }

    /// <summary>
    /// The length counts bytes, not characters: "Côte" is 4 characters but is written as 5.
    /// </summary>
    private static void WriteText(BinaryWriter w, string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        w.Write(bytes.Length);
        w.Write(bytes);
    }

    /// <summary>
    /// The count is of floats, not points: one triangle is written as 6 and takes 28 bytes with its
    /// count.
    /// </summary>
    private static void WriteFloats(BinaryWriter w, float[] values)
    {
        w.Write(values.Length);
        foreach (float v in values)
            w.Write(v);
    }
}
