namespace SixteenPowers.Persistence;

/// <summary>A saved game that cannot be read or does not fit the world it is loaded into; nothing has been changed.</summary>
public sealed class SaveRefusedException(string reason) : Exception(reason)
{
    /// <summary>The one line of a refused value: where it sits in the save, the value as saved, and what is wrong with it.</summary>
    public static SaveRefusedException Of(string where, string? value, string problem) => new($"{where} \"{value}\" {problem}");
}
