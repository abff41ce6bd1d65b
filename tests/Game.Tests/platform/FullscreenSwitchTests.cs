/*
 * Checks that the fullscreen choice and the window's own placement carry over from one run to the
 * next through a settings store. Each FullscreenSwitch built on the same MemorySettingsStore
 * stands for a new start of the game. It gets a new FakeWindow, which begins windowed, so a
 * restored fullscreen state can only have come from the store.
 */
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform;

public class FullscreenSwitchTests
{
    private static readonly WindowPlacement Windowed = new(1024, 640, 40, 30), Monitor = new(1920, 1080, 0, 0);

    /// <summary>A window that covers a 1920 × 1080 monitor in fullscreen and is 1024 × 640 at (40, 30) otherwise.</summary>
    private sealed class FakeWindow : IWindowMode
    {
        public bool IsFullscreen { get; private set; }
        public void Toggle() => IsFullscreen = !IsFullscreen;
        public WindowPlacement Placement() => IsFullscreen ? Monitor : Windowed;
    }

    [Fact]
    public void A_game_left_in_fullscreen_opens_in_fullscreen_and_one_left_in_a_window_in_a_window()
    {
        var settings = new MemorySettingsStore();
        var first = new FullscreenSwitch(settings, new FakeWindow());
        first.Toggle();

        var second = new FullscreenSwitch(settings, new FakeWindow());
        second.Restore();
        Assert.True(second.IsFullscreen);
        second.Toggle();

        var third = new FullscreenSwitch(settings, new FakeWindow());
        third.Restore();
        Assert.False(third.IsFullscreen);
    }

    [Fact]
    public void A_game_closed_in_fullscreen_keeps_the_window_s_own_size_and_place_for_next_time()
    {
        var settings = new MemorySettingsStore();
        var fullscreen = new FullscreenSwitch(settings, new FakeWindow());

        fullscreen.Toggle();
        // Placement() reports 1920 × 1080 at (0, 0) here, yet what is stored must still be 1024 ×
        // 640 at (40, 30).
        fullscreen.RememberPlacement();

        Assert.Equal(Windowed, WindowPlacement.Read(settings, 1280, 720));
    }
}
