using System.Diagnostics.CodeAnalysis;

namespace SixteenPowers.Platform;

/// <summary>
/// A behaviour on an entity. <see cref="Awake"/> runs when it is added, <see cref="Start"/> on
/// its first frame, <see cref="Update"/> on every frame after that start.
/// </summary>
/// <remarks>
/// Every component type keeps its public methods in a trimmed or natively compiled game: the
/// scene asks a type once whether it has an <see cref="Update"/> of its own.
/// </remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)]
public abstract class Component
{
    public Entity Entity { get; internal set; } = null!;
    public Scene Scene => Entity.Scene;
    public bool Started { get; internal set; }

    /// <summary>A disabled component gets no per-frame updates, and its start waits until it is enabled.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (value && !Started && Entity is not null) Scene.QueueStart(this);
        }
    }

    private bool enabled = true;

    /// <summary>Runs when the component is added to its entity, before any frame.</summary>
    public virtual void Awake() { }

    /// <summary>Runs once, on the component's first frame.</summary>
    public virtual void Start() { }

    /// <summary>Runs on every frame, with the frame's time step in seconds.</summary>
    public virtual void Update(float dt) { }

    /// <summary>Finds the component of type T on the entity with this name.</summary>
    protected T Find<T>(string entityName) where T : Component =>
        Scene.Find(entityName)?.Get<T>()
        ?? throw new InvalidOperationException($"no entity \"{entityName}\" with a {typeof(T).Name}");
}
