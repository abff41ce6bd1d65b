using SixteenPowers.Desktop.App;
using SixteenPowers.Desktop.Bench;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Journal;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.Modes;

/// <summary>What a run mode is given: the open app and its screens, the command line, and the start's log and phases.</summary>
/// <param name="RemembersPlace">Whether the window's place is written back to the settings when the run ends, as a player's is.</param>
/// <param name="EachFrame">Work of the window that must run every frame, such as feeding the music.</param>
/// <param name="Started">What is done once the first frame is up, such as keeping the start's compiled methods.</param>
/// <param name="Fullscreen">The window's fullscreen, which keeps the window's place while it covers the monitor.</param>
public sealed record WindowRun(AppWindow Window, DesktopScreens Screens, DesktopOptions Options, IDiagnosticLog Log, StartupPhases Phases,
    ISettingsStore Settings, bool RemembersPlace, Action EachFrame, Action Started, FullscreenSwitch Fullscreen)
{
    /// <summary>The journal a --watch run plays, read and checked against the rules.</summary>
    public GameJournal? Watched { get; init; }
}
