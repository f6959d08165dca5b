using System.Collections;
using Game.Characters;
using Game.Platform;
using Game.State;
using Game.Techniques;
using ItemType = Game.State.BattleUseItem.BattleUseItemType;

namespace Game.Battle;

/// <summary>
/// Whoever answers a hero's turn: the battle screen (the player's clicks) or a test script. It is told
/// when a turn waits for a choice and answers through the skill bar (<see cref="BattleController._skillControls"/>),
/// <see cref="BattleController.OnSkipClicked"/> and <see cref="BattleController.UseBattleItem"/>, at
/// once or on a later frame.
/// </summary>
public interface IBattleChooser
{
    void ChooseAction(BattleController battle, CharControl hero);
}

// The player's turn: qi +1, the skill bar, the item panel, and the wait for a technique, an item or a skip.
public sealed partial class BattleController
{
    public const int c_skill_buttons = 5;

    /// <summary>The turn waits for the player.</summary>
    public bool _waiting_action;

    public Wugong? _current_action_wugong;
    public BattleUseItem? _currentItem;

    /// <summary>The hero of the last player turn (the qi bar keeps following it).</summary>
    public CharControl? _waiting_hero;

    public bool _showItemContainer;

    /// <summary>The five technique buttons: the basic technique, then equipped slots 0 to 3.</summary>
    public readonly SkillControl[] _skillControls;

    private IBattleChooser? _chooser;

    /// <summary>
    /// Who answers the heroes' turns. With none, each hero casts its basic technique (the headless
    /// stand-in, <see cref="PlayerTurn"/>); with one, a hero's turn is the full player turn.
    /// </summary>
    public IBattleChooser? Chooser
    {
        get => _chooser;
        set
        {
            _chooser = value;
            PlayerTurn = value == null ? new AutoPlayerTurn() : new ChooserTurn(this);
        }
    }

    /// <summary>
    /// The player answers the heroes' turns on screen, through the battle's buttons (the battle
    /// screen asks for it): each hero's turn is the full player turn and waits, with no chooser to tell.
    /// </summary>
    public void WaitForThePlayer()
    {
        _chooser = null;
        PlayerTurn = new ChooserTurn(this);
    }

    /// <summary>Player turns so far in this battle (the screen refreshes its bar when it changes).</summary>
    public int PlayerTurns { get; private set; }

    /// <summary>The skill bar is shown.</summary>
    public bool SkillBarShown { get; private set; }

    /// <summary>The technique button whose hidden-weapon chooser is open, else null.</summary>
    public SkillControl? AnqiChooserFor { get; private set; }

    /// <summary>The tutorial overlay is on.</summary>
    public bool TutorialShown { get; private set; }

    /// <summary>A tip was shown (a localisation key); the tip line shows it too.</summary>
    public event Action<string>? TipShown;

    public void ShowTip(string key)
    {
        TipShown?.Invoke(key);
        Notifications.Instance.ShowTip(key);
    }

    /// <summary>The bag's battle items in bag order.</summary>
    public IEnumerable<BattleUseItem> BagItems => DataManager.Instance._bagitems_battleuseitem.OfType<BattleUseItem>();

    /// <summary>The bag's hidden weapons, for the chooser.</summary>
    public IEnumerable<BattleUseItem> BagAnqi => BagItems.Where(i => i.IsAnqi());

    /// <summary>A hero's turn: qi +1, the bar set up, the other heroes dimmed, then the wait and the chosen action.</summary>
    public IEnumerator WaitChooseAction(CharControl hero)
    {
        _canUseItem = true;
        _waiting_action = true;
        _current_action_wugong = null;
        _currentItem = null;
        _waiting_hero = hero;
        PlayerTurns++;
        hero.SetEp(hero.Ep + 1);
        ShowSkillContainer(true);
        var c = hero.GetCharacter();
        _skillControls[0].SetHeroAndWugong(hero, c.GetBasicWugong());
        var equipped = c.GetEquipWugongs();
        for (int i = 1; i < c_skill_buttons; i++) _skillControls[i].SetHeroAndWugong(hero, i - 1 < equipped.Count ? equipped[i - 1] : null);
        DimOtherHeroes(hero, true);
        yield return hero.ReadyAction(true);
        _chooser?.ChooseAction(this, hero);
        // An escape or a result during the wait ends the turn unanswered.
        while (_waiting_action && _inBattle) yield return Wait.Seconds(0.1f);
        _waiting_action = false;
        if (_inBattle) yield return Act(hero);
        DimOtherHeroes(hero, false);
        yield return hero.ReadyAction(false);
    }

    private IEnumerator Act(CharControl hero)
    {
        var wugong = _current_action_wugong;
        if (wugong == null)
        {
            if (_currentItem == null) yield break; // a skip: no points paid, another turn next tick
            yield return UseBattleItemImpl(_currentItem);
            hero.Stay();
            yield break;
        }
        if (!wugong._isUseAnqi)
        {
            yield return hero.DoAction(wugong, true);
            yield break;
        }
        var item = DataManager.Instance.FindBattleUseItemByType((ItemType)wugong._battleItemType);
        if (item == null || item._count < 1) yield break; // nothing to throw: as a skip
        _anqiCrit = false;
        // The technique and the throw run side by side; the turn ends when both have.
        var action = Scheduler.Start(hero.DoAction(wugong, false));
        yield return UseBattleItemImpl(item);
        if (!action.IsDone) yield return Wait.Until(() => action.IsDone);
    }

    private void DimOtherHeroes(CharControl hero, bool dark)
    {
        foreach (var slot in _allCharControl)
            if (slot != hero && slot.GetCharacter().IsPlayer()) slot.BeDark(dark);
    }

    /// <summary>An item takes effect for the waiting hero, then one of its kind leaves the bag.</summary>
    public IEnumerator UseBattleItemImpl(BattleUseItem item)
    {
        _canUseItem = false;
        ShowItems(false);
        if (_waiting_hero != null) yield return Helper.UseBattleItem(_waiting_hero, item);
        DataManager.Instance.UseBattleTaskItem(item._battleUseItemType);
        CheckSkillUseState();
        CheckBattleResult();
    }

    /// <summary>A technique button chose: the wait ends with that technique.</summary>
    public void OnSkillClicked(SkillControl skill)
    {
        _waiting_action = false;
        _current_action_wugong = skill._wugong;
        ShowSkillContainer(false);
    }

    // ---- press-and-hold ---------------------------------------------------------------------------

    /// <summary>The marker sliding across the strip above the skill bar.</summary>
    public readonly MovingItem _movingItem = new();

    /// <summary>The game clock when the current hold began.</summary>
    public double _pressTime;

    /// <summary>Whether the last hold let the marker go inside its target window (shown, no rule reads it).</summary>
    public bool LastReleaseSuper { get; private set; }

    /// <summary>A technique button went down while the turn waits: the hold begins and the marker runs fast.</summary>
    public void OnSkillPress()
    {
        if (!_waiting_action || _bSkillPress) return;
        _bSkillPress = true;
        _pressTime = Scheduler.Time;
        PressMovingItem();
    }

    /// <summary>
    /// The hold ends on a button (<paramref name="skill"/>) or away from every button (null). The
    /// marker is let go; a hold that ends on a button chooses its technique by the button's own click
    /// rules, so a refused technique is still refused and a hold that opened the help (a reading)
    /// chooses nothing. A hold that ends elsewhere chooses nothing.
    /// </summary>
    public void OnSkillRelease(SkillControl? skill)
    {
        if (!_bSkillPress) return;
        _bSkillPress = false;
        LastReleaseSuper = ReleaseMovingItem();
        skill?.OnSkillClicked();
    }

    public void PressMovingItem() => _movingItem.Press();

    public void PressingMovingItem(float frameSeconds) => _movingItem.Pressing(frameSeconds);

    public bool ReleaseMovingItem() => _movingItem.Release();

    public static float GetPressMpPercent(float deltaTime) => Math.Clamp(deltaTime * 10f, 0f, 10f);

    /// <summary>The technique help pop-up is open, with its title and text.</summary>
    public bool HelperShown { get; private set; }
    public string HelperTitle { get; private set; } = "";
    public string HelperDesc { get; private set; } = "";

    public void ShowHelper(string title, string desc)
    {
        HelperTitle = title;
        HelperDesc = desc;
        HelperShown = true;
    }

    public void HideHelper() => HelperShown = false;

    /// <summary>The skip button: the wait ends with no choice.</summary>
    public void OnSkipClicked()
    {
        _waiting_action = false;
        _current_action_wugong = null;
        ShowSkillContainer(false);
    }

    /// <summary>
    /// An item button: one item a turn (unless the developer switch lifts it), no medicine where the
    /// map forbids them; otherwise the wait ends with the item.
    /// </summary>
    public void UseBattleItem(BattleUseItem item)
    {
        if (!_canUseItem && !Switches._debug_no_cd) return;
        if (!item.IsAnqi() && MapBuff(BuffType.NoYao) > 0f)
        {
            ShowTip("tip_cantuse_item");
            return;
        }
        _waiting_action = false;
        _currentItem = item;
        ShowSkillContainer(false);
    }

    public void ShowSkillContainer(bool show)
    {
        if (show)
        {
            SkillBarShown = true;
            ShowTutorialIfNeed();
            return;
        }
        ShowItems(false);
        AnqiChooserFor = null;
        SkillBarShown = false;
    }

    public void ShowItems(bool show) => _showItemContainer = show;

    /// <summary>The pull button toggles the item panel.</summary>
    public void OnPullItemClicked() => ShowItems(!_showItemContainer);

    /// <summary>While a hero waits, buttons 1 to 4 refresh their mask.</summary>
    public void CheckSkillUseState()
    {
        if (!_waiting_action) return;
        for (int i = 1; i < c_skill_buttons; i++) _skillControls[i].CheckUseState();
    }

    public void ShowAnqiChooser(SkillControl skill)
    {
        World.PlaySound("ui/popup_panel");
        AnqiChooserFor = skill;
    }

    public void OnAnqiChooserClosed()
    {
        World.PlaySound("ui/close_panel");
        AnqiChooserFor = null;
    }

    /// <summary>A row of the chooser: the button's technique throws that item from now on.</summary>
    public void OnSelectAnqi(BattleUseItem anqi)
    {
        AnqiChooserFor?.OnSelectAnqi(anqi);
        AnqiChooserFor = null;
    }

    /// <summary>The one-time tutorial: shown at the first player turn before the first story is cleared.</summary>
    public void ShowTutorialIfNeed()
    {
        var data = DataManager.Instance;
        if (DataManager.Neighbours.IsClearStory("wujun") || data.IsShowBatleTutorial())
        {
            TutorialShown = false;
            return;
        }
        data.ShowBatleTutorial();
        TutorialShown = true;
    }

    public void OnTutorialClicked() => TutorialShown = false;

    /// <summary>The hero's turn as the full player turn.</summary>
    private sealed class ChooserTurn(BattleController battle) : IPlayerTurn
    {
        public IEnumerator WaitChooseAction(CharControl hero) => battle.WaitChooseAction(hero);
    }
}
