using System.Numerics;
using Game.Characters;
using Game.Platform;
using Game.State;
using Game.Techniques;

namespace Game.Screens;

/// <summary>
/// One entry of a hero's cultivation queue: the technique, its level, the experience towards the
/// next level (saved plus previewed) as a bar, and the real time still needed. The head entry is
/// the one training now.
/// </summary>
public sealed class XiuLianItem : Sprite
{
    private readonly UiTexture _icon;
    private readonly Label _name, _level, _progress, _time;
    private readonly Sprite _bar;
    private const int c_name_size = 26;

    public XiuLianItem(string name, int index, Action<int> onChange) : base(name)
    {
        Index = index;
        Color = ScreenKit.Cell;
        BorderWidth = 2;
        BorderColor = ScreenKit.Border;
        SetSize(720, 130);
        _icon = ScreenKit.Icon(this, "icon", 96, -300, 0);
        _name = ScreenKit.Text(this, "name", "", c_name_size, -235, 35, TextAlign.Left);
        _level = ScreenKit.Text(this, "level", "", 20, -235, 2, TextAlign.Left, ScreenKit.Muted);
        _bar = ScreenKit.ProgressBar(this, "bar", 320, 20, -75, -32);
        _bar.Pivot = new Vector2(0, 0.5f);
        _bar.LocalPosition = new Vector2(-158, 0);
        _progress = ScreenKit.Text(this, "progress", "", 18, 95, -32, TextAlign.Left);
        _time = ScreenKit.Text(this, "time", "", 20, 180, 35, TextAlign.Right, ScreenKit.Muted);
        ScreenKit.Button(this, "change", ScreenKit.L("ui_xiulian_change"), 270, 0, () => onChange(Index), 130, 50);
    }

    public int Index { get; }

    public string ProgressText => _progress.Text;
    public string TimeText => _time.Text;
    public float Fill => _bar.FillAmount;

    public void Setup(HeroBase hero)
    {
        Wugong? w = Index < hero._currentWugong_liangongs.Count ? hero._currentWugong_liangongs[Index] : null;
        if (w == null)
        {
            _icon.Texture = null;
            _name.Text = "[8D8D8D]" + ScreenKit.L(Index == 0 ? "ui_xiulian_empty_head" : "ui_xiulian_empty") + "[-]";
            _level.Text = "";
            _progress.Text = "";
            _time.Text = "";
            _bar.FillAmount = 0;
            FitName();
            return;
        }
        ScreenKit.SetIcon(_icon, w._iconPath, w._iconName);
        _name.Text = Utils.GetColorByStar(w._star, false) + (w.GetName() ?? "") + "[-]";
        _level.Text = w.GetLevelDesc();
        if (!w.CanXiulian())
        {
            _progress.Text = ScreenKit.L("tip_max_level_xiulian");
            _time.Text = "";
            _bar.FillAmount = 1;
            FitName();
            return;
        }
        float need = w.Get_Max_Xiulian_exp();
        // The running experience already holds the committed experience (it restarts from it at every commit).
        float have = Math.Min(w._exptemp, need);
        _bar.FillAmount = need > 0 ? have / need : 0;
        _progress.Text = Utils.ToString0(MathF.Floor(have)) + "/" + Utils.ToString0(need);
        _time.Text = Index == 0
            ? ScreenKit.F("ui_xiulian_time", Utils.GetClockStr(hero.GetXiuLianSecond(need - have), true))
            : ScreenKit.L("ui_xiulian_waiting");
        FitName();
    }

    /// <summary>The name shares its line with the time at the right: it takes the room the time leaves.</summary>
    private void FitName()
    {
        float room = _time.LocalPosition.X - _time.Width - _name.LocalPosition.X - 12;
        ScreenKit.FitText(_name, _name.Text, room, c_name_size, 16);
    }
}

/// <summary>A won hero in the cultivation screen's list: head, name and the technique it trains.</summary>
public sealed class HeroMainItem : HeroCard
{
    public HeroMainItem(string name) : base(name, 150, 150)
    {
    }

    public override void Setup(HeroBase hero)
    {
        base.Setup(hero);
        var head = hero._currentWugong_liangongs.Count > 0 ? hero._currentWugong_liangongs[0] : null;
        Line = head?.GetName() ?? ScreenKit.L("ui_xiulian_idle");
    }
}

/// <summary>A learned technique offered for a queue entry: it shows its level; a capped one says so.</summary>
public sealed class XiulianSelectWugongItem : BagItem
{
    public XiulianSelectWugongItem(string name) : base(name)
    {
    }

    public override void Setup(ItemBase item)
    {
        base.Setup(item);
        if (item is Wugong w) SetCount(w.CanXiulian() ? w.GetLevelDescWithoutMax() : "Max");
    }
}
