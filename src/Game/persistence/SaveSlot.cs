namespace SixteenPowers.Persistence;

/// <summary>One of the six save slots: the settings keys of its game text, power label and date label.</summary>
public sealed record SaveSlot(int Number, string GameKey, string PowerKey, string DateKey)
{
    public const int Count = 6;

    public static readonly IReadOnlyList<SaveSlot> All =
        Enumerable.Range(1, Count).Select(n =>
        {
            string suffix = n == 1 ? "" : n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return new SaveSlot(n, "save" + suffix, "tsaveOyuncu" + suffix, "tsaveTarih" + suffix);
        }).ToArray();

    /// <summary>The label of an empty slot, "Slot 1" to "Slot 6".</summary>
    public string EmptyLabel => "Slot " + Number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static SaveSlot Of(int number) =>
        number is >= 1 and <= Count ? All[number - 1] : throw new ArgumentOutOfRangeException(nameof(number), number, "slots are 1 to 6");
}
