/*
 * Holds the fixed table of artifact types, giving each its star and the rows of attributes it
 * grants, and applies it to an artifact. The table is built once, when the class is first used,
 * with S3, S4 and S4Fixed expanding the short lines into full rows. Configure then looks up the
 * artifact's _type, sets its star and hands the rows to AddAttr in table order. The table's rows
 * are shared templates, so they hold nothing that belongs to a single artifact.
 */
using static Game.NamedItems.ArtifactAttr.ArtifactAttrType;
using static Game.NamedItems.ArtifactType;
using Kind = Game.NamedItems.ArtifactAttr.ArtifactAttrType;

namespace Game.NamedItems;

// The rows of every artifact type. Star 3 and star 4 follow one pattern: a first row that doubles
// from level 1 (a luck row grows linearly instead), a second row that grows linearly from level 3,
// and for star 4 a third row of its own.
public partial class Artifact
{
    /// <summary>
    /// A row template. Base is the starting value and From the artifact level at which the row
    /// begins. Rule selects the growth: 0 stays fixed, 1 doubles, 2 grows linearly, as the helpers
    /// below use them. Rule and From are both ints standing side by side, so the compiler does not
    /// notice them swapped.
    /// </summary>
    private readonly record struct Row(Kind Type, float Base, int Rule, int From);

    /// <summary>
    /// The A3_1 line expands to star 3 with the rows (Attack_Force, 10, rule 1, level 1) and
    /// (Enhance_Strike, 1, rule 2, level 3). In an S4 line the last two numbers are the third row's
    /// rule and level: A4_2 ends in 1, 0, 5, a fixed Leiguang_damo of 1 from level 5. The star-5
    /// types have four rows, which no helper covers, so they are written out in full. A type listed
    /// twice makes ToDictionary throw while the class is being initialised, and the class then
    /// cannot be used at all.
    /// </summary>
    private static readonly Dictionary<ArtifactType, (int Star, Row[] Rows)> s_types = new[]
    {
        S3(A3_1, Attack_Force, 10, Enhance_Strike, 1),
        S3(A3_2, Rate, 10, Attack_Force_percent, 1),
        S3(A3_3, Dodge, 10, Together_damage, 2),
        S3(A3_4, Mp, 120, Reduce_force_damage, 1),
        S3(A3_5, Defence, 10, Reduce_phy_damage, 1),
        S3(A3_6, Defence_Force, 10, Reduce_strike_damage, 1),
        S3(A3_7, Attack, 10, Attack_percent, 1),
        S3(A3_8, Hp, 60, Hp_percent, 1),
        S3(A3_9, Dodge_grade, 6, Reduce_Thorns, 1),
        S3(A3_10, Anqi_grade, 6, Crit_damage, 2),
        S3(A3_101, Lucky, 10, Increase_sleep, 1),
        S3(A3_102, Sword_grade, 6, Enhance_Sword, 1),
        S3(A3_103, Hp, 60, Heal_percent, 1),
        S3(A3_104, Force_grade, 6, Defence_Force_percent, 1),
        S3(A3_105, Attack, 10, Enhance_Blade, 1),
        S3(A3_106, Speed, 1, Crit_res, 1),
        S3(A3_107, Defence, 10, Defence_percent, 1),
        S3(A3_108, Mp, 120, Mp_percent, 1),
        S3(A3_109, Pike_grade, 6, Enhance_Pike, 1),
        S3(A3_110, Strike_grade, 6, Crit_reduce, 2),
        S3(A3_111, Blade_grade, 6, Crit_damage, 2),
        S3(A3_112, Hp, 60, Hp_percent, 1),
        S4(A4_1, Defence, 15, Defence_percent, 1, Leiguang_guanhai, 1, 0, 1),
        S4(A4_2, Pike_grade, 9, Enhance_Pike, 1, Leiguang_damo, 1, 0, 5),
        S4(A4_3, Force_grade, 9, Enhance_boss, 1, Tiaozhan_shusheng, 1, 0, 5),
        S4(A4_4, Sword_grade, 9, Enhance_Sword, 1, Zoubiao_zhenshe, 10, 2, 1),
        S4(A4_5, Dodge_grade, 9, Defence_Force_percent, 1, Talent_guqingcheng_def, 4, 2, 1),
        S4(A4_6, Defence_Force, 15, Reduce_Thorns, 1, Equip_suit, 1, 2, 4),
        S4(A4_7, Strike_grade, 9, Enhance_Strike, 1, Talent_xuayuanpo_hp, 8, 2, 1),
        S4(A4_8, Blade_grade, 9, Enhance_Blade, 1, Jiaofei_join, 1, 2, 4),
        S4(A4_9, Lucky, 15, Gold, 1, Biaoju_gold, 1, 0, 4),
        S4(A4_10, Anqi_grade, 9, Crit_damage, 3, Biaoju_diamond, 1, 0, 5),
        S4(A4_101, Rate, 15, Ignore_Parry, 1, Talent_wushiseng_force, 4, 2, 1),
        S4(A4_102, Dodge_grade, 9, Reduce_phy_damage, 1, Level_all, 1, 0, 5),
        S4(A4_103, Lucky, 15, Lucky, 30, Lucky, 100, 0, 5),
        S4(A4_104, Speed, 1, Together_damage, 3, Level_all_dodge, 1, 0, 5),
        S4(A4_105, Force_grade, 9, Reduce_strike_damage, 1, Talent_wushiseng_strike, 4, 2, 1),
        S4(A4_106, Mp, 180, Mp_percent, 2, Level_all_force, 1, 0, 5),
        S4(A4_107, Sword_grade, 9, Attack_percent, 1, Talent_mingyue_sword, 4, 2, 1),
        S4Fixed(A4_108, Mp, 180, Reduce_hurt_force, 1, Reduce_sleep, 1, 0, 5),
        S4(A4_109, Hp, 90, Hp_percent, 2, Increase_poison, 1, 2, 4),
        S4(A4_110, Dodge_grade, 9, Attack_Force_percent, 1, Talent_xieruyi_debuff, 4, 2, 1),
        S4(A4_111, Dodge, 15, Reduce_force_damage, 1, Reduce_poison, 1, 0, 5),
        S4(A4_112, Defence_Force, 15, Heal_percent, 1, Level_all_other, 1, 0, 5),
        S4(A4_113, Blade_grade, 9, Enhance_Blade, 1, Talent_xiahongzhuang_blade, 4, 2, 1),
        S4(A4_114, Defence, 15, Reduce_blade_damage, 1, Reduce_stun, 1, 0, 5),
        S4(A4_115, Pike_grade, 9, Crit_damage, 3, Level_all_pike, 1, 0, 5),
        S4(A4_116, Attack_Force, 15, Together_damage, 3, Level_all_sword, 1, 0, 5),
        S4(A4_117, Strike_grade, 9, Crit_chance, 1, Level_all_strike, 1, 0, 5),
        S4(A4_118, Attack, 15, Enhance_boss, 1, Level_all_blade, 1, 0, 5),
        S4(A4_119, Anqi_grade, 9, Enhance_Anqi, 1, Level_all_anqi, 1, 0, 5),
        S4(A4_120, Speed, 1, Crit_chance, 1, Talent_zhujue_speed, 4, 2, 1),
        S4(A4_121, Rate, 15, Reduce_pike_damage, 1, Talent_wangxiaoxian_pike, 4, 2, 1),
        S4(A4_122, Rate, 15, Mp_percent, 1, Talent_yingxueer_heal, 4, 2, 1),
        S4(A4_123, Attack, 15, Enhance_boss, 1, Talent_xiahongzhuang_lowhp, 20, 2, 1),
        S4(A4_124, Rate, 15, Attack_percent, 1, Talent_mingyue_rate, 4, 2, 1),
        S4(A4_125, Hp, 90, Crit_damage, 3, Talent_xie_xuan_crit, 4, 2, 1),
        S4(A4_126, Anqi_grade, 9, Enhance_Anqi, 1, Talent_tangbiyao_dodge, 4, 2, 1),
        S4(A4_127, Mp, 180, Mp_percent, 1, Talent_ziyan_reduce_debuff, 1, 2, 4),
        S4(A4_128, Lucky, 15, Together_damage, 3, Talent_taoer_TogetherPercent, 4, 2, 1),
        S4(A4_129, Anqi_grade, 9, Crit_damage, 3, Talent_tangbiyao_anqi, 4, 2, 1),
        S4(A4_130, Pike_grade, 9, Attack_percent, 1, Map_key_1, 1, 0, 1),
        S4(A4_131, Sword_grade, 9, Together_damage, 3, Map_key_2, 1, 0, 1),
        S4(A4_132, Strike_grade, 9, Attack_Force_percent, 1, Map_key_3, 1, 0, 1),
        S4(A4_133, Blade_grade, 9, Crit_damage, 3, Map_key_4, 1, 0, 1),
        S4(A4_134, Force_grade, 9, Mp_percent, 2, Map_key_5, 1, 0, 1),
        S4(A4_135, Lucky, 15, Gold, 1, Gem_double_drop, 1, 0, 5),
        S4(A4_136, Mp, 180, Mp_percent, 2, Talent_qingwu_force, 4, 2, 1),
        S4(A4_137, Force_grade, 9, Attack_Force_percent, 1, Talent_qingwu_mp, 8, 2, 1),
        S4(A4_138, Rate, 15, Crit_res, 1, Reduce_stay, 1, 0, 5),
        S4(A4_139, Defence, 15, Reduce_phy_damage, 1, Parry, 3, 0, 5),
        S4(A4_140, Strike_grade, 9, Crit_damage, 3, Increase_stay, 1, 0, 5),
        S4(A4_141, Attack_Force, 15, Mp_percent, 2, Increase_chill, 1, 0, 5),
        S4(A4_142, Sword_grade, 9, Enhance_Sword, 1, Ignore_Parry, 3, 0, 5),
        S4(A4_143, Hp, 90, Crit_reduce, 3, Reduce_hurt, 1, 0, 5),
        S4(A4_144, Mp, 180, Defence_Force_percent, 1, Reduce_chill, 1, 0, 5),
        S4(A4_145, Sword_grade, 9, Enhance_boss, 1, Increase_hurt, 1, 0, 5),
        S4(A4_146, Defence_Force, 15, Heal_percent, 1, Reduce_Thorns, 6, 0, 5),
        S4(A4_147, Dodge_grade, 9, Crit_damage, 3, Together_damage, 9, 0, 5),        (A5_1, (5, new Row[] { new(Lucky, 15, 2, 1), new(Lucky, 30, 2, 3), new(Lucky, 150, 0, 5), new(EquipScroll_Speed, 10, 3, 6) })),
        (A5_2, (5, new Row[] { new(Hp_percent, 2, 2, 1), new(Reduce_phy_damage, 1, 2, 3), new(Reduce_force_damage, 2, 2, 5), new(Book_grade, 600, 0, 6) })),
    }.ToDictionary(t => t.Item1, t => t.Item2);

    /// <summary>Every type that has rows, in number order.</summary>
    public static IEnumerable<ArtifactType> AllTypes => s_types.Keys.OrderBy(t => (int)t);

    /// <summary>Sets the star and appends the type's rows; a number that names no type keeps star 1 and no rows.</summary>
    public void Configure()
    {
        // _type must be set before the call. For a type without an entry neither the star nor the
        // rows are touched.
        if (!s_types.TryGetValue(_type, out var config)) return;
        _star = config.Star;
        // Rows are appended, so a second call on the same artifact would add them again. A kind
        // may occur more than once and is not merged here: A4_103 passes three Lucky rows, 15
        // growing from level 1, 30 growing from level 3 and a fixed 100 from level 5.
        foreach (var row in config.Rows) AddAttr(row.Type, row.Base, row.Rule, row.From);
    }

    /// <summary>
    /// The rule follows from the kind alone: First(Lucky, 15) gives rule 2, First(Hp, 90) gives
    /// rule 1, both from level 1. A table line therefore cannot choose another growth for its first
    /// row; a type that needs one has to be written out like A5_2, whose Hp_percent row grows by
    /// rule 2.
    /// </summary>
    private static Row First(Kind type, float value) => new(type, value, type == Lucky ? 2 : 1, 1);

    /// <summary>
    /// The second row's rule 2 and level 3 are set here for all star-3 types, so changing them
    /// changes every S3 line at once. The result is the key and value pair that ToDictionary
    /// splits.
    /// </summary>
    private static (ArtifactType, (int, Row[])) S3(ArtifactType t, Kind k1, float v1, Kind k2, float v2)
        => (t, (3, new[] { First(k1, v1), new Row(k2, v2, 2, 3) }));

    /// <summary>
    /// The third row takes its rule and level from the table line, and its level need not come
    /// after the second row's: in A4_5 Talent_guqingcheng_def starts at level 1 with base 4 and
    /// grows linearly, while Defence_Force_percent waits for level 3.
    /// </summary>
    private static (ArtifactType, (int, Row[])) S4(ArtifactType t, Kind k1, float v1, Kind k2, float v2, Kind k3, float v3, int rule3, int from3)
        => (t, (4, new[] { First(k1, v1), new Row(k2, v2, 2, 3), new Row(k3, v3, rule3, from3) }));

    /// <summary>A star-4 type whose second row does not grow.</summary>
    private static (ArtifactType, (int, Row[])) S4Fixed(ArtifactType t, Kind k1, float v1, Kind k2, float v2, Kind k3, float v3, int rule3, int from3)
        => (t, (4, new[] { First(k1, v1), new Row(k2, v2, 0, 3), new Row(k3, v3, rule3, from3) }));
}
