/*
 * Drives CommonTileController through entry, victory, defeat and escape without a real battle.
 * Entering shows the opening lines, reading them hands the tile to the recording battle, and the
 * test then reports the outcome by calling OnStageWin, OnStageLoss or OnStageEscape. Closing lines
 * and the return home wait in the dialogue queue, so CloseDialogue has to come before checks on
 * them. Tests that skip OnEnter add an enemy by hand when the outcome needs one.
 */
using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.State;

namespace Game.Tests.Locations;

/// <summary>The road of one ordinary fight on a fake map: the lines, the battle, the result and what it leaves in the save.</summary>
public class OrdinaryFightTests : LocationTest
{
    /// <summary>
    /// Tile 2 has two enemies, lines before and after, and a bundle of 50 gold. Tile 3 is an exit
    /// belonging to a story. Tiles 4 and 5 hold six names and an empty middle name, for the limits
    /// on the enemy list.
    /// </summary>
    private const string c_tiles =
        "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"],\"links\":[2]}," +
        "{\"id\":2,\"x\":0,\"y\":1,\"story\":\"wujun\",\"enemy\":\"Enemy_xiaoloulou,Enemy_xiaoloulou\"," +
        "\"before\":[\"#fuben_Common_9\"],\"after\":[\"#fuben_Common_13\"],\"reward\":{\"rewardGold\":50}}," +
        "{\"id\":3,\"x\":0,\"y\":2,\"story\":\"wujun\",\"enemy\":\"Enemy_xiaoloulou\",\"flags\":[\"exit\"]}," +
        "{\"id\":4,\"x\":1,\"y\":2,\"enemy\":\"a,b,c,d,e,f\"}," +
        "{\"id\":5,\"x\":1,\"y\":3,\"enemy\":\"a,,b\"}";

    [Fact]
    public void A_won_fight_shows_its_lines_then_pays_gold_a_drop_and_the_bundle_which_stay_in_the_bag_after_a_restart()
    {
        var map = Enter("testmap", c_tiles);
        var tile = Tile<CommonTileController>(map, 2);
        Assert.Equal(TileType.Enemy, tile._tileType);

        Assert.True(tile.OnEnter());
        // The battle must not open while the opening lines are unread; closing them is what stages
        // it.
        Assert.Empty(Battle.Stages);
        CloseDialogue();
        AssertRead(L("fuben_Common_9"));
        Assert.Same(tile, Battle.Stages.Single());
        Assert.Equal(["Enemy_xiaoloulou", "Enemy_xiaoloulou"], tile._enemys);

        float gold = Data.GetGold();
        Host.Random.Enqueue(0); // the equipment roll: a drop
        tile.OnStageWin(CharIdentity.Enemy);
        CloseDialogue();

        // The fight pays per enemy, hence the factor 2. The bundle's 50 is added on top: at 30 per
        // enemy the gain would be 60 + 50 = 110.
        float battleGold = EconomicSystem.GetEnemyGold(tile._level) * 2;
        Assert.Equal(gold + battleGold + 50, Data.GetGold(), 2);
        AssertRead(L("fuben_Common_13"));
        AssertRead(L("fuben_Got_6"));
        Assert.True(Registry.IsClearTile("2"));
        Assert.True(Registry.IsOnceRewardTile(2));
        // A cleared tile loses its enemy type, so it no longer counts as a fight.
        Assert.Equal(TileType.None, tile._tileType);
        var piece = Assert.Single(Data._bagitems_equipment);

        // The slot is selected again after the restart, and the piece is looked up by its index id
        // because the loaded object is a different one.
        Restart();
        DataManager.SetSlotIndex(1);
        Assert.Contains(DataManager.Instance._bagitems_equipment, e => e._indexID == piece._indexID);
    }

    [Fact]
    public void A_second_win_on_the_tile_pays_no_bundle_again()
    {
        var map = Enter("testmap", c_tiles);
        var tile = Tile<CommonTileController>(map, 2);
        // OnEnter has not run here, so the list needs an enemy before the win is reported.
        tile._enemys.Add("Enemy_xiaoloulou");
        tile.OnStageWin(CharIdentity.Enemy);
        CloseDialogue();
        Read.Clear();
        float gold = Data.GetGold();
        Host.Random.Enqueue(99);
        Tile<CommonTileController>(Enter("testmap", c_tiles), 2).OnStageWin(CharIdentity.Enemy);
        CloseDialogue();
        // A second win may still pay for the fight itself, so the gain is not required to be zero;
        // staying under 50 shows that the bundle was left out.
        Assert.True(Data.GetGold() - gold < 50);
    }

    /// <summary>
    /// Runs in both languages because the last line is put together from a translated sentence and
    /// the story's translated name.
    /// </summary>
    [Theory]
    [InlineData(Game.Platform.Localization.c_table_zh)]
    [InlineData(Game.Platform.Localization.c_table_en)]
    public void Winning_the_exit_of_an_uncleared_story_saves_the_story_says_so_last_and_closes_the_map(string language)
    {
        Game.Services.GameLanguage.Set(language);
        var map = Enter("testmap", c_tiles);
        bool home = false;
        JiangHuTileController.Instance.WentHome += () => home = true;
        var tile = Tile<CommonTileController>(map, 3);
        tile._enemys.Add("Enemy_xiaoloulou");
        tile.OnStageWin(CharIdentity.Enemy);
        // The map must stay open until the closing lines have been read.
        Assert.False(home);
        CloseDialogue();
        Assert.True(home);
        Assert.True(Registry.IsClearStory("wujun"));
        // After the exit's lines and rewards, the last line says which story is cleared.
        string story = Registry.GetStoryDesc("wujun");
        // An empty name would make the Contains check below pass on any line.
        Assert.NotEqual("", story);
        Assert.Equal(ChatEvent.c_color_tag + string.Format(L(BaseTileController.c_story_cleared), story), Read[^1]);
        Assert.Contains(story, Read[^1]);
    }

    [Fact]
    public void A_loss_without_Lose_lines_shows_the_defeat_line_and_what_the_stay_loses_then_goes_home()
    {
        var map = Enter("testmap", c_tiles);
        bool home = false;
        JiangHuTileController.Instance.WentHome += () => home = true;
        Tile<CommonTileController>(map, 2).OnStageLoss(0.5f, 0.5f);
        CloseDialogue();
        // Compares the complete list, so the order counts and no further line may appear.
        Assert.Equal(new[] { ChatEvent.c_color_tag + L("fuben_Base_12"), ChatEvent.c_color_tag + L("ui_map_loss") }, Read);
        Assert.True(home);
    }

    /// <summary>
    /// Each gate is written as a name, a # and a number. The pass decides which loss line comes
    /// last.
    /// </summary>
    [Theory]
    [InlineData("万劫令#0", "ui_map_loss_wanjie")] // the Wanjie valley: the trip ends, the token stays
    [InlineData("声望#10", "ui_map_loss")]         // another gate: the visit's progress starts over
    public void A_loss_on_a_gated_tile_says_what_that_tile_loses(string pass, string lossKey)
    {
        var map = Enter("testmap", "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"],\"links\":[2]},"
            + "{\"id\":2,\"x\":0,\"y\":1,\"canpass\":\"" + pass + "\",\"enemy\":\"Enemy_xiaoloulou\"}");
        Tile<CommonTileController>(map, 2).OnStageLoss(0.5f, 0.5f);
        CloseDialogue();
        Assert.Equal(ChatEvent.c_color_tag + L(lossKey), Read[^1]);
        // If both keys had the same text, the two rows could not tell the cases apart.
        Assert.NotEqual(L("ui_map_loss"), L("ui_map_loss_wanjie"));
    }

    /// <summary>
    /// The thief takes 10 of 1000 and leaves 990; from an empty purse he takes 0 and the gold does
    /// not go negative.
    /// </summary>
    [Theory]
    [InlineData(false, 1000f, 1000f, 0f)]
    [InlineData(true, 1000f, 990f, 10f)]
    [InlineData(true, 0f, 0f, 0f)]
    public void An_escape_steps_back_except_from_the_thief_who_takes_a_hundredth_of_the_gold(bool thief, float gold, float goldAfter, float stolen)
    {
        var map = Enter("testmap", c_tiles);
        Data.AddGold(gold);
        var tile = EnterTile<CommonTileController>(map, 2);
        // Added after entry, when the tile has already filled its enemy list.
        if (thief) tile._enemys.Add(BaseTileController.c_thief);
        tile.OnStageEscape();
        CloseDialogue();
        Assert.Equal(goldAfter, Data.GetGold(), 2);
        Assert.Equal(stolen, Data.GetDaoShengGold(), 2);
        // An ordinary escape clears the entered mark, so the tile can be entered again; with the
        // thief the mark stays set.
        Assert.Equal(!thief, !tile._hasEnter);
        if (!thief) AssertRead(L("fuben_Base_10"));
    }

    /// <summary>
    /// Six names are cut to the first five, and the gap in "a,,b" stays as an empty string so that
    /// b keeps the third place.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { "a", "b", "c", "d", "e" })]
    [InlineData(5, new[] { "a", "", "b" })]
    public void A_fight_takes_at_most_five_enemies_and_keeps_empty_places(int tileId, string[] expected)
    {
        var map = Enter("testmap", c_tiles);
        var tile = Tile<CommonTileController>(map, tileId);
        tile.OnEnter();
        Assert.Equal(expected, tile._enemys);
    }
}
