namespace SixteenPowers.Content;

/// <summary>A data asset that is missing or malformed; the message names the file, the field and the value.</summary>
public sealed class GameDataException(string message) : Exception(message);
