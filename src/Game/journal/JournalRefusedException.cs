namespace SixteenPowers.Journal;

/// <summary>A journal that cannot be read or replayed; the message is its one line, naming the file and the line.</summary>
public sealed class JournalRefusedException(string message) : Exception(message);
