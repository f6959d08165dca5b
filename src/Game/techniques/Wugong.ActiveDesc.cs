using System.Text;
using Game.Characters;
using static Game.Techniques.TechniqueText;
using CType = Game.Techniques.ActiveSkillCell.SkillType;

namespace Game.Techniques;

// The active-skill text: the kind of cast, one line per effect cell that applies at L, the repeats,
// the costs, and what each tier unlocks.
public partial class Wugong
{
    private static readonly int[] s_tierLevels = { 30, 50, 70, 90 };

    private static string TierKey(int tierLevel) => "skill_desc_" + tierLevel / 10 + "chong";

    /// <summary>The active-skill text; "" without an active skill. bTip gives the short form of the battle tip.</summary>
    public string GetActiveSkillDesc(HeroBase? hero, bool bTip)
    {
        var skill = _activeSkill;
        if (skill == null) return "";
        var sb = new StringBuilder();
        bool active = skill._castType == ActiveSkill.CastType.Active;
        if (!bTip)
        {
            sb.Append(c_title_color).Append(Loc(active ? "skill_desc_Active" : "skill_desc_Start"))
                .Append(c_normal_color).Append(c_normal_color);
        }
        if (_isUseAnqi) sb.Append(Loc("skill_desc_Anqi")).Append('\n');

        int l = GetLevel();
        foreach (var cell in skill._cells)
            if (cell._active_level <= l) sb.Append(CellLine(cell));

        string count = GetActionCountDesc();
        if (count.Length > 0) sb.Append(Dash()).Append(count).Append('\n');

        var sheet = CasterSheet(hero);
        if (active)
        {
            int cost = skill.GetEpCost();
            sb.Append(cost > 99 ? Loc("skill_desc_use_qi_all") : Loc("skill_desc_use_qi") + cost).Append('\n');
            if (sheet != null)
            {
                float neili = GetMpRatio() * (1f + sheet.GetAddMpRatio() / 100f) * sheet.GetForceGrade();
                sb.Append(Loc("skill_desc_use_neili")).Append(ToString0(neili));
            }
        }
        if (bTip) return sb.ToString();
        if (active && sheet != null) sb.Append('\n');

        sb.Append(c_title_color).Append(Loc("skill_desc_lingwu")).Append(c_lock_color);
        AppendTierTexts(sb, l, GetUnlockDesc);
        return sb.ToString();
    }

    /// <summary>For each tier with a text: the reached mark, the tier's title, the text; tiers 3, 5 and 7 end the line.</summary>
    private static void AppendTierTexts(StringBuilder sb, int l, Func<int, string> tierText)
    {
        foreach (int tier in s_tierLevels)
        {
            string text = tierText(tier);
            if (text.Length == 0) continue;
            if (l >= tier) sb.Append(c_unlock_color);
            sb.Append(Loc(TierKey(tier))).Append(text).Append(c_lock_color);
            if (tier < 90) sb.Append('\n');
        }
    }

    /// <summary>The tier text of the tier from that level (30, 50, 70 or 90).</summary>
    public string GetUnlockDesc(int tierLevel) => tierLevel switch
    {
        30 => GetUnlockDesc3(),
        50 => GetUnlockDesc5(),
        70 => GetUnlockDesc7(),
        90 => GetUnlockDesc9(),
        _ => "",
    };

    /// <summary>
    /// The text line of one cell: V shown as 100 V, E, C and D from the hooks without a critical hit,
    /// T the target text; every number whole and without colour.
    /// </summary>
    internal string CellLine(ActiveSkillCell cell)
    {
        string V() => ToString0(100f * GetCurrentValue(cell, false));
        string E() => ToString0(GetCurrentEffectValue(cell, false));
        string C() => ToString0(GetCurrentChance(cell, false));
        string D() => ToString0(GetCurrentDuration(cell, false));
        string T() => GetTargetTypeString();
        string key = "skill_desc_" + cell._skillType;

        return cell._skillType switch
        {
            CType.Damage_main => Loc("skill_desc_attack") + T() + "\n" + Format("skill_desc_damage", V()) + "\n",
            CType.Blood_damage => Format(key, E()),
            CType.Heal => Loc("skill_desc_for") + T() + Loc("skill_desc_Heal1") + "\n" + Loc("skill_desc_Heal2") + V() + "%\n",
            CType.Abs_All_Shield or CType.Abs_Phy_Shield or CType.Abs_All_Shield_Thorn
                => Loc("skill_desc_to") + T() + Format(key, V(), D()) + "\n",
            CType.Abs_All_damage => Loc("skill_desc_to") + T() + Format(key, D()) + "\n",
            CType.Magic_Shield => Loc("skill_desc_to") + T() + Format("skill_desc_Abs_Magic_Shield", E(), D()) + "\n",
            CType.Stun or CType.Stay or CType.Sleep or CType.Chill or CType.Freeze or CType.Noheal or CType.NoForce
                or CType.Blind or CType.Poison or CType.Burn or CType.Anger => Format(key, C(), D()) + "\n",
            CType.Hurt or CType.Hurt_Force or CType.Hurt_Force_self
                => Format(key, C(), Severity(GetCurrentEffectValue(cell, false)), D()) + "\n",
            CType.Add_max_hp_buff => Format(key, E(), HpBuffFactor(), D()) + "\n",
            CType.Add_rate_buff or CType.Add_dodge_buff or CType.Add_speed_buff => Format(key, T(), E(), D()) + "\n",
            CType.Add_self_speed_buff or CType.Add_attack_buff => Format(key, E(), D()) + "\n",
            CType.Add_pike_buff or CType.Add_strike_buff => Loc("skill_desc_to") + T() + "\n" + Format(key, E(), D()) + "\n",
            CType.Add_act => Loc(key) + E() + "%\n",
            CType.Sub_act or CType.Escape => Format(key, C()) + "\n",
            CType.Mie or CType.Jue or CType.Remove_debuff or CType.Explode_dot => Loc(key) + "\n",
            CType.Remove_buff or CType.Add_ep or CType.Sub_hp_add_mp => Format(key, E()) + "\n",
            CType.Steal_Mp => Format("skill_desc_Steal_Mp_line", T(), E()) + "\n",
            _ => "",
        };
    }

    /// <summary>The severity word of a hurt cell: light at 25, heavy at 75, none otherwise.</summary>
    private static string Severity(float effectValue)
        => effectValue == 25f ? Loc("skill_desc_severity_light") : effectValue == 75f ? Loc("skill_desc_severity_heavy") : "";

    /// <summary>
    /// The health factor a max-health buff shows: 4, raised by the extension value in percent. Written
    /// with at most 7 significant digits: the shortest round-trip form would show the float's error
    /// (a grant of 18 gives 4.7200003 rather than 4.72).
    /// </summary>
    private string HpBuffFactor()
    {
        float h = _expandValue > 0f ? 4f * (1f + _expandValue / 100f) : 4f;
        return h.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);
    }
}
