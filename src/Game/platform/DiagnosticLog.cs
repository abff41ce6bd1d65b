namespace SixteenPowers.Platform;

/// <summary>Writes each line to standard error and, when given, appends it to a log file.</summary>
public sealed class DiagnosticLog : IDiagnosticLog
{
    private readonly TextWriter console;
    private readonly string? filePath;

    public const string FileName = "log.txt";

    public DiagnosticLog(TextWriter console, string? filePath = null)
    {
        this.console = console;
        this.filePath = filePath;
    }

    /// <summary>The log that writes to the console and to "log.txt" in the settings file's folder.</summary>
    public static DiagnosticLog Beside(string settingsFile, TextWriter console) =>
        new(console, Path.Combine(Path.GetDirectoryName(Path.GetFullPath(settingsFile))!, FileName));

    public void Log(string line)
    {
        console.WriteLine(line);
        if (filePath is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            File.AppendAllText(filePath, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}{Environment.NewLine}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The console line is written; losing the file copy must not stop the game.
        }
    }
}
