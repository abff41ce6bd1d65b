using System.Text.Json.Serialization;

namespace SixteenPowers.Platform;

/// <summary>The settings file's JSON, generated at build time so that a trimmed, natively compiled game reads and writes it too.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(SettingsValues))]
internal sealed partial class SettingsJson : JsonSerializerContext;
