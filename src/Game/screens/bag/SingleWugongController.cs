using Game.Characters;
using Game.Platform;
using Game.State;
using Game.Techniques;

namespace Game.Screens;

/// <summary>
/// A technique: its level, kind, description and skill texts. A book in the bag can be sold or
/// learned by a hero (chosen in the hero picker); a hero's technique can be taken out of its slot
/// or have its level cap raised with pages.
/// </summary>
public sealed class SingleWugongController : ItemDialog
{
    private Wugong? _wugong;
    private HeroBase? _hero;

    /// <summary>Take the technique out of the hero's active set (hero and technique).</summary>
    public event EventHandler<EventArgs_Data>? _UnequipEvent;

    public Wugong? Wugong => _wugong;

    protected override void BuildActions()
    {
        AddAction("learn", "ui_learn", OnLearnClicked);
        AddAction("unequip", "ui_unequip", () => Report(_UnequipEvent, _hero, _wugong));
        AddAction("levelup", "ui_tupo", OnLevelUpClicked);
    }

    /// <summary>A book of the bag.</summary>
    public void Show(Wugong wugong)
    {
        _wugong = wugong;
        _hero = null;
        ShowItem(wugong, Header(wugong), Describe(wugong, null), forSale: true, "learn");
    }

    /// <summary>A technique the hero has learned.</summary>
    public void Show(Wugong wugong, HeroBase hero)
    {
        _wugong = wugong;
        _hero = hero;
        bool equipped = hero.GetEquipWugongs().Contains(wugong);
        var actions = new List<string>();
        if (equipped) actions.Add("unequip");
        // Every learned technique, the basic arts too, raises its cap with pages of its class.
        actions.Add("levelup");
        ShowItem(wugong, Header(wugong), Describe(wugong, hero), forSale: false, actions.ToArray());
    }

    /// <summary>0 when the cap cannot rise any more, 1 when the bag holds too few pages of the class, 2 when it can rise.</summary>
    public static int CanLevelUp(Wugong wugong) => WugongLevelUp.Refusal(wugong) switch
    {
        WugongLevelUp.c_tip_max => 0,
        null => 2,
        _ => 1,
    };

    private static string Header(Wugong w) => w.GetLevelDesc() + "  " + w.GetTypeString();

    /// <summary>
    /// The technique's texts: description, then its global, active and passive skills. A technique
    /// without passives of its own shows no passive section (it would be a lone dash and an empty tier list).
    /// </summary>
    public static string Describe(Wugong w, HeroBase? hero)
    {
        var parts = new[] { w.GetDesc(), w.GetGlobalSkillDesc(), w.GetActiveSkillDesc(hero, false), w._passiveSkills.Count > 0 ? w.GetPassiveSkillDesc() : "" };
        return string.Join("\n", parts.Select(DropEmptyTiers).Where(p => !string.IsNullOrWhiteSpace(p)).Select(p => p.TrimEnd('\n')));
    }

    /// <summary>A text whose tiers heading has nothing under it loses the heading (a technique without tier texts).</summary>
    public static string DropEmptyTiers(string text)
    {
        string heading = L("skill_desc_lingwu").TrimEnd('\n');
        int at = text.LastIndexOf(heading, StringComparison.Ordinal);
        if (at < 0) return text;
        string rest = ColorText.Strip(text[(at + heading.Length)..]);
        return string.IsNullOrWhiteSpace(rest) ? text[..at] : text;
    }

    private void OnLearnClicked()
    {
        if (_wugong is not { } w) return;
        Hide();
        ScreenRegistry.Get<TeamController>()?.ShowForWugong(w);
    }

    private void OnLevelUpClicked()
    {
        if (_wugong is not { } w || _hero is not { } hero) return;
        Hide();
        ScreenRegistry.Get<SingleWugongLevelController>()?.Show(w, hero);
    }

    protected override void ClearEvents()
    {
        base.ClearEvents();
        _UnequipEvent = null;
    }
}
