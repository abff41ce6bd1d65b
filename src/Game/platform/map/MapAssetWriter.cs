using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace SixteenPowers.Platform.Map;

/// <summary>Writes countries in the layout of <see cref="MapAssetFormat"/>; the map builder is its user.</summary>
public static class MapAssetWriter
{
    public static void Write(Stream destination, IReadOnlyList<MapShape> shapes)
    {
        byte[] body = WriteBody(shapes);

        Span<byte> header = stackalloc byte[MapAssetFormat.HeaderLength];
        MapAssetFormat.Magic.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], MapAssetFormat.Version);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], body.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(header[12..], Crc32.Compute(body));
        destination.Write(header);

        using var deflate = new DeflateStream(destination, CompressionLevel.SmallestSize, leaveOpen: true);
        deflate.Write(body);
    }

    private static byte[] WriteBody(IReadOnlyList<MapShape> shapes)
    {
        var buffer = new MemoryStream();
        using (var w = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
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
                w.Write(shape.Levels.Count);
                foreach (var level in shape.Levels)
                {
                    w.Write(level.Tolerance);
                    WriteFloats(w, level.Triangles);
                    w.Write(level.Rings.Length);
                    foreach (var ring in level.Rings)
                        WriteFloats(w, ring);
                }
            }
        }
        return buffer.ToArray();
    }

    private static void WriteText(BinaryWriter w, string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        w.Write(bytes.Length);
        w.Write(bytes);
    }

    private static void WriteFloats(BinaryWriter w, float[] values)
    {
        w.Write(values.Length);
        foreach (float v in values)
            w.Write(v);
    }
}
