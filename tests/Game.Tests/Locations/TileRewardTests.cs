/*
 * Checks how tiles roll, scale, store and announce rewards, without playing a real fight. Most
 * tests build a Probe on a small map, set its level, enemies or ratio, call one reward operation
 * and compare the game data with the lines queued on the tile. Drops are made predictable by
 * queueing random rolls before the call, in the order in which the reward code uses them. The
 * daily equipment count links the tests: drops raise it, and the fatigue bands read it to cut
 * later rewards.
 */
using Game.Characters;
using Game.Equipments;
using Game.Locations;
using Game.NamedItems;
using Game.State;

namespace Game.Tests.Locations;

/// <summary>The battle reward rows and fatigue bands, the bag overflow, and the lines of grants that were not given.</summary>
public class TileRewardTests : LocationTest
{
    /// <summary>A plain tile that lets the test call the reward operations.</summary>
    private sealed class Probe : BaseTileController
    {
        public RewardResult Give(ItemBase item) => GetReward(item);
        public void Battle(CharIdentity identity) => GetBattleReward(identity);
        public void Fame(float value) => AddShengWang(value);
        public void Extra() => GetExtraReward();
        public void Gold(float value) => AddGold(value);
    }

    private const string c_tiles = "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]},{\"id\":2,\"x\":0,\"y\":1}";

    /// <summary>
    /// Builds a new probe on the data of the given tile, which must occur exactly once in the map.
    /// OnInit ties the probe to that tile and, after a restart, brings back drops still waiting
    /// there.
    /// </summary>
    private Probe Probed(int tileId = 2)
    {
        var map = Enter("testmap", c_tiles);
        var probe = new Probe();
        probe.OnInit(map._tiles.Single(t => t._tileID == tileId));
        return probe;
    }

    /// <summary>
    /// Reads the queued events directly, so the lines can be checked without showing any dialogue.
    /// </summary>
    private List<string> Lines(BaseTileController tile) => tile._events.Select(e => e._chat_content).ToList();

    [Theory]
    // identity, run bonus, fatigue count: gold factor, equipment, page, technique and item chances
    [InlineData(CharIdentity.Boss, true, 0, 5f, 100f, 100f, 20f, 5f)]
    [InlineData(CharIdentity.Boss, false, 0, 5f, 100f, 10f, 2f, 5f)]
    [InlineData(CharIdentity.Elite, true, 0, 2f, 50f, 20f, 2f, 0.5f)]
    [InlineData(CharIdentity.Elite, false, 0, 2f, 50f, 1f, 1f, 0.5f)]
    [InlineData(CharIdentity.Enemy, false, 0, 1f, 5f, 0f, 0f, 0f)]
    [InlineData(CharIdentity.Boss, false, 199, 5f, 100f, 10f, 2f, 5f)]
    [InlineData(CharIdentity.Boss, false, 200, 2.5f, 50f, 5f, 0.5f, 2.5f)]
    [InlineData(CharIdentity.Boss, false, 400, 0.5f, 10f, 1f, 0.1f, 0.5f)]
    [InlineData(CharIdentity.Boss, false, 599, 0.5f, 10f, 1f, 0.1f, 0.5f)]
    [InlineData(CharIdentity.Boss, false, 600, 0f, 0f, 0f, 0f, 0f)]
    public void Reward_rows_by_identity_are_cut_by_the_fatigue_bands(CharIdentity identity, bool runBonus, int fatigue,
        float gold, float equip, float page, float wugong, float item)
    {
        // Counts up to 199 leave the row whole, 200 starts the second band, 400 the third, and 600
        // pays nothing. Most boss values go to a half and then a tenth, such as gold 5, 2.5, 0.5,
        // but the technique chance falls faster: 2, 0.5, 0.1. The run bonus raises only the page
        // and technique chances.
        var row = BaseTileController.ApplyFatigue(BaseTileController.BattleRewardRow(identity, runBonus), fatigue);
        Assert.Equal((gold, equip, page, wugong, item), (row.Gold, row.EquipChance, row.PageChance, row.WugongChance, row.ItemChance), new RowComparer());
    }

    private sealed class RowComparer : IEqualityComparer<(float, float, float, float, float)>
    {
        /// <summary>
        /// The bands scale floats, so a cut value such as 0.1 may differ in its last digits from
        /// the literal.
        /// </summary>
        private static bool Near(float a, float b) => Math.Abs(a - b) < 1e-4f;
        public bool Equals((float, float, float, float, float) x, (float, float, float, float, float) y)
            => Near(x.Item1, y.Item1) && Near(x.Item2, y.Item2) && Near(x.Item3, y.Item3) && Near(x.Item4, y.Item4) && Near(x.Item5, y.Item5);
        /// <summary>
        /// Rows that count as equal within the tolerance must share a hash code, and a constant is
        /// the simple way to guarantee it.
        /// </summary>
        public int GetHashCode((float, float, float, float, float) obj) => 0;
    }

    [Fact]
    public void Five_enemies_of_level_100_pay_70_gold_and_the_rolls_decide_the_drops()
    {
        var probe = Probed();
        probe._level = 100;
        probe._enemys.AddRange(["a", "b", "c", "d", "e"]);
        float gold = Data.GetGold();
        // A roll hits when it is below the chance: 5 misses 5 % and the 4 queued later hits. The
        // three rolls of 99 keep the other drops out.
        Host.Random.Enqueue(5, 99, 99, 99); // equipment roll 5 misses a 5 % chance; page, technique, item
        probe.Battle(CharIdentity.Enemy);
        // Five enemies at level 100 bring 14 gold each, with the plain enemy factor of 1.
        Assert.Equal(gold + 70, Data.GetGold(), 2);
        Assert.Empty(Data._bagitems_equipment);
        Assert.Equal(0, Data.GetDayEquipCount());

        Host.Random.Enqueue(4, 99, 99, 99);
        probe.Battle(CharIdentity.Enemy);
        Assert.Single(Data._bagitems_equipment);
        Assert.Equal(1, Data.GetDayEquipCount());
    }

    [Theory]
    [InlineData(Game.Platform.Localization.c_table_zh, "获得：[FFFFFFFF]铜钱x1万2000", "获得：[FFFFFFFF]铜钱x14", "获得：[948064FF]1级蓝宝石x2[F6E9D2FF]")]
    [InlineData(Game.Platform.Localization.c_table_en, "Received: [FFFFFFFF]gold x12,000", "Received: [FFFFFFFF]gold x14", "Received: [948064FF]Blue Gem Lv.1 x2[F6E9D2FF]")]
    public void Reward_lines_write_the_amount_and_the_count_in_the_languages_form(string table, string bigGold, string gold, string gems)
    {
        // Loaded before any reward is given, because the line is composed in the current language
        // when the grant is made.
        Game.Platform.PlatformServices.Current.Localization.Load(table);
        var probe = Probed();
        probe.Gold(12000);
        probe.Gold(14);
        probe.Give(new MaterialItem((int)MaterialItem.MaterialItemType.GemBlue1, 2));
        Assert.Equal(new[] { bigGold, gold, gems }.Select(l => Game.Map.ChatEvent.c_color_tag + l), Lines(probe).TakeLast(3));
    }

    [Fact]
    public void A_full_fatigue_day_pays_a_line_of_no_gold_and_shows_its_notice_once()
    {
        var probe = Probed();
        probe._enemys.Add("a");
        // The first count of the last band. A boss otherwise has a 100 % equipment chance, so the
        // empty bag below is due to fatigue alone.
        Data.SetDayEquipCount(600);
        float gold = Data.GetGold();
        probe.Battle(CharIdentity.Boss);
        Assert.Equal(gold, Data.GetGold());
        Assert.Contains(Lines(probe), l => l.EndsWith(L("fuben_Got_3") + "x0", StringComparison.Ordinal));
        Assert.True(BaseTileController.ShowedNoDropNotice);
        Assert.Empty(Data._bagitems_equipment);
    }

    [Fact]
    public void A_drop_won_into_a_full_bag_waits_on_the_tile_in_the_save_and_is_handed_out_when_there_is_room()
    {
        var probe = Probed();
        // With a limit of 0 not even one piece fits, so the drop must wait and no line is queued
        // for it.
        Data._max_equip = 0;
        var piece = EquipmentGenerator.Instance.GeneratorWithStar(10, 2, false, false)!;
        Assert.Equal(RewardResult.Waiting, probe.Give(piece));
        Assert.Empty(probe._events);

        // The map is left and the game started again: the piece still waits on that tile.
        Restart();
        // The slot is chosen again after the restart so that the probe built next reads the same
        // save.
        DataManager.SetSlotIndex(1);
        var again = Probed();
        Assert.Single(again._dropItems);
        Data._max_equip = 0;
        Assert.True(again.OnEnter());
        CloseDialogue();
        Assert.Single(again._dropItems); // still no room: it waits again, nothing is said
        Assert.Empty(Read);

        Data._max_equip = 200;
        Assert.True(again.OnEnter());
        CloseDialogue();
        // Compared by id, because the piece has been through the save and is no longer the object
        // made above.
        Assert.Contains(Data._bagitems_equipment, e => e._indexID == piece._indexID);
        Assert.Empty(again._dropItems);
        Restart();
        DataManager.SetSlotIndex(1);
        // The second restart proves that the hand-out was saved too; otherwise the piece could be
        // collected twice.
        Assert.Empty(Probed()._dropItems);
    }

    [Fact]
    public void An_artifact_or_scroll_owned_already_says_so_instead_of_a_grant_line()
    {
        var probe = Probed();
        Assert.Equal(RewardResult.Stored, probe.Give(new Artifact(ArtifactType.A3_1)));
        Assert.Equal(RewardResult.Owned, probe.Give(new Artifact(ArtifactType.A3_1)));
        string legend = UniqueEquipmentManager.Instance.AllLegend()[0].ClassName;
        Assert.Equal(RewardResult.Stored, probe.Give(new EquipScroll(legend)));
        Assert.Equal(RewardResult.Owned, probe.Give(new EquipScroll(legend)));
        var lines = Lines(probe);
        // A refused duplicate still queues a line, so four gifts give four lines; those at index 1
        // and 3 lack the grant text.
        Assert.Equal(4, lines.Count);
        Assert.StartsWith(ChatEvent0 + L("fuben_Got_1"), lines[0]);
        Assert.DoesNotContain(L("fuben_Got_1"), lines[1]);
        Assert.DoesNotContain(L("fuben_Got_1"), lines[3]);
    }

    private static string ChatEvent0 => Game.Map.ChatEvent.c_color_tag;

    [Theory]
    [InlineData(100f, 5f, "5")]
    [InlineData(9998f, 5f, "1")]
    public void A_fame_gain_line_shows_what_was_gained_up_to_the_cap(float fame, float gain, string shown)
    {
        var probe = Probed();
        // Raises the fame on the data directly, which queues no line on the tile. From 9998 a gain
        // of 5 shows only 1, since the fame stops at 9999.
        Data.AddShengWang(fame);
        probe.Fame(gain);
        Assert.EndsWith(L("fuben_Got_5") + shown, Lines(probe).Single());
    }

    /// <summary>
    /// The grade counts whole steps of 0.1 above 1.3: 1.35 gives 0, 1.4 gives 1, 1.6 gives 3 and
    /// 2.5 gives 12. Plain truncation could lose a grade when a float lands just under a whole
    /// step.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 3)]
    [InlineData(1.35f, 0)]
    [InlineData(1.4f, 1)]
    [InlineData(2.5f, 12)]
    public void The_challenge_grade_reads_the_ratio_without_float_slips(float ratio, int grade)
        => Assert.Equal(grade, BaseTileController.ChallengeGrade(ratio));

    [Fact]
    public void Beating_the_pending_master_raises_its_ratio_marks_the_day_and_pays_stone_and_pages()
    {
        var probe = Probed();
        // The pending master must also be among the beaten enemies for the win to count. Paying
        // out resets this name to empty.
        Registry._currentTiaozhanEnemy = "Enemy_tz_jianke";
        probe._enemys.Add("Enemy_tz_jianke");
        probe._ratio = 1.6f;
        float ratio = Data.GetTiaoZhanRatio("Enemy_tz_jianke");
        probe.Extra();
        Assert.Equal("", Registry._currentTiaozhanEnemy);
        Assert.Equal(ratio + 0.1f, Data.GetTiaoZhanRatio("Enemy_tz_jianke"), 3);
        Assert.True(Data.IsDayRewardTile("Enemy_tz_jianke", 1));
        Assert.Equal(1, Data.FindAttrItemByType(AttrItem.AttrItemType.Sword_grade)?._count);
    }
}
