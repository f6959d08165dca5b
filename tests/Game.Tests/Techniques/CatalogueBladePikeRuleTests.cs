/*
 * Pins the special rules of the blade and pike techniques just below and at the levels where they
 * change. Make builds a technique by class name at a given level and grant, and the tests then
 * drive it by one of three routes: hook pairs that change a hero's sheet, getters that answer a
 * value for a cell or the skill, and the texts that describe the tiers. The same numbers are thus
 * checked in effect and in wording, so a changed rule usually needs its rows updated in more than
 * one table. Tiers three, five, seven and nine begin at levels 30, 50, 70 and 90.
 */
using System.Globalization;
using Game.Platform;
using Game.Techniques;
using Game.Tests.Support;
using static Game.Techniques.ActiveSkill;

namespace Game.Tests.Techniques;

// The special rules of the blade and pike techniques at their tier boundaries. In the hook pairs
// the amounts of every tier reached add up; value rules take the highest tier reached.
public class CatalogueBladePikeRuleTests : GameTest
{
    /// <summary>
    /// Builds a fresh technique for each call, so no state passes between rows. The level is
    /// written straight to its field, while the grant goes through SetExpandValue even when it is
    /// 0. An unknown class name fails at the first use of the result.
    /// </summary>
    private static Wugong Make(string name, int level, float grant)
    {
        var w = WugongClassTable.Create(name)!;
        w._level = level;
        w.SetExpandValue(grant);
        return w;
    }

    // What the before hook of a pair adds to the caster's sheet ("" for nothing), measured against
    // the sheet before it; the after hook must take it back.
    [Theory]
    // blade, critical roll
    [InlineData("BaGuaDaoFa", 29, false, 0, "Crit", "")]
    [InlineData("BaGuaDaoFa", 30, false, 0, "Crit", "_crit_chance=25")]
    [InlineData("KaiShandDaoFa", 29, false, 0, "Crit", "")]
    [InlineData("KaiShandDaoFa", 30, false, 0, "Crit", "_crit_chance=25")]
    [InlineData("MoYanDaoFa", 89, false, 0, "Crit", "")]
    [InlineData("MoYanDaoFa", 90, false, 0, "Crit", "_crit_chance=40")]
    [InlineData("SongJiaDaoFa", 29, false, 0, "Crit", "")]
    [InlineData("SongJiaDaoFa", 30, false, 0, "Crit", "_crit_chance=25")]
    [InlineData("WanDaoSenLuo", 29, false, 0, "Crit", "")]
    [InlineData("WanDaoSenLuo", 30, false, 0, "Crit", "_must_crit_low_hp=1")]
    [InlineData("YuYiDao", 29, false, 0, "Crit", "")]
    [InlineData("YuYiDao", 30, false, 0, "Crit", "_must_crit_stay_target=1")]
    // blade, damage step
    [InlineData("BaGuaDaoFa", 69, true, 0, "Damage", "")]
    [InlineData("BaGuaDaoFa", 70, false, 0, "Damage", "_crit_damage=70")]
    [InlineData("BaWangDaoFa", 29, false, 0, "Damage", "")]
    [InlineData("BaWangDaoFa", 30, false, 0, "Damage", "_steal_life=20")]
    [InlineData("ChaiDaoShiBaLu", 29, false, 0, "Damage", "")]
    [InlineData("ChaiDaoShiBaLu", 30, false, 0, "Damage", "_crit_damage=30")]
    [InlineData("HuJiaDaoFa", 29, false, 0, "Damage", "")]
    [InlineData("HuJiaDaoFa", 30, false, 0, "Damage", "_crit_damage=30")]
    [InlineData("HuJiaDaoFa", 50, false, 0, "Damage", "_crit_damage=80")]
    [InlineData("HuJiaDaoFa", 70, false, 0, "Damage", "_crit_damage=150")]
    [InlineData("HuJiaDaoFa", 70, false, 50, "Damage", "_crit_damage=225")]
    [InlineData("MoYanDaoFa", 109, true, 0, "Damage", "")]
    [InlineData("MoYanDaoFa", 0, false, 10, "Damage", "_ignore_all_dodge=1")]
    [InlineData("PaoDingDaoFa", 29, true, 0, "Damage", "")]
    [InlineData("PaoDingDaoFa", 30, false, 0, "Damage", "_ignore_all_thorns=1")]
    [InlineData("PaoDingDaoFa", 50, false, 0, "Damage", "_ignore_all_parry=1,_ignore_all_thorns=1")]
    [InlineData("PaoDingDaoFa", 70, false, 0, "Damage", "_ignore_all_dodge=1,_ignore_all_parry=1,_ignore_all_thorns=1")]
    [InlineData("PaoDingDaoFa", 90, false, 0, "Damage", "_ignore_all_dodge=1,_ignore_all_parry=1,_ignore_all_thorns=1,_ignore_phy_def=1")]
    [InlineData("RanMuDaoFa", 109, true, 0, "Damage", "")]
    [InlineData("RanMuDaoFa", 0, false, 1, "Damage", "_ignore_all_dodge=1")]
    [InlineData("RuYiDao", 29, true, 0, "Damage", "")]
    [InlineData("RuYiDao", 30, false, 0, "Damage", "")]
    [InlineData("RuYiDao", 30, true, 0, "Damage", "_ignore_all_dodge=1")]
    [InlineData("RuYiDao", 50, false, 0, "Damage", "_crit_damage=50")]
    [InlineData("RuYiDao", 70, false, 0, "Damage", "_crit_damage=120")]
    [InlineData("RuYiDao", 90, false, 0, "Damage", "_crit_damage=120")]
    [InlineData("RuYiDao", 90, true, 0, "Damage", "_crit_damage=120,_ignore_all_dodge=1,_ignore_phy_def=1")]
    [InlineData("SongJiaDaoFa", 49, false, 0, "Damage", "")]
    [InlineData("SongJiaDaoFa", 50, false, 0, "Damage", "_crit_damage=50")]
    [InlineData("SongJiaDaoFa", 70, false, 0, "Damage", "_crit_damage=120")]
    [InlineData("SongJiaDaoFa", 70, false, 50, "Damage", "_crit_damage=180")]
    [InlineData("WanDaoSenLuo", 69, false, 0, "Damage", "")]
    [InlineData("WanDaoSenLuo", 70, false, 0, "Damage", "_crit_damage=70")]
    [InlineData("WanDaoSenLuo", 90, false, 0, "Damage", "_crit_damage=190")]
    [InlineData("XuanXuanDaoFa", 30, false, 0, "Damage", "_crit_damage=30")]
    [InlineData("XuanXuanDaoFa", 50, false, 0, "Damage", "_crit_damage=80")]
    [InlineData("XueDaoDaoFa", 29, false, 0, "Damage", "")]
    [InlineData("XueDaoDaoFa", 30, false, 0, "Damage", "_steal_life=30")]
    [InlineData("XueDaoDaoFa", 30, false, 15, "Damage", "_steal_life=45")]
    [InlineData("YuanYangDao", 30, false, 0, "Damage", "_crit_damage=30")]
    [InlineData("YuanYangDao", 50, false, 0, "Damage", "_crit_damage=30,_rate=500")]
    [InlineData("YuanYangDao", 70, false, 0, "Damage", "_crit_damage=100,_rate=500")]
    [InlineData("YuanYangDao", 70, false, 50, "Damage", "_crit_damage=135,_rate=500")]
    [InlineData("YuYiDao", 49, false, 0, "Damage", "")]
    [InlineData("YuYiDao", 50, false, 0, "Damage", "_crit_damage=50")]
    [InlineData("YuYiDao", 70, false, 0, "Damage", "_crit_damage=120")]
    // pike, critical roll
    [InlineData("DuanHunQiang", 29, false, 0, "Crit", "")]
    [InlineData("DuanHunQiang", 30, false, 0, "Crit", "_must_crit_stay_target=1")]
    [InlineData("HuYanQiangFa", 29, false, 0, "Crit", "")]
    [InlineData("HuYanQiangFa", 30, false, 0, "Crit", "_crit_chance=25")]
    [InlineData("KongLingGunFa", 69, false, 0, "Crit", "")]
    [InlineData("KongLingGunFa", 70, false, 0, "Crit", "_must_crit_chill_target=1")]
    [InlineData("LiaoYuanBaiJi", 29, false, 0, "Crit", "")]
    [InlineData("LiaoYuanBaiJi", 30, false, 0, "Crit", "_must_crit_low_hp=1")]
    [InlineData("LieHunQiangFa", 29, false, 0, "Crit", "")]
    [InlineData("LieHunQiangFa", 30, false, 0, "Crit", "_must_crit_low_hp=1")]
    [InlineData("YangJiaQiangFa", 49, false, 0, "Crit", "")]
    [InlineData("YangJiaQiangFa", 50, false, 0, "Crit", "_crit_chance=30")]
    [InlineData("YueJiaQiangFa", 89, false, 0, "Crit", "")]
    [InlineData("YueJiaQiangFa", 90, false, 0, "Crit", "_crit_chance=40")]
    // pike, damage step
    [InlineData("BaWangQiang", 29, true, 0, "Damage", "")]
    [InlineData("BaWangQiang", 30, false, 0, "Damage", "_crit_damage=30")]
    [InlineData("BaWangQiang", 50, false, 0, "Damage", "_crit_damage=80")]
    [InlineData("BaWangQiang", 70, false, 0, "Damage", "_crit_damage=150")]
    [InlineData("BaWangQiang", 90, false, 0, "Damage", "_crit_damage=240")]
    [InlineData("BaWangQiang", 90, false, 50, "Damage", "_crit_damage=360")]
    [InlineData("DaGouBangFa", 29, false, 0, "Damage", "")]
    [InlineData("DaGouBangFa", 30, false, 0, "Damage", "_crit_damage=30")]
    [InlineData("DaGouBangFa", 50, false, 0, "Damage", "_crit_damage=80")]
    [InlineData("DaGouBangFa", 50, false, 50, "Damage", "_crit_damage=120")]
    [InlineData("DaLiJinGangChu", 69, false, 0, "Damage", "")]
    [InlineData("DaLiJinGangChu", 70, false, 0, "Damage", "_crit_damage=70")]
    [InlineData("DuanHunQiang", 49, false, 0, "Damage", "")]
    [InlineData("DuanHunQiang", 50, false, 0, "Damage", "_crit_damage=50")]
    [InlineData("DuanHunQiang", 70, false, 0, "Damage", "_crit_damage=120")]
    [InlineData("DuanHunQiang", 70, false, 50, "Damage", "_crit_damage=180")]
    [InlineData("FengMoZhangFa", 49, true, 0, "Damage", "")]
    [InlineData("FengMoZhangFa", 50, false, 0, "Damage", "_add_ep_with_crit=1")]
    [InlineData("FuHuGunFa", 29, false, 0, "Damage", "")]
    [InlineData("FuHuGunFa", 30, false, 0, "Damage", "_steal_life=20")]
    [InlineData("FuHuGunFa", 50, false, 0, "Damage", "_crit_damage=50,_steal_life=20")]
    [InlineData("FuHuGunFa", 70, false, 0, "Damage", "_crit_damage=120,_steal_life=20")]
    [InlineData("FuMoZhangFa", 49, false, 0, "Damage", "")]
    [InlineData("FuMoZhangFa", 50, false, 0, "Damage", "_crit_damage=50")]
    [InlineData("FuMoZhangFa", 70, false, 0, "Damage", "_crit_damage=120")]
    [InlineData("HanBingChuFa", 49, true, 0, "Damage", "")]
    [InlineData("HanBingChuFa", 50, false, 0, "Damage", "_infect_chance=30")]
    [InlineData("HanBingChuFa", 89, true, 0, "Damage", "_infect_chance=30")]
    [InlineData("HanBingChuFa", 90, true, 0, "Damage", "_infect_chance=100")]
    [InlineData("HanBingChuFa", 90, false, 0, "Damage", "_infect_chance=30")]
    [InlineData("HuYanQiangFa", 49, false, 0, "Damage", "")]
    [InlineData("HuYanQiangFa", 50, false, 0, "Damage", "_crit_damage=50")]
    [InlineData("KongLingGunFa", 29, true, 0, "Damage", "")]
    [InlineData("KongLingGunFa", 30, false, 0, "Damage", "_ignore_all_parry=1")]
    [InlineData("KongLingGunFa", 90, false, 0, "Damage", "_ignore_all_parry=1")]
    [InlineData("KongLingGunFa", 90, true, 0, "Damage", "_ignore_all_parry=1,_ignore_phy_def=1")]
    [InlineData("LiaoYuanBaiJi", 49, false, 0, "Damage", "")]
    [InlineData("LiaoYuanBaiJi", 50, false, 0, "Damage", "_ignore_all_parry=1")]
    [InlineData("LiaoYuanBaiJi", 70, false, 0, "Damage", "_double_damage_debuff_target=1,_ignore_all_parry=1")]
    [InlineData("LiaoYuanBaiJi", 90, false, 0, "Damage", "_crit_damage=120,_double_damage_debuff_target=1,_ignore_all_parry=1")]
    [InlineData("LieHunQiangFa", 49, false, 0, "Damage", "")]
    [InlineData("LieHunQiangFa", 50, false, 0, "Damage", "_no_fuhuo=1")]
    [InlineData("LieHunQiangFa", 70, false, 0, "Damage", "_double_damage_debuff_target=1,_no_fuhuo=1")]
    [InlineData("LieHuoQiangFa", 109, true, 0, "Damage", "")]
    [InlineData("LieHuoQiangFa", 0, false, 5, "Damage", "_ignore_all_dodge=1")]
    [InlineData("TianLeiDiHuo", 69, false, 0, "Damage", "")]
    [InlineData("TianLeiDiHuo", 70, false, 0, "Damage", "_crit_damage=70")]
    [InlineData("TianLeiDiHuo", 90, false, 0, "Damage", "_crit_damage=70,_double_damage_debuff_target=1")]
    [InlineData("WeiTuoChu", 29, false, 0, "Damage", "")]
    [InlineData("WeiTuoChu", 30, false, 0, "Damage", "_crit_damage=30")]
    [InlineData("WeiTuoChu", 50, false, 0, "Damage", "_crit_damage=80")]
    [InlineData("WuLangGunFa", 29, false, 0, "Damage", "")]
    [InlineData("WuLangGunFa", 30, false, 0, "Damage", "_rate=300")]
    [InlineData("WuShangDaLiChu", 49, false, 0, "Damage", "")]
    [InlineData("WuShangDaLiChu", 50, false, 0, "Damage", "_crit_damage=50")]
    [InlineData("WuShangDaLiChu", 70, false, 0, "Damage", "_crit_damage=120")]
    [InlineData("YangJiaQiangFa", 29, true, 0, "Damage", "")]
    [InlineData("YangJiaQiangFa", 30, false, 0, "Damage", "_ignore_all_thorns=1")]
    [InlineData("YangJiaQiangFa", 69, true, 0, "Damage", "_ignore_all_thorns=1")]
    [InlineData("YangJiaQiangFa", 70, false, 0, "Damage", "_ignore_all_thorns=1")]
    [InlineData("YangJiaQiangFa", 70, true, 0, "Damage", "_ignore_all_dodge=1,_ignore_all_thorns=1")]
    [InlineData("YeChaGun", 49, false, 0, "Damage", "")]
    [InlineData("YeChaGun", 50, false, 0, "Damage", "_rate=500")]
    [InlineData("YongChunGunFa", 29, false, 0, "Damage", "")]
    [InlineData("YongChunGunFa", 30, false, 0, "Damage", "_crit_damage=30")]
    [InlineData("YouMinBangFa", 49, false, 0, "Damage", "")]
    [InlineData("YouMinBangFa", 50, false, 0, "Damage", "_rate=500")]
    [InlineData("YouMinBangFa", 70, false, 0, "Damage", "_crit_damage=70,_rate=500")]
    public void HookPairsRaiseTheirTiersAmountsAndTakeThemBack(string name, int level, bool crit, float grant, string pair, string raised)
    {
        // A new hero for each row keeps the sheet's starting values known. Those values are not
        // zero throughout (critical damage starts at 120), which is why the rows state differences
        // and not totals.
        var hero = new HeroProbe();
        var before = SheetDiff.Snapshot(hero.Sheet);
        // How a grant acts depends on the technique. HuJiaDaoFa at 70 adds 30 + 50 + 70 = 150, and
        // a grant of 50 scales it to 225. XueDaoDaoFa simply adds 15 to its 30. YuanYangDao scales
        // only its seventh tier: 30 + 70 × 1.5 = 135. For MoYanDaoFa, RanMuDaoFa and LieHuoQiangFa
        // a grant above 0 switches on _ignore_all_dodge even at level 0, while level 109 without a
        // grant does not.
        var w = Make(name, level, grant);
        // The critical pair takes only the caster, so the crit column matters to damage rows
        // alone. Any pair name other than Crit runs the damage hooks.
        if (pair == "Crit") w.TempAttrBeforeCrit(hero);
        else w.TempAttrBeforeDamage(hero, crit);
        // The text lists changed fields as name=difference joined by commas, and the rows give
        // them in alphabetical order. The whole text is compared, so a field raised by mistake
        // fails the row just as a missing one does.
        Assert.Equal(raised, SheetDiff.Changes(before, hero.Sheet));
        // The after hook must get the same crit result as the before hook, because some tiers act
        // only on a critical hit: RuYiDao at 30 raises _ignore_all_dodge with crit true and
        // nothing with false. With different flags the amounts added and taken back would not
        // match.
        if (pair == "Crit") w.TempAttrAfterCrit(hero);
        else w.TempAttrAfterDamage(hero, crit);
        // The sheet is measured against the first snapshot again, so an amount taken back only in
        // part, or taken twice, shows up as a difference.
        Assert.Equal("", SheetDiff.Changes(before, hero.Sheet));
    }

    // A value hook of one cell (by index) at a level, grant and crit result.
    [Theory]
    // blade
    [InlineData("BaWangDaoFa", 50, 0, false, "chance", 1, 40f)]
    [InlineData("BaWangDaoFa", 50, 10, false, "chance", 1, 50f)]
    [InlineData("BaWangDaoFa", 69, 0, false, "duration", 1, 2f)]
    [InlineData("BaWangDaoFa", 70, 0, false, "duration", 1, 3f)]
    [InlineData("BaWangDaoFa", 89, 0, false, "duration", 1, 3f)]
    [InlineData("BaWangDaoFa", 90, 0, false, "duration", 1, 4f)]
    [InlineData("CiBeiDaoFa", 49, 0, false, "duration", 1, 3f)]
    [InlineData("CiBeiDaoFa", 50, 0, false, "duration", 1, 4f)]
    [InlineData("CiBeiDaoFa", 89, 0, false, "duration", 1, 4f)]
    [InlineData("CiBeiDaoFa", 90, 0, false, "duration", 1, 5f)]
    [InlineData("JinWuDaoFa", 30, 0, false, "chance", 1, 50f)]
    [InlineData("JinWuDaoFa", 30, 15, false, "chance", 1, 65f)]
    [InlineData("MoYanDaoFa", 49, 0, false, "chance", 1, 30f)]
    [InlineData("MoYanDaoFa", 50, 0, false, "chance", 1, 50f)]
    [InlineData("MoYanDaoFa", 50, 0, false, "chance", 0, 0f)]
    [InlineData("PiGuaDaoFa", 29, 0, false, "together", 0, 3f)]
    [InlineData("PiGuaDaoFa", 30, 0, true, "together", 0, 13f)]
    [InlineData("RanMuDaoFa", 49, 0, false, "chance", 1, 30f)]
    [InlineData("RanMuDaoFa", 50, 0, false, "chance", 1, 50f)]
    [InlineData("RanMuDaoFa", 50, 0, false, "chance", 0, 50f)]
    [InlineData("RanMuDaoFa", 70, 0, false, "chance", 1, 80f)]
    [InlineData("RanMuDaoFa", 89, 0, false, "chance", 1, 80f)]
    [InlineData("RanMuDaoFa", 90, 0, false, "chance", 1, 100f)]
    [InlineData("SongJiaDaoFa", 89, 0, false, "mp", 0, 1.2f)]
    [InlineData("SongJiaDaoFa", 90, 0, false, "mp", 0, 2.4f)]
    [InlineData("WuHuDuanMenDao", 29, 0, false, "effect", 1, 0f)]
    [InlineData("WuHuDuanMenDao", 30, 0, false, "effect", 1, 25f)]
    [InlineData("XiuLuoDao", 29, 0, false, "together", 0, 3f)]
    [InlineData("XiuLuoDao", 30, 0, false, "together", 0, 13f)]
    [InlineData("XuanXuDaoFa", 29, 0, false, "effect", 1, 0f)]
    [InlineData("XuanXuDaoFa", 30, 0, false, "effect", 1, 25f)]
    [InlineData("XuanXuDaoFa", 50, 0, false, "effect", 1, 50f)]
    [InlineData("XuanXuDaoFa", 70, 0, false, "effect", 1, 75f)]
    [InlineData("XuanXuDaoFa", 109, 0, false, "effect", 1, 75f)]
    [InlineData("YinFengDao", 29, 0, false, "effect", 1, 0f)]
    [InlineData("YinFengDao", 30, 0, false, "effect", 1, 25f)]
    [InlineData("YuYiDao", 89, 0, false, "together", 0, 3f)]
    [InlineData("YuYiDao", 90, 0, false, "together", 0, 28f)]
    // pike
    [InlineData("DaGouBangFa", 89, 0, true, "chance", 1, 30f)]
    [InlineData("DaGouBangFa", 90, 0, true, "chance", 1, 100f)]
    [InlineData("DaGouBangFa", 90, 0, true, "chance", 0, 100f)]
    [InlineData("DaGouBangFa", 90, 0, false, "chance", 1, 30f)]
    [InlineData("DaLiJinGangChu", 49, 0, true, "duration", 1, 2f)]
    [InlineData("DaLiJinGangChu", 50, 0, true, "duration", 1, 3f)]
    [InlineData("DaLiJinGangChu", 50, 0, false, "duration", 1, 2f)]
    [InlineData("HanBingChuFa", 69, 0, true, "chance", 2, 50f)]
    [InlineData("HanBingChuFa", 70, 0, true, "chance", 2, 100f)]
    [InlineData("HanBingChuFa", 70, 0, false, "chance", 2, 50f)]
    [InlineData("HanBingChuFa", 70, 0, true, "chance", 1, 50f)]
    [InlineData("KongLingGunFa", 50, 0, false, "chance", 1, 60f)]
    [InlineData("KongLingGunFa", 50, 20, false, "chance", 1, 80f)]
    [InlineData("LieHuoQiangFa", 49, 0, false, "chance", 1, 30f)]
    [InlineData("LieHuoQiangFa", 50, 0, false, "chance", 0, 50f)]
    [InlineData("LieHuoQiangFa", 50, 0, false, "chance", 1, 50f)]
    [InlineData("LieHuoQiangFa", 70, 0, false, "chance", 0, 80f)]
    [InlineData("LieHuoQiangFa", 70, 0, false, "chance", 1, 80f)]
    [InlineData("LieHuoQiangFa", 109, 0, false, "chance", 1, 80f)]
    [InlineData("LingSheZhangFa", 49, 0, false, "chance", 1, 30f)]
    [InlineData("LingSheZhangFa", 50, 0, false, "chance", 1, 50f)]
    [InlineData("LingSheZhangFa", 50, 10, false, "chance", 1, 60f)]
    [InlineData("QiMeiGunFa", 29, 0, false, "effect", 1, 0f)]
    [InlineData("QiMeiGunFa", 30, 0, false, "effect", 1, 25f)]
    [InlineData("TianLeiDiHuo", 49, 0, false, "chance", 1, 30f)]
    [InlineData("TianLeiDiHuo", 50, 0, false, "chance", 1, 50f)]
    [InlineData("TianShanZhang", 29, 0, false, "effect", 1, 0f)]
    [InlineData("TianShanZhang", 30, 0, false, "effect", 1, 25f)]
    [InlineData("TianShanZhang", 50, 0, false, "effect", 1, 50f)]
    [InlineData("TianShanZhang", 70, 0, false, "effect", 1, 75f)]
    [InlineData("XianRenZhiLu", 49, 0, false, "duration", 1, 1f)]
    [InlineData("XianRenZhiLu", 49, 1, false, "duration", 1, 2f)]
    [InlineData("XianRenZhiLu", 50, 0, false, "duration", 1, 2f)]
    [InlineData("XianRenZhiLu", 50, 1, false, "duration", 1, 3f)]
    [InlineData("YeChaGun", 30, 0, false, "chance", 1, 30f)]
    [InlineData("YeChaGun", 30, 7, false, "chance", 1, 37f)]
    [InlineData("YouMinBangFa", 29, 0, false, "together", 0, 3f)]
    [InlineData("YouMinBangFa", 30, 0, false, "together", 0, 13f)]
    [InlineData("YouMinBangFa", 30, 5, false, "together", 0, 18f)]
    [InlineData("YueJiaQiangFa", 29, 0, false, "effect", 1, 0f)]
    [InlineData("YueJiaQiangFa", 30, 0, false, "effect", 1, 25f)]
    [InlineData("YueJiaQiangFa", 50, 0, false, "effect", 1, 50f)]
    [InlineData("YueJiaQiangFa", 70, 0, false, "effect", 1, 75f)]
    public void ValueRulesTakeTheHighestTierReached(string name, int level, float grant, bool crit, string hook, int cellIndex, float expected)
    {
        // A grant is added to whichever tier value applies: BaWangDaoFa's chance goes from 40 to
        // 50 with a grant of 10, and XianRenZhiLu's duration from 1 to 2 below level 50 and from 2
        // to 3 at it. Tier values replace one another and don't pile up: RanMuDaoFa's chance runs
        // 30, 50, 80, 100, and XuanXuDaoFa stays at 75 from level 70 to 109.
        var w = Make(name, level, grant);
        // The index matters because rules differ in reach. MoYanDaoFa at 50 leaves the chance of
        // cell 0 at 0, while RanMuDaoFa gives cell 0 the same 50 as cell 1. The cell is fetched
        // for each row, so the together and mp rows, whose getters take no cell, still need an
        // index that exists and use 0.
        var cell = w._activeSkill!._cells[cellIndex];
        // The together percentage adds its tier to the skill's base of 3: PiGuaDaoFa gives 3 + 10
        // = 13, YuYiDao 3 + 25 = 28, and YouMinBangFa with a grant of 5 gives 3 + 10 + 5 = 18. An
        // unknown hook name throws, so a misspelt row fails and is not measured by the wrong
        // getter.
        float actual = hook switch
        {
            "chance" => w.GetCurrentChance(cell, crit),
            "duration" => w.GetCurrentDuration(cell, crit),
            "effect" => w.GetCurrentEffectValue(cell, crit),
            "together" => w.GetTogetherPercent(crit),
            "mp" => w.GetMpRatio(),
            _ => throw new ArgumentException(hook),
        };
        // Five decimals are enough to absorb float error in ratios such as SongJiaDaoFa's, which
        // doubles from 1.2 to 2.4 at level 90.
        Assert.Equal(expected, actual, 5);
    }

    // Levels at which a technique hits others than its skill's target, and whom.
    private static readonly Dictionary<string, (int Level, TargetType Target)> s_switches = new()
    {
        ["BaGuaDaoFa"] = (50, TargetType.Enemy_all),
        ["MoYanDaoFa"] = (70, TargetType.Enemy_all),
        ["SiXiangLiuHeDao"] = (50, TargetType.Enemy_all),
        ["WanDaoSenLuo"] = (50, TargetType.Enemy_all),
        ["XueDaoDaoFa"] = (70, TargetType.Enemy_front),
        ["DaGouBangFa"] = (70, TargetType.Enemy_all),
        ["LieHuoQiangFa"] = (90, TargetType.Enemy_all),
        ["YeChaGun"] = (70, TargetType.Enemy_all),
    };

    /// <summary>
    /// The names come from the list in CatalogueBladePikeTests, so a technique added there is
    /// checked here too. One without an entry in s_switches must keep its own target throughout;
    /// one that gains a switch needs an entry.
    /// </summary>
    [Theory]
    [MemberData(nameof(CatalogueBladePikeTests.ActiveNames), MemberType = typeof(CatalogueBladePikeTests))]
    public void TargetsSwitchOnlyAtTheirTier(string name)
    {
        var w = WugongClassTable.Create(name)!;
        // Read once before the loop, so the comparison still holds the constructor's target if a
        // technique were to overwrite the one in its skill.
        var own = w._activeSkill!._targetType;
        // Goes through all 110 levels and not just the boundaries, which also catches a rule that
        // switches back at a higher tier.
        for (int level = 0; level <= 109; level++)
        {
            // One object is used for the whole climb, so the target has to follow _level as it
            // stands at the moment of the call and can't be fixed at creation.
            w._level = level;
            // The level test is reached only when an entry was found, so s is never read as an
            // empty default. XueDaoDaoFa expects its own target at 69 and Enemy_front from 70.
            var expected = s_switches.TryGetValue(name, out var s) && level >= s.Level ? s.Target : own;
            // Uses a condition with a message because a plain comparison would name the two
            // targets but not the level at which they parted.
            Assert.True(expected == w.GetTargetType(), $"{name} at L {level}: {w.GetTargetType()}");
        }
    }

    /// <summary>
    /// The grant counts only in whole cuts, its fraction being dropped: 1.9 at level 69 gives 2 + 1
    /// = 3, and 2.5 at level 70 gives 4 + 2 = 6. The grant adds to the tier's count and does not
    /// bring the tier forward.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 2)]
    [InlineData(69, 0f, 2)]
    [InlineData(70, 0f, 4)]
    [InlineData(109, 0f, 4)]
    [InlineData(69, 1f, 3)]
    [InlineData(70, 1f, 5)]
    [InlineData(69, 1.9f, 3)]
    [InlineData(70, 2.5f, 6)]
    public void KuangFengCutsTwiceThenFourTimesAndAGrantAddsWholeCuts(int level, float grant, int count)
    {
        var w = Make("KuangFengDaoFa", level, grant);
        Assert.Equal(count, w.GetActionCount(0));
        Assert.Equal(count, w.GetActionCount(50)); // the qi paid does not matter
        // The expected wording is built from the localised format, so this test follows a
        // translation change while still pinning the number.
        string text = string.Format(CultureInfo.InvariantCulture, L("skill_desc_active_count"), count);
        Assert.Equal(text, w.GetActionCountDesc());
        // The repeat line stands in the skill text at each of these levels, including those below
        // the seventh tier, because the technique already cuts twice at level 0.
        Assert.Contains("－" + text, w.GetActiveSkillDesc(null, false));
    }

    /// <summary>
    /// A grant replaces the one before it and is not added to the stored counts. At level 70 a
    /// grant of 3 stands for 7 cuts, and setting it to 0 must bring back 4; a count raised in place
    /// would stay at 7.
    /// </summary>
    [Fact]
    public void AGrantTakenAwayRestoresTheConstructorCounts()
    {
        var w = Make("KuangFengDaoFa", 70, 3);
        w.SetExpandValue(0);
        Assert.Equal(4, w.GetActionCount(0));
    }

    [Theory]
    [MemberData(nameof(CatalogueBladePikeTests.ActiveNames), MemberType = typeof(CatalogueBladePikeTests))]
    public void OnlyTheRepeatingTechniquesActMoreThanOnce(string name)
    {
        var w = WugongClassTable.Create(name)!;
        // The lowest level, the four tier boundaries and 109 are enough here, since the count can
        // differ only by tier in the expectation below.
        foreach (int level in new[] { 0, 30, 50, 70, 90, 109 })
        {
            w._level = level;
            // New techniques fall into the default of one action, so a repeating technique added
            // to the list has to be named here.
            int expected = name switch
            {
                "KuangFengDaoFa" => level >= 70 ? 4 : 2,
                "LiaoYuanBaiJi" or "TianLeiDiHuo" => 3,
                _ => 1,
            };
            // The argument is the qi paid. Passing the level merely varies it, and the expected
            // count must not react to it.
            Assert.Equal(expected, w.GetActionCount(level));
            // A technique that acts once must give no repeat text. The wording for the repeating
            // ones is pinned by the tests for KuangFengDaoFa and for the two that strike three
            // times.
            Assert.Equal(expected == 1 ? "" : w.GetActionCountDesc(), w.GetActionCountDesc());
        }
    }

    [Theory]
    [InlineData("LiaoYuanBaiJi")]
    [InlineData("TianLeiDiHuo")]
    public void ThunderStaffsStrikeThreeTimes(string name)
    {
        // The grant of 9 is there to show that it does not raise the count: both stay at 3,
        // whereas KuangFengDaoFa would turn it into nine more cuts.
        var w = Make(name, 50, 9);
        Assert.Equal((3, "攻击3次"), (w.GetActionCount(1), w.GetActionCountDesc()));
        Assert.Contains("－攻击3次\n", w.GetActiveSkillDesc(null, false));
    }

    [Fact]
    public void TheFiveStarStaffCostsFourQiAndTheStartingStrikeNothing()
    {
        // The cost is read through GetEpCost, after any reduction, and the ratio through the
        // technique's getter, so these are the numbers in effect and not just the stored fields.
        var liao = WugongClassTable.Create("LiaoYuanBaiJi")!;
        Assert.Equal((4, 0.8f), (liao._activeSkill!.GetEpCost(), liao.GetMpRatio()));
        var xian = WugongClassTable.Create("XianRenZhiLu")!;
        // A technique cast at the start of battle must answer true to IsStart and false to
        // IsActive, so that it is not taken for one the player can choose. Its qi cost and
        // inner-force ratio are both 0.
        Assert.True(xian.IsStart());
        Assert.False(xian.IsActive());
        Assert.Equal((0, 0f), (xian._activeSkill!.GetEpCost(), xian.GetMpRatio()));
    }

    // Cells that take part only from their level: the freeze from 70, the action knock-back from 90.
    [Theory]
    [InlineData("HanBingChuFa", 69, "skill_desc_Freeze", 50, 2, false)]
    [InlineData("HanBingChuFa", 70, "skill_desc_Freeze", 50, 2, true)]
    [InlineData("DaGouBangFa", 89, "skill_desc_Sub_act", 30, 0, false)]
    [InlineData("DaGouBangFa", 90, "skill_desc_Sub_act", 30, 0, true)]
    [InlineData("XianRenZhiLu", 29, "skill_desc_Stun", 100, 1, false)]
    [InlineData("XianRenZhiLu", 30, "skill_desc_Stun", 100, 1, true)]
    [InlineData("XianRenZhiLu", 50, "skill_desc_Stun", 100, 2, true)]
    public void LateCellsJoinTheSkillTextAtTheirLevel(string name, int level, string key, int chance, int duration, bool shown)
    {
        // The text shows the chance of an ordinary hit. DaGouBangFa at 90 has 100% on a critical
        // hit but its line says 30, and HanBingChuFa's freeze at 70 says 50 although a critical
        // hit makes it certain.
        var w = Make(name, level, 0);
        // The numbers must be those in force at the row's level, or the line is not found:
        // XianRenZhiLu's stun lasts 1 round at level 30 and 2 at level 50. The line break is
        // included so that the match runs to the end of the line.
        string line = string.Format(CultureInfo.InvariantCulture, L(key), chance, duration) + "\n";
        Assert.Equal(shown, w.GetActiveSkillDesc(null, true).Contains(line, StringComparison.Ordinal));
    }

    /// <summary>
    /// The tier texts of every class. "a:key" is the localised text alone, "b:key:n" the text, n
    /// and "%", "c:key:n" the text as a format with n, "d:key:n" the text and n without "%",
    /// "e:text" a fixed text; keys are written without their "skill_desc_active_" prefix.
    /// </summary>
    [Theory]
    [InlineData("BaGuaDaoFa", "3=b:crit_chance:25;5=a:damage_all;7=b:crit_damage:70")]
    [InlineData("BaWangDaoFa", "3=c:steal_hp:20;5=a:stun;7=a:stun1;9=a:stun1")]
    [InlineData("ChaiDaoShiBaLu", "3=b:crit_damage:30")]
    [InlineData("CiBeiDaoFa", "3=a:sleep;5=a:sleep;9=a:sleep")]
    [InlineData("HuJiaDaoFa", "3=b:crit_damage:30;5=b:crit_damage_more:50;7=b:crit_damage_more:70")]
    [InlineData("JiBenDaoFa", "")]
    [InlineData("JinWuDaoFa", "3=a:blind")]
    [InlineData("KaiShandDaoFa", "3=b:crit_chance:25")]
    [InlineData("KaiTianDaoPu", "")]
    [InlineData("KuangFengDaoFa", "7=c:count:4")]
    [InlineData("MoYanDaoFa", "3=a:burn;5=b:burn_chance:50;7=a:damage_all;9=b:crit_chance:40")]
    [InlineData("NanShanDaoFa", "3=a:subact")]
    [InlineData("PaoDingDaoFa", "3=a:ignore_thorn;5=a:ignore_parry;7=a:ignore_dodge;9=a:ignore_def")]
    [InlineData("PiGuaDaoFa", "3=b:together:10")]
    [InlineData("RanMuDaoFa", "3=a:burn;5=b:burn_chance:50;7=b:burn_chance:80;9=b:burn_chance:100")]
    [InlineData("RuYiDao", "3=a:ignore_dodge_crit;5=b:crit_damage_more:50;7=b:crit_damage:70;9=a:ignore_def_crit")]
    [InlineData("SiXiangLiuHeDao", "5=a:damage_all")]
    [InlineData("SongJiaDaoFa", "3=b:crit_chance:25;5=b:crit_damage:50;7=b:crit_damage_more:70;9=a:double_neili")]
    [InlineData("WanDaoSenLuo", "3=a:crit_low30;5=a:damage_all;7=b:crit_damage:70;9=b:crit_damage_more:120")]
    [InlineData("WuHuDuanMenDao", "3=a:hurt_1")]
    [InlineData("XiuLuoDao", "3=b:together:10")]
    [InlineData("XuanXuanDaoFa", "3=b:crit_damage:30;5=b:crit_damage_more:50")]
    [InlineData("XuanXuDaoFa", "3=a:hurt_force_1;5=a:hurt_force_2;7=a:hurt_force_3")]
    [InlineData("XueDaoDaoFa", "3=c:steal_hp:30;7=a:damage_front")]
    [InlineData("YinFengDao", "3=a:hurt_force_1")]
    [InlineData("YuanYangDao", "3=b:crit_damage:30;5=d:rate:500;7=b:crit_damage_more:70")]
    [InlineData("YuYiDao", "3=a:crit_stun;5=b:crit_damage:50;7=b:crit_damage_more:70;9=b:together:25")]
    [InlineData("BaWangQiang", "3=b:crit_damage:30;5=b:crit_damage_more:50;7=b:crit_damage_more:70;9=b:crit_damage_more:90")]
    [InlineData("DaGouBangFa", "3=b:crit_damage:30;5=b:crit_damage_more:50;7=a:damage_all;9=a:subact_crit")]
    [InlineData("DaLiJinGangChu", "3=a:stun;5=a:stun_crit_1;7=b:crit_damage:70")]
    [InlineData("DaMoChanZhang", "")]
    [InlineData("DuanHunQiang", "3=a:crit_stun;5=b:crit_damage:50;7=b:crit_damage_more:70")]
    [InlineData("FengMoZhangFa", "3=a:angry;5=a:qi_crit")]
    [InlineData("FuHuGunFa", "3=c:steal_hp:20;5=b:crit_damage_more:50;7=b:crit_damage:70")]
    [InlineData("FuMoZhangFa", "3=a:angry;5=b:crit_damage:50;7=b:crit_damage_more:70")]
    [InlineData("HanBingChuFa", "3=a:chill;5=c:freez_infect:30;7=a:freez_crit;9=c:freez_infect_crit:100")]
    [InlineData("HuYanQiangFa", "3=b:crit_chance:25;5=b:crit_damage:50")]
    [InlineData("JiBenGunFa", "")]
    [InlineData("JiBenGunFa_all", "")]
    [InlineData("KongLingGunFa", "3=a:ignore_parry;5=e:攻击时有几率封印敌人内力;7=a:crit_chill;9=a:ignore_def_crit")]
    [InlineData("LiaoYuanBaiJi", "3=a:crit_low30;5=a:ignore_parry;7=a:adddamage_debuff;9=b:crit_damage:120")]
    [InlineData("LieHunQiangFa", "3=a:crit_low30;5=a:no_recover;7=a:adddamage_debuff")]
    [InlineData("LieHuoQiangFa", "3=a:burn;5=b:burn_chance:50;7=b:burn_chance:80;9=a:damage_all")]
    [InlineData("LingSheZhangFa", "3=a:poison;5=b:poison_chance:50")]
    [InlineData("QiMeiGunFa", "3=a:hurt_1")]
    [InlineData("ShaoLinGunFa", "3=a:subact")]
    [InlineData("TianLeiDiHuo", "3=a:burn;5=b:burn_chance:50;7=b:crit_damage:70;9=a:adddamage_debuff")]
    [InlineData("TianShanZhang", "3=a:hurt_force_1;5=a:hurt_force_2;7=a:hurt_force_3")]
    [InlineData("WeiTuoChu", "3=b:crit_damage:30;5=b:crit_damage_more:50")]
    [InlineData("WuLangGunFa", "3=d:rate:300")]
    [InlineData("WuShangDaLiChu", "3=a:stun;5=b:crit_damage:50;7=b:crit_damage_more:70")]
    [InlineData("XianRenZhiLu", "3=a:stun;5=a:stun1")]
    [InlineData("YangJiaQiangFa", "3=a:ignore_thorn;5=b:crit_chance:30;7=a:ignore_dodge_crit")]
    [InlineData("YeChaGun", "3=a:poison;5=d:rate:500;7=a:damage_all")]
    [InlineData("YongChunGunFa", "3=b:crit_damage:30")]
    [InlineData("YouMinBangFa", "3=b:together:10;5=d:rate:500;7=b:crit_damage:70")]
    [InlineData("YueJiaQiangFa", "3=a:hurt_1;5=a:hurt_2;7=a:hurt_3;9=b:crit_chance:40")]
    public void TierTextsTakeTheirForm(string name, string tiers)
    {
        var w = WugongClassTable.Create(name)!;
        // Turns a row such as 3=b:crit_chance:25;5=a:damage_all into a table from tier digit to
        // finished text. Dropping empty entries lets a technique without tiers use an empty row,
        // and splitting at the first equals sign only keeps any later one inside the text.
        var expected = tiers.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(t => t.Split('=', 2))
            .ToDictionary(t => t[0], t => Render(t[1]));
        var actual = new Dictionary<string, string>
        {
            ["3"] = w.GetUnlockDesc3(), ["5"] = w.GetUnlockDesc5(), ["7"] = w.GetUnlockDesc7(), ["9"] = w.GetUnlockDesc9(),
        };
        // Goes through the four tiers and not just those in the row, so a technique that describes
        // a tier the row leaves out fails against the empty text.
        foreach (var (tier, text) in actual)
            Assert.Equal(expected.GetValueOrDefault(tier, ""), text);
        // A technique without an active skill has no skill text in which the tier lines could
        // appear, so its check ends with the four getters.
        if (w._activeSkill == null) return;
        // Every tier text is part of the skill text, marked reached once L is at its tier.
        foreach (var (tier, text) in expected)
        {
            // The line is the localised tier heading followed directly by the tier's text, for
            // example the heading under skill_desc_3chong and then the text for tier 3.
            string line = L("skill_desc_" + tier + "chong") + text;
            // Sets the last level before the tier: 3 × 10 - 1 = 29. The level is set afresh for
            // each tier, so the order in which the table is walked does not matter.
            w._level = int.Parse(tier, CultureInfo.InvariantCulture) * 10 - 1;
            Assert.Contains(line, w.GetActiveSkillDesc(null, false));
            // The tier's line is shown before it is reached, so its presence proves nothing about
            // progress; only the colour mark directly in front of it does.
            Assert.DoesNotContain("[10ce10]" + line, w.GetActiveSkillDesc(null, false));
            // One step up, from 29 to 30 for tier 3, is all that changes between the two checks,
            // which places the mark exactly at the boundary.
            w._level++;
            Assert.Contains("[10ce10]" + line, w.GetActiveSkillDesc(null, false));
        }
    }

    // Numbers taken from grant-scaled values follow the grant in the texts.
    [Theory]
    [InlineData("HuJiaDaoFa", 50, "3=b:crit_damage:45;5=b:crit_damage_more:75;7=b:crit_damage_more:105")]
    [InlineData("SongJiaDaoFa", 50, "5=b:crit_damage:75;7=b:crit_damage_more:105")]
    [InlineData("YuanYangDao", 50, "7=b:crit_damage_more:105")]
    [InlineData("XueDaoDaoFa", 15, "3=c:steal_hp:45")]
    [InlineData("BaWangQiang", 50, "3=b:crit_damage:45;9=b:crit_damage_more:135")]
    [InlineData("DaGouBangFa", 50, "3=b:crit_damage:45;5=b:crit_damage_more:75")]
    [InlineData("DuanHunQiang", 50, "5=b:crit_damage:75;7=b:crit_damage_more:105")]
    [InlineData("LingSheZhangFa", 10, "5=b:poison_chance:60")]
    [InlineData("YouMinBangFa", 5, "3=b:together:15")]
    [InlineData("KuangFengDaoFa", 1, "7=c:count:5")]
    public void GrantScaledNumbersShowInTheTierTexts(string name, float grant, string tiers)
    {
        // Level 0 is used on purpose: the numbers must include the grant even for tiers not yet
        // reached. As in battle, some grants scale and others add: 50 turns HuJiaDaoFa's 30, 50
        // and 70 into 45, 75 and 105, while LingSheZhangFa's 50 becomes 60 with a grant of 10.
        var w = Make(name, 0, grant);
        // Only the tiers named in the row are compared here. The others may or may not follow the
        // grant, and a row says nothing about them.
        foreach (var t in tiers.Split(';').Select(t => t.Split('=', 2)))
        {
            // Any tier other than 3, 5 or 7 reads the ninth tier's text, so rows must keep to the
            // digits 3, 5, 7 and 9.
            string actual = t[0] switch { "3" => w.GetUnlockDesc3(), "5" => w.GetUnlockDesc5(), "7" => w.GetUnlockDesc7(), _ => w.GetUnlockDesc9() };
            Assert.Equal(Render(t[1]), actual);
        }
    }

    /// <summary>
    /// Builds the expected text from the short forms described above TierTextsTakeTheirForm, and
    /// serves the grant test as well. For instance b:crit_damage:45 becomes the text under
    /// skill_desc_active_crit_damage followed by 45%.
    /// </summary>
    private static string Render(string form)
    {
        // A colon separates the parts, so a fixed text in the e form can't contain an ASCII colon:
        // whatever follows it would be lost.
        var p = form.Split(':');
        string key = "skill_desc_active_" + p[1];
        // The third part is read only by the forms that carry a number, so the a and e forms may
        // leave it out. It stays a string and is inserted as written, which means rows must spell
        // a number exactly as the technique prints it. An unknown letter throws, so a mistyped row
        // can't pass.
        return p[0] switch
        {
            "a" => L(key),
            "b" => L(key) + p[2] + "%",
            "c" => string.Format(CultureInfo.InvariantCulture, L(key), p[2]),
            "d" => L(key) + p[2],
            "e" => p[1],
            _ => throw new ArgumentException(form),
        };
    }
}
