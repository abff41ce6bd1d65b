// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>
/// The saved state of the calendar <c>DateSystem</c>. The running month countdown and the speed
/// selection are not saved: a loaded game starts its month whole at speed 1x.
/// </summary>
public class datedata
{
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
}
