namespace SixteenPowers.Platform.Map;

/// <summary>
/// The layout of <c>assets/map/world.map</c>, shared by its writer and its reader. The country
/// records come in a section of their own ahead of the geometry, so that a game without a window
/// reads them and never inflates a triangle.
/// <code>
/// header (8 bytes): magic "SPWM", int32 version
/// then two sections, the countries and then the geometry, each:
///   section header (12 bytes): int32 body length, int32 compressed length, uint32 CRC-32 of the body
///   the body, deflate-compressed
/// countries body: int32 country count
///   per country: string name, string flag code (ISO alpha-2 or empty),
///                float main-region area, 4 floats main-region bounds (min x, min y, max x, max y),
///                float centre x, float centre y
/// geometry body, per country in the same order: int32 level count
///   per level: float tolerance, int32 n + n floats (triangles x0,y0,x1,y1,x2,y2),
///              int32 ring count, per ring int32 n + n floats (x,y pairs, closing point left out)
/// strings are int32 byte length + UTF-8; every number is little-endian
/// </code>
/// </summary>
internal static class MapAssetFormat
{
    public static ReadOnlySpan<byte> Magic => "SPWM"u8;
    public const int Version = 2;
    public const int HeaderLength = 8;
    public const int SectionHeaderLength = 12;

    // Far above the real geometry (about 6 MB): guards the allocation when a damaged header claims more.
    public const int MaxBodyLength = 256 * 1024 * 1024;
}
