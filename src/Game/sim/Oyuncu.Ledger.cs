using SixteenPowers.Ledger;

namespace SixteenPowers.Model;

/// <summary>
/// A power's book and the writes that keep it: every change of money, points and needs goes
/// through <see cref="Write"/>, which records what the assignment really moved, after any limit.
/// </summary>
public sealed partial class Oyuncu
{
    /// <summary>How many free countries the power leads in prestige (<see cref="Ulke.PrestigeLeader"/>).</summary>
    public int LiderOlduguUlkeSayisi { get; internal set; }

    /// <summary>Every change of the power's figures, month by month.</summary>
    public PowerLedger Ledger { get; } = new();

    /// <summary>The month being played: the number of monthly turns done, so a turn's own changes count in the month it ends.</summary>
    private int LedgerMonth => gm is null ? 0 : gm.adimSay;

    /// <summary>Sets the field to the value and books the difference under the cause.</summary>
    private void Write(ref int field, int value, LedgerFigure figure, LedgerCause cause, int subject = LedgerEntry.NoSubject)
    {
        Ledger.Record(LedgerMonth, figure, cause, subject, value - field);
        field = value;
    }

    /// <summary>Books a part of a sum that is written as a whole afterwards (the month's income).</summary>
    private void Book(LedgerFigure figure, LedgerCause cause, int subject, int amount) =>
        Ledger.Record(LedgerMonth, figure, cause, subject, amount);

    /// <summary>A need's stock moves by the amount, as a purchase supplies it.</summary>
    public void Stok_Ekle(int need, int miktar, LedgerCause cause, int subject)
    {
        ref int stock = ref Sim.NeedRow.All[need].Stock(this);
        Write(ref stock, Saturating.Add(stock, miktar), LedgerFigures.StockOf(need), cause, subject);
    }
}
