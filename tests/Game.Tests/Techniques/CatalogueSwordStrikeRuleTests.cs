/*
 * Pins the level-dependent numbers, targets and texts of the sword and strike techniques with
 * xUnit tests. Most tests build a technique by name through Make, which sets its level and an
 * optional grant, then ask it for one value and compare that with a literal. The hook tests
 * instead photograph a hero's attribute sheet with SheetDiff, run a before hook, and check that
 * the matching after hook brings the sheet back. Text tests look up localised strings with L, and
 * Tier and Expand turn a short row notation into the method to call and the text to expect.
 */
using System.Globalization;
using Game.Characters;
using Game.Platform;
using Game.Techniques;
using Game.Tests.Support;
using static Game.Techniques.ActiveSkill;

namespace Game.Tests.Techniques;

// The special rules of the sword and strike techniques at their tier boundaries.
public class CatalogueSwordStrikeRuleTests : GameTest
{
    /// <summary>
    /// Builds a new technique on each call, so a level or grant set for one case cannot reach
    /// another. The level goes straight into the field, which lets a test stand exactly on either
    /// side of a boundary, such as 29 and 30.
    /// </summary>
    private static Wugong Make(string name, int level, float expand = 0)
    {
        // The ! only quiets the compiler. If Create hands back null, the next line throws a
        // NullReferenceException and the test fails there, which usually points to a misspelt name
        // in a row.
        var w = WugongClassTable.Create(name)!;
        w._level = level;
        // With a grant of 0 SetExpandValue is not called at all, so cases without a grant run on
        // the technique just as Create made it. A test that wants to set a grant back to 0 has to
        // call SetExpandValue itself.
        if (expand != 0) w.SetExpandValue(expand);
        return w;
    }

    // ---- hook pairs --------------------------------------------------------------------------

    // What a before hook raised: "field+amount" for every field that moved, in name order.
    private static string Raised(Dictionary<string, double> before, CharAttribute sheet)
        => string.Join(" ", SheetDiff.Snapshot(sheet)
            .Where(kv => kv.Value != before[kv.Key])
            .OrderBy(kv => kv.Key, StringComparer.Ordinal)
            .Select(kv => kv.Key + "+" + Math.Round(kv.Value - before[kv.Key], 3).ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Each row gives the technique, the hook pair, the level, whether the blow was a crit, and the
    /// fields expected to rise. Amounts may add up over the tiers or replace each other: JiFengCi
    /// gives 50 at level 50 and 50 + 70 = 120 at level 70, while JueJian goes from 50 to 70 to 100.
    /// The crit column matters only to the damage pair, since the crit hooks take just the hero.
    /// </summary>
    [Theory]
    // swords
    [InlineData("DaMoJianFa", "damage", 29, false, "")]
    [InlineData("DaMoJianFa", "damage", 30, false, "_double_damage_stun_target+1")]
    [InlineData("DuanJiaJianFa", "crit", 29, false, "")]
    [InlineData("DuanJiaJianFa", "crit", 30, false, "_must_crit_stay_target+1")]
    [InlineData("DuanJiaJianFa", "crit", 70, false, "_crit_chance+25 _must_crit_stay_target+1")]
    [InlineData("DuanJiaJianFa", "damage", 69, true, "")]
    [InlineData("DuanJiaJianFa", "damage", 70, false, "_crit_damage+70")]
    [InlineData("DuGuJiuJian", "crit", 49, false, "_must_crit_low_hp+1")]
    [InlineData("DuGuJiuJian", "crit", 50, false, "_crit_chance+30 _must_crit_low_hp+1")]
    [InlineData("DuGuJiuJian", "damage", 69, false, "")]
    [InlineData("DuGuJiuJian", "damage", 70, false, "_double_damage_debuff_target+1")]
    [InlineData("GuiYuanJianFa", "damage", 49, true, "")]
    [InlineData("GuiYuanJianFa", "damage", 50, false, "_add_ep_with_crit+1")]
    [InlineData("HuaShanJianFa", "crit", 29, false, "")]
    [InlineData("HuaShanJianFa", "crit", 30, false, "_crit_chance+20")]
    [InlineData("JiFengCi", "crit", 30, false, "_crit_chance+20")]
    [InlineData("JiFengCi", "damage", 49, false, "")]
    [InlineData("JiFengCi", "damage", 50, false, "_crit_damage+50")]
    [InlineData("JiFengCi", "damage", 70, false, "_crit_damage+120")]
    [InlineData("JueJian", "damage", 49, false, "")]
    [InlineData("JueJian", "damage", 50, false, "_add_damage_with_mie+50")]
    [InlineData("JueJian", "damage", 70, false, "_add_damage_with_mie+70")]
    [InlineData("JueJian", "damage", 89, false, "_add_damage_with_mie+70")]
    [InlineData("JueJian", "damage", 90, false, "_add_damage_with_mie+100")]
    [InlineData("MieJian", "damage", 49, false, "")]
    [InlineData("MieJian", "damage", 50, false, "_add_damage_with_jue+50")]
    [InlineData("MieJian", "damage", 75, false, "_add_damage_with_jue+70")]
    [InlineData("MieJian", "damage", 109, false, "_add_damage_with_jue+100")]
    [InlineData("PiXieJianFa", "damage", 49, false, "")]
    [InlineData("PiXieJianFa", "damage", 50, false, "_add_act_with_kill+1")]
    [InlineData("PiXieJianFa", "damage", 70, false, "_add_act_with_kill+1 _reduce_cd_with_kill+1")]
    [InlineData("SongShanJianFa", "damage", 29, false, "")]
    [InlineData("SongShanJianFa", "damage", 30, false, "_crit_damage+30")]
    [InlineData("TaiJiJian", "damage", 70, true, "_crit_damage+150")]
    [InlineData("TaiJiJian", "damage", 90, true, "_crit_damage+150 _ignore_force_def+1")]
    [InlineData("TianLongJian", "crit", 89, false, "")]
    [InlineData("TianLongJian", "crit", 90, false, "_crit_chance+40")]
    [InlineData("TianYuQiJian", "crit", 90, false, "_crit_chance+40")]
    [InlineData("WuLiangJianFa", "crit", 30, false, "_crit_chance+20")]
    [InlineData("XuantieJianFa", "damage", 49, false, "")]
    [InlineData("XuantieJianFa", "damage", 50, false, "_crit_damage+50")]
    [InlineData("XuantieJianFa", "damage", 70, false, "_crit_damage+120")]
    [InlineData("YiZiDianJian", "damage", 30, false, "_ignore_all_parry+1")]
    [InlineData("YiZiDianJian", "damage", 50, false, "_ignore_all_dodge+1 _ignore_all_parry+1")]
    [InlineData("YuNvJianFa", "damage", 30, false, "_double_damage_with_shield+1")]
    [InlineData("YuNvJianFa", "damage", 50, false, "_double_damage_with_shield+1 _ignore_dodge_with_shield+1")]
    [InlineData("YuNvJianFa", "damage", 70, false, "_crit_damage+70 _double_damage_with_shield+1 _ignore_dodge_with_shield+1")]
    // strikes
    [InlineData("XiangMoZhangFa", "damage", 49, false, "")]
    [InlineData("XiangMoZhangFa", "damage", 69, false, "_crit_damage+50")]
    [InlineData("XiangMoZhangFa", "damage", 70, false, "_crit_damage+120")]
    [InlineData("BanRuoZhang", "damage", 50, false, "_crit_damage+50")]
    [InlineData("BiBoZhangFa", "damage", 29, false, "")]
    [InlineData("BiBoZhangFa", "damage", 30, false, "_steal_life+10")]
    [InlineData("DaJinGangZhang", "crit", 30, false, "_crit_chance+20")]
    [InlineData("DaJinGangZhang", "damage", 50, false, "_crit_damage+50")]
    [InlineData("KongMingQuan", "damage", 29, true, "")]
    [InlineData("KongMingQuan", "damage", 30, false, "_infect_chance+30")]
    [InlineData("KongMingQuan", "damage", 89, true, "_infect_chance+30")]
    [InlineData("KongMingQuan", "damage", 95, true, "_infect_chance+100")]
    [InlineData("KongMingQuan", "damage", 95, false, "_infect_chance+30")]
    [InlineData("LiuMaiShenJian", "crit", 30, false, "_must_crit_stay_target+1")]
    [InlineData("LiuMaiShenJian", "damage", 50, false, "_crit_damage+50")]
    [InlineData("LiuMaiShenJian", "damage", 70, false, "_crit_damage+120")]
    [InlineData("PiaoXueChuanYunZhang", "damage", 49, false, "")]
    [InlineData("PiaoXueChuanYunZhang", "damage", 50, false, "_rate+500")]
    [InlineData("QianShouRuLaiZhang", "damage", 69, false, "")]
    [InlineData("QianShouRuLaiZhang", "damage", 70, false, "_crit_damage+70")]
    [InlineData("TaiJiQuan", "damage", 29, false, "")]
    [InlineData("TaiJiQuan", "damage", 30, false, "_crit_damage+30")]
    [InlineData("TaiJiQuan", "damage", 50, false, "_crit_damage+80")]
    [InlineData("TaiJiQuan", "damage", 90, false, "_crit_damage+150")]
    [InlineData("TaiJiQuan", "damage", 90, true, "_crit_damage+150 _ignore_force_def+1")]
    [InlineData("TanZhiShenTong", "damage", 50, false, "_must_crit_low_hp+1")]
    [InlineData("TanZhiShenTong", "damage", 70, false, "_crit_damage+70 _must_crit_low_hp+1")]
    [InlineData("TianShanLiuYangZhang", "crit", 90, false, "_crit_chance+40")]
    [InlineData("TianShanZheMeiShou", "crit", 89, false, "")]
    [InlineData("TianShanZheMeiShou", "damage", 109, true, "")]
    [InlineData("TieZhang", "damage", 29, false, "")]
    [InlineData("TieZhang", "damage", 30, false, "_crash_freeze+200")]
    [InlineData("TieZhang", "damage", 50, false, "_crash_freeze+200 _enhance_phy_damage+100")]
    [InlineData("XiangLongShiBaZhang", "crit", 30, false, "_crit_chance+20")]
    [InlineData("XiangLongShiBaZhang", "damage", 69, false, "")]
    [InlineData("XiangLongShiBaZhang", "damage", 70, false, "_crit_damage+70")]
    [InlineData("XiangLongShiBaZhang", "damage", 90, false, "_crit_damage+160")]
    [InlineData("XuanTianZhi", "crit", 30, false, "_must_crit_stay_target+1")]
    [InlineData("XuanTianZhi", "damage", 50, false, "_crit_damage+50")]
    public void HookPairsRaiseByTierAndTakeItBack(string name, string pair, int level, bool crit, string raised)
    {
        // A new hero for every row, so anything that differs from the snapshot below was changed
        // by this row's hook alone.
        var hero = new HeroProbe();
        var w = Make(name, level);
        // The snapshot has to be taken before the first hook runs, because it serves twice: as the
        // base for the raised amounts and as the state the after hook must return to.
        var before = SheetDiff.Snapshot(hero.Sheet);
        // The damage hook is told whether the blow was a crit because some effects depend on it.
        // KongMingQuan at level 95 raises _infect_chance by 100 on a crit and by 30 otherwise.
        if (pair == "crit") w.TempAttrBeforeCrit(hero);
        else w.TempAttrBeforeDamage(hero, crit);
        // Compares the complete list of moved fields, so an unexpected extra field fails as surely
        // as a missing one. Fields are sorted by ordinal name, and a new row must list them in
        // that order: _crit_chance comes before _must_crit_stay_target. A lowered field would show
        // up as "+-5" and match no row.
        Assert.Equal(raised, Raised(before, hero.Sheet));
        // The after hook gets the same crit value as the before hook. With the other value the
        // pair would no longer describe one blow, and the amount to take back could differ from
        // the amount raised.
        if (pair == "crit") w.TempAttrAfterCrit(hero);
        else w.TempAttrAfterDamage(hero, crit);
        // No tolerance is needed here, since these rows carry no grant and the amounts are whole
        // numbers. The whole sheet is compared, not just the fields named in the row.
        Assert.Equal(before, SheetDiff.Snapshot(hero.Sheet));
    }

    // Every pair of every class, at every tier boundary, with and without a crit and a grant,
    // leaves the sheet as it found it: exactly without a grant; a granted amount such as 70 x 1.2 is
    // no exact float, so adding and taking it back may leave a trace of a millionth.
    [Fact]
    public void EveryHookPairLeavesTheSheetAsItWas()
    {
        // One hero serves all the cases, so the sheet must be put back at the end of each one.
        var hero = new HeroProbe();
        // With the flag already at 1, a hook that cleared it to 0 instead of taking back its own 1
        // would be caught. DuGuJiuJian and TanZhiShenTong raise this very field.
        hero.Sheet._must_crit_low_hp = 1; // flags another source holds stay held
        // Taken after the flag is set, so the held flag belongs to the state that each case must
        // return to.
        var start = SheetDiff.Snapshot(hero.Sheet);
        // Runs 10 levels x 2 grants x 2 crit values = 40 cases for each row of the catalogue. The
        // levels lie on both sides of the boundaries 30, 50, 70 and 90, with 0 and 109 added as
        // the ends. A technique added to s_rows is covered without any change here.
        foreach (var row in CatalogueSwordStrikeTests.s_rows)
        foreach (int level in new[] { 0, 29, 30, 49, 50, 69, 70, 89, 90, 109 })
        foreach (float expand in new[] { 0f, 20f })
        foreach (bool crit in new[] { false, true })
        {
            var w = Make(row.Name, level, expand);
            // Both pairs run one after the other on the same technique, in the order crit then
            // damage, and the sheet is checked only after the second pair. A failure message
            // therefore names the case and the field, but not which of the two pairs left the
            // change.
            w.TempAttrBeforeCrit(hero);
            w.TempAttrAfterCrit(hero);
            w.TempAttrBeforeDamage(hero, crit);
            w.TempAttrAfterDamage(hero, crit);
            var now = SheetDiff.Snapshot(hero.Sheet);
            foreach (var (field, value) in start)
            {
                // The allowance scales with the starting value: a field that starts at 150 may be
                // off by 0.00015. A field that starts at 0 gets no allowance even with a grant,
                // because 0 + x - x comes back to exactly 0.
                double allowed = expand == 0 ? 0 : Math.Abs(value) * 1e-6;
                Assert.True(Math.Abs(now[field] - value) <= allowed, $"{row.Name} L{level} +{expand} crit {crit}: {field} {value} -> {now[field]}");
            }
            // start the next case from the same sheet, so traces cannot add up over the cases
            SheetDiff.Restore(hero.Sheet, start);
        }
    }

    /// <summary>
    /// Guards against a grant that compounds. If the second call worked on the already raised
    /// amount, TaiJiQuan would show 150 x 1.1 x 1.1 = 181.5 instead of 165, and TieZhang, whose
    /// grant is added rather than multiplied, 220 instead of 210.
    /// </summary>
    [Fact]
    public void GrantsRaiseTheTierAmountsFromTheirBaseEveryTime()
    {
        var hero = new HeroProbe();
        foreach (var (name, level, raised) in new[]
        {
            ("TaiJiQuan", 70, "_crit_damage+165"),      // (30 + 50 + 70) x 1.1
            ("TaiJiJian", 70, "_crit_damage+165"),
            ("LiuMaiShenJian", 70, "_crit_damage+132"),  // (50 + 70) x 1.1
            ("XuantieJianFa", 70, "_crit_damage+132"),
            ("XiangLongShiBaZhang", 90, "_crit_damage+176"), // (70 + 90) x 1.1
            ("TieZhang", 30, "_crash_freeze+210"),       // 200 + 10
        })
        {
            // Make already applies the grant of 10 once, so the call on the next line is the
            // second one with the same value, and that repeat is what this test is about.
            var w = Make(name, level, 10);
            w.SetExpandValue(10);
            // Taken anew for every technique, so a tiny float trace left by the previous after
            // hook does not count as raised. Raised also rounds to three decimals, which lets a
            // product such as 120 x 1.1 print as 132.
            var before = SheetDiff.Snapshot(hero.Sheet);
            w.TempAttrBeforeDamage(hero, false);
            Assert.Equal(raised, Raised(before, hero.Sheet));
            w.TempAttrAfterDamage(hero, false);
        }
    }

    // ---- repeats -----------------------------------------------------------------------------

    [Theory]
    [InlineData("BiLingJianFa", 0, 0, 1)]
    [InlineData("BiLingJianFa", 29, 5, 1)]
    [InlineData("BiLingJianFa", 30, 0, 3)]
    [InlineData("BiLingJianFa", 50, 0, 5)]
    [InlineData("BiLingJianFa", 70, 0, 7)]
    [InlineData("BiLingJianFa", 89, 0, 7)]
    [InlineData("BiLingJianFa", 90, 0, 9)]
    [InlineData("DuJiuJian", 29, 0, 1)]
    [InlineData("DuJiuJian", 30, 0, 3)]
    [InlineData("DuJiuJian", 69, 0, 3)]
    [InlineData("DuJiuJian", 70, 0, 5)]
    [InlineData("DuJiuJian", 90, 0, 7)]
    [InlineData("DuGuJiuJian", 0, 0, 3)]
    [InlineData("DuGuJiuJian", 109, 0, 3)]
    [InlineData("JiFengCi", 50, 4, 4)]
    [InlineData("JiFengCi", 0, 1, 1)]
    [InlineData("JiFengCi", 0, 0, 0)]
    [InlineData("QiXingJianFa", 29, 0, 2)]
    [InlineData("QiXingJianFa", 30, 0, 3)]
    [InlineData("BaiHuaCuoQuan", 29, 0, 2)]
    [InlineData("BaiHuaCuoQuan", 30, 0, 3)]
    [InlineData("BaiHuaCuoQuan", 50, 0, 4)]
    [InlineData("BaiHuaCuoQuan", 70, 0, 5)]
    [InlineData("BaiHuaCuoQuan", 109, 0, 5)]
    [InlineData("TaiJiJian", 109, 3, 1)]
    public void RepeatsFollowTheTiersOrTheQiPaid(string name, int level, int ep, int count)
        => Assert.Equal(count, Make(name, level).GetActionCount(ep));

    /// <summary>
    /// Checks the wording of the repeat count, which must agree with GetActionCount: BiLingJianFa
    /// repeats 5 times at level 50 and its line says 5. JiFengCi has no fixed number, so its line
    /// says that the count equals the qi spent, and ZuiQuan shows a range because its count is
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData("BiLingJianFa", 50, "攻击5次")]
    [InlineData("DuJiuJian", 89, "攻击5次")]
    [InlineData("DuGuJiuJian", 0, "攻击3次")]
    [InlineData("QiXingJianFa", 29, "攻击2次")]
    [InlineData("JiFengCi", 0, "攻击次数等于消耗聚气数")]
    [InlineData("ZuiQuan", 29, "攻击1-2次")]
    [InlineData("ZuiQuan", 30, "攻击1-4次")]
    [InlineData("ZuiQuan", 50, "攻击1-5次")]
    [InlineData("TaiJiQuan", 90, "")]
    public void TheRepeatLineOfTheSkillText(string name, int level, string line)
    {
        var w = Make(name, level);
        Assert.Equal(line, w.GetActionCountDesc());
        // The same line must also stand in the full skill text, with the dash in front and a line
        // break right after it, so extra words behind the count would fail. A technique without a
        // repeat line, here TaiJiQuan, skips this check.
        if (line != "") Assert.Contains("－" + line + "\n", w.GetActiveSkillDesc(null, true));
    }

    /// <summary>
    /// Ties the count line to the localised template by its key, where the theory above spells the
    /// text out. The 4 is the number of repeats this technique has at level 50.
    /// </summary>
    [Fact]
    public void CountedRepeatsUseTheSharedCountText()
        => Assert.Equal(L("skill_desc_active_count").Replace("{0}", "4"), Make("BaiHuaCuoQuan", 50).GetActionCountDesc());

    /// <summary>
    /// The upper end moves with the tier: 2 below level 30, 4 from 30 and 5 from 50. These are the
    /// same ends as in the ranges 1-2, 1-4 and 1-5 of the skill text, so a change to one needs the
    /// other.
    /// </summary>
    [Theory]
    [InlineData(29, 2)]
    [InlineData(30, 4)]
    [InlineData(49, 4)]
    [InlineData(50, 5)]
    [InlineData(109, 5)]
    public void DrunkenFistDrawsItsRepeatsAnewEachTime(int level, int max)
    {
        var w = Make("ZuiQuan", level);
        // Queues the next three draws, which makes the random count predictable: the 0 yields the
        // lowest count, 1, and each 99 yields the highest count of the tier.
        Host.Random.Enqueue(0, 99, 99);
        // The counter is read just before the calls and only the difference is checked, so draws
        // made earlier do not matter.
        int drawsBefore = Host.Random.Draws;
        Assert.Equal(1, w.GetActionCount(5));
        Assert.Equal(max, w.GetActionCount(5));
        // Passing 0 qi instead of 5 gives the same result, which shows that the qi paid has no
        // part in this count, unlike that of JiFengCi.
        Assert.Equal(max, w.GetActionCount(0));
        // Three calls must use three draws. A count remembered from the first call would use
        // fewer, and a method that drew twice per call would use more.
        Assert.Equal(drawsBefore + 3, Host.Random.Draws);
    }

    [Fact]
    public void RushingThrustSpendsAllQi()
    {
        // Level 0 is enough, as spending all qi is expected from the start and not unlocked by a
        // tier. It belongs with the repeat rule of this technique, whose count is simply the qi
        // handed in: 4 gives 4 and 0 gives 0.
        var s = Make("JiFengCi", 0)._activeSkill!;
        // The cost is checked only as a lower bound of 100, and the text must carry the line for
        // using all qi. Any cost from 100 up passes, so the exact number is not fixed here.
        Assert.True(s.GetEpCost() >= 100);
        Assert.Contains(L("skill_desc_use_qi_all"), Make("JiFengCi", 0).GetActiveSkillDesc(null, true));
    }

    // ---- targets, joint attack, inner force --------------------------------------------------

    [Theory]
    [InlineData("KunLunJianFa", 69, TargetType.Enemy_back)]
    [InlineData("KunLunJianFa", 70, TargetType.Enemy_all)]
    [InlineData("LuoYIngShenJian", 49, TargetType.Enemy_center_3)]
    [InlineData("LuoYIngShenJian", 50, TargetType.Enemy_all)]
    [InlineData("SanFenJianShu", 29, TargetType.Enemy_back)]
    [InlineData("SanFenJianShu", 30, TargetType.Enemy_all)]
    [InlineData("BiBoZhangFa", 69, TargetType.Enemy_one_front)]
    [InlineData("BiBoZhangFa", 70, TargetType.Enemy_front)]
    [InlineData("QianShouRuLaiZhang", 29, TargetType.Enemy_back)]
    [InlineData("QianShouRuLaiZhang", 30, TargetType.Enemy_all)]
    [InlineData("WuXingZhangFa", 29, TargetType.Enemy_center_3)]
    [InlineData("WuXingZhangFa", 30, TargetType.Enemy_all)]
    [InlineData("XiangLongShiBaZhang", 49, TargetType.Enemy_center_3)]
    [InlineData("XiangLongShiBaZhang", 50, TargetType.Enemy_all)]
    [InlineData("StrikeTest", 29, TargetType.Enemy_center_3)]
    [InlineData("StrikeTest", 30, TargetType.Enemy_all)]
    [InlineData("TanZhiShenTong", 109, TargetType.Enemy_low_hp)]
    public void TargetsSwitchAtTheirTier(string name, int level, TargetType target)
    {
        // The level alone decides the switch: one level below the boundary gives the old target
        // and the boundary itself the new one. TanZhiShenTong is the counter-example that keeps
        // its target even at level 109.
        var w = Make(name, level);
        Assert.Equal(target, w.GetTargetType());
        // The wider target must come out of GetTargetType and not be written into the skill's
        // field. The check relies on the listed skills having some other target of their own, so a
        // row for a skill that aims at all enemies from the start would fail here.
        Assert.NotEqual(TargetType.Enemy_all, w._activeSkill!._targetType); // the skill's own target is kept
    }

    /// <summary>
    /// The tier bonus and the grant are added to the starting percent. LuoHanQuan has 3 below level
    /// 30, 3 + 10 = 13 from level 30, and 3 + 10 + 20 = 33 with a grant of 20. The two basic
    /// techniques, JiBenJianFa and JiBenZhangFa, hold higher values of 7 and 10.
    /// </summary>
    [Theory]
    [InlineData("DuGuJiuJian", 89, 0, 3f)]
    [InlineData("DuGuJiuJian", 90, 0, 28f)]
    [InlineData("LuoHanQuan", 29, 0, 3f)]
    [InlineData("LuoHanQuan", 30, 0, 13f)]
    [InlineData("LuoHanQuan", 30, 20, 33f)]
    [InlineData("TangShiJianFa", 29, 0, 3f)]
    [InlineData("TangShiJianFa", 30, 0, 13f)]
    [InlineData("YIYangZhi", 69, 0, 3f)]
    [InlineData("YIYangZhi", 70, 0, 23f)]
    [InlineData("YiZhiChan", 29, 0, 3f)]
    [InlineData("YiZhiChan", 30, 0, 18f)]
    [InlineData("JiBenJianFa", 109, 0, 7f)]
    [InlineData("JiBenZhangFa", 109, 0, 10f)]
    public void JointAttackPercentByTier(string name, int level, float expand, float percent)
    {
        var w = Make(name, level, expand);
        // Asked with both values of the flag, because the percent of these techniques must not
        // depend on it.
        Assert.Equal(percent, w.GetTogetherPercent(false));
        Assert.Equal(percent, w.GetTogetherPercent(true));
    }

    /// <summary>
    /// The ratio doubles from 3 to 6 exactly at level 90. The last argument compares to five
    /// decimals, so a small float error does not fail the test.
    /// </summary>
    [Theory]
    [InlineData(89, 3f)]
    [InlineData(90, 6f)]
    public void SixMeridianSwordsBurnTwiceTheInnerForceFromTheNinthTier(int level, float ratio)
        => Assert.Equal(ratio, Make("LiuMaiShenJian", level).GetMpRatio(), 5);

    // ---- chance, effect value and duration of the cells ---------------------------------------

    [Theory]
    // chance = base + grant
    [InlineData("JinSheJianFa", "chance", 1, 0, false, 0, 30f)]
    [InlineData("JinSheJianFa", "chance", 1, 49, false, 5, 35f)]
    [InlineData("JinSheJianFa", "chance", 1, 50, false, 5, 55f)]
    [InlineData("LanHuaFuXueShou", "chance", 1, 0, false, 10, 70f)]
    [InlineData("XiangMoZhangFa", "chance", 1, 60, true, 10, 50f)]
    [InlineData("DaQingNaShou", "chance", 1, 30, false, 5, 45f)]
    [InlineData("DuShaZhang", "chance", 1, 30, false, 5, 35f)]
    [InlineData("FenJinCuoGuShou", "chance", 1, 30, false, 5, 25f)]
    [InlineData("ShenTuoXueShanZhang", "chance", 1, 30, false, 5, 35f)]
    // chance by tier
    [InlineData("YIYangZhi", "chance", 1, 49, false, 0, 40f)]
    [InlineData("YIYangZhi", "chance", 1, 50, false, 0, 80f)]
    [InlineData("XueShanJianFa", "chance", 2, 69, true, 0, 20f)]
    [InlineData("XueShanJianFa", "chance", 2, 70, false, 0, 20f)]
    [InlineData("XueShanJianFa", "chance", 2, 70, true, 0, 100f)]
    [InlineData("XueShanJianFa", "chance", 1, 70, true, 0, 50f)]
    [InlineData("StrikeTest", "chance", 1, 89, false, 0, 20f)]
    [InlineData("StrikeTest", "chance", 1, 90, false, 0, 100f)]
    // wound severity and blood
    [InlineData("LiangYiJianFa", "effect", 1, 29, false, 0, 0f)]
    [InlineData("LiangYiJianFa", "effect", 1, 30, false, 0, 25f)]
    [InlineData("LiangYiJianFa", "effect", 1, 50, false, 0, 50f)]
    [InlineData("LiangYiJianFa", "effect", 1, 70, false, 0, 75f)]
    [InlineData("TianLongJian", "effect", 1, 69, false, 0, 50f)]
    [InlineData("TianLongJian", "effect", 1, 109, false, 0, 75f)]
    [InlineData("TianYuQiJian", "effect", 1, 70, false, 0, 75f)]
    [InlineData("TianShanLiuYangZhang", "effect", 1, 49, false, 0, 25f)]
    [InlineData("TianShanZheMeiShou", "effect", 1, 50, false, 0, 50f)]
    [InlineData("CuiXinZhang", "effect", 1, 29, false, 0, 0f)]
    [InlineData("CuiXinZhang", "effect", 1, 109, false, 0, 25f)]
    [InlineData("DaShouYin", "effect", 1, 30, false, 0, 25f)]
    [InlineData("RaoZhiRouJian", "effect", 1, 90, false, 0, 25f)]
    [InlineData("FenJinCuoGuShou", "effect", 1, 30, false, 0, 25f)]
    [InlineData("KongMingQuan", "effect", 2, 49, false, 0, 0f)]
    [InlineData("KongMingQuan", "effect", 2, 50, false, 0, 50f)]
    [InlineData("KongMingQuan", "effect", 2, 109, false, 0, 50f)]
    [InlineData("QiShangQuan", "effect", 1, 89, true, 0, 20f)]
    [InlineData("QiShangQuan", "effect", 1, 90, false, 0, 20f)]
    [InlineData("QiShangQuan", "effect", 1, 90, true, 0, 80f)]
    [InlineData("TongGuiJianFa", "effect", 1, 69, false, 0, 20f)]
    [InlineData("TongGuiJianFa", "effect", 1, 70, false, 0, 50f)]
    // durations
    [InlineData("KunLunJianFa", "duration", 1, 89, false, 0, 2f)]
    [InlineData("KunLunJianFa", "duration", 1, 90, false, 0, 5f)]
    [InlineData("LanHuaFuXueShou", "duration", 0, 69, true, 0, 0f)]
    [InlineData("LanHuaFuXueShou", "duration", 0, 70, false, 0, 0f)]
    [InlineData("LanHuaFuXueShou", "duration", 0, 70, true, 0, 3f)]
    [InlineData("WuDangMianZhang", "duration", 1, 49, true, 0, 3f)]
    [InlineData("WuDangMianZhang", "duration", 1, 50, true, 0, 4f)]
    [InlineData("WuDangMianZhang", "duration", 1, 70, true, 0, 5f)]
    [InlineData("WuDangMianZhang", "duration", 1, 70, false, 0, 3f)]
    [InlineData("PiXieJianFa", "duration", 1, 0, false, 0, 1f)]
    [InlineData("PiXieJianFa", "duration", 0, 109, true, 0, 1f)]
    [InlineData("XuantieJianFa", "duration", 1, 89, true, 0, 2f)]
    [InlineData("XuantieJianFa", "duration", 1, 90, false, 0, 2f)]
    [InlineData("XuantieJianFa", "duration", 1, 90, true, 0, 3f)]
    [InlineData("YuNvSuXinJianJing", "duration", 0, 29, false, 0, 2f)]
    [InlineData("YuNvSuXinJianJing", "duration", 0, 30, false, 0, 3f)]
    [InlineData("YuNvSuXinJianJing", "duration", 0, 69, false, 0, 3f)]
    [InlineData("YuNvSuXinJianJing", "duration", 0, 70, false, 0, 4f)]
    [InlineData("YuXiaoJianFa", "duration", 1, 49, false, 0, 3f)]
    [InlineData("YuXiaoJianFa", "duration", 1, 50, false, 0, 4f)]
    [InlineData("YuXiaoJianFa", "duration", 1, 89, false, 0, 4f)]
    [InlineData("YuXiaoJianFa", "duration", 1, 90, false, 0, 5f)]
    [InlineData("StrikeTest", "duration", 1, 69, false, 0, 1f)]
    [InlineData("StrikeTest", "duration", 1, 70, false, 0, 2f)]
    public void CellNumbersByTier(string name, string hook, int cellIndex, int level, bool crit, float expand, float expected)
    {
        var w = Make(name, level, expand);
        // Cells of one skill can follow different rules, so the index in the row matters.
        // XueShanJianFa at level 70 on a crit has a chance of 100 in cell 2 but 50 in cell 1.
        var cell = w._activeSkill!._cells[cellIndex];
        // The technique is asked about the cell, instead of the cell being read directly, because
        // tier, crit and grant are worked in by these methods. Any hook name other than "chance"
        // and "effect" reads the duration, so a further kind of number needs its own arm here.
        float actual = hook switch
        {
            "chance" => w.GetCurrentChance(cell, crit),
            "effect" => w.GetCurrentEffectValue(cell, crit),
            _ => w.GetCurrentDuration(cell, crit),
        };
        // Compared exactly. JinSheJianFa shows how the parts combine: its chance is 30 at level 0,
        // 30 + 5 = 35 at level 49 with a grant of 5, and 50 + 5 = 55 at level 50, where the tier
        // replaces the 30 before the grant is added.
        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// The poison effect must be missing from the skill text at level 0 and present from level 1.
    /// </summary>
    [Fact]
    public void CellsWaitForTheirLevel()
    {
        var w = Make("BiLingJianFa", 0);
        string poison = L("skill_desc_Poison").Replace("{0}", "80").Replace("{1}", "5");
        Assert.DoesNotContain(poison, w.GetActiveSkillDesc(null, true));
        // Raises the level on the same object, so the test also shows that the text is built from
        // the current level at each call and not kept from the first one.
        w._level = 1;
        Assert.Contains(poison, w.GetActiveSkillDesc(null, true));
    }

    // ---- tier texts --------------------------------------------------------------------------

    // "@key" is the localised text of the key, "@key|rest" that text followed by rest, "@key{n}" that text formatted with n.
    [Theory]
    [InlineData("BiLingJianFa", 7, "@skill_desc_active_count{7}")]
    [InlineData("DuJiuJian", 5, "@skill_desc_active_poison")]
    [InlineData("DuJiuJian", 9, "@skill_desc_active_count{7}")]
    [InlineData("DuGuJiuJian", 9, "@skill_desc_active_together|25%")]
    [InlineData("JueJian", 3, "@skill_desc_active_mie_1")]
    [InlineData("JueJian", 7, "@skill_desc_active_mie|70%")]
    [InlineData("MieJian", 9, "@skill_desc_active_jue|100%")]
    [InlineData("JinSheJianFa", 5, "@skill_desc_active_poison_chance|50%")]
    [InlineData("TongGuiJianFa", 7, "@skill_desc_active_blood_1{50}")]
    [InlineData("KongMingQuan", 3, "@skill_desc_active_freez_infect{30}")]
    [InlineData("KongMingQuan", 9, "@skill_desc_active_freez_infect_crit{100}")]
    [InlineData("BiBoZhangFa", 3, "@skill_desc_active_steal_hp{10}")]
    [InlineData("PiaoXueChuanYunZhang", 5, "@skill_desc_active_rate|500")]
    [InlineData("QiShangQuan", 9, "@skill_desc_active_blood_crit{80}")]
    [InlineData("TieZhang", 5, "@skill_desc_Phy_attack_percent|100%")]
    [InlineData("ZuiQuan", 3, "攻击1-4次")]
    [InlineData("YIYangZhi", 3, "攻击时有几率封印敌人内力")]
    [InlineData("YIYangZhi", 5, "封穴几率增加到80%")]
    [InlineData("YuNvSuXinJianJing", 7, "持续4回合")]
    [InlineData("StrikeTest", 5, "伤害增加50%")]
    [InlineData("StrikeTest", 7, "眩晕时间增加到2回合")]
    [InlineData("StrikeTest", 9, "眩晕几率增加到100%")]
    public void TierTextsInTheirForms(string name, int tier, string expected)
        => Assert.Equal(Expand(expected), Tier(WugongClassTable.Create(name)!, tier));

    /// <summary>
    /// The unlock texts must show amounts with the grant worked in, here 20. Crit damage is
    /// multiplied, 30 x 1.2 = 36 and 90 x 1.2 = 108, while the joint attack and crash amounts are
    /// added to, 10 + 20 = 30 and 200 + 20 = 220.
    /// </summary>
    [Theory]
    [InlineData("LuoHanQuan", 3, "@skill_desc_active_together|30%")]
    [InlineData("TieZhang", 3, "@skill_desc_active_crash|220%")]
    [InlineData("TaiJiJian", 3, "@skill_desc_active_crit_damage|36%")]
    [InlineData("TaiJiQuan", 7, "@skill_desc_active_crit_damage_more|84%")]
    [InlineData("LiuMaiShenJian", 5, "@skill_desc_active_crit_damage|60%")]
    [InlineData("XuantieJianFa", 7, "@skill_desc_active_crit_damage_more|84%")]
    [InlineData("XiangLongShiBaZhang", 9, "@skill_desc_active_crit_damage_more|108%")]
    public void TierTextsShowTheGrantedAmounts(string name, int tier, string expected)
    {
        var w = WugongClassTable.Create(name)!;
        w.SetExpandValue(20);
        // The repeated call is deliberate: the text must still show 36%, where a compounding grant
        // would have given 43.2.
        w.SetExpandValue(20);
        Assert.Equal(Expand(expected), Tier(w, tier));
    }

    /// <summary>
    /// Follows one technique through a grant, the same grant again, and its removal. The first two
    /// must both read 33%, that is 30 x 1.1.
    /// </summary>
    [Fact]
    public void TaiJiSwordShowsItsGrantOnce()
    {
        var w = new TaiJiJian();
        w.SetExpandValue(10);
        Assert.Equal(L("skill_desc_active_crit_damage") + "33%", w.GetUnlockDesc3());
        w.SetExpandValue(10);
        Assert.Equal(L("skill_desc_active_crit_damage") + "33%", w.GetUnlockDesc3());
        // Called directly, since Make leaves out a grant of 0. It must bring back exactly 30, 50
        // and 70, which works only if the amounts are computed from kept base values and not by
        // dividing the raised ones.
        w.SetExpandValue(0);
        Assert.Equal((30f, 50f, 70f), (w.c_3_super, w.c_5_super, w.c_7_super));
    }

    /// <summary>
    /// Maps a row's tier number to the unlock text. The tiers 3, 5, 7 and 9 go with the levels 30,
    /// 50, 70 and 90 used in the other tests. Any number other than 3, 5 or 7 falls through to the
    /// ninth, so a mistyped tier is not reported as such.
    /// </summary>
    private static string Tier(Wugong w, int tier) => tier switch
    {
        3 => w.GetUnlockDesc3(),
        5 => w.GetUnlockDesc5(),
        7 => w.GetUnlockDesc7(),
        _ => w.GetUnlockDesc9(),
    };

    /// <summary>
    /// Builds expectations from the localised texts, so a row holds only the key and the number,
    /// and rewording a text does not break it. Rows without the @ are compared letter by letter.
    /// </summary>
    private static string Expand(string expected)
    {
        if (!expected.StartsWith('@')) return expected;
        int end = expected.IndexOfAny(new[] { '|', '{' });
        if (end < 0) return L(expected[1..]);
        string text = L(expected[1..end]);
        return expected[end] == '{' ? text.Replace("{0}", expected[(end + 1)..^1]) : text + expected[(end + 1)..];
    }
}
