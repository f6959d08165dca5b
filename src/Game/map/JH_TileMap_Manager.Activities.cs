using Game.Characters;
using Game.NamedItems;
using Game.Platform;
using Game.State;

namespace Game.Map;

// The activity runs (tournament, tower, pit) and the enemy line-ups of ambushes, bounties, help
// requests, challengers, the pit, the tower and the tournament, and the mercenary on offer. A
// line-up is the enemy class names joined by commas; "" means no enemy.
public sealed partial class JH_TileMap_Manager
{
    private bool _lastMeet;

    /// <summary>Bosses still to meet in the running tower or pit run.</summary>
    public List<string> _leiguang_boss = new();

    /// <summary>Bosses already met in the running tower run.</summary>
    public readonly List<string> _leiguang_boss_remove = new();

    public List<string> _lunjianEnemy = new();
    public List<string> _lunjian_elite = new();
    public List<string> _lunjian_boss = new();

    private static IRandom Random => PlatformServices.Current.Random;

    private static DataManager Data => DataManager.Instance;

    private static bool IsArtifactActive(ArtifactAttr.ArtifactAttrType type) => ArtifactManager.Instance.IsActive(type);

    // ---- ambushes, bounties, help requests, challengers ------------------------------------

    /// <summary>This tile holds an escort ambush: one roll in ten, never two tiles in a row.</summary>
    public bool MeetBiaoEnemy()
    {
        bool meet = Random.Range(0, 100) < 10 && !_lastMeet;
        _lastMeet = meet;
        return meet;
    }

    /// <summary>An escort ambush: one, three or five masked enemies as the escort path grows; "" without an escort.</summary>
    public string GetBiaoRandomEnemy()
        => !IsZouBiao() ? "" : GetRandomMengmianEnemy(_biaoPath.Count == 0 ? 1 : _biaoPath.Count == 1 ? 3 : 5);

    public string GetRandomHelpHeroEnemy() => GetRandomMengmianEnemy(5);

    /// <summary>Masked enemies from the rows of cleared stories, stronger as fame grows.</summary>
    public string GetRandomMengmianEnemy(int enemyCount)
    {
        float fame = Data.GetShengWang();
        var (boss, elite, most) = fame >= 5000 ? (5, 30, 3) : fame >= 3000 ? (4, 25, 2) : fame >= 1000 ? (3, 20, 2) : fame >= 500 ? (2, 15, 1) : (1, 10, 1);
        return LineUp(BiaoEnemyPool.Where(r => IsClearStory(r._story)), enemyCount, boss, elite, most);
    }

    /// <summary>One bounty target from every row of a cleared story; "" when none is cleared.</summary>
    public string GetRandomYamenEnemy()
    {
        return DrawName(BiaoEnemyPool.Where(r => IsClearStory(r._story)).Select(r => r._enemyName).ToList());
    }

    private static readonly (string Name, float Fame)[] s_tiaozhan =
        [("Enemy_tz_qigai", 2000), ("Enemy_tz_quanshi", 1000), ("Enemy_tz_jianke", 500), ("Enemy_tz_daoke", 100)];

    /// <summary>A challenge master the fame has earned and that was not met today; remembered as pending. "" when none.</summary>
    public string GetRandomTiaozhanEnemy()
    {
        _currentTiaozhanEnemy = "";
        float fame = Data.GetShengWang();
        var candidates = s_tiaozhan.Where(t => fame >= t.Fame && !Data.IsDayRewardTile(t.Name, 1)).Select(t => t.Name).ToList();
        _currentTiaozhanEnemy = DrawName(candidates);
        return _currentTiaozhanEnemy;
    }

    // ---- the pit ---------------------------------------------------------------------------

    public int GetRandomLongkengEntra() => LongkengEntraTiles[Random.Range(0, LongkengEntraTiles.Count)];

    /// <summary>Starts a pit run of that kind at the deepest floor reached there (0 to 49); returns the floor.</summary>
    public int BeginLongkeng(int type)
    {
        Data.SetCurrentLongkengType(type);
        int floor = Math.Clamp(Data.GetLongkengLastReach(), 0, 49);
        Data.SetLongkengFloor(floor);
        ResetLeiguangEnemys();
        if (_biaoEnemys.Count == 0) InitBiaoEnemys();
        return floor;
    }

    public void EndLongkeng()
    {
        Data.SetLongkengFloor(-1);
        Data.SetCurrentLongkengType(-1);
    }

    /// <summary>Five pit enemies from every row of the pool, with more elites and bosses deeper down.</summary>
    public string GetRandomLongkengEnemy()
    {
        int f = Data.GetLongkengFloor();
        var (boss, elite, most) = f >= 40 ? (5, 100, 5) : f >= 30 ? (4, 75, 4) : f >= 20 ? (3, 50, 3) : f >= 10 ? (2, 25, 2) : f >= 5 ? (1, 15, 1) : (0, 10, 1);
        return LineUp(BiaoEnemyPool, 5, boss, elite, most);
    }

    /// <summary>One to five bosses of the run (deeper floors, more), the rest guards.</summary>
    public string GetRandomLongkengBoss()
    {
        int f = Data.GetLongkengFloor();
        int b = f >= 45 ? 5 : f >= 40 ? 4 : f >= 30 ? 3 : f >= 20 ? 2 : 1;
        var lineUp = new List<string>();
        for (int i = 0; i < b && _leiguang_boss.Count > 0; i++) lineUp.Add(_leiguang_boss[Random.Range(0, _leiguang_boss.Count)]);
        while (lineUp.Count < 5) lineUp.Add(c_guard2);
        return Utils.ListToString(lineUp);
    }

    // ---- the tower -------------------------------------------------------------------------

    private const string c_guard1 = "Enemy_lg_guard1", c_guard2 = "Enemy_lg_guard2", c_tower_boss = "Enemy_lg_boss";

    public void ResetLeiguangEnemys()
    {
        _leiguang_boss = CharTable.Instance.GetNameList(CharIdentity.Boss);
        _leiguang_boss_remove.Clear();
    }

    /// <summary>Starts a tower climb; the tower's artifacts bring their monks along.</summary>
    public void BeginLeiguang()
    {
        ResetLeiguangEnemys();
        Data.SetLeiguangCount(0);
        if (IsArtifactActive(ArtifactAttr.ArtifactAttrType.Leiguang_damo)) JHGlobalBuff.Instance.AddFriend("Friend_damozhanglao");
        if (IsArtifactActive(ArtifactAttr.ArtifactAttrType.Leiguang_guanhai)) JHGlobalBuff.Instance.AddFriend("Friend_guanhaiseng");
    }

    public void OnLeiguangWin() => Data.SetLeiguangCount(Data.GetLeiguangCount() + 1);

    public void EndLeiguang()
    {
        if (IsArtifactActive(ArtifactAttr.ArtifactAttrType.Leiguang_damo)) JHGlobalBuff.Instance.RemoveFriend("Friend_damozhanglao");
        if (IsArtifactActive(ArtifactAttr.ArtifactAttrType.Leiguang_guanhai)) JHGlobalBuff.Instance.RemoveFriend("Friend_guanhaiseng");
        Data.SetLeiguangCount(-1);
    }

    /// <summary>The line-up of the current tower floor; "" outside floors 0 to 9.</summary>
    public string GetLeiguangRandomEnemy()
    {
        int c = Data.GetLeiguangCount();
        var l = new List<string>();
        void Add(params string?[] names) { foreach (var n in names) if (!string.IsNullOrEmpty(n)) l.Add(n); }
        switch (c)
        {
            case 0 or 1: Add(NewBoss()); break;
            case 2: Add(NewBoss(), c_guard1, c_guard1); break;
            case 3: Add(NewBoss(), c_guard2, c_guard2); break;
            case 4: Add(c_tower_boss, MetBoss(), MetBoss()); break;
            case 5: Add(NewBoss(), c_guard1, c_guard1, c_guard2, c_guard2); break;
            case 6: Add(NewBoss(), c_guard2, c_guard2, c_guard1, c_guard1); break;
            case 7: Add(NewBoss(), NewBoss(), NewBoss()); break;
            case 8:
                Add(NewBoss(), c_guard1, c_guard2, NewBoss());
                if (_leiguang_boss.Count > 0) Add(NewBoss());
                break;
            case 9: Add(c_tower_boss, MetBoss(), MetBoss(), MetBoss(), MetBoss()); break;
            default: return "";
        }
        return Utils.ListToString(l);
    }

    /// <summary>A boss not met yet in this run, moved to the met list; null when none is left.</summary>
    private string? NewBoss()
    {
        if (_leiguang_boss.Count == 0) return null;
        int i = Random.Range(0, _leiguang_boss.Count);
        string name = _leiguang_boss[i];
        _leiguang_boss.RemoveAt(i);
        _leiguang_boss_remove.Add(name);
        return name;
    }

    /// <summary>A boss met earlier in this run, met again once; null when none is left.</summary>
    private string? MetBoss()
    {
        if (_leiguang_boss_remove.Count == 0) return null;
        int i = Random.Range(0, _leiguang_boss_remove.Count);
        string name = _leiguang_boss_remove[i];
        _leiguang_boss_remove.RemoveAt(i);
        return name;
    }

    // ---- the tournament --------------------------------------------------------------------

    public const string c_lunjian_last = "Enemy_huashanjieyinren";

    public void ResetLunjianEnemys()
    {
        var table = CharTable.Instance;
        _lunjianEnemy = table.GetNameList(CharIdentity.Enemy);
        _lunjian_elite = table.GetNameList(CharIdentity.Elite);
        _lunjian_boss = table.GetNameList(CharIdentity.Boss);
    }

    /// <summary>Starts a tournament: one hero fights at a time, no fight won yet.</summary>
    public void BeginLunjian()
    {
        JHGlobalBuff.Instance.AddBuff(BuffType.OnlyOne);
        ResetLunjianEnemys();
        Data.SetLunjianCount(0);
    }

    public void OnLunjianWin() => Data.SetLunjianCount(Data.GetLunjianCount() + 1);

    public void EndLunjian() => Data.SetLunjianCount(-1);

    /// <summary>Five fights a platform; the 49th and 50th fights have platforms of their own.</summary>
    public int GetLunjianPlatform()
    {
        int c = Data.GetLunjianCount();
        return c == 49 ? 11 : c == 48 ? 10 : c / 5;
    }

    /// <summary>The opponent of a platform tile, never met twice in one tournament; "" when the elites ran out.</summary>
    public string GetLunjianRandomEnemy(bool center)
    {
        if (_lunjian_elite.Count == 0) return "";
        int p = GetLunjianPlatform();
        List<string> from;
        if (p <= 2) from = center ? _lunjian_elite : _lunjianEnemy;
        else if (p <= 8) from = center ? _lunjian_boss : _lunjian_elite;
        else if (Data.GetLunjianCount() >= 48) return c_lunjian_last;
        else from = _lunjian_boss;
        if (from.Count == 0) from = _lunjian_elite; // a list run dry draws from the elites, which are never empty here
        int i = Random.Range(0, from.Count);
        string name = from[i];
        from.RemoveAt(i);
        return name;
    }

    // ---- mercenaries -----------------------------------------------------------------------

    /// <summary>An ally of a cleared story that is not already with the party; "" when none.</summary>
    public string GetRandomYongBing()
    {
        if (_yongbings.Count == 0) InitYongBings();
        return DrawName(_yongbings.Where(y => IsClearStory(y._story) && !JHGlobalBuff.Instance.HasFriend(y._friendName)).Select(y => y._friendName).ToList());
    }

    // ---- drawing ---------------------------------------------------------------------------

    private static string DrawName(List<string> names) => names.Count == 0 ? "" : names[Random.Range(0, names.Count)];

    /// <summary>
    /// A line-up of <paramref name="count"/> from the rows: a boss by chance, then up to
    /// <paramref name="mostElites"/> elites by chance, the rest normals. A category with no names
    /// draws from the others (normals first), so a young world still fills its line-ups.
    /// </summary>
    private static string LineUp(IEnumerable<BiaoEnemy> rows, int count, int bossChance, int eliteChance, int mostElites)
    {
        var all = rows.ToList();
        var bosses = all.Where(r => r._charIdentity is not (CharIdentity.Elite or CharIdentity.Enemy)).Select(r => r._enemyName).ToList();
        var elites = all.Where(r => r._charIdentity == CharIdentity.Elite).Select(r => r._enemyName).ToList();
        var normals = all.Where(r => r._charIdentity == CharIdentity.Enemy).Select(r => r._enemyName).ToList();
        var lineUp = new List<string>();
        void Draw(List<string> wanted)
        {
            var from = wanted.Count > 0 ? wanted : normals.Count > 0 ? normals : elites.Count > 0 ? elites : bosses;
            if (from.Count > 0) lineUp.Add(from[Random.Range(0, from.Count)]);
        }
        if (all.Count == 0) return "";
        if (Random.Range(0, 100) < bossChance) Draw(bosses);
        if (Random.Range(0, 100) < eliteChance)
            for (int i = 0; i < mostElites && lineUp.Count < count; i++) Draw(elites);
        while (lineUp.Count < count) Draw(normals);
        return Utils.ListToString(lineUp);
    }
}
