/*
 * Measures the battle screen's laid-out text against the boxes and pictures around it, in Chinese
 * and English. The tests that open the screen set language and lineup first, then enter a slot,
 * press the battle entry and read BattleScreen.Instance, which is there only after the press.
 * InCard and TextRect bring a label into the card's space, so that its rectangle can be compared
 * with the plate and the seal. One test needs no battle and runs the names of the character and
 * enemy tables through the same FitName.
 */
using Game.Battle.Screen;
using Game.Characters;
using Game.Platform;
using Game.Screens;
using Game.Services;
using Game.State;
using Game.Tests.Screens;

namespace Game.Tests.Battle;

/// <summary>
/// The fighter cards and technique buttons of the battle screen: whole names inside their plate or
/// strip, and the seal of the picture under them clear of every text.
/// </summary>
public class BattleCardLayoutTests : ScreenTest
{
    // Long names in both languages: thirteen glyphs, and the longest English names.
    private const string c_long_lineup = "Enemy_shuyuandashixiongyeliuyun,Enemy_ningshouxiagaoshou,Enemy_kuangsha_tangzhu,Enemy_xs_xiaoloulou,Enemy_hfl_junshi@5;Friend_wushiseng";

    // A label's rectangle in the card's space (y up); the label is the card's child or the plate's.
    private static Bounds InCard(Widget w, BattleSlotView view)
    {
        // Only one level of nesting is resolved: a widget deeper than a child of the plate would
        // come out shifted by the parents left out.
        var rect = w.LocalRect.Offset(w.LocalPosition.X, w.LocalPosition.Y);
        return w.Parent == view.Card ? rect : rect.Offset(w.Parent!.LocalPosition.X, w.Parent.LocalPosition.Y);
    }

    /// <summary>
    /// Gives the area the glyphs cover, not the label's box, which may be wider. In a box from 0 to
    /// 100, a centred block 60 wide spans 20 to 80. Any alignment but Left is taken as centred.
    /// </summary>
    private static Bounds TextRect(Label label, BattleSlotView view)
    {
        var box = InCard(label, view);
        var block = label.Layout;
        // The text itself: its block, placed in the label's box as the label aligns it.
        float left = label.Alignment == TextAlign.Left ? box.MinX : box.CenterX - block.Width / 2;
        return new Bounds(left, box.CenterY - block.Height / 2, left + block.Width, box.CenterY + block.Height / 2);
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void Every_card_shows_the_whole_name_inside_its_plate_and_no_text_on_the_seal(string language)
    {
        // Language and lineup must be set before the battle is opened, because the cards take
        // their names and fighters as the screen is built.
        GameLanguage.Set(language);
        Host.Services.Settings.Set(BattleDevEntry.c_setting, c_long_lineup);
        var map = EnterSlot();
        Press("hub_dev_battle");
        var screen = BattleScreen.Instance!;
        var shown = screen.Views.Where(v => v.Home.IsActive).ToList();
        // The count keeps the loop below from passing on an empty or shortened list of cards.
        Assert.Equal(7, shown.Count);
        var seal = BattleSlotView.SealArea;
        foreach (var view in shown)
        {
            var fighter = view.Slot!.GetCharacter();
            Assert.Equal(fighter.GetName(), view.NameLabel.PlainText);
            var plate = InCard(view.NamePlate, view);
            var name = TextRect(view.NameLabel, view);
            // The name needs 2 units of air at the left and right, but may touch the plate's top
            // and bottom edges.
            Assert.True(name.MinX >= plate.MinX + 2 && name.MaxX <= plate.MaxX - 2 && name.MinY >= plate.MinY && name.MaxY <= plate.MaxY,
                fighter.GetName() + " spills out of its plate: " + name + " in " + plate);
            Assert.True(name.Intersect(seal).IsEmpty, fighter.GetName() + " lies on the seal");
            var kind = TextRect(view.KindLabel, view);
            Assert.True(kind.Intersect(seal).IsEmpty, view.KindLabel.PlainText + " lies on the seal");
            // The card's origin is the portrait's centre, so half the portrait's size below zero
            // is its left and bottom edge.
            Assert.True(kind.MinX >= -BattleSlotView.c_portrait / 2 && kind.MinY >= -BattleSlotView.c_portrait / 2, "the kind leaves the portrait");
        }
        // The longest Chinese shown names (eight glyphs) fit one line; the English ones wrap onto a second.
        if (language == Localization.c_table_en) Assert.Contains(shown, v => v.NameLabel.Layout.Lines.Count == 2);
        else Assert.All(shown, v => Assert.Single(v.NameLabel.Layout.Lines));
    }

    [Fact]
    public void Facing_cards_stop_clear_of_each_others_plate()
    {
        Host.Services.Settings.Set(BattleDevEntry.c_setting, "1");
        var map = EnterSlot();
        Press("hub_dev_battle");
        var screen = BattleScreen.Instance!;
        var hero = screen.Views.First(v => v.Home.IsActive && v.IsPlayerSide);
        var enemy = screen.Views.First(v => v.Home.IsActive && !v.IsPlayerSide);
        // A time of 0 puts the card at its stopping place at once, so Centre can be read on the
        // next line without running frames.
        hero.MoveToward(enemy.Slot!, 0f);
        // The hero's card top (with its buff icons) stays below the enemy's plate at home.
        float heroTop = hero.Centre.Y + BattleSlotView.c_card / 2 + 26;
        // With y up and the plate hanging under the card, the lowest point is half a card plus the
        // plate's height below the centre.
        float enemyBottom = enemy.Home.LocalPosition.Y - BattleSlotView.c_card / 2 - BattleSlotView.c_plate;
        Assert.True(heroTop <= enemyBottom, "the hero's card runs onto the enemy's plate");
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void A_technique_button_shows_the_whole_name_on_its_strip_under_the_icons_seal(string language)
    {
        GameLanguage.Set(language);
        Host.Services.Settings.Set(BattleDevEntry.c_setting, "1");
        var map = EnterSlot();
        Press("hub_dev_battle");
        var screen = BattleScreen.Instance!;
        // The technique bar is not up as soon as the battle opens, so the host has to run until it
        // shows before a button can be measured.
        Assert.True(Host.RunUntil(() => screen.BarVisible, 2000));
        var label = screen.SkillName(0);
        Assert.Equal(screen.Battle._skillControls[0]._wugong!.GetName(), label.PlainText);
        var strip = label.Parent!;
        // The strip's own rectangle is moved by its position into its parent's space, where the
        // seal's area is given too.
        var stripRect = strip.LocalRect.Offset(strip.LocalPosition.X, strip.LocalPosition.Y);
        Assert.True(label.Layout.Width <= strip.Width && label.Layout.Height <= strip.Height, label.PlainText + " spills out of its strip");
        Assert.True(stripRect.Intersect(screen.SkillSealArea(0)).IsEmpty, "the name's strip lies on the icon's seal");
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void Every_fighter_name_of_the_game_fits_a_plate(string language)
    {
        GameLanguage.Set(language);
        // Names come from two sources, the character table's keys and the enemy classes. A class
        // whose fighter has no name is tested under its class name, and names found twice are
        // measured once.
        var names = CharTable.Instance.Keys.Select(k => ItemText.L(k))
            .Concat(Game.Enemies.EnemyClassTable.ClassNames.Select(c => Game.Enemies.EnemyClassTable.Create(c)!.GetName() ?? c))
            .Distinct().ToList();
        var label = new Label("name", "", 18);
        foreach (var name in names)
        {
            // One label serves all names in turn, so FitName has to set size and wrapping anew and
            // not build on the name before.
            BattleSlotView.FitName(label, name);
            Assert.True(label.Layout.Width <= BattleSlotView.c_card - 8 && label.Layout.Height <= BattleSlotView.c_plate, name + " does not fit a plate");
            // Nothing is cut: every glyph of the name is laid out (a wrap only drops the space it breaks at).
            var laidOut = string.Concat(label.Layout.Lines.SelectMany(l => l.Glyphs).Select(g => char.ConvertFromUtf32(g.Codepoint)));
            // Colour marks are stripped from the expected text because they have no glyphs, and
            // spaces are dropped on both sides because a wrap may swallow one.
            Assert.Equal(ColorText.Strip(name).Replace(" ", ""), laidOut.Replace(" ", ""));
        }
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void The_rounds_left_stay_clear_of_the_tutorials_frame(string language)
    {
        GameLanguage.Set(language);
        Host.Services.Settings.Set(BattleDevEntry.c_setting, c_long_lineup);
        var map = EnterSlot();
        Press("hub_dev_battle");
        var screen = BattleScreen.Instance!;
        // A two-digit count makes the label wider than a single digit would, which is the harder
        // case for the gap on its right.
        screen.ShowRound("10");

        var round = screen.RoundLabel;
        var tutorial = screen.TutorialFrame;
        // The label's position is its left edge, so the text's width alone gives the right one;
        // the tutorial's left edge comes from its rectangle.
        float right = round.LocalPosition.X + round.Layout.Width;
        float tutorialLeft = tutorial.LocalPosition.X + tutorial.LocalRect.MinX;
        Assert.EndsWith("10", round.PlainText);
        Assert.True(right < tutorialLeft, $"the rounds left end at {right}, under the tutorial from {tutorialLeft}");
        // The middle of the screen is x = 0, so minus half the design width is the left border,
        // and 10 units of margin are asked for.
        Assert.True(round.LocalPosition.X >= -Widget.c_design_width / 2 + 10, "the rounds left leave the screen");
    }
}
