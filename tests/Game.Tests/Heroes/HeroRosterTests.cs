/*
 * Checks how the thirteen heroes are built, saved key by key, loaded again and repaired when saved
 * values are damaged. LoadSlot picks a slot and fetches the DataManager; Restart stands for a new
 * program run over the same Store, so the usual path is load, change or damage some keys, Restart,
 * load again and compare. Roster holds the expected constants and kits, while SlotKeys and
 * Describe turn the store and the loaded heroes into text that can be compared whole. Damage has
 * to be written after a first load, because that load fills an empty slot with its default keys.
 */
using System.Globalization;
using Game.Characters;
using Game.Equipments;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;
using static Game.Characters.CharacterSkill.SkillType;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;
using WugongType = Game.Techniques.Wugong.WugongType;

namespace Game.Tests.Heroes;

/// <summary>
/// Roster rows stand in hero-index order, so row 3 describes _heros[3]. Adding a hero means adding
/// a row and also changing the literal counts in these tests: 13 heroes, and 12 starting weapons
/// because hero 0 has none.
/// </summary>
public class HeroRosterTests : GameTest
{
    /// <summary>One kit technique: class, level, cap (null: the class's own), active-set slot (null: none).</summary>
    public sealed record Kit(string ClassName, int Level = 0, int? Max = null, int? Slot = null);

    /// <summary>The thirteen heroes' constants and starting kits.</summary>
    public static readonly (string Class, float Cost, int MaxLike, EquipmentType Equip, int WugongMask, string Background, string Image, CharacterSkill.SkillType T1, float V1, CharacterSkill.SkillType T2, float V2, string Friend, Kit[] Kit)[] Roster =
    {
        ("Hero_zhujue", 0, 100, EquipmentType.Weapon, 100111, "主角底图", "主角", Speed_percent, 20, Book_grade_percent, 40, "",
            new Kit[] { new("JiBenZhangFa"), new("JiBenDaoFa"), new("JiBenGunFa"), new("JiBenJianFa"), new("JiBenQingGong") }),
        ("Hero_yingxueer", 0, 100, EquipmentType.Weapon_Force, 100097, "初入江湖", "应雪儿", Lucky, 20, Enhance_heal, 50, "",
            new Kit[] { new("JiBenZhangFa"), new("LanHuaFuXueShou", Slot: 0), new("ZhiLiaoShu", Slot: 1), new("JiBenQingGong") }),
        ("Hero_mingyue", 0, 100, EquipmentType.Weapon_Sword, 100098, "西湖场景", "明月", Rate_percent, 20, Sword_grade_percent, 20, "",
            new Kit[] { new("JiBenJianFa"), new("JiFengCi", Slot: 0), new("GuiYuanJianFa", Slot: 1), new("JiBenZhangFa"), new("JiBenQingGong") }),
        ("Hero_xieruyi", 500, 75, EquipmentType.Weapon_Pike, 100104, "西湖场景", "谢如意", Crit_chance, 20, Add_damage_debuff_target, 30, "Friend_xieruyi",
            new Kit[] { new("JiBenGunFa", 20, 50), new("YeChaGun", 20, Slot: 0), new("XianRenZhiLu", 20, Slot: 4), new("JiBenZhangFa"), new("JiBenQingGong", 20) }),
        ("Hero_wushiseng", 500, 100, EquipmentType.Weapon_Force, 100097, "西湖场景", "武僧拳", Force_grade_percent, 20, Strike_grade_percent, 20, "",
            new Kit[] { new("JiBenZhangFa", Max: 50), new("XiangMoZhangFa", Slot: 0), new("FoGuangPuZhao", Slot: 1), new("JiBenQingGong") }),
        ("Hero_pengziyan", 500, 25, EquipmentType.Weapon_Sword, 100098, "西湖场景", "彭紫烟", Increase_debuff, 2, Reduce_debuff, 2, "NPC_ziyan",
            new Kit[] { new("JiBenJianFa", 10, 50), new("TianYuQiJian", 10, Slot: 0), new("ChunFengHuaYu", 10, Slot: 1), new("JiBenZhangFa"), new("JiBenQingGong", 10) }),
        ("Hero_xuanyuanpo", 500, 100, EquipmentType.Weapon_Blade, 100100, "西湖场景", "夏侯", Hp_percent, 40, Crit_chance, 20, "",
            new Kit[] { new("JiBenDaoFa", Max: 50), new("BaWangDaoFa", Slot: 0), new("ZhanYi", Slot: 4), new("JiBenZhangFa"), new("JiBenQingGong") }),
        ("Hero_wangxiaoxian", 1000, 100, EquipmentType.Weapon_Pike, 100104, "西湖场景", "王小闲", Pike_grade_percent, 20, Add_ep_with_crit, 1, "",
            new Kit[] { new("JiBenGunFa", 20, 50), new("DaGouBangFa", 20, Slot: 0), new("XiaoYaoYou", 20, Slot: 4), new("JiBenZhangFa"), new("JiBenQingGong", 20) }),
        ("Hero_xiahongzhuang", 500, 100, EquipmentType.Weapon_Blade, 100100, "西湖场景", "夏红妆", Blade_grade_percent, 20, Add_damage_low_hp_taget, 100, "NPC_gongzhu",
            new Kit[] { new("JiBenDaoFa", 30, 50), new("YuYiDao", 30, Slot: 0), new("YuLuoShu", 30, Slot: 1), new("JiBenZhangFa"), new("JiBenQingGong", 30, 50) }),
        ("Hero_songyuzhi", 500, 100, EquipmentType.Weapon_Sword, 100098, "西湖场景", "女武将", Reduce_damage, 30, All_def_percent, 30, "",
            new Kit[] { new("JiBenJianFa", Max: 50), new("TianLongJian", Slot: 0), new("BuDongShenGong", Slot: 1), new("JiBenZhangFa"), new("JiBenQingGong") }),
        ("Hero_tangbiyao", 600, 100, EquipmentType.Weapon_Blade, 100100, "唐碧瑶", "唐碧瑶", Anqi_grade_percent, 20, Dodge_grade_percent, 20, "",
            new Kit[] { new("JiBenDaoFa", Max: 50), new("DuBaoShu", Slot: 0), new("BaoYuLiHua", Slot: 1), new("JiBenZhangFa"), new("JiBenQingGong") }),
        ("Hero_yetaoer", 800, 100, EquipmentType.Weapon_Pike, 100104, "西湖场景", "叶桃儿", TogetherPercent, 40, Add_ep_when_together, 1, "",
            new Kit[] { new("JiBenGunFa_all", 20, 50), new("YangGuanSanDie", 20, Slot: 0), new("KongLingGunFa", 20, Slot: 1), new("JiBenZhangFa"), new("JiBenQingGong", 20) }),
        ("Hero_ruanqingwu", 900, 100, EquipmentType.Weapon_Force, 100097, "西湖场景", "阮轻舞", Force_grade_percent_ruan, 20, Add_mp_ratio, 40, "",
            new Kit[] { new("JiBenZhangFa", 70, 90), new("QingYunBiYue", 20, Slot: 1), new("LiuGuangHuiXue", 20, Slot: 4), new("ShenGuangLiHe", 20, Slot: 0), new("JiBenQingGong", 50, 70) }),
    };

    public static IEnumerable<object[]> HeroIndices() => Enumerable.Range(0, 13).Select(i => new object[] { i });


    /// <summary>
    /// The slot index must be set before Instance is touched, since keys are read and written under
    /// the current slot's prefix. After a Restart this call is what reads the store again.
    /// </summary>
    private static DataManager LoadSlot(int slot = 1)
    {
        DataManager.SetSlotIndex(slot);
        return DataManager.Instance;
    }

    /// <summary>
    /// Seven significant digits and the invariant culture keep the text the same on machines with
    /// another decimal separator.
    /// </summary>
    private static string F(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>
    /// The prefix is matched against full store keys, including the "Kvr_1_" slot part; an empty
    /// prefix takes in the whole store, other slots too.
    /// </summary>
    private Dictionary<string, string> SlotKeys(string prefix) => StoreSnapshot.Of(Store, prefix);

    [Theory]
    [MemberData(nameof(HeroIndices))]
    public void Each_hero_has_its_constants(int index)
    {
        var row = Roster[index];
        var hero = DataManager.CreateRoster().ElementAt(index);

        Assert.Equal(row.Class, hero.GetType().Name);
        Assert.Equal((index, row.Cost, row.MaxLike), (hero._char_index, hero.cost, hero._maxlike));
        Assert.Equal((row.Equip, (WugongType)row.WugongMask), (hero._equipType, hero._wugongType));
        Assert.Equal((row.Background, row.Image, row.Image, row.Image), (hero._background, hero._frameImage, hero._shadowImage, hero._headImage));
        // Pairs are compared in order, so the two skills must stay in the order the Roster row
        // gives them.
        Assert.Equal(new[] { (row.T1, row.V1), (row.T2, row.V2) }, hero._charSkillList.Select(s => (s._skillType, s._value)));
        Assert.Equal(row.Friend, hero.GetFriendName());
        // Hero 0 is the exception: it starts won, at place 0 and without an affection lock. The
        // store lock starts closed for all thirteen, hero 0 included.
        bool main = index == 0;
        Assert.Equal((main ? CharIdentity.MainHero : CharIdentity.Hero, main ? 0 : -1), (hero._identity, hero._battlePositionIndex));
        Assert.Equal((!main, true, !main), (hero._isLocked, hero._isLockedForStore, hero._isLockedForLike));
    }

    [Theory]
    [MemberData(nameof(HeroIndices))]
    public void A_fresh_slot_gives_each_hero_its_kit_saved_key_by_key(int index)
    {
        var data = LoadSlot();
        var hero = data._heros[index];
        var kit = Roster[index].Kit;

        // A kit entry without its own cap is held against a newly created technique of that class,
        // so only overrides such as hero 3's JiBenGunFa at 20 of 50 are spelled out in Roster.
        Assert.Equal(kit.Select(k => (k.ClassName, k.Level, k.Max ?? WugongClassTable.Create(k.ClassName)!._maxLevel)),
            hero._wugongList.Select(w => (w.GetType().Name, w._level, w._maxLevel)));
        foreach (var k in kit.Where(k => k.Slot != null))
            Assert.Equal(k.ClassName, hero.GetEquipWugong(k.Slot!.Value)?.GetType().Name);
        // The loop above proves that the expected slots are filled; equal counts prove that no
        // other slot is.
        Assert.Equal(kit.Count(k => k.Slot != null), hero.GetEquipWugongs().Count(w => w != null));
        var weapon = hero.GetEquipment(0);
        if (index == 0) Assert.Null(weapon);
        else Assert.Equal((Roster[index].Equip, 1, 1), (weapon!._type, weapon._star, weapon._level));
        // A new hero starts with full health and mana, as worked out by its own attribute sheet.
        Assert.Equal((hero._charAttribute!.GetMaxHp(), hero._charAttribute.GetMaxMp()), (hero._hp, hero._mp));

        string h = "Kvr_1_Hero_" + index;
        // The comparison below is exact, so this is the complete set of keys a fresh hero may
        // write. Values that still have their defaults, such as the affection count and the suit
        // indexes, get no key until they change.
        var expected = new Dictionary<string, string>
        {
            [h + "_classname"] = "s:" + Roster[index].Class,
            [h + "_hp"] = "s:" + DataManager.ExactFloat(hero._hp),
            [h + "_mp"] = "s:" + DataManager.ExactFloat(hero._mp),
            [h + "_isDead"] = "s:False",
            [h + "_battlePositionIndex"] = "s:" + (index == 0 ? "0" : "-1"),
            [h + "_isLocked"] = "s:" + (index == 0 ? "False" : "True"),
            [h + "_isLockedForStore"] = "s:True",
            [h + "_isLockedForLike"] = "s:" + (index == 0 ? "False" : "True"),
            [h + "_wugongList"] = "s:" + string.Concat(kit.Select(k => k.ClassName + ",")),
        };
        // Each technique is stored under a key named after its class, while _wugongList keeps only
        // the names and their order; a load needs both.
        foreach (var w in hero._wugongList) expected[h + "_" + w.GetType().Name] = "s:" + w.Save();
        foreach (var k in kit.Where(k => k.Slot != null)) expected[h + "_equip_wugong_0_" + k.Slot + "_"] = "s:" + k.ClassName;
        if (weapon != null) expected[h + "_equip_0_0_"] = "s:" + EquipmentGenerator.Instance.SaveEquipment(weapon);
        // Three narrow prefixes are joined because attritem_list and xiulianitem keys have no
        // underscore after the index. A bare "Kvr_1_Hero_1" would also catch the keys of heroes
        // 10, 11 and 12.
        Assert.Equal(expected, SlotKeys(h + "_").Concat(SlotKeys(h + "a")).Concat(SlotKeys(h + "x")).ToDictionary());
    }

    [Fact]
    public void A_fresh_slot_gives_twelve_weapons_their_own_ids_and_marks_only_won_heroes_techniques()
    {
        var data = LoadSlot();

        var ids = data._heros.Select(h => h.GetEquipment(0)?._indexID).Where(id => id != null).ToList();
        // Hero 0 has no weapon and drops out as null, which leaves ids 1 to 12. The saved counter
        // holds the last id given, so the next piece would get 13.
        Assert.Equal(Enumerable.Range(1, 12).Cast<int?>(), ids.Order());
        Assert.Equal(12, DataManager.ReadInt(Equipment.c_max_index_key, 0));
        var got = WugongManager.Instance._wugongs.Where(r => r._got).Select(r => r._className).Order();
        // Some kit classes may have no record in WugongManager, so the expected names are first
        // narrowed to those that do. Both sides are sorted because the order of the records does
        // not matter here.
        Assert.Equal(Roster[0].Kit.Select(k => k.ClassName).Where(c => WugongManager.Instance._wugongs.Exists(r => r._className == c)).Order(), got);
        Assert.Same(data._heros[0], data.GetHeroByBattleIndex(0));
    }

    [Fact]
    public void A_restarted_program_loads_the_same_heroes_and_builds_no_second_kit()
    {
        var first = LoadSlot();
        // The slot is changed first so that the reload has to restore saved state; a roster
        // rebuilt from its defaults would fail the comparison.
        first._heros[3].UnlockForLike();
        first._heros[5].AddLike(7);
        var before = SlotKeys("");
        var shape = Describe(first);

        Restart();
        var second = LoadSlot();

        // Loading an intact slot must leave every key as it was. A kit built a second time would
        // show up here as rewritten techniques or new weapon ids.
        Assert.Equal(before, SlotKeys(""));
        Assert.Equal(shape, Describe(second));
        Assert.Equal((false, 7), (second._heros[3]._isLockedForLike, second._heros[5]._like));
    }

    /// <summary>Everything of the roster a load restores, as text.</summary>
    private static List<string> Describe(DataManager data) => data._heros.Select(h =>
        string.Join("|", h.GetType().Name, h._isLocked, h._isLockedForStore, h._isLockedForLike, h._like, h._battlePositionIndex, F(h._hp), F(h._mp),
            string.Join(",", h._wugongList.Select(w => w.GetType().Name + w.Save())),
            string.Join(",", h.GetEquipWugongs().Select(w => w?.GetType().Name)),
            string.Join(",", h.GetEquipments().Select(e => EquipmentGenerator.Instance.SaveEquipment(e))),
            F(h._charAttribute!.GetMaxHp()))).ToList();

    [Fact]
    public void A_saved_hero_keeps_its_state_even_without_its_kit()
    {
        var first = LoadSlot();
        // Hero 0 forgot all of its kit but one technique: its list and keys say so.
        foreach (var w in first._heros[0]._wugongList.Where(w => w._name != "JiBenDaoFa")) DataManager.DeleteKey("Hero_0_" + w._name);
        DataManager.WriteString("Hero_0_wugongList", "JiBenDaoFa,");
        // The key exists but is blank, which stands for a weapon taken off; hero 1 must load with
        // empty hands and not be handed its kit weapon again.
        DataManager.WriteString("Hero_1_equip_0_0_", "");

        Restart();
        var data = LoadSlot();

        Assert.Equal(new[] { "JiBenDaoFa" }, data._heros[0]._wugongList.Select(w => w.GetType().Name));
        Assert.Null(data._heros[1].GetEquipment(0));
        Assert.Equal("JiBenDaoFa,", DataManager.ReadString("Hero_0_wugongList", ""));
    }

    [Fact]
    public void Winning_a_hero_takes_the_first_free_party_place_and_marks_its_techniques()
    {
        var data = LoadSlot();
        data._heros[6].SetBattlePositionIndex(0); // a locked hero carrying place 0 does not hold it
        Assert.Same(data._heros[0], data.GetHeroByBattleIndex(0));
        // With hero 0 moved to place 1, places 0 and 2 are free, so the next hero won must take 0,
        // the lowest, and not the one after hero 0.
        data._heros[0].SetBattlePositionIndex(1);

        Assert.Same(data._heros[2], data.UnLockHero(2));
        // Winning a hero twice, or an index outside the roster, returns null; callers can use the
        // result to tell whether something was won.
        Assert.Null(data.UnLockHero(2));
        Assert.Null(data.UnLockHero(40));
        Assert.Equal(0, data._heros[2]._battlePositionIndex);
        Assert.Equal("0", DataManager.ReadString("Hero_2_battlePositionIndex", ""));
        Assert.Equal("False", DataManager.ReadString("Hero_2_isLocked", ""));
        // Techniques without a record in WugongManager are skipped, because there is nothing to
        // mark for them.
        Assert.All(data._heros[2]._wugongList.Where(w => WugongManager.Instance._wugongs.Exists(r => r._className == w._name)),
            w => Assert.Contains(WugongManager.Instance._wugongs, r => r._className == w._name && r._got));

        data.UnLockHero(3);
        data.UnLockHero(4);
        // Hero 3 takes place 2, the last of the three. Hero 4 finds 0, 1 and 2 held by heroes 2, 0
        // and 3, so it is won but stays in reserve at -1.
        Assert.Equal((2, -1), (data._heros[3]._battlePositionIndex, data._heros[4]._battlePositionIndex));
        Assert.False(data.IsHeroLock(4));
        Assert.True(data.IsHeroLock(5));
    }

    [Fact]
    public void Store_and_affection_locks_open_only_on_locked_heroes()
    {
        var data = LoadSlot();
        var hero = data._heros[5];

        hero.UnlockForLike();
        // The key is deleted so that its return shows whether the next call wrote. It does,
        // although the affection lock is already open, because hero 5 itself is still locked.
        DataManager.DeleteKey("Hero_5_isLockedForLike");
        data.UnLockLikeHero(5);
        Assert.Equal("False", DataManager.ReadString("Hero_5_isLockedForLike", ""));

        data.UnLockStoreHero(5);
        DataManager.DeleteKey("Hero_5_isLockedForStore");
        // Unlike the affection call, this one writes nothing once the store lock is open, so the
        // deleted key stays away.
        data.UnLockStoreHero(5);
        Assert.False(DataManager.HasKey("Hero_5_isLockedForStore"));
        Assert.False(hero._isLockedForStore);

        // Hero 0 is already won, so the call passes it over and its store lock stays closed.
        data.UnLockStoreHero(0);
        Assert.True(data._heros[0]._isLockedForStore);

        // Hero 5 has a maximum affection of 25: 24 points fall short and return false, and one
        // more reaches it and returns true. Reaching it does not win the hero, which is still
        // locked afterwards.
        Assert.False(hero.AddLike(24));
        Assert.True(hero.AddLike(1));
        Assert.True(hero._isLocked);
        Assert.Equal("25", DataManager.ReadString("Hero_5_like", ""));
    }

    [Fact]
    public void Damaged_party_places_leave_one_hero_a_place_and_the_rest_in_reserve()
    {
        LoadSlot();
        DataManager.WriteString("Hero_1_battlePositionIndex", "0");   // the main hero holds place 0
        // Party places run from 0 to 2, so 7 and -5 are both out of range and become -1, the same
        // result as hero 1's clash with the main hero.
        DataManager.WriteString("Hero_2_battlePositionIndex", "7");
        DataManager.WriteString("Hero_3_battlePositionIndex", "-5");

        Restart();
        var heroes = LoadSlot()._heros;

        Assert.Equal(new[] { 0, -1, -1, -1 }, heroes.Take(4).Select(h => h._battlePositionIndex));
    }

    [Fact]
    public void A_damaged_hero_value_keeps_its_default_and_the_rest_loads()
    {
        LoadSlot();
        // Each write below spoils one value in its own way: text for a number, a fraction or an
        // overflow for an int, an index out of range, and broken JSON. The valid "False" among
        // them shows that sound neighbours are still read.
        DataManager.WriteString("Hero_2_hp", "lots");
        DataManager.WriteString("Hero_2_isLocked", "False");
        DataManager.WriteString("Hero_2_isLockedForLike", "maybe");
        DataManager.WriteString("Hero_2_battlePositionIndex", "1.5");
        DataManager.WriteString("Hero_2_like", "99999999999");
        DataManager.WriteString("Hero_2_equip_suit_index", "7");
        DataManager.WriteString("Hero_2_equip_wugong_suit_index", "-1");
        DataManager.WriteString("Hero_2_xiulianitem", "{\"type\":");
        // Only the first entry is complete. The second lacks its count and the third is a bare
        // number, so both are dropped without losing the good one.
        DataManager.WriteString("Hero_2attritem_list", "[{\"type\":3,\"count\":4},{\"type\":5},7]");
        DataManager.WriteString("Hero_2_equip_0_1_", "not json");
        // Damage is handled per field: the level cannot be read, but the cap of 40 beside it must
        // still be taken.
        DataManager.WriteString("Hero_2_JiBenZhangFa", "{\"_level\":\"ten\",\"_maxLevel\":40}");

        Restart();
        var hero = LoadSlot()._heros[2];

        Assert.False(hero._isLocked);
        Assert.True(hero._isLockedForLike);
        Assert.Equal((-1, 0, 0, 0), (hero._battlePositionIndex, hero._like, hero._current_equip_suit, hero._current_equip_wugong_suit));
        Assert.Null(hero._currentXiulianItem);
        Assert.Equal((AttrItem.AttrItemType.Blade_grade, 4), (Assert.Single(hero._atrItemList)._attrItemType, hero._atrItemList[0]._count));
        Assert.Equal(40, hero._wugongList.Single(w => w.GetType().Name == "JiBenZhangFa")._maxLevel);
        Assert.Equal(Roster[2].Kit.Length, hero._wugongList.Count);
        Assert.NotNull(hero.GetEquipment(0));
        Assert.Null(hero.GetEquipment(1));
        // An unreadable health value leaves 0 and is not refilled to the maximum; mana has its own
        // key and loads as saved.
        Assert.Equal(0f, hero._hp);
        Assert.True(hero._mp > 0);
    }

    [Theory]
    [InlineData("_classname")]
    [InlineData("_battlePositionIndex")]
    [InlineData("_isLocked")]
    [InlineData("_isLockedForLike")]
    [InlineData("_like")]
    [InlineData("_isLockedForStore")]
    [InlineData("_isDead")]
    [InlineData("_hp")]
    [InlineData("_mp")]
    [InlineData("_currentWugong_liangong_0")]
    [InlineData("_YeChaGun")]
    [InlineData("_wugongList")]
    [InlineData("_equip_wugong_0_0_")]
    [InlineData("_equip_wugong_suit_index")]
    [InlineData("_equip_0_0_")]
    [InlineData("_equip_suit_index")]
    [InlineData("attritem_list")]
    [InlineData("xiulianitem")]
    public void A_truncated_value_in_any_hero_key_loads_and_leaves_the_rest_of_the_slot_alone(string suffix)
    {
        // The steps below give every suffix in the list above a value to cut. For example,
        // _wugongList[1] is YeChaGun, and training it in slot 0 writes the
        // _currentWugong_liangong_0 key.
        var data = LoadSlot();
        var hero = data._heros[3];
        hero.Liangong(hero._wugongList[1], 0);
        hero.UseXiulianItem(XiulianItem.XiulianItemType.Hundun);
        hero.UseAttrItem(AttrItem.AttrItemType.Pike_grade);
        hero.AddLike(12);
        // Suit indexes are saved only on a change, so each suit is switched to 1 and back to 0:
        // the keys now exist, and the hero ends up wearing its kit as before.
        hero.ChangeEquipWugongSuit(1);
        hero.ChangeEquipmentSuit(1);
        hero.ChangeEquipmentSuit(0);
        hero.ChangeEquipWugongSuit(0);
        // Puts something in the bag, so that the later check that the bag is unchanged compares
        // real content.
        data.AddXiulianItem(new XiulianItem((int)XiulianItem.XiulianItemType.Juqi, 3));
        string key = "Hero_3" + suffix;
        string value = DataManager.ReadString(key, "");
        // Guards the set-up: a suffix whose key was never written would otherwise pass without
        // testing anything.
        Assert.NotEqual("", value);
        // Keeps the first half, rounded up: "False" has 5 characters and is cut to "Fal", and the
        // affection "12" becomes "1", which is still a readable number. A single character stays
        // whole.
        DataManager.WriteString(key, value.Substring(0, (value.Length + 1) / 2));
        // The other twelve heroes are described before the restart, so their loaded state can be
        // compared with what was live.
        var others = Describe(data).Where((_, i) => i != 3).ToList();
        var bag = SlotKeys("Kvr_1_bag_");

        Restart();
        data = LoadSlot();

        Assert.Equal(13, data._heros.Count);
        Assert.Equal(others, Describe(data).Where((_, i) => i != 3).ToList());
        Assert.Equal(bag, SlotKeys("Kvr_1_bag_"));
        // The hero's class comes out right even when its saved class name is the value that was
        // cut.
        Assert.Equal(Roster[3].Class, data._heros[3].GetType().Name);
        Assert.NotNull(data._heros[3]._charAttribute);
        // A second load finds the slot as the first left it: the damage spreads to nothing else.
        var keys = SlotKeys("");
        Restart();
        LoadSlot();
        Assert.Equal(keys, SlotKeys(""));
    }

    [Fact]
    public void Worn_pieces_never_share_an_id_with_the_bag_or_each_other()
    {
        var data = LoadSlot();
        var worn1 = data._heros[1].GetEquipment(0)!;
        var worn2 = data._heros[2].GetEquipment(0)!;
        // A damaged save: the bag and hero 2 hold pieces with hero 1's weapon id.
        var bagPiece = new Equipment { _indexID = worn1._indexID, _name = "bag", _type = EquipmentType.Head, _star = 1 };
        Assert.True(data.AddEquipment(bagPiece));
        // The first number in the key is the suit and the second the position, so the copy goes
        // into hero 2's second suit and leaves the weapon it is wearing alone.
        DataManager.WriteString("Hero_2_equip_1_0_", EquipmentGenerator.Instance.SaveEquipment(worn1));
        int counter = DataManager.ReadInt(Equipment.c_max_index_key, 0);

        Restart();
        data = LoadSlot();
        // Reads _equipments directly, because GetEquipment shows only the current suit and would
        // miss the duplicate in suit 1.
        var ids = data._heros.SelectMany(h => h._equipments.Cast<Equipment?>()).Where(e => e != null).Select(e => e!._indexID)
            .Concat(data._bagitems_equipment.Select(e => e._indexID)).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        // Three pieces share one id, so two of them need new ones, and the counter moves on by
        // exactly 2. Hero 2's own weapon was never a duplicate and keeps its id.
        Assert.Equal(counter + 2, DataManager.ReadInt(Equipment.c_max_index_key, 0));
        Assert.Equal(worn2._indexID, data._heros[2].GetEquipment(0)!._indexID);

        // The fresh ids were saved: a further restart renumbers nothing.
        var keys = SlotKeys("");
        Restart();
        data = LoadSlot();
        Assert.Equal(keys, SlotKeys(""));

        // Selling the bag piece leaves every worn piece's text alone.
        data.RemoveEquipment(data._bagitems_equipment.Single());
        // A worn piece is not in the bag, so this call must remove nothing. That is why the key
        // count below drops by one, for the bag piece, and not by two.
        data.RemoveEquipment(data._heros[1].GetEquipment(0)!);
        Assert.Equal(keys.Count - 1, SlotKeys("").Count);
        Assert.NotEqual("", DataManager.ReadString("Hero_1_equip_0_0_", ""));
    }

    [Fact]
    public void Taking_off_into_a_full_bag_keeps_the_piece_on()
    {
        var data = LoadSlot();
        var utils = new Utils();
        // Fills the bag to its limit. Ids from 1000 stay clear of the weapon ids 1 to 12.
        for (int i = 0; i < data._max_equip; i++) data.AddEquipment(new Equipment { _indexID = 1000 + i, _type = EquipmentType.Head, _star = 1 });
        var hero = data._heros[3];
        var weapon = hero.GetEquipment(0)!;

        // Taking a piece off and swapping it for another both have to put the old one in the bag.
        // With no room left, each must refuse and leave the worn piece and its saved text as they
        // were.
        hero.DropEquipment(0);
        hero.ChangeEquipment(0, new Equipment { _indexID = 5000, _type = EquipmentType.Weapon_Pike, _star = 2 });

        Assert.Same(weapon, hero.GetEquipment(0));
        Assert.Equal(EquipmentGenerator.Instance.SaveEquipment(weapon), DataManager.ReadString("Hero_3_equip_0_0_", ""));
        Assert.Contains(DataManager.c_tip_full_bag, utils._tips);
    }

    [Fact]
    public void Obtained_marks_and_the_roster_follow_the_slot_loaded()
    {
        var data = LoadSlot(1);
        data.UnLockHero(5);
        data._heros[5].AddWugong(WugongClassTable.Create("JiBenDaoFa")!);
        bool Got(string c) => WugongManager.Instance._wugongs.Exists(r => r._className == c && r._got);
        Assert.True(Got("JiBenDaoFa"));

        // Back to the title, then slot 2, whose main hero knows one technique and whose hero 5 is still locked.
        Store.SetString("Kvr_2_Hero_0_classname", "Hero_zhujue");
        // Only hero 0 is written for slot 2, with one technique. Since it counts as saved, it must
        // not receive the rest of its kit, while the heroes without keys start fresh.
        Store.SetString("Kvr_2_Hero_0_wugongList", "JiBenZhangFa,");
        Store.SetString("Kvr_2_Hero_0_JiBenZhangFa", "{\"_level\":3}");
        // Clearing _init lets Init run again on the same object, which is how a return to the
        // title differs from Restart. State left from slot 1 could therefore leak into slot 2.
        data._init = false;
        DataManager.SetSlotIndex(2);
        data.Init();

        Assert.True(data._heros[5]._isLocked);
        // The roster must be replaced, not added to; appending would give 26 heroes.
        Assert.Equal(13, data._heros.Count);
        Assert.Equal(new[] { "JiBenZhangFa" }, WugongManager.Instance._wugongs.Where(r => r._got).Select(r => r._className));
        Assert.Equal(3, data._heros[0]._wugongList.Single()._level);
        // Loading slot 2 must not touch slot 1, where hero 5 is still saved as won.
        Assert.Equal("False", Store.GetString("Kvr_1_Hero_5_isLocked"));
    }
}
