using Game.Characters;
using Game.State;
using Game.Techniques;

namespace Game.Services.Online;

/// <summary>
/// What the time away gave, told when the game is opened again: how long it was, and the
/// techniques whose level the heroes' cultivation raised meanwhile (or that nobody was cultivating).
/// </summary>
public sealed class OfflineReport
{
    /// <summary>Time away shorter than this is not told.</summary>
    public const float c_least_seconds = 60f;

    public const string c_title = "ui_offline_title";

    /// <summary>One technique that rose: its hero's and its own shown names, the levels before and after.</summary>
    public readonly record struct Gain(string Hero, string Technique, int From, int To);

    public float Seconds { get; }
    public IReadOnlyList<Gain> Gains { get; }

    /// <summary>Some hero had a technique in cultivation.</summary>
    public bool AnyCultivating { get; }

    private OfflineReport(float seconds, List<Gain> gains, bool cultivating)
    {
        Seconds = seconds;
        Gains = gains;
        AnyCultivating = cultivating;
    }

    /// <summary>No time was granted.</summary>
    public static OfflineReport None { get; } = new(0f, new List<Gain>(), false);

    /// <summary>Long enough away to be told.</summary>
    public bool IsWorthTelling => Seconds >= c_least_seconds;

    /// <summary>The levels of the techniques in the won heroes' cultivation queues, before the time is granted.</summary>
    public static List<(HeroBase Hero, Wugong Technique, int Level)> Snapshot()
        => DataManager.Instance._heros.Where(h => !h._isLocked)
            .SelectMany(h => h._currentWugong_liangongs.OfType<Wugong>().Select(w => (h, w, w.GetLevel()))).ToList();

    /// <summary>The report of the time granted, from the levels before it.</summary>
    public static OfflineReport After(float seconds, List<(HeroBase Hero, Wugong Technique, int Level)> before)
    {
        var gains = before.Where(b => b.Technique.GetLevel() > b.Level)
            .Select(b => new Gain(b.Hero.GetName() ?? "", b.Technique.GetName() ?? "", b.Level, b.Technique.GetLevel())).ToList();
        return new OfflineReport(seconds, gains, before.Count > 0);
    }

    /// <summary>The notice's text in the player's language.</summary>
    public string Text()
    {
        int minutes = (int)(Seconds / 60);
        string away = ItemText.Format(ItemText.L("ui_offline_away"), minutes / 60, minutes % 60);
        var text = new System.Text.StringBuilder(away);
        if (!AnyCultivating) text.Append('\n').Append(ItemText.L("ui_offline_nobody"));
        else if (Gains.Count == 0) text.Append('\n').Append(ItemText.L("ui_offline_no_level"));
        else text.Append('\n').Append(ItemText.L("ui_offline_gains"));
        foreach (var g in Gains) text.Append('\n').Append(ItemText.Format(ItemText.L("ui_offline_gain"), g.Hero, g.Technique, g.From, g.To));
        return text.ToString();
    }
}
