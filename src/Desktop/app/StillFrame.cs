using Raylib_cs;
using SixteenPowers.Desktop.Map;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// A copy of the window as it stood once the map, its markers and the widgets' lowest piece
/// were drawn, taken from the window itself, so that it is those very pixels. While nothing
/// under it has changed, a frame puts it back with one straight copy and draws only what
/// changes every frame over it. What it shows is named by the change counts of everything
/// drawn into it and the window's size; any of them moving on makes it stale. It is taken only
/// when a frame is named as the one before it was: a picture that changes every frame, such as a
/// tooltip that follows the pointer, would pay for a copy each frame and never show it.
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

    /// <summary>Copies what the window shows now, named by <paramref name="key"/>.</summary>
    public void Take(StillFrameKey key)
    {
        if (key.Width != width || key.Height != height)
        {
            Free();
            (width, height) = (key.Width, key.Height);
            target = ColourTarget.Load(width, height);
        }
        FramebufferCopy.Copy(FramebufferCopy.Window, 0, 0, target.Id, 0, 0, width, height);
        taken = key;
    }

    /// <summary>Draws more into the copy, placed as on the window.</summary>
    public void DrawInto(Action draw)
    {
        Raylib.BeginTextureMode(target);
        draw();
        Raylib.EndTextureMode();
    }

    /// <summary>Puts the copy back on the window, every pixel of it.</summary>
    public void Draw() => FramebufferCopy.Copy(target.Id, 0, 0, FramebufferCopy.Window, 0, 0, width, height);

    private void Free()
    {
        if (width > 0) Raylib.UnloadRenderTexture(target);
        width = height = 0;
        taken = null;
    }

    public void Dispose() => Free();
}
