/*
 * Checks how map progress is written to the save store and read back: spot states, cleared
 * stories, and the lists of reached, once-rewarded and cleared tiles. Entering a map makes it the
 * current one, and the registry's tile list calls then work on that map's lists, so a map is
 * entered before its lists are touched. Restart, then SetSlotIndex, then a first read of
 * DataManager.Instance loads the slot again, which separates what was saved from what was only in
 * memory.
 */
using System.Text;
using Game.Map;
using Game.State;

namespace Game.Tests.Map;

public class WorldProgressTests : MapTestBase
{
    /// <summary>
    /// Single fails when no spot, or more than one, has the key, so each read also proves the key
    /// unique.
    /// </summary>
    private static int State(string key) => Registry._allTriggerTiles.Single(t => t._tileStr == key)._state;

    /// <summary>
    /// A state must be a whole number: an empty one and 1.5 both leave the spot at 0. In the second
    /// row luoshuibang42#x is dropped, yet the later luoshuibang42#1 for the same spot still
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("wujun178#3,luoshuibang42#1", 3, 1)]
    // Damaged entries (an imported save) are skipped; the good ones still load.
    [InlineData("wujun178#3,wujun24,wujun24#1#2,luoshuibang42#x,luoshuibang42#1,nowhere7#2", 3, 1)]
    [InlineData("wujun178#,luoshuibang42#1.5", 0, 0)]
    [InlineData("", 0, 0)]
    public void Trigger_states_load_entry_by_entry_and_skip_bad_ones(string saved, int wujun178, int luoshui42)
    {
        Store.SetString("Kvr_1_JH_trigger_list", saved);
        Registry.LoadTriggerTileStates();
        Assert.Equal((wujun178, luoshui42, 0), (State("wujun178"), State("luoshuibang42"), State("wujun24")));
    }

    [Fact]
    public void A_state_change_saves_all_47_spots_in_registry_order_and_survives_a_restart()
    {
        Enter("chenjian", "{\"id\":451,\"x\":0,\"y\":0}");
        var boat = Registry.FindTriggerTile(451);
        Assert.Equal("巨木舟", boat!._tileName);
        Registry.SetTriggerTileState(boat, 3);
        var entries = Raw("JH_trigger_list").Split(',');
        Assert.Equal(47, entries.Length);
        Assert.Equal("wujun178#0", entries[0]);
        Assert.Equal("chenjian451#3", entries[^1]);

        // The same id on another map finds nothing, so the lookup depends on the current map as
        // well as on the id.
        Enter("wujun", "{\"id\":451,\"x\":0,\"y\":0}");
        Assert.Null(Registry.FindTriggerTile(451));

        Restart();
        DataManager.SetSlotIndex(1);
        _ = DataManager.Instance;
        Assert.Equal(3, State("chenjian451"));
        Assert.Empty(Registry.GetCanBuyTriggerTiles());
    }

    [Theory]
    [InlineData(500, 7000)]
    [InlineData(8000, 8000)]
    public void Clearing_a_story_raises_the_highest_story_level_but_never_lowers_it(int before, int after)
    {
        // Clearing shuyuan is worth level 7000: 500 rises to it, 8000 stays. The second save must
        // not list the story twice.
        DataManager.SetMaxStoryLevel(before);
        Registry.SaveClearStroy("shuyuan");
        Registry.SaveClearStroy("shuyuan");
        Assert.Equal(after, DataManager.GetMaxStoryLevel());
        Assert.Equal("shuyuan", Raw("JH_clearstory_list"));
        Assert.True(Registry.IsClearMap("changan"));
        Assert.False(Registry.IsClearStory("changan"));
    }

    [Fact]
    public void Per_map_lists_live_under_their_map_key_and_tiles_cleared_last_only_one_visit()
    {
        var wujun = Enter("wujun", "{\"id\":5,\"x\":0,\"y\":0}");
        Registry.SaveOnceRewardTile(5);
        Registry.SaveOnceRewardTile(12);
        Registry.SaveOnceRewardTile(5);
        Assert.Equal("5,12", Raw("JH_oncerewardtile_listwujun"));
        Registry.RemoveOnceRewardTile(5);
        Assert.Equal("12", Raw("JH_oncerewardtile_listwujun"));
        Registry.RemoveOnceRewardTile(12);
        // Removing the last id leaves an empty text under the key, not an absent key.
        Assert.Equal("", Raw("JH_oncerewardtile_listwujun"));
        Registry.SaveReachedTile(7);
        Registry.ClearTile("17");
        Assert.True(Registry.IsClearTile("17"));

        Enter("_meiguan", "{\"id\":1,\"x\":0,\"y\":0}");
        Assert.False(Registry.IsReachedTile(7));
        Registry.SaveReachedTile(3);
        Assert.Equal("3", Raw("JH_reachedtile_list_meiguan"));

        // Going back to wujun brings its reached tile 7 back from the saved list, while the
        // cleared tile 17 is forgotten.
        Registry.EnterMap(wujun);
        Assert.True(Registry.IsReachedTile(7));
        Assert.False(Registry.IsClearTile("17"));
    }

    [Fact]
    public void A_damaged_tile_list_loads_its_good_ids_and_the_slot_still_loads()
    {
        // Only 3 and 7 read as whole numbers; the letter, the empty entry and 2.5 are dropped.
        Store.SetString("Kvr_1_JH_reachedtile_listwujun", "3,x,,7,2.5");
        Store.SetString("Kvr_1_JH_trigger_list", "junk,wujun178#zz");
        Restart();
        DataManager.SetSlotIndex(1);
        Assert.True(DataManager.Instance._init);
        Enter("wujun", "{\"id\":3,\"x\":0,\"y\":0}");
        Assert.Equal(new[] { 3, 7 }, Registry._reachedTile);
    }

    [Fact]
    public void Map_progress_keys_go_with_the_slot_through_export_and_deletion()
    {
        Enter("z_longkeng", "{\"id\":301,\"x\":0,\"y\":0}");
        Registry.SaveReachedTile(301);
        Enter("_yulong", "{\"id\":186,\"x\":0,\"y\":0}");
        Registry.SaveOnceRewardTile(186);
        Registry.SaveClearStroy("yulong");
        // No spot changed state here, so the trigger list has to be saved by hand to appear in the
        // export.
        Registry.SaveTriggerTileStates();
        DataManager.SetUUID("account-1");
        DataManager.SetSaveCloudToken("account-1");
        var text = new StringBuilder();
        Assert.True(DataManager.LocalAllSave(text));
        foreach (var key in new[] { "JH_reachedtile_listz_longkeng", "JH_oncerewardtile_list_yulong", "JH_clearstory_list", "JH_trigger_list" })
            Assert.Contains("Kvr_1_" + key + "^", text.ToString());

        // The slot is emptied before the restore, so whatever is found afterwards must come from
        // the exported text.
        DataManager.DeleteSlot(1);
        Assert.Equal("<absent>", Raw("JH_reachedtile_listz_longkeng"));
        Assert.Equal("<absent>", Raw("JH_clearstory_list"));

        Assert.True(DataManager.RestoreAllSave(text.ToString()));
        Restart();
        DataManager.SetSlotIndex(1);
        _ = DataManager.Instance;
        Assert.True(Registry.IsClearStory("yulong"));
        Enter("z_longkeng", "{\"id\":301,\"x\":0,\"y\":0}");
        Assert.True(Registry.IsReachedTile(301));
    }
}
