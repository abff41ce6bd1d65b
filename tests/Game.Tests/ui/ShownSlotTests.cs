/*
 * Checks how saved dates and slot rows are put into the screen's language for display, by
 * ShownDate.Of for a date and ShownSlot.SavePageLabel for a whole row.
 */
using SixteenPowers.Persistence;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui;

public class ShownSlotTests
{
    /// <summary>
    /// A month is translated even without a year, as "May" shows, but a text whose first word is no
    /// month, such as "Someday 2021", comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("en", "June 2021", "June 2021")]
    [InlineData("tr", "Jan 2021", "Ocak 2021")]
    [InlineData("tr", "Dec 2030", "Aralık 2030")]
    [InlineData("tr", "May", "Mayıs")]
    [InlineData("tr", "Someday 2021", "Someday 2021")]
    [InlineData("tr", "", "")]
    public void A_stored_date_shows_its_month_in_the_screens_language_and_anything_else_as_it_is(string language, string stored, string shown)
    {
        Assert.Equal(shown, ShownDate.Of(stored, TestLanguages.In(language)));
    }

    [Theory]
    [InlineData("en", true, "Turkey - Jan 2021")]
    [InlineData("tr", true, "Türkiye - Ocak 2021")]
    [InlineData("en", false, "Slot 4")]
    [InlineData("tr", false, "Kayıt 4")]
    public void A_slot_label_shows_the_power_and_month_in_the_screens_language_while_the_stored_row_keeps_the_rules_form(string language, bool filled, string shown)
    {
        var slot = SaveSlot.Of(4);
        var row = filled ? new SlotRow(slot, "Turkey", "Jan 2021", Filled: true) : new SlotRow(slot, slot.EmptyLabel, "", Filled: false);

        Assert.Equal(shown, ShownSlot.SavePageLabel(row, TestLanguages.In(language)));
        // The translation must not reach the row itself: it still holds "Turkey" when the label
        // reads "Türkiye", and "Slot 4" when it reads "Kayıt 4".
        Assert.Equal(filled ? "Turkey" : "Slot 4", row.Country);
    }
}
