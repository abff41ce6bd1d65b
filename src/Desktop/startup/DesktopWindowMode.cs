using Raylib_cs;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.Startup;

/// <summary>
/// Fullscreen as a borderless window over the whole monitor at the monitor's own resolution: the
/// display keeps its mode, so switching is quick and other windows keep their places.
/// </summary>
public sealed class DesktopWindowMode : IWindowMode
{
    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void Toggle() => Raylib.ToggleBorderlessWindowed();

    public WindowPlacement Placement() => DesktopWindow.Current();
}
