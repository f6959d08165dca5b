/*
 * Builds each listed technique by its class name, turns it into one line of text and compares that
 * line with the one written in the row. Describe reads the stored data, with Cell and N settling
 * how cells and numbers are written, and Hooks adds what the hook methods return or change when
 * called on a throwaway caster. The three before and after pairs share one sheet and one snapshot,
 * so each pair must be finished before the next begins. The expected rows depend on the exact
 * text, so a change to a separator, an order or a number format means changing the rows too.
 */
using System.Globalization;
using Game.Characters;
using Game.Enemies.Techniques;
using Game.Platform;
using Game.Techniques;
using Game.Tests.Support;
using Game.Tests.Techniques;

namespace Game.Tests.Enemies;

/// <summary>
/// Every enemy technique against its data, one row a class:
/// kind (or parent) | name key | star | r | target; move; position | effect | cells | cast; qi cost; inner-force ratio | hooks.
/// Cells show their non-zero value (v), addition (a), chance (c), duration (d) and effect (e), and the level (l).
/// Hooks show what the damage pair (dmg, dmgcrit on a critical hit) and the crit pair raise on the
/// caster's sheet, and the constants of the effect value (ev), chance (ch), duration (du), strike
/// count (n) and inner-force ratio (mp) where they differ from the cell's or the skill's own.
/// </summary>
public class EnemyTechniqueDataTests : GameTest
{
    /// <summary>
    /// Each row is a test case of its own. Take EW_miangmian3_forcehurt: its parent is
    /// Wugong_strike, its star 3 gives the ratio 2, and its first cell has value 2 with addition
    /// 0.02. Its second cell, Hurt_Force(c80,d3,l0), has chance 80 and duration 3 but no e, because
    /// the stored effect is zero; the effect value 50 comes from a method and so stands at the end
    /// as ev=50. Beside it, dmg:_infect_chance=50 is what the damage pair adds to the caster's
    /// sheet.
    /// </summary>
    [Theory]
    [InlineData("EW_damage_1", "EnemyWugong||1|r1|Enemy_one_front;NoMove;MultiTarget|DarkHit|Damage_main(v1,a0.01,l0)|Active;ep0;mp0|-")]
    [InlineData("EW_daofa", "Wugong_blade|基本刀法|1|r1|Enemy_one_front;NoMove;MultiTarget|extra/基本刀法|Damage_main(v1,a0.01,l0)|Active;ep0;mp0|-")]
    [InlineData("EW_gunfa", "Wugong_pike|基本棍法|1|r1|Enemy_one_front;NoMove;MultiTarget|extra/基本枪法|Damage_main(v1,a0.01,l0)|Active;ep0;mp0|-")]
    [InlineData("EW_jianfa", "Wugong_sword|基本剑法|1|r1|Enemy_one_front;NoMove;MultiTarget|extra/基本剑法|Damage_main(v1,a0.01,l0)|Active;ep0;mp0|-")]
    [InlineData("EW_zhangfa", "Wugong_strike|基本掌法|1|r1|Enemy_one_front;NoMove;MultiTarget|extra/基本掌法|Damage_main(v1,a0.01,l0)|Active;ep0;mp0|-")]
    [InlineData("EW_miangmian3_forcehurt", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|strike/空明拳|Damage_main(v2,a0.02,l0);Hurt_Force(c80,d3,l0)|Active;ep0;mp2.5|dmg:_infect_chance=50;ev=50")]
    [InlineData("EW_hfl_daofei_noheal", "Wugong_blade|寒冰绵掌|1|r1|Enemy_one_front;NoMove;MultiTarget|sword/苗家剑法|Damage_main(v1,a0.01,l0);Noheal(c10,d1,l0)|Active;ep0;mp0.6|-")]
    [InlineData("EW_juhan_subact", "Wugong_blade|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|blade/南山刀法|Damage_main(v2,a0.02,l0);Sub_act(c80,l0)|Active;ep0;mp1|-")]
    [InlineData("EW_junshi_crit", "Wugong_sword|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|sword/段家剑法|Damage_main(v2,a0.02,l0)|Active;ep0;mp1.5|crit:_must_crit_stay_target=1")]
    [InlineData("EW_sandangjia_stay", "Wugong_pike|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|pike/大力金刚杵|Damage_main(v2,a0.02,l0);Stun(c80,d2,l0)|Active;ep0;mp0.5|ev=50")]
    [InlineData("EW_jinwuji_hurt", "Wugong_pike|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|pike/岳家枪法|Damage_main(v2,a0.02,l0);Hurt(c80,d3,l0)|Active;ep0;mp0.5|ev=50")]
    [InlineData("EW_laoshan1_cold", "Wugong_sword|基本刀法|3|r2|Enemy_left_3;NoMove;MultiTarget|sword/雪山剑法|Damage_main(v2,a0.02,l0);Chill(c90,d2,l0)|Active;ep0;mp1.5|-")]
    [InlineData("EW_laoshan2_cold", "Wugong_strike|基本刀法|3|r2|Enemy_right_3;NoMove;MultiTarget|sword/雪山剑法|Damage_main(v2,a0.02,l0);Chill(c90,d2,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_laoshan3_cold", "Wugong_sword|基本刀法|3|r2|Enemy_center_3;NoMove;MultiTarget|sword/雪山剑法|Damage_main(v2,a0.02,l0);Chill(c90,d2,l0)|Active;ep0;mp1.5|-")]
    [InlineData("EW_laoshan1_dun", "Wugong_other|基本刀法|2|r1.5|Friend_all;NoMove;MultiTarget|yaopin/shield|Abs_All_damage_times(c100,d2,l0)|Active;ep0;mp2|-")]
    [InlineData("EW_ligongzi_subact", "Wugong_strike|基本刀法|2|r1.5|Enemy_one_front;MoveNormal;MultiTarget|strike/武当长拳|Damage_main(v1.5,a0.015,l0);Sub_act(c50,l0)|Active;ep0;mp2|-")]
    [InlineData("EW_mengmianren_noheal", "Wugong_blade|基本刀法|4|r3|Enemy_low_hp;MoveNormal;MultiTarget|sword/苗家剑法|Damage_main(v3,a0.03,l0);Noheal(c90,d3,l0)|Active;ep0;mp1.2|-")]
    [InlineData("EW_mengmianren_steal", "Wugong_blade|基本刀法|4|r3|Enemy_one_front;NoMove;MultiTarget|blade/血刀刀法|Damage_main(v3,a0.03,l0)|Active;ep0;mp1.2|dmg:_steal_life=50")]
    [InlineData("EW_wangdaozhang_sleep", "Wugong_strike|基本刀法|3|r2|Enemy_all;NoMove;MultiTarget|strike/武当绵掌|Damage_main(v1.2,a0.012,l0);Sleep(c60,d3,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_chenjian_bixue", "Wugong_sword|EW_chenjian_bixue|4|r3|Enemy_high_damage;NoMove;MultiTarget|extra/兰花拂穴手|Damage_main(v2.7,a0.027,l0);Stay(c60,d1,l0)|Active;ep0;mp1.8|-")]
    [InlineData("EW_chenjian_canjia", "Wugong_other|EW_chenjian_canjia|4|r3|Self;NoMove;MultiTarget|other/乾坤大挪移|Abs_All_Shield_Thorn(v45,a0.45,l0)|Active;ep0;mp3|ev=0.25;du=3")]
    [InlineData("EW_chenjian_chenjian", "Wugong_sword|EW_chenjian_chenjian|4|r3|Enemy_low_hp;NoMove;MultiTarget|sword/玄铁剑法|Damage_main(v4.95,a0.0495,l0)|Active;ep0;mp1.8|dmg:_crash_freeze=100")]
    [InlineData("EW_chenjian_chenmao", "Wugong_pike|EW_chenjian_chenmao|4|r3|Enemy_one_front;NoMove;MultiTarget|pike/大力金刚杵|Damage_main(v4.35,a0.0435,l0);Sub_act(c35,l0)|Active;ep0;mp0.6|-")]
    [InlineData("EW_chenjian_duanhun", "Wugong_sword|EW_chenjian_duanhun|4|r3|Enemy_low_hp;NoMove;MultiTarget|sword/一字电剑|Damage_main(v6,a0.06,l0)|Active;ep0;mp1.8|-")]
    [InlineData("EW_chenjian_duanmai", "Wugong_strike|EW_chenjian_duanmai|4|r3|Enemy_one_front;NoMove;MultiTarget|strike/分筋错骨手|Damage_main(v3.6,a0.036,l0);Hurt(c65,d2,e20,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_dubao", "EW_8_dubao|EW_chenjian_dubao|3|r2|Enemy_all;NoMove;FixPos_HeroAll|extra/五毒手|Damage_main(v0.6,a0.006,l0);Explode_dot(l0)|Active;ep0;mp2.5|ev=200;ch=1")]
    [InlineData("EW_8_dubao", "Wugong_strike|基本刀法|3|r2|Enemy_all;NoMove;FixPos_HeroAll|extra/五毒手|Damage_main(v0.6,a0.006,l0);Explode_dot(l0)|Active;ep0;mp2.5|ev=200;ch=1")]
    [InlineData("EW_chenjian_duchao", "Wugong_force|EW_chenjian_duchao|4|r3|Enemy_all;NoMove;FixPos_HeroAll|extra/五毒手|Damage_main(v1.05,a0.0105,l0);Poison(c80,d4,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_dunji", "Wugong_strike|EW_chenjian_dunji|4|r3|Enemy_one_front;NoMove;MultiTarget|strike/铁掌|Damage_main(v3.3,a0.033,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_fenglan", "Wugong_strike|EW_chenjian_fenglan|4|r3|Enemy_front;NoMove;MultiTarget|strike/神驼雪山掌|Damage_main(v1.65,a0.0165,l0);Freeze(c65,d2,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_fenshuidao", "Wugong_blade|EW_chenjian_fenshuidao|4|r3|Enemy_one_front;NoMove;MultiTarget|blade/鸳鸯刀|Damage_main(v3.6,a0.036,l0);Hurt(c65,d2,e20,l0)|Active;ep0;mp1.2|-")]
    [InlineData("EW_chenjian_fuming", "Wugong_force|EW_chenjian_fuming|4|r3|Enemy_all;NoMove;FixPos_HeroAll|force/天音琴诀|Damage_main(v4.65,a0.0465,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_gefan", "Wugong_blade|EW_chenjian_gefan|3|r2|Enemy_one_front;NoMove;MultiTarget|blade/血刀刀法|Damage_main(v2.8,a0.028,l0);Hurt(c45,d2,e15,l0)|Active;ep0;mp1|-")]
    [InlineData("EW_chenjian_gouhun", "Wugong_strike|EW_chenjian_gouhun|4|r3|Enemy_one_front;NoMove;MultiTarget|strike/大擒拿手|Damage_main(v6,a0.06,l0)|Active;ep0;mp3|dmg:_steal_life=25")]
    [InlineData("EW_chenjian_guxiao", "Wugong_force|EW_chenjian_guxiao|4|r3|Enemy_all;NoMove;FixPos_HeroAll|other/狮吼功|Damage_main(v2.25,a0.0225,l0);Chill(c70,d2,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_hanchao", "Wugong_strike|EW_chenjian_hanchao|4|r3|Enemy_all;NoMove;FixPos_HeroAll|strike/寒冰绵掌|Damage_main(v1.95,a0.0195,l0);Chill(c75,d2,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_jianci", "Wugong_sword|EW_chenjian_jianci|4|r3|Enemy_right_3;NoMove;MultiTarget|sword/同归剑法|Damage_main(v3.9,a0.039,l0);Hurt(c70,d2,e20,l0)|Active;ep0;mp1.8|-")]
    [InlineData("EW_chenjian_jiandun", "Wugong_force|EW_chenjian_jiandun|4|r3|Self;NoMove;MultiTarget|other/无相护体|Abs_All_Shield(v60,a0.6,l0)|Active;ep0;mp3|du=3")]
    [InlineData("EW_chenjian_jianlu", "EW_huashan_huashan|EW_chenjian_jianlu|4|r3|Enemy_left_3;MoveEnemyFront;MultiTarget|sword/华山剑法|Damage_main(v3,a0.03,l0)|Active;ep0;mp1.8|-")]
    [InlineData("EW_huashan_huashan", "Wugong_sword|基本刀法|4|r3|Enemy_left_3;MoveEnemyFront;MultiTarget|sword/华山剑法|Damage_main(v3,a0.03,l0)|Active;ep0;mp1.8|-")]
    [InlineData("EW_chenjian_jingchen", "EW_ksb_di_remove|EW_chenjian_jingchen|3|r2|Friend_all;NoMove;FixPos_EnemyAll|extra/春风化雨|Remove_debuff(e3,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_ksb_di_remove", "Wugong_other|基本刀法|3|r2|Friend_all;NoMove;FixPos_EnemyAll|extra/春风化雨|Remove_debuff(e3,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_chenjian_jingtao", "Wugong_strike|EW_chenjian_jingtao|4|r3|Enemy_front;NoMove;MultiTarget|strike/七伤拳|Damage_main(v3.6,a0.036,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_nichao", "Wugong_other|EW_chenjian_nichao|4|r3|Friend_all;NoMove;FixPos_EnemyAll|dodge/水上漂|Add_speed_buff(c100,d3,e20,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_qingjiao", "Wugong_sword|EW_chenjian_qingjiao|4|r3|Enemy_left_3;NoMove;MultiTarget|sword/无量剑法|Damage_main(v4.05,a0.0405,l0);Hurt_Force(c70,d2,e25,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_shouyuan", "EW_ksb_shouwei_dun|EW_chenjian_shouyuan|2|r1.5|Self;NoMove;MultiTarget|yaopin/shield|Abs_All_damage_times(c100,d2,l0)|Active;ep0;mp2|-")]
    [InlineData("EW_ksb_shouwei_dun", "Wugong_other|基本刀法|2|r1.5|Self;NoMove;MultiTarget|yaopin/shield|Abs_All_damage_times(c100,d2,l0)|Active;ep0;mp2|-")]
    [InlineData("EW_chenjian_suolan", "Wugong_other|EW_chenjian_suolan|4|r3|Friend_all;NoMove;FixPos_EnemyAll|other/金钟罩|Abs_Phy_Shield(v36,a0.36,l0)|Active;ep0;mp3|du=3")]
    [InlineData("EW_chenjian_tunhai", "Wugong_force|EW_chenjian_tunhai|4|r3|Enemy_all;NoMove;FixPos_HeroAll|force/北冥神功|Damage_main(v1.5,a0.015,l0);Steal_Mp(e15,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_wanjian", "Wugong_sword|EW_chenjian_wanjian|4|r3|Enemy_all;NoMove;FixPos_HeroAll|sword/独孤九剑|Damage_main(v3.45,a0.0345,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_wuying", "Wugong_sword|EW_chenjian_wuying|4|r3|Enemy_back;NoMove;MultiTarget|sword/一字电剑|Damage_main(v3.3,a0.033,l0)|Active;ep0;mp1.8|-")]
    [InlineData("EW_chenjian_xingchao", "Wugong_pike|EW_chenjian_xingchao|4|r3|Enemy_front;NoMove;MultiTarget|pike/寒冰杵法|Damage_main(v3.15,a0.0315,l0);Noheal(c75,d2,l0)|Active;ep0;mp0.6|-")]
    [InlineData("EW_chenjian_yazhou", "Wugong_strike|EW_chenjian_yazhou|4|r3|Enemy_all;NoMove;FixPos_HeroAll|strike/EW_降龙十八掌|Damage_main(v3.75,a0.0375,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_yinxuedao", "Wugong_blade|EW_chenjian_yinxuedao|4|r3|Enemy_one_front;NoMove;MultiTarget|blade/血刀刀法|Damage_main(v6,a0.06,l0)|Active;ep0;mp1.2|dmg:_steal_life=25")]
    [InlineData("EW_chenjian_zhenhai", "Wugong_force|EW_chenjian_zhenhai|4|r3|Enemy_high_damage;NoMove;MultiTarget|strike/六脉神剑|Damage_main(v4.5,a0.045,l0);Hurt(c70,d2,e25,l0);Hurt_Force(c70,d2,e25,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_chenjian_zhenyuan", "Wugong_force|EW_chenjian_zhenyuan|4|r3|Self;NoMove;MultiTarget|other/无相护体|Remove_debuff(e2,l0);Abs_All_Shield(v75,a0.75,l0)|Active;ep0;mp3|du=3")]
    [InlineData("EW_chenjian_zhumu", "Wugong_force|EW_chenjian_zhumu|4|r3|Friend_all;NoMove;FixPos_EnemyAll|extra/星光守护|Heal(v120,a1.2,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_ziyan_tianyu", "Wugong_blade|基本刀法|4|r3|Enemy_one_front;NoMove;MultiTarget|extra/天羽奇剑|Damage_main(v3,a0.03,l0);Hurt_Force(c80,d3,l0)|Active;ep0;mp1.2|ev=50")]
    [InlineData("EW_ziyan_chunfeng", "Wugong_force|基本刀法|2|r1.5|Enemy_all;NoMove;FixPos_EnemyAll|extra/春风化雨|Damage_main(v0.3,a0.003,l0);Remove_buff(e1,l0)|Active;ep0;mp2|-")]
    [InlineData("EW_mengmiangaoshou_hurt", "Wugong_strike|基本刀法|3|r2|Enemy_low_hp;MoveNormal;MultiTarget|strike/分筋错骨手|Damage_main(v2,a0.02,l0);Hurt(c80,d3,l0)|Active;ep0;mp2.5|ev=50")]
    [InlineData("EW_mingyue_jifeng", "Wugong_sword|寒冰绵掌|3|r2|Enemy_one_front;NoMove;MultiTarget|独孤九剑|Damage_main(v2,a0.02,l0)|Active;ep0;mp1.5|n=2")]
    [InlineData("EW_muqiubai_hurt_force", "Wugong_sword|基本掌法|4|r3|Enemy_one_front;MoveNormal;MultiTarget|extra/天羽奇剑|Damage_main(v3,a0.03,l0);Hurt_Force(c80,d3,l0)|Active;ep0;mp1.8|ev=75")]
    [InlineData("EW_muqiubai_nododge", "Wugong_sword|基本掌法|4|r3|Enemy_low_hp;MoveNormal;MultiTarget|sword/一字电剑|Damage_main(v3,a0.03,l0)|Active;ep0;mp1.8|dmg:_ignore_all_dodge=1,_ignore_all_parry=1")]
    [InlineData("EW_shougegaoshou_hurt", "Wugong_sword|基本棍法|2|r1.5|Enemy_one_front;MoveNormal;MultiTarget|sword/两仪剑法|Damage_main(v1.5,a0.015,l0);Hurt(c50,d3,l0)|Active;ep0;mp1.2|ev=25")]
    [InlineData("EW_yingzei_stealhp", "Wugong_strike|基本掌法|1|r1|Enemy_low_hp;MoveNormal;MultiTarget|strike/大擒拿手|Damage_main(v1,a0.01,l0)|Active;ep0;mp1.5|dmg:_steal_life=40")]
    [InlineData("EW_jiumenshiwei_forcehurt", "Wugong_strike|基本刀法|2|r1.5|Enemy_one_front;NoMove;MultiTarget|strike/空明拳|Damage_main(v1.5,a0.015,l0);Hurt_Force(c80,d3,l0)|Active;ep0;mp2|ev=50")]
    [InlineData("EW_blade_steal", "Wugong_blade|基本刀法|4|r3|Enemy_one_front;NoMove;MultiTarget|blade/血刀刀法|Damage_main(v3,a0.03,l0)|Active;ep0;mp1.2|dmg:_steal_life=80")]
    [InlineData("EW_jianzhanglao_burn", "Wugong_pike|寒冰绵掌|3|r2|Enemy_all;NoMove;FixPos_EnemyAll|pike/烈火枪法|Damage_main(v1.2,a0.012,l0);Burn(c100,d5,l0)|Active;ep0;mp0.5|-")]
    [InlineData("EW_liangshoucheng_def", "Wugong_other|寒冰绵掌|2|r1.5|Friend_all;NoMove;MultiTarget|other/金钟罩|Add_def_buff(e50,l0)|Start;ep0;mp2|du=5")]
    [InlineData("EW_liangshoucheng_hurt", "Wugong_strike|寒冰绵掌|2|r1.5|Enemy_one_front;MoveNormal;MultiTarget|strike/分筋错骨手|Damage_main(v1.5,a0.015,l0);Hurt(c50,d3,l0)|Active;ep0;mp2|ev=50")]
    [InlineData("EW_liangzhanglao_burn", "Wugong_pike|寒冰绵掌|3|r2|Enemy_all;NoMove;FixPos_HeroAll|pike/烈火枪法|Damage_main(v1.2,a0.012,l0);Burn(c100,d5,l0)|Active;ep0;mp0.5|-")]
    [InlineData("EW_liangzhanglao_speed", "Wugong_other|寒冰绵掌|3|r2|Friend_all;NoMove;MultiTarget|dodge/瞬息千里|Add_speed_buff(e30,l0)|Start;ep0;mp2.5|du=5")]
    [InlineData("EW_luzhanglao_atk", "Wugong_other|寒冰绵掌|2|r1.5|Friend_all;NoMove;MultiTarget|extra/羽落术|Add_attack_buff(e30,l0)|Start;ep0;mp2|du=5")]
    [InlineData("EW_luzhanglao_stun", "Wugong_pike|寒冰绵掌|2|r1.5|Enemy_one_random;MoveNormal;MultiTarget|pike/大力金刚杵|Damage_main(v1.5,a0.015,l0);Stun(c50,d2,l0)|Active;ep0;mp0.4|-")]
    [InlineData("EW_wangxiaoxian_all", "Wugong_pike|打狗棒法|4|r3|Enemy_all;MoveEnemyFront;FixPos_EnemyAll|extra/打狗棒法|Damage_main(v3,a0.03,l0);Sub_act(c50,l0)|Active;ep0;mp0.6|-")]
    [InlineData("EW_lg_boss_fuhuo", "Wugong_force|基本刀法|4|r3|Friend_all_dead;NoMove;FixPos_EnemyAll|yaopin/fuhuo_all|Fuhuo(e50,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_gongzhu_yuluo", "Wugong_force|基本刀法|2|r1.5|Self;NoMove;MultiTarget|extra/羽落术|Add_attack_buff(e50,l0)|Active;ep0;mp2|du=3")]
    [InlineData("EW_gongzhu_yuyi", "Wugong_blade|基本刀法|2|r1.5|Enemy_one_front;MoveNormal;MultiTarget|extra/羽衣刀|Damage_main(v1.5,a0.015,l0)|Active;ep0;mp0.8|crit:_must_crit_stay_target=1")]
    [InlineData("EW_ksb_bangzhu_alldamage", "Wugong_strike|基本刀法|4|r3|Enemy_all;NoMove;FixPos_HeroAll|strike/千手如来掌|Damage_main(v2.4,a0.024,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_ksb_bangzhu_alldef", "Wugong_other|基本刀法|4|r3|Friend_all;NoMove;MultiTarget|other/金钟罩|Abs_Phy_Shield(v3,a0.03,l0)|Active;ep0;mp3|du=3")]
    [InlineData("EW_ksb_bangzhu_frozen", "Wugong_strike|基本刀法|4|r3|Enemy_one_random;MoveNormal;MultiTarget|strike/寒冰绵掌|Damage_main(v3,a0.03,l0);Freeze(c50,d2,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_ksb_di_allact", "Wugong_dodge|基本刀法|3|r2|Friend_all;NoMove;MultiTarget|dodge/梯云纵|Add_act(e100,l0)|Start;ep0;mp0.75|-")]
    [InlineData("EW_ksb_di_allhp", "Wugong_force|基本刀法|3|r2|Friend_all;NoMove;FixPos_EnemyAll|extra/星光守护|Heal(v2,a0.02,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_ksb_di_subact", "Wugong_strike|基本刀法|3|r2|Enemy_front;MoveNormal;MultiTarget|strike/武当长拳|Damage_main(v2,a0.02,l0);Sub_act(c100,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_ksb_ren_def", "Wugong_other|基本刀法|3|r2|Friend_all;NoMove;MultiTarget|other/金钟罩|Add_def_buff(e80,l0)|Start;ep0;mp2.5|du=3")]
    [InlineData("EW_ksb_ren_mie", "Wugong_sword|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|sword/灭剑|Damage_main(v2,a0.02,l0);Mie(c100,d5,l0)|Active;ep0;mp1.5|dmg:_add_damage_with_jue=100")]
    [InlineData("EW_ksb_tian_atk", "Wugong_other|基本刀法|3|r2|Friend_all;NoMove;MultiTarget|extra/羽落术|Add_attack_buff(e50,l0)|Active;ep0;mp2.5|du=3")]
    [InlineData("EW_ksb_tian_jue", "Wugong_sword|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|sword/绝剑|Damage_main(v2,a0.02,l0);Jue(c100,d5,l0)|Active;ep0;mp1.5|dmg:_add_damage_with_mie=100")]
    [InlineData("EW_ksb_zhanglao_def", "Wugong_other|基本刀法|3|r2|Friend_all;NoMove;MultiTarget|other/无相护体|Abs_All_Shield(v2,a0.02,l0)|Active;ep0;mp2.5|du=3")]
    [InlineData("EW_ksb_zhanglao_speed", "Wugong_dodge|基本刀法|3|r2|Self;NoMove;MultiTarget|dodge/踏雪无痕|Add_speed_buff(d5,l0)|Start;ep0;mp0.75|ev=30")]
    [InlineData("EW_ksb_zhanglao_subact", "Wugong_sword|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|sword/无量剑法|Damage_main(v2,a0.02,l0);Sub_act(c100,l0)|Active;ep0;mp1.5|-")]
    [InlineData("EW_ll_heiyiren_alldamage", "Wugong_strike|基本刀法|4|r3|Enemy_all;NoMove;FixPos_HeroAll|strike/EW_降龙十八掌|Damage_main(v3,a0.03,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_ll_heiyiren_fanzhen", "Wugong_other|基本刀法|4|r3|Self;NoMove;MultiTarget|other/乾坤大挪移|Abs_All_Shield_Thorn(v3,a0.03,l0)|Active;ep0;mp3|ev=1;du=3")]
    [InlineData("EW_ll_heiyiren_speed", "Wugong_dodge|基本刀法|4|r3|Self;NoMove;MultiTarget|dodge/踏雪无痕|Add_speed_buff(d5,l0)|Start;ep0;mp0.9|ev=50")]
    [InlineData("EW_ll_heiyiren_stealmp", "Wugong_force|基本刀法|4|r3|Enemy_all;NoMove;MultiTarget|force/北冥神功|Steal_Mp(e25,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_ll_renyao_poison", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|strike/毒砂掌|Damage_main(v2,a0.02,l0);Poison(c100,d5,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_ll_renyao_speed", "Wugong_dodge|基本刀法|3|r2|Self;NoMove;MultiTarget|dodge/水上漂|Add_speed_buff(d5,l0)|Start;ep0;mp0.75|ev=30")]
    [InlineData("EW_ll_youhufa_hurt", "Wugong_blade|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|blade/五虎断门刀|Damage_main(v2,a0.02,l0);Hurt(c100,d3,l0)|Active;ep0;mp1|ev=50")]
    [InlineData("EW_ll_zuohufa_noheal", "Wugong_sword|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|sword/苗家剑法|Damage_main(v2,a0.02,l0);Noheal(c100,d4,l0)|Active;ep0;mp1.5|-")]
    [InlineData("EW_gongfeng_stay", "Wugong_blade|寒冰绵掌|3|r2|Enemy_back;NoMove;FixPos_HeroAll|blade/四象六合刀|Damage_main(v1.2,a0.012,l0);Stun(c30,d2,l0)|Active;ep0;mp1|-")]
    [InlineData("EW_litancao_stay", "Wugong_strike|寒冰绵掌|3|r2|Enemy_one_front;NoMove;MultiTarget|strike/一指禅|Damage_main(v2,a0.02,l0);Stay(c80,d3,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_litancao_stay_crit", "Wugong_strike|寒冰绵掌|3|r2|Enemy_one_front;NoMove;MultiTarget|strike/玄天指|Damage_main(v2,a0.02,l0)|Active;ep0;mp2.5|crit:_must_crit_stay_target=1")]
    [InlineData("EW_lsbxiaoloulou_cold", "Wugong_blade|寒冰绵掌|1|r1|Enemy_one_front;NoMove;MultiTarget|sword/雪山剑法|Damage_main(v1,a0.01,l0);Chill(c50,d3,l0)|Active;ep0;mp0.6|-")]
    [InlineData("EW_luoshuibang_stun", "Wugong_pike|寒冰绵掌|3|r2|Enemy_one_front;NoMove;MultiTarget|仙人指路|Damage_main(v2,a0.02,l0);Stun(c100,d2,l0)|Start;ep0;mp0.5|-")]
    [InlineData("EW_luoshuibang_yecha", "Wugong_pike|寒冰绵掌|3|r2|Enemy_one_front;NoMove;MultiTarget|夜叉棍|Damage_main(v2,a0.02,l0);Poison(c100,d5,l0)|Active;ep0;mp0.5|dmg:_rate=50")]
    [InlineData("EW_nanhufa_shield", "Wugong_other|寒冰绵掌|2|r1.5|Friend_all;NoMove;MultiTarget|other/金钟罩|Abs_Phy_Shield(v1.5,a0.015,l0)|Active;ep0;mp2|du=3")]
    [InlineData("EW_nvhufa_freeze", "Wugong_sword|寒冰绵掌|2|r1.5|Enemy_one_front;MoveNormal;MultiTarget|sword/雪山剑法|Damage_main(v1.5,a0.015,l0);Freeze(c50,d2,l0)|Active;ep0;mp1.2|-")]
    [InlineData("EW_nvhufa_hellall", "Wugong_force|寒冰绵掌|2|r1.5|Friend_all;NoMove;FixPos_EnemyAll|force/佛光普照|Heal(v1.5,a0.015,l0)|Active;ep0;mp2|-")]
    [InlineData("EW_xieruyi_all", "Wugong_pike|打狗棒法|3|r2|Enemy_all;NoMove;MultiTarget|extra/夜叉棍|Damage_main(v1.6,a0.016,l0);Poison(c40,d5,l0)|Active;ep0;mp0.5|-")]
    [InlineData("EW_xieruyi_stun", "Wugong_pike|打狗棒法|4|r3|Enemy_one_front;NoMove;MultiTarget|extra/仙人指路|Damage_main(v3,a0.03,l0);Stun(c100,d2,l0)|Start;ep0;mp0.6|-")]
    [InlineData("EW_zhuqiang_noheal", "Wugong_blade|寒冰绵掌|2|r1.5|Enemy_one_front;NoMove;MultiTarget|sword/苗家剑法|Damage_main(v1.5,a0.015,l0);Noheal(c20,d2,l0)|Active;ep0;mp0.8|-")]
    [InlineData("EW_guanhai_xiangmo", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|extra/降魔掌法|Damage_main(v2,a0.02,l0);Sub_act(c60,l0)|Active;ep0;mp2.5|dmg:_crit_damage=50")]
    [InlineData("EW_luohan_dusha", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|strike/毒砂掌|Damage_main(v2,a0.02,l0);Poison(c50,d5,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_luohan_hanbing", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|strike/寒冰绵掌|Damage_main(v2,a0.02,l0);Chill(c80,d3,l1);Freeze(c60,d2,l1)|Active;ep0;mp2.5|-")]
    [InlineData("EW_luohan_jinzhong", "Wugong_other|基本刀法|3|r2|Self;NoMove;MultiTarget|other/金钟罩|Abs_Phy_Shield(v2,a0.02,l0)|Active;ep0;mp2.5|du=4")]
    [InlineData("EW_luohan_luohan", "Wugong_strike|基本刀法|2|r1.5|Enemy_one_front;MoveNormal;MultiTarget|strike/罗汉拳|Damage_main(v1.5,a0.015,l0)|Active;ep0;mp2|-")]
    [InlineData("EW_luohan_ranmu", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|blade/燃木刀法|Damage_main(v2,a0.02,l0);Burn(c80,d5,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_luohan_shuishang", "Wugong_dodge|基本刀法|3|r2|Self;NoMove;MultiTarget|dodge/水上漂|Add_speed_buff(d3,l0)|Active;ep0;mp0.75|ev=50")]
    [InlineData("EW_luohan_tiezhang", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|strike/铁掌|Damage_main(v2,a0.02,l0)|Active;ep0;mp2.5|dmg:_crash_freeze=200,_enhance_phy_damage=100")]
    [InlineData("EW_luohan_wuxiang", "Wugong_other|基本刀法|3|r2|Self;NoMove;MultiTarget|other/无相护体|Abs_All_Shield(v2,a0.02,l0)|Active;ep0;mp2.5|du=3")]
    [InlineData("EW_luohan_zhiliao", "Wugong_force|基本刀法|3|r2|Friend_all;NoMove;MultiTarget|extra/治疗术|Heal(v2,a0.02,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_jiguang_1", "Wugong_force|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|jiguang/jiguang1|Damage_main(v2,a0.02,l0);Hurt(c80,d3,l0)|Active;ep0;mp2.5;jiguang|ev=50")]
    [InlineData("EW_jiguang_2", "Wugong_force|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|jiguang/jiguang2|Damage_main(v2,a0.02,l0);Hurt_Force(c80,d3,l0)|Active;ep0;mp2.5;jiguang|ev=50")]
    [InlineData("EW_jiguang_3", "Wugong_force|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|jiguang/jiguang3|Damage_main(v2,a0.02,l0);Poison(c100,d5,l0)|Active;ep0;mp2.5;jiguang|-")]
    [InlineData("EW_jiguang_4", "Wugong_force|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|jiguang/jiguang4|Damage_main(v2,a0.02,l0);Burn(c100,d5,l0)|Active;ep0;mp2.5;jiguang|-")]
    [InlineData("EW_neimen_dun", "Wugong_other|基本刀法|4|r3|Friend_all;NoMove;MultiTarget|yaopin/shield|Abs_All_damage_times(c100,d3,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_3_buff_atk", "Wugong_other|基本刀法|4|r3|Friend_all;NoMove;MultiTarget|extra/羽落术|Add_attack_buff(e100,l0)|Active;ep0;mp3|du=4")]
    [InlineData("EW_3_buff_hp", "Wugong_other|基本刀法|4|r3|Friend_all;NoMove;MultiTarget|extra/战意|Add_max_hp_buff(e120,l0)|Active;ep0;mp3|du=8")]
    [InlineData("EW_3_stay", "Wugong_strike|基本刀法|4|r3|Enemy_all;NoMove;MultiTarget|extra/兰花拂穴手|Damage_main(v3,a0.03,l0);Stay(c80,d3,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_3_stun", "Wugong_other|基本刀法|4|r3|Enemy_all;NoMove;FixPos_HeroAll|other/狮吼功|Damage_main(v0.3,a0.003,l0);Stun(c80,d4,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_4_chill", "Wugong_blade|基本刀法|4|r3|Enemy_all;NoMove;MultiTarget|strike/寒冰绵掌|Damage_main(v3,a0.03,l0);Chill(c100,d5,l0)|Active;ep0;mp1.2|-")]
    [InlineData("EW_4_crash", "Wugong_blade|基本刀法|4|r3|Enemy_low_hp;MoveNormal;MultiTarget|blade/庖丁刀法|Damage_main(v3,a0.03,l0)|Active;ep0;mp1.2|dmg:_crash_freeze=200,_ignore_all_dodge=1,_ignore_all_parry=1,_ignore_all_thorns=1,_ignore_phy_def=1")]
    [InlineData("EW_4_freeze", "Wugong_blade|基本刀法|4|r3|Enemy_all;NoMove;MultiTarget|sword/雪山剑法|Damage_main(v3,a0.03,l0);Freeze(c80,d3,l0)|Active;ep0;mp1.2|-")]
    [InlineData("EW_6_jue", "Wugong_sword|基本刀法|4|r3|Enemy_one_front;NoMove;MultiTarget|sword/绝剑|Damage_main(v3,a0.03,l0);Jue(c100,d5,l0)|Active;ep0;mp1.8|dmg:_add_damage_with_mie=100")]
    [InlineData("EW_6_mie", "Wugong_sword|基本刀法|4|r3|Enemy_one_front;NoMove;MultiTarget|sword/灭剑|Damage_main(v3,a0.03,l0);Mie(c100,d5,l0)|Active;ep0;mp1.8|dmg:_add_damage_with_jue=100")]
    [InlineData("EW_7_stay", "Wugong_strike|基本刀法|4|r3|Enemy_all;NoMove;MultiTarget|strike/一指禅|Damage_main(v1.8,a0.018,l0);Stay(c80,d3,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_8_poison", "Wugong_strike|基本刀法|4|r3|Enemy_all;NoMove;MultiTarget|strike/毒砂掌|Damage_main(v1.8,a0.018,l0);Poison(c90,d5,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_shutong_burn", "Wugong_strike|基本刀法|2|r1.5|Enemy_all;NoMove;FixPos_HeroAll|pike/烈火枪法|Damage_main(v1.5,a0.015,l0);Burn(c100,d5,l0)|Active;ep0;mp2|-")]
    [InlineData("EW_shutong_forcehurt", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|strike/空明拳|Damage_main(v2,a0.02,l0);Hurt_Force(c80,d3,l0)|Active;ep0;mp2.5|ev=70")]
    [InlineData("EW_shutong_steal", "Wugong_strike|基本刀法|4|r3|Enemy_one_front;NoMove;MultiTarget|blade/血刀刀法|Damage_main(v3,a0.03,l0)|Active;ep0;mp3|dmg:_steal_life=80")]
    [InlineData("EW_tm_burnblade", "Wugong_blade|基本刀法|3|r2|Enemy_all;NoMove;FixPos_HeroAll|pike/烈火枪法|Damage_main(v1.6,a0.016,l0);Burn(c80,d5,l0)|Active;ep0;mp1|-")]
    [InlineData("EW_daofa_all", "Wugong_blade|基本刀法|1|r1|Enemy_all;NoMove;MultiTarget|extra/基本刀法|Damage_main(v1,a0.01,l0)|Active;ep0;mp0|-")]
    [InlineData("EW_gunfa_all", "Wugong_pike|基本棍法|1|r1|Enemy_all;NoMove;MultiTarget|extra/基本枪法|Damage_main(v1,a0.01,l0)|Active;ep0;mp0|-")]
    [InlineData("EW_jianfa_all", "Wugong_sword|基本剑法|1|r1|Enemy_all;NoMove;MultiTarget|extra/基本剑法|Damage_main(v1,a0.01,l0)|Active;ep0;mp0|-")]
    [InlineData("EW_zhangfa_all", "Wugong_strike|基本掌法|1|r1|Enemy_all;NoMove;MultiTarget|extra/基本掌法|Damage_main(v1,a0.01,l0)|Active;ep0;mp0|-")]
    [InlineData("EW_beita_fuhu", "Wugong_pike|基本刀法|3|r2|Enemy_back_center;MoveNormal;MultiTarget|pike/伏虎棍法|Damage_main(v2,a0.02,l0)|Active;ep0;mp0.5|dmg:_steal_life=10")]
    [InlineData("EW_beita_jinzhong", "Wugong_other|基本刀法|3|r2|Self;NoMove;MultiTarget|other/金钟罩|Abs_Phy_Shield(v2,a0.02,l0)|Active;ep0;mp2.5|du=3")]
    [InlineData("EW_duan_duanjia", "Wugong_sword|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|sword/段家剑法|Damage_main(v2,a0.02,l0)|Active;ep0;mp1.5|crit:_must_crit_stay_target=1")]
    [InlineData("EW_lin_yuxiao", "Wugong_sword|基本刀法|3|r2|Enemy_back_center;NoMove;MultiTarget|sword/玉箫剑法|Damage_main(v2,a0.02,l0);Sleep(c60,d3,l0)|Active;ep0;mp1.5|du=4")]
    [InlineData("EW_lin_zhiliao", "Wugong_force|基本刀法|3|r2|Friend_one_low_hp;NoMove;MultiTarget|extra/治疗术|Heal(v4,a0.04,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_nanta_qimei", "Wugong_pike|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|pike/齐眉棍法|Damage_main(v2,a0.02,l0);Hurt(c80,d3,l0)|Active;ep0;mp0.5|ev=25")]
    [InlineData("EW_nanta_shihou", "Wugong_other|基本刀法|3|r2|Enemy_all;NoMove;FixPos_HeroAll|other/狮吼功|Damage_main(v0.2,a0.002,l0);Stun(c50,d2,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_nie_yizi", "Wugong_sword|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|sword/一字电剑|Damage_main(v2,a0.02,l0)|Active;ep0;mp1.5|dmg:_ignore_all_dodge=1,_ignore_all_parry=1")]
    [InlineData("EW_nie_zhanyi", "Wugong_other|基本刀法|3|r2|Self;NoMove;MultiTarget|extra/战意|Add_max_hp_buff(e80,l0)|Active;ep0;mp2.5|du=5")]
    [InlineData("EW_ning_jinshe", "Wugong_sword|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|sword/金蛇剑法|Damage_main(v2,a0.02,l0);Poison(c80,d5,l0)|Active;ep0;mp1.5|-")]
    [InlineData("EW_xiao_luoying", "Wugong_sword|基本刀法|3|r2|Enemy_all;NoMove;FixPos_HeroAll|sword/落英神剑|Damage_main(v1.6,a0.016,l0)|Active;ep0;mp1.5|-")]
    [InlineData("EW_xiao_tianluo", "Wugong_dodge|基本刀法|3|r2|Friend_all;NoMove;FixPos_EnemyAll|dodge/天罗地网式|Add_rate_buff(d3,l0)|Active;ep0;mp0.75|ev=40;du=3")]
    [InlineData("EW_zhuta_foguang", "Wugong_force|基本刀法|4|r3|Friend_all;NoMove;FixPos_EnemyAll|force/佛光普照|Heal(v3,a0.03,l0);Remove_debuff(l0)|Active;ep0;mp3|-")]
    [InlineData("EW_zhuta_fumo", "Wugong_pike|基本刀法|4|r3|Enemy_one_front;MoveNormal;MultiTarget|pike/伏魔杖法|Damage_main(v3,a0.03,l0)|Active;ep0;mp0.6|-")]
    [InlineData("EW_zhuta_wuxiang", "Wugong_other|基本刀法|4|r3|Friend_all;NoMove;MultiTarget|other/无相护体|Abs_All_Shield(v3,a0.03,l0)|Active;ep0;mp3|du=4")]
    [InlineData("EW_daosheng_pao", "Wugong_dodge|基本刀法|4|r3|Self;NoMove;MultiTarget|dodge/神行百变|Escape(l0)|Active;ep0;mp0.9|ch=100")]
    [InlineData("EW_huashan_dugu", "Wugong_sword|基本刀法|4|r3|Enemy_one_random;NoMove;MultiTarget|sword/独孤九剑|Damage_main(v1.2,a0.012,l0)|Active;ep0;mp1.8|dmg:_double_damage_debuff_target=1;crit:_must_crit_low_hp=1;n=9")]
    [InlineData("EW_huashan_shanxian", "Wugong_dodge|基本刀法|4|r3|Friend_all;NoMove;MultiTarget|dodge/梯云纵|Add_act(e100,l0)|Start;ep0;mp0.9|-")]
    [InlineData("EW_huashan_zhiliao", "Wugong_force|基本刀法|4|r3|Friend_one_low_hp;NoMove;MultiTarget|extra/治疗术|Heal(v6,a0.06,l0);Remove_debuff(l0)|Active;ep0;mp3|ev=1")]
    [InlineData("EW_qigai_dagou", "Wugong_pike|打狗棒法|4|r3|Enemy_all;MoveEnemyFront;FixPos_HeroAll|extra/打狗棒法|Damage_main(v2.4,a0.024,l0);Sub_act(c50,l0)|Active;ep0;mp0.6|-")]
    [InlineData("EW_bangzhu_front", "Wugong_strike|基本掌法|3|r2|Enemy_front;NoMove;MultiTarget|百花错拳|Damage_main(v2,a0.02,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_qiuqiancun_stun", "Wugong_blade|基本掌法|2|r1.5|Enemy_one_front;MoveNormal;MultiTarget|blade/金乌刀法|Damage_main(v1.5,a0.015,l0);Stun(c50,d1,l0)|Active;ep0;mp0.8|-")]
    [InlineData("EW_tanyongling_cold_all", "Wugong_strike|基本掌法|4|r3|Enemy_all;NoMove;MultiTarget|strike/寒冰绵掌|Damage_main(v1.5,a0.015,l0);Chill(c100,d3,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_tanyongling_damage_3", "Wugong_strike|基本掌法|4|r3|Enemy_one_random;MoveNormal;MultiTarget|strike/百花错拳|Damage_main(v2.4,a0.024,l0)|Active;ep0;mp3|n=3")]
    [InlineData("EW_cheng_shanxian", "Wugong_dodge|基本刀法|3|r2|Self;NoMove;MultiTarget|dodge/梯云纵|Add_act(e100,l0)|Start;ep0;mp0.75|-")]
    [InlineData("EW_cheng_xuedao", "Wugong_blade|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|blade/血刀刀法|Damage_main(v2,a0.02,l0)|Active;ep0;mp1|dmg:_steal_life=30")]
    [InlineData("EW_huleimeng_tiezhang", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|strike/铁掌|Damage_main(v2,a0.02,l0)|Active;ep0;mp2.5|dmg:_enhance_phy_damage=100")]
    [InlineData("EW_manmiao_liumai", "Wugong_strike|基本刀法|4|r3|Enemy_all;NoMove;MultiTarget|strike/六脉神剑|Damage_main(v1.8,a0.018,l0)|Active;ep0;mp3|crit:_must_crit_stay_target=1")]
    [InlineData("EW_manmiao_shanxian", "Wugong_dodge|基本刀法|4|r3|Friend_all;NoMove;MultiTarget|dodge/梯云纵|Add_act(e100,l0)|Start;ep0;mp0.9|-")]
    [InlineData("EW_murongtu_bawang", "Wugong_pike|基本刀法|4|r3|Enemy_all;NoMove;FixPos_HeroAll|pike/霸王枪|Damage_main(v2.1,a0.021,l0)|Active;ep0;mp0.6|dmg:_crit_damage=120")]
    [InlineData("EW_tuobahan_wuxing", "Wugong_strike|基本刀法|3|r2|Enemy_all;NoMove;MultiTarget|strike/五行掌法|Damage_main(v0.8,a0.008,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_tuobanu_qixing", "Wugong_sword|基本刀法|3|r2|Enemy_one_random;MoveNormal;MultiTarget|sword/七星剑法|Damage_main(v1.4,a0.014,l0)|Active;ep0;mp1.5|n=3")]
    [InlineData("EW_xuannv1_yizhichan", "Wugong_strike|基本刀法|3|r2|Enemy_back;NoMove;MultiTarget|strike/一指禅|Damage_main(v2,a0.02,l0);Stay(c80,d3,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_xuannv2_lanhua", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|extra/兰花拂穴手|Damage_main(v2,a0.02,l0);Stay(c80,d3,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_zhufaxin_fuhu", "Wugong_pike|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|pike/伏虎棍法|Damage_main(v2,a0.02,l0)|Active;ep0;mp0.5|dmg:_steal_life=10")]
    [InlineData("EW_zuoyouxian_taiji", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|strike/太极拳|Damage_main(v2,a0.02,l0)|Active;ep0;mp2.5|dmg:_ignore_force_def=1")]
    [InlineData("EW_banlv_jue", "Wugong_sword|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|sword/绝剑|Damage_main(v2,a0.02,l0);Jue(c100,d3,l0)|Active;ep0;mp1.5|dmg:_add_damage_with_mie=70")]
    [InlineData("EW_shouzuo_hanbing", "Wugong_pike|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|pike/寒冰杵法|Damage_main(v2,a0.02,l0);Chill(c100,d3,l0);Freeze(c30,d2,l0)|Active;ep0;mp0.5|dmg:_infect_chance=30;dmgcrit:_infect_chance=100")]
    [InlineData("EW_wuchen_lingshe", "Wugong_pike|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|pike/灵蛇杖法|Damage_main(v2,a0.02,l0);Poison(c100,d5,l0)|Active;ep0;mp0.5|-")]
    [InlineData("EW_wudizi_qishang", "Wugong_strike|基本刀法|2|r1.5|Enemy_one_front;MoveNormal;MultiTarget|strike/七伤拳|Damage_main(v1.5,a0.015,l0);Blood_damage(e40,l0)|Active;ep0;mp2|-")]
    [InlineData("EW_wue_yecha", "Wugong_pike|基本刀法|3|r2|Enemy_all;NoMove;MultiTarget|extra/夜叉棍|Damage_main(v1,a0.01,l0);Poison(c60,d5,l0)|Active;ep0;mp0.5|-")]
    [InlineData("EW_wukong_yangjia", "Wugong_pike|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|pike/杨家枪法|Damage_main(v2,a0.02,l0)|Active;ep0;mp0.5|dmg:_ignore_all_dodge=1,_ignore_all_thorns=1")]
    [InlineData("EW_wunian_dusha", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|strike/毒砂掌|Damage_main(v2,a0.02,l0);Poison(c50,d5,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_wunian_hanbing", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;MoveNormal;MultiTarget|strike/寒冰绵掌|Damage_main(v2,a0.02,l0);Chill(c80,d3,l0);Freeze(c10,d2,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_wunian_wudang", "Wugong_strike|基本刀法|3|r2|Enemy_back;NoMove;MultiTarget|strike/武当绵掌|Damage_main(v2,a0.02,l0);Sleep(c90,d4,l0)|Active;ep0;mp2.5|-")]
    [InlineData("EW_wuse_mie", "Wugong_strike|基本刀法|3|r2|Enemy_one_front;NoMove;MultiTarget|sword/灭剑|Damage_main(v2,a0.02,l0);Mie(c100,d3,l0)|Active;ep0;mp2.5|dmg:_add_damage_with_jue=70")]
    [InlineData("EW_zhuchi_dun", "Wugong_other|基本刀法|4|r3|Friend_all;NoMove;MultiTarget|yaopin/shield|Abs_All_damage_times(c100,d2,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_zhuchi_qishang", "Wugong_strike|基本刀法|4|r3|Enemy_one_front;MoveNormal;MultiTarget|strike/七伤拳|Damage_main(v3,a0.03,l0);Blood_damage(e20,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_zhuchi_zhiliao", "Wugong_force|基本刀法|4|r3|Friend_all;NoMove;MultiTarget|extra/治疗术|Heal(v3,a0.03,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_xs_chill1", "Wugong_sword|寒冰绵掌|2|r1.5|Enemy_one_random;NoMove;MultiTarget|sword/雪山剑法|Damage_main(v1.5,a0.015,l0);Chill(c80,d3,l0)|Active;ep0;mp1.2|-")]
    [InlineData("EW_xs_chill2", "Wugong_sword|寒冰绵掌|3|r2|Enemy_one_random;NoMove;MultiTarget|sword/雪山剑法|Damage_main(v2,a0.02,l0);Chill(c80,d3,e1,l0)|Active;ep0;mp1.5|-")]
    [InlineData("EW_xs_chill3", "Wugong_sword|寒冰绵掌|3|r2|Enemy_one_random;NoMove;MultiTarget|sword/雪山剑法|Damage_main(v2,a0.02,l0);Chill(c80,d3,e2,l0)|Active;ep0;mp1.5|-")]
    [InlineData("EW_xs_chill_all", "Wugong_blade|寒冰绵掌|4|r3|Enemy_all;NoMove;FixPos_HeroAll|blade/万刀森罗|Damage_main(v1.8,a0.018,l0);Chill(c80,d3,e2,l0)|Active;ep0;mp1.2|-")]
    [InlineData("EW_xs_crash", "Wugong_blade|基本刀法|4|r3|Enemy_low_hp;MoveNormal;MultiTarget|blade/庖丁刀法|Damage_main(v9,a0.09,l0)|Active;ep0;mp1.2|dmg:_crash_freeze=200,_ignore_all_dodge=1,_ignore_all_parry=1,_ignore_all_thorns=1,_ignore_phy_def=1")]
    [InlineData("EW_xs_dugu", "Wugong_sword|基本刀法|4|r3|Enemy_one_front;NoMove;MultiTarget|sword/独孤九剑|Damage_main(v3,a0.03,l0);Chill(c100,d4,e2,l0)|Active;ep0;mp1.8|dmg:_double_damage_debuff_target=1;crit:_must_crit_low_hp=1")]
    [InlineData("EW_xs_force_hurt_all", "Wugong_pike|基本刀法|4|r3|Enemy_all;NoMove;FixPos_HeroAll|pike/霸王枪|Damage_main(v3,a0.03,l0);Hurt_Force(c80,d3,l0)|Active;ep0;mp0.6|ev=50")]
    [InlineData("EW_xs_freeze", "Wugong_strike|寒冰绵掌|4|r3|Enemy_one_random;NoMove;MultiTarget|strike/神驼雪山掌|Damage_main(v3,a0.03,l0);Freeze(c100,d3,l0)|Active;ep0;mp3|-")]
    [InlineData("EW_xs_hurt_all", "Wugong_pike|基本刀法|4|r3|Enemy_all;NoMove;MultiTarget|pike/岳家枪法|Damage_main(v3,a0.03,l0);Hurt(c80,d3,l0)|Active;ep0;mp0.6|ev=50")]
    [InlineData("EW_xs_liumai_one", "Wugong_strike|寒冰绵掌|4|r3|Enemy_one_front;NoMove;MultiTarget|strike/六脉神剑|Damage_main(v1.8,a0.018,l0)|Active;ep0;mp3|crit:_must_crit_low_hp=1;n=6;mp=6")]
    [InlineData("EW_xs_noheal", "Wugong_pike|基本刀法|4|r3|Enemy_all;NoMove;MultiTarget|sword/苗家剑法|Damage_main(v3,a0.03,l0);Noheal(c100,d4,l0)|Active;ep0;mp0.6|-")]
    [InlineData("EW_xs_speed", "Wugong_other|寒冰绵掌|4|r3|Friend_all;NoMove;MultiTarget|dodge/瞬息千里|Add_speed_buff(d5,l0)|Active;ep0;mp3|ev=30")]
    public void EachTechniqueBuildsItsData(string className, string expected)
    {
        // Creation goes by string through the same table that the catalogue test queries, so a row
        // whose class has no entry cannot get past this step.
        var w = EnemyWugongClassTable.Create(className);
        // Stops with a clear failure when the table gives nothing back; otherwise the next line
        // would end in a null reference instead.
        Assert.NotNull(w);
        // Shows that the name leads to its own class. The text below cannot prove that alone:
        // EW_huashan_shanxian and EW_manmiao_shanxian have the same expected line, so a table that
        // swapped the two would still match on data.
        Assert.Equal(className, w!.GetType().Name);
        // One comparison covers all the data, so a failure shows the whole actual line beside the
        // expected one. Describe also makes assertions of its own while it probes the hooks, so
        // this line can fail before the two strings are compared.
        Assert.Equal(expected, Describe(w));
        // The shown name is the localised name key (the one no-kind hit has an empty name).
        if (w._name != "") Assert.True(PlatformServices.Current.Localization.Has(w._name!), w._name);
    }

    /// <summary>
    /// Writes a number with at most six decimals and no trailing zeros, which hides the error of a
    /// float: 0.01f widened to double is about 0.00999999978 and comes out as 0.01, while 2f comes
    /// out as 2. The invariant culture keeps the decimal sign a point on machines set to a comma,
    /// which would also clash with the commas between the parts of a cell.
    /// </summary>
    private static string N(float x) => ((double)x).ToString("0.######", CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes one cell as its type and its non-zero numbers. A Hurt cell with chance 65, duration 2
    /// and effect 20 becomes Hurt(c65,d2,e20,l0); the letters v and a are absent because both
    /// numbers are zero. A missing letter in a row therefore states that the stored number is zero,
    /// and is checked like the rest.
    /// </summary>
    private static string Cell(ActiveSkillCell c)
    {
        // Collects the parts in the order of the calls below. That order is part of the expected
        // text, so moving a call would break the rows whose cells hold both of the numbers
        // involved.
        var parts = new List<string>();
        // Leaves out only an exact zero. A negative number is kept with its sign, and a tiny one
        // that N rounds away would still leave its letter behind, as in v0.
        void Add(string key, float v) { if (v != 0f) parts.Add(key + N(v)); }
        // The value is written as stored in the cell, with the star ratio standing in its own
        // field. The two need not agree: EW_wangdaozhang_sleep has the ratio 2 but a main value of
        // 1.2.
        Add("v", c._value);
        // Written separately from the value so that a change to one of them alone shows up.
        // EW_chenjian_chenjian, for example, has value 4.95 and addition 0.0495, a hundredth of
        // it.
        Add("a", c._valueAddition);
        // This is the chance stored in the cell, not the answer of GetCurrentChance.
        // EW_daosheng_pao stores none, so its cell reads Escape(l0), and its chance of 100 appears
        // as ch=100 among the hooks.
        Add("c", c._chanceBase);
        // A cell without d may still last for a time. EW_liangshoucheng_def stores no duration in
        // Add_def_buff(e50,l0), and its 5 comes from GetCurrentDuration, shown as du=5.
        Add("d", c._durationBase);
        // Techniques keep the strength of an effect in one of two places. EW_chenjian_duanmai
        // stores 20 in its Hurt cell and shows e20, while EW_jinwuji_hurt stores nothing there and
        // shows ev=50 from its method.
        Add("e", c._effect_value);
        // The level bypasses Add, so it is written even when it is zero and the brackets are never
        // empty. It tells apart cells such as those of EW_luohan_hanbing, which carry l1 where the
        // similar EW_wunian_hanbing has l0.
        parts.Add("l" + c._active_level);
        // The skill type is written by its name, so renaming a type changes the expected text of
        // each row that uses it.
        return c._skillType + "(" + string.Join(",", parts) + ")";
    }

    /// <summary>
    /// Joins nine fields with a bar, in the order given in the summary above the class. The
    /// technique must have an active skill. The last field comes from Hooks, which calls methods of
    /// the technique and asserts that they restore the sheet, so a caller gets a failed assertion
    /// rather than a string when a pair does not balance.
    /// </summary>
    internal static string Describe(Wugong w)
    {
        // The mark only silences the compiler; a technique without an active skill would fail on
        // the next line, where its cells are read.
        var s = w._activeSkill!;
        // Cells keep the order they have in the skill, so swapping two of them fails the row even
        // if their numbers are the same. EW_chenjian_zhenyuan, for one, must list Remove_debuff
        // before Abs_All_Shield.
        string cells = string.Join(";", s._cells.Select(Cell));
        // The inner-force ratio goes through N because it is often a fraction, such as 0.75 or
        // 1.8. The word jiguang is added only when the flag is set, so a row without it also
        // checks that the flag is off.
        string cost = s._castType + ";ep" + s._ep_cost + ";mp" + N(s._mp_cost_ratio) + (w._isJiguang ? ";jiguang" : "");
        // BaseType is the direct parent and not the root of the family: EW_chenjian_jianlu reports
        // EW_huashan_huashan, whose own row reports Wugong_sword. Star and ratio are both written
        // because the ratio does not grow evenly: in the rows, stars 1, 2, 3 and 4 give 1, 1.5, 2
        // and 3. A missing effect path is written as none, which keeps it apart from an empty one.
        return string.Join("|", w.GetType().BaseType!.Name, w._name, w._star, "r" + N(w.GetRatioWithStar()),
            s._targetType + ";" + s._moveType + ";" + s._effectPosType, s._skill_effect ?? "none", cells, cost, Hooks(w));
    }

    // Probes the hooks on a caster whose sheet holds a distinct value in every field; each pair must
    // leave the sheet exactly as it found it.
    private static string Hooks(Wugong w)
    {
        // A new caster for each call keeps whatever one technique does to its sheet from reaching
        // the probe of another.
        var caster = new Character();
        // The hooks are handed only the caster, so the sheet has to be stored on it for their
        // changes to land there. Keeping the same object in a local lets the comparisons below see
        // those changes directly.
        var sheet = caster._charAttribute = new CharAttribute(caster);
        // Starting values other than zero expose a hook that overwrites where it should add and
        // take away. If the before call adds 50 and the after call sets 0, a sheet starting at 0
        // looks restored, but one starting at 7 goes to 57 and then to 0, which is reported. This
        // must come before the snapshot, or the scrambling itself would count as a change.
        SheetDiff.Scramble(sheet);
        // Taken once and used as the base of all six comparisons below. That works only because
        // each pair is shown to have restored the sheet before the next one starts.
        var before = SheetDiff.Snapshot(sheet);
        // Entries are added in a fixed order: the sheet changes first, then ev, ch, du, n and mp.
        // The rows rely on that order, since the entries end up joined in one string.
        var hooks = new List<string>();

        // The ordinary hit comes first, with the critical flag off; its result is the base against
        // which the critical one is judged further down.
        w.TempAttrBeforeDamage(caster, false);
        // Has to be read between the two calls, since the after call takes the bonus away again.
        // Several changed fields come out in one text, such as
        // _ignore_all_dodge=1,_ignore_all_parry=1 for EW_muqiubai_nododge; no change gives an
        // empty text.
        string dmg = SheetDiff.Changes(before, sheet);
        // Gets the same flag as the call before it, because the amount to take back may depend on
        // it.
        w.TempAttrAfterDamage(caster, false);
        // An empty text means that the sheet is back at the snapshot. A bonus left behind would
        // outlive the hit it was meant for, and here it would also be counted in the next two
        // measurements.
        Assert.Equal("", SheetDiff.Changes(before, sheet));
        // The same pair again with the critical flag on, since a technique may give a different
        // bonus then. EW_shouzuo_hanbing adds 30 to _infect_chance on an ordinary hit and 100 on a
        // critical one.
        w.TempAttrBeforeDamage(caster, true);
        // Measured against the original snapshot, so it holds the full critical bonus and not the
        // difference from the ordinary one: 100 for EW_shouzuo_hanbing, not 70.
        string dmgCrit = SheetDiff.Changes(before, sheet);
        // The flag matters most here. For a bonus of 30 or 100, undoing the critical hit as an
        // ordinary one would take back 30 and leave 70 on the sheet.
        w.TempAttrAfterDamage(caster, true);
        // Checked separately from the ordinary hit, because a pair can balance with the flag off
        // and still leave something behind with it on.
        Assert.Equal("", SheetDiff.Changes(before, sheet));
        // The crit pair is separate from the damage pair and takes no flag. It carries bonuses
        // such as _must_crit_stay_target, which EW_junshi_crit raises by 1 while its damage pair
        // changes nothing.
        w.TempAttrBeforeCrit(caster);
        // Since the damage bonuses are already gone, only what the crit pair adds is read here.
        // EW_huashan_dugu uses both pairs, and its row keeps _double_damage_debuff_target under
        // dmg and _must_crit_low_hp under crit.
        string crit = SheetDiff.Changes(before, sheet);
        // Ends the last pair; the calls that follow only read numbers from the technique and do
        // not look at the sheet.
        w.TempAttrAfterCrit(caster);
        // Holds the crit pair to the same rule as the damage pair: whatever it raises, it must
        // take back in full.
        Assert.Equal("", SheetDiff.Changes(before, sheet));

        // A technique that leaves the sheet alone gets no entry, so an unexpected bonus shows up
        // as extra text in the actual line.
        if (dmg != "") hooks.Add("dmg:" + dmg);
        // Written only when the critical hit differs from the ordinary one. A row with dmg and no
        // dmgcrit therefore states that both give the same bonus, as in EW_blade_steal with
        // _steal_life=80.
        if (dmgCrit != dmg) hooks.Add("dmgcrit:" + dmgCrit);
        // Kept under its own label, because the same field raised by the other pair would be a
        // different behaviour and should fail the row.
        if (crit != "") hooks.Add("crit:" + crit);

        // A made-up cell whose chance is 777, duration 778 and effect 779. A method that passes on
        // the number of the cell returns one of these, and one with a constant of its own returns
        // something else. The three are unlike the constants in the rows: with a chance of 100
        // here, the ch=100 of EW_daosheng_pao could not be told from the number of the cell.
        var probe = ActiveSkillCell.StatusEffect(ActiveSkillCell.SkillType.None, 777f, 778f, 779f, 0);
        // The var pattern matches whatever is returned and serves only to name the result, so the
        // method is called once and its answer is both tested and printed. EW_chenjian_canjia
        // answers 0.25 for the probe, which gives ev=0.25; an answer of 779 adds nothing.
        if (w.GetCurrentEffectValue(probe, false) is var ev && ev != 779f) hooks.Add("ev=" + N(ev));
        // Compares with 777, the chance of the probe. EW_8_dubao answers 1 and shows ch=1, and
        // EW_chenjian_dubao, which has it as its parent, shows the same.
        if (w.GetCurrentChance(probe, false) is var ch && ch != 777f) hooks.Add("ch=" + N(ch));
        // Compares with 778, the duration of the probe. The answer may differ from the cells of
        // the technique itself: EW_lin_yuxiao stores 3 in its Sleep cell but answers 4, so its row
        // holds both d3 and du=4.
        if (w.GetCurrentDuration(probe, false) is var du && du != 778f) hooks.Add("du=" + N(du));
        // One strike is the plain case and is left out; EW_mingyue_jifeng shows n=2 and
        // EW_huashan_dugu n=9. The count is asked for with the argument 3, so a row states the
        // answer for that argument only.
        if (w.GetActionCount(3) is var n && n != 1) hooks.Add("n=" + n);
        // The base here is the ratio stored in the skill and not a number of the probe.
        // EW_xs_liumai_one stores 3, written as mp3 in the cost field, but its method answers 6,
        // so mp=6 is added here.
        if (w.GetMpRatio() is var mp && mp != w._activeSkill!._mp_cost_ratio) hooks.Add("mp=" + N(mp));
        // A lone dash stands for no entries, so the last field of a row is not left empty and the
        // absence of hooks is stated outright.
        return hooks.Count == 0 ? "-" : string.Join(";", hooks);
    }
}
