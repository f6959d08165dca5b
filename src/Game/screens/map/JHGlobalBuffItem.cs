using System.Numerics;
using Game.Characters;
using Game.Platform;

namespace Game.Screens;

/// <summary>
/// The icon of one active world-map buff on the tile map. A tap opens the buff's detail to read
/// (and, for an ally, to dismiss): the buff is already active, so there is nothing to choose.
/// </summary>
public sealed class JHGlobalBuffItem : Sprite
{
    public GlobalBuff? _buff;
    public readonly UiTexture _icon;

    public JHGlobalBuffItem(string name, float size, Vector2 at) : base(name + "_bg")
    {
        Color = ScreenKit.Cell;
        BorderWidth = 2;
        BorderColor = ScreenKit.Border;
        LocalPosition = at;
        SetSize(size, size);
        _icon = Add(new UiTexture(name));
        _icon.SetSize(size - 8, size - 8);
        Interactive = true;
        Clicked += _ => OnClicked();
    }

    public void Setup(GlobalBuff buff)
    {
        _buff = buff;
        RefreshUI();
    }

    public void RefreshUI() => ScreenKit.SetIcon(_icon, _buff?._iconPath, _buff?._iconName);

    public void OnClicked()
    {
        if (_buff != null) ScreenRegistry.Get<SingleGlobalBuffController>()?.Show(_buff, false);
    }
}
