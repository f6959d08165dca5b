using Game.Characters;
using Game.Platform;
using System.Globalization;

namespace Game.NamedItems;

/// <summary>
/// One row of an artifact: a kind, a base value, a growth rule and the artifact level from which it
/// applies. Rows of character kinds add into a hero's final sheet; map and talent kinds are read
/// through the collection's sums by the places that use them.
/// </summary>
public partial class ArtifactAttr
{
    /// <summary>Row kinds; the numbers are stable and the names are text (row text keys, tile entry rules).</summary>
    public enum ArtifactAttrType
    {
        None = 0,
        Attack = 1, Attack_Force = 2, Defence = 3, Defence_Force = 4, Hp = 5, Mp = 6,
        Rate = 21, Dodge = 22, Parry = 23, Ignore_Parry = 24, Crit_chance = 25, Crit_damage = 26,
        Crit_res = 27, Crit_reduce = 28, Together_damage = 29, Speed = 30,
        Strike_grade = 51, Sword_grade = 52, Blade_grade = 53, Pike_grade = 54, Force_grade = 55,
        Dodge_grade = 56, Anqi_grade = 57, Book_grade = 58,
        Enhance_boss = 81, Enhance_Strike = 82, Enhance_Sword = 83, Enhance_Blade = 84, Enhance_Pike = 85, Enhance_Anqi = 86,
        Reduce_Thorns = 101, Reduce_phy_damage = 102, Reduce_force_damage = 103, Reduce_blade_damage = 104,
        Reduce_strike_damage = 105, Reduce_sword_damage = 106, Reduce_pike_damage = 107,
        Hp_percent = 141, Mp_percent = 142, Attack_percent = 143, Attack_Force_percent = 144,
        Defence_percent = 145, Defence_Force_percent = 146, Heal_percent = 147,
        Lucky = 201, Gold = 202,
        Increase_stay = 221, Increase_stun = 222, Increase_chill = 223, Increase_sleep = 224, Increase_hurt = 225,
        Increase_hurt_force = 226, Increase_poison = 227, Reduce_stun = 228, Reduce_stay = 229, Reduce_chill = 230,
        Reduce_sleep = 231, Reduce_hurt = 232, Reduce_hurt_force = 233, Reduce_poison = 234,
        Leiguang_guanhai = 300, Leiguang_damo = 301, Tiaozhan_shusheng = 302, Zoubiao_zhenshe = 303, Trans_tianjige = 304,
        Equip_suit = 305, Trans_jidao = 306, Jiaofei_join = 307, Biaoju_gold = 308, Biaoju_diamond = 309,
        Talent_wushiseng_strike = 310,
        Talent_wushiseng_force = 311,
        Talent_mingyue_sword = 312,
        Talent_xieruyi_debuff = 313,
        Talent_xiahongzhuang_blade = 314,
        Talent_tangbiyao_anqi = 315,
        Talent_wangxiaoxian_pike = 316,
        Talent_zhujue_speed = 317,
        Talent_yingxueer_heal = 318,
        Talent_xuayuanpo_hp = 319,
        Talent_guqingcheng_def = 320,
        Talent_xiahongzhuang_lowhp = 321,
        Talent_mingyue_rate = 322,
        Talent_xie_xuan_crit = 323,
        Talent_tangbiyao_dodge = 324,
        Talent_ziyan_reduce_debuff = 325,
        Talent_taoer_TogetherPercent = 326,
        Talent_qingwu_force = 327,
        Talent_qingwu_mp = 328,
        Level_all = 901, Level_all_strike = 902, Level_all_sword = 903, Level_all_blade = 904, Level_all_pike = 905,
        Level_all_anqi = 906, Level_all_other = 907, Level_all_force = 908, Level_all_dodge = 909,
        Map_key_1 = 1001, Map_key_2 = 1002, Map_key_3 = 1003, Map_key_4 = 1004, Map_key_5 = 1005,
        Map_key_6 = 1006, Map_key_7 = 1007, Map_key_8 = 1008, Map_key_9 = 1009, Map_key_10 = 1010,
        Gem_double_drop = 1051,
        EquipScroll_Speed = 1101,
    }

    public ArtifactAttrType _type;
    public float _valueBase;

    /// <summary>Growth rule: 0 fixed, 1 doubling, 2 linear, 3 per held legend scroll.</summary>
    public float _levelupType;

    /// <summary>The row applies while the artifact's level is at least this.</summary>
    public int _activeLevel;

    public ArtifactAttr(ArtifactAttrType type, float valueBase, int levelupType, int activeLevel)
    {
        _type = type;
        _valueBase = valueBase;
        _levelupType = levelupType;
        _activeLevel = activeLevel;
    }

    /// <summary>Adds the value into the character's final sheet for a character kind; nothing for any other kind.</summary>
    public void CalculationBasicAttribute(Character character, float value)
    {
        var sheet = character._charAttribute;
        if (sheet != null) AddTo(sheet, _type, value);
    }

    /// <summary>The row text: the kind's format with the value written without decimals.</summary>
    public string GetDescribe(float value)
        => GeneratorFullDesc("Artifact_" + _type, value.ToString("f0", CultureInfo.InvariantCulture));

    public static string GeneratorFullDesc(string descString, string valueString)
    {
        string format = PlatformServices.Current.Localization.Get(descString);
        try
        {
            return string.Format(Game.State.TextFormat.Provider, format, valueString);
        }
        catch (FormatException)
        {
            return format + " " + valueString;
        }
    }
}
