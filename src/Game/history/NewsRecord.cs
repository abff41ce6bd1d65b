using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.History;

/// <summary>
/// A line of the news history: the month it came in, its kind, the power it is about and, where it
/// has one, the country (to fly to) and the building bought; the news item itself for a line of the log.
/// </summary>
public sealed record NewsRecord(int Month, NewsKind Kind, Oyuncu Power, Ulke? Country, Haber? Item, BuildingRow? Building);
