/*
 * Pins down the rules that EnemyBase gives to its kinds, using a bare subclass. Configure turns
 * level, ratio and identity into the configured sheet, and ResetAttribute then derives the battle
 * sheet from it, so Configure has to come first. SetEquipment fills the weapon slot once, and
 * SeekCurrentWugong walks the order list or draws from it. Sheets are compared through SheetDiff,
 * which reports the changed fields as text, so a field that moves unexpectedly fails a test just
 * as a wrong value does.
 */
using System.Globalization;
using Game.Characters;
using Game.Enemies;
using Game.Enemies.Techniques;
using Game.Tests.Support;
using Game.Tests.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Tests.Enemies;

public class EnemyBaseTests : GameTest
{
    /// <summary>A kind of any identity with its rule helpers open to the tests.</summary>
    private sealed class Kind : EnemyBase
    {
        /// <summary>
        /// The identity has to be set before Configure runs, because it selects the terms used
        /// there.
        /// </summary>
        public Kind(CharIdentity identity = CharIdentity.Enemy) => _identity = identity;

        /// <summary>
        /// Returns false when no item suits the level, and the order is then left as it was.
        /// </summary>
        public bool RandomAnqi(float level) => AddOrderRandomAnqi(level);
    }

    // What the base configuration changes on a fresh sheet, worked by hand from the identity terms.
    [Theory]
    [InlineData(CharIdentity.Boss, 6000f, 1.5f,
        "_force_grade=9000,_blade_grade=9000,_sword_grade=9000,_pike_grade=9000,_strike_grade=9000,_dodge_grade=5400,_anqi_grade=4500," +
        "_thorn_res=120,_crit_res=15,_crit_chance=15,_parry=15,_ignore_parry=15,_reduce_all_debuff=2,_increase_all_debuff=2," +
        "_hp_percent=600,_mp_percent=1200,_dodge_percent=150,_rate_percent=300,_hp_ratio=10,_thorn_reduce=90")]
    [InlineData(CharIdentity.Elite, 6000f, 1.5f,
        "_force_grade=9000,_blade_grade=9000,_sword_grade=9000,_pike_grade=9000,_strike_grade=9000,_dodge_grade=5400,_anqi_grade=4500," +
        "_thorn_res=60,_crit_res=7.5,_crit_chance=7.5,_parry=7.5,_ignore_parry=7.5,_reduce_all_debuff=1,_increase_all_debuff=1," +
        "_hp_percent=200,_mp_percent=400,_dodge_percent=120,_rate_percent=200,_hp_ratio=3.333,_thorn_reduce=60")]
    [InlineData(CharIdentity.Enemy, 6000f, 1.5f,
        "_force_grade=9000,_blade_grade=9000,_sword_grade=9000,_pike_grade=9000,_strike_grade=9000,_dodge_grade=5400,_anqi_grade=4500," +
        "_increase_all_debuff=1,_crit_chance=5,_hp_percent=120,_mp_percent=240,_dodge_percent=60,_rate_percent=120,_hp_ratio=2,_thorn_reduce=30")]
    // Level 5000 exactly keeps the health multiplier; level 100 exactly keeps the thorn reduction.
    [InlineData(CharIdentity.Enemy, 5000f, 1f,
        "_force_grade=5000,_blade_grade=5000,_sword_grade=5000,_pike_grade=5000,_strike_grade=5000,_dodge_grade=3000,_anqi_grade=2500," +
        "_increase_all_debuff=1,_crit_chance=4.167,_hp_percent=100,_mp_percent=200,_dodge_percent=50,_rate_percent=100,_thorn_reduce=25")]
    [InlineData(CharIdentity.Boss, 100f, 1f,
        "_force_grade=100,_blade_grade=100,_sword_grade=100,_pike_grade=100,_strike_grade=100,_dodge_grade=60,_anqi_grade=50," +
        "_thorn_res=2,_crit_res=0.25,_crit_chance=0.25,_parry=0.25,_ignore_parry=0.25,_hp_percent=10,_mp_percent=20,_dodge_percent=2.5,_rate_percent=5")]
    // The debuff terms stop at 5.
    [InlineData(CharIdentity.Boss, 30000f, 1f,
        "_force_grade=30000,_blade_grade=30000,_sword_grade=30000,_pike_grade=30000,_strike_grade=30000,_dodge_grade=18000,_anqi_grade=15000," +
        "_thorn_res=600,_crit_res=75,_crit_chance=75,_parry=75,_ignore_parry=75,_reduce_all_debuff=5,_increase_all_debuff=5," +
        "_hp_percent=3000,_mp_percent=6000,_dodge_percent=750,_rate_percent=1500,_hp_ratio=250,_thorn_reduce=90")]
    // The ratio scales the grades only.
    [InlineData(CharIdentity.Enemy, 300f, 2f,
        "_force_grade=600,_blade_grade=600,_sword_grade=600,_pike_grade=600,_strike_grade=600,_dodge_grade=360,_anqi_grade=300," +
        "_crit_chance=0.25,_hp_percent=6,_mp_percent=12,_dodge_percent=3,_rate_percent=6,_thorn_reduce=1.5")]
    // Allies take the terms of the plain enemy.
    [InlineData(CharIdentity.Friend, 1200f, 1f,
        "_force_grade=1200,_blade_grade=1200,_sword_grade=1200,_pike_grade=1200,_strike_grade=1200,_dodge_grade=720,_anqi_grade=600," +
        "_crit_chance=1,_hp_percent=24,_mp_percent=48,_dodge_percent=12,_rate_percent=24,_thorn_reduce=6")]
    public void ConfigureScalesByLevelRatioAndIdentity(CharIdentity identity, float level, float ratio, string expected)
    {
        var enemy = new Kind(identity);
        // Grades use level times ratio, the percentages the level alone. For the Boss row 6000 x
        // 1.5 = 9000, with dodge at 0.6 of that (5400) and hidden weapons at half (4500), while
        // health percent is 6000 / 10 = 600. An Elite divides by 30 (200), and a plain enemy or
        // ally by 50 (120 at level 6000).
        enemy.Configure(level, ratio);
        // A new sheet for the same owner is the baseline, so only what Configure changed is
        // listed.
        var fresh = SheetDiff.Snapshot(new CharAttribute(enemy));
        var changes = SheetDiff.Changes(fresh, enemy._charAttributeConfigure!).Split(',');
        // The changes come in ordinal order, so the row is sorted to match and may be written in
        // any order. It must name every changed field, since an extra one fails as well.
        Assert.Equal(expected.Split(',').OrderBy(s => s, StringComparer.Ordinal), changes);
    }

    [Fact]
    public void ANewEnemyIsAnEnemyWithItsPortraitFolderAndTheTableRowName()
    {
        var enemy = new Kind();
        Assert.Equal(CharIdentity.Enemy, enemy._identity);
        Assert.Equal("Enemy/", enemy._iconPath);
        // There is no configured sheet until Configure has run, so code that reads it earlier must
        // expect null.
        Assert.Null(enemy._charAttributeConfigure);
    }

    [Fact]
    public void ResettingTwiceGivesTheSameSheetAndLeavesTheConfiguredSheetAsConfigured()
    {
        var enemy = new Kind(CharIdentity.Boss);
        enemy.AddOrderWugong(new EW_jianfa());
        enemy.Configure(800f, 1.5f);
        enemy.SetEquipment(800f, EquipmentType.Weapon_Sword);
        // Taken after the weapon is set and before the first reset, so a reset that writes into
        // the configured sheet is caught below.
        var configured = SheetDiff.Snapshot(enemy._charAttributeConfigure!);

        enemy.ResetAttribute();
        var once = SheetDiff.Snapshot(enemy._charAttribute!);
        // The second reset must start again from the configured sheet; building on the previous
        // result would count the weapon and technique bonuses twice.
        enemy.ResetAttribute();

        Assert.Equal("", SheetDiff.Changes(once, enemy._charAttribute!));
        Assert.Equal("", SheetDiff.Changes(configured, enemy._charAttributeConfigure!));
        // The sword grade became attack: the recalculation did run.
        Assert.True(enemy._charAttribute!._attack >= 1200f);
        // Two separate objects are required: if they were one, each recalculation would alter the
        // values the next one starts from.
        Assert.NotSame(enemy._charAttributeConfigure, enemy._charAttribute);
    }

    /// <summary>
    /// With no configured sheet to start from, the reset throws instead of leaving a blank sheet in
    /// use.
    /// </summary>
    [Fact]
    public void ResettingBeforeConfiguringIsRefused()
        => Assert.Throws<InvalidOperationException>(() => new Kind().ResetAttribute());

    [Fact]
    public void TheWeaponIsGeneratedOnceAtTheWholeLevelAndASecondConfigureKeepsIt()
    {
        var enemy = new Kind();
        enemy.Configure(350.7f, 2f);
        enemy.SetEquipment(350.7f, EquipmentType.Weapon_Blade);
        var weapon = enemy.GetEquipment(0);
        Assert.NotNull(weapon);
        Assert.Equal(EquipmentType.Weapon_Blade, weapon!._type);
        // The fraction is cut, not rounded (350.7 gives 350, not 351), and the ratio of 2 has no
        // part in the weapon's level.
        Assert.Equal(350, weapon._level);
        Assert.Equal(1, weapon._star);

        enemy.Configure(500f, 1f);
        // Both the type and the level differ from the first call, yet the filled slot wins and the
        // same object stays.
        enemy.SetEquipment(500f, EquipmentType.Weapon_Sword);
        Assert.Same(weapon, enemy.GetEquipment(0));
        // The sheet does follow the second configuration: 500 x 1 = 500, where the first had given
        // 350.7 x 2 = 701.4.
        Assert.Equal(500f, enemy._charAttributeConfigure!._force_grade);
    }

    [Fact]
    public void TheOrderListIsWalkedInTurnWithTheSameInstancePerPosition()
    {
        var enemy = new Kind();
        // An empty order gives null rather than an exception, so a caller must be ready for a turn
        // without a technique.
        Assert.Null(enemy.SeekCurrentWugong());
        var a = new EW_jianfa();
        var b = new EW_daofa();
        // Same class as the first entry but a separate instance, which tells the order list,
        // holding both, from the learned list, holding one.
        var a2 = new EW_jianfa();
        enemy.AddOrderWugong(a);
        enemy.AddOrderWugong(b);
        enemy.AddOrderWugong(a2);

        // Seven turns over three entries make two full rounds and the start of a third, so the
        // wrap is crossed twice.
        var turns = Enumerable.Range(0, 7).Select(_ => enemy.SeekCurrentWugong()).ToList();
        Assert.Equal(new Game.Techniques.Wugong?[] { a, b, a2, a, b, a2, a }, turns);
        // One class is learned once however often it stands in the order.
        Assert.Equal(new Game.Techniques.Wugong[] { a, b }, enemy._wugongList);
    }

    [Fact]
    public void AOneTechniqueOrderYieldsItEveryTurnAndTheCursorReturnsToTheStart()
    {
        var enemy = new Kind();
        var a = new EW_zhangfa();
        enemy.AddOrderWugong(a);
        for (int i = 0; i < 3; i++)
        {
            Assert.Same(a, enemy.SeekCurrentWugong());
            // With a single entry the next position is the start again, so the cursor reads 0
            // after each call and never points past the end.
            Assert.Equal(0, enemy._current_wugong);
        }
    }

    [Fact]
    public void TheRandomChoiceDrawsFromTheWholeOrderList()
    {
        var enemy = new Kind { _randomWugong = true };
        var order = new Game.Techniques.Wugong[] { new EW_jianfa(), new EW_daofa(), new EW_gunfa() };
        foreach (var w in order) enemy.AddOrderWugong(w);
        // If the draws are even, the chance that 60 of them miss a given one of three entries is
        // (2/3)^60, about 3 in 100 billion, so a failure points at the choice and not at luck.
        var drawn = Enumerable.Range(0, 60).Select(_ => enemy.SeekCurrentWugong()!).ToHashSet();
        Assert.Equal(order.ToHashSet(), drawn);
        // Random draws leave the cursor alone; it belongs to the walk in order.
        Assert.Equal(0, enemy._current_wugong);
    }

    [Fact]
    public void TechniquesOfDifferentClassesSharingANameAreEachLearned()
    {
        // EW_daofa and EW_miangmian3_forcehurt are both named "基本刀法".
        var enemy = new Kind();
        enemy.AddOrderWugong(new EW_daofa());
        enemy.AddOrderWugong(new EW_miangmian3_forcehurt());
        // Learning goes by class and not by name; matching on the name would drop the second
        // technique.
        Assert.Equal(2, enemy._wugongList.Count);
    }

    [Fact]
    public void ARandomHiddenWeaponThatFindsNoItemIsLeftOut()
    {
        var enemy = new Kind();
        // No item fits a level this far below zero, so the helper reports false and adds nothing,
        // instead of adding a throw without an item.
        Assert.False(enemy.RandomAnqi(-100000f));
        Assert.Empty(enemy._activeWugongOrder);

        Assert.True(enemy.RandomAnqi(3000f));
        var anqi = Assert.IsType<EW_anqi>(Assert.Single(enemy._activeWugongOrder));
        Assert.True(anqi._anqi.IsAnqi());
        // The level gives the damage: 3000 / 150 = 20, plus a base of 30, makes 50.
        Assert.Equal(3000f / 150f + 30f, anqi._anqi_all_damage);
        Assert.Equal("基本刀法", anqi._name);
        Assert.True(anqi.IsActive());
        // The throw has an active skill but no cells in it; its damage figure is held by the
        // technique itself.
        Assert.Empty(anqi._activeSkill!._cells);
    }

    [Fact]
    public void UnknownKindNamesCreateNothing()
    {
        Assert.Null(EnemyClassTable.Create("Enemy_nobody"));
        // Null is accepted like an unknown name, so callers get one kind of answer to check.
        Assert.Null(EnemyClassTable.Create(null));
        Assert.Null(EnemyWugongClassTable.Create("EW_nothing"));
    }
}
