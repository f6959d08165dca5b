using Game.Characters;
using Game.Locations;
using Game.Map;
using Game.Screens;
using Game.State;

namespace Game.Tests.Locations;

/// <summary>Whole runs of the escort, the tournament and the tower from their tiles, with the battles' results given by hand.</summary>
public class ActivityTileTests : ActivityTest
{
    // ---- escort -------------------------------------------------------------------------------

    [Theory]
    // fame, distance, first of the day -> gold
    [InlineData(100f, 1, false, 700f)]
    [InlineData(100f, 1, true, 2800f)]
    [InlineData(100f, 3, false, 3637.3f)]
    [InlineData(100f, 3, true, 14549.2f)]
    [InlineData(100f, 5, false, 7826.2f)]
    [InlineData(0f, 1, false, 250f)] // fame counts as at least 1
    public void A_delivery_pays_gold_by_fame_and_distance(float fame, int distance, bool first, float gold)
        => Assert.Equal(gold, JiebiaoTileController.DeliveryGold(fame, distance, first), 0);

    [Fact]
    public void An_escort_is_taken_at_the_agency_and_paid_at_its_destination_first_in_full_then_reduced()
    {
        foreach (var story in new[] { "wujun", BiaojuTileController.c_story, "cangjian" }) Registry.SaveClearStroy(story);
        Data.AddShengWang(100);
        float fame = Data.GetShengWang();
        var agency = Tile<BiaojuTileController>(OnMap("wujun", (1, ""), (2, "镖局")), 2);
        Assert.Equal(agency._buffs.Count, agency._selections.Count);
        Assert.NotEmpty(agency._buffs);
        var end = agency._buffs[0]._biaoEndpoint!;
        Assert.NotEqual("wujun", end._mapName);

        Enter(agency);
        AssertRead(L("fuben_Biaoju_2"));
        Pick(0);
        Tap(ScreenRegistry.Get<SingleGlobalBuffController>()!.Root, "select");
        CloseDialogue();
        Assert.True(Registry.IsZouBiao());
        Assert.True(JHGlobalBuff.Instance.HasFriend(BiaojuTileController.c_leader));
        AssertRead(L("fuben_Biaoju_3"));
        AssertRead(L("fuben_Biaoju_7"));
        // A run going: the agency offers nothing more.
        Read.Clear();
        Enter(agency);
        Assert.Empty(Read);

        // The destination, on its own map.
        var map = OnMap(end._mapName!, (1, ""), (end._tileid, "接镖点"));
        var delivery = Tile<JiebiaoTileController>(map, end._tileid);
        int distance = Registry.GetBiaoDis();
        float gold = Data.GetGold(), diamonds = Data.GetDiamond(), bj = Data.GetGongXianBJ();
        Enter(delivery);
        Assert.Equal(gold + JiebiaoTileController.DeliveryGold(fame, distance, true), Data.GetGold(), 0);
        Assert.Equal(diamonds + 5 * distance, Data.GetDiamond());
        Assert.Equal(bj + 20, Data.GetGongXianBJ());
        Assert.Equal(distance + 1, Data._bagitems_equipment.Count(e => e._star == 4));
        Assert.False(Registry.IsZouBiao());
        Assert.False(JHGlobalBuff.Instance.HasFriend(BiaojuTileController.c_leader));
        Assert.True(Data.IsDayRewardTile(JiebiaoTileController.c_day_mark, 1));

        // The same tile outside a run does nothing; a second run the same day pays the reduced reward.
        Read.Clear();
        Enter(delivery);
        Assert.Empty(Read);
        JHGlobalBuff.Instance.AddBuff(new GlobalBuff("wujun", end));
        gold = Data.GetGold();
        diamonds = Data.GetDiamond();
        int pieces = Data._bagitems_equipment.Count;
        Enter(delivery);
        Assert.Equal(gold + JiebiaoTileController.DeliveryGold(fame, Math.Max(1, distance), false), Data.GetGold(), 0);
        Assert.Equal(diamonds, Data.GetDiamond());
        Assert.Equal(pieces + 1, Data._bagitems_equipment.Count);
        Assert.Equal(3, Data._bagitems_equipment.Last()._star);
    }

    [Fact]
    public void An_agency_before_its_stories_are_cleared_says_nothing()
    {
        var agency = Tile<BiaojuTileController>(OnMap("wujun", (1, ""), (2, "镖局")), 2);
        Enter(agency);
        Assert.Empty(Read);
        Assert.False(Panel.IsShowing);
    }

    // ---- tournament ---------------------------------------------------------------------------

    private static void KillParty()
    {
        foreach (var hero in Data._heros.Where(h => !h._isLocked)) hero.SetDead(true);
    }

    [Fact]
    public void A_tournament_runs_from_its_entrance_through_platform_duels_to_its_prize()
    {
        var map = OnMap("lunjian", (1, ""), (2, "论剑入口"), (3, "剑台"), (4, "剑台"));
        var entrance = Tile<LunjiankouTileController>(map, 2);
        Enter(entrance);
        AssertRead(L("fuben_Lunjiankou_4"));
        Pick(0);
        CloseDialogue();
        Assert.Equal(0, Data.GetLunjianCount());
        Assert.True(Data.IsDayRewardTile(LunjiankouTileController.c_day_mark, 1));
        Assert.Contains(JHGlobalBuff.Instance._buffs, b => b._buffType == BuffType.OnlyOne);

        // A duel won.
        var platform = Tile<LunjiantaiTileController>(map, 3);
        Assert.NotEqual("", platform._enemy);
        Enter(platform);
        Pick(0);
        CloseDialogue();
        Assert.Same(platform, Assert.Single(_battle.Stages));
        Assert.Equal([platform._enemy], platform._enemys);
        platform.OnStageWin(CharIdentity.Elite);
        CloseDialogue();
        Assert.Equal(1, Data.GetLunjianCount());
        Assert.Equal(TileType.None, platform._tileType);

        // A duel lost with heroes standing: the same opponent waits with what it had left.
        var second = Tile<LunjiantaiTileController>(map, 4);
        string opponent = second._enemy;
        second.OnStageLoss(0.4f, 0.7f);
        CloseDialogue();
        Assert.Equal(1, Data.GetLunjianCount());
        Assert.Equal((0.4f, 0.7f, opponent), (second._hpRatio, second._mpRatio, second._enemy));

        // Lost with nobody left: the prize for the wins, then home.
        Data.SetLunjianCount(7);
        float diamonds = Data.GetDiamond(), fame = Data.GetShengWang();
        KillParty();
        second.OnStageLoss(0.1f, 0.1f);
        CloseDialogue();
        Assert.Equal(diamonds + 8, Data.GetDiamond());
        Assert.Equal(fame + 4, Data.GetShengWang());
        Assert.Equal(-1, Data.GetLunjianCount());

        // Once a day.
        Read.Clear();
        Enter(Tile<LunjiankouTileController>(map, 2));
        Assert.Contains(L("fuben_Lunjiankou_3"), Assert.Single(Read));
        Assert.False(Panel.IsShowing);
    }

    [Theory]
    [InlineData(45, false)]
    [InlineData(48, true)]
    [InlineData(49, true)]
    public void Late_platforms_hold_bosses_and_then_the_host(int wins, bool host)
    {
        Registry.BeginLunjian();
        Data.SetLunjianCount(wins);
        var platform = Tile<LunjiantaiTileController>(OnMap("lunjian", (1, ""), (3, "剑台")), 3);
        Assert.Equal(host, platform._enemy == Game.Map.JH_TileMap_Manager.c_lunjian_last);
        Assert.NotEqual("", platform._enemy);
    }

    [Fact]
    public void The_entrance_refuses_an_escort()
    {
        JHGlobalBuff.Instance.AddBuff(new GlobalBuff(BuffType.Zoubiao, "wujun"));
        var entrance = Tile<LunjiankouTileController>(OnMap("lunjian", (1, ""), (2, "论剑入口")), 2);
        Assert.False(entrance.CanEnter());
        Assert.Equal(L("fuben_Lunjiankou_6"), entrance._cantEnterString);
    }

    // ---- tower --------------------------------------------------------------------------------

    [Fact]
    public void A_tower_climb_fights_its_line_ups_floor_by_floor_and_pays_each_floor()
    {
        var tiles = new List<(int, string)> { (1, ""), (2, "雷光塔入口") };
        for (int floor = 0; floor < 11; floor++) tiles.Add((10 + floor, "雷光塔"));
        var map = OnMap("leiguang", tiles.ToArray());
        Enter(Tile<LeiguangkouTileController>(map, 2));
        AssertRead(L("fuben_Leiguangkou_4"));
        Pick(0);
        CloseDialogue();
        Assert.Equal(0, Data.GetLeiguangCount());

        int[] sizes = [1, 1, 3, 3, 3, 5, 5, 3, 5, 5];
        for (int floor = 0; floor < 10; floor++)
        {
            var tile = Tile<LeiguangtaTileController>(map, 10 + floor);
            Enter(tile);
            var stage = _battle.Stages.Last();
            Assert.Same(tile, stage);
            Assert.True(tile._isLeiguang);
            Assert.InRange(tile._enemys.Count, floor == 8 ? 4 : sizes[floor], sizes[floor]); // floor 8 adds a fifth while the pool lasts
            if (floor is 4 or 9) Assert.Equal("Enemy_lg_boss", tile._enemys[0]);
            float sl = Data.GetGongXianSL();
            int crystals = Data.GetMaterialItemCount(MaterialItem.MaterialItemType.Artifact2) + Data.GetMaterialItemCount(MaterialItem.MaterialItemType.Artifact3)
                + Data.GetMaterialItemCount(MaterialItem.MaterialItemType.Artifact4);
            tile.OnStageWin(CharIdentity.Boss);
            CloseDialogue();
            Assert.Equal(floor + 1, Data.GetLeiguangCount());
            Assert.Equal(sl + 3, Data.GetGongXianSL());
            Assert.True(Data.GetMaterialItemCount(MaterialItem.MaterialItemType.Artifact2) + Data.GetMaterialItemCount(MaterialItem.MaterialItemType.Artifact3)
                + Data.GetMaterialItemCount(MaterialItem.MaterialItemType.Artifact4) > crystals);
        }
        int fights = _battle.Stages.Count;
        Enter(Tile<LeiguangtaTileController>(map, 20)); // ten floors won: no fight left
        Assert.Equal(fights, _battle.Stages.Count);

        Registry.LeaveMap();
        Assert.Equal(-1, Data.GetLeiguangCount());
        Read.Clear();
        Enter(Tile<LeiguangkouTileController>(map, 2));
        Assert.Contains(L("fuben_Leiguangkou_3"), Assert.Single(Read));
    }

    [Fact]
    public void An_escaped_floor_keeps_its_line_up_for_the_retry()
    {
        Registry.BeginLeiguang();
        var tile = Tile<LeiguangtaTileController>(OnMap("leiguang", (1, ""), (10, "雷光塔")), 10);
        Enter(tile);
        string lineUp = tile._enemy;
        tile.OnStageEscape();
        CloseDialogue();
        Enter(tile);
        Assert.Equal(lineUp, tile._enemy);
        Assert.Equal(2, _battle.Stages.Count);
    }

    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(5, 2, 2)]
    [InlineData(6, 1, 5)]
    [InlineData(29, 1, 5)]
    public void A_floor_pays_crystals_by_its_roll(int roll, int type, int count)
    {
        var item = LeiguangtaTileController.FloorMaterial(roll, (lo, hi) => (lo + hi) / 2);
        Assert.Equal((type, count), ((int)item._materialItemType, item._count));
    }
}
