/*
 * Exercises the attribute templates through the three steps a record goes through: Generator rolls
 * its value, FillEquipmentAtt writes its group and texts, and CalculationBasicAttribute adds it to
 * a character sheet. Templates are fetched by class name, and the rolls take their randomness from
 * a queue the test fills first, so expected values can be worked out by hand. The text tests build
 * records directly and compare exact strings, which makes them depend on the language table loaded
 * at that moment. Two tests load the English table themselves before they read any English text.
 */
using Game.Characters;
using Game.Equipments;
using Game.Equipments.Templates;
using static Game.Equipments.Equipment;
using static Game.Equipments.Equipment.EquipmentType;
using static Game.Equipments.EquipmentAtt;

namespace Game.Tests.Equipments;

/// <summary>The templates' rolls under a scripted level spread, their texts, groups and technique tables.</summary>
public class AttributeTemplateRuleTests : AttributeTemplateTest
{
    // draw: the spread level r (or the whole-number draw of Gold_sell); NaN for kinds that draw nothing.
    [Theory]
    [InlineData("AttTemplate_Attack_main", 100, 1, Weapon_Pike, 0, 110, 110)]
    [InlineData("AttTemplate_Attack_main", 100, 1, Weapon_Sword, 0, 90, 45)]
    [InlineData("AttTemplate_Attack_main", 100, 1, Weapon_Blade, 0, 110, 88)]
    [InlineData("AttTemplate_Attack_main", 1, 1, Weapon_Sword, 0, 0, 1)]         // D is at least 2: 2 x 0.5
    [InlineData("AttTemplate_Attack_main", 1, 1, Weapon_Blade, 0, 2, 1.6)]
    [InlineData("AttTemplate_Denfence_main", 400, 3, Body, 1, 380, 342)]       // F = 1.8, k = 0.5
    [InlineData("AttTemplate_Denfence_main", 400, 1, Foot, 0, 420, 105)]       // k = 0.25
    [InlineData("AttTemplate_Hp_main", 1, 1, Misc, 0, 1, 20)]
    [InlineData("AttTemplate_Mp_main", 1, 1, Weapon_Force, 0, 1, 40)]
    [InlineData("AttTemplate_Attack", 100, 1, Weapon_Sword, 0, 100, 25)]
    [InlineData("AttTemplate_Denfence", 100, 1, Head, 0, 100, 12.5)]
    [InlineData("AttTemplate_Hp", 100, 5, Head, 2, 100, 520)]                  // F = 2.6
    [InlineData("AttTemplate_Mp", 100, 1, Head, 0, 100, 400)]
    [InlineData("AttTemplate_Strike", 1, 1, Misc, 0, 2, 1)]                    // 0.2 raised to 1
    [InlineData("AttTemplate_Rate", 100, 1, Misc, 0, 90, 30)]
    [InlineData("AttTemplate_Parry", 1, 1, Head, 0, 2, 10.004)]
    [InlineData("AttTemplate_Parry", 1, 1, Head, 0, 0, 10.002)]                // a is at least 1
    [InlineData("AttTemplate_Crit_damage", 9999, 5, Misc, 2, 10099, 104.7722)]
    [InlineData("AttTemplate_Speed", 9999, 1, Foot, 0, 10099, 201.485)]
    [InlineData("AttTemplate_Heal_percent", 100, 5, Misc, 2, 100, 22.66)]      // Fh = 2.2
    [InlineData("AttTemplate_Mp_kill", 1, 1, Weapon_Sword, 0, 2, 0.6666667)]   // no floor
    [InlineData("AttTemplate_Poison", 100, 1, Misc, 0, 100, 200)]
    [InlineData("AttTemplate_Lucky", 1, 1, Misc, 0, 1, 100.03)]
    [InlineData("AttTemplate_Thorns", 1, 1, Body, 0, 2, 5.005)]
    [InlineData("AttTemplate_Gold_sell", 500, 3, Misc, 0, 70, 70)]
    [InlineData("AttTemplate_bihu", 99, 1, Misc, 0, double.NaN, 0)]
    [InlineData("AttTemplate_bihu", 9999, 1, Misc, 0, double.NaN, 99)]
    [InlineData("AttTemplate_Increase_stun", 5000, 5, Weapon_Sword, 2, double.NaN, 1)]
    [InlineData("AttTemplate_Enhance_wugong", 5000, 5, Weapon_Sword, 2, double.NaN, 1)]
    public void Rolls_follow_the_kind_formula(string name, int level, int star, EquipmentType type, int quality, double draw, double expected)
    {
        // NaN marks a kind that must not draw, so nothing is queued for it. It needs IsNaN because
        // NaN never equals itself.
        if (!double.IsNaN(draw)) Host.Random.Enqueue(draw);
        // Taken after queueing and just before the roll, so the later difference counts the draws
        // of this roll alone.
        int before = Host.Random.Draws;

        // The value is the drawn level times factors for slot, star and quality. For Denfence_main
        // on Body, a draw of 380 gives 380 x 1.8 x 0.5 = 342; for Attack_main on a sword, 90 gives
        // 90 x 0.5 = 45.
        var att = Template(name).Generator(level, star, type, (EquipmentQuality)quality)!;

        // Compared to three decimals, since _value is a float and rows such as 0.6666667 have no
        // exact form.
        Assert.Equal(expected, att._value, 3);
        // A fresh roll starts in the Random group with empty strings, not nulls. Set, Mandatory or
        // Special come only later, from FillEquipmentAtt.
        Assert.Equal((Template(name).Type, AttGroup.Random, "", ""), (att._type, att._attGroup, att._effectWugongName, att._specialDesc));
        // Exactly one draw, or none for the NaN rows. An extra draw inside a template would shift
        // the scripted sequence for whatever rolls next.
        Assert.Equal(double.IsNaN(draw) ? 0 : 1, Host.Random.Draws - before);
    }

    /// <summary>
    /// The number is rounded for display only: 12.5 shows as 13 and 0.6666667 as 1. Technique kinds
    /// put the translated technique name first, while Expand_wugong shows no value of its own: its
    /// 200% comes from _specialDesc, so an empty one leaves just the name. The expected strings
    /// need the Chinese table to be in force.
    /// </summary>
    [Theory]
    [InlineData("AttTemplate_Parry", 10.004f, "", "", "招架+10%")]
    [InlineData("AttTemplate_Speed", 201.485f, "", "", "速度+201")]
    [InlineData("AttTemplate_Poison", 12.5f, "", "", "毒伤+13点")]
    [InlineData("AttTemplate_Mp_kill", 0.6666667f, "", "", "击杀回复内力+1")]
    [InlineData("AttTemplate_Increase_stun", 1f, "", "", "眩晕持续+1回合")]
    [InlineData("AttTemplate_Thorns", 5.005f, "", "", "被攻击时有 5%几率反弹伤害")]
    [InlineData("AttTemplate_bihu", 0f, "", "", "濒死时回复气血0%")]
    [InlineData("AttTemplate_EnhanceChill", 3f, "", "", "冰冻效果增强")]
    [InlineData("AttTemplate_Enhance_wugong", 40f, "BaGuaDaoFa", "", "八卦刀法效果+40%")]
    [InlineData("AttTemplate_Reduce_cd", 2f, "BaGuaDaoFa", "", "八卦刀法冷却-2")]
    [InlineData("AttTemplate_Expand_wugong", 200f, "BaGuaDaoFa", "的暴伤效果提升200%", "八卦刀法的暴伤效果提升200%")]
    [InlineData("AttTemplate_Expand_wugong", 200f, "BaGuaDaoFa", "", "八卦刀法")]
    public void Texts_are_label_value_and_suffix_or_the_kind_own_sentence(string name, float value, string wugong, string special, string text)
    {
        // Built by hand instead of rolled, so the value in the text is exactly the one in the row.
        var att = new EquipmentAtt(Template(name).Type, value) { _effectWugongName = wugong, _specialDesc = special };
        Template(name).FillEquipmentAtt(att, 1f);
        Assert.Equal(text, att._attFullDesc);
        // Only _attFullDesc is written for these kinds; the four main kinds fill _attDesc as well,
        // as the next test shows.
        Assert.Null(att._attDesc);
    }

    [Theory]
    [InlineData("AttTemplate_Attack_main", "[ffffffff]外功攻击")]
    [InlineData("AttTemplate_Denfence_main", "[ffffffff]外功防御")]
    [InlineData("AttTemplate_Hp_main", "[ffffffff]气血")]
    [InlineData("AttTemplate_Mp_main", "[ffffffff]内力")]
    public void Main_kinds_also_label_the_main_value(string name, string label)
    {
        var att = new EquipmentAtt(Template(name).Type, 2.5f);
        Template(name).FillEquipmentAtt(att, 1f);
        Assert.Equal(label, att._attDesc);
        // 2.5 must end as +3; rounding halves to even would give +2.
        Assert.EndsWith("+3", att._attFullDesc);
    }

    /// <summary>
    /// A _requireCount above zero wins over everything, even for a main kind. Otherwise a main kind
    /// becomes Mandatory and a special kind Special, whatever group the record had, and a plain
    /// kind keeps its starting group. The -1 row shows that a negative count does not make a set
    /// bonus.
    /// </summary>
    [Theory]
    [InlineData("AttTemplate_Attack_main", AttGroup.Unique, 0, AttGroup.Mandatory)]
    [InlineData("AttTemplate_Attack_main", AttGroup.Unique, 2, AttGroup.Set)]
    [InlineData("AttTemplate_Parry", AttGroup.Unique, 0, AttGroup.Unique)]
    [InlineData("AttTemplate_Parry", AttGroup.Random, 3, AttGroup.Set)]
    [InlineData("AttTemplate_Level_all", AttGroup.Random, 0, AttGroup.Special)]
    [InlineData("AttTemplate_Level_all", AttGroup.Unique, -1, AttGroup.Special)]
    [InlineData("AttTemplate_bihu", AttGroup.Unique, 0, AttGroup.Unique)]
    public void Filling_sets_the_group_set_bonus_first_then_main_then_special(string name, AttGroup start, int requireCount, AttGroup group)
    {
        var att = new EquipmentAtt(Template(name).Type, 1f) { _attGroup = start, _requireCount = requireCount };
        Template(name).FillEquipmentAtt(att, 1f);
        Assert.Equal(group, att._attGroup);
    }

    /// <summary>
    /// The 2.5 and 0.5 rows tell this rounding from the .NET default, which goes to the even
    /// neighbour and would give 2 and 0. The -0.3 row demands a plain 0 without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "3")]
    [InlineData(0.67f, "1")]
    [InlineData(19.5f, "20")]
    [InlineData(0.5f, "1")]
    [InlineData(-0.3f, "0")]
    [InlineData(10.004f, "10")]
    public void Values_show_with_no_decimals_halves_away_from_zero(float value, string text)
        => Assert.Equal(text, EquipmentAttTemplate.ValueString(value, true));

    [Fact]
    public void Technique_bound_kinds_add_the_whole_part_under_the_technique_name()
    {
        var enhance = Template("AttTemplate_Enhance_wugong");
        var sheet = new CharAttribute(null);
        // 40.9 counts as 40, so with the 60 below the entry becomes 100; rounding would make it
        // 101.
        enhance.CalculationBasicAttribute(sheet, new EquipmentAtt(EquipmentAttType.Enhance_wugong, 40.9f) { _effectWugongName = "BaGuaDaoFa" }, 1f);
        enhance.CalculationBasicAttribute(sheet, new EquipmentAtt(EquipmentAttType.Enhance_wugong, 60f) { _effectWugongName = "BaGuaDaoFa" }, 1f);
        // With no technique name set, the record lands under the empty key, and 1.9 counts as 1.
        enhance.CalculationBasicAttribute(sheet, new EquipmentAtt(EquipmentAttType.Enhance_wugong, 1.9f), 1f);
        Assert.Equal(new Dictionary<string, int> { ["BaGuaDaoFa"] = 100, [""] = 1 }, sheet._enhanceWugong);

        // Records of one plain kind simply add up.
        var stun = Template("AttTemplate_Increase_stun");
        // Nothing is queued for these rolls because this kind draws nothing. Each gives 1,
        // whatever the slot, so the sheet ends at 2.
        stun.CalculationBasicAttribute(sheet, stun.Generator(1, 1, Weapon_Sword, EquipmentQuality.Normal)!, 1f);
        stun.CalculationBasicAttribute(sheet, stun.Generator(1, 1, Misc, EquipmentQuality.Normal)!, 1f);
        Assert.Equal(2f, sheet._increase_stun);
    }

    [Fact]
    public void Texts_follow_the_language_when_rebuilt()
    {
        var att = new EquipmentAtt(EquipmentAttType.Parry, 12f);
        Template("AttTemplate_Parry").FillEquipmentAtt(att, 1f);
        Assert.Equal("招架+12%", att._attFullDesc);
        // Loading does not touch texts already stored in records; att still holds the Chinese one
        // until it is filled again.
        Game.Platform.PlatformServices.Current.Localization.Load(Game.Platform.Localization.c_table_en);
        Template("AttTemplate_Parry").FillEquipmentAtt(att, 1f);
        Assert.Equal("Parry +12%", att._attFullDesc);
    }

    [Fact]
    public void Every_kind_and_base_name_reads_in_english()
    {
        // Must come before the loop, because FillEquipmentAtt looks its words up at the time of
        // the call.
        Game.Platform.PlatformServices.Current.Localization.Load(Game.Platform.Localization.c_table_en);
        var g = EquipmentGenerator.Instance;
        var texts = new List<string>();
        foreach (var t in g.equipmentAttTemplateList)
        {
            // The technique name is set for every kind, so that those which print it have a name
            // to translate.
            var att = new EquipmentAtt(t.Type, 12f) { _effectWugongName = "BaGuaDaoFa" };
            t.FillEquipmentAtt(att, 1f);
            texts.Add(att._attFullDesc!);
        }
        // The base names are localization keys, so each is looked up before it is checked.
        foreach (var names in g._equipmentNames.Values) texts.AddRange(names.Select(n => Game.Platform.PlatformServices.Current.Localization.Get(n)));
        for (int q = 1; q <= 2; q++) texts.Add(g.GetDescNamePrefix(new Game.Equipments.Equipment { _quality = (EquipmentQuality)q }));
        // The ranges cover CJK punctuation, kana and ideographs, then the full-width forms. A
        // missing translation is noticed when it leaves such a character behind, and a null text
        // makes IsMatch throw, which fails the test too.
        Assert.DoesNotContain(texts, x => System.Text.RegularExpressions.Regex.IsMatch(x, @"[\u3000-\u9FFF\uFF00-\uFFEF]"));
    }
}
