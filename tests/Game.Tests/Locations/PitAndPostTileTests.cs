/*
 * Checks the long pit run and several gated or limited tiles. A pit test chooses a run type
 * through the kind of entrance, confirms with Pick(0), and reads floor, type and buffs from Data
 * and JHGlobalBuff; -1 for floor and type means that no run is open. Fights inside the pit go to a
 * recording battle and are won by calling OnStageWin. The other tests set up friends, tokens,
 * escorts or counters first and then check whether the tile admits, refuses or stays silent.
 */
using Game.Characters;
using Game.Equipments;
using Game.Locations;
using Game.Map;
using Game.State;

namespace Game.Tests.Locations;

/// <summary>The dragon pit's entrances and fights, the mercenary camp, the Wanjie entrance and the pagoda-forest gate.</summary>
public class PitAndPostTileTests : ActivityTest
{
    /// <summary>
    /// Records how deep an earlier run of this type went. The type is selected first because the
    /// depth is stored without naming one, and it is set back to -1 so that no run is open when the
    /// entrance is entered.
    /// </summary>
    private static void Reached(int type, int floor)
    {
        Data.SetCurrentLongkengType(type);
        Data.SetLongkengLastReach(floor);
        Data.SetCurrentLongkengType(-1);
    }

    // ---- the pit ------------------------------------------------------------------------------

    [Fact]
    public void A_first_run_starts_on_floor_zero_without_a_bonus_and_a_plain_entrance_adds_only_no_medicine()
    {
        var entrance = Tile<LongkengkouTileController>(OnMap("changan", (1, ""), (2, "龙坑口")), 2);
        Enter(entrance);
        AssertRead(L("fuben_Longkengkou_4"));
        Pick(0);
        CloseDialogue();
        Assert.Equal((0, 0), (Data.GetLongkengFloor(), Data.GetCurrentLongkengType()));
        // Compares the whole buff list, so a plain entrance must not add a weapon rule as well.
        Assert.Equal([BuffType.NoYao], JHGlobalBuff.Instance._buffs.Select(b => b._buffType));
        Assert.Equal(0f, Data.GetGongXianLK());
        // The bonus line has a floor number filled in, so its first four characters are searched
        // for instead of the full template.
        Assert.DoesNotContain(Read, r => r.Contains(L("fuben_Longkengkou_7")[..4], StringComparison.Ordinal));
        Assert.True(Data.IsDayRewardTile(LongkengkouTileController.c_day_mark, 0));
        Assert.Equal(LongkengkouTileController.c_pit_map, JiangHuTileController.Instance.MapName);

        // Leaving the pit ends the run: floor and type return to -1 and the run's buff is removed.
        Registry.LeaveMap();
        Assert.Equal((-1, -1), (Data.GetLongkengFloor(), Data.GetCurrentLongkengType()));
        Assert.Empty(JHGlobalBuff.Instance._buffs);
    }

    [Fact]
    public void A_deep_earlier_run_resumes_there_and_pays_its_bonus()
    {
        // Type 3 matches the entrance kind used below, so the stored depth belongs to the run
        // about to start.
        Reached(3, 35);
        var entrance = Tile<LongkengkouTileController>(OnMap("changan", (1, ""), (2, "龙坑口拳")), 2);
        Enter(entrance);
        Pick(0);
        CloseDialogue();
        Assert.Equal((35, 3), (Data.GetLongkengFloor(), Data.GetCurrentLongkengType()));
        Assert.Contains(JHGlobalBuff.Instance._buffs, b => b._buffType == BuffType.Only_strike);
        AssertRead(L("fuben_Longkengkou_5_3"));
        // Floors are stored from zero and shown from one, so the stored 35 reads as 36 while the
        // contribution paid is 35.
        AssertRead(ItemText.Format(L("fuben_Longkengkou_7"), "36"));
        Assert.Equal(35f, Data.GetGongXianLK());
        Assert.Equal([4, 5], Data._bagitems_equipment.Select(e => e._star).OrderBy(s => s));
        // Adds up the material types 200 to 204, so exactly one material must be given without
        // fixing which of the five it is.
        Assert.Equal(1, Enumerable.Range(200, 5).Sum(t => Data.GetMaterialItemCount((MaterialItem.MaterialItemType)t)));
    }

    [Fact]
    public void A_bonus_piece_the_full_bag_cannot_take_waits_on_the_entrance()
    {
        Reached(0, 30);
        // With no room in the bag the two bonus pieces have to stay on the entrance controller.
        Data._max_equip = 0;
        var entrance = Tile<LongkengkouTileController>(OnMap("changan", (1, ""), (2, "龙坑口")), 2);
        Enter(entrance);
        Pick(0);
        CloseDialogue();
        Assert.Equal([4, 5], entrance._dropItems.OfType<Equipment>().Select(e => e._star).OrderBy(s => s));
        // The pieces are not claimed as given.
        Assert.All(entrance._dropItems.OfType<Equipment>(), e => Assert.Equal(0, CountRead(e._name!)));
    }

    /// <summary>
    /// Checks that a win closes the tile for the current floor, and that a new floor opens it again
    /// with the same five enemies at a higher level.
    /// </summary>
    [Fact]
    public void A_pit_fight_is_won_once_a_floor_keeps_its_line_up_and_asks_for_the_run_weapon()
    {
        Registry.BeginLongkeng(4);
        JHGlobalBuff.Instance.AddBuff(BuffType.Only_sword);
        var map = OnMap(LongkengkouTileController.c_pit_map, (1, ""), (2, "龙坑"));
        map._tiles[1]._isLeiguang = true;
        var fight = Tile<LongkengEnemyTileController>(map, 2);
        // The refusal comes from CanEnter. Enter below still leads to the battle, which lets the
        // test go on without changing the party.
        Assert.False(fight.CanEnter());
        Assert.Equal("阵型中没有佩剑之人，请调整阵型再行挑战", fight._cantEnterString);

        Enter(fight);
        // Kept for the comparison at the end, because the line-up must survive a second OnInit.
        string lineUp = fight._enemy;
        Assert.Equal(5, lineUp.Split(',').Length);
        Assert.Same(fight, Assert.Single(_battle.Stages));
        fight.OnStageWin(CharIdentity.Boss);
        CloseDialogue();
        Assert.Equal(1f, Data.GetGongXianLK());
        Assert.Equal(TileType.None, fight._tileType);
        Enter(fight);
        // The tile has no enemy type left, so entering it again adds no second stage.
        Assert.Single(_battle.Stages);

        // One floor down the tile fights its line-up again, at the new floor's strength.
        float level = fight._level;
        Data.SetLongkengFloor(Data.GetLongkengFloor() + 1);
        // The floor is raised before OnInit because the tile takes its strength from the floor
        // when it is set up.
        fight.OnInit(map._tiles[1]);
        Assert.Equal(TileType.Enemy, fight._tileType);
        Assert.True(fight._level > level);
        Enter(fight);
        Assert.Equal(2, _battle.Stages.Count);
        Assert.Equal(lineUp, fight._enemy);
    }

    /// <summary>
    /// Floor 9 gives no chance at all, and from there it rises unevenly: 1.1 at floor 12, 1.5 at
    /// 25, 2 at 40. The doubled row turns 1.5 into 3.
    /// </summary>
    [Theory]
    [InlineData(9, false, 0f)]
    [InlineData(12, false, 1.1f)]
    [InlineData(25, false, 1.5f)]
    [InlineData(25, true, 3f)]
    [InlineData(40, false, 2f)]
    public void The_gem_chance_grows_with_the_floor(int floor, bool doubled, float chance)
        => Assert.Equal(chance, LongkengEnemyTileController.GemChance(floor, doubled), 3);

    [Fact]
    public void The_pit_entrance_refuses_an_escort()
    {
        // An escort is represented by the Zoubiao buff, which is enough to shut the entrance.
        JHGlobalBuff.Instance.AddBuff(new GlobalBuff(BuffType.Zoubiao, "wujun"));
        var entrance = Tile<LongkengkouTileController>(OnMap("changan", (1, ""), (2, "龙坑口剑")), 2);
        Assert.False(entrance.CanEnter());
        Assert.Equal(L("fuben_Longkengkou_6"), entrance._cantEnterString);
    }

    // ---- mercenaries, Wanjie, the gate ---------------------------------------------------------

    [Fact]
    public void A_mercenary_camp_lends_once_a_visit_and_waits_while_both_places_are_taken()
    {
        Registry.InitYongBings();
        // Every mercenary's story is cleared, so the camp has someone to lend whichever row it
        // picks.
        foreach (var row in Registry._yongbings) Registry.SaveClearStroy(row._story);
        var map = OnMap("testmap", (1, ""), (2, "佣兵营"));
        var camp = Tile<YongBingTileController>(map, 2);
        Assert.NotEqual("", camp._friend);
        // Two friends take both places. The camp must then leave its entered mark unset, or the
        // party could not come back once a place is free.
        JHGlobalBuff.Instance.AddFriend("Friend_a");
        JHGlobalBuff.Instance.AddFriend("Friend_b");
        Enter(camp);
        AssertRead(L("fuben_YongBing_2"));
        Assert.False(camp._hasEnter);

        JHGlobalBuff.Instance.RemoveFriend("Friend_b");
        Read.Clear();
        Enter(camp);
        Assert.True(JHGlobalBuff.Instance.HasFriend(camp._friend));
        Assert.True(camp._hasEnter);
        Read.Clear();
        // The friend has been lent, so the same controller has nothing more to say on this visit.
        Enter(camp);
        Assert.Empty(Read);
    }

    /// <summary>
    /// Tiles 276 and 305 must be open again after the token is taken, while tile 3 keeps its
    /// once-mark and shows that the reset is selective.
    /// </summary>
    [Fact]
    public void The_wanjie_entrance_gives_one_fresh_token_a_week_and_reopens_its_tiles()
    {
        var map = OnMap("wanjie", (1, ""), (2, "万劫口"));
        Registry.SaveOnceRewardTile(276);
        Registry.SaveOnceRewardTile(305);
        Registry.SaveOnceRewardTile(3);
        // Three old tokens make replacement visible: the count ends at 1, where adding would give
        // 4.
        Data.AddLingpaiItem(new LingpaiItem((int)LingpaiItem.LingpaiItemType.Luling, 3));
        var gate = Tile<WanjiekouTileController>(map, 2);

        Enter(gate);
        Pick(1); // declining takes nothing
        Assert.Equal(3, Data.FindLingpaiItemByType(LingpaiItem.LingpaiItemType.Luling)!._count);
        // Declining must not use up the week, otherwise the second entry could not offer the
        // token.
        Assert.False(Data.IsWeekRewardTile(WanjiekouTileController.c_week_mark, 1));

        Enter(gate);
        Pick(0);
        CloseDialogue();
        Assert.Equal(1, Data.FindLingpaiItemByType(LingpaiItem.LingpaiItemType.Luling)!._count);
        Assert.False(Registry.IsOnceRewardTile(276));
        Assert.False(Registry.IsOnceRewardTile(305));
        Assert.True(Registry.IsOnceRewardTile(3));
        Assert.True(Data.IsWeekRewardTile(WanjiekouTileController.c_week_mark, 1));
        Read.Clear();
        Enter(gate);
        Assert.Empty(Read);
        Assert.False(Panel.IsShowing);
    }

    /// <summary>
    /// An escort is admitted when the target map's story is cleared and refused when it is not; the
    /// tournament and the tower refuse by themselves.
    /// </summary>
    [Theory]
    // escorting, target map cleared, tournament, tower -> refusal key ("" admits)
    [InlineData(false, false, false, false, "")]
    [InlineData(true, true, false, false, "")]
    [InlineData(true, false, false, false, "fuben_Trans_1")]
    [InlineData(false, false, true, false, "fuben_Trans_2")]
    [InlineData(false, false, false, true, "fuben_Trans_3")]
    public void The_pagoda_forest_gate_is_guarded_like_a_teleport_and_warns_every_time(bool escort, bool cleared, bool tournament, bool tower, string refusal)
    {
        var map = OnMap("shaolinsi", (1, ""), (2, "塔林之门"));
        map._tiles[1]._transport = "wujun";
        if (escort) JHGlobalBuff.Instance.AddBuff(new GlobalBuff(BuffType.Zoubiao, "changan"));
        if (cleared) Registry.SaveClearStroy("wujun");
        // A count of 0 already puts the tournament under way, and the tower's counter below works
        // alike.
        if (tournament) Data.SetLunjianCount(0);
        if (tower) Data.SetLeiguangCount(0);
        var gate = Tile<TaLinTileController>(map, 2);
        Assert.Equal(refusal.Length == 0, gate.CanEnter());
        // Compares the first three characters, so the rest of the message is not checked.
        if (refusal.Length > 0) Assert.StartsWith(L(refusal)[..3], gate._cantEnterString);
        if (refusal.Length > 0) return;
        Enter(gate);
        Enter(gate);
        Assert.Equal(2, CountRead(TaLinTileController.c_warning));
        // Entering twice gives two warnings and the party is still on the same map, so entry alone
        // does not carry it through the gate.
        Assert.Equal("shaolinsi", Registry._currentTileMap!._mapName);
    }
}
