namespace SixteenPowers.Platform.Map;

/// <summary>
/// The world map component: the countries of the map, the click event, painted surfaces,
/// markers, the camera and the map's appearance. Pure state; the desktop renderer draws it.
/// </summary>
public sealed class WorldMap : Component, ICountingUpdate
{
    public const float DefaultDragSensitivity = 0.12f;
    public const float DefaultZoomSensitivity = 0.15f;
    /// <summary>The range of both sensitivities: the settings' sliders and every stored value keep to it.</summary>
    public const float MinSensitivity = 0.01f, MaxSensitivity = 1f;
    /// <summary>How many earth looks the map has: styles 0 to 6.</summary>
    public const int StyleCount = 7;

    private readonly List<MapCountry> countries;
    private readonly Dictionary<string, int> indexByName;
    // By country index: the colour each country's surface is painted in, if any.
    private readonly MapColor?[] surfaces;
    // In the order they were placed. A destroyed marker leaves a gap, closed when the list is next
    // read: a game replaces flags thousands of times a month, and each removal would move the rest.
    private readonly List<MapMarker?> markers = new();
    private int markerGaps;
    private readonly List<MapMarker> expiring = new();
    private int earthTexture;
    private MapColor frontierColour = new(0.25f, 0.25f, 0.25f, 1);
    private MapColor labelColour = MapColor.Black;
    private IReadOnlyDictionary<MapColor, MapHatch>? hatches;
    private float dragSensitivity = DefaultDragSensitivity, zoomSensitivity = DefaultZoomSensitivity;

    public WorldMap(IEnumerable<MapCountry> countries)
    {
        this.countries = countries.ToList();
        surfaces = new MapColor?[this.countries.Count];
        indexByName = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < this.countries.Count; i++)
        {
            var c = this.countries[i];
            if (c.Index != i) throw new ArgumentException($"country \"{c.Name}\" has index {c.Index} at position {i}");
            if (!indexByName.TryAdd(c.Name, i)) throw new ArgumentException($"two countries are named \"{c.Name}\"");
            c.Owner = this;
        }
    }

    /// <summary>Raised for a click on a visible country; never for the ocean or a hidden country.</summary>
    public event Action<MapCountry>? CountryClicked;

    public IReadOnlyList<MapCountry> Countries => countries;
    public IReadOnlyList<MapMarker> Markers
    {
        get
        {
            if (markerGaps > 0) CloseMarkerGaps();
            return markers!;
        }
    }
    public MapCamera Camera { get; } = new();

    /// <summary>Kept within the sensitivity range; a value that is not a number leaves it as it was.</summary>
    public float DragSensitivity
    {
        get => dragSensitivity;
        set => dragSensitivity = Sensitivity(value, dragSensitivity);
    }

    /// <summary>Kept within the sensitivity range; a value that is not a number leaves it as it was.</summary>
    public float ZoomSensitivity
    {
        get => zoomSensitivity;
        set => zoomSensitivity = Sensitivity(value, zoomSensitivity);
    }

    /// <summary>The countries' names are written into the static picture, so a new colour redraws it.</summary>
    public MapColor LabelColour
    {
        get => labelColour;
        set { labelColour = value; SurfaceChanged(); }
    }

    /// <summary>Bumped whenever the static picture (fills, frontiers, style) must be redrawn.</summary>
    public int SurfaceVersion { get; private set; }

    /// <summary>Bumped whenever a marker comes or goes, so that what is laid out round them can tell it is stale.</summary>
    public int MarkerVersion { get; private set; }

    /// <summary>The map style, 0 to 6; any other value leaves the style as it was.</summary>
    public int EarthTexture
    {
        get => earthTexture;
        set
        {
            if (value is < 0 or >= StyleCount) return;
            earthTexture = value;
            SurfaceChanged();
        }
    }

    public MapColor FrontierColour
    {
        get => frontierColour;
        set { frontierColour = value; SurfaceChanged(); }
    }

    public int IndexOf(string name) => indexByName.TryGetValue(name, out int i) ? i : -1;

    public MapCountry? Find(string name) => IndexOf(name) is var i and >= 0 ? countries[i] : null;

    public MapColor? SurfaceColour(MapCountry country) => surfaces[country.Index];

    /// <summary>Shows the country's surface in the colour; a later paint replaces an earlier one.</summary>
    public void Paint(MapCountry country, MapColor colour)
    {
        surfaces[country.Index] = colour;
        SurfaceChanged();
    }

    /// <summary>
    /// The patterns laid over the countries painted in particular colours, or none: with them a
    /// power whose colour looks like another's is still told apart by its pattern.
    /// </summary>
    public IReadOnlyDictionary<MapColor, MapHatch>? Hatches
    {
        get => hatches;
        set
        {
            if (hatches == value) return;
            hatches = value;
            SurfaceChanged();
        }
    }

    /// <summary>The pattern over the country's surface: its paint's, if <see cref="Hatches"/> gives that colour one; never on a hidden country.</summary>
    public MapHatch? HatchOf(MapCountry country) =>
        !country.Hidden && hatches is { } h && surfaces[country.Index] is { } paint && h.TryGetValue(paint, out var hatch) ? hatch : null;

    /// <summary>Shows the country's surface as unpainted land again.</summary>
    public void Unpaint(MapCountry country)
    {
        if (surfaces[country.Index] is null) return;
        surfaces[country.Index] = null;
        SurfaceChanged();
    }

    public MapMarker AddMarker(string sprite, float x, float y, float scale, bool eventsOn)
    {
        var marker = new MapMarker(this, sprite, x, y, scale, eventsOn) { Slot = markers.Count };
        markers.Add(marker);
        MarkerVersion++;
        return marker;
    }

    public void DestroyMarker(MapMarker marker)
    {
        marker.IsDestroyed = true;
        if (marker.Slot is >= 0 and var slot && slot < markers.Count && markers[slot] == marker)
        {
            markers[slot] = null;
            marker.Slot = -1;
            markerGaps++;
            MarkerVersion++;
        }
        if (expiring.Count > 0) expiring.Remove(marker);
    }

    private void CloseMarkerGaps()
    {
        int kept = 0;
        for (int i = 0; i < markers.Count; i++)
        {
            if (markers[i] is not { } marker) continue;
            marker.Slot = kept;
            markers[kept++] = marker;
        }
        markers.RemoveRange(kept, markers.Count - kept);
        markerGaps = 0;
    }

    /// <summary>
    /// A click at a point of the map plane, its x in any copy of the wrapped map; markers are not
    /// hit-tested, only countries.
    /// </summary>
    public MapCountry? Click(float x, float y)
    {
        var hit = CountryAt(x, y);
        if (hit is not null) CountryClicked?.Invoke(hit);
        return hit;
    }

    public MapCountry? CountryAt(float x, float y)
    {
        x = MapCamera.WrapX(x);
        foreach (var c in countries)
            if (!c.Hidden && c.Contains(x, y)) return c;
        return null;
    }

    /// <summary>How long the flight onto a chosen or loaded country takes, as the rules give it.</summary>
    public const float FlightSeconds = 2f;

    /// <summary>
    /// The rules' zoom level of that flight. Their levels are the share of the world's width that
    /// the view spans (level 1 shows the whole world across), and the camera's zoom is how many
    /// view widths the world's width fills, so level L is the camera's zoom 1 / L: 0.05 is zoom 20,
    /// about 18 degrees of longitude across, a close view of a country's region.
    /// </summary>
    public const float FlightZoomLevel = 0.05f;

    public static float CameraZoomOf(float zoomLevel) => 1 / zoomLevel;

    /// <summary>The message list's own flight: quicker, and zooming in only as far as a wider view of the place.</summary>
    public const float QuickFlightSeconds = 0.8f, QuickFlightZoom = 5f;

    /// <summary>The room the flight leaves round a country too large for the rules' close view.</summary>
    public const float FlightMargin = 1.25f;

    /// <summary>
    /// The flight onto a country that play starts or goes on with: the confirmed country, the
    /// loaded game's home. A country too large for the rules' close view is shown whole instead:
    /// at zoom 20, Brazil or Russia would fill the window with their one colour.
    /// </summary>
    public void FlyTo(MapCountry country)
    {
        float zoom = CameraZoomOf(FlightZoomLevel);
        if (country.Shape is { } shape) Camera.FlyToShow(country.CentreX, country.CentreY, shape.MainRegionBounds, FlightMargin, zoom, FlightSeconds);
        else Camera.FlyTo(country.CentreX, country.CentreY, zoom, FlightSeconds);
    }

    /// <summary>A quick flight to a message's country; a view closer in than the flight's own zoom stays as close.</summary>
    public void FlyQuicklyTo(MapCountry country) =>
        Camera.FlyTo(country.CentreX, country.CentreY, Math.Max(Camera.Zoom, QuickFlightZoom), QuickFlightSeconds);

    /// <summary>The map's clock in seconds; markers blink by it.</summary>
    public double Time { get; private set; }

    public override void Update(float dt)
    {
        Time += dt;
        Camera.Update(dt);
        for (int i = expiring.Count - 1; i >= 0; i--)
            if (expiring[i].Expired) DestroyMarker(expiring[i]);
    }

    /// <summary>Frames in which the map's clock only runs: no flight under way and no marker running out.</summary>
    public int IdleFrames(float dt, int limit)
    {
        if (Camera.IsFlying) return 0;
        if (expiring.Count == 0) return limit;
        double time = Time;
        for (int frames = 0; frames < limit; frames++)
        {
            time += dt;
            foreach (var marker in expiring)
                if (marker.ExpiredAt(time)) return frames;
        }
        return limit;
    }

    public void SkipIdleFrames(int frames, float dt)
    {
        double time = Time;
        for (int i = 0; i < frames; i++) time += dt;
        Time = time;
    }

    internal void WatchForExpiry(MapMarker marker) => expiring.Add(marker);

    internal void SurfaceChanged() => SurfaceVersion++;

    private static float Sensitivity(float value, float current) =>
        float.IsNaN(value) ? current : Math.Clamp(value, MinSensitivity, MaxSensitivity);
}
