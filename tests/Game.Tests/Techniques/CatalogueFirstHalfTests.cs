/*
 * Holds the expected constructor data of 87 techniques as text rows and checks the real objects
 * against them. A small parser turns the passives and cells of a row into comparable values, and
 * CellText writes table cells and object cells in one form. The theories take their class names
 * from the rows, so a separate fact makes sure that the rows cover the class table and the
 * registry. Other theories check that saving, battle hooks and equipment grants leave no unwanted
 * change behind, using a text snapshot of the caster's sheet for the hooks.
 */
using System.Globalization;
using System.Reflection;
using Game.Characters;
using Game.Platform;
using Game.Techniques;
using Game.Tests.Support;
using static Game.Techniques.ActiveSkill;
using CType = Game.Techniques.ActiveSkillCell.SkillType;
using PType = Game.Techniques.PassiveSkill.SkillType;

namespace Game.Tests.Techniques;

// The force, hidden-weapon, book, dodge and other techniques as a whole: their constructor data
// against the catalogue tables, their save text, and the battle hooks over every tier.
public class CatalogueFirstHalfTests : GameTest
{
    // One row a class, written the way the catalogue tables read.
    //   Passives: own passives "Type amount; ..."; a "+" marks an extra global passive after the kind's.
    //   Grant:    the own passives are rebuilt in proportion to an equipment grant.
    //   Skill:    "target; cast; effect position; move; cd; effect path" ("-" for none), or null.
    //   Cells:    "Type(args); ..." with args v,a,1 for the value shape (a trailing r multiplies by the
    //             star ratio) or e (effect), c (chance), d (duration), l (active level).
    //   Ep, Mp:   qi cost and inner-force ratio after the constructor.
    private sealed record Row(string Class, string Kind, int Star, string Icon, string Passives = "", bool Grant = false,
        string? Skill = null, string Cells = "", int Ep = 0, float Mp = 0f, bool UseAnqi = false);

    /// <summary>
    /// The first four of the six skill fields, shared by techniques the caster uses on himself. A
    /// row adds the cooldown and the effect path.
    /// </summary>
    private const string c_self = "Self; Active; MultiTarget; NoMove";

    /// <summary>
    /// Amounts in Passives are the final stored numbers, so HunTianGong must hold exactly 5. In
    /// cells a trailing r is still to be multiplied by the star ratio. Fields left out of a row are
    /// not skipped: for a technique with a skill, an omitted Ep or Mp means that the cost must be
    /// 0.
    /// </summary>
    private static readonly Row[] s_rows =
    {
        // force
        new("BaoYuanJin", "force", 1, "抱元劲", "Mp_percent 1.5"),
        new("BeiMingShenGong", "force", 4, "北冥神功", Skill: "Enemy_one_front; Active; MultiTarget; MoveNormal; 4; force/北冥神功",
            Cells: "Steal_Mp(e5, l0)", Ep: 4, Mp: 0f),
        new("CangHaiQinJue", "force", 4, "沧海琴诀", "Add_ep_when_kill 12.5"),
        new("ChunFengHuaYu", "force", 2, "春风化雨", Skill: "Enemy_back; Active; FixPos_EnemyAll; NoMove; 2; extra/春风化雨",
            Cells: "Damage_main(0.1r, 0.001r, 1); Remove_buff(e1, l0)", Ep: 2, Mp: 2f),
        new("ChunYangWuJiGong", "force", 3, "纯阳无极功", "Add_damage_high_hp 7.5"),
        new("CiHangXinFa", "force", 4, "慈航心法", "Heal_percent 20"),
        new("DouZhuanXingYi", "force", 3, "斗转星移", "Thorn 5"),
        new("DuBaoShu", "force", 3, "五毒手", Skill: "Enemy_front; Active; FixPos_EnemyAll; NoMove; 4; extra/五毒手",
            Cells: "Damage_main(0.1r, 0.001r, 1); Explode_dot(e0, l0)", Ep: 3, Mp: 2.5f),
        new("FoGuangPuZhao", "force", 3, "佛光普照", Skill: "Friend_all; Active; FixPos_HeroAll; NoMove; 4; force/佛光普照",
            Cells: "Heal(1r, 0.01r, 1); Remove_debuff(e0, l90)", Ep: 3, Mp: 2.5f),
        new("HanBingZhenQi", "force", 2, "寒冰真气", "Cold_infect 10"),
        new("HunTianGong", "force", 3, "混天功", "Crit_damage 5", Grant: true),
        new("JiuYangShenGong", "force", 4, "九阳神功", "Mp_restore 1; Attack_percent 4", Grant: true),
        new("JiuYinShenGong", "force", 4, "九阴神功", "Phy_attack_percent 6", Grant: true),
        new("KuRongChanGong", "force", 3, "枯荣禅功", "Add_damage_low_hp 10"),
        new("LiuGuangHuiXue", "force", 4, "流风回雪", "Mp_restore 1.5"),
        new("NiXingJingMai", "force", 3, "逆行经脉", Skill: c_self + "; 4; force/逆行经脉",
            Cells: "Sub_hp_add_mp(e10, l0)", Ep: 3, Mp: 0f),
        new("QingYunBiYue", "force", 4, "轻云蔽月", Skill: "Self; Active; FixPos_HeroAll; NoMove; 1; extra/轻云蔽月",
            Cells: "Magic_Shield(d5)", Ep: 1, Mp: 3f),
        new("ShenZhaoJing", "force", 3, "神照经", "Hp_restore 0.5", Grant: true),
        new("ShiJiaZhiXiangGong", "force", 4, "释迦掷象功", "Enhance_boss 5"),
        new("TaiJiGong", "force", 4, "太极功", "Eanhance_taiji 7.5"),
        new("TianYinQinJue", "force", 4, "天音琴诀", Skill: "Self; Start; MultiTarget; NoMove; 1; force/天音琴诀",
            Cells: "Add_ep(e1, l0)"),
        new("WuWangShenGong", "force", 2, "无妄神功", "Thorn_res 5"),
        new("XiaKeShenGong", "force", 4, "侠客神功", "Attack_percent 4"),
        new("XianTianGong", "force", 3, "先天功", "Crit_chance 2.5"),
        new("XiaoWuXiangGong", "force", 4, "小无相功", "Force_attack_percent 5"),
        new("XiSuiJing", "force", 4, "洗髓经", "Hp_percent 5"),
        new("XiXingDaFa", "force", 3, "吸星大法", Skill: "Enemy_one_front; Active; MultiTarget; MoveNormal; 3; force/吸星大法",
            Cells: "Steal_Mp(e3, l0); Hurt_Force_self(c40, d3, l0)", Ep: 3, Mp: 0f),
        new("XingGuangShouHu", "force", 3, "星光守护", Skill: "Friend_all; Active; FixPos_HeroAll; NoMove; 4; extra/星光守护",
            Cells: "Heal(1r, 0.01r, 1)", Ep: 3, Mp: 2.5f),
        new("XueDaoJing", "force", 3, "血刀经", "Eanhance_xuedao 7.5"),
        new("YiJinJing", "force", 4, "易筋经", "Mp_percent 5"),
        new("YinYangMo", "force", 2, "阴阳磨", "Hp_Mp_percent 1"),
        new("ZhiLiaoShu", "force", 2, "治疗术", Skill: "Friend_one_low_hp; Active; MultiTarget; NoMove; 4; extra/治疗术",
            Cells: "Heal(2r, 0.02r, 1); Remove_debuff(e0, l90)", Ep: 2, Mp: 2f),
        new("ZiXiaShenGong", "force", 2, "紫霞神功", "Crit_damage 5", Grant: true),

        // hidden weapons
        new("BaoYuLiHua", "anqi", 4, "暴雨梨花", Skill: c_self + "; 1; -", Cells: "Add_act(e10, l0)", UseAnqi: true),
        new("HanShaSheYing", "anqi", 2, "暗器_含沙射影", "Anqi_ignore_dodge 12.5"),
        new("HunGuangJian", "anqi", 3, "暗器_浑光箭", "Anqi_crit_chance 5"),
        new("JiBenAnQi", "anqi", 1, "基本暗器", Skill: "None; Active; MultiTarget; NoMove; 1; -", UseAnqi: true),
        new("ManTianHuaYu", "anqi", 4, "暗器_漫天花雨", "Anqi_all_damage 10"),
        new("TianLuoDiWang", "anqi", 4, "暗器_天罗地网", "Anqi_add_damage 20"),
        new("ZhaiXingShou", "anqi", 3, "暗器_摘星手", "Anqi_Reduce_damage 5", Grant: true),
        new("ZhuiXingGanYue", "anqi", 3, "暗器_追星赶月", "Anqi_2_times 8"),

        // books
        new("DaoDeJing", "book", 4, "道德经", "Shengwang 10", Grant: true),
        new("HeTu", "book", 3, "书_河图", "Hp_restore_onhit 0.5", Grant: true),
        new("JinGangJing", "book", 2, "书_金刚经", "Force_defence_percent 3", Grant: true),
        new("LuoShu", "book", 3, "书_洛书", "Mp_restore_onhit 0.5"),
        new("QianZiWen", "book", 2, "千字文", "Gold 3", Grant: true),
        new("SanZiJing", "book", 1, "三字经", "Hp_percent 1.5"),
        new("XinJing", "book", 3, "书_心经", "Lucky 100", Grant: true),
        new("YiJing", "book", 3, "书_易经", "Hp_percent 4", Grant: true),

        // dodge
        new("HuanMoShenFa", "dodge", 4, "幻魔身法", "Add_ep_when_dodge 10"),
        new("JiBenQingGong", "dodge", 1, "基本轻功", Skill: c_self + "; 1; dodge/神行百变", Cells: "Escape(d0)", Ep: 1, Mp: 0.45f),
        new("JinYanGong", "dodge", 1, "金雁功", "Rate_percent 2"),
        new("LinBoWeiBu", "dodge", 4, "凌波微步", "Dodge_percent 4"),
        new("NiQiuGong", "dodge", 1, "泥鳅功", "Dodge_percent 2"),
        new("PinXuLinFeng", "dodge", 4, "凭虚临风", Skill: "Friend_all; Start; MultiTarget; NoMove; 1; dodge/凭虚临风",
            Cells: "Add_rate_buff(d3)"),
        new("ShangTianTi", "dodge", 2, "上天梯", "Speed_percent 2"),
        new("ShenGuangLiHe", "dodge", 3, "神光离合", Skill: "Friend_all; Active; FixPos_HeroAll; NoMove; 1; dodge/阳关三叠",
            Cells: "Add_strike_buff(d3)", Ep: 2, Mp: 0f),
        new("ShenXingBaiBian", "dodge", 3, "神行百变", "+Rate 4", Skill: c_self + "; 4; dodge/神行百变",
            Cells: "Escape(d0)", Ep: 1, Mp: 0f),
        new("ShuiShangPiao", "dodge", 3, "水上漂", Skill: c_self + "; 2; dodge/水上漂", Cells: "Add_speed_buff(d3)", Ep: 1, Mp: 0.75f),
        new("ShunXiQianLi", "dodge", 4, "瞬息千里", Skill: "Friend_all; Active; MultiTarget; NoMove; 4; dodge/瞬息千里",
            Cells: "Add_speed_buff(d3)", Ep: 2, Mp: 0.9f),
        new("SiXiangBu", "dodge", 2, "四象步", Skill: "Self; Start; MultiTarget; NoMove; 1; dodge/四象步", Cells: "Add_dodge_buff(d3)"),
        new("TaXueWuHen", "dodge", 3, "踏雪无痕", Skill: "Self; Start; MultiTarget; NoMove; 1; dodge/踏雪无痕", Cells: "Add_speed_buff(d3)"),
        new("TianLuoDiWangShi", "dodge", 3, "天罗地网式", Skill: "Friend_all; Active; FixPos_HeroAll; NoMove; 2; dodge/天罗地网式",
            Cells: "Add_rate_buff(d2)", Ep: 1, Mp: 0.75f),
        new("TiYunZong", "dodge", 3, "梯云纵", Skill: "Self; Start; MultiTarget; NoMove; 1; dodge/梯云纵", Cells: "Add_act(e12.5, l0)"),
        new("XiaoYaoYou", "dodge", 3, "逍遥游", "Rate_percent 3"),
        new("YangGuanSanDie", "dodge", 3, "阳关三叠", Skill: "Friend_all; Active; FixPos_HeroAll; NoMove; 1; dodge/阳关三叠",
            Cells: "Add_pike_buff(d3)", Ep: 2, Mp: 0f),
        new("YanShuangFei", "dodge", 2, "燕双飞", Skill: "Self; Start; MultiTarget; NoMove; 1; dodge/燕双飞", Cells: "Add_rate_buff(d3)"),
        new("YiWeiDuJiang", "dodge", 4, "一苇渡江", "Speed_percent 4"),
        new("YueYingWuBu", "dodge", 3, "月影舞步", Skill: "Friend_all; Active; MultiTarget; NoMove; 2; dodge/月影舞步",
            Cells: "Add_dodge_buff(d2)", Ep: 1, Mp: 0.75f),

        // other
        new("BiXueGong", "other", 2, "闭穴功", "Reduce_stay 1"),
        new("BuDongShenGong", "other", 3, "不动神功", Skill: c_self + "; 2; extra/不动神功",
            Cells: "Abs_Phy_Shield(1r, 0.01r, 1); Add_ep(e1, l0)", Ep: 0, Mp: 2.5f),
        new("HaMaGong", "other", 4, "蛤蟆功", "Parry 4"),
        new("HunYanWuXingGong", "other", 4, "浑元五行功", "Reduce_weapon_damage 4"),
        new("JinGangBuHuaiTiShenGong", "other", 4, "金刚不坏体神功", "Reduce_damage 4"),
        new("JinZhongZhao", "other", 2, "金钟罩", Skill: c_self + "; 2; other/无相护体",
            Cells: "Abs_All_Shield(1r, 0.01r, 1)", Ep: 2, Mp: 2f),
        new("KuangFengXunLeiGong", "other", 3, "狂风迅雷功", "Parry 3"),
        new("QianJinZhui", "other", 2, "千斤坠", "Phy_defence_percent 3"),
        new("QianKunDaNuoYi", "other", 4, "乾坤大挪移", Skill: c_self + "; 4; other/乾坤大挪移",
            Cells: "Abs_All_Shield_Thorn(1r, 0.01r, 1)", Ep: 2, Mp: 3f),
        new("QiMenWuZhuan", "other", 3, "奇门五转", "Crit_res 2", Grant: true),
        new("ShiHouGong", "other", 3, "狮吼功", Skill: "Enemy_back; Active; FixPos_EnemyAll; NoMove; 4; other/狮吼功",
            Cells: "Damage_main(0.1r, 0.001r, 1); Stun(c30, d2, l0)", Ep: 3, Mp: 2.5f),
        new("TieBuShan", "other", 1, "铁布衫", "Phy_defence_percent 2"),
        new("TieMenShuang", "other", 1, "铁门栓", "Parry 2"),
        new("WuXiangHuTi", "other", 4, "无相护体", Skill: c_self + "; 4; other/无相护体",
            Cells: "Abs_All_Shield(1r, 0.01r, 1)", Ep: 2, Mp: 3f),
        new("YuLuoShu", "other", 3, "羽落术", Skill: c_self + "; 3; extra/羽落术",
            Cells: "Add_attack_buff(e10, l0); Add_ep(e1, l0)", Ep: 0, Mp: 2.5f),
        new("ZhanYi", "other", 3, "战意", Skill: "Self; Start; MultiTarget; NoMove; 3; extra/战意", Cells: "Add_max_hp_buff(e40, l0)"),
        new("ZhanYiShiBaDie", "other", 2, "沾衣十八跌", "Dodge_percent 2"),
        new("ZuoYouHuBo", "other", 4, "左右互搏", "Hit_2_times 5"),
    };

    /// <summary>
    /// Limits the class table and the registry to the kinds this table describes; the values must
    /// match the Kind column of the rows.
    /// </summary>
    private static readonly string[] s_kinds = { "force", "anqi", "book", "dodge", "other" };

    /// <summary>
    /// One test case per row. A class without a row would get no case at all, which the coverage
    /// test below guards against.
    /// </summary>
    public static TheoryData<string> ClassNames => new(s_rows.Select(r => r.Class));

    // The levels where a tier rule can switch, on both sides of each step.
    private static readonly int[] s_tierLevels = { 0, 29, 30, 49, 50, 69, 70, 89, 90, 109 };

    /// <summary>
    /// Compares three sources: the rows, the class table and the registry. When a technique of
    /// these kinds is added, its row and the count of its kind here have to change together.
    /// </summary>
    [Fact]
    public void TheTableCoversEveryTechniqueOfTheseKinds()
    {
        var counts = s_rows.GroupBy(r => r.Kind).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<string, int> { ["force"] = 33, ["anqi"] = 8, ["book"] = 8, ["dodge"] = 20, ["other"] = 18 }, counts);
        // A class without a kind gives null, which is not in s_kinds, so it is left out of this
        // comparison.
        var ofTheseKinds = WugongClassTable.ClassNames
            .Where(n => s_kinds.Contains(WugongKinds.Of(WugongClassTable.Create(n)!)?.ClassType))
            .OrderBy(n => n, StringComparer.Ordinal);
        // Both lists are sorted but not made distinct, so a row entered twice fails as surely as a
        // missing one.
        Assert.Equal(s_rows.Select(r => r.Class).OrderBy(n => n, StringComparer.Ordinal), ofTheseKinds);
        var registry = WugongManager.Instance._wugongs.Where(w => s_kinds.Contains(w._classType)).Select(w => w._className);
        // The registry must match too, so a technique of these kinds that is known to the class
        // table alone would fail here.
        Assert.Equal(registry.OrderBy(n => n, StringComparer.Ordinal), ofTheseKinds);
    }

    /// <summary>
    /// Checks a newly created object, at level 0 and without a grant, field by field against its
    /// row.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClassNames))]
    public void ConstructorDataMatchesTheCatalogue(string className)
    {
        var row = s_rows.Single(r => r.Class == className);
        var w = WugongClassTable.Create(className)!;
        // The object must derive from the base class registered for its kind, not merely report
        // the right kind name.
        Assert.IsAssignableFrom(WugongKinds.All.Single(k => k.ClassType == row.Kind).KindClass, w);
        // The class name doubles as the localisation key, and adding "_desc" to it gives the key
        // of the description.
        Assert.Equal((className, className + "_desc", row.Icon, "Wugong/"), (w._name, w._desc, w._iconName, w._iconPath));
        Assert.Equal(row.Star, w._star);
        // The star is held in the class and in the registry row, and for these kinds the two must
        // agree.
        Assert.Equal(WugongManager.Instance._wugongs.Single(i => i._className == className)._star, w._star);
        Assert.Equal((row.UseAnqi, false, 0, 30), (w._isUseAnqi, w.isBasicWugong, w._level, w._maxLevel));

        // The kind-grade global passive first, then the extra global ones ("+"); the own ones in order.
        float r = w.GetRatioWithStar();
        // The first four kinds raise their own grade by the star ratio. Rows of kind "other" reach
        // the default arm and expect Hp of 30 times the ratio instead.
        var kindGrade = row.Kind switch
        {
            "force" => (PType.Force_grade, r),
            "anqi" => (PType.Anqi_grade, r),
            "book" => (PType.Book_grade, r),
            "dodge" => (PType.Dodge_grade, r),
            _ => (PType.Hp, 30f * r),
        };
        var passives = ParsePassives(row.Passives);
        // Order counts in this comparison. For ShenXingBaiBian the global list must be Dodge_grade
        // followed by Rate 4, and its own list must be empty.
        Assert.Equal(new[] { kindGrade }.Concat(passives.Where(p => p.global).Select(p => (p.type, p.ratio))),
            w._global_passiveSkills.Select(p => (p._skillType, p._valueRatio)));
        Assert.Equal(passives.Where(p => !p.global).Select(p => (p.type, p.ratio)), w._passiveSkills.Select(p => (p._skillType, p._valueRatio)));

        // Without a skill the technique may be neither active nor a starter, and its skill text
        // must be empty rather than an error. The remaining checks need a skill, so the test ends
        // here.
        if (row.Skill == null)
        {
            Assert.Null(w._activeSkill);
            Assert.False(w.IsActive() || w.IsStart());
            Assert.Equal("", w.GetActiveSkillDesc(null, false));
            return;
        }
        var s = w._activeSkill!;
        // Splits into target, cast, effect position, move, cooldown and effect path, in that
        // order. Enum.Parse throws on a misspelt name, so a typing error in the table cannot pass
        // unseen.
        var p = row.Skill.Split(';', StringSplitOptions.TrimEntries);
        Assert.Equal((Enum.Parse<TargetType>(p[0]), Enum.Parse<CastType>(p[1]), Enum.Parse<EffectPosType>(p[2]), Enum.Parse<MoveType>(p[3])),
            (s._targetType, s._castType, s._effectPosType, s._moveType));
        Assert.Equal((int.Parse(p[4], CultureInfo.InvariantCulture), p[5] == "-" ? null : p[5]), (s._max_cd, s._skill_effect));
        // The table has no columns for these fields because each technique here shares the same
        // values. One that needs another value would need a column of its own.
        Assert.Equal((3f, false, 0, 1f, 1f), (s._togetherPercent, s._alsoStart, s._reduce_ep_cost, s._phy_ratio, s._force_ratio));
        Assert.Equal(row.Ep, s._ep_cost);
        Assert.Equal(row.Mp, s._mp_cost_ratio, 5);
        // The hook must return the stored ratio at level 0; tier rules that change it start at
        // higher levels.
        Assert.Equal(row.Mp, w.GetMpRatio(), 5);
        // Cells are compared as texts and in order, so a failure shows the whole cell.
        Assert.Equal(ParseCells(row.Cells, r), s._cells.Select(CellText));
    }

    // A technique must come back from its save text exactly as it was saved, whatever its class.
    [Theory]
    [MemberData(nameof(ClassNames))]
    public void RoundTripsThroughItsSaveText(string className)
    {
        // Level 64 and maximum 70 differ from the constructor's 0 and 30, so a Load that left
        // either one alone would be noticed.
        var w = WugongClassTable.Create(className)!;
        w.SetMaxLevel(70);
        w.SetLevel(64);
        w._exp = 1234.5677f;
        w.SetBattleUseItem(23);
        string text = w.Save();

        // Created from _name, as the save text is read into an object that already has the right
        // class.
        var loaded = WugongClassTable.Create(w._name)!;
        loaded.Load(text);
        Assert.IsType(w.GetType(), loaded);
        // The test sets _exp alone, yet after loading _exptemp must hold the same number. The long
        // fraction shows whether the text keeps the full precision of a float.
        Assert.Equal((64, 1234.5677f, 1234.5677f, 70, 23), (loaded._level, loaded._exp, loaded._exptemp, loaded._maxLevel, loaded._battleItemType));
        // Saving the loaded object must give the same text, which also covers saved fields that
        // are not compared above.
        Assert.Equal(text, loaded.Save());
        // The descriptions depend on the level, so equal texts show that the loaded object behaves
        // like the saved one.
        Assert.Equal(w.GetActiveSkillDesc(null, false), loaded.GetActiveSkillDesc(null, false));
        Assert.Equal(w.GetPassiveSkillDesc(), loaded.GetPassiveSkillDesc());
    }

    // No technique of these kinds changes the caster's sheet around a hit: whatever a before hook
    // would raise, the after hook must take back, at every tier, with and without a critical hit.
    [Theory]
    [MemberData(nameof(ClassNames))]
    public void HookPairsLeaveTheCastersSheetAsItWas(string className)
    {
        var w = WugongClassTable.Create(className)!;
        var hero = new HeroProbe();
        // An unusual number, so that a hook writing back a fixed value instead of the earlier one
        // would be seen.
        hero.Sheet._crit_damage = 133f;
        // Taken once, before any hook runs. Each later state is compared with it, so even a small
        // drift that adds up over the levels is caught.
        var before = Snapshot(hero.Sheet);
        foreach (int level in s_tierLevels)
        {
            w.SetLevel(level);
            foreach (float grant in new[] { 0f, 50f })
            {
                w.SetExpandValue(grant);
                w.TempAttrBeforeCrit(hero);
                // Checked between the two hooks as well, which is stricter than a matching pair:
                // the before hook itself may not change the sheet.
                Assert.Equal(before, Snapshot(hero.Sheet));
                w.TempAttrAfterCrit(hero);
                Assert.Equal(before, Snapshot(hero.Sheet));
                foreach (bool crit in new[] { false, true })
                {
                    w.TempAttrBeforeDamage(hero, crit);
                    Assert.Equal(before, Snapshot(hero.Sheet));
                    w.TempAttrAfterDamage(hero, crit);
                    Assert.Equal(before, Snapshot(hero.Sheet));
                }
            }
        }
    }

    // The grant of equipment rebuilds the own passives in proportion where the catalogue says so, and
    // only there; the recalculation's call with 0 always brings back the constructor amounts.
    [Theory]
    [MemberData(nameof(ClassNames))]
    public void AGrantScalesOwnPassivesOnlyWhereTheCatalogueSaysSo(string className)
    {
        var row = s_rows.Single(r => r.Class == className);
        var w = WugongClassTable.Create(className)!;
        var own = ParsePassives(row.Passives).Where(p => !p.global).Select(p => (p.type, p.ratio)).ToList();
        // The second call must change nothing. With a grant of 40, JiuYangShenGong's attack goes
        // from 4 to 5.6, and scaling the already scaled amount would give 7.84.
        w.SetExpandValue(40);
        w.SetExpandValue(40);
        // The grant itself is remembered by each technique, including those whose passives do not
        // react to it.
        Assert.Equal(40f, w.GetExpandValue());
        var scaled = own.Select(p => (p.type, row.Grant ? p.ratio * 1.4f : p.ratio)).ToList();
        Assert.Equal(scaled.Select(p => p.type), w._passiveSkills.Select(p => p._skillType));
        // Compared with a tolerance because the product may be rounded differently here and in the
        // technique.
        Assert.Equal(scaled.Select(p => p.Item2), w._passiveSkills.Select(p => p._valueRatio), new FloatNear());
        w.SetExpandValue(0);
        // No tolerance here: a grant of 0 must restore the exact constructor amounts, not undo the
        // scaling by division.
        Assert.Equal(own, w._passiveSkills.Select(p => (p._skillType, p._valueRatio)));
    }

    /// <summary>
    /// Checks the name and description keys, then joins the skill, passive and global texts at each
    /// tier level. A key that was left untranslated would show up by its "skill_desc_" prefix.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClassNames))]
    public void TextsAreLocalisedAtEveryTier(string className)
    {
        var loc = PlatformServices.Current.Localization;
        var w = WugongClassTable.Create(className)!;
        Assert.True(loc.Has(className), className);
        Assert.True(loc.Has(className + "_desc"), className + "_desc");
        foreach (int level in s_tierLevels)
        {
            w.SetLevel(level);
            string text = w.GetActiveSkillDesc(new HeroProbe(), false) + w.GetPassiveSkillDesc() + w.GetGlobalSkillDesc();
            Assert.DoesNotContain("skill_desc_", text);
        }
    }

    /// <summary>
    /// The type text depends on the kind alone, so one expected word per kind is enough for all
    /// rows.
    /// </summary>
    [Fact]
    public void TypeTextsFollowTheKinds()
    {
        var expected = new Dictionary<string, string> { ["force"] = "内功", ["anqi"] = "暗器", ["book"] = "悟性", ["dodge"] = "轻功", ["other"] = "辅助" };
        Assert.All(s_rows, r => Assert.Equal(expected[r.Kind], WugongClassTable.Create(r.Class)!.GetTypeString()));
    }

    // ---- parsing the table -----------------------------------------------------------------------

    private static List<(PType type, float ratio, bool global)> ParsePassives(string text)
        => text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(p =>
            {
                // The sign is read first and then trimmed, so "+Rate 4" becomes Rate, 4 and
                // global. Empty text gives an empty list, because empty entries are dropped by the
                // split.
                bool global = p.StartsWith('+');
                var parts = p.TrimStart('+').Split(' ');
                return (Enum.Parse<PType>(parts[0]), float.Parse(parts[1], CultureInfo.InvariantCulture), global);
            })
            .ToList();

    // A cell as text in one form for every shape, so table and object compare as strings.
    private static string CellText(ActiveSkillCell c)
        => FormattableString.Invariant(
            $"{c._skillType} v{c._value:G6} a{c._valueAddition:G6} x{c._damageRatio:G6} e{c._effect_value:G6} c{c._chanceBase:G6} d{c._durationBase:G6} l{c._active_level}");

    /// <summary>
    /// Builds a real cell from each table entry and returns its text. An entry comes in one of two
    /// shapes: three plain numbers for a value cell, or arguments that each start with a letter.
    /// </summary>
    private static IEnumerable<string> ParseCells(string text, float r)
        => text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(cell =>
        {
            int open = cell.IndexOf('(');
            var type = Enum.Parse<CType>(cell[..open]);
            // Takes what lies between the brackets; ^1 drops the closing one, so nothing may
            // follow it within an entry.
            var args = cell[(open + 1)..^1].Split(',', StringSplitOptions.TrimEntries);
            // Fields that the entry does not mention keep the cell's own defaults, and the real
            // cell must then have those defaults too.
            var c = new ActiveSkillCell(type, 0f);
            // The first character of the first argument decides the shape. "0.1r" starts with a
            // digit and needs all three numbers, while "c40" starts with a letter and may be
            // followed by any number of lettered arguments.
            if (!char.IsLetter(args[0][0]))
            {
                c = ActiveSkillCell.Value(type, Number(args[0], r), Number(args[1], r), Number(args[2], r));
                return CellText(c);
            }
            foreach (var a in args)
            {
                // The letter is cut off before parsing, so "e12.5" sets the effect value to 12.5.
                float n = Number(a[1..], r);
                switch (a[0])
                {
                    case 'e': c._effect_value = n; break;
                    case 'c': c._chanceBase = n; break;
                    case 'd': c._durationBase = n; break;
                    case 'l': c._active_level = (int)n; break;
                    // An unknown letter stops the test instead of being passed over, which would
                    // hide a typing error in the table.
                    default: throw new ArgumentException(a);
                }
            }
            return CellText(c);
        });

    /// <summary>
    /// With a star ratio of 2, "0.1r" gives 0.2, while "0.1" stays 0.1. The invariant culture keeps
    /// the decimal point valid on each machine.
    /// </summary>
    private static float Number(string s, float r)
        => s.EndsWith('r') ? float.Parse(s[..^1], CultureInfo.InvariantCulture) * r : float.Parse(s, CultureInfo.InvariantCulture);

    // ---- the sheet --------------------------------------------------------------------------------

    // Every number, flag and table entry of a sheet, as one comparable text.
    private static string Snapshot(CharAttribute sheet)
    {
        var parts = new List<string>();
        // Reflection picks up fields added to the sheet later without a change here, private ones
        // declared in the class included.
        foreach (var f in typeof(CharAttribute).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
        {
            object? v = f.GetValue(sheet);
            // Only the types listed below enter the text. A field of another type, or one that is
            // null, adds nothing, so a new kind of field needs its own case to be compared.
            switch (v)
            {
                // The "R" format keeps enough digits to tell any two different floats apart, so a
                // tiny change still alters the text.
                case float x: parts.Add(f.Name + "=" + x.ToString("R", CultureInfo.InvariantCulture)); break;
                case int x: parts.Add(f.Name + "=" + x.ToString(CultureInfo.InvariantCulture)); break;
                case bool x: parts.Add(f.Name + "=" + x); break;
                case IDictionary<string, int> d:
                    // Entries are sorted by key, so a dictionary with the same content gives the
                    // same text whatever the order of insertion.
                    parts.Add(f.Name + "={" + string.Join(",", d.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e => e.Key + ":" + e.Value)) + "}");
                    break;
            }
        }
        return string.Join(" ", parts);
    }

    /// <summary>
    /// Treats floats less than 0.0001 apart as equal. The limit is absolute, which suits the small
    /// amounts of the passives compared with it.
    /// </summary>
    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) < 1e-4f;
        /// <summary>
        /// A constant, because two values that count as equal must share a hash code, and hashes of
        /// the raw floats would differ.
        /// </summary>
        public int GetHashCode(float v) => 0;
    }
}
