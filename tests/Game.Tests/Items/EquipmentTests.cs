/*
 * Covers the life of an equipment item: generating it, giving it an id, describing it, and saving
 * it to JSON text and reading it back through EquipmentGenerator. Sample builds one fully filled
 * item that the exact-text test and the round-trip test share, while the other loading tests feed
 * hand-written text to show what missing, mistyped or odd numbers turn into. Ids come from a
 * counter kept in the current save slot, which the base class sets to 1. Where an outcome hangs on
 * chance, the draw is queued before the generator is called.
 */
using Game.Equipments;
using Game.State;
using static Game.Equipments.Equipment;

namespace Game.Tests.Items;

public class EquipmentTests : ItemTest
{
    /// <summary>
    /// Values are picked so that a lost or swapped field shows. Locked and isnew differ, and most
    /// numbers differ from each other. The id 16777216 is 2 to the power of 24, which a
    /// single-precision float still holds exactly, so it survives a loader that reads numbers as
    /// floats.
    /// </summary>
    private static Equipment Sample()
    {
        var e = new Equipment
        {
            _legendEquipName = "Legend_tianhong",
            _type = EquipmentType.Weapon_Sword,
            _style = EquipmentStyle.Legend,
            _quality = EquipmentQuality.Ancient,
            _indexID = 16777216,
            _star = 5,
            _name = "古·天虹宝剑",
            _level = 9999,
            _forgeLevel = 2,
            _setId = 3,
            _iconName = "sword/3_天虹宝剑",
            _locked = true,
            _isnew = false,
        };
        // Leaves the technique name, description and required count unset, so the saved text shows
        // how defaults are written: empty strings and 0.
        e._equipmentAttList.Add(new EquipmentAtt(EquipmentAtt.EquipmentAttType.Attack_main, 123.5f) { _attGroup = EquipmentAtt.AttGroup.Mandatory });
        // Fills each attribute field, including non-ASCII text, as the counterpart to the sparse
        // attribute before it.
        e._equipmentAttList.Add(new EquipmentAtt(EquipmentAtt.EquipmentAttType.Enhance_wugong, 0.1f) { _effectWugongName = "BaGuaDaoFa", _specialDesc = "特", _requireCount = 2, _attGroup = EquipmentAtt.AttGroup.Set });
        e._slot_list.AddRange(new[] { 0, 214 });
        return e;
    }

    /// <summary>
    /// Pins the stored format itself: key names, their order, enums as numbers, flags as 1 or 0,
    /// and Chinese characters unescaped. A round trip alone would not notice a renamed key, since
    /// writer and reader could change together, yet existing saves would no longer load properly.
    /// </summary>
    [Fact]
    public void The_save_text_is_one_compact_object_with_the_fields_in_order()
    {
        Assert.Equal(
            "{\"legend\":\"Legend_tianhong\",\"type\":1,\"style\":4,\"quality\":2,\"indexID\":16777216,\"star\":5,\"name\":\"古·天虹宝剑\","
            + "\"level\":9999,\"forgeLevel\":2,\"setId\":3,\"icon\":\"sword/3_天虹宝剑\",\"locked\":1,\"isnew\":0,"
            + "\"attrs\":[{\"attrtype\":1,\"attgroup\":1,\"attrvalue\":123.5,\"effectwugong\":\"\",\"specialdesc\":\"\",\"requireCount\":0},"
            + "{\"attrtype\":1001,\"attgroup\":5,\"attrvalue\":0.1,\"effectwugong\":\"BaGuaDaoFa\",\"specialdesc\":\"特\",\"requireCount\":2}],"
            + "\"slots\":[0,214]}",
            EquipmentGenerator.Instance.SaveEquipment(Sample()));
        // A null item is saved as empty text, which the loader in turn reads as a default item.
        Assert.Equal("", EquipmentGenerator.Instance.SaveEquipment(null));
    }

    [Fact]
    public void A_saved_item_reads_back_field_for_field()
    {
        var original = Sample();
        var loaded = EquipmentGenerator.Instance.LoadEquipment(EquipmentGenerator.Instance.SaveEquipment(original));

        Assert.Equal(
            (original._legendEquipName, original._type, original._style, original._quality, original._indexID, original._star, original._name,
             original._level, original._forgeLevel, original._setId, original._iconName, original._locked, original._isnew),
            (loaded._legendEquipName, loaded._type, loaded._style, loaded._quality, loaded._indexID, loaded._star, loaded._name,
             loaded._level, loaded._forgeLevel, loaded._setId, loaded._iconName, loaded._locked, loaded._isnew));
        Assert.Equal(original._slot_list, loaded._slot_list);
        // Attributes are turned into tuples so that they are compared by value, without relying on
        // how EquipmentAtt defines equality.
        Assert.Equal(
            original._equipmentAttList.Select(a => (a._type, a._attGroup, a._value, a._effectWugongName, a._specialDesc, a._requireCount)),
            loaded._equipmentAttList.Select(a => (a._type, a._attGroup, a._value, a._effectWugongName, a._specialDesc, a._requireCount)));
        // The icon path is not part of the saved text; loading has to set it.
        Assert.Equal("Equipments/", loaded._iconPath);
        // Saving the loaded item again must give the same text, which also covers anything written
        // that the comparisons above do not list.
        Assert.Equal(EquipmentGenerator.Instance.SaveEquipment(original), EquipmentGenerator.Instance.SaveEquipment(loaded));
    }

    /// <summary>
    /// Loading does not throw for any of these. Text cut off after a valid type still gives type
    /// None, so nothing read before the damage is kept. In the last row each value has the wrong
    /// JSON type and is ignored, not converted: the string "1" is no type, and true does not lock
    /// the item because flags are stored as numbers.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("   ")]
    [InlineData("not json")]
    [InlineData("{\"type\":1,")]
    [InlineData("[1,2,3]")]
    [InlineData("\"text\"")]
    [InlineData("{}")]
    [InlineData("{\"type\":\"1\",\"name\":5,\"attrs\":{\"a\":1},\"slots\":\"0,1\",\"locked\":true,\"legend\":null}")]
    public void Empty_damaged_or_mistyped_text_gives_a_default_item(string? text)
    {
        var e = EquipmentGenerator.Instance.LoadEquipment(text);

        // The star is the one number that defaults to 1 instead of 0.
        Assert.Equal((EquipmentType.None, EquipmentStyle.Normal, EquipmentQuality.Normal, 0, 1, 0, 0, 0, false, false),
            (e._type, e._style, e._quality, e._indexID, e._star, e._level, e._forgeLevel, e._setId, e._locked, e._isnew));
        Assert.Null(e._name);
        Assert.Null(e._legendEquipName);
        Assert.Empty(e._equipmentAttList);
        Assert.Empty(e._slot_list);
        Assert.Equal("Equipments/", e._iconPath);
    }

    /// <summary>
    /// The level in this text is well formed, yet it comes back as 0: one bad string rejects the
    /// whole text, not just the name.
    /// </summary>
    [Fact]
    public void Text_with_a_lone_surrogate_gives_a_default_item()
    {
        // Built in code: the test runner would turn a lone surrogate in theory data into U+FFFD.
        var e = EquipmentGenerator.Instance.LoadEquipment("{\"name\":\"" + '\ud800' + "\",\"level\":5}");
        Assert.Equal(0, e._level);
        Assert.Null(e._name);
    }

    /// <summary>
    /// The fraction is cut off before the comparison with 1, so 1.9 counts as 1 and is true, while
    /// 0.5 becomes 0. A flag is not simply "anything but zero": 2 is false.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("1.9", true)]
    [InlineData("2", false)]
    [InlineData("0.5", false)]
    [InlineData("0", false)]
    public void Flags_are_true_only_when_the_truncated_number_is_one(string number, bool expected)
    {
        var e = EquipmentGenerator.Instance.LoadEquipment("{\"locked\":" + number + ",\"isnew\":" + number + "}");
        Assert.Equal((expected, expected), (e._locked, e._isnew));
    }

    /// <summary>
    /// One text gathers the numeric edge cases. Truncation goes towards zero, so -2.5 becomes -2,
    /// and the star is not clamped on loading. Entries of the wrong type are dropped from lists:
    /// "x" and null leave two slots, and the bare 7 leaves two attributes.
    /// </summary>
    [Fact]
    public void Numbers_are_read_as_single_precision_floats_and_truncated()
    {
        var e = EquipmentGenerator.Instance.LoadEquipment(
            "{\"level\":15.99,\"indexID\":16777217,\"star\":-2.5,\"slots\":[0,214.7,\"x\",null],\"attrs\":[{\"attrvalue\":0.1},{\"attrtype\":303,\"attrvalue\":1e40},7]}");

        Assert.Equal(15, e._level);
        Assert.Equal(16777216, e._indexID);   // the float nearest to 16777217
        Assert.Equal(-2, e._star);
        Assert.Equal(new[] { 0, 214 }, e._slot_list);
        Assert.Equal(2, e._equipmentAttList.Count);
        // This attribute gave only its value, so the rest shows the defaults. The group falls back
        // to Random, not None, and the texts are empty strings, not null.
        var first = e._equipmentAttList[0];
        Assert.Equal((EquipmentAtt.EquipmentAttType.None, EquipmentAtt.AttGroup.Random, 0.1f, "", "", 0),
            (first._type, first._attGroup, first._value, first._effectWugongName, first._specialDesc, first._requireCount));
        // 1e40 is beyond the largest single-precision value, about 3.4e38, so it reads as
        // infinity.
        Assert.True(float.IsPositiveInfinity(e._equipmentAttList[1]._value));
        // A value that is not finite is written as 0, so the text stays valid JSON.
        Assert.Contains("\"attrvalue\":0,", EquipmentGenerator.Instance.SaveEquipment(e));
    }

    /// <summary>
    /// The stored name looks like a text key but must come back unchanged. The socket part appears
    /// once the slot list has entries and counts them even when they are 0.
    /// </summary>
    [Fact]
    public void The_name_is_shown_as_stored_and_the_short_description_names_type_and_sockets()
    {
        var body = new Equipment { _type = EquipmentType.Body, _name = "attritem_Strike_grade" };
        Assert.Equal("attritem_Strike_grade", body.GetName());
        Assert.Equal("衣服", body.GetSimpleDesc());
        body._slot_list.AddRange(new[] { 0, 0 });
        Assert.Equal("衣服 2个插槽", body.GetSimpleDesc());
        // Weapon is the combined value of the weapon kinds, not a kind of its own, so it has no
        // word and the description is empty.
        Assert.Equal("", new Equipment { _type = EquipmentType.Weapon }.GetSimpleDesc());
    }

    [Theory]
    [InlineData(EquipmentType.Weapon_Sword, "剑")]
    [InlineData(EquipmentType.Weapon_Pike, "枪棒")]
    [InlineData(EquipmentType.Weapon_Blade, "刀")]
    [InlineData(EquipmentType.Weapon_Force, "拳掌")]
    [InlineData(EquipmentType.Head, "头饰")]
    [InlineData(EquipmentType.Body, "衣服")]
    [InlineData(EquipmentType.Foot, "足履")]
    [InlineData(EquipmentType.Misc, "配饰")]
    [InlineData(EquipmentType.None, "")]
    public void Type_words(EquipmentType type, string word) => Assert.Equal(word, new Equipment { _type = type }.GetTypeString());

    /// <summary>
    /// The steps build on each other and must stay in order. GeneratorIndex raises the stored
    /// counter by one and returns it. UpdateIndex only ever lifts it: 1 leaves the counter at 2,
    /// while 40 makes the next id 41. The stored key carries the slot number, so each slot has its
    /// own counter.
    /// </summary>
    [Fact]
    public void Ids_come_from_the_slot_counter()
    {
        Assert.Equal(1, Equipment.GeneratorIndex());
        Assert.Equal(1, DataManager.ReadInt("Item_max_index", 0));
        Assert.Equal(2, Equipment.GeneratorIndex());
        Equipment.UpdateIndex(1);
        Assert.Equal(2, DataManager.ReadInt("Item_max_index", 0));
        Equipment.UpdateIndex(40);
        Assert.Equal(41, Equipment.GeneratorIndex());
        Assert.True(Store.HasKey("Kvr_1_Item_max_index"));
    }

    /// <summary>
    /// Only Gold_sell entries count: 20 + 12.5 = 32.5, with the Gold attribute of 50 left out. An
    /// item without attributes gives 0.
    /// </summary>
    [Fact]
    public void Sell_gold_sums_the_sell_gold_attributes()
    {
        var e = new Equipment();
        e._equipmentAttList.Add(new EquipmentAtt(EquipmentAtt.EquipmentAttType.Gold_sell, 20));
        e._equipmentAttList.Add(new EquipmentAtt(EquipmentAtt.EquipmentAttType.Gold, 50));
        e._equipmentAttList.Add(new EquipmentAtt(EquipmentAtt.EquipmentAttType.Gold_sell, 12.5f));
        Assert.Equal(32.5f, EquipmentGenerator.Instance.GetEquipSellGold(e));
        Assert.Equal(0f, EquipmentGenerator.Instance.GetEquipSellGold(new Equipment()));
    }

    /// <summary>
    /// Without a boost, draws 0 and 4 give Excellent and 5 gives Normal. The ad flag gives
    /// Excellent even on 99, and the diamond flag gives Ancient at both ends of the draw.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, EquipmentQuality.Excellent)]
    [InlineData(4, false, false, EquipmentQuality.Excellent)]
    [InlineData(5, false, false, EquipmentQuality.Normal)]
    [InlineData(99, false, true, EquipmentQuality.Excellent)]
    [InlineData(0, true, false, EquipmentQuality.Ancient)]
    [InlineData(99, true, false, EquipmentQuality.Ancient)]
    public void Generated_quality_follows_one_draw(double draw, bool diamond, bool ad, EquipmentQuality quality)
    {
        // The draw has to be queued before generating, because the generator takes its quality
        // from the first one.
        Script(draw);
        var e = EquipmentGenerator.Instance.GeneratorWithTypeStar(1, 1, EquipmentType.Weapon_Blade, diamond, ad)!;
        // The quality is the first draw; name, attributes and sockets draw after it.
        Assert.Equal((quality, 1, 1, EquipmentType.Weapon_Blade, true, 1), (e._quality, e._star, e._level, e._type, e._isnew, e._indexID));
    }

    /// <summary>
    /// Requested levels are held to 1 through 9999, and both ends are themselves accepted.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(0, 1)]
    [InlineData(500, 500)]
    [InlineData(9999, 9999)]
    [InlineData(20000, 9999)]
    public void Generated_levels_are_clamped(int level, int expected)
        => Assert.Equal(expected, EquipmentGenerator.Instance.GeneratorWithTypeStar(level, 2, EquipmentType.Head, false, false)!._level);

    /// <summary>
    /// Head is requested, but the resulting type is deliberately not asserted, since the unique is
    /// chosen by level. The level asked for is kept at 100.
    /// </summary>
    [Fact]
    public void Star_four_gives_a_unique_picked_by_level_whatever_the_type()
    {
        var e = EquipmentGenerator.Instance.GeneratorWithTypeStar(100, 4, EquipmentType.Head, false, false)!;
        Assert.Equal((4, EquipmentStyle.Unique, 100), (e._star, e._style, e._level));
    }
}
