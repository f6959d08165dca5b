/*
 * Checks how techniques of five kinds change with their level: cell values, inner-force ratio,
 * target and unlock texts. Three hand-written tables hold the expected rules, and the theories run
 * over each class of these kinds, looking up its row or falling back to the stored value, the
 * stored target or empty text. Expected and TierText turn table rows into the values to compare.
 * The facts after the theories then follow single techniques through costs, descriptions and
 * equipment grants. Level and grant are state on the technique object, so each test creates its
 * own and sets them before reading a result.
 */
using System.Globalization;
using Game.Platform;
using Game.Techniques;
using Game.Tests.Support;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Tests.Techniques;

// The tier rules of the force, hidden-weapon, book, dodge and other techniques, at both sides of
// every tier step. Each table also says what the other classes do: they answer the stored values at
// every level, so a rule that lands on the wrong class fails here too.
public class CatalogueFirstHalfRuleTests : GameTest
{
    private static readonly string[] s_kinds = { "force", "anqi", "book", "dodge", "other" };

    /// <summary>
    /// Creates one object per class name just to read its kind. Ordinal sorting keeps the order of
    /// the test cases independent of the machine's culture.
    /// </summary>
    private static IEnumerable<string> Classes()
        => WugongClassTable.ClassNames.Where(n => s_kinds.Contains(WugongKinds.Of(WugongClassTable.Create(n)!)!.ClassType))
            .OrderBy(n => n, StringComparer.Ordinal);

    /// <summary>
    /// Built from the class table rather than from the rule tables, so a class without a rule still
    /// gets its test cases and must answer its stored values.
    /// </summary>
    public static TheoryData<string> ClassNames => new(Classes());

    // The levels on both sides of each tier step.
    private static readonly int[] s_levels = { 29, 30, 49, 50, 69, 70, 89, 90 };

    // Value rules: class, hook and cell ("E1": effect value of cell 1; "+" only on a critical cast,
    // "-" only on a plain one; "Mp": the inner-force ratio), then the value at each of s_levels.
    private static readonly (string cls, string hook, float[] values)[] s_ladders =
    {
        ("BeiMingShenGong", "E0", new float[] { 5, 10, 10, 15, 15, 20, 20, 25 }),
        ("ChunFengHuaYu", "E1", new float[] { 1, 3, 3, 3, 3, 5, 5, 5 }),
        ("ChunFengHuaYu", "E0", new float[] { 0, 3, 3, 3, 3, 5, 5, 5 }),
        ("DuBaoShu", "E1", new float[] { 0, 20, 20, 20, 20, 20, 20, 50 }),
        ("DuBaoShu", "E0", new float[] { 0, 20, 20, 20, 20, 20, 20, 50 }),
        ("DuBaoShu", "C0", new float[] { 0, 0, 0, 0, 0, 1, 1, 1 }),
        ("DuBaoShu", "C1", new float[] { 0, 0, 0, 0, 0, 1, 1, 1 }),
        ("FoGuangPuZhao", "E0+", new float[] { 0, 0, 0, 1, 1, 1, 1, 1 }),
        ("FoGuangPuZhao", "E1+", new float[] { 0, 0, 0, 1, 1, 1, 1, 1 }),
        ("FoGuangPuZhao", "E0-", new float[] { 0, 0, 0, 0, 0, 0, 0, 0 }),
        ("FoGuangPuZhao", "E1-", new float[] { 0, 0, 0, 0, 0, 0, 0, 0 }),
        ("NiXingJingMai", "E0", new float[] { 10, 20, 20, 30, 30, 40, 40, 50 }),
        ("QingYunBiYue", "E0", new float[] { 100, 50, 50, 50, 50, 25, 25, 25 }),
        ("QingYunBiYue", "D0", new float[] { 5, 5, 5, 5, 5, 5, 5, 5 }),
        ("QingYunBiYue", "Mp", new float[] { 3, 3, 3, 0, 0, 0, 0, 0 }),
        ("TianYinQinJue", "E0", new float[] { 1, 1, 1, 1, 1, 2, 2, 2 }),
        ("XiXingDaFa", "E0", new float[] { 3, 5, 5, 10, 10, 15, 15, 20 }),
        ("XiXingDaFa", "E1", new float[] { 50, 50, 50, 50, 50, 50, 50, 50 }),
        ("XingGuangShouHu", "E0+", new float[] { 0, 0, 0, 1, 1, 1, 1, 1 }),
        ("XingGuangShouHu", "E0-", new float[] { 0, 0, 0, 0, 0, 0, 0, 0 }),
        ("ZhiLiaoShu", "E0", new float[] { 0, 0, 0, 1, 1, 1, 1, 1 }),
        ("ZhiLiaoShu", "E1", new float[] { 0, 0, 0, 1, 1, 1, 1, 1 }),

        ("BaoYuLiHua", "E0", new float[] { 10, 20, 20, 30, 30, 40, 40, 60 }),

        ("JiBenQingGong", "C0", new float[] { 30, 30, 30, 30, 30, 30, 30, 30 }),
        ("PinXuLinFeng", "E0", new float[] { 4, 8, 8, 16, 16, 24, 24, 32 }),
        ("ShenGuangLiHe", "E0", new float[] { 10, 20, 20, 30, 30, 50, 50, 50 }),
        ("ShenGuangLiHe", "D0", new float[] { 3, 3, 3, 3, 3, 3, 3, 5 }),
        ("ShenXingBaiBian", "C0", new float[] { 50, 70, 70, 90, 90, 95, 95, 100 }),
        ("ShuiShangPiao", "E0", new float[] { 5, 5, 5, 10, 10, 20, 20, 30 }),
        ("ShuiShangPiao", "D0", new float[] { 3, 4, 4, 4, 4, 4, 4, 4 }),
        ("ShunXiQianLi", "E0", new float[] { 5, 5, 5, 10, 10, 20, 20, 30 }),
        ("ShunXiQianLi", "D0", new float[] { 3, 4, 4, 4, 4, 4, 4, 4 }),
        ("SiXiangBu", "E0", new float[] { 5, 10, 10, 20, 20, 30, 30, 40 }),
        ("TaXueWuHen", "E0", new float[] { 3, 6, 6, 12, 12, 18, 18, 24 }),
        ("TianLuoDiWangShi", "E0", new float[] { 10, 10, 10, 20, 20, 30, 30, 40 }),
        ("TianLuoDiWangShi", "D0", new float[] { 2, 4, 4, 4, 4, 4, 4, 4 }),
        ("TiYunZong", "E0", new float[] { 12.5f, 25, 25, 50, 50, 75, 75, 100 }),
        ("YangGuanSanDie", "E0", new float[] { 10, 20, 20, 30, 30, 50, 50, 50 }),
        ("YangGuanSanDie", "D0", new float[] { 3, 3, 3, 3, 3, 3, 3, 5 }),
        ("YanShuangFei", "E0", new float[] { 5, 10, 10, 20, 20, 30, 30, 40 }),
        ("YueYingWuBu", "E0", new float[] { 10, 10, 10, 20, 20, 30, 30, 40 }),
        ("YueYingWuBu", "D0", new float[] { 2, 4, 4, 4, 4, 4, 4, 4 }),

        ("BuDongShenGong", "D0", new float[] { 2, 2, 2, 2, 2, 2, 2, 2 }),
        ("BuDongShenGong", "D1", new float[] { 2, 2, 2, 2, 2, 2, 2, 2 }),
        ("BuDongShenGong", "E0", new float[] { 0, 0, 0, 0, 0, 0, 0, 2 }),
        ("BuDongShenGong", "E1", new float[] { 1, 1, 1, 1, 1, 1, 1, 2 }),
        ("JinZhongZhao", "D0", new float[] { 2, 3, 3, 4, 4, 5, 5, 5 }),
        ("QianKunDaNuoYi", "E0", new float[] { 1, 1, 1, 1, 1, 1, 1, 2 }),
        ("QianKunDaNuoYi", "D0", new float[] { 2, 3, 3, 4, 4, 5, 5, 5 }),
        ("ShiHouGong", "C0", new float[] { 0, 40, 40, 50, 50, 60, 60, 60 }),
        ("ShiHouGong", "C1", new float[] { 30, 40, 40, 50, 50, 60, 60, 60 }),
        ("WuXiangHuTi", "D0", new float[] { 2, 3, 3, 4, 4, 5, 5, 5 }),
        ("YuLuoShu", "E0", new float[] { 10, 30, 30, 50, 50, 70, 70, 100 }),
        ("YuLuoShu", "D0", new float[] { 3, 3, 3, 3, 3, 3, 3, 3 }),
        ("YuLuoShu", "D1", new float[] { 3, 3, 3, 3, 3, 3, 3, 3 }),
        ("ZhanYi", "E0", new float[] { 40, 70, 70, 100, 100, 100, 100, 150 }),
        ("ZhanYi", "D0", new float[] { 5, 5, 5, 5, 5, 10, 10, 10 }),
    };

    // Target switches: class, the level from which the target changes, the target before and after.
    private static readonly (string cls, int level, TargetType before, TargetType after)[] s_switches =
    {
        ("ChunFengHuaYu", 50, TargetType.Enemy_back, TargetType.Enemy_all),
        ("DuBaoShu", 50, TargetType.Enemy_front, TargetType.Enemy_all),
        ("QingYunBiYue", 90, TargetType.Self, TargetType.Friend_all),
        ("ShiHouGong", 90, TargetType.Enemy_back, TargetType.Enemy_all),
        ("WuXiangHuTi", 90, TargetType.Self, TargetType.Friend_all),
    };

    // Tier texts of the tiers 3, 5, 7 and 9: "a key" is the text alone, "b key n" the text, n and
    // "%", "c key n" the text as a format with n; "" is no text. Keys without "skill_desc_active_".
    private static readonly (string cls, string t3, string t5, string t7, string t9)[] s_texts =
    {
        ("BeiMingShenGong", "c steal_mp 10", "c steal_mp 15", "c steal_mp 20", "c steal_mp 25"),
        ("ChunFengHuaYu", "c remove 3", "a damage_all", "c remove 5", ""),
        ("DuBaoShu", "b explode 20", "a damage_all", "a explode_crit", "b explode 50"),
        ("FoGuangPuZhao", "", "a heal_crit", "", "a heal_remove"),
        ("NiXingJingMai", "c recover_mp 20", "c recover_mp 30", "c recover_mp 40", "c recover_mp 50"),
        ("QingYunBiYue", "b magic_shield 50", "a magic_shield_nomp", "b magic_shield 25", "a magic_shield_all"),
        ("TianYinQinJue", "", "", "c recover_qi 2", ""),
        ("XiXingDaFa", "c steal_mp 5", "c steal_mp 10", "c steal_mp 15", "c steal_mp 20"),
        ("XingGuangShouHu", "", "a heal_crit", "", ""),
        ("ZhiLiaoShu", "", "a heal_crit", "", "a heal_removeall"),
        ("BaoYuLiHua", "b act 20", "b act 30", "b act 40", "b act 60"),
        ("PinXuLinFeng", "b rate 8", "b rate 16", "b rate 24", "b rate 32"),
        ("ShenGuangLiHe", "b strike 20", "b strike 30", "b strike 50", "a strike2"),
        ("ShenXingBaiBian", "b escape 70", "b escape 90", "b escape 95", "b escape 100"),
        ("ShuiShangPiao", "c duration 4", "b speed 10", "b speed 20", "b speed 30"),
        ("ShunXiQianLi", "c duration 4", "b speed 10", "b speed 20", "b speed 30"),
        ("SiXiangBu", "b dodge 10", "b dodge 20", "b dodge 30", "b dodge 40"),
        ("TaXueWuHen", "b speed 6", "b speed 12", "b speed 18", "b speed 24"),
        ("TianLuoDiWangShi", "c duration 4", "b rate 20", "b rate 30", "b rate 40"),
        ("TiYunZong", "b act 25", "b act 50", "b act 75", "b act 100"),
        ("YangGuanSanDie", "b pike 20", "b pike 30", "b pike 50", "a pike2"),
        ("YanShuangFei", "b rate 10", "b rate 20", "b rate 30", "b rate 40"),
        ("YueYingWuBu", "c duration 4", "b dodge 20", "b dodge 30", "b dodge 40"),
        ("BuDongShenGong", "", "", "", "a qi_2"),
        ("JinZhongZhao", "c shield 3", "c shield 4", "c shield 5", ""),
        ("QianKunDaNuoYi", "c shield 3", "c shield 4", "c shield 5", "a thorn_double"),
        ("ShiHouGong", "b stun_chance 40", "b stun_chance 50", "b stun_chance 60", "a damage_all"),
        ("WuXiangHuTi", "c shield 3", "c shield 4", "c shield 5", "a shield_all"),
        ("YuLuoShu", "b add_attack 30", "b add_attack 50", "b add_attack 70", "b add_attack 100"),
        ("ZhanYi", "b add_hp 70", "b add_hp 100", "a duration_10", "b add_hp 150"),
    };

    /// <summary>
    /// A misspelt class in a table would match no theory case, and its rule would then go unchecked
    /// without any failure. This test closes that gap.
    /// </summary>
    [Fact]
    public void TheRuleTablesNameOnlyClassesOfTheseKinds()
    {
        var all = Classes().ToHashSet();
        Assert.All(s_ladders, l => Assert.Contains(l.cls, all));
        Assert.All(s_switches, s => Assert.Contains(s.cls, all));
        Assert.All(s_texts, t => Assert.Contains(t.cls, all));
    }

    /// <summary>
    /// Reads each hook for both cast types, at each level and for each cell. BeiMingShenGong, for
    /// example, has the ladder 5, 10, 10, 15, ... for E0, so level 49 (index 2) must give 10 and
    /// level 50 (index 3) must give 15.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClassNames))]
    public void ValueRulesSwitchAtTheTierSteps(string className)
    {
        var w = WugongClassTable.Create(className)!;
        // A technique with passives alone has no cells to ask about, so its case passes here.
        if (w._activeSkill == null) return;
        var cells = w._activeSkill._cells;
        foreach (bool crit in new[] { false, true })
        {
            for (int i = 0; i < s_levels.Length; i++)
            {
                // The same object goes through all the levels twice, and the second pass drops
                // from 90 back to 29. A hook must therefore work from the current level and may
                // not build on its last answer.
                w.SetLevel(s_levels[i]);
                for (int c = 0; c < cells.Count; c++)
                {
                    var cell = cells[c];
                    // The stored value is handed over as the fallback, so a cell without a ladder
                    // must return exactly what it stores.
                    Assert.Equal(Expected(className, "E", c, crit, i, cell._effect_value), w.GetCurrentEffectValue(cell, crit));
                    Assert.Equal(Expected(className, "C", c, crit, i, cell._chanceBase), w.GetCurrentChance(cell, crit));
                    Assert.Equal(Expected(className, "D", c, crit, i, cell._durationBase), w.GetCurrentDuration(cell, crit));
                }
                // Cell -1 marks a hook that belongs to the whole skill, so the name stays "Mp"
                // without an index. The ratio is compared to five decimal places, while the cell
                // values above must match exactly.
                Assert.Equal(Expected(className, "Mp", -1, crit, i, w._activeSkill._mp_cost_ratio), w.GetMpRatio(), 5);
                // No class of these kinds has a rule for these two hooks, so one fixed answer
                // holds at each level.
                Assert.Equal(1, w.GetActionCount(100));
                Assert.Equal(3f, w.GetTogetherPercent(crit));
            }
        }
    }

    // The rule's value at s_levels[i], or the stored value where the class has no rule for that hook.
    private static float Expected(string cls, string hook, int cell, bool crit, int i, float stored)
    {
        // Builds the hook name used in the table: "E" with cell 1 becomes "E1", while a negative
        // cell leaves the hook as it is.
        string name = cell < 0 ? hook : hook + cell.ToString(CultureInfo.InvariantCulture);
        // A row may name the hook alone or with the sign of the cast. For FoGuangPuZhao at level
        // 50 a critical cast looks for "E0" or "E0+" and finds 1, while a plain cast looks for
        // "E0" or "E0-" and finds 0.
        string[] keys = { name, name + (crit ? "+" : "-") };
        var ladder = s_ladders.Where(l => l.cls == cls && keys.Contains(l.hook)).ToList();
        // A hook may have an unsigned row or signed ones, but not both, because two matches would
        // leave the expected value open.
        Assert.True(ladder.Count <= 1, cls + " " + name);
        // The index is shared with s_levels, so each ladder needs exactly one value per level, in
        // the same order.
        return ladder.Count == 1 ? ladder[0].values[i] : stored;
    }

    /// <summary>
    /// Compares the target at each level with the switch table. ChunFengHuaYu must aim at
    /// Enemy_back at level 49 and at Enemy_all from level 50; a class without a row keeps its
    /// stored target throughout.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClassNames))]
    public void TargetsSwitchAtTheirTierOnly(string className)
    {
        var w = WugongClassTable.Create(className)!;
        if (w._activeSkill == null)
        {
            // Without an active skill there is nothing to aim, and the technique must say None
            // rather than fail.
            Assert.Equal(TargetType.None, w.GetTargetType());
            return;
        }
        var sw = s_switches.Where(s => s.cls == className).ToList();
        // Levels 0 and 109 are added to the tier steps so that the target is also checked far
        // below the first step and far above the last.
        foreach (int level in s_levels.Append(0).Append(109))
        {
            w.SetLevel(level);
            var expected = sw.Count == 0 ? w._activeSkill._targetType : level >= sw[0].level ? sw[0].after : sw[0].before;
            Assert.Equal(expected, w.GetTargetType());
        }
        // The level is 109 by now, past each switch. The stored target must still be the one from
        // before, which shows that GetTargetType works out the change and does not write it into
        // the skill.
        if (sw.Count == 1) Assert.Equal(sw[0].before, w._activeSkill._targetType);
    }

    /// <summary>
    /// Compares the four unlock texts with the table. The level is left as the constructor set it,
    /// so the texts must be complete before any tier is reached.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClassNames))]
    public void TierTextsTakeTheirForms(string className)
    {
        var w = WugongClassTable.Create(className)!;
        // A class without a row gets four empty forms, so it must return four empty texts. Single
        // throws if a class has two rows, which keeps the table free of contradictions.
        var row = s_texts.Where(t => t.cls == className).DefaultIfEmpty((cls: className, t3: "", t5: "", t7: "", t9: "")).Single();
        Assert.Equal(
            new[] { TierText(row.t3), TierText(row.t5), TierText(row.t7), TierText(row.t9) },
            new[] { w.GetUnlockDesc3(), w.GetUnlockDesc5(), w.GetUnlockDesc7(), w.GetUnlockDesc9() });
    }

    /// <summary>
    /// Turns a table form into the localised text. "b explode 20" splits into three parts and gives
    /// the text of skill_desc_active_explode followed by "20%"; "c steal_mp 10" puts 10 into the
    /// text's placeholder instead.
    /// </summary>
    private static string TierText(string form)
    {
        if (form == "") return "";
        var loc = PlatformServices.Current.Localization;
        var p = form.Split(' ');
        string key = "skill_desc_active_" + p[1];
        // Checked before the lookup so that a mistyped key in the table fails with the key as its
        // message.
        Assert.True(loc.Has(key), key);
        return p[0] switch
        {
            "a" => loc.Get(key),
            "b" => loc.Get(key) + p[2] + "%",
            _ => string.Format(CultureInfo.InvariantCulture, loc.Get(key), p[2]),
        };
    }

    /// <summary>
    /// At level 50 the third and fifth tiers are reached and carry the [10ce10] mark. The seventh
    /// is not, and the line break directly before its text proves that no mark stands there.
    /// </summary>
    [Fact]
    public void AReachedTierIsShownUnlockedInTheSkillText()
    {
        var w = new BeiMingShenGong { _level = 50 };
        string text = w.GetActiveSkillDesc(null, false);
        Assert.Contains("[10ce10]三重：吸取内力提高到10%[8D8D8DFF]", text);
        Assert.Contains("[10ce10]五重：吸取内力提高到15%[8D8D8DFF]", text);
        Assert.Contains("\n七重：吸取内力提高到20%[8D8D8DFF]", text);
    }

    // ---- force ------------------------------------------------------------------------------------

    [Fact]
    public void DrainingCostsQiButNoInnerForce()
    {
        var hero = new HeroProbe();
        // A large grade makes the check count: any ratio above zero would turn it into a visible
        // cost, so the text can end in 0 only if the ratio is zero.
        hero.Sheet._force_grade = 300;
        foreach (var w in new Wugong[] { new BeiMingShenGong(), new NiXingJingMai(), new XiXingDaFa() })
        {
            // The qi cost of these three equals their star: 4, 3 and 3.
            Assert.Equal(w._star, w._activeSkill!.GetEpCost());
            Assert.EndsWith("消耗聚气：" + w._star + "\n消耗内力：0", w.GetActiveSkillDesc(hero, true));
        }
    }

    /// <summary>
    /// The shown cost is the ratio times the force grade: 3 x 100 = 300 at level 49, and 0 from
    /// level 50, where the ratio falls to 0.
    /// </summary>
    [Fact]
    public void TheMagicShieldCostsInnerForceOnlyBelowTheFifthTier()
    {
        var hero = new HeroProbe();
        hero.Sheet._force_grade = 100;
        var w = new QingYunBiYue { _level = 49 };
        Assert.Equal((1, TargetType.Self), (w._activeSkill!.GetEpCost(), w.GetTargetType()));
        Assert.EndsWith("消耗内力：300", w.GetActiveSkillDesc(hero, true));
        // The 50% is the E0 value between levels 30 and 49, and the 5 rounds are the stored
        // duration.
        Assert.Contains("每点伤害消耗50%内力），持续5回合", w.GetActiveSkillDesc(hero, true));
        w.SetLevel(50);
        Assert.EndsWith("消耗内力：0", w.GetActiveSkillDesc(hero, true));
    }

    [Fact]
    public void TheZitherFiresAtBattleStartForFree()
    {
        var w = new TianYinQinJue();
        // The two answers exclude each other here: it fires by itself at the start and cannot be
        // chosen as an action.
        Assert.True(w.IsStart());
        Assert.False(w.IsActive());
        Assert.Equal((0, 0f), (w._activeSkill!.GetEpCost(), w.GetMpRatio()));
    }

    /// <summary>
    /// The text has three slots: a chance of 40, a severity word and a duration of 3. The middle
    /// slot must be filled with an empty string, which is why the expected text is built from the
    /// same format.
    /// </summary>
    [Fact]
    public void DrainingTheStarsRisksAnInnerHurtWithoutASeverityWord()
    {
        var w = new XiXingDaFa { _level = 55 };
        string expected = string.Format(CultureInfo.InvariantCulture,
            PlatformServices.Current.Localization.Get("skill_desc_Hurt_Force_self"), "40", "", "3");
        Assert.Contains(expected, w.GetActiveSkillDesc(null, true));
        // Level 55 lies in the fifth tier, so the drain shows 10 instead of the stored 3.
        Assert.Contains("吸取前方一名敌人10%的内力", w.GetActiveSkillDesc(null, true));
    }

    /// <summary>
    /// The debuff cell is present at each level but carries an active level of 90. At 89 the skill
    /// text must leave its line out, and at 90 it must show it.
    /// </summary>
    [Theory]
    [InlineData(89, false)]
    [InlineData(90, true)]
    public void HealsLiftDebuffsOnlyFromTheNinthTier(int level, bool lifts)
    {
        foreach (var w in new Wugong[] { new ZhiLiaoShu { _level = level }, new FoGuangPuZhao { _level = level } })
        {
            // Single also makes the test fail if the cell is missing or appears twice.
            var lift = w._activeSkill!._cells.Single(c => c._skillType == CType.Remove_debuff);
            Assert.Equal(lifts, lift._active_level <= w.GetLevel());
            Assert.Equal(lifts, w.GetActiveSkillDesc(null, true).Contains(PlatformServices.Current.Localization.Get("skill_desc_Remove_debuff")));
        }
    }

    // ---- hidden weapons and books -------------------------------------------------------------------

    [Fact]
    public void ThrowingTechniquesSayTheyThrowTheChosenWeapon()
    {
        string line = PlatformServices.Current.Localization.Get("skill_desc_Anqi");
        foreach (var w in new Wugong[] { new JiBenAnQi(), new BaoYuLiHua() })
        {
            Assert.True(w.IsActive());
            Assert.Equal((0, 0f), (w._activeSkill!.GetEpCost(), w.GetMpRatio()));
            // The throw line must come first and end with a line break, so anything else in the
            // text follows on its own line.
            Assert.StartsWith(line + "\n", w.GetActiveSkillDesc(null, true));
        }
        // The cell list is empty but the skill itself is not null, which is what keeps this
        // technique active.
        Assert.Empty(new JiBenAnQi()._activeSkill!._cells);
    }

    /// <summary>
    /// The book's passive grows with level: its stored 1.5 must be worth 6 at level 50. The luck
    /// grant works on the stored amount instead: 100 raised by 50% is 150, and the text ends in
    /// that number without a percent sign.
    /// </summary>
    [Fact]
    public void ABookGrowsByTierAndAGrantedLuckShowsNoPercent()
    {
        var book = new SanZiJing { _level = 50 };
        Assert.Equal(6f, book._passiveSkills.Single().GetValue(book.GetLevel()), 5);

        var luck = new XinJing();
        luck.SetExpandValue(50);
        var passive = Assert.Single(luck._passiveSkills);
        Assert.Equal((PType.Lucky, 150f), (passive._skillType, passive._valueRatio));
        Assert.Equal(PlatformServices.Current.Localization.Get("skill_desc_Lucky") + "150", luck.GetAllPassiveSkillDesc(0, false));
    }

    // ---- dodge --------------------------------------------------------------------------------------

    [Fact]
    public void AGrantAddsToEverySpeedTierOfTheFlashStep()
    {
        // The grant is a flat addition, not a proportion: at level 49 it gives 5 + 10 = 15, then
        // 10 + 10 = 20, 20 + 10 = 30 and 30 + 10 = 40 at the later steps.
        var w = new ShunXiQianLi();
        w.SetExpandValue(10);
        var cell = w._activeSkill!._cells.Single();
        // The query is lazy, so each level is set just before its value is read, while
        // Assert.Equal walks through the sequence.
        var values = new[] { 49, 50, 70, 90 }.Select(l => { w.SetLevel(l); return w.GetCurrentEffectValue(cell, false); });
        Assert.Equal(new[] { 15f, 20f, 30f, 40f }, values);
        // The unlock text has to include the grant as well, or it would promise 30% where the hook
        // gives 40.
        Assert.Equal(PlatformServices.Current.Localization.Get("skill_desc_active_speed") + "40%", w.GetUnlockDesc9());
        w.SetExpandValue(0);
        // A grant of 0 must bring back the four base values, so that taking equipment off leaves
        // nothing behind.
        Assert.Equal((5f, 10f, 20f, 30f), (w.c_effect_value, w.c_effect_value_5, w.c_effect_value_7, w.c_effect_value_9));
    }

    [Fact]
    public void EscapingTechniquesKnowTheirChance()
    {
        var w = new ShenXingBaiBian { _level = 90 };
        Assert.Contains("100%几率脱离战斗", w.GetActiveSkillDesc(null, true));
        // Index 0 holds the passive that comes with the kind, so the technique's own extra one is
        // at index 1.
        Assert.Equal(PType.Rate, w._global_passiveSkills[1]._skillType);
    }

    // ---- other --------------------------------------------------------------------------------------

    [Fact]
    public void AGrantLetsTheFeatherFallAlsoFireAtBattleStart()
    {
        // The grant adds the start of battle as a second occasion and keeps the normal use.
        // Setting it to 0 takes the addition away again.
        var w = new YuLuoShu();
        Assert.False(w.IsStart());
        w.SetExpandValue(20);
        Assert.True(w.IsStart() && w.IsActive());
        w.SetExpandValue(0);
        Assert.False(w.IsStart());
    }

    /// <summary>
    /// A grant of 50 turns 2 into 3. Resetting twice must still leave a single passive of 2,
    /// because Single throws as soon as a rebuild adds an entry instead of replacing the old one.
    /// </summary>
    [Fact]
    public void TheRebuiltCritResistanceNeverDoubles()
    {
        var w = new QiMenWuZhuan();
        w.SetExpandValue(50);
        Assert.Equal((PType.Crit_res, 3f), (w._passiveSkills.Single()._skillType, w._passiveSkills.Single()._valueRatio));
        w.SetExpandValue(0);
        w.SetExpandValue(0);
        Assert.Equal((PType.Crit_res, 2f), (w._passiveSkills.Single()._skillType, w._passiveSkills.Single()._valueRatio));
    }

    [Fact]
    public void TheBattleSpiritFiresAtStartAndLastsLongerFromTheSeventhTier()
    {
        // Level 70 is the first level at which the duration is 10 instead of 5; the health value
        // there is 100, as it has been since level 50.
        var w = new ZhanYi { _level = 70 };
        Assert.True(w.IsStart());
        string text = w.GetActiveSkillDesc(null, true);
        Assert.Contains("10回合", text);
        Assert.Contains("100", text);
    }
}
