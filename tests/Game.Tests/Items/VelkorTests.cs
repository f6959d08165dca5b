/*
 * Exercises Velkor items and the VelkorManager that owns them: building from a code, levelling,
 * saving and loading, placement, bonuses and paid upgrades. The manager's list is the shared
 * state, and changes to it are checked through the JSON stored under its save key. Several tests
 * delete that key halfway, so that a later write, or the lack of one, can be seen. Level and
 * placement are sometimes set directly on the object to reach a state without playing up to it.
 */
using Game.State;
using static Game.State.Velkor.VelkorType;

namespace Game.Tests.Items;

public class VelkorTests : ItemTest
{
    /// <summary>
    /// Asked for anew on each use, so that after Restart the tests reach the new manager and not
    /// the old one.
    /// </summary>
    private static VelkorManager Manager => VelkorManager.Instance;
    /// <summary>
    /// The marker separates a missing key from a saved empty list.
    /// </summary>
    private string Saved => DataManager.ReadString(VelkorManager.c_save_key, "<none>");

    [Theory]
    [InlineData(0, "总", 0f, "velkor_Zong")]
    [InlineData(1, "风", 5f, "velkor_Feng")]
    [InlineData(2, "烟", 10f, "velkor_Yan")]
    [InlineData(3, "通", 10f, "velkor_Tong")]
    [InlineData(4, "地", 5f, "velkor_Di")]
    [InlineData(5, "轴", 10f, "velkor_Zhou")]
    [InlineData(6, "星", 5f, "velkor_Xing")]
    [InlineData(7, "象", 5f, "velkor_Xiang")]
    [InlineData(8, "正", 5f, "velkor_Zheng")]
    [InlineData(9, "天", 5f, "velkor_Tian")]
    [InlineData(10, "枢", 5f, "velkor_Shu")]
    [InlineData(11, "", 0f, "")]
    [InlineData(-1, "", 0f, "")]
    public void Kinds(int code, string glyph, float perLevel, string nameKey)
    {
        var v = new Velkor(code);
        Assert.Equal((glyph, glyph, perLevel, nameKey, 4, 1, true, "Velkor/"),
            (v._iconName, v.GetIconName(), v._valuePerLevel, v.GetShowName(), v._star, v._level, v._isIn, v._iconPath));
        Assert.Equal(L(nameKey), v.GetName());
        // Only codes 1 to 10 add a text of their own; Zong and unknown codes show the shared text
        // and the full stop.
        Assert.Equal(L("velkor_desc") + (code is >= 1 and <= 10 ? L(nameKey + "_desc") : "") + "。", v.GetDesc());
    }

    [Fact]
    public void Levels_stop_at_six_and_every_level_up_saves()
    {
        var yan = new Velkor((int)Yan);
        Manager.Add(yan);
        // A new item is at level 1, so five steps reach 6, and the value is 6 x 10 = 60.
        for (int i = 0; i < 5; i++) yan.LevelUp();
        Assert.Equal((6, 60f), (yan._level, yan.GetValue()));

        // With the key gone, the text found below can only come from the next LevelUp, which saves
        // even though the level stays at 6.
        DataManager.DeleteKey(VelkorManager.c_save_key);
        yan.LevelUp();
        Assert.Equal(6, yan._level);
        Assert.Equal("[{\"type\":2,\"level\":6,\"isin\":true}]", Saved);
    }

    [Fact]
    public void Added_items_are_kept_sorted_by_code_and_an_owned_code_is_ignored_unsaved()
    {
        // Added as 5, 1, 3 and saved as 1, 3, 5, so the order comes from the code and not from the
        // time of adding.
        Manager.Add(new Velkor(5));
        Manager.Add(new Velkor(1));
        Manager.Add(new Velkor(3));
        Assert.Equal("[{\"type\":1,\"level\":1,\"isin\":true},{\"type\":3,\"level\":1,\"isin\":true},{\"type\":5,\"level\":1,\"isin\":true}]", Saved);

        DataManager.DeleteKey(VelkorManager.c_save_key);
        // The higher level shows that an ignored duplicate does not even update the item already
        // owned.
        var second = new Velkor(3) { _level = 4 };
        Manager.Add(second);
        Assert.False(DataManager.HasKey(VelkorManager.c_save_key));
        Assert.Equal(1, Manager.FindByType(3)!._level);
    }

    [Fact]
    public void The_save_text_reads_back_after_a_restart()
    {
        Manager.Add(new Velkor(0));
        Manager.Add(new Velkor(8) { _level = 3 });
        Manager.Add(new Velkor(2));
        Manager.SetIsIn(2, false);
        string text = Saved;

        Restart();
        // The slot is chosen again before Init, which reads the saved list.
        DataManager.SetSlotIndex(1);
        VelkorManager.Instance.Init();

        Assert.Equal(new[] { (Zong, 1, true), (Yan, 1, false), (Zheng, 3, true) },
            Manager._list.Cast<Velkor>().Select(v => (v._velkorType, v._level, v._isIn)));
        Manager.Save();
        Assert.Equal(text, Saved);
    }

    /// <summary>
    /// An entry needs a numeric type and is dropped without one. A missing or wrongly typed level
    /// becomes 1 and placement becomes true, as in the third case, where only type 1 survives. A
    /// fraction is cut, so 2.9 loads as 2. Duplicates and levels above 6 are kept, and text that is
    /// not an array gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("[{\"type\":4}]", "4:1:True")]
    [InlineData("[{\"type\":9,\"level\":9,\"isin\":false},{\"type\":9,\"level\":2}]", "9:9:False 9:2:True")]
    [InlineData("[{\"level\":3},{\"type\":\"2\"},5,null,{\"type\":1,\"level\":\"x\",\"isin\":1}]", "1:1:True")]
    [InlineData("[{\"type\":2.9}]", "2:1:True")]
    [InlineData("", "")]
    [InlineData("not json", "")]
    [InlineData("{\"type\":1}", "")]
    [InlineData("[", "")]
    public void Loading_keeps_what_it_can_read_in_save_order(string text, string expected)
    {
        // This item must be gone after Load, which shows that the list is emptied even when the
        // text cannot be read.
        Manager.Add(new Velkor(7));
        DataManager.WriteString(VelkorManager.c_save_key, text);
        Manager.Load();

        Assert.Equal(expected, string.Join(" ", Manager._list.Cast<Velkor>().Select(v => $"{(int)v._velkorType}:{v._level}:{v._isIn}")));
    }

    [Fact]
    public void A_duplicate_code_from_a_save_answers_with_the_first_and_a_level_past_six_stays()
    {
        DataManager.WriteString(VelkorManager.c_save_key, "[{\"type\":8,\"level\":9},{\"type\":8,\"level\":2}]");
        Manager.Load();

        var first = Manager.FindByType(8)!;
        // The first entry wins and its level is used as it stands: 9 x 5 = 45.
        Assert.Equal((9, 45f), (first._level, Manager.GetValue(8)));
        // At or above 6 LevelUp leaves the level alone; it does not pull 9 down to 6.
        first.LevelUp();
        Assert.Equal(9, first._level);
        Assert.Equal(11111, EconomicSystem.GetLevelUpKvrCount(first._level));
    }

    [Fact]
    public void Placement_and_the_bag_view()
    {
        Assert.False(Manager.IsIn(1));
        // Placing an item that is not owned does nothing and writes no save.
        Manager.SetIsIn(1, true);
        Assert.False(DataManager.HasKey(VelkorManager.c_save_key));

        for (int code = 10; code >= 0; code--) Manager.Add(new Velkor(code));
        // All eleven are placed, yet Zong is listed: the bag view shows unplaced items and Zong
        // whatever its placement.
        Assert.Equal(new[] { Zong }, Manager.GetList().Cast<Velkor>().Select(v => v._velkorType));

        Manager.SetIsIn(6, false);
        Manager.SetIsIn(0, false);
        Assert.Equal(new[] { Zong, Xing }, Manager.GetList().Cast<Velkor>().Select(v => v._velkorType));
        Assert.False(Manager.IsIn(6));
        Assert.True(Manager.IsIn(5));
        Assert.Contains("{\"type\":6,\"level\":1,\"isin\":false}", Saved);
    }

    [Fact]
    public void Bonuses_count_whether_placed_or_not_and_are_none_when_not_owned()
    {
        // Without the item the value is 0 and the factors are 1, so multiplying by them changes
        // nothing.
        Assert.Equal((0f, 1f, 1f), (Manager.GetValue((int)Yan), Manager.GetDotFactor(), Manager.GetShengWangFactor()));

        Manager.Add(new Velkor((int)Yan) { _level = 3, _isIn = false });
        Manager.Add(new Velkor((int)Zheng) { _level = 2 });
        // A factor is 1 plus the value as a percentage: Yan at level 3 gives 30 and so 1.3, Zheng
        // at level 2 gives 10 and so 1.1.
        Assert.Equal((30f, 1.3f, 1.1f), (Manager.GetValue((int)Yan), Manager.GetDotFactor(), Manager.GetShengWangFactor()));
    }

    /// <summary>
    /// The price depends on the current level: 10 at level 1 and 450.5 - 50.5 = 400 at level 5.
    /// Having exactly the price is enough. A refusal takes no fragments and shows one tip, and a
    /// success shows none.
    /// </summary>
    [Theory]
    [InlineData(1, 9.99f, VelkorManager.LevelUpResult.NotEnoughSuipian, 1, 9.99f, "tip_notenough_suipian")]
    [InlineData(1, 10f, VelkorManager.LevelUpResult.Done, 2, 0f, null)]
    [InlineData(5, 450.5f, VelkorManager.LevelUpResult.Done, 6, 50.5f, null)]
    [InlineData(6, 99999f, VelkorManager.LevelUpResult.MaxLevel, 6, 99999f, "tip_max_level")]
    public void Level_up_with_fragments(int level, float fragments, VelkorManager.LevelUpResult result, int levelAfter, float fragmentsAfter, string? tip)
    {
        var velkor = new Velkor(4) { _level = level };
        Manager.Add(velkor);
        Items.OrvaneSuipian = fragments;

        Assert.Equal(result, VelkorManager.TryLevelUp(velkor));
        Assert.Equal((levelAfter, fragmentsAfter), (velkor._level, Items.OrvaneSuipian));
        Assert.Equal(tip == null ? Array.Empty<string>() : new[] { tip }, Items.Tips);
        // After a refusal this still holds, because Add had already saved the unchanged level.
        Assert.Contains("\"level\":" + levelAfter, Saved);
    }
}
