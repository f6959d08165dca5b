using Game.Map;
using Game.Platform;
using Game.Tests.Screens;

namespace Game.Tests.Map;

/// <summary>The tile-map screen's bars and fast-move switch never cover a tile: the map is seen below and above them.</summary>
public class TileMapViewTests : ScreenTest
{
    private static JiangHuTileScreen Screen => JiangHuTileScreen.Instance!;

    private static Bounds CanvasRect(Widget w) => w.CanvasBounds(w.LocalRect);

    private static bool Overlap(Bounds a, Bounds b) => !a.Intersect(b).IsEmpty;

    private void CheckNoTileUnderTheControls()
    {
        var view = Screen.MapViewArea;
        var controls = new[] { "top_bar", "title", "leave", "map", "team", "bag", "fast_move", "bottom_bar" }
            .Select(n => (n, Rect: CanvasRect(Descendant<Widget>(Screen.Root, n)))).ToList();
        var current = Game.Map.JH_TileMap_Manager.Instance._currentTile!;
        foreach (var item in JiangHuTileController.Instance._tileItems)
        {
            var button = Screen.TileButton(item._tileData._tileID)!;
            if (!button.IsActiveInHierarchy) continue;
            var seen = CanvasRect(button).Intersect(view);
            foreach (var (name, rect) in controls)
                Assert.False(!seen.IsEmpty && Overlap(seen, rect), item._tileData + " is seen under " + name);
            // Every tile two steps around the party is wholly in view.
            var d = item._tileData;
            if (Math.Abs(d._positionX - current._positionX) <= 2 && Math.Abs(d._positionY - current._positionY) <= 2)
                Assert.Equal(CanvasRect(button), seen);
        }
        // A tap on a control reaches the control, never a tile hidden behind it.
        foreach (var (name, rect) in controls)
            for (float x = rect.MinX + 2; x < rect.MaxX; x += 40)
            {
                var hit = UiRoot.HitTest(Host.Runtime, new System.Numerics.Vector2(x, rect.CenterY));
                Assert.False(hit?.Name.StartsWith("tile_", StringComparison.Ordinal) ?? false, "a tap on " + name + " reaches " + hit?.Name);
            }
    }

    /// <summary>The map's picture is drawn in its own light colours, not darkened under the tiles.</summary>
    [Fact]
    public void The_map_picture_is_shown_in_its_own_colours()
    {
        var main = EnterSlot();
        OpenWujun(main);
        var back = Descendant<Sprite>(Screen.Root, "map_back");
        Assert.NotNull(back.Texture);
        Assert.Equal(UiColor.White, back.Color);
    }

    /// <summary>However many map buffs the party carries, their icons sit in one row clear of the tiles and the bars.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(40)]
    public void The_map_buffs_sit_clear_of_the_tiles_the_bars_and_the_switch(int count)
    {
        var main = EnterSlot();
        OpenWujun(main);
        // Kept side by side as they are, not merged by kind: the row is what is tested.
        for (int i = 0; i < count; i++) Game.Characters.JHGlobalBuff.Instance._buffs.Add(new Game.Characters.GlobalBuff(Game.Characters.BuffType.Luck));
        JiangHuTileController.Instance.RefreshAll();
        var view = Screen.MapViewArea;
        var controls = new[] { "top_bar", "leave", "map", "team", "bag", "fast_move" }
            .Select(n => (n, Rect: CanvasRect(Descendant<Widget>(Screen.Root, n)))).ToList();
        var icons = Enumerable.Range(0, count).Select(i => CanvasRect(Descendant<Widget>(Screen.Root, "buff_" + i).Parent!)).ToList();
        Assert.Equal(count, icons.Count);
        foreach (var icon in icons)
        {
            Assert.False(Overlap(icon, view), "a buff icon " + icon + " hangs over the map's view " + view);
            foreach (var (name, rect) in controls) Assert.False(Overlap(icon, rect), "a buff icon is under " + name);
            Assert.True(icon.MinX >= 0 && icon.MaxX <= Widget.c_design_width, "a buff icon is off the screen");
        }
    }

    [Fact]
    public void Walking_wujun_no_tile_is_seen_or_tapped_under_the_bars_and_the_fast_move_switch()
    {
        var main = EnterSlot();
        OpenWujun(main);
        Assert.True(Screen.IsShowing);
        CheckNoTileUnderTheControls();
        Tap(Screen.TileButton(2)!);
        Host.RunFrames(30);
        Assert.Equal(2, Game.Map.JH_TileMap_Manager.Instance._currentTile!._tileID);
        CheckNoTileUnderTheControls();
        // The current tile sits in the middle of the view.
        var tile = CanvasRect(Screen.TileButton(2)!);
        var view = Screen.MapViewArea;
        Assert.Equal(view.CenterY, tile.CenterY, 0.5f);
        Assert.Equal(view.CenterX, tile.CenterX, 0.5f);
    }
}
