using SixteenPowers.Persistence;
using SixteenPowers.Platform;

namespace SixteenPowers.Model;

/// <summary>What the game's components get from outside: the random source, the log, the settings and the save files.</summary>
public sealed record GameServices(IRandomSource Random, IDiagnosticLog Log, ISettingsStore Settings)
{
    /// <summary>The saved games; a run without a settings folder keeps them in memory.</summary>
    public SaveFiles Saves { get; init; } = new MemorySaveFiles();
}
