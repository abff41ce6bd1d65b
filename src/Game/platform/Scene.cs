namespace SixteenPowers.Platform;

/// <summary>
/// The registry of a screen's entities and its frame loop: entities are created and destroyed
/// at run time and found by name or tag; each frame starts new components, updates the started
/// ones and resumes timed sequences whose wait is over.
/// </summary>
public sealed class Scene
{
    private readonly List<Entity> entities = new();
    private readonly Dictionary<string, List<Entity>> byName = new(StringComparer.Ordinal);
    private readonly List<Component> components = new();
    private readonly TimedSequences sequences = new();
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> UpdatesByType = new();

    // The frame's snapshots, rebuilt only when a component comes or goes: a headless game runs
    // millions of frames, and most components (every country) have no per-frame work at all.
    private Component[] updating = [];
    private bool everyUpdateCounts;
    private bool snapshotStale;
    private readonly List<Component> waitingToStart = new();
    private readonly Scene? lasting;

    /// <param name="lasting">The app's layer that outlives every screen: what this scene cannot find by name or tag is looked for there.</param>
    public Scene(Scene? lasting = null) => this.lasting = lasting;

    public IReadOnlyList<Entity> Entities => entities;

    /// <summary>Time of the scene in seconds: the sum of every frame's dt.</summary>
    public double Time { get; private set; }

    /// <summary>
    /// Frames of time run so far, skipped ones included: the step a move made now is recorded at.
    /// A frame of no time (a click sent between steps, a screen's first call) is no step of the game.
    /// </summary>
    public long Steps { get; private set; }

    /// <summary>Whether a frame is running: a move made now is made inside that step, not between two.</summary>
    public bool IsTicking { get; private set; }

    public Entity Create(string name, Entity? parent = null, string? tag = null)
    {
        var entity = new Entity(this, name, tag, parent);
        entities.Add(entity);
        if (!byName.TryGetValue(name, out var list)) byName[name] = list = new List<Entity>(1);
        list.Add(entity);
        return entity;
    }

    /// <summary>Destroys the entity and its children; their components get no further calls.</summary>
    public void Destroy(Entity entity)
    {
        if (entity.IsDestroyed) return;
        foreach (var child in entity.Children.ToList()) Destroy(child);
        entity.IsDestroyed = true;
        entity.DetachFromParent();
        entities.Remove(entity);
        if (byName.TryGetValue(entity.Name, out var list))
        {
            list.Remove(entity);
            if (list.Count == 0) byName.Remove(entity.Name);
        }
        components.RemoveAll(c => c.Entity == entity);
        snapshotStale = true;
    }

    public Entity? Find(string name) =>
        byName.TryGetValue(name, out var list) && list.Count > 0 ? list[0] : lasting?.Find(name);

    public Entity? FindWithTag(string tag) => entities.FirstOrDefault(e => e.Tag == tag) ?? lasting?.FindWithTag(tag);

    public IEnumerable<Entity> FindAllWithTag(string tag) =>
        entities.Where(e => e.Tag == tag).Concat(lasting?.FindAllWithTag(tag) ?? []);

    /// <summary>Runs a timed sequence: each yielded number is a wait in seconds before it resumes.</summary>
    public void StartSequence(IEnumerable<float> sequence) => sequences.Start(sequence);

    /// <summary>One frame: start calls in creation order, then updates, then timed sequences.</summary>
    public void Tick(float dt)
    {
        Time += dt;
        if (dt > 0) Steps++;
        IsTicking = true;
        sequences.InFrame = true;
        RefreshSnapshot();
        if (waitingToStart.Count > 0)
        {
            // Components added by these start calls wait for the next frame.
            var starting = waitingToStart.ToArray();
            waitingToStart.Clear();
            foreach (var c in starting)
            {
                // A disabled component starts when it is enabled, which queues it again.
                if (c.Started || !c.Enabled || c.Entity.IsDestroyed) continue;
                c.Started = true;
                c.Start();
            }
        }
        foreach (var c in updating)
            if (Updates(c)) c.Update(dt);
        sequences.InFrame = false;
        sequences.Advance(dt);
        IsTicking = false;
    }

    /// <summary>
    /// How many of the next frames of <paramref name="dt"/> would do nothing but count timers down
    /// (at most <paramref name="limit"/>): none while a component waits to start or an update
    /// cannot tell.
    /// </summary>
    public int IdleFrames(float dt, int limit)
    {
        RefreshSnapshot();
        if (waitingToStart.Count > 0 || !everyUpdateCounts) return 0;
        int idle = sequences.IdleFrames(dt, limit);
        foreach (var c in updating)
            if (idle > 0 && Updates(c)) idle = ((ICountingUpdate)c).IdleFrames(dt, idle);
        return idle;
    }

    /// <summary>Runs idle frames as what they amount to: the subtractions of every timer, frame by frame.</summary>
    public void SkipIdleFrames(int frames, float dt)
    {
        double time = Time;
        for (int i = 0; i < frames; i++) time += dt;
        Time = time;
        Steps += frames;
        foreach (var c in updating)
            if (Updates(c)) ((ICountingUpdate)c).SkipIdleFrames(frames, dt);
        sequences.Skip(frames, dt);
    }

    private static bool Updates(Component c) => c.Started && c.Enabled && !c.Entity.IsDestroyed;

    private void RefreshSnapshot()
    {
        if (!snapshotStale) return;
        updating = components.Where(HasUpdate).ToArray();
        everyUpdateCounts = updating.All(c => c is ICountingUpdate);
        snapshotStale = false;
    }

    private static bool HasUpdate(Component component)
    {
        // A component's type keeps its public methods (see Component), so this holds in a native build too.
        var type = component.GetType();
        if (!UpdatesByType.TryGetValue(type, out bool updates))
            UpdatesByType[type] = updates = type.GetMethod(nameof(Component.Update), [typeof(float)])!.DeclaringType != typeof(Component);
        return updates;
    }

    internal void QueueStart(Component component) => waitingToStart.Add(component);

    internal void Register(Component component)
    {
        components.Add(component);
        waitingToStart.Add(component);
        snapshotStale = true;
    }
}
