using Game.Battle;
using Game.Characters;
using Game.Equipments;
using Game.Map;
using Game.NamedItems;
using Game.Platform;
using Game.Services.Online;
using Game.State;
using Game.Techniques;

namespace Game.Locations;

/// <summary>What became of an item a tile handed out.</summary>
public enum RewardResult
{
    /// <summary>In the bag (or the collection).</summary>
    Stored,

    /// <summary>The bag had no room: it waits on the tile.</summary>
    Waiting,

    /// <summary>Owned already (an artifact, a scroll): nothing was given.</summary>
    Owned,
}

// The items a tile hands out, each with its reward line; the battle reward with its identity rows
// and daily fatigue bands; the tournament prize.
public abstract partial class BaseTileController
{
    public const string c_line_end = "[F6E9D2FF]";
    public const string c_white = "[FFFFFFFF]";
    // The keys of the title and text of the notice of a full fatigue day.
    public const string c_fatigue_title = "fuben_Base_32";
    public const string c_fatigue_text = "fuben_Base_33";

    private static readonly HashSet<string> s_reviewPrizes = new(StringComparer.Ordinal)
        { "QianZiWen", "JiuYangShenGong", "ShenXingBaiBian", "XueShanJianFa" };

    protected static IRandom Random => PlatformServices.Current.Random;

    /// <summary>Stores the item and queues its line; an item that waits for bag room gets its line once stored, one already owned says so.</summary>
    protected RewardResult GetReward(ItemBase? newitem)
    {
        if (newitem == null) return RewardResult.Waiting;
        var result = AddReward(newitem);
        if (result == RewardResult.Waiting) return result;
        if (result == RewardResult.Owned)
        {
            Narrate(ItemText.Format(L("fuben_Got_owned"), ItemName(newitem)));
            return result;
        }
        if ((newitem is Wugong w && s_reviewPrizes.Contains(w.GetType().Name))
            || (newitem is Artifact a && a._type == ArtifactType.A4_122))
            _needRequestStoreReview = true;
        Narrate(ItemLine(newitem));
        return result;
    }

    /// <summary>Stores the item by its kind. Equipment and books the full bag cannot take wait on the tile (kept in the save).</summary>
    protected RewardResult AddReward(ItemBase newitem)
    {
        var data = Data;
        switch (newitem)
        {
            case Equipment equipment:
                if (data.CheckEquipFull(1) || !data.AddEquipment(equipment)) return Wait(newitem);
                return RewardResult.Stored;
            case Wugong wugong:
                if (data.CheckWugongFull() || !data.AddWugong(wugong, false)) return Wait(newitem);
                return RewardResult.Stored;
            case Wugong_page page:
                data.AddWugong_page(page._wugong, page._count);
                return RewardResult.Stored;
            case BattleUseItem battleItem:
                data.AddBattleUseItem(battleItem);
                return RewardResult.Stored;
            case AttrItem attrItem:
                data.AddAttrItem(attrItem);
                return RewardResult.Stored;
            case LingpaiItem token:
                data.AddLingpaiItem(token);
                return RewardResult.Stored;
            case Artifact artifact:
                return ArtifactManager.Instance.Add(artifact) ? RewardResult.Stored : RewardResult.Owned;
            case MaterialItem material:
                data.AddMaterialItem(material);
                if (material.IsGem() || material.IsFuwen()) Notifications.Instance.PlaySound("ui/eGem");
                return RewardResult.Stored;
            case EquipScroll scroll:
                if (data.FindEquipScroll(scroll._legendEquipName) != null) return RewardResult.Owned;
                data.AddEquipScroll(scroll);
                return RewardResult.Stored;
            default:
                return RewardResult.Stored;
        }
    }

    private RewardResult Wait(ItemBase item)
    {
        _dropItems.Add(item);
        SaveDropItems();
        return RewardResult.Waiting;
    }

    private static string ItemName(ItemBase item) => item is Equipment e ? e._name ?? "" : item.GetName() ?? "";

    /// <summary>"Got" + kind word + star colour + name (+ "x" count) + the text colour.</summary>
    public static string ItemLine(ItemBase item)
    {
        string kind = item switch
        {
            Equipment => L("fuben_Got_6"),
            Wugong => L("fuben_Got_7"),
            Artifact => L("fuben_Got_11"),
            _ => "",
        };
        bool darkGold = item is Equipment e ? e._style == Equipment.EquipmentStyle.DarkGold : item._isDarkGold;
        string count = item._count > 0 ? ItemText.Times(item._count) : "";
        return GotWith(kind) + Utils.GetColorByStar(item._star, darkGold) + ItemName(item) + count + c_line_end;
    }

    /// <summary>"Got" followed by the kind word, one space between them where both bring one ("Received: " and the items' " ").</summary>
    private static string GotWith(string kind)
    {
        string got = L("fuben_Got_1");
        return got.Length > 0 && char.IsWhiteSpace(got[^1]) ? got + kind.TrimStart() : got + kind;
    }

    /// <summary>True when a roll of 0 to 99 is below the percent.</summary>
    protected static bool Percent(float percent) => Random.Range(0, 100) < percent;

    /// <summary>True when a float roll in [0, 100) is below the chance.</summary>
    private static bool FloatRoll(float chance) => Random.Range(0f, 100f) < chance;

    /// <summary>No tournament, tower or pit run: the drop counts towards (and is cut by) the day's fatigue.</summary>
    private static bool IsNormalDrop()
    {
        var d = Data;
        return d.GetLunjianCount() < 0 && d.GetLeiguangCount() < 0 && d.GetLongkengFloor() < 0;
    }

    /// <summary>One row of the battle reward: what a fight of that identity pays.</summary>
    public readonly record struct RewardRow(float Gold, float EquipChance, int MostDrops, float EnemyMf, float PageChance, int Pages, float WugongChance, float ItemChance);

    /// <summary>The row of the identity; the run bonus is at least one tournament or tower win in the running activity.</summary>
    public static RewardRow BattleRewardRow(CharIdentity identity, bool runBonus) => identity switch
    {
        CharIdentity.Boss => runBonus ? new(5, 100, 2, 30, 100, 2, 20, 5) : new(5, 100, 2, 30, 10, 1, 2, 5),
        CharIdentity.Elite => runBonus ? new(2, 50, 1, 10, 20, 1, 2, 0.5f) : new(2, 50, 1, 10, 1, 1, 1, 0.5f),
        _ => new(1, 5, 1, 1, 0, 1, 0, 0),
    };

    /// <summary>The row cut by the day's fatigue: halved from the low band, a tenth from the middle one, nothing from the top.</summary>
    public static RewardRow ApplyFatigue(RewardRow row, int count)
    {
        var times = GlobalTimes.Instance;
        if (count >= times.GetPilaoMax()) return row with { Gold = 0, EquipChance = 0, PageChance = 0, WugongChance = 0, ItemChance = 0 };
        if (count >= times.GetPilaoMid())
            return row with { Gold = row.Gold / 10, EquipChance = row.EquipChance / 10, PageChance = row.PageChance / 10, ItemChance = row.ItemChance / 10, WugongChance = row.WugongChance / 20 };
        if (count >= times.GetPilaoMin())
            return row with { Gold = row.Gold / 2, EquipChance = row.EquipChance / 2, PageChance = row.PageChance / 2, ItemChance = row.ItemChance / 2, WugongChance = row.WugongChance / 4 };
        return row;
    }

    /// <summary>The gold and drops of a won fight; the rolls are taken in order: equipment, pages, technique, battle item.</summary>
    protected void GetBattleReward(CharIdentity identity)
    {
        var data = Data;
        bool runBonus = data.GetLunjianCount() > 0 || data.GetLeiguangCount() > 0;
        var row = BattleRewardRow(identity, runBonus);
        float goldBase = EconomicSystem.GetEnemyGold(_level) * _enemys.Count;
        bool normal = IsNormalDrop();
        if (normal)
        {
            int count = data.GetDayEquipCount();
            row = ApplyFatigue(row, count);
            if (count >= GlobalTimes.Instance.GetPilaoMax() && !ShowedNoDropNotice)
            {
                ShowedNoDropNotice = true;
                NoticeAfterResult(L(c_fatigue_title), L(c_fatigue_text));
            }
        }
        float gold = goldBase * row.Gold;
        AddGold(gold * (1 + data.GetTotalGold() / 100) * (1 + JHGlobalBuff.Instance.GetBuffValue(BuffType.Gold) / 100));

        int level = (int)_level;
        if (row.EquipChance > Random.Range(0, 100))
        {
            int drops = row.MostDrops > 1 ? Random.Range(1, row.MostDrops + 1) : 1;
            for (int i = 0; i < drops; i++)
            {
                if (normal) data.SetDayEquipCount(data.GetDayEquipCount() + 1);
                GetReward(EquipmentGenerator.Instance.Generator(level, row.EnemyMf, data.GetTotalMF()));
            }
        }
        if (FloatRoll(row.PageChance)) GetReward(WugongManager.Instance.GeneratorRandomWugong_page(row.Pages, false));
        if (FloatRoll(row.WugongChance)) GetReward(WugongManager.Instance.GeneratorRandomWugong(_level, "", false));
        if (FloatRoll(row.ItemChance))
        {
            bool anqi = Random.Range(0, 2) == 0;
            GetReward(BattleUseItem.GeneratorRandomItem(level, 1, anqi, true));
        }
    }

    /// <summary>The tournament prize when the map is left: fame and diamonds by wins, techniques and pages by platform.</summary>
    protected void GetLunjianReward()
    {
        Narrate(L("fuben_Base_23"));
        int n = Data.GetLunjianCount();
        AddShengWang((n + 1) / 2);
        AddDiamond(n + 1);
        int p = Registry.GetLunjianPlatform();
        for (int i = 0; i < p / 5 + 1; i++)
            GetReward(WugongManager.Instance.GeneratorRandomWugong(Data.GetShengWang(), "", true));
        for (int i = 0; i < p; i++)
            GetReward(WugongManager.Instance.GeneratorRandomWugong_page(5, true));
    }

    /// <summary>A collectible of that kind (one per kind is kept) and its line.</summary>
    protected void GetVelkor(Velkor.VelkorType type)
    {
        var velkor = new Velkor((int)type);
        VelkorManager.Instance.Add(velkor);
        Narrate(L("fuben_Got_1") + Utils.GetColorByStar(4, false) + velkor.GetName() + c_line_end);
    }

    /// <summary>A stack of a battle item and its line.</summary>
    protected void GetBattleUseItem(BattleUseItem.BattleUseItemType type, int count)
    {
        var item = new BattleUseItem((int)type, count);
        Data.AddBattleUseItem(item);
        Narrate(L("fuben_Got_1") + Utils.GetColorByStar(item._star, false) + item.GetName() + count + c_line_end);
    }
}
