namespace SixteenPowers.Services.Ads;

/// <summary>The identifiers the ads service knows the game and its two ad units by.</summary>
public sealed record AdUnits(string AppId, string Rewarded, string Interstitial)
{
    /// <summary>The house adverts need no real identifiers; these name the units in the log and the requests.</summary>
    public static AdUnits House { get; } = new("sixteen-powers", "house-rewarded", "house-interstitial");
}
