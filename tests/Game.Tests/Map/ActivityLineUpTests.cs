/*
 * Checks how the map registry draws opponents and companions for escorts, challenges, the tower,
 * the tournament, the pit and mercenaries. A draw returns names joined by commas, or an empty
 * string when nobody qualifies, and Names() turns that into an array. Cleared stories, fame, buffs
 * and saved counters decide who is a candidate, so each test sets these before drawing. Tests that
 * need a fixed outcome queue numbers in Host.Random first; others draw many times and compare the
 * set of names. The tower, tournament and pit runs must be begun before their draws.
 */
using Game.Characters;
using Game.Map;
using Game.State;

namespace Game.Tests.Map;

public class ActivityLineUpTests : MapTestBase
{
    /// <summary>
    /// Splitting an empty string would give one empty name, so a line-up of nobody is turned into
    /// an empty array first.
    /// </summary>
    private static string[] Names(string lineUp) => lineUp.Length == 0 ? [] : lineUp.Split(',');

    private void ClearStories(params string[] stories)
    {
        foreach (var s in stories) Registry.SaveClearStroy(s);
    }

    [Fact]
    public void An_ambush_never_holds_on_two_tiles_in_a_row()
    {
        // The first three queued values are equal, so the false second answer comes from the
        // ambush just before it and not from the roll.
        Host.Random.Enqueue(0, 0, 0, 50, 0);
        Assert.Equal(new[] { true, false, true, false, true },
            Enumerable.Range(0, 5).Select(_ => Registry.MeetBiaoEnemy()).ToArray());
    }

    [Fact]
    public void Masked_line_ups_come_from_cleared_stories_and_a_missing_category_never_fails()
    {
        Assert.Equal("", Registry.GetRandomMengmianEnemy(5)); // nothing cleared yet
        ClearStories("wujun"); // two normals and an elite, no boss
        Host.Random.Enqueue(0, 0); // boss and elite rolls both succeed
        var names = Names(Registry.GetRandomMengmianEnemy(5));
        // Only three kinds of enemy are available, so filling five places means repeating some,
        // and the successful boss roll must fall back on another category.
        Assert.Equal(5, names.Length);
        var wujun = new[] { "Enemy_xiaoloulou", "Enemy_xiaotoumu", "Enemy_heihutangzhu" };
        Assert.All(names, n => Assert.Contains(n, wujun));
    }

    /// <summary>
    /// The size is 1 + 2 × maps on the path: no map gives 1, one gives 3 and two give 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    [InlineData(2, 5)]
    public void An_escort_ambush_grows_with_the_escort_path(int path, int count)
    {
        // Without an escort and a cleared story there is no ambush, and the answer is empty.
        Assert.Equal("", Registry.GetBiaoRandomEnemy());
        ClearStories("wujun");
        JHGlobalBuff.Instance.AddBuff(new GlobalBuff(BuffType.Zoubiao, "wujun"));
        // Only the number of path entries matters here, so the map names are made up.
        for (int i = 0; i < path; i++) Registry._biaoPath.Add("m" + i);
        Assert.Equal(count, Names(Registry.GetBiaoRandomEnemy()).Length);
    }

    [Theory]
    [InlineData(50, new string[0])]
    [InlineData(600, new[] { "Enemy_tz_jianke", "Enemy_tz_daoke" })]
    [InlineData(2500, new[] { "Enemy_tz_qigai", "Enemy_tz_quanshi", "Enemy_tz_jianke", "Enemy_tz_daoke" })]
    public void Challenge_masters_are_those_the_fame_has_earned_and_not_met_today(float fame, string[] expected)
    {
        Data.AddShengWang(fame);
        var met = new HashSet<string>();
        // Repeated draws collect the whole set of candidates, since one draw shows only one of
        // them.
        for (int i = 0; i < 60; i++) met.Add(Registry.GetRandomTiaozhanEnemy());
        // An empty answer means no master qualified. Removing it lets fame 50 compare equal to the
        // empty array.
        met.Remove("");
        Assert.Equal(expected.OrderBy(n => n), met.OrderBy(n => n));
        string drawn = Registry.GetRandomTiaozhanEnemy();
        Assert.Equal(drawn, Registry._currentTiaozhanEnemy);

        // A master with a count saved for today drops out, so once all the expected ones are
        // marked the draw comes back empty.
        foreach (var name in expected) Data.SaveDayRewardTile(name, 1);
        Assert.Equal("", Registry.GetRandomTiaozhanEnemy());
    }

    [Fact]
    public void A_tower_climb_meets_new_bosses_then_those_met_before_each_once()
    {
        Registry.BeginLeiguang();
        int bosses = CharTable.Instance.GetNameList(CharIdentity.Boss).Count;
        var seen = new List<string>();
        for (int floor = 0; floor <= 3; floor++)
        {
            // The boss leads each of the first four line-ups, and the win must be reported before
            // the next floor is drawn.
            var names = Names(Registry.GetLeiguangRandomEnemy());
            seen.Add(names[0]);
            Registry.OnLeiguangWin();
        }
        var fourth = Names(Registry.GetLeiguangRandomEnemy());
        Assert.Equal("Enemy_lg_boss", fourth[0]);
        // Intersect drops duplicates, so a count of 2 means two different bosses from the earlier
        // floors.
        Assert.Equal(2, fourth.Skip(1).Intersect(seen).Count());
        // Four bosses were met and two have just returned, so 4 - 2 = 2 are left to meet again,
        // while the list of new ones is four short.
        Assert.Equal(2, Registry._leiguang_boss_remove.Count);
        Assert.Equal(bosses - 4, Registry._leiguang_boss.Count);

        // A count of 10 lies past the last line-up, so nothing is drawn; ending the climb then
        // resets the count to -1.
        Data.SetLeiguangCount(10);
        Assert.Equal("", Registry.GetLeiguangRandomEnemy());
        Registry.EndLeiguang();
        Assert.Equal(-1, Data.GetLeiguangCount());
    }

    /// <summary>
    /// The cases sit on both sides of an edge: at 14 wins only the centre opponent is checked as an
    /// elite, while at 15 one away from the centre is too. The same happens with bosses at 44 and
    /// 45.
    /// </summary>
    [Theory]
    [InlineData(0, false, CharIdentity.Enemy)]
    [InlineData(14, true, CharIdentity.Elite)]
    [InlineData(15, false, CharIdentity.Elite)]
    [InlineData(44, true, CharIdentity.Boss)]
    [InlineData(45, false, CharIdentity.Boss)]
    public void Tournament_opponents_follow_the_platform_and_are_never_met_twice(int wins, bool center, CharIdentity identity)
    {
        Registry.BeginLunjian();
        Assert.Contains(JHGlobalBuff.Instance._buffs, b => b._buffType == BuffType.OnlyOne);
        Data.SetLunjianCount(wins);
        string name = Registry.GetLunjianRandomEnemy(center);
        Assert.Equal(identity, CharTable.Instance.FindCharInfo(name)!._charIdentity);
        // The drawn name is taken out of the candidate lists, which is what prevents a second
        // meeting.
        Assert.DoesNotContain(name, Registry._lunjianEnemy.Concat(Registry._lunjian_elite).Concat(Registry._lunjian_boss));
    }

    /// <summary>
    /// 47 wins are still on platform 9, then each further win moves on a platform by itself: 48
    /// gives 10 and 49 gives 11.
    /// </summary>
    [Theory]
    [InlineData(47, 9)]
    [InlineData(48, 10)]
    [InlineData(49, 11)]
    public void The_last_two_fights_are_the_final_guardian(int wins, int platform)
    {
        Registry.BeginLunjian();
        Data.SetLunjianCount(wins);
        Assert.Equal(platform, Registry.GetLunjianPlatform());
        string name = Registry.GetLunjianRandomEnemy(false);
        // Comparing two truths checks both directions: the guardian must appear from 48 wins and
        // must not appear at 47.
        Assert.Equal(wins >= 48, name == "Enemy_huashanjieyinren");
    }

    /// <summary>
    /// Floors run from 0 to 49, so a saved -3 starts at 0, 50 starts at 49 and 12 is kept.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(12, 12)]
    [InlineData(50, 49)]
    public void A_pit_run_starts_at_the_deepest_floor_clamped(int reached, int floor)
    {
        Data.SetCurrentLongkengType(2);
        Data.SetLongkengLastReach(reached);
        Assert.Equal(floor, Registry.BeginLongkeng(2));
        Assert.Equal((floor, 2), (Data.GetLongkengFloor(), Data.GetCurrentLongkengType()));
        Assert.Equal(5, Names(Registry.GetRandomLongkengEnemy()).Length);
        var boss = Names(Registry.GetRandomLongkengBoss());
        Assert.Equal(5, boss.Length);
        // Below floor 45 one boss stands with four guards; from 45 on no guard is left. Floor 12
        // therefore counts 1 and floor 49 counts 5.
        Assert.Equal(floor >= 45 ? 5 : 1, boss.Count(n => n != "Enemy_lg_guard2"));
        Assert.Contains(Registry.GetRandomLongkengEntra(), JH_TileMap_Manager.LongkengEntraTiles);
        Registry.LeaveMap();
        // Leaving the map ends the run, and -1 in both values means that none is active.
        Assert.Equal((-1, -1), (Data.GetLongkengFloor(), Data.GetCurrentLongkengType()));
    }

    [Fact]
    public void A_mercenary_is_one_of_a_cleared_story_not_already_with_the_party()
    {
        Assert.Equal("", Registry.GetRandomYongBing());
        ClearStories("luoshui");
        var offered = new HashSet<string>();
        for (int i = 0; i < 40; i++) offered.Add(Registry.GetRandomYongBing());
        // An empty answer would also be in the set, so equality shows that every one of the 40
        // draws found somebody.
        Assert.Equal(new[] { "Friend_lsb_you", "Friend_lsb_zuo" }, offered.OrderBy(n => n));
        JHGlobalBuff.Instance.AddFriend("Friend_lsb_zuo");
        // One draw is enough now, because only one candidate is left.
        Assert.Equal("Friend_lsb_you", Registry.GetRandomYongBing());
    }
}
