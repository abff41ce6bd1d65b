using System.Numerics;
using Raylib_cs;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// Puts a block of a colour target on the window pixel for pixel: one opaque quad, unscaled,
/// nearest-sampled. A framebuffer blit to the window would do the same, but the software
/// renderer builds the blit's converting shader afresh in every process and cannot keep it in
/// its shader cache: about 40 ms and 3 MiB on the first frame. The quad's shader it keeps.
/// </summary>
public static class OpaqueCopy
{
    /// <summary>Draws the <paramref name="width"/> × <paramref name="height"/> block at the window's top left, from the target's texture, corners counted from the bottom left.</summary>
    public static void ToWindow(Texture2D texture, int fromX, int fromY, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // A render texture's rows run bottom up: the negative height turns them the window's way.
        Raylib.DrawTextureRec(texture, new Rectangle(fromX, fromY, width, -height), Vector2.Zero, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
