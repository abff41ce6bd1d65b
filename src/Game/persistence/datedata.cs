// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>
/// The saved state of the calendar <c>DateSystem</c>. The running month countdown and the speed
/// selection are not saved: a loaded game starts its month whole at speed 1x.
/// </summary>
public class datedata : ISavedRecord
{
    public static string ElementName => nameof(datedata);

    public int adimSayar;
    public float zaman1x;
    public float zaman2x;
    public float zaman3x;
    public float turnIslemZamani;
    public float turnIslem;
    public bool isStoped;
    public int month;
    public string? monthStr;
    public int year;
    public bool isIslemde;
    public int ihtiyacSayac;
    public bool isIhtiyacVer;
    public bool isPcIslemBittimi;
    public bool isAdimlarBittimi;

    public void Fields(ISavedFields fields)
    {
        fields.Field(nameof(adimSayar), ref adimSayar);
        fields.Field(nameof(zaman1x), ref zaman1x);
        fields.Field(nameof(zaman2x), ref zaman2x);
        fields.Field(nameof(zaman3x), ref zaman3x);
        fields.Field(nameof(turnIslemZamani), ref turnIslemZamani);
        fields.Field(nameof(turnIslem), ref turnIslem);
        fields.Field(nameof(isStoped), ref isStoped);
        fields.Field(nameof(month), ref month);
        fields.Field(nameof(monthStr), ref monthStr);
        fields.Field(nameof(year), ref year);
        fields.Field(nameof(isIslemde), ref isIslemde);
        fields.Field(nameof(ihtiyacSayac), ref ihtiyacSayac);
        fields.Field(nameof(isIhtiyacVer), ref isIhtiyacVer);
        fields.Field(nameof(isPcIslemBittimi), ref isPcIslemBittimi);
        fields.Field(nameof(isAdimlarBittimi), ref isAdimlarBittimi);
    }
}
