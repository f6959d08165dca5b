using System.Globalization;
using Game.NamedItems;
using Game.Platform;
using Talent = Game.NamedItems.ArtifactAttr.ArtifactAttrType;

namespace Game.Characters;

/// <summary>
/// A hero trait: an innate talent of a kind and a value, given by the hero's class and never saved.
/// Grade traits multiply the grades before the weapon and force conversions (first pass); the others
/// act on the finished sheet (second pass). Artifacts with the matching talent raise the value.
/// </summary>
public sealed class CharacterSkill
{
    /// <summary>Trait kinds; the gaps (10, 17-30) are kinds that do nothing.</summary>
    public enum SkillType
    {
        All_weapon = 0,
        Strike_grade_percent = 1,
        Sword_grade_percent = 2,
        Blade_grade_percent = 3,
        Pike_grade_percent = 4,
        Force_grade_percent = 5,
        Dodge_grade_percent = 6,
        Book_grade_percent = 7,
        Anqi_grade_percent = 8,
        Force_grade_percent_ruan = 9,
        Hp_percent = 11,
        Mp_percent = 12,
        Phy_def_percent = 13,
        Rate_percent = 14,
        Speed_percent = 15,
        All_def_percent = 16,
        Crit_chance = 31,
        Reduce_damage = 32,
        Reduce_debuff = 33,
        Increase_debuff = 34,
        Lucky = 35,
        Enhance_heal = 36,
        Add_damage_low_hp_taget = 37,
        Add_damage_debuff_target = 38,
        Add_ep_with_crit = 39,
        Add_ep_when_together = 40,
        TogetherPercent = 41,
        Add_mp_ratio = 42,
    }

    private enum Pass { None, Basic, Addition }

    private enum Form { Empty, Percent, Minus, Plus }

    private delegate ref float FieldRef(CharAttribute sheet);

    // Pass, fields (multiplied in the first pass and for percent kinds, added otherwise), talent, name key, value text.
    private sealed record Kind(Pass Pass, bool Multiply, FieldRef[] Fields, Talent? Talent, string NameKey, Form Form);

    private static Kind Grade(FieldRef field, Talent? talent, string key) => new(Pass.Basic, true, new[] { field }, talent, key, Form.Percent);
    private static Kind Times(Talent? talent, string key, params FieldRef[] fields) => new(Pass.Addition, true, fields, talent, key, Form.Percent);
    private static Kind Adds(Talent? talent, string key, Form form, params FieldRef[] fields) => new(Pass.Addition, false, fields, talent, key, form);

    private static readonly Dictionary<SkillType, Kind> s_kinds = new()
    {
        [SkillType.All_weapon] = new(Pass.None, false, Array.Empty<FieldRef>(), null, "Char_attr_all_weapon", Form.Empty),
        [SkillType.Strike_grade_percent] = Grade(s => ref s._strike_grade, Talent.Talent_wushiseng_strike, "Char_attr_strike"),
        [SkillType.Sword_grade_percent] = Grade(s => ref s._sword_grade, Talent.Talent_mingyue_sword, "Char_attr_sword"),
        [SkillType.Blade_grade_percent] = Grade(s => ref s._blade_grade, Talent.Talent_xiahongzhuang_blade, "Char_attr_blade"),
        [SkillType.Pike_grade_percent] = Grade(s => ref s._pike_grade, Talent.Talent_wangxiaoxian_pike, "Char_attr_pike"),
        [SkillType.Force_grade_percent] = Grade(s => ref s._force_grade, Talent.Talent_wushiseng_force, "Char_attr_force"),
        [SkillType.Dodge_grade_percent] = Grade(s => ref s._dodge_grade, Talent.Talent_tangbiyao_dodge, "Char_attr_dodgegrade"),
        [SkillType.Book_grade_percent] = Grade(s => ref s._book_grade, null, "Char_attr_bookgrade"),
        [SkillType.Anqi_grade_percent] = Grade(s => ref s._anqi_grade, Talent.Talent_tangbiyao_anqi, "Char_attr_anqi"),
        [SkillType.Force_grade_percent_ruan] = Grade(s => ref s._force_grade, Talent.Talent_qingwu_force, "Char_attr_force"),
        [SkillType.Hp_percent] = Times(Talent.Talent_xuayuanpo_hp, "Char_attr_maxhp", s => ref s._maxHp),
        [SkillType.Mp_percent] = Times(null, "Char_attr_maxmp", s => ref s._maxMp),
        [SkillType.Phy_def_percent] = Times(null, "Char_attr_defence", s => ref s._defence),
        [SkillType.Rate_percent] = Times(Talent.Talent_mingyue_rate, "Char_attr_rate", s => ref s._rate),
        [SkillType.Speed_percent] = Times(Talent.Talent_zhujue_speed, "Char_attr_speed", s => ref s._speed),
        [SkillType.All_def_percent] = Times(Talent.Talent_guqingcheng_def, "Char_attr_def_all", s => ref s._defence, s => ref s._defence_force),
        [SkillType.Crit_chance] = Adds(Talent.Talent_xie_xuan_crit, "Char_attr_crit_chance", Form.Percent, s => ref s._crit_chance),
        [SkillType.Reduce_damage] = Adds(null, "Char_attr_reduce_all", Form.Percent, s => ref s._reduce_damage, s => ref s._anqi_reduce_damage),
        [SkillType.Reduce_debuff] = Adds(Talent.Talent_ziyan_reduce_debuff, "Char_attr_debuff_times", Form.Minus, s => ref s._reduce_all_debuff),
        [SkillType.Increase_debuff] = Adds(null, "Char_attr_buff_times", Form.Plus, s => ref s._increase_all_debuff),
        [SkillType.Lucky] = Times(null, "Char_attr_luck", s => ref s._luck),
        [SkillType.Enhance_heal] = Adds(Talent.Talent_yingxueer_heal, "Char_attr_heal", Form.Percent, s => ref s._enhance_heal),
        [SkillType.Add_damage_low_hp_taget] = Adds(Talent.Talent_xiahongzhuang_lowhp, "Char_attr_damage_lowhp", Form.Percent, s => ref s._add_damage_low_hp_target),
        [SkillType.Add_damage_debuff_target] = Adds(Talent.Talent_xieruyi_debuff, "Char_attr_damage_debuff", Form.Percent, s => ref s._add_damage_debuff_target),
        [SkillType.Add_ep_with_crit] = Adds(null, "Char_attr_addqi_crit", Form.Plus, s => ref s._add_ep_with_crit),
        [SkillType.Add_ep_when_together] = Adds(null, "Char_attr_addqi_together", Form.Plus, s => ref s._add_ep_when_together),
        [SkillType.TogetherPercent] = Adds(Talent.Talent_taoer_TogetherPercent, "Char_attr_together", Form.Percent, s => ref s._together_percent),
        [SkillType.Add_mp_ratio] = Adds(Talent.Talent_qingwu_mp, "Char_attr_mpratio", Form.Percent, s => ref s._add_mp_ratio),
    };

    public SkillType _skillType;

    /// <summary>The trait's own value: percent for multiplying kinds, points for adding kinds.</summary>
    public float _value;

    public CharacterSkill(SkillType skillType, float value)
    {
        _skillType = skillType;
        _value = value;
    }

    private Kind? KindOf => s_kinds.GetValueOrDefault(_skillType);

    /// <summary>The own value plus what the owned artifacts add to the matching talent; read afresh every time.</summary>
    public float GetValue()
    {
        var talent = KindOf?.Talent;
        return talent == null ? _value : _value + ArtifactManager.Instance.GetValue(talent.Value);
    }

    /// <summary>First pass: grade traits multiply their stored grade (buffs are read later, by the accessors).</summary>
    public void CalculateAttributeBasic(CharAttribute sheet) => Apply(sheet, Pass.Basic);

    /// <summary>Second pass: every other trait acts on the finished sheet.</summary>
    public void CalculateAttributeAddition(CharAttribute sheet) => Apply(sheet, Pass.Addition);

    private void Apply(CharAttribute sheet, Pass pass)
    {
        var kind = KindOf;
        if (kind == null || kind.Pass != pass) return;
        float v = GetValue();
        foreach (var field in kind.Fields)
        {
            ref float f = ref field(sheet);
            f = kind.Multiply ? f * (1f + v / 100f) : f + v;
        }
    }

    public string GetName()
    {
        var kind = KindOf;
        return kind == null ? "" : PlatformServices.Current.Localization.Get(kind.NameKey);
    }

    /// <summary>The value as shown: "+N%", "-N" or "+N" with N rounded to a whole number; empty for kinds that show none.</summary>
    public string GetValueStr()
    {
        var form = KindOf?.Form ?? Form.Empty;
        if (form == Form.Empty) return "";
        var n = GetValue().ToString("F0", CultureInfo.InvariantCulture);
        return form switch
        {
            Form.Percent => "+" + n + "%",
            Form.Minus => "-" + n,
            _ => "+" + n,
        };
    }
}
