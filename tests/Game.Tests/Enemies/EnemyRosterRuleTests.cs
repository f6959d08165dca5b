/*
 * Checks what individual enemy kinds add to the base rules, each made by class name through
 * EnemyClassTable.Create. Most tests then call Configure, because some kinds build their
 * techniques or weapon there and not in the constructor. Turn orders are read by calling
 * SeekCurrentWugong repeatedly, which moves the enemy on, so each test works with a new instance.
 * FriendlessPlain adds nothing to EnemyBase and serves as the yardstick for kinds that should not
 * differ from it.
 */
using Game.Characters;
using Game.Enemies;
using Game.Enemies.Techniques;
using Game.Techniques;
using Game.Tests.Support;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Tests.Enemies;

/// <summary>The roster's special rules: turn orders, draws, weapons and level bonuses at their edges.</summary>
public class EnemyRosterRuleTests : GameTest
{
    /// <summary>
    /// Each call continues where the last one stopped, since seeking moves the cursor; a turn
    /// without a technique is written as "-".
    /// </summary>
    private static string Turns(EnemyBase enemy, int count)
        => string.Join(",", Enumerable.Range(0, count).Select(_ => enemy.SeekCurrentWugong()?.GetType().Name ?? "-"));

    [Theory]
    [InlineData("Enemy_wangdaozhang", 5, "EW_wangdaozhang_sleep,EW_zhangfa,EW_zhangfa,EW_wangdaozhang_sleep,EW_zhangfa")]
    [InlineData("Enemy_daomen_8", 6, "EW_8_poison,EW_8_poison,EW_8_poison,EW_8_poison,EW_8_dubao,EW_8_poison")]
    [InlineData("Enemy_sjm_neimen", 5, "EW_neimen_dun,EW_xs_speed,EW_tanyongling_damage_3,EW_zhuchi_zhiliao,EW_neimen_dun")]
    [InlineData("Enemy_fangzhang", 2, "-,-")]
    [InlineData("Enemy_baidao", 3, "EW_zhangfa,EW_zhangfa,EW_zhangfa")]
    public void CyclicKindsWalkTheirOrderFromTheFirstEntry(string className, int turns, string expected)
    {
        var enemy = EnemyClassTable.Create(className)!;
        enemy.Configure(500f, 1f);
        // Enough turns are taken to see most orders start over. Enemy_wangdaozhang has three
        // entries, so its fourth turn is the first entry again; Enemy_daomen_8 has five, so its
        // sixth is. Enemy_fangzhang has none and gives "-" each time.
        Assert.Equal(expected, Turns(enemy, turns));
    }

    [Fact]
    public void ARandomKindDrawsEachOfItsTechniques()
    {
        var enemy = EnemyClassTable.Create("Enemy_thd_zhouchengbei")!;
        // If the four are drawn evenly, 80 draws miss a given one with a chance of (3/4)^80, about
        // 1 in 10 billion. This kind has its techniques from construction, so no Configure is
        // needed.
        var drawn = Enumerable.Range(0, 80).Select(_ => enemy.SeekCurrentWugong()!.GetType().Name).ToHashSet();
        Assert.Equal(new[] { "EW_daofa_all", "EW_gunfa_all", "EW_jianfa_all", "EW_zhangfa_all" }, drawn.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheFemaleNinjaKeepsHerLevelOneSwordAtAnyLevel()
    {
        var enemy = EnemyClassTable.Create("Enemy_nvrenzhe")!;
        enemy.Configure(5000f, 1f);
        var sword = enemy.GetEquipment(0)!;
        Assert.Equal(EquipmentType.Weapon_Sword, sword._type);
        // The level passed to Configure was 5000, so the 1 shows that this kind fixes its sword's
        // level itself.
        Assert.Equal(1, sword._level);
        Assert.Equal("女忍者", enemy._name);
    }

    [Fact]
    public void KindsThatBuildTheirTechniquesInTheConfigurationStartEmptyAndGetExactlyTheirList()
    {
        var enemy = EnemyClassTable.Create("Enemy_mowuxin")!;
        // Both lists are empty before Configure, so code that looks at a new instance of this kind
        // sees no techniques yet.
        Assert.Empty(enemy._activeWugongOrder);
        Assert.Empty(enemy._wugongList);
        enemy.Configure(1500f, 1f);
        Assert.Equal(3, enemy._activeWugongOrder.Count);
        Assert.All(enemy._activeWugongOrder, w => Assert.Equal(40f, Assert.IsType<EW_anqi>(w)._anqi_all_damage));
        // Compared to three decimals, so float rounding does not fail the test.
        Assert.Equal(3.75f, enemy._charAttributeConfigure!._reduce_blade_damage, 3);

        var daomen = EnemyClassTable.Create("Enemy_daomen_2")!;
        daomen.Configure(500f, 1f);
        Assert.IsType<EW_liangzhanglao_speed>(Assert.Single(daomen.SeekStartWugongs()));
        // A start technique is kept apart from the turn order; if it were in both, it would come
        // up again during ordinary turns.
        Assert.DoesNotContain(daomen._activeWugongOrder, w => w is EW_liangzhanglao_speed);
    }

    // Enemy techniques run at level 0; an owner's technique-level bonus lifts them, and with it the
    // cells that act only from level 1.
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    public void AnOwnersLevelBonusLiftsItsTechniques(float strikeLevels, int level)
    {
        var enemy = EnemyClassTable.Create("Enemy_shuiluohan")!;
        enemy.Configure(300f, 1f);
        // Written to the configured sheet and before the reset, because the reset derives the
        // working sheet from it and the technique's level follows from that.
        enemy._charAttributeConfigure!._wugong_level_strike = strikeLevels;
        enemy.ResetAttribute();
        var hanbing = enemy._wugongList.OfType<EW_luohan_hanbing>().Single();
        Assert.Equal(level, hanbing.GetLevel());
        // One cell acts from level 0 and two more from level 1, so the bonus of 1 takes the count
        // from 1 to 3.
        Assert.Equal(level >= 1 ? 3 : 1, hanbing._activeSkill!._cells.Count(c => c._active_level <= hanbing.GetLevel()));
    }

    [Fact]
    public void TheGenericKindsKeepTheBaseConfigurationExactly()
    {
        var enemy = EnemyClassTable.Create("Enemy_xiaotou")!;
        enemy.Configure(2500f, 2f);
        var plain = new FriendlessPlain();
        plain.Configure(2500f, 2f);
        // An empty result means that no field differs, so any bonus given to this kind would show
        // up here by name.
        Assert.Equal("", Techniques.SheetDiff.Changes(Techniques.SheetDiff.Snapshot(plain._charAttributeConfigure!), enemy._charAttributeConfigure!));
        Assert.Null(enemy.GetEquipment(0));
        Assert.Equal("Enemy_xiaotou", enemy._iconName);
    }

    /// <summary>The roads' common people each wear a portrait of their own kind, drawn and on disk, and no two are one picture.</summary>
    [Fact]
    public void The_generic_kinds_wear_portraits_of_their_own()
    {
        var kinds = new[] { "Enemy_tufei", "Enemy_guanbing", "Enemy_xiaoheshang", "Enemy_tanxianzhe", "Enemy_feiren", "Enemy_sengzhong", "NPC_Dianxiaoer" };
        var pictures = kinds.Select(k =>
        {
            var enemy = EnemyClassTable.Create(k)!;
            var file = Path.Combine(Game.Tests.Support.TestPaths.Root, "assets", enemy._iconPath + enemy._iconName + ".png");
            var aliases = File.ReadAllLines(Path.Combine(Game.Tests.Support.TestPaths.Root, "assets", "aliases.txt"));
            // The tab closes the name, so an entry for a longer name with the same beginning does
            // not match. An alias would mean the kind has no picture of its own.
            Assert.DoesNotContain(aliases, a => a.StartsWith(enemy._iconPath + enemy._iconName + "\t", StringComparison.Ordinal));
            Assert.True(File.Exists(file), k + " has no portrait " + file);
            // Turned into text so that Distinct compares the contents; byte arrays would be
            // compared by reference and would all count as different.
            return Convert.ToBase64String(File.ReadAllBytes(file));
        }).ToList();
        Assert.Equal(kinds.Length, pictures.Distinct().Count());
    }

    private sealed class FriendlessPlain : EnemyBase;
}
