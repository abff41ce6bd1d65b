namespace SixteenPowers.Platform.Map;

/// <summary>
/// The layout of <c>assets/map/world.map</c>, shared by its writer and its reader.
/// <code>
/// header (16 bytes): magic "SPWM", int32 version, int32 body length, uint32 CRC-32 of the body
/// then the body, deflate-compressed:
///   int32 country count
///   per country: string name, string flag code (ISO alpha-2 or empty),
///                float main-region area, 4 floats main-region bounds (min x, min y, max x, max y),
///                float centre x, float centre y, int32 level count
///     per level: float tolerance, int32 n + n floats (triangles x0,y0,x1,y1,x2,y2),
///                int32 ring count, per ring int32 n + n floats (x,y pairs, closing point left out)
/// strings are int32 byte length + UTF-8; every number is little-endian
/// </code>
/// </summary>
internal static class MapAssetFormat
{
    public static ReadOnlySpan<byte> Magic => "SPWM"u8;
    public const int Version = 1;
    public const int HeaderLength = 16;

    // Far above the real body (about 6 MB): guards the allocation when a damaged header claims more.
    public const int MaxBodyLength = 256 * 1024 * 1024;
}
