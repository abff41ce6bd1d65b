namespace SixteenPowers.Desktop.Screen;

/// <summary>A screen the window shows: the game screen or the main menu.</summary>
public interface IWindowScreen
{
    /// <param name="screenshotPath">When given, the finished frame is saved there as a PNG.</param>
    /// <returns>False when the screenshot could not be written.</returns>
    bool Frame(float dt, string? screenshotPath = null);
}
