namespace SixteenPowers.MapBuilder;

/// <summary>
/// The plain flag of a playable country that the flag set lacks: a light grey field in a thin
/// dark grey border, the shape of the set's 100-pixel flags.
/// </summary>
internal static class FallbackFlag
{
    private const int Width = 100;
    private const int Height = 67;
    private const int Border = 2;

    public static byte[] Png()
    {
        var rgb = new byte[Width * Height * 3];
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                bool edge = x < Border || y < Border || x >= Width - Border || y >= Height - Border;
                rgb.AsSpan((y * Width + x) * 3, 3).Fill(edge ? (byte)0x55 : (byte)0xC8);
            }
        return PngEncoder.Encode(Width, Height, rgb);
    }
}
