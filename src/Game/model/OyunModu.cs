namespace SixteenPowers.Model;

/// <summary>The game screen's mode: which panel has the user's attention.</summary>
public enum OyunModu
{
    First = 0,
    Baslangic = 1,
    UlkeSecimi = 2,
    Start = 3,
    UlkeBilgi = 4,
    AnaMenu = 5,
    Settings = 6,
    Mesaj = 7,
    Gameover = 8,
}
