/*
 * Checks the sword and strike techniques built by WugongClassTable against a hand-written table of
 * expected values, then checks their texts and their saving. Names feeds the row names to three
 * theories, and the constructor theory turns a name back into its row through RowOf. DescribeCell
 * and F flatten live objects to short strings that must equal the strings in the row, while
 * ExpectedCosts works the costs out from kind, star and tweaks. A separate fact compares the table
 * with the class registry in both directions, so a newly registered class fails until it has a
 * row.
 */
using System.Globalization;
using Game.Platform;
using Game.Techniques;
using Game.Tests.Support;
using static Game.Techniques.ActiveSkill;
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Tests.Techniques;

// The constructor data of every sword and strike technique against the catalogue's tables, and the
// save-text round trip of each class created by name.
public class CatalogueSwordStrikeTests : GameTest
{
    // Skill: target, move, effect position, cd, effect path ("-" for no active skill).
    // Cells: Type(k) for a value cell of k r with k r / 100 per level; Type(chance,duration,from level);
    // Type(e effect value,from level). Costs: "kind" is the kind's cost step, "none" skips it, then
    // the tweaks made after it. Tiers: the tiers that show a text.
    internal sealed record Row(string Name, string Kind, int Star, string Icon, string Skill, string Cells, string Costs, string Tiers, string Own = "");

    /// <summary>
    /// Names must be unique, because RowOf looks a row up by name. Skill and Cells are compared as
    /// whole strings, so the order of the parts, the single spaces and the order of the cells all
    /// count. Numbers in Cells are written before star scaling: Damage_main(0.7) stands for a
    /// stored value of 0.7 times the technique's star ratio. Numbers in Own are compared unscaled.
    /// </summary>
    internal static readonly Row[] s_rows =
    {
        // swords, first set
        new("BiLingJianFa", "sword", 5, "碧灵剑法", "Enemy_one_random NoMove MultiTarget 1 sword/毒九剑", "Damage_main(0.15) Poison(80,5,1)", "kind ep4", "3579"),
        new("DaMoJianFa", "sword", 4, "达摩剑法", "Enemy_front NoMove MultiTarget 4 sword/达摩剑法", "Damage_main(0.7) Anger(100,4,50) Sub_act(70,0,90)", "kind", "359"),
        new("DianCangJianFa", "sword", 2, "点苍剑法", "Enemy_one_front MoveNormal MultiTarget 2 sword/点苍剑法", "Damage_main(1) Stay(40,3,30)", "kind", "3"),
        new("DuanJiaJianFa", "sword", 3, "段家剑法", "Enemy_back_center NoMove MultiTarget 3 sword/段家剑法", "Damage_main(1)", "kind", "357"),
        new("DuGuJiuJian", "sword", 4, "独孤九剑", "Enemy_one_random NoMove MultiTarget 4 sword/独孤九剑", "Damage_main(0.5)", "kind", "3579"),
        new("DuJiuJian", "sword", 4, "碧云七绝剑", "Enemy_one_random NoMove MultiTarget 1 sword/毒九剑", "Damage_main(0.25) Poison(50,5,50)", "kind", "3579"),
        new("GuiYuanJianFa", "sword", 2, "归元剑法", "Enemy_one_front MoveNormal MultiTarget 1 extra/归元剑法", "Damage_main(0.4) Add_ep(e1,0)", "kind ep0 mp*1.5", "5"),
        new("HuaShanJianFa", "sword", 2, "华山剑法", "Enemy_left_3 MoveEnemyFront MultiTarget 2 sword/华山剑法", "Damage_main(0.5)", "kind", "3"),
        new("JiBenJianFa", "sword", 1, "基本剑法", "Enemy_one_front MoveNormal MultiTarget 1 extra/基本剑法", "Damage_main(0.8)", "none", ""),
        new("JiFengCi", "sword", 3, "疾风刺", "Enemy_one_front NoMove MultiTarget 1 extra/疾风刺", "Damage_main(0.5)", "kind ep100", "357"),
        new("JinSheJianFa", "sword", 3, "金蛇剑法", "Enemy_one_front MoveNormal MultiTarget 1 sword/金蛇剑法", "Damage_main(1) Poison(30,5,30)", "kind", "35"),
        new("JueJian", "sword", 3, "绝剑", "Enemy_one_front NoMove MultiTarget 3 sword/绝剑", "Damage_main(1) Jue(100,3,30)", "kind", "3579"),
        new("KunLunJianFa", "sword", 4, "昆仑剑法", "Enemy_back NoMove MultiTarget 1 sword/昆仑剑法", "Damage_main(0.4) Anger(100,2,30)", "kind", "379"),
        new("LiangYiJianFa", "sword", 3, "两仪剑法", "Enemy_front MoveEnemyFront MultiTarget 3 sword/两仪剑法", "Damage_main(0.7) Hurt_Force(60,3,30)", "kind", "357"),
        new("LuoYIngShenJian", "sword", 3, "落英神剑", "Enemy_center_3 MoveEnemyFront FixPos_EnemyAll 3 sword/落英神剑", "Damage_main(0.4)", "kind", "5"),
        new("MiaoJiaJianFa", "sword", 2, "苗家剑法", "Enemy_one_front MoveNormal MultiTarget 2 sword/苗家剑法", "Damage_main(1) Noheal(40,4,30)", "kind", "3"),
        new("TianLongJian", "sword", 4, "天龙剑", "Enemy_one_front MoveNormal MultiTarget 3 extra/天龙剑", "Damage_main(1) Hurt(80,3,30)", "kind", "3579"),
        new("TianYuQiJian", "sword", 4, "天羽奇剑", "Enemy_one_front NoMove MultiTarget 3 extra/天羽奇剑", "Damage_main(1) Hurt_Force(80,3,30)", "kind", "3579"),
        // swords, second set
        new("MieJian", "sword", 3, "灭剑", "Enemy_one_front NoMove MultiTarget 3 sword/灭剑", "Damage_main(1) Mie(100,3,30)", "kind", "3579"),
        new("MuRongJianFa", "sword", 2, "慕容剑法", "Enemy_one_front NoMove MultiTarget 1 sword/慕容剑法", "Damage_main(1) Add_act(30,0,30)", "kind", "3"),
        new("PiXieJianFa", "sword", 4, "辟邪剑法", "Enemy_one_front NoMove MultiTarget 2 辟邪剑法", "Damage_main(1) Add_self_speed_buff(e10,30)", "kind", "357"),
        new("QiXingJianFa", "sword", 1, "七星剑法", "Enemy_one_random MoveNormal MultiTarget 1 sword/七星剑法", "Damage_main(0.7)", "kind", "3"),
        new("RaoZhiRouJian", "sword", 2, "绕指柔剑", "Enemy_one_front NoMove MultiTarget 1 绕指柔剑", "Damage_main(1) Hurt_Force(40,3,30)", "kind", "3"),
        new("SanFenJianShu", "sword", 2, "三分剑术", "Enemy_back NoMove MultiTarget 2 sword/三分剑术", "Damage_main(0.4)", "kind", "3"),
        new("SongShanJianFa", "sword", 3, "嵩山剑法", "Enemy_right_3 MoveEnemyFront MultiTarget 2 sword/嵩山剑法", "Damage_main(0.5)", "kind", "3"),
        new("TaiJiJian", "sword", 4, "太极剑", "Enemy_one_front MoveNormal MultiTarget 3 sword/太极剑", "Damage_main(1)", "kind", "3579"),
        new("TangShiJianFa", "sword", 2, "唐诗剑法", "Enemy_center_3 NoMove MultiTarget 2 唐诗剑法", "Damage_main(0.5)", "kind", "3"),
        new("TongGuiJianFa", "sword", 2, "同归剑法", "Enemy_back_center MoveNormal MultiTarget 2 sword/同归剑法", "Damage_main(1) Blood_damage(e20,30)", "kind", "37"),
        new("WuDangJianFa", "sword", 2, "武当剑法", "Enemy_one_front NoMove MultiTarget 2 武当剑法", "Damage_main(1) Sub_act(30,0,30)", "kind", "3"),
        new("WuLiangJianFa", "sword", 1, "无量剑法", "Enemy_one_front MoveNormal MultiTarget 1 sword/无量剑法", "Damage_main(1)", "kind", "3"),
        new("XuantieJianFa", "sword", 4, "玄铁剑法", "Enemy_front MoveEnemyFront FixPos_EnemyAll 4 sword/玄铁剑法", "Damage_main(0.7) Stun(40,2,30)", "kind", "3579"),
        new("XueShanJianFa", "sword", 2, "雪山剑法", "Enemy_one_front MoveNormal MultiTarget 3 sword/雪山剑法", "Damage_main(1) Chill(50,3,30) Freeze(20,2,50)", "kind", "357"),
        new("YiZiDianJian", "sword", 3, "一字电剑", "Enemy_one_front MoveNormal MultiTarget 2 sword/一字电剑", "Damage_main(1)", "kind", "35"),
        new("YueNvJianJing", "sword", 4, "越女剑经", "-", "", "none", "", "Enhance_sword 5"),
        new("YuNvJianFa", "sword", 3, "玉女剑法", "Enemy_back_center NoMove MultiTarget 3 玉女剑法", "Damage_main(1)", "kind", "357"),
        new("YuNvSuXinJianJing", "sword", 3, "玉女素心剑经", "Self NoMove MultiTarget 3 玉女素心剑经", "Abs_All_damage(1)", "kind", "37"),
        new("YuXiaoJianFa", "sword", 3, "玉萧剑法", "Enemy_back_center NoMove MultiTarget 3 sword/玉箫剑法", "Damage_main(1) Sleep(60,3,30)", "kind", "359"),
        // strikes
        new("JiBenZhangFa", "strike", 1, "基本掌法", "Enemy_one_front MoveNormal MultiTarget 1 extra/基本掌法", "Damage_main(1)", "none", ""),
        new("LanHuaFuXueShou", "strike", 3, "兰花拂穴手", "Enemy_one_front NoMove MultiTarget 3 extra/兰花拂穴手", "Damage_main(1) Stay(60,3,30)", "kind", "37"),
        new("XiangMoZhangFa", "strike", 3, "降魔掌法", "Enemy_one_front NoMove MultiTarget 3 extra/降魔掌法", "Damage_main(1) Sub_act(40,0,30)", "kind", "357"),
        new("BaiHuaCuoQuan", "strike", 3, "百花错拳", "Enemy_one_random MoveNormal MultiTarget 3 strike/百花错拳", "Damage_main(0.5)", "kind", "357"),
        new("BanRuoZhang", "strike", 3, "般若掌", "Enemy_one_front NoMove MultiTarget 2 strike/般若掌", "Damage_main(1) Anger(50,4,30)", "kind", "35"),
        new("BiBoZhangFa", "strike", 3, "碧波掌法", "Enemy_one_front NoMove MultiTarget 2 strike/碧波掌法", "Damage_main(1)", "kind", "37"),
        new("CuiXinZhang", "strike", 2, "催心掌", "Enemy_one_front NoMove MultiTarget 2 strike/催心掌", "Damage_main(1) Hurt_Force(40,3,30)", "kind", "3"),
        new("DaJinGangZhang", "strike", 3, "大金刚掌", "Enemy_one_front NoMove MultiTarget 2 strike/大金刚掌", "Damage_main(1)", "kind", "35"),
        new("DaQingNaShou", "strike", 2, "大擒拿手", "Enemy_one_front MoveNormal MultiTarget 2 strike/大擒拿手", "Damage_main(1) Noheal(40,4,30)", "kind", "3"),
        new("DaShouYin", "strike", 3, "大手印", "Enemy_one_front NoMove MultiTarget 2 strike/大手印", "Damage_main(1) Hurt_Force(40,3,30)", "kind", "3"),
        new("DuShaZhang", "strike", 2, "毒砂掌", "Enemy_one_front NoMove MultiTarget 1 strike/毒砂掌", "Damage_main(1) Poison(30,5,30)", "kind", "3"),
        new("FenJinCuoGuShou", "strike", 1, "分筋错骨手", "Enemy_one_front MoveNormal MultiTarget 1 strike/分筋错骨手", "Damage_main(1) Hurt(20,3,30)", "kind", "3"),
        new("HanBingMianZhang", "strike", 3, "寒冰绵掌", "Enemy_one_front MoveNormal MultiTarget 3 strike/寒冰绵掌", "Damage_main(1) Chill(50,3,30) Freeze(30,2,50)", "kind", "35"),
        new("HuanYingZhi", "strike", 3, "幻阴指", "Enemy_one_front NoMove MultiTarget 2 strike/幻阴指", "Damage_main(1) Chill(50,3,30)", "kind", "3"),
        new("KongMingQuan", "strike", 4, "空明拳", "Enemy_one_front NoMove MultiTarget 3 strike/空明拳", "Damage_main(1) Sub_act(50,0,70) Hurt_Force(80,3,50)", "kind", "3579"),
        new("LiuMaiShenJian", "strike", 4, "六脉神剑", "Enemy_center_3 NoMove MultiTarget 4 strike/六脉神剑", "Damage_main(0.7)", "kind", "3579"),
        new("LuoHanQuan", "strike", 1, "罗汉拳", "Enemy_one_front MoveNormal MultiTarget 1 strike/罗汉拳", "Damage_main(1)", "kind", "3"),
        new("PiaoXueChuanYunZhang", "strike", 3, "飘雪穿云掌", "Enemy_one_front MoveNormal MultiTarget 1 strike/飘雪穿云掌", "Damage_main(1) Chill(50,3,30)", "kind", "35"),
        new("QianShouRuLaiZhang", "strike", 3, "千手如来掌", "Enemy_back MoveEnemyFront FixPos_EnemyAll 3 strike/千手如来掌", "Damage_main(0.4)", "kind", "37"),
        new("QiShangQuan", "strike", 3, "七伤拳", "Enemy_one_front MoveNormal MultiTarget 2 strike/七伤拳", "Damage_main(1) Blood_damage(e20,30)", "kind", "39"),
        new("ShenTuoXueShanZhang", "strike", 2, "神驼雪山掌", "Enemy_one_front MoveNormal MultiTarget 1 strike/神驼雪山掌", "Damage_main(1) Chill(30,3,30)", "kind", "3"),
        new("TaiJiQuan", "strike", 4, "太极拳", "Enemy_one_front MoveNormal MultiTarget 3 strike/太极拳", "Damage_main(1)", "kind", "3579"),
        new("TaiZuQuanJing", "strike", 4, "太祖拳经", "-", "", "none", "", "Enhance_strike 5"),
        new("TanZhiShenTong", "strike", 3, "弹指神通", "Enemy_low_hp NoMove MultiTarget 2 strike/弹指神通", "Damage_main(1) Sub_act(30,0,30)", "kind", "357"),
        new("TianShanLiuYangZhang", "strike", 4, "天山六阳掌", "Enemy_one_front NoMove MultiTarget 3 天山六阳掌", "Damage_main(1) Hurt_Force(80,3,30)", "kind ep3", "3579"),
        new("TianShanZheMeiShou", "strike", 4, "天山折梅手", "Enemy_one_front MoveNormal MultiTarget 3 strike/空明拳", "Damage_main(1) Hurt_Force(80,3,30)", "kind ep3", "3579"),
        new("TieZhang", "strike", 3, "铁掌", "Enemy_one_front MoveNormal MultiTarget 3 strike/铁掌", "Damage_main(1)", "kind", "35"),
        new("WuDangChangQuan", "strike", 2, "武当长拳", "Enemy_front MoveEnemyFront MultiTarget 2 strike/武当长拳", "Damage_main(0.7) Sub_act(30,0,30)", "kind", "3"),
        new("WuDangMianZhang", "strike", 3, "武当绵掌", "Enemy_back_center MoveNormal MultiTarget 3 strike/武当绵掌", "Damage_main(1) Sleep(60,3,30)", "kind", "357"),
        new("WuXingZhangFa", "strike", 2, "五行掌法", "Enemy_center_3 MoveEnemyFront MultiTarget 2 strike/五行掌法", "Damage_main(0.4)", "kind", "3"),
        new("XiangLongShiBaZhang", "strike", 4, "降龙十八掌", "Enemy_center_3 MoveEnemyFront FixPos_EnemyFront 4 strike/降龙十八掌", "Damage_main(0.4)", "kind", "3579"),
        new("XuanTianZhi", "strike", 3, "玄天指", "Enemy_back_center NoMove MultiTarget 2 strike/玄天指", "Damage_main(1)", "kind", "35"),
        new("YIYangZhi", "strike", 3, "一阳指", "Enemy_one_front NoMove MultiTarget 3 strike/一阳指", "Damage_main(1) Stay(40,3,30)", "kind", "357"),
        new("YiZhiChan", "strike", 3, "一指禅", "Enemy_back_center NoMove MultiTarget 2 strike/一指禅", "Damage_main(1) Stay(40,3,30)", "kind", "35"),
        new("ZuiQuan", "strike", 2, "醉拳", "Enemy_one_random NoMove MultiTarget 2 strike/醉拳", "Damage_main(0.7)", "kind", "35"),
        new("StrikeTest", "strike", 1, "luohanquan", "Enemy_center_3 NoMove MultiTarget 1 测试拳", "Damage_main(1) Stun(20,1,30)", "none", "3579"),
    };

    /// <summary>
    /// MemberData needs a public static source, and a public method cannot expose the internal Row
    /// type, so the cases carry the name alone and the test looks the row up again. Each name then
    /// shows as its own case in the test results.
    /// </summary>
    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var row in s_rows) data.Add(row.Name);
        return data;
    }

    /// <summary>
    /// Single throws both when the name is absent and when two rows share it, so a duplicated row
    /// cannot be hidden by the first match.
    /// </summary>
    private static Row RowOf(string name) => s_rows.Single(r => r.Name == name);

    /// <summary>
    /// Guards the table itself. The theories run over the rows only, so without this check a class
    /// that has no row would go untested with nothing failing.
    /// </summary>
    [Fact]
    public void TheTableCoversEverySwordAndStrikeClassOnce()
    {
        // Membership is decided by the type of the created object, not by its name, so one
        // instance of every registered class is built here. A null result matches neither type and
        // is dropped.
        var registered = WugongClassTable.ClassNames
            .Where(n => WugongClassTable.Create(n) is Wugong_sword or Wugong_strike)
            .OrderBy(n => n, StringComparer.Ordinal);
        // Both sides are sorted by the same ordinal rule, so the order of rows does not matter,
        // while a missing, surplus or repeated name makes the sequences differ.
        Assert.Equal(s_rows.Select(r => r.Name).OrderBy(n => n, StringComparer.Ordinal), registered);
        // The name comparison ignores Kind, so the split is pinned separately: 37 + 36 = 73 rows.
        // Adding a technique means adding its row and raising the matching count.
        Assert.Equal((37, 36), (s_rows.Count(r => r.Kind == "sword"), s_rows.Count(r => r.Kind == "strike")));
    }

    /// <summary>
    /// Builds the technique by name and compares it with its row, first the identity fields, then
    /// the passives, the active skill and the tier texts. Comparing tuples reports all the values
    /// of a group together when one of them differs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void TheConstructorCarriesTheTechniquesData(string name)
    {
        var row = RowOf(name);
        var w = WugongClassTable.Create(name)!;
        // The star ratio scales both the global passive and the value cells. It is read from the
        // object, so this test checks that the data follows the ratio, not what the ratio is.
        float r = w.GetRatioWithStar();

        Assert.Equal((row.Star, row.Icon, "Wugong/"), (w._star, w._iconName, w._iconPath));
        Assert.Equal((name, name + "_desc"), (w._name, w._desc));
        Assert.Equal(row.Kind == "sword" ? "剑法" : "拳掌", w.GetTypeString());
        // Two rows, JiBenJianFa and JiBenZhangFa, have this prefix. StrikeTest also has one star
        // and no costs, yet must not count as basic.
        Assert.Equal(name.StartsWith("JiBen", StringComparison.Ordinal), w.isBasicWugong);

        // Single fails on none or on several, so a technique has exactly one global passive: the
        // grade of its own weapon kind, at the bare star ratio.
        var global = Assert.Single(w._global_passiveSkills);
        Assert.Equal((row.Kind == "sword" ? PType.Sword_grade : PType.Strike_grade, r), (global._skillType, global._valueRatio));
        // With no own passives the join gives an empty string, which equals the default of Own.
        // The two rows without an active skill, YueNvJianJing and TaiZuQuanJing, are the ones that
        // fill it, and their 5 is not multiplied by r.
        Assert.Equal(row.Own, string.Join(" ", w._passiveSkills.Select(p => $"{p._skillType} {F(p._valueRatio)}")));

        var s = w._activeSkill;
        // A technique without an active skill must hold null rather than an empty skill, and must
        // report itself as neither active nor start.
        if (row.Skill == "-")
        {
            Assert.Null(s);
            Assert.False(w.IsActive() || w.IsStart());
        }
        else
        {
            Assert.NotNull(s);
            Assert.Equal(row.Skill, $"{s._targetType} {s._moveType} {s._effectPosType} {s._max_cd} {s._skill_effect}");
            Assert.Equal((CastType.Active, false), (s._castType, s._alsoStart));
            Assert.Equal(row.Cells, string.Join(" ", s._cells.Select(c => DescribeCell(c, r))));
            // Both sides are rounded to four places, because the ratio is a float and widening it
            // to double brings in stray digits: 0.6f times 4 widens to slightly more than 2.4.
            Assert.Equal(ExpectedCosts(row), (s._ep_cost, Math.Round(s._mp_cost_ratio, 4)));
            // The two basic techniques have their own percentages, 7 for the sword and 10 for the
            // strike; the other active skills share 3.
            float together = name switch { "JiBenJianFa" => 7f, "JiBenZhangFa" => 10f, _ => 3f };
            // Strikes double the force ratio, except the basic one. StrikeTest therefore expects 2
            // although its costs are "none", so this rule does not depend on the cost step.
            float force = row.Kind == "strike" && name != "JiBenZhangFa" ? 2f : 1f;
            Assert.Equal((together, force, 1f), (s._togetherPercent, s._force_ratio, s._phy_ratio));
        }

        // Keeps the number of each tier whose text is not empty and joins them: texts at three and
        // seven alone give "37". A null text would count as shown, because only the empty string
        // is filtered out.
        string tiers = string.Concat(new[] { (3, w.GetUnlockDesc3()), (5, w.GetUnlockDesc5()), (7, w.GetUnlockDesc7()), (9, w.GetUnlockDesc9()) }
            .Where(t => t.Item2 != "").Select(t => t.Item1));
        Assert.Equal(row.Tiers, tiers);
    }

    // Every tier text is a finished text: no key the localisation table lacks shows through.
    [Theory]
    [MemberData(nameof(Names))]
    public void TierTextsAreLocalised(string name)
    {
        var w = WugongClassTable.Create(name)!;
        // A raw key containing "skill_desc" in the output means that a lookup found no entry. The
        // action count text is checked with the four tier texts.
        foreach (var text in new[] { w.GetUnlockDesc3(), w.GetUnlockDesc5(), w.GetUnlockDesc7(), w.GetUnlockDesc9(), w.GetActionCountDesc() })
            Assert.DoesNotContain("skill_desc", text);
        // The name and description keys are asked for directly, since the loop above does not
        // cover them. The name is passed as the failure message to show which technique lacks an
        // entry.
        var loc = PlatformServices.Current.Localization;
        Assert.True(loc.Has(name) && loc.Has(name + "_desc"), name);
    }

    /// <summary>
    /// Saves a changed technique, loads the text into a fresh object of the same class and compares
    /// the two. The class comes from the name given to Create and Load fills in the state, so the
    /// object must be created before its text can be read.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void EachClassCreatedByNameRoundTripsThroughItsSaveText(string name)
    {
        var w = WugongClassTable.Create(name)!;
        // The values differ from one another, so two fields swapped in the save text would show
        // up. 12.5 is exact in binary, which allows an exact comparison after the trip through
        // text.
        w._level = 37;
        w._exp = 12.5f;
        w._maxLevel = 40;
        w.SetBattleUseItem(3);
        w._tempLevel = 20; // bonus levels are derived and never saved
        string text = w.Save();

        var back = WugongClassTable.Create(name)!;
        back.Load(text);
        // Ties the registered name to the class name, so an entry that creates some other class
        // fails here.
        Assert.Equal(name, back.GetType().Name);
        // The saved experience must come back in both _exp and _exptemp, and _tempLevel must be 0
        // although it was 20 when saving. _star is compared with the first object's own value.
        Assert.Equal((37, 12.5f, 12.5f, 40, 3, 0, w._star), (back._level, back._exp, back._exptemp, back._maxLevel, back.GetBattleUseItem(), back._tempLevel, back._star));
        // Saving the loaded object must give the same text again, which also covers saved values
        // that the tuple above does not name.
        Assert.Equal(text, back.Save());
    }

    /// <summary>
    /// Works out the costs from the row. A star 3 sword with "kind" gives 3 ep and 2.5 * 0.6 = 1.5
    /// mp; a strike of the same star gives 3 and 2.5. GuiYuanJianFa, star 2 with "kind ep0 mp*1.5",
    /// gives 0 ep and 2 * 0.6 * 1.5 = 1.8 mp.
    /// </summary>
    private static (int ep, double mp) ExpectedCosts(Row row)
    {
        var parts = row.Costs.Split(' ');
        // Without the kind's step both costs stay at zero, and nothing after "none" is read.
        if (parts[0] == "none") return (0, 0);
        float factor = row.Kind == "sword" ? 0.6f : 1f;
        float mpStar = row.Star switch { 1 => 1.5f, 2 => 2f, 3 => 2.5f, 4 => 3f, 5 => 4f, _ => 1f };
        int ep = row.Star;
        double mp = mpStar * factor;
        // Tweaks apply on top of the kind's costs: ep replaces the star value outright ("ep100"
        // gives 100), while mp multiplies what is there. A new sort of tweak needs its own branch
        // here, since an unknown word changes nothing.
        foreach (var tweak in parts.Skip(1))
        {
            if (tweak.StartsWith("ep", StringComparison.Ordinal)) ep = int.Parse(tweak[2..], CultureInfo.InvariantCulture);
            else if (tweak == "mp*1.5") mp *= 1.5;
        }
        return (ep, Math.Round(mp, 4));
    }

    /// <summary>
    /// Turns a cell into the notation of the table. The first nonzero field decides the form:
    /// _value, then _effect_value, otherwise chance and duration. Dividing by r undoes the star
    /// scaling, so with r = 2 a stored 1.4 prints as 0.7.
    /// </summary>
    private static string DescribeCell(ActiveSkillCell c, float r)
    {
        if (c._value != 0)
        {
            // The per-level addition is not part of the printed form, so it is checked here: a
            // value of 1.4 must grow by 0.014 per level, within six decimals.
            Assert.Equal(c._value / 100f, c._valueAddition, 6);
            // Value cells print no starting level, so the fields that the notation leaves out are
            // pinned to their fixed values instead.
            Assert.Equal((1f, 0, 0f), (c._damageRatio, c._active_level, c._valueMax));
            return $"{c._skillType}({F(c._value / r)})";
        }
        if (c._effect_value != 0) return $"{c._skillType}(e{F(c._effect_value)},{c._active_level})";
        return $"{c._skillType}({F(c._chanceBase)},{F(c._durationBase)},{c._active_level})";
    }

    /// <summary>
    /// Rounding to four places drops float noise such as 0.69999999, and the invariant culture
    /// keeps the decimal point on machines whose locale uses a comma.
    /// </summary>
    private static string F(float v) => Math.Round(v, 4).ToString(CultureInfo.InvariantCulture);
}
