/*
 * Checks the table that creates techniques by class name against the registry rows, the list of
 * name-only techniques and the localization keys. Each test walks the table's names or the
 * registry's rows, so a class added to one place without its counterpart fails here. Lookups must
 * give a fresh object for a known name and nothing for an unknown one.
 */
using Game.Platform;
using Game.Techniques;
using Game.Tests.Support;

namespace Game.Tests.Techniques;

public class WugongClassTableTests : GameTest
{
    // The player techniques that are no registry rows: they reach a player only by a name in data.
    private static readonly string[] s_nameOnly = NameOnlyTechniques.Names;

    // Rows whose draw star differs from the technique's own star.
    private static readonly Dictionary<string, int> s_ownStar = new() { ["JiBenGunFa_all"] = 2, ["PiaoXueChuanYunZhang"] = 3 };

    [Fact]
    public void EveryClassCreatesItselfUnderItsClassKeys()
    {
        Assert.NotEmpty(WugongClassTable.ClassNames);
        foreach (var name in WugongClassTable.ClassNames)
        {
            var w = WugongClassTable.Create(name)!;
            Assert.Equal(name, w.GetType().Name);
            Assert.Equal((name, name + "_desc"), (w._name, w._desc));
            // A second call must build another object, since a technique carries its own level and
            // grants.
            Assert.NotSame(w, WugongClassTable.Create(name));
        }
    }

    [Fact]
    public void EveryClassIsARegistryRowOrANameOnlyTechnique()
    {
        var rows = WugongManager.Instance._wugongs.ToDictionary(r => r._className);
        // Rows and name-only techniques together must come to 217, so adding either kind means
        // raising this number.
        Assert.Equal(217, rows.Count + s_nameOnly.Length);
        foreach (var name in WugongClassTable.ClassNames)
        {
            var w = WugongClassTable.Create(name)!;
            // A class without a row must be listed as name-only; the kind and star checks below
            // need a row and are skipped for it.
            if (!rows.TryGetValue(name, out var row))
            {
                Assert.Contains(name, s_nameOnly);
                continue;
            }
            Assert.Equal(row._classType, WugongKinds.Of(w)!.ClassType);
            // The row's star is expected unless s_ownStar overrides it, as with JiBenGunFa_all,
            // whose own star must be 2.
            Assert.Equal(s_ownStar.GetValueOrDefault(name, row._star), w._star);
        }
    }

    [Fact]
    public void EveryClassHasAShownName()
    {
        var loc = PlatformServices.Current.Localization;
        Assert.All(WugongClassTable.ClassNames, n => Assert.True(loc.Has(n), n));
        Assert.All(s_nameOnly, n => Assert.True(loc.Has(n), n));
        Assert.All(WugongManager.Instance._wugongs, r => Assert.True(loc.Has(r._className), r._className));
    }

    /// <summary>
    /// Null and empty names are refused without throwing, the match is case-sensitive, and the base
    /// classes are not offered as techniques.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("jibenzhangfa")]
    [InlineData("Wugong_strike")]
    [InlineData("Wugong")]
    public void UnknownNamesCreateNothing(string? name)
    {
        Assert.Null(WugongClassTable.Create(name));
        Assert.False(WugongClassTable.Contains(name));
    }
}
