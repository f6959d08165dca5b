/*
 * Sends items through SaveEquipment and LoadEquipment and gives the reader hand-written texts with
 * missing, damaged or old fields. Attribute texts are not part of the save: loading words them
 * again from the templates and may also replace a record's group, so some expected values differ
 * from the stored ones. Fields turns a piece into a flat list, which lets two separate pieces be
 * compared by value.
 */
using Game.Equipments;
using Game.State;
using Game.Tests.Items;
using static Game.Equipments.Equipment;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Tests.Equipments;

/// <summary>The save text of generated items, damaged texts and the texts earlier versions wrote.</summary>
public class EquipmentSaveTests : ItemTest
{
    /// <summary>
    /// Null names count as empty ones, and the sockets and attributes are joined into strings, so
    /// their order matters as well as their content.
    /// </summary>
    private static IEnumerable<object> Fields(Game.Equipments.Equipment e)
        => [e._legendEquipName ?? "", e._type, e._style, e._quality, e._indexID, e._star, e._name ?? "", e._level, e._forgeLevel, e._setId,
            e._iconName ?? "", e._locked, e._isnew, string.Join(",", e._slot_list),
            string.Join("|", e._equipmentAttList.Select(a => (a._type, a._attGroup, a._value, a._effectWugongName, a._specialDesc, a._requireCount, a._attFullDesc, a._attDesc)))];

    [Theory]
    [InlineData(1, Weapon_Sword)]
    [InlineData(3, Body)]
    [InlineData(5, Misc)]
    [InlineData(6, Weapon_Force)]
    [InlineData(4, Head)]
    public void A_generated_item_reads_back_with_every_field_and_its_texts_rebuilt(int star, EquipmentType type)
    {
        var original = G.GeneratorWithTypeStar(3000, star, type, false, false)!;
        // Added straight to the list, past the socket limit, so that each star has a filled socket
        // to save, even star 1, which gets none of its own.
        original._slot_list.Add(214);

        var loaded = G.LoadEquipment(G.SaveEquipment(original));

        Assert.Equal(Fields(original), Fields(loaded));
        Assert.All(loaded._equipmentAttList, a => Assert.False(string.IsNullOrEmpty(a._attFullDesc)));
    }

    /// <summary>
    /// Kind 1004 is stored with group 2 but loads as Special, because its template decides. Kind
    /// 999 has no template, so its stored 4 stands, which is Special too.
    /// </summary>
    [Theory]
    [InlineData("{\"attrs\":[{\"attrtype\":23,\"attrvalue\":12,\"effectwugong\":\"\"}]}", AttGroup.Random)]        // plain, no group: Random
    [InlineData("{\"attrs\":[{\"attrtype\":1,\"attgroup\":2,\"attrvalue\":12,\"effectwugong\":\"\"}]}", AttGroup.Mandatory)]
    [InlineData("{\"attrs\":[{\"attrtype\":23,\"attgroup\":3,\"attrvalue\":12,\"effectwugong\":\"\",\"requireCount\":2}]}", AttGroup.Set)]
    [InlineData("{\"attrs\":[{\"attrtype\":1004,\"attgroup\":2,\"attrvalue\":1,\"effectwugong\":\"\"}]}", AttGroup.Special)]
    [InlineData("{\"attrs\":[{\"attrtype\":999,\"attgroup\":4,\"attrvalue\":1,\"effectwugong\":\"\"}]}", AttGroup.Special)] // no template: as stored
    public void Loading_regroups_set_main_and_special_records_whatever_was_stored(string text, AttGroup group)
        => Assert.Equal(group, G.LoadEquipment(text)._equipmentAttList.Single()._attGroup);

    [Fact]
    public void A_record_of_a_kind_without_template_keeps_no_text_and_adds_nothing()
    {
        var e = G.LoadEquipment("{\"type\":4096,\"attrs\":[{\"attrtype\":999,\"attrvalue\":5,\"effectwugong\":\"\"},{\"attrtype\":0,\"attrvalue\":5}]}");
        Assert.All(e._equipmentAttList, a => Assert.Null(a._attFullDesc));
        var sheet = new Game.Characters.CharAttribute(null);
        var fresh = new Game.Characters.CharAttribute(null);
        // Both records carry a value of 5, yet the calculation must pass over them without failing
        // on the missing template, which leaves the defence of an untouched sheet.
        G.CalculationBasicAttribute([e], sheet);
        Assert.Equal(fresh._defence, sheet._defence);
    }

    // Each field is read on its own: a damaged one keeps its default and the rest of the item loads.
    [Fact]
    public void A_damaged_field_keeps_its_default_and_the_others_load()
    {
        var e = G.LoadEquipment(
            "{\"type\":2,\"level\":\"high\",\"star\":3,\"name\":\"枪\",\"locked\":[1],\"setId\":null,"
            + "\"attrs\":[{\"attrtype\":\"x\",\"attrvalue\":5},{\"attrtype\":1,\"attrvalue\":\"9\",\"effectwugong\":3},\"junk\",{\"attrtype\":23,\"attrvalue\":12.5,\"effectwugong\":\"\"}],"
            + "\"slots\":[214,\"0\",true,101]}");

        Assert.Equal((Weapon_Pike, 0, 3, "枪", false, 0), (e._type, e._level, e._star, e._name, e._locked, e._setId));
        // An attribute object with a damaged kind stays in the list as None and keeps its value,
        // while an entry that is no object, such as the text "junk", is dropped.
        Assert.Equal([(EquipmentAttType.None, 5f), (EquipmentAttType.Attack_main, 0f), (EquipmentAttType.Parry, 12.5f)],
            e._equipmentAttList.Select(a => (a._type, a._value)));
        Assert.Equal("", e._equipmentAttList[1]._effectWugongName);
        // Entries that are not numbers are left out instead of becoming empty sockets, so 101
        // moves up from fourth place to second.
        Assert.Equal([214, 101], e._slot_list);
    }

    [Fact]
    public void Texts_written_before_the_attribute_templates_still_load()
    {
        // As the earlier generator wrote a plain level-1 blade: no attributes, named by its type word.
        const string old = "{\"legend\":\"\",\"type\":4,\"style\":0,\"quality\":1,\"indexID\":7,\"star\":1,\"name\":\"刀\",\"level\":1,"
            + "\"forgeLevel\":0,\"setId\":0,\"icon\":\"\",\"locked\":0,\"isnew\":1,\"attrs\":[],\"slots\":[]}";

        var e = G.LoadEquipment(old);

        Assert.Equal((Weapon_Blade, EquipmentQuality.Excellent, 7, 1, "刀", 1, true), (e._type, e._quality, e._indexID, e._star, e._name, e._level, e._isnew));
        Assert.Empty(e._equipmentAttList);
        // Writing the piece back must give the same text character for character, including field
        // order, empty texts and the absence of a name key.
        Assert.Equal(old, G.SaveEquipment(e));
    }

    [Fact]
    public void A_stored_level_below_one_is_kept_as_stored()
    {
        // Loading does not raise the level to 1. Only the shown level stops at 0, so the next save
        // still writes -40.
        var e = G.LoadEquipment("{\"level\":-40,\"star\":2}");
        Assert.Equal(-40, e._level);
        Assert.Equal(0, e.GetLevelShow());
        Assert.Contains("\"level\":-40", G.SaveEquipment(e));
    }
}
