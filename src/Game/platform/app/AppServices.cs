using SixteenPowers.Services.Ads;
using SixteenPowers.Services.Consent;

namespace SixteenPowers.Platform.App;

/// <summary>What the app's lasting layer is made with: the store and log, and the outside services the desktop stands in for.</summary>
public sealed record AppServices(
    ISettingsStore Settings, IDiagnosticLog Log, IKeepAwake KeepAwake, ILinkOpener LinkOpener,
    ConsentLinks Links, IAnalytics Analytics, AdUnits AdUnits)
{
    /// <summary>The desktop's services with a recorder for links: tests, the tour and CI never start a browser.</summary>
    public static AppServices Recorded(ISettingsStore settings, IDiagnosticLog log, ConsentLinks? links = null) =>
        new(settings, log, new KeepAwakeFlag(), new RecordingLinkOpener(), links ?? new ConsentLinks(), new NoAnalytics(), AdUnits.House);
}
