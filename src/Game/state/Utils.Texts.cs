using System.Globalization;
using Game.Platform;

namespace Game.State;

// Colour tags by star grade and the short number and time texts of the screens.
public partial class Utils
{
    public const string c_chat_normal_color = "[F6E9D2FF]";
    public const string c_chat_gold_color = "[FFFFFFFF]";
    public const string c_item_1star_color = "[FFFFFFFF]";
    public const string c_item_2star_color = "[3778A6FF]";
    public const string c_item_3star_color = "[C326C1FF]";
    public const string c_item_4star_color = "[FF6E2DFF]";
    public const string c_item_5star_color = "[FF0000FF]";
    public const string c_item_6star_color = "[00FF00FF]";
    public const string c_item_darkgold_color = "[948064FF]";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string GetColorByStar(int star, bool bDarkGold) => bDarkGold ? c_item_darkgold_color : star switch
    {
        2 => c_item_2star_color,
        3 => c_item_3star_color,
        4 => c_item_4star_color,
        5 => c_item_5star_color,
        6 => c_item_6star_color,
        _ => c_item_1star_color,
    };

    /// <summary>
    /// The rounded number with "'" between groups of four digits from the right: 12345 gives 1'2345.
    /// With the English tables the digits go in threes between commas, as English readers count: 12,345.
    /// The screens, prices and lines write a whole amount with <see cref="GetAmountStr"/> (1万2345), which
    /// reads the same amount with the units a Chinese reader counts in.
    /// </summary>
    public static string GetNumberStr(double numb)
    {
        if (IsEnglish) return numb.ToString("#,0", Invariant);
        string text = numb.ToString("0", Invariant);
        if (text.Length <= 4) return text;
        int digitsStart = text[0] == '-' ? 1 : 0;
        var sb = new System.Text.StringBuilder(text.Length + text.Length / 4);
        sb.Append(text, 0, digitsStart);
        int digits = text.Length - digitsStart;
        for (int i = 0; i < digits; i++)
        {
            if (i > 0 && (digits - i) % 4 == 0) sb.Append('\'');
            sb.Append(text[digitsStart + i]);
        }
        return sb.ToString();
    }

    // The short forms of large amounts: the first row whose bound the number exceeds.
    private static readonly (double Above, double Unit, string Format, string Suffix)[] BattleNumberForms =
    {
        (1e13, 1e12, "0.0", "兆"),
        (1e12, 1e12, "0.00", "兆"),
        (1e9, 1e8, "0.0", "亿"),
        (1e8, 1e8, "0.00", "亿"),
        (1e5, 1e4, "0.0", "万"),
        (1e4, 1e4, "0.00", "万"),
    };

    // The English short forms count in thousands, millions, billions and trillions, largest unit first.
    private static readonly (double Unit, string Suffix)[] EnglishUnits =
    {
        (1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K"),
    };

    private static bool IsEnglish => PlatformServices.Current.Localization.TableName == Localization.c_table_en;

    /// <summary>
    /// The short form of gold and diamonds on the top bars: 123456 gives 12.3万. With the English
    /// tables an amount above ten thousand is read with one decimal in the largest unit it reaches,
    /// one up where the rounding would make a thousand of it: 123456 gives 123.5K, a million and
    /// 999950 both 1.0M (never 1000.0K).
    /// </summary>
    public static string GetBattleNumberStr(double numb)
    {
        if (IsEnglish) return EnglishShortNumber(numb);
        foreach (var (above, unit, format, suffix) in BattleNumberForms)
            if (numb > above) return (numb / unit).ToString(format, Invariant) + suffix;
        return numb.ToString("0", Invariant);
    }

    /// <summary>
    /// Gold and diamonds on the top bars: the short form of <see cref="GetBattleNumberStr"/>, with
    /// every digit dropped that <see cref="GetAmountStr"/> drops, so a bar never shows more than the
    /// full amount elsewhere: 848.6 gives 848, 19999 gives 1.99万 (19.9K in English).
    /// </summary>
    public static string GetShortAmountStr(double numb)
    {
        if (!double.IsFinite(numb)) return "0";
        double whole = Math.Truncate(numb);
        if (IsEnglish)
        {
            if (!(whole > 1e4)) return whole.ToString("0", Invariant);
            var (unit, suffix) = EnglishUnits.First(u => whole >= u.Unit);
            return Down(whole / unit, 1).ToString("0.0", Invariant) + suffix;
        }
        foreach (var (above, unit, format, suffix) in BattleNumberForms)
            if (whole > above) return Down(whole / unit, format.Length - 2).ToString(format, Invariant) + suffix;
        return whole.ToString("0", Invariant);
    }

    // Cut (not rounded) to that many decimals; a hair added so 1.2 read as 1.19999 still gives 1.2.
    private static double Down(double value, int decimals)
    {
        double scale = Math.Pow(10, decimals);
        return Math.Floor(value * scale + 1e-9) / scale;
    }

    private static string EnglishShortNumber(double numb)
    {
        if (!(numb > 1e4)) return numb.ToString("0", Invariant);
        // The largest unit the amount reaches; one up when the rounding makes a thousand of it.
        int i = Array.FindIndex(EnglishUnits, u => numb >= u.Unit);
        double shown = Math.Round(numb / EnglishUnits[i].Unit, 1, MidpointRounding.AwayFromZero);
        if (shown >= 1000 && i > 0) shown = Math.Round(numb / EnglishUnits[--i].Unit, 1, MidpointRounding.AwayFromZero);
        return shown.ToString("0.0", Invariant) + EnglishUnits[i].Suffix;
    }

    // The Chinese units of a written amount, one for every four digits.
    private static readonly string[] ChineseAmountUnits = { "", "万", "亿", "兆" };

    /// <summary>
    /// A whole amount as the screens, prices and reward lines write it in full: in Chinese with the
    /// units 万, 亿 and 兆 over every four digits and 零 where a group is skipped or short
    /// (80000 gives 8万, 12345 1万2345, 10005 1万零5, 123456789 1亿2345万6789); with the English
    /// tables in threes between commas (12,345). The fraction is dropped (848.6 gives 848): every
    /// place that shows an amount of gold or diamonds shows what can be spent of it, as a price is
    /// paid, and the short form of the top bars (<see cref="GetShortAmountStr"/>) drops it alike.
    /// </summary>
    public static string GetAmountStr(double numb)
    {
        if (!double.IsFinite(numb)) return "0";
        double rounded = Math.Truncate(numb);
        if (IsEnglish) return rounded.ToString("#,0", Invariant);
        if (Math.Abs(rounded) < 10000 || Math.Abs(rounded) >= 1e19) return rounded.ToString("0", Invariant);
        var sb = new System.Text.StringBuilder();
        if (rounded < 0) sb.Append('-');
        ulong n = (ulong)Math.Abs(rounded);
        var groups = new ulong[ChineseAmountUnits.Length];
        for (int i = 0; i < groups.Length - 1; i++) { groups[i] = n % 10000; n /= 10000; }
        groups[^1] = n;
        int top = Array.FindLastIndex(groups, g => g > 0);
        sb.Append(groups[top].ToString(Invariant)).Append(ChineseAmountUnits[top]);
        bool gap = false;
        for (int i = top - 1; i >= 0; i--)
        {
            if (groups[i] == 0) { gap = true; continue; }
            if (gap || groups[i] < 1000) sb.Append('零');
            sb.Append(groups[i].ToString(Invariant)).Append(ChineseAmountUnits[i]);
            gap = false;
        }
        return sb.ToString();
    }

    private static readonly string[] ChineseNumerals = { "零", "一", "二", "三", "四", "五", "六", "七", "八", "九", "十" };

    /// <summary>0 to 10 as Chinese numerals ("" otherwise); the decimal digits with the English tables.</summary>
    public static string GetChineseNumber(int number)
    {
        if (IsEnglish) return number.ToString(Invariant);
        return number >= 0 && number < ChineseNumerals.Length ? ChineseNumerals[number] : "";
    }

    /// <summary>Whole seconds as hours:minutes(:seconds) without leading zeros: 3725 gives 1:2:5. The screens' timers use <see cref="GetClockStr"/>.</summary>
    public static string GetTimeStringByFloat(float value, bool showSec)
    {
        int s = (int)value;
        int hours = s / 3600, minutes = s % 3600 / 60, seconds = s % 60;
        string text = hours.ToString(Invariant) + ":" + minutes.ToString(Invariant);
        return showSec ? text + ":" + seconds.ToString(Invariant) : text;
    }

    /// <summary>
    /// Whole seconds as a clock reads them, minutes and seconds in two digits: 7 gives 0:00:07,
    /// 3725 gives 1:02:05 (1:02 without the seconds). The screens' timers use it.
    /// </summary>
    public static string GetClockStr(float value, bool showSec)
    {
        int s = float.IsFinite(value) && value > 0 ? (int)Math.Min(value, int.MaxValue) : 0;
        int hours = s / 3600, minutes = s % 3600 / 60, seconds = s % 60;
        string text = hours.ToString(Invariant) + ":" + minutes.ToString("00", Invariant);
        return showSec ? text + ":" + seconds.ToString("00", Invariant) : text;
    }

    public static string ToString0(float value) => value.ToString("0", Invariant);

    /// <summary>One decimal, without a trailing ".0": 2.0 gives "2", 2.5 gives "2.5".</summary>
    public static string ToString1(float value)
    {
        string text = value.ToString("0.0", Invariant);
        return text.EndsWith(".0", StringComparison.Ordinal) ? text[..^2] : text;
    }
}
