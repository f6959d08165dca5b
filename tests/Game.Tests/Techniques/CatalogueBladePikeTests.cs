/*
 * Checks the blade and pike technique classes against hand-written tables. The Blade and Pike rows
 * hold the expected fields of the techniques that have an active skill, and PassiveOnly holds the
 * two manuals that have none. The tests pass class names, not rows, through the theory data, build
 * each object with WugongClassTable.Create and look the row up again by name where its fields are
 * compared. One fact ties the tables to the class table and to the manager's rows, so adding or
 * removing a class means changing both the table and the counts there. The remaining theories
 * cover saving, localised text and the paired attribute hooks, for active techniques and manuals
 * alike.
 */
using System.Globalization;
using Game.Characters;
using Game.Techniques;
using Game.Tests.Support;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Tests.Techniques;

// The blade and pike catalogue: what every constructor builds, the save text of every class, and
// the hook pairs of every class leaving the caster's sheet as it was.
public class CatalogueBladePikeTests : GameTest
{
    /// <summary>
    /// One technique as its catalogue row describes it. Cells: "D:k" is a damage cell of k r with
    /// k r / 100 per level; "Type:chance,duration,level" a status cell. Cost: "kind" (qi = star,
    /// inner force by the kind's star table), "none" (both 0) or "kind,epN" (qi forced to N).
    /// </summary>
    public sealed record Row(
        string Name, int Star, string Icon, TargetType Target, EffectPosType Pos, MoveType Move, int Cd,
        string Effect, string Cost, string Cells, CastType Cast = CastType.Active, float Together = 3f, bool Basic = false);

    /// <summary>
    /// Aliases for enum values that recur in the tables. Values used in only a few rows, such as
    /// Enemy_center_3 or Enemy_back, are written out in full in the row.
    /// </summary>
    private const EffectPosType MT = EffectPosType.MultiTarget;
    private const EffectPosType All = EffectPosType.FixPos_EnemyAll;
    private const MoveType No = MoveType.NoMove;
    private const MoveType Mn = MoveType.MoveNormal;
    private const MoveType Front = MoveType.MoveEnemyFront;
    private const TargetType E1 = TargetType.Enemy_one_front;

    /// <summary>
    /// A row's Name is both the class name given to the class table and the lookup key, so it must
    /// be unique across Blade and Pike together. Icon and Effect are independent: KuangFengDaoFa
    /// has the icon 狂风刀法 but the effect blade/狂风迅雷刀, and MoYanDaoFa plays a pike effect. Stars stop
    /// at 4 here, because the blade cost table has no entry for 5 and a "kind" row with that star
    /// would throw on lookup.
    /// </summary>
    public static readonly Row[] Blade =
    {
        new("BaGuaDaoFa", 3, "八卦刀法", TargetType.Enemy_center_3, All, Front, 4, "blade/八卦刀法", "kind", "D:0.4"),
        new("BaWangDaoFa", 4, "霸王刀法", E1, MT, Mn, 4, "extra/霸王刀法", "kind", "D:1|Stun:40,2,50"),
        new("ChaiDaoShiBaLu", 1, "柴刀十八路", E1, MT, Mn, 1, "blade/柴刀十八路", "kind", "D:1"),
        new("CiBeiDaoFa", 3, "慈悲刀法", TargetType.Enemy_back_center, MT, Mn, 3, "blade/慈悲刀法", "kind", "D:1|Sleep:60,3,30"),
        new("HuJiaDaoFa", 3, "胡家刀法", E1, MT, Mn, 3, "blade/胡家刀法", "kind", "D:1"),
        new("JiBenDaoFa", 1, "基本刀法", E1, MT, Mn, 1, "extra/基本刀法", "none", "D:0.8", Together: 5f, Basic: true),
        new("JinWuDaoFa", 2, "金乌刀法", E1, MT, Mn, 2, "blade/金乌刀法", "kind", "D:1|Blind:50,4,30"),
        new("KaiShandDaoFa", 2, "开山刀法", E1, MT, Mn, 2, "blade/开山刀法", "kind", "D:1"),
        new("KuangFengDaoFa", 1, "狂风刀法", TargetType.Enemy_one_random, MT, No, 1, "blade/狂风迅雷刀", "kind", "D:0.7"),
        new("MoYanDaoFa", 4, "魔炎刀法", TargetType.Enemy_back, All, Front, 1, "pike/烈火枪法", "kind", "D:0.4|Burn:30,5,30"),
        new("NanShanDaoFa", 1, "南山刀法", E1, MT, Mn, 1, "blade/南山刀法", "kind", "D:1|Sub_act:30,0,30"),
        new("PaoDingDaoFa", 4, "庖丁刀法", E1, MT, Mn, 3, "blade/庖丁刀法", "kind", "D:1"),
        new("PiGuaDaoFa", 2, "劈卦刀法", TargetType.Enemy_left_3, MT, No, 2, "blade/劈卦刀法", "kind", "D:0.5"),
        new("RanMuDaoFa", 3, "燃木刀法", E1, MT, Mn, 3, "blade/燃木刀法", "kind", "D:0.7|Burn:30,5,30"),
        new("RuYiDao", 4, "如意刀", E1, MT, Mn, 3, "blade/如意刀", "kind", "D:1"),
        new("SiXiangLiuHeDao", 2, "四象六合刀", TargetType.Enemy_center_3, All, No, 3, "blade/四象六合刀", "kind", "D:0.4"),
        new("SongJiaDaoFa", 4, "宋家刀法", E1, MT, Mn, 3, "blade/宋家刀法", "kind", "D:1"),
        new("WanDaoSenLuo", 4, "万刀森罗", TargetType.Enemy_center_3, All, No, 1, "blade/万刀森罗", "kind,ep4", "D:0.4"),
        new("WuHuDuanMenDao", 2, "五虎断门刀", E1, MT, Mn, 2, "blade/五虎断门刀", "kind", "D:1|Hurt:40,3,30"),
        new("XiuLuoDao", 2, "修罗刀", E1, MT, Mn, 2, "blade/修罗刀", "kind", "D:1"),
        new("XuanXuanDaoFa", 2, "玄玄刀法", E1, MT, Mn, 2, "blade/玄玄刀法", "kind", "D:1"),
        new("XuanXuDaoFa", 3, "玄虚刀法", E1, MT, Mn, 3, "blade/玄虚刀法", "kind", "D:1|Hurt_Force:80,3,30"),
        new("XueDaoDaoFa", 3, "血刀刀法", E1, MT, No, 3, "blade/血刀刀法", "kind", "D:1"),
        new("YinFengDao", 2, "阴风刀", E1, MT, Mn, 2, "blade/阴风刀", "kind", "D:1|Hurt_Force:40,3,30"),
        new("YuanYangDao", 3, "鸳鸯刀", TargetType.Enemy_back, MT, No, 3, "blade/鸳鸯刀", "kind", "D:0.5"),
        new("YuYiDao", 4, "羽衣刀", E1, MT, Mn, 4, "extra/羽衣刀", "kind", "D:1"),
    };

    /// <summary>
    /// Follows the same rules as Blade, with stars up to 5. LiaoYuanBaiJi and TianLeiDiHuo share
    /// one icon and one effect and differ in star, cost and cells, so only Name tells two rows
    /// apart.
    /// </summary>
    public static readonly Row[] Pike =
    {
        new("BaWangQiang", 4, "霸王枪", TargetType.Enemy_center_3, All, Front, 3, "pike/霸王枪", "kind", "D:0.7"),
        new("DaGouBangFa", 4, "打狗棒法", TargetType.Enemy_front, All, Front, 4, "extra/打狗棒法", "kind", "D:0.4|Sub_act:30,0,90"),
        new("DaLiJinGangChu", 3, "大力金刚杵", E1, MT, Mn, 3, "pike/大力金刚杵", "kind", "D:1|Stun:40,2,30"),
        new("DuanHunQiang", 3, "断魂枪", E1, MT, Mn, 3, "pike/断魂枪", "kind", "D:1"),
        new("FengMoZhangFa", 3, "疯魔杖法", TargetType.Enemy_back_center, MT, Mn, 3, "pike/疯魔杖法", "kind", "D:1|Anger:80,3,30"),
        new("FuHuGunFa", 3, "伏虎棍法", TargetType.Enemy_back_center, MT, Mn, 3, "pike/伏虎棍法", "kind", "D:1"),
        new("FuMoZhangFa", 3, "伏魔杖法", E1, MT, Mn, 3, "pike/伏魔杖法", "kind", "D:1|Anger:80,3,30"),
        new("HanBingChuFa", 4, "寒冰杵法", E1, MT, No, 3, "pike/寒冰杵法", "kind", "D:1|Chill:50,3,30|Freeze:50,2,70"),
        new("HuYanQiangFa", 2, "呼延枪法", E1, MT, Mn, 1, "pike/呼延枪法", "kind", "D:1"),
        new("JiBenGunFa", 1, "基本枪法", E1, MT, Mn, 1, "extra/基本枪法", "none", "D:0.8", Together: 5f, Basic: true),
        new("JiBenGunFa_all", 2, "无影棍", TargetType.Enemy_all, MT, Mn, 1, "extra/基本枪法", "none", "D:0.3", Together: 8f, Basic: true),
        new("KongLingGunFa", 4, "空灵棍法", TargetType.Enemy_back_center, MT, No, 4, "extra/空灵棍法", "kind", "D:1|Stay:60,4,50"),
        new("LiaoYuanBaiJi", 5, "天雷地火棍", TargetType.Enemy_one_random, MT, No, 1, "pike/天雷地火棍", "kind,ep4", "D:0.6"),
        new("LieHunQiangFa", 3, "烈魂枪法", TargetType.Enemy_low_hp, MT, Mn, 3, "pike/裂魂枪法", "kind", "D:1"),
        new("LieHuoQiangFa", 4, "烈火枪法", TargetType.Enemy_center_3, All, Front, 4, "pike/烈火枪法", "kind", "D:0.4|Burn:30,5,30"),
        new("LingSheZhangFa", 2, "灵蛇杖法", E1, MT, No, 2, "pike/灵蛇杖法", "kind", "D:1|Poison:30,5,30"),
        new("QiMeiGunFa", 1, "齐眉棍法", E1, MT, Mn, 1, "pike/齐眉棍法", "kind", "D:1|Hurt:40,3,30"),
        new("ShaoLinGunFa", 1, "少林棍法", E1, MT, Mn, 1, "pike/少林棍法", "kind", "D:1|Sub_act:30,0,30"),
        new("TianLeiDiHuo", 4, "天雷地火棍", TargetType.Enemy_one_random, MT, No, 1, "pike/天雷地火棍", "kind", "D:0.5|Burn:30,5,30"),
        new("TianShanZhang", 3, "天山杖", E1, MT, Mn, 3, "pike/天山杖", "kind", "D:1|Hurt_Force:80,3,30"),
        new("WeiTuoChu", 2, "韦陀杵", E1, MT, Mn, 2, "pike/韦陀杵", "kind", "D:1"),
        new("WuLangGunFa", 2, "五郎棍法", E1, MT, Mn, 2, "pike/五郎棍法", "kind", "D:1"),
        new("WuShangDaLiChu", 3, "无上大力杵", E1, MT, Mn, 3, "pike/无上大力杵", "kind", "D:1|Stun:40,2,30"),
        new("XianRenZhiLu", 2, "仙人指路", E1, MT, No, 3, "extra/仙人指路", "none", "D:1|Stun:100,1,30", Cast: CastType.Start),
        new("YangJiaQiangFa", 3, "杨家枪法", E1, MT, Mn, 1, "pike/杨家枪法", "kind", "D:1"),
        new("YeChaGun", 3, "夜叉棍", TargetType.Enemy_center_3, MT, No, 1, "extra/夜叉棍", "kind", "D:0.3|Poison:30,5,30"),
        new("YongChunGunFa", 2, "咏春棍法", E1, MT, Mn, 1, "pike/咏春棍法", "kind", "D:1"),
        new("YouMinBangFa", 3, "幽冥棒法", TargetType.Enemy_back, MT, No, 3, "pike/幽冥棒法", "kind", "D:0.5"),
        new("YueJiaQiangFa", 4, "岳家枪法", E1, MT, No, 3, "pike/岳家枪法", "kind", "D:1|Hurt:80,3,30"),
    };

    /// <summary>The two manuals with no active skill: class, star, kind, icon, own passive.</summary>
    public static readonly (string Name, PType Passive)[] PassiveOnly =
    {
        ("KaiTianDaoPu", PType.Enhance_blade),
        ("DaMoChanZhang", PType.Enhance_pike),
    };

    // Inner-force ratio of the kind's cost step by star: the star's ratio times 0.4 (blade) or 0.2 (pike).
    private static readonly Dictionary<int, float> s_bladeMp = new() { [1] = 0.6f, [2] = 0.8f, [3] = 1.0f, [4] = 1.2f };
    /// <summary>
    /// For stars 1 to 4 each figure is half the blade figure, for example 0.5 against 1.0 at star
    /// 3. Star 5 exists only here.
    /// </summary>
    private static readonly Dictionary<int, float> s_pikeMp = new() { [1] = 0.3f, [2] = 0.4f, [3] = 0.5f, [4] = 0.6f, [5] = 0.8f };
    /// <summary>
    /// Multiplier by star. It is the expected ratio of the grade passive and the factor r that
    /// scales damage cells, so changing one entry moves both expectations for the techniques of
    /// that star.
    /// </summary>
    private static readonly Dictionary<int, float> s_ratio = new() { [1] = 1f, [2] = 1.5f, [3] = 2f, [4] = 3f, [5] = 4f };

    public static IEnumerable<string> AllNames
        => Blade.Concat(Pike).Select(r => r.Name).Concat(PassiveOnly.Select(p => p.Name));

    /// <summary>
    /// Leaves the manuals out, since they have no row to compare and no active skill to read.
    /// </summary>
    public static TheoryData<string> ActiveNames => new(Blade.Concat(Pike).Select(r => r.Name));

    /// <summary>
    /// Includes the manuals, so the tests fed from here must not assume that an active skill
    /// exists.
    /// </summary>
    public static TheoryData<string> Names => new(AllNames);

    [Fact]
    public void ThePartsHoldTwentySevenBladeAndThirtyPikeClassesAllRegistered()
    {
        // The added one is the blade manual held in PassiveOnly: 26 rows plus 1.
        Assert.Equal(27, Blade.Length + 1);
        // The same sum for pikes: 29 rows plus the one manual.
        Assert.Equal(30, Pike.Length + 1);
        Assert.All(AllNames, n => Assert.True(WugongClassTable.Contains(n), n));
        // Creates an instance of each registered class, so the two counts below come from the
        // class table itself. A blade or pike class registered without a matching table entry
        // shows up as a count that is too high.
        var registered = WugongClassTable.ClassNames.Select(WugongClassTable.Create).ToList();
        Assert.Equal(27, registered.Count(w => w is Wugong_blade));
        Assert.Equal(30, registered.Count(w => w is Wugong_pike));
        // Only the five-star pike technique is outside the registry's rows.
        var rows = WugongManager.Instance._wugongs.Select(r => r._className).ToHashSet();
        // Compares in table order, blades, then pikes, then manuals. A second name missing from
        // the manager's rows fails this, and so does LiaoYuanBaiJi gaining a row there.
        Assert.Equal(new[] { "LiaoYuanBaiJi" }, AllNames.Where(n => !rows.Contains(n)));
    }

    [Theory]
    [MemberData(nameof(ActiveNames))]
    public void EveryConstructorBuildsItsRow(string name)
    {
        // Single throws when the name is absent or appears twice, which keeps names unique across
        // both tables.
        var row = Blade.Concat(Pike).Single(r => r.Name == name);
        // Records compare by value, so this asks whether an equal row stands in Blade. The answer
        // selects the base class, type string, grade passive and cost table expected below.
        bool blade = Blade.Contains(row);
        var w = WugongClassTable.Create(name)!;
        var s = w._activeSkill!;

        // Checks the immediate base type, so a class that reaches Wugong_blade or Wugong_pike
        // through an intermediate class fails.
        Assert.Equal(blade ? typeof(Wugong_blade) : typeof(Wugong_pike), w.GetType().BaseType);
        Assert.Equal((name, name + "_desc", row.Icon, "Wugong/", row.Star, row.Basic),
            (w._name, w._desc, w._iconName, w._iconPath, w._star, w.isBasicWugong));
        Assert.Equal(blade ? "刀法" : "枪棒", w.GetTypeString());
        // Exactly one global passive is allowed, the grade of the technique's own kind, and its
        // ratio follows the star.
        var grade = Assert.Single(w._global_passiveSkills);
        Assert.Equal((blade ? PType.Blade_grade : PType.Pike_grade, s_ratio[row.Star]), (grade._skillType, grade._valueRatio));
        Assert.Empty(w._passiveSkills);

        Assert.Equal((row.Target, row.Pos, row.Move, row.Cd, row.Effect, row.Cast, row.Together),
            (s._targetType, s._effectPosType, s._moveType, s._max_cd, s._skill_effect, s._castType, s._togetherPercent));
        // The active and start flags must follow the cast type. XianRenZhiLu is the row with
        // CastType.Start, so it must report IsStart and not IsActive.
        Assert.Equal(row.Cast == CastType.Active, w.IsActive());
        Assert.Equal(row.Cast == CastType.Start, w.IsStart());

        // Turns the cost text into numbers. "none" skips the table, "kind" takes qi from the star,
        // and anything else is read as "kind,epN". LiaoYuanBaiJi, star 5 with "kind,ep4",
        // therefore expects qi 4 instead of 5 and an inner-force ratio of 0.8.
        var (ep, mp) = row.Cost switch
        {
            "none" => (0, 0f),
            "kind" => (row.Star, (blade ? s_bladeMp : s_pikeMp)[row.Star]),
            _ => (int.Parse(row.Cost["kind,ep".Length..], CultureInfo.InvariantCulture), (blade ? s_bladeMp : s_pikeMp)[row.Star]),
        };
        Assert.Equal(ep, s._ep_cost);
        Assert.Equal(mp, s._mp_cost_ratio, 5);

        // Cells are matched by position, so their order in the row is part of the expectation.
        // BaWangDaoFa, "D:1|Stun:40,2,50" at star 4, has r = 3: first a damage cell of value 3
        // with 0.03 per level, then a stun cell with chance 40, duration 2 and level 50.
        var expected = row.Cells.Split('|');
        Assert.Equal(expected.Length, s._cells.Count);
        float r = s_ratio[row.Star];
        for (int i = 0; i < expected.Length; i++)
        {
            var cell = s._cells[i];
            // Numbers are parsed with the invariant culture so that "0.4" reads the same on a
            // machine whose decimal separator is a comma.
            var (type, args) = (expected[i].Split(':')[0], expected[i].Split(':')[1].Split(',').Select(a => float.Parse(a, CultureInfo.InvariantCulture)).ToArray());
            if (type == "D")
            {
                // A damage cell carries no status data: its level, chance, duration and effect
                // value must all be zero.
                Assert.Equal((CType.Damage_main, 0, 0f, 0f, 0f), (cell._skillType, cell._active_level, cell._chanceBase, cell._durationBase, cell._effect_value));
                Assert.Equal(args[0] * r, cell._value, 5);
                Assert.Equal(args[0] * r / 100f, cell._valueAddition, 6);
                Assert.Equal(1f, cell._damageRatio);
            }
            else
            {
                // The cell name must spell a SkillType member exactly, including case, or
                // Enum.Parse throws. The star ratio is not applied here, and both value fields
                // must stay zero.
                Assert.Equal((Enum.Parse<CType>(type), args[0], args[1], (int)args[2], 0f, 0f),
                    (cell._skillType, cell._chanceBase, cell._durationBase, cell._active_level, cell._value, cell._effect_value));
            }
        }
    }

    [Fact]
    public void TheTwoManualsArePurelyPassive()
    {
        foreach (var (name, passive) in PassiveOnly)
        {
            var w = WugongClassTable.Create(name)!;
            Assert.Null(w._activeSkill);
            Assert.False(w.IsActive() || w.IsStart());
            Assert.Equal(4, w._star);
            var own = Assert.Single(w._passiveSkills);
            Assert.Equal((passive, 5f), (own._skillType, own._valueRatio));
            // Both manuals are four-star, and 3 is the ratio the star table gives for 4.
            Assert.Equal(3f, Assert.Single(w._global_passiveSkills)._valueRatio);
            // Equipped at level 50 the bonus is four times its base.
            var sheet = new CharAttribute(null);
            // The level has to be set before the bonus is calculated, and the sheet is new for
            // each manual, so the 20 checked next (5 times 4) comes from this manual alone.
            w._level = 50;
            w.CalculateEquippedAttribute(sheet);
            Assert.Equal(20f, passive == PType.Enhance_blade ? sheet._enhance_blade : sheet._enhance_pike);
            Assert.Equal("", w.GetActiveSkillDesc(new HeroProbe(), false));
            Assert.Equal(1, w.GetActionCount(3));
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryClassCreatedByNameRoundTripsThroughItsSaveText(string name)
    {
        var w = WugongClassTable.Create(name)!;
        w.SetLevel(47);
        w.SetMaxLevel(60);
        // A quarter is exact in binary floating point, so the exact comparison after loading
        // cannot fail through rounding of the value itself.
        w._exp = 123.25f;
        w.SetBattleUseItem(7);
        string text = w.Save();

        var loaded = WugongClassTable.Create(name)!;
        loaded.Load(text);
        Assert.Equal(w.GetType(), loaded.GetType());
        Assert.Equal((47, 123.25f, 60, 7), (loaded._level, loaded._exp, loaded._maxLevel, loaded._battleItemType));
        // Saving again and comparing the whole text also covers saved fields that the tuple above
        // does not name.
        Assert.Equal(text, loaded.Save());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryTextIsLocalisedAtEveryTier(string name)
    {
        var loc = Game.Platform.PlatformServices.Current.Localization;
        Assert.True(loc.Has(name) && loc.Has(name + "_desc"), name);
        var w = WugongClassTable.Create(name)!;
        foreach (int level in s_levels)
        {
            w._level = level;
            string text = w.GetActiveSkillDesc(new HeroProbe(), false) + w.GetPassiveSkillDesc() + w.GetGlobalSkillDesc();
            // This fragment in the output means a raw localisation key reached the text in place
            // of its translation.
            Assert.DoesNotContain("skill_desc_", text);
        }
    }

    /// <summary>
    /// Besides 0 and 109, the levels stand on both sides of 30, 50, 70 and 90, which are the
    /// nonzero cell levels used in the tables. Each such cell is thus tried one level before it
    /// opens and at the level where it does. A row with a new cell level needs its own pair here.
    /// </summary>
    private static readonly int[] s_levels = { 0, 29, 30, 49, 50, 69, 70, 89, 90, 109 };

    // Grants of 33 and 7 give amounts such as 39.9 that floats cannot hold exactly.
    private static readonly float[] s_grants = { 0f, 1f, 7f, 33f, 50f };

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryHookPairLeavesTheSheetAsItWas(string name)
    {
        var hero = new HeroProbe();
        SheetDiff.Scramble(hero.Sheet);
        // Taken after Scramble and before the first hook; any earlier, and the scrambling itself
        // would be reported as a change.
        var before = SheetDiff.Snapshot(hero.Sheet);
        var w = WugongClassTable.Create(name)!;
        // One hero and one snapshot serve all 5 grants, 10 levels and 2 crit values, which makes
        // 100 rounds per class. Nothing is reset between rounds, so the sheet must return to the
        // snapshot each time.
        foreach (float grant in s_grants)
        {
            w.SetExpandValue(grant);
            foreach (int level in s_levels)
            {
                w._level = level;
                foreach (bool crit in new[] { false, true })
                {
                    // Before and After calls form a pair, and the crit pair is closed and checked
                    // before the damage pair opens, so a failure points to the pair that left a
                    // difference.
                    w.TempAttrBeforeCrit(hero);
                    w.TempAttrAfterCrit(hero);
                    Assert.Equal("", SheetDiff.Changes(before, hero.Sheet));
                    // Both halves get the same crit flag, since the second has to undo what the
                    // first applied for that case.
                    w.TempAttrBeforeDamage(hero, crit);
                    w.TempAttrAfterDamage(hero, crit);
                    Assert.Equal("", SheetDiff.Changes(before, hero.Sheet));
                }
                // The skill text reads the same hooks; it must build at every tier, grant or not.
                Assert.NotNull(w.GetActiveSkillDesc(hero, false));
            }
        }
    }
}
