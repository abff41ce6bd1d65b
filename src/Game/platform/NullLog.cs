namespace SixteenPowers.Platform;

/// <summary>A log that drops every line, for runs where nobody reads the log.</summary>
public sealed class NullLog : IDiagnosticLog
{
    public static readonly NullLog Instance = new();
    public void Log(string line) { }
}
