/*
 * Looks up a fixed list of technique names in EnemyWugongClassTable and fails if any of them is
 * unknown there. The test splits the constant into names, keeps those for which Contains answers
 * false and expects nothing to remain. The list is not read from the enemy kinds, so a name that a
 * kind starts to use is covered only once it is written into the constant as well.
 */
using Game.Enemies.Techniques;

namespace Game.Tests.Enemies;

/// <summary>
/// Asks only whether a name is known and builds no technique; what a technique holds is compared in
/// EnemyTechniqueDataTests. A name listed here without a row there is therefore checked for its
/// existence alone.
/// </summary>
public class EnemyTechniqueCatalogueTests
{
    // Every enemy technique that an enemy or ally kind of the game adds by name (the hidden-weapon
    // throw EW_anqi is built with its item and is not looked up by name).
    private const string c_named_by_kinds =
        "EW_3_buff_atk EW_3_buff_hp EW_3_stay EW_3_stun EW_4_chill EW_4_crash " +
        "EW_4_freeze EW_6_jue EW_6_mie EW_7_stay EW_8_dubao EW_8_poison " +
        "EW_bangzhu_front EW_banlv_jue EW_beita_fuhu EW_beita_jinzhong EW_blade_steal EW_cheng_shanxian " +
        "EW_cheng_xuedao EW_chenjian_bixue EW_chenjian_canjia EW_chenjian_chenjian EW_chenjian_chenmao EW_chenjian_duanhun " +
        "EW_chenjian_duanmai EW_chenjian_dubao EW_chenjian_duchao EW_chenjian_dunji EW_chenjian_fenglan EW_chenjian_fenshuidao " +
        "EW_chenjian_fuming EW_chenjian_gefan EW_chenjian_gouhun EW_chenjian_guxiao EW_chenjian_hanchao EW_chenjian_jianci " +
        "EW_chenjian_jiandun EW_chenjian_jianlu EW_chenjian_jingchen EW_chenjian_jingtao EW_chenjian_nichao EW_chenjian_qingjiao " +
        "EW_chenjian_shouyuan EW_chenjian_suolan EW_chenjian_tunhai EW_chenjian_wanjian EW_chenjian_wuying EW_chenjian_xingchao " +
        "EW_chenjian_yazhou EW_chenjian_yinxuedao EW_chenjian_zhenhai EW_chenjian_zhenyuan EW_chenjian_zhumu EW_daofa " +
        "EW_daofa_all EW_daosheng_pao EW_duan_duanjia EW_gongfeng_stay EW_gongzhu_yuluo EW_gongzhu_yuyi " +
        "EW_guanhai_xiangmo EW_gunfa EW_gunfa_all EW_hfl_daofei_noheal EW_huashan_dugu EW_huashan_huashan " +
        "EW_huashan_shanxian EW_huashan_zhiliao EW_huleimeng_tiezhang EW_jianfa EW_jianfa_all EW_jianzhanglao_burn " +
        "EW_jiguang_1 EW_jiguang_2 EW_jiguang_3 EW_jiguang_4 EW_jinwuji_hurt EW_jiumenshiwei_forcehurt " +
        "EW_juhan_subact EW_junshi_crit EW_ksb_bangzhu_alldamage EW_ksb_bangzhu_alldef EW_ksb_bangzhu_frozen EW_ksb_di_allact " +
        "EW_ksb_di_allhp EW_ksb_di_remove EW_ksb_di_subact EW_ksb_ren_def EW_ksb_ren_mie EW_ksb_shouwei_dun " +
        "EW_ksb_tian_atk EW_ksb_tian_jue EW_ksb_zhanglao_def EW_ksb_zhanglao_speed EW_ksb_zhanglao_subact EW_laoshan1_cold " +
        "EW_laoshan1_dun EW_laoshan2_cold EW_laoshan3_cold EW_lg_boss_fuhuo EW_liangshoucheng_def EW_liangshoucheng_hurt " +
        "EW_liangzhanglao_burn EW_liangzhanglao_speed EW_ligongzi_subact EW_lin_yuxiao EW_lin_zhiliao EW_litancao_stay " +
        "EW_litancao_stay_crit EW_ll_heiyiren_alldamage EW_ll_heiyiren_fanzhen EW_ll_heiyiren_speed EW_ll_heiyiren_stealmp EW_ll_renyao_poison " +
        "EW_ll_renyao_speed EW_ll_youhufa_hurt EW_ll_zuohufa_noheal EW_lsbxiaoloulou_cold EW_luohan_dusha EW_luohan_hanbing " +
        "EW_luohan_jinzhong EW_luohan_luohan EW_luohan_ranmu EW_luohan_shuishang EW_luohan_tiezhang EW_luohan_wuxiang " +
        "EW_luohan_zhiliao EW_luzhanglao_atk EW_luzhanglao_stun EW_manmiao_liumai EW_manmiao_shanxian EW_mengmiangaoshou_hurt " +
        "EW_mengmianren_noheal EW_mengmianren_steal EW_miangmian3_forcehurt EW_mingyue_jifeng EW_muqiubai_hurt_force EW_muqiubai_nododge " +
        "EW_murongtu_bawang EW_nanhufa_shield EW_nanta_qimei EW_nanta_shihou EW_neimen_dun EW_nie_yizi " +
        "EW_nie_zhanyi EW_ning_jinshe EW_nvhufa_freeze EW_nvhufa_hellall EW_qigai_dagou EW_qiuqiancun_stun " +
        "EW_sandangjia_stay EW_shougegaoshou_hurt EW_shouzuo_hanbing EW_shutong_burn EW_shutong_forcehurt EW_shutong_steal " +
        "EW_tanyongling_cold_all EW_tanyongling_damage_3 EW_tm_burnblade EW_tuobahan_wuxing EW_tuobanu_qixing EW_wangdaozhang_sleep " +
        "EW_wangxiaoxian_all EW_wuchen_lingshe EW_wudizi_qishang EW_wue_yecha EW_wukong_yangjia EW_wunian_dusha " +
        "EW_wunian_hanbing EW_wunian_wudang EW_wuse_mie EW_xiao_luoying EW_xiao_tianluo EW_xieruyi_all " +
        "EW_xieruyi_stun EW_xs_chill1 EW_xs_chill2 EW_xs_chill3 EW_xs_chill_all EW_xs_crash " +
        "EW_xs_dugu EW_xs_force_hurt_all EW_xs_freeze EW_xs_hurt_all EW_xs_liumai_one EW_xs_noheal " +
        "EW_xs_speed EW_xuannv1_yizhichan EW_xuannv2_lanhua EW_yingzei_stealhp EW_zhangfa EW_zhangfa_all " +
        "EW_zhuchi_dun EW_zhuchi_qishang EW_zhuchi_zhiliao EW_zhufaxin_fuhu EW_zhuqiang_noheal EW_zhuta_foguang " +
        "EW_zhuta_fumo EW_zhuta_wuxiang EW_ziyan_chunfeng EW_ziyan_tianyu EW_zuoyouxian_taiji ";

    /// <summary>
    /// The names are plain strings, so the compiler cannot tell when one of them has no entry in
    /// the table. This test turns such a gap into a failure that names the technique.
    /// </summary>
    [Fact]
    public void EveryTechniqueAKindNamesResolvesThroughTheTable()
    {
        // Each piece of the constant ends in a space so that the last name of one piece does not
        // run into the first of the next, as EW_4_crash and EW_4_freeze would. The final piece
        // ends in one too, which would give an empty name at the end; RemoveEmptyEntries drops it
        // before the lookup.
        var missing = c_named_by_kinds.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Where(name => !EnemyWugongClassTable.Contains(name));
        // The query is lazy, so the lookups run while this assertion walks it. Asserting on the
        // collection rather than on a flag lets the failure message show the missing names.
        Assert.Empty(missing);
    }
}
