using Game.Battle.Screen;
using Game.Map;
using Game.Screens;
using Game.Tests.Screens;

namespace Game.Tests.Map;

/// <summary>
/// A tap on a far tile walks the route in the window: tiles that only greet are passed without a
/// word, and the walk stops on the first tile that starts something, a fight above all.
/// </summary>
public class RouteStopTests : TileMapScreenTest
{
    private static JiangHuTileController Rules => JiangHuTileController.Instance;
    private static int CurrentTile => JH_TileMap_Manager.Instance._currentTile!._tileID;

    // Onto the map on that tile, its lines read, with fast moves on.
    private void OpenOn(string map, int tile)
    {
        EnterSlot();
        Data.SetIs2Move(true);
        Assert.True(Rules.Show(map, tile));
        Host.RunFrames(2);
        ReadDialogue();
        if (Offers.IsShowing) Tap(Offers.Root, "close");
        Host.RunFrames(2);
    }

    [Fact]
    public void A_fast_walk_through_an_unfought_fight_opens_the_battle_there_and_nothing_over_it()
    {
        // Gaibang hall: from Pingjiang Street towards the pond and the meditation room beyond, the
        // way leads through the unfought temple square, whose fight has no line before it.
        OpenOn("gaibangzongduo", 5);
        Walk(43);

        Assert.Equal(8, CurrentTile);
        Assert.True(BattleScreen.Instance!.IsShowing);
        Assert.False(Box.IsShowing);
        Assert.False(Offers.IsShowing);
        Assert.Empty(Rules.Route);
    }

    [Fact]
    public void A_walk_from_the_inn_to_the_shop_stops_at_the_fight_between_and_the_won_tile_shows_as_fought()
    {
        OpenOn("wujun", 177);
        Assert.Equal(JiangHuTileScreen.c_tile_enemy, Screen.TileButton(70)!.NormalColor);
        Walk(91);
        Assert.Equal(70, CurrentTile);
        Assert.Empty(Rules.Route);
        ReadDialogue();

        var fight = BattleScreen.Instance!;
        var battle = Game.Battle.BattleController.Instance;
        Assert.True(fight.IsShowing);
        Assert.False(Offers.IsShowing);
        for (int i = 0; i < 60_000 && battle.IsShowing; i++)
        {
            if (fight.BarVisible) Tap(fight.SkillButton(0));
            else Host.RunFrames(1);
        }
        Assert.Equal(Game.Battle.BattleResult.Win, battle.Result);
        Host.RunFrames(1);
        Tap(fight.Root, "continue");
        ReadDialogue();
        Host.RunFrames(2);
        // Still on the fought tile, and the shop has not opened behind the battle.
        Assert.Equal(70, CurrentTile);
        Assert.False(Offers.IsShowing);

        Walk(91);
        Assert.Equal(91, CurrentTile);
        Assert.Equal(JiangHuTileScreen.c_tile_normal, Screen.TileButton(70)!.NormalColor);
    }

    [Fact]
    public void A_shop_and_a_story_spot_on_the_way_say_nothing_and_greet_only_a_party_that_stops_there()
    {
        // Chang'an: East Market -> Songhe Tower, Upper Floor (a scene the party cannot pass yet) -> the inn.
        OpenOn("changan", 7);
        Walk(11);
        Assert.Equal(11, CurrentTile);
        var greeting = ReadDialogue();
        Assert.Single(greeting);
        Assert.True(Offers.IsShowing);
        Tap(Offers.Root, "close");

        // Stopping on the upper floor plays its scene.
        Walk(370);
        Assert.Equal(370, CurrentTile);
        Assert.True(ReadDialogue().Count >= 2);

        // Wujun: from the bounty office past the medicine shop to the road beyond.
        Rules.GoHome(false);
        Assert.True(Rules.Show("wujun", 152));
        Host.RunFrames(2);
        ReadDialogue();
        if (Offers.IsShowing) Tap(Offers.Root, "close");
        Walk(259);
        Assert.Equal(259, CurrentTile);
        Assert.False(Box.IsShowing);
        Assert.False(Offers.IsShowing);
        // The shop greets a party that stops there.
        Walk(91);
        Assert.True(Box.IsShowing);
    }
}
