using SixteenPowers.Desktop.Startup;

namespace SixteenPowers.Desktop.Modes;

/// <summary>One way the window runs once the app is up: the options that choose it, and the run, ending in its exit code.</summary>
public sealed record RunMode(Func<DesktopOptions, bool> IsChosen, Func<WindowRun, int> Run);
