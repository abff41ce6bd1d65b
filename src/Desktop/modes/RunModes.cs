using SixteenPowers.Desktop.Bench;
using SixteenPowers.Desktop.Screen;
using SixteenPowers.Desktop.Startup;

namespace SixteenPowers.Desktop.Modes;

/// <summary>
/// The window's run modes, first chosen first: the tour wins over everything, since it plays a
/// first start of its own; the figures and picture runs come next; and a run asking for none of
/// them plays in the window, for a person or for a set number of frames.
/// </summary>
public static class RunModes
{
    public static IReadOnlyList<RunMode> All { get; } =
    [
        new(o => o.TourFolder is not null, r => TourRunner.Run(r.Window, r.Screens, r.Options.TourFolder!, r.Log)),
        new(o => o.Bench, r => FrameBench.Run(r.Window, r.Screens.Game!)),
        new(o => o.PanShotsFolder is not null, r => PanShots.Run(r.Window, r.Screens.Game!, r.Options.PanShotsFolder!, r.Log)),
        new(o => o.WidgetShotsFolder is not null, r => WidgetShots.Run(r.Window, r.Screens.Game!, r.Options.WidgetShotsFolder!, r.Log)),
        new(o => o.Watch, WatchMode.Run),
        new(_ => true, PlayMode.Run),
    ];

    public static RunMode For(DesktopOptions options) => All.First(mode => mode.IsChosen(options));
}
