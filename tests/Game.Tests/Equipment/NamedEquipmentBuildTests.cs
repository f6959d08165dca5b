/*
 * Builds unique, set and legendary items and checks their level, star, style, name and attribute
 * rows. Most tests describe an item with the private Entry and Row helpers, so the expected rows
 * are known exactly; others look names up in the real catalogue. An entry's rows go into the
 * generator, which keeps or rolls their values, adds what is missing and sorts the result. Random
 * draws are fixed with Script before the build where an exact value is asserted.
 */
using Game.Equipments;
using Game.NamedItems;
using Game.State;
using Game.Tests.Items;
using static Game.Equipments.Equipment;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Tests.Equipments;

/// <summary>Unique, set and legendary items built from catalogue entries (small fixtures and the real catalogue).</summary>
public class NamedEquipmentBuildTests : ItemTest
{
    /// <summary>
    /// The class name matters: a legend built from this entry reports "Entry" as its
    /// _legendEquipName, so renaming the class breaks the legend test.
    /// </summary>
    private sealed class Entry : UniqueEquipment
    {
        public Entry(EquipmentType type, int setId = 0, int randomCount = 0, string icon = "sword/fixture", params UniqueEquipmentAtt[] rows)
        {
            _type = type;
            _setId = setId;
            _randomAttrCount = randomCount;
            _descname = "UniqueEquipment_caidao";
            _icon = icon;
            _atts.AddRange(rows);
        }
    }

    /// <summary>
    /// A value of 0 asks the generator to roll one, while a non-zero value is kept: Attack_main 400
    /// stays 400, but Hp 0 comes out as 3600 in the set test.
    /// </summary>
    private static UniqueEquipmentAtt Row(EquipmentAttType type, float value, int requireCount = 0, string wugong = "", string special = "")
        => new(type, value, wugong, requireCount, special);

    [Fact]
    public void A_unique_keeps_fixed_rows_exactly_and_gets_one_main_attribute()
    {
        // One entry brings its own main attribute and the other does not, which covers both ways
        // of ending up with exactly one.
        var withMain = new Entry(Weapon_Sword, randomCount: 2, rows: [Row(EquipmentAttType.Attack_main, 400), Row(EquipmentAttType.Enhance_wugong, 20, wugong: "BaGuaDaoFa")]);
        var withoutMain = new Entry(Weapon_Sword, rows: [Row(EquipmentAttType.Parry, 0)]);

        // Level 20000 is above the range on purpose; the item must come out at 9999.
        var a = G.GeneratorUniqueEquipment(withMain, 20000, EquipmentQuality.Normal);
        var b = G.GeneratorUniqueEquipment(withoutMain, 300, EquipmentQuality.Excellent);

        Assert.Equal((4, EquipmentStyle.Unique, 9999, Weapon_Sword, "sword/fixture", true), (a._star, a._style, a._level, a._type, a._iconName, a._isnew));
        Assert.Equal(400f, a._equipmentAttList.Single(x => x._type == EquipmentAttType.Attack_main)._value);
        Assert.Equal(("BaGuaDaoFa", AttGroup.Special), a._equipmentAttList.Where(x => x._type == EquipmentAttType.Enhance_wugong).Select(x => (x._effectWugongName, x._attGroup)).Single());
        // Two fixed rows plus two random ones. A fifth would mean a main attribute was added
        // although the entry already had one.
        Assert.Equal(4, a._equipmentAttList.Count);
        // The entry held just Parry, so the sword's Attack_main was added by the build and placed
        // first.
        Assert.Equal([(EquipmentAttType.Attack_main, AttGroup.Mandatory), (EquipmentAttType.Parry, AttGroup.Unique)], b._equipmentAttList.Select(x => (x._type, x._attGroup)));
        Assert.Equal("卓越的" + Game.Platform.PlatformServices.Current.Localization.Get("UniqueEquipment_caidao"), b._name);
    }

    [Fact]
    public void A_set_piece_is_five_star_with_its_set_and_its_bonuses_last()
    {
        // The rows are listed out of order, with set bonuses first and the three-piece one before
        // the two-piece one, so the sorting checks below cannot pass by accident.
        var piece = new Entry(Head, setId: 3, randomCount: 2, rows:
            [Row(EquipmentAttType.Bihu, 0, 3), Row(EquipmentAttType.Level_all, 1, 2), Row(EquipmentAttType.Hp, 0), Row(EquipmentAttType.Lucky, 50)]);
        Script(1000);   // the spread level of the rolled health row

        var e = G.GeneratorUniqueEquipment(piece, 1000, EquipmentQuality.Normal);

        Assert.Equal((5, EquipmentStyle.Set, 3), (e._star, e._style, e._setId));
        // The scripted 1000 gives 1.8 * 2 * 1000 = 3600.
        Assert.Equal(1.8f * 2 * 1000, e._equipmentAttList.Single(x => x._type == EquipmentAttType.Hp)._value, 2);   // rolled at star 5
        var counts = e._equipmentAttList.Select(x => x._requireCount).ToList();
        Assert.Equal(counts.Order(), counts);
        // Level_all keeps its given 1, while Bihu was given 0 and receives 10.
        Assert.Equal([(EquipmentAttType.Level_all, AttGroup.Set, 1f), (EquipmentAttType.Bihu, AttGroup.Set, 10f)],
            e._equipmentAttList.Where(x => x._requireCount > 0).Select(x => (x._type, x._attGroup, x._value)));
        // Among rows that need no set pieces, the order follows the numeric value of the attribute
        // type.
        var always = e._equipmentAttList.Where(x => x._requireCount == 0).Select(x => (int)x._type).ToList();
        Assert.Equal(always.Order(), always);
        // None of the four rows is Defence_main, yet the finished head piece has to carry it.
        Assert.Contains(EquipmentAttType.Defence_main, e._equipmentAttList.Select(x => x._type));
    }

    // The legend takes copies of the dark-gold item's records, so the two items never share one.
    [Fact]
    public void A_legend_from_a_dark_gold_item_takes_its_level_quality_and_copies_of_its_records()
    {
        var darkgold = G.GeneratorWithTypeStar(6400, 5, Body, true, false)!;
        // Four filled sockets replace whatever was generated, so the socket checks at the end can
        // tell whether stones were carried over.
        darkgold._slot_list.Clear();
        darkgold._slot_list.AddRange([214, 214, 214, 214]);
        var entry = new Entry(Body, rows: [Row(EquipmentAttType.Speed, 400), Row(EquipmentAttType.Parry, 0)]);

        var legend = G.GeneratorLegendEquipment(entry, darkgold);

        Assert.Equal(("Entry", 6400, EquipmentQuality.Ancient, 5, EquipmentStyle.Legend, 0), (legend._legendEquipName, legend._level, legend._quality, legend._star, legend._style, legend._setId));
        Assert.StartsWith("绝世的", legend._name);
        // The entry's two rows join the old records and nothing else is added, so the main
        // attribute is not generated a second time.
        Assert.Equal(darkgold._equipmentAttList.Count + 2, legend._equipmentAttList.Count);
        Assert.Equal(legend._equipmentAttList.OrderBy(a => (int)a._type).Select(a => a._type), legend._equipmentAttList.Select(a => a._type));
        foreach (var att in darkgold._equipmentAttList)
        {
            Assert.DoesNotContain(att, legend._equipmentAttList);
            // The match is by type, value and group, since the objects themselves must differ.
            Assert.Contains(legend._equipmentAttList, c => c._type == att._type && c._value == att._value && c._attGroup == att._attGroup);
        }
        // The legend gets its own sockets, at most one and empty, in place of the four filled
        // ones.
        Assert.InRange(legend._slot_list.Count, 0, 1);
        Assert.All(legend._slot_list, s => Assert.Equal(0, s));
    }

    [Fact]
    public void A_legend_preview_takes_the_players_level_and_normal_quality()
    {
        // The two progress figures differ so that the expected level of 1234 shows which one the
        // preview used, not the 700.
        DataManager.Instance.AddShengWang(1234);
        DataManager.SetMaxStoryLevel(700);

        var preview = G.GeneratorLegendEquipment("Legend_sword1", null)!;

        Assert.Equal((1234, EquipmentQuality.Normal, "Legend_sword1", "sword/legend/Legend_sword1"), (preview._level, preview._quality, preview._legendEquipName, preview._iconName));
        // Only the legend's own rows: a preview has no dark-gold item to bring the main attribute.
        Assert.Equal(UniqueEquipmentManager.Instance.FindByName("Legend_sword1")!._atts.Select(r => r._type).Order(), preview._equipmentAttList.Select(a => a._type));
    }

    [Fact]
    public void Names_not_in_the_catalogue_build_nothing_and_use_no_id()
    {
        Assert.Null(G.GeneratorLegendEquipment("Legend_none", null));
        Assert.Null(G.GeneratorUniqueEquipment(100, "UniqueEquipment_none"));
        // Checked before the successful build below, because a built item may take an id. The
        // default 0 also covers a key that was never written.
        Assert.Equal(0, DataManager.ReadInt(c_max_index_key, 0));
        Assert.Equal(4, G.GeneratorUniqueEquipment(100, "UniqueEquipment_caidao")!._star);
    }

    [Fact]
    public void An_entry_without_icon_gets_one_by_slot()
    {
        // The scripted draw supplies the number in "Head3". Weapons get an empty name here.
        Script(3);
        Assert.Equal("Head3", G.GetIconNameByType(Head, 10));
        Assert.Equal("", G.GetIconNameByType(Weapon_Blade, 10));
        var e = G.GeneratorUniqueEquipment(new Entry(Foot, icon: ""), 10, EquipmentQuality.Normal);
        // Only the slot prefix is compared, so any number drawn passes.
        Assert.StartsWith("Foot", e._iconName);
    }

    [Fact]
    public void Every_catalogue_entry_builds_and_every_legend_previews()
    {
        var all = G.GeneratorAllUniqueEquipment(5000);
        Assert.Equal(UniqueEquipmentManager.Instance.All().Count, all.Count);
        // Exactly one main attribute per item catches both a missing one and a second one added
        // beside the entry's own row.
        Assert.All(all, e => Assert.Single(e._equipmentAttList, a => a._type == EquipmentGenerator.MainKind(e._type)));
        Assert.Equal(UniqueEquipmentManager.Instance.AllLegend().Count, G.GeneratorAllLegendEquipment(5000).Count);
        // No set item comes out of these two calls, and callers must cope with an empty list and
        // with null.
        Assert.Empty(G.GeneratorAllSetEquipment(5000));
        Assert.Null(G.GeneratorSetEquipment(9999, false));
    }
}
