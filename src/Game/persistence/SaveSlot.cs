namespace SixteenPowers.Persistence;

/// <summary>One of the six save slots: its file, and the keys of its game text, power label and date label in it.</summary>
public sealed record SaveSlot(int Number, string GameKey, string PowerKey, string DateKey)
{
    public const int Count = 6;

    public static readonly IReadOnlyList<SaveSlot> All =
        Enumerable.Range(1, Count).Select(n =>
        {
            string suffix = n == 1 ? "" : n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return new SaveSlot(n, "save" + suffix, "tsaveOyuncu" + suffix, "tsaveTarih" + suffix);
        }).ToArray();

    /// <summary>"slot3.json", in the saves folder.</summary>
    public string FileName => "slot" + Number.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".json";

    /// <summary>The three keys of the slot's values, the game text first.</summary>
    public IReadOnlyList<string> Keys => [GameKey, PowerKey, DateKey];

    /// <summary>The label of an empty slot, "Slot 1" to "Slot 6".</summary>
    public string EmptyLabel => "Slot " + Number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static SaveSlot Of(int number) =>
        number is >= 1 and <= Count ? All[number - 1] : throw new ArgumentOutOfRangeException(nameof(number), number, "slots are 1 to 6");
}
