/*
 * Exercises TestBedController.ClearStoryTo, directly and through the panel's story picker, and
 * reads the result back from the two singletons it changes, JH_TileMap_Manager and DataManager.
 * Each test calls EnterSlot before the command, so the counts it checks start from a new slot.
 * Expected lists are cut from TestBed.StoryOrder by StoryIds and IndexOf, so they follow that
 * table's order instead of repeating it. CanEnter asks a run entrance the way the map screen does,
 * which means it also enters the map.
 */
using Game.DevTools;
using Game.Locations;
using Game.Map;
using Game.Screens;
using Game.State;
using Game.Tests.Screens;

namespace Game.Tests.TestPanel;

/// <summary>The panel's clear-story command: the stories cleared in order up to the chosen one, with what their exits and the hub give.</summary>
public sealed class TestBedStoryTests : ScreenTest
{
    private static JH_TileMap_Manager World => JH_TileMap_Manager.Instance;

    /// <summary>
    /// Take stops at the end of the list, so a count that is too large gives all the ids instead of
    /// throwing.
    /// </summary>
    private static List<string> StoryIds(int count) => TestBed.StoryOrder.Take(count).Select(s => s._storyID).ToList();

    /// <summary>
    /// An id that is not in the order gives -1, so callers that add one get a count of 0.
    /// </summary>
    private static int IndexOf(string story) => TestBed.StoryOrder.ToList().FindIndex(s => s._storyID == story);

    /// <summary>The entry rule of the first tile of that kind on the map, as the map screen asks it.</summary>
    private static bool CanEnter(string mapId, string kind)
    {
        var map = MapTemplates.Load(mapId)!;
        map._mapName = mapId;
        // Asking has a side effect: the world is moved to this map, so call it only where the
        // current map does not matter.
        World.EnterMap(map);
        // First throws when the map has no such tile, so a renamed kind fails the test instead of
        // reading as a closed entrance.
        var tile = map._tiles.First(t => t._type == kind);
        var controller = TileKinds.CreateController(tile._type);
        controller.OnInit(tile);
        return controller.CanEnter();
    }

    [Theory]
    // story chosen -> the run entrances it opens (map, tile kind)
    [InlineData("biaoju", "zhongyuanbiaoju", "镖局")]
    [InlineData("huashan", "huashan", "论剑入口")]
    [InlineData("luoshui", "changan", "龙坑口")]
    [InlineData("shaolin", "shaolinsi", "雷光塔入口")]
    [InlineData("suifeng", "_suifeng", "万劫口")]
    public void Clearing_up_to_a_story_clears_every_story_before_it_in_order_and_opens_its_run(string story, string map, string entrance)
    {
        EnterSlot();
        // The other entrances must be closed beforehand, which shows that the command is what
        // opens them; for these two only the state afterwards is checked.
        if (entrance != "镖局" && entrance != "万劫口") Assert.False(CanEnter(map, entrance));

        Assert.True(TestBedController.ClearStoryTo(TestBed.Instance, story));

        // For huashan, the eighth story, IndexOf gives 7 and n is 8: StoryOrder[7] is the last one
        // cleared and StoryOrder[8] the next to play.
        int n = IndexOf(story) + 1;
        Assert.Equal(StoryIds(n), World._clearStroyNames);
        Assert.Equal(string.Join(",", StoryIds(n)), Store.GetString("Kvr_1_" + JH_TileMap_Manager.c_key_clearstory_list, ""));
        Assert.Equal((int)TestBed.StoryOrder[n - 1]._storyLevel, DataManager.GetMaxStoryLevel());
        // Each exit opened the next map, as the player's win there would.
        Assert.False(DataManager.Instance.IsFeatureLocked(map));
        // Index n is the story after the chosen one, so a row here cannot use the last story of
        // the order.
        Assert.False(DataManager.Instance.IsFeatureLocked(TestBed.StoryOrder[n]._mapID));
        Assert.True(CanEnter(map, entrance));
    }

    [Fact]
    public void The_command_pays_each_exit_once_gives_the_shop_heroes_and_changes_nothing_when_given_again()
    {
        EnterSlot();
        var data = DataManager.Instance;
        var bed = TestBed.Instance;
        float gold = data.GetGold(), fame = data.GetShengWang();

        TestBedController.ClearStoryTo(bed, "changan");
        Assert.False(data.GetHeroByIndex(11)!._isLockedForStore);
        Assert.True(data.GetHeroByIndex(12)!._isLockedForStore);
        Assert.True(data.GetGold() > gold && data.GetShengWang() > fame, "the exits paid nothing");
        // Taken after the first payment; the tuple compares by value, so any second payment or
        // extra equipment shows up below.
        var once = (data.GetGold(), data.GetShengWang(), data._bagitems_equipment.Count);

        TestBedController.ClearStoryTo(bed, "changan");
        // wujun comes before changan, so this asks for a point already passed: nothing may be
        // paid, and the list must not shrink back to it.
        TestBedController.ClearStoryTo(bed, "wujun");
        Assert.Equal(once, (data.GetGold(), data.GetShengWang(), data._bagitems_equipment.Count));
        Assert.Equal(StoryIds(IndexOf("changan") + 1), World._clearStroyNames);

        TestBedController.ClearStoryTo(bed, "xueshan");
        Assert.False(data.GetHeroByIndex(12)!._isLockedForStore);
        Assert.False(data.IsFeatureLocked("daomen"));
    }

    [Fact]
    public void An_unknown_story_is_refused_and_changes_nothing()
    {
        EnterSlot();
        Assert.False(TestBedController.ClearStoryTo(TestBed.Instance, "nowhere"));
        Assert.Empty(World._clearStroyNames);
        // One place is open in a new slot; the picker test below reaches nine after eight stories.
        Assert.Equal(1, MapController.OpenPlaceCount());
    }

    [Fact]
    public void The_map_the_party_stands_on_stays_current_with_the_tiles_cleared_on_this_visit()
    {
        EnterSlot();
        Assert.True(JiangHuTileController.Instance.Show("wujun"));
        World.ClearTile("35");
        var map = World._currentTileMap;

        TestBedController.ClearStoryTo(TestBed.Instance, "meiguan");

        // Compared by reference: reloading a map of the same name would fail here, and could lose
        // the tile cleared before the command.
        Assert.Same(map, World._currentTileMap);
        Assert.True(World.IsClearTile("35"));
    }

    [Theory]
    [InlineData(Game.Platform.Localization.c_table_zh)]
    [InlineData(Game.Platform.Localization.c_table_en)]
    public void The_panel_lists_every_story_in_order_and_a_tap_clears_up_to_it(string language)
    {
        Game.Services.GameLanguage.Set(language);
        var hub = EnterSlot();
        var panel = TestBedController.Instance!;
        panel.Show();
        var picker = Descendant<Game.Platform.Widget>(panel.Root, "story_picker");
        Assert.False(picker.IsActiveInHierarchy);

        Tap(panel.Root, "ClearStoryTo");
        Assert.True(picker.IsActiveInHierarchy);
        var buttons = picker.Children.OfType<Game.Platform.Button>().Where(b => b.Name.StartsWith("story_")).ToList();
        Assert.Equal(TestBed.StoryOrder.Select(s => "story_" + s._storyID), buttons.Select(b => b.Name));
        // The caption's laid-out text must leave 8 units of the button's width free, in both
        // languages.
        Assert.All(buttons, b => Assert.True(b.Caption!.Layout.Width <= b.Width - 8, b.Name + "'s caption spills out"));
        // Captions count from 1 while the list counts from 0, so index 8 reads "9. ".
        Assert.Equal("9. " + TestBed.StoryOrder[8]._storyDesc, buttons[8].Caption!.Text);

        Tap(picker, "story_huashan");

        Assert.False(picker.IsActiveInHierarchy);
        Assert.Equal(StoryIds(8), World._clearStroyNames);
        Assert.Contains("8/" + TestBed.StoryOrder.Count, panel.InfoText);
        // The one place open at the start plus one for each of the eight stories cleared.
        Assert.Equal(9, MapController.OpenPlaceCount());
        Assert.NotNull(hub);
    }
}
