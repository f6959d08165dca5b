using Game.Battle;
using Game.Characters;
using Game.Map;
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
/// The tile kinds derive from it; this base holds the shared road of a tile.
/// </summary>
public abstract class BaseTileController : IBattleStage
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

    /// <summary>Why the entry rule refused, shown after the tile's Lose lines; empty when it did not.</summary>
    public string _cantEnterString = "";

    /// <summary>The lines queued for the next chain step.</summary>
    public readonly List<ChatEvent> _events = new();

    protected static JH_TileMap_Manager Registry => JH_TileMap_Manager.Instance;

    /// <summary>The notice that a fight dropped nothing has been shown; opening a feature clears it.</summary>
    public static bool ShowedNoDropNotice
    {
        get => GameContext.Current.Single<Notices>()._showedNoDrop;
        set => GameContext.Current.Single<Notices>()._showedNoDrop = value;
    }

    private sealed class Notices
    {
        public bool _showedNoDrop;
    }

    /// <summary>Once per controller: takes the tile, its background, level and ratios.</summary>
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
        RefreshTileType();
    }

    public virtual void OnNear() { }

    /// <summary>The party arrived. The base hands out nothing yet; true would mean it showed something.</summary>
    public virtual bool OnEnter() => false;

    /// <summary>The player confirmed leaving the map: the stay ends and the party goes home.</summary>
    public virtual void OnLeaveMap() => GoHomeAfterEvent(true);

    /// <summary>The tile's entry rule; the base lets everyone in (the rules of the kinds come with the locations).</summary>
    public virtual bool CanEnter()
    {
        _cantEnterString = "";
        return true;
    }

    /// <summary>Explains a refused entry: the tile's Lose lines, then the refusal text.</summary>
    public virtual void ShowCantEnterEvent()
    {
        AddChatEvent(JHTileDataAddition.JHAddType.Lose);
        if (_cantEnterString.Length > 0) _events.Add(new ChatEvent("", _cantEnterString));
        ShowEvent();
    }

    public virtual void OnStageFullRound(float damage) { }

    /// <summary>The fight was won: the After lines, then the exit closes the map or the tile is cleared for this visit.</summary>
    public virtual void OnStageWin(CharIdentity charIdentity)
    {
        var tile = _tileData;
        if (tile == null) return;
        if (Registry.IsClearStory(tile._storyName))
        {
            Registry.ClearTile(JH_TileMap_Manager.TileKey(tile._tileID));
            ShowEvent();
        }
        else
        {
            AddChatEvent(JHTileDataAddition.JHAddType.After);
            if (tile._isExit)
            {
                if (!string.IsNullOrEmpty(tile._storyName)) Registry.SaveClearStroy(tile._storyName);
                GoHomeAfterEvent(false);
            }
            else
            {
                Registry.ClearTile(JH_TileMap_Manager.TileKey(tile._tileID));
                ShowEvent();
            }
        }
        RefreshTileType();
    }

    public virtual void ResetWhenEscape() => _hasEnter = false;

    /// <summary>The party escaped: it steps back to the tile it came from.</summary>
    public virtual void OnStageEscape()
    {
        _events.Add(new ChatEvent("Hero_zhujue", Game.Platform.PlatformServices.Current.Localization.Get("fuben_Base_10")));
        ResetWhenEscape();
        EscapeEvent();
        RefreshTileType();
    }

    /// <summary>The fight was lost: the Lose lines (or the narration "fuben_Base_12"), then home.</summary>
    public virtual void OnStageLoss(float hpRatio, float mpRatio)
    {
        if (!Registry.IsZouBiao()) AddChatEvent(JHTileDataAddition.JHAddType.Lose);
        Registry._currentTiaozhanEnemy = "";
        if (_events.Count == 0) _events.Add(new ChatEvent("", Game.Platform.PlatformServices.Current.Localization.Get("fuben_Base_12")));
        GoHomeAfterEvent(true);
        RefreshTileType();
    }

    public virtual void RefreshTileType() { }

    public virtual void OnChatOver() { }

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

    // ---- chain steps ---------------------------------------------------------------------------

    /// <summary>Shows the queued lines (then redraws the map); with none, goes on at once.</summary>
    protected void ShowEvent() => AfterLines(() => { JiangHuTileController.Instance.RefreshAll(); OnChatOver(); }, OnChatOver);

    /// <summary>Shows the queued lines, then starts the battle with this tile as its stage.</summary>
    protected void BattleAfterEvent() => AfterLines(StartBattle, StartBattle);

    /// <summary>Shows the queued lines, then the party steps back to the tile it came from.</summary>
    protected void EscapeEvent() => AfterLines(Restore, Restore);

    /// <summary>Ends the runs and heals the party, shows the queued lines, then leaves the map.</summary>
    protected void GoHomeAfterEvent(bool loss)
    {
        Registry.LeaveMap();
        foreach (var hero in DataManager.Instance._heros) hero.Recover();
        AfterLines(() => JiangHuTileController.Instance.GoHome(loss), () => JiangHuTileController.Instance.GoHome(loss));
    }

    private void StartBattle() => TileBattle.Current.Show(this);

    private static void Restore() => JiangHuTileController.Instance.RestoreToPreTile();

    /// <summary>Shows the queued lines, then goes on; with none queued, goes on at once.</summary>
    protected void AfterLines(Action next) => AfterLines(next, next);

    private void AfterLines(Action afterLines, Action whenNone)
    {
        var box = ChatEventController.Instance;
        if (_events.Count == 0 || box == null)
        {
            _events.Clear();
            whenNone();
            return;
        }
        box._ChatOverEvent += Handler;
        box.ShowEvent(_events);

        void Handler(object? sender, EventArgs e)
        {
            _events.Clear();
            afterLines();
        }
    }

    // ---- set-up --------------------------------------------------------------------------------

    /// <summary>Appends the lines of the tile's first addition of that kind.</summary>
    protected void AddChatEvent(JHTileDataAddition.JHAddType type)
    {
        if (_tileData?.GetChat(type) is { } lines) _events.AddRange(lines);
    }

    /// <summary>The stage's enemies: 1 to 5 names (empty places kept); more than five give no fight.</summary>
    protected void AddEnemy(string? enemys)
    {
        _enemys.Clear();
        if (string.IsNullOrEmpty(enemys)) return;
        var parts = enemys.Split(',');
        if (parts.Length <= 5) _enemys.AddRange(parts);
    }

    /// <summary>The tile's world-map effects: its buff added ("No_weapon", "OnlyOne", "NoYao", "Friend#ally"), then its remove-buff taken away.</summary>
    protected void CheckTileBuff()
    {
        var buffs = JHGlobalBuff.Instance;
        var add = (_tileData?._buff ?? "").Split('#');
        switch (add[0])
        {
            case "No_weapon": buffs.AddBuff(BuffType.No_weapon); break;
            case "OnlyOne": buffs.AddBuff(BuffType.OnlyOne); break;
            case "NoYao": buffs.AddBuff(BuffType.NoYao); break;
            case "Friend" when add.Length > 1:
                if (!buffs.AddFriend(add[1])) _events.Add(new ChatEvent("", Game.Platform.PlatformServices.Current.Localization.Get("fuben_YongBing_2")));
                break;
        }
        var remove = (_tileData?._rmbuff ?? "").Split('#');
        switch (remove[0])
        {
            case "No_weapon": buffs.RemoveBuff(BuffType.No_weapon); break;
            case "NoYao": buffs.RemoveBuff(BuffType.NoYao); break;
            case "Friend" when remove.Length > 1: buffs.RemoveFriend(remove[1]); break;
        }
    }

    /// <summary>The travelling allies join the stage.</summary>
    protected void AddFriend()
    {
        _friends.Clear();
        foreach (var type in new[] { BuffType.Friend1, BuffType.Friend2 })
        {
            string name = JHGlobalBuff.Instance.GetBuffValueString(type);
            if (name.Length > 0) _friends.Add(name);
        }
    }
}
