using System.Numerics;

namespace Game.Platform;

/// <summary>
/// One object of the interface tree. Coordinates are design units: a widget's local position is the
/// offset of its pivot from its parent's pivot with x to the right and y UP, so a row further down
/// has a smaller y. The root canvas of a <see cref="UiRoot"/> puts (0, 0) at the centre of the
/// 1280x720 canvas; the renderer and the input work in canvas pixels (origin top left, y down) and
/// the conversion lives here (<see cref="ToCanvas"/>, <see cref="FromCanvas"/>).
/// A widget is drawn before its children; siblings are drawn by <see cref="Depth"/>, then by the
/// order they were added, and the pointer hits the one drawn last.
/// </summary>
public class Widget
{
    public const float c_design_width = 1280f;
    public const float c_design_height = 720f;

    private List<Widget> _children = new();
    private Widget[]? _drawOrder;
    private Widget? _parent;
    private int _depth;
    private bool _active = true;
    private float _alpha = 1f;
    private List<Tween>? _tweens;

    public Widget(string name = "") => Name = name;

    public string Name { get; set; }
    public Widget? Parent => _parent;
    public IReadOnlyList<Widget> Children => _children;
    public int ChildCount => _children.Count;

    /// <summary>A free-form layer name that copies take from their parent; drawing ignores it.</summary>
    public string Layer { get; set; } = "UI";

    // ---- state ------------------------------------------------------------------------------

    /// <summary>The widget's own switch; it is shown only while it and all its parents are active.</summary>
    public bool IsActive
    {
        get => _active;
        set => SetActive(value);
    }

    public void SetActive(bool active)
    {
        if (_active == active) return;
        _active = active;
        if (active) OnActivated();
    }

    public bool IsActiveInHierarchy
    {
        get
        {
            for (var w = this; w != null; w = w._parent)
                if (!w._active || w.IsDestroyed) return false;
            return true;
        }
    }

    /// <summary>Set by <see cref="Destroy"/>; the widget is gone from view at once and from its parent at the end of the frame.</summary>
    public bool IsDestroyed { get; private set; }

    public Vector2 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Own opacity 0..1; what is drawn is the product with every parent's.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public float EffectiveAlpha
    {
        get
        {
            float a = 1f;
            for (var w = this; w != null; w = w._parent) a *= w._alpha;
            return a;
        }
    }

    /// <summary>Draw order among siblings: higher is drawn later, on top.</summary>
    public int Depth
    {
        get => _depth;
        set
        {
            if (_depth == value) return;
            _depth = value;
            if (_parent != null) _parent._drawOrder = null;
        }
    }

    public virtual float Width { get; set; }
    public virtual float Height { get; set; }

    /// <summary>Where the position sits in the widget's rectangle: (0, 0) bottom left, (0.5, 0.5) centre, (0, 1) top left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public void SetSize(float width, float height)
    {
        Width = width;
        Height = height;
    }

    /// <summary>The widget's own rectangle in its own space (y up).</summary>
    public Bounds LocalRect
    {
        get
        {
            float w = Width, h = Height;
            float x = -Pivot.X * w, y = -Pivot.Y * h;
            return new Bounds(x, y, x + w, y + h);
        }
    }

    // ---- pointer ----------------------------------------------------------------------------

    /// <summary>The pointer can hit this widget; a hit widget without handlers still blocks those below it.</summary>
    public bool Interactive { get; set; }

    /// <summary>False keeps the widget hit-testable (it still blocks) but raises none of its events.</summary>
    public virtual bool IsEnabled { get; set; } = true;

    /// <summary>Seconds of real time a press must last before <see cref="Held"/> is raised.</summary>
    public float HoldSeconds { get; set; } = 0.5f;

    /// <summary>A press that moves beyond a few pixels drags this widget instead of clicking it.</summary>
    public bool Draggable { get; set; }

    /// <summary>While dragged the widget moves with the pointer.</summary>
    public bool DragFollowsPointer { get; set; } = true;

    /// <summary>After a drag the widget goes back to where it was (the drop target takes what it needs in its handler).</summary>
    public bool ReturnAfterDrag { get; set; }

    /// <summary>A dragged widget released over this one is dropped on it.</summary>
    public bool AcceptsDrop { get; set; }

    public bool IsPressed { get; internal set; }

    public event Action<Widget>? Pressed;
    public event Action<Widget>? Released;
    public event Action<Widget>? Clicked;
    public event Action<Widget>? Held;
    public event Action<Widget>? DragStarted;
    /// <summary>The widget and the pointer's movement this frame, in its parent's units.</summary>
    public event Action<Widget, Vector2>? Dragged;
    /// <summary>The widget and the target it was dropped on (null when none took it).</summary>
    public event Action<Widget, Widget?>? DragEnded;
    /// <summary>This target and the widget dropped on it.</summary>
    public event Action<Widget, Widget>? Dropped;

    internal void RaisePressed() { IsPressed = true; OnPressedChanged(true); Pressed?.Invoke(this); }
    internal void RaiseReleased() { IsPressed = false; OnPressedChanged(false); Released?.Invoke(this); }
    internal void RaiseClicked() => Clicked?.Invoke(this);
    internal void RaiseHeld() => Held?.Invoke(this);
    internal void RaiseDragStarted() => DragStarted?.Invoke(this);
    internal void RaiseDragged(Vector2 delta) => Dragged?.Invoke(this, delta);
    internal void RaiseDragEnded(Widget? target) => DragEnded?.Invoke(this, target);
    internal void RaiseDropped(Widget dragged) => Dropped?.Invoke(this, dragged);

    /// <summary>Lets a widget show its pressed look.</summary>
    protected virtual void OnPressedChanged(bool pressed) { }

    /// <summary>A mouse rests over the widget (the topmost interactive one under it).</summary>
    public bool IsHovered { get; private set; }

    internal void SetHovered(bool hovered)
    {
        if (IsHovered == hovered) return;
        IsHovered = hovered;
        OnHoverChanged(hovered);
    }

    protected virtual void OnHoverChanged(bool hovered) { }

    // ---- tree -------------------------------------------------------------------------------

    /// <summary>Makes the widget the last child of this one (moving it from its old parent).</summary>
    public T Add<T>(T child) where T : Widget
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Widget? parent)
    {
        if (parent == _parent) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException("a widget cannot be put under itself");
        Detach();
        if (parent == null) return;
        _parent = parent;
        parent._children.Add(this);
        parent._drawOrder = null;
    }

    /// <summary>The position among the parent's children.</summary>
    public int SiblingIndex => _parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) return;
        var list = _parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        _parent._drawOrder = null;
    }

    private void Detach()
    {
        if (_parent == null) return;
        _parent._children.Remove(this);
        _parent._drawOrder = null;
        _parent = null;
    }

    /// <summary>
    /// Destroys the widget and its children: it disappears and stops reacting at once, and leaves its
    /// parent at the end of the frame, so a walk over the children in this frame still sees it.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        var runtime = FindRuntime();
        if (runtime != null) runtime.RunAtEndOfFrame(Detach);
        else Detach();
    }

    /// <summary>Destroys and removes the widget now.</summary>
    public void DestroyImmediate()
    {
        MarkDestroyed();
        Detach();
    }

    /// <summary>
    /// Destroys and removes many widgets now, as <see cref="DestroyImmediate()"/> does one by one
    /// but in time linear in their number: each parent's list of children is rewritten once, the
    /// others keeping their order, rather than searched and shifted for every widget.
    /// </summary>
    public static void DestroyImmediate(IEnumerable<Widget> widgets)
    {
        var gone = new HashSet<Widget>(ReferenceEqualityComparer.Instance);
        var parents = new HashSet<Widget>(ReferenceEqualityComparer.Instance);
        foreach (var w in widgets)
        {
            if (!gone.Add(w)) continue;
            w.MarkDestroyed();
            if (w._parent != null) parents.Add(w._parent);
        }
        foreach (var parent in parents)
        {
            parent._children.RemoveAll(gone.Contains);
            parent._drawOrder = null;
        }
        foreach (var w in gone)
            if (w._parent != null && parents.Contains(w._parent)) w._parent = null;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _tweens?.Clear();
        foreach (var c in _children) c.MarkDestroyed();
    }

    /// <summary>The children in drawing order (a snapshot: changing the tree while walking it is safe).</summary>
    public IReadOnlyList<Widget> ChildrenInDrawOrder
    {
        get
        {
            if (_drawOrder == null)
            {
                var order = _children.ToArray();
                // A stable sort: equal depths keep the order they were added in.
                var index = new Dictionary<Widget, int>(order.Length);
                for (int i = 0; i < order.Length; i++) index[order[i]] = i;
                Array.Sort(order, (a, b) => a._depth != b._depth ? a._depth.CompareTo(b._depth) : index[a].CompareTo(index[b]));
                _drawOrder = order;
            }
            return _drawOrder;
        }
    }

    /// <summary>The first direct child with this exact name; grandchildren are not searched.</summary>
    public Widget? FindChild(string name)
    {
        foreach (var c in _children)
            if (c.Name == name) return c;
        return null;
    }

    /// <summary>A child by a path of names below this widget, such as "frame/icon".</summary>
    public Widget? Find(string path)
    {
        Widget? w = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            w = w.FindChild(part);
            if (w == null) return null;
        }
        return w;
    }

    /// <summary>The first widget with this name among all descendants, depth first.</summary>
    public Widget? FindDescendant(string name)
    {
        foreach (var c in _children)
        {
            if (c.Name == name) return c;
            var deeper = c.FindDescendant(name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    /// <summary>This widget and every descendant, parents before children, inactive ones included.</summary>
    public IEnumerable<Widget> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in _children.ToArray())
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    public IEnumerable<T> DescendantsOfType<T>() where T : Widget
        => SelfAndDescendants().Skip(1).OfType<T>();

    /// <summary>The nearest parent (or this widget) of the given kind.</summary>
    public T? FindInParents<T>() where T : Widget
    {
        for (var w = this; w != null; w = w._parent)
            if (w is T t) return t;
        return null;
    }

    /// <summary>The root widget of the tree this widget is in.</summary>
    public Widget TopParent
    {
        get
        {
            var w = this;
            while (w._parent != null) w = w._parent;
            return w;
        }
    }

    /// <summary>The scene object that owns the tree, when the tree hangs under one.</summary>
    public UiRoot? Owner => TopParent.OwnerRoot;

    internal UiRoot? OwnerRoot { get; set; }

    private SceneRuntime? FindRuntime()
    {
        var owner = Owner;
        if (owner != null && owner.IsInScene) return owner.Runtime;
        return null;
    }

    // ---- transforms -------------------------------------------------------------------------

    /// <summary>From this widget's space to its parent's: scale, then rotate, then move.</summary>
    public Matrix3x2 LocalMatrix
        => Matrix3x2.CreateScale(LocalScale) * Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(LocalPosition);

    /// <summary>From this widget's space to canvas pixels (origin top left, y down).</summary>
    public Matrix3x2 CanvasMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var parent = _parent; parent != null; parent = parent._parent)
                m = m * Matrix3x2.CreateTranslation(parent.ChildOffset) * parent.LocalMatrix;
            return m * CanvasFromRoot;
        }
    }

    /// <summary>The root's space (y up, centre origin) to canvas pixels.</summary>
    public static Matrix3x2 CanvasFromRoot
    {
        get
        {
            float w = c_design_width, h = c_design_height;
            if (PlatformServices.IsReady)
            {
                w = PlatformServices.Current.Device.ScreenWidth;
                h = PlatformServices.Current.Device.ScreenHeight;
            }
            return Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(w / 2, h / 2);
        }
    }

    /// <summary>Shift applied to every child (a scroll view moves its content with it).</summary>
    public virtual Vector2 ChildOffset => Vector2.Zero;

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    /// <summary>A canvas point in this widget's space; null when the widget is squashed to nothing.</summary>
    public Vector2? FromCanvas(Vector2 canvas)
        => Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(canvas, inverse) : null;

    /// <summary>The canvas rectangle around a rectangle of this widget's space.</summary>
    public Bounds CanvasBounds(Bounds local) => local.Transform(CanvasMatrix);

    /// <summary>
    /// The rectangle this widget and its active descendants cover, in its parent's space (what a
    /// table lays out and a scroll view scrolls over). Null when nothing has a size.
    /// </summary>
    public Bounds? BoundsInParent() => ContentBounds()?.Transform(LocalMatrix);

    /// <summary>Own rectangle joined with the children's, in this widget's space.</summary>
    public Bounds? ContentBounds()
    {
        Bounds? result = Width > 0 || Height > 0 ? LocalRect : null;
        foreach (var c in _children)
        {
            if (!c._active || c.IsDestroyed) continue;
            var cb = c.BoundsInParent();
            if (cb == null) continue;
            var shifted = cb.Value.Offset(ChildOffset.X, ChildOffset.Y);
            result = result == null ? shifted : result.Value.Union(shifted);
        }
        return result;
    }

    // ---- drawing ----------------------------------------------------------------------------

    /// <summary>
    /// The widget's own look, drawn before its children through the painter, in the widget's own
    /// space (the painter's transform and opacity are already the widget's). A plain widget draws
    /// nothing; a new kind of drawing (a tile layer, a link line, an effect) overrides this.
    /// </summary>
    public virtual void Draw(IPainter painter) { }

    /// <summary>What the widget draws over its children, outside their clip (a scroll bar), in its own space.</summary>
    public virtual void DrawOver(IPainter painter) { }

    /// <summary>True for a kind that draws over its children (the walk skips <see cref="DrawOver"/> for the others).</summary>
    public virtual bool DrawsOver => false;

    // ---- clipping ---------------------------------------------------------------------------

    /// <summary>True for a panel that hides what its children draw outside its clip rectangle.</summary>
    public virtual bool ClipsChildren => false;

    /// <summary>The clip rectangle in this widget's own space (only read when <see cref="ClipsChildren"/>).</summary>
    public virtual Bounds ClipRect => LocalRect;

    /// <summary>The canvas area this widget may draw in: every clipping parent's rectangle intersected; null when none clips.</summary>
    public Bounds? CanvasClip
    {
        get
        {
            Bounds? clip = null;
            for (var w = _parent; w != null; w = w._parent)
            {
                if (!w.ClipsChildren) continue;
                var b = w.CanvasBounds(w.ClipRect);
                clip = clip == null ? b : clip.Value.Intersect(b);
            }
            return clip;
        }
    }

    // ---- tweens and layout ------------------------------------------------------------------

    internal IReadOnlyList<Tween> Tweens => (IReadOnlyList<Tween>?)_tweens ?? Array.Empty<Tween>();

    internal void AddTween(Tween tween)
    {
        _tweens ??= new List<Tween>();
        // One tween per property: a new fade replaces a running fade.
        foreach (var old in _tweens)
            if (old.Kind == tween.Kind) old.Stop();
        _tweens.RemoveAll(t => t.IsDone);
        _tweens.Add(tween);
    }

    /// <summary>Stops every tween of this widget (their callbacks do not run).</summary>
    public void StopTweens()
    {
        if (_tweens == null) return;
        foreach (var t in _tweens) t.Stop();
        _tweens.Clear();
    }

    /// <summary>Advances the tweens of the active part of the tree.</summary>
    internal void TickTree(GameTime time)
    {
        if (!_active || IsDestroyed) return;
        if (_tweens is { Count: > 0 })
        {
            foreach (var t in _tweens.ToArray()) t.Advance(time);
            _tweens?.RemoveAll(t => t.IsDone);
        }
        foreach (var c in ChildrenInDrawOrder) c.TickTree(time);
    }

    /// <summary>Runs the layouts asked for in the active part of the tree (grids, tables, scroll views).</summary>
    internal void LayoutTree()
    {
        if (!_active || IsDestroyed) return;
        OnLayout();
        foreach (var c in ChildrenInDrawOrder) c.LayoutTree();
    }

    /// <summary>A widget with a pending layout does it here, once per frame before input and drawing.</summary>
    protected internal virtual void OnLayout() { }

    /// <summary>Called when the widget's own switch turns on.</summary>
    protected virtual void OnActivated() { }

    // ---- copies -----------------------------------------------------------------------------

    /// <summary>
    /// A deep copy of the widget and its children (a template's copy). The copy has no parent, no
    /// event handlers and no tweens; references a widget keeps to its own descendants are mapped to
    /// the copies in <see cref="OnCloned"/>.
    /// </summary>
    public Widget Clone()
    {
        var map = new Dictionary<Widget, Widget>();
        var copy = CloneTree(map);
        foreach (var (original, clone) in map) clone.OnCloned(original, map);
        return copy;
    }

    public T Clone<T>() where T : Widget => (T)Clone();

    private Widget CloneTree(Dictionary<Widget, Widget> map)
    {
        var copy = (Widget)MemberwiseClone();
        map[this] = copy;
        copy._parent = null;
        copy._drawOrder = null;
        copy._tweens = null;
        copy.OwnerRoot = null;
        copy.IsPressed = false;
        copy.Pressed = null; copy.Released = null; copy.Clicked = null; copy.Held = null;
        copy.DragStarted = null; copy.Dragged = null; copy.DragEnded = null; copy.Dropped = null;
        copy._children = new List<Widget>(_children.Count);
        foreach (var c in _children)
        {
            var cc = c.CloneTree(map);
            cc._parent = copy;
            copy._children.Add(cc);
        }
        return copy;
    }

    /// <summary>Lets a copy re-point references to widgets of the copied tree (map: original to copy).</summary>
    protected virtual void OnCloned(Widget original, IReadOnlyDictionary<Widget, Widget> map) { }

    /// <summary>The copy of <paramref name="original"/> when it was part of the copied tree, else itself.</summary>
    protected static T? Remap<T>(T? original, IReadOnlyDictionary<Widget, Widget> map) where T : Widget
        => original != null && map.TryGetValue(original, out var copy) ? (T)copy : original;

    public override string ToString() => GetType().Name + " " + Name;
}
