using System.Globalization;
using System.Text;

namespace Game.Tests.Journey;

/// <summary>The journey's record as a table, one row a story in the order played: its level, the party on arrival, the fights, the game-clock hours, the gold earned and the median level of the gear worn at its clear.</summary>
public static class JourneyTable
{
    public static string Format(IEnumerable<JourneyRow> rows)
    {
        var text = new StringBuilder();
        text.AppendLine("| # | map | story | level | heroes | levels (sum/top) | hp | attack | defence | speed | won | lost | attempts | hours | gold | gear |");
        text.AppendLine("|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|");
        int n = 0;
        foreach (var r in rows)
        {
            var a = r.Arrival;
            text.AppendLine(string.Format(CultureInfo.InvariantCulture,
                "| {0} | {1} | {2} | {15:F0} | {3} | {4}/{5} | {6:F0} | {7:F0} | {8:F0} | {9:F0} | {10} | {11} | {12} | {13:F2} | {14:F0} | {16:F0} |",
                ++n, r.MapId, r.StoryId, a.Heroes, a.Levels, a.TopLevel, a.Hp, a.Attack, a.Defence, a.Speed, r.Won, r.Lost, r.Attempts, r.Hours, r.Gold, r.StoryLevel, r.GearLevel));
        }
        return text.ToString();
    }
}
