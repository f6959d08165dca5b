using System.Text;
using static Game.Techniques.TechniqueText;
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Techniques;

// The passive texts. Every bonus type has its text under "skill_desc_" + the type's name; the type
// decides how its amount is written in the own-passive text and whether it has a line in the
// cultivation text.
public partial class Wugong
{
    private enum OwnTextForm { None, Percent, Plain, Format, Rounds }

    private enum GlobalTextForm { None, OneDecimal, Whole }

    private static OwnTextForm OwnForm(PType type) => type switch
    {
        PType.None or PType.Strike_grade or PType.Sword_grade or PType.Blade_grade or PType.Pike_grade
            or PType.Force_grade or PType.Dodge_grade or PType.Book_grade or PType.Anqi_grade
            or PType.Hp or PType.Mp or PType.Def or PType.Rate or PType.Dodge or PType.Speed
            or PType.Double_hit => OwnTextForm.None,
        PType.Lucky => OwnTextForm.Plain,
        PType.Reduce_stay => OwnTextForm.Rounds,
        PType.Cold_infect or PType.Add_ep_when_dodge or PType.Hit_2_times or PType.Add_ep_when_kill
            or PType.Anqi_ignore_dodge or PType.Anqi_crit_chance or PType.Anqi_all_damage
            or PType.Anqi_2_times => OwnTextForm.Format,
        _ => OwnTextForm.Percent,
    };

    private static GlobalTextForm GlobalForm(PType type) => type switch
    {
        PType.Strike_grade or PType.Sword_grade or PType.Blade_grade or PType.Pike_grade or PType.Force_grade
            or PType.Dodge_grade or PType.Book_grade or PType.Anqi_grade
            or PType.Def or PType.Rate or PType.Dodge or PType.Speed => GlobalTextForm.OneDecimal,
        PType.Hp or PType.Mp => GlobalTextForm.Whole,
        _ => GlobalTextForm.None,
    };

    private static string PassiveKey(PType type) => "skill_desc_" + type;

    /// <summary>The own-passive text of one passive at a level; "" for types without one.</summary>
    public string GetPassiveSkillDescByType(PassiveSkill skill, int level, bool valueColor)
    {
        float v = skill.GetValue(level);
        string key = PassiveKey(skill._skillType);
        return OwnForm(skill._skillType) switch
        {
            OwnTextForm.Percent => Loc(key) + ValueString(v, valueColor, true) + "%",
            OwnTextForm.Plain => Loc(key) + ValueString(v, valueColor, true),
            OwnTextForm.Rounds => Loc(key) + ValueString(v, valueColor, false) + Game.State.ItemText.Unit("att_round", ValueString(v, false, false)),
            OwnTextForm.Format => Format(key, ValueString(v, valueColor, true)),
            _ => "",
        };
    }

    /// <summary>The texts of all own passives at a level, joined by a line break and the dash (the first without them).</summary>
    public string GetAllPassiveSkillDesc(int level, bool valueColor)
    {
        var sb = new StringBuilder();
        foreach (var skill in _passiveSkills)
        {
            if (sb.Length > 0) sb.Append('\n').Append(Dash());
            sb.Append(GetPassiveSkillDescByType(skill, level, valueColor));
        }
        return sb.ToString();
    }

    /// <summary>The own-passive text: the amounts at L, then what each tier brings, reached tiers marked.</summary>
    public string GetPassiveSkillDesc()
    {
        var sb = new StringBuilder();
        sb.Append(c_title_color).Append(Loc("skill_desc_Passive")).Append(c_normal_color).Append(c_normal_color);
        sb.Append(Dash()).Append(GetAllPassiveSkillDesc(GetLevel(), true)).Append('\n');
        sb.Append(c_title_color).Append(Loc("skill_desc_lingwu")).Append(c_lock_color);
        AppendTierTexts(sb, GetLevel(), tier => GetAllPassiveSkillDesc(tier, false));
        return sb.ToString();
    }

    /// <summary>The cultivation text: every global passive with a cultivation line, at L.</summary>
    public string GetGlobalSkillDesc()
    {
        var sb = new StringBuilder();
        sb.Append(c_title_color).Append(Loc("skill_desc_xiulian")).Append(c_normal_color);
        int l = GetLevel();
        foreach (var skill in _global_passiveSkills)
        {
            var form = GlobalForm(skill._skillType);
            if (form == GlobalTextForm.None) continue;
            float v = skill.GetXiulianValue(l);
            sb.Append('\n').Append(Dash()).Append(Loc(PassiveKey(skill._skillType)))
                .Append(form == GlobalTextForm.Whole ? ToString0(v) : ToString1(v));
        }
        return sb.ToString();
    }
}
