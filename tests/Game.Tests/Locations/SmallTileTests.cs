using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.State;

namespace Game.Tests.Locations;

/// <summary>Chests, teleports, the pit descent, the information seller and the gated boat fight.</summary>
public class SmallTileTests : LocationTest
{
    private const string c_tiles =
        "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]}," +
        "{\"id\":2,\"x\":0,\"y\":1,\"type\":\"宝石绿\"}," +
        "{\"id\":3,\"x\":0,\"y\":2,\"type\":\"宝箱\",\"before\":[\"#fuben_Common_9\"]}," +
        "{\"id\":4,\"x\":0,\"y\":3,\"type\":\"传送\",\"transport\":\"_meiguan\"}," +
        "{\"id\":5,\"x\":0,\"y\":4,\"type\":\"百晓生\"}," +
        "{\"id\":6,\"x\":0,\"y\":5,\"type\":\"成衣铺\"}";

    [Fact]
    public void A_gem_chest_gives_its_colours_five_levels_once_for_good()
    {
        var map = Enter("testmap", c_tiles);
        var chest = Tile<RewardGemTileControl>(map, 2);
        Assert.Equal(1, chest._gemType);
        chest.OnEnter();
        CloseDialogue();
        // Amounts for levels one to five. The same colour's next level lies five enum values on,
        // so level index 2 is GemGreen1 + 10 and must count 5.
        int[] counts = [20, 10, 5, 2, 1];
        for (int level = 0; level < 5; level++)
            Assert.Equal(counts[level], Data.GetMaterialItemCount((MaterialItem.MaterialItemType)((int)MaterialItem.MaterialItemType.GemGreen1 + 5 * level)));
        Read.Clear();
        // A rebuilt map and a new controller leave only the saved mark to stop a second payment;
        // without it the first level would stand at 40.
        Tile<RewardGemTileControl>(Enter("testmap", c_tiles), 2).OnEnter();
        CloseDialogue();
        Assert.Empty(Read);
        Assert.Equal(20, Data.GetMaterialItemCount(MaterialItem.MaterialItemType.GemGreen1));
    }

    [Fact]
    public void A_chest_without_a_bundle_shows_its_lines_once_a_visit_and_never_counts_as_taken()
    {
        var chest = Tile<RewardTileController>(Enter("testmap", c_tiles), 3);
        chest.OnEnter();
        // The second entry comes before the dialogue is closed, so a repeated line would still be
        // collected and break the single-line check.
        chest.OnEnter();
        CloseDialogue();
        Assert.Single(Read);
        Assert.False(Registry.IsOnceRewardTile(3));
    }

    [Theory]
    [InlineData("tournament", "fuben_Trans_2")]
    [InlineData("tower", "fuben_Trans_3")]
    [InlineData("", "")]
    public void A_teleport_refuses_during_a_tournament_or_tower_climb(string run, string key)
    {
        var teleport = Tile<TransTileController>(Enter("testmap", c_tiles), 4);
        // A count of 0 already means a run is under way; -1 is the value for no run.
        if (run == "tournament") Data.SetLunjianCount(0);
        if (run == "tower") Data.SetLeiguangCount(0);
        Assert.Equal(key.Length == 0, teleport.CanEnter());
        // The refusal text must be empty when entry is allowed, so no reason is left over for a
        // tile that can be entered.
        Assert.Equal(key.Length == 0 ? "" : L(key), teleport._cantEnterString);
    }

    [Fact]
    public void Crossing_a_teleport_ends_the_runs_and_clears_the_buffs_without_an_escort()
    {
        var teleport = Tile<TransTileController>(Enter("testmap", c_tiles), 4);
        Data.SetLunjianCount(3);
        JHGlobalBuff.Instance.AddBuff(BuffType.NoYao);
        teleport.OnEnter();
        Assert.Equal(-1, Data.GetLunjianCount());
        Assert.Equal(0f, JHGlobalBuff.Instance.GetBuffValue(BuffType.NoYao));
    }

    [Fact]
    public void The_information_seller_offers_two_options_once_however_often_it_is_set_up()
    {
        var map = Enter("testmap", c_tiles);
        var seller = Tile<BaixiaoshengTileContrller>(map, 5);
        // Tile has already initialised the seller, so this is the second set-up; options that were
        // appended again would make four.
        seller.OnInit(map._tiles.Single(t => t._tileID == 5));
        Assert.Equal(2, seller.GetSelectionCount());
        // Valid indexes are 0 and 1; the neighbours on both sides give null instead of throwing.
        Assert.Null(seller.GetSelection(-1));
        Assert.Null(seller.GetSelection(2));
        Pick(seller, 0);
        Assert.Single(Read);
    }

    [Fact]
    public void The_tailor_hands_out_only_the_items_waiting_there_and_shows_nothing_of_its_own()
    {
        var map = Enter("testmap", c_tiles);
        var tailor = Tile<ChengYiTileController>(map, 6);
        Assert.True(tailor.OnEnter());
        CloseDialogue();
        Assert.Empty(Read);
        Assert.Equal(0, tailor.GetSelectionCount());
        Assert.Null(Prompts.Choices);
        Assert.Empty(Battle.Stages);

        // A piece won here while the bag was full waits on the tile in the save: the next entry gives it.
        var piece = Game.Equipments.EquipmentGenerator.Instance.GeneratorWithStar(10, 2, false, false)!;
        // The drop has to be saved before the next controller is made, because that controller
        // already holds it in _dropItems ahead of OnEnter.
        PendingDrops.Save(PendingDrops.TileKey("testmap", 6), [piece]);
        var again = Tile<ChengYiTileController>(Enter("testmap", c_tiles), 6);
        Assert.Single(again._dropItems);
        Assert.True(again.OnEnter());
        CloseDialogue();
        // The piece comes back through the save, so it is matched by its _indexID and not as the
        // same object.
        Assert.Contains(Data._bagitems_equipment, e => e._indexID == piece._indexID);
        Assert.Empty(again._dropItems);
        // The saved list must be emptied along with the controller's, or the next visit would hand
        // out the piece again.
        Assert.Empty(PendingDrops.Load(PendingDrops.TileKey("testmap", 6)));
        AssertRead(L("fuben_Got_1"));
        Assert.Null(Prompts.Choices);
    }

    /// <summary>
    /// The map name chenjian and the ids 399 and 451 tie these tiles to their trigger rows. The
    /// other four side battles need no tile here, since the test sets their rows directly.
    /// </summary>
    private const string c_chenjian =
        "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]}," +
        "{\"id\":399,\"x\":0,\"y\":1,\"type\":\"沉剑支线\",\"enemy\":\"Enemy_xiaoloulou\"}," +
        "{\"id\":451,\"x\":0,\"y\":2,\"type\":\"巨木舟\",\"enemy\":\"Enemy_xiaoloulou\",\"before\":[\"#fuben_Common_9\"]}";

    [Fact]
    public void The_boat_fights_only_once_all_five_side_battles_are_won()
    {
        var map = Enter("chenjian", c_chenjian);
        var side = Tile<ChenjianSideTileController>(map, 399);
        side._enemys.Add("Enemy_xiaoloulou");
        // The first side battle is won through its own controller, which proves that a win marks
        // row 399 as Done; the others are only set to that state.
        side.OnStageWin(CharIdentity.Enemy);
        CloseDialogue();
        Assert.Equal(TriggerStates.Done, Registry.FindTriggerTile(399)!._state);
        // With 399 this makes four of the five wins. Row 425 is held back so the boat is tested
        // one win short.
        foreach (int id in new[] { 414, 421, 424 }) Registry.SetTriggerTileState(Registry.FindTriggerTile(id)!, TriggerStates.Done);

        var boat = Tile<JuMuZhouTileController>(map, 451);
        Assert.Equal(TileType.None, boat._tileType);
        Read.Clear();
        boat.OnEnter();
        CloseDialogue();
        // Only the tile's own before line is read, and no stage is opened.
        Assert.Single(Read);
        Assert.Empty(Battle.Stages);

        Registry.SetTriggerTileState(Registry.FindTriggerTile(425)!, TriggerStates.Done);
        // The boat is made again after the fifth win, and the new controller comes up as a fight.
        boat = Tile<JuMuZhouTileController>(map, 451);
        Assert.Equal(TileType.Enemy, boat._tileType);
        boat.OnEnter();
        CloseDialogue();
        Assert.Same(boat, Battle.Stages.Single());
        boat.OnStageWin(CharIdentity.Boss);
        CloseDialogue();
        Assert.Equal(TriggerStates.Done, Registry.FindTriggerTile(451)!._state);
        // Once its own row is Done, a newly made boat is no fight any more, so the battle cannot
        // be repeated.
        Assert.Equal(TileType.None, Tile<JuMuZhouTileController>(map, 451)._tileType);
    }
}
