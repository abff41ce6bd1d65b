using Raylib_cs;

namespace SixteenPowers.Desktop.Pictures;

/// <summary>
/// A marker's picture: where it lies in the atlas, and its place in the order pictures were
/// loaded, which is the order markers of one kind overlap in. Flags get a thin dark frame so
/// that white ones show on light land.
/// </summary>
public readonly record struct Sprite(Rectangle Source, bool IsFlag, int Order);
