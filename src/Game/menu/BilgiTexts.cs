namespace SixteenPowers.Menu;

/// <summary>The keys of what the info bubbles of the game screen explain: the needs, prestige and bases.</summary>
public static class BilgiTexts
{
    public const string Needs = "info.needs", Prestige = "info.prestige", Bases = "info.bases";
}
