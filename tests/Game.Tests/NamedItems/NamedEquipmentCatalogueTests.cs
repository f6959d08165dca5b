/*
 * Pins the content of the item catalogue as UniqueEquipmentManager serves it: order, slot groups,
 * drop rules, attribute rows and shown names. Most tests read the shared registry and compare
 * names or counts, so adding, moving or editing an entry means updating the figures here. Names
 * and Runs reduce entry lists to something comparable, in registry order. The set pieces and the
 * dark iron sword are created directly, since the registry does not hold them. The random pick is
 * steered by queueing draws on the host before the registry is asked.
 */
using Game.Equipments;
using Game.NamedItems;
using Game.Platform;
using Game.Tests.Support;
using static Game.Equipments.Equipment;
using static Game.Equipments.EquipmentAtt.EquipmentAttType;

namespace Game.Tests.NamedItems;

public class NamedEquipmentCatalogueTests : GameTest
{
    private static UniqueEquipmentManager Registry => UniqueEquipmentManager.Instance;

    private static List<string> Names(IEnumerable<UniqueEquipment> entries) => entries.Select(e => e.ClassName).ToList();

    // The registry's order is the order of every list and of the random pick's candidates: the
    // boundaries of each slot group and the two neighbours the catalogue calls out.
    [Theory]
    [InlineData(1, "UniqueEquipment_caidao")]
    [InlineData(16, "UniqueEquipment_gouloubaodao")]
    [InlineData(17, "UniqueEquipment_kaishanhuhuan")]
    [InlineData(32, "UniqueEquipment_hongshanhuwan")]
    [InlineData(33, "UniqueEquipment_fengduzhang")]
    [InlineData(45, "UniqueEquipment_poshanxue")]
    [InlineData(61, "UniqueEquipment_biaojifu")]
    [InlineData(76, "UniqueEquipment_moxinmianju")]
    [InlineData(91, "UniqueEquipment_fanyunguan")]
    [InlineData(92, "UniqueEquipment_bailongjian")]
    [InlineData(106, "UniqueEquipment_zhanxianjian")]
    [InlineData(107, "UniqueEquipment_qinglongjian")]
    [InlineData(108, "UniqueEquipment_beihaixuanbingjie")]
    [InlineData(126, "UniqueEquipment_lieyanjie")]
    [InlineData(127, "Legend_sword1")]
    [InlineData(139, "Legend_blade1")]
    [InlineData(149, "Legend_body1")]
    [InlineData(159, "Legend_foot1")]
    [InlineData(170, "Legend_hand1")]
    [InlineData(180, "Legend_head1")]
    [InlineData(190, "Legend_misc1")]
    [InlineData(202, "Legend_pike1")]
    [InlineData(211, "Legend_pike10")]
    public void Entries_are_registered_in_catalogue_order(int position, string name)
    {
        var all = Names(Registry.All());
        Assert.Equal(211, all.Count);
        // Positions count from 1 and the list from 0: position 127, the first legend, is all[126].
        Assert.Equal(name, all[position - 1]);
    }

    [Fact]
    public void Slot_groups_have_their_sizes_types_and_legend_flags()
    {
        var all = Registry.All();
        // The 126 uniques come first and the 85 legends fill the rest of the 211. Splitting by
        // position, then checking the flag, proves that the two parts do not mix.
        var uniques = all.Take(126).ToList();
        Assert.All(uniques, e => Assert.False(e._isLegend));
        Assert.Equal(
            new[] { (EquipmentType.Weapon_Blade, 16), (EquipmentType.Weapon_Force, 16), (EquipmentType.Weapon_Pike, 12), (EquipmentType.Foot, 16),
                    (EquipmentType.Body, 15), (EquipmentType.Head, 16), (EquipmentType.Weapon_Sword, 16), (EquipmentType.Misc, 19) },
            Runs(uniques));
        var legends = Registry.AllLegend();
        // AllLegend must return the same entries in the same order as the tail of the full list,
        // not just the same number.
        Assert.Equal(all.Skip(126).Select(e => e.ClassName), Names(legends));
        Assert.Equal(
            new[] { (EquipmentType.Weapon_Sword, 12), (EquipmentType.Weapon_Blade, 10), (EquipmentType.Body, 10), (EquipmentType.Foot, 11),
                    (EquipmentType.Weapon_Force, 10), (EquipmentType.Head, 10), (EquipmentType.Misc, 12), (EquipmentType.Weapon_Pike, 10) },
            Runs(legends));
        // For a registered entry the key of the shown name is its class name, so renaming a class
        // also means renaming its key in the language tables.
        Assert.All(all, e => Assert.Equal(e.ClassName, e._descname));
    }

    /// <summary>
    /// Collapses neighbours of equal type into (type, length) pairs, so sword, sword, blade gives
    /// (sword, 2), (blade, 1). Only adjacent entries merge: one entry placed in the wrong group
    /// splits a run and fails the comparison, which plain counting per type would miss. An empty
    /// list gives no runs.
    /// </summary>
    private static List<(EquipmentType, int)> Runs(List<UniqueEquipment> entries)
    {
        var runs = new List<(EquipmentType, int)>();
        // The whole pair is replaced because the list hands back a copy of the tuple, whose count
        // cannot be raised in place.
        foreach (var e in entries)
            if (runs.Count > 0 && runs[^1].Item1 == e._type) runs[^1] = (e._type, runs[^1].Item2 + 1);
            else runs.Add((e._type, 1));
        return runs;
    }

    [Fact]
    public void Never_drop_and_unreachable_levels_are_exactly_the_catalogued_ones()
    {
        var uniques = Registry.All().Where(e => !e._isLegend).ToList();
        Assert.Equal(new[]
        {
            "UniqueEquipment_shixuedao", "UniqueEquipment_yanlingren", "UniqueEquipment_luohanhuan", "UniqueEquipment_xuansitao",
            "UniqueEquipment_longtouzhnag", "UniqueEquipment_chuanyunxue", "UniqueEquipment_kuangshajinzhuang", "UniqueEquipment_shihuangguan",
            "UniqueEquipment_yexingmianju", "UniqueEquipment_fanyunguan", "UniqueEquipment_baguajian", "UniqueEquipment_juquejian",
            "UniqueEquipment_fanhuangjie", "UniqueEquipment_longyapei",
        }, Names(uniques.Where(e => e._neverDrop)));
        // A drop level of 10000 lies above 9999, the highest level asked for in these tests, so
        // these entries stay out of level picks without carrying the never-drop flag.
        Assert.Equal(new[]
        {
            "UniqueEquipment_zhanxiandao", "UniqueEquipment_kongqueling", "UniqueEquipment_suohunqiang", "UniqueEquipment_zhuyunxue",
            "UniqueEquipment_tiancanyi", "UniqueEquipment_taijiguan", "UniqueEquipment_dizangguan", "UniqueEquipment_taieshenjian",
            "UniqueEquipment_xuanminzhongjian", "UniqueEquipment_zhanxianjian", "UniqueEquipment_beihaixuanbingjie",
            "UniqueEquipment_fantianjuqijie", "UniqueEquipment_lieyanfanxinjie", "UniqueEquipment_manshupoluojie",
        }, Names(uniques.Where(e => e._dropLevel == 10000)));
        // A legend's drop level of 1 would let it through at any level from 1 up, so level alone
        // does not keep legends out of the ordinary pick.
        Assert.All(Registry.AllLegend(), e => Assert.True(e._neverDrop && e._dropLevel == 1 && e._randomAttrCount == 0 && e._setId == 0));
        Assert.All(uniques, e => Assert.Equal(2, e._randomAttrCount));
    }

    /// <summary>
    /// With false as second argument, LevelCandidates returns the droppable entries whose drop
    /// level is at or below the one asked for; with true, only those at exactly that level. Both
    /// keep registry order.
    /// </summary>
    [Fact]
    public void Level_pick_candidates_at_the_first_a_low_and_the_highest_level()
    {
        Assert.Equal(new[]
        {
            "UniqueEquipment_caidao", "UniqueEquipment_hongyehuwan", "UniqueEquipment_futou", "UniqueEquipment_poshanxue",
            "UniqueEquipment_baiyexue", "UniqueEquipment_baguafu", "UniqueEquipment_xuanhuangjinzhuang", "UniqueEquipment_liwenguan",
            "UniqueEquipment_xiangyunguan", "UniqueEquipment_chujiangguan", "UniqueEquipment_bailongjian", "UniqueEquipment_jinlinjie",
        }, Names(Registry.LevelCandidates(1, false)));

        var at20 = Names(Registry.LevelCandidates(20, false));
        Assert.Contains("UniqueEquipment_yinsuoxue", at20);
        // A level 1 entry is still a candidate at level 20, which shows that the pick looks
        // downwards as well.
        Assert.Contains("UniqueEquipment_poshanxue", at20);
        Assert.DoesNotContain("UniqueEquipment_hongyunxue", at20);
        Assert.DoesNotContain("UniqueEquipment_taoshengjuqijie", at20);
        // Compares sequences, so the exact-level list must equal the wider one filtered to drop
        // level 20, order included.
        Assert.Equal(Names(Registry.LevelCandidates(20, true)), at20.Where(n => Registry.FindByName(n)!._dropLevel == 20));

        var at9999 = Registry.LevelCandidates(9999, false);
        // All 126 uniques, less 14 that never drop and 14 at level 10000, leaves 98. Subtracting
        // both is right only while no entry is in both groups, as the two lists above show.
        Assert.Equal(126 - 14 - 14, at9999.Count);
        Assert.Contains("UniqueEquipment_lanyuncuojinxue", Names(at9999));
        Assert.All(at9999, e => Assert.True(!e._isLegend && !e._neverDrop && e._dropLevel < 10000));
        // Without candidates the pick gives null instead of throwing: nothing drops at level 0,
        // and no droppable entry sits at exactly 9999.
        Assert.Null(Registry.FindByLevel(0, false));
        Assert.Null(Registry.FindByLevel(9999, true));
    }

    [Fact]
    public void The_level_pick_takes_the_candidate_at_the_drawn_index()
    {
        // The draws are indexes into the twelve level 1 candidates, one for each pick: 2 is the
        // third entry and 11 the last. Reordering the registry changes which item a given draw
        // yields.
        Host.Random.Enqueue(2, 11);
        Assert.Equal("UniqueEquipment_futou", Registry.FindByLevel(1, false)!.ClassName);
        Assert.Equal("UniqueEquipment_jinlinjie", Registry.FindByLevel(1, false)!.ClassName);
    }

    /// <summary>
    /// Names match exactly, including case, so legend_sword1 finds nothing. Set pieces and the dark
    /// iron sword exist as classes but are not registered, and null or empty input is answered with
    /// None.
    /// </summary>
    [Theory]
    [InlineData("Legend_sword1", EquipmentType.Weapon_Sword)]
    [InlineData("Legend_hand3", EquipmentType.Weapon_Force)]
    [InlineData("Legend_misc7", EquipmentType.Misc)]
    [InlineData("UniqueEquipment_fanyunguan", EquipmentType.Head)]
    [InlineData("SetEquip_BiHuZhe_head", EquipmentType.None)]
    [InlineData("SetEquip_BiHuZhe_foot", EquipmentType.None)]
    [InlineData("UniqueEquipment_xuantiejian", EquipmentType.None)]
    [InlineData("UniqueEquipment_blade", EquipmentType.None)]
    [InlineData("legend_sword1", EquipmentType.None)]
    [InlineData("", EquipmentType.None)]
    [InlineData(null, EquipmentType.None)]
    public void Lookup_by_name_finds_registered_entries_only(string? name, EquipmentType type)
    {
        Assert.Equal(type, Registry.GetEquipmentType(name));
        // Ties the two lookups together: FindByName gives null for just those names whose type is
        // None.
        Assert.Equal(type != EquipmentType.None, Registry.FindByName(name) != null);
    }

    [Fact]
    public void No_set_piece_is_registered_so_the_set_pick_finds_nothing()
    {
        // Level 9999 is well above the set pieces' drop level of 1000, so the level is not what
        // makes this null.
        Assert.Null(Registry.FindSetByLevel(9999));
        Assert.Empty(Registry.AllSet());
    }

    [Fact]
    public void Entries_carry_their_rows_icons_and_fields()
    {
        var sword = Registry.FindByName("UniqueEquipment_zhanxianjian")!;
        Assert.Equal((EquipmentType.Weapon_Sword, 10000, false, 2, "sword/_长虹斩仙剑"), (sword._type, sword._dropLevel, sword._neverDrop, sword._randomAttrCount, sword._icon));
        Assert.Equal(new[] { (Enhance_boss, 50f, ""), (Enhance_Sword, 30f, ""), (Crit_chance, 40f, ""), (Enhance_wugong, 20f, "TianYuQiJian") },
            sword._atts.Select(a => (a._type, a._value, a._effectWugong)));

        Assert.Equal("pike/legend/Legend_pike3", Registry.FindByName("Legend_pike3")!._icon);
        Assert.Equal("foot/_霸下破山靴", Registry.FindByName("UniqueEquipment_poshanxue")!._icon);
        Assert.Equal("碧波掌法", Registry.FindByName("UniqueEquipment_biyunhuan")!._atts[^1]._effectWugong);

        var head8 = Registry.FindByName("Legend_head8")!._atts;
        Assert.Equal(new[] { Gold, Gold, Gold, Expand_wugong }, head8.Select(a => a._type));
        // Gold appears three times as separate rolled rows; the generator must not fold them into
        // one.
        Assert.True(head8.Take(3).All(a => a.IsRolled));
        Assert.Equal(("QianZiWen", "的被动效果提升100%"), (head8[3]._effectWugong, head8[3]._specialDesc));

        var misc1 = Registry.FindByName("Legend_misc1")!._atts;
        Assert.Equal((EnhanceChill, 1f, ""), (misc1[^1]._type, misc1[^1]._value, misc1[^1]._effectWugong));
        // Registered entries carry no piece-count condition; the set pieces' last two rows do.
        Assert.All(Registry.All().SelectMany(e => e._atts), a => Assert.Equal(0, a._requireCount));
    }

    // Shape counts of the legend rows: a wrong, missing or extra row changes one of them.
    [Fact]
    public void Legend_rows_have_the_catalogued_shape()
    {
        var legends = Registry.AllLegend();
        var rows = legends.SelectMany(e => e._atts).ToList();
        // 85 legends with 4 rows each make 340, and the two with a fifth row bring it to 342.
        Assert.Equal((342, 248, 94), (rows.Count, rows.Count(a => !a.IsRolled), rows.Count(a => a.IsRolled)));
        Assert.Equal(new[] { "Legend_body10", "Legend_misc5" }, Names(legends.Where(e => e._atts.Count == 5)));
        Assert.All(legends.Where(e => e._atts.Count != 5), e => Assert.Equal(4, e._atts.Count));
        // Legend_misc1 is left out because it ends in EnhanceChill, which names no technique. The
        // other 84 split into 48, 20 and 16 below.
        var last = legends.Where(e => e.ClassName != "Legend_misc1").Select(e => e._atts[^1]).ToList();
        Assert.All(last, a => Assert.NotEqual("", a._effectWugong));
        Assert.Equal((48, 20, 16), (last.Count(a => a._type == Expand_wugong), last.Count(a => a._type == Enhance_wugong), last.Count(a => a._type == Reduce_cd)));
        // In a legend a technique may be named in the last row only, so the order of rows matters
        // when one is added.
        Assert.All(legends.SelectMany(e => e._atts.Take(e._atts.Count - 1)), a => Assert.Equal("", a._effectWugong));
        Assert.All(rows.Where(a => a._type == Expand_wugong), a => Assert.NotEqual("", a._specialDesc));
    }

    [Fact]
    public void Unique_rows_have_the_catalogued_shape()
    {
        var uniques = Registry.All().Where(e => !e._isLegend).ToList();
        // Weapon works as a bit mask over the blade, force, pike and sword types, so one test
        // catches all four: 16 + 16 + 12 + 16 = 60.
        var weapons = uniques.Where(e => (e._type & EquipmentType.Weapon) != 0).ToList();
        var armour = uniques.Except(weapons).ToList();
        Assert.Equal((60, 66), (weapons.Count, armour.Count));
        Assert.Equal((1, 46, 19), (armour.Count(e => e._atts.Count == 5), armour.Count(e => e._atts.Count == 4), armour.Count(e => e._atts.Count == 3)));
        // These three types act on a technique and must name one; the next check requires every
        // other row of a unique to leave the name empty.
        var bound = uniques.SelectMany(e => e._atts).Where(a => a._type is Enhance_wugong or Levelup_wugong or Reduce_cd).ToList();
        Assert.All(bound, a => Assert.NotEqual("", a._effectWugong));
        Assert.All(uniques.SelectMany(e => e._atts).Where(a => a._type is not (Enhance_wugong or Levelup_wugong or Reduce_cd)), a => Assert.Equal("", a._effectWugong));
        // Looks at last rows only: 40 of the 66 armour pieces end in a technique row, and the
        // other 26 end in something else.
        Assert.Equal((31, 1, 6, 2), (
            armour.Count(e => e._atts[^1] is { _type: Levelup_wugong, _value: 5 }),
            armour.Count(e => e._atts[^1] is { _type: Levelup_wugong, _value: 10 }),
            armour.Count(e => e._atts[^1]._type == Reduce_cd),
            armour.Count(e => e._atts[^1]._type == Enhance_wugong)));
        Assert.Equal(12, weapons.Count(e => e._atts.Count == 3 && e._atts.All(a => a._effectWugong == "")));
    }

    [Fact]
    public void Set_pieces_carry_six_rows_with_the_set_bonus_last()
    {
        foreach (var piece in new UniqueEquipment[] { new SetEquip_BiHuZhe_head(), new SetEquip_BiHuZhe_body(), new SetEquip_BiHuZhe_foot() })
        {
            Assert.Equal((1, 1000, true, 2), (piece._setId, piece._dropLevel, piece._neverDrop, piece._randomAttrCount));
            Assert.StartsWith("set/庇护之", piece._icon);
            Assert.Equal(6, piece._atts.Count);
            // The third value is the number of worn pieces needed. Bihu stands at 0 here because
            // its amount follows from the item's level when the piece is built, 10 at level 1000.
            Assert.Equal(new[] { (Level_all, 1f, 2), (Bihu, 0f, 3) }, piece._atts.Skip(4).Select(a => (a._type, a._value, a._requireCount)));
        }
        var xuantie = new UniqueEquipment_xuantiejian();
        Assert.Equal(("玄铁剑", "", EquipmentType.Weapon_Sword, 2), (xuantie._descname, xuantie._icon, xuantie._type, xuantie._randomAttrCount));
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void Every_registered_entry_has_a_shown_name(string table)
    {
        var localization = PlatformServices.Current.Localization;
        localization.Load(table);
        var names = Registry.All().Select(e => localization.Get(e._descname)).ToList();
        // Get returns the key itself when an entry is missing, and such keys would still be
        // distinct, so presence has to be checked separately from uniqueness.
        Assert.All(Registry.All(), e => Assert.True(localization.Has(e._descname), e._descname));
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}
