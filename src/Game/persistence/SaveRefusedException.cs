namespace SixteenPowers.Persistence;

/// <summary>A saved game that cannot be read or does not fit the world it is loaded into; nothing has been changed.</summary>
public sealed class SaveRefusedException(string reason) : Exception(reason);
