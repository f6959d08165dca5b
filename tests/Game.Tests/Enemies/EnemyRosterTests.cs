/*
 * Pins the data of the enemy kinds that EnemyClassTable can create. The main theory has Describe
 * build one kind by class name, configure it, and flatten it into a single text row, which is
 * matched against a handwritten row. The stat part of that row is a difference: the same base
 * configuration is run on a Plain enemy and compared with the kind's own. Two further tests take
 * their names from the table itself, one sweeping levels and ratios for usable stats and a steady
 * weapon slot, the other checking that a name can be shown.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Game.Characters;
using Game.Enemies;
using Game.Enemies.Techniques;
using Game.Techniques;
using Game.Tests.Support;
using Game.Tests.Techniques;

namespace Game.Tests.Enemies;

/// <summary>
/// Every enemy kind against its roster data, configured at level 1000 with ratio 1.5:
/// identity | choice | start technique | weapon type | order list | learned list | what its own
/// configuration adds to the base configuration of its identity (field=difference). A hidden-weapon
/// throw shows as EW_anqi(item type, all-target chance); * stands for a randomly drawn item.
/// </summary>
public class EnemyRosterTests : GameTest
{
    /// <summary>
    /// Baseline for the stat comparison in Describe. It overrides nothing, so Configure runs only
    /// the code of EnemyBase on it, and whatever a real kind has beyond that must come from the
    /// kind's own class. Adding an override or a stat here would shift the last field of the roster
    /// rows, because each of them is measured against this type.
    /// </summary>
    private sealed class Plain : EnemyBase
    {
        /// <summary>
        /// The identity is copied from the kind under test and has to be in place before Configure
        /// is called, because the rows are measured against the base configuration of that
        /// identity. With a different identity, the gap between two identities' base stats could
        /// appear in the row as if the kind itself had added it. The assignment runs after the
        /// EnemyBase constructor, so it replaces any identity set there.
        /// </summary>
        public Plain(CharIdentity identity) => _identity = identity;
    }

    /// <summary>
    /// The rows are written by hand, so a new kind gets its exact check only once a row is added
    /// here. In the row of Enemy_luzhanglao, the kind opens with EW_luzhanglao_atk, then cycles
    /// EW_luzhanglao_stun and EW_gunfa; the opener appears in the learned list but not in the order
    /// list. An order list may repeat a technique that is learned once: Enemy_wangdaozhang orders
    /// EW_zhangfa twice and learns it once. Stat fields stand in alphabetical order, and the whole
    /// text is compared, so a row with the right fields in another order fails.
    /// </summary>
    [Theory]
    [InlineData("Enemy_fangzhang", "Boss|cyclic|-|none|-|-|_crit_chance=20,_force_grade=750,_hp_percent=400,_strike_grade=750")]
    [InlineData("Enemy_nvrenzhe", "Boss|cyclic|-|Weapon_Sword|-|-|_crit_chance=20,_dodge_grade=450,_hp_percent=100,_speed_percent=30")]
    [InlineData("Enemy_bj_mengmianren3", "Elite|cyclic|-|Weapon_Force|EW_miangmian3_forcehurt,EW_zhangfa|EW_miangmian3_forcehurt,EW_zhangfa|_crit_chance=40,_crit_damage=100,_dodge_percent=20,_hp_percent=200,_parry=80")]
    [InlineData("Enemy_hfl_daofei", "Enemy|cyclic|-|Weapon_Force|EW_hfl_daofei_noheal|EW_hfl_daofei_noheal|_parry=20,_speed_percent=10")]
    [InlineData("Enemy_hfl_juhan", "Elite|cyclic|-|Weapon_Blade|EW_juhan_subact,EW_daofa|EW_juhan_subact,EW_daofa|_crit_chance=40,_crit_damage=50,_dodge_grade=270,_hp_percent=200,_phy_defence_percent=100")]
    [InlineData("Enemy_hfl_junshi", "Elite|cyclic|-|Weapon_Sword|EW_junshi_crit,EW_jianfa|EW_junshi_crit,EW_jianfa|_crit_chance=10,_crit_damage=100,_dodge_grade=360,_hp_percent=200,_sword_grade=750")]
    [InlineData("Enemy_hfl_sandangjia", "Elite|cyclic|-|Weapon_Pike|EW_sandangjia_stay,EW_gunfa|EW_sandangjia_stay,EW_gunfa|_crit_chance=40,_crit_damage=40,_dodge_grade=450,_hp_percent=200,_pike_grade=750")]
    [InlineData("Enemy_jinwuji", "Elite|cyclic|-|Weapon_Pike|EW_gunfa,EW_jinwuji_hurt|EW_gunfa,EW_jinwuji_hurt|_crit_chance=20,_hp_percent=200,_phy_defence_percent=50,_pike_grade=750")]
    [InlineData("Enemy_laoshan1", "Elite|cyclic|-|Weapon_Sword|EW_laoshan1_cold|EW_laoshan1_cold|_crit_chance=40,_hp_percent=200,_speed_percent=5,_sword_grade=1500")]
    [InlineData("Enemy_laoshan2", "Elite|cyclic|-|Weapon_Force|EW_laoshan2_cold|EW_laoshan2_cold|_crit_chance=40,_hp_percent=200,_speed_percent=5,_strike_grade=1500")]
    [InlineData("Enemy_laoshan3", "Elite|cyclic|-|Weapon_Sword|EW_laoshan3_cold,EW_laoshan1_dun,EW_jianfa|EW_laoshan3_cold,EW_laoshan1_dun,EW_jianfa|_crit_chance=40,_hp_percent=200,_speed_percent=5,_sword_grade=1500")]
    [InlineData("Enemy_ligongzi", "Enemy|cyclic|-|Weapon_Force|EW_zhangfa,EW_ligongzi_subact|EW_zhangfa,EW_ligongzi_subact|_dodge_percent=20,_hp_percent=100")]
    [InlineData("Enemy_mengmianren", "Boss|cyclic|-|Weapon_Blade|EW_mengmianren_noheal,EW_daofa,EW_mengmianren_steal,EW_ll_renyao_poison|EW_mengmianren_noheal,EW_daofa,EW_mengmianren_steal,EW_ll_renyao_poison|_blade_grade=750,_force_grade=750,_hp_percent=400,_reduce_all_debuff=1,_reduce_blade_damage=2.5,_reduce_damage=30,_speed_percent=30")]
    [InlineData("Enemy_shouxiaqinglong", "Enemy|cyclic|-|Weapon_Force|EW_zhangfa|EW_zhangfa|_dodge_percent=20")]
    [InlineData("Enemy_wangdaozhang", "Elite|cyclic|-|Weapon_Force|EW_wangdaozhang_sleep,EW_zhangfa,EW_zhangfa|EW_wangdaozhang_sleep,EW_zhangfa|_crit_chance=20,_force_grade=1500,_hp_percent=200")]
    [InlineData("Enemy_caihuadadao", "Elite|cyclic|-|Weapon_Force|EW_zhangfa,EW_yingzei_stealhp|EW_zhangfa,EW_yingzei_stealhp|_dodge_grade=900,_dodge_percent=100,_hp_percent=200")]
    [InlineData("Enemy_mengmiancike", "Elite|cyclic|-|Weapon_Force|EW_mengmiangaoshou_hurt,EW_zhangfa|EW_mengmiangaoshou_hurt,EW_zhangfa|_crit_chance=30,_crit_damage=50,_hp_percent=200,_speed_percent=10")]
    [InlineData("Enemy_nvgaojihuwei", "Enemy|cyclic|-|Weapon_Sword|EW_jianfa|EW_jianfa|_crit_chance=20,_crit_damage=50")]
    [InlineData("Enemy_shanzhuanghuwei", "Enemy|cyclic|-|Weapon_Sword|EW_jianfa|EW_jianfa|_hp_percent=100,_parry=20")]
    [InlineData("Enemy_shougegaoshou", "Enemy|cyclic|-|Weapon_Sword|EW_shougegaoshou_hurt,EW_jianfa|EW_shougegaoshou_hurt,EW_jianfa|_crit_chance=20,_hp_percent=100,_speed_percent=20")]
    [InlineData("Enemy_zhuangzhu", "Boss|cyclic|-|Weapon_Sword|EW_muqiubai_hurt_force,EW_jianfa,EW_muqiubai_nododge|EW_muqiubai_hurt_force,EW_jianfa,EW_muqiubai_nododge|_force_grade=750,_hp_percent=400,_reduce_all_debuff=1,_reduce_damage=50,_reduce_sword_damage=2.5,_sword_grade=750,_thorn_res=20")]
    [InlineData("Enemy_changanheipao", "Boss|cyclic|-|Weapon_Force|EW_wunian_hanbing,EW_miangmian3_forcehurt,EW_wunian_hanbing|EW_wunian_hanbing,EW_miangmian3_forcehurt|_crit_chance=40,_crit_damage=80,_force_grade=750,_hp_percent=400,_speed_percent=10,_strike_grade=750")]
    [InlineData("Enemy_changanjinhongwei", "Elite|cyclic|-|Weapon_Sword|EW_ll_youhufa_hurt|EW_ll_youhufa_hurt|_crit_chance=20,_crit_damage=50,_hp_percent=200")]
    [InlineData("Enemy_changanjiumenshiwei", "Enemy|cyclic|-|Weapon_Force|EW_zhangfa,EW_jiumenshiwei_forcehurt,EW_zhangfa|EW_zhangfa,EW_jiumenshiwei_forcehurt|_crit_chance=40,_crit_damage=80")]
    [InlineData("Enemy_changanjiumenshiweizhangqingdai", "Elite|cyclic|-|Weapon_Force|EW_jiumenshiwei_forcehurt|EW_jiumenshiwei_forcehurt|_crit_chance=40,_crit_damage=80,_force_grade=750,_hp_percent=200,_strike_grade=750")]
    [InlineData("Enemy_changanlvyiwei", "Enemy|cyclic|-|Weapon_Sword|EW_jianfa,EW_ning_jinshe,EW_jianfa|EW_jianfa,EW_ning_jinshe|_crit_chance=20,_crit_damage=50")]
    [InlineData("Enemy_changanxuanyiwei", "Enemy|cyclic|-|Weapon_Sword|EW_shougegaoshou_hurt,EW_shougegaoshou_hurt|EW_shougegaoshou_hurt|_crit_chance=20,_crit_damage=50")]
    [InlineData("Enemy_daneianweigaoqiu", "Enemy|cyclic|-|Weapon_Sword|EW_ll_youhufa_hurt,EW_ll_youhufa_hurt,EW_jianfa|EW_ll_youhufa_hurt,EW_jianfa|_crit_chance=20,_crit_damage=30,_parry=40,_speed_percent=30")]
    [InlineData("Enemy_qinwangfugaoshou", "Elite|cyclic|-|Weapon_Sword|EW_jianfa,EW_ll_youhufa_hurt,EW_ll_youhufa_hurt|EW_jianfa,EW_ll_youhufa_hurt|_crit_chance=20,_crit_damage=30,_hp_percent=200,_parry=40,_speed_percent=50")]
    [InlineData("Enemy_chenjian_beiyiguang", "Boss|cyclic|-|Weapon_Force|EW_anqi(Cuigongyueguangbiao,30),EW_chenjian_zhumu,EW_anqi(Yuenvzhen,30),EW_chenjian_jingchen,EW_anqi(Cuigongyueguangbiao,30)|EW_anqi,EW_chenjian_zhumu,EW_chenjian_jingchen|_anqi_add_damage=40,_anqi_crit_chance=20,_anqi_grade=2250,_crit_chance=15,_crit_damage=360,_enhance_heal=30,_force_grade=4650,_hp_percent=16000,_increase_all_debuff=1,_rate_percent=200,_reduce_all_debuff=2,_reduce_force_damage=20,_speed_percent=85,_strike_grade=4500")]
    [InlineData("Enemy_chenjian_cangfeng", "Boss|cyclic|-|Weapon_Sword|EW_chenjian_jianlu,EW_chenjian_chenjian,EW_jianfa,EW_chenjian_jianlu,EW_chenjian_chenjian|EW_chenjian_jianlu,EW_chenjian_chenjian,EW_jianfa|_add_damage_low_hp_target=25,_attack_percent=25,_crit_chance=20,_crit_damage=380,_force_attack_percent=450,_force_grade=3300,_hp_percent=13000,_increase_all_debuff=1,_rate_percent=180,_reduce_all_debuff=1,_reduce_sword_damage=25,_speed_percent=55,_sword_grade=3750")]
    [InlineData("Enemy_chenjian_gujing", "Boss|cyclic|-|Weapon_Force|EW_chenjian_guxiao,EW_chenjian_yazhou,EW_chenjian_tunhai,EW_chenjian_yazhou,EW_chenjian_guxiao,EW_chenjian_yazhou|EW_chenjian_guxiao,EW_chenjian_yazhou,EW_chenjian_tunhai|_crit_chance=20,_crit_damage=420,_force_grade=5100,_hp_percent=21000,_increase_all_debuff=1,_rate_percent=220,_reduce_all_debuff=3,_reduce_force_damage=25,_speed_percent=80,_strike_grade=4800")]
    [InlineData("Enemy_chenjian_jiankui", "Boss|cyclic|-|Weapon_Sword|EW_chenjian_jianci,EW_chenjian_jianlu,EW_chenjian_canjia,EW_chenjian_jianci,EW_chenjian_jianlu|EW_chenjian_jianci,EW_chenjian_jianlu,EW_chenjian_canjia|_crit_chance=25,_crit_damage=480,_force_attack_percent=550,_force_grade=4500,_hp_percent=16500,_increase_all_debuff=1,_rate_percent=200,_reduce_all_debuff=2,_reduce_phy_damage=20,_speed_percent=80,_sword_grade=5100")]
    [InlineData("Enemy_chenjian_jianling", "Boss|cyclic|-|Weapon_Sword|EW_chenjian_qingjiao,EW_chenjian_wanjian,EW_chenjian_jiandun,EW_chenjian_duanhun,EW_chenjian_wanjian,EW_chenjian_qingjiao|EW_chenjian_qingjiao,EW_chenjian_wanjian,EW_chenjian_jiandun,EW_chenjian_duanhun|_attack_percent=40,_crit_chance=30,_crit_damage=560,_force_attack_percent=650,_force_grade=5400,_hp_percent=23000,_increase_all_debuff=1,_rate_percent=240,_reduce_all_debuff=3,_reduce_damage=15,_speed_percent=95,_sword_grade=5700")]
    [InlineData("Enemy_chenjian_jianwei", "Elite|cyclic|-|Weapon_Pike|EW_gunfa,EW_chenjian_shouyuan,EW_gunfa,EW_gunfa|EW_gunfa,EW_chenjian_shouyuan|_attack_percent=80,_crit_chance=12,_crit_damage=220,_force_attack_percent=300,_force_grade=1800,_hp_percent=1600,_parry=15,_pike_grade=1950,_rate_percent=180,_reduce_all_debuff=1,_reduce_damage=22,_speed_percent=50")]
    [InlineData("Enemy_chenjian_lingbo", "Boss|cyclic|-|Weapon_Force|EW_chenjian_hanchao,EW_chenjian_fenglan,EW_chenjian_nichao,EW_zhangfa|EW_chenjian_hanchao,EW_chenjian_fenglan,EW_chenjian_nichao,EW_zhangfa|_crit_chance=15,_crit_damage=250,_force_grade=3300,_hp_percent=13000,_increase_all_debuff=1,_rate_percent=180,_reduce_all_debuff=1,_reduce_force_damage=20,_speed_percent=75,_strike_grade=3150")]
    [InlineData("Enemy_chenjian_qiuwuying", "Boss|cyclic|-|Weapon_Sword|EW_chenjian_wuying,EW_chenjian_bixue,EW_chenjian_duanhun,EW_chenjian_wuying,EW_jianfa|EW_chenjian_wuying,EW_chenjian_bixue,EW_chenjian_duanhun,EW_jianfa|_add_damage_low_hp_target=30,_crit_chance=30,_crit_damage=480,_dodge_percent=120,_force_attack_percent=600,_force_grade=4350,_hp_percent=15000,_increase_all_debuff=1,_rate_percent=240,_reduce_all_debuff=1,_speed_percent=105,_sword_grade=4950")]
    [InlineData("Enemy_chenjian_shaqianfan", "Elite|cyclic|-|Weapon_Blade|EW_chenjian_fenshuidao,EW_daofa,EW_chenjian_yinxuedao,EW_chenjian_fenshuidao|EW_chenjian_fenshuidao,EW_daofa,EW_chenjian_yinxuedao|_blade_grade=2700,_crit_chance=25,_crit_damage=300,_force_grade=2400,_hp_percent=4200,_rate_percent=180,_reduce_all_debuff=1,_reduce_damage=18,_speed_percent=65")]
    [InlineData("Enemy_chenjian_shenqingjiao", "Boss|cyclic|-|Weapon_Sword|EW_chenjian_qingjiao,EW_chenjian_jianlu,EW_chenjian_jiandun,EW_chenjian_qingjiao,EW_chenjian_jianlu|EW_chenjian_qingjiao,EW_chenjian_jianlu,EW_chenjian_jiandun|_crit_chance=25,_crit_damage=450,_force_attack_percent=600,_force_grade=4500,_hp_percent=15500,_increase_all_debuff=1,_rate_percent=200,_reduce_all_debuff=2,_reduce_force_damage=20,_speed_percent=90,_sword_grade=4950")]
    [InlineData("Enemy_chenjian_shuikou", "Enemy|cyclic|-|Weapon_Blade|EW_chenjian_gefan,EW_daofa,EW_chenjian_gefan|EW_chenjian_gefan,EW_daofa|_blade_grade=1650,_crit_chance=20,_crit_damage=220,_force_attack_percent=300,_force_grade=1200,_hp_percent=1400,_phy_attack_percent=400,_rate_percent=150,_reduce_all_debuff=1,_reduce_damage=12,_speed_percent=35")]
    [InlineData("Enemy_chenjian_tieaonu", "Boss|cyclic|-|Weapon_Pike|EW_chenjian_xingchao,EW_gunfa,EW_chenjian_chenmao,EW_gunfa|EW_chenjian_xingchao,EW_gunfa,EW_chenjian_chenmao|_crit_chance=18,_crit_damage=270,_force_attack_percent=450,_force_grade=3300,_hp_percent=13500,_increase_all_debuff=1,_pike_grade=3300,_rate_percent=180,_reduce_all_debuff=1,_reduce_pike_damage=30,_speed_percent=60")]
    [InlineData("Enemy_chenjian_tuhuan", "Boss|cyclic|-|Weapon_Force|EW_chenjian_jingtao,EW_chenjian_duanmai,EW_chenjian_gouhun,EW_chenjian_jingtao,EW_chenjian_duanmai|EW_chenjian_jingtao,EW_chenjian_duanmai,EW_chenjian_gouhun|_add_damage_low_hp=80,_crit_chance=25,_crit_damage=450,_force_grade=4800,_hp_percent=18500,_increase_all_debuff=1,_rate_percent=220,_reduce_all_debuff=3,_reduce_phy_damage=15,_speed_percent=85,_strike_grade=4800")]
    [InlineData("Enemy_chenjian_wuwuchao", "Boss|cyclic|-|Weapon_Pike|EW_chenjian_duchao,EW_chenjian_xingchao,EW_chenjian_duchao,EW_chenjian_dubao,EW_gunfa|EW_chenjian_duchao,EW_chenjian_xingchao,EW_chenjian_dubao,EW_gunfa|_crit_chance=20,_crit_damage=350,_force_attack_percent=800,_force_grade=4650,_hp_percent=16000,_increase_all_debuff=1,_pike_grade=3900,_rate_percent=200,_reduce_all_debuff=2,_reduce_force_damage=25,_speed_percent=85")]
    [InlineData("Enemy_chenjian_zhoubudu", "Boss|cyclic|-|Weapon_Force|EW_chenjian_suolan,EW_chenjian_dunji,EW_chenjian_shouyuan,EW_chenjian_dunji,EW_zhangfa|EW_chenjian_suolan,EW_chenjian_dunji,EW_chenjian_shouyuan,EW_zhangfa|_crit_chance=10,_crit_damage=225,_force_grade=3300,_hp_percent=14000,_increase_all_debuff=1,_parry=20,_phy_defence_percent=100,_rate_percent=180,_reduce_all_debuff=1,_reduce_phy_damage=25,_speed_percent=80,_strike_grade=2850")]
    [InlineData("Enemy_chenjian_zhuoyuan", "Boss|cyclic|-|Weapon_Force|EW_chenjian_zhenyuan,EW_chenjian_zhenhai,EW_chenjian_tunhai,EW_chenjian_fuming,EW_chenjian_zhenhai,EW_chenjian_fuming|EW_chenjian_zhenyuan,EW_chenjian_zhenhai,EW_chenjian_tunhai,EW_chenjian_fuming|_add_damage_debuff_target=20,_crit_chance=30,_crit_damage=560,_force_grade=6000,_hp_percent=27000,_increase_all_debuff=1,_rate_percent=260,_reduce_all_debuff=3,_reduce_damage=20,_speed_percent=105,_strike_grade=5700")]
    [InlineData("Enemy_baidao", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_baihuzi", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_baihuzi_boss", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_baozipu_laoban", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_cangjingge_shouwei", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_caobang_huishou", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_caobang_xiaoloulou", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_chuanjia", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_daoshi", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_dugui", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_eshao", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_feiren", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_fjd_laoban", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_guanbing", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_heidao", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_heshang", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_huyuan", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_jiumozhi", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_jiutu", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_kuxingseng", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_langren", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_liumang", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_luoshuizhe", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_qigai", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_qigai_boss", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_saodiseng", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_shangzhe", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_shusheng", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_spd_laoban", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_tanxianzhe", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_tiaozhan", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_tjg_zhanggui", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_tjp_laoban", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_tufei", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_xiaohai", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_xiaoheshang", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_xiaoheshang_boss", "Boss|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_xiaotou", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_yingzei_boss", "Boss|cyclic|-|none|EW_zhangfa,EW_yingzei_stealhp|EW_zhangfa,EW_yingzei_stealhp|_dodge_grade=450")]
    [InlineData("Enemy_zhikeseng", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_daomen_1", "Enemy|cyclic|-|Weapon_Blade|EW_manmiao_shanxian,EW_xs_chill_all,EW_daofa,EW_4_chill,EW_xs_crash,EW_4_chill,EW_3_stun,EW_lg_boss_fuhuo|EW_manmiao_shanxian,EW_xs_chill_all,EW_daofa,EW_4_chill,EW_xs_crash,EW_3_stun,EW_lg_boss_fuhuo|_anqi_reduce_damage=10,_blade_grade=3000,_crit_chance=20,_crit_damage=600,_force_grade=3000,_hp_percent=12000,_reduce_all_debuff=8,_reduce_pike_damage=10,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=70")]
    [InlineData("Enemy_daomen_2", "Boss|cyclic|EW_liangzhanglao_speed|Weapon_Blade|EW_anqi(Cuigongyueguangbiao,80),EW_anqi(Bingxinxueposhi,80),EW_anqi(Shengsifu,80),EW_anqi(Kongqueling,80),EW_anqi(Yuenvzhen,80)|EW_liangzhanglao_speed,EW_anqi|_anqi_2_times=50,_anqi_crit_chance=25,_anqi_grade=2250,_anqi_ignore_dodge=50,_anqi_reduce_damage=10,_crit_chance=25,_crit_damage=400,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_pike_damage=10,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=70")]
    [InlineData("Enemy_daomen_3", "Boss|cyclic|-|Weapon_Force|EW_3_stun,EW_neimen_dun,EW_xs_speed,EW_shutong_forcehurt,EW_shutong_forcehurt|EW_3_stun,EW_neimen_dun,EW_xs_speed,EW_shutong_forcehurt|_crit_chance=20,_crit_damage=400,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_pike_damage=10,_reduce_strike_damage=10,_speed_percent=60,_strike_grade=3000")]
    [InlineData("Enemy_daomen_4", "Boss|cyclic|-|Weapon_Blade|EW_4_chill,EW_4_freeze,EW_4_crash,EW_4_freeze,EW_4_crash|EW_4_chill,EW_4_freeze,EW_4_crash|_add_damage_low_hp_target=100,_blade_grade=3000,_crit_chance=30,_crit_damage=400,_force_grade=3000,_hp_percent=9000,_reduce_all_debuff=5,_reduce_blade_damage=10,_speed_percent=60")]
    [InlineData("Enemy_daomen_5", "Boss|cyclic|-|Weapon_Sword|EW_huashan_huashan,EW_huashan_huashan,EW_huashan_dugu|EW_huashan_huashan,EW_huashan_dugu|_crit_chance=25,_crit_damage=350,_force_grade=3000,_hp_percent=8000,_reduce_all_debuff=5,_reduce_pike_damage=10,_speed_percent=50,_sword_grade=3000")]
    [InlineData("Enemy_daomen_6", "Boss|cyclic|-|Weapon_Blade|EW_ziyan_tianyu,EW_gongzhu_yuyi,EW_daofa|EW_ziyan_tianyu,EW_gongzhu_yuyi,EW_daofa|_add_damage_low_hp_target=100,_blade_grade=3000,_crit_chance=20,_crit_damage=400,_force_grade=3000,_hp_percent=8000,_reduce_all_debuff=4,_reduce_sword_damage=10,_speed_percent=50")]
    [InlineData("Enemy_daomen_7", "Boss|cyclic|-|Weapon_Blade|EW_mengmianren_noheal,EW_juhan_subact,EW_juhan_subact|EW_mengmianren_noheal,EW_juhan_subact|_add_damage_low_hp=400,_blade_grade=3000,_crit_chance=20,_crit_damage=320,_force_grade=3000,_hp_percent=7000,_reduce_all_debuff=4,_reduce_blade_damage=10,_speed_percent=50")]
    [InlineData("Enemy_daomen_8", "Boss|cyclic|-|Weapon_Force|EW_8_poison,EW_8_poison,EW_8_poison,EW_8_poison,EW_8_dubao|EW_8_poison,EW_8_dubao|_crit_chance=20,_crit_damage=300,_force_grade=3000,_hp_percent=6000,_reduce_all_debuff=4,_reduce_strike_damage=10,_speed_percent=50,_strike_grade=3000")]
    [InlineData("Enemy_daomen_loulou", "Enemy|random|-|Weapon_Force|EW_shutong_forcehurt,EW_zhangfa|EW_shutong_forcehurt,EW_zhangfa|_crit_chance=20,_crit_damage=200,_force_grade=750,_hp_percent=1000,_parry=40,_rate_percent=200,_reduce_all_debuff=1,_reduce_damage=10,_speed_percent=20,_strike_grade=750")]
    [InlineData("Enemy_daomen_toumu1", "Elite|cyclic|-|Weapon_Blade|EW_daofa,EW_blade_steal|EW_daofa,EW_blade_steal|_blade_grade=1500,_crit_chance=40,_crit_damage=200,_force_grade=1500,_hp_percent=2000,_parry=20,_rate_percent=200,_reduce_all_debuff=1,_reduce_damage=20,_speed_percent=40")]
    [InlineData("Enemy_daomen_toumu2", "Elite|cyclic|-|Weapon_Blade|EW_daofa,EW_daofa,EW_blade_steal|EW_daofa,EW_blade_steal|_blade_grade=1500,_crit_chance=10,_crit_damage=200,_force_grade=1500,_hp_percent=1000,_parry=80,_rate_percent=200,_reduce_all_debuff=1,_reduce_damage=50,_speed_percent=40")]
    [InlineData("Enemy_qiangdao", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|_crit_chance=50")]
    [InlineData("Enemy_gaibangloulou", "Enemy|cyclic|-|Weapon_Pike|EW_gunfa|EW_gunfa|_crit_chance=40,_crit_damage=40")]
    [InlineData("Enemy_liangshoucheng", "Enemy|cyclic|EW_liangshoucheng_def|Weapon_Force|EW_zhangfa,EW_liangshoucheng_hurt|EW_zhangfa,EW_liangshoucheng_hurt,EW_liangshoucheng_def|_crit_chance=40,_crit_damage=40,_hp_percent=100")]
    [InlineData("Enemy_liangzhanglao", "Elite|cyclic|EW_liangzhanglao_speed|Weapon_Pike|EW_liangzhanglao_burn,EW_gunfa|EW_liangzhanglao_burn,EW_gunfa,EW_liangzhanglao_speed|_crit_chance=40,_crit_damage=40,_hp_percent=200")]
    [InlineData("Enemy_luzhanglao", "Elite|cyclic|EW_luzhanglao_atk|Weapon_Pike|EW_luzhanglao_stun,EW_gunfa|EW_luzhanglao_stun,EW_gunfa,EW_luzhanglao_atk|_crit_chance=40,_crit_damage=40,_hp_percent=200")]
    [InlineData("Enemy_mowuxin", "Boss|cyclic|-|Weapon_Force|EW_anqi(*,36.667),EW_anqi(*,36.667),EW_anqi(*,36.667)|EW_anqi|_anqi_crit_chance=10,_force_grade=750,_hp_percent=400,_reduce_all_debuff=1,_reduce_blade_damage=2.5,_strike_grade=750")]
    [InlineData("Enemy_wangfuanwei", "Enemy|cyclic|-|Weapon_Sword|EW_jianfa|EW_jianfa|_hp_percent=100,_parry=20,_sword_grade=750,_thorn=10")]
    [InlineData("Enemy_wangfushiwei", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_wangfushiweishouling", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_chenglaoguai", "Elite|cyclic|EW_cheng_shanxian|Weapon_Blade|EW_cheng_xuedao,EW_cheng_xuedao,EW_daofa|EW_cheng_xuedao,EW_daofa,EW_cheng_shanxian|_blade_grade=1500,_crit_chance=20,_crit_damage=40,_hp_percent=200,_speed_percent=20")]
    [InlineData("Enemy_huleimeng", "Elite|cyclic|-|Weapon_Force|EW_huleimeng_tiezhang,EW_zhangfa,EW_huleimeng_tiezhang|EW_huleimeng_tiezhang,EW_zhangfa|_crit_chance=20,_crit_damage=40,_force_grade=1500,_hp_percent=200,_speed_percent=10,_strike_grade=1500")]
    [InlineData("Enemy_jiangjunweidui", "Enemy|cyclic|-|Weapon_Blade|EW_daofa|EW_daofa|_speed_percent=30")]
    [InlineData("Enemy_manmiaofuren", "Boss|cyclic|EW_manmiao_shanxian|Weapon_Force|EW_manmiao_liumai,EW_zhangfa,EW_manmiao_liumai|EW_manmiao_liumai,EW_zhangfa,EW_manmiao_shanxian|_crit_chance=20,_crit_damage=40,_force_grade=1500,_hp_percent=400,_noheal_reduce=5,_reduce_pike_damage=2.5,_speed_percent=30,_strike_grade=1500,_thorn_res=50")]
    [InlineData("Enemy_murongtu", "Boss|cyclic|-|Weapon_Pike|EW_murongtu_bawang,EW_gunfa,EW_murongtu_bawang|EW_murongtu_bawang,EW_gunfa|_crit_chance=20,_crit_damage=40,_force_grade=2250,_hp_percent=400,_noheal_reduce=2,_pike_grade=2250,_reduce_pike_damage=2.5,_speed_percent=10,_stun_reduce=2,_thorn_res=70")]
    [InlineData("Enemy_tuobahan", "Elite|cyclic|-|Weapon_Force|EW_zhangfa,EW_tuobahan_wuxing|EW_zhangfa,EW_tuobahan_wuxing|_crit_chance=20,_crit_damage=40,_force_grade=750,_hp_percent=200,_speed_percent=10,_strike_grade=750")]
    [InlineData("Enemy_tuobanu", "Elite|cyclic|-|Weapon_Sword|EW_tuobanu_qixing,EW_tuobanu_qixing,EW_jianfa|EW_tuobanu_qixing,EW_jianfa|_crit_chance=20,_crit_damage=40,_hp_percent=200,_speed_percent=10,_sword_grade=750")]
    [InlineData("Enemy_xuannv1", "Elite|cyclic|-|Weapon_Force|EW_xuannv1_yizhichan,EW_zhangfa|EW_xuannv1_yizhichan,EW_zhangfa|_crit_chance=20,_crit_damage=40,_force_grade=750,_hp_percent=200,_speed_percent=29,_strike_grade=750,_thorn=30")]
    [InlineData("Enemy_xuannv2", "Elite|cyclic|-|Weapon_Force|EW_xuannv2_lanhua,EW_zhangfa|EW_xuannv2_lanhua,EW_zhangfa|_crit_chance=20,_crit_damage=40,_force_grade=750,_hp_percent=200,_speed_percent=30,_strike_grade=750,_thorn=30")]
    [InlineData("Enemy_zhufaxin", "Elite|cyclic|-|Weapon_Pike|EW_zhufaxin_fuhu,EW_zhufaxin_fuhu,EW_gunfa|EW_zhufaxin_fuhu,EW_gunfa|_crit_chance=20,_crit_damage=40,_hp_percent=200,_pike_grade=1500,_speed_percent=20")]
    [InlineData("Enemy_zuoyouxian", "Elite|cyclic|-|Weapon_Force|EW_zuoyouxian_taiji,EW_zhangfa,EW_zuoyouxian_taiji|EW_zuoyouxian_taiji,EW_zhangfa|_crit_chance=20,_crit_damage=40,_force_grade=1500,_hp_percent=200,_speed_percent=20,_strike_grade=1500")]
    [InlineData("NPC_ty_weibing", "Enemy|cyclic|-|Weapon_Blade|EW_daofa|EW_daofa|_speed_percent=30")]
    [InlineData("Enemy_weishi", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_lg_boss", "Boss|cyclic|-|Weapon_Force|EW_zhangfa,EW_ll_heiyiren_stealmp,EW_wangdaozhang_sleep,EW_tuobahan_wuxing,EW_zhangfa,EW_lg_boss_fuhuo|EW_zhangfa,EW_ll_heiyiren_stealmp,EW_wangdaozhang_sleep,EW_tuobahan_wuxing,EW_lg_boss_fuhuo|_force_grade=1500,_hp_percent=600,_reduce_all_debuff=2,_reduce_damage=30,_speed_percent=40,_strike_grade=1500")]
    [InlineData("Enemy_lg_guard1", "Elite|cyclic|-|Weapon_Force|EW_zhangfa|EW_zhangfa|_hp_percent=600,_thorn=80")]
    [InlineData("Enemy_lg_guard2", "Elite|cyclic|-|Weapon_Force|EW_zhangfa|EW_zhangfa|_hp_percent=600,_hp_restore_onhit=10")]
    [InlineData("Enemy_heiyiren", "Boss|cyclic|EW_ll_heiyiren_speed|Weapon_Force|EW_ll_heiyiren_alldamage,EW_ll_heiyiren_stealmp,EW_ll_heiyiren_fanzhen,EW_zhangfa|EW_ll_heiyiren_alldamage,EW_ll_heiyiren_stealmp,EW_ll_heiyiren_fanzhen,EW_zhangfa,EW_ll_heiyiren_speed|_crit_chance=50,_crit_damage=100,_force_grade=3000,_hp_percent=600,_poison_reduce=5,_reduce_strike_damage=2.5,_strike_grade=3000,_thorn_res=50")]
    [InlineData("Enemy_kuangshaxiaoloulou", "Enemy|cyclic|-|Weapon_Pike|EW_gunfa|EW_gunfa|_crit_chance=20,_crit_damage=40")]
    [InlineData("Enemy_kuangsha_bangzhu", "Boss|cyclic|-|Weapon_Force|EW_ksb_bangzhu_alldef,EW_ksb_bangzhu_frozen,EW_ksb_bangzhu_alldamage,EW_zhangfa|EW_ksb_bangzhu_alldef,EW_ksb_bangzhu_frozen,EW_ksb_bangzhu_alldamage,EW_zhangfa|_crit_chance=50,_crit_damage=100,_force_grade=3000,_hp_percent=400,_reduce_strike_damage=2.5,_stay_reduce=2,_strike_grade=3000,_stun_reduce=2,_thorn_res=50")]
    [InlineData("Enemy_kuangsha_di", "Elite|cyclic|EW_ksb_di_allact|Weapon_Force|EW_ksb_di_subact,EW_ksb_di_subact,EW_ksb_di_allhp,EW_ksb_di_remove|EW_ksb_di_subact,EW_ksb_di_allhp,EW_ksb_di_remove,EW_ksb_di_allact|_crit_chance=40,_crit_damage=100,_force_grade=1500,_hp_percent=200,_strike_grade=1500")]
    [InlineData("Enemy_kuangsha_ren", "Elite|cyclic|-|Weapon_Sword|EW_ksb_ren_def,EW_ksb_ren_mie,EW_jianfa|EW_ksb_ren_def,EW_ksb_ren_mie,EW_jianfa|_crit_chance=40,_crit_damage=100,_hp_percent=200,_sword_grade=1500")]
    [InlineData("Enemy_kuangsha_shouwei", "Enemy|cyclic|-|Weapon_Blade|EW_ksb_shouwei_dun,EW_daofa,EW_daofa|EW_ksb_shouwei_dun,EW_daofa|_crit_chance=20,_crit_damage=40,_hp_percent=100,_steal_life=10")]
    [InlineData("Enemy_kuangsha_tangzhu", "Elite|cyclic|-|Weapon_Pike|EW_gunfa|EW_gunfa|_crit_chance=50,_crit_damage=100,_hp_percent=200,_pike_grade=1500,_speed_percent=20")]
    [InlineData("Enemy_kuangsha_tian", "Elite|cyclic|-|Weapon_Sword|EW_ksb_tian_atk,EW_ksb_tian_jue,EW_jianfa|EW_ksb_tian_atk,EW_ksb_tian_jue,EW_jianfa|_crit_chance=40,_crit_damage=100,_hp_percent=200,_sword_grade=1500")]
    [InlineData("Enemy_kuangsha_toumu", "Enemy|cyclic|-|Weapon_Blade|EW_daofa|EW_daofa|_crit_chance=20,_crit_damage=40,_hp_percent=100")]
    [InlineData("Enemy_kuangsha_zhanglao", "Elite|cyclic|EW_ksb_zhanglao_speed|Weapon_Sword|EW_ksb_zhanglao_def,EW_ksb_zhanglao_subact,EW_jianfa|EW_ksb_zhanglao_def,EW_ksb_zhanglao_subact,EW_jianfa,EW_ksb_zhanglao_speed|_crit_chance=20,_crit_damage=40,_force_grade=1500,_hp_percent=200,_sword_grade=1500")]
    [InlineData("Enemy_renyao", "Boss|cyclic|EW_ll_renyao_speed|Weapon_Force|EW_ll_renyao_poison|EW_ll_renyao_poison,EW_ll_renyao_speed|_crit_chance=50,_crit_damage=120,_force_grade=1500,_hp_percent=600,_reduce_strike_damage=2.5,_sleep_reduce=3,_strike_grade=1500,_thorn=20")]
    [InlineData("Friend_yelan_youhufa", "Elite|cyclic|-|Weapon_Blade|EW_ll_youhufa_hurt|EW_ll_youhufa_hurt|_blade_grade=750,_crit_chance=40,_crit_damage=80,_hp_percent=200,_speed_percent=50")]
    [InlineData("Friend_yelan_zuohufa", "Elite|cyclic|-|Weapon_Sword|EW_ll_zuohufa_noheal|EW_ll_zuohufa_noheal|_crit_chance=40,_crit_damage=80,_hp_percent=200,_speed_percent=50,_sword_grade=750")]
    [InlineData("Enemy_gongfeng", "Elite|cyclic|-|Weapon_Blade|EW_daofa,EW_gongfeng_stay,EW_daofa|EW_daofa,EW_gongfeng_stay|_blade_grade=750,_crit_chance=40,_crit_damage=50,_hp_percent=200,_phy_defence_percent=50")]
    [InlineData("Enemy_luoshuixiaoloulou", "Enemy|cyclic|-|Weapon_Blade|EW_daofa,EW_lsbxiaoloulou_cold|EW_daofa,EW_lsbxiaoloulou_cold|_dodge_percent=20")]
    [InlineData("Enemy_luoshuixiaotoumu", "Enemy|cyclic|-|Weapon_Blade|EW_daofa,EW_lsbxiaoloulou_cold|EW_daofa,EW_lsbxiaoloulou_cold|_crit_chance=20,_crit_damage=50,_hp_percent=50")]
    [InlineData("Enemy_qianfengdajiang", "Enemy|cyclic|-|Weapon_Force|EW_zhangfa|EW_zhangfa|_force_defence_percent=50,_hp_percent=100,_strike_grade=750")]
    [InlineData("Enemy_qinwei", "Enemy|cyclic|-|Weapon_Blade|EW_zhuqiang_noheal|EW_zhuqiang_noheal|_hp_percent=50,_speed_percent=10")]
    [InlineData("Enemy_qinweishouling", "Enemy|cyclic|-|Weapon_Blade|EW_zhuqiang_noheal|EW_zhuqiang_noheal|_blade_grade=750,_hp_percent=100,_speed_percent=10")]
    [InlineData("Enemy_xieruyi", "Boss|cyclic|EW_xieruyi_stun|Weapon_Pike|EW_gunfa,EW_xieruyi_all|EW_gunfa,EW_xieruyi_all,EW_xieruyi_stun|_crit_chance=20,_crit_damage=50,_force_grade=750,_hp_percent=400,_pike_grade=750")]
    [InlineData("Enemy_xunluoduiyuan", "Enemy|cyclic|-|Weapon_Blade|EW_daofa|EW_daofa|_hp_percent=50,_phy_defence_percent=50")]
    [InlineData("Enemy_xunluoduizhang", "Enemy|cyclic|-|Weapon_Blade|EW_daofa|EW_daofa|_crit_chance=10,_hp_percent=100,_parry=20")]
    [InlineData("Enemy_xuzhanglao", "Elite|cyclic|-|Weapon_Force|EW_zhangfa,EW_litancao_stay,EW_litancao_stay_crit|EW_zhangfa,EW_litancao_stay,EW_litancao_stay_crit|_dodge_grade=450,_hp_percent=200,_strike_grade=750")]
    [InlineData("Enemy_youhufa", "Enemy|cyclic|-|Weapon_Sword|EW_nvhufa_freeze,EW_jianfa,EW_nvhufa_hellall|EW_nvhufa_freeze,EW_jianfa,EW_nvhufa_hellall|_crit_chance=20,_hp_percent=100,_sword_grade=750")]
    [InlineData("Enemy_zuohufa", "Enemy|cyclic|-|Weapon_Sword|EW_nanhufa_shield,EW_jianfa,EW_jianfa|EW_nanhufa_shield,EW_jianfa|_crit_chance=20,_hp_percent=100,_sword_grade=750")]
    [InlineData("Enemy_chaotingbuwei", "Enemy|cyclic|-|Weapon_Pike|EW_gunfa|EW_gunfa|_force_defence_percent=20,_hp_percent=20,_parry=20,_phy_defence_percent=20")]
    [InlineData("Enemy_guanhaiseng", "Elite|cyclic|-|Weapon_Force|EW_guanhai_xiangmo,EW_guanhai_xiangmo,EW_zhangfa|EW_guanhai_xiangmo,EW_zhangfa|_crit_chance=20,_crit_damage=40,_force_grade=750,_hp_percent=200,_parry=30,_phy_defence_percent=50,_strike_grade=750")]
    [InlineData("Enemy_huoluohan", "Elite|cyclic|-|Weapon_Force|EW_luohan_ranmu,EW_zhangfa,EW_luohan_ranmu|EW_luohan_ranmu,EW_zhangfa|_crit_chance=10,_crit_damage=40,_force_grade=750,_hp_percent=200,_parry=10,_strike_grade=750,_thorn=50")]
    [InlineData("Enemy_jinluohan", "Elite|cyclic|-|Weapon_Force|EW_luohan_jinzhong,EW_zhangfa,EW_luohan_tiezhang,EW_luohan_tiezhang|EW_luohan_jinzhong,EW_zhangfa,EW_luohan_tiezhang|_crit_chance=10,_crit_damage=40,_force_grade=750,_hp_percent=200,_parry=10,_strike_grade=750")]
    [InlineData("Enemy_muluohan", "Elite|cyclic|-|Weapon_Force|EW_luohan_dusha,EW_zhangfa,EW_luohan_dusha,EW_luohan_zhiliao|EW_luohan_dusha,EW_zhangfa,EW_luohan_zhiliao|_crit_chance=10,_crit_damage=20,_force_grade=750,_hp_percent=200,_parry=10,_strike_grade=750")]
    [InlineData("Enemy_shiweishouling", "Enemy|cyclic|-|Weapon_Blade|EW_daofa|EW_daofa|_blade_grade=750,_crit_chance=40,_crit_damage=40,_dodge_grade=450,_hp_percent=50")]
    [InlineData("Enemy_shuiluohan", "Elite|cyclic|-|Weapon_Force|EW_luohan_shuishang,EW_luohan_hanbing,EW_luohan_hanbing,EW_zhangfa|EW_luohan_shuishang,EW_luohan_hanbing,EW_zhangfa|_crit_chance=10,_crit_damage=20,_force_grade=750,_hp_percent=200,_parry=10,_strike_grade=750")]
    [InlineData("Enemy_tuluohan", "Elite|cyclic|-|Weapon_Force|EW_luohan_wuxiang,EW_luohan_luohan,EW_luohan_luohan,EW_luohan_luohan|EW_luohan_wuxiang,EW_luohan_luohan|_force_defence_percent=50,_force_grade=750,_hp_percent=200,_parry=10,_phy_defence_percent=50,_strike_grade=750")]
    [InlineData("Enemy_sl_fangzhang", "Enemy|cyclic|-|none|EW_zhangfa|EW_zhangfa|-")]
    [InlineData("Enemy_sjm_1", "Elite|cyclic|-|Weapon_Force|EW_jiguang_1|EW_jiguang_1|_blind_reduce=5,_crit_chance=20,_crit_damage=100,_force_grade=1500,_hp_percent=1000,_hurt_force_reduce=5,_noforce_reduce=5,_noheal_reduce=5,_poison_reduce=5,_sleep_reduce=5,_speed_percent=50,_stay_reduce=5,_strike_grade=1500,_stun_reduce=5")]
    [InlineData("Enemy_sjm_2", "Elite|cyclic|-|Weapon_Force|EW_jiguang_2|EW_jiguang_2|_blind_reduce=5,_crit_chance=20,_crit_damage=100,_force_grade=1500,_hp_percent=1000,_hurt_force_reduce=5,_noforce_reduce=5,_noheal_reduce=5,_poison_reduce=5,_sleep_reduce=5,_speed_percent=50,_stay_reduce=5,_strike_grade=1500,_stun_reduce=5")]
    [InlineData("Enemy_sjm_3", "Elite|cyclic|-|Weapon_Force|EW_jiguang_3|EW_jiguang_3|_blind_reduce=5,_crit_chance=20,_crit_damage=100,_force_grade=1500,_hp_percent=600,_hurt_force_reduce=5,_noforce_reduce=5,_noheal_reduce=5,_poison_reduce=5,_sleep_reduce=5,_speed_percent=50,_stay_reduce=5,_strike_grade=1500,_stun_reduce=5")]
    [InlineData("Enemy_sjm_4", "Elite|cyclic|-|Weapon_Force|EW_jiguang_4|EW_jiguang_4|_blind_reduce=5,_crit_chance=20,_crit_damage=100,_force_grade=1500,_hp_percent=600,_hurt_force_reduce=5,_noforce_reduce=5,_noheal_reduce=5,_poison_reduce=5,_sleep_reduce=5,_speed_percent=50,_stay_reduce=5,_strike_grade=1500,_stun_reduce=5")]
    [InlineData("Enemy_sjm_neimen", "Boss|cyclic|EW_cheng_shanxian|Weapon_Force|EW_neimen_dun,EW_xs_speed,EW_tanyongling_damage_3,EW_zhuchi_zhiliao|EW_neimen_dun,EW_xs_speed,EW_tanyongling_damage_3,EW_zhuchi_zhiliao,EW_cheng_shanxian|_crit_chance=30,_crit_damage=100,_force_grade=2250,_hp_percent=1000,_reduce_all_debuff=1,_speed_percent=60,_strike_grade=1500,_stun_reduce=4")]
    [InlineData("Enemy_sjm_waimendizi", "Enemy|cyclic|-|Weapon_Force|EW_wudizi_qishang,EW_wudizi_qishang,EW_zhangfa|EW_wudizi_qishang,EW_zhangfa|_crit_chance=10,_crit_damage=50,_force_grade=750,_hp_percent=200,_reduce_all_debuff=1,_speed_percent=20,_strike_grade=750")]
    [InlineData("Enemy_sjm_waimentangzhu", "Boss|cyclic|-|Weapon_Force|EW_zhuchi_dun,EW_tanyongling_damage_3,EW_tanyongling_damage_3|EW_zhuchi_dun,EW_tanyongling_damage_3|_crit_chance=20,_crit_damage=100,_force_grade=1500,_hp_percent=800,_speed_percent=40,_strike_grade=1500,_stun_reduce=3")]
    [InlineData("Enemy_shuyuanbashixiongyingqingtang", "Boss|cyclic|-|Weapon_Force|EW_8_poison,EW_8_poison,EW_8_poison,EW_8_dubao|EW_8_poison,EW_8_dubao|_crit_chance=40,_crit_damage=150,_force_grade=3000,_hp_percent=6000,_reduce_all_debuff=4,_reduce_strike_damage=10,_speed_percent=50,_strike_grade=3000")]
    [InlineData("Enemy_shuyuandashixiongyeliuyun", "Enemy|cyclic|-|Weapon_Sword|EW_jianfa,EW_gongfeng_stay,EW_jianfa|EW_jianfa,EW_gongfeng_stay|-")]
    [InlineData("Enemy_shuyuanershixiongmuqingliu", "Boss|cyclic|EW_liangzhanglao_speed|Weapon_Force|EW_anqi(Bingxinxueposhi,80),EW_anqi(Shengsifu,80),EW_anqi(Kongqueling,80),EW_anqi(Cuigongyueguangbiao,80)|EW_liangzhanglao_speed,EW_anqi|_anqi_2_times=50,_anqi_crit_chance=50,_anqi_grade=2250,_anqi_ignore_dodge=50,_anqi_reduce_damage=10,_crit_chance=50,_crit_damage=200,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_pike_damage=10,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=70")]
    [InlineData("Enemy_shuyuanjiushimeiruanqingwu", "Boss|cyclic|-|Weapon_Sword|EW_jianfa,EW_gongfeng_stay,EW_jianfa|EW_jianfa,EW_gongfeng_stay|-")]
    [InlineData("Enemy_shuyuanliushixiongmoxinjjian", "Boss|cyclic|-|Weapon_Sword|EW_6_mie,EW_6_jue,EW_jianfa,EW_6_mie,EW_6_jue|EW_6_mie,EW_6_jue,EW_jianfa|_add_damage_low_hp_target=100,_crit_chance=50,_crit_damage=150,_force_grade=3000,_hp_percent=8000,_reduce_all_debuff=4,_reduce_sword_damage=10,_speed_percent=50,_sword_grade=3000")]
    [InlineData("Enemy_shuyuanqishixiongwangshuchi", "Boss|cyclic|-|Weapon_Force|EW_7_stay,EW_manmiao_liumai,EW_zhangfa|EW_7_stay,EW_manmiao_liumai,EW_zhangfa|_crit_chance=40,_crit_damage=160,_force_grade=3000,_hp_percent=7000,_reduce_all_debuff=4,_reduce_strike_damage=10,_speed_percent=50,_strike_grade=3000")]
    [InlineData("Enemy_shuyuansanshijieyuqin", "Boss|cyclic|-|Weapon_Force|EW_3_stun,EW_3_buff_hp,EW_3_buff_atk,EW_3_stay,EW_lg_boss_fuhuo|EW_3_stun,EW_3_buff_hp,EW_3_buff_atk,EW_3_stay,EW_lg_boss_fuhuo|_crit_chance=60,_crit_damage=200,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=60,_strike_grade=3000")]
    [InlineData("Enemy_shuyuansishixiongfenghan", "Boss|cyclic|-|Weapon_Blade|EW_4_freeze,EW_4_crash,EW_4_chill,EW_4_crash|EW_4_freeze,EW_4_crash,EW_4_chill|_add_damage_low_hp_target=100,_blade_grade=3000,_crit_chance=60,_crit_damage=200,_force_grade=3000,_hp_percent=9000,_reduce_all_debuff=5,_reduce_blade_damage=10,_speed_percent=60")]
    [InlineData("Enemy_shuyuanwushixionggujian", "Boss|cyclic|-|Weapon_Sword|EW_huashan_huashan,EW_huashan_dugu,EW_huashan_huashan|EW_huashan_huashan,EW_huashan_dugu|_crit_chance=50,_crit_damage=150,_force_grade=3000,_hp_percent=8000,_reduce_all_debuff=5,_reduce_sword_damage=10,_speed_percent=50,_sword_grade=3000")]
    [InlineData("Enemy_shuyuanxiaoshutong", "Elite|random|-|Weapon_Force|EW_shutong_forcehurt,EW_shutong_burn,EW_shutong_steal|EW_shutong_forcehurt,EW_shutong_burn,EW_shutong_steal|_crit_chance=40,_crit_damage=100,_force_grade=750,_hp_percent=3000,_rate_percent=200,_reduce_all_debuff=1,_reduce_damage=50,_speed_percent=40,_strike_grade=750")]
    [InlineData("Enemy_tm_gaojihuwei", "Enemy|cyclic|-|Weapon_Sword|EW_ning_jinshe|EW_ning_jinshe|_crit_chance=20,_crit_damage=40,_hp_percent=100,_speed_percent=20")]
    [InlineData("Enemy_tm_huwei", "Enemy|cyclic|-|Weapon_Blade|EW_mengmianren_steal|EW_mengmianren_steal|_hp_percent=100,_parry=60,_speed_percent=20,_thorn=50")]
    [InlineData("Enemy_tm_tangfeng", "Boss|cyclic|EW_manmiao_shanxian|Weapon_Force|EW_ll_renyao_poison,EW_anqi(Bingxinxueposhi,100),EW_anqi(Shengsifu,100),EW_anqi(Kongqueling,100),EW_lg_boss_fuhuo|EW_manmiao_shanxian,EW_ll_renyao_poison,EW_anqi,EW_lg_boss_fuhuo|_anqi_crit_chance=50,_anqi_grade=1500,_crit_chance=50,_crit_damage=150,_force_grade=3000,_hp_percent=800,_speed_percent=50")]
    [InlineData("Enemy_tm_tanghanjun", "Boss|cyclic|-|Weapon_Force|EW_anqi(Cuimofeisuo,60),EW_anqi(Emeici,60),EW_anqi(Huangjinsuo,60),EW_ll_renyao_poison|EW_anqi,EW_ll_renyao_poison|_anqi_crit_chance=50,_anqi_grade=1125,_crit_chance=50,_crit_damage=120,_force_grade=2250,_hp_percent=400,_speed_percent=20")]
    [InlineData("Enemy_tm_tanglingfeng", "Elite|cyclic|-|Weapon_Force|EW_anqi(Cuigongsanyebiao,30),EW_anqi(Yuenvzhen,30),EW_anqi(Xuanfengbiao,30)|EW_anqi|_anqi_crit_chance=20,_anqi_grade=750,_crit_chance=10,_crit_damage=60,_hp_percent=200,_speed_percent=40")]
    [InlineData("Enemy_tm_tangqingrong", "Elite|cyclic|-|Weapon_Blade|EW_tm_burnblade,EW_daofa,EW_tm_burnblade|EW_tm_burnblade,EW_daofa|_blade_grade=1500,_crit_chance=50,_crit_damage=100,_force_grade=1500,_hp_percent=200")]
    [InlineData("Enemy_tm_tangshu", "Elite|cyclic|-|Weapon_Force|EW_anqi(Biruishexinbiao,40),EW_anqi(Liniaozhuifengbiao,40),EW_anqi(Tangmenshanren,40)|EW_anqi|_anqi_crit_chance=30,_anqi_grade=750,_crit_chance=30,_crit_damage=60,_dodge_percent=40,_hp_percent=200,_speed_percent=40")]
    [InlineData("Enemy_tm_tangxiaosun", "Elite|cyclic|-|Weapon_Force|EW_anqi(Pilidan,60),EW_anqi(Tangmenshanren,60),EW_anqi(Zimubiao,60)|EW_anqi|_anqi_crit_chance=50,_anqi_grade=1125,_crit_chance=50,_crit_damage=100,_force_grade=1500,_hp_percent=200")]
    [InlineData("Enemy_tm_tangxiaotian", "Boss|cyclic|EW_liangzhanglao_speed|Weapon_Force|EW_anqi(Bingxinxueposhi,80),EW_anqi(Cuigongyueguangbiao,80),EW_anqi(Kongqueling,80)|EW_liangzhanglao_speed,EW_anqi|_anqi_crit_chance=50,_anqi_grade=1500,_crit_chance=50,_crit_damage=120,_dodge_percent=50,_force_grade=3000,_hp_percent=400")]
    [InlineData("Enemy_tm_tangxuanyi", "Elite|cyclic|-|Weapon_Sword|EW_anqi(Tangmenyanjiachong,40),EW_anqi(Tianjingbingpo,40),EW_anqi(Shengsifu,40)|EW_anqi|_anqi_crit_chance=30,_anqi_grade=750,_crit_chance=30,_crit_damage=80,_dodge_percent=40,_hp_percent=200,_speed_percent=20")]
    [InlineData("Enemy_tm_tangzhan", "Elite|cyclic|EW_xieruyi_stun|Weapon_Pike|EW_zhufaxin_fuhu,EW_gunfa,EW_zhufaxin_fuhu|EW_zhufaxin_fuhu,EW_gunfa,EW_xieruyi_stun|_crit_chance=30,_crit_damage=60,_hp_percent=200,_pike_grade=1500,_speed_percent=20")]
    [InlineData("Enemy_thd_huadengyu", "Elite|random|-|Weapon_Sword|EW_jianfa_all|EW_jianfa_all|_crit_chance=40,_crit_damage=150,_force_grade=750,_hp_percent=400,_rate_percent=200,_reduce_damage=40,_speed_percent=10,_sword_grade=750")]
    [InlineData("Enemy_thd_huaxiaojiu", "Elite|random|-|Weapon_Force|EW_zhangfa_all|EW_zhangfa_all|_crit_chance=40,_crit_damage=100,_force_grade=750,_hp_percent=300,_rate_percent=200,_reduce_damage=30,_speed_percent=10,_strike_grade=750")]
    [InlineData("Enemy_thd_liuruqi", "Elite|random|-|Weapon_Blade|EW_daofa_all|EW_daofa_all|_blade_grade=750,_crit_chance=40,_crit_damage=150,_force_grade=750,_hp_percent=400,_rate_percent=200,_reduce_damage=40,_speed_percent=10")]
    [InlineData("Enemy_thd_renhongti", "Elite|random|-|Weapon_Force|EW_shutong_forcehurt,EW_shutong_burn,EW_shutong_steal|EW_shutong_forcehurt,EW_shutong_burn,EW_shutong_steal|_crit_chance=40,_crit_damage=100,_force_grade=750,_hp_percent=3000,_rate_percent=200,_reduce_all_debuff=1,_reduce_damage=50,_speed_percent=40,_strike_grade=750")]
    [InlineData("Enemy_thd_wuming", "Elite|random|-|Weapon_Pike|EW_gunfa_all|EW_gunfa_all|_crit_chance=40,_crit_damage=150,_force_grade=750,_hp_percent=400,_pike_grade=750,_rate_percent=200,_reduce_damage=40,_speed_percent=10")]
    [InlineData("Enemy_thd_yefengyin", "Elite|random|-|Weapon_Force|EW_shutong_forcehurt,EW_shutong_burn,EW_shutong_steal|EW_shutong_forcehurt,EW_shutong_burn,EW_shutong_steal|_crit_chance=40,_crit_damage=100,_force_grade=750,_hp_percent=3000,_rate_percent=200,_reduce_all_debuff=1,_reduce_damage=50,_speed_percent=40,_strike_grade=750")]
    [InlineData("Enemy_thd_yetaoer", "Elite|random|-|Weapon_Force|EW_shutong_forcehurt,EW_shutong_burn,EW_shutong_steal|EW_shutong_forcehurt,EW_shutong_burn,EW_shutong_steal|_crit_chance=40,_crit_damage=100,_force_grade=750,_hp_percent=3000,_rate_percent=200,_reduce_all_debuff=1,_reduce_damage=50,_speed_percent=40,_strike_grade=750")]
    [InlineData("Enemy_thd_zhouchengbei", "Boss|random|-|Weapon_Pike|EW_zhangfa_all,EW_gunfa_all,EW_jianfa_all,EW_daofa_all|EW_zhangfa_all,EW_gunfa_all,EW_jianfa_all,EW_daofa_all|_blade_grade=1500,_crit_chance=50,_crit_damage=150,_force_grade=1500,_hp_percent=3500,_pike_grade=1500,_rate_percent=200,_reduce_damage=50,_speed_percent=30,_sword_grade=1500")]
    [InlineData("Enemy_tyt_1", "Boss|cyclic|-|Weapon_Force|EW_jiguang_2|EW_jiguang_2|_crit_chance=60,_crit_damage=200,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_damage=75,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=60,_strike_grade=3000")]
    [InlineData("Enemy_tyt_10", "Boss|cyclic|-|Weapon_Force|EW_jiguang_2|EW_jiguang_2|_crit_chance=60,_crit_damage=200,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_damage=75,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=60,_strike_grade=3000")]
    [InlineData("Enemy_tyt_2", "Boss|cyclic|-|Weapon_Force|EW_jiguang_2|EW_jiguang_2|_crit_chance=60,_crit_damage=200,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_damage=75,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=60,_strike_grade=3000")]
    [InlineData("Enemy_tyt_3", "Boss|cyclic|-|Weapon_Force|EW_jiguang_2|EW_jiguang_2|_crit_chance=60,_crit_damage=200,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_damage=75,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=60,_strike_grade=3000")]
    [InlineData("Enemy_tyt_4", "Boss|cyclic|-|Weapon_Force|EW_jiguang_2|EW_jiguang_2|_crit_chance=60,_crit_damage=200,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_damage=75,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=60,_strike_grade=3000")]
    [InlineData("Enemy_tyt_5", "Boss|cyclic|-|Weapon_Force|EW_jiguang_2|EW_jiguang_2|_crit_chance=60,_crit_damage=200,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_damage=75,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=60,_strike_grade=3000")]
    [InlineData("Enemy_tyt_6", "Boss|cyclic|-|Weapon_Force|EW_jiguang_2|EW_jiguang_2|_crit_chance=60,_crit_damage=200,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_damage=75,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=60,_strike_grade=3000")]
    [InlineData("Enemy_tyt_7", "Boss|cyclic|-|Weapon_Force|EW_jiguang_2|EW_jiguang_2|_crit_chance=60,_crit_damage=200,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_damage=75,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=60,_strike_grade=3000")]
    [InlineData("Enemy_tyt_8", "Boss|cyclic|-|Weapon_Force|EW_jiguang_2|EW_jiguang_2|_crit_chance=60,_crit_damage=200,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_damage=75,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=60,_strike_grade=3000")]
    [InlineData("Enemy_tyt_9", "Boss|cyclic|-|Weapon_Force|EW_jiguang_2|EW_jiguang_2|_crit_chance=60,_crit_damage=200,_force_grade=3000,_hp_percent=10000,_reduce_all_debuff=6,_reduce_damage=75,_reduce_strike_damage=10,_reduce_sword_damage=10,_speed_percent=60,_strike_grade=3000")]
    [InlineData("Enemy_beizhanglao", "Elite|cyclic|-|Weapon_Pike|EW_beita_fuhu,EW_beita_jinzhong,EW_gunfa|EW_beita_fuhu,EW_beita_jinzhong,EW_gunfa|_crit_chance=50,_crit_damage=100,_force_grade=3000,_hp_percent=200,_pike_grade=3000,_thorn_res=30")]
    [InlineData("Enemy_duanxiaochun", "Elite|cyclic|-|Weapon_Sword|EW_jianfa,EW_anqi(Xuanminpiliqiu,60),EW_duan_duanjia|EW_jianfa,EW_anqi,EW_duan_duanjia|_crit_chance=10,_crit_damage=60,_hp_percent=200,_speed_percent=40,_sword_grade=1500")]
    [InlineData("Enemy_linfeixue", "Elite|cyclic|-|Weapon_Sword|EW_jianfa,EW_lin_yuxiao,EW_lin_zhiliao|EW_jianfa,EW_lin_yuxiao,EW_lin_zhiliao|_crit_chance=30,_crit_damage=60,_hp_percent=200,_speed_percent=20,_sword_grade=1500")]
    [InlineData("Enemy_nanzhanglao", "Elite|cyclic|-|Weapon_Pike|EW_nanta_shihou,EW_nanta_qimei,EW_gunfa|EW_nanta_shihou,EW_nanta_qimei,EW_gunfa|_crit_chance=50,_crit_damage=100,_force_grade=3000,_hp_percent=200,_pike_grade=3000,_thorn_res=30")]
    [InlineData("Enemy_niewuhuan", "Elite|cyclic|-|Weapon_Sword|EW_nie_zhanyi,EW_lin_zhiliao,EW_nie_yizi,EW_nie_yizi|EW_nie_zhanyi,EW_lin_zhiliao,EW_nie_yizi|_crit_chance=30,_crit_damage=80,_hp_percent=200,_parry=20,_speed_percent=20,_sword_grade=1500")]
    [InlineData("Enemy_ninggongzi", "Elite|cyclic|-|Weapon_Sword|EW_jianfa,EW_ning_jinshe,EW_ning_jinshe|EW_jianfa,EW_ning_jinshe|_crit_chance=30,_crit_damage=60,_dodge_percent=20,_hp_percent=200,_speed_percent=20,_sword_grade=750")]
    [InlineData("Enemy_ningshouxia", "Enemy|cyclic|-|Weapon_Sword|EW_jianfa|EW_jianfa|_crit_chance=20,_crit_damage=40,_dodge_percent=20,_hp_percent=100,_speed_percent=20")]
    [InlineData("Enemy_xiaoyiqing", "Elite|cyclic|-|Weapon_Sword|EW_xiao_luoying,EW_xiao_tianluo,EW_jianfa,EW_xiao_luoying|EW_xiao_luoying,EW_xiao_tianluo,EW_jianfa|_crit_chance=30,_crit_damage=60,_dodge_percent=40,_hp_percent=200,_speed_percent=40,_sword_grade=750")]
    public void EachKindBuildsItsRosterData(string className, string expected)
    {
        // The row is turned into a pattern so that a star can stand for an unknown item.
        // Regex.Escape first makes the bars, brackets and dots literal, since a bare bar would
        // mean alternation; it also writes the star as backslash-star, which Replace then swaps
        // for one or more word characters. So EW_anqi(*,36.667) accepts any item name but only
        // that number, and each star may match a different item. The anchors force a full match:
        // without the closing one, an expected _hp_percent=100 at the end would also accept
        // _hp_percent=1000.
        Assert.Matches("^" + Regex.Escape(expected).Replace(@"\*", @"\w+") + "$", Describe(className));
    }

    /// <summary>The row of a kind, as the roster tables write it (see the class summary).</summary>
    internal static string Describe(string className)
    {
        // The kind is looked up by the same string that heads its row, so the table key, the class
        // name and the row must agree. Create has a nullable result, which is why the next
        // assertion comes before any use of the enemy. Because Describe asserts as it goes, a kind
        // that cannot be built fails the calling test here, before any row is compared.
        var enemy = EnemyClassTable.Create(className);
        // Turns a name the table does not know into a plain assertion failure; without it, the
        // next line would stop with a null reference exception. The exclamation mark that follows
        // only quiets the compiler and checks nothing at run time, so this line is the actual
        // guard.
        Assert.NotNull(enemy);
        // Catches a table entry that creates the wrong class, for instance after a copied entry
        // kept its old target. The comparison is case sensitive. The class name matters beyond
        // this row: EveryKindHasAShownName uses the type name of the created enemy, not the table
        // key, to search CharTable, so the two have to stay equal.
        Assert.Equal(className, enemy!.GetType().Name);
        // The stats, weapon and technique lists below are all read after this call. Numbers in the
        // rows that depend on level or ratio hold only for this pair of arguments, so changing
        // either one means recalculating them. A ratio other than 1 also matters: multiplying by 1
        // changes nothing, so with it a forgotten or doubled use of the ratio would leave the row
        // the same.
        enemy.Configure(1000f, 1.5f);
        // The identity is read from the enemy after its own Configure has run, so the baseline
        // follows whatever identity the kind ends up with. An Elite kind is therefore measured
        // against a plain Elite and a Boss against a plain Boss, and the identity's own bonuses
        // drop out of the difference.
        var plain = new Plain(enemy._identity);
        // Must use exactly the arguments given to the enemy above. Base stats that depend on level
        // or ratio are then equal on both sides and cancel out. If the two calls drift apart, that
        // scaling would leak into the last field of the rows, even for kinds such as Enemy_baidao,
        // whose row says they add nothing.
        plain.Configure(1000f, 1.5f);
        // The baseline goes in first and the kind second, so a value reads as what the kind has on
        // top of the base: _hp_percent=400 in the row of Enemy_fangzhang means 400 more than a
        // plain Boss, not a total of 400. The comparison is on _charAttributeConfigure, the
        // configured values, so ResetAttribute is not needed here, unlike in the level sweep
        // further down. Both sheets must exist by now, which is why each Configure call comes
        // earlier.
        string added = SheetDiff.Changes(SheetDiff.Snapshot(plain._charAttributeConfigure!), enemy._charAttributeConfigure!);
        // A row has room for one start technique. With none, SingleOrDefault gives null and the
        // field becomes a dash; with one, its class name is written, as EW_ll_heiyiren_speed is
        // for Enemy_heiyiren. With two or more, SingleOrDefault throws, so a kind that gains a
        // second opener fails the test outright instead of showing just the first. Supporting
        // several would need a change to the row format as well.
        string start = enemy.SeekStartWugongs().SingleOrDefault()?.GetType().Name ?? "-";
        // The order of these seven values is the row format, so a value added or moved here means
        // rewriting the handwritten rows. When slot 0 is empty, the null-conditional skips the
        // rest of the chain, ToString included, and the field reads none. The two technique lists
        // are written differently on purpose of the format: the order list goes through Names,
        // which spells out the item and number of each throw, while the learned list goes through
        // ClassNames, which gives only EW_anqi. An empty difference is written as a dash, so no
        // field is left blank.
        return string.Join("|", enemy._identity, enemy._randomWugong ? "random" : "cyclic", start,
            enemy.GetEquipment(0)?._type.ToString() ?? "none", Names(enemy._activeWugongOrder),
            ClassNames(enemy._wugongList), added == "" ? "-" : added);
    }

    // Construction and configuration hold at every level and ratio a stage can give, and the weapon
    // is there exactly when the kind generates one.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindConfiguresAtEveryLevelAndRatio(string className)
    {
        // Takes one configured enemy as the reference for whether this kind carries a weapon,
        // instead of reading it from the roster rows, so a kind without a row is covered too. For
        // Enemy_baidao, whose weapon field is none, the reference should be false, and slot 0 must
        // then stay empty in all the runs below. For an armed kind it must stay filled. The level
        // and ratio used here are just one sample; the loops supply the others.
        bool armed = EnemyClassTable.Create(className)!.Configured(1000f, 1f).GetEquipment(0) != null;
        // Four levels with two ratios give eight runs for each kind, from the lowest level used
        // here, 1, up to 8000. The ends are the useful part: a low level shows stats that shrink
        // to zero or below, and a high one shows values that grow out of range. All eight runs
        // belong to one test case, so the first failing combination hides the later ones.
        foreach (float level in new[] { 1f, 100f, 5000f, 8000f })
        {
            // Runs each level without extra scaling and then at double ratio, so a stat that only
            // breaks when the ratio is applied is separated from one that breaks through the level
            // alone. Within a level, ratio 1 comes first.
            foreach (float ratio in new[] { 1f, 2f })
            {
                // A new enemy is created for every combination, so nothing set by one Configure
                // call can carry over into the next. Reusing one instance could hide a missing
                // weapon, because slot 0 might still hold the item from an earlier run, and could
                // add stat bonuses on top of each other.
                var enemy = EnemyClassTable.Create(className)!.Configured(level, ratio);
                // Works in both directions: it fails when an armed kind loses its weapon at some
                // level, and also when an unarmed kind suddenly gets one. Only the presence of an
                // item in slot 0 is compared, not its type; the type at level 1000 is covered by
                // the roster rows.
                Assert.Equal(armed, enemy.GetEquipment(0) != null);
                // Has to come after Configure and before the two checks below, which read
                // _charAttribute, the sheet in use, and not the _charAttributeConfigure sheet that
                // Describe compares. The field is nullable, and the exclamation mark on the next
                // line relies on it being set by this point.
                enemy.ResetAttribute();
                // Zero and negative values fail here, and so does NaN, because any comparison with
                // NaN is false. Positive infinity would pass, which is why the next line tests max
                // HP again. The message adds the level, since the test case name carries only the
                // class; the ratio is not part of it.
                Assert.True(enemy._charAttribute!.GetMaxHp() > 0f, className + " at " + level);
                // Completes the max HP check: with the line above, the value must be positive and
                // finite. Attack is tested for NaN, which arises in float arithmetic from steps
                // such as zero divided by zero or infinity minus infinity and then spreads through
                // every later calculation. The whole condition sits inside one False assertion, so
                // either problem alone is enough to fail it.
                Assert.False(float.IsNaN(enemy._charAttribute.GetAttack()) || float.IsInfinity(enemy._charAttribute.GetMaxHp()));
            }
        }
    }

    /// <summary>
    /// Written as a single fact over the whole table, not as a theory with one case per kind, so
    /// the kinds without a name are gathered first and reported together. A new kind is covered as
    /// soon as it is in EnemyClassTable.ClassNames, with nothing to add here.
    /// </summary>
    [Fact]
    public void EveryKindHasAShownName()
    {
        // The and binds tighter than the or, so a kind is reported in two cases: its _name is null
        // or empty, or its _name is unknown to the localization and CharTable has no entry for its
        // class either. A CharTable entry therefore makes up for a missing localization key, but
        // not for an empty _name. Testing for empty first also means Has is never called with a
        // null or empty key. Configure is not called here, so _name must already be set when the
        // enemy is created.
        var unnamed = EnemyClassTable.ClassNames
            .Select(n => EnemyClassTable.Create(n)!)
            .Where(e => string.IsNullOrEmpty(e._name) || !Game.Platform.PlatformServices.Current.Localization.Has(e._name) && CharTable.Instance.FindCharInfo(e.GetType().Name) == null)
            .Select(e => e.GetType().Name);
        // The query above is deferred, so the enemies are created and checked only while this
        // assertion walks through it; an exception thrown by a constructor would surface on this
        // line. The query ends in class names and not enemy objects, which lets the failure
        // message point at the kinds that need a name.
        Assert.Empty(unnamed);
    }

    /// <summary>
    /// Feeds EachKindConfiguresAtEveryLevelAndRatio one test case per name in the table, so new
    /// kinds join that sweep by themselves. It has to be public and static, because xUnit reads it
    /// by name while collecting cases, when no instance of the test class exists; it must therefore
    /// not depend on anything an instance sets up. The ordinal sort keeps the case order
    /// independent of both the machine's culture and the table's own order, with Enemy_ names ahead
    /// of Friend_ and NPC_ ones.
    /// </summary>
    public static TheoryData<string> Kinds => new(EnemyClassTable.ClassNames.OrderBy(n => n, StringComparer.Ordinal));

    /// <summary>
    /// Writes the learned list. Order and repeats are kept, so a technique learned twice or in
    /// another position changes the row. A hidden-weapon throw appears as plain EW_anqi, without
    /// its item: Enemy_daomen_2 orders five different throws, yet its learned field is just
    /// EW_liangzhanglao_speed,EW_anqi. An empty list gives a dash. The sequence is walked twice,
    /// once by Any and once by Join, so it should be a stored list and not a one-time sequence.
    /// </summary>
    private static string ClassNames(IEnumerable<Wugong> techniques)
        => techniques.Any() ? string.Join(",", techniques.Select(w => w.GetType().Name)) : "-";

    /// <summary>
    /// Writes the order list, the sequence in which techniques are lined up for use. Unlike
    /// ClassNames it shows the settings of each throw, because several entries of the same class
    /// EW_anqi can differ only in those: Enemy_tm_tanghanjun lines up three, with Cuimofeisuo,
    /// Emeici and Huangjinsuo, each with 60. By class name alone, swapping or changing them would
    /// go unnoticed.
    /// </summary>
    private static string Names(IEnumerable<Wugong> techniques)
    {
        // A throw must already have its _anqi item when this runs, since the item type is read
        // without a null check; Describe calls Configure first. The number keeps at most three
        // decimals and drops trailing zeros, so 30 prints as 30 and a value near 36.66667 prints
        // as 36.667, which also hides small float rounding noise. The invariant culture fixes the
        // decimal point: under a culture that writes a decimal comma, the text would no longer
        // match the rows. ToList stores the result, so counting and joining below share one pass.
        var names = techniques.Select(w => w is EW_anqi anqi
            ? "EW_anqi(" + anqi._anqi._battleUseItemType + "," + ((double)anqi._anqi_all_damage).ToString("0.###", CultureInfo.InvariantCulture) + ")"
            : w.GetType().Name).ToList();
        // An empty order list becomes a dash, the same mark ClassNames uses, as in the row of
        // Enemy_fangzhang, where both lists are empty. Throws contain a comma of their own inside
        // the brackets, as in EW_anqi(Yuenvzhen,30), so this field cannot be split back into
        // techniques at the commas; the row is meant to be compared as a whole.
        return names.Count == 0 ? "-" : string.Join(",", names);
    }
}

/// <summary>
/// Lets a test create and configure an enemy in one expression. It stands outside the test class
/// because C# accepts extension methods only in a static class that is not nested, and being
/// internal it is open to the other tests of this assembly as well.
/// </summary>
internal static class EnemyTestExtensions
{
    /// <summary>
    /// Gives back the very enemy it was called on, changed in place, not a configured copy. Calling
    /// it twice on one object therefore runs Configure twice on the same state, which is why the
    /// level sweep creates a new enemy each time. An enemy that is null is not caught at the call
    /// itself, since extension methods accept null, but fails on the first line inside.
    /// </summary>
    internal static EnemyBase Configured(this EnemyBase enemy, float level, float ratio)
    {
        // Passes level and ratio on unchanged and in the same order. Both are floats, so swapping
        // them would still compile and would silently configure an enemy of level 1 with a ratio
        // of 1000.
        enemy.Configure(level, ratio);
        // Returning the enemy is what allows chaining, as in the weapon reference above, where
        // GetEquipment follows directly on Configured.
        return enemy;
    }
}
