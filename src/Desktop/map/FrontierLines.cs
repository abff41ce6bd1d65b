using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// Draws the frontiers of the visible countries as one-pixel lines, skipping every country
/// outside the view. The software renderer sets up a line far more cheaply than the two thin
/// triangles a wide line would take, and the lines are only drawn when the map layer is redrawn.
/// </summary>
public sealed class FrontierLines(WorldMap map)
{
    /// <summary>The map plane's x of the 180° meridian, a hair inside so rounding cannot miss it.</summary>
    private const float DateLine = 0.49999f;

    /// <param name="view">The map-plane to screen mapping of this redraw.</param>
    public void Draw(int level, ViewMapping view, float width, float height)
    {
        var colour = MapPalette.ToColor(map.FrontierColour);
        Rlgl.Begin(DrawMode.Lines);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        foreach (var country in map.Countries)
        {
            if (country.Hidden || country.Shape is not { } shape) continue;
            if (!view.Shows(shape, width, height)) continue;
            var detail = shape.LevelAt(level);
            for (int r = 0; r < detail.Rings.Length; r++)
            {
                if (!view.Shows(detail.RingBounds[r], width, height)) continue;
                var ring = detail.Rings[r];
                var (px, py) = view.ToScreen(ring[^2], ring[^1]);
                float previousX = ring[^2];
                for (int i = 0; i < ring.Length; i += 2)
                {
                    var (x, y) = view.ToScreen(ring[i], ring[i + 1]);
                    // Rings cut at the date line close along it; the map goes on there, so that edge is no frontier.
                    if (!(MathF.Abs(ring[i]) >= DateLine && MathF.Abs(previousX) >= DateLine))
                    {
                        Rlgl.Vertex2f(px, py);
                        Rlgl.Vertex2f(x, y);
                    }
                    (px, py, previousX) = (x, y, ring[i]);
                }
            }
        }
        Rlgl.End();
    }
}
