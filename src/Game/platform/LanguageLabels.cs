using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Platform;

/// <summary>
/// Labels that show a text of the language tables, each with its key, written again whenever
/// asked: a widget built once and shown later (a dialog of the app, an overlay) then speaks the
/// language of the moment, not the one it was built in.
/// </summary>
public sealed class LanguageLabels(Texts texts)
{
    private readonly List<(TextLabel Label, string Key)> labels = new();

    /// <returns>The label, showing its key's text.</returns>
    public TextLabel Add(TextLabel label, string key)
    {
        label.Text = texts[key];
        labels.Add((label, key));
        return label;
    }

    public void Write()
    {
        foreach (var (label, key) in labels) label.Text = texts[key];
    }
}
