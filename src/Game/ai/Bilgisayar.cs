using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;

namespace SixteenPowers.Ai;

/// <summary>
/// The computer brain of a power that the user does not play. It has no clock of its own: the
/// calendar calls <see cref="Adim_Sec"/> about ten times a month and the brain runs its next
/// step of the month, six in all. Each step's decisions live in their own part of this class.
/// </summary>
public sealed partial class Bilgisayar : Component
{
    /// <summary>Seconds after set-up at which the first priority targets are drawn.</summary>
    public const float TargetDrawDelay = 2f;

    public WorldMap map { get; private set; } = null!;
    public bool islemBitti;
    public HaritaAyarlar ha { get; private set; } = null!;
    public GM gm { get; private set; } = null!;
    public Oyuncu pcOyuncu = null!;
    public GenelFonksiyonlar gfonks { get; private set; } = null!;
    public bool isIsIhtiyaci;
    public bool isEgitimIhtiyaci;
    public bool isGidaIhtiyaci;
    public bool isEnerjiIhtiyaci;
    public bool isSuIhtiyaci;
    public List<Ulke> oncelikliHedefler = new();
    public List<Ulke> anaOyuncuylaKapistigimUlkeler = new();
    public List<Ulke> militaryBaseKurulacaklar = new();
    public bool isAdim1, isAdim2, isAdim3, isAdim4, isAdim5, isAdim6;
    public List<Genel> alabilecegimGenel = new();
    public List<Ulke> hedefOlabilecekler = new();
    public List<int> prestigeUp = new();
    public List<int> presigeDown = new();
    public Ulke? alternatifHedef;

    private IRandomSource Random => ha.Services.Random;

    public override void Start()
    {
        map = Find<WorldMap>(EntityNames.Map);
        gfonks = Find<GenelFonksiyonlar>(EntityNames.Catalogue);
        ha = Find<HaritaAyarlar>(EntityNames.Registry);
        gm = Find<GM>(EntityNames.GameFlow);
        pcOyuncu = Entity.Get<Oyuncu>() ?? throw new InvalidOperationException($"\"{Entity.Name}\" has no power");

        alabilecegimGenel = new();
        oncelikliHedefler = new();
        hedefOlabilecekler = new();
        anaOyuncuylaKapistigimUlkeler = new();
        militaryBaseKurulacaklar = new();

        if (pcOyuncu == gm.gercekOyuncu) Enabled = false;

        prestigeUp = [1, 3, 5, 10, 15, 20, 25, 30];
        presigeDown = [1, 2, 3, 4, 5, 6, 8, 10];
        Scene.StartSequence(DrawTargetsLater());
    }

    private IEnumerable<float> DrawTargetsLater()
    {
        yield return TargetDrawDelay;
        Oncelikli_Hedefleri_Olustur();
    }

    /// <summary>Runs the first step of the month not yet done; after the sixth, nothing until the month's turn.</summary>
    public void Adim_Sec()
    {
        if (!isAdim1) Pc_Birinci_Adim();
        else if (!isAdim2) Pc_Ikinci_Adim();
        else if (!isAdim3) Pc_Ucuncu_Adim();
        else if (!isAdim4) Pc_Dorduncu_Adim();
        else if (!isAdim5) Pc_Besinci_Adim();
        else if (!isAdim6) Pc_Altinci_Adim();
    }

    /// <summary>Clears the six step flags, so that the month begins again with step 1.</summary>
    public void Adimlari_Sifirla() =>
        isAdim1 = isAdim2 = isAdim3 = isAdim4 = isAdim5 = isAdim6 = false;

    public bool Para_Yeterlimi(int gerekenPara) => pcOyuncu.oyuncuPara >= gerekenPara;

    /// <summary>Whether this power holds fewer countries than the human power.</summary>
    public bool AnaOyuncumuFazla() =>
        gm.gercekOyuncu is { } human && pcOyuncu.oyuncuUlkeleri.Count < human.oyuncuUlkeleri.Count;
}
