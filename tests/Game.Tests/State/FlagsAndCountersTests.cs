/*
 * Pins the flags, lists, counters and dates that DataManager keeps for a save slot, both as its
 * accessors report them and as they lie in the store. Cases maps a sentence to a delegate, and
 * Flag_or_counter runs one delegate per theory case. It selects slot 1, installs a fresh
 * NoticeWatcher and passes both in a Slot together with the store. Cases plant raw values to test
 * odd or damaged content, and a separate test restarts the game to check that lists persist.
 */
using Game.Platform.Headless;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.State;

public class FlagsAndCountersTests : GameTest
{
    /// <summary>
    /// Stands in for the neighbour object that DataManager calls, and counts the calls so the
    /// feature case can check that unlocking makes exactly one.
    /// </summary>
    public sealed class NoticeWatcher : DataManagerNeighbours
    {
        public int Cleared;
        public override void ClearNoDropNotice() => Cleared++;
    }

    /// <summary>Slot 1, freshly started (so its first-start keys exist), with the store to look into.</summary>
    public sealed class Slot
    {
        internal Slot(DataManager data, MemoryPreferenceStore store, NoticeWatcher notices)
        {
            Data = data;
            Store = store;
            Notices = notices;
        }

        public DataManager Data { get; }
        public MemoryPreferenceStore Store { get; }
        public NoticeWatcher Notices { get; }
        /// <summary>
        /// The "&lt;absent&gt;" fallback tells a missing key from a stored empty string, a
        /// difference several list cases depend on.
        /// </summary>
        public string Raw(string key) => Store.GetString("Kvr_1_" + key, "<absent>");
        /// <summary>
        /// Bypasses the accessors to plant values they might not write themselves, such as a flag
        /// of 2 or a broken date.
        /// </summary>
        public void SetRaw(string key, string value) => Store.SetString("Kvr_1_" + key, value);
        public void SetRaw(string key, int value) => Store.SetInt("Kvr_1_" + key, value);
    }

    /// <summary>
    /// The sentence is both the key and the test name, so it must be unique: a repeated index would
    /// silently replace the earlier case.
    /// </summary>
    private static readonly Dictionary<string, Action<Slot>> Cases = new()
    {
        ["a guide shows once, and only when unlocked"] = s =>
        {
            // "first" is already unlocked on a freshly started slot, while "never" was not
            // unlocked and so is not shown.
            Assert.True(s.Data.NeedShowGuide("first"));
            s.Data.ShowedGuide("first");
            Assert.False(s.Data.NeedShowGuide("first"));
            Assert.False(s.Data.NeedShowGuide("never"));
            s.Data.UnlockGuide("odd");
            // The guide was just unlocked, but a stored 2 no longer counts as waiting to be shown.
            // Features differ: for them any value but zero unlocks.
            s.SetRaw("show_guide_odd", 2);
            Assert.False(s.Data.NeedShowGuide("odd"));
        },
        ["any non-zero feature value unlocks; unlocking restarts the drop count and the no-drop notice"] = s =>
        {
            Assert.True(s.Data.IsFeatureLocked("dali"));
            s.SetRaw("unlock_feature_dali", 2);
            Assert.False(s.Data.IsFeatureLocked("dali"));
            // A non-zero count is set first so that the reset to 0 can be seen.
            s.Data.SetDayEquipCount(17);
            s.Data.UnlockFeature("shuyuan");
            Assert.False(s.Data.IsFeatureLocked("shuyuan"));
            Assert.Equal(0, s.Data.GetDayEquipCount());
            Assert.Equal(1, s.Notices.Cleared);
        },
        ["a reward tile is listed once and stays until its list is cleared"] = s =>
        {
            s.Data.SaveDayRewardTile("wujun", 12);
            s.Data.SaveDayRewardTile("wujun", 12);
            // An entry is the name followed directly by the number, and the second save adds
            // nothing.
            Assert.Equal("wujun12", s.Raw("JH_dayrewardtile_list"));
            Assert.True(s.Data.IsDayRewardTile("wujun", 12));
            // "wujun1" is the start of the stored "wujun12", so this fails if the lookup matches
            // text instead of whole entries.
            Assert.False(s.Data.IsDayRewardTile("wujun", 1));
            s.Data.ClearDayRewardTile();
            Assert.False(s.Data.IsDayRewardTile("wujun", 12));
            Assert.False(DataManager.HasKey("JH_dayrewardtile_list"));
        },
        ["the hour and week lists are kept apart from the day list"] = s =>
        {
            s.Data.SaveHourRewardTile("dali", 3);
            s.Data.SaveWeekRewardTile("dali", 4);
            Assert.Equal(("dali3", "dali4"), (s.Raw("JH_hourrewardtile_list"), s.Raw("JH_weekrewardtile_list")));
            Assert.False(s.Data.IsDayRewardTile("dali", 3));
            // The hour list is cleared while the week list holds an entry for the same place,
            // which must remain.
            s.Data.ClearHourRewardTile();
            Assert.True(s.Data.IsWeekRewardTile("dali", 4));
            Assert.False(s.Data.IsHourRewardTile("dali", 3));
        },
        ["reopening the dragon pit removes only its entries and always rewrites the list"] = s =>
        {
            s.Data.SaveDayRewardTile("wujun", 1);
            s.Data.SaveDayRewardTile("longkeng", 2);
            s.Data.SaveDayRewardTile("tianji", 1);
            s.Data.ClearLongkeng();
            Assert.Equal("wujun1,tianji1", s.Raw("JH_dayrewardtile_list"));
            s.Data.ClearDayRewardTile();
            // The list key was just removed, yet this call writes it back as an empty string. The
            // other challenges leave an absent list absent.
            s.Data.ClearLongkeng();
            Assert.Equal("", s.Raw("JH_dayrewardtile_list"));
        },
        ["the dragon pit is done for the day when all five types are"] = s =>
        {
            // Types 0 to 3 are not enough; type 4 completes the set.
            for (int t = 0; t < 4; t++) s.Data.SaveDayRewardTile("longkeng", t);
            Assert.False(s.Data.IsDayRewardLongkeng());
            s.Data.SaveDayRewardTile("longkeng", 4);
            Assert.True(s.Data.IsDayRewardLongkeng());
        },
        ["reopening a challenge writes only when it was taken"] = s =>
        {
            s.Data.ClearTianji();
            Assert.False(DataManager.HasKey("JH_dayrewardtile_list"));
            s.Data.SaveDayRewardTile("lunjian", 1);
            s.Data.SaveDayRewardTile("leiguang", 1);
            s.Data.ClearLunjian();
            Assert.Equal("leiguang1", s.Raw("JH_dayrewardtile_list"));
            s.Data.ClearLeiguang();
            // Taking out the last entry leaves an empty list, not a missing key.
            Assert.Equal("", s.Raw("JH_dayrewardtile_list"));
        },
        ["mission end points default to none"] = s =>
        {
            // -1 means no end point. Hero end points are kept per hero number, so setting 101
            // below leaves hero 3 at -1.
            Assert.Equal((-1, -1, -1, -1), (s.Data.GetTianjiIndex(), s.Data.GetYamenIndex(), s.Data.GetJiaofeiIndex(), s.Data.GetHelpHeroEndPointIndex(101)));
            s.Data.SetHelpHeroEndPointIndex(101, 6);
            s.Data.SetYamenIndex(2);
            Assert.Equal((6, 2, -1), (s.Data.GetHelpHeroEndPointIndex(101), s.Data.GetYamenIndex(), s.Data.GetHelpHeroEndPointIndex(3)));
            Assert.Equal(6, s.Store.GetInt("Kvr_1_helpheroindex_101"));
        },
        ["story markers are flags and the thief's gold adds up"] = s =>
        {
            Assert.False(s.Data.IsKilledDaosheng() || s.Data.IsGotJiuYang() || DataManager.IsJumpXuanya());
            s.Data.KilledDaosheng();
            s.Data.GotJiuYang();
            DataManager.JumpXuanya();
            Assert.True(s.Data.IsKilledDaosheng() && s.Data.IsGotJiuYang() && DataManager.IsJumpXuanya());
            s.Data.AddDaoShengGold(100f);
            // Amounts are added to the stored sum and do not replace it: 100 + 50.5 = 150.5.
            s.Data.AddDaoShengGold(50.5f);
            Assert.Equal(150.5f, s.Data.GetDaoShengGold());
        },
        ["two wins and one loss leave a challenge enemy at 1.7"] = s =>
        {
            Assert.Equal(1.6f, s.Data.GetTiaoZhanRatio("Enemy_tz_jianke"));
            s.Data.AddTiaoZhanRatio("Enemy_tz_jianke");
            s.Data.AddTiaoZhanRatio("Enemy_tz_jianke");
            s.Data.SubTiaoZhanRatio("Enemy_tz_jianke");
            // Compared to five decimals because repeated float steps need not land exactly on 1.7.
            // The ratio is kept per enemy, so the other one still reads 1.6.
            Assert.Equal(1.7f, s.Data.GetTiaoZhanRatio("Enemy_tz_jianke"), 5);
            Assert.Equal(1.6f, s.Data.GetTiaoZhanRatio("Enemy_tz_daoke"));
        },
        ["the deepest dragon-pit floor of the running type is never lowered"] = s =>
        {
            s.Data.SetCurrentLongkengType(3);
            s.Data.SetLongkengLastReach(8);
            // A shallower floor after a deeper one is ignored, so 8 stays. The key ends in the
            // running type, which is why switching to type 1 reads 0.
            s.Data.SetLongkengLastReach(5);
            Assert.Equal(8, s.Data.GetLongkengLastReach());
            Assert.Equal(8, s.Store.GetInt("Kvr_1_longkeng_reach3"));
            s.Data.SetCurrentLongkengType(1);
            Assert.Equal(0, s.Data.GetLongkengLastReach());
        },
        ["daily counters and advert cool-downs start at zero and keep what is set"] = s =>
        {
            Assert.Equal(0, s.Data.GetAdDiamondTimes() + s.Data.GetAdGoldTimes() + s.Data.GetAdEquipTimes() + s.Data.GetStoreRefreshTimes()
                + s.Data.GetHeishiRefreshTimes_gold() + s.Data.GetHeishiRefreshTimes_diamond() + s.Data.GetHeishiRefreshTimes_diamond_dg());
            s.Data.SetAdGoldTimes(3);
            s.Data.SetAdEquipTimeCount(42.5f);
            s.Data.SetHeishiRefreshTimes_diamond_dg(2);
            Assert.Equal((3, 42.5f, 2), (s.Data.GetAdGoldTimes(), s.Data.GetAdEquipTimeCount(), s.Data.GetHeishiRefreshTimes_diamond_dg()));
            Assert.Equal(2, s.Store.GetInt("Kvr_1_heishirefreshtimes_diamond_dg"));
        },
        ["the weekly reset date reads 2019-01-01 when absent, empty or damaged"] = s =>
        {
            var fallback = new DateTime(2019, 1, 1);
            Assert.Equal(fallback, DataManager.GetLastRefreshWeek());
            // The last three look like dates but fail: month 13, 30 February, and a real day
            // without its time of day.
            foreach (var bad in new[] { "", "garbage", "2024-13-01 00:00:00", "2024-02-30 10:00:00", "2024-05-01" })
            {
                s.SetRaw("lastrefreshweek", bad);
                Assert.Equal(fallback, DataManager.GetLastRefreshWeek());
            }
            DataManager.SetLastRefreshWeek(new DateTime(2026, 3, 9, 4, 5, 6));
            // The stored form pads each part to two digits, so 4:05:06 becomes "04:05:06".
            Assert.Equal("2026-03-09 04:05:06", s.Raw("lastrefreshweek"));
            Assert.Equal(new DateTime(2026, 3, 9, 4, 5, 6), DataManager.GetLastRefreshWeek());
        },
        ["the first start time is the clock's, and can be deleted"] = s =>
        {
            // The case writes no start time itself; the slot's first start has already stored one.
            Assert.True(Utils.IsValidTimeString(DataManager.GetStartGameTime()));
            DataManager.DeleteStartGameTime();
            Assert.Equal("", DataManager.GetStartGameTime());
        },
        ["a purchase tier is paid once marked"] = s =>
        {
            Assert.False(s.Data.IsPayed(98));
            s.Data.Payed(98);
            Assert.True(s.Data.IsPayed(98));
            // Marks are kept per tier, so paying 98 says nothing about 6.
            Assert.False(s.Data.IsPayed(6));
            Assert.Equal(1, s.Store.GetInt("Kvr_1_ispayed_98"));
        },
        ["a gift-pack purchase under way is forced to disk, clearing it is not"] = s =>
        {
            // Only the difference counts, since the slot's start may already have saved. Setting a
            // pack adds one save, and clearing it changes the value without another.
            int saves = s.Store.Saves;
            s.Data.SetBuyingLibao("pack_30");
            Assert.Equal(saves + 1, s.Store.Saves);
            Assert.Equal("pack_30", s.Data.GetBuyingLibao());
            s.Data.SetBuyingLibao("");
            Assert.Equal(saves + 1, s.Store.Saves);
            Assert.Equal("", s.Data.GetBuyingLibao());
        },
        ["redeem and gift-pack codes are matched without regard to case"] = s =>
        {
            s.Data.SaveGiftCardState("AbC9");
            // The same code in other letter case adds no second entry, and the list holds the
            // lower-case form.
            s.Data.SaveGiftCardState("abc9");
            Assert.True(s.Data.IsGiftCardUsed("ABC9"));
            Assert.Equal("abc9", s.Raw("giftcard_used"));
            s.Data.SaveLiBaoState("Pack");
            Assert.True(s.Data.IsLiBaoUsed("PACK"));
            // Gift-pack codes have their own list, so "pack" is not a used redeem code.
            Assert.False(s.Data.IsGiftCardUsed("pack"));
        },
        ["a code holding the list separator is not recorded"] = s =>
        {
            // Lists are joined with commas, so a stored "a,b" would read back as the two codes "a"
            // and "b".
            s.Data.SaveGiftCardState("a,b");
            Assert.False(s.Data.IsGiftCardUsed("a,b"));
            Assert.False(s.Data.IsGiftCardUsed("a"));
            Assert.False(DataManager.HasKey("giftcard_used"));
        },
        ["monthly card, speed switches, version and the other slot keys keep what is set"] = s =>
        {
            s.Data.SetBuyingYueka(true);
            s.Data.SetIs3Battle(true);
            s.Data.SetIs2Move(true);
            DataManager.SetYuekaCount(2);
            DataManager.SetYuekaBuyTime("2026-06-01 12:00:00");
            DataManager.SetCheatHour(5);
            DataManager.SetTimeOffset(-12.5f);
            DataManager.SetLastRefreshDay(739000);
            DataManager.SetLastRefreshHourIndex(3);
            DataManager.SetLastOfflineTime("2026-06-01 11:00:00");
            s.Data.SetUserIndex("10086");
            s.Data.SetLastMapName("dali");
            s.Data.SetLastBattleImageName("bg_3");
            s.Data.ShowBatleTutorial();
            Assert.True(s.Data.IsBuyingYueka() && s.Data.GetIs3Battle() && s.Data.GetIs2Move() && s.Data.IsShowBatleTutorial());
            // Only the 3-battle switch was set, so the 2-battle switch must still be off.
            Assert.False(s.Data.GetIs2Battle());
            Assert.Equal((2, "2026-06-01 12:00:00", 5, -12.5f), (DataManager.GetYuekaCount(), DataManager.GetYuekaBuyTime(), DataManager.GetCheatHour(), DataManager.GetTimeOffset()));
            Assert.Equal((739000, 3, "2026-06-01 11:00:00"), (DataManager.GetLastRefreshDay(), DataManager.GetLastRefreshHourIndex(), DataManager.GetLastOfflineTime()));
            Assert.Equal(("10086", "dali", "bg_3", 2), (s.Data.GetUserIndex(), s.Data.GetLastMapName(), s.Data.GetLastBattleImageName(), DataManager.GetVersion()));
        },
        ["a flag stored as 2 reads as not set"] = s =>
        {
            // These flags do not take just any non-zero value as set, unlike the feature locks,
            // where 2 unlocks.
            s.SetRaw("2_battle", 2);
            s.SetRaw("killdaosheng", 2);
            Assert.False(s.Data.GetIs2Battle() || s.Data.IsKilledDaosheng());
        },
    };

    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Flag_or_counter(string name)
    {
        DataManager.SetSlotIndex(1);
        var notices = new NoticeWatcher();
        // Neighbours is set on the type and not on an instance, so each run installs its own
        // watcher and its count starts at zero.
        DataManager.Neighbours = notices;
        Cases[name](new Slot(DataManager.Instance, Store, notices));
    }

    [Fact]
    public void Flags_and_lists_survive_a_restart()
    {
        DataManager.SetSlotIndex(1);
        DataManager.Instance.SaveWeekRewardTile("dali", 9);
        DataManager.Instance.SaveLiBaoState("P1");
        Restart();
        // After the restart the slot is selected and the instance fetched again, so the answers
        // come from what was stored. "P1" is then found as "p1".
        DataManager.SetSlotIndex(1);
        Assert.True(DataManager.Instance.IsWeekRewardTile("dali", 9));
        Assert.True(DataManager.Instance.IsLiBaoUsed("p1"));
    }
}
