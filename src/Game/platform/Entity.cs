/*
 * Ties components and child entities to one named object of a scene. The constructor links both
 * directions, storing the parent and joining its child list, and DetachFromParent undoes both. Add
 * binds a component to its entity and scene, and Get later searches those components by type.
 */
namespace SixteenPowers.Platform;

/// <summary>A named object of the scene, carrying components; found by name or tag.</summary>
public sealed class Entity
{
    private readonly List<Component> components = new();
    private readonly List<Entity> children = new();

    internal Entity(Scene scene, string name, string? tag, Entity? parent)
    {
        Scene = scene;
        Name = name;
        Tag = tag;
        Parent = parent;
        parent?.children.Add(this);
    }

    public Scene Scene { get; }
    public string Name { get; }
    public string? Tag { get; }
    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; internal set; }

    /// <summary>
    /// Order matters: Component.Scene reads through Entity, so Entity is set first, and Awake runs
    /// last, when Scene and Get already work for the component.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        components.Add(component);
        Scene.Register(component);
        component.Awake();
        return component;
    }

    /// <summary>
    /// Returns the earliest added match, base types and interfaces included, or null.
    /// </summary>
    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T match) return match;
        return null;
    }

    internal void DetachFromParent()
    {
        // Changes the live list behind Children, so don't call it while enumerating that; without
        // a parent it does nothing.
        Parent?.children.Remove(this);
        Parent = null;
    }
}
