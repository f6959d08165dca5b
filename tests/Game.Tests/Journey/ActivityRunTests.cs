using Game.DevTools;
using Game.Map;
using Game.State;
using Game.Tests.Screens;
using Xunit.Abstractions;

namespace Game.Tests.Journey;

/// <summary>
/// Every activity run played from its entrance tile to its natural end in the main scene, from a
/// slot whose story the test panel cleared up to the story that opens the run.
/// </summary>
public sealed class ActivityRunTests : ScreenTest
{
    private readonly ITestOutputHelper _output;

    public ActivityRunTests(ITestOutputHelper output) => _output = output;

    private static JH_TileMap_Manager World => JH_TileMap_Manager.Instance;

    /// <summary>Each run and the story that opens it.</summary>
    public static TheoryData<string, string> Runs()
    {
        var data = new TheoryData<string, string>();
        foreach (var (story, name, _) in ActivityRuns.OpenedBy) data.Add(name, story);
        return data;
    }

    /// <summary>Each run and its story, played in the main scene and in a game without screens (as the journey plays).</summary>
    public static TheoryData<string, string, bool> RunsBothWays()
    {
        var data = new TheoryData<string, string, bool>();
        foreach (var row in Runs())
            foreach (bool scene in new[] { true, false }) data.Add((string)row[0], (string)row[1], scene);
        return data;
    }

    private RunRecord Play(string run, int seed = 1)
    {
        var record = ActivityRuns.OpenedBy.Single(r => r.Name == run).Play(Host, seed);
        _output.WriteLine(record.ToString());
        Assert.DoesNotContain("FrameCap", record.Note);
        Assert.NotEqual(RunEnding.Stalled, record.Ending);
        // Whatever the ending, the party is back on the hub with no run under way.
        Assert.False(JiangHuTileController.Instance.IsShowing, run + " left the party on a map");
        Assert.Equal((-1, -1, -1, false), (Data.GetLunjianCount(), Data.GetLeiguangCount(), Data.GetLongkengFloor(), World.IsZouBiao()));
        return record;
    }

    /// <summary>
    /// The slot entered (from the title into the main scene, or loaded in a game without screens),
    /// the story cleared by the panel's command, and for a strong party every hero, technique and
    /// stone, techniques at their top level.
    /// </summary>
    private void Prepare(string story, bool strong, bool scene = true)
    {
        if (scene) EnterSlot();
        else
        {
            DataManager.SetSlotIndex(1);
            _ = DataManager.Instance;
            JiangHuTileController.Instance.View = new Game.Tests.Support.InstantView();
        }
        Assert.True(Game.Screens.TestBedController.ClearStoryTo(TestBed.Instance, story));
        if (!strong) return;
        TestBed.Instance.AllMax();
        TestBed.Instance.SetAllWugongLevel(Game.Techniques.Wugong.c_max_level);
    }

    /// <summary>The gold the Wanjie fights pay once, for the first <paramref name="won"/> of them along the way.</summary>
    private static float WanjieFightGold(int won)
    {
        var map = MapTemplates.Load(ActivityRuns.c_wanjie_map)!;
        var fights = new Game.Locations.WanjiekouTileController()._tileids.Select(id => map._tiles.Single(t => t._tileID == id))
            .Where(t => !string.IsNullOrEmpty(t._enemy)).Take(won);
        return fights.Sum(t => t.GetAddtion(JHTileDataAddition.JHAddType.Reward)?._rewardGold ?? 0f);
    }

    [Theory]
    [MemberData(nameof(RunsBothWays))]
    public void A_strong_party_plays_each_run_to_its_end_gets_what_the_run_pays_and_is_not_let_in_twice_a_day(string run, string story, bool scene)
    {
        Prepare(story, strong: true, scene);
        int escortDistance = 0;
        var r = Play(run);
        Assert.True(r.Entered, r.Note);
        switch (run)
        {
            case "tournament":
                // The duels carry a ratio that grows with the wins, so even a strong party may fall near the top.
                Assert.InRange(r.Reached, 40, 50);
                Assert.Equal(r.Reached == 50 ? RunEnding.WonOut : RunEnding.Lost, r.Ending);
                // The prize: a diamond a win and one more.
                Assert.Equal(r.Reached + 1f, r.Rewards.Diamonds);
                Assert.True(r.Rewards.Techniques > 0);
                break;
            case "tower":
                Assert.Equal((RunEnding.WonOut, 10, 10), (r.Ending, r.Reached, r.Won));
                Assert.Equal(30f, r.Rewards.ShaolinMerit);
                Assert.True(r.Rewards.Materials >= 10, "a floor pays one artifact material at least");
                break;
            case "pit":
                Assert.Equal((RunEnding.WonOut, 50), (r.Ending, r.Reached));
                // Every way down is guarded by a boss group, and each pays a merit.
                Assert.Equal(50f, r.Rewards.PitMerit);
                break;
            case "escort":
                Assert.Equal(RunEnding.WonOut, r.Ending);
                string destination = r.Note.Split(' ')[1];
                escortDistance = World._zoubiaoDis.GetValueOrDefault(ActivityRuns.c_escort_map + "-" + destination, 1);
                // The day's first delivery: contribution, diamonds by distance and a piece more than the
                // distance (a hero helped on the roads walked may add a merit of its own).
                Assert.Equal(5f * escortDistance, r.Rewards.Diamonds);
                Assert.InRange(r.Rewards.EscortMerit, 20f, 20f + ActivityRuns.c_escort_jobs * 2);
                Assert.True(r.Rewards.Equipment >= escortDistance + 1);
                Assert.True(r.Rewards.Gold > 0);
                break;
            default:
                Assert.Contains(r.Ending, new[] { RunEnding.WonOut, RunEnding.Lost });
                Assert.Equal(1, r.Rewards.LulingTokens);
                Assert.True(r.Rewards.Gold >= WanjieFightGold(r.Reached), "the fights won did not pay their gold");
                break;
        }

        var again = Play(run, 2);
        if (run == "escort")
        {
            // Another job the same day is taken, but only the day's first delivery pays merit and diamonds.
            Assert.True(again.Entered, again.Note);
            Assert.Equal(0f, again.Rewards.Diamonds);
            Assert.InRange(again.Rewards.EscortMerit, 0f, ActivityRuns.c_escort_jobs * 2);
        }
        else
        {
            Assert.False(again.Entered, run + " was let in twice: " + again);
            Assert.Equal(new RunRewards(0, 0, 0, 0, 0, 0, 0, 0, 0, 0), again.Rewards);
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_party_with_nothing_but_the_cleared_story_ends_each_run_it_enters_and_is_paid_by_what_it_won(string run, string story)
    {
        Prepare(story, strong: false);
        var r = Play(run);
        if (!r.Entered)
        {
            // Only a lost fight on the way keeps a party out of a run whose story is cleared.
            Assert.True(r.Lost > 0, r.ToString());
            return;
        }
        Assert.Contains(r.Ending, new[] { RunEnding.WonOut, RunEnding.Lost });
        switch (run)
        {
            case "tournament":
                // The prize: a diamond a win and one more, half as much fame.
                Assert.Equal(r.Reached + 1f, r.Rewards.Diamonds);
                Assert.True(r.Rewards.Fame >= (r.Reached + 1) / 2, r.ToString());
                break;
            case "tower":
                Assert.Equal(3f * r.Reached, r.Rewards.ShaolinMerit);
                break;
            case "pit":
                Assert.Equal(r.Won, (int)r.Rewards.PitMerit);
                break;
            case "wanjie":
                Assert.Equal(1, r.Rewards.LulingTokens);
                break;
        }
    }

    [Theory]
    // run, the story before the one that opens it: the run's map is open, its entrance is not
    [InlineData("tournament", "shushan")]
    [InlineData("tower", "shanmen")]
    [InlineData("pit", "changan")]
    [InlineData("escort", "jiangzhou")]
    public void A_run_whose_story_is_not_cleared_turns_the_party_away_with_nothing_taken(string run, string story)
    {
        Prepare(story, strong: true);
        var before = RunRewards.Now();
        var r = Play(run);
        Assert.False(r.Entered, r.ToString());
        Assert.Equal(RunEnding.NotEntered, r.Ending);
        Assert.Equal(before.Diamonds, RunRewards.Now().Diamonds);
        Assert.False(Data.IsDayRewardTile(run switch { "tournament" => "lunjian", "tower" => "leiguang", _ => "longkeng" }, run == "pit" ? 0 : 1));
    }

    [Fact]
    public void A_walk_stops_on_the_tile_whose_fight_starts_on_arrival_instead_of_walking_on_while_it_is_fought()
    {
        // The pit's way down lies behind its boss: a tap on the way down walks onto the boss's tile,
        // whose fight starts with no line before it.
        DataManager.SetSlotIndex(1);
        var fights = new Game.Tests.Support.RecordingBattle();
        Game.Locations.TileBattle.Current = fights;
        var screen = JiangHuTileController.Instance;
        screen.View = new Game.Tests.Support.InstantView();
        World.BeginLongkeng(0);
        Assert.True(screen.Show(JH_TileMap_Manager.c_longkeng_map, 1124));

        screen.OnTileClicked(screen._tileItems.Single(i => i._tileData._tileID == 15));

        Assert.Equal(14, World._currentTile!._tileID);
        Assert.Equal(14, Assert.Single(fights.Stages)._tileData!._tileID);
        Assert.Equal(0, Data.GetLongkengFloor());
        Assert.Empty(screen.Route);
    }
}
