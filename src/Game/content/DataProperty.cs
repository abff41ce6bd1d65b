namespace SixteenPowers.Content;

/// <summary>One field of an object in a data file, in the order the file gives it.</summary>
public sealed record DataProperty(string Name, DataValue Value);
