using Game.Characters;
using Game.Enemies;
using Game.Map;
using Game.NamedItems;

namespace Game.Locations;

/// <summary>
/// The tile of every kind text without a kind of its own: roads, plain story tiles, tiles with
/// enemies and the map's exit. On its first entry of a visit it plays its authored story (Before
/// lines and tile buffs, then its fight, or its After lines and once-only reward). Once its story
/// is cleared, or when it has no enemies, the world's roaming encounters meet the party there, the
/// first that applies in this order: an ally's help request, a hero's help request, the bounty
/// target, an escort ambush, the thief, a challenge master. The target of an open rumour fights its
/// own guards even once its story is cleared, so the rumour can be paid off there.
/// </summary>
public class CommonTileController : BaseTileController
{
    /// <summary>The escort-ambush roll of this tile for this visit, made once at initialisation.</summary>
    public bool _meetBiaoEnemy;

    private bool HasEnemies => !string.IsNullOrEmpty(_tileData?._enemy);

    private bool StoryCleared => StoryName.Length > 0 && Registry.IsClearStory(StoryName);

    /// <summary>The level of fame alone (or of the pit floor).</summary>
    private static float PlainLevel => Registry.GetTileLevel("", 0, "", 0);

    public override void OnInit(JHTileData tileData)
    {
        bool first = !_inited;
        base.OnInit(tileData);
        if (first) _meetBiaoEnemy = Registry.MeetBiaoEnemy();
    }

    public override bool OnEnter()
    {
        if (base.OnEnter() || _hasEnter) return true;
        var tile = _tileData;
        if (tile == null) return false;
        _hasEnter = true;
        _isMengmian = false;
        _isLeiguang = false;
        if (!(HasEnemies && !StoryCleared) && TryEncounter()) return true;
        if (StoryCleared && HasEnemies && IsHere(Registry.GetTianjiByIndex(Data.GetTianjiIndex())))
        {
            // An open rumour leads here: its guards stand again (also on a story's cleared exit), and the win pays the rumour off.
            FightTileEnemies(tile._enemy);
            return true;
        }
        if (StoryCleared) return true;
        AddChatEvent(JHTileDataAddition.JHAddType.Before);
        CheckTileBuff();
        if (HasEnemies)
        {
            FightTileEnemies(tile._enemy);
            return true;
        }
        AddChatEvent(JHTileDataAddition.JHAddType.After);
        GetAdditionReward();
        FinishStoryTile();
        return true;
    }

    /// <summary>The first roaming encounter that applies; true when one started (a fight, or an ambush scared off).</summary>
    private bool TryEncounter()
    {
        string ally = CheckIsHelpNpcPoint(out _);
        if (ally.Length > 0) return HelpFight(ally);
        if (CheckIsHelpHeroPoint() is { } hero) return HelpFight(hero.GetFriendName());
        var data = Data;
        if (IsHere(Registry.GetYamenByIndex(data.GetYamenIndex())) && Registry.GetRandomYamenEnemy() is { Length: > 0 } target)
        {
            _isMengmian = true;
            _ratio = Registry.GetEnemyRatio(StoryName, Registry.GetRoamingRatio(_tileData!, _level)) * 2;
            _events.Add(new ChatEvent(target, L("fuben_Common_2"), L("fuben_Common_3"), true));
            FightTileEnemies(target);
            return true;
        }
        if (_meetBiaoEnemy && Registry.GetBiaoRandomEnemy() is { Length: > 0 } ambush) return Ambush(ambush);
        if (!Registry.IsClearMap(Registry._currentTileMap?._mapName)) return false;
        if (data.GetShengWang() >= 200 && !data.IsKilledDaosheng() && Random.Range(0, 200) == 0)
        {
            _level = PlainLevel;
            _ratio = 1;
            Speak(c_thief, "fuben_Common_8");
            Speak("Hero_zhujue", "fuben_Common_9");
            Speak(c_thief, "fuben_Common_10");
            Speak("Hero_mingyue", "fuben_Common_11");
            FightTileEnemies(c_thief);
            return true;
        }
        if (!Registry.IsZouBiao() && data.GetLunjianCount() < 0 && Random.Range(0, 100) == 0
            && Registry.GetRandomTiaozhanEnemy() is { Length: > 0 } master)
        {
            _level = PlainLevel;
            _ratio = ChallengeMaster.StageRatio(master);
            if (ArtifactManager.Instance.IsActive(ArtifactAttr.ArtifactAttrType.Tiaozhan_shusheng)) JHGlobalBuff.Instance.AddFriend("Friend_shusheng");
            Speak(master, "fuben_Common_12");
            Speak("Hero_zhujue", "fuben_Common_13");
            var (first, second) = MasterLines(master);
            Speak(master, first);
            Speak(master == "Enemy_tz_jianke" ? "Hero_mingyue" : "Hero_zhujue", second);
            FightTileEnemies(master);
            return true;
        }
        return false;
    }

    private static (string, string) MasterLines(string master) => master switch
    {
        "Enemy_tz_qigai" => ("fuben_Common_14", "fuben_Common_15"),
        "Enemy_tz_quanshi" => ("fuben_Common_16", "fuben_Common_17"),
        "Enemy_tz_jianke" => ("fuben_Common_18", "fuben_Common_19"),
        _ => ("fuben_Common_20", "fuben_Common_21"),
    };

    /// <summary>Masked enemies fall on whoever asked for help; the ally joins the fight.</summary>
    private bool HelpFight(string ally)
    {
        string enemies = Registry.GetRandomHelpHeroEnemy();
        if (enemies.Length == 0) return false;
        _isMengmian = true;
        _ratio = Registry.GetEnemyRatio(StoryName, Registry.GetRoamingRatio(_tileData!, _level)) * 1.3f;
        JHGlobalBuff.Instance.AddFriend(ally);
        Speak(ally, "fuben_Common_1");
        FightTileEnemies(enemies);
        return true;
    }

    /// <summary>An escort ambush: its leader speaks; the escort's deterrent may scare it off, else the party fights it.</summary>
    private bool Ambush(string lineUp)
    {
        string leader = lineUp.Split(',')[0];
        string[] taunts = ["fuben_Common_4", "fuben_Common_5", "fuben_Common_22"];
        _events.Add(new ChatEvent(leader, L(taunts[Random.Range(0, taunts.Length)]), L("fuben_Common_6"), true));
        if (ArtifactManager.Instance.GetValue(ArtifactAttr.ArtifactAttrType.Zoubiao_zhenshe) > Random.Range(0, 100))
        {
            _events.Add(new ChatEvent(leader, L("fuben_Common_7"), L("fuben_Common_6"), true));
            ShowEvent();
            return true;
        }
        _isMengmian = true;
        _level = PlainLevel;
        _ratio = Registry.GetEnemyRatio("", Registry.GetRoamingRatio(_tileData!, _level));
        FightTileEnemies(lineUp);
        return true;
    }

    public override bool AwaitsHardFight()
    {
        if (_hasEnter || !HasEnemies || StoryCleared || _tileData == null) return false;
        if (_tileData._isExit) return true;
        var table = CharTable.Instance;
        return _tileData._enemy!.Split(',').Any(e => table.FindCharInfo(e)?._charIdentity == CharIdentity.Boss);
    }

    public override void RefreshTileType()
    {
        if (_hasEnter) _tileType = TileType.None;
        else if (HasEnemies && (!StoryCleared || IsHere(Registry.GetTianjiByIndex(Data.GetTianjiIndex())))) _tileType = TileType.Enemy;
    }
}
