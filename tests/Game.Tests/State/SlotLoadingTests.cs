/*
 * Checks how DataManager.Init brings a slot into memory: the order of its steps, what a first
 * start writes, and what a reload must forget. DataManager reaches the bag, the heroes and the map
 * through DataManager.Neighbours, which the order tests replace with a recorder that logs each
 * call. The recorder has to be installed before DataManager.Instance is first read, since that
 * read runs the load. A reload keeps the same DataManager object, so events, run counters and
 * buffs from the previous slot have to be cleared by Init itself.
 */
using Game.Characters;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.State;

public class SlotLoadingTests : GameTest
{
    /// <summary>
    /// Carries just the index and lock state that the recorder needs to name a hero in its log and
    /// to answer IsHeroLocked.
    /// </summary>
    private sealed class TestHero : HeroBase
    {
        public TestHero(int index, bool locked)
        {
            Index = index;
            Locked = locked;
        }

        public int Index { get; }
        public bool Locked { get; }
    }

    /// <summary>Neighbours that log every step; a hero "has saved state" once its starting kit wrote its key.</summary>
    private sealed class RecordingNeighbours : DataManagerNeighbours
    {
        public readonly List<string> Steps = new();

        public override void ResetWugongInfo() => Steps.Add("wugong");
        public override void LoadBag(DataManager data) => Steps.Add("bag");
        public override IEnumerable<HeroBase> CreateAllHeroes()
        {
            // Logged when the method is called, whereas the heroes come from a lazy Select and are
            // built as the sequence is enumerated.
            Steps.Add("create");
            // Hero 0 starts won, the others locked.
            return Enumerable.Range(0, 13).Select(i => new TestHero(i, locked: i != 0));
        }
        /// <summary>
        /// Returning false makes the loader call InitHeroOnce for this hero; returning true skips
        /// the starting kit.
        /// </summary>
        public override bool LoadHero(HeroBase hero)
        {
            bool saved = DataManager.HasKey(ClassKey(hero));
            Steps.Add((saved ? "load" : "absent") + Idx(hero));
            return saved;
        }
        public override void InitHeroOnce(HeroBase hero)
        {
            Steps.Add("kit" + Idx(hero));
            // The key goes under the current slot's prefix, so later loads of the same slot report
            // the hero as saved, while another slot still gives it a kit.
            DataManager.WriteString(ClassKey(hero), "TestHero");
        }
        public override bool IsHeroLocked(HeroBase hero) => ((TestHero)hero).Locked;
        public override void ResetHeroAttribute(HeroBase hero) => Steps.Add("reset" + Idx(hero));
        public override void LoadMapRegistry() => Steps.Add("map");

        private static int Idx(HeroBase hero) => ((TestHero)hero).Index;
        private static string ClassKey(HeroBase hero) => "Hero_" + Idx(hero) + "_classname";
    }

    private RecordingNeighbours UseRecorder()
    {
        var recorder = new RecordingNeighbours();
        DataManager.Neighbours = recorder;
        return recorder;
    }

    /// <summary>What the title screen's return does: clear the loaded mark, then the next Init reloads.</summary>
    private static void ReturnToTitleAndReload(DataManager data, int slot = 1)
    {
        // With the loaded mark cleared, Init runs the load again; the slot is switched before the
        // call, so the new slot's keys are the ones read.
        data._init = false;
        DataManager.SetSlotIndex(slot);
        data.Init();
    }

    [Fact]
    public void The_first_start_of_a_fresh_slot_writes_exactly_its_keys()
    {
        DataManager.SetSlotIndex(1);
        var startTime = Host.Clock.Now;

        // The heroes' starting kits add their own keys; the roster's tests check those.
        var data = NoRosterNeighbours.Load();

        // The complete set of keys in the store, compared in both directions, so an extra key
        // fails the test as well as a missing one. Keys without the Kvr_1_ prefix belong to the
        // device and not to the slot.
        var expected = new Dictionary<string, object>
        {
            ["currentslot"] = 1,
            ["IsRegister"] = 1,
            ["Kvr_1_unlock_guide_first"] = 1,
            ["Kvr_1_unlock_guide_wujun"] = 1,
            ["Kvr_1_unlock_guide_wujuntile"] = 1,
            ["Kvr_1_startgametime"] = startTime.ToString("yyyy-MM-dd HH:mm:ss"),
            ["Kvr_1_lastreachmapdesc"] = "吴郡",
            ["Kvr_1_gameversion"] = 2,
        };
        Assert.Equal(expected.Keys.Order(), Store.Keys.Order());
        foreach (var (key, value) in expected)
        {
            // The fallbacks -99 and ? differ from the expected values, so a key that cannot be
            // read as its type does not pass by accident.
            if (value is int i) Assert.Equal(i, Store.GetInt(key, -99));
            else Assert.Equal((string)value, Store.GetString(key, "?"));
        }
        Assert.True(data._init);
        Assert.Equal(0f, data.GetGold() + data.GetDiamond() + data.GetShengWang());
        Assert.True(data.NeedShowGuide("first"));
        // A value of -1 in these counters means that no run is under way, as opposed to a run at
        // zero.
        Assert.Equal((-1, -1, -1, -1), (data.GetLunjianCount(), data.GetLeiguangCount(), data.GetCurrentLongkengType(), data.GetLongkengFloor()));
    }

    [Fact]
    public void A_slot_loads_in_its_fixed_order_and_only_unlocked_heroes_are_recomputed()
    {
        DataManager.SetSlotIndex(1);
        var recorder = UseRecorder();

        // Reading the property is what triggers the load; its value is not needed.
        _ = DataManager.Instance;

        // On a fresh slot each hero is looked up, found absent and given its kit before the next
        // one is handled: absent0, kit0, absent1, kit1 and so on.
        var heroes = Enumerable.Range(0, 13).SelectMany(i => new[] { "absent" + i, "kit" + i });
        // The recomputation comes last, after the map, and touches hero 0 only, because heroes 1
        // to 12 are locked.
        var expected = new[] { "wugong", "bag", "create" }.Concat(heroes).Concat(new[] { "map", "reset0" });
        Assert.Equal(expected, recorder.Steps);
        Assert.Equal(13, DataManager.Instance._heros.Count);
    }

    [Fact]
    public void A_reload_after_return_to_title_skips_the_first_start_and_drops_handlers()
    {
        DataManager.SetSlotIndex(1);
        var recorder = UseRecorder();
        var data = DataManager.Instance;
        data.AddGold(50);
        string startTime = DataManager.GetStartGameTime();
        int heard = 0;
        data.GoldChangedEvent += (_, _) => heard++;
        // A first start writes 1 here, so a 0 that survives the reload shows that the first start
        // did not run again.
        Store.SetInt("Kvr_1_unlock_guide_first", 0);
        // Moves the clock an hour on, so that a start time written anew would differ from the one
        // remembered.
        Host.Clock.Advance(3600);
        recorder.Steps.Clear();

        ReturnToTitleAndReload(data);

        Assert.Same(data, DataManager.Instance);
        Assert.Equal(startTime, DataManager.GetStartGameTime());
        Assert.False(data.NeedShowGuide("first"));
        Assert.DoesNotContain(recorder.Steps, s => s.StartsWith("kit", StringComparison.Ordinal));
        // Thirteen and not twenty-six: the reload replaces the roster instead of adding to it.
        Assert.Equal(13, data._heros.Count);
        Assert.Equal(50f, data.GetGold());
        data.AddGold(1);
        // The handler was attached before the reload, so it must no longer hear the gold added
        // after it.
        Assert.Equal(0, heard);
    }

    [Fact]
    public void Challenge_runs_and_world_map_buffs_do_not_leak_into_the_next_slot()
    {
        DataManager.SetSlotIndex(1);
        var data = DataManager.Instance;
        data.SetLunjianCount(4);
        data.SetLeiguangCount(2);
        data.SetCurrentLongkengType(3);
        data.SetLongkengFloor(7);
        JHGlobalBuff.Instance.AddBuff(BuffType.Gold);

        ReturnToTitleAndReload(data, slot: 2);

        // These values live in the DataManager object that both slots share, so the load has to
        // set them back to -1.
        Assert.Equal((-1, -1, -1, -1), (data.GetLunjianCount(), data.GetLeiguangCount(), data.GetCurrentLongkengType(), data.GetLongkengFloor()));
        Assert.Empty(JHGlobalBuff.Instance._buffs);
    }

    [Fact]
    public void A_slot_whose_summary_was_lost_keeps_its_start_and_gets_the_summary_back_and_other_state_is_replaced()
    {
        DataManager.SetSlotIndex(1);
        var data = DataManager.Instance;
        data.AddDiamond(30);
        data.SaveDayRewardTile("wujun", 12);
        data.SaveGiftCardState("ABC");
        // Written straight to the store with full keys, because slot 1 is still current. Slot 2
        // gets a start time but no lastreachmapdesc, which is the lost summary.
        Store.SetFloat("Kvr_2__gold", 123456f);
        Store.SetFloat("Kvr_2__bjGongxian", 20000f);
        Store.SetString("Kvr_2_JH_weekrewardtile_list", "dali3,,shuyuan1");
        Store.SetString("Kvr_2_libao_used", "pack1");
        Store.SetString("Kvr_2_startgametime", "2020-01-02 03:04:05");

        ReturnToTitleAndReload(data, slot: 2);

        Assert.Equal("吴郡", DataManager.GetLastReachMapDesc(2));
        Assert.Equal("2020-01-02 03:04:05", DataManager.GetStartGameTime());
        Assert.Equal(0, DataManager.GetVersion()); // no first start: a first start would write 2
        // Gold comes from slot 2, and the 30 diamonds of slot 1 are gone because slot 2 stores
        // none.
        Assert.Equal((123456f, 0f), (data.GetGold(), data.GetDiamond()));
        Assert.Equal(20000f, data.GetGongXianBJ()); // loading does not clamp
        Assert.Empty(data._dayRewardTile);
        // The empty entry between the two commas is kept as an empty text, so the list has three
        // entries.
        Assert.Equal(new[] { "dali3", "", "shuyuan1" }, data._weekRewardTile);
        Assert.False(data.IsGiftCardUsed("abc"));
        // The code was stored as pack1, so the lookup ignores case.
        Assert.True(data.IsLiBaoUsed("PACK1"));

        // Only a slot wiped of its whole catalogue starts anew (the guides it keeps do not count).
        DataManager.DeleteSlot(2);
        ReturnToTitleAndReload(data, slot: 2);
        // Version 2 is written by a first start, so the wiped slot was treated as new.
        Assert.Equal(2, DataManager.GetVersion());
        Assert.NotEqual("2020-01-02 03:04:05", DataManager.GetStartGameTime());
    }

    [Fact]
    public void A_roster_reset_from_a_buff_waits_while_loading_and_reaches_unlocked_heroes_after()
    {
        DataManager.SetSlotIndex(1);
        var recorder = UseRecorder();
        var data = DataManager.Instance;
        recorder.Steps.Clear();

        // Outside a load, adding a buff recomputes the unlocked heroes at once, which here is hero
        // 0 alone.
        JHGlobalBuff.Instance.AddBuff(BuffType.Gold);
        Assert.Equal(new[] { "reset0" }, recorder.Steps);

        recorder.Steps.Clear();
        ReturnToTitleAndReload(data);
        // The whole reload logs reset0 exactly once, so a reset asked for while loading does not
        // add a second pass over the heroes.
        Assert.Single(recorder.Steps, "reset0");
    }
}
