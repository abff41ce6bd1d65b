using System.Runtime.InteropServices;

namespace SixteenPowers.Desktop.Startup;

/// <summary>
/// Looks for a display the window can open on before the window library tries: on Linux that
/// library only logs a warning when its platform layer fails and then crashes, so the game asks
/// the X server itself, through libX11 loaded at run time, whether it is there and offers GLX.
/// The connection stays open until the window is up: an X server that loses its last client
/// resets, and a window opening during the reset would find no display.
/// </summary>
public sealed unsafe class DisplayCheck : IDisposable
{
    private readonly nint x11, display;

    private DisplayCheck(nint x11, nint display)
    {
        this.x11 = x11;
        this.display = display;
    }

    /// <param name="problem">Null when the window can be tried, otherwise what is missing.</param>
    /// <returns>The check, to be disposed once the window is open.</returns>
    public static DisplayCheck Run(out string? problem)
    {
        problem = null;
        if (!OperatingSystem.IsLinux()) return new DisplayCheck(0, 0);
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            problem = "no display (DISPLAY is not set)";
            return new DisplayCheck(0, 0);
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11))
        {
            problem = "libX11.so.6 is not installed";
            return new DisplayCheck(0, 0);
        }
        var open = (delegate* unmanaged[Cdecl]<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var query = (delegate* unmanaged[Cdecl]<nint, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension");
        nint display = open(0);
        var check = new DisplayCheck(x11, display);
        if (display == 0)
        {
            problem = $"the display \"{name}\" cannot be reached";
            return check;
        }
        int opcode, evt, err;
        fixed (byte* glx = "GLX\0"u8)
            if (query(display, glx, &opcode, &evt, &err) == 0) problem = $"the display \"{name}\" offers no OpenGL (no GLX extension)";
        return check;
    }

    public void Dispose()
    {
        if (display != 0) ((delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay"))(display);
        if (x11 != 0) NativeLibrary.Free(x11);
    }
}
