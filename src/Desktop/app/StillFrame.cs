using Raylib_cs;
using SixteenPowers.Desktop.Map;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// The window as it stands once the map, its markers and the widgets are drawn, but for what
/// changes every frame: drawn into a texture as it would be onto the window (the renderer may
/// round a blend a level apart between the two, at a few pixels). While nothing under it has changed, a frame puts it back with one opaque
/// copy and draws only what changes every frame over it. What it shows is named by the change
/// counts of everything drawn into it and the window's size; any of them moving on makes it
/// stale. It is drawn only when a frame is named as the one before it was: a picture that
/// changes every frame, such as a tooltip that follows the pointer, would pay for it each frame
/// and never show it.
/// </summary>
public sealed class StillFrame : IDisposable
{
    private RenderTexture2D target;
    private int width, height;
    private StillFrameKey? taken, last;

    public bool Shows(StillFrameKey key) => taken == key;

    /// <summary>Whether the frame named by <paramref name="key"/> is named as the frame before it was, and so worth taking.</summary>
    public bool Repeats(StillFrameKey? key)
    {
        bool same = key is not null && key == last;
        last = key;
        return same;
    }

    /// <summary>Draws what the window is to show, named by <paramref name="key"/>, into the still frame, placed as on the window.</summary>
    public void Take(StillFrameKey key, Action draw)
    {
        if (key.Width != width || key.Height != height)
        {
            Free();
            (width, height) = (key.Width, key.Height);
            target = ColourTarget.Load(width, height);
        }
        Raylib.BeginTextureMode(target);
        draw();
        Raylib.EndTextureMode();
        taken = key;
    }

    /// <summary>Puts the copy back on the window, every pixel of it.</summary>
    public void Draw() => OpaqueCopy.Draw(target.Texture, 0, 0, width, height);

    private void Free()
    {
        if (width > 0) Raylib.UnloadRenderTexture(target);
        width = height = 0;
        taken = null;
    }

    public void Dispose() => Free();
}
