/*
 * Drives the hero sheet, its technique and equipment pickers, the item dialogs and the party
 * roster by tapping and dragging widgets, then checks both the game state and the texts shown.
 * Nearly every test enters a save slot first, prepares heroes and items through Data, opens a
 * screen and runs some frames before it taps. Screens come from static instances or
 * ScreenRegistry, so one picker or dialog object serves several openings within a test. Two tests
 * skip the slot and call HeroDetailItem's static change-line methods on plain arrays. Refusals are
 * read from the tips list in Utils, which gathers entries until a test clears it.
 */
using Game.Characters;
using Game.Equipments;
using Game.Platform;
using Game.Screens;
using Game.State;
using Game.Techniques;
using EquipmentType = Game.Equipments.Equipment.EquipmentType;

namespace Game.Tests.Screens;

public class HeroScreenTests : ScreenTest
{
    /// <summary>
    /// Looked up again on each use, so it must not be read before EnterSlot has made the slot's
    /// heroes available.
    /// </summary>
    private HeroBase Zhujue => Data.GetHeroByIndex(0)!;

    /// <summary>
    /// Runs two frames after Show, so the returned sheet has been through an update before a test
    /// reads or taps it.
    /// </summary>
    private HeroDetailItem OpenHero(HeroBase hero)
    {
        HeroController.Instance!.Show(hero);
        Host.RunFrames(2);
        return HeroController.Instance.Detail;
    }

    /// <summary>
    /// The generated piece is in no bag yet; a test that wants a picker to list it must pass it to
    /// Data.AddEquipment.
    /// </summary>
    private static Equipment Piece(EquipmentType type, int star = 1)
        => EquipmentGenerator.Instance.GeneratorWithTypeStar(50, star, type, false, false)!;

    /// <summary>
    /// Hands back the very instance the hero now holds, so tests can find its cell or slot by
    /// reference.
    /// </summary>
    private static Wugong Learn(HeroBase hero, string className)
    {
        var w = WugongClassTable.Create(className)!;
        hero.AddWugong(w);
        return w;
    }

    [Fact]
    public void Technique_slots_offer_active_skills_of_the_heros_kinds_first_and_passive_techniques_after()
    {
        EnterSlot();
        var hero = Data.UnLockHero(2)!; // a sword hero
        var sword = Learn(hero, "DuGuJiuJian");
        var blade = Learn(hero, "BaWangDaoFa");
        var dodge = Learn(hero, "ShangTianTi");
        // Guards the set-up: two techniques with a usable active skill and one with none. Were the
        // tables to change, the checks below would no longer test what they claim.
        Assert.True(sword.IsActive() && blade.IsActive() && dodge._activeSkill == null);

        // Slot 0 stands for the active slots and slot 4 for the passive ones.
        var active = hero.GetFitWugongs(0);
        var passive = hero.GetFitWugongs(4);

        Assert.Contains(sword, active);
        Assert.DoesNotContain(blade, active);
        Assert.DoesNotContain(dodge, active);
        // The whole list is compared, so nothing else the hero knows may turn up in the passive
        // slot.
        Assert.Equal(new[] { dodge }, passive);
        Assert.DoesNotContain(active, w => w.isBasicWugong);

        // A technique sits in one slot at a time: once fitted in slot 0 it is no longer offered to
        // slot 1.
        hero.ChangeEquipWugong(0, sword);
        Assert.DoesNotContain(sword, hero.GetFitWugongs(1));
    }

    [Fact]
    public void The_technique_picker_lists_what_the_slot_takes_first_and_says_why_the_others_do_not()
    {
        EnterSlot();
        var hero = Data.UnLockHero(2)!; // a sword hero
        var sword = Learn(hero, "DuGuJiuJian");
        var blade = Learn(hero, "BaWangDaoFa");
        var passive = Learn(hero, "ShangTianTi");
        var atStart = Learn(hero, "TiYunZong"); // casts itself when a battle starts
        // A missing weapon is a warning and not a refusal: the sword art still counts as fitting
        // below, with the needed weapon named in its count label.
        hero.DropEquipment(0); // bare-handed: the sword art needs its weapon
        OpenHero(hero);
        var picker = ScreenRegistry.Get<SelectWugongController>()!;

        picker.ShowForSlot(hero, 0);
        // Takes only the leading run of cells that have no refusal reason. Matching its length to
        // GetFitWugongs proves the order too: with cells fit, refused, fit the run would be 1
        // against 2 fitting techniques.
        var fitting = picker.Cells.TakeWhile(c => picker.WhyNot(c.Item!) == null).ToList();
        Assert.Contains(fitting, c => c.Item == sword);
        Assert.Equal(hero.GetFitWugongs(0).Count, fitting.Count);
        Assert.Equal(L("ui_wugong_needs_Sword"), Descendant<Label>(fitting.Single(c => c.Item == sword), "count").Text);
        Assert.Equal(HeroBase.c_why_not_kind, picker.WhyNot(blade));
        Assert.Equal(HeroBase.c_why_not_active, picker.WhyNot(passive));
        Assert.Equal(HeroBase.c_why_not_active, picker.WhyNot(atStart));
        Assert.DoesNotContain(picker.Cells, c => ((Wugong)c.Item!).isBasicWugong);
        Assert.True(Descendant<Label>(picker.Root, "note").IsActive);

        Host.RunFrames(20);
        // Tapping a refused cell leaves the picker open, fits nothing and puts the same reason
        // among the tips.
        Tap(picker.Cells.Single(c => c.Item == blade));
        Assert.True(picker.IsShowing);
        Assert.Contains(HeroBase.c_why_not_kind, Utils.Instance!._tips);

        // A technique that casts itself at the start of a battle goes into a passive slot.
        picker.ShowForSlot(hero, 4);
        // Compared in order: the two passive techniques must appear as they were learned,
        // "ShangTianTi" before "TiYunZong".
        Assert.Equal(new ItemBase[] { passive, atStart }, picker.Cells.Where(c => picker.WhyNot(c.Item!) == null).Select(c => c.Item!));
        Assert.Equal(HeroBase.c_why_active, picker.WhyNot(sword));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pickers_note_names_each_plain_attack_the_hero_knows_as_the_game_calls_it(bool english)
    {
        // Stored before EnterSlot, because the test relies on the language being in place when the
        // slot's screens are made.
        if (english) Store.SetString(Game.Services.GameLanguage.c_key, Localization.c_table_en);
        EnterSlot();
        OpenHero(Zhujue);
        var picker = ScreenRegistry.Get<SelectWugongController>()!;
        picker.ShowForSlot(Zhujue, 0);
        string note = Descendant<Label>(picker.Root, "note").PlainText;
        var plain = Zhujue._wugongList.Where(w => w.isBasicWugong).ToList();
        // Without this an empty list would let the loop below pass having checked nothing.
        Assert.NotEmpty(plain);
        // "基本掌法" is "掌法" in the note's list, "Basic Palm Art" its "palm".
        foreach (var name in plain.Select(w => w.GetName()!))
        {
            // The search in the note is ordinal, so case counts; the English kind is put in lower
            // case to match how the note writes it.
            string kind = english ? name.Replace("Basic ", "").Replace(" Art", "").ToLowerInvariant() : name.Replace("基本", "");
            Assert.True(note.Contains(kind, StringComparison.Ordinal), "\"" + kind + "\" of " + name + " is not in: " + note);
        }
    }

    [Fact]
    public void Fitting_from_a_slot_says_beside_the_name_what_changed_on_the_sheet_or_that_nothing_did()
    {
        EnterSlot();
        var detail = OpenHero(Zhujue);
        var head = Piece(EquipmentType.Head, 3);
        Data.AddEquipment(head);

        Tap(detail.WugongSlots[0]);
        Host.RunFrames(20);
        var picker = ScreenRegistry.Get<SelectWugongController>()!;
        // Fitting this technique moves no number on the sheet, and the line must say so instead of
        // staying empty.
        Tap(picker.Cells.First(c => ((Wugong)c.Item!)._name == "JiBenQingGong"));
        Assert.Equal(L("ui_fit_no_change"), detail.ChangeText);

        // Slot 1 is the one that takes head pieces.
        Tap(detail.EquipSlots[1]);
        Host.RunFrames(20);
        Tap(Assert.Single(ScreenRegistry.Get<SelectEquipController>()!.Cells));
        Assert.Same(head, Zhujue.GetEquipment(1));
        Assert.Contains('+', detail.ChangeText);
        // Rejects a sign followed by a lone zero. "+0" at the end or before a space fails, while
        // "+10" passes because its zero does not follow the sign directly.
        Assert.DoesNotMatch(@"[+-]0(\D|$)", detail.ChangeText);
        // The line fades after a few seconds.
        Host.RunFrames(300);
        Assert.Equal("", detail.ChangeText);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_change_line_tells_what_the_sheet_shows_keeps_clear_of_the_gear_title_and_is_gone_on_reopening(bool english)
    {
        if (english) Store.SetString(Game.Services.GameLanguage.c_key, Localization.c_table_en);
        EnterSlot();
        var detail = OpenHero(Zhujue);
        var keys = new[] { "ui_attr_maxhp", "ui_attr_maxmp", "ui_attr_attack", "ui_attr_attack_force", "ui_attr_defence", "ui_attr_defence_force", "ui_attr_speed", "ui_attr_rate", "ui_attr_dodge" };
        // A head piece that moves many lines at once, by amounts with fractions.
        var piece = Piece(EquipmentType.Head, 3);
        // The fractions make rounding matter. With rounding to the nearest whole, 100.3 plus 33.4
        // would read 100 and then 134, a step of 34, though 33.4 alone rounds to 33; the line has
        // to say what the sheet shows.
        foreach (var (type, value) in new[] { (EquipmentAtt.EquipmentAttType.Hp, 33.4f), (EquipmentAtt.EquipmentAttType.Attack, 4.6f), (EquipmentAtt.EquipmentAttType.Speed, 2.5f), (EquipmentAtt.EquipmentAttType.Rate, 7.5f) })
            piece._equipmentAttList.Add(new EquipmentAtt { _type = type, _value = value });
        Data.AddEquipment(piece);
        // Copied before the tap, since fitting rewrites these same labels in place.
        var before = keys.ToDictionary(k => k, k => detail.AttributeText(k));
        Tap(detail.EquipSlots[1]);
        Host.RunFrames(20);
        Tap(Assert.Single(ScreenRegistry.Get<SelectEquipController>()!.Cells));
        Assert.Same(piece, Zhujue.GetEquipment(1));

        // Every number the line names is the step of the sheet's own numbers.
        string line = detail.ChangeText;
        foreach (var key in keys)
        {
            // Computed from the texts the player sees, not from the hero's floats; int.Parse also
            // makes the test fail if a line ever shows a fraction.
            int step = int.Parse(detail.AttributeText(key)) - int.Parse(before[key]);
            string said = L(key) + (step > 0 ? "+" : "-") + Math.Abs(step);
            // An unmoved line must not be announced as a gain. A moved one may be missing from the
            // change line, but if it is named its step must be exact: 120 to 154 has to read
            // "+34".
            if (step == 0) Assert.DoesNotContain(L(key) + "+", line);
            else if (line.Contains(L(key), StringComparison.Ordinal)) Assert.Contains(said, line);
        }
        // Changes are separated by two spaces. Asking for at least three keeps the loop above from
        // passing on a line that names next to nothing.
        Assert.True(line.Split("  ").Length >= 3, line);
        // It ends short of the gear title.
        var change = Descendant<Label>(detail, "change");
        var title = Descendant<Label>(detail, "equip_title");
        // Both bounds are converted to canvas space before they are compared, as each label's
        // LocalRect is relative to itself; a gap of more than 8 units is required.
        Assert.True(change.CanvasBounds(change.LocalRect).MaxX + 8 < title.CanvasBounds(title.LocalRect).MinX, "the change line runs into the gear title");

        // Replaced through the worn piece's dialog: the line tells that change too.
        var other = Piece(EquipmentType.Head, 1);
        Data.AddEquipment(other);
        Host.RunFrames(200);
        // The slot is filled now, so the tap opens the worn piece's dialog, and the picker is
        // reached through its "replace" button.
        Tap(detail.EquipSlots[1]);
        Host.RunFrames(20);
        Tap(ScreenRegistry.Get<SingleEquipController>()!.Root, "replace");
        Host.RunFrames(20);
        Tap(ScreenRegistry.Get<SelectEquipController>()!.Cells.First(c => c.Item == other));
        Assert.Same(other, Zhujue.GetEquipment(1));
        Assert.NotEqual("", detail.ChangeText);

        // Closed and opened again at once: the old line is not shown again.
        HeroController.Instance!.Hide();
        // Two frames are far too few for the line to fade by itself, so an empty text after
        // reopening shows that opening clears it.
        Host.RunFrames(2);
        Assert.Equal("", OpenHero(Zhujue).ChangeText);
    }

    [Theory]
    // the sheet lines that move (by their place on the sheet), by how much, and how many changes the line takes whole
    [InlineData(new[] { 1, 4, 5, 9 }, -496f, 4)]     // Inner force, Outer defence, Inner defence, Parry
    [InlineData(new[] { 4, 5, 1 }, 4f, 3)]
    [InlineData(new[] { 0, 3, 4, 11, 12 }, 12345f, 3)] // four long ones do not fit: the last is left out, not cut
    [InlineData(new[] { 4, 5, 10, 11 }, 7f, 3)]
    public void The_english_change_line_breaks_only_between_two_changes(int[] moved, float step, int shown)
    {
        // Set directly rather than through the store, because this test enters no slot.
        Game.Services.GameLanguage.Set(Localization.c_table_en);
        var (before, after) = (new float[20], new float[20]);
        // Both arrays start at zero, so the listed places are the sole differences. For { 4, 5, 1
        // } and 4, three entries go from 0 to 4 and all three must be drawn.
        foreach (int i in moved) after[i] = step;
        var changes = HeroDetailItem.Changes(before, after);
        var label = new Label("change", "", 20);
        HeroDetailItem.FitChangeLine(label, changes);
        Assert.True(label.Layout.Lines.Count > 1, "the line does not wrap");
        // Rebuilds each line from its laid-out glyphs, so the check sees what is drawn rather than
        // the string the label was given. ConvertFromUtf32 returns a string, which also covers
        // code points that need two chars.
        var lines = label.Layout.Lines.Select(l => string.Concat(l.Glyphs.Select(g => char.ConvertFromUtf32(g.Codepoint)))).ToList();
        // No-break spaces inside a change keep it in one piece; they become plain spaces here to
        // match the drawn text. A break within a change would leave two fragments, such as "Inner"
        // and "force-496", and the sequences would differ.
        Assert.Equal(changes.Take(shown).Select(c => c.Replace(TextLayout.c_no_break_space, ' ')), lines.SelectMany(l => l.Split("  ")));
    }

    [Fact]
    public void A_change_that_rounds_to_nothing_is_no_change_and_a_loss_shows_its_minus()
    {
        var before = new float[20];
        var after = new float[20];
        // 0.3 rounds to 0 and is dropped, so three differing entries yield two changes, kept in
        // index order.
        after[0] = 0.3f;
        after[1] = -12f;
        after[2] = 40f;
        var changes = HeroDetailItem.Changes(before, after);
        Assert.Equal(2, changes.Count);
        Assert.EndsWith("-12", changes[0]);
        Assert.EndsWith("+40", changes[1]);
    }

    [Fact]
    public void A_line_that_falls_on_fitting_is_drawn_in_the_loss_colour_and_a_gain_keeps_the_gain_colour()
    {
        EnterSlot();
        var detail = OpenHero(Zhujue);
        var strong = Piece(EquipmentType.Head, 3);
        // The extra 300 health makes sure that the weaker piece put on later lowers maximum
        // health, whatever the generator rolled.
        strong._equipmentAttList.Add(new EquipmentAtt { _type = EquipmentAtt.EquipmentAttType.Hp, _value = 300f });
        Data.AddEquipment(strong);
        Tap(detail.EquipSlots[1]);
        Host.RunFrames(20);
        Tap(Assert.Single(ScreenRegistry.Get<SelectEquipController>()!.Cells));
        var change = Descendant<Label>(detail, "change");
        Assert.Contains(L("ui_attr_maxhp") + "+", change.Text);
        Assert.DoesNotContain("-", change.Text);

        // The weaker piece in its place: the health line falls, in the loss colour; the plain text reads the same.
        var weak = Piece(EquipmentType.Head, 1);
        Data.AddEquipment(weak);
        Tap(detail.EquipSlots[1]);
        Host.RunFrames(20);
        Tap(ScreenRegistry.Get<SingleEquipController>()!.Root, "replace");
        Host.RunFrames(20);
        Tap(ScreenRegistry.Get<SelectEquipController>()!.Cells.First(c => c.Item == weak));
        Assert.Same(weak, Zhujue.GetEquipment(1));
        // The label's Text still holds the colour markup: six hex digits in brackets, the name, a
        // minus with digits, then the closing "[-]". ChangeText is the same line without it, hence
        // the check that it has no bracket.
        Assert.Matches(@"\[[0-9A-F]{6}\]" + L("ui_attr_maxhp") + @"-\d+\[-\]", change.Text);
        Assert.Contains(L("ui_attr_maxhp") + "-", detail.ChangeText);
        Assert.DoesNotContain("[", detail.ChangeText);
    }

    /// <summary>
    /// The second value picks how the hero was opened for winning before the dialog is shown; an
    /// empty one leaves it as the slot made it. Hero 5 gives a different hint in each of the three
    /// states, while hero 11 has a text of its own.
    /// </summary>
    [Theory]
    [InlineData(5, "", "ui_hero_unlock_meet")]
    [InlineData(5, "like", "ui_hero_unlock_like")]
    [InlineData(5, "store", "ui_hero_unlock_store")]
    [InlineData(11, "", "ui_hero_unlock_story_11")]
    public void A_hero_not_yet_won_says_how_it_is_won(int index, string open, string hintKey)
    {
        EnterSlot();
        var hero = Data.GetHeroByIndex(index)!;
        if (open == "like") hero.UnlockForLike();
        if (open == "store") hero.UnlockForStore();
        var dialog = ScreenRegistry.Get<SingleHeroController>()!;

        dialog.Show(hero);

        string hint = SingleHeroController.UnlockHint(hero);
        // The text may hold placeholders that the hint fills in, so only the part before the first
        // brace is compared: "Win {0} fights" would be checked as "Win ".
        Assert.StartsWith(L(hintKey).Split('{')[0], hint);
        Assert.Contains(hint, dialog.DescText);
    }

    [Fact]
    public void The_weapon_slot_takes_only_the_heros_weapon_kinds_and_the_others_their_own_type()
    {
        EnterSlot();
        var hero = Data.UnLockHero(2)!; // wields swords only
        var sword = Piece(EquipmentType.Weapon_Sword);
        var blade = Piece(EquipmentType.Weapon_Blade);
        var head = Piece(EquipmentType.Head);
        foreach (var e in new[] { sword, blade, head }) Data.AddEquipment(e);

        // The lists are compared whole: the blade is in the bag too, yet no slot checked here
        // offers it to this hero.
        Assert.Equal(new[] { sword }, hero.GetFitEquipments(0));
        Assert.Equal(new[] { head }, hero.GetFitEquipments(1));
        // Empty because no piece in the bag has this slot's type.
        Assert.Empty(hero.GetFitEquipments(3));
    }

    [Fact]
    public void Equipping_through_the_slots_moves_pieces_between_bag_and_hero_and_redraws_the_sheet()
    {
        EnterSlot();
        var first = Piece(EquipmentType.Head);
        var second = Piece(EquipmentType.Head, 3);
        Data.AddEquipment(first);
        Data.AddEquipment(second);
        var detail = OpenHero(Zhujue);
        int redraws = 0;
        // Subscribed after the sheet is open, so the count covers what the equipping raises and
        // not the opening.
        Zhujue._ResetAttributeEvent += (_, _) => redraws++;

        Tap(detail.EquipSlots[1]);
        var picker = ScreenRegistry.Get<SelectEquipController>()!;
        Host.RunFrames(20);
        Assert.Equal(2, picker.Cells.Count);
        Tap(picker.Cells.Single(c => c.Item == first));
        Assert.Same(first, Zhujue.GetEquipment(1));
        // Equipping takes the piece out of the bag, so a piece is either worn or carried, never
        // both.
        Assert.Equal(new[] { second }, Data._bagitems_equipment);
        Assert.True(redraws > 0);
        Assert.Equal(first.GetName(), ((Label)detail.EquipSlots[1].FindChild("name")!).PlainText);

        // Replace: the worn piece goes back into the bag.
        Tap(detail.EquipSlots[1]);
        var dialog = ScreenRegistry.Get<SingleEquipController>()!;
        Host.RunFrames(20);
        // A worn piece cannot be sold from this dialog; the button is hidden.
        Assert.False(Descendant<Widget>(dialog.Root, "sell").IsActive);
        Tap(dialog.Root, "replace");
        Host.RunFrames(20);
        // The bag holds just the second piece now, so the reopened picker must have rebuilt its
        // cells and dropped the worn one.
        Tap(Assert.Single(picker.Cells));
        Assert.Same(second, Zhujue.GetEquipment(1));
        Assert.Equal(new[] { first }, Data._bagitems_equipment);

        Tap(detail.EquipSlots[1]);
        Host.RunFrames(20);
        Tap(dialog.Root, "unequip");
        Assert.Null(Zhujue.GetEquipment(1));
        Assert.Equal(2, Data._bagitems_equipment.Count);
    }

    [Fact]
    public void A_full_bag_keeps_the_piece_on_with_its_tip()
    {
        EnterSlot();
        var head = Piece(EquipmentType.Head);
        Data.AddEquipment(head);
        Zhujue.ChangeEquipment(1, head);
        // Lowered only after the piece has passed through the bag and onto the hero, so the limit
        // bears on the unequip and not on the set-up.
        Data._max_equip = 0;
        var detail = OpenHero(Zhujue);

        Tap(detail.EquipSlots[1]);
        Host.RunFrames(20);
        Tap(ScreenRegistry.Get<SingleEquipController>()!.Root, "unequip");

        // The refused unequip must leave the piece on the hero; losing it from both places would
        // be the harm here.
        Assert.Same(head, Zhujue.GetEquipment(1));
        Assert.Contains(DataManager.c_tip_full_bag, Utils.Instance!._tips);
    }

    [Fact]
    public void Suit_and_set_buttons_switch_the_active_row_and_the_sheet_follows_its_hero_only_while_shown()
    {
        EnterSlot();
        var w = Learn(Zhujue, "ShangTianTi");
        // Gives technique row 0 something that row 1 lacks, so switching rows has an effect to
        // see.
        Zhujue.ChangeEquipWugong(4, w);
        var detail = OpenHero(Zhujue);
        string speed = detail.AttributeText("ui_attr_speed");

        Tap(detail, "wset1");
        // Technique rows and equipment rows switch separately: "wset1" sets the first index and
        // "suit2" the second.
        Assert.Equal(1, Zhujue.GetWugongSuitIndex());
        Assert.NotEqual(speed, detail.AttributeText("ui_attr_speed"));
        Assert.Null(Zhujue.GetEquipWugong(4));
        Tap(detail, "suit2");
        Assert.Equal(2, Zhujue.GetEquipmentSuitIndex());

        Tap(HeroController.Instance!.Root, "close");
        string shown = detail.AttributeText("ui_attr_speed");
        // Goes back to the row whose speed differed. A sheet still listening to its hero would
        // change its text here; a closed one must keep the text it had.
        Zhujue.ChangeEquipWugongSuit(0);
        Assert.Equal(shown, detail.AttributeText("ui_attr_speed"));
    }

    [Fact]
    public void A_passive_technique_is_refused_by_active_slots_and_its_cap_rises_with_pages()
    {
        EnterSlot();
        var w = Learn(Zhujue, "ShangTianTi");
        Data.AddWugong_page(WugongClassTable.Create("ShangTianTi")!, 2);
        // The results seen in this test: 1 with some pages but too few (2 of 3), 2 with enough,
        // and 0 once the cap is 90.
        Assert.Equal(1, SingleWugongController.CanLevelUp(w));
        var level = ScreenRegistry.Get<SingleWugongLevelController>()!;
        level.Show(w, Zhujue);
        Assert.Equal("残页：2/3", level.PagesText);

        level.OnLevelUpClicked();
        // The refused raise leaves the cap at 30 and adds a tip.
        Assert.Equal(30, w._maxLevel);
        Assert.Contains("tip_notenough_canjuan", Utils.Instance!._tips);

        // The third page completes the cost: the cap goes from 30 to 40, and the pages' bag entry
        // is removed rather than left at zero.
        Data.AddWugong_page(WugongClassTable.Create("ShangTianTi")!, 1);
        Assert.Equal(2, SingleWugongController.CanLevelUp(w));
        level.OnLevelUpClicked();
        Assert.Equal(40, w._maxLevel);
        Assert.False(Data._bagitems_wugong_page.ContainsKey("ShangTianTi"));
        // The raise is in the store at once, with no save call made by the test.
        Assert.Contains("\"_maxLevel\":40", Store.GetString("Kvr_1_Hero_0_ShangTianTi", ""));

        w.SetMaxLevel(90);
        Assert.Equal(0, SingleWugongController.CanLevelUp(w));
        level.OnLevelUpClicked();
        Assert.Equal(90, w._maxLevel);
        Assert.Contains("tip_max_level_tupo", Utils.Instance._tips);
    }

    [Fact]
    public void A_basic_technique_offers_the_raise_and_its_cap_rises_with_its_pages()
    {
        EnterSlot();
        var w = Zhujue._wugongList.First(t => t.isBasicWugong);
        var dialog = ScreenRegistry.Get<SingleWugongController>()!;
        dialog.Show(w, Zhujue);
        Host.RunFrames(20);
        Assert.True(Descendant<Widget>(dialog.Root, "levelup").IsActive);

        int cap = w._maxLevel;
        // Pages are kept under the technique's class name, so a fresh instance of the class can
        // stand for them. The amount is what the technique itself asks for, which meets the cost
        // exactly.
        Data.AddWugong_page(WugongClassTable.Create(w.GetType().Name)!, w.GetLevelUpPageCount());
        Assert.Equal(2, SingleWugongController.CanLevelUp(w));
        var level = ScreenRegistry.Get<SingleWugongLevelController>()!;
        level.Show(w, Zhujue);
        level.OnLevelUpClicked();
        // Integer division drops the units before ten is added: a cap of 30 becomes 40, and 35
        // would become 40 as well, not 45.
        Assert.Equal(cap / 10 * 10 + 10, w._maxLevel);
        Assert.False(Data._bagitems_wugong_page.ContainsKey(w.GetType().Name));
    }

    /// <summary>
    /// The two cases sit on either side of the price: exactly 500 pays, 499 does not.
    /// </summary>
    [Theory]
    [InlineData(500f, true)]
    [InlineData(499f, false)]
    public void The_buy_button_wins_the_hero_only_when_the_diamonds_pay_and_says_why_not_once(float held, bool bought)
    {
        EnterSlot();
        var hero = Data.GetHeroByIndex(3)!;
        // Fixes the price so the test does not depend on the hero's own cost.
        hero.cost = 500f;
        Data.AddDiamond(held);
        var dialog = ScreenRegistry.Get<SingleHeroController>()!;
        int sales = 0;
        dialog._BuyEvent += (_, _) => sales++;
        dialog.Show(hero, forSale: true);
        Host.RunFrames(20);
        // Removes tips left by earlier steps, so that Assert.Single below counts only what the tap
        // produced.
        Utils.Instance!._tips.Clear();

        Tap(dialog.Root, "buy");

        Assert.Equal(!bought, hero._isLocked);
        // A purchase takes the full 500 and leaves 0; a refused one leaves the 499 untouched.
        Assert.Equal(bought ? 0f : held, Data.GetDiamond());
        Assert.Equal(bought ? 1 : 0, sales);
        Assert.Equal(!bought, dialog.IsShowing);
        var tip = Assert.Single(Utils.Instance._tips);
        Assert.Equal(bought ? HeroAppearance.Name(hero) + L(SingleHeroController.c_tip_joined) : HeroPurchase.c_tip_diamond, tip);
    }

    [Fact]
    public void The_technique_dialog_shows_its_level_kind_and_skill_texts_without_raw_tags()
    {
        EnterSlot();
        var w = Learn(Zhujue, "DuGuJiuJian");
        var dialog = ScreenRegistry.Get<SingleWugongController>()!;
        dialog.Show(w, Zhujue);
        Host.RunFrames(20);

        var texts = ShownTexts(dialog.Root);
        // Both parts must be in the same text. Colour tags are stripped from the expected level
        // text because the shown texts are compared without them.
        Assert.Contains(texts, t => t.Contains(w.GetTypeString()) && t.Contains(ColorText.Strip(w.GetLevelDesc())));
        Assert.Contains(ColorText.Strip(w.GetDesc()), ColorText.Strip(dialog.Description));
        Assert.Contains(ColorText.Strip(w.GetActiveSkillDesc(Zhujue, false)).Trim(), ColorText.Strip(dialog.Description));
        // It has no passives of its own, so no passive section; a passive technique has one.
        string passiveTitle = PlatformServices.Current.Localization.Get("skill_desc_Passive");
        Assert.DoesNotContain(passiveTitle, dialog.Description);
        // A text with both an opening and a closing bracket would mean that markup reached the
        // player unrendered.
        Assert.DoesNotContain(texts, t => t.Contains('[') && t.Contains(']'));
        Assert.True(Descendant<Widget>(dialog.Root, "levelup").IsActive);
        // The technique is learned but fitted in no slot, so there is nothing to take off.
        Assert.False(Descendant<Widget>(dialog.Root, "unequip").IsActive);

        dialog.Show(Learn(Zhujue, "ShangTianTi"), Zhujue);
        Assert.Contains(passiveTitle, dialog.Description);
    }
}

/// <summary>
/// Checks who is in the party, how heroes are bought and who may learn from a book. A hero's
/// _battlePositionIndex is its slot in the party, or -1 when it is not in it, and the roster's
/// slots, the heroes and the store must agree on it.
/// </summary>
public class PartyAndPurchaseTests : ScreenTest
{
    [Fact]
    public void A_hero_dropped_on_a_held_place_swaps_with_its_holder_and_the_last_hero_cannot_leave()
    {
        EnterSlot();
        var zhujue = Data.GetHeroByIndex(0)!;
        var other = Data.UnLockHero(3)!;
        // A newly won hero takes the next free place by itself, which gives the drag below two
        // held places to swap.
        Assert.Equal(1, other._battlePositionIndex);
        var roster = TeamController.Instance!;
        roster.Show();
        Host.RunFrames(2);

        Drag(roster.Slots[1].Item, roster.Slots[0]);
        Assert.Equal((0, 1), (other._battlePositionIndex, zhujue._battlePositionIndex));
        Assert.Same(other, roster.Slots[0].Hero);

        Drag(roster.Slots[0].Item, Descendant<Widget>(roster.Root, "reserve"));
        Assert.Equal(-1, other._battlePositionIndex);
        // After the swap slot 1 holds the starting hero, now alone in the party, so this drag is
        // refused and he keeps place 1.
        Drag(roster.Slots[1].Item, Descendant<Widget>(roster.Root, "reserve"));
        Assert.Equal(1, zhujue._battlePositionIndex);
        Assert.Contains(HeroSlotController.c_tip_team_empty, Utils.Instance!._tips);
        // The moves are already in the store as text, -1 included.
        Assert.Equal(("1", "-1"), (Store.GetString("Kvr_1_Hero_0_battlePositionIndex", ""), Store.GetString("Kvr_1_Hero_3_battlePositionIndex", "")));
    }

    [Fact]
    public void A_locked_hero_cannot_be_dragged_and_opens_as_an_unowned_hero()
    {
        EnterSlot();
        var roster = TeamController.Instance!;
        roster.Show();
        Host.RunFrames(2);
        var locked = roster.Cards.Single(c => c.Hero!._char_index == 4);
        Assert.False(locked.Draggable);

        // Drags anyway, to show that the flag is honoured and not merely set.
        Drag(locked, roster.Slots[1]);
        Assert.Equal(-1, locked.Hero!._battlePositionIndex);
        Tap(locked);
        var single = ScreenRegistry.Get<SingleHeroController>()!;
        Assert.True(single.IsShowing);
        Assert.False(Descendant<Widget>(single.Root, "buy").IsActive);
        // The unowned hero's description must not list this plain attack.
        Assert.DoesNotContain("基本掌法", single.DescText);
    }

    [Fact]
    public void Buying_a_hero_offer_takes_its_diamonds_wins_it_and_reports_the_sale_once()
    {
        EnterSlot();
        var hero = Data.GetHeroByIndex(5)!;
        // A free hero would be won at the first tap and the refusal below would never be tested.
        Assert.True(hero.cost > 0);
        var single = ScreenRegistry.Get<SingleHeroController>()!;
        int sold = 0;
        single._BuyEvent += (_, e) => { sold++; Assert.Same(hero, e._hero); };
        single.Show(hero, forSale: true);
        Host.RunFrames(20);

        Tap(single.Root, "buy");
        Assert.True(hero._isLocked);
        Assert.Contains("tip_notenough_yuanbao", Utils.Instance!._tips);
        Assert.Equal(0, sold);

        // Ten more than the price, so the 10 left over shows that exactly the cost was taken. The
        // refusal left the dialog open, which is why the second tap needs no new Show.
        Data.AddDiamond(hero.cost + 10);
        Tap(single.Root, "buy");
        Assert.False(hero._isLocked);
        Assert.Equal(10f, Data.GetDiamond());
        Assert.Equal(1, sold);
        Assert.Contains(HeroAppearance.Name(hero) + "加入了队伍", Utils.Instance._tips);
        Assert.False(single.IsShowing);
    }

    [Fact]
    public void The_book_picker_lists_only_won_heroes_of_its_kind_and_a_known_technique_stays_in_the_bag()
    {
        EnterSlot();
        var swordHero = Data.UnLockHero(2)!;
        var pikeHero = Data.UnLockHero(3)!;
        var book = WugongClassTable.Create("DuGuJiuJian")!;
        Data.AddWugong(book, false);
        var roster = TeamController.Instance!;
        roster.ShowForWugong(book);
        Host.RunFrames(2);

        var offered = roster.Cards.Select(c => c.Hero!).ToList();
        Assert.Contains(swordHero, offered);
        Assert.DoesNotContain(pikeHero, offered);
        Assert.All(offered, h => Assert.False(h._isLocked));

        // A separate instance of the same technique: the hero counts as knowing it by its class,
        // not by reference. The refused book has to stay in the bag.
        swordHero.AddWugong(WugongClassTable.Create("DuGuJiuJian")!);
        Tap(roster.Cards.Single(c => c.Hero == swordHero));
        Assert.Contains(book, Data._bagitems_wugong);
        Assert.Contains("tip_wugong_known", Utils.Instance!._tips);
    }
}
