using SixteenPowers.Platform;

namespace SixteenPowers.Menu;

/// <summary>
/// A language the language panel offers: its code, which names its file in assets/lang, and its
/// button. A language's place in <see cref="All"/> is its tutorial language index, which the
/// settings keep, so a new language goes at the end.
/// </summary>
public sealed record LanguageChoice(string Code, string ButtonName)
{
    public static readonly IReadOnlyList<LanguageChoice> All =
    [
        new(MemoryLocalisation.English, "b_english"),
        new(MemoryLocalisation.Turkish, "b_turkish"),
    ];

    /// <summary>The language of a tutorial language index, English for an index without one.</summary>
    public static string CodeOf(int index) => index >= 0 && index < All.Count ? All[index].Code : MemoryLocalisation.English;
}
