using System.Globalization;
using Game.Platform;
using Game.Screens;
using Game.State;

namespace Game.Services.Online;

/// <summary>
/// The play-time rules for players under 18 (the age comes from the real-name check): they may
/// play only in the evening hour (20:00 to 21:00) of Fridays, Saturdays and Sundays, on the
/// corrected clock. Adults, and players on a machine with no server configured (where there is no
/// real-name check), are not limited.
/// </summary>
public static class Chenmi
{
    public const int c_adult_age = 18;
    public const int c_window_start_hour = 20;
    public const int c_window_end_hour = 21;

    /// <summary>The rules apply: a server is configured and the checked age is under 18.</summary>
    public static bool Applies => OnlineServer.IsConfigured && DataManager.IsShenfenPass() && DataManager._age < c_adult_age;

    /// <summary>A minor may play at that time: Friday, Saturday or Sunday, from 20:00 until 21:00.</summary>
    public static bool IsInWindow(DateTime t)
        => t.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday
            && t.Hour >= c_window_start_hour && t.Hour < c_window_end_hour;

    /// <summary>The player may play now; true whenever the rules do not apply.</summary>
    public static bool CanPlayNow() => !Applies || IsInWindow(TimeManager.CorrectedNow);
}

/// <summary>
/// Counts the seconds played each day (device-wide "gamesecond", started afresh when "lastgameday"
/// is another day) and, while the minors' rules apply, ends the game when the window closes.
/// </summary>
public sealed class FaangChenMiControl : Behaviour
{
    /// <summary>The count is written every so often, not every frame.</summary>
    public const float c_write_every_seconds = 10f;

    private float _unsaved;

    /// <summary>Raised once when the window closed during play; the scene tells the player and quits.</summary>
    public event Action? WindowClosed;

    private bool _closed;

    protected internal override void Start()
    {
        int day = TimeManager.DayNumber(TimeManager.CorrectedNow);
        if (DataManager.GetLastGameDay() != day)
        {
            DataManager.SetLastGameDay(day);
            DataManager.SetGameSecond(0);
        }
        else DataManager.SetGameSecond(DataManager.GetGameSecond());
        DataManager.SetAge();
    }

    protected internal override void Update()
    {
        _unsaved += (float)Runtime.Time.UnscaledDeltaTime;
        if (_unsaved >= c_write_every_seconds)
        {
            DataManager.SetGameSecond(DataManager.GetGameSecond() + _unsaved);
            _unsaved = 0;
        }
        if (!_closed && !Chenmi.CanPlayNow())
        {
            _closed = true;
            WindowClosed?.Invoke();
        }
    }

    /// <summary>Empties the whole store, slots and device-wide keys alike.</summary>
    public static void ClearAllData()
    {
        PlatformServices.Current.Store.DeleteAll();
        PlatformServices.Current.Store.Save();
    }
}

/// <summary>
/// The real-name form: a name and an 18-character identity number whose check character and birth
/// date are valid. A valid entry stores "realname", "cardid", the birthday and the pass, and sets
/// the age. The identity number is kept only in the device store, never shown or logged.
/// </summary>
public sealed class Shiming : AccountForm
{
    public TextField? RealName { get; private set; }
    public TextField? CardId { get; private set; }

    protected override void BuildUi(Panel root)
    {
        var frame = BuildFrame(root, "shiming_title");
        RealName = AddField(frame, "name", "shiming_name", 100, 32);
        CardId = AddField(frame, "card", "shiming_card", 30, 18);
        ScreenKit.Button(frame, "submit", L("shiming_submit"), 0, -60, OnSubmit, 220);
    }

    public void Show() => Open(clear: true);

    private void OnSubmit()
    {
        if (Submit(RealName!.Text, CardId!.Text.Trim())) Hide();
        else Tell("shiming_invalid");
    }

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
