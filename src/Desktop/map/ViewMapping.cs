using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>The camera's map-plane to window mapping, as a scale and an offset per axis (screen y down).</summary>
public readonly record struct ViewMapping(float ScaleX, float OffsetX, float ScaleY, float OffsetY)
{
    public static ViewMapping Of(MapCamera camera, float width, float height)
    {
        float ppu = camera.PixelsPerUnit(width);
        return new(ppu, width / 2 - camera.CentreX * ppu, -ppu / 2, height / 2 + camera.CentreY * ppu / 2);
    }

    /// <summary>The same mapping for the copy of the map shifted by whole map widths.</summary>
    public ViewMapping Shifted(int copy) => this with { OffsetX = OffsetX + copy * ScaleX };

    /// <summary>The same mapping into a target with <paramref name="share"/> of the pixels on each side.</summary>
    public ViewMapping Scaled(float share) => new(ScaleX * share, OffsetX * share, ScaleY * share, OffsetY * share);

    /// <summary>The same mapping drawn into a target with a margin of that many pixels left of and above the view.</summary>
    public ViewMapping Margined(float marginX, float marginY) => this with { OffsetX = OffsetX + marginX, OffsetY = OffsetY + marginY };

    /// <summary>The copies of the map, as shifts in map widths, that meet a target this wide.</summary>
    public (int First, int Last) Copies(float width) =>
        ((int)MathF.Floor(-OffsetX / ScaleX + 0.5f), (int)MathF.Floor((width - OffsetX) / ScaleX + 0.5f));

    public (float X, float Y) ToScreen(float x, float y) => (x * ScaleX + OffsetX, y * ScaleY + OffsetY);

    /// <summary>Whether any of the shape's bounding box falls in the window.</summary>
    public bool Shows(MapShape shape, float width, float height) => Shows(shape.MinX, shape.MinY, shape.MaxX, shape.MaxY, width, height);

    public bool Shows(MapRect box, float width, float height) => Shows(box.MinX, box.MinY, box.MaxX, box.MaxY, width, height);

    private bool Shows(float minX, float minY, float maxX, float maxY, float width, float height) =>
        maxX * ScaleX + OffsetX >= 0 && minX * ScaleX + OffsetX <= width &&
        minY * ScaleY + OffsetY >= 0 && maxY * ScaleY + OffsetY <= height;
}
