/*
 * Defines four bosses that consist of nothing but a weapon kind and a pool of techniques, both
 * passed to the ChallengeMaster constructor. That base class stores the weapon, turns on random
 * choice and does the whole configuration, so a change in strength belongs there and a change in
 * repertoire belongs here.
 */
using Game.Enemies.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Enemies;

/// <summary>The masked blademan.</summary>
public class Enemy_tz_daoke : ChallengeMaster
{
    /// <summary>
    /// The weapon passed here also picks the grade that Configure doubles and the damage reduction
    /// it raises by level / 400, which is 0.25 at level 100. The pool holds 14 techniques, none
    /// listed twice.
    /// </summary>
    public Enemy_tz_daoke() : base(EquipmentType.Weapon_Blade,
        new EW_daofa(), new EW_hfl_daofei_noheal(), new EW_juhan_subact(), new EW_mengmianren_steal(),
        new EW_xiao_tianluo(), new EW_gongzhu_yuluo(), new EW_gongzhu_yuyi(), new EW_ksb_shouwei_dun(),
        new EW_ksb_zhanglao_speed(), new EW_ll_youhufa_hurt(), new EW_cheng_xuedao(), new EW_qiuqiancun_stun(),
        new EW_gongfeng_stay(), new EW_lsbxiaoloulou_cold())
    {
    }
}

/// <summary>The masked swordsman.</summary>
public class Enemy_tz_jianke : ChallengeMaster
{
    /// <summary>
    /// A pool of 15 different techniques, built anew for each instance, so two masters never share
    /// a technique object.
    /// </summary>
    public Enemy_tz_jianke() : base(EquipmentType.Weapon_Sword,
        new EW_jianfa(), new EW_junshi_crit(), new EW_laoshan1_cold(), new EW_muqiubai_hurt_force(),
        new EW_muqiubai_nododge(), new EW_shougegaoshou_hurt(), new EW_duan_duanjia(), new EW_lin_yuxiao(),
        new EW_lin_zhiliao(), new EW_ning_jinshe(), new EW_xiao_luoying(), new EW_ksb_ren_mie(),
        new EW_ksb_tian_jue(), new EW_tuobanu_qixing(), new EW_nvhufa_freeze())
    {
    }
}

/// <summary>The beggar master of the staff.</summary>
public class Enemy_tz_qigai : ChallengeMaster
{
    /// <summary>
    /// Also 15 techniques, with the basic EW_gunfa counted as one of them.
    /// </summary>
    public Enemy_tz_qigai() : base(EquipmentType.Weapon_Pike,
        new EW_gunfa(), new EW_jinwuji_hurt(), new EW_sandangjia_stay(), new EW_beita_fuhu(),
        new EW_nanta_qimei(), new EW_nanta_shihou(), new EW_zhuta_fumo(), new EW_zhuta_wuxiang(),
        new EW_murongtu_bawang(), new EW_wuchen_lingshe(), new EW_wue_yecha(), new EW_wukong_yangjia(),
        new EW_liangzhanglao_burn(), new EW_luzhanglao_stun(), new EW_qigai_dagou())
    {
    }
}

/// <summary>The unbeaten fist.</summary>
public class Enemy_tz_quanshi : ChallengeMaster
{
    /// <summary>
    /// The largest pool, with 17 techniques, each listed once.
    /// </summary>
    public Enemy_tz_quanshi() : base(EquipmentType.Weapon_Force,
        new EW_zhangfa(), new EW_ligongzi_subact(), new EW_miangmian3_forcehurt(), new EW_wangdaozhang_sleep(),
        new EW_mengmiangaoshou_hurt(), new EW_yingzei_stealhp(), new EW_beita_jinzhong(), new EW_nie_zhanyi(),
        new EW_ksb_bangzhu_alldamage(), new EW_ksb_bangzhu_frozen(), new EW_ksb_di_subact(), new EW_ll_heiyiren_stealmp(),
        new EW_ll_renyao_poison(), new EW_manmiao_liumai(), new EW_tuobahan_wuxing(), new EW_xuannv1_yizhichan(),
        new EW_wudizi_qishang())
    {
    }
}
