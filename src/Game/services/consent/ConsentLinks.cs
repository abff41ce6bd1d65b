namespace SixteenPowers.Services.Consent;

/// <summary>
/// The four web addresses the dialogs link to; a missing one shows no link. The game has no
/// website and no third party, so the desktop build configures none.
/// </summary>
public sealed record ConsentLinks(string? TermsOfService = null, string? MakerPrivacy = null, string? AdNetworkPrivacy = null, string? AnalyticsPrivacy = null)
{
    public IEnumerable<string> All => new[] { TermsOfService, MakerPrivacy, AdNetworkPrivacy, AnalyticsPrivacy }.OfType<string>();
}
