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

    /// <summary>What of the parts lies inside the holes: disjoint when each list is.</summary>
    public static IReadOnlyList<Rectangle> Within(IReadOnlyList<Rectangle> parts, IReadOnlyList<Rectangle> holes)
    {
        var inside = new List<Rectangle>();
        foreach (var p in parts)
            foreach (var h in holes)
            {
                float x0 = Math.Max(p.X, h.X), y0 = Math.Max(p.Y, h.Y);
                float x1 = Math.Min(p.X + p.Width, h.X + h.Width), y1 = Math.Min(p.Y + p.Height, h.Y + h.Height);
                if (x1 > x0 && y1 > y0) inside.Add(new Rectangle(x0, y0, x1 - x0, y1 - y0));
            }
        return inside;
    }

    /// <summary>What of the parts lies outside every hole, as disjoint rectangles.</summary>
    public static IReadOnlyList<Rectangle> Outside(IReadOnlyList<Rectangle> parts, IReadOnlyList<Rectangle> holes)
    {
        var left = parts.ToList();
        foreach (var h in holes)
            left = left.SelectMany(p => Cut(p, h)).ToList();
        return left;
    }

    /// <summary>A rectangle with a hole cut out: the bands above and below the hole, and the pieces beside it.</summary>
    private static IEnumerable<Rectangle> Cut(Rectangle p, Rectangle h)
    {
        float px1 = p.X + p.Width, py1 = p.Y + p.Height, hx1 = h.X + h.Width, hy1 = h.Y + h.Height;
        if (h.X >= px1 || hx1 <= p.X || h.Y >= py1 || hy1 <= p.Y)
        {
            yield return p;
            yield break;
        }
        float top = Math.Max(p.Y, h.Y), bottom = Math.Min(py1, hy1);
        if (h.Y > p.Y) yield return new Rectangle(p.X, p.Y, p.Width, h.Y - p.Y);
        if (hy1 < py1) yield return new Rectangle(p.X, hy1, p.Width, py1 - hy1);
        if (h.X > p.X) yield return new Rectangle(p.X, top, h.X - p.X, bottom - top);
        if (hx1 < px1) yield return new Rectangle(hx1, top, px1 - hx1, bottom - top);
    }
}
