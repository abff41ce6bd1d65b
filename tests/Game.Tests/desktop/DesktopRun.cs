using System.Diagnostics;
using System.Reflection;

namespace SixteenPowers.Tests.Desktop;

/// <summary>Runs the game's executable under a virtual X display, with its settings and log kept in a temp folder.</summary>
internal static class DesktopRun
{
    public static string Executable { get; } = typeof(DesktopRun).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopExecutable").Value!;

    public static (int ExitCode, string Out, string Error) Start(string configFolder, params string[] args) =>
        StartOn(VirtualScreen, configFolder, args);

    /// <param name="home">The home folder the game sees, for a run with a sound set-up of its own.</param>
    public static (int ExitCode, string Out, string Error) StartAtHome(string configFolder, string? home, params string[] args) =>
        Run(VirtualScreen, configFolder, home, args);

    /// <param name="server">
    /// The virtual display's options; null to run with no display at all, or "DISPLAY=name" to
    /// run straight on that display.
    /// </param>
    public static (int ExitCode, string Out, string Error) StartOn(string? server, string configFolder, params string[] args) =>
        Run(server, configFolder, home: null, args);

    /// <summary>Runs a shell script in the virtual display, given the game's command (dotnet and the executable) before <paramref name="args"/>: a script that drives the window with X input.</summary>
    public static (int ExitCode, string Out, string Error) StartUnder(string script, string configFolder, params string[] args) =>
        Run(VirtualScreen, configFolder, home: null, args, ["bash", script]);

    private const string VirtualScreen = "-screen 0 1280x720x24";

    private static (int ExitCode, string Out, string Error) Run(string? server, string configFolder, string? home, string[] args, string[]? wrapper = null)
    {
        ProcessStartInfo start;
        if (server is null || server.StartsWith("DISPLAY=", StringComparison.Ordinal))
        {
            start = new ProcessStartInfo("dotnet");
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
            if (server is not null) start.Environment["DISPLAY"] = server["DISPLAY=".Length..];
        }
        else
        {
            string xvfb = FindOnPath("xvfb-run")
                ?? throw new InvalidOperationException("xvfb-run is not installed: the window smoke test needs it (apt-get install -y xvfb xauth)");
            start = new ProcessStartInfo(xvfb);
            // The display's key is kept in the run's own folder: a temporary folder of xvfb-run's own
            // can fail its removal under a busy machine, and xvfb-run then loses the game's exit code.
            string key = Path.Combine(configFolder, $"xauthority-{Guid.NewGuid():N}");
            foreach (var a in (string[])["-a", "-f", key, "-s", server, .. wrapper ?? [], "dotnet"]) start.ArgumentList.Add(a);
        }
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        foreach (var a in (string[])[Executable, .. args]) start.ArgumentList.Add(a);
        start.Environment["XDG_CONFIG_HOME"] = configFolder;
        // The start's compiled methods are kept in the cache folder: each test's apart, never the
        // user's. The renderer's compiled shaders stay where they were: compiling them afresh on
        // every run would only make the runs slow.
        start.Environment["MESA_SHADER_CACHE_DIR"] = Environment.GetEnvironmentVariable("MESA_SHADER_CACHE_DIR")
            ?? (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache ? cache
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"));
        start.Environment["XDG_CACHE_HOME"] = configFolder;
        if (home is not null) start.Environment["HOME"] = home;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        string error = process.StandardError.ReadToEnd();
        // A guard against a hung window, not a measure of speed.
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{Executable} {string.Join(' ', args)} did not exit");
        }
        return (process.ExitCode, output.Result, error);
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(dir => Path.Combine(dir, name)).FirstOrDefault(File.Exists);
}
