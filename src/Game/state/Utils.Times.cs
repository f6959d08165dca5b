using System.Globalization;

namespace Game.State;

// Dates and times as the save writes them: "yyyy-MM-dd HH:mm:ss", local time.
public partial class Utils
{
    public const string c_time_format = "yyyy-MM-dd HH:mm:ss";

    /// <summary>True when the text is a date and time in the save's pattern; false for empty or damaged text.</summary>
    public static bool IsValidTimeString(string? time)
        => !string.IsNullOrEmpty(time) && TryParseTime(time, out _);

    /// <summary>The date of a text in the save's pattern; <paramref name="fallback"/> when it is empty or damaged.</summary>
    public static DateTime GetTimeFromString(string? time, DateTime fallback)
        => !string.IsNullOrEmpty(time) && TryParseTime(time, out var parsed) ? parsed : fallback;

    /// <summary>The date of a text in the save's pattern; <see cref="DateTime.MinValue"/> when it is empty or damaged.</summary>
    public static DateTime GetTimeFromString(string? time) => GetTimeFromString(time, DateTime.MinValue);

    public static string GetTimeStringFromDateTime(DateTime t) => t.ToString(c_time_format, CultureInfo.InvariantCulture);

    private static bool TryParseTime(string time, out DateTime parsed)
        => DateTime.TryParseExact(time, c_time_format, CultureInfo.InvariantCulture, DateTimeStyles.None, out parsed);
}
