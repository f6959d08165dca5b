/*
 * Checks the world-map buffs: the texts and values each kind starts with, how the shared
 * JHGlobalBuff instance stacks, removes and clears them, and how it draws random ones. AddBuff
 * merges a repeated type into the existing entry, adding its value and using up one repetition,
 * and a type with none left drops out of the random pool. Allies added through AddFriend take one
 * of two places instead. The roster reset handler is replaced by a counter, which shows which
 * operations ask for the heroes to be recalculated.
 */
using Game.Characters;
using Game.Map;
using Game.State;
using Game.Tests.Support;

namespace Game.Tests.Characters;

public class GlobalBuffTests : GameTest
{
    private int _rosterResets;

    public GlobalBuffTests()
    {
        RosterReset.Handler = () => _rosterResets++;
    }

    /// <summary>
    /// Looks the instance up at each use, so a test does not hold on to one that has been replaced.
    /// </summary>
    private static JHGlobalBuff Buffs => JHGlobalBuff.Instance;

    [Theory]
    [InlineData(BuffType.Strike_grade, "掌法精进", 20, 5, "拳掌修为 +20%，只在当前地图中有效。")]
    [InlineData(BuffType.Dodge_Wugong_level, "轻功精通", 5, 2, "轻功类武功等级 +5，只在当前地图中有效。")]
    [InlineData(BuffType.Pike_reduce, "枪棒抵抗", 10, 3, "受枪棒伤害减免 +10%，只在当前地图中有效。")]
    [InlineData(BuffType.Shield, "护体神盾", 1, 3, "战斗开始给中间队员释放一个护盾，抵挡1次伤害，只在当前地图中有效。")]
    [InlineData(BuffType.FirstWithoutQi, "先发制人", 1, 1, "每场战斗第一个释放的技能不消耗聚气，只在当前地图中有效。")]
    [InlineData(BuffType.FullAct, "追云赶月", 80, 1, "战斗开始使随机一个队员行动力增加80%，只在当前地图中有效。")]
    [InlineData(BuffType.No_weapon, "赤手空拳", 1, 1, "无法使用武器，只在当前地图中有效。")]
    [InlineData(BuffType.Only_sword, "起剑回马", 1, 1, "佩剑之人才能上场，只在当前地图中有效。")]
    public void Each_kind_gets_its_texts_value_and_repetitions(BuffType type, string name, float value, int repeat, string desc)
    {
        var buff = new GlobalBuff(type);

        Assert.Equal((name, value, repeat, false), (buff.GetName(), buff._value, buff._repeatTimes, buff._canRemove));
        Assert.Equal(("GlobalBuff/", name), (buff._iconPath, buff._iconName));
        // The description includes the buff's current value, and the display name doubles as the
        // icon name.
        Assert.Equal(desc, buff.GetDesc());
    }

    [Fact]
    public void Buffs_held_across_a_change_of_language_read_in_the_new_one()
    {
        DataManager.SetSlotIndex(1);
        // One buff from each constructor form: plain, ally and escort, since their descriptions
        // are put together from different parts.
        var buffs = new[]
        {
            new GlobalBuff(BuffType.Strike_grade),
            new GlobalBuff(BuffType.Friend1, "Friend_tangbiyao"),
            new GlobalBuff("wujun", JH_TileMap_Manager.Instance._zoubiaoEndPoint[0]),
        };
        // ToList fixes the Chinese texts now. A lazy query would run again at the final comparison
        // and prove nothing.
        var chinese = buffs.Select(b => b.GetDesc()).ToList();
        var texts = Game.Platform.PlatformServices.Current.Localization;
        texts.Load(Game.Platform.Localization.c_table_en);
        try
        {
            foreach (var buff in buffs)
                Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}", buff.GetName() + buff.GetDesc());
        }
        finally
        {
            // The text table is shared, so it must go back to Chinese even if an assertion fails,
            // or later tests would read English.
            texts.Load(Game.Platform.Localization.c_table_zh);
        }
        Assert.Equal(chinese, buffs.Select(b => b.GetDesc()));
    }

    [Fact]
    public void Unknown_kinds_get_only_the_icon_folder()
    {
        // The cast produces a kind without texts; it must end up like the parameterless buff, with
        // value and repetitions at 0.
        foreach (var buff in new[] { new GlobalBuff(), new GlobalBuff((BuffType)10) })
            Assert.Equal(("GlobalBuff/", null, null, 0f, 0), (buff._iconPath, buff._name, buff._desc, buff._value, buff._repeatTimes));
    }

    [Fact]
    public void Stacking_adds_values_and_spends_repetitions_until_the_pool_drops_the_type()
    {
        for (int i = 0; i < 5; i++) Buffs.AddBuff(BuffType.Strike_grade);

        var active = Assert.Single(Buffs._buffs);
        // Five additions of 20 give 100, and the 5 repetitions count down to 0, the first addition
        // included.
        Assert.Equal((100f, 0), (active._value, active._repeatTimes));
        Assert.Equal(100f, Buffs.GetBuffValue(BuffType.Strike_grade));
        Assert.Equal(5, _rosterResets);
        var hero = new CharAttribute(new Character { _identity = CharIdentity.Hero }) { _strike_grade = 30 };
        // The stored grade stays 30; the buff is applied on reading, 30 x (1 + 100 / 100) = 60.
        Assert.Equal(60f, hero.GetStrikeGrade());

        // With uniform draws over 35 types, 200 tries would miss a type still in the pool only
        // about 0.3 % of the time.
        for (int i = 0; i < 200; i++)
            Assert.NotEqual(BuffType.Strike_grade, Buffs.RandomBuff()!._buffType);
    }

    [Fact]
    public void Removing_takes_the_first_buff_of_the_type_only()
    {
        // Added to the list directly, because AddBuff would merge the two into one entry.
        Buffs._buffs.Add(new GlobalBuff(BuffType.Gold) { _value = 7 });
        Buffs._buffs.Add(new GlobalBuff(BuffType.Gold) { _value = 9 });

        Buffs.RemoveBuff(BuffType.Gold);
        Assert.Equal(9f, Buffs.GetBuffValue(BuffType.Gold));
        Assert.Equal(1, _rosterResets);

        // Removing a type that is not held asks for no reset, and its value and icon read as 0 and
        // an empty string.
        Buffs.RemoveBuff(BuffType.Luck);
        Assert.Equal(1, _rosterResets);
        Assert.Equal(0f, Buffs.GetBuffValue(BuffType.Luck));
        Assert.Equal("", Buffs.GetBuffIcon(BuffType.Luck));
        Assert.Equal("GlobalBuff/财源滚滚", Buffs.GetBuffIcon(BuffType.Gold));
    }

    [Fact]
    public void At_most_two_allies_travel_along_and_a_freed_place_is_taken_again()
    {
        Assert.True(Buffs.AddFriend("Friend_tangbiyao"));
        Assert.True(Buffs.AddFriend("Friend_wubiaotou"));
        Assert.False(Buffs.AddFriend("Friend_biaoshi"));
        Assert.Equal(2, Buffs._buffs.Count);
        // AddFriend asks for no reset, whereas RemoveFriend does.
        Assert.Equal(0, _rosterResets);

        var first = Buffs._buffs[0];
        Assert.Equal((BuffType.Friend1, "同舟共济", true), (first._buffType, first._name, first._canRemove));
        Assert.Equal("唐碧瑶会与你共同作战，只在当前地图中有效。", first.GetDesc());
        Assert.Equal("Friend_wubiaotou", Buffs.GetBuffValueString(BuffType.Friend2));
        Assert.True(Buffs.HasFriend("Friend_tangbiyao"));
        Assert.False(Buffs.HasFriend("Friend_biaoshi"));

        Buffs.RemoveFriend("Friend_tangbiyao");
        Assert.Equal(1, _rosterResets);
        // The new ally gets the freed Friend1 place while Friend2 stays occupied.
        Assert.True(Buffs.AddFriend("Friend_biaoshi"));
        Assert.Equal("Friend_biaoshi", Buffs.GetBuffValueString(BuffType.Friend1));
    }

    [Fact]
    public void An_ally_buff_given_through_AddBuff_stacks_like_any_other()
    {
        Buffs.AddBuff(new GlobalBuff(BuffType.Friend1, "Friend_biaoshi"));
        Buffs.AddBuff(new GlobalBuff(BuffType.Friend1, "Friend_anwei"));

        var ally = Assert.Single(Buffs._buffs);
        // The first ally's name is kept and the second is lost. The single repetition is used
        // twice, 1 - 2 = -1, so a spent type has to be tested with <= 0, not == 0.
        Assert.Equal((2f, -1, "Friend_biaoshi"), (ally._value, ally._repeatTimes, ally._valuestr));
        Assert.Equal(2, _rosterResets);
    }

    [Fact]
    public void An_escort_names_its_destination_and_makes_the_other_buffs_last_the_whole_escort()
    {
        var end = new EndPoint { _mapDesc = "长安", _tileName = "镖局", _npcName = "NPC_pengbiaotou" };
        var escort = new GlobalBuff("吴郡", end);
        Buffs.AddBuff(escort);
        Buffs.AddBuff(BuffType.Luck);

        Assert.Equal("护送镖银，请将其送往长安的镖局，交给彭老镖头。", escort.GetDesc());
        // With an escort under way, the ending speaks of the whole escort instead of the current
        // map.
        Assert.Equal("所有队员幸运增加20%，整个走镖过程中一直有效。", Buffs._buffs[1].GetDesc());
        Assert.Same(end, Buffs.GetEndPoint());
        Assert.Equal("吴郡", Buffs.GetBuffValueString(BuffType.Zoubiao));
    }

    [Fact]
    public void The_random_pool_draws_uniformly_over_the_35_types_and_is_empty_when_all_are_spent()
    {
        Assert.Equal(35, JHGlobalBuff.RandomPool.Count);
        // The queued numbers are pool indices: the first entry, the last and the eighth.
        Host.Random.Enqueue(0, 34, 7);
        Assert.Equal(BuffType.Strike_grade, Buffs.RandomBuff()!._buffType);
        Assert.Equal(BuffType.RecoverMp, Buffs.RandomBuff()!._buffType);
        Assert.Equal(BuffType.Strike_Wugong_level, Buffs.RandomBuff()!._buffType);
        // RandomBuff hands out a buff without activating it; that takes a call to AddBuff.
        Assert.Empty(Buffs._buffs);

        // Without Strike_grade the pool shifts down by one.
        for (int i = 0; i < 5; i++) Buffs.AddBuff(BuffType.Strike_grade);
        Host.Random.Enqueue(0);
        Assert.Equal(BuffType.Sword_grade, Buffs.RandomBuff()!._buffType);

        // Find returns null for a type not yet held, which also satisfies "is not", so the loop
        // adds each type until its repetitions are spent.
        foreach (var type in JHGlobalBuff.RandomPool)
            while (Buffs._buffs.Find(b => b._buffType == type) is not { _repeatTimes: <= 0 })
                Buffs.AddBuff(type);
        int draws = Host.Random.Draws;
        Assert.Null(Buffs.RandomBuff());
        // An empty pool returns null before a random number is drawn.
        Assert.Equal(draws, Host.Random.Draws);
    }

    [Fact]
    public void Clear_drops_everything_and_recomputes_the_roster()
    {
        Buffs.AddAllBuffForTest();
        Buffs.AddFriend("Friend_biaoshi");
        Assert.Equal(36, Buffs._buffs.Count);
        // The 35 pool buffs cause one reset each and the ally none, hence 36 entries but 35
        // resets.
        Assert.Equal(35, _rosterResets);

        Buffs.Clear();

        Assert.Empty(Buffs._buffs);
        // Clearing 36 buffs asks for a single reset, not one per buff.
        Assert.Equal(36, _rosterResets);
    }
}
