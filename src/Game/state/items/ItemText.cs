using System.Globalization;
using Game.Platform;

namespace Game.State;

/// <summary>Small text helpers shared by the item kinds.</summary>
internal static class ItemText
{
    /// <summary>The localised text of a key (the key itself when it has no entry).</summary>
    public static string L(string? key) => PlatformServices.Current.Localization.Get(key);

    /// <summary>
    /// A localised format filled with its arguments. A table text with a broken placeholder is
    /// shown as it stands rather than failing the item's construction.
    /// </summary>
    public static string Format(string format, params object[] args) => TextFormat.Format(format, args);

    /// <summary>Two ideographic spaces indent a paragraph in Chinese.</summary>
    public const string c_indent = "\u3000\u3000";

    /// <summary>The localisation key of a paragraph's indent: the Chinese indent, none in English.</summary>
    public const string c_indent_key = "chat_indent";

    /// <summary>A paragraph's indent in the language in use; a table without the entry keeps the Chinese indent.</summary>
    public static string Indent
    {
        get
        {
            var texts = PlatformServices.Current.Localization;
            return texts.Has(c_indent_key) ? texts.Get(c_indent_key) : c_indent;
        }
    }

    /// <summary>The mark before a count ("x" in 铜钱x14); a table without the entry keeps "x".</summary>
    public const string c_count_mark_key = "ui_count_mark";

    /// <summary>The count mark of the language in use: "x" in Chinese, " x" in English ("gold x14").</summary>
    public static string CountMark
    {
        get
        {
            var texts = PlatformServices.Current.Localization;
            return texts.Has(c_count_mark_key) ? texts.Get(c_count_mark_key) : "x";
        }
    }

    /// <summary>The count mark and the count: "x2".</summary>
    public static string Times(int count) => CountMark + count.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The unit word written after a number ("回合", " rounds"), its text filled with the number so
    /// that an English word can agree with it (" {0:round|rounds}").
    /// </summary>
    public static string Unit(string key, object number) => TextFormat.Format(L(key), number);

    /// <summary>The full stop every item description ends with.</summary>
    public static string DescEnd => L("item_desc_end");

    /// <summary>A value written without decimals ("10").</summary>
    public static string NoDecimals(float value) => value.ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>A value in its default number form, at most 7 significant digits.</summary>
    public static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>A uniform integer from min to max, max excluded, from the platform's random source.</summary>
    public static int Range(int min, int maxExclusive) => PlatformServices.Current.Random.Range(min, maxExclusive);
}
