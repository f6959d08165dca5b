using System.Numerics;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// One floating tip: a text and, on templates that have one, an icon. Once set up it rises by 40
/// units while it fades in, stays a second, fades out and removes itself: 1.5 s in all.
/// </summary>
public class TipControl : Widget
{
    public const float c_rise_height = 40f;
    public const float c_fade_seconds = 0.5f;
    public const float c_show_seconds = 1f;

    public Label? _tip;
    public UiTexture? _icon;

    public TipControl(string name = "TipControl") : base(name)
    {
    }

    /// <summary>The scene's default tip: a dark band with a light text, and with an icon to its left when asked.</summary>
    public static TipControl CreateTemplate(bool withIcon = false)
    {
        var tip = new TipControl(withIcon ? "TipBuff" : "Tip") { Alpha = 0f };
        // The band is nearly opaque: a tip lies above the screen, not mixed into the texts under it.
        var band = tip.Add(new Sprite("bg") { Color = new UiColor(12, 10, 8, 232) });
        band.SetSize(560, 48);
        tip._tip = tip.Add(new Label("tip", "", 26) { Color = UiColor.Hex("F6E9D2"), Shadow = true });
        if (withIcon)
        {
            tip._icon = tip.Add(new UiTexture("icon"));
            tip._icon.SetSize(40, 40);
            tip._icon.LocalPosition = new Vector2(-240, 0);
        }
        return tip;
    }

    // The band holds the whole text: a long tip must not run past it over the screen below.
    private void FitBand()
    {
        if (_tip == null || FindChild("bg") is not Sprite band) return;
        float iconRoom = _icon != null ? 100f : 0f;
        _tip.Overflow = LabelOverflow.AutoSize;
        float width = _tip.Layout.Width + c_band_padding + iconRoom;
        if (width > c_band_max_width)
        {
            _tip.Overflow = LabelOverflow.AutoHeight;
            _tip.Width = c_band_max_width - c_band_padding - iconRoom;
            width = c_band_max_width;
        }
        band.SetSize(Math.Max(c_band_width, width), Math.Max(48f, _tip.Layout.Height + 16f));
        if (_icon != null) _icon.LocalPosition = new Vector2(-band.Width / 2 + 40, 0);
    }

    protected override void OnCloned(Widget original, IReadOnlyDictionary<Widget, Widget> map)
    {
        _tip = Remap(_tip, map);
        _icon = Remap(_icon, map);
    }

    /// <summary>The band is never narrower than this; a longer text widens it, and wraps beyond the widest.</summary>
    public const float c_band_width = 560f;
    public const float c_band_max_width = 1180f;
    private const float c_band_padding = 48f;

    public void Setup(string tip, ITexture? tex)
    {
        if (_tip != null)
        {
            _tip.Text = tip;
            FitBand();
        }
        if (tex != null && _icon != null) _icon.Texture = tex;
        this.TweenPosition(new Vector2(LocalPosition.X, c_rise_height), c_fade_seconds);
        // The fade-out starts when the second on screen is over, then the tip goes.
        this.TweenAlpha(1f, c_fade_seconds, onComplete: () =>
            Tween.Start(this, TweenKind.Alpha, Vector2.Zero, c_fade_seconds, delay: c_show_seconds - c_fade_seconds, onComplete: Destroy));
    }
}
