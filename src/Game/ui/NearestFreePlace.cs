using SixteenPowers.Platform.Map;

namespace SixteenPowers.Ui;

/// <summary>
/// The place nearest a card's own that lies in the view and covers no panel: tried at its own
/// spot, then beside and beyond every panel's edges, so that in a small window, where the top bar
/// and the points row fill the top, the card stands in the nearest gap between them. Null where
/// no gap holds it: a card is better not shown than shown over a panel.
/// </summary>
public static class NearestFreePlace
{
    public static ScreenRect? Of(ScreenRect wanted, IReadOnlyList<ScreenRect> cover, float viewWidth, float viewHeight, float gap)
    {
        var xs = new List<float> { wanted.X };
        var ys = new List<float> { wanted.Y };
        foreach (var r in cover)
        {
            xs.Add(r.Right + gap);
            xs.Add(r.X - gap - wanted.Width);
            ys.Add(r.Bottom + gap);
            ys.Add(r.Y - gap - wanted.Height);
        }
        ScreenRect? best = null;
        float nearest = float.MaxValue;
        foreach (float x in xs)
            foreach (float y in ys)
            {
                float distance = (x - wanted.X) * (x - wanted.X) + (y - wanted.Y) * (y - wanted.Y);
                if (distance >= nearest) continue;
                var place = wanted with { X = x, Y = y };
                if (!place.Inside(viewWidth, viewHeight) || cover.Any(place.Overlaps)) continue;
                (best, nearest) = (place, distance);
            }
        return best;
    }
}
