/*
 * Drives the walk inherited from ScreenWalk through the game in Chinese and English and judges
 * what it collects in Findings by the Pattern of each finding. The lists in KnownFindings are held
 * to from both sides: a pattern missing from the list fails as new, and a listed one that no
 * longer turns up fails as stale. Catalogue names are checked without a walk, and a last test
 * compares the screen types in Opened with the registry.
 */
namespace Game.Tests.Screens.Walk;

/// <summary>The walk over every screen in both languages finds nothing out of place.</summary>
public class ScreenWalkTests : ScreenWalk
{
    private void WalkEverything(bool english)
    {
        Enter(english);
        WalkTheHub();
        WalkTheMaps();
        WalkABattle();
        WalkTheTileKinds();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_screen_shows_its_worst_case_without_a_fault(bool english)
    {
        WalkEverything(english);
        var report = Findings.OrderBy(f => f.Kind).ThenBy(f => f.Screen, StringComparer.Ordinal).ToList();
        var counts = string.Join(", ", report.GroupBy(f => f.Kind).Select(g => g.Key + " " + g.Count()));
        var dump = Environment.GetEnvironmentVariable("WALK_REPORT");
        // With WALK_REPORT set to "r", the two runs write r.zh and r.en, so neither overwrites the
        // other; the pattern stands before the tab in the form the known list is matched by.
        if (!string.IsNullOrEmpty(dump)) File.WriteAllLines(dump + (english ? ".en" : ".zh"), report.Select(f => f.Pattern + "\t" + f));
        var fresh = report.Where(f => !KnownFindings.Pending.Contains(f.Pattern)).ToList();
        Assert.True(fresh.Count == 0, fresh.Count + " new findings of " + report.Count + " (" + counts + "):\n" + string.Join("\n", fresh));
    }

    [Fact]
    public void Every_fault_on_the_list_of_known_ones_is_still_found()
    {
        var seen = new HashSet<string>();
        foreach (bool english in new[] { false, true })
        {
            if (english) Restart();
            WalkEverything(english);
            // Patterns of both languages are pooled before judging, so a fault that shows in one
            // language alone still counts as found.
            seen.UnionWith(Findings.Select(f => f.Pattern));
        }
        var stale = KnownFindings.Pending.Where(p => !seen.Contains(p)).ToList();
        Assert.True(stale.Count == 0, "mended, take off the list:\n" + string.Join("\n", stale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_name_of_every_catalogue_reads_in_one_script_without_keys(bool english)
    {
        Enter(english);
        string language = english ? " (en)" : " (zh)";
        var found = CheckCatalogueNames().Select(f => f.Pattern + language).ToList();
        var fresh = found.Where(f => !KnownFindings.PendingNames.Contains(f)).ToList();
        Assert.True(fresh.Count == 0, fresh.Count + " names:\n" + string.Join("\n", fresh));
        // Entries carry their language as a suffix, and this run can find only its own: without
        // the filter the " (en)" entries would look stale in the Chinese run.
        var stale = KnownFindings.PendingNames.Where(p => p.EndsWith(language, StringComparison.Ordinal) && !found.Contains(p)).ToList();
        Assert.True(stale.Count == 0, "mended, take off the list:\n" + string.Join("\n", stale));
    }

    [Fact]
    public void The_walk_opens_every_screen_registered_in_the_main_scene()
    {
        WalkEverything(english: false);
        var never = Game.Screens.ScreenRegistry.All.Select(s => s.GetType()).Where(t => !Opened.Contains(t)).Select(t => t.Name).Order().ToList();
        Assert.Empty(never);
    }
}
