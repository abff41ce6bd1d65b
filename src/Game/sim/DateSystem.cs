using System.Globalization;
using SixteenPowers.Ledger;
using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform;

namespace SixteenPowers.Sim;

/// <summary>
/// The game's clock and main loop: a month of 45, 30 or 15 seconds, the computer step passes
/// inside it, and at each month's end the monthly turn: depletion, income, needs, revival and
/// the game-end tests.
/// </summary>
public sealed partial class DateSystem : Component
{
    public const float Month1x = 45f, Month2x = 30f, Month3x = 15f;

    /// <summary>The month names the calendar stores (and a save keeps), January at 1; the screen shows them in its language.</summary>
    public static readonly IReadOnlyList<string> MonthNames = ["", "Jan", "Feb", "Mar", "Apr", "May", "June", "July", "Aug", "Sep", "Oct", "Nov", "Dec"];

    private static readonly HashSet<string> StrongPowers = new(StringComparer.Ordinal)
    {
        "United States of America", "United Kingdom", "Russia", "Germany", "China", "Turkey", "France", "Israel", "India",
    };

    public HaritaAyarlar ha { get; private set; } = null!;
    public GM gm { get; private set; } = null!;

    public int adimSayar;
    public float gecis_zamani = Month1x;
    public float zaman1x = Month1x, zaman2x = Month2x, zaman3x = Month3x;
    public float turnIslemZamani = Month1x / 10;
    public float turnIslem = Month1x / 10;
    public bool isStoped;
    public int month = 1;
    public string monthStr = "";
    public int year = 2021;
    public bool isIslemde;

    /// <summary>The month's progress: the seconds it has run and its length, as it began (a speed chosen since changes the next month).</summary>
    public float MonthElapsed, MonthLength;
    public int ihtiyacSayac;
    public bool isIhtiyacVer;
    public bool isPcIslemBittimi;
    public bool isAdimlarBittimi;

    public bool b1x = true, b2x, b3x;
    public bool isTimeChanged;

    /// <summary>Whether the clock has had its first active frame (the design's "clock start").</summary>
    public bool isClockStarted;

    /// <summary>Whether the clock has run since the game was last saved, autosaved or loaded: leaving now would lose that play.</summary>
    public bool PlayedSinceSave { get; private set; }

    /// <summary>The game as it stands is kept in a save (or was just read from one).</summary>
    public void Saved() => PlayedSinceSave = false;

    private readonly IRandomSource random;

    /// <summary>Raised once a month's turn is done and counted, so the figures stand as they do at the month's end.</summary>
    public event Action? MonthEnded;

    public DateSystem(IRandomSource random) => this.random = random;

    public override void Awake()
    {
        ha = Find<HaritaAyarlar>(EntityNames.Registry);
        gm = Find<GM>(EntityNames.GameFlow);
    }

    public override void Start() => Find<MyEvents>(EntityNames.Events).Subscribe(MyEvents.Kind.Date, Date_Guncelle);

    /// <summary>
    /// The clock's first active frame. The design starts the clock when the date panel is first
    /// shown, which is the step in which play begins; here that is the first frame in which the
    /// game flow reports play started (a new or a loaded game).
    /// </summary>
    public void Clock_Baslat()
    {
        isClockStarted = true;
        MonthLength = gecis_zamani;
        Ayi_Stringe_Cevir();
        Buton_Kontrol();
    }

    public override void Update(float dt)
    {
        if (isClockStarted || gm.isGameStarted)
        {
            if (!isClockStarted) Clock_Baslat();
            Frame(dt);
        }
        gm.FollowTutorial();
    }

    /// <summary>One frame of the clock with the frame's time step.</summary>
    public void Frame(float dt)
    {
        if (!Counts) return;
        PlayedSinceSave = true;
        gecis_zamani -= dt;
        CountDownComputerSteps(dt);
        MonthElapsed += dt;
        if (RunComputerStepPass()) return;
        if (gecis_zamani <= 0 && !isIslemde) Ay_Sonu();
    }

    private void Ay_Sonu()
    {
        isIslemde = true;
        month++;
        if (month > 12)
        {
            month = 1;
            year++;
        }
        Ayi_Stringe_Cevir();
        // The overrun of the frame is dropped: the new month starts whole.
        if (SelectedLength() is { } length) gecis_zamani = length;
        MonthElapsed = 0;
        Turn_Islemi_Yap();
        adimSayar++;
        gm.adimSay = adimSayar;
        if (isTimeChanged)
        {
            if (SelectedLength() is { } l) MonthLength = l;
            Buton_Kontrol();
        }
        isPcIslemBittimi = false;
        isIslemde = false;
        MonthEnded?.Invoke();
    }

    private float? SelectedLength() => b1x ? zaman1x : b2x ? zaman2x : b3x ? zaman3x : null;

    /// <summary>The monthly turn, in the order the rules depend on.</summary>
    public void Turn_Islemi_Yap()
    {
        // Owned countries are depleted by their owner's income, so each country exactly once a turn.
        foreach (var u in ha.tumUlkeler)
            if (!u.isUsKuruldu && !u.isPlayer) u.Kaynak_Eksilt();

        isIhtiyacVer = ihtiyacSayac > 5;
        ihtiyacSayac = ihtiyacSayac < 6 ? ihtiyacSayac + 1 : 0;

        var human = gm.gercekOyuncu;
        foreach (var oy in ha.anaOyuncularGO)
        {
            if (oy.halkPuani <= 0 && oy != human) Canlandir(oy);
            oy.Turn_Oyuncu_Getiri_Hesapla();
            oy.Turn_Halk_Puani_Kontrol();
            // New needs are set after the check, so they are first settled a turn later.
            if (isIhtiyacVer) oy.Turn_Ihtiyac_Olustur();
        }

        ResetComputerSteps();

        if (human is not null && human.halkPuani <= 0) gm.Game_Finished();
        if (ha.kaynakliveBostaUlkeler.Count == 0 && ha.kaynaksizveBostaUlkeler.Count == 0) gm.Game_Finished();
    }

    /// <summary>A computer power without public support gets its people and some money back.</summary>
    private void Canlandir(Oyuncu oy)
    {
        if (StrongPowers.Contains(oy.oyuncuName))
        {
            oy.Halk_Puani_Ver(100);
            oy.Para_Ekle_Cikar(random.Range(1000, 2000), LedgerCause.Revival);
        }
        else
        {
            oy.Halk_Puani_Ver(50);
            oy.Para_Ekle_Cikar(random.Range(400, 800), LedgerCause.Revival);
        }
    }

    public void Ayi_Stringe_Cevir()
    {
        if (month >= 1 && month <= 12) monthStr = MonthNames[month];
    }

    public string Tarihi_Ver() => monthStr + " " + year.ToString(CultureInfo.InvariantCulture);

    /// <summary>Applies the selected speed: the month restarts at its length and the step interval is a tenth of it.</summary>
    public void Buton_Kontrol()
    {
        if (b1x) ApplySpeed(1, zaman1x);
        else if (b2x) ApplySpeed(2, zaman2x);
        else if (b3x) ApplySpeed(3, zaman3x);
        isTimeChanged = false;
    }

    private void ApplySpeed(int speed, float length)
    {
        gecis_zamani = length;
        turnIslemZamani = turnIslem = length / 10;
        SelectSpeed(speed);
    }

    private void SelectSpeed(int speed) => (b1x, b2x, b3x) = (speed == 1, speed == 2, speed == 3);

    /// <summary>The speed chosen last, 1, 2 or 3; it sets the length of the next month.</summary>
    public int SelectedSpeed => b1x ? 1 : b2x ? 2 : b3x ? 3 : 0;

    // A click changes nothing at once: the month runs out at its old pace, the next one has the new length.
    public void Button1x_Tiklandi() => Speed_Tiklandi(1);
    public void Button2x_Tiklandi() => Speed_Tiklandi(2);
    public void Button3x_Tiklandi() => Speed_Tiklandi(3);

    private void Speed_Tiklandi(int speed)
    {
        SelectSpeed(speed);
        isTimeChanged = true;
    }

    /// <summary>
    /// The handler of the date event. The design flips the pause flag on each event; this sets it
    /// from the game flow instead (running exactly while play is started), which behaves the same
    /// for every pause, resume and game end and cannot fall out of step.
    /// </summary>
    public void Date_Guncelle() => isStoped = !gm.isGameStarted;
}
