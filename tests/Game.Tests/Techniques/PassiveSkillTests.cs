/*
 * Pins down how a passive bonus grows with technique level, which fields of the character sheet it
 * raises and how it reads as text. A PassiveSkill follows one of two curves: global bonuses use
 * the cultivation curve of GetXiulianValue, own bonuses the tier steps of GetValue, and the flag
 * of CalculateAttribute picks between them. The first tests fix the curves, the next ones apply
 * them to fresh sheets, using reflection to catch stray changes, and the last ones compare whole
 * description strings, colour tags included.
 */
using System.Reflection;
using Game.Characters;
using Game.Techniques;
using Game.Tests.Support;
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Tests.Techniques;

public class PassiveSkillTests : GameTest
{
    /// <summary>
    /// The multiplier starts at 1, and each block of ten levels adds one more per level than the
    /// block before: level 10 gives 1 + 10 = 11, level 11 gives 13, and level 30 gives 1 + 10 + 20
    /// + 30 = 61. Level 109 gives 551 for the first hundred levels plus 9 * 11, which is 650. The
    /// cases at 10 and 11 sit on either side of a block edge.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(9, 10)]
    [InlineData(10, 11)]
    [InlineData(11, 13)]
    [InlineData(30, 61)]
    [InlineData(50, 151)]
    [InlineData(90, 451)]
    [InlineData(109, 650)]
    public void CultivationCurveMultiplier(int level, float multiplier)
        => Assert.Equal(multiplier * 1.5f, new PassiveSkill(PType.Force_grade, 1.5f).GetXiulianValue(level));

    /// <summary>
    /// The ratio is multiplied by 1 below level 30, then by 2, 4, 6 and 8 from levels 30, 50, 70
    /// and 90. It stays flat in between, so 29 and 30 or 69 and 70 show that a step falls exactly
    /// on its tier level.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(29, 5)]
    [InlineData(30, 10)]
    [InlineData(50, 20)]
    [InlineData(69, 20)]
    [InlineData(70, 30)]
    [InlineData(90, 40)]
    [InlineData(109, 40)]
    public void OwnPassivesStepAtTheTiers(int level, float amount)
        => Assert.Equal(amount, new PassiveSkill(PType.Crit_damage, 5).GetValue(level));

    [Fact]
    public void GlobalAndOwnPassivesAddTheirCurveIntoTheSheet()
    {
        // One sheet takes all the calls, to show that amounts add up rather than replace each
        // other. With ratio 3 the global curve gives 3 * 1, 3 * 11 and 3 * 61, in total 219.
        var sheet = new CharAttribute(null);
        var force = new PassiveSkill(PType.Force_grade, 3);
        force.CalculateAttribute(sheet, 0, true);
        Assert.Equal(3f, sheet._force_grade);
        force.CalculateAttribute(sheet, 10, true);
        force.CalculateAttribute(sheet, 30, true);
        Assert.Equal(3f + 33f + 183f, sheet._force_grade);
        // The flag false selects the tier steps: 5 * 8 = 40 at level 90, on top of the 120 that a
        // new sheet starts with.
        new PassiveSkill(PType.Crit_damage, 5).CalculateAttribute(sheet, 90, false);
        Assert.Equal(120f + 40f, sheet._crit_damage);
    }

    // The sheet fields each bonus type raises; combined types raise each field by the full amount.
    private static readonly Dictionary<PType, string[]> s_fields = new()
    {
        [PType.None] = Array.Empty<string>(),
        [PType.Strike_grade] = new[] { "_strike_grade" },
        [PType.Sword_grade] = new[] { "_sword_grade" },
        [PType.Blade_grade] = new[] { "_blade_grade" },
        [PType.Pike_grade] = new[] { "_pike_grade" },
        [PType.Force_grade] = new[] { "_force_grade" },
        [PType.Dodge_grade] = new[] { "_dodge_grade" },
        [PType.Book_grade] = new[] { "_book_grade" },
        [PType.Anqi_grade] = new[] { "_anqi_grade" },
        [PType.Hp] = new[] { "_maxHp" },
        [PType.Mp] = new[] { "_maxMp" },
        [PType.Def] = new[] { "_defence" },
        [PType.Rate] = new[] { "_rate" },
        [PType.Dodge] = new[] { "_dodge" },
        [PType.Parry] = new[] { "_parry" },
        [PType.Speed] = new[] { "_speed" },
        [PType.Shengwang] = new[] { "_shengwang" },
        [PType.Gold] = new[] { "_gold" },
        [PType.Lucky] = new[] { "_luck" },
        [PType.Crit_chance] = new[] { "_crit_chance" },
        [PType.Crit_damage] = new[] { "_crit_damage" },
        [PType.Crit_res] = new[] { "_crit_res" },
        [PType.Thorn] = new[] { "_thorn" },
        [PType.Thorn_res] = new[] { "_thorn_res" },
        [PType.Hp_restore] = new[] { "_hp_restore" },
        [PType.Mp_restore] = new[] { "_mp_restore" },
        [PType.Hp_restore_onhit] = new[] { "_hp_restore_onhit" },
        [PType.Mp_restore_onhit] = new[] { "_mp_restore_onhit" },
        [PType.Enhance_boss] = new[] { "_enhance_boss" },
        [PType.Reduce_damage] = new[] { "_reduce_damage" },
        [PType.Reduce_stay] = new[] { "_stay_reduce" },
        [PType.Reduce_weapon_damage] = new[] { "_reduce_blade_damage", "_reduce_sword_damage", "_reduce_strike_damage", "_reduce_pike_damage" },
        [PType.Hp_percent] = new[] { "_hp_percent" },
        [PType.Mp_percent] = new[] { "_mp_percent" },
        [PType.Hp_Mp_percent] = new[] { "_mp_percent", "_hp_percent" },
        [PType.Phy_attack_percent] = new[] { "_enhance_phy_damage" },
        [PType.Force_attack_percent] = new[] { "_enhance_force_damage" },
        [PType.Attack_percent] = new[] { "_enhance_force_damage", "_enhance_phy_damage" },
        [PType.Phy_defence_percent] = new[] { "_phy_defence_percent" },
        [PType.Force_defence_percent] = new[] { "_force_defence_percent" },
        [PType.Dodge_percent] = new[] { "_dodge_percent" },
        [PType.Rate_percent] = new[] { "_rate_percent" },
        [PType.Speed_percent] = new[] { "_speed_percent" },
        [PType.Heal_percent] = new[] { "_enhance_heal_equip" },
        [PType.Cold_infect] = new[] { "_cold_infect" },
        [PType.Add_damage_high_hp] = new[] { "_add_damage_high_hp" },
        [PType.Add_damage_low_hp] = new[] { "_add_damage_low_hp" },
        [PType.Double_hit] = new[] { "_double_hit" },
        [PType.Add_ep_when_dodge] = new[] { "_add_ep_when_dodge" },
        [PType.Hit_2_times] = new[] { "_hit_2_times" },
        [PType.Add_ep_when_kill] = new[] { "_add_ep_when_kill" },
        [PType.Eanhance_xuedao] = new[] { "_eanhance_xuedao" },
        [PType.Eanhance_taiji] = new[] { "_eanhance_taiji" },
        [PType.Enhance_sword] = new[] { "_enhance_sword" },
        [PType.Enhance_blade] = new[] { "_enhance_blade" },
        [PType.Enhance_strike] = new[] { "_enhance_strike" },
        [PType.Enhance_pike] = new[] { "_enhance_pike" },
        [PType.Anqi_ignore_dodge] = new[] { "_anqi_ignore_dodge" },
        [PType.Anqi_crit_chance] = new[] { "_anqi_crit_chance" },
        [PType.Anqi_all_damage] = new[] { "_anqi_all_damage" },
        [PType.Anqi_2_times] = new[] { "_anqi_2_times" },
        [PType.Anqi_add_damage] = new[] { "_anqi_add_damage" },
        [PType.Anqi_Reduce_damage] = new[] { "_anqi_reduce_damage" },
    };

    /// <summary>
    /// Snapshots the sheet's public float and int fields by name, so that two snapshots can be
    /// subtracted. Convert.ToSingle brings both types to float; fields of other types are left out.
    /// </summary>
    private static Dictionary<string, float> Numbers(CharAttribute sheet)
        => typeof(CharAttribute).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(float) || f.FieldType == typeof(int))
            .ToDictionary(f => f.Name, f => Convert.ToSingle(f.GetValue(sheet)));

    /// <summary>
    /// Compares the sheet before and after each bonus, so a field raised by mistake fails the test
    /// just as a missing one does.
    /// </summary>
    [Fact]
    public void EveryTypeRaisesExactlyItsFieldsByTheFullAmount()
    {
        // A new enum member without an entry in s_fields fails here, before the loop could pass
        // over it.
        Assert.Equal(Enum.GetValues<PType>().Length, s_fields.Count);
        foreach (var (type, fields) in s_fields)
        {
            // A fresh sheet for each type keeps one bonus from showing up in the next comparison.
            var sheet = new CharAttribute(null);
            var before = Numbers(sheet);
            new PassiveSkill(type, 2.5f).CalculateAttribute(sheet, 30, false); // 5 at tier 3
            var changed = Numbers(sheet).Where(kv => kv.Value != before[kv.Key]).ToDictionary(kv => kv.Key, kv => kv.Value - before[kv.Key]);
            // Both name lists are sorted, since the order in s_fields carries no meaning. For None
            // both are empty, so any change at all fails.
            Assert.True(fields.OrderBy(f => f).SequenceEqual(changed.Keys.OrderBy(k => k)), $"{type}: raised {string.Join(",", changed.Keys)}");
            // Combined types do not share the amount out: Reduce_weapon_damage raises four fields
            // by 5 each. For None there is nothing to check and the assertion passes.
            Assert.All(changed.Values, d => Assert.Equal(5f, d));
        }
    }

    /// <summary>
    /// The amount shown is the tier value: Lucky 100 at level 50 reads 400, and 0.75 is shown with
    /// one decimal as 0.8. Double_hit and Force_grade have no own-passive line and give an empty
    /// string, although both raise a sheet field.
    /// </summary>
    [Theory]
    [InlineData(PType.Crit_damage, 5f, 0, "暴击伤害+5%")]
    [InlineData(PType.Hp_restore, 0.5f, 30, "每回合恢复生命+1%")]
    [InlineData(PType.Mp_restore, 0.75f, 0, "每回合恢复内力+0.8%")]
    [InlineData(PType.Lucky, 100f, 50, "幸运+400")]
    [InlineData(PType.Reduce_stay, 1f, 0, "封穴时间-1回合")]
    [InlineData(PType.Hit_2_times, 5f, 30, "有10%几率连续攻击两次")]
    [InlineData(PType.Double_hit, 5f, 30, "")]
    [InlineData(PType.Force_grade, 5f, 30, "")]
    public void OwnPassiveTexts(PType type, float ratio, int level, string text)
        => Assert.Equal(text, new NoKindProbe().GetPassiveSkillDescByType(new PassiveSkill(type, ratio), level, false));

    /// <summary>
    /// The last argument puts the colour tag on both sides of the number only; the sign and the
    /// percent mark stay outside. The number is 5 * 2 at level 30.
    /// </summary>
    [Fact]
    public void OwnPassiveTextWithValueColour()
        => Assert.Equal("暴击伤害+[5997C8FF]10[5997C8FF]%",
            new NoKindProbe().GetPassiveSkillDescByType(new PassiveSkill(PType.Crit_damage, 5), 30, true));

    /// <summary>
    /// At level 50 the current amount is 5 * 4 = 20, and the tiers list 10, 20, 30 and 40. Tiers
    /// three and five are reached and carry the green tag, seven and nine do not. The added
    /// Double_hit has no text, so it leaves a bare dash after each crit damage line.
    /// </summary>
    [Fact]
    public void PassiveTextShowsTheAmountsAtLAndEachTier()
    {
        var w = new CatalogueProbe { _level = 50 };
        w.AddOwn(PType.Double_hit, 3);
        Assert.Equal("[C2B69CFF]【被动】\n[5997C8FF][5997C8FF]－暴击伤害+[5997C8FF]20[5997C8FF]%\n－\n"
            + "[C2B69CFF]【领悟】\n[8D8D8DFF]"
            + "[10ce10]三重：暴击伤害+10%\n－[8D8D8DFF]\n"
            + "[10ce10]五重：暴击伤害+20%\n－[8D8D8DFF]\n"
            + "七重：暴击伤害+30%\n－[8D8D8DFF]\n"
            + "九重：暴击伤害+40%\n－[8D8D8DFF]",
            w.GetPassiveSkillDesc());
    }

    /// <summary>
    /// With Double_hit as the only passive, the first section still prints its dash, but the tier
    /// section stops after its heading. Tier lines therefore depend on some passive having text,
    /// unlike the dashes in the test above.
    /// </summary>
    [Fact]
    public void ATierLineNeedsANonEmptyPassiveText()
    {
        var w = new NoKindProbe();
        w._passiveSkills.Add(new PassiveSkill(PType.Double_hit, 5));
        Assert.Equal("[C2B69CFF]【被动】\n[5997C8FF][5997C8FF]－\n[C2B69CFF]【领悟】\n[8D8D8DFF]", w.GetPassiveSkillDesc());
    }

    /// <summary>
    /// Level 10 multiplies by 11: 3 gives 33, 1.05 gives 11.55 and shows as 12, 0.15 gives 1.65 and
    /// shows as 1.7. Parry has no cultivation line and is skipped whole, without leaving a dash.
    /// </summary>
    [Fact]
    public void CultivationTextListsOnlyTypesWithACultivationLine()
    {
        var w = new NoKindProbe { _level = 10 };
        w._global_passiveSkills.Add(new PassiveSkill(PType.Force_grade, 3));
        w._global_passiveSkills.Add(new PassiveSkill(PType.Parry, 3));
        w._global_passiveSkills.Add(new PassiveSkill(PType.Hp, 1.05f));
        w._global_passiveSkills.Add(new PassiveSkill(PType.Rate, 0.15f));
        Assert.Equal("[C2B69CFF]【修炼加成】[5997C8FF]\n－内功+33\n－生命+12\n－命中+1.7", w.GetGlobalSkillDesc());
    }
}
