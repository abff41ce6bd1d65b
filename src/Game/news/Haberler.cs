using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.News;

/// <summary>
/// The news log: the last 20 things that concern the user, oldest first. The design keeps the
/// log in use in a class-wide <c>instance</c>; here it sits on the entity "Haberler" and is
/// found by name.
/// </summary>
public sealed class Haberler : Component
{
    public const int MaxItems = 20;

    public const string NewNeeds = "New needs added";
    public const string UpPrestige = "Up intelligence point";
    public const string DownPrestige = "Down intelligence point";
    public const string BaseEstablished = "Military Base Established";

    public List<Haber> haberler = new();

    /// <summary>Raised for every item added, before the log drops its oldest: the game's history keeps them all.</summary>
    public event Action<Haber>? ItemAdded;

    /// <summary>Raised by <see cref="Mesaj_Box_Ac"/>; the game screen shows the message box on it.</summary>
    public event Action? MessageBoxRequested;

    public override void Start()
    {
        Find<MyEvents>(EntityNames.Events).Subscribe(MyEvents.Kind.Haber, Mesaj_Box_Ac);
    }

    public void Mesaj_Box_Ac() => MessageBoxRequested?.Invoke();

    public void Haber_Ekle(Oyuncu oyuncu, Ulke? nereye, string islem, int puan)
    {
        var haber = new Haber(oyuncu, nereye, islem, puan);
        if (haberler.Count >= MaxItems) haberler.RemoveAt(0);
        haberler.Add(haber);
        ItemAdded?.Invoke(haber);
    }

    public void Haber_Sil(int index) => haberler.RemoveAt(index);

    /// <summary>Removes the item the user dismissed in the message feed.</summary>
    public bool Haber_Sil(Haber haber) => haberler.Remove(haber);
}
