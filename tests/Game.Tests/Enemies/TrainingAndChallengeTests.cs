using Game.Battle;
using Game.Characters;
using Game.Enemies;
using Game.State;
using Game.Techniques;
using Game.Tests.Battle;

namespace Game.Tests.Enemies;

/// <summary>The wooden posts of the damage test, the challenge masters' saved ratio and the roaming thief.</summary>
public class TrainingAndChallengeTests : BattleTest
{
    // Three sturdy heroes who strike with the basic palm.
    private static BattleBed Party(BattleBed bed)
    {
        for (int i = 0; i < 3; i++) bed.Hero(i, maxHp: 1e6f).AddWugong(new JiBenZhangFa());
        return bed;
    }

    // ---- wooden posts ---------------------------------------------------------------------------

    // identity, counts rounds | _rate, _speed, _maxMp, _maxHp | attack, defence, both force values, chill and subact reductions.
    [Theory]
    [InlineData("Enemy_muzhuang", 50f, 1f, "Enemy,False|100,1000,10000,1E+12|1,1,1,1,100,0")]
    [InlineData("Enemy_muzhuang", 50f, 2f, "Enemy,False|100,1000,10000,1E+12|1,1,1,1,100,0")]
    [InlineData("Enemy_muzhuang_boss", 50f, 1f, "Boss,True|100,1005,10000,1E+12|1,1,1,1,100,100")]
    [InlineData("Enemy_muzhuang_boss", 8000f, 2f, "Boss,True|16000,1800,10000,1E+12|1,1,1,1,100,100")]
    public void APostBuildsItsOwnSheetWhichTheBattleReadsUnrecalculated(string className, float level, float ratio, string expected)
    {
        var post = EnemyClassTable.Create(className)!;
        post.Configure(level, ratio);
        post.ResetAttribute();
        var s = post._charAttribute!;
        Assert.Same(post._charAttributeConfigure, s);
        string actual = FormattableString.Invariant(
            $"{post._identity},{post._check_round}|{s._rate},{s._speed},{s._maxMp},{s._maxHp}|{s._attack},{s._defence},{s._attack_force},{s._defence_force},{s._chill_reduce},{s._subact_reduce}");
        Assert.Equal(expected, actual);

        // No base scaling, no weapon, no grades; a percent on the sheet stays without effect.
        var fresh = new CharAttribute(post);
        Assert.Equal((fresh._sword_grade, fresh._hp_percent, fresh._crit_chance), (s._sword_grade, s._hp_percent, s._crit_chance));
        Assert.Null(post.GetEquipment(0));
        s._hp_percent = 500f;
        post.ResetAttribute();
        Assert.Equal(1e12f, post._charAttribute!._maxHp);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void ATestEndsAfterTheLeadingPostsTenthTurnAndReportsTheDamageOfEveryPost(int posts)
    {
        var bed = Party(new BattleBed())
            .Enemy("Enemy_muzhuang_boss", () => new Enemy_muzhuang_boss())
            .Enemy("Enemy_muzhuang", () => new Enemy_muzhuang());
        var stage = new ScriptedStage { Enemys = TrainingDummy.LineUp(posts).Split(',').ToList(), Level = 50f };
        var (battle, _) = bed.Run(stage);

        Assert.Equal(BattleResult.FullRound, battle.Result);
        Assert.Equal(10, battle._round);
        var postSlots = battle._allCharControl.Where(s => s.GetCharacter() is TrainingDummy).ToList();
        Assert.Equal(posts, postSlots.Count);
        float total = 0f;
        foreach (var slot in postSlots) total += slot.GetTotalDamage();
        Assert.True(total > 0f, "the party struck the posts");
        Assert.Equal([FormattableString.Invariant($"fullround {total}")], stage.Results);
    }

    [Theory]
    [InlineData(1, 1234.6f, "对一个木桩造成1235点伤害")]
    [InlineData(3, 0f, "对三个木桩造成0点伤害")]
    [InlineData(5, 3e9f, "对五个木桩造成3000000000点伤害")]
    public void TheTestReportsItsDamageWithNoDecimals(int posts, float damage, string expected)
        => Assert.Equal(expected, TrainingDummy.DamageReport(posts, damage));

    [Fact]
    public void OnlyLineUpsOfOneThreeOrFivePostsExist() => Assert.Equal("", TrainingDummy.LineUp(2));

    // ---- challenge masters ---------------------------------------------------------------------

    // The save keeps the ratio unbounded; the stage clamps it where it is used.
    [Theory]
    [InlineData(0, 0, 1.6f, 1.6f)]
    [InlineData(0, 9, 0.7f, 0.7f)]
    [InlineData(0, 12, 0.4f, 0.5f)]
    [InlineData(10, 0, 2.6f, 2.5f)]
    [InlineData(12, 1, 2.7f, 2.5f)] // wins past the bound are kept: one loss does not show yet
    [InlineData(3, 5, 1.4f, 1.4f)]
    public void AMastersRatioMovesByATenthAWinOrALossAndIsClampedWhereItIsUsed(int wins, int losses, float saved, float stage)
    {
        for (int i = 0; i < wins; i++) ChallengeMaster.RecordWin("Enemy_tz_jianke");
        for (int i = 0; i < losses; i++) ChallengeMaster.RecordLoss("Enemy_tz_jianke");
        Assert.Equal(saved, DataManager.Instance.GetTiaoZhanRatio("Enemy_tz_jianke"), 4);
        Assert.Equal(stage, ChallengeMaster.StageRatio("Enemy_tz_jianke"), 4);
        Assert.Equal(1.6f, ChallengeMaster.StageRatio("Enemy_tz_daoke"));
    }

    // A stored value from an old or damaged save: not a number reads as the default, out of bounds is
    // clamped at the stage and moves on unbounded in the save.
    [Theory]
    [InlineData(float.NaN, 1.6f, 1.7f)]
    [InlineData(float.PositiveInfinity, 1.6f, 1.7f)]
    [InlineData(3.7f, 2.5f, 3.8f)]
    [InlineData(-2f, 0.5f, -1.9f)]
    public void AStoredRatioIsUsedWithinItsBounds(float stored, float stage, float afterWin)
    {
        DataManager.WriteFloat("tz_ratio_Enemy_tz_qigai", stored);
        Assert.Equal(stage, ChallengeMaster.StageRatio("Enemy_tz_qigai"), 4);
        ChallengeMaster.RecordWin("Enemy_tz_qigai");
        Assert.Equal(afterWin, DataManager.Instance.GetTiaoZhanRatio("Enemy_tz_qigai"), 4);
    }

    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(9f, 2.5f)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(float.NaN, 1.6f)]
    public void AMasterFightsAtARatioWithinItsBounds(float ratio, float used)
    {
        var master = new Enemy_tz_daoke();
        master.Configure(1000f, ratio);
        // The base scaling's grade from level × ratio, doubled by the master.
        Assert.Equal(1000f * used * 2f, master._charAttributeConfigure!._blade_grade, 2);
    }

    // ---- the thief -----------------------------------------------------------------------------

    [Fact]
    public void TheThiefsFirstActionEndsTheBattleAsAnEscape()
    {
        var bed = Party(new BattleBed()).Enemy("Enemy_ty_daosheng", () => new Enemy_ty_daosheng());
        var stage = new ScriptedStage { Enemys = ["Enemy_ty_daosheng"], Level = 300f };
        var (battle, _) = bed.Run(stage);
        Assert.Equal(BattleResult.Escape, battle.Result);
        Assert.Equal(["escape"], stage.Results);
    }

    // gold held | gold the thief already took | taken now | recorded after.
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(500f, 0f, 5f, 5f)]
    [InlineData(500f, 7f, 5f, 12f)]
    public void TheThiefsEscapeTakesAHundredthOfTheGold(float gold, float held, float taken, float recorded)
    {
        var data = DataManager.Instance;
        data.AddGold(gold - data.GetGold());
        if (held > 0f) data.AddDaoShengGold(held);
        Assert.Equal(taken, Enemy_ty_daosheng.StealGold(data));
        Assert.Equal(gold - taken, data.GetGold());
        Assert.Equal(recorded, data.GetDaoShengGold());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(12f)]
    public void BeatingTheThiefGivesItsGoldBackAndEndsItsRoaming(float held)
    {
        var data = DataManager.Instance;
        if (held > 0f) data.AddDaoShengGold(held);
        float before = data.GetGold();
        Assert.False(data.IsKilledDaosheng());
        Assert.Equal(held, Enemy_ty_daosheng.Beaten(data));
        Assert.Equal(before + held, data.GetGold());
        Assert.True(data.IsKilledDaosheng());
    }
}
