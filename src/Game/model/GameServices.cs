using SixteenPowers.Platform;

namespace SixteenPowers.Model;

/// <summary>What the game's components get from outside: the random source, the log and the settings.</summary>
public sealed record GameServices(IRandomSource Random, IDiagnosticLog Log, ISettingsStore Settings);
