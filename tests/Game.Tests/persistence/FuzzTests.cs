using System.Xml.Linq;

namespace SixteenPowers.Tests.Persistence;

public class FuzzTests
{
    private const int Mutations = 2000, Workers = 4;

    private static readonly string[] BadNumbers = ["x1", "99999999999", "-", "1e5", "NaN", "", "-0", " 7 "];
    private static readonly string[] OtherNames = ["Atlantis", "Vatican", "Qatar", "oyuncuTurkey", "Turkey", "Land 9"];
    // Well-formed numbers no game reaches, or that wrap, freeze or race the game at its next step.
    private static readonly string[] ExtremeNumbers = ["2147483647", "-2147483648", "-1000000", "-1", "0", "13", "101", "1E+38", "-INF", "true"];
    private static readonly XNamespace Xsi = "http://www.w3.org/2001/XMLSchema-instance";

    /// <summary>
    /// A damaged copy of a real save, made by one of the ways a file gets damaged or tampered with.
    /// Element changes are made on the parsed save, written out and undone, so one parse serves every mutation.
    /// </summary>
    private static (string Kind, string Text) Mutate(string text, XDocument doc, List<XElement> elements, Random random)
    {
        int kind = random.Next(11);
        if (kind == 0) return ("truncated", text[..random.Next(text.Length)]);
        if (kind == 1)
        {
            var chars = text.ToCharArray();
            for (int i = random.Next(1, 4); i > 0; i--) chars[random.Next(chars.Length)] = "<>&/\"'x9-.; \0"[random.Next(13)];
            return ("characters changed", new string(chars));
        }
        if (kind == 2)
            return ("a DTD with entities", text.Replace("?>\n<SaveSahne", "?>\n<!DOCTYPE SaveSahne [<!ENTITY a \"Turkey\"><!ENTITY b \"&a;&a;&a;&a;&a;\">]>\n<SaveSahne")
                .Replace("<gercekOyuncu>Greece</gercekOyuncu>", "<gercekOyuncu>&b;</gercekOyuncu>"));

        var target = elements[random.Next(elements.Count)];
        string Written(Action undo)
        {
            string written = doc.ToString();
            undo();
            return written;
        }
        switch (kind)
        {
            case 3:
                var (parent, next) = (target.Parent!, target.NextNode);
                target.Remove();
                return ($"{target.Name} removed", Written(() => { if (next is null) parent.Add(target); else next.AddBeforeSelf(target); }));
            case 4:
                var twin = new XElement(target);
                target.AddAfterSelf(twin);
                return ($"{target.Name} duplicated", Written(twin.Remove));
            case 5:
                var name = target.Name;
                target.Name = random.Next(2) == 0 ? elements[random.Next(elements.Count)].Name : name + "x";
                return ($"{name} renamed {target.Name}", Written(() => target.Name = name));
            case 6:
                // An empty place: a list item or a record marked nil, as the writer marks an absent one.
                target.SetAttributeValue(Xsi + "nil", "true");
                return ($"{target.Name} marked nil", Written(() => target.SetAttributeValue(Xsi + "nil", null)));
        }
        if (target.HasElements) return ("unchanged", text);
        string old = target.Value;
        string value = kind switch
        {
            7 => BadNumbers[random.Next(BadNumbers.Length)],
            8 => OtherNames[random.Next(OtherNames.Length)],
            9 => ExtremeNumbers[random.Next(ExtremeNumbers.Length)],
            _ => target.Parent!.Elements().Where(e => !e.HasElements).ElementAt(random.Next(target.Parent!.Elements().Count(e => !e.HasElements))).Value,
        };
        target.Value = value;
        return ($"{target.Name} = \"{value}\"", Written(() => target.Value = old));
    }

    [Fact]
    public void Thousands_of_damaged_saves_either_load_and_play_on_or_are_refused_with_one_line_and_no_change()
    {
        // Four independent runs side by side: each has its own worlds, its own parsed copy and its own seed.
        var runs = Enumerable.Range(0, Workers).AsParallel().Select(w => Run(Mutations / Workers, 20211 + w)).ToList();

        Assert.Empty(runs.SelectMany(r => r.Failures));
        // With 2000 mutations, 1 to 1999 loads means that both outcomes occurred. All loaded or
        // all refused would point to a test that checks nothing.
        Assert.InRange(runs.Sum(r => r.Loaded), 1, Mutations - 1);
    }

    private static (List<string> Failures, int Loaded) Run(int mutations, int seed)
    {
        string text = TinySaves.Greece;
        var doc = XDocument.Parse(text);
        var elements = doc.Root!.Descendants().ToList();
        var random = new Random(seed);
        var failures = new List<string>();
        GameSession? game = null;
        string before = "";
        int loaded = 0;

        for (int i = 0; i < mutations && failures.Count < 5; i++)
        {
            if (game is null)
            {
                game = TinySaves.Fresh();
                before = Saving.Fingerprint(game);
            }
            var (kind, damaged) = Mutate(text, doc, elements, random);
            var log = (RecordingLog)game.Services.Log;
            int lines = log.Lines.Count;
            game.Services.Saves.PutInSlot(1, damaged);
            try
            {
                if (game.Saves().Load())
                {
                    loaded++;
                    // A save that passes must play: a computer step pass and the month's turn run without an error.
                    game.Tick(0.5f);
                    game.Clock.gecis_zamani = game.Clock.turnIslem = 1f;
                    game.Tick(1f);
                    game = null;
                    continue;
                }
            }
            catch (Exception e)
            {
                failures.Add($"{kind}: {e.GetType().Name}: {e.Message}");
                game = null;
                continue;
            }
            if (log.Lines.Count != lines + 1) failures.Add($"{kind}: {log.Lines.Count - lines} diagnostic lines");
            else if (Saving.Fingerprint(game) != before) failures.Add($"{kind}: refused but changed the world ({log.Lines[^1]})");
        }
        return (failures, loaded);
    }
}
