namespace SixteenPowers.Services.Consent;

/// <summary>The game collects nothing, so there is no dashboard to show: every request fails.</summary>
public sealed class NoAnalytics : IAnalytics
{
    public const string Failure = "the game collects no data, so there is no dashboard";

    public string Name => "Analytics";

    public void RequestDashboardUrl(Action<string> success, Action<string> failure) => failure(Failure);
}
