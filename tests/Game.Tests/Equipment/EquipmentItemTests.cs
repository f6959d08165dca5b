/*
 * Checks what an item derives from its stored fields: the shown level, the socket limit, the
 * attributes of its stones, its dialog lines and its name. Pieces are built by hand when a few
 * fields matter, read from literal save text when exact attributes matter, and otherwise made by
 * the generator. The text tests start in Chinese, switch the table with Localization.Load and look
 * again at pieces they already hold, which separates texts worded on demand from texts kept as
 * stored.
 */
using Game.Equipments;
using Game.Platform;
using Game.State;
using Game.Tests.Items;
using static Game.Equipments.Equipment;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Tests.Equipments;

/// <summary>The item itself: its shown level, its sockets and what the stones in them give.</summary>
public class EquipmentItemTests : ItemTest
{
    /// <summary>
    /// Puts the given stones straight into the socket list, past the limit that OpenSlot keeps. A 0
    /// stands for an empty socket, and without slots the list stays empty.
    /// </summary>
    private static Game.Equipments.Equipment Item(int star, EquipmentStyle style = EquipmentStyle.Normal, EquipmentType type = Body, params int[] slots)
    {
        var e = new Game.Equipments.Equipment { _star = star, _style = style, _type = type };
        e._slot_list.AddRange(slots);
        return e;
    }

    /// <summary>
    /// The star starts at 1 rather than 0, the same star a piece has when its save text gives none.
    /// </summary>
    [Fact]
    public void A_new_item_is_empty_one_star_without_an_id()
    {
        var e = new Game.Equipments.Equipment();
        Assert.Equal((0, 0, 1, "Equipments/", false, false), (e._equipmentAttList.Count, e._slot_list.Count, e._star, e._iconPath, e._isnew, e._locked));
        Assert.Equal(0, e._indexID);
    }

    // A stored level of 0 or below (a damaged save) shows 0 and scores as level 0, never not-a-number;
    // the stored level itself stays.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(15, 3)]
    [InlineData(16, 4)]
    [InlineData(9999, 99)]
    [InlineData(0, 0)]
    [InlineData(-7, 0)]
    public void The_shown_level_is_the_whole_square_root(int level, int shown)
    {
        var e = new Game.Equipments.Equipment { _level = level, _star = 1 };
        // The root is cut, not rounded: 15 has a root of about 3.87 and shows 3, 16 shows 4, and
        // 9999 shows 99.
        Assert.Equal(shown, e.GetLevelShow());
        Assert.False(float.IsNaN(EconomicSystem.GetEquipGs(e)));
        Assert.False(float.IsNaN(EconomicSystem.GetEquipSellPrice(e)));
        Assert.Equal(level, e._level);
    }

    /// <summary>
    /// Style matters beside star: at star 5 a legend piece stops at one socket while dark gold
    /// reaches four. Star 0 allows one, although stars 1 and 2 allow none.
    /// </summary>
    [Theory]
    [InlineData(1, EquipmentStyle.Normal, 0)]
    [InlineData(2, EquipmentStyle.Normal, 0)]
    [InlineData(3, EquipmentStyle.Normal, 2)]
    [InlineData(4, EquipmentStyle.Unique, 1)]
    [InlineData(5, EquipmentStyle.Legend, 1)]
    [InlineData(6, EquipmentStyle.Normal, 1)]
    [InlineData(5, EquipmentStyle.DarkGold, 4)]
    [InlineData(0, EquipmentStyle.Normal, 1)]
    public void Sockets_open_up_to_the_limit_of_star_and_style(int star, EquipmentStyle style, int limit)
    {
        var e = Item(star, style);
        // Six tries go past the highest limit of four, so the surplus calls must leave the list as
        // it is.
        for (int i = 0; i < 6; i++) e.OpenSlot();
        Assert.Equal(Enumerable.Repeat(0, limit), e._slot_list);
        Assert.False(e.CanOpenSlot());
    }

    [Fact]
    public void A_stone_goes_into_an_existing_socket_locks_the_item_and_sounds()
    {
        // Stones sound through the sound manager, so it has to be running before the first one is
        // set.
        Host.Runtime.Add(new SoundManager());
        var e = Item(3, slots: [0, 0]);

        // The overload with an index ignores a position outside the two sockets, above or below.
        // Such a call must change nothing at all: no stone, no lock, no sound.
        e.SetSlotGem(5, 214);
        e.SetSlotGem(-1, 214);
        Assert.Equal(new[] { 0, 0 }, e._slot_list);
        Assert.False(e._locked);
        Assert.Empty(Host.Audio.PlayedSounds);
        Assert.False(e.HasGem());

        // The overload without an index fills the first empty socket and tells whether it found
        // one. Stone 214 lands in socket 0 and 101 in socket 1; the third call finds no room,
        // returns false and makes no third sound.
        Assert.True(e.SetSlotGem(214));
        Assert.True(e.SetSlotGem(101));
        Assert.False(e.SetSlotGem(102));
        Assert.Equal(new[] { 214, 101 }, e._slot_list);
        Assert.True(e._locked && e.HasGem());
        Assert.Equal(["sounds/ui/eGem", "sounds/ui/eGem"], Host.Audio.PlayedSounds);
    }

    [Fact]
    public void Setting_a_stone_over_another_returns_the_old_stone_to_the_bag()
    {
        var data = DataManager.Instance;
        var e = Item(3, slots: [214, 0]);

        // Replacing stone 214 puts one GemBlue3 into the bag, the material that stands for that
        // stone.
        e.SetSlotGem(0, 101);
        e.SetSlotGem(1, 0);   // an empty socket gives nothing back
        Assert.Equal(new[] { 101, 0 }, e._slot_list);
        Assert.Equal(1, data.GetMaterialItemCount(MaterialItem.MaterialItemType.GemBlue3));

        // Stone 0 empties the socket, and the 101 set above comes back as Fuwen1.
        e.SetSlotGem(0, 0);   // taking a stone out also returns it
        Assert.Equal(1, data.GetMaterialItemCount(MaterialItem.MaterialItemType.Fuwen1));
    }

    /// <summary>
    /// Head, Body, Foot and the combined Armor count as armour; weapons and Misc take the other
    /// attribute of the same stone. Graded stones multiply a base by the factor of their level: 214
    /// is a level 3 stone with factor 4, so its 8000 is 2000 times 4 and its 200 is 50 times 4.
    /// Numbers that name no stone still give a record, of kind None and value 0, so callers get no
    /// null.
    /// </summary>
    [Theory]
    [InlineData(104, Misc, EquipmentAttType.Speed, 50)]
    [InlineData(104, Weapon_Sword, EquipmentAttType.Speed, 50)]
    [InlineData(104, Head, EquipmentAttType.Lucky, 100)]
    [InlineData(101, Body, EquipmentAttType.Reduce_Thorns, 10)]
    [InlineData(108, Weapon, EquipmentAttType.Crit_chance, 10)]
    [InlineData(108, Armor, EquipmentAttType.Crit_res, 10)]
    [InlineData(114, Foot, EquipmentAttType.Level_book, 1)]
    [InlineData(116, Misc, EquipmentAttType.Level_sword, 1)]
    [InlineData(200, Weapon_Blade, EquipmentAttType.Crit_damage, 2)]
    [InlineData(200, Body, EquipmentAttType.Blade, 50)]
    [InlineData(214, Misc, EquipmentAttType.Mp, 8000)]
    [InlineData(214, Foot, EquipmentAttType.Force_grade, 200)]
    [InlineData(257, Weapon_Force, EquipmentAttType.Attack, 125 * 67)]
    [InlineData(258, Head, EquipmentAttType.Strike, 50 * 67)]
    [InlineData(150, Body, EquipmentAttType.None, 0)]
    [InlineData(0, Misc, EquipmentAttType.None, 0)]
    [InlineData(117, Misc, EquipmentAttType.None, 0)]
    public void Stones_give_their_attribute_by_armour_or_not(int stone, EquipmentType type, EquipmentAttType kind, float value)
    {
        var att = GetGemAtt(type, stone);
        Assert.Equal((kind, value, AttGroup.Random, 0), (att._type, att._value, att._attGroup, att._requireCount));
        // Two calls give two records, so a caller that changes one does not alter what the next
        // caller gets.
        Assert.NotSame(att, GetGemAtt(type, stone));
    }

    /// <summary>
    /// Levels outside the table, such as 0 and 14, fall back to the factor 1, which leaves a base
    /// value unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 4)]
    [InlineData(12, 67)]
    [InlineData(13, 79)]
    [InlineData(14, 1)]
    public void Stone_level_factors(int level, float factor) => Assert.Equal(factor, GemRatio(level));

    [Fact]
    public void The_stone_effect_text_is_the_attribute_text_or_unknown()
    {
        var g = EquipmentGenerator.Instance;
        // The type goes in as a plain number. The combined Armor flag is enough to choose the
        // armour attribute, so no exact piece type is needed.
        Assert.Equal("内力+8000", g.GetGemEffect((int)Misc, 214));
        Assert.Equal("内功修为+200", g.GetGemEffect((int)Armor, 214));
        Assert.Equal("未知", g.GetGemEffect((int)Body, 150));
    }

    [Fact]
    public void The_dialog_lists_attributes_then_sockets_in_either_language()
    {
        // Type 131072 is Misc, an accessory, so stone 214 gives its non-armour attribute here,
        // 8000 inner force. The text leaves out name and level, which the dialog lines do not
        // need.
        var e = EquipmentGenerator.Instance.LoadEquipment(
            "{\"type\":131072,\"star\":3,\"attrs\":[{\"attrtype\":3,\"attrvalue\":20,\"effectwugong\":\"\"},{\"attrtype\":23,\"attrvalue\":12,\"effectwugong\":\"\"}],\"slots\":[214,0]}");
        Assert.Equal(["气血+20", "招架+12%"], e._equipmentAttList.Select(a => a._attFullDesc));
        Assert.Equal(["插槽：3级蓝宝石 内力+8000", "插槽：空插槽"], e.GetSlotDescs());
        // The count takes in filled and empty sockets alike.
        Assert.Equal("配饰 2个插槽", e.GetSimpleDesc());

        PlatformServices.Current.Localization.Load(Localization.c_table_en);
        var en = EquipmentGenerator.Instance.LoadEquipment(EquipmentGenerator.Instance.SaveEquipment(e));
        Assert.Equal(["Health +20", "Parry +12%"], en._equipmentAttList.Select(a => a._attFullDesc));
        Assert.Equal(["Socket: Blue Gem Lv.3 Inner force +8000", "Socket: Empty socket"], en.GetSlotDescs());
        Assert.Equal("Accessory, 2 sockets", en.GetSimpleDesc());
    }

    [Fact]
    public void Attribute_texts_follow_the_language_in_use_while_the_stored_name_text_keeps_the_one_it_was_made_in()
    {
        var l = PlatformServices.Current.Localization;
        var made = EquipmentGenerator.Instance.GeneratorWithTypeStar(3000, 3, Misc, false, false)!;
        var loaded = EquipmentGenerator.Instance.LoadEquipment(
            "{\"type\":131072,\"star\":3,\"name\":\"雪鹰戒\",\"attrs\":[{\"attrtype\":3,\"attrvalue\":20},{\"attrtype\":1004,\"attrvalue\":1}]}");
        string madeName = made._name!;
        // ToList fixes the Chinese texts now. A lazy query would run only at the last check and
        // compare the texts with themselves.
        var zh = made._equipmentAttList.Select(a => a._attFullDesc).ToList();
        Assert.Equal(["气血+20", "全部武学等级+1"], loaded._equipmentAttList.Select(a => a._attFullDesc));

        l.Load(Localization.c_table_en);
        // The piece is not read again after the switch, so the attribute texts themselves must
        // follow the table in use.
        Assert.Equal(["Health +20", "All art levels +1"], loaded._equipmentAttList.Select(a => a._attFullDesc));
        Assert.All(made._equipmentAttList, a => Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}", a._attFullDesc!));
        // The stored name field is plain text that a language change leaves alone; GetName is what
        // words a name anew.
        Assert.Equal(madeName, made._name);
        Assert.Equal("雪鹰戒", loaded._name);

        l.Load(Localization.c_table_zh);
        Assert.Equal(zh, made._equipmentAttList.Select(a => a._attFullDesc));
    }
    // A copy of a record already shown, given its own value, words its own text in the next language
    // while the record it was copied from keeps its value's.
    [Fact]
    public void A_copied_record_words_its_own_value_after_a_language_change()
    {
        var original = EquipmentGenerator.Instance.LoadEquipment("{\"type\":131072,\"star\":3,\"attrs\":[{\"attrtype\":3,\"attrvalue\":20}]}")._equipmentAttList.Single();
        // Reading the text before the copy is made matters: whatever the record keeps of its
        // wording is then there to be copied too.
        Assert.Equal("气血+20", original._attFullDesc);
        var copy = original.Clone();
        copy._value = 35;

        PlatformServices.Current.Localization.Load(Localization.c_table_en);
        // The copy must word its own 35 and not repeat the 20 of the record it came from.
        Assert.Equal("Health +35", copy._attFullDesc);
        Assert.Equal("Health +20", original._attFullDesc);
    }

    // A save written before items kept their name key: the name is only its stored text.
    private const string c_old_save =
        "{\"legend\":\"\",\"type\":131072,\"style\":0,\"quality\":1,\"indexID\":7,\"star\":3,\"name\":\"卓越的雪鹰戒\",\"level\":3000,"
        + "\"forgeLevel\":0,\"setId\":0,\"icon\":\"misc/1_雪鹰戒\",\"locked\":0,\"isnew\":0,\"attrs\":[{\"attrtype\":3,\"attgroup\":1,\"attrvalue\":20,"
        + "\"effectwugong\":\"\",\"specialdesc\":\"\",\"requireCount\":0}],\"slots\":[]}";

    [Fact]
    public void Rows_of_one_kind_show_as_one_line_of_their_sum_as_the_sheet_adds_them()
    {
        // This unique piece is used because it carries three rows of the same kind, Lucky.
        var cleaver = EquipmentGenerator.Instance.GeneratorUniqueEquipment(1000, "UniqueEquipment_caidao")!;
        var luck = cleaver._equipmentAttList.Where(a => a._type == EquipmentAtt.EquipmentAttType.Lucky).ToList();
        Assert.Equal(3, luck.Count);
        var lines = Game.NamedItems.EquipmentSetText.Lines(cleaver).ToList();
        // One luck line, of the sum, where the first luck row stands; the technique row still follows it.
        string sum = luck[0].WithValue(luck.Sum(a => a._value))._attFullDesc!;
        // The filter keeps lines that match a single luck row or the sum. Just the sum may remain,
        // so a row still shown by itself fails here.
        Assert.Equal(new[] { sum }, lines.Where(l => luck.Any(a => a._attFullDesc == l) || l == sum).Distinct());
        Assert.Single(lines, sum);
        // Three rows become one line, which takes two off the count; each other row must keep a
        // line of its own.
        Assert.Equal(cleaver._equipmentAttList.Count - 2, lines.Count);
        // The rows themselves stay three, as saved.
        Assert.Equal(3, cleaver._equipmentAttList.Count(a => a._type == EquipmentAtt.EquipmentAttType.Lucky));
    }

    [Fact]
    public void A_made_name_follows_the_language_in_use_and_back_while_an_old_save_shows_its_saved_name()
    {
        var l = PlatformServices.Current.Localization;
        var g = EquipmentGenerator.Instance;
        var random = g.GeneratorWithTypeStar(3000, 3, Misc, true, false)!;
        var unique = g.GeneratorUniqueEquipment(1000, "UniqueEquipment_caidao")!;
        var legend = g.GeneratorLegendEquipment("Legend_sword1", null)!;
        var old = g.LoadEquipment(c_old_save);
        var reloaded = g.LoadEquipment(g.SaveEquipment(random));
        // The names are taken as a list at once, because the same pieces are asked again after
        // each language change.
        var zh = new[] { random, unique, legend, reloaded }.Select(e => e.GetName()).ToList();
        // A rolled piece's name is its quality prefix followed by the table's text for its name
        // key.
        Assert.Equal("绝世的" + l.Get(random._nameKey), zh[0]);
        // In the language it was made in, the stored name equals the worded one, and a saved and
        // reloaded piece words the same name from its key.
        Assert.Equal((zh[0], zh[0]), (random._name, zh[3]));
        // The check looks at the end of the name, so a quality prefix before it does not matter.
        Assert.EndsWith("菜刀", zh[1]);
        Assert.Equal("卓越的雪鹰戒", old.GetName());

        l.Load(Localization.c_table_en);
        Assert.Equal("Peerless " + l.Get(random._nameKey), random.GetName());
        Assert.Equal(random.GetName(), reloaded.GetName());
        Assert.EndsWith("Kitchen Cleaver", unique.GetName());
        // A legend piece shows the bare table text, without a quality prefix.
        Assert.Equal(l.Get("Legend_sword1"), legend.GetName());
        Assert.All(new[] { random, unique, legend }, e => Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}", e.GetName()!));
        Assert.Equal("卓越的雪鹰戒", old.GetName());
        // Saved while English is in use, the piece still has its key: back in Chinese it is Chinese.
        var savedInEnglish = g.LoadEquipment(g.SaveEquipment(random));

        l.Load(Localization.c_table_zh);
        // The piece saved in English takes the place of the reloaded one. Both come from the same
        // random piece, so the list of Chinese names must match in order.
        Assert.Equal(zh, new[] { random, unique, legend, savedInEnglish }.Select(e => e.GetName()));
        Assert.Equal("卓越的雪鹰戒", old.GetName());
    }

    [Fact]
    public void The_name_key_is_saved_after_the_older_fields_and_an_old_save_is_written_back_without_one()
    {
        var g = EquipmentGenerator.Instance;
        var made = g.GeneratorWithTypeStar(3000, 3, Head, false, false)!;
        var text = g.SaveEquipment(made);
        using var doc = System.Text.Json.JsonDocument.Parse(text);
        // Compares names and order: nameKey stands last, so the older fields keep the places they
        // have in old saves.
        Assert.Equal(["legend", "type", "style", "quality", "indexID", "star", "name", "level", "forgeLevel", "setId", "icon", "locked", "isnew", "attrs", "slots", "nameKey"],
            doc.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal((made._name, made._nameKey), (doc.RootElement.GetProperty("name").GetString(), doc.RootElement.GetProperty("nameKey").GetString()));

        var old = g.LoadEquipment(c_old_save);
        Assert.Null(old._nameKey);
        // A piece without a key leaves the field out entirely instead of writing an empty one, so
        // it stays keyless through the next load.
        Assert.DoesNotContain("nameKey", g.SaveEquipment(old));
        Assert.Equal("卓越的雪鹰戒", g.LoadEquipment(g.SaveEquipment(old)).GetName());
        // A key the tables do not know (a damaged save) shows the stored name rather than the key.
        Assert.Equal("卓越的雪鹰戒", g.LoadEquipment(c_old_save[..^1] + ",\"nameKey\":\"no_such_name\"}").GetName());
    }
}
