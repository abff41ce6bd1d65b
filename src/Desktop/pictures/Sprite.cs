using Raylib_cs;

namespace SixteenPowers.Desktop.Pictures;

/// <summary>A marker's texture; flags get a thin dark frame so that white ones show on light land.</summary>
public readonly record struct Sprite(Texture2D Texture, bool IsFlag);
