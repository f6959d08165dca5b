using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// One screen, pop-up or dialog of the main scene: a full-canvas panel under the screens layer,
/// built once and then shown and hidden, never destroyed. A screen shown later lies above those
/// shown before it; its mask takes every touch outside its frame so nothing below reacts.
/// Showing plays "ui/popup_panel" (dialogs also pop in), hiding plays "ui/close_panel" and drops
/// every listener of the screen's events, so a caller's handler never fires for another caller.
/// </summary>
public abstract class ScreenController : Behaviour
{
    public const string c_sound_open = "ui/popup_panel";
    public const string c_sound_close = "ui/close_panel";

    /// <summary>The depth of the screen shown last in the current game.</summary>
    private sealed class TopDepth { public int Value; }
    private Panel? _root;
    private Panel? _content;
    private bool _showing;

    /// <summary>The screen's panel; inactive while the screen is hidden.</summary>
    public Panel Root => _root ?? throw new InvalidOperationException(Name + " has not been built");

    public bool IsShowing => _showing;

    /// <summary>Pop-ups and dialogs open with the pop-in; full screens appear at once.</summary>
    protected virtual bool IsDialog => false;

    protected static string L(string key) => ItemText.L(key);

    /// <summary>Builds the screen's panel under the layer, hidden.</summary>
    public void Build(Widget layer)
    {
        _root = layer.Add(new Panel(GetType().Name, Widget.c_design_width, Widget.c_design_height));
        _root.SetActive(false);
        var mask = _root.Add(new Sprite("mask") { Color = IsDialog ? new UiColor(0, 0, 0, 140) : new UiColor(16, 12, 10, 235), Interactive = true });
        mask.SetSize(Widget.c_design_width, Widget.c_design_height);
        mask.Clicked += _ => OnMaskClicked();
        // The pop-in grows the content; the mask stays over the whole canvas meanwhile.
        _content = _root.Add(new Panel("content", Widget.c_design_width, Widget.c_design_height));
        BuildUi(_content);
    }

    /// <summary>Adds the screen's widgets under its content panel (called once).</summary>
    protected abstract void BuildUi(Panel root);

    protected internal override void Awake() => ScreenRegistry.Register(this);

    protected internal override void OnDestroy() => ScreenRegistry.Unregister(this);

    /// <summary>Activates the panel on top of the others; call at the end of a screen's Show, once filled.</summary>
    protected void Open()
    {
        var root = Root;
        root.Depth = ++GameContext.Current.Single<TopDepth>().Value;
        if (!_showing) SoundManager.Instance?.PlaySound(c_sound_open);
        _showing = true;
        root.SetActive(true);
        if (IsDialog && Utils.Instance is { IsInScene: true } utils) utils.PopupDialog(_content!);
    }

    /// <summary>Hides the screen and forgets its listeners.</summary>
    public void Hide()
    {
        if (!_showing) return;
        _showing = false;
        Root.SetActive(false);
        // A pop-in asked for in this frame would show the panel again at the end of the frame.
        if (IsInScene) Runtime.RunAtEndOfFrame(() => { if (!_showing) Root.SetActive(false); });
        SoundManager.Instance?.PlaySound(c_sound_close);
        ClearEvents();
        OnHidden();
    }

    /// <summary>Drops every listener of the screen's events.</summary>
    protected virtual void ClearEvents() { }

    protected virtual void OnHidden() { }

    /// <summary>A touch outside the frame: dialogs close, full screens ignore it.</summary>
    protected virtual void OnMaskClicked()
    {
        if (IsDialog) Hide();
    }

    /// <summary>
    /// Escape was pressed while this screen is the topmost: it does what the screen's own close
    /// button does, when one is shown; a dialog without one closes as a touch outside it does. A
    /// screen with no way out of that kind (a running battle, the map with its leave question)
    /// stays as it is.
    /// </summary>
    public virtual void OnEscape()
    {
        if (Root.SelfAndDescendants().OfType<Button>().FirstOrDefault(b => b.Name == "close" && b.IsActiveInHierarchy) is { } close) close.RaiseClicked();
        else if (IsDialog) OnMaskClicked();
    }

    /// <summary>The screen shown last among those showing; null when none is.</summary>
    /// <remarks>A plain loop: the guide asks this every frame it shows. Of equal depths the first found wins.</remarks>
    public static ScreenController? Topmost()
    {
        ScreenController? top = null;
        foreach (var s in ScreenRegistry.All)
            if (s.IsShowing && s.IsInScene && (top == null || s.Root.Depth > top.Root.Depth)) top = s;
        return top;
    }

}
