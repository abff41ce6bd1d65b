namespace SixteenPowers.Platform;

/// <summary>
/// The game's own folder inside one of the user's base folders: on Windows a known folder, elsewhere
/// the folder an XDG variable names, or its usual place under the home folder when none is set.
/// </summary>
public static class UserFolder
{
    private const string Name = "sixteen-powers";

    public static string In(Environment.SpecialFolder onWindows, string xdgVariable, string underHome)
    {
        string root = OperatingSystem.IsWindows()
            ? Environment.GetFolderPath(onWindows)
            : Environment.GetEnvironmentVariable(xdgVariable) is { Length: > 0 } xdg
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), underHome);
        return Path.Combine(root, Name);
    }
}
