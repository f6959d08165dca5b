/*
 * Tests the token items: the names, icons and descriptions set when one is built from a code, what
 * using a reset stone does, and how a random token is drawn. The item host stands in for game
 * progress, holding the day marks of finished challenges, the state of running ones, heroes and
 * cleared stories, and it records the tips shown. Tests arrange that state first and then check
 * the return value, the tips and the marks left. Candidates finds the list behind the random draw
 * by scripting each pick in turn.
 */
using Game.State;
using static Game.State.LingpaiItem.LingpaiItemType;

namespace Game.Tests.Items;

public class LingpaiItemTests : ItemTest
{
    [Theory]
    [InlineData(101, "蓝色妖姬", "gift_ziyan", "送给彭紫烟可增加25点好感度(江洲中原镖局闺房内)")]
    [InlineData(102, "幻梦彩纱", "gift_xieruyi", "送给谢如意可增加25点好感度(洛水帮的洛水居内)")]
    [InlineData(103, "深海明珠", "gift_xiahongzhuang", "送给夏红妆可增加25点好感度(楼兰城主府闺房内)")]
    [InlineData(301, "龙晶石", "Reset_longkeng", "使用后可重置龙坑探索任务")]
    [InlineData(302, "试剑石", "Reset_huashan", "使用后可重置华山论剑任务")]
    [InlineData(303, "镇魔石", "Reset_leiguang", "使用后可重置雷光镇魔任务")]
    [InlineData(304, "五色石", "Reset_tianji", "使用后可重置天机秘闻任务")]
    public void Gifts_and_stones_have_a_grey_flavour_line_then_the_use_line(int code, string name, string icon, string useLine)
    {
        var token = new LingpaiItem(code);

        // The count of 1 is the default when only a code is given.
        Assert.Equal((name, icon, 4, 1, "LingpaiItem/"), (token._name, token._iconName, token._star, token._count, token._iconPath));
        Assert.Equal(name, token.GetName());
        // The flavour line may be any non-empty text, but the colours, the indent of two
        // full-width spaces and the use line are exact. The use line is escaped because its
        // brackets would otherwise act as a regex group.
        Assert.Matches("^\\[8D8D8D\\][^\\n\\[]+\\n\u3000\u3000\\[D16842\\]" + System.Text.RegularExpressions.Regex.Escape(useLine) + "。$", token._desc);
    }

    /// <summary>
    /// The description still ends up as a lone full stop, because that mark is added even when
    /// there is no text before it.
    /// </summary>
    [Theory]
    [InlineData(201, "gift_biaoju")]
    [InlineData(205, "gift_chaoting")]
    public void Faction_gifts_have_a_placeholder_name_and_no_description(int code, string icon)
    {
        var token = new LingpaiItem(code);
        Assert.Equal(("xxxx", icon, "。"), (token._name, token._iconName, token._desc));
    }

    /// <summary>
    /// For Luling the stored description and GetDesc differ: the field holds just the full stop,
    /// while the method looks up the text. Its value of 12 at count 3 fits 4 per token; the other
    /// token has no value.
    /// </summary>
    [Fact]
    public void Token_names_of_the_lord_and_luling_are_kept_looked_up()
    {
        var lord = new LingpaiItem((int)Chengzhufu, 2);
        var luling = new LingpaiItem((int)Luling, 3);

        Assert.Equal((L("lingpai_Chengzhufu"), "城主令", L("lingpai_Chengzhufu_desc") + "。"), (lord._name, lord._iconName, lord._desc));
        Assert.Equal((L("lingpai_Luling"), "惊神令", "。"), (luling._name, luling._iconName, luling._desc));
        Assert.Equal(L("lingpai_Luling_desc"), luling.GetDesc());
        Assert.Equal(12f, luling.GetValue());
        Assert.Equal(0f, lord.GetValue());
    }

    /// <summary>
    /// Code 7 is not a named kind. Building it does not fail: the star is still 4, the name stays
    /// null and the token cannot be used.
    /// </summary>
    [Fact]
    public void An_unknown_code_keeps_the_fixed_fields()
    {
        var token = new LingpaiItem(7);
        Assert.Equal((4, (string?)null, "。", false), (token._star, token._name, token._desc, token.CanUse()));
    }

    /// <summary>
    /// Rows 300 and 305 lie just outside the usable range of 301 to 304.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(103, false)]
    [InlineData(300, false)]
    [InlineData(301, true)]
    [InlineData(304, true)]
    [InlineData(305, false)]
    public void Only_the_reset_stones_can_be_used(int code, bool canUse) => Assert.Equal(canUse, new LingpaiItem(code).CanUse());

    /// <summary>
    /// The tianji stone has no row because it has no busy state; it is tested separately.
    /// </summary>
    public static TheoryData<int, string, string> ResetCases => new()
    {
        { 301, "tip_lingpai_reset_longkeng", "tip_lingpai_busy_longkeng" },
        { 302, "tip_lingpai_reset_huashan", "tip_lingpai_busy_huashan" },
        { 303, "tip_lingpai_reset_leiguang", "tip_lingpai_busy_leiguang" },
    };

    [Theory]
    [MemberData(nameof(ResetCases))]
    public void A_reset_stone_reopens_its_challenge_only_while_no_run_of_it_is_going_on(int code, string done, string busy)
    {
        MarkAllChallengesDone();
        // 0 already means a run is under way; -1 means there is none. This is the edge where a
        // check for "greater than zero" would wrongly let the stone through.
        SetRun(code, 0);
        var stone = new LingpaiItem(code);

        Assert.False(stone.Use());
        Assert.Equal(new[] { busy }, Items.Tips);
        // A refused use must leave all eight marks in place, not just return false.
        Assert.Equal(8, Items.DayMarks.Count);

        SetRun(code, -1);
        Assert.True(stone.Use());
        Assert.Equal(new[] { busy, done }, Items.Tips);
        Assert.DoesNotContain(MarksOf(code), Items.DayMarks.Contains);
        // Only the marks of this challenge may go: code 301 clears five and leaves three, while
        // the other two clear one and leave seven.
        Assert.Equal(8 - MarksOf(code).Length, Items.DayMarks.Count);
    }

    [Fact]
    public void The_tianji_stone_always_works_and_other_tokens_never_do()
    {
        MarkAllChallengesDone();
        // All three other challenges are set as running, to show that none of them blocks this
        // stone.
        Items.LongkengFloor = Items.LunjianCount = Items.LeiguangCount = 3;

        Assert.True(new LingpaiItem((int)Reset_tianji).Use());
        Assert.DoesNotContain("tianji1", Items.DayMarks);
        Assert.False(new LingpaiItem((int)Chengzhufu).Use());
        // Just one tip is recorded, so the unusable token fails without showing anything.
        Assert.Equal(new[] { "tip_lingpai_reset_tianji" }, Items.Tips);
    }

    private void MarkAllChallengesDone()
    {
        foreach (var mark in new[] { "longkeng0", "longkeng1", "longkeng2", "longkeng3", "longkeng4", "lunjian1", "leiguang1", "tianji1" })
            Items.DayMarks.Add(mark);
    }

    private static string[] MarksOf(int code) => code switch
    {
        301 => new[] { "longkeng0", "longkeng1", "longkeng2", "longkeng3", "longkeng4" },
        302 => new[] { "lunjian1" },
        _ => new[] { "leiguang1" },
    };

    private void SetRun(int code, int value)
    {
        if (code == 301) Items.LongkengFloor = value;
        else if (code == 302) Items.LunjianCount = value;
        else Items.LeiguangCount = value;
    }

    // ---- random token --------------------------------------------------------------------

    /// <summary>Every candidate in order, found by scripting the pick at every index (later indices clamp to the last).</summary>
    private List<int> Candidates(bool lucky)
    {
        // Both scripted draws of a pass are used up when a token comes back, which keeps the next
        // pass aligned. The loop must reach beyond the longest list a test expects, which is six.
        var found = new List<int>();
        for (int index = 0; index < 8; index++)
        {
            // The first draw decides whether the rarer stones join the list, with 0 letting them
            // in; the second is the index of the pick.
            Script(lucky ? 0 : 1, index);
            var token = LingpaiItem.GeneratorRandomItem();
            // Null means there were no candidates at all, so further indices would find nothing
            // either.
            if (token == null) return found;
            Assert.Equal(1, token._count);
            // Once the index passes the end it keeps returning the last candidate, so repeats are
            // skipped.
            if (!found.Contains((int)token._itemType)) found.Add((int)token._itemType);
        }
        return found;
    }

    /// <summary>
    /// Locked heroes open their gifts and cleared stories open the stones. Without the lucky draw
    /// 302 and 303 drop out even though their stories are cleared, while 301 stays.
    /// </summary>
    [Fact]
    public void A_random_token_is_drawn_from_open_gifts_and_reached_stones_in_order()
    {
        Items.LockedHeroes.UnionWith(new[] { 3, 5, 8 });
        Items.ClearedStories.UnionWith(new[] { "luoshui", "huashan", "shaolin" });

        Assert.Equal(new[] { 101, 102, 103, 301, 302, 303 }, Candidates(lucky: true));
        Assert.Equal(new[] { 101, 102, 103, 301 }, Candidates(lucky: false));
    }

    /// <summary>
    /// Hero 8 is no longer locked and hero 5 has a closed affection route, so two of the three
    /// gifts disappear and 102 remains beside the one stone that was reached.
    /// </summary>
    [Fact]
    public void Gifts_are_left_out_for_won_heroes_and_closed_affection_routes()
    {
        Items.LockedHeroes.UnionWith(new[] { 3, 5 });
        Items.LikeLockedHeroes.Add(5);
        Items.ClearedStories.Add("huashan");

        Assert.Equal(new[] { 102, 302 }, Candidates(lucky: true));
    }

    /// <summary>
    /// No hero is locked, so there are no gifts, and the draw of 1 keeps the huashan stone out. The
    /// draw count of 1 shows that the method returns before asking for an index into an empty list.
    /// </summary>
    [Fact]
    public void No_candidate_gives_no_token_without_a_pick()
    {
        Items.ClearedStories.Add("huashan");
        Script(1);

        Assert.Null(LingpaiItem.GeneratorRandomItem());
        Assert.Equal(1, Host.Random.Draws);
    }
}
