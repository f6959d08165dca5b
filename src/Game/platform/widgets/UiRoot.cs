using System.Numerics;
using System.Runtime.CompilerServices;

namespace Game.Platform;

/// <summary>
/// The scene object that holds a tree of widgets: the renderer draws the canvas of every active
/// root of the current scene (lower <see cref="SortOrder"/> first), and the pointer hits the top
/// one first. Each frame, in its update, the root lays out what asked for it, hands the pointer to
/// the widgets and advances their tweens. Add a scene's root before its controllers so that
/// their updates see this frame's clicks.
/// </summary>
public sealed class UiRoot : Behaviour
{
    public UiRoot(string name = "UiRoot", int sortOrder = 0)
    {
        Name = name;
        SortOrder = sortOrder;
        float w = Widget.c_design_width, h = Widget.c_design_height;
        if (PlatformServices.IsReady)
        {
            w = PlatformServices.Current.Device.ScreenWidth;
            h = PlatformServices.Current.Device.ScreenHeight;
        }
        Canvas = new Widget(name) { OwnerRoot = this };
        Canvas.SetSize(w, h);
    }

    /// <summary>The top widget; (0, 0) is the centre of the screen.</summary>
    public Widget Canvas { get; }

    public int SortOrder { get; set; }

    /// <summary>The active roots of the runtime's scene, in drawing order.</summary>
    public static IReadOnlyList<UiRoot> InScene(SceneRuntime runtime)
    {
        // Asked several times a frame (input, drawing): an insertion sort of the few roots, stable so
        // that equal orders keep the order the roots were added in.
        var roots = new List<UiRoot>();
        foreach (var o in runtime.Objects)
        {
            if (o is not UiRoot r || !r.IsActive || r.IsDestroyed) continue;
            int at = roots.Count;
            while (at > 0 && roots[at - 1].SortOrder > r.SortOrder) at--;
            roots.Insert(at, r);
        }
        return roots;
    }

    /// <summary>Runs pending layouts; the renderer calls it before drawing so a list filled late in the frame shows laid out.</summary>
    public void PrepareForDraw() => Canvas.LayoutTree();

    protected internal override void Update()
    {
        Canvas.LayoutTree();
        PointerDispatcher.For(Runtime).Process(Runtime);
        Canvas.TickTree(Runtime.Time);
    }

    /// <summary>The topmost widget under a canvas point that takes the pointer, over every root of the scene.</summary>
    public static Widget? HitTest(SceneRuntime runtime, Vector2 canvasPoint)
        => PointerDispatcher.HitTest(InScene(runtime), canvasPoint, w => w.Interactive, null);
}

/// <summary>
/// Turns the frame's pointer state into widget events: press on the widget under the finger,
/// hold after its hold time, drag (a draggable widget follows, a scroll view scrolls) once the
/// finger moved a few pixels, release, and click when released over the pressed widget without a
/// drag, and the presses of widgets named for the frame (<see cref="NamedPress"/>). One per runtime; the first root to update in a frame runs it for all roots.
/// </summary>
internal sealed class PointerDispatcher
{
    /// <summary>Canvas pixels the finger must move before a press becomes a drag.</summary>
    public const float c_drag_threshold = 8f;

    private static readonly ConditionalWeakTable<SceneRuntime, PointerDispatcher> _byRuntime = new();

    private int _lastFrame = -1;
    private Widget? _pressed;
    private Vector2 _pressPos, _lastPos;
    private double _pressTime;
    private bool _moved, _holdDone;
    private Widget? _dragging;
    private Vector2 _dragStart;
    private ScrollView? _scrolling;
    private Widget? _hovered;

    public static PointerDispatcher For(SceneRuntime runtime) => _byRuntime.GetValue(runtime, _ => new PointerDispatcher());

    public void Process(SceneRuntime runtime)
    {
        if (_lastFrame == runtime.Time.FrameCount) return;
        _lastFrame = runtime.Time.FrameCount;
        var input = PlatformServices.Current.Input;
        var roots = UiRoot.InScene(runtime);
        var pos = new Vector2(input.X, input.Y);
        double now = runtime.Time.RealtimeSinceStartup;

        if (input.PressedThisFrame && input.ReleasedThisFrame)
        {
            // Both edges in one frame: still down means up-then-down, up means a quick tap.
            if (input.IsDown) { Release(pos, roots); Press(pos, roots, now); }
            else { Press(pos, roots, now); Release(pos, roots); }
        }
        else
        {
            if (input.PressedThisFrame) Press(pos, roots, now);
            else if (input.IsDown && _pressed != null) Move(pos, now);
            if (input.ReleasedThisFrame) Release(pos, roots);
        }

        if (input.Wheel != 0)
            (HitTest(roots, pos, w => w is ScrollView, null) as ScrollView)?.Wheel(input.Wheel);

        if (input.NamedPresses.Count > 0)
            foreach (var path in input.NamedPresses.ToArray()) NamedPress.Press(runtime, path);

        // A resting mouse highlights what it would press; a touch (or a held button) highlights nothing.
        var hovered = input.PointerHovers && !input.IsDown ? HitTest(roots, pos, w => w.Interactive, null) : null;
        if (hovered is { IsEnabled: false }) hovered = null;
        if (!ReferenceEquals(hovered, _hovered))
        {
            _hovered?.SetHovered(false);
            hovered?.SetHovered(true);
            _hovered = hovered;
        }
    }

    private void Press(Vector2 pos, IReadOnlyList<UiRoot> roots, double now)
    {
        _pressed = HitTest(roots, pos, w => w.Interactive || w is ScrollView, null);
        _pressPos = _lastPos = pos;
        _pressTime = now;
        _moved = _holdDone = false;
        _dragging = null;
        _scrolling = null;
        if (_pressed is { Interactive: true, IsEnabled: true }) _pressed.RaisePressed();
    }

    private void Move(Vector2 pos, double now)
    {
        var target = _pressed;
        if (target == null) return;
        if (!target.IsActiveInHierarchy)
        {
            target.IsPressed = false;
            _pressed = null;
            return;
        }
        if (!_moved && Vector2.Distance(pos, _pressPos) > c_drag_threshold)
        {
            _moved = true;
            // The drag moves by all the way from the press, so the widget stays under the finger.
            _lastPos = _pressPos;
            if (target.Draggable && target.IsEnabled)
            {
                _dragging = target;
                _dragStart = target.LocalPosition;
                target.RaiseDragStarted();
            }
            else _scrolling = target.FindInParents<ScrollView>();
        }
        if (_dragging != null)
        {
            var delta = ParentSpace(_dragging, pos) - ParentSpace(_dragging, _lastPos);
            if (_dragging.DragFollowsPointer) _dragging.LocalPosition += delta;
            _dragging.RaiseDragged(delta);
        }
        else if (_scrolling != null)
        {
            var a = _scrolling.FromCanvas(_lastPos);
            var b = _scrolling.FromCanvas(pos);
            if (a != null && b != null) _scrolling.ScrollBy(b.Value - a.Value);
        }
        else if (!_holdDone && target.Interactive && now - _pressTime >= target.HoldSeconds)
        {
            _holdDone = true;
            if (target.IsEnabled) target.RaiseHeld();
        }
        _lastPos = pos;
    }

    private void Release(Vector2 pos, IReadOnlyList<UiRoot> roots)
    {
        var target = _pressed;
        if (target == null) return;
        if (pos != _lastPos) Move(pos, _pressTime);
        _pressed = null;
        bool alive = target.IsActiveInHierarchy;
        bool live = alive && target.Interactive && target.IsEnabled;

        if (_dragging != null)
        {
            var dragged = _dragging;
            _dragging = null;
            var drop = HitTest(roots, pos, w => w.AcceptsDrop, dragged);
            if (live) target.RaiseReleased();
            else target.IsPressed = false;
            if (drop != null && alive) drop.RaiseDropped(dragged);
            if (alive) dragged.RaiseDragEnded(drop);
            if (dragged.ReturnAfterDrag && !dragged.IsDestroyed) dragged.LocalPosition = _dragStart;
            return;
        }

        bool scrolled = _scrolling != null;
        _scrolling = null;
        if (!live)
        {
            target.IsPressed = false;
            return;
        }
        target.RaiseReleased();
        if (scrolled || !target.IsActiveInHierarchy) return;
        var over = HitTest(roots, pos, w => w.Interactive || w is ScrollView, null);
        for (var w = over; w != null; w = w.Parent)
        {
            if (w != target) continue;
            target.RaiseClicked();
            return;
        }
    }

    /// <summary>A canvas point in the space the widget's position is given in.</summary>
    private static Vector2 ParentSpace(Widget w, Vector2 canvas)
    {
        var parent = w.Parent;
        var m = parent == null ? Widget.CanvasFromRoot : Matrix3x2.CreateTranslation(parent.ChildOffset) * parent.CanvasMatrix;
        return Matrix3x2.Invert(m, out var inv) ? Vector2.Transform(canvas, inv) : canvas;
    }

    internal static Widget? HitTest(IReadOnlyList<UiRoot> roots, Vector2 p, Func<Widget, bool> accept, Widget? exclude)
    {
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            var hit = Hit(roots[i].Canvas, p, accept, exclude);
            if (hit != null) return hit;
        }
        return null;
    }

    private static Widget? Hit(Widget w, Vector2 p, Func<Widget, bool> accept, Widget? exclude)
    {
        if (!w.IsActive || w.IsDestroyed || w == exclude) return null;
        // A clipping panel hides its children outside its rectangle from the pointer as well.
        bool childrenVisible = !w.ClipsChildren || w.CanvasBounds(w.ClipRect).Contains(p.X, p.Y);
        if (childrenVisible)
        {
            var children = w.ChildrenInDrawOrder;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                var hit = Hit(children[i], p, accept, exclude);
                if (hit != null) return hit;
            }
        }
        if (!accept(w) || w.Width <= 0 || w.Height <= 0) return null;
        var local = w.FromCanvas(p);
        return local != null && w.LocalRect.Contains(local.Value.X, local.Value.Y) ? w : null;
    }
}
