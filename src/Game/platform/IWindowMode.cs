namespace SixteenPowers.Platform;

/// <summary>The window's two modes: a window of its own size and place, or the whole monitor without a frame.</summary>
public interface IWindowMode
{
    bool IsFullscreen { get; }

    /// <summary>Goes to the other mode; back in a window, it has its size and place of before.</summary>
    void Toggle();

    /// <summary>The window's size and place while in a window.</summary>
    WindowPlacement Placement();
}
