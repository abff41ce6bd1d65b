using System.Runtime.InteropServices;

namespace SixteenPowers.Desktop.Startup;

/// <summary>
/// Looks for a display the window can open on before the window library tries: on Linux that
/// library only logs a warning when its platform layer fails and then crashes, so the game asks
/// the X server itself, through libX11 loaded at run time, whether it is there and offers GLX.
/// </summary>
public static class DisplayCheck
{
    /// <returns>Null when the window can be tried, otherwise what is missing.</returns>
    public static unsafe string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display (DISPLAY is not set)";
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11)) return "libX11.so.6 is not installed";
        try
        {
            var open = (delegate* unmanaged[Cdecl]<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            var query = (delegate* unmanaged[Cdecl]<nint, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension");
            nint display = open(0);
            if (display == 0) return $"the display \"{name}\" cannot be reached";
            try
            {
                int opcode, evt, err;
                fixed (byte* glx = "GLX\0"u8)
                    if (query(display, glx, &opcode, &evt, &err) == 0) return $"the display \"{name}\" offers no OpenGL (no GLX extension)";
            }
            finally
            {
                close(display);
            }
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
        return null;
    }
}
