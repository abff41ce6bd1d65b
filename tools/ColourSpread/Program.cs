using SixteenPowers;
using SixteenPowers.ColourSpread;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.World.Colours;

// The smallest CIEDE2000 distance between two powers' colours as painted over the first map's
// land, for normal vision and each simulated dichromacy, over seeded games of sixteen powers and
// a human playing Greece: as the rules draw them, as the game moves them apart, and the
// colour-blind palette's. Also each set's smallest distance to the land, the unplayable land and the sea,
// and how many of the palette's pairs stay under 10, which its patterns tell apart.
if (args.Length > 1 || args is ["--help" or "-h"])
{
    Console.Error.WriteLine("usage: ColourSpread [seeds, by default 100]   (run from the repository's root folder)");
    return 2;
}
int seeds = args.Length == 1 ? int.Parse(args[0]) : 100;
var factory = GameSessionFactory.Load("assets");
var drawn = new List<IReadOnlyList<MapColor>>();
var moved = new List<IReadOnlyList<MapColor>>();
for (int seed = 1; seed <= seeds; seed++)
{
    var random = new DrawRecorder(seed);
    var game = factory.NewUnshownScene(new GameServices(random, new NullLog(), new MemorySettingsStore()));
    if (!game.Actions.Confirm(game.Map.Find("Greece")!).Apply()) throw new InvalidOperationException("Greece cannot be confirmed");
    drawn.Add(random.Colours.ToList());
    moved.Add(game.Registry.anaOyuncularGO.Select(o => o.ownColour).ToList());
}

Console.WriteLine($"{seeds} seeds, {moved[0].Count} powers; smallest CIEDE2000 distance over the first map's land");
Console.WriteLine($"{"",-22}{"between powers",-58}to the map's own shades");
Console.WriteLine($"{"",-22}" + string.Concat(Enumerable.Repeat(string.Concat(ColourVision.All.Select(v => $"{v,-14}")) + "  ", 2)));
Row("drawn by the rules", drawn);
Row("moved apart", moved);
Row("colour-blind palette", [SafePalette.Colours]);
int movedCount = drawn.Zip(moved).Sum(g => g.First.Zip(g.Second).Count(c => c.First != c.Second));
Console.WriteLine($"colours moved: {movedCount} of {drawn.Sum(g => g.Count)}, {movedCount / (double)seeds:F1} a game");
var palette = SafePalette.Colours.Select(MapShades.Painted).ToList();
int close = (from i in Enumerable.Range(0, palette.Count) from j in Enumerable.Range(i + 1, palette.Count - i - 1)
             where SafePalette.Distance(palette[i], palette[j]) < 10 select 1).Count();
Console.WriteLine($"colour-blind palette: {close} pairs of powers under 10 for some viewer; each power's countries also carry " +
    $"a pattern of its own ({PowerHatching.Patterns.Distinct().Count()} patterns for {SafePalette.Size} places), which tells those pairs apart");
return 0;

static void Row(string name, IReadOnlyList<IReadOnlyList<MapColor>> games)
{
    Console.Write($"{name,-22}");
    foreach (var v in ColourVision.All) Console.Write($"{games.Min(g => Apart(g, v)),-14:F2}");
    Console.Write("  ");
    foreach (var v in ColourVision.All) Console.Write($"{games.Min(g => FromMap(g, v)),-14:F2}");
    Console.WriteLine();
}

static Lab Seen(MapColor power, Vision v) => ColourVision.Seen(MapShades.Painted(power), v);

static double Apart(IReadOnlyList<MapColor> colours, Vision v) =>
    (from i in Enumerable.Range(0, colours.Count)
     from j in Enumerable.Range(i + 1, colours.Count - i - 1)
     select Ciede2000.Distance(Seen(colours[i], v), Seen(colours[j], v))).Min();

static double FromMap(IReadOnlyList<MapColor> colours, Vision v) =>
    colours.Min(c => MapShades.Surroundings.Min(s => Ciede2000.Distance(Seen(c, v), ColourVision.Seen(s, v))));
