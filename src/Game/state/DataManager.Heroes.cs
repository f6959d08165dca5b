using Game.Characters;
using Game.NamedItems;
using Game.Services;

namespace Game.State;

// The roster of thirteen heroes: who they are, the questions the map, rewards and screens ask of
// them, and the party totals. A won hero is one whose _isLocked is false; a party hero is a won
// hero with a party position of 0 or more.
public sealed partial class DataManager
{
    /// <summary>One new hero of each class, in hero-index order 0 to 12.</summary>
    public static IEnumerable<HeroBase> CreateRoster() => new HeroBase[]
    {
        new Hero_zhujue(), new Hero_yingxueer(), new Hero_mingyue(), new Hero_xieruyi(), new Hero_wushiseng(),
        new Hero_pengziyan(), new Hero_xuanyuanpo(), new Hero_wangxiaoxian(), new Hero_xiahongzhuang(),
        new Hero_songyuzhi(), new Hero_tangbiyao(), new Hero_yetaoer(), new Hero_ruanqingwu(),
    };

    private IEnumerable<HeroBase> WonHeroes() => _heros.Where(h => !h._isLocked);

    private IEnumerable<HeroBase> PartyHeroes() => WonHeroes().Where(h => h._battlePositionIndex >= 0);

    /// <summary>
    /// Who says a scene line written for that character: anyone who is not a hero of the roster, and a
    /// hero in the party, says it; for a hero the party lacks a companion of the party says it (the
    /// first by party position other than the main hero), else the main hero alone.
    /// </summary>
    public string PresentSpeaker(string key)
    {
        if (!_heros.Any(h => h._name == key)) return key;
        var party = PartyHeroes().OrderBy(h => h._battlePositionIndex).Select(h => h._name ?? "").Where(n => n.Length > 0).ToList();
        if (party.Contains(key)) return key;
        return party.FirstOrDefault(n => n != c_main_hero_key) ?? party.FirstOrDefault() ?? key;
    }

    private const string c_main_hero_key = nameof(Hero_zhujue);

    /// <summary>The hero of that index, won or not.</summary>
    public HeroBase? GetHeroByIndex(int index) => _heros.FirstOrDefault(h => h._char_index == index);

    /// <summary>The won hero at that party position; a locked hero that still carries it does not count.</summary>
    public HeroBase? GetHeroByBattleIndex(int index) => WonHeroes().FirstOrDefault(h => h._battlePositionIndex == index);

    public bool IsHeroLock(int index) => GetHeroByIndex(index)?._isLocked ?? false;

    /// <summary>Wins a locked hero and gives it back; none for a won or unknown hero.</summary>
    public HeroBase? UnLockHero(int index)
    {
        var hero = GetHeroByIndex(index);
        if (hero == null || !hero._isLocked) return null;
        hero.Unlock();
        return hero;
    }

    public void UnLockStoreHero(int index)
    {
        foreach (var hero in _heros.Where(h => h._char_index == index && h._isLocked).ToList()) hero.UnlockForStore();
    }

    public void UnLockLikeHero(int index)
    {
        foreach (var hero in _heros.Where(h => h._char_index == index && h._isLocked).ToList()) hero.UnlockForLike();
    }

    /// <summary>The party's fame-gain bonus.</summary>
    public float GetTotalShengWang() => PartyHeroes().Sum(h => h._charAttribute?._shengwang ?? 0f);

    /// <summary>The party's gold-gain bonus.</summary>
    public float GetTotalGold() => PartyHeroes().Sum(h => h._charAttribute?._gold ?? 0f);

    /// <summary>The party's drop luck.</summary>
    public float GetTotalMF() => PartyHeroes().Sum(h => h._charAttribute?.GetLuck() ?? 0f);

    // The attribute each label of the map locations reads.
    private static readonly Dictionary<string, Func<CharAttribute, float>> s_attr_labels = new()
    {
        ["幸运"] = a => a.GetLuck(),
        ["内功修为"] = a => a.GetForceGrade(),
        ["刀法修为"] = a => a.GetBladeGrade(),
        ["内力"] = a => a.GetMaxMp(),
        ["枪棒修为"] = a => a.GetPikeGrade(),
        ["轻功修为"] = a => a.GetDodgeGrade(),
        ["暗器修为"] = a => a.GetAnqiGrade(),
        ["拳掌修为"] = a => a.GetStrikeGrade(),
        ["剑法修为"] = a => a.GetSwordGrade(),
        ["悟性"] = a => a.GetBookGrade(),
    };

    /// <summary>
    /// The highest value of the labelled attribute among the won heroes, and who has it (the
    /// earlier in the roster on a tie). 0, with the name untouched, for an unknown label or when
    /// nobody is above 0.
    /// </summary>
    public float GetMaxAttr(string attr, ref string name)
    {
        if (!s_attr_labels.TryGetValue(attr, out var read)) return 0f;
        float best = 0f;
        foreach (var hero in WonHeroes())
        {
            if (hero._charAttribute == null) continue;
            float value = read(hero._charAttribute);
            if (value > best)
            {
                best = value;
                name = hero._name ?? "";
            }
        }
        return best;
    }

    /// <summary>The highest level (over ten) of that technique among the won heroes' learned ones, and who has it.</summary>
    public float GetMaxWugong(string className, ref string name)
    {
        int best = 0;
        foreach (var hero in WonHeroes())
            foreach (var w in hero._wugongList)
            {
                if (w.GetType().Name != className) continue;
                int level = w.GetLevel();
                if (level > best)
                {
                    best = level;
                    name = hero._name ?? "";
                }
            }
        return best / 10f;
    }

    /// <summary>
    /// Whether the hour of the last server time falls in double-hour s: s = 1 is 23 to 1, every
    /// other s is 2s - 3 to 2s - 1 (so hours 1 and 23 belong to two double-hours).
    /// </summary>
    public bool IsThisTime(int s)
    {
        int h = TimeService.Current.LastTime.Hour;
        return s == 1 ? h is 23 or 0 or 1 : h >= 2 * s - 3 && h <= 2 * s - 1;
    }

    /// <summary>Extra equipment suits the artifacts unlock.</summary>
    public int GetUnlockEquipSuit() => (int)ArtifactManager.Instance.GetValue(ArtifactAttr.ArtifactAttrType.Equip_suit);

    /// <summary>
    /// The equipment ids of the bag's pieces (loaded before the heroes) and of what the other heroes
    /// of the roster wear: a worn piece being loaded must not share one of them. An id a damaged
    /// list names without a piece is no piece's, so it renumbers nothing.
    /// </summary>
    internal HashSet<int> GetEquipIdsInUse(Character loading)
    {
        // While the roster loads, the heroes after this one wear nothing yet: the set gathered so
        // far is the answer, and what this hero adds to it counts for the heroes after it.
        if (_loadingEquipIds != null) return _loadingEquipIds;
        var ids = new HashSet<int>(_bagitems_equipment.Select(e => e._indexID));
        foreach (var hero in _heros)
            if (!ReferenceEquals(hero, loading)) AddWornIds(hero, ids);
        return ids;
    }

    /// <summary>The bag's ids and those of the heroes loaded so far, while the roster loads; none otherwise.</summary>
    private HashSet<int>? _loadingEquipIds;

    private static void AddWornIds(Character hero, HashSet<int> ids)
    {
        foreach (var equip in hero._equipments)
            if (equip != null) ids.Add(equip._indexID);
    }
}
