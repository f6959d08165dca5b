/*
 * Covers cultivation, the hero picker for boosters and stones, the glyph board and the buff
 * pop-up. Tests change the model through Data, VelkorManager or a hero, then open a screen and
 * compare its texts with values worked out from the same model. Cultivation has two kinds of
 * progress: experience that is committed, and a preview in _exptemp that grows once a second of
 * real time and isn't saved. Frame counts therefore matter: 60 frames are one second, and most
 * pop-ups get 20 frames before they are tapped.
 */
using Game.Characters;
using Game.Platform;
using Game.Screens;
using Game.State;
using Game.Techniques;

namespace Game.Tests.Screens;

public class CultivationScreenTests : ScreenTest
{
    /// <summary>
    /// Hero 0 of the current slot, so a test must call EnterSlot before using it.
    /// </summary>
    private HeroBase Zhujue => Data.GetHeroByIndex(0)!;

    /// <summary>
    /// Teaches the hero a new technique and then puts it in the training place given by index; it
    /// has to be learnt before it can be trained.
    /// </summary>
    private Wugong Queue(HeroBase hero, string className, int index = 0)
    {
        var w = WugongClassTable.Create(className)!;
        hero.AddWugong(w);
        hero.Liangong(w, index);
        return w;
    }

    [Fact]
    public void The_updater_previews_once_a_second_of_real_time_whatever_the_game_speed()
    {
        EnterSlot();
        var w = Queue(Zhujue, "ShangTianTi");
        // At four times the speed, an updater on game time would hand over about four seconds at
        // once and break the limit of 1.2 below.
        Host.Runtime.GameSpeed = 4f;

        Assert.True(Host.RunUntil(() => w._exptemp > 0f, 70));
        float first = w._exptemp;
        Assert.True(first <= 1.2f, "more than a second was handed over");
        // Checks both sides of the second: nothing moves for 59 frames, and the 60th brings the
        // next step.
        Host.RunFrames(59);
        Assert.Equal(first, w._exptemp);
        Host.RunFrames(1);
        Assert.InRange(w._exptemp, first + 0.9f, first + 1.2f);
        // Previewing saves nothing.
        Assert.DoesNotContain("\"_exp\":1", Store.GetString("Kvr_1_Hero_0_ShangTianTi", ""));
    }

    [Fact]
    public void With_the_cultivation_screen_open_every_hero_previews_and_the_shown_one_is_redrawn()
    {
        EnterSlot();
        var other = Data.UnLockHero(2)!;
        var mine = Queue(Zhujue, "ShangTianTi");
        var theirs = Queue(other, "NiQiuGong");
        var screen = XiuLianController.Instance!;
        screen.Show();
        Host.RunFrames(2);
        Assert.Same(Zhujue, screen.Hero);
        string before = screen.Entries[0].ProgressText;

        // 130 frames are a little over two seconds, enough for two previews of about 1 each, hence
        // the limit of 1.5.
        Host.RunFrames(130);

        Assert.True(mine._exptemp > 1.5f, "the shown hero stood still");
        Assert.True(theirs._exptemp > 1.5f, "a hero not shown stood still while the screen was open");
        Assert.NotEqual(before, screen.Entries[0].ProgressText);
        Assert.True(screen.Entries[0].Fill > 0f);
        // Nothing is queued in the second place, so it has no time to show.
        Assert.Equal("", screen.Entries[1].TimeText);
    }

    [Fact]
    public void The_hub_tells_the_soonest_next_level_and_keeps_it_current_each_second()
    {
        var hub = EnterSlot();
        var next = Descendant<Label>(hub.Ui!.Canvas.FindDescendant("hub_xiulian")!, "next");
        Assert.Equal("", next.Text); // nothing trains yet
        var w = Queue(Zhujue, "ShangTianTi");
        // The technique was queued straight in the model, so the hub is refreshed by hand to get a
        // first text to compare with.
        hub.RefreshUI();
        string first = next.PlainText;
        Assert.Equal(ItemText.Format(L("ui_xiulian_time"), Utils.GetClockStr(MapController.SoonestXiulianLevel()!.Value, true)), first);

        Host.RunFrames(130); // two seconds of the cultivation clock

        Assert.True(w._exptemp > 0f);
        Assert.NotEqual(first, next.PlainText);
        // Only one hero trains, so the soonest level in the slot is his; the label must match the
        // time left now, after the previews.
        Assert.Equal(ItemText.Format(L("ui_xiulian_time"), Utils.GetClockStr(Zhujue.XiulianSecondsToLevel()!.Value, true)), next.PlainText);
    }

    [Fact]
    public void An_entry_counts_the_committed_experience_once()
    {
        EnterSlot();
        var w = Queue(Zhujue, "ShangTianTi");
        float need = w.Get_Max_Xiulian_exp();
        // Xiulian takes its amount by reference and may change it, so t is handed over and half
        // stays intact for the checks.
        float half = MathF.Floor(need / 2f), t = half;
        w.Xiulian(ref t);
        var screen = XiuLianController.Instance!;
        screen.Show();
        Host.RunFrames(2);

        var entry = screen.Entries[0];
        // Guards against adding committed experience twice. If 101 were needed, half would be 50,
        // the bar 50/101 or about 0.495, and the time left that for 51.
        Assert.Equal(Utils.ToString0(half) + "/" + Utils.ToString0(need), entry.ProgressText);
        Assert.Equal(half / need, entry.Fill, 3);
        Assert.EndsWith(Utils.GetClockStr(Zhujue.GetXiuLianSecond(need - half), true), entry.TimeText);
    }

    [Fact]
    public void Picking_for_an_entry_queues_it_saves_it_and_refuses_a_capped_technique()
    {
        EnterSlot();
        var capped = WugongClassTable.Create("NiQiuGong")!;
        Zhujue.AddWugong(capped);
        // Raised to its highest level, so the picker still lists it but must refuse it.
        capped.SetLevel(capped._maxLevel);
        var open = WugongClassTable.Create("ShangTianTi")!;
        Zhujue.AddWugong(open);
        var screen = XiuLianController.Instance!;
        screen.Show();
        Host.RunFrames(2);

        Tap(screen.Entries[1], "change");
        var picker = ScreenRegistry.Get<XiulianSelectWugongController>()!;
        Host.RunFrames(20);
        Tap(picker.Cells.Single(c => c.Item == capped));
        // A refused choice leaves the picker open, so the next tap can choose another technique.
        Assert.True(picker.IsShowing);
        Assert.Contains("tip_max_level_xiulian", Utils.Instance!._tips);
        Tap(picker.Cells.Single(c => c.Item == open));

        Assert.False(picker.IsShowing);
        // The picker was opened from the second entry, so the choice goes to index 1 here and in
        // the saved key below.
        Assert.Same(open, Zhujue._currentWugong_liangongs[1]);
        Assert.Equal("ShangTianTi", Store.GetString("Kvr_1_Hero_0_currentWugong_liangong_1", ""));
        Assert.Equal(open.GetName(), ColorText.Strip(((Label)screen.Entries[1].FindChild("name")!).Text));

        // A technique already queued is not offered again.
        Tap(screen.Entries[0], "change");
        Host.RunFrames(20);
        Assert.DoesNotContain(picker.Cells, c => c.Item == open);
    }

    [Fact]
    public void A_booster_used_on_a_hero_shows_with_its_time_on_the_screen()
    {
        EnterSlot();
        Data.AddXiulianItem(new XiulianItem(1, 2));
        var booster = Data._bagitems_xiulianitem[0];
        var picker = ScreenRegistry.Get<SelectHeroItem>()!;
        picker.ShowForXiulianItem((XiulianItem)booster);
        Host.RunFrames(20);

        Tap(Assert.Single(picker.Cards));
        // One booster of the two is spent, and the picker stays open for another.
        Assert.Equal(1, booster._count);
        Assert.True(picker.IsShowing);
        Assert.Equal(Character.c_xiulian_item_seconds, Zhujue._xiulianItemSecond);

        var screen = XiuLianController.Instance!;
        screen.Show();
        // No frame runs after Show, so the text must be filled in by Show itself.
        Assert.Contains("24:00:00", screen.BoosterText);
    }
}

public class StonePickerTests : ScreenTest
{
    [Fact]
    public void Stones_are_used_one_at_a_time_until_the_heros_cap_and_leave_the_bag()
    {
        EnterSlot();
        var hero = Data.GetHeroByIndex(0)!;
        // Thirty stones must be more than the cap, or the extra taps would run out of stones
        // instead of reaching the limit.
        var stone = new AttrItem((int)AttrItem.AttrItemType.Sword_grade, 30);
        Data.AddAttrItem(stone);
        var stack = Data._bagitems_attritem[0];
        float cap = hero.GetAttrItemMaxCount((AttrItem)stack);
        var picker = ScreenRegistry.Get<SelectHeroItem>()!;
        picker.ShowForAttrItem((AttrItem)stack);
        Host.RunFrames(20);
        var card = Assert.Single(picker.Cards);
        Assert.Equal("0/" + Utils.ToString0(cap), card.Line);
        float grade = hero._charAttribute!.GetSwordGrade();

        // Taps twice more than the cap allows. With a cap of 10 that is 12 taps: 10 stones used, 2
        // refused and 20 left.
        for (int i = 0; i < (int)cap + 2; i++) Tap(card);

        Assert.Equal((int)cap, (int)hero.GetAttrItemCount((AttrItem)stack));
        Assert.Equal(30 - (int)cap, stack._count);
        // Compared with the grade read before the taps, so the stones must have had an effect and
        // not just been counted.
        Assert.True(hero._charAttribute!.GetSwordGrade() > grade);
        Assert.Contains("tip_attritem_full", Utils.Instance!._tips);
    }
}

public class VelkorAndBuffTests : ScreenTest
{
    [Fact]
    public void The_board_places_an_owned_item_and_its_detail_levels_it_with_fragments()
    {
        EnterSlot();
        VelkorManager.Instance.Add(new Velkor(0));
        VelkorManager.Instance.Add(new Velkor(4) { _isIn = false });
        var board = ScreenRegistry.Get<SingleTenvikController>()!;
        // Opens the board by way of the bag cell's handler, with a glyph other than the one to be
        // placed.
        BagItem_fulu.OnShowDetailClicked(VelkorManager.Instance.FindByType(0)!);
        Host.RunFrames(20);
        Assert.True(board.IsShowing);
        Assert.Null(board.Slots[3].Item);

        // The unplaced cells include inactive spares, so only the active one stands for a glyph.
        Tap(board.Unplaced.Single(c => c.IsActive));
        Assert.True(VelkorManager.Instance.IsIn(4));
        // The glyph of type 4 belongs in the slot at index 3.
        Assert.NotNull(board.Slots[3].Item);
        Assert.DoesNotContain(board.Unplaced, c => c.IsActive);

        Tap(board.Slots[3]);
        var detail = ScreenRegistry.Get<SingleVelkorController>()!;
        Host.RunFrames(20);
        Assert.Equal("0/10 碎片", detail.SuipianText);
        Assert.Equal("等级 1", detail.LevelText);
        Assert.StartsWith("\u3000\u3000", detail.DescText);
        Tap(detail.Root, "levelup");
        Assert.Contains("tip_notenough_suipian", Utils.Instance!._tips);
        // A refusal keeps the detail open, while the successful level-up further down closes it.
        Assert.True(detail.IsShowing);

        Data.AddOrvaneSuipian(12.7f);
        Tap(detail.Root, "levelup");
        Assert.Equal(2, VelkorManager.Instance.FindByType(4)!._level);
        // The level-up costs 10, so 12.7 - 10 leaves 2.7; three decimals allow for float rounding.
        Assert.Equal(2.7f, Data.GetOrvaneSuipian(), 3);
        Assert.False(detail.IsShowing);
        // The level-up says what it gave: the new level, and that this glyph's gift is the same at every level.
        var glyph = VelkorManager.Instance.FindByType(4)!;
        Assert.Contains(SingleVelkorController.LevelUpTip(glyph), Utils.Instance!._tips);
        Assert.Contains("2", SingleVelkorController.LevelUpTip(glyph));
        Assert.EndsWith(L("velkor_level_same"), detail.DescText);
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void A_glyph_whose_bonus_grows_shows_the_new_bonus_in_its_text_and_its_level_up_tip(string language)
    {
        // The language is chosen before the slot is entered, so texts made on the way in use it
        // too.
        Game.Services.GameLanguage.Set(language);
        EnterSlot();
        VelkorManager.Instance.Add(new Velkor((int)Velkor.VelkorType.Zheng));
        var glyph = VelkorManager.Instance.FindByType((int)Velkor.VelkorType.Zheng)!;
        var detail = ScreenRegistry.Get<SingleVelkorController>()!;
        detail.Show(glyph);
        Host.RunFrames(20);
        Assert.Contains(ItemText.Format(L("velkor_bonus_Zheng"), "5"), detail.DescText);

        // Exactly the price of one level, which shows that having just enough is accepted.
        Data.AddOrvaneSuipian(10f);
        Tap(detail.Root, "levelup");
        Assert.False(detail.IsShowing);
        // There must be one tip only, naming both the glyph and its bonus after the rise from 5 to
        // 10.
        string tip = Assert.Single(Utils.Instance!._tips);
        Assert.Contains(ItemText.Format(L("velkor_bonus_Zheng"), "10"), tip);
        Assert.Contains(glyph.GetName()!, tip);
        // The level-up closed the pop-up, so it is shown again to read the new text.
        detail.Show(glyph);
        Assert.Contains(ItemText.Format(L("velkor_bonus_Zheng"), "10"), detail.DescText);
    }

    [Fact]
    public void At_the_highest_level_the_fragments_read_Max_and_the_level_up_says_so()
    {
        EnterSlot();
        VelkorManager.Instance.Add(new Velkor(2) { _level = Velkor.c_maxlevel });
        Data.AddOrvaneSuipian(50f);
        var detail = ScreenRegistry.Get<SingleVelkorController>()!;
        detail.Show(VelkorManager.Instance.FindByType(2)!);
        // At the top level there is no next price, so "Max" stands in its place while the
        // fragments owned are still counted.
        Assert.Equal("50/Max 碎片", detail.SuipianText);
        detail.OnLevelUpClicked();
        Assert.Contains("tip_max_level", Utils.Instance!._tips);
        // A refused level-up must not cost any fragments.
        Assert.Equal(50f, Data.GetOrvaneSuipian());
    }

    [Fact]
    public void A_buff_is_chosen_or_an_ally_dismissed_from_its_pop_up()
    {
        EnterSlot();
        var dlg = ScreenRegistry.Get<SingleGlobalBuffController>()!;
        var luck = new GlobalBuff(BuffType.Luck);
        int chosen = 0;
        dlg._SelectEvent += (_, _) => chosen++;
        dlg.Show(luck);
        Host.RunFrames(20);
        // The buff can't be removed at this point, so only choosing it is offered.
        Assert.False(Descendant<Widget>(dlg.Root, "remove").IsActive);
        Assert.Equal(luck.GetDesc(), dlg.DescText);
        Tap(dlg.Root, "select");
        Assert.Equal(luck._value, JHGlobalBuff.Instance.GetBuffValue(BuffType.Luck));
        Assert.Equal(1, chosen);

        // Turns the same buff, now in effect, into one that can be dismissed, and shows it again
        // so that the buttons are set anew.
        luck._canRemove = true;
        dlg.Show(luck);
        Host.RunFrames(20);
        Tap(dlg.Root, "remove");
        Assert.Equal(0f, JHGlobalBuff.Instance.GetBuffValue(BuffType.Luck));
        // Dismissing must not raise the select event, so the count stays at 1.
        Assert.Equal(1, chosen);
    }
}
