namespace SixteenPowers.Platform;

/// <summary>The developer log: one line per call.</summary>
public interface IDiagnosticLog
{
    void Log(string line);
}
