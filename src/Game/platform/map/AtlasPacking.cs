namespace SixteenPowers.Platform.Map;

/// <summary>
/// Places pictures one after another in an atlas, in rows. Each starts on a grid and is
/// kept at least one grid step from its neighbours, so that as the atlas is shrunk level by level
/// for drawing small, no two pictures share a texel until the level the grid step allows.
/// </summary>
public sealed class AtlasPacking(int width, int height, int grid)
{
    private int x, y, rowHeight;

    /// <returns>The picture's top-left corner, or null when the atlas has no room left for it.</returns>
    public (int X, int Y)? Place(int pictureWidth, int pictureHeight)
    {
        int cellWidth = Align(pictureWidth) + grid, cellHeight = Align(pictureHeight) + grid;
        if (cellWidth > width + grid) return null;
        if (x + cellWidth > width + grid) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + cellHeight > height + grid) return null;
        var at = (x, y);
        x += cellWidth;
        rowHeight = Math.Max(rowHeight, cellHeight);
        return at;
    }

    private int Align(int pixels) => (pixels + grid - 1) / grid * grid;
}
