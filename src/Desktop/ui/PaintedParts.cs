using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Ui;

/// <summary>
/// The parts of the window a piece of the widget layer painted, as whole-pixel rectangles inside
/// the window that never overlap: laid over the map one by one, no pixel is blended twice.
/// </summary>
internal static class PaintedParts
{
    public static IReadOnlyList<Rectangle> Disjoint(IEnumerable<ScreenRect> painted, int width, int height)
    {
        var parts = new List<(float X0, float Y0, float X1, float Y1)>();
        foreach (var r in painted)
        {
            float x0 = Math.Max(0, MathF.Floor(r.X)), y0 = Math.Max(0, MathF.Floor(r.Y));
            float x1 = Math.Min(width, MathF.Ceiling(r.Right)), y1 = Math.Min(height, MathF.Ceiling(r.Bottom));
            if (x1 > x0 && y1 > y0) parts.Add((x0, y0, x1, y1));
        }
        // Two that overlap become the rectangle round both, until none overlap.
        for (bool merged = true; merged;)
        {
            merged = false;
            for (int i = 0; i < parts.Count && !merged; i++)
                for (int j = i + 1; j < parts.Count && !merged; j++)
                {
                    var (a, b) = (parts[i], parts[j]);
                    if (a.X0 >= b.X1 || b.X0 >= a.X1 || a.Y0 >= b.Y1 || b.Y0 >= a.Y1) continue;
                    parts[i] = (Math.Min(a.X0, b.X0), Math.Min(a.Y0, b.Y0), Math.Max(a.X1, b.X1), Math.Max(a.Y1, b.Y1));
                    parts.RemoveAt(j);
                    merged = true;
                }
        }
        return parts.Select(p => new Rectangle(p.X0, p.Y0, p.X1 - p.X0, p.Y1 - p.Y0)).ToList();
    }
}
