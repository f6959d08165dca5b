/*
 * Compares the live template list of the equipment generator with a hand-written table, so a
 * changed constant must be changed in both places. One test runs once per table row: it reads the
 * template's properties, then lets the template add a record to an empty sheet and finds by
 * reflection which fields moved. The other checks the list as a whole, for its order and for
 * having one template per enum value. Snapshot ties the first test together by turning a sheet
 * into values that can be compared by name.
 */
using System.Reflection;
using Game.Characters;
using Game.Equipments;
using Game.Equipments.Templates;
using static Game.Equipments.Equipment;
using static Game.Equipments.EquipmentAtt;

namespace Game.Tests.Equipments;

/// <summary>
/// The 88 attribute templates against their table: kind, weight, flags, slot types and the sheet
/// field each adds to, in the order of the generator's list. Mistyped constants are the risk here.
/// </summary>
public class AttributeTemplateTableTests : AttributeTemplateTest
{
    /// <summary>
    /// One expected template. Kind is the number behind EquipmentAttType, and Repeat, Mandatory and
    /// Special stand for CanRepeat, IsMandatoryAtt and IsSpecialAtt; the three flags sit side by
    /// side, so two swapped ones still compile and show up only as a failing row. Mask is the sum
    /// of the slot bits in _supportEquipment: 263 is 256 + 7, 14336 is 8192 + 4096 + 2048, and
    /// 145671 is 131072 + 14336 + 256 + 7.
    /// </summary>
    public sealed record Row(string Class, int Kind, int Weight, bool Repeat, bool Mandatory, bool Special, int Mask, string Field);

    // In list order; Field is the sheet member (or per-technique table) the kind adds to, "" for none.
    private static readonly Row[] s_rows =
    [
        new("AttTemplate_Attack_main", 1, 100, false, true, false, 7, "_attack"),
        new("AttTemplate_Denfence_main", 2, 100, false, true, false, 14336, "_defence"),
        new("AttTemplate_Hp_main", 3, 100, false, true, false, 131072, "_maxHp"),
        new("AttTemplate_Mp_main", 4, 100, false, true, false, 256, "_maxMp"),
        new("AttTemplate_Attack", 5, 100, false, false, false, 131335, "_attack"),
        new("AttTemplate_Denfence", 6, 100, false, false, false, 145664, "_defence"),
        new("AttTemplate_Hp", 7, 100, true, false, false, 145671, "_maxHp"),
        new("AttTemplate_Mp", 8, 100, true, false, false, 145671, "_maxMp"),
        new("AttTemplate_Strike", 11, 100, false, false, false, 131328, "_strike_grade"),
        new("AttTemplate_Sword", 12, 100, false, false, false, 131073, "_sword_grade"),
        new("AttTemplate_Blade", 13, 100, false, false, false, 131076, "_blade_grade"),
        new("AttTemplate_Pike", 14, 100, false, false, false, 131074, "_pike_grade"),
        new("AttTemplate_Dodge_grade", 15, 100, false, false, false, 131074, "_dodge_grade"),
        new("AttTemplate_Force_grade", 16, 100, false, false, false, 131074, "_force_grade"),
        new("AttTemplate_Rate", 21, 100, true, false, false, 131335, "_rate"),
        new("AttTemplate_Dodge", 22, 100, false, false, false, 145408, "_dodge"),
        new("AttTemplate_Parry", 23, 100, false, false, false, 145408, "_parry"),
        new("AttTemplate_Ignore_Parry", 24, 100, false, false, false, 131335, "_ignore_parry"),
        new("AttTemplate_Crit_chance", 25, 50, false, false, false, 263, "_crit_chance"),
        new("AttTemplate_Crit_damage", 26, 50, true, false, false, 145671, "_crit_damage"),
        new("AttTemplate_Crit_res", 27, 100, true, false, false, 145664, "_crit_res"),
        new("AttTemplate_Crit_reduce", 28, 100, true, false, false, 145664, "_crit_reduce"),
        new("AttTemplate_Together_damage", 29, 100, true, false, false, 145671, "_together_damage"),
        new("AttTemplate_Speed", 30, 50, false, false, false, 8192, "_speed"),
        new("AttTemplate_Hp_percent", 101, 30, false, false, false, 145664, "_hp_percent"),
        new("AttTemplate_Mp_percent", 102, 50, false, false, false, 145664, "_mp_percent"),
        new("AttTemplate_Attack_percent", 103, 50, false, false, false, 131335, "_phy_attack_percent"),
        new("AttTemplate_Attack_Force_percent", 104, 50, false, false, false, 131335, "_force_attack_percent"),
        new("AttTemplate_Defence_percent", 105, 50, false, false, false, 145664, "_phy_defence_percent"),
        new("AttTemplate_Defence_Force_percent", 106, 50, false, false, false, 145664, "_force_defence_percent"),
        new("AttTemplate_Heal_percent", 107, 50, false, false, false, 131328, "_enhance_heal_equip"),
        new("AttTemplate_Enhance_boss", 121, 20, false, false, false, 263, "_enhance_boss"),
        new("AttTemplate_Enhance_Blade", 124, 20, false, false, false, 4, "_enhance_blade"),
        new("AttTemplate_Enhance_Pike", 125, 20, false, false, false, 2, "_enhance_pike"),
        new("AttTemplate_Enhance_Strike", 122, 20, false, false, false, 256, "_enhance_strike"),
        new("AttTemplate_Enhance_Sword", 123, 20, false, false, false, 1, "_enhance_sword"),
        new("AttTemplate_Hp_hit", 141, 100, true, false, false, 263, "_hp_hit"),
        new("AttTemplate_Mp_hit", 142, 100, true, false, false, 263, "_mp_hit"),
        new("AttTemplate_Hp_kill", 143, 100, true, false, false, 263, "_hp_kill"),
        new("AttTemplate_Mp_kill", 144, 100, true, false, false, 263, "_mp_kill"),
        new("AttTemplate_Chill", 161, 20, true, false, false, 131335, "_chill_chance"),
        new("AttTemplate_Noheal", 162, 20, true, false, false, 131335, "_noheal_chance"),
        new("AttTemplate_Poison", 163, 20, true, false, false, 131335, "_poison_damage"),
        new("AttTemplate_Increase_chill", 166, 10, false, false, false, 131335, "_increase_chill"),
        new("AttTemplate_Increase_hurt", 168, 10, false, false, false, 131335, "_increase_hurt"),
        new("AttTemplate_Increase_hurt_force", 169, 10, false, false, false, 131335, "_increase_hurt_force"),
        new("AttTemplate_Increase_poison", 170, 10, false, false, false, 131335, "_increase_poison"),
        new("AttTemplate_Increase_sleep", 167, 10, false, false, false, 131335, "_increase_sleep"),
        new("AttTemplate_Increase_stay", 164, 10, false, false, false, 131335, "_increase_stay"),
        new("AttTemplate_Increase_stun", 165, 10, false, false, false, 131335, "_increase_stun"),
        new("AttTemplate_Reduce_chill", 173, 10, false, false, false, 145664, "_chill_reduce"),
        new("AttTemplate_Reduce_hurt", 175, 10, false, false, false, 145664, "_hurt_reduce"),
        new("AttTemplate_Reduce_hurt_force", 176, 10, false, false, false, 145664, "_hurt_force_reduce"),
        new("AttTemplate_Reduce_poison", 177, 10, false, false, false, 145664, "_poison_reduce"),
        new("AttTemplate_Reduce_sleep", 174, 10, false, false, false, 145664, "_sleep_reduce"),
        new("AttTemplate_Reduce_stay", 172, 10, false, false, false, 145664, "_stay_reduce"),
        new("AttTemplate_Reduce_stun", 171, 10, false, false, false, 145664, "_stun_reduce"),
        new("AttTemplate_Reduce_noheal", 178, 10, false, false, false, 145664, "_noheal_reduce"),
        new("AttTemplate_Thorns", 201, 1, true, false, false, 145664, "_thorn"),
        new("AttTemplate_Reduce_Thorns", 202, 50, true, false, false, 145664, "_thorn_res"),
        new("AttTemplate_Reduce_phy_damage", 203, 1, false, false, false, 145408, "_reduce_phy_damage"),
        new("AttTemplate_Reduce_force_damage", 204, 1, false, false, false, 145664, "_reduce_force_damage"),
        new("AttTemplate_Reduce_blade_damage", 205, 20, false, false, false, 145664, "_reduce_blade_damage"),
        new("AttTemplate_Reduce_pike_damage", 208, 20, false, false, false, 145664, "_reduce_pike_damage"),
        new("AttTemplate_Reduce_sword_damage", 207, 20, false, false, false, 145664, "_reduce_sword_damage"),
        new("AttTemplate_Reduce_strike_damage", 206, 20, false, false, false, 145664, "_reduce_strike_damage"),
        new("AttTemplate_Reduce_boss_damage", 209, 1, false, false, false, 145408, "_reduce_boss_damage"),
        new("AttTemplate_Lucky", 301, 10, true, false, false, 145671, "_luck"),
        new("AttTemplate_Exp", 304, 0, true, false, false, 145671, "_exp"),
        new("AttTemplate_Gold", 302, 20, true, false, false, 145671, "_gold"),
        new("AttTemplate_Gold_sell", 303, 100, true, false, false, 145671, ""),
        new("AttTemplate_ShengWang", 305, 1, false, false, false, 145671, "_shengwang"),
        new("AttTemplate_Level_all", 1004, 0, false, false, true, 145671, "_wugong_level_all"),
        new("AttTemplate_Level_blade", 1005, 1, false, false, true, 145412, "_wugong_level_blade"),
        new("AttTemplate_Level_dodge", 1006, 1, false, false, true, 145671, "_wugong_level_dodge"),
        new("AttTemplate_Level_force", 1007, 1, false, false, true, 145671, "_wugong_level_force"),
        new("AttTemplate_Level_other", 1011, 1, false, false, true, 145671, "_wugong_level_other"),
        new("AttTemplate_Level_pike", 1008, 1, false, false, true, 145410, "_wugong_level_pike"),
        new("AttTemplate_Level_strike", 1009, 1, false, false, true, 145664, "_wugong_level_strike"),
        new("AttTemplate_Level_sword", 1010, 1, false, false, true, 145409, "_wugong_level_sword"),
        new("AttTemplate_Level_anqi", 1015, 0, false, false, true, 145409, "_wugong_level_anqi"),
        new("AttTemplate_Level_book", 1014, 0, false, false, true, 145409, "_wugong_level_book"),
        new("AttTemplate_Reduce_cd", 1003, 0, false, false, true, 145671, "_reducecdWugong"),
        new("AttTemplate_Enhance_wugong", 1001, 0, false, false, true, 145671, "_enhanceWugong"),
        new("AttTemplate_Levelup_wugong", 1002, 0, false, false, true, 145671, "_levelWugong"),
        new("AttTemplate_Expand_wugong", 1013, 0, false, false, true, 145671, "_expandWugong"),
        new("AttTemplate_bihu", 1012, 0, false, false, false, 145671, "_bihu"),
        new("AttTemplate_EnhanceChill", 306, 0, false, false, true, 145671, "_enhance_chill")
    ];

    /// <summary>
    /// Passes only the class names, so each row becomes a test case of its own, named after its
    /// template; the test finds the rest of the row again by that name.
    /// </summary>
    public static TheoryData<string> Classes => new(s_rows.Select(r => r.Class));

    /// <summary>
    /// Works in two halves: first the constants and the lookup by kind, then the effect on a sheet.
    /// The second half compares all captured fields, not just the expected one, so a template that
    /// adds to the wrong field, or to two, fails as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Classes))]
    public void Each_template_has_the_properties_of_its_row_and_adds_to_its_field(string name)
    {
        // Single throws if a class name appears twice in the table, so names must stay unique.
        var row = s_rows.Single(r => r.Class == name);
        var t = Template(name);
        // Enums are cast to int to match the plain numbers of the row. The closing 0 is the
        // minimum level, which has no column because it is the same for every template.
        Assert.Equal((row.Kind, row.Weight, row.Repeat, row.Mandatory, row.Special, row.Mask, 0),
            ((int)t.Type, t.Weight, t.CanRepeat, t.IsMandatoryAtt, t.IsSpecialAtt, (int)t._supportEquipment, t._minLevel));
        // The lookup by kind must return this very object. If two templates shared a kind, the
        // lookup could return only one of them and the other's row would fail here.
        Assert.Same(t, EquipmentGenerator.Instance.FindEquipmentAttTemplate(t.Type));

        // Adding a record of 7.9 changes exactly the row's field: by 7.9, or by 7 in a per-technique table.
        var before = Snapshot(new CharAttribute(null));
        // A second new sheet, separate from the one behind the first snapshot. This works because
        // two new sheets start with equal values, so any difference found comes from the template.
        var sheet = new CharAttribute(null);
        // The fraction in 7.9 tells cutting off from rounding: a per-technique table must hold 7,
        // where rounding would give 8. The technique name gives those tables a known key.
        t.CalculationBasicAttribute(sheet, new EquipmentAtt(t.Type, 7.9f) { _effectWugongName = "BaGuaDaoFa" }, 1f);
        var after = Snapshot(sheet);
        // Equals compares the boxed floats and strings by value; == on two objects would compare
        // references and report every float as changed. Indexing the first snapshot by the same
        // keys requires each table to exist on a new sheet, since a null one is left out of the
        // snapshot and the lookup would throw.
        var changed = after.Where(kv => !Equals(before[kv.Key], kv.Value)).Select(kv => kv.Key).ToList();
        // Gold_sell is the one row without a field: it must leave every captured field as it was,
        // and there is no name to look up below.
        if (row.Field == "")
        {
            Assert.Empty(changed);
            return;
        }
        // Compares the whole list, so exactly one field may have moved and it must be the named
        // one.
        Assert.Equal([row.Field], changed);
        // The starting value is added because a new sheet need not hold zero everywhere. Both
        // sides are computed in float, so an exact comparison is fine. A per-technique table is a
        // string here, and the match on all of it means the new entry is the only one.
        if (after[row.Field] is float f) Assert.Equal((float)before[row.Field]! + 7.9f, f);
        else Assert.Equal("BaGuaDaoFa=7", after[row.Field]);
    }

    /// <summary>
    /// Adding an enum value without a template, or a template without a row, fails here, so all
    /// three have to change together.
    /// </summary>
    [Fact]
    public void The_list_holds_one_template_of_every_kind_in_the_fixed_order()
    {
        var list = EquipmentGenerator.Instance.equipmentAttTemplateList;
        // Compares element by element, so a moved, missing or extra template fails even when every
        // single row is right.
        Assert.Equal(s_rows.Select(r => r.Class), list.Select(t => t.GetType().Name));
        // None is left out because it stands for no attribute and has no template.
        var kinds = Enum.GetValues<EquipmentAttType>().Where(k => k != EquipmentAttType.None);
        // Both sides are sorted because the list does not follow the numbers: 124 and 125, for
        // example, come before 122 and 123. A kind that is missing or present twice breaks the
        // match.
        Assert.Equal(kinds.Order(), list.Select(t => t.Type).Order());
        Assert.Null(EquipmentGenerator.Instance.FindEquipmentAttTemplate(EquipmentAttType.None));
        // 150 lies in the gap between 144 and 161, so no template has it; an unknown kind gives
        // null and does not throw.
        Assert.Null(EquipmentGenerator.Instance.FindEquipmentAttTemplate((EquipmentAttType)150));
    }

    // Every float field and per-technique table of a sheet, as comparable values.
    private static Dictionary<string, object?> Snapshot(CharAttribute sheet)
    {
        var values = new Dictionary<string, object?>();
        // Takes public instance fields only. A sheet value kept in a property or a private field
        // would not be seen, and a template adding to it would look as if it changed nothing.
        foreach (var f in typeof(CharAttribute).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var v = f.GetValue(sheet);
            // Tables are flattened into text sorted by key, such as BaGuaDaoFa=7, with an empty
            // table as an empty string. Dictionaries themselves compare by reference, so the
            // tables of two new sheets would count as different. Boxed floats and strings also
            // stay as they are when the sheet changes later. Fields of other types are skipped, so
            // the table above can name only floats and these tables.
            if (v is float) values[f.Name] = v;
            else if (v is Dictionary<string, int> d) values[f.Name] = string.Join(",", d.OrderBy(kv => kv.Key).Select(kv => kv.Key + "=" + kv.Value));
        }
        return values;
    }
}
