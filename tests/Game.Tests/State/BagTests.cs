/*
 * Exercises the bags of one save slot: equipment, stackable items, scrolls, technique books and
 * their pages. The constructor picks slot 1 and loads a data manager; tests then change the bags
 * through it, or write raw text under the bag keys. Two views are compared throughout: the
 * collections in memory and the text in the store. Reloaded restarts the program over the same
 * store, which shows what was really saved and how damaged text is read. The sorting tests hold
 * the bag's order against the comparison methods themselves.
 */
using Game.Equipments;
using Game.NamedItems;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;
using static Game.Equipments.Equipment;

namespace Game.Tests.State;

public class BagTests : GameTest
{
    /// <summary>
    /// Set once by the constructor. Reloaded does not replace it, so after a reload a test goes on
    /// with the manager that was returned.
    /// </summary>
    private DataManager Data { get; set; }

    public BagTests()
    {
        // The slot comes before the load because the slot number is part of the key prefix under
        // which the bags are kept.
        DataManager.SetSlotIndex(1);
        Data = NoRosterNeighbours.Load();
    }

    /// <summary>
    /// The defaults make pieces equal in everything but their id, so a test varies only the
    /// property it is about.
    /// </summary>
    private static Equipment Piece(int id, int star = 1, string name = "剑", EquipmentType type = EquipmentType.Weapon_Sword, int level = 1)
        => new() { _indexID = id, _star = star, _name = name, _type = type, _level = level };

    /// <summary>The data manager of a restarted program over the same store: what the slot really holds.</summary>
    private DataManager Reloaded()
    {
        Restart();
        DataManager.SetSlotIndex(1);
        return NoRosterNeighbours.Load();
    }

    [Fact]
    public void The_equipment_bag_holds_200_and_says_so_when_full()
    {
        var utils = new Utils();
        for (int id = 1; id <= 199; id++) Assert.True(Data.AddEquipment(Piece(id)));
        // With 199 pieces, one more makes exactly 200 and still fits; two would make 201.
        Assert.False(Data.CheckEquipFull(1));
        Assert.True(Data.CheckEquipFull(2));
        // Cleared after the capacity questions, so the one tip expected below can only come from
        // the refused piece.
        utils._tips.Clear();

        Assert.True(Data.AddEquipment(Piece(200)));
        Assert.False(Data.AddEquipment(Piece(201)));

        Assert.Equal(new[] { DataManager.c_tip_full_bag }, utils._tips);
        Assert.Equal(200, Reloaded()._bagitems_equipment.Count);
    }

    [Fact]
    public void A_listed_id_is_refused_and_removing_a_piece_not_in_the_bag_touches_nothing()
    {
        // Two separate objects share id 5, as a worn piece and one in the bag might. The second
        // can't be added.
        var inBag = Piece(5, name: "bag");
        var worn = Piece(5, name: "worn");
        Assert.True(Data.AddEquipment(inBag));
        Assert.False(Data.AddEquipment(worn));

        // Removal has to go by the object, not by its id: matching on 5 alone would delete the
        // stored piece named "bag".
        Data.RemoveEquipment(worn);
        Data.SetEquipmentNew(worn, true);

        Assert.Equal("5", DataManager.ReadString("bag_equiment_list", ""));
        Assert.Contains("\"bag\"", DataManager.ReadString("bag_equiment_5", ""));
        var reloaded = Reloaded();
        Assert.Equal("bag", Assert.Single(reloaded._bagitems_equipment)._name);
    }

    [Fact]
    public void Removing_several_pieces_deletes_exactly_their_keys()
    {
        var pieces = Enumerable.Range(1, 4).Select(i => Piece(i)).ToList();
        foreach (var p in pieces) Data.AddEquipment(p);

        Data.RemoveEquipments(new[] { pieces[0], pieces[2] });

        // The list and the per-piece keys must agree: a key left behind would be an orphan, and an
        // id left in the list would name no piece.
        Assert.Equal("2,4", DataManager.ReadString("bag_equiment_list", ""));
        Assert.False(DataManager.HasKey("bag_equiment_1") || DataManager.HasKey("bag_equiment_3"));
        Assert.True(DataManager.HasKey("bag_equiment_2") && DataManager.HasKey("bag_equiment_4"));
    }

    [Fact]
    public void Equipment_sorts_by_star_style_level_quality_type_then_name()
    {
        // Pieces 3, 6, 5 and 7 each stand out in one property: star, style, level and quality.
        // Their expected order shows which property outranks which. Piece 4 shares its name with
        // piece 2 but comes after both swords, so type counts before name.
        var pieces = new[]
        {
            Piece(1, star: 1, name: "乙"),
            Piece(2, star: 1, name: "甲"),
            Piece(3, star: 3),
            Piece(4, star: 1, type: EquipmentType.Weapon_Pike, name: "甲"),
            Piece(5, star: 1, level: 9),
            new Equipment { _indexID = 6, _star = 1, _style = EquipmentStyle.Set, _name = "x", _level = 1 },
            new Equipment { _indexID = 7, _star = 1, _quality = EquipmentQuality.Ancient, _name = "x", _level = 1, _type = EquipmentType.Head },
        };
        foreach (var p in pieces) Data.AddEquipment(p);

        // The order of these two characters depends on the culture data of the machine, so it is
        // asked for here and not assumed.
        var names = string.Compare("甲", "乙", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.CompareOptions.None) < 0
            ? new[] { 3, 6, 5, 7, 2, 1, 4 } : new[] { 3, 6, 5, 7, 1, 2, 4 };
        Assert.Equal(names, Data._bagitems_equipment.Select(e => e._indexID));
        // Sorting affects only the collection in memory; the stored list keeps the order in which
        // the pieces were added.
        Assert.Equal("1,2,3,4,5,6,7", DataManager.ReadString("bag_equiment_list", ""));
        Assert.Equal(0, DataManager.CompareEquipment(pieces[0], pieces[0]));
    }

    [Fact]
    public void A_sorted_bag_of_many_ties_is_in_the_order_comparing_names_pair_by_pair_gives()
    {
        // Names that order differently by culture and by code unit ("b" before "C", "ä" near "a"),
        // some equal, spread over few ranks so most pieces tie on everything but the name.
        string[] names = { "b", "C", "a", "ä", "A", "剑", "甲", "乙", "Sword", "sword", "", "a-b", "ab", "a b" };
        // A fixed seed gives the same bag in each run, so a failure can be repeated.
        var random = new Random(5);
        for (int id = 1; id <= 150; id++)
            Data.AddEquipment(Piece(id, star: 1 + random.Next(2), name: names[random.Next(names.Length)], level: 1 + random.Next(2)));
        // Even pieces that tie on everything land where a sort comparing them pair by pair puts them.
        var shuffled = Data._bagitems_equipment.OrderBy(_ => random.Next()).ToList();
        // List.Sort is not stable, so where ties land depends on the order at the start. Both
        // sorts must therefore begin from the same shuffled sequence.
        var expected = shuffled.ToList();
        expected.Sort(DataManager.CompareEquipment);
        Data._bagitems_equipment.Clear();
        Data._bagitems_equipment.AddRange(shuffled);
        Data.SortEquip();
        Assert.Equal(expected, Data._bagitems_equipment);
        for (int i = 1; i < expected.Count; i++) Assert.True(DataManager.CompareEquipment(expected[i - 1], expected[i]) <= 0);
    }

    [Fact]
    public void Loading_skips_damaged_ids_and_never_hands_out_a_listed_id_again()
    {
        // The list holds a word, an empty entry, a second 4, and a 12 for which no piece is
        // stored. Only 4 and 9 load.
        DataManager.WriteString("bag_equiment_list", "4,x,4,,9,12");
        // The piece saved under key 4 carries id 77 in its own text; the id from the list must
        // win, or the piece would no longer match its key.
        DataManager.WriteString("bag_equiment_4", EquipmentGenerator.Instance.SaveEquipment(Piece(77, name: "four")));
        DataManager.WriteString("bag_equiment_9", EquipmentGenerator.Instance.SaveEquipment(Piece(9, name: "nine")));
        DataManager.WriteInt(c_max_index_key, 5);

        var data = Reloaded();

        Assert.Equal(new[] { 4, 9 }, data._bagitems_equipment.Select(e => e._indexID).Order());
        // The counter was 5 and is raised to 12, the highest listed id, although 12 has no piece.
        // The next id handed out is then 13, which is also stored.
        Assert.Equal(12, DataManager.ReadInt(c_max_index_key, 0));
        Assert.Equal(13, GeneratorIndex());
        // A second load with nothing new leaves the counter alone.
        Reloaded();
        Assert.Equal(13, DataManager.ReadInt(c_max_index_key, 0));
    }

    [Fact]
    public void Stacks_merge_by_kind_sort_where_their_kind_says_and_load_back_as_written()
    {
        Data.AddBattleUseItem(new BattleUseItem((int)BattleUseItem.BattleUseItemType.Xiaohuandan, 2)); // star 1
        Data.AddBattleUseItem(new BattleUseItem((int)BattleUseItem.BattleUseItemType.Zhuqueliuyundan, 1)); // star 4
        Data.AddBattleUseItem(new BattleUseItem((int)BattleUseItem.BattleUseItemType.Xiaohuandan, 3));
        Data.AddMaterialItem(new MaterialItem((int)MaterialItem.MaterialItemType.GemRed2, 1));
        Data.AddMaterialItem(new MaterialItem((int)MaterialItem.MaterialItemType.Fuwen1, 4));
        Data.AddMaterialItem(new MaterialItem((int)MaterialItem.MaterialItemType.GemRed2, 2));
        Data.AddAttrItem(new AttrItem(5, 1));
        Data.AddAttrItem(new AttrItem(2, 1));

        // Battle items are ordered by star, so the four-star kind 2 stands before kind 4, whose
        // counts 2 and 3 merged to 5. In materials 101 stands before 205 although it came later.
        // Attribute items keep their order of arrival, 5 before 2.
        Assert.Equal("[{\"type\":2,\"count\":1},{\"type\":4,\"count\":5}]", DataManager.ReadString("bag_battleuseitem_list", ""));
        Assert.Equal("[{\"type\":101,\"count\":4},{\"type\":205,\"count\":3}]", DataManager.ReadString("bag_materialitem_list", ""));
        Assert.Equal("[{\"type\":5,\"count\":1},{\"type\":2,\"count\":1}]", DataManager.ReadString("bag_attritem_list", ""));
        Assert.Equal(3, Data.GetMaterialItemCount(MaterialItem.MaterialItemType.GemRed2));

        // A file listing a kind twice loads as two stacks; elements missing a field are skipped.
        DataManager.WriteString("bag_xiulianitem_list", "[{\"type\":1,\"count\":2},{\"type\":1,\"count\":1.9},{\"type\":2},\"x\"]");
        var data = Reloaded();
        // The count 1.9 is cut to 1, and the two stacks of kind 1 are not merged on loading. The
        // entry without a count and the bare string are dropped.
        Assert.Equal(new[] { 2, 1 }, data._bagitems_xiulianitem.Select(s => s._count));
        Assert.Equal(new[] { 2, 4 }, data._bagitems_battleuseitem.Select(s => (int)((BattleUseItem)s)._battleUseItemType));
    }

    [Fact]
    public void A_huge_saved_count_loads_at_the_int_limit_and_more_never_wraps_it_round()
    {
        // 1e12 is beyond an int and 1e400 is beyond even a double; both must load as int.MaxValue,
        // 2147483647.
        DataManager.WriteString("bag_xiulianitem_list", "[{\"type\":1,\"count\":1e12},{\"type\":2,\"count\":1e400}]");
        DataManager.WriteString("bag_wugong_page_list", "[{\"wugongid\":\"JiBenDaoFa\",\"count\":99999999999}]");
        var data = Reloaded();
        Assert.Equal(new[] { int.MaxValue, int.MaxValue }, data._bagitems_xiulianitem.Select(s => s._count));

        data.AddXiulianItem(new XiulianItem(1, 5));
        data.AddWugong_page(new JiBenDaoFa(), 5);
        // Adding 5 to a full stack leaves it at the limit. Plain int addition would wrap round to
        // a negative count.
        Assert.Equal(int.MaxValue, data._bagitems_xiulianitem[0]._count);
        Assert.Equal(int.MaxValue, data._bagitems_wugong_page["JiBenDaoFa"]._count);
        data.UseXiulianItem(XiulianItem.XiulianItemType.Zilong);
        Assert.Equal(int.MaxValue - 1, data._bagitems_xiulianitem[0]._count);

        data = Reloaded();
        // After the reload the counts need only be above half the limit, which a wrapped, negative
        // count would fail.
        Assert.Equal(2, data._bagitems_xiulianitem.Count(s => s._count > int.MaxValue / 2));
        Assert.True(data._bagitems_wugong_page["JiBenDaoFa"]._count > int.MaxValue / 2);
    }

    [Fact]
    public void Using_the_last_item_of_a_stack_removes_it_and_tokens_clear_whole()
    {
        Data.AddXiulianItem(new XiulianItem(1, 1));
        Data.AddLingpaiItem(new LingpaiItem((int)LingpaiItem.LingpaiItemType.Luling, 3));

        Data.UseXiulianItem(XiulianItem.XiulianItemType.Zilong);
        Data.ClearLingpaiItem(LingpaiItem.LingpaiItemType.Luling);
        // No such material is in the bag, so this must pass without an error and without leaving a
        // negative stack.
        Data.UseMaterialItem(MaterialItem.MaterialItemType.Fuwen3, 1);

        Assert.Equal("[]", DataManager.ReadString("bag_xiulianitem_list", ""));
        Assert.Equal("[]", DataManager.ReadString("bag_lingpaiitem_list", ""));
        Assert.Equal("[]", DataManager.ReadString("bag_materialitem_list", ""));
        Assert.Empty(Data._bagitems_xiulianitem);
    }

    [Fact]
    public void The_battle_item_sort_reports_equal_stars_as_equal()
    {
        var items = Enumerable.Range(1, 38).Select(t => (ItemBase)new BattleUseItem(t, 1)).ToList();
        // Swapping the arguments must flip the sign for each pair of kinds, and equal stars must
        // give 0 both ways. List.Sort relies on this: a comparison that contradicts itself may
        // leave the list in disorder or throw.
        foreach (var a in items)
            foreach (var b in items)
                Assert.Equal(-Math.Sign(DataManager.CompareBattleUseItem(b, a)), Math.Sign(DataManager.CompareBattleUseItem(a, b)));
        Assert.Equal(0, DataManager.CompareBattleUseItem(items[0], items[0]));

        // Every kind in the bag, in any order of arrival, sorts without fault.
        var random = new Random(3);
        foreach (int type in Enumerable.Range(1, 38).OrderBy(_ => random.Next()))
            Data.AddBattleUseItem(new BattleUseItem(type, 1));
        // Comparing the stars with their own descending order leaves the order among equal stars
        // open.
        Assert.Equal(Data._bagitems_battleuseitem.Select(s => s._star).OrderDescending(), Data._bagitems_battleuseitem.Select(s => s._star));
    }

    [Fact]
    public void One_scroll_per_legend_name()
    {
        Data.AddEquipScroll(new EquipScroll("轩辕剑"));
        // Overwriting the key by hand shows whether the second add writes: had it saved the list,
        // "marker" would be gone.
        DataManager.WriteString("bag_equipscroll_list", "marker");
        Data.AddEquipScroll(new EquipScroll("轩辕剑"));
        Assert.Equal("marker", DataManager.ReadString("bag_equipscroll_list", ""));

        // Saving replaces the marker with the scrolls in memory, so the reload finds the one
        // scroll and not two.
        Data.SaveEquipScroll();
        Assert.Equal("轩辕剑", Assert.IsType<EquipScroll>(Assert.Single(Reloaded()._bagitems_equipScroll))._legendEquipName);
    }

    [Fact]
    public void The_technique_bag_holds_200_and_saves_class_and_cap()
    {
        // These 199 books and the capped one fill the bag to 200, so the book after them is
        // refused.
        for (int i = 0; i < 199; i++) Assert.True(Data.AddWugong(new JiBenZhangFa(), newWugong: false));
        var capped = new JiBenDaoFa();
        capped.SetMaxLevel(50);
        Assert.True(Data.AddWugong(capped, newWugong: true));
        // A book added as new is not yet among the bag's sorted books, but it does count towards
        // the 200 and is saved with them, as the first entry below.
        Assert.DoesNotContain(capped, Data._bagitems_wugong);
        Assert.False(Data.AddWugong(new JiBenJianFa(), newWugong: false));

        var entries = DataManager.ReadString("bag_wugong_list", "").Split(',');
        Assert.Equal(200, entries.Length);
        Assert.Equal("JiBenDaoFa_50", entries[0]);
        Assert.Equal("JiBenZhangFa_30", entries[1]);
    }

    [Fact]
    public void Technique_entries_load_by_class_name_with_or_without_a_cap()
    {
        // The last two caps are damage (no int, beyond any level): the books keep their classes' caps.
        // A "_" at either end of an entry cuts no cap off, so those entries name no class.
        DataManager.WriteString("bag_wugong_list", ",JiBenZhangFa_30,JiBenQingGong,NoSuchClass_5,,JiBenJianFa_x,_5,JiBenZhangFa_,JiBenGunFa_70,JiBenDaoFa_99999999999,JiBenJianFa_2000000,");
        DataManager.WriteString("bag_wugong_page_list", "[{\"wugongid\":\"JiBenDaoFa\",\"count\":3},{\"wugongid\":\"NoSuchClass\",\"count\":1},{\"count\":2}]");

        var data = Reloaded();

        // Results are sorted by name so the bag's own order plays no part. JiBenZhangFa_30 and
        // JiBenGunFa_70 give their caps, and JiBenQingGong without one keeps its class's cap.
        // JiBenJianFa_x is dropped, as "x" is no number and the whole entry names no class. The
        // single JiBenJianFa comes from the entry with 2000000.
        Assert.Equal(new[] { ("JiBenDaoFa", new JiBenDaoFa()._maxLevel), ("JiBenGunFa", 70), ("JiBenJianFa", new JiBenJianFa()._maxLevel), ("JiBenQingGong", new JiBenQingGong()._maxLevel), ("JiBenZhangFa", 30) },
            data._bagitems_wugong.Select(w => (w.GetType().Name, w._maxLevel)).OrderBy(p => p.Item1));
        var page = Assert.Single(data._bagitems_wugong_page);
        Assert.Equal(("JiBenDaoFa", 3), (page.Key, page.Value._count));

        // Taking 5 pages where only 3 exist empties the entry and removes it; the count does not
        // go below zero.
        data.RemoveWugongPage("JiBenDaoFa", 5);
        Assert.Empty(data._bagitems_wugong_page);
        Assert.Equal("[]", DataManager.ReadString("bag_wugong_page_list", ""));
    }

    [Fact]
    public void A_bag_of_thousands_of_books_made_by_several_workers_loads_every_book_with_its_cap()
    {
        var classes = WugongClassTable.ClassNames.Order(StringComparer.Ordinal).ToArray();
        // Stepping by 7 spreads the entries over the class names, and the caps run from 30 to 99,
        // so a cap given to the wrong book would show up.
        var entries = Enumerable.Range(0, 3000).Select(i => (Class: classes[i * 7 % classes.Length], Cap: 30 + i % 70)).ToList();
        DataManager.WriteString("bag_wugong_list", string.Join(",", entries.Select(e => e.Class + "_" + e.Cap)) + ",NoSuchClass_5,");

        var data = Reloaded();

        // Sorting both sides compares them as sets with repeats: no book lost, doubled or paired
        // with another's cap.
        Assert.Equal(entries.Order(), data._bagitems_wugong.Select(w => (w.GetType().Name, w._maxLevel)).Order());
        // Each entry must give its own object; one book listed twice would still match by class
        // and cap above.
        Assert.Equal(3000, data._bagitems_wugong.Distinct().Count());
        // Made in any order, the books lie in the bag's own order.
        Assert.All(data._bagitems_wugong.Zip(data._bagitems_wugong.Skip(1)), pair => Assert.True(DataManager.CompareWugong(pair.First, pair.Second) <= 0));
    }

    [Fact]
    public void Pages_of_one_class_gather_in_one_entry()
    {
        Data.AddWugong_page(new JiBenZhangFa(), 2);
        Data.AddWugong_page(new JiBenZhangFa(), 3);
        // Removing pages of a class the bag doesn't hold must leave the other entry and its count
        // of 5 as they were.
        Data.RemoveWugongPage("JiBenJianFa", 1);

        Assert.Equal("[{\"wugongid\":\"JiBenZhangFa\",\"count\":5}]", DataManager.ReadString("bag_wugong_page_list", ""));
    }

    [Fact]
    public void A_class_name_holding_an_underscore_keeps_its_whole_name()
    {
        // The class name itself contains "_", so an entry can't simply be cut at its first
        // underscore: "JiBenGunFa_all_50" is the class JiBenGunFa_all with cap 50.
        var staff = WugongClassTable.Create("JiBenGunFa_all")!;
        staff.SetMaxLevel(50);
        Data.AddWugong(staff, newWugong: false);
        Assert.Equal("JiBenGunFa_all_50", DataManager.ReadString("bag_wugong_list", ""));

        // In the second entry the part after the last underscore is "all", not a number, so it
        // belongs to the name and the book keeps its class's cap.
        DataManager.WriteString("bag_wugong_list", "JiBenGunFa_all_50,JiBenGunFa_all");
        var loaded = Reloaded()._bagitems_wugong.Select(w => (w.GetType().Name, w._maxLevel)).Order();

        var expected = new[] { ("JiBenGunFa_all", 50), ("JiBenGunFa_all", WugongClassTable.Create("JiBenGunFa_all")!._maxLevel) }.Order();
        Assert.Equal(expected, loaded);
    }

    [Fact]
    public void A_damaged_bag_key_loads_empty_and_the_other_collections_load()
    {
        // Each key is damaged in another way: broken JSON, an array never closed, a name of the
        // wrong type, and a piece cut off. The materials are sound and must load in spite of the
        // rest.
        DataManager.WriteString("bag_attritem_list", "{broken");
        DataManager.WriteString("bag_wugong_page_list", "[");
        DataManager.WriteString("bag_equipscroll_list", "[{\"name\":5}]");
        DataManager.WriteString("bag_equiment_list", "1");
        DataManager.WriteString("bag_equiment_1", "{\"star\":");
        DataManager.WriteString("bag_materialitem_list", "[{\"type\":101,\"count\":2}]");

        var data = Reloaded();

        Assert.Empty(data._bagitems_attritem);
        Assert.Empty(data._bagitems_wugong_page);
        Assert.Empty(data._bagitems_equipScroll);
        // The damaged piece is still loaded, with its id taken from the list.
        Assert.Equal(1, Assert.Single(data._bagitems_equipment)._indexID);
        Assert.Equal(2, data.GetMaterialItemCount(MaterialItem.MaterialItemType.Fuwen1));
    }

    /// <summary>
    /// The bad entry comes first in each text, so the sound one is reached only if loading goes on
    /// past it. Its fault is a kind outside the known numbers, such as 39 where battle items end at
    /// 38, or a negative count.
    /// </summary>
    [Theory]
    [InlineData("bag_attritem_list", "[{\"type\":99,\"count\":3},{\"type\":2,\"count\":1}]")]
    [InlineData("bag_attritem_list", "[{\"type\":0,\"count\":3},{\"type\":2,\"count\":1}]")]
    [InlineData("bag_attritem_list", "[{\"type\":1,\"count\":-4},{\"type\":2,\"count\":1}]")]
    [InlineData("bag_battleuseitem_list", "[{\"type\":39,\"count\":3},{\"type\":4,\"count\":1}]")]
    [InlineData("bag_materialitem_list", "[{\"type\":117,\"count\":3},{\"type\":101,\"count\":1}]")]
    [InlineData("bag_xiulianitem_list", "[{\"type\":6,\"count\":3},{\"type\":1,\"count\":1}]")]
    [InlineData("bag_lingpaiitem_list", "[{\"type\":3,\"count\":3},{\"type\":1,\"count\":1}]")]
    public void A_stack_of_no_known_kind_or_of_no_items_is_skipped_and_the_rest_loads(string key, string text)
    {
        DataManager.WriteString(key, text);
        var data = Reloaded();

        var stacks = key switch
        {
            "bag_attritem_list" => data._bagitems_attritem,
            "bag_battleuseitem_list" => data._bagitems_battleuseitem,
            "bag_materialitem_list" => data._bagitems_materialitem,
            "bag_xiulianitem_list" => data._bagitems_xiulianitem,
            _ => data._bagitems_lingpaiitem,
        };
        // The sound entry has a count of 1 and the bad ones 3 or -4, so the count tells which of
        // the two was kept.
        Assert.Equal(1, Assert.Single(stacks)._count);
    }

    [Fact]
    public void Books_of_one_star_sort_by_the_culture_aware_order_of_their_class_names()
    {
        // Every pair of registered classes: the bag's order of books is that of the names themselves.
        var order = System.StringComparer.Create(System.Globalization.CultureInfo.InvariantCulture, ignoreCase: false);
        var books = WugongClassTable.ClassNames.Select(n => WugongClassTable.Create(n)!).ToList();
        // With all stars equal, only the class name is left to decide the order.
        books.ForEach(b => b._star = 3);
        // Both orders of each pair are covered, and each book against itself, which must compare
        // as 0.
        foreach (var a in books)
            foreach (var b in books)
                Assert.Equal(Math.Sign(order.Compare(a.GetType().Name, b.GetType().Name)), Math.Sign(DataManager.CompareWugong(a, b)));
    }

    [Fact]
    public void The_bag_sorts_its_books_exactly_as_the_book_order_does_equal_books_included()
    {
        var data = DataManager.Instance;
        var rng = new Random(5);
        var names = WugongClassTable.ClassNames.ToArray();
        var books = Enumerable.Range(0, 700).Select(i =>
        {
            // Drawing from a quarter of the classes and five stars makes many of the 700 books
            // tie.
            var book = WugongClassTable.Create(names[rng.Next(names.Length / 4)])!;
            book._star = 1 + rng.Next(5);
            // The running number goes into the cap as a mark that tells tied books apart in the
            // final comparison.
            book._maxLevel = i;
            return book;
        }).ToList();
        // The copy starts in the same order as the bag's list, because an unstable sort places
        // ties according to where they began.
        var expected = books.ToList();
        expected.Sort(DataManager.CompareWugong);

        data._bagitems_wugong.Clear();
        data._bagitems_wugong.AddRange(books);
        data.SortWugong();

        Assert.Equal(expected.Select(b => b._maxLevel), data._bagitems_wugong.Select(b => b._maxLevel));
    }
}
