namespace SixteenPowers.Platform.Map;

/// <summary>Picks the level of detail whose simplification stays within one pixel of the view.</summary>
public static class DetailLevelChoice
{
    /// <summary>The tolerance of each level over all the countries: the map's levels line up across countries.</summary>
    public static float[] Tolerances(IReadOnlyList<MapCountry> countries)
    {
        int count = countries.Max(c => c.Shape?.LevelCount ?? 1);
        var tolerances = new float[count];
        foreach (var c in countries)
            if (c.Shape is { } s)
                for (int i = 0; i < count; i++)
                    tolerances[i] = Math.Max(tolerances[i], s.ToleranceAt(i));
        return tolerances;
    }

    /// <param name="tolerances">Tolerance of each level, finest first, in map-plane units.</param>
    /// <param name="pixelsPerUnit">How many pixels one map-plane unit covers at the current zoom.</param>
    public static int Choose(IReadOnlyList<float> tolerances, float pixelsPerUnit)
    {
        float pixel = 1f / pixelsPerUnit;
        int chosen = 0;
        for (int i = 1; i < tolerances.Count; i++)
            if (tolerances[i] <= pixel && tolerances[i] >= tolerances[chosen]) chosen = i;
        return chosen;
    }
}
