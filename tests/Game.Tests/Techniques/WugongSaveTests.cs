/*
 * Checks that a technique survives being saved as JSON text and loaded again, and that bad text
 * can't damage it. Save writes level, experience, cap and item type, and also resets the preview
 * experience; Load fills an existing object and leaves a member at its constructor value when it
 * can't use what it reads. The tests load into new objects, so the defaults 0 and 30 show what was
 * left untouched.
 */
using System.Globalization;
using Game.Techniques;
using Game.Tests.Support;

namespace Game.Tests.Techniques;

public class WugongSaveTests : GameTest
{
    [Fact]
    public void SaveWritesTheFourMembersInOrder()
    {
        var w = new JiBenDaoFa { _level = 5, _exp = 12.5f, _maxLevel = 40, _battleItemType = 3, _tempLevel = 9 };
        Assert.Equal("{\"_level\":5,\"_exp\":12.5,\"_maxLevel\":40,\"_battleItemType\":3}", w.Save());
    }

    // A seven-digit form would write 1234.5677 as 1234.568, another float: progress moved on every save.
    [Theory]
    [InlineData(0f)]
    [InlineData(12.5f)]
    [InlineData(1234.5677f)]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(16777215f)]
    [InlineData(123456.79f)]
    [InlineData(1e-7f)]
    [InlineData(3.4e38f)]
    public void ExperienceReadsBackToTheSameFloat(float exp)
    {
        var w = new JiBenJianFa { _level = 17, _exp = exp, _maxLevel = 50, _battleItemType = 21 };
        var loaded = new JiBenJianFa();
        loaded.Load(w.Save());
        // Comparing bits demands the identical float, with no tolerance. Load must also set the
        // preview equal to the loaded experience.
        Assert.Equal(BitConverter.SingleToInt32Bits(exp), BitConverter.SingleToInt32Bits(loaded._exp));
        Assert.Equal(loaded._exp, loaded._exptemp);
        Assert.Equal((17, 50, 21), (loaded._level, loaded._maxLevel, loaded._battleItemType));
    }

    [Fact]
    public void AFloatWhoseSevenDigitFormDiffersStillRoundTrips()
    {
        float exp = 1234.5677f;
        // Proves the sample value is a useful one: its seven-digit text parses to another float,
        // so the round trip below would fail if Save used that form.
        Assert.NotEqual(exp, float.Parse(exp.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture));
        var loaded = new JiBenZhangFa();
        loaded.Load(new JiBenZhangFa { _exp = exp }.Save());
        Assert.Equal(exp, loaded._exp);
    }

    [Fact]
    public void SaveResynchronisesThePreview()
    {
        var w = new JiBenZhangFa { _exp = 4, _exptemp = 40 };
        w.Save();
        Assert.Equal(4f, w._exptemp);
    }

    [Fact]
    public void BonusLevelsAreNotSaved()
    {
        var loaded = new JiBenZhangFa();
        loaded.Load(new JiBenZhangFa { _level = 3, _tempLevel = 20 }.Save());
        Assert.Equal((3, 0), (loaded._level, loaded._tempLevel));
    }

    /// <summary>
    /// The rows cover missing text, broken JSON, a root that isn't an object, wrong member types,
    /// negatives and numbers out of range. 2000000000 fits an int and is still refused as a level,
    /// so the limit is tighter than the type.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("42")]
    [InlineData("{\"_level\":")]
    [InlineData("{\"_level\":\"7\",\"_exp\":null,\"_maxLevel\":true}")]
    [InlineData("{\"_level\":-3,\"_maxLevel\":-1}")]
    [InlineData("{\"_level\":1e300,\"_exp\":1e300,\"_maxLevel\":3000000000}")]
    [InlineData("{\"_level\":2000000000,\"_maxLevel\":2147483647}")]
    public void UnreadableTextOrMembersKeepTheConstructorValues(string? text)
    {
        var w = new JiBenZhangFa();
        w.Load(text);
        Assert.Equal((0, 0f, 0f, 30, 0), (w._level, w._exp, w._exptemp, w._maxLevel, w._battleItemType));
    }

    // Built here rather than as theory data: the test runner would turn the lone surrogate into U+FFFD.
    [Fact]
    public void TextThatIsNotValidUtf16KeepsTheConstructorValues()
    {
        // In the first text a usable _level of 5 comes before the lone surrogate, yet the level
        // stays 0: such text is refused whole, not member by member.
        foreach (var text in new[] { "{\"_level\":5,\"_tag\":\"" + '\uD800' + "\"}", "\uDC00" })
        {
            var w = new JiBenZhangFa();
            w.Load(text);
            Assert.Equal((0, 30), (w._level, w._maxLevel));
        }
    }

    [Fact]
    public void EachMemberIsReadOnItsOwnAndIntegersAreTruncated()
    {
        var w = new JiBenZhangFa();
        // Truncation goes towards zero, so -2.5 becomes -2. Member order doesn't matter, the
        // unknown member is skipped, and the absent _exp stays 0.
        w.Load("{\"_maxLevel\":59.9,\"_level\":12.7,\"junk\":[1],\"_battleItemType\":-2.5}");
        Assert.Equal((12, 59, 0f, -2), (w._level, w._maxLevel, w._exp, w._battleItemType));
    }
}
