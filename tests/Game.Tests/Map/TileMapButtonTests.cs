using Game.Map;
using Game.Platform;

namespace Game.Tests.Map;

/// <summary>
/// The tile buttons follow the view: a tile gets its button when it first comes near it, and a
/// jump to another map hands the buttons over to that map's tiles. Wherever the party is, a tap on
/// a tile in view reaches that tile's own button.
/// </summary>
public class TileMapButtonTests : TileMapScreenTest
{
    private static JiangHuTileController Rules => JiangHuTileController.Instance;

    private static Widget Container => Descendant<Widget>(Screen.Root, "move_container");

    private static List<Button> TileButtonsMade => Container.Children.OfType<Button>().ToList();

    /// <summary>
    /// Every tile whose middle is in the map's view has its own button there (named for it, with its
    /// name, green only for the party's tile), and every button shown stands where its tile of this
    /// map stands.
    /// </summary>
    private void EveryTileInViewHasItsOwnButton()
    {
        var view = Screen.MapViewArea;
        var party = JH_TileMap_Manager.Instance._currentTile;
        int seen = 0;
        foreach (var item in Rules._tileItems)
        {
            var middle = Container.ToCanvas(Rules.CalTilePosition(item._tileData));
            if (!view.Contains(middle.X, middle.Y)) continue;
            var button = UiRoot.HitTest(Host.Runtime, middle)?.FindInParents<Button>();
            Assert.Equal("tile_" + item._tileData._tileID, button?.Name);
            Assert.Equal(item.NameText, button!.Caption!.PlainText);
            Assert.Equal(item._tileData == party, button.NormalColor == JiangHuTileScreen.c_tile_current);
            seen++;
        }
        Assert.True(seen > 1, "no tile seen in the view");
        foreach (var button in TileButtonsMade.Where(b => b.IsActive))
            Assert.Contains(Rules._tileItems, i => button.Name == "tile_" + i._tileData._tileID && button.LocalPosition == Rules.CalTilePosition(i._tileData));
    }

    // A tile that opens nothing over the map when the party comes: no kind, no fight, no lines, no entry rule.
    private static bool Plain(JHTileData tile)
        => tile._type == null && string.IsNullOrEmpty(tile._enemy) && tile._additions.Count == 0 && string.IsNullOrEmpty(tile._canpass);

    private void OpenHuashan()
    {
        EnterSlot();
        Assert.True(Rules.Show("huashan"));
        ReadDialogue();
    }

    [Fact]
    public void A_map_larger_than_the_view_has_buttons_for_the_tiles_near_it_and_a_far_tile_gets_its_own_when_the_party_comes_near()
    {
        var main = EnterSlot();
        Tap(main.Ui!.Canvas, "place_wujun");
        ReadDialogue();
        Assert.InRange(TileButtonsMade.Count, 1, Rules._tileItems.Count - 1);
        EveryTileInViewHasItsOwnButton();

        // The far end of the map, which had no button when the map opened: the party jumps there,
        // then steps a row on, which brings the row beyond into view.
        var entry = JH_TileMap_Manager.Instance._currentTile!;
        var far = Rules._tileItems.Select(i => i._tileData).Where(t => Plain(t) && t._linkTiles.Any(l => Plain(l) && l._positionY != t._positionY))
            .MaxBy(t => Math.Abs(t._positionY - entry._positionY))!;
        Rules.TransTile(far._tileID);
        ReadDialogue();
        EveryTileInViewHasItsOwnButton();
        var next = far._linkTiles.First(l => Plain(l) && l._positionY != far._positionY);
        Tap(Screen.TileButton(next._tileID)!);
        // Near the end of the move: the tiles that came into view on the way show theirs already.
        Host.RunFrames(12);
        Assert.True(Rules._movingTiles);
        EveryTileInViewHasItsOwnButton();
        Host.RunFrames(30);
        ReadDialogue();
        Assert.Equal(next, JH_TileMap_Manager.Instance._currentTile);
        EveryTileInViewHasItsOwnButton();
    }

    [Fact]
    public void A_jump_to_another_map_and_back_hands_the_buttons_over_to_the_tiles_of_the_map_arrived_on()
    {
        OpenHuashan();
        Assert.True(Rules.TransMapTile("wujun", 1));
        ReadDialogue();
        Assert.Equal("wujun", Rules.MapName);
        EveryTileInViewHasItsOwnButton();

        Assert.True(Rules.TransMapTile("huashan", 1));
        ReadDialogue();
        EveryTileInViewHasItsOwnButton();
        // A button of the map left is never taken for a tile of this one: each tile has one button.
        Assert.Equal(TileButtonsMade.Where(b => b.IsActive).Count(), TileButtonsMade.Where(b => b.IsActive).Select(b => b.Name).Distinct().Count());
    }
}
