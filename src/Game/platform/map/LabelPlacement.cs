namespace SixteenPowers.Platform.Map;

/// <summary>
/// Chooses which country labels to show: candidates come most important first, and each is
/// kept only if it lies wholly in the view, is not much wider than its country and touches
/// neither a kept label nor a marker. Zooming in widens the countries and spreads them apart,
/// so more labels pass.
/// </summary>
public static class LabelPlacement
{
    /// <summary>How much wider than its country a label may be before it is left out.</summary>
    public const float WidthSlack = 1.4f;

    public static List<int> Choose(IReadOnlyList<LabelCandidate> candidates, IReadOnlyList<ScreenRect> obstacles,
        float viewWidth, float viewHeight)
    {
        var kept = new List<int>();
        var taken = new List<ScreenRect>();
        for (int i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if (c.Box.Width > c.CountryWidth * WidthSlack || !c.Box.Inside(viewWidth, viewHeight)) continue;
            if (Hits(c.Box, taken) || Hits(c.Box, obstacles)) continue;
            kept.Add(i);
            taken.Add(c.Box);
        }
        return kept;
    }

    private static bool Hits(ScreenRect box, IReadOnlyList<ScreenRect> others)
    {
        foreach (var o in others)
            if (box.Overlaps(o)) return true;
        return false;
    }
}
