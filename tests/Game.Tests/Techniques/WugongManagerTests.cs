/*
 * Tests the technique registry: its table of rows, creation by name, obtained marks, and the
 * random draws for techniques, crafting and pages. Draws are made predictable by queueing numbers
 * through Script, which the registry's next random calls consume in order, so each test must queue
 * them in the order the code asks. Several expectations name a row by its position, so reordering
 * the table changes them. The obtained marks live on the rows of the current registry and narrow
 * what the page draw may pick.
 */
using Game.Techniques;
using Game.Tests.Support;

namespace Game.Tests.Techniques;

public class WugongManagerTests : GameTest
{
    private static WugongManager Registry => WugongManager.Instance;

    /// <summary>
    /// A queued number is the index or roll of one draw; one that is too large, such as 999, ends
    /// up on the last candidate.
    /// </summary>
    private void Script(params double[] draws) => Host.Random.Enqueue(draws);

    [Fact]
    public void TheTableHoldsItsRowsByKindAndDropRule()
    {
        var rows = Registry._wugongs;
        Assert.Equal(199, rows.Count);
        Assert.Equal(199, rows.Select(r => r._className).Distinct().Count());
        var byType = rows.GroupBy(r => r._classType).ToDictionary(g => g.Key, g => g.Count());
        // The counts by kind add up to the 199 rows above, so a new row changes both.
        Assert.Equal(new Dictionary<string, int>
        {
            ["force"] = 33, ["pike"] = 29, ["sword"] = 29, ["strike"] = 27, ["blade"] = 27,
            ["dodge"] = 20, ["other"] = 18, ["anqi"] = 8, ["book"] = 8,
        }, byType);
        Assert.Equal(116, rows.Count(r => r._randomDrop));
        Assert.Equal(8, rows.Count(r => r._onlyRonglian));
        // Crafting-only rows must stay out of normal drops, or the plain star draw could hand them
        // out.
        Assert.All(rows.Where(r => r._onlyRonglian), r => Assert.False(r._randomDrop));
        Assert.DoesNotContain(rows, r => r._star is < 1 or > 4);
        Assert.Equal(("JiBenDaoFa", "ShenGuangLiHe"), (rows[0]._className, rows[^1]._className));
        Assert.All(rows, r => Assert.False(r._got));
    }

    [Fact]
    public void CreatingByNameNeedsARow()
    {
        Assert.IsType<JiBenDaoFa>(Registry.GeneratorWugong("JiBenDaoFa"));
        // The registry creates only what has a row; an unknown name or null gives null and does
        // not throw.
        Assert.Null(Registry.GeneratorWugong("StrikeTest"));
        Assert.Null(Registry.GeneratorWugong("NoSuchTechnique"));
        Assert.Null(Registry.GeneratorWugong(null));
    }

    [Fact]
    public void ObtainedMarksFollowTheCurrentSave()
    {
        Registry.UpdateWugongInfo("JiBenJianFa");
        Registry.UpdateWugongInfo("JiBenDaoFa");
        Registry.UpdateWugongInfo("NoSuchTechnique");
        // The result follows table order, not the order of marking, and the unknown name left no
        // mark.
        Assert.Equal(new[] { "JiBenDaoFa", "JiBenJianFa" }, Registry.GeneratorAllGotWugongs().Select(w => w._name));
        Registry.ResetWugongInfo();
        Assert.Empty(Registry.GeneratorAllGotWugongs());
    }

    [Fact]
    public void ListsCreateTheRowsInTableOrder()
    {
        // The expectations hold however much of the catalogue is built: rows without a class are skipped.
        var swords = Registry.GeneratorAllWugongs("sword");
        Assert.Equal("JiBenJianFa", swords[0]._name);
        Assert.All(swords, w => Assert.IsAssignableFrom<Wugong_sword>(w));
        // Here both an empty and a null kind mean all rows, unlike DrawByStar, where null matches
        // none.
        var all = Registry.GeneratorAllWugongs("").Select(w => w._name).ToList();
        Assert.Equal(new[] { "JiBenDaoFa", "JiBenGunFa", "JiBenGunFa_all", "JiBenJianFa", "JiBenZhangFa" }, all.Take(5));
        Assert.Equal(all, Registry.GeneratorAllWugongs(null).Select(w => w._name));
        Assert.Equal(all.Take(5), Registry.GeneratorAllExtraWugongs().Select(w => w._name).Take(5));
    }

    [Fact]
    public void DrawByStarPicksAmongRowsThatDrop()
    {
        var anqi = Registry.DrawByStar(4, "anqi");
        Assert.Equal("ManTianHuaYu", anqi!._className);
        Assert.Null(Registry.DrawByStar(1, "book"));
        Assert.Null(Registry.DrawByStar(1, null)); // a null type matches no row
        Script(0, 999);
        Assert.Equal("FenJinCuoGuShou", Registry.DrawByStar(1, "")!._className); // first 1-star row that drops
        Assert.Equal("WuLiangJianFa", Registry.DrawByStar(1, "")!._className);   // last one
    }

    [Fact]
    public void DrawsPickUniformlyAmongTheCandidates()
    {
        // Five candidates exist, and a draw of 2 must give the third in table order, so the draw
        // is a plain index into the filtered rows.
        int candidates = Registry._wugongs.Count(r => r._randomDrop && r._star == 3 && r._classType == "blade");
        Script(2);
        var row = Registry.DrawByStar(3, "blade");
        Assert.Equal(Registry._wugongs.Where(r => r._randomDrop && r._star == 3 && r._classType == "blade").ElementAt(2), row);
        Assert.Equal(5, candidates);
    }

    [Fact]
    public void CraftingDrawGivesEachCraftingOnlyRowAnEvenChance()
    {
        // Eight crafting-only rows, all 4-star: one coin per row in table order, then the pick.
        var drop4 = Registry._wugongs.Count(r => r._randomDrop && r._star == 4);
        // A coin of 0 lets a row in and 1 keeps it out. Seven rows fail and the eighth joins
        // behind the normal drops, so 999 picks it; eight coins and one pick make nine draws.
        Script(1, 1, 1, 1, 1, 1, 1, 0, 999);
        Assert.Equal("DaMoChanZhang", Registry.DrawByStarForRonglian(4, "")!._className); // the only coin that came up
        Assert.Equal(9, Host.Random.Draws);
        // With every coin failing only the normal drops remain, and drop4 - 1 is the index of the
        // last one.
        Script(1, 1, 1, 1, 1, 1, 1, 1, drop4 - 1);
        Assert.True(Registry.DrawByStarForRonglian(4, "")!._randomDrop);
        // Coins are thrown only for rows of the asked kind, so pike takes two coins and then the
        // pick.
        Script(0, 1, 999); // pike: TianLeiDiHuo comes up, DaMoChanZhang does not; the last candidate is picked
        Assert.Equal("TianLeiDiHuo", Registry.DrawByStarForRonglian(4, "pike")!._className);
    }

    [Fact]
    public void NoRowHasFiveStars()
    {
        // Stars end at 4, so the five-star draw has no candidate and returns null, while the page
        // version falls back to the whole table.
        Assert.Null(Registry.GeneratorWugong5Star());
        Script(3);
        var page = Registry.Generator5Wugong_page(2); // falls back to any row: row 3 is JiBenJianFa
        Assert.Equal(("JiBenJianFa", 2), (page!._wugong._name, page._count));
    }

    /// <summary>
    /// Each pair of neighbouring rolls marks a limit: at level 10 a roll of 59 gives star 1 and 60
    /// gives star 2. Higher levels lower these limits and open more stars, and at level 5000 only a
    /// roll of 99 reaches star 4. With lunjian set, star 4 already comes at 94 for level 1000.
    /// </summary>
    [Theory]
    [InlineData(5, false, 0, 1)]
    [InlineData(5, false, 99, 1)]
    [InlineData(10, false, 59, 1)]
    [InlineData(10, false, 60, 2)]
    [InlineData(999, false, 39, 1)]
    [InlineData(999, false, 40, 2)]
    [InlineData(999, false, 90, 3)]
    [InlineData(5000, false, 29, 1)]
    [InlineData(5000, false, 30, 2)]
    [InlineData(5000, false, 79, 3)]
    [InlineData(5000, false, 98, 3)]
    [InlineData(5000, false, 99, 4)]
    [InlineData(1000, true, 24, 1)]
    [InlineData(1000, true, 25, 2)]
    [InlineData(1000, true, 74, 3)]
    [InlineData(1000, true, 94, 4)]
    public void RandomTechniqueStarFollowsTheLevel(float level, bool lunjian, int d, int star)
    {
        // The first number rolls the star and the second picks the first row of that star.
        Script(d, 0);
        Assert.Equal(star, Registry.DrawRandom(level, "", lunjian)!._star);
    }

    [Fact]
    public void PagesComeForObtainedTechniquesOrAnyRowInAFreshSave()
    {
        // Nothing is obtained yet, so any row qualifies and index 0 is the table's first.
        Script(0);
        Assert.Equal("JiBenDaoFa", Registry.GeneratorRandomWugong_page(3, false)!._wugong._name);
        Registry.UpdateWugongInfo("JiBenZhangFa");
        // The same draw of 0 now gives JiBenZhangFa, because once a technique is obtained only
        // obtained ones are candidates.
        Script(0);
        var page = Registry.GeneratorRandomWugong_page(5, false);
        Assert.Equal(("JiBenZhangFa", 5, 1), (page!._wugong._name, page._count, page._star));
    }

    [Fact]
    public void TheRegistryIsBuiltAfreshForANewProgram()
    {
        Registry.UpdateWugongInfo("JiBenDaoFa");
        // The old registry is kept before the restart, because the Registry property reads the
        // current instance on each use. The new one must not carry over the mark set above.
        var first = Registry;
        Restart();
        Assert.NotSame(first, Registry);
        Assert.False(Registry._wugongs[0]._got);
    }
}
