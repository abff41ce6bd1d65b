using SixteenPowers.Platform.Map;

namespace SixteenPowers.Platform.Ui;

/// <summary>
/// One node of the screen's widget tree, named as the screens name it (p_ panel, t_ label,
/// b_ button, I_ image). It has a layout against its parent, its own visibility, and the calls
/// made when it is shown: the first time, and every time. Show calls never run inside the
/// operation that showed the widget; the tree runs them once that operation has finished.
/// </summary>
public abstract class Widget
{
    private readonly List<Widget> children = new();
    private readonly List<Action> firstShown = new(), shown = new();
    private bool visible = true;
    private Animator? animator;
    private Layout layout = Layout.Fill();
    private ScreenRect rect;
    private float scale;

    protected Widget(string name) => Name = name;

    public string Name { get; }
    public Widget? Parent { get; private set; }
    public IReadOnlyList<Widget> Children => children;

    /// <summary>The tree the widget hangs in, or null while it is not attached.</summary>
    public UiTree? Tree { get; private set; }

    /// <summary>Where the widget lies in its parent; rows of a scrollable list are placed by the list.</summary>
    public Layout Layout
    {
        get => layout;
        set => Change(ref layout, value);
    }

    /// <summary>Where the widget lay in window pixels at the tree's last layout.</summary>
    public ScreenRect Rect
    {
        get => rect;
        internal set => Change(ref rect, value);
    }

    /// <summary>
    /// Window pixels per design pixel the widget was laid out at: the tree's scale, or less for a
    /// panel that would not fit the window at the tree's scale (see <see cref="PanelFit"/>). Until
    /// its first layout, the tree's scale.
    /// </summary>
    public float LayoutScale
    {
        get => scale > 0 ? scale : Tree?.Scale ?? 1;
        internal set => Change(ref scale, value);
    }

    /// <summary>What the widget does and its key, told in a tooltip while the pointer rests on it; null for none.</summary>
    public string? Tip { get; set; }

    /// <summary>Whether the pointer stops at this widget; one that lets it through is never hit.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>The widget's own switch; it shows only while every ancestor is switched on too.</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            if (visible == value) return;
            visible = value;
            // Hidden and shown again before the show calls run is a fresh showing, as it would be on screen.
            if (!value) ForgetShown();
            Tree?.VisibilityChanged();
            Tree?.Changed();
        }
    }

    /// <summary>Whether the widget is on screen: switched on, with every ancestor, in a tree.</summary>
    public bool IsShown
    {
        get
        {
            for (var w = this; w is not null; w = w.Parent)
                if (!w.visible) return false;
            return Tree is not null;
        }
    }

    /// <summary>The boolean parameters that drive the widget's animation, such as an indicator's flash.</summary>
    public Animator Animator => animator ??= new Animator(() => Tree?.Changed());

    public bool HasAnimator => animator is not null;

    internal bool WasShown { get; set; }
    internal bool EverShown { get; set; }

    public void Show() => Visible = true;
    public void Hide() => Visible = false;

    /// <summary>Runs the first time the widget is shown, before the every-show calls of that showing.</summary>
    public void OnFirstShow(Action call) => firstShown.Add(call);

    /// <summary>Runs every time the widget turns from hidden to shown.</summary>
    public void OnShow(Action call) => shown.Add(call);

    public T Add<T>(T child) where T : Widget
    {
        if (child.Parent is not null) throw new InvalidOperationException($"\"{child.Name}\" already hangs under \"{child.Parent.Name}\"");
        child.Parent = this;
        children.Add(child);
        child.Attach(Tree);
        return child;
    }

    /// <summary>Takes the widget and everything under it out of the tree; it gets no further calls.</summary>
    public void Destroy()
    {
        Tree?.Changed();
        Parent?.children.Remove(this);
        Parent = null;
        Attach(null);
    }

    /// <summary>The first widget of this name at or below this one, in drawing order.</summary>
    public Widget? Find(string name)
    {
        if (Name == name) return this;
        foreach (var c in children)
            if (c.Find(name) is { } hit) return hit;
        return null;
    }

    public T Get<T>(string name) where T : Widget =>
        Find(name) as T ?? throw new InvalidOperationException($"no {typeof(T).Name} named \"{name}\" under \"{Name}\"");

    internal void RunShowCalls()
    {
        if (!EverShown)
        {
            EverShown = true;
            foreach (var call in firstShown.ToArray()) call();
        }
        foreach (var call in shown.ToArray()) call();
    }

    /// <summary>Places the children inside this widget's rectangle; a list stacks its rows instead.</summary>
    internal virtual void LayOutChildren(float scale)
    {
        foreach (var c in children) c.LayOut(c.Layout.Resolve(Rect, scale), scale);
    }

    /// <summary>Places the widget at a rectangle and its children inside it, at a scale.</summary>
    internal void LayOut(ScreenRect place, float scale)
    {
        Rect = place;
        LayoutScale = scale;
        LayOutChildren(scale);
    }

    private void ForgetShown()
    {
        WasShown = false;
        foreach (var c in children) c.ForgetShown();
    }

    private void Attach(UiTree? tree)
    {
        if (Tree == tree) return;
        Tree = tree;
        WasShown = false;
        foreach (var c in children) c.Attach(tree);
        tree?.VisibilityChanged();
        tree?.Changed();
    }

    /// <summary>Sets a field that changes how the widget is drawn, and tells the tree when it did.</summary>
    protected void Change<T>(ref T field, T value) => Change(ref field, value, EqualityComparer<T>.Default.Equals(field, value));

    // The game's own value types compare by their own operators: the framework's shared comparer of
    // such a type is code compiled on its first use, even in a precompiled build.
    protected void Change(ref Layout field, Layout value) => Change(ref field, value, field == value);
    protected void Change(ref ScreenRect field, ScreenRect value) => Change(ref field, value, field == value);
    protected void Change(ref MapColor field, MapColor value) => Change(ref field, value, field == value);
    protected void Change(ref MapColor? field, MapColor? value) => Change(ref field, value, field == value);
    protected void Change(ref TextAlign field, TextAlign value) => Change(ref field, value, field == value);

    private void Change<T>(ref T field, T value, bool same)
    {
        if (same) return;
        field = value;
        Tree?.Changed();
    }

    internal void AttachAsRoot(UiTree tree) => Attach(tree);

    public override string ToString() => Name;
}
