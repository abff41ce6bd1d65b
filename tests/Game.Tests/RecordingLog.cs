using SixteenPowers.Platform;

namespace SixteenPowers.Tests;

/// <summary>A diagnostic log that keeps its lines for the test to read.</summary>
public sealed class RecordingLog : IDiagnosticLog
{
    public List<string> Lines { get; } = new();
    public void Log(string line) => Lines.Add(line);
}
