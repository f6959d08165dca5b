using Game.Battle;
using Game.Characters;
using Game.Map;
using Game.Platform;
using Game.State;

namespace Game.Locations;

/// <summary>What a tile is, as the tile button draws it.</summary>
public enum TileType
{
    None = 0,
    Enemy = 1,
    Safe = 2,
}

/// <summary>
/// The behaviour of one tile of an open map, and the stage of the battles fought there. The
/// tile-map screen calls the tile events (init, enter, entry rule, leave); the battle calls the
/// stage callbacks with its result. Lines are queued in <see cref="_events"/> and every event ends
/// with one chain step (<see cref="ShowEvent"/>, <see cref="BattleAfterEvent"/>,
/// <see cref="EscapeEvent"/>, <see cref="GoHomeAfterEvent"/>), which shows the queued lines first.
/// Split by concern: the events and stage callbacks here, the chain steps and set-up (Chain), the
/// entry rule (EntryRule), the rewards (Rewards, Currencies) and the once-only and mission rewards
/// (Extra).
/// </summary>
public abstract partial class BaseTileController : IBattleStage
{
    public bool _inited;
    public JHTileData? _tileData;
    public TileType _tileType = TileType.None;
    public string _battleBack = "";
    public readonly List<string> _enemys = new();
    public readonly List<string> _friends = new();
    public float _level = 1f;
    public float _ratio = 1f;
    public float _hpRatio = 1f;
    public float _mpRatio = 1f;
    public bool _isMengmian;
    public bool _isLeiguang;
    public bool _hasEnter;
    public bool _near;

    /// <summary>Why the entry rule refused, shown after the tile's Lose lines; empty when it did not.</summary>
    public string _cantEnterString = "";

    /// <summary>The lines queued for the next chain step.</summary>
    public readonly List<ChatEvent> _events = new();

    /// <summary>A granted prize asks for a store review once the lines are read.</summary>
    public bool _needRequestStoreReview;

    protected static JH_TileMap_Manager Registry => JH_TileMap_Manager.Instance;

    protected static DataManager Data => DataManager.Instance;

    protected static string L(string key) => PlatformServices.Current.Localization.Get(key);

    /// <summary>The notice that a fight dropped nothing has been shown; the daily reset and opening a feature clear it.</summary>
    public static bool ShowedNoDropNotice
    {
        get => GameContext.Current.Single<Notices>()._showedNoDrop;
        set => GameContext.Current.Single<Notices>()._showedNoDrop = value;
    }

    private sealed class Notices
    {
        public bool _showedNoDrop;
    }

    /// <summary>The tile's id, -1 before the first init.</summary>
    protected int TileId => _tileData?._tileID ?? -1;

    protected string StoryName => _tileData?._storyName ?? "";

    // ---- tile events ---------------------------------------------------------------------------

    /// <summary>Once per controller: takes the tile, its background, level and ratios, and the items still waiting there.</summary>
    public virtual void OnInit(JHTileData tileData)
    {
        if (_inited) return;
        _inited = true;
        _tileData = tileData;
        _battleBack = tileData._battleBack;
        _level = Registry.GetTileLevel(tileData._storyName, tileData._levelPercent, tileData._storyRelation, tileData._fixedLevel);
        _ratio = Registry.GetEnemyRatio(tileData._storyName, tileData._enemyRatio);
        _hpRatio = tileData._hpRatio;
        _hasEnter = false;
        LoadDropItems();
        RefreshTileType();
    }

    public virtual void OnNear() { }

    /// <summary>The party arrived: items won here while the bag was full are offered again; true when there were any.</summary>
    public virtual bool OnEnter()
    {
        if (_dropItems.Count == 0) return false;
        var waiting = _dropItems.ToList();
        _dropItems.Clear();
        foreach (var item in waiting) GetReward(item);
        SaveDropItems();
        ShowEvent();
        return true;
    }

    /// <summary>
    /// The party walks through the tile on its way to another: what waits for it here (a fight, a
    /// find, the story) happens as on arrival, and the walk stops on it. A tile that only greets and
    /// serves keeps its greeting until the party stops there.
    /// </summary>
    public virtual void OnPass() => OnEnter();

    /// <summary>The player tapped the tile the party stands on: it is entered again (a shop or an inn opens once more).</summary>
    public virtual void OnTapAgain() => OnEnter();

    /// <summary>The player confirmed leaving the map: the tournament pays its prize, then the party goes home.</summary>
    public virtual void OnLeaveMap()
    {
        if (Data.GetLunjianCount() > 0) GetLunjianReward();
        GoHomeAfterEvent(true);
    }

    /// <summary>The game quits on this tile: a tournament under way pays its prize for the wins so far, and ends.</summary>
    public void SettleOnQuit()
    {
        if (Data.GetLunjianCount() <= 0) return;
        GetLunjianReward();
        // Nobody reads the lines: the game is closing.
        _events.Clear();
        Registry.EndLunjian();
    }

    public virtual void OnStageFullRound(float damage) { }

    /// <summary>The fight was won: the battle reward, then the tile's own rewards; an exit of an uncleared story closes the map.</summary>
    public virtual void OnStageWin(CharIdentity charIdentity)
    {
        GetBattleReward(charIdentity);
        if (Registry.IsZouBiao())
        {
            GetExtraReward();
            ShowEvent();
        }
        else if (Registry.IsClearStory(StoryName))
        {
            GetAdditionReward();
            GetExtraReward();
            Registry.ClearTile(JH_TileMap_Manager.TileKey(TileId));
            ShowEvent();
        }
        else
        {
            AddChatEvent(JHTileDataAddition.JHAddType.After);
            GetAdditionReward();
            GetExtraReward();
            FinishStoryTile();
        }
        RefreshTileType();
    }

    /// <summary>
    /// The tile's story is played out: an exit clears the story, says so after its rewards' lines,
    /// and the party goes home; any other tile is cleared and its lines shown.
    /// </summary>
    protected void FinishStoryTile()
    {
        if (_tileData?._isExit == true)
        {
            if (StoryName.Length > 0)
            {
                Registry.SaveClearStroy(StoryName);
                Narrate(string.Format(System.Globalization.CultureInfo.InvariantCulture, L(c_story_cleared), Registry.GetStoryDesc(StoryName)));
            }
            GoHomeAfterEvent(false);
        }
        else
        {
            Registry.ClearTile(JH_TileMap_Manager.TileKey(TileId));
            ShowEvent();
        }
    }

    /// <summary>The last line of a cleared story, with the story's shown name.</summary>
    public const string c_story_cleared = "fuben_story_cleared";

    public virtual void ResetWhenEscape() => _hasEnter = false;

    /// <summary>The party escaped: the thief takes a hundredth of the gold and the party stays; otherwise it steps back.</summary>
    public virtual void OnStageEscape()
    {
        if (_enemys.Contains(c_thief))
        {
            Speak(c_thief, "fuben_Base_9");
            float taken = Enemies.Enemy_ty_daosheng.StealGold(Data);
            if (taken > 0) GoldLostLine(taken);
            ShowEvent();
        }
        else
        {
            Speak("Hero_zhujue", "fuben_Base_10");
            ResetWhenEscape();
            EscapeEvent();
        }
        RefreshTileType();
    }

    /// <summary>The fight was lost: the Lose lines, a challenge master's gloat, what the defeat costs, then home.</summary>
    public virtual void OnStageLoss(float hpRatio, float mpRatio)
    {
        if (!Registry.IsZouBiao()) AddChatEvent(JHTileDataAddition.JHAddType.Lose);
        string master = Registry._currentTiaozhanEnemy;
        Registry._currentTiaozhanEnemy = "";
        if (master.Length > 0 && _enemys.Contains(master))
        {
            Speak(master, "fuben_Base_11");
            Enemies.ChallengeMaster.RecordLoss(master);
            SubShengWang(1);
        }
        if (_events.Count == 0) Narrate(L("fuben_Base_12"));
        // A defeat ends the stay as leaving does: the player reads what is lost before the map closes.
        Narrate(JiangHuTileController.LossText(_tileData));
        GoHomeAfterEvent(true, defeated: true);
        RefreshTileType();
    }

    public virtual void RefreshTileType() { }

    /// <summary>Stepping on starts a boss's or a map exit's fight (the map warns a worn-out party first).</summary>
    public virtual bool AwaitsHardFight() => false;

    /// <summary>The tile's lines were read; a granted prize asks for a store review.</summary>
    public virtual void OnChatOver()
    {
        if (!_needRequestStoreReview) return;
        _needRequestStoreReview = false;
        Notifications.Instance.RequestStoreReview();
    }

    /// <summary>The thief that takes gold on an escape and is hunted for its movement art.</summary>
    public const string c_thief = "Enemy_ty_daosheng";

    // ---- the stage the battle reads -------------------------------------------------------------

    IReadOnlyList<string> IBattleStage.Enemys => _enemys;
    IReadOnlyList<string> IBattleStage.Friends => _friends;
    float IBattleStage.Level => _level;
    float IBattleStage.Ratio => _ratio;
    float IBattleStage.HpRatio => _hpRatio;
    float IBattleStage.MpRatio => _mpRatio;
    bool IBattleStage.IsMengmian => _isMengmian;
    bool IBattleStage.IsLeiguang => _isLeiguang;
    string IBattleStage.BattleBack => _battleBack;
}
