using System.Numerics;
using Game.Characters;
using Game.Platform;

namespace Game.Screens;

/// <summary>
/// The icon of one active world-map buff on the tile map (in English with its letters over the
/// picture's glyph). Hovering it names it; a tap opens the buff's detail to read (and, for an
/// ally, to dismiss): the buff is already active, so there is nothing to choose.
/// </summary>
public sealed class JHGlobalBuffItem : NamedIcon
{
    public GlobalBuff? _buff;
    public readonly UiTexture _icon;
    private readonly Label _letters;

    public JHGlobalBuffItem(string name, float size, Vector2 at) : base(name + "_bg", size)
    {
        Color = ScreenKit.Cell;
        BorderWidth = 2;
        BorderColor = ScreenKit.Border;
        LocalPosition = at;
        _icon = Add(new UiTexture(name));
        _icon.SetSize(size - 8, size - 8);
        _letters = BuffBadge.AddLetters(_icon, size - 8);
        Clicked += _ => OnClicked();
    }

    public void Setup(GlobalBuff buff)
    {
        _buff = buff;
        RefreshUI();
    }

    /// <summary>The letters over the picture ("" in Chinese, where the picture's glyph reads).</summary>
    public string Letters => _letters.Parent!.IsActive ? _letters.Text : "";

    public void RefreshUI()
    {
        ScreenKit.SetIcon(_icon, _buff?._iconPath, _buff?._iconName);
        BuffBadge.ShowLetters(_letters, _buff?._buffType ?? BuffType.None);
        Title = _buff?.GetName() ?? "";
    }

    public void OnClicked()
    {
        if (_buff != null) ScreenRegistry.Get<SingleGlobalBuffController>()?.Show(_buff, false);
    }
}
