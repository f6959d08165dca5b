/*
 * Drives the real battle screen through taps and frames and checks what a player would see. Tests
 * that need a battle go through OpenBattle, which stores the language and line-up, enters a save
 * slot and taps the map's battle button. From there they either read the widgets or draw each
 * frame into a RecordingPainter and examine the draw calls, whose order shows what covers what.
 * The tests of map buff icons build the icon widget alone, after entering a slot for the language
 * to apply.
 */
using System.Numerics;
using Game.Battle;
using Game.Battle.Screen;
using Game.Characters;
using Game.Platform;
using Game.Screens;
using Game.Services;
using Game.State;
using Game.Tests.Screens;
using ItemType = Game.State.BattleUseItem.BattleUseItemType;

namespace Game.Tests.Battle;

/// <summary>The battle screen's item panel, hidden-weapon chooser, technique-name pop-up, floating texts and buff icons.</summary>
public class BattleScreenPanelTests : ScreenTest
{
    /// <summary>
    /// beforeEntering runs when the slot's data is loaded but the battle is not yet built, which is
    /// the only moment to change heroes or map buffs for it. Pass false for untilTheBar to watch
    /// what happens before the first player turn.
    /// </summary>
    private BattleScreen OpenBattle(bool english = false, Action? beforeEntering = null, bool untilTheBar = true, string lineup = "1")
    {
        // Stored before the slot is entered, so that the screens are built in English from the
        // start.
        if (english) Store.SetString(GameLanguage.c_key, Localization.c_table_en);
        Host.Services.Settings.Set(BattleDevEntry.c_setting, lineup);
        var map = EnterSlot();
        beforeEntering?.Invoke();
        Tap(Find(map.Ui!, "hub_dev_battle"));
        var screen = BattleScreen.Instance!;
        // Frames run until a hero may act. After 2000 frames without a turn the test stops here
        // with a clear message instead of failing later on a missing button.
        if (untilTheBar) Assert.True(Host.RunUntil(() => screen.BarVisible, 2000), "no player turn");
        return screen;
    }

    /// <summary>
    /// Empties the bag by using up the items one at a time until none of each kind is found. The
    /// loop goes over a copy, because using items changes the bag's list.
    /// </summary>
    private static void ClearBattleItems()
    {
        foreach (var item in Data._bagitems_battleuseitem.OfType<BattleUseItem>().ToList())
            while (Data.FindBattleUseItemByType(item._battleUseItemType) != null) Data.UseBattleTaskItem(item._battleUseItemType);
    }

    /// <summary>
    /// Codes 1 to 12 fit in the panel and 1 to 38 do not, so the pair covers the panel with and
    /// without its scroll bar.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(38, true)]
    public void Every_kind_in_the_bag_has_a_cell_and_the_last_one_is_used_after_scrolling_to_it(int kinds, bool scrolls)
    {
        ClearBattleItems();
        // Two of each kind, so that a used kind stays in the bag and its count can be read.
        for (int code = 1; code <= kinds; code++) Data.AddBattleUseItem(new BattleUseItem(code, 2));
        var screen = OpenBattle();
        Tap(screen.ItemsButton);
        var cells = screen.ItemCells.ToList();
        Assert.Equal(kinds, cells.Count);
        // The cells lie in a content widget inside the scroll view, hence two steps up.
        var view = (ScrollView)cells[0].Parent!.Parent!;
        Assert.Equal(scrolls, view.ScrollBarShown);
        var last = (BattleUseItem)Data._bagitems_battleuseitem.Last();
        Assert.Contains(last.GetName()!, ShownTexts(cells[^1]));
        // 1 is the bottom end. A frame has to pass before the tap so that the last cell has moved
        // to where it will be tapped.
        view.VerticalAmount = 1f;
        Host.RunFrames(1);
        Tap(cells[^1]);
        // The tap settles the hero's choice at once, but the item is spent later, while the action
        // plays. That is why the count is awaited: it must go from 2 to exactly 1.
        Assert.False(screen.Battle._waiting_action);
        Assert.True(Host.RunUntil(() => Data.FindBattleUseItemByType(last._battleUseItemType)?._count == 1, 600), "the last kind was not used");
    }

    /// <summary>
    /// The chooser opens from a throwing technique, so the hero in place 0 is given one before the
    /// battle. Its rows must follow the bag's order, which lets row i be compared with item i.
    /// </summary>
    [Fact]
    public void The_chooser_lists_every_hidden_weapon_with_its_icon_and_the_frame_of_its_star_and_scrolls()
    {
        ClearBattleItems();
        // The codes right after the last medicine are hidden weapons; twelve of them are more than
        // the chooser can show at once.
        var weapons = Enumerable.Range(BattleUseItem.c_last_medicine + 1, 12).ToList();
        foreach (int code in weapons) Data.AddBattleUseItem(new BattleUseItem(code, 3));
        var screen = OpenBattle(beforeEntering: () =>
        {
            var hero = Data._heros.First(h => h._battlePositionIndex == 0);
            var throwing = new Game.Techniques.JiBenAnQi();
            hero.AddWugong(throwing);
            // The technique is looked up among those the hero now knows, and that one is put in
            // slot 0.
            hero.ChangeEquipWugong(0, hero.GetWugongByClassName(throwing._name)!);
        });
        // The technique in slot 0 sits on button 1.
        Tap(screen.SkillButton(1));
        var rows = screen.AnqiRows.ToList();
        Assert.Equal(weapons.Count, rows.Count);
        var view = (ScrollView)rows[0].Parent!.Parent!;
        Assert.True(view.ScrollBarShown);
        var bag = Data._bagitems_battleuseitem.OfType<BattleUseItem>().Where(i => i.IsAnqi()).ToList();
        for (int i = 0; i < rows.Count; i++)
        {
            var icon = Descendant<UiTexture>(rows[i], "icon");
            Assert.Equal((bag[i]._iconPath ?? "") + bag[i]._iconName, icon.Texture?.Path);
            // Stars 1 to 4 have a frame of their own; an item with another value must show none,
            // which reads as 0.
            Assert.Equal(bag[i]._star is >= 1 and <= 4 ? bag[i]._star : 0, BattleScreen.ShownStarFrame(rows[i]));
            Assert.Contains(ShownTexts(rows[i]), t => t == bag[i].GetName());
        }
        // Makes sure the bag really held items of two different stars. Otherwise the frame check
        // above could pass with one frame for everything.
        Assert.Contains(bag, b => b._star == 2);
        Assert.Contains(bag, b => b._star == 3);
        view.VerticalAmount = 1f;
        Host.RunFrames(1);
        Tap(rows[^1]);
        // Picking a weapon closes the chooser, and the choice is kept on the hero's equipped
        // technique, where the last check reads it.
        Assert.Empty(screen.AnqiRows);
        var hero0 = Data._heros.First(h => h._battlePositionIndex == 0);
        Assert.Equal((int)bag[^1]._battleUseItemType, hero0.GetEquipWugong(0)!._battleItemType);
    }

    /// <summary>
    /// The samples are collected first and compared afterwards with the curve worked out from the
    /// time since the tap. An OutQuart ease is 1 - (1 - t)^4, so halfway through the growth the
    /// plate already has about 94 percent of its final scale.
    /// </summary>
    [Fact]
    public void The_technique_name_pops_to_half_scale_with_a_quartic_ease_and_fades_from_a_fifth_of_a_second()
    {
        var screen = OpenBattle();
        var plate = screen.TechniquePlate;
        Tap(screen.SkillButton(0));
        Assert.True(plate.IsActive);
        var time = Host.Runtime.Time;
        double shown = time.Time;
        var samples = new List<(double T, float Scale, float Alpha)>();
        for (int i = 0; i < 60 && plate.IsActive; i++)
        {
            // Taken before the frame runs, so the first sample is at time 0, when the plate has no
            // size yet.
            samples.Add((time.Time - shown, plate.LocalScale.X, plate.Alpha));
            Host.RunFrames(1);
        }
        foreach (var (run, scale, alpha) in samples)
        {
            float expected = BattleScreen.c_technique_scale * Tween.Evaluate(Ease.OutQuart, (float)(run / BattleScreen.c_technique_grow));
            Assert.Equal(expected, scale, 2);
            // The alpha is 1 until the fade begins and then falls in a straight line to 0. The
            // clamp covers the time before and after the fade.
            float fade = 1f - (float)Math.Clamp((run - BattleScreen.c_technique_fade_at) / BattleScreen.c_technique_fade, 0, 1);
            Assert.Equal(fade, alpha, 2);
        }
        Assert.Contains(samples, s => s.Scale == BattleScreen.c_technique_scale && s.Alpha > 0.5f); // held at half scale while it fades
        // The loop ends when the plate hides itself, so the last sample tells how long it was
        // shown.
        Assert.InRange(samples[^1].T, 0.6, 0.8);
        Assert.False(plate.IsActive);
    }

    /// <summary>
    /// The text has two moves in a row: it grows while rising by 80, and then rises further while
    /// it fades. The samples are split at the start of the second move and each part is held
    /// against its own rule.
    /// </summary>
    [Fact]
    public void A_popping_text_grows_with_a_quartic_ease_and_its_second_move_starts_at_a_tenth_of_a_second()
    {
        var screen = OpenBattle();
        var view = screen.Views.First(v => v.Home.IsActive && v.IsPlayerSide);
        // Texts left from the start of the battle would break the search for the single active
        // label below.
        view.ClearMessages();
        view.ShowMessage(new BattleStatusMessage(BattleStatusMessage.StatusType.Damage, "-12"));
        var label = Assert.Single(view.TextLayer.Children.OfType<Label>(), l => l.IsActive);
        float startY = label.LocalPosition.Y;
        var time = Host.Runtime.Time;
        var samples = new List<(double T, float Scale, float Y, float Alpha)>();
        double shown = time.Time;
        for (int i = 0; i < 20; i++)
        {
            Host.RunFrames(1);
            samples.Add((time.Time - shown, label.LocalScale.X, label.LocalPosition.Y, label.Alpha));
        }
        // Stops a hundredth of a second early, so that a frame lying on the change between the two
        // moves is not judged by the first curve.
        foreach (var s in samples.Where(s => s.T < BattleSlotView.c_pop_second_move - 0.01))
        {
            Assert.Equal(Tween.Evaluate(Ease.OutQuart, (float)(s.T / BattleSlotView.c_pop_seconds)), s.Scale, 2);
            Assert.Equal(startY + 80f * Tween.Evaluate(Ease.OutQuart, (float)(s.T / BattleSlotView.c_pop_seconds)), s.Y, 1);
            Assert.Equal(1f, s.Alpha);
        }
        // From 0.1 s: the fade has begun (slowly, quartic) and the text goes on rising by 100 from where it was.
        var late = samples.Where(s => s.T > BattleSlotView.c_pop_second_move + 0.05).ToList();
        Assert.NotEmpty(late);
        // The upper bound just under 1 proves that the fade has started, and the lower one that it
        // is still slow.
        Assert.All(late, s => Assert.InRange(s.Alpha, 0.9f, 0.99999f));
        Assert.True(late[^1].Y > samples.First(s => s.T >= BattleSlotView.c_pop_second_move).Y);
    }

    /// <summary>
    /// Every frame is drawn into a recorder, and the areas of the texts on screen are compared pair
    /// by pair. The second check uses the order of the draw calls: a card drawn after a text would
    /// cover it.
    /// </summary>
    [Fact]
    public void A_hit_s_number_and_its_status_words_are_drawn_apart_and_over_every_card()
    {
        var screen = OpenBattle(english: true);
        // An enemy's card: the heroes' cards are drawn after it.
        var view = screen.Views.First(v => v.Home.IsActive && !v.IsPlayerSide);
        var slot = view.Slot!;
        view.ClearMessages();
        // One hit: its damage, the armour it broke, the burn it set, the burn's first tick and a second strike.
        slot.AddBattleStatusMessage(BattleStatusMessage.StatusType.Damage, "-123", false);
        slot.AddBattleStatusMessage(BattleStatusMessage.StatusType.Debuffer, "battle_hurt", false);
        slot.AddBattleStatusMessage(BattleStatusMessage.StatusType.Debuffer, "battle_burn", false);
        slot.AddBattleStatusMessage(BattleStatusMessage.StatusType.Burn, "-45", false);
        slot.AddBattleStatusMessage(BattleStatusMessage.StatusType.Damage_Double, "-246", false);
        var labels = view.TextLayer.Children.OfType<Label>().ToHashSet<Widget>();
        var cards = screen.Views.Select(v => v.Card).ToList();
        var seen = new HashSet<string>();
        for (int frame = 0; frame < 300; frame++)
        {
            Host.RunFrames(1);
            var calls = RecordingPainter.DrawScene(Host.Runtime).Calls;
            // The index is kept because it is the place in the draw order.
            var texts = calls.Select((c, i) => (c, i)).Where(p => p.c.Kind == PaintKind.Text && p.c.Owner != null && labels.Contains(p.c.Owner)).ToList();
            // One label may be drawn with several calls, so their areas are joined into one per
            // label before they are compared.
            var areas = texts.GroupBy(p => p.c.Owner!).Select(g => (Text: g.First().c.Text, Area: g.Select(p => p.c.Area).Aggregate((a, b) => a.Union(b)))).ToList();
            foreach (var a in areas) seen.Add(a.Text ?? "");
            for (int i = 0; i < areas.Count; i++)
                for (int j = i + 1; j < areas.Count; j++)
                    Assert.True(areas[i].Area.Intersect(areas[j].Area).IsEmpty, $"frame {frame}: \"{areas[i].Text}\" {areas[i].Area} over \"{areas[j].Text}\" {areas[j].Area}");
            if (texts.Count == 0) continue;
            // Nothing of any card is drawn after the texts, so a wide word is not cut by the next card.
            int lastCard = calls.FindLastIndex(c => c.Owner != null && Within(c.Owner, cards));
            // The texts are in draw order, so the first one is the earliest. If the last card call
            // comes before it, no text is covered by a card.
            Assert.True(lastCard < texts[0].i, $"frame {frame}: a card drawn over the texts");
        }
        // Texts that never appeared could not overlap either, so each of the five must have been
        // seen. The two keys show up as their English words.
        foreach (var text in new[] { "-123", "Armour broken", "Burning", "-45", "-246" }) Assert.Contains(text, seen);
        Assert.Equal(0, view.WaitingTexts);
    }

    /// <summary>
    /// In a line-up the enemies stand before the "@", separated by commas, and the allies after the
    /// ";".
    /// </summary>
    [Theory]
    // enemies and allies: every enemy line-up (1, 3 and 5 places, a line of 5 holding 2 or 4) and both hero lines
    [InlineData("Enemy_xiaoloulou@1")]
    [InlineData("Enemy_xiaoloulou,Enemy_baidao@1;Friend_wushiseng")]
    [InlineData("Enemy_xiaoloulou,Enemy_baidao,Enemy_heidao@1")]
    [InlineData("Enemy_xiaoloulou,Enemy_baidao,Enemy_heidao,Enemy_xiaoloulou@1;Friend_wushiseng,Friend_tangbiyao")]
    [InlineData("Enemy_xiaoloulou,Enemy_baidao,Enemy_heidao,Enemy_xiaoloulou,Enemy_baidao@1;Friend_tangbiyao")]
    public void Each_fighter_s_floating_text_rises_over_its_own_card_in_every_place(string lineup)
    {
        var screen = OpenBattle(english: true, lineup: lineup);
        var shown = screen.Views.Where(v => v.Home.IsActive).ToList();
        Assert.Contains(shown, v => v.IsPlayerSide);
        // The number of enemy cards must match the names before the "@", so a fighter that got no
        // place fails here and not by silently skipping its checks.
        Assert.Equal(lineup.Split('@')[0].Split(',').Length, shown.Count(v => !v.IsPlayerSide));
        // A card's picture: the card with its buff icons above it and its name plate and bars under it.
        Bounds Box(BattleSlotView v) => v.Card.CanvasBounds(new Bounds(-BattleSlotView.c_card / 2, -BattleSlotView.c_card / 2 - BattleSlotView.c_plate - 36,
            BattleSlotView.c_card / 2, BattleSlotView.c_card / 2 + 28));
        var owner = new Dictionary<Widget, BattleSlotView>();
        foreach (var v in shown)
        {
            v.ClearMessages();
            v.ShowMessage(new BattleStatusMessage(BattleStatusMessage.StatusType.Damage_Double, "-12345"));
            // All labels of a layer are noted, shown or not, so that each recorded text leads back
            // to the card it belongs to.
            foreach (var l in v.TextLayer.Children.OfType<Label>()) owner[l] = v;
        }
        var drawn = new HashSet<BattleSlotView>();
        for (int frame = 0; frame < 90; frame++)
        {
            Host.RunFrames(1);
            foreach (var call in RecordingPainter.DrawScene(Host.Runtime).Calls.Where(c => c.Kind == PaintKind.Text && c.Owner != null && owner.ContainsKey(c.Owner)))
            {
                var view = owner[call.Owner!];
                if (call.Area.Height < 4) continue; // still growing from nothing
                drawn.Add(view);
                var own = Box(view);
                string where = $"frame {frame}: {view.Home.Name}'s text at {call.Area}, its card at {own}";
                Assert.True(Math.Abs(call.Area.CenterX - own.CenterX) < 3f, where);
                // A text that is more than half faded may leave its card; only its column is still
                // checked, by the line above.
                if (call.Color.A < 128) continue;
                Assert.True(own.Contains(call.Area.CenterX, call.Area.CenterY), where);
                foreach (var other in shown.Where(o => o != view))
                    Assert.True(call.Area.Intersect(Box(other)).IsEmpty, where + " lies on " + other.Home.Name + "'s card");
            }
        }
        // Each card must have drawn its text at least once. Without this a text that never
        // appeared would pass.
        Assert.Equal(shown.Count, drawn.Count);
    }

    /// <summary>
    /// Walks up from the widget itself to the root, so a card counts as being within its own list.
    /// </summary>
    private static bool Within(Widget widget, List<Widget> parents)
    {
        for (Widget? w = widget; w != null; w = w.Parent)
            if (parents.Contains(w)) return true;
        return false;
    }

    /// <summary>
    /// The buff acts when the battle starts, so it is added before entering, and the test does not
    /// wait for the first turn, when the icon could already be gone.
    /// </summary>
    [Fact]
    public void A_start_of_battle_map_buff_draws_its_rising_icon_over_the_line_it_acts_on()
    {
        var screen = OpenBattle(beforeEntering: () => JHGlobalBuff.Instance.AddBuff(new GlobalBuff(BuffType.Storm)), untilTheBar: false);
        var drawn = new List<string>();
        // Stops at the first frame that draws a map buff picture, so the icon is still rising when
        // the effects are checked.
        for (int i = 0; i < 600 && drawn.Count == 0; i++)
        {
            Host.RunFrames(1);
            drawn.AddRange(RecordingPainter.DrawScene(Host.Runtime).OfKind(PaintKind.Image).Select(c => c.Texture ?? "").Where(t => t.StartsWith("GlobalBuff/", StringComparison.Ordinal)));
        }
        Assert.True(screen.Effects.Rising.Any(), "no icon rising");
        Assert.Contains(JHGlobalBuff.Instance.GetBuffIcon(BuffType.Storm), drawn);
    }

    /// <summary>
    /// Buffs are known by a Chinese character, which is turned into two letters for the icon and a
    /// word for the hover. The test checks the table first and then the icons of a real card.
    /// </summary>
    [Fact]
    public void In_english_a_buff_icon_shows_letters_and_a_hover_names_it()
    {
        var screen = OpenBattle(english: true);
        Assert.Equal("SP", BuffBadge.BattleLetters("速"));
        Assert.Equal("Speed", BuffBadge.BattleName("速"));
        Assert.Equal("CH", BuffBadge.BattleLetters("冷"));
        Assert.Equal("WD", BuffBadge.BattleLetters("损"));
        // The range U+3400 to U+9FFF holds the common Chinese characters, so a buff without an
        // English entry that falls back to its character is caught here.
        Assert.All(BuffBadge.BattleGlyphs, g => Assert.DoesNotContain(BuffBadge.BattleLetters(g) + BuffBadge.BattleName(g), c => c >= '\u3400' && c <= '\u9FFF'));
        var view = screen.Views.First(v => v.Home.IsActive && v.IsPlayerSide);
        view.ShowBuffIcons(["速"], ["冷", "损"]);
        Assert.Equal(new[] { ("SP", "Speed"), ("CH", "Chilled"), ("WD", "Wounded") }, view.ShownBuffIcons);
        var square = view.BuffSquares.First(s => s.IsActive);
        // The pointer works in canvas coordinates, so the middle of the square is converted from
        // its own.
        var at = square.ToCanvas(new Vector2(square.LocalRect.CenterX, square.LocalRect.CenterY));
        Host.Input.PointerHovers = true;
        Host.Input.MoveTo(at.X, at.Y);
        Host.RunFrames(2);
        Assert.True(square.NameShown);
        Assert.Equal("Speed", square.ShownName);
        // A point in the corner, away from the square, must take the name away again.
        Host.Input.MoveTo(10, 10);
        Host.RunFrames(2);
        Assert.False(square.NameShown);
        // From here the pointer acts like a finger. The name now has to go away by time, and 200
        // frames are enough for that.
        Host.Input.PointerHovers = false;
        Tap(square); // a touch has no hover: the tap names it for a while
        Assert.True(square.NameShown);
        Host.RunFrames(200);
        Assert.False(square.NameShown);
    }

    /// <summary>
    /// A null in place of the letters means that only their form is checked: a capital and then one
    /// or two more letters.
    /// </summary>
    [Theory]
    [InlineData(false, BuffType.OnlyOne, "")]
    [InlineData(true, BuffType.OnlyOne, "LR")]
    [InlineData(true, BuffType.NoYao, "Mi")]
    [InlineData(true, BuffType.Friend1, null)]
    public void A_map_buffs_icon_shows_its_letters_in_english_and_none_in_chinese(bool english, BuffType type, string? letters)
    {
        // The language has to be stored before the slot is entered, and the icon is built after
        // that.
        if (english) Store.SetString(GameLanguage.c_key, Localization.c_table_en);
        EnterSlot();
        var buff = new GlobalBuff(type);
        var item = new JHGlobalBuffItem("b", 60, Vector2.Zero);
        item.Setup(buff);
        if (letters != null) Assert.Equal(letters, item.Letters);
        else Assert.Matches("^[A-Z][A-Za-z]{1,2}$", item.Letters);
        Assert.Equal(buff.GetName(), item.Title);
        // Ties the two languages together: there are letters in English and none otherwise.
        Assert.Equal(english, item.Letters.Length > 0);
    }

    /// <summary>
    /// Goes through every buff type but None, so a new type with letters that are too wide fails
    /// here by name.
    /// </summary>
    [Fact]
    public void Every_map_buffs_letters_stay_on_one_line_inside_the_plate_of_the_maps_icon()
    {
        Store.SetString(GameLanguage.c_key, Localization.c_table_en);
        EnterSlot();
        foreach (var type in Enum.GetValues<BuffType>().Where(t => t != BuffType.None))
        {
            var item = new JHGlobalBuffItem("b", 48, Vector2.Zero);
            item.Setup(new GlobalBuff(type));
            var letters = (Label)item._icon.FindDescendant("letters")!;
            var plate = letters.Parent!;
            // The letters must keep 4 units of the plate's width free, which is 2 on each side
            // when they are centred.
            Assert.True(letters.Layout.Lines.Count == 1 && letters.Layout.Width <= plate.Width - 4, type + ": " + letters.Text);
            // Letters shrunk to fit could pass the width check and still be unreadable, so their
            // size has a lower limit as well.
            Assert.True(letters.FontSize >= Game.Platform.TextMetrics.c_min_latin_size, type + " at " + letters.FontSize);
        }
    }
}
