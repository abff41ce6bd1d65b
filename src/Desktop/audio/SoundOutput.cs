namespace SixteenPowers.Desktop.Audio;

/// <summary>
/// Whether this machine could have somewhere to send sound. On Linux the sound library writes
/// dozens of lines to the terminal when it is asked for a device on a machine with neither a
/// sound card nor a sound server (a container, CI under a virtual display), so the device is
/// only asked for when one of them is there. Other systems are always asked.
/// </summary>
public static class SoundOutput
{
    public static bool MayExist()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd")) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        // A sound library set up by hand (a device of its own, a network or a null sink) is worth asking.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSA_CONFIG_PATH"))) return true;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (home.Length > 0 && File.Exists(Path.Combine(home, ".asoundrc"))) return true;
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return runtime is not null && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }
}
