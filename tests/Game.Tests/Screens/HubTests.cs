using Game.Map;
using Game.Platform;
using Game.Screens;
using Game.State;

namespace Game.Tests.Screens;

/// <summary>The world hub as a player enters it: its start, its places and clouds, and the way onto a map.</summary>
public class HubTests : ScreenTest
{
    private static JH_TileMap_Manager Registry => JH_TileMap_Manager.Instance;

    /// <summary>The main scene entered again, which loads the slot again.</summary>
    private MapController Reload()
    {
        Host.Runtime.LoadScene(Game.Platform.SceneRuntime.c_scene_main);
        Host.RunFrames(2);
        return Host.Runtime.FindObjectOfType<MapController>()!;
    }

    private static List<string> ShownPlaces(MapController hub) => hub.MapItems.Where(i => i.IsActive).Select(i => i.feature).ToList();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_place_name_on_the_world_map_keeps_to_its_plate_at_a_readable_size(bool english)
    {
        if (english) Store.SetString(Game.Services.GameLanguage.c_key, Game.Platform.Localization.c_table_en);
        var hub = EnterSlot();
        foreach (var item in hub.MapItems)
        {
            var name = item.mapname;
            string what = name.PlainText + " at " + name.FontSize + ": " + name.Layout.Width + "x" + name.Layout.Height;
            Assert.True(name.FontSize >= MapItem.c_min_size, what);
            Assert.True(name.Layout.Width <= MapItem.c_text_width + 0.01f && name.Layout.Height <= MapItem.c_height - 4, what);
            Assert.False(name.PlainText.Contains('…'), what);
        }
    }

    [Fact]
    public void A_new_slot_shows_wujun_alone_centred_with_clouds_over_every_other_place_and_an_empty_board()
    {
        var hub = EnterSlot();

        Assert.Equal(27, hub.MapItems.Count());
        Assert.Equal(new[] { "wujun" }, ShownPlaces(hub));
        var wujun = hub.GetMapItem("wujun")!;
        Assert.False(wujun.IsClearShown);
        Assert.Equal(MapItem.c_normal_color, wujun.mapname.Color);
        Assert.True(wujun.IsActiveInHierarchy);
        // Centred on wujun as far as the picture's edges let it.
        var expected = new System.Numerics.Vector2(
            MapController.Bound(-wujun.LocalPosition.X, MapController.c_world_width, MapController.c_view_width),
            MapController.Bound(-wujun.LocalPosition.Y, MapController.c_world_height, MapController.c_view_height));
        Assert.Equal(expected, hub._scrollView!.ContentOffset);
        // Wujun's pending guide is marked shown once the hub centred on it.
        Assert.False(Data.NeedShowGuide("wujun"));
        var clouds = CloudsCover.Instance!;
        Assert.Equal(26, clouds._featureCloud.Count);
        Assert.DoesNotContain(clouds._featureCloud, c => c._feature == "wujun");
        Assert.Empty(hub._messageList);
        Assert.False(hub._messagePoint!.IsActive);
        Assert.EndsWith("/main", Host.Audio.CurrentMusic);
    }

    [Fact]
    public void Tapping_wujun_opens_it_at_its_entrance_and_remembers_it_but_not_while_a_map_shows()
    {
        var hub = EnterSlot();

        Tap(hub.GetMapItem("wujun")!);

        Assert.True(JiangHuTileController.Instance.IsShowing);
        Assert.Equal(("wujun", "wujun"), (JiangHuTileController.Instance.MapName, Data.GetLastMapName()));
        Assert.Equal(Registry.FindEntra(Registry._currentTileMap!)!._tileID, Registry._currentTile!._tileID);
        // Under a map the hub's places take no taps.
        hub.OnMapItemClicked("_meiguan");
        Assert.Equal("wujun", JiangHuTileController.Instance.MapName);

        // A map opened on the way shows on the hub when the party comes home.
        Data.UnlockFeature("_meiguan");
        JiangHuTileController.Instance.GoHome();
        Assert.True(hub.GetMapItem("_meiguan")!.IsActive);
        Assert.DoesNotContain(CloudsCover.Instance!._featureCloud, c => c._feature == "_meiguan");
    }

    [Fact]
    public void A_cleared_story_opens_its_map_with_one_tip_and_lifts_its_cloud_after_a_reload()
    {
        EnterSlot();
        Registry.SaveClearStroy("daomen");
        Registry.SaveClearStroy("changan");
        Registry.SaveClearStroy("xueshan");

        var hub = Reload();

        string tip = PlatformServices.Current.Localization.Get(MapController.c_tip_unlock_map) + "沉剑溟渊";
        Assert.Contains(tip, Utils.Instance!._tips);
        Assert.False(Data.IsFeatureLocked("chenjian"));
        // "xueshan" opens "daomen" too, in the order of the unlocks; its map was cleared already.
        Assert.Equal(new[] { "wujun", "daomen", "chenjian" }, ShownPlaces(hub));
        Assert.True(hub.GetMapItem("daomen")!.IsClearShown);
        Assert.Equal(MapItem.c_clear_color, hub.GetMapItem("daomen")!.mapname.Color);
        Assert.DoesNotContain(CloudsCover.Instance!._featureCloud, c => c._feature is "chenjian" or "daomen");
        // The last map opened is the one remembered as reached.
        Assert.Equal("神刀门", DataManager.GetLastReachMapDesc(1));
        Assert.False(Data.GetHeroByIndex(11)!._isLockedForStore);
        Assert.False(Data.GetHeroByIndex(12)!._isLockedForStore);

        Reload();
        Assert.DoesNotContain(tip, Utils.Instance!._tips);
    }

    [Fact]
    public void The_cultivation_reminder_counts_unlocked_heroes_with_an_empty_first_slot()
    {
        var hub = EnterSlot();
        int open = Data._heros.Count(h => !h._isLocked && h._currentWugong_liangongs[0] == null);

        Assert.Equal(open.ToString(), hub._notXiulianCount!.Text);
        Assert.Equal(open > 0, hub._notXiulianPoint!.IsActive);

        // Every hero set to cultivate: the reminder is gone at once, without anything else redrawing the hub.
        Assert.True(open > 0);
        foreach (var hero in Data._heros.Where(h => !h._isLocked)) hero.Liangong(hero._wugongList[0], 0);
        Host.RunFrames(1);
        Assert.False(hub._notXiulianPoint.IsActive);
        Data._heros.First(h => !h._isLocked).Liangong(null, 0);
        Host.RunFrames(1);
        Assert.Equal(("1", true), (hub._notXiulianCount.Text, hub._notXiulianPoint.IsActive));
    }
}
