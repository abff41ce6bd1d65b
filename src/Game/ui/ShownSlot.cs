using SixteenPowers.Persistence;
using SixteenPowers.Platform;

namespace SixteenPowers.Ui;

/// <summary>
/// A slot's row as the screen shows it in its language: the power's shown name and the date's
/// month in words of the language, "Slot 3" in its words while empty. The labels a save keeps
/// stay as they are stored.
/// </summary>
public static class ShownSlot
{
    public static string Empty(int number, Texts texts) => texts.Format("slot.empty", number);

    public static string Country(SlotRow row, Texts texts) => row.Filled ? texts.ShownName(row.Country) : Empty(row.Slot.Number, texts);

    public static string Date(SlotRow row, Texts texts) => ShownDate.Of(row.Date, texts);

    /// <summary>"Türkiye - Ocak 2021" for a filled slot, "Kayıt 3" for an empty one, in Turkish.</summary>
    public static string SavePageLabel(SlotRow row, Texts texts) =>
        row.Filled ? $"{Country(row, texts)} - {Date(row, texts)}" : Empty(row.Slot.Number, texts);
}
