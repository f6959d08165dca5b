using Game.Characters;

namespace Game.Techniques;

/// <summary>
/// One stat bonus of a technique: a bonus type and a base amount. A technique's global passives
/// count for every technique the character knows and grow smoothly with its level (the cultivation
/// curve, <see cref="GetXiulianValue"/>); its own passives count only while it is equipped and grow
/// in steps at the tiers (<see cref="GetValue"/>). <see cref="CalculateAttribute"/> adds the amount
/// into the attribute sheet field(s) of the type.
/// </summary>
public sealed class PassiveSkill
{
    /// <summary>Bonus types, stored as int and never renumbered. Each raises the sheet field(s) named in <see cref="CalculateAttribute"/>.</summary>
    public enum SkillType
    {
        None = 0,
        Strike_grade = 1,
        Sword_grade = 2,
        Blade_grade = 3,
        Pike_grade = 4,
        Force_grade = 5,
        Dodge_grade = 6,
        Book_grade = 7,
        Anqi_grade = 8,
        Hp = 11,
        Mp = 12,
        Def = 13,
        Rate = 14,
        Dodge = 15,
        Parry = 16,
        Speed = 17,
        Shengwang = 21,
        Gold = 22,
        Lucky = 23,
        Crit_chance = 31,
        Crit_damage = 32,
        Crit_res = 33,
        Thorn = 34,
        Thorn_res = 35,
        Hp_restore = 36,
        Mp_restore = 37,
        Hp_restore_onhit = 38,
        Mp_restore_onhit = 39,
        Enhance_boss = 40,
        Reduce_damage = 41,
        Reduce_stay = 42,
        Reduce_weapon_damage = 43,
        Hp_percent = 101,
        Mp_percent = 102,
        Hp_Mp_percent = 103,
        Phy_attack_percent = 104,
        Force_attack_percent = 105,
        Attack_percent = 106,
        Phy_defence_percent = 107,
        Force_defence_percent = 108,
        Dodge_percent = 109,
        Rate_percent = 110,
        Speed_percent = 111,
        Heal_percent = 112,
        Cold_infect = 201,
        Add_damage_high_hp = 202,
        Add_damage_low_hp = 203,
        Double_hit = 204,
        Add_ep_when_dodge = 205,
        Hit_2_times = 206,
        Add_ep_when_kill = 207,
        Eanhance_xuedao = 301,
        Eanhance_taiji = 302,
        Enhance_sword = 401,
        Enhance_blade = 402,
        Enhance_strike = 403,
        Enhance_pike = 404,
        Anqi_ignore_dodge = 501,
        Anqi_crit_chance = 502,
        Anqi_all_damage = 503,
        Anqi_2_times = 504,
        Anqi_add_damage = 505,
        Anqi_Reduce_damage = 506,
    }

    /// <summary>Never set to another value; nothing reads it.</summary>
    public int _active_level;

    /// <summary>Base amount.</summary>
    public float _valueRatio = 1f;

    public SkillType _skillType;

    public PassiveSkill(SkillType skillType, float valueRatio)
    {
        _skillType = skillType;
        _valueRatio = valueRatio;
        _active_level = 0;
    }

    /// <summary>
    /// Amount of a global passive at a technique level. With t = level / 10 and u = level mod 10 the
    /// multiplier is (t + 1) u + 10 t (t + 1) / 2 + 1: it starts at 1 and every level gained adds the
    /// number of its ten-level band (levels 1-10 add 1 each, 11-20 add 2 each, ...).
    /// </summary>
    public float GetXiulianValue(int level)
    {
        int t = level / 10;
        int u = level % 10;
        return ((t + 1) * u + 10 * t * (t + 1) / 2 + 1) * _valueRatio;
    }

    /// <summary>Amount of an own passive: the base below level 30, then 2, 4, 6 and 8 times from 30, 50, 70 and 90.</summary>
    public float GetValue(int level)
    {
        int factor = level >= 90 ? 8 : level >= 70 ? 6 : level >= 50 ? 4 : level >= 30 ? 2 : 1;
        return factor * _valueRatio;
    }

    /// <summary>
    /// Adds the amount at that level into the sheet: the cultivation curve for a global passive
    /// (xiulian true), the tier steps for an own one. A type without a field does nothing.
    /// </summary>
    public void CalculateAttribute(CharAttribute charAttribute, int level, bool xiulian)
    {
        float v = xiulian ? GetXiulianValue(level) : GetValue(level);
        Raise(charAttribute, _skillType, v);
    }

    /// <summary>The sheet field(s) each bonus type raises; combined types raise each field by the full amount.</summary>
    internal static void Raise(CharAttribute a, SkillType type, float v)
    {
        switch (type)
        {
            case SkillType.Strike_grade: a._strike_grade += v; break;
            case SkillType.Sword_grade: a._sword_grade += v; break;
            case SkillType.Blade_grade: a._blade_grade += v; break;
            case SkillType.Pike_grade: a._pike_grade += v; break;
            case SkillType.Force_grade: a._force_grade += v; break;
            case SkillType.Dodge_grade: a._dodge_grade += v; break;
            case SkillType.Book_grade: a._book_grade += v; break;
            case SkillType.Anqi_grade: a._anqi_grade += v; break;
            case SkillType.Hp: a._maxHp += v; break;
            case SkillType.Mp: a._maxMp += v; break;
            case SkillType.Def: a._defence += v; break;
            case SkillType.Rate: a._rate += v; break;
            case SkillType.Dodge: a._dodge += v; break;
            case SkillType.Parry: a._parry += v; break;
            case SkillType.Speed: a._speed += v; break;
            case SkillType.Shengwang: a._shengwang += v; break;
            case SkillType.Gold: a._gold += v; break;
            case SkillType.Lucky: a._luck += v; break;
            case SkillType.Crit_chance: a._crit_chance += v; break;
            case SkillType.Crit_damage: a._crit_damage += v; break;
            case SkillType.Crit_res: a._crit_res += v; break;
            case SkillType.Thorn: a._thorn += v; break;
            case SkillType.Thorn_res: a._thorn_res += v; break;
            case SkillType.Hp_restore: a._hp_restore += v; break;
            case SkillType.Mp_restore: a._mp_restore += v; break;
            case SkillType.Hp_restore_onhit: a._hp_restore_onhit += v; break;
            case SkillType.Mp_restore_onhit: a._mp_restore_onhit += v; break;
            case SkillType.Enhance_boss: a._enhance_boss += v; break;
            case SkillType.Reduce_damage: a._reduce_damage += v; break;
            case SkillType.Reduce_stay: a._stay_reduce += v; break;
            case SkillType.Reduce_weapon_damage:
                a._reduce_blade_damage += v;
                a._reduce_sword_damage += v;
                a._reduce_strike_damage += v;
                a._reduce_pike_damage += v;
                break;
            case SkillType.Hp_percent: a._hp_percent += v; break;
            case SkillType.Mp_percent: a._mp_percent += v; break;
            case SkillType.Hp_Mp_percent:
                a._mp_percent += v;
                a._hp_percent += v;
                break;
            case SkillType.Phy_attack_percent: a._enhance_phy_damage += v; break;
            case SkillType.Force_attack_percent: a._enhance_force_damage += v; break;
            case SkillType.Attack_percent:
                a._enhance_force_damage += v;
                a._enhance_phy_damage += v;
                break;
            case SkillType.Phy_defence_percent: a._phy_defence_percent += v; break;
            case SkillType.Force_defence_percent: a._force_defence_percent += v; break;
            case SkillType.Dodge_percent: a._dodge_percent += v; break;
            case SkillType.Rate_percent: a._rate_percent += v; break;
            case SkillType.Speed_percent: a._speed_percent += v; break;
            case SkillType.Heal_percent: a._enhance_heal_equip += v; break;
            case SkillType.Cold_infect: a._cold_infect += v; break;
            case SkillType.Add_damage_high_hp: a._add_damage_high_hp += v; break;
            case SkillType.Add_damage_low_hp: a._add_damage_low_hp += v; break;
            case SkillType.Double_hit: a._double_hit += v; break;
            case SkillType.Add_ep_when_dodge: a._add_ep_when_dodge += v; break;
            case SkillType.Hit_2_times: a._hit_2_times += v; break;
            case SkillType.Add_ep_when_kill: a._add_ep_when_kill += v; break;
            case SkillType.Eanhance_xuedao: a._eanhance_xuedao += v; break;
            case SkillType.Eanhance_taiji: a._eanhance_taiji += v; break;
            case SkillType.Enhance_sword: a._enhance_sword += v; break;
            case SkillType.Enhance_blade: a._enhance_blade += v; break;
            case SkillType.Enhance_strike: a._enhance_strike += v; break;
            case SkillType.Enhance_pike: a._enhance_pike += v; break;
            case SkillType.Anqi_ignore_dodge: a._anqi_ignore_dodge += v; break;
            case SkillType.Anqi_crit_chance: a._anqi_crit_chance += v; break;
            case SkillType.Anqi_all_damage: a._anqi_all_damage += v; break;
            case SkillType.Anqi_2_times: a._anqi_2_times += v; break;
            case SkillType.Anqi_add_damage: a._anqi_add_damage += v; break;
            case SkillType.Anqi_Reduce_damage: a._anqi_reduce_damage += v; break;
        }
    }
}
