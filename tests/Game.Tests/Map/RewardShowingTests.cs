/*
 * Plays real maps in the window and checks where gains are told: a chest in the dialogue box, a
 * won fight on its result panel. Each test opens a map on a tile, walks to the tile with the gain,
 * and reads the screen before going on. Reading the dialogue or tapping continue moves the screen
 * forward, so the checks on what is shown come first.
 */
using Game.Battle.Screen;
using Game.Locations;
using Game.Map;
using Game.Platform;
using Game.Screens;
using Game.Tests.Screens;

namespace Game.Tests.Map;

/// <summary>What a tile or a fight gained is said where it was gained, all of one event together.</summary>
public class RewardShowingTests : TileMapScreenTest
{

    /// <summary>
    /// Opens the map and clears away its opening lines and offers, so that what shows after the
    /// next walk comes from that walk. The language is set before the slot is entered.
    /// </summary>
    private void OpenOn(string map, int tile, string language)
    {
        Game.Services.GameLanguage.Set(language);
        EnterSlot();
        Assert.True(JiangHuTileController.Instance.Show(map, tile));
        Host.RunFrames(2);
        ReadDialogue();
        if (Offers.IsShowing) Tap(Offers.Root, "close");
        Host.RunFrames(2);
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void A_chest_shows_its_gold_and_its_items_on_one_page(string language)
    {
        // Shushan road: the cliff cave beside the monkey tea stall holds gold and iron caltrops.
        OpenOn("_shushan", 6, language);
        Walk(7);
        Assert.True(Box.IsShowing);
        var page = Assert.Single(Box._events);
        // Gold and items share one event, one line each, and both lines carry the same gain
        // wording.
        var lines = page._chat_content.Split('\n');
        Assert.Equal(2, lines.Length);
        Assert.All(lines, l => Assert.Contains(L("fuben_Got_1"), l));
        Assert.Single(ReadDialogue());
    }

    [Theory]
    [InlineData(Localization.c_table_zh)]
    [InlineData(Localization.c_table_en)]
    public void The_result_panel_of_a_won_fight_shows_its_gains_and_the_lines_after_it_do_not_repeat_them(string language)
    {
        OpenOn("wujun", 259, language);
        Walk(35);
        ReadDialogue();
        var fight = BattleScreen.Instance!;
        var battle = Game.Battle.BattleController.Instance;
        // The pass limit keeps a fight that never ends from hanging the run; the check of the
        // result then fails instead. A pass either uses the first skill or lets one frame go by.
        for (int i = 0; i < 60_000 && battle.IsShowing; i++)
        {
            if (fight.BarVisible) Tap(fight.SkillButton(0));
            else Host.RunFrames(1);
        }
        Assert.Equal(Game.Battle.BattleResult.Win, battle.Result);
        Host.RunFrames(1);
        Assert.True(fight.ShowsResult);

        // The gold of the fight and the tile's own prize are on the panel, inside its frame, above the button.
        var gains = fight.ShownGains;
        Assert.True(gains.Count >= 2);
        // The colour tag is taken out first, because the gain check is made on the plain line.
        Assert.All(gains, g => Assert.True(BaseTileController.IsGainLine(g.Replace(ChatEvent.c_color_tag, ""))));
        var label = Descendant<Label>(fight.Root, "gains");
        Assert.True(label.IsActiveInHierarchy);
        var frame = Descendant<Widget>(fight.Root, "frame");
        // Bounds are compared on the canvas because the widgets' local spaces differ. There y
        // grows downwards, so text above the button has its MaxY at or below the button's MinY.
        var box = frame.CanvasBounds(frame.LocalRect);
        var text = label.CanvasBounds(label.LocalRect);
        var button = Descendant<Widget>(fight.Root, "continue");
        var buttonBox = button.CanvasBounds(button.LocalRect);
        Assert.True(box.Contains(text.MinX, text.MinY) && box.Contains(text.MaxX, text.MaxY), "the gains run out of the frame");
        Assert.True(text.MaxY <= buttonBox.MinY, "the gains run into the button");

        Tap(fight.Root, "continue");
        var after = ReadDialogue();
        // Some lines must follow the fight, or the check that none repeats a gain would pass on an
        // empty list.
        Assert.NotEmpty(after);
        Assert.DoesNotContain(after, l => l.Contains(L("fuben_Got_1")));
    }
}
