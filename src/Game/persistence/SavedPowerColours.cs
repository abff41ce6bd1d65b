using System.Text.Json;
using System.Text.Json.Nodes;
using SixteenPowers.Model;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Persistence;

/// <summary>
/// Every power's own colour, kept in the save's file beside the text as an object of powers, each
/// its red, green, blue and alpha in [0, 1], so that a loaded game shows the powers as the player
/// left them. The text stays exactly the rules' text, and the load still draws the colours as the
/// rules do before these are put back, so that a seeded game goes on as it would.
/// </summary>
public static class SavedPowerColours
{
    public const string Key = "powerColours";

    public static void Write(SlotFile file, IEnumerable<Oyuncu> powers)
    {
        var all = new JsonObject();
        foreach (var power in powers)
        {
            var c = power.ownColour;
            all[power.oyuncuName] = new JsonArray(c.R, c.G, c.B, c.A);
        }
        file.Set(Key, all);
    }

    /// <summary>
    /// Gives each power in the file its saved colour back; a power the file does not name, or
    /// names with anything but four numbers in [0, 1], keeps the colour it has just drawn.
    /// </summary>
    public static void Read(SlotFile? file, IEnumerable<Oyuncu> powers)
    {
        if (file?.Object(Key) is not { } all) return;
        foreach (var power in powers)
            if (Colour(all[power.oyuncuName]) is { } colour) power.ownColour = colour;
    }

    private static MapColor? Colour(JsonNode? node)
    {
        if (node is not JsonArray { Count: 4 } values) return null;
        var channels = new float[4];
        for (int i = 0; i < 4; i++)
        {
            if (values[i] is not JsonValue v || v.GetValueKind() != JsonValueKind.Number || !v.TryGetValue(out float f) || f is not (>= 0 and <= 1)) return null;
            channels[i] = f;
        }
        return new MapColor(channels[0], channels[1], channels[2], channels[3]);
    }
}
