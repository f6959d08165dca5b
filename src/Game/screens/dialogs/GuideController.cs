using System.Numerics;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The guide: a ring around one object of the screen and a line of text beside it, pointing the
/// player at what to press next. It takes no touch itself, so the pointed object (or anything
/// else) can be pressed through it; the first press anywhere, or a screen opened over the
/// object, puts it away.
/// </summary>
public sealed class GuideController : Behaviour
{
    /// <summary>Above the screens, below the floating tips.</summary>
    public const int c_sort_order = 500;

    private UiRoot? _ui;
    private Sprite? _ring;
    private Sprite? _plate;
    private Label? _text;
    private Widget? _target;
    private bool _showing;

    public static GuideController? Instance => PlatformServices.Current.Runtime.FindObjectOfType<GuideController>();

    public bool IsShowing => _showing;

    /// <summary>The object pointed at; null while hidden.</summary>
    public Widget? Target => _showing ? _target : null;

    public string Text => _text?.Text ?? "";

    protected internal override void Awake()
    {
        _ui = Runtime.Add(new UiRoot("GuideUi", c_sort_order));
        _ring = _ui.Canvas.Add(new Sprite("ring") { Color = new UiColor(0, 0, 0, 0), BorderWidth = 4, BorderColor = UiColor.Hex("E8C25A") });
        // The text sits on a dark plate, readable over the pale hub and the dark screens alike.
        _plate = _ring.Add(new Sprite("plate") { Color = new UiColor(40, 32, 26, 230), BorderWidth = 2, BorderColor = UiColor.Hex("E8C25A") });
        _text = _plate.Add(new Label("text", "", 24) { Color = UiColor.Hex("E8C25A") });
        _ui.Canvas.SetActive(false);
    }

    /// <summary>Points at <paramref name="button"/> with the text of <paramref name="textKey"/> (none shows the ring alone).</summary>
    public void Show(Widget button, string textKey = "")
    {
        _target = button;
        _text!.Text = textKey.Length > 0 ? ItemText.L(textKey) : "";
        _showing = true;
        Place();
        _ui!.Canvas.SetActive(true);
    }

    public void Hide()
    {
        _showing = false;
        _target = null;
        _ui?.Canvas.SetActive(false);
    }

    /// <summary>Shows the guide of that name once per slot: only while it is unlocked and not yet shown.</summary>
    public bool ShowOnce(string guide, Widget button, string textKey)
    {
        var data = DataManager.Instance;
        if (!data.NeedShowGuide(guide)) return false;
        data.ShowedGuide(guide);
        Show(button, textKey);
        return true;
    }

    protected internal override void Update()
    {
        if (!_showing) return;
        if (PlatformServices.Current.Input.PressedThisFrame || _target is not { IsActiveInHierarchy: true } || IsCovered(_target))
        {
            Hide();
            return;
        }
        Place();
    }

    // A screen opened over the target hides it (the guide points at what can be pressed now).
    private static bool IsCovered(Widget target)
    {
        if (ScreenController.Topmost() is not { } top) return false;
        for (var w = target; w != null; w = w.Parent)
            if (w == top.Root) return false;
        return true;
    }

    // The ring follows the target, a little larger; the text sits under it.
    private void Place()
    {
        var target = _target!;
        var bounds = target.CanvasBounds(target.LocalRect);
        var canvas = _ui!.Canvas;
        var centre = canvas.FromCanvas(new Vector2(bounds.CenterX, bounds.CenterY)) ?? Vector2.Zero;
        _ring!.LocalPosition = centre;
        _ring.SetSize(bounds.Width + 16, bounds.Height + 16);
        _plate!.LocalPosition = new Vector2(0, -bounds.Height / 2 - 34);
        _plate.SetSize(_text!.Text.Length > 0 ? _text.Layout.Width + 28 : 0, _text.Text.Length > 0 ? 40 : 0);
        _plate.SetActive(_text.Text.Length > 0);
    }
}
