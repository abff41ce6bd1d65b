/*
 * Checks how a saved window size and position are fitted to a monitor and how they survive a round
 * trip through the settings. FitTo is a calculation on plain numbers, so extreme integers can be
 * tried without opening a window. Write and Read share a settings store kept in memory, and
 * placements are compared by value.
 */
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform;

public class WindowPlacementTests
{
    [Theory]
    [InlineData(1280, 720, null, null, 1920, 1080, 1280, 720, 320, 180)]
    [InlineData(1280, 720, null, null, 800, 600, 800, 600, 0, 0)]
    [InlineData(1000, 700, 50, 40, 1920, 1080, 1000, 700, 50, 40)]
    [InlineData(1000, 700, 1500, 40, 1920, 1080, 1000, 700, 460, 190)]
    [InlineData(1000, 700, -30, 40, 1920, 1080, 1000, 700, 460, 190)]
    [InlineData(1000, 700, int.MaxValue - 500, 40, 1920, 1080, 1000, 700, 460, 190)]
    [InlineData(1000, 700, 40, int.MaxValue, 1920, 1080, 1000, 700, 460, 190)]
    [InlineData(1000, 700, int.MinValue, int.MinValue, 1920, 1080, 1000, 700, 460, 190)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, 1920, 1080, 1920, 1080, 0, 0)]
    [InlineData(int.MinValue, 700, 10, 10, 1920, 1080, 320, 700, 10, 10)]
    [InlineData(1000, 700, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, 1000, 700, 1073741323, 1073741473)]
    public void A_window_never_outgrows_its_monitor_and_comes_back_on_it(int w, int h, int? x, int? y,
        int monitorW, int monitorH, int fitW, int fitH, int fitX, int fitY)
    {
        // A position that is missing or puts the window partly off the monitor is replaced on both
        // axes by the centre: x 1500 with width 1000 passes 1920, giving (1920 - 1000) / 2 = 460
        // and (1080 - 700) / 2 = 190. Rows near int.MaxValue would wrap round if position and size
        // were added as plain ints.
        Assert.Equal(new WindowPlacement(fitW, fitH, fitX, fitY), new WindowPlacement(w, h, x, y).FitTo(monitorW, monitorH));
    }

    [Fact]
    public void A_placement_is_remembered_and_a_nonsense_size_reads_as_the_default()
    {
        var settings = new MemorySettingsStore();
        Assert.Equal(new WindowPlacement(1280, 720), WindowPlacement.Read(settings, 1280, 720));

        new WindowPlacement(1024, 640, 12, 34).Write(settings);
        Assert.Equal(new WindowPlacement(1024, 640, 12, 34), WindowPlacement.Read(settings, 1280, 720));

        // Only the width is spoilt, yet the stored height 640 and position 12, 34 are given up
        // with it.
        settings.SetInt(WindowPlacement.WidthKey, -5);
        Assert.Equal(new WindowPlacement(1280, 720), WindowPlacement.Read(settings, 1280, 720));
    }
}
