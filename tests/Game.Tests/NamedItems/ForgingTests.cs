/*
 * Checks the forging recipes: what each accepts, what it uses up, what it makes, and what a
 * refusal leaves behind. The helpers put items into the player's bag and return the stack or piece
 * to forge with, Source wraps the chosen items, and TryMake returns the product of a matching
 * recipe or null. The tests then read the bag again, because ingredients are taken from it,
 * products are put into it, and a refusal must leave it as it was.
 */
using Game.Equipments;
using Game.NamedItems;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;
using static Game.Equipments.Equipment;
using static Game.State.MaterialItem.MaterialItemType;
using BattleItem = Game.State.BattleUseItem.BattleUseItemType;
using Rune = Game.State.MaterialItem.MaterialItemType;

namespace Game.Tests.NamedItems;

public class ForgingTests : GameTest
{
    private static DataManager _data => DataManager.Instance;

    private static FormulaManager Forge => FormulaManager.Instance;

    /// <summary>
    /// Returns the stack found in the bag, not the object just built, so later checks of its count
    /// see what forging did to the bag.
    /// </summary>
    private MaterialItem Material(Rune type, int count)
    {
        _data.AddMaterialItem(new MaterialItem((int)type, count));
        return _data.FindMaterialItemByType(type)!;
    }

    /// <summary>
    /// Works as Material does, for battle items: the returned stack is the one the bag holds.
    /// </summary>
    private BattleUseItem Stack(BattleItem type, int count)
    {
        _data.AddBattleUseItem(new BattleUseItem((int)type, count));
        return _data.FindBattleUseItemByType(type)!;
    }

    /// <summary>
    /// Builds a piece and puts it in the bag. Only the first socket can hold the gem, the others
    /// get 0 for empty, and with no sockets the gem argument has no effect.
    /// </summary>
    private Equipment Piece(EquipmentType type, EquipmentStyle style, int sockets, int star = 5, int gem = 0)
    {
        var e = new Equipment { _type = type, _style = style, _star = star, _level = 900, _name = "piece" };
        for (int i = 0; i < sockets; i++) e._slot_list.Add(i == 0 ? gem : 0);
        _data.AddEquipment(e);
        return e;
    }

    private int Count(Rune type) => _data.GetMaterialItemCount(type);

    private static FormulaSource Source(params ItemBase[] items) => new(items);

    /// <summary>
    /// A legend recipe works only while its scroll is held, so the legend tests call this first.
    /// </summary>
    private void Scroll(string legend) => _data.AddEquipScroll(new EquipScroll(legend));

    [Fact]
    public void A_legend_recipe_takes_the_dark_gold_piece_and_one_of_each_rune_and_keeps_the_scroll()
    {
        Scroll("Legend_blade2");
        var blade = Piece(EquipmentType.Weapon_Blade, EquipmentStyle.DarkGold, 2);
        var product = Assert.IsType<Equipment>(Forge.TryMake(Source(blade, Material(Fuwen1, 3), Material(Fuwen5, 1))));

        // The product is a new piece that takes over the level 900 of the blade, and the blade
        // itself leaves the bag.
        Assert.Equal(("Legend_blade2", EquipmentStyle.Legend, 900), (product._legendEquipName, product._style, product._level));
        Assert.DoesNotContain(blade, _data._bagitems_equipment);
        Assert.Contains(product, _data._bagitems_equipment);
        // One of each rune is spent: 3 become 2, and 1 becomes 0. The scroll stays, so the recipe
        // can be used again.
        Assert.Equal((2, 0), (Count(Fuwen1), Count(Fuwen5)));
        Assert.NotNull(_data.FindEquipScroll("Legend_blade2"));
    }

    // Each case: no match, and the bag is untouched.
    [Theory]
    [InlineData("no scroll")]
    [InlineData("third material")]
    [InlineData("three sockets")]
    [InlineData("sword")]
    [InlineData("not dark gold")]
    [InlineData("missing rune")]
    [InlineData("stones")]
    [InlineData("locked")]
    [InlineData("empty")]
    public void A_legend_recipe_that_does_not_match_consumes_nothing(string fault)
    {
        // Each fault spoils one point of a set that would otherwise match Legend_blade2, so the
        // refusal can only come from that point.
        if (fault != "no scroll") Scroll("Legend_blade2");
        var blade = Piece(fault == "sword" ? EquipmentType.Weapon_Sword : EquipmentType.Weapon_Blade,
            fault == "not dark gold" ? EquipmentStyle.Normal : EquipmentStyle.DarkGold, fault == "three sockets" ? 3 : 2, gem: fault == "stones" ? 203 : 0);
        var items = new List<ItemBase> { blade, Material(Fuwen1, 1), Material(fault == "missing rune" ? Fuwen2 : Fuwen5, 1) };
        if (fault == "third material") items.Add(Material(Fuwen9, 1));
        // Only the source is emptied; the blade and runes stay in the bag, so the counts below
        // still hold.
        if (fault == "empty") items.Clear();
        blade._locked = fault == "locked";
        int equipment = _data._bagitems_equipment.Count;

        var source = Source(items.ToArray());
        Assert.Null(Forge.TryMake(source));
        Assert.Equal(equipment, _data._bagitems_equipment.Count);
        // In the missing rune case Fuwen2 took the place of Fuwen5, which was never added and so
        // counts 0.
        Assert.Equal((1, fault == "missing rune" ? 0 : 1), (Count(Fuwen1), Count(Fuwen5)));
        // Stones and a lock are the two refusals that come with a message; a set that merely fits
        // no recipe has none.
        Assert.Equal(fault switch { "stones" => FormulaSource.c_tip_stones, "locked" => FormulaSource.c_tip_locked, _ => null }, source.RefusalTip);
    }

    [Fact]
    public void The_runes_choose_between_legend_recipes_of_one_slot()
    {
        Scroll("Legend_blade2");
        Scroll("Legend_blade4");
        // Both recipes take a dark-gold blade with two sockets and both scrolls are held, so only
        // the runes decide: Fuwen2 with Fuwen6 means Legend_blade4, where Fuwen1 with Fuwen5 would
        // mean Legend_blade2.
        var product = (Equipment)Forge.TryMake(Source(Piece(EquipmentType.Weapon_Blade, EquipmentStyle.DarkGold, 2), Material(Fuwen2, 1), Material(Fuwen6, 1)))!;
        Assert.Equal("Legend_blade4", product._legendEquipName);
        Assert.Same(Forge.FindByEquipName("Legend_blade4"), _data.FindEquipScroll("Legend_blade4")!._formulaEquip);
        Assert.Null(Forge.FindByEquipName("Legend_blade11"));
    }

    // The body recipe names its second rune twice: a stack of two is asked for and both are used;
    // one alone, or one with any fifth item, is no match.
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(1, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, false)]
    public void The_doubled_rune_is_needed_twice(int fuwen6, bool stray, bool made)
    {
        Scroll("Legend_body7");
        // The doubled rune is one item in the source, a stack with a count of 2, so a full match
        // has four items, not five.
        var items = new List<ItemBase> { Piece(EquipmentType.Body, EquipmentStyle.DarkGold, 4), Material(Fuwen3, 1), Material(Fuwen6, fuwen6), Material(Fuwen13, 1) };
        if (stray) items.Add(Material(Fuwen9, 1));
        var product = Forge.TryMake(Source(items.ToArray()));
        Assert.Equal(made, product != null);
        // A refusal leaves the rune count at its starting value; a success uses both.
        Assert.Equal(made ? 0 : fuwen6, Count(Fuwen6));
        Assert.Equal(stray ? 1 : 0, Count(Fuwen9));
        Assert.Contains("x2", _data.FindEquipScroll("Legend_body7")!.GetSimpleDesc());
    }

    [Fact]
    public void There_are_85_legend_recipes_before_the_fixed_ones()
    {
        var legends = Forge._formulas.OfType<FormulaEquip>().ToList();
        Assert.Equal(85, legends.Count);
        Assert.Equal(85, legends.Select(f => f._legendEquipName).Distinct().Count());
        Assert.All(legends, f => Assert.NotNull(UniqueEquipmentManager.Instance.FindByName(f._legendEquipName)));
        // The three quality groups add up to the whole, 26 + 25 + 34 = 85, so no legend recipe has
        // another quality.
        Assert.Equal((26, 25, 34), (legends.Count(f => f._quality == 2), legends.Count(f => f._quality == 3), legends.Count(f => f._quality == 4)));
        // Behind the 85 legend recipes stand 98 - 85 = 13 fixed ones, with Formula13 at their head
        // and Formula1 at the very end.
        Assert.Equal(98, Forge._formulas.Count);
        Assert.IsType<Formula13>(Forge._formulas[85]);
        Assert.IsType<Formula1>(Forge._formulas[^1]);
    }

    [Fact]
    public void A_scroll_of_a_legend_has_its_star_icon_and_recipe()
    {
        var scroll = new EquipScroll("Legend_blade2");
        Assert.Equal((4, "Formula/", "Legend_blade2"), (scroll._star, scroll._iconPath, scroll._iconName));
        Assert.Same(Forge.FindByEquipName("Legend_blade2"), scroll._formulaEquip);
        // A scroll with an unknown name can be built without an exception; Configure reports the
        // failure and the recipe stays null.
        var unknown = new EquipScroll("Legend_blade99");
        Assert.False(unknown.Configure());
        Assert.Null(unknown._formulaEquip);
    }

    [Fact]
    public void The_shop_scroll_is_never_one_already_held()
    {
        Scroll("Legend_body1");
        Scroll("Legend_hand2");
        // The offer is drawn at random, so one draw proves little; thirty make it very likely that
        // a held scroll would turn up if it were not left out.
        for (int i = 0; i < 30; i++)
        {
            var offer = EquipScroll.GeneratorRandomInStore()!;
            Assert.DoesNotContain(offer._legendEquipName, new[] { "Legend_body1", "Legend_hand2" });
        }
        Assert.Equal(12, EquipScroll._scrolls.Count);
        // With all twelve scrolls held there is nothing left to offer, and the result is null. The
        // names are copied first, so the loop does not depend on the list while scrolls are added.
        foreach (var name in EquipScroll._scrolls.ToList()) Scroll(name);
        Assert.Null(EquipScroll.GeneratorRandomInStore());
    }

    // Rune and gem upgrades: (type, count) -> (product type, product count, left).
    [Theory]
    [InlineData(Fuwen1, 17, Fuwen5, 3, 2)]
    [InlineData(Fuwen12, 5, Fuwen16, 1, 0)]
    [InlineData(Fuwen1, 4, None, 0, 4)]
    [InlineData(Fuwen13, 10, None, 0, 10)]
    [InlineData(GemRed6, 8, GemRed7, 2, 2)]
    [InlineData(GemBlue1, 3, GemBlue2, 1, 0)]
    [InlineData(GemRed7, 9, None, 0, 9)]
    public void Runes_and_gems_upgrade_by_five_and_by_three(Rune type, int count, Rune product, int made, int left)
    {
        // One call converts as much of the stack as it can. Runes go five to one, so 17 give 3 and
        // leave 2; gems go three to one, so 8 give 2 and leave 2. Four runes are too few, and
        // Fuwen13 and the seventh gem level have no successor.
        var result = Forge.TryMake(Source(Material(type, count)));
        Assert.Equal(left, Count(type));
        if (product == None) Assert.Null(result);
        else Assert.Equal((product, made), (((MaterialItem)result!)._materialItemType, Count(product)));
    }

    /// <summary>
    /// Two of a kind make one of the next, so 5 give 2 and leave 1. Cuigongyueguangbiao and
    /// Xiaohuandan have no successor, and their stacks stay whole.
    /// </summary>
    [Theory]
    [InlineData(BattleItem.Tielizi, 5, BattleItem.Tangmenshanren, 2, 1)]
    [InlineData(BattleItem.Jinggangbiao, 4, BattleItem.Xuanfengbiao, 2, 0)]
    [InlineData(BattleItem.Jinggangbiao, 1, BattleItem.None, 0, 1)]
    [InlineData(BattleItem.Cuigongyueguangbiao, 6, BattleItem.None, 0, 6)]
    [InlineData(BattleItem.Xiaohuandan, 6, BattleItem.None, 0, 6)]
    public void Hidden_weapons_upgrade_along_their_chain(BattleItem type, int count, BattleItem product, int made, int left)
    {
        var result = Forge.TryMake(Source(Stack(type, count)));
        // A stack that is used up disappears from the bag, so a missing stack counts as 0.
        Assert.Equal(left, _data.FindBattleUseItemByType(type)?._count ?? 0);
        Assert.Equal(product == BattleItem.None, result == null);
        if (product != BattleItem.None) Assert.Equal(made, _data.FindBattleUseItemByType(product)!._count);
    }

    [Fact]
    public void Cultivation_items_and_gift_tokens_convert()
    {
        _data.AddXiulianItem(new XiulianItem((int)XiulianItem.XiulianItemType.Zilong, 5));
        var pills = _data.FindXiulianItemByType(XiulianItem.XiulianItemType.Zilong)!;
        Assert.IsType<XiulianItem>(Forge.TryMake(Source(pills)));
        // Two go into one here as well: 5 Zilong give 2 Hundun and leave 1, and the count drops on
        // the very stack that was passed in.
        Assert.Equal((1, 2), (pills._count, _data.FindXiulianItemByType(XiulianItem.XiulianItemType.Hundun)!._count));
        _data.AddXiulianItem(new XiulianItem((int)XiulianItem.XiulianItemType.Six, 4));
        Assert.Null(Forge.TryMake(Source(_data.FindXiulianItemByType(XiulianItem.XiulianItemType.Six)!)));

        _data.AddLingpaiItem(new LingpaiItem((int)LingpaiItem.LingpaiItemType.Gift_Xieruyi, 3));
        var stones = Assert.IsType<AttrItem>(Forge.TryMake(Source(_data.FindLingpaiItemByType(LingpaiItem.LingpaiItemType.Gift_Xieruyi)!)));
        // Three tokens give 150 stones, 50 for each, and the whole stack is gone afterwards.
        Assert.Equal((AttrItem.AttrItemType.Pike_grade, 150), (stones._attrItemType, _data.FindAttrItemByType(AttrItem.AttrItemType.Pike_grade)!._count));
        Assert.Null(_data.FindLingpaiItemByType(LingpaiItem.LingpaiItemType.Gift_Xieruyi));
    }

    [Fact]
    public void Five_gem_pairs_make_a_token_and_five_runes_make_HeTu()
    {
        var gems = new[] { GemRed1, GemBlue1, GemYellow1, GemGreen1, GemPurple1 }.Select(g => Material(g, 3)).ToArray();
        Assert.Equal(LingpaiItem.LingpaiItemType.Reset_tianji, Assert.IsType<LingpaiItem>(Forge.TryMake(Source(gems)))._itemType);
        // A pair is taken from each stack of 3, so 1 of each is left. That is less than a pair,
        // and the second attempt is refused.
        Assert.All(gems, g => Assert.Equal(1, g._count));
        Assert.Null(Forge.TryMake(Source(gems)));

        // One each of these five runes is enough, and the product goes to the technique bag, not
        // among the materials.
        var runes = new[] { Fuwen2, Fuwen3, Fuwen5, Fuwen6, Fuwen9 }.Select(r => Material(r, 1)).ToArray();
        var hetu = Assert.IsType<HeTu>(Forge.TryMake(Source(runes)));
        Assert.Equal(90, hetu._maxLevel);
        Assert.Contains(hetu, _data._bagitems_wugong);
    }

    /// <summary>
    /// The technique bag is filled up to its limit directly, then the five runes that make HeTu in
    /// the test above are offered. The check for room must come before anything is spent, or the
    /// runes would be lost without a product.
    /// </summary>
    [Fact]
    public void A_full_technique_bag_refuses_the_technique_recipes()
    {
        while (_data._bagitems_wugong.Count < _data._max_wugong) _data._bagitems_wugong.Add(new JiBenZhangFa());
        var runes = new[] { Fuwen2, Fuwen3, Fuwen5, Fuwen6, Fuwen9 }.Select(r => Material(r, 1)).ToArray();
        Assert.Null(Forge.TryMake(Source(runes)));
        Assert.All(runes, r => Assert.Equal(1, r._count));
    }

    [Fact]
    public void The_artifact_recipes_make_an_artifact_once()
    {
        // Fuwen8 starts with 2, and the recipe takes one of each item, so one remains for the
        // second attempt.
        var items = new ItemBase[] { Material(Fuwen3, 1), Material(Fuwen5, 1), Material(Fuwen7, 1), Material(Fuwen8, 2), Stack(BattleItem.Cuigongyueguangbiao, 1) };
        Assert.Equal(ArtifactType.A4_135, Assert.IsType<Artifact>(Forge.TryMake(Source(items)))._type);
        Assert.True(ArtifactManager.Instance.IsContain(ArtifactType.A4_135));
        Assert.Equal(1, Count(Fuwen8));
        // The other four are restocked, which makes the set complete again. The refusal that
        // follows therefore comes from the artifact being owned already, not from a missing item,
        // and it spends nothing.
        Material(Fuwen3, 1); Material(Fuwen5, 1); Material(Fuwen7, 1); Stack(BattleItem.Cuigongyueguangbiao, 1);
        Assert.Null(Forge.TryMake(Source(_data.FindMaterialItemByType(Fuwen3)!, _data.FindMaterialItemByType(Fuwen5)!, _data.FindMaterialItemByType(Fuwen7)!, _data.FindMaterialItemByType(Fuwen8)!, _data.FindBattleUseItemByType(BattleItem.Cuigongyueguangbiao)!)));
        Assert.Equal(1, Count(Fuwen3));

        var medicines = new[] { BattleItem.Baihuduomingdan, BattleItem.Qinglongjuqidan, BattleItem.Zhuqueliuyundan, BattleItem.Xuanwushewangdan, BattleItem.Kongqueling }.Select(b => Stack(b, 12)).ToArray();
        Assert.Equal(ArtifactType.A4_129, Assert.IsType<Artifact>(Forge.TryMake(Source(medicines)))._type);
        // The medicine recipe takes ten of each: 12 - 10 = 2.
        Assert.All(medicines, m => Assert.Equal(2, m._count));
    }

    [Fact]
    public void A_rune_and_a_fifth_level_gem_open_a_socket()
    {
        var piece = Piece(EquipmentType.Head, EquipmentStyle.Normal, 0, star: 4);
        // The piece is changed in place and returned as the product, so it remains the same object
        // with one socket more.
        Assert.Same(piece, Forge.TryMake(Source(piece, Material(Fuwen1, 1), Material(GemPurple5, 1))));
        Assert.Single(piece._slot_list);
        // A fresh rune and gem are supplied so that the second refusal can only come from the
        // piece, which now has a socket.
        Material(Fuwen1, 1);
        Material(GemPurple5, 1);
        Assert.Null(Forge.TryMake(Source(piece, _data.FindMaterialItemByType(Fuwen1)!, _data.FindMaterialItemByType(GemPurple5)!)));
    }

    // Three pieces of one star: star kept below 5; five dark-gold stay 5; five without dark gold give 6;
    // a mix, unequal stars, or a piece with stones give nothing.
    [Theory]
    [InlineData(3, "NNN", 3)]
    [InlineData(5, "DDD", 5)]
    [InlineData(5, "LLL", 6)]
    [InlineData(5, "DLD", 0)]
    [InlineData(5, "LLD", 0)]
    [InlineData(7, "NNN", 0)]
    public void Three_pieces_of_one_star_merge_into_one(int star, string styles, int productStar)
    {
        // The letters stand for the styles: D is dark gold, L is legend, N is normal. Three such
        // pieces without sockets go into one source.
        var pieces = styles.Select(c => (ItemBase)Piece(EquipmentType.Foot, c switch { 'D' => EquipmentStyle.DarkGold, 'L' => EquipmentStyle.Legend, _ => EquipmentStyle.Normal }, 0, star)).ToArray();
        var product = Forge.TryMake(Source(pieces)) as Equipment;
        Assert.Equal(productStar, product?._star ?? 0);
        // A merge turns three pieces into one, while a refusal leaves all three; a product star of
        // 0 in the rows means that nothing was made.
        Assert.Equal(productStar == 0 ? 3 : 1, _data._bagitems_equipment.Count);
    }

    [Fact]
    public void Merging_refuses_pieces_with_stones_and_unequal_stars()
    {
        // This is the only piece with a filled socket. The other two would merge with a third
        // plain one of three stars, so the stone alone causes the first refusal.
        var a = Piece(EquipmentType.Foot, EquipmentStyle.Normal, 1, 3, gem: 200);
        var b = Piece(EquipmentType.Foot, EquipmentStyle.Normal, 0, 3);
        var c = Piece(EquipmentType.Foot, EquipmentStyle.Normal, 0, 3);
        var source = Source(a, b, c);
        Assert.Null(Forge.TryMake(source));
        Assert.True(source._refusedForStones);
        Assert.Null(Forge.TryMake(Source(b, c, Piece(EquipmentType.Foot, EquipmentStyle.Normal, 0, 2))));
        // A locked piece is the player's word that it must not be lost.
        var locked = Piece(EquipmentType.Foot, EquipmentStyle.Normal, 0, 3);
        locked._locked = true;
        source = Source(b, c, locked);
        Assert.Null(Forge.TryMake(source));
        Assert.Equal(FormulaSource.c_tip_locked, source.RefusalTip);
        // After three refusals all the pieces are still there: a, b, c, the one of two stars and
        // the locked one.
        Assert.Equal(5, _data._bagitems_equipment.Count);
    }

    [Fact]
    public void Three_of_one_named_piece_give_its_technique()
    {
        var entry = UniqueEquipmentManager.Instance.FindByName("UniqueEquipment_juquejian")!;
        var swords = Enumerable.Range(0, 3).Select(_ => EquipmentGenerator.Instance.GeneratorUniqueEquipment(entry, 600, EquipmentQuality.Excellent)).ToList();
        // The sockets are cleared because a stone in a generated piece would get the merge
        // refused.
        foreach (var s in swords) { s._slot_list.Clear(); _data.AddEquipment(s); }
        Assert.IsType<NiXingJingMai>(Forge.TryMake(Source(swords.ToArray())));
        // The three swords are used up and no equipment takes their place, since the product is a
        // technique.
        Assert.Empty(_data._bagitems_equipment);
    }

    [Fact]
    public void Two_techniques_fuse_into_one_of_a_star_between()
    {
        var low = WugongClassTable.Create("JiBenZhangFa")!;
        // The partner is picked by its properties, not by name, so the test does not depend on one
        // particular three-star technique being in the table.
        var high = WugongManager.Instance._wugongs.First(r => r._star == 3 && r._randomDrop);
        var other = WugongClassTable.Create(high._className)!;
        _data.AddWugong(low, false);
        _data.AddWugong(other, false);
        var product = Assert.IsAssignableFrom<Wugong>(Forge.TryMake(Source(low, other)));
        // The star of the product is not fixed, so only the range between the two ingredients, 1
        // to 3, is checked.
        Assert.InRange(product._star, 1, 3);
        // Both ingredients are gone and the product is the only technique left in the bag.
        Assert.Equal(new[] { product }, _data._bagitems_wugong);
    }

    [Fact]
    public void A_source_counts_only_the_nine_kinds()
    {
        var source = Source(Material(Fuwen1, 1), new EquipScroll("Legend_blade2"), Material(Fuwen2, 1));
        // The scroll is not one of the counted kinds, so three items passed in give a count of 2,
        // both of them materials.
        Assert.Equal((2, 2), (source._count, source._materials.Count));
        // An empty source matches no recipe and gives null, not an exception.
        Assert.Null(Forge.TryMake(new FormulaSource()));
    }
}
