using System.Runtime.InteropServices;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// Keeps the display awake while a game runs. Windows is asked through its execution state; on
/// other systems the window has no portable way to ask, so the request is only remembered.
/// </summary>
public sealed partial class SystemKeepAwake : IKeepAwake
{
    private const uint Continuous = 0x80000000, SystemRequired = 0x00000001, DisplayRequired = 0x00000002;

    public bool IsHeld { get; private set; }

    public void Hold(bool awake)
    {
        IsHeld = awake;
        if (OperatingSystem.IsWindows()) SetThreadExecutionState(awake ? Continuous | SystemRequired | DisplayRequired : Continuous);
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
