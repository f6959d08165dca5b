using System.Globalization;
using Game.Platform;
using Game.State;

namespace Game.Services.Online;

/// <summary>
/// The real-name check: a name and an 18-character identity number whose check character and birth
/// date are valid. A valid entry stores "realname", "cardid", the birthday and the pass, and sets
/// the age. The identity number is kept only in the device store, never shown or logged.
/// </summary>
public static class RealName
{
    private static readonly int[] s_weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
    private const string c_check_chars = "10X98765432";

    /// <summary>The birth date an identity number holds; null when the number is not valid.</summary>
    public static DateTime? BirthDateOf(string? cardId)
    {
        if (cardId == null || cardId.Length != 18) return null;
        int sum = 0;
        for (int i = 0; i < 17; i++)
        {
            if (!char.IsAsciiDigit(cardId[i])) return null;
            sum += (cardId[i] - '0') * s_weights[i];
        }
        if (char.ToUpperInvariant(cardId[17]) != c_check_chars[sum % 11]) return null;
        if (!DateTime.TryParseExact(cardId.AsSpan(6, 8), "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var birth)) return null;
        return birth.Year >= 1900 && birth <= PlatformServices.Current.Clock.Now ? birth : null;
    }

    /// <summary>Stores a valid entry; false (nothing stored) for an empty name or an invalid number.</summary>
    public static bool Submit(string? realName, string? cardId)
    {
        realName = realName?.Trim();
        if (string.IsNullOrEmpty(realName) || realName.Length > 32 || !DataManager.IsRecordSafe(realName)) return false;
        if (BirthDateOf(cardId) is not { } birth) return false;
        DataManager.SetRealName(realName);
        DataManager.SetCardId(cardId!.ToUpperInvariant());
        ValidBirthday(birth);
        DataManager.SetShenfenPass(true);
        DataManager.SetAge();
        return true;
    }

    /// <summary>Stores the birthday as year x 366 + day of the year.</summary>
    public static void ValidBirthday(DateTime birth) => DataManager.SetBirthDay(birth.Year * 366 + birth.DayOfYear);
}
