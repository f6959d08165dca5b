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

    // The English short forms count in thousands, millions, billions and trillions.
    private static readonly (double Above, double Unit, string Format, string Suffix)[] EnglishBattleNumberForms =
    {
        (1e13, 1e12, "0.0", "T"),
        (1e12, 1e12, "0.00", "T"),
        (1e10, 1e9, "0.0", "B"),
        (1e9, 1e9, "0.00", "B"),
        (1e7, 1e6, "0.0", "M"),
        (1e6, 1e6, "0.00", "M"),
        (1e4, 1e3, "0.0", "K"),
    };

    private static bool IsEnglish => PlatformServices.Current.Localization.TableName == Localization.c_table_en;

    /// <summary>The short form of gold and diamonds on the top bars: 123456 gives 12.3万 (123.5K with the English tables).</summary>
    public static string GetBattleNumberStr(double numb)
    {
        foreach (var (above, unit, format, suffix) in IsEnglish ? EnglishBattleNumberForms : BattleNumberForms)
            if (numb > above) return (numb / unit).ToString(format, Invariant) + suffix;
        return numb.ToString("0", Invariant);
    }

    private static readonly string[] ChineseNumerals = { "零", "一", "二", "三", "四", "五", "六", "七", "八", "九", "十" };

    /// <summary>0 to 10 as Chinese numerals ("" otherwise); the decimal digits with the English tables.</summary>
    public static string GetChineseNumber(int number)
    {
        if (IsEnglish) return number.ToString(Invariant);
        return number >= 0 && number < ChineseNumerals.Length ? ChineseNumerals[number] : "";
    }

    /// <summary>Whole seconds as hours:minutes(:seconds) without leading zeros: 3725 gives 1:2:5.</summary>
    public static string GetTimeStringByFloat(float value, bool showSec)
    {
        int s = (int)value;
        int hours = s / 3600, minutes = s % 3600 / 60, seconds = s % 60;
        string text = hours.ToString(Invariant) + ":" + minutes.ToString(Invariant);
        return showSec ? text + ":" + seconds.ToString(Invariant) : text;
    }

    public static string ToString0(float value) => value.ToString("0", Invariant);

    /// <summary>One decimal, without a trailing ".0": 2.0 gives "2", 2.5 gives "2.5".</summary>
    public static string ToString1(float value)
    {
        string text = value.ToString("0.0", Invariant);
        return text.EndsWith(".0", StringComparison.Ordinal) ? text[..^2] : text;
    }
}
