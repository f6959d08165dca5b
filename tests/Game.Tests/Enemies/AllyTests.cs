using Game.Battle;
using Game.Characters;
using Game.Enemies;
using Game.Enemies.Techniques;
using Game.Techniques;
using Game.Tests.Battle;
using Game.Tests.Techniques;

namespace Game.Tests.Enemies;

/// <summary>Allies in battle, their techniques, and the turn orders and special builds of the second roster.</summary>
public class AllyTests : BattleTest
{
    // Enemies and allies come from the game's own table, by class name.
    private static BattleBed Bed(IEnumerable<string> enemies, IEnumerable<string> friends)
    {
        var bed = new BattleBed();
        for (int i = 0; i < 3; i++) bed.Hero(i, maxHp: 1e5f);
        foreach (var name in enemies) bed.Enemy(name, () => EnemyTable.Instance.CreateEnemy(name)!);
        foreach (var name in friends) bed.Enemies.Friend(name, () => EnemyTable.Instance.CreateFriend(name)!);
        return bed;
    }

    [Fact]
    public void APartyWithTwoAlliesFightsABattleToItsResult()
    {
        string[] enemies = ["Enemy_xs_nvdizi", "Enemy_sengwei"];
        string[] friends = ["Friend_xiaoyiqing", "Friend_lsb_you", "Friend_guanhaiseng"];
        var bed = Bed(enemies, friends);
        var stage = new ScriptedStage { Enemys = [.. enemies], Friends = [.. friends], Level = 200f, Ratio = 2f };
        var (battle, _) = bed.Run(stage, frameCap: 100_000);

        Assert.Contains(battle.Result, new[] { BattleResult.Win, BattleResult.Loss });
        Assert.Single(stage.Results);
        // The first two allies fight beside the party at positions 3 and 4; the third stays out.
        // (The loop keeps its list in turn order, which the fight's rolls decide: read it by position.)
        var allies = battle._allCharControl.Select(s => s.GetCharacter()).OfType<FriendBase>().OrderBy(a => a._battlePositionIndex).ToList();
        Assert.Equal(["Friend_xiaoyiqing:3", "Friend_lsb_you:4"], allies.Select(a => a.GetType().Name + ":" + a._battlePositionIndex));
        // Allies are configured at ratio 1, enemies at the stage's ratio.
        Assert.Equal(200f, allies[0]._charAttributeConfigure!._force_grade);
        var enemy = battle._allCharControl.Select(s => s.GetCharacter()).OfType<Enemy_xs_nvdizi>().Single();
        Assert.Equal(400f, enemy._charAttributeConfigure!._force_grade);
    }

    public static TheoryData<string> Allies
        => new(typeof(FriendBase).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(FriendBase)) && !t.IsAbstract && EnemyClassTable.Contains(t.Name))
            .Select(t => t.Name).Order(StringComparer.Ordinal));

    // Each ally beside the party (whose heroes pass their turns) strikes a sturdy post that ends the
    // battle after its tenth turn; every technique it casts leaves its sheet as the battle began.
    [Theory]
    [MemberData(nameof(Allies))]
    public void EachAllyFightsBesideTheParty(string className)
    {
        var bed = new BattleBed();
        for (int i = 0; i < 3; i++) bed.Hero(i, maxHp: 1e7f);
        FriendBase? ally = null;
        bed.Enemies.Friend(className, () => ally = (FriendBase)EnemyTable.Instance.CreateFriend(className)!);
        bed.Enemy("Post", () => new RuleEnemy("Post", maxHp: 1e9f) { _check_round = true });
        var (battle, _) = bed.Run(new ScriptedStage { Enemys = ["Post"], Friends = [className], Level = 300f }, frameCap: 50_000);

        Assert.Equal(BattleResult.FullRound, battle.Result);
        // (Hidden-weapon throws are resolved by the battle's throw step; an ally with throws only is not asked to strike.)
        if (ally!._activeWugongOrder.Any(w => w is not Wugong_use_anqi))
            Assert.True(battle._allCharControl.Single(s => s.GetCharacter() is RuleEnemy).GetTotalDamage() > 0f, "the ally struck");
        // Its sheet is the one a fresh reset gives (same weapon, same configuration).
        var after = SheetDiff.Snapshot(ally._charAttribute!);
        ally.ResetAttribute();
        Assert.Equal("", SheetDiff.Changes(after, ally._charAttribute!));
    }

    // The stage's ally list | the allies the battle makes from it, by the game's table: the first two
    // places only; an empty, unknown or enemy name makes no ally.
    [Theory]
    [InlineData("Friend_biaoshi,Friend_qingbao,Friend_anwei", "Friend_biaoshi,Friend_qingbao")]
    [InlineData(",Friend_qingbao", "Friend_qingbao")]
    [InlineData("Friend_nobody,NPC_gongzhu", "NPC_gongzhu")]
    [InlineData("Enemy_banlv,Friend_qingbao", "Friend_qingbao")]
    [InlineData("Friend_qingbao,Friend_qingbao", "Friend_qingbao,Friend_qingbao")]
    [InlineData("Friend_anwei,,Friend_qingbao", "Friend_anwei")]
    public void ABattleMakesAtMostTwoAlliesFromTheFirstTwoPlaces(string stageFriends, string expected)
    {
        var battle = new BattleController(new BattleOptions { Enemies = EnemyTable.Instance });
        var allies = battle.CreateFriends(stageFriends.Split(','), 300f, 1f);
        Assert.Equal(expected, string.Join(",", allies.Select(a => a.GetType().Name)));
        Assert.All(allies, a => Assert.NotNull(((FriendBase)a)._charAttributeConfigure));
    }

    [Fact]
    public void TheTableMakesAlliesOnlyAsAlliesAndEnemiesOnlyAsEnemies()
    {
        Assert.IsType<Friend_wubiaotou>(IEnemyTable.Current.CreateFriend("Friend_wubiaotou"));
        Assert.IsType<NPC_ziyan>(IEnemyTable.Current.CreateFriend("NPC_ziyan"));
        Assert.Null(IEnemyTable.Current.CreateEnemy("Friend_wubiaotou"));
        Assert.Null(IEnemyTable.Current.CreateFriend("Enemy_banlv"));
        Assert.Null(IEnemyTable.Current.CreateFriend("NPC_Dianxiaoer"));
        Assert.IsType<NPC_Dianxiaoer>(IEnemyTable.Current.CreateEnemy("NPC_Dianxiaoer"));
    }

    [Fact]
    public void AnAllyAboveLevel5000TakesThePlainEnemysHealthMultiplier()
    {
        var ally = new Friend_biaoshi();
        ally.Configure(6000f, 1f);
        Assert.Equal(3f, ally._charAttributeConfigure!._hp_ratio);
    }

    // The techniques of the first turns; a start technique never comes up in them.
    [Theory]
    [InlineData("Enemy_wukong", "EW_gunfa,EW_wukong_yangjia,EW_wukong_yangjia,EW_gunfa")]
    [InlineData("Enemy_xs_1", "EW_xs_speed,EW_xs_crash,EW_xs_crash,EW_xs_crash,EW_xs_speed")]
    [InlineData("Enemy_huashanjieyinren", "EW_huashan_huashan,EW_huashan_dugu,EW_huashan_huashan,EW_huashan_zhiliao,EW_huashan_huashan")]
    [InlineData("Enemy_ty_daosheng", "EW_daosheng_pao,EW_zhangfa,EW_daosheng_pao")]
    [InlineData("Friend_guanhaiseng", "EW_guanhai_xiangmo,EW_guanhai_xiangmo,EW_zhangfa,EW_guanhai_xiangmo")]
    [InlineData("Friend_jianzhanglao", "EW_jianzhanglao_burn,EW_gunfa,EW_jianzhanglao_burn")]
    [InlineData("Friend_xieruyi", "EW_gunfa,EW_xieruyi_all,EW_gunfa")]
    public void EachKindTakesItsTurnsInOrder(string className, string turns)
    {
        var kind = EnemyClassTable.Create(className)!;
        kind.Configure(300f, 1f);
        int n = turns.Split(',').Length;
        Assert.Equal(turns, string.Join(",", Enumerable.Range(0, n).Select(_ => kind.SeekCurrentWugong()!.GetType().Name)));
    }

    [Theory]
    [InlineData("Enemy_xs_4", "Bingxinxueposhi,Shengsifu,Tianjingbingpo")]
    [InlineData("Friend_tangbiyao", "Yuenvzhen,Xuanfengbiao,Huangjinsuo")]
    public void AKindThatBuildsItsThrowsWhenConfiguredHoldsThreeAfterASecondConfiguration(string className, string items)
    {
        var kind = EnemyClassTable.Create(className)!;
        kind.Configure(500f, 1f);
        kind.Configure(800f, 1.5f);
        Assert.Equal(items, string.Join(",", kind._activeWugongOrder.Cast<EW_anqi>().Select(w => w._anqi._battleUseItemType)));
        Assert.Single(kind._wugongList, w => w is EW_anqi);
    }

    [Theory]
    [InlineData("Enemy_zongtanghufa", 900f, 1)]
    [InlineData("Friend_mingyue", 300f, 1)]
    [InlineData("Enemy_banlv", 900f, 900)]
    [InlineData("Friend_wubiaotou", 300f, 300)]
    public void AWeaponIsMadeAtItsKindsLevel(string className, float level, int weaponLevel)
    {
        var kind = EnemyClassTable.Create(className)!;
        kind.Configure(level, 1f);
        Assert.Equal(weaponLevel, kind.GetEquipment(0)!._level);
    }

    // kind | name key | star | r | target; move; position | effect | cells | cast; qi cost; inner-force ratio | hooks
    // (the rows of EnemyTechniqueDataTests).
    [Theory]
    [InlineData("FW_bawangdaofa", "Wugong_blade|基本刀法|4|r3|Enemy_one_front;MoveNormal;MultiTarget|extra/霸王刀法|Damage_main(v3,a0.03,l0);Stun(c40,d2,l0)|Active;ep0;mp1.2|dmg:_steal_life=20")]
    [InlineData("FW_nvhufa_hellall", "Wugong_force|寒冰绵掌|2|r1.5|Friend_all;NoMove;FixPos_HeroAll|force/佛光普照|Heal(v1.5,a0.015,l0)|Active;ep0;mp2|-")]
    [InlineData("FW_tianlongjian", "Wugong_sword|基本刀法|4|r3|Enemy_one_front;MoveNormal;MultiTarget|extra/天龙剑|Damage_main(v3,a0.03,l0);Hurt(c80,d3,l0)|Active;ep0;mp1.8|-")]
    [InlineData("FW_xiao_luoying", "Wugong_sword|基本刀法|3|r2|Enemy_all;NoMove;FixPos_EnemyAll|sword/落英神剑|Damage_main(v1.6,a0.016,l0)|Active;ep0;mp1.5|-")]
    [InlineData("FW_xiao_tianluo", "Wugong_dodge|基本刀法|3|r2|Friend_all;NoMove;FixPos_HeroAll|dodge/天罗地网式|Add_rate_buff(d3,l0)|Active;ep0;mp0.75|ev=40;du=3")]
    public void EachAllyTechniqueBuildsItsData(string className, string expected)
        => Assert.Equal(expected, EnemyTechniqueDataTests.Describe(EnemyWugongClassTable.Create(className)!));
}
