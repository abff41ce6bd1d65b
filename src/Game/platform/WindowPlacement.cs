namespace SixteenPowers.Platform;

/// <summary>
/// The window's size and, once it has been shown, its position on its monitor, kept in the
/// settings so that the game opens where the player left it.
/// </summary>
public readonly record struct WindowPlacement(int Width, int Height, int? X = null, int? Y = null)
{
    public const string WidthKey = "windowWidth", HeightKey = "windowHeight", XKey = "windowX", YKey = "windowY";

    /// <summary>The smallest window the map and its panels are laid out for.</summary>
    public const int MinSide = 320;

    /// <summary>The stored placement, or the default size when none is stored or it makes no sense.</summary>
    public static WindowPlacement Read(ISettingsStore settings, int defaultWidth, int defaultHeight)
    {
        int w = settings.GetInt(WidthKey), h = settings.GetInt(HeightKey);
        if (w < MinSide || h < MinSide) return new WindowPlacement(defaultWidth, defaultHeight);
        bool placed = settings.HasKey(XKey) && settings.HasKey(YKey);
        return new WindowPlacement(w, h, placed ? settings.GetInt(XKey) : null, placed ? settings.GetInt(YKey) : null);
    }

    public void Write(ISettingsStore settings)
    {
        settings.SetInt(WidthKey, Width);
        settings.SetInt(HeightKey, Height);
        if (X is { } x && Y is { } y)
        {
            settings.SetInt(XKey, x);
            settings.SetInt(YKey, y);
        }
    }

    /// <summary>
    /// The placement on a monitor of the given size (position relative to the monitor): no side
    /// larger than the monitor's, and centred when it has no position or would leave the monitor.
    /// A monitor that reports no size leaves the size as it is.
    /// </summary>
    public WindowPlacement FitTo(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return this with { X = X ?? 0, Y = Y ?? 0 };
        int w = Math.Clamp(Width, Math.Min(MinSide, monitorWidth), monitorWidth);
        int h = Math.Clamp(Height, Math.Min(MinSide, monitorHeight), monitorHeight);
        // In long: a remembered position near int.MaxValue would wrap the far edge round to a
        // negative number and pass for on screen.
        bool onScreen = X is { } x && Y is { } y && x >= 0 && y >= 0 && (long)x + w <= monitorWidth && (long)y + h <= monitorHeight;
        return onScreen ? this with { Width = w, Height = h } : new WindowPlacement(w, h, (monitorWidth - w) / 2, (monitorHeight - h) / 2);
    }
}
