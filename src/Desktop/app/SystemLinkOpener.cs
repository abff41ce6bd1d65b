using System.Diagnostics;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// Opens an address in the system's browser through the system's opener, the address passed
/// as one argument and never through a shell, so nothing in it can run as a command.
/// </summary>
public sealed class SystemLinkOpener(IDiagnosticLog log) : ILinkOpener
{
    public void Open(Uri address)
    {
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        if (OperatingSystem.IsWindows()) start.ArgumentList.Add("url.dll,FileProtocolHandler");
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Log($"{address.AbsoluteUri}: the browser could not be started ({e.Message})");
        }
    }

    private static string Opener() =>
        OperatingSystem.IsWindows() ? "rundll32" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
