namespace SixteenPowers.Platform.Map;

/// <summary>
/// Chooses which country labels to show and where: candidates come most important first, and
/// each takes the first of its places that lies wholly in the view, touches neither a label
/// already placed nor a marker, and fits its country. A label much wider than its country is left out; one that
/// must be shown then takes a place of its fallback. Zooming in widens the countries and spreads them apart, so more labels pass.
/// </summary>
public static class LabelPlacement
{
    /// <summary>How much wider than its country a label may be before it is left out.</summary>
    public const float WidthSlack = 1.4f;

    /// <returns>For each label shown, its candidate's position in the list and the place it took.</returns>
    public static List<(int Candidate, ScreenRect Place)> Choose(IReadOnlyList<LabelCandidate> candidates,
        IReadOnlyList<ScreenRect> obstacles, float viewWidth, float viewHeight)
    {
        var kept = new List<(int, ScreenRect)>();
        var taken = new List<ScreenRect>();
        for (int i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            var found = FirstFree(c, c.Places, taken, obstacles, viewWidth, viewHeight, fitted: true)
                ?? FirstFree(c, c.Fallback, taken, obstacles, viewWidth, viewHeight, fitted: false);
            if (found is not { } place) continue;
            kept.Add((i, place));
            taken.Add(place);
        }
        return kept;
    }

    // With fitted, the place must also suit its country's width and lie inside its land.
    private static ScreenRect? FirstFree(LabelCandidate c, IReadOnlyList<ScreenRect> places, List<ScreenRect> taken,
        IReadOnlyList<ScreenRect> obstacles, float viewWidth, float viewHeight, bool fitted)
    {
        foreach (var place in places)
        {
            if (fitted && place.Width > c.CountryWidth * WidthSlack) break;
            if (!place.Inside(viewWidth, viewHeight) || Hits(place, taken) || Hits(place, obstacles)) continue;
            if (fitted && c.Fits is { } fits && !fits(place)) continue;
            return place;
        }
        return null;
    }

    private static bool Hits(ScreenRect box, IReadOnlyList<ScreenRect> others)
    {
        foreach (var o in others)
            if (box.Overlaps(o)) return true;
        return false;
    }
}
