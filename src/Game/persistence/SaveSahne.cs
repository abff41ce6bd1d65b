namespace SixteenPowers.Persistence;

/// <summary>
/// A whole saved game: a flat copy of the game's state in which every link between live objects
/// is a name. The field order is the order of the elements in the saved text.
/// </summary>
public class SaveSahne
{
    public gmdata? gm_data;
    public uidata? ui_data;
    public List<ulkedata> ulkeler_data = new();
    public List<oyuncudata> oyuncular_data = new();
    public haritaayardata? hayar_data;
    public datedata? date_data;
    public List<bilgisayardata> bilgisayarlar_data = new();
}
