namespace SixteenPowers.Persistence;

/// <summary>
/// A whole saved game: a flat copy of the game's state in which every link between live objects
/// is a name. The field order is the order of the elements in the saved text.
/// </summary>
public class SaveSahne : ISavedRecord
{
    public static string ElementName => nameof(SaveSahne);

    public gmdata? gm_data;
    public uidata? ui_data;
    public List<ulkedata> ulkeler_data = new();
    public List<oyuncudata> oyuncular_data = new();
    public haritaayardata? hayar_data;
    public datedata? date_data;
    public List<bilgisayardata> bilgisayarlar_data = new();

    public void Fields(ISavedFields fields)
    {
        fields.Field(nameof(gm_data), ref gm_data);
        fields.Field(nameof(ui_data), ref ui_data);
        fields.Field(nameof(ulkeler_data), ref ulkeler_data);
        fields.Field(nameof(oyuncular_data), ref oyuncular_data);
        fields.Field(nameof(hayar_data), ref hayar_data);
        fields.Field(nameof(date_data), ref date_data);
        fields.Field(nameof(bilgisayarlar_data), ref bilgisayarlar_data);
    }
}
