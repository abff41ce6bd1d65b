using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui;

/// <summary>
/// Where a tree's panels cover the map, asked for every frame and worked out again only when
/// something drawn has changed since: the month's slider aside, which moves every frame and
/// changes no panel's place.
/// </summary>
public sealed class PanelCoverWatch(UiTree tree)
{
    private int seen = -1;
    private IReadOnlyList<ScreenRect> cover = [];

    public IReadOnlyList<ScreenRect> Now()
    {
        int version = tree.Version - tree.SliderMoves;
        if (version != seen) (cover, seen) = (PanelCover.Of(tree), version);
        return cover;
    }
}
