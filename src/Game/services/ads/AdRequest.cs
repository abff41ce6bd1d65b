using System.Globalization;

namespace SixteenPowers.Services.Ads;

/// <summary>What an advert is loaded with: the extra key-value pairs of the request.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras)
{
    public const string NpaKey = "npa";

    /// <summary>Every request of the game carries the consent's non-personalised-ads value as decimal text.</summary>
    public static AdRequest WithNpa(int npaValue) =>
        new(new Dictionary<string, string>(StringComparer.Ordinal) { [NpaKey] = npaValue.ToString(CultureInfo.InvariantCulture) });
}
