namespace SixteenPowers.Platform;

/// <summary>
/// Fullscreen on a key, kept in the settings so that the game opens the way the player left it.
/// The window's own size and place are kept from before it covered the monitor: a game closed in
/// fullscreen opens its window, when the player leaves fullscreen, where it was.
/// </summary>
public sealed class FullscreenSwitch(ISettingsStore settings, IWindowMode window)
{
    public const string Key = "fullscreen";

    public bool IsFullscreen => window.IsFullscreen;

    /// <summary>At start: fullscreen again when the last game ended in it.</summary>
    public void Restore()
    {
        if (settings.GetInt(Key) != 0 && !window.IsFullscreen) Enter();
    }

    public void Toggle()
    {
        if (window.IsFullscreen) window.Toggle();
        else Enter();
        settings.SetInt(Key, window.IsFullscreen ? 1 : 0);
    }

    /// <summary>At the end: the window's size and place, unless it covers the monitor, which is no place of its own.</summary>
    public void RememberPlacement()
    {
        if (!window.IsFullscreen) window.Placement().Write(settings);
    }

    private void Enter()
    {
        window.Placement().Write(settings);
        window.Toggle();
    }
}
