using Game.Characters;
using Game.Map;
using Game.State;

namespace Game.Locations;

// The chain steps that end every tile event, the line helpers, the battle set-up and the changes
// to the whole party.
public abstract partial class BaseTileController
{
    /// <summary>A battle names at most this many enemies.</summary>
    public const int c_max_enemies = 5;

    /// <summary>Who answers what the tile asks of the player (the screens, or a test's script).</summary>
    protected static ITilePrompts Prompts => TilePrompts.Current;

    // ---- chain steps ---------------------------------------------------------------------------

    /// <summary>Shows the queued lines (then redraws the map); with none, goes on at once.</summary>
    protected void ShowEvent() => AfterLines(() => { JiangHuTileController.Instance.RefreshAll(); OnChatOver(); }, OnChatOver);

    /// <summary>Shows the queued lines, then starts the battle with this tile as its stage.</summary>
    protected void BattleAfterEvent() => AfterLines(StartBattle, StartBattle);

    /// <summary>Shows the queued lines, then the party steps back to the tile it came from.</summary>
    protected void EscapeEvent() => AfterLines(Restore, Restore);

    /// <summary>Ends the runs and heals the party, shows the queued lines, then leaves the map (after a lost fight, as a defeat).</summary>
    protected void GoHomeAfterEvent(bool loss, bool defeated = false)
    {
        Registry.LeaveMap();
        foreach (var hero in Data._heros) hero.Recover();
        void Home()
        {
            if (defeated) JiangHuTileController.Instance.GoHomeDefeated();
            else JiangHuTileController.Instance.GoHome(loss);
        }
        AfterLines(Home, Home);
    }

    // A fight that starts on arrival stops a walk here.
    private void StartBattle()
    {
        JiangHuTileController.Instance.StopWalk();
        TileBattle.Current.Show(this);
    }

    private static void Restore() => JiangHuTileController.Instance.RestoreToPreTile();

    /// <summary>Shows the queued lines, then goes on; with none queued, goes on at once.</summary>
    protected void AfterLines(Action next) => AfterLines(next, next);

    private void AfterLines(Action afterLines, Action whenNone)
    {
        if (HoldUntilResultClosed(() => AfterLines(afterLines, whenNone))) return;
        if (_events.Count == 0)
        {
            whenNone();
            return;
        }
        Prompts.ShowLines(_events.ToList(), () =>
        {
            _events.Clear();
            afterLines();
        });
    }

    // ---- lines ---------------------------------------------------------------------------------

    /// <summary>Queues a centred narration line (text already localised); a line of what was gained or lost is marked as such.</summary>
    protected void Narrate(string text) => _events.Add(new ChatEvent("", text) { _isGain = IsGainLine(text) });

    private static readonly string[] s_gainStarts = ["fuben_Got_1", "fuben_Got_4", "fuben_Base_26", "fuben_Base_27", "fuben_Base_28"];
    private static readonly string[] s_gainLines = ["fuben_Base_25", "gongxianmax_sl", "gongxianmax_sy", "gongxianmax_tjg", "gongxianmax_ct", "gongxianmax_bj", "gongxianmax_lk"];

    /// <summary>
    /// A reward line of the tile (what was received or lost, a currency at its limit, an item owned
    /// already, the party's health or inner force changed): the lines of one event are shown together.
    /// </summary>
    public static bool IsGainLine(string text)
    {
        foreach (var key in s_gainStarts)
            if (L(key) is { Length: > 0 } start && text.StartsWith(start, StringComparison.Ordinal)) return true;
        foreach (var key in s_gainLines)
            if (text == L(key)) return true;
        string owned = L("fuben_Got_owned");
        int mark = owned.IndexOf("{0}", StringComparison.Ordinal);
        if (mark < 0 || owned.Length == 3) return false;
        return text.StartsWith(owned[..mark], StringComparison.Ordinal) && text.EndsWith(owned[(mark + 3)..], StringComparison.Ordinal);
    }

    /// <summary>Queues a line of that character speaking the localised key; a hero the party lacks has a companion say it.</summary>
    protected void Speak(string speaker, string key) => _events.Add(new ChatEvent(PresentSpeaker(speaker), L(key)));

    /// <summary>Appends the lines of the tile's first addition of that kind; a hero the party lacks has a companion say theirs.</summary>
    protected void AddChatEvent(JHTileDataAddition.JHAddType type)
    {
        if (_tileData?.GetChat(type, PresentSpeaker) is { } lines) _events.AddRange(lines);
    }

    /// <summary>
    /// Who says a scene line written for that character. A hero who is here as an ally (the one this
    /// tile brings in, or one travelling with the party as her ally twin "Friend_x") says her own line;
    /// otherwise a hero the party lacks has a companion say it.
    /// </summary>
    protected string PresentSpeaker(string key)
        => AllyTwin(key) is { } ally && (TileAlly() == ally || JHGlobalBuff.Instance.HasFriend(ally)) ? key : Data.PresentSpeaker(key);

    private const string c_ally_prefix = "Friend_";
    private const string c_hero_prefix = "Hero_";

    /// <summary>The ally kind "Friend_x" of the hero "Hero_x"; null for any other key.</summary>
    private static string? AllyTwin(string key)
        => key.StartsWith(c_hero_prefix, StringComparison.Ordinal) ? c_ally_prefix + key[c_hero_prefix.Length..] : null;

    /// <summary>The ally this tile brings in ("Friend#ally"), or null.</summary>
    private string? TileAlly()
    {
        var add = (_tileData?._buff ?? "").Split('#');
        // An ally whose hero has joined the roster does not come: the tile brings nobody.
        return add.Length > 1 && add[0] == "Friend" && !HeroTwinJoined(add[1]) ? add[1] : null;
    }

    // ---- set-up --------------------------------------------------------------------------------

    /// <summary>
    /// The stage's enemies from a comma list, empty places kept. A list of more than five (an
    /// authoring slip) fights its first five rather than a battle without enemies.
    /// </summary>
    protected void AddEnemy(string? enemys)
    {
        _enemys.Clear();
        if (string.IsNullOrEmpty(enemys)) return;
        _enemys.AddRange(enemys.Split(',').Take(c_max_enemies));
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
                // An ally whose hero has since joined the roster fights as that hero, not twice.
                if (HeroTwinJoined(add[1])) break;
                if (!buffs.AddFriend(add[1])) Narrate(L("fuben_YongBing_2"));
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

    /// <summary>True when the ally kind "Friend_x" has a hero twin "Hero_x" that has joined the roster.</summary>
    private static bool HeroTwinJoined(string allyClass)
    {
        if (!allyClass.StartsWith(c_ally_prefix, StringComparison.Ordinal)) return false;
        string hero = c_hero_prefix + allyClass[c_ally_prefix.Length..];
        return UnlockedHeroes.Any(h => h.GetType().Name == hero);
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

    /// <summary>The tile's own fight: its enemies, the travelling allies, the battle after the queued lines.</summary>
    protected void FightTileEnemies(string? enemys)
    {
        AddEnemy(enemys);
        AddFriend();
        BattleAfterEvent();
    }

    // ---- the whole party -----------------------------------------------------------------------

    private static IEnumerable<HeroBase> UnlockedHeroes => Data._heros.Where(h => !h._isLocked);

    /// <summary>Every won hero alive again, at full health and inner force.</summary>
    protected void FuHuoAll()
    {
        foreach (var hero in UnlockedHeroes)
        {
            hero.SetDead(false);
            hero._hp = MaxHp(hero);
            hero._mp = MaxMp(hero);
            hero.SaveBasicState();
        }
    }

    /// <summary>Every won hero loses that share of its health (never below 1).</summary>
    protected void SubAllHp(float ratio)
    {
        foreach (var hero in UnlockedHeroes)
        {
            hero._hp = Math.Clamp(hero._hp - hero._hp * ratio, 1f, Math.Max(1f, MaxHp(hero)));
            hero.SaveBasicState();
        }
        Narrate(L("fuben_Base_26") + ItemText.NoDecimals(ratio * 100) + "%");
    }

    /// <summary>Every won hero regains that share of its maximum health.</summary>
    protected void AddAllHp(float ratio)
    {
        foreach (var hero in UnlockedHeroes)
        {
            hero._hp = Math.Clamp(hero._hp + MaxHp(hero) * ratio, 1f, Math.Max(1f, MaxHp(hero)));
            hero.SaveBasicState();
        }
        Narrate(L("fuben_Base_27") + ItemText.NoDecimals(ratio * 100) + "%");
    }

    /// <summary>Every won hero regains that share of its maximum inner force.</summary>
    protected void AddAllMp(float ratio)
    {
        foreach (var hero in UnlockedHeroes)
        {
            hero._mp = Math.Clamp(hero._mp + MaxMp(hero) * ratio, 1f, Math.Max(1f, MaxMp(hero)));
            hero.SaveBasicState();
        }
        Narrate(L("fuben_Base_28") + ItemText.NoDecimals(ratio * 100) + "%");
    }

    private static float MaxHp(Character c) => c._charAttribute?.GetMaxHp() ?? c._hp;

    private static float MaxMp(Character c) => c._charAttribute?.GetMaxMp() ?? c._mp;
}
