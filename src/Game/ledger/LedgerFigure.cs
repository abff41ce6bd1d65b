namespace SixteenPowers.Ledger;

/// <summary>
/// A figure of a power the ledger accounts for. The need figures come in pairs, stock then need,
/// in the order of <see cref="Sim.NeedRow.All"/>, so a need's place in that table names both.
/// </summary>
public enum LedgerFigure : byte
{
    Money,
    Public,
    Intelligence,
    Army,
    EmploymentStock, EmploymentNeed,
    WaterStock, WaterNeed,
    EducationStock, EducationNeed,
    EnergyStock, EnergyNeed,
    FoodStock, FoodNeed,
}
