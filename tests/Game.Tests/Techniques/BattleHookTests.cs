/*
 * Checks the pairs of hooks that change a caster's sheet for the length of a critical roll or a
 * damage step, and how hero values enter the skill text. Each before hook raises fields on the
 * sheet and its after hook must take the same amounts back, so the two have to be called in pairs
 * with the same caster and level. HeroProbe supplies a character with a sheet, and CatalogueProbe
 * a technique with tier rules.
 */
using Game.Characters;
using Game.State;
using Game.Techniques;
using Game.Tests.Support;

namespace Game.Tests.Techniques;

// The hooks as the battle calls them: with the caster, whose final sheet they change.
public class BattleHookTests : GameTest
{
    [Fact]
    public void DamageHooksChangeTheCastersFinalSheetOnlyBetweenThem()
    {
        var hero = new HeroProbe();
        var w = new CatalogueProbe { _level = 90 };
        // At level 90 the hook lifts critical damage from 120 to 200, and the after hook has to
        // land on 120 again.
        w.TempAttrBeforeDamage(hero, true);
        Assert.Equal((200f, 1), (hero.Sheet._crit_damage, hero.Sheet._ignore_phy_def));
        w.TempAttrAfterDamage(hero, true);
        Assert.Equal((120f, 0), (hero.Sheet._crit_damage, hero.Sheet._ignore_phy_def));
    }

    [Fact]
    public void CritHooksChangeTheCastersFinalSheetOnlyBetweenThem()
    {
        var hero = new HeroProbe();
        var w = new CatalogueProbe { _level = 30 };
        w.TempAttrBeforeCrit(hero);
        Assert.Equal(1, hero.Sheet._must_crit_low_hp);
        w.TempAttrAfterCrit(hero);
        Assert.Equal(0, hero.Sheet._must_crit_low_hp);
    }

    [Fact]
    public void HooksOnACharacterWithoutASheetDoNothing()
    {
        // A character without a sheet must pass through the four hooks with no exception and
        // without a sheet being created for it.
        var w = new CatalogueProbe { _level = 90 };
        var bare = new Character();
        w.TempAttrBeforeDamage(bare, true);
        w.TempAttrAfterDamage(bare, true);
        w.TempAttrBeforeCrit(bare);
        w.TempAttrAfterCrit(bare);
        Assert.Null(bare._charAttribute);
    }

    [Fact]
    public void BasicTechniquesLeaveTheSheetAlone()
    {
        // One hero serves all five techniques, so anything left behind by one would show in the
        // next check for 120.
        var hero = new HeroProbe();
        foreach (var name in new[] { "JiBenDaoFa", "JiBenGunFa", "JiBenJianFa", "JiBenZhangFa", "JiBenQingGong" })
        {
            var w = WugongClassTable.Create(name)!;
            w._level = 109;
            w.TempAttrBeforeCrit(hero);
            w.TempAttrBeforeDamage(hero, true);
            Assert.Equal(120f, hero.Sheet._crit_damage);
            w.TempAttrAfterDamage(hero, true);
            w.TempAttrAfterCrit(hero);
        }
    }

    [Fact]
    public void TheSkillTextShowsTheHerosInnerForceCost()
    {
        // The cost comes to 200 × 0.8 × 1.5 = 240: force grade, then the star 2 ratio, then the
        // 50% surcharge.
        var hero = new HeroProbe();
        hero.Sheet._force_grade = 200;
        hero.Sheet._add_mp_ratio = 50;
        var w = new CatalogueProbe(star: 2); // blade, star 2: ratio 0.8
        string tip = w.GetActiveSkillDesc(hero, true);
        Assert.EndsWith("消耗聚气：2\n消耗内力：240", tip);
        string full = w.GetActiveSkillDesc(hero, false);
        Assert.Contains("消耗内力：240\n[C2B69CFF]【领悟】", full);
    }

    [Fact]
    public void TheHiddenWeaponThrowerHasNoKindAndNoSkill()
    {
        var item = new BattleUseItem(20, 1);
        var w = new Wugong_use_anqi(item, 35);
        Assert.Same(item, w._anqi);
        Assert.Equal((35f, Wugong.WugongType.UseAnqi, "其他"), (w._anqi_all_damage, w._wugongType, w.GetTypeString()));
        Assert.Null(w._activeSkill);
        Assert.Empty(w._global_passiveSkills);
        Assert.False(w.IsActive() || w.IsStart());
    }
}
