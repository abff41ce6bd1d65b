using System.Runtime.InteropServices;
using Raylib_cs;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// Straight copies of pixels between framebuffers (the window's is framebuffer 0): no blending
/// and no textured quad. The software renderer copies a layer onto the window this way faster
/// than it draws the layer as a quad, once it has built the copy's converting shader, which it
/// does afresh in every process (its shader cache cannot keep it): about 40 ms and 3 MiB, the
/// first time only.
/// </summary>
public static class FramebufferCopy
{
    public const uint Window = 0;

    /// <summary>Copies a <paramref name="width"/> × <paramref name="height"/> block from one framebuffer to another, corners counted from the bottom left.</summary>
    public static void Copy(uint from, int fromX, int fromY, uint to, int toX, int toY, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        BlitFramebuffer(fromX, fromY, fromX + width, fromY + height, toX, toY, toX + width, toY + height, ColourBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, Window);
    }

    /// <summary>
    /// Copies the whole of a <paramref name="width"/> × <paramref name="height"/> framebuffer onto
    /// the window, scaled to fill the rectangle between two corners counted from its bottom left
    /// (a part outside the window is cut off); each pixel takes the nearest of the source's.
    /// </summary>
    public static void ScaledToWindow(uint from, int width, int height, int toX0, int toY0, int toX1, int toY1)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, Window);
        BlitFramebuffer(0, 0, width, height, toX0, toY0, toX1, toY1, ColourBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, Window);
    }

    private const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int ColourBufferBit = 0x4000;

    // The binding of rlBlitFramebuffer in Raylib-cs 7.0.2 takes no arguments; the native one takes
    // nine and hands them to the driver as they are: the corners of each rectangle, not sizes.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1,
        int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);
}
