/*
 * Checks the battle items, both how each is built from its code and how random drops are chosen.
 * Every line of c_table becomes one case, split on spaces and compared with the item built from
 * that code. The drop tests script the random pick instead of relying on chance, so Candidates can
 * list every kind that may drop at a level. The two halves are linked: the value column of codes
 * above 16 also decides the level from which they drop.
 */
using Game.State;

namespace Game.Tests.Items;

public class BattleUseItemTests : ItemTest
{
    // code, member, icon, value, cost, star, extra, target, skill, effect ("-" for none)
    private const string c_table = """
        1 Biyeningxinlu 碧叶凝心露 10 8 2 no Friend_all RmDebuff rmdebuff_all
        2 Zhuqueliuyundan 朱雀流云丹 10 10 4 yes Friend_all Addall addall_all
        3 Tianlonghuitianshui 天龙回天水 10 8 3 yes Friend_one_dead Fuhuo fuhuo_all
        4 Xiaohuandan 小还丹 5 3 1 no Self Addhp addhp
        5 Jiuhuayuluwan 九花玉露丸 10 10 3 yes Friend_all Addhp addhp_all
        6 Biyuduanxulu 碧玉断续露 5 8 3 no Friend_all Addhp addhp_all
        7 Xuanwushewangdan 玄武蛇王丹 10 10 4 yes Friend_all Shield shield_all
        8 Qinglongjuqidan 青龙聚气丹 8 10 4 yes Friend_all Addqi addqi_all
        9 Leihuoyaoxingwan 雷火曜星丸 4 8 3 no Self Addqi addqi
        10 Fulinshouwuwan 茯苓首乌丸 2 4 2 no Self Addqi addqi
        11 Tianpinxuerunjiu 天品雪涧酒 10 5 2 no Self Addmp addmp
        12 Beiminxuanbingjiu 北冥玄冰酒 5 1 1 no Self Addmp addmp
        13 Dilongxumingdan 地龙续命丹 5 8 3 yes Friend_one_dead Fuhuo fuhuo_all
        14 Baihuduomingdan 白虎夺命丹 10 10 4 yes Friend_all Fuhuo fuhuo_all
        15 Biekongyuye 紫龙血 10 6 2 no Self Addhp addhp
        16 Jingangwan 金刚淬体液 5 8 3 no Self Shield shield
        17 Biruishexinbiao 碧蕊摄心镖 4 4 3 yes Enemy None -
        18 Bingxinxueposhi 冰心雪魄石 7 7 3 yes Enemy None -
        19 Cuimofeisuo 淬魔飞梭 5 5 3 yes Enemy None -
        20 Cuigongsanyebiao 翠宫三叶镖 1 1 2 yes Enemy None -
        21 Cuigongyueguangbiao 翠宫月光镖 10 10 3 no Enemy None -
        22 Emeici 峨眉刺 8 8 3 no Enemy None -
        23 Huangjinsuo 黄金梭 9 9 3 no Enemy None -
        24 Jinggangbiao 精钢镖 1 1 1 no Enemy None -
        25 Kongqueling 孔雀翎 10 10 4 yes Enemy None -
        26 Liniaozhuifengbiao 离鸟追风镖 6 6 2 no Enemy None -
        27 Miaoshankuishebiao 苗山奎蛇镖 2 2 2 yes Enemy None -
        28 Pilidan 霹雳弹 3 3 2 yes Enemy None -
        29 Shengsifu 生死符 8 8 4 yes Enemy None -
        30 Tangmenshanren 唐门扇刃 7 7 2 no Enemy None -
        31 Tangmenyanjiachong 唐门炎甲虫 6 6 3 yes Enemy None -
        32 Tianjingbingpo 天晶冰魄 4 4 3 yes Enemy None -
        33 Tielizi 铁篱子 6 6 2 no Enemy None -
        34 Xuanminpiliqiu 玄冥霹雳球 5 5 3 yes Enemy None -
        35 Xuanfengbiao 旋风镖 2 2 1 no Enemy None -
        36 Xuanguangren 炫光刃 3 3 1 no Enemy None -
        37 Yuenvzhen 越女针 5 5 2 no Enemy None -
        38 Zimubiao 子母镖 4 4 2 no Enemy None -
        """;

    public static TheoryData<string> Rows
    {
        get
        {
            var data = new TheoryData<string>();
            // Splitting on line breaks with trimming also removes a carriage return, which would
            // otherwise stick to the last field of a row.
            foreach (var line in c_table.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)) data.Add(line);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_row_is_built_from_its_code(string line)
    {
        var f = line.Split(' ');
        int code = int.Parse(f[0], System.Globalization.CultureInfo.InvariantCulture);
        float value = float.Parse(f[3], System.Globalization.CultureInfo.InvariantCulture);
        var item = new BattleUseItem(code, 2);
        // Codes 1 to 16 are the medicines and 17 to 38 the anqi; the effect folder, drop level and
        // description all depend on this boundary.
        bool anqi = code > 16;

        Assert.Equal(
            (f[1], "battleitem_" + f[1], f[2], value, float.Parse(f[4], System.Globalization.CultureInfo.InvariantCulture), int.Parse(f[5], System.Globalization.CultureInfo.InvariantCulture), f[6] == "yes", f[7], f[8]),
            (item._battleUseItemType.ToString(), item._name, item._iconName, item.GetValue(), item.GetCost(), item._star, item.IsExtraItem(), item._targetType.ToString(), item._skillType.ToString()));
        Assert.Equal((2, "BattleUseItem/", anqi), (item._count, item._iconPath, item.IsAnqi()));
        // An anqi takes its effect path from its icon name, which is why its last column is "-";
        // the others name the effect there.
        Assert.Equal(anqi ? "anqi/" + f[2] : "yaopin/" + f[9], item._skill_effect);
        // The drop level grows by 200 for each point of value: value 1 drops from level 0, value 5
        // from 800 and value 10 from 1800. Medicines drop from 0 whatever their value.
        Assert.Equal(anqi ? (int)value * 200 - 200 : 0f, item._dropLevel);

        string power = anqi ? L("battleitem_weili") + f[3] : "";
        Assert.Equal(L(item._name + "_desc") + power + L("battleitem_use"), item._desc);
        Assert.Equal(anqi ? L(item._name + "_simpleDesc") + f[3] : "", item.GetSimpleDesc());
    }

    /// <summary>
    /// The row test sees only the codes listed in c_table, so a row added to BattleUseItem alone
    /// would go unnoticed without this count.
    /// </summary>
    [Fact]
    public void The_table_has_thirty_eight_rows()
        => Assert.Equal(38, BattleUseItem.RowCount);

    [Theory]
    [InlineData(0, "yaopin/")]
    [InlineData(-4, "yaopin/")]
    public void A_code_outside_the_table_is_nameless_with_only_the_use_line(int code, string effect)
    {
        var item = new BattleUseItem(code, 1);
        // An unknown code still gives a usable object: no name, value 0, one star and Enemy as
        // target. Its effect is the bare medicine folder, because the code is not above 16.
        Assert.Equal(((string?)null, 0f, L("battleitem_use"), effect, 1, BattleUseItem.TargetType.Enemy), (item._name, item._value, item._desc, item._skill_effect, item._star, item._targetType));
    }

    [Fact]
    public void Use_spends_one()
    {
        var item = new BattleUseItem(4, 2);
        item.Use();
        Assert.Equal(1, item._count);
    }

    /// <summary>The candidates in order, found by scripting the pick at every index (later indices clamp to the last).</summary>
    private List<int>? Candidates(int level, bool anqi, bool onlyNormal)
    {
        var found = new List<int>();
        // Forty picks are more than the 38 kinds, so each candidate is reached; picks past the end
        // return the last one again, and the Contains check drops the repeats.
        for (int index = 0; index < 40; index++)
        {
            Script(index);
            var item = BattleUseItem.GeneratorRandomItem(level, 3, anqi, onlyNormal);
            // One null is enough to stop, because an empty candidate list does not depend on the
            // pick.
            if (item == null) return null;
            Assert.Equal(3, item._count);
            if (!found.Contains((int)item._battleUseItemType)) found.Add((int)item._battleUseItemType);
        }
        return found;
    }

    /// <summary>
    /// Levels sit on either side of a threshold: at 199 only code 24 drops, and at 200 code 35,
    /// with value 2, joins it. At 1799 only 21 and 25 are missing, both of value 10. At 1800 code
    /// 21 appears, but 25 stays out because onlyNormal leaves out the extra items.
    /// </summary>
    public static TheoryData<int, bool, bool, int[]> DrawCases => new()
    {
        { 0, true, false, new[] { 20, 24 } },
        { 0, true, true, new[] { 24 } },
        { 199, true, true, new[] { 24 } },
        { 200, true, true, new[] { 24, 35 } },
        { 400, true, true, new[] { 24, 35, 36 } },
        { 400, true, false, new[] { 20, 24, 27, 28, 35, 36 } },
        { 1799, true, false, new[] { 17, 18, 19, 20, 22, 23, 24, 26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36, 37, 38 } },
        { 1800, true, true, new[] { 21, 22, 23, 24, 26, 30, 33, 35, 36, 37, 38 } },
        { 0, false, true, new[] { 1, 4, 6, 9, 10, 11, 12, 15, 16 } },
        { 0, false, false, Enumerable.Range(1, 16).ToArray() },
    };

    [Theory]
    [MemberData(nameof(DrawCases))]
    public void Random_items_come_from_the_kinds_that_drop_at_the_level(int level, bool anqi, bool onlyNormal, int[] expected)
        => Assert.Equal(expected, Candidates(level, anqi, onlyNormal));

    [Theory]
    [InlineData(-1, false)]
    [InlineData(-1, true)]
    public void Below_level_zero_nothing_drops_and_nothing_is_drawn(int level, bool anqi)
    {
        Assert.Null(BattleUseItem.GeneratorRandomItem(level, 1, anqi, false));
        // The random source must stay untouched when nothing can drop, so the draws that follow
        // are not shifted.
        Assert.Equal(0, Host.Random.Draws);
    }
}
