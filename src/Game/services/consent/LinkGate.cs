using SixteenPowers.Platform;

namespace SixteenPowers.Services.Consent;

/// <summary>
/// The only way from the game to the browser: an address opens only when it is, after parsing,
/// exactly one of the configured https addresses, and it is handed to the opener whole, as one
/// address. The dialogs call it from a click and from nowhere else.
/// </summary>
public sealed class LinkGate
{
    private readonly Dictionary<string, Uri> allowed = new(StringComparer.Ordinal);
    private readonly ILinkOpener opener;
    private readonly IDiagnosticLog log;

    public LinkGate(IEnumerable<string> configured, ILinkOpener opener, IDiagnosticLog log)
    {
        this.opener = opener;
        this.log = log;
        foreach (var address in configured)
        {
            if (Parse(address) is { } uri) allowed.TryAdd(address, uri);
            else log.Log($"link \"{address}\" is not an https address and is left out");
        }
    }

    // Only addresses that parse are kept, so membership is the whole test.
    public bool IsConfigured(string? address) => address is not null && allowed.ContainsKey(address);

    /// <returns>Whether the address was handed to the browser.</returns>
    public bool Open(string address)
    {
        if (!allowed.TryGetValue(address, out var uri))
        {
            log.Log($"link \"{address}\" is not one of the game's addresses and is not opened");
            return false;
        }
        opener.Open(uri);
        return true;
    }

    private static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.UserInfo.Length == 0
            && uri.OriginalString == address ? uri : null;
}
