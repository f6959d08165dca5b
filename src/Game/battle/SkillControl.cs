using Game.Characters;
using Game.State;
using Game.Techniques;
using ItemType = Game.State.BattleUseItem.BattleUseItemType;

namespace Game.Battle;

/// <summary>
/// One technique button of the skill bar, as the rules see it: which technique it holds, the qi
/// cost it shows, whether it is masked, and what a click does. Button 0 holds the hero's basic
/// technique, buttons 1 to 4 the first four equipped slots. The battle screen draws it from these
/// fields and forwards clicks; tests click it directly.
/// </summary>
public sealed class SkillControl
{
    /// <summary>Refusal tips (localisation keys).</summary>
    public const string c_tip_casting = "tip_battle_casting";
    public const string c_tip_weapon = "tip_battle_weapon";
    public const string c_tip_qi = "tip_battle_qi";

    public SkillControl(BattleController battle, int index)
    {
        Battle = battle;
        Index = index;
    }

    public BattleController Battle { get; }

    /// <summary>The place on the bar, 0 to 4.</summary>
    public int Index { get; }

    public Wugong? _wugong;
    public Character? _hero;

    /// <summary>The fighter slot whose turn it is (the hero's battle copy lives there).</summary>
    public CharControl? Slot { get; private set; }

    /// <summary>A technique of this button was chosen this turn.</summary>
    public bool _bSkillClicked;

    /// <summary>The unscaled time of the current press (meaningful while <see cref="IsPressed"/>).</summary>
    public double _pressTime;

    /// <summary>The button is held down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The technique's help is open, opened by this button's hold.</summary>
    public bool _showHelp;

    /// <summary>
    /// The current (or just ended) press opened the help: it was a reading, and the click that ends
    /// it chooses nothing.
    /// </summary>
    public bool ReadThisPress { get; private set; }

    /// <summary>The icon carries the pressed tint (else it is white).</summary>
    public bool Tinted { get; private set; }

    /// <summary>The pressed tint of the icon.</summary>
    public static readonly (float R, float G, float B, float A) c_press_tint = (0.88235295f, 0.78431374f, 0.39215687f, 1f);

    /// <summary>Seconds a press lasts before the technique's help opens.</summary>
    public const double c_help_after = 0.5;

    /// <summary>Texture path of the icon: the technique's, or its chosen hidden weapon's while one is in stock.</summary>
    public string IconPath { get; private set; } = "";

    /// <summary>The qi cost label ("" for an empty button).</summary>
    public string CostLabel { get; private set; } = "";

    /// <summary>The "cannot be used now" mask is shown.</summary>
    public bool MaskShown { get; private set; }

    /// <summary>The hidden-weapon change button is shown.</summary>
    public bool ChangeShown { get; private set; }

    /// <summary>The button holds a technique with an icon; else it shows the empty-slot picture.</summary>
    public bool HasSkill => _wugong != null && !string.IsNullOrEmpty(_wugong._iconName);

    /// <summary>Binds the button at the start of a hero's turn.</summary>
    public void SetHeroAndWugong(CharControl slot, Wugong? wugong)
    {
        Slot = slot;
        _hero = slot.GetCharacter();
        _wugong = wugong;
        _bSkillClicked = false;
        Tinted = _showHelp = IsPressed = ReadThisPress = false;
        _pressTime = 0;
        if (!HasSkill)
        {
            IconPath = CostLabel = "";
            MaskShown = ChangeShown = false;
            return;
        }
        int cost = EpCost();
        CostLabel = (cost < 100 ? cost : _hero._ep).ToString(System.Globalization.CultureInfo.InvariantCulture);
        ChangeShown = wugong!._isUseAnqi;
        CheckUseState();
        RefreshAnqiState();
    }

    private int EpCost() => _wugong?._activeSkill?.GetEpCost() ?? 0;

    /// <summary>Why the technique cannot be used now (a tip key), or "" when it can.</summary>
    public string CheckCanUse()
    {
        if (_wugong == null || _hero == null) return "";
        if (!_hero.IsWugongFitEquip(_wugong)) return c_tip_weapon;
        int cost = EpCost();
        if (FirstIsFree() || cost >= 100) return "";
        return _hero._ep < cost ? c_tip_qi : "";
    }

    private bool FirstIsFree() => Battle._bFirstSkill && BattleController.MapBuff(BuffType.FirstWithoutQi) > 0f;

    /// <summary>The mask follows <see cref="CheckCanUse"/>.</summary>
    public void CheckUseState()
    {
        if (HasSkill) MaskShown = CheckCanUse().Length > 0;
    }

    /// <summary>A hidden-weapon technique with a chosen item of which the bag holds one or more.</summary>
    public bool CanUseAnqi() => StockedAnqi() != null;

    // The bag's stack of the chosen hidden weapon while it holds one or more; null otherwise.
    private BattleUseItem? StockedAnqi()
    {
        if (_wugong == null || !_wugong._isUseAnqi || _wugong._battleItemType == (int)ItemType.None) return null;
        return DataManager.Instance.FindBattleUseItemByType((ItemType)_wugong._battleItemType) is { _count: >= 1 } item ? item : null;
    }

    public void RefreshAnqiState()
    {
        if (_wugong == null) return;
        var item = StockedAnqi();
        IconPath = item != null ? (item._iconPath ?? "") + item._iconName : "Wugong/" + _wugong._iconName;
    }

    /// <summary>The button went down: the icon is tinted and the press time kept (a press under way keeps its own).</summary>
    public void OnSkillPress(double unscaledNow)
    {
        Tinted = true;
        if (IsPressed) return;
        IsPressed = true;
        ReadThisPress = false;
        _pressTime = unscaledNow;
    }

    /// <summary>Once a frame: a press held longer than <see cref="c_help_after"/> opens the technique's help.</summary>
    public void Update(double unscaledNow)
    {
        if (_wugong == null || _showHelp || !IsPressed || unscaledNow - _pressTime <= c_help_after) return;
        Battle.ShowHelper(_wugong.GetName() ?? "", _wugong.GetActiveSkillDesc(_hero as HeroBase, true));
        _showHelp = ReadThisPress = true;
    }

    /// <summary>The button went up: white again, the press cleared, an open help closed.</summary>
    public void OnSkillRelease()
    {
        Tinted = IsPressed = false;
        _pressTime = 0;
        if (!_showHelp) return;
        _showHelp = false;
        Battle.HideHelper();
    }

    /// <summary>
    /// A click: the click that ends a reading (a hold that opened the help) chooses nothing. A second choice in one turn, a refused technique and an empty button show a tip or
    /// nothing; a hidden-weapon technique without stock opens the chooser; otherwise the turn takes it.
    /// </summary>
    public void OnSkillClicked()
    {
        OnSkillRelease();
        if (ReadThisPress)
        {
            ReadThisPress = false;
            return;
        }
        if (_bSkillClicked)
        {
            Battle.ShowTip(c_tip_casting);
            return;
        }
        if (_wugong == null || _hero == null) return;
        if (_wugong._isUseAnqi && !CanUseAnqi())
        {
            OnChangeClicked();
            return;
        }
        if (!Battle.Switches._debug_no_cd && !FirstIsFree())
        {
            string refusal = CheckCanUse();
            if (refusal.Length > 0)
            {
                Battle.ShowTip(refusal);
                return;
            }
        }
        _bSkillClicked = true;
        Battle.OnSkillClicked(this);
    }

    /// <summary>Opens the hidden-weapon chooser for this button.</summary>
    public void OnChangeClicked()
    {
        if (_hero != null && _wugong != null) Battle.ShowAnqiChooser(this);
    }

    /// <summary>The chooser picked an item: the technique throws that kind from now on (saved with the hero).</summary>
    public void OnSelectAnqi(BattleUseItem anqi)
    {
        if (_hero == null || _wugong == null) return;
        (Slot?._hero ?? _hero).ChangeBattleItemForWugong(_wugong, anqi._battleUseItemType);
        RefreshAnqiState();
    }
}
