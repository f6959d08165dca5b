/*
 * Pins the levelling rules of a technique object: its capped effective level, star factors,
 * experience curve, page-raised cap, and the commit and preview of gained experience. Tests set
 * the public fields directly and then call one or two methods, so each starts from a known state.
 * Xiulian takes progress by reference, spends it on levels and hands back what it can't use, while
 * XiulianTemp moves only _exptemp. Many expected numbers rest on the defaults, level 0, star 1 and
 * cap 30, as well as on the curve.
 */
using Game.Techniques;
using Game.Tests.Support;

namespace Game.Tests.Techniques;

public class WugongModelTests : GameTest
{
    [Theory]
    [InlineData(100, 15, 109)]
    [InlineData(20, 0, 20)]
    [InlineData(108, 1, 109)]
    [InlineData(90, 19, 109)]
    [InlineData(30, 5, 35)]
    public void LevelIsOwnPlusBonusAtMost109(int level, int bonus, int expected)
    {
        var w = new JiBenZhangFa { _level = level, _tempLevel = bonus };
        Assert.Equal(expected, w.GetLevel());
    }

    /// <summary>
    /// At level 0 the base cost is 10, so the last assertion reads the star factor directly: star 3
    /// gives 10 * 2 = 20. Star 6 drops both ratios back to 1 while the experience factor goes on
    /// rising by 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1f, 0.5f)]
    [InlineData(1, 1f, 1.5f, 1f)]
    [InlineData(2, 1.5f, 2f, 1.5f)]
    [InlineData(3, 2f, 2.5f, 2f)]
    [InlineData(4, 3f, 3f, 2.5f)]
    [InlineData(5, 4f, 4f, 3f)]
    [InlineData(6, 1f, 1f, 3.5f)]
    public void StarGivesRatioMpRatioAndExperienceFactor(int star, float r, float mpRatio, float expFactor)
    {
        var w = new NoKindProbe { _star = star };
        Assert.Equal(r, w.GetRatioWithStar());
        Assert.Equal(mpRatio, w.GetMpRatioWithStar());
        Assert.Equal(star, w.GetEpCostWithStar());
        Assert.Equal(10f * expFactor, w.Get_Max_Xiulian_exp());
    }

    /// <summary>
    /// The rows fit level^2.5 + 20 * level, cut to a whole number: level 2 gives 5.66 + 40, so 45.
    /// Level 0 costs 10, where the formula would make it free.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 21)]
    [InlineData(2, 45)] // 2^2.5 = 5.66
    [InlineData(10, 516)]
    [InlineData(29, 5108)] // 29^2.5 = 4528.9
    [InlineData(30, 5529)]
    [InlineData(100, 102000)] // exact power: 100000, not 99999
    [InlineData(81, 60669)]
    [InlineData(109, 126221)]
    public void ExperienceCurve(int level, int expected)
        => Assert.Equal(expected, new JiBenZhangFa { _level = level }.Get_Max_Xiulian_exp());

    [Fact]
    public void ExperienceToTheCapSumsEveryLevelLeftAndIgnoresWhatWasGained()
    {
        // The 100 already gained is not subtracted, so the total stays 9816 * 2 = 19632. At or
        // past the cap it is 0, not negative.
        var w = new NoKindProbe { _star = 3, _level = 28, _maxLevel = 30, _exp = 100 };
        Assert.Equal((4708 + 5108) * 2f, w.Get_All_Max_Xiulian_exp()); // levels 28 and 29 at star factor 2
        w._level = 30;
        Assert.Equal(0f, w.Get_All_Max_Xiulian_exp());
        w._level = 31;
        Assert.Equal(0f, w.Get_All_Max_Xiulian_exp());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 3)]
    [InlineData(39, 3)]
    [InlineData(40, 10)]
    [InlineData(50, 20)]
    [InlineData(60, 50)]
    [InlineData(70, 100)]
    [InlineData(89, 150)]
    [InlineData(90, 100000)]
    [InlineData(120, 100000)]
    public void PagesNeededByCap(int cap, int pages)
        => Assert.Equal(pages, new JiBenZhangFa { _maxLevel = cap }.GetLevelUpPageCount());

    [Theory]
    [InlineData(30, 40)]
    [InlineData(35, 40)]
    [InlineData(29, 30)]
    [InlineData(0, 10)]
    [InlineData(90, 100)]
    public void PagesRaiseTheCapToTheNextTen(int cap, int raised)
    {
        // The cap goes to the next multiple of ten, not up by ten: 35 becomes 40, and an exact 30
        // also becomes 40.
        var w = new JiBenZhangFa { _maxLevel = cap };
        w.LevelUpWithPage();
        Assert.Equal(raised, w._maxLevel);
    }

    [Fact]
    public void RaisingFromThirtyToNinetyCostsTheListedPages()
    {
        var w = new JiBenZhangFa();
        var costs = new List<int>();
        // The price of 100000 from cap 90 upwards serves as the stop mark. The loop ends only
        // because each LevelUpWithPage raises the cap that the next price is read from.
        while (w.GetLevelUpPageCount() < 100000)
        {
            costs.Add(w.GetLevelUpPageCount());
            w.LevelUpWithPage();
        }
        Assert.Equal(new[] { 3, 10, 20, 50, 100, 150 }, costs);
        Assert.Equal(90, w._maxLevel);
    }

    [Fact]
    public void CanXiulianLooksAtTheOwnLevelOnly()
    {
        // The effective level is 34, past the default cap of 30, yet training is still allowed
        // because the own level is 29.
        var w = new JiBenZhangFa { _level = 29, _tempLevel = 5 };
        Assert.True(w.CanXiulian());
        w._level = 30;
        Assert.False(w.CanXiulian());
    }

    [Fact]
    public void SettersDoNotClampAndLeaveExperience()
    {
        var w = new JiBenZhangFa { _exp = 7 };
        w.SetLevel(200);
        w.SetMaxLevel(5);
        Assert.Equal((200, 5, 7f), (w._level, w._maxLevel, w._exp));
    }

    [Fact]
    public void OneCommitGainsSeveralLevelsAndKeepsTheRest()
    {
        var w = new JiBenZhangFa(); // star 1: 10, 21, 45 for levels 0, 1, 2
        // The sum of 83 pays for three levels and leaves 7, which lands in both _exp and _exptemp,
        // while the caller's progress is drained to 0.
        float progress = 10 + 21 + 45 + 7;
        Assert.True(w.Xiulian(ref progress));
        Assert.Equal((3, 7f, 7f, 0f), (w._level, w._exp, w._exptemp, progress));
    }

    [Fact]
    public void ACommitShortOfALevelKeepsTheExperience()
    {
        var w = new JiBenZhangFa { _exp = 4 };
        float progress = 5;
        Assert.False(w.Xiulian(ref progress));
        Assert.Equal((0, 9f, 0f), (w._level, w._exp, progress));
    }

    [Fact]
    public void ReachingTheCapHandsTheRestBack()
    {
        var w = new JiBenZhangFa { _level = 28, _maxLevel = 30 };
        // The cost depends on the object's current level, so a second instance is needed to ask
        // for level 29: 4708 + 5108 = 9816.
        float need = w.Get_Max_Xiulian_exp() + new JiBenZhangFa { _level = 29 }.Get_Max_Xiulian_exp();
        float progress = need + 500;
        Assert.True(w.Xiulian(ref progress));
        Assert.Equal((30, 0f, 0f, 500f), (w._level, w._exp, w._exptemp, progress));
    }

    // A technique already at its cap used to gain one level past it when the progress paid for one.
    [Theory]
    [InlineData(30, 1e6f)]
    [InlineData(30, 3f)]
    [InlineData(40, 6000f)]
    public void ACappedTechniqueNeverLevelsPastItsCapAndHandsEverythingBack(int cap, float given)
    {
        // The 2 already gained is returned along with the given progress, so 3 comes back as 5.
        // The preview of 9 is dropped without being paid out.
        var w = new JiBenZhangFa { _level = cap, _maxLevel = cap, _exp = 2, _exptemp = 9 };
        float progress = given;
        Assert.False(w.Xiulian(ref progress));
        Assert.Equal((cap, 0f, 0f), (w._level, w._exp, w._exptemp));
        Assert.Equal(given + 2f, progress);
    }

    [Fact]
    public void PreviewRunsAheadWithoutCommitting()
    {
        var w = new JiBenZhangFa { _exp = 3, _exptemp = 3 };
        // The preview goes 3 + 6 = 9, short of the 10 that level 0 costs, then reaches exactly 10,
        // which counts as enough. Committing zero progress afterwards pulls it back to _exp.
        Assert.False(w.XiulianTemp(6));
        Assert.True(w.XiulianTemp(1));
        Assert.Equal((3f, 10f, 0), (w._exp, w._exptemp, w._level));
        float none = 0;
        w.Xiulian(ref none);
        Assert.Equal(3f, w._exptemp);
    }
}
