using System.Numerics;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The guide: a ring around one object of the screen and a line of text beside it, pointing the
/// player at what to press next. It takes no touch itself, so the pointed object (or anything
/// else) can be pressed through it. A guide shown for the moment goes at the first press
/// anywhere or when a screen opens over the object. A slot's once-only guide
/// (<see cref="ShowOnce"/>) stays until the player presses the object it points at: a screen
/// over it, or its object put away, only hides it until the object shows again, and a slot whose
/// guide was never followed shows it again the next time (after a change of language too).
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

    // The slot's guide waiting for its object to be pressed; none for a guide of the moment.
    private string? _onceGuide;

    public static GuideController? Instance => PlatformServices.Current.Runtime.FindObjectOfType<GuideController>();

    /// <summary>True while the guide is on screen.</summary>
    public bool IsShowing => _showing && (_ui?.Canvas.IsActive ?? false);

    /// <summary>True while a slot's once-only guide waits for its object to be pressed, on screen or hidden under a screen.</summary>
    public bool IsWaiting => _showing && _onceGuide != null;

    /// <summary>The object pointed at; null while hidden.</summary>
    public Widget? Target => IsShowing ? _target : null;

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
        Forget();
        _target = button;
        _text!.Text = textKey.Length > 0 ? ItemText.L(textKey) : "";
        _showing = true;
        Place();
        _ui!.Canvas.SetActive(true);
    }

    public void Hide()
    {
        Forget();
        _showing = false;
        _target = null;
        _ui?.Canvas.SetActive(false);
    }

    /// <summary>
    /// Points at the object with the slot's guide of that name while it is unlocked and not yet
    /// followed; it is marked followed when the player presses the object.
    /// </summary>
    public bool ShowOnce(string guide, Widget button, string textKey)
    {
        if (!DataManager.Instance.NeedShowGuide(guide)) return false;
        Show(button, textKey);
        _onceGuide = guide;
        button.Clicked += OnTargetClicked;
        return true;
    }

    private void OnTargetClicked(Widget _)
    {
        if (_onceGuide != null) DataManager.Instance.ShowedGuide(_onceGuide);
        Hide();
    }

    private void Forget()
    {
        if (_target != null) _target.Clicked -= OnTargetClicked;
        _onceGuide = null;
    }

    protected internal override void Update()
    {
        if (!_showing) return;
        bool away = _target is not { IsActiveInHierarchy: true } || IsCovered(_target);
        if (_onceGuide != null)
        {
            // The slot's guide waits under a screen, or while its object is put away.
            _ui!.Canvas.SetActive(!away);
            if (!away) Place();
            return;
        }
        if (PlatformServices.Current.Input.PressedThisFrame || away)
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

    /// <summary>The plate of the text, for a look at where it sits.</summary>
    public Widget? Plate => _plate;

    // The bottom of the screen holds the hub's row of buttons: a text there would cover them.
    private const float c_floor = 130f;
    private const float c_margin = 12f;
    private const float c_plate_height = 40f;
    private const float c_plate_gap = 34f;

    // The ring follows the target, a little larger; the text sits under it, or over it where under
    // would reach the row of buttons at the bottom, and always inside the screen's width.
    private void Place()
    {
        var target = _target!;
        var bounds = target.CanvasBounds(target.LocalRect);
        var canvas = _ui!.Canvas;
        var centre = canvas.FromCanvas(new Vector2(bounds.CenterX, bounds.CenterY)) ?? Vector2.Zero;
        _ring!.LocalPosition = centre;
        _ring.SetSize(bounds.Width + 16, bounds.Height + 16);
        bool shown = _text!.Text.Length > 0;
        ScreenKit.FitText(_text, _text.Text, canvas.Width - 2 * c_margin - 28, 24, 16);
        float width = shown ? _text.Layout.Width + 28 : 0;
        float below = -bounds.Height / 2 - c_plate_gap;
        bool under = centre.Y + below - c_plate_height / 2 >= -canvas.Height / 2 + c_floor;
        float half = canvas.Width / 2 - c_margin - width / 2;
        float x = half > 0 ? Math.Clamp(0, -half - centre.X, half - centre.X) : -centre.X;
        _plate!.LocalPosition = new Vector2(x, under ? below : -below);
        _plate.SetSize(width, shown ? c_plate_height : 0);
        _plate.SetActive(shown);
    }
}
