namespace SixteenPowers.Content;

/// <summary>What a value of a data file is.</summary>
public enum DataKind { Object, List, Text, Number, True, False, Null }
