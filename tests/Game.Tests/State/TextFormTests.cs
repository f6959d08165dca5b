/*
 * Pins the texts that the static helpers in Utils make from numbers, times, star grades and lists,
 * plus a few facts about the screen. The tests are largely tables of input and expected text, so a
 * new edge case is one more row. The number helpers take no language argument: they follow the
 * table last loaded into the shared Localization service, so an English test loads its table
 * before it formats. Tests that load nothing expect the Chinese forms and rely on those being in
 * force at their start.
 */
using Game.Platform;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.State;

public class TextFormTests : GameTest
{
    /// <summary>
    /// The sign does not count as a digit: -1234 stays whole. A half is rounded away from zero, so
    /// 1234.5 gives 1235 where rounding to even would give 1234.
    /// </summary>
    [Theory]
    [InlineData(0d, "0")]
    [InlineData(1234d, "1234")]
    [InlineData(1234.5d, "1235")]
    [InlineData(12345d, "1'2345")]
    [InlineData(12345678d, "1234'5678")]
    [InlineData(123456789d, "1'2345'6789")]
    [InlineData(-12345d, "-1'2345")]
    [InlineData(-1234d, "-1234")]
    public void Long_numbers_are_grouped_by_four_digits(double number, string text)
        => Assert.Equal(text, Utils.GetNumberStr(number));

    /// <summary>
    /// The nearest float to 123456789 is 123456792, and that stored value is what the text must
    /// show.
    /// </summary>
    [Fact]
    public void A_float_amount_is_grouped_from_its_own_value()
        => Assert.Equal("1'2345'6792", Utils.GetNumberStr(123456789f));

    /// <summary>
    /// A unit starts above its limit, not at it: 10000 is plain and 1e8 is still 10000.0万. The
    /// decimals are chosen before rounding, so 99999, being 9.9999万, gets two and reads 10.00万.
    /// </summary>
    [Theory]
    [InlineData(0d, "0")]
    [InlineData(9999.4d, "9999")]
    [InlineData(10000d, "10000")]
    [InlineData(10001d, "1.00万")]
    [InlineData(99999d, "10.00万")]
    [InlineData(123456d, "12.3万")]
    [InlineData(1e8, "10000.0万")]
    [InlineData(123456789d, "1.23亿")]
    [InlineData(1.5e9, "15.0亿")]
    [InlineData(2.5e12, "2.50兆")]
    [InlineData(3.21e13, "32.1兆")]
    public void Top_bar_amounts_use_the_short_forms(double number, string text)
        => Assert.Equal(text, Utils.GetBattleNumberStr(number));

    /// <summary>
    /// Both forms cut instead of rounding, so the text does not name more gold than there is: 19999
    /// reads 1.99万 or 19.9K, not 2.00万 or 20.0K.
    /// </summary>
    [Theory]
    [InlineData(Localization.c_table_zh, 848.6d, "848", "848")]
    [InlineData(Localization.c_table_zh, 1524.99d, "1524", "1524")]
    [InlineData(Localization.c_table_zh, 19999d, "1万9999", "1.99万")]
    [InlineData(Localization.c_table_zh, 99999d, "9万9999", "9.99万")]
    [InlineData(Localization.c_table_zh, 123456.9d, "12万3456", "12.3万")]
    [InlineData(Localization.c_table_en, 606.7d, "606", "606")]
    [InlineData(Localization.c_table_en, 19999d, "19,999", "19.9K")]
    [InlineData(Localization.c_table_en, 999999d, "999,999", "999.9K")]
    [InlineData(Localization.c_table_en, 1.2e6, "1,200,000", "1.2M")]
    public void Gold_is_shown_with_its_fraction_dropped_on_the_top_bars_as_in_the_shops_and_prices(string table, double gold, string full, string shortForm)
    {
        PlatformServices.Current.Localization.Load(table);
        Assert.Equal((full, shortForm), (Utils.GetAmountStr(gold), Utils.GetShortAmountStr(gold)));
        // The hub's bar and a shop's balance name the same amount.
        DataManager.Instance.AddGold((float)gold);
        var bar = new Label("gold", "", 26);
        Game.Screens.TopBar.ShowAmounts(bar, null);
        // The expected text is made from the stored gold, not from the parameter, because AddGold
        // takes a float and the narrowing can change the value.
        Assert.Equal(Utils.GetShortAmountStr(DataManager.Instance.GetGold()), bar.Text);
        Assert.Equal(Utils.GetAmountStr(DataManager.Instance.GetGold()), Game.Screens.ScreenKit.Amount(DataManager.Instance.GetGold()));
    }

    /// <summary>
    /// Unlike the gold forms, this short form rounds, and the rounded value picks the unit: 999949
    /// gives 999.9K, but 999950 would read 1000.0K and so moves up to 1.0M.
    /// </summary>
    [Theory]
    [InlineData(1234d, "1,234", "1234")]
    [InlineData(20000d, "20,000", "20.0K")]
    [InlineData(-12345d, "-12,345", "-12345")]
    [InlineData(123456d, "123,456", "123.5K")]
    [InlineData(10000d, "10,000", "10000")]
    [InlineData(999949d, "999,949", "999.9K")]
    [InlineData(999950d, "999,950", "1.0M")]
    [InlineData(1e6, "1,000,000", "1.0M")]
    [InlineData(2.5e6, "2,500,000", "2.5M")]
    [InlineData(1e9, "1,000,000,000", "1.0B")]
    [InlineData(1.5e10, "15,000,000,000", "15.0B")]
    [InlineData(3.21e13, "32,100,000,000,000", "32.1T")]
    public void With_the_english_tables_amounts_read_in_thousands_and_keep_no_chinese_unit(double number, string grouped, string shortForm)
    {
        PlatformServices.Current.Localization.Load(Localization.c_table_en);
        Assert.Equal((grouped, shortForm), (Utils.GetNumberStr(number), Utils.GetBattleNumberStr(number)));
    }

    /// <summary>
    /// Digits are split in fours and an empty group is left out with its unit. 零 marks a gap before
    /// the next group written: 10005 has 0005 after 万, and 100005000 skips the whole 万 group.
    /// </summary>
    [Theory]
    [InlineData(0d, "0")]
    [InlineData(2280d, "2280")]
    [InlineData(9999.4d, "9999")]
    [InlineData(10000d, "1万")]
    [InlineData(80000d, "8万")]
    [InlineData(12345d, "1万2345")]
    [InlineData(10005d, "1万零5")]
    [InlineData(10200d, "1万零200")]
    [InlineData(1000000d, "100万")]
    [InlineData(1e8, "1亿")]
    [InlineData(100005000d, "1亿零5000")]
    [InlineData(102000000d, "1亿零200万")]
    [InlineData(123456789d, "1亿2345万6789")]
    [InlineData(2.5e12, "2兆5000亿")]
    [InlineData(-80000d, "-8万")]
    [InlineData(double.NaN, "0")]
    public void Whole_amounts_are_written_with_the_chinese_units_and_no_apostrophe(double number, string text)
        => Assert.Equal(text, Utils.GetAmountStr(number));

    [Theory]
    [InlineData(80000d, "80,000")]
    [InlineData(1000000d, "1,000,000")]
    [InlineData(2280d, "2,280")]
    [InlineData(999.5d, "999")]
    public void With_the_english_tables_whole_amounts_go_in_threes(double number, string text)
    {
        PlatformServices.Current.Localization.Load(Localization.c_table_en);
        Assert.Equal(text, Utils.GetAmountStr(number));
    }

    /// <summary>
    /// 3725 s is 3600 + 2 × 60 + 5. Hours are not wrapped into days, and negative or NaN values
    /// show as zero.
    /// </summary>
    [Theory]
    [InlineData(7f, true, "0:00:07")]
    [InlineData(3725f, true, "1:02:05")]
    [InlineData(3725f, false, "1:02")]
    [InlineData(86399f, true, "23:59:59")]
    [InlineData(360000f, false, "100:00")]
    [InlineData(-5f, true, "0:00:00")]
    [InlineData(float.NaN, true, "0:00:00")]
    public void Timers_read_as_a_clock_with_two_digit_minutes_and_seconds(float value, bool showSec, string text)
        => Assert.Equal(text, Utils.GetClockStr(value, showSec));

    [Theory]
    [InlineData(0, "零")]
    [InlineData(7, "七")]
    [InlineData(10, "十")]
    [InlineData(11, "")]
    [InlineData(-1, "")]
    public void Small_numbers_become_chinese_numerals(int number, string text)
        => Assert.Equal(text, Utils.GetChineseNumber(number));

    [Fact]
    public void With_the_english_tables_numbers_stay_digits()
    {
        PlatformServices.Current.Localization.Load(Localization.c_table_en);
        Assert.Equal(("11", "7"), (Utils.GetChineseNumber(11), Utils.GetChineseNumber(7)));
    }

    /// <summary>
    /// No part is padded, unlike GetClockStr, and 59.9 is cut to 59 instead of carrying into a
    /// minute.
    /// </summary>
    [Theory]
    [InlineData(3725f, true, "1:2:5")]
    [InlineData(3725f, false, "1:2")]
    [InlineData(59.9f, true, "0:0:59")]
    [InlineData(86399f, true, "23:59:59")]
    [InlineData(360000f, false, "100:0")]
    public void Seconds_become_hours_minutes_and_seconds(float value, bool showSec, string text)
        => Assert.Equal(text, Utils.GetTimeStringByFloat(value, showSec));

    /// <summary>
    /// The value is rounded first and a resulting .0 is dropped: 2.04 becomes 2.0, then 2. Without
    /// decimals, 2.5 goes to 3, not to the even 2.
    /// </summary>
    [Theory]
    [InlineData(2.0f, "2", "2")]
    [InlineData(2.5f, "2.5", "3")]
    [InlineData(2.04f, "2", "2")]
    [InlineData(2.06f, "2.1", "2")]
    [InlineData(10f, "10", "10")]
    public void One_decimal_drops_a_trailing_zero(float value, string oneDecimal, string noDecimal)
    {
        Assert.Equal(oneDecimal, Utils.ToString1(value));
        Assert.Equal(noDecimal, Utils.ToString0(value));
    }

    /// <summary>
    /// Grades outside 1 to 6 fall back to the tag of grade 1, and darkGold overrides the grade.
    /// </summary>
    [Theory]
    [InlineData(1, false, "[FFFFFFFF]")]
    [InlineData(2, false, "[3778A6FF]")]
    [InlineData(3, false, "[C326C1FF]")]
    [InlineData(4, false, "[FF6E2DFF]")]
    [InlineData(5, false, "[FF0000FF]")]
    [InlineData(6, false, "[00FF00FF]")]
    [InlineData(7, false, "[FFFFFFFF]")]
    [InlineData(0, false, "[FFFFFFFF]")]
    [InlineData(6, true, "[948064FF]")]
    [InlineData(1, true, "[948064FF]")]
    public void Star_grades_have_their_colour_tags(int star, bool darkGold, string tag)
        => Assert.Equal(tag, Utils.GetColorByStar(star, darkGold));

    /// <summary>
    /// Date and time are both required and the date has to exist: 29 February passes for 2024 but
    /// not for 2023.
    /// </summary>
    [Theory]
    [InlineData("2026-06-01 12:00:00", true)]
    [InlineData("2024-02-29 23:59:59", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("2023-02-29 10:00:00", false)]
    [InlineData("2026-06-01", false)]
    [InlineData("2026-06-01 25:00:00", false)]
    [InlineData("not a date", false)]
    public void Time_texts_are_checked_against_the_save_pattern(string? text, bool valid)
    {
        var fallback = new DateTime(2019, 1, 1);
        Assert.Equal(valid, Utils.IsValidTimeString(text));
        var parsed = Utils.GetTimeFromString(text, fallback);
        if (valid) Assert.Equal(text, Utils.GetTimeStringFromDateTime(parsed));
        else Assert.Equal(fallback, parsed);
    }

    /// <summary>
    /// Pieces that are no integer are skipped and the rest keep their order; 1.5 is dropped, not
    /// cut to 1.
    /// </summary>
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("5", new[] { 5 })]
    [InlineData("1,-2,30", new[] { 1, -2, 30 })]
    [InlineData("1,,x,3,", new[] { 1, 3 })]
    [InlineData("1.5,2", new[] { 2 })]
    public void Integer_lists_read_what_parses_and_write_plain_decimals(string text, int[] values)
    {
        Assert.Equal(values, Utils.StringToIntList(text));
        Assert.Equal(values, Utils.StringToIntList(Utils.IntListToString(values)));
    }

    [Fact]
    public void The_screen_facts_follow_the_device()
    {
        Host.Device.ScreenWidth = 2560;
        // A width of 2560 gives two screen pixels to one UI unit.
        Assert.Equal((200f, 50f), (Utils.UiToScreen(100f), Utils.ScreenToUi(100f)));
        Assert.False(Utils.IsLiuhaiScreen());
        Host.Device.SafeArea = new RectF(0, 30, 2560, 690);
        Assert.True(Utils.IsLiuhaiScreen());
        Assert.Equal("Android", Utils.GetDeviceType());
    }
}
