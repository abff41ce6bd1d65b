namespace SixteenPowers.Platform.Map;

/// <summary>
/// The world map's record of one country. Two references are equal only when they are the same
/// record, so dictionaries keyed by a map country compare by identity.
/// </summary>
public sealed class MapCountry
{
    private bool hidden;

    public MapCountry(string name, int index, float mainRegionArea, float centreX, float centreY, MapShape? shape = null)
    {
        Name = name;
        Index = index;
        MainRegionArea = mainRegionArea;
        CentreX = centreX;
        CentreY = centreY;
        Shape = shape;
    }

    public string Name { get; }
    public int Index { get; }
    public float MainRegionArea { get; }
    public float CentreX { get; }
    public float CentreY { get; }

    /// <summary>The outline and fill geometry; absent for countries of a test world.</summary>
    public MapShape? Shape { get; }

    internal WorldMap? Owner { get; set; }

    /// <summary>A hidden country is drawn as plain land and takes no clicks.</summary>
    public bool Hidden
    {
        get => hidden;
        set
        {
            if (hidden == value) return;
            hidden = value;
            Owner?.SurfaceChanged();
        }
    }

    public bool Contains(float x, float y) => Shape?.Contains(x, y) ?? false;

    public override string ToString() => Name;
}
