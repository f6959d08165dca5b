/*
 * Covers CharacterSkill, a trait with a kind and a value that changes an attribute sheet in one of
 * two passes. CalculateAttributeBasic is pass 1 and handles the grades, CalculateAttributeAddition
 * is pass 2 and handles the rest, and a kind must do nothing in the other pass. The value itself
 * can be raised by artifact talents, which the trait reads from ArtifactManager.Instance, so each
 * test installs an in-memory manager first. The remaining tests cover the texts shown for value
 * and name.
 */
using System.Reflection;
using Game.Characters;
using Game.NamedItems;
using Game.Tests.Support;
using static Game.Characters.CharacterSkill;
using Talent = Game.NamedItems.ArtifactAttr.ArtifactAttrType;

namespace Game.Tests.Characters;

public class CharacterSkillTests : GameTest
{
    private readonly MemoryArtifactManager _artifacts = new();

    public CharacterSkillTests()
    {
        // The manager is a static singleton, while xUnit creates this class anew for every test
        // case, so talents set by one case do not carry over to the next.
        ArtifactManager.Instance = _artifacts;
    }

    /// <summary>
    /// Unboxing works only for float fields; an int field would throw here, and so would a misspelt
    /// name.
    /// </summary>
    private static float Get(CharAttribute sheet, string field) => (float)typeof(CharAttribute).GetField(field)!.GetValue(sheet)!;

    private static void Set(CharAttribute sheet, string field, float value) => typeof(CharAttribute).GetField(field)!.SetValue(sheet, value);

    // Kind, value, pass (1 or 2), field, stored, expected after its pass.
    [Theory]
    [InlineData(SkillType.Strike_grade_percent, 20, 1, "_strike_grade", 100, 120)]
    [InlineData(SkillType.Sword_grade_percent, 20, 1, "_sword_grade", 100, 120)]
    [InlineData(SkillType.Blade_grade_percent, 50, 1, "_blade_grade", 10, 15)]
    [InlineData(SkillType.Pike_grade_percent, 10, 1, "_pike_grade", 10, 11)]
    [InlineData(SkillType.Force_grade_percent, 10, 1, "_force_grade", 10, 11)]
    [InlineData(SkillType.Force_grade_percent_ruan, 10, 1, "_force_grade", 10, 11)]
    [InlineData(SkillType.Dodge_grade_percent, 10, 1, "_dodge_grade", 10, 11)]
    [InlineData(SkillType.Book_grade_percent, 10, 1, "_book_grade", 10, 11)]
    [InlineData(SkillType.Anqi_grade_percent, 10, 1, "_anqi_grade", 10, 11)]
    [InlineData(SkillType.Hp_percent, 10, 2, "_maxHp", 500, 550)]
    [InlineData(SkillType.Mp_percent, 10, 2, "_maxMp", 500, 550)]
    [InlineData(SkillType.Phy_def_percent, 10, 2, "_defence", 100, 110)]
    [InlineData(SkillType.Rate_percent, 10, 2, "_rate", 130, 143)]
    [InlineData(SkillType.Speed_percent, 10, 2, "_speed", 1000, 1100)]
    [InlineData(SkillType.All_def_percent, 10, 2, "_defence_force", 100, 110)]
    [InlineData(SkillType.Crit_chance, 20, 2, "_crit_chance", 5, 25)]
    [InlineData(SkillType.Reduce_damage, 5, 2, "_anqi_reduce_damage", 1, 6)]
    [InlineData(SkillType.Reduce_debuff, 2, 2, "_reduce_all_debuff", 1, 3)]
    [InlineData(SkillType.Increase_debuff, 2, 2, "_increase_all_debuff", 1, 3)]
    [InlineData(SkillType.Lucky, 50, 2, "_luck", 10, 15)]
    [InlineData(SkillType.Enhance_heal, 5, 2, "_enhance_heal", 1, 6)]
    [InlineData(SkillType.Add_damage_low_hp_taget, 5, 2, "_add_damage_low_hp_target", 1, 6)]
    [InlineData(SkillType.Add_damage_debuff_target, 5, 2, "_add_damage_debuff_target", 1, 6)]
    [InlineData(SkillType.Add_ep_with_crit, 1, 2, "_add_ep_with_crit", 1, 2)]
    [InlineData(SkillType.Add_ep_when_together, 1, 2, "_add_ep_when_together", 1, 2)]
    [InlineData(SkillType.TogetherPercent, 5, 2, "_together_percent", 1, 6)]
    [InlineData(SkillType.Add_mp_ratio, 5, 2, "_add_mp_ratio", 1, 6)]
    public void Each_kind_acts_on_its_field_in_its_own_pass_only(SkillType type, float value, int pass, string field, float stored, float expected)
    {
        // Percent kinds scale what is stored: a strike grade of 100 with 20 becomes 120, and Lucky
        // turns 10 with 50 into 15. The others add flat: a crit chance of 5 with 20 becomes 25.
        var trait = new CharacterSkill(type, value);
        var sheet = new CharAttribute(null);
        Set(sheet, field, stored);

        (pass == 1 ? (Action<CharAttribute>)trait.CalculateAttributeAddition : trait.CalculateAttributeBasic)(sheet);
        // The pass that does not belong to the kind ran first and must have left the field alone.
        // Otherwise the trait would count twice when both passes run.
        Assert.Equal(stored, Get(sheet, field));
        (pass == 1 ? (Action<CharAttribute>)trait.CalculateAttributeBasic : trait.CalculateAttributeAddition)(sheet);
        // Three decimals leave room for float rounding in products such as 130 * 1.1.
        Assert.Equal(expected, Get(sheet, field), 3);
    }

    [Fact]
    public void Two_field_kinds_change_both_and_nothing_else()
    {
        var fresh = new CharAttribute(null);
        // All_def_percent scales each defence by itself, 100 to 110 and 50 to 55, and
        // Reduce_damage adds its 5 to two fields that start at 0.
        var sheet = new CharAttribute(null) { _defence = 100, _defence_force = 50 };
        new CharacterSkill(SkillType.All_def_percent, 10).CalculateAttributeAddition(sheet);
        new CharacterSkill(SkillType.Reduce_damage, 5).CalculateAttributeAddition(sheet);
        // All_weapon must change nothing in either pass, nor may kind number 20 in the second; the
        // field comparison below would show any trace of them.
        new CharacterSkill(SkillType.All_weapon, 5).CalculateAttributeAddition(sheet);
        new CharacterSkill(SkillType.All_weapon, 5).CalculateAttributeBasic(sheet);
        new CharacterSkill((SkillType)20, 5).CalculateAttributeAddition(sheet);

        Assert.Equal((110f, 55f, 5f, 5f), (sheet._defence, sheet._defence_force, sheet._reduce_damage, sheet._anqi_reduce_damage));
        // Comparing with an untouched sheet finds side effects on fields nobody thought to check.
        // Ordinal sorting makes the list independent of declaration order and culture.
        var changed = typeof(CharAttribute).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(float))
            .Where(f => !Equals(f.GetValue(fresh), f.GetValue(sheet))).Select(f => f.Name).OrderBy(n => n, StringComparer.Ordinal);
        Assert.Equal(new[] { "_anqi_reduce_damage", "_defence", "_defence_force", "_reduce_damage" }, changed);
    }

    [Fact]
    public void Artifact_talents_raise_the_matching_trait_only()
    {
        _artifacts._values[Talent.Talent_xie_xuan_crit] = 5;
        _artifacts._values[Talent.Talent_qingwu_force] = 7;
        var crit = new CharacterSkill(SkillType.Crit_chance, 20);
        var sheet = new CharAttribute(null);

        crit.CalculateAttributeAddition(sheet);

        // The sheet starts at 5, the trait adds 20 and the talent 5 more. The text below shows
        // only the trait's share, 25.
        Assert.Equal(30f, sheet._crit_chance);
        Assert.Equal("+25%", crit.GetValueStr());
        // The force talent of 7 raises only the _ruan kind, 10 to 17, although both kinds act on
        // the same field.
        Assert.Equal(10f, new CharacterSkill(SkillType.Force_grade_percent, 10).GetValue());
        Assert.Equal(17f, new CharacterSkill(SkillType.Force_grade_percent_ruan, 10).GetValue());
        Assert.Equal(10f, new CharacterSkill(SkillType.Mp_percent, 10).GetValue());
        // The same trait object drops back to 20 at once, so the talent must be looked up on every
        // call and not stored when the trait is made.
        _artifacts._values[Talent.Talent_xie_xuan_crit] = 0;
        Assert.Equal(20f, crit.GetValue());
    }

    /// <summary>
    /// Most kinds here show a plus sign and a percentage rounded to a whole number, so 12.6 reads
    /// +13%. Debuff and energy kinds show no percent sign, and Reduce_debuff shows a minus although
    /// its value is positive. Kinds without a text give an empty string, not null.
    /// </summary>
    [Theory]
    [InlineData(SkillType.Reduce_debuff, 2, "-2")]
    [InlineData(SkillType.Increase_debuff, 2, "+2")]
    [InlineData(SkillType.Add_ep_with_crit, 1, "+1")]
    [InlineData(SkillType.Rate_percent, 12.6f, "+13%")]
    [InlineData(SkillType.Sword_grade_percent, 20, "+20%")]
    [InlineData(SkillType.All_weapon, 5, "")]
    [InlineData((SkillType)10, 5, "")]
    [InlineData((SkillType)25, 5, "")]
    [InlineData((SkillType)43, 5, "")]
    public void Value_texts(SkillType type, float value, string text) => Assert.Equal(text, new CharacterSkill(type, value).GetValueStr());

    [Fact]
    public void Names_are_looked_up_except_the_fixed_all_weapons_text()
    {
        Assert.Equal("精通所有武器", new CharacterSkill(SkillType.All_weapon, 0).GetName());
        // The _ruan kind has no text of its own but uses the one stored under Char_attr_force.
        Assert.Equal(Game.Platform.PlatformServices.Current.Localization.Get("Char_attr_force"), new CharacterSkill(SkillType.Force_grade_percent_ruan, 0).GetName());
        // A kind number without a name gives an empty string and does not throw.
        Assert.Equal("", new CharacterSkill((SkillType)17, 0).GetName());
    }
}
