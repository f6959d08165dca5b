using System.Globalization;

namespace Game.State;

/// <summary>
/// Fills the localised texts' placeholders, invariantly, with one addition for the English tables:
/// a placeholder whose format holds a bar picks a word by its number, the one before the bar for
/// exactly 1 and the one after it otherwise, so "{0} {0:round|rounds}" reads "1 round" and
/// "3 rounds". The Chinese texts need no such form.
/// </summary>
public static class TextFormat
{
    /// <summary>The format provider of every localised text: invariant numbers and the word choice.</summary>
    public static IFormatProvider Provider { get; } = new WordChoice();

    /// <summary>The template filled with its arguments; a template with a broken placeholder is shown as it stands.</summary>
    public static string Format(string template, params object?[] args)
    {
        try
        {
            return string.Format(Provider, template, args);
        }
        catch (FormatException)
        {
            return template;
        }
    }

    /// <summary>True when the argument reads as exactly one: the number 1, or a text that is "1".</summary>
    public static bool IsOne(object? arg) => arg switch
    {
        null => false,
        string s => s.Trim() == "1",
        IConvertible c when arg is not bool => TryDouble(c) == 1,
        _ => false,
    };

    private static double TryDouble(IConvertible c)
    {
        try { return c.ToDouble(CultureInfo.InvariantCulture); }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException) { return double.NaN; }
    }

    private sealed class WordChoice : IFormatProvider, ICustomFormatter
    {
        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : CultureInfo.InvariantCulture.GetFormat(formatType);

        public string Format(string? format, object? arg, IFormatProvider? formatProvider)
        {
            if (format != null && format.IndexOf('|') is var bar and >= 0)
                return IsOne(arg) ? format[..bar] : format[(bar + 1)..];
            return arg switch
            {
                IFormattable f => f.ToString(format, CultureInfo.InvariantCulture),
                null => "",
                _ => arg.ToString() ?? "",
            };
        }
    }
}
