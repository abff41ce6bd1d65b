namespace SixteenPowers.Platform.Map;

/// <summary>
/// The detail levels the start left in the map file, since no view it draws needs them: read again
/// for every country at once the first time one is asked for. A file that has changed or gone
/// since the start gives one line in the log, and each country keeps the nearest level it has.
/// A read started ahead runs on another core; a country asked for a level meanwhile waits for it.
/// </summary>
internal sealed class DeferredLevels(string path, uint geometryCrc, Func<float, bool> later, IDiagnosticLog log)
{
    private readonly object reading = new();
    private bool read;

    /// <summary>Every country read with these levels deferred; set once they all are.</summary>
    public IReadOnlyList<MapShape> Shapes { get; set; } = [];

    /// <summary>Whether a level of this tolerance is left in the file until it is first asked for.</summary>
    public bool Later(float tolerance) => tolerance > 0 && later(tolerance);

    /// <summary>Starts reading them on another core, so that a zoom asks for them once they are in.</summary>
    public void ReadAhead()
    {
        if (!Volatile.Read(ref read)) Task.Run(Read);
    }

    public void Read()
    {
        lock (reading)
        {
            if (read) return;
            read = true;
            try
            {
                MapAssetReader.ReadLater(path, geometryCrc, Shapes);
            }
            catch (MapAssetException e)
            {
                log.Log($"{e.Message}; the map is drawn from the detail levels it has");
            }
            // Whatever the file did not give is stood in for, so that no level is asked for twice.
            foreach (var shape in Shapes)
                for (int l = 1; l < shape.LevelCount; l++)
                    if (shape.IsPending(l)) shape.Fill(l, shape.NearestRead(l));
        }
    }
}
