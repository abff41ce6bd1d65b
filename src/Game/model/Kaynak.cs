namespace SixteenPowers.Model;

/// <summary>A natural-resource record: what a country holding it starts with and yields a month.</summary>
public sealed record Kaynak(string kaynakAdi, int kaynakRezerv, int kaynakGetiri);
