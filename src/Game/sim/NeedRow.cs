using SixteenPowers.Model;
using SixteenPowers.Ui;

namespace SixteenPowers.Sim;

/// <summary>One of a power's five need or stock fields, read and written in place.</summary>
public delegate ref int PowerField(Oyuncu oyuncu);

/// <summary>
/// One of the five needs, the one place that says what it is: the power's stock and need fields,
/// the public points its settlement moves, the range of a new need, the catalogue's list of its
/// suppliers and the record field they supply it by, the purchase effect, the top-bar flash and
/// its name and the key of its caption in the language tables. The power's own fields stay as they are, since saving names them.
/// </summary>
public sealed record NeedRow(
    string Name, string TitleKey,
    PowerField Stock, PowerField Need, int Points, int NewNeedMin, int NewNeedMax,
    Func<GenelFonksiyonlar, List<Genel>> Suppliers, Func<Genel, int> Amount,
    BuildingEffects Effect, Action<IIndicatorFlashes> Flash)
{
    public static readonly NeedRow Istihdam = new("Employment", "need.employment", o => ref o.isStok, o => ref o.isIhtiyaci, 5, 500, 1250,
        c => c.isSaglayanGenel, g => g.istihdam, BuildingEffects.Istihdam, f => f.Anim_Ust_Istihdam());
    public static readonly NeedRow Su = new("Water", "need.water", o => ref o.suStok, o => ref o.suIhtiyaci, 3, 250, 750,
        c => c.suSaglayanGenel, g => g.suTon, BuildingEffects.Su, f => f.Anim_Ust_Su());
    public static readonly NeedRow Egitim = new("Education", "need.education", o => ref o.egitimStok, o => ref o.egitimIhtiyaci, 4, 100, 250,
        c => c.egitimSaglayanGenel, g => g.egitimStok, BuildingEffects.Egitim, f => f.Anim_Ust_Egitim());
    public static readonly NeedRow Enerji = new("Energy", "need.energy", o => ref o.enerjiStok, o => ref o.enerjiIhtiyaci, 3, 2, 5,
        c => c.enerjiSaglayanGenel, g => g.kw, BuildingEffects.Enerji, f => f.Anim_Ust_Enerji());
    public static readonly NeedRow Gida = new("Food", "need.food", o => ref o.gidaStok, o => ref o.gidaIhtiyaci, 5, 1, 5,
        c => c.gidaSaglayanGenel, g => g.gidaTon, BuildingEffects.Gida, f => f.Anim_Ust_Gida());

    /// <summary>
    /// The five in the order the month settles them and draws new ones; the order of the draws
    /// is what keeps a seeded game the same game.
    /// </summary>
    public static readonly IReadOnlyList<NeedRow> All = [Istihdam, Su, Egitim, Enerji, Gida];

    /// <summary>A stock equal to its need is covered at the month's turn, so it is not short.</summary>
    public bool IsShort(Oyuncu oyuncu) => Stock(oyuncu) < Need(oyuncu);

    /// <summary>The stock over the need, as the top bar, the statistics and the figures' cards show them.</summary>
    public string StockOverNeed(Oyuncu oyuncu) => Stock(oyuncu).formatStringWithDot() + "/" + Need(oyuncu).formatStringWithDot();
}
