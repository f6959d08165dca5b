/*
 * Cross-checks the registry rows, the name-only list and the class table, so a class missing from
 * one of them fails here. The expected names are the registry's class names joined with the
 * name-only ones. Objects come from WugongClassTable.Create, and the tests then compare kind, star
 * and saved state with what the tables hold.
 */
using Game.Techniques;
using Game.Tests.Support;

namespace Game.Tests.Techniques;

// The whole catalogue: the 217 player technique classes, the 199 registry rows among them and the
// 18 that only reach a player by a name held in data.
public class CatalogueCompletenessTests : GameTest
{
    private static readonly string[] s_nameOnly = NameOnlyTechniques.Names;

    // The two rows whose draw star is not the technique's own star; both are kept as they are.
    private static readonly Dictionary<string, (int row, int own)> s_starDiffers = new()
    {
        ["JiBenGunFa_all"] = (1, 2),
        ["PiaoXueChuanYunZhang"] = (2, 3),
    };

    [Fact]
    public void All217ClassesExistAndAreCreatedByName()
    {
        var rows = WugongManager.Instance._wugongs;
        Assert.Equal(199, rows.Count);
        Assert.Equal(199, rows.Select(r => r._className).Distinct().Count());

        // Duplicates stay in this list on purpose: a name in both sources would make it longer
        // than the class table and fail the comparison below.
        var expected = rows.Select(r => r._className).Concat(s_nameOnly).OrderBy(n => n, StringComparer.Ordinal).ToList();
        Assert.Equal(217, expected.Distinct().Count());
        Assert.Equal(expected, WugongClassTable.ClassNames.OrderBy(n => n, StringComparer.Ordinal));

        foreach (var name in expected)
        {
            var w = WugongClassTable.Create(name);
            Assert.True(w != null, name);
            Assert.Equal(name, w.GetType().Name);
            Assert.NotNull(WugongKinds.Of(w));
        }
    }

    [Fact]
    public void EveryRowFindsItsClassWithTheKindAndStarOfTheTable()
    {
        foreach (var row in WugongManager.Instance._wugongs)
        {
            var w = WugongClassTable.Create(row._className)!;
            // The class name stands on both sides so that a failure message shows which row broke.
            Assert.Equal((row._className, row._classType), (row._className, WugongKinds.Of(w)!.ClassType));
            if (s_starDiffers.TryGetValue(row._className, out var stars))
                Assert.Equal(stars, (row._star, w._star));
            else
                Assert.Equal((row._className, row._star), (row._className, w._star));
        }
    }

    [Fact]
    public void OnlyTwoNameOnlyTechniquesHaveFiveStars()
    {
        var fiveStars = WugongClassTable.ClassNames.Where(n => WugongClassTable.Create(n)!._star == 5).OrderBy(n => n);
        Assert.Equal(new[] { "BiLingJianFa", "LiaoYuanBaiJi" }, fiveStars);
        // The registry's generator must give null for these names, while the class table can still
        // create them.
        Assert.All(s_nameOnly, n => Assert.Null(WugongManager.Instance.GeneratorWugong(n)));
    }

    [Fact]
    public void EveryClassRoundTripsThroughItsSaveText()
    {
        foreach (var name in WugongClassTable.ClassNames)
        {
            var w = WugongClassTable.Create(name)!;
            // These are values a new object is unlikely to hold, so a field that Load skips shows
            // up. 7.25 is exact in binary, which allows plain equality.
            w._level = 55;
            w._exp = 7.25f;
            w._maxLevel = 60;
            w.SetBattleUseItem(21);
            var back = WugongClassTable.Create(name)!;
            back.Load(w.Save());
            Assert.Equal((name, 55, 7.25f, 60, 21), (back.GetType().Name, back._level, back._exp, back._maxLevel, back.GetBattleUseItem()));
        }
    }
}
