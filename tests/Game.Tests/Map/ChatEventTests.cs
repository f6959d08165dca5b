/*
 * Follows a line of dialogue from its record to the screen. JHTileDataAddition keeps speakers and
 * texts in two parallel lists, and GetChat cuts long texts and turns them into ChatEvent objects.
 * A ChatEvent looks up its speaker to settle side, shown name and portrait, and
 * ChatEventController then shows the lines one click at a time and raises an event at the end.
 * Chinese text is cut by length, spaced text at sentences or words. Names depend on the language
 * table loaded when the line is built.
 */
using Game.Map;
using Game.Platform;
using Game.Tests.Support;
using Game.Screens;

namespace Game.Tests.Map;

public class ChatEventTests : MapTestBase
{
    /// <summary>
    /// Full pieces come first and the rest goes last: 44 gives 43 + 1, and 100 gives 43 + 43 + 14.
    /// An empty text gives no piece at all.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(43, new[] { 43 })]
    [InlineData(44, new[] { 43, 1 })]
    [InlineData(100, new[] { 43, 43, 14 })]
    public void A_line_is_cut_into_pieces_of_43_units_with_the_same_speaker(int length, int[] pieces)
    {
        var addition = new JHTileDataAddition { _type = JHTileDataAddition.JHAddType.After };
        // Speakers and texts are matched by position; the narrated second line marks where the
        // pieces of the first one end.
        addition.jHTileChatNames.AddRange(new[] { "Hero_zhujue", "" });
        addition.jHTileChatContents.AddRange(new[] { new string('字', length), "end" });
        var lines = addition.GetChat(JHTileDataAddition.JHAddType.After)!;
        // Every piece starts with the colour tag and the indent, so their length is subtracted to
        // measure the text alone.
        string prefix = ChatEvent.c_color_tag + ChatEvent.c_indent;
        Assert.Equal(pieces, lines.Take(pieces.Length).Select(l => l._chat_content.Length - prefix.Length));
        Assert.All(lines.Take(pieces.Length), l => Assert.Equal(ChatEvent.ChatEventType.Left, l._chatEventType));
        // The narrated line has an empty speaker and gets the colour tag without the indent.
        Assert.Equal(ChatEvent.c_color_tag + "end", lines[^1]._chat_content);
        // The record is of kind After, so asking for another kind gives null and not an empty
        // list.
        Assert.Null(addition.GetChat(JHTileDataAddition.JHAddType.Before));
    }

    /// <summary>
    /// The samples that stay whole are all longer than 43 characters, so the limit for Chinese text
    /// does not apply to them.
    /// </summary>
    [Theory]
    [InlineData("They say the Black Tiger Hall lies east of here. I will pay them a visit.", 1)]
    [InlineData("In Wujun the Black Tiger gang lords it over the streets, and the people suffer. They say the hall lies east of here.", 1)]
    [InlineData("The pit is deadly. Until the Luoshui affair is settled, the Xie family lets no one down.", 1)]
    [InlineData("In Wujun the Black Tiger gang lords it over the streets, and the people suffer under its rule day and night. They say the hall lies east of here, past the old market and the bridge. I will pay them a visit before the moon rises, and the Black Tiger will answer for it.", 2)]
    [InlineData("", 0)]
    public void An_english_line_fills_the_box_and_is_cut_after_a_sentence_or_between_words(string text, int pieces)
    {
        var cut = JHTileDataAddition.CutLine(text).ToList();
        Assert.Equal(pieces, cut.Count);
        // Comparing word by word shows that nothing is lost, repeated or split. A piece with a
        // space left at either end would add an empty word and fail.
        Assert.Equal(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), cut.SelectMany(p => p.Split(' ')));
        Assert.All(cut, p => Assert.InRange(p.Length, 1, JHTileDataAddition.c_words_length));
        // A box that is not the last ends on a whole sentence when the text has one to end on.
        Assert.All(cut.SkipLast(1), p => Assert.True(p.EndsWith('.'), p));
    }

    /// <summary>
    /// The first After record has no lines and the second has one. The lookup stops at the first,
    /// giving an empty list, whereas a kind with no record gives null.
    /// </summary>
    [Fact]
    public void The_first_record_of_a_kind_answers_even_when_it_has_no_lines()
    {
        var map = Map("wujun", "{\"id\":1,\"x\":0,\"y\":0,\"additions\":[{\"type\":\"After\"},{\"type\":\"After\",\"chat\":[\"#k\"]},{\"type\":\"Reward\",\"rewardGold\":5}]}");
        var tile = map._tiles[0];
        Assert.Empty(tile.GetChat(JHTileDataAddition.JHAddType.After)!);
        Assert.Null(tile.GetChat(JHTileDataAddition.JHAddType.Lose));
        Assert.Equal(5f, tile.GetAddtion(JHTileDataAddition.JHAddType.Reward)!._rewardGold);
    }

    /// <summary>
    /// Exactly one hash and a key after it are required. The speaker may be empty, which makes the
    /// line narration.
    /// </summary>
    [Theory]
    [InlineData("Hero_zhujue#", 0)]
    [InlineData("a#b#c", 0)]
    [InlineData("nohash", 0)]
    [InlineData("#narration", 1)]
    [InlineData("Hero_zhujue#key", 1)]
    public void AddChat_takes_only_speaker_hash_key(string value, int added)
    {
        var addition = new JHTileDataAddition();
        addition.AddChat(value);
        // Both lists must grow together, or later lines would be matched with the wrong speaker.
        Assert.Equal((added, added), (addition.jHTileChatNames.Count, addition.jHTileChatContents.Count));
    }

    [Fact]
    public void Lines_take_side_name_and_portrait_from_the_character_table()
    {
        // An empty speaker is narration: centred, under a fixed name.
        var narration = new ChatEvent("", "x");
        Assert.Equal((ChatEvent.ChatEventType.Center, "提示", "[F6E9D2FF]x"), (narration._chatEventType, narration._chat_char, narration._chat_content));
        // The third argument replaces the hero's name. For the unknown speaker below it is
        // ignored, and the key itself is shown.
        var hero = new ChatEvent("Hero_zhujue", "x", "少侠");
        Assert.Equal((ChatEvent.ChatEventType.Left, "少侠", "Hero/"), (hero._chatEventType, hero._chat_char, hero._iconPath[..5]));
        var enemy = new ChatEvent("Enemy_heihutangzhu", "x");
        Assert.Equal((ChatEvent.ChatEventType.Right, "黑虎帮堂主"), (enemy._chatEventType, enemy._chat_char));
        var stranger = new ChatEvent("Nobody_here", "x", "ignored");
        Assert.Equal((ChatEvent.ChatEventType.Center, "Nobody_here"), (stranger._chatEventType, stranger._chat_char));
        // Only the folder before the slash is replaced; a name without a slash comes back
        // unchanged.
        Assert.Equal("劫镖/b", JH_TileMap_Manager.TransIconName2JieBiao("a/b"));
        Assert.Equal("plain", JH_TileMap_Manager.TransIconName2JieBiao("plain"));
    }

    /// <summary>
    /// The last two keys differ only in the case of one letter, and both must find the same waiter.
    /// </summary>
    [Theory]
    [InlineData("Enemy_guanbing", "官兵", "Soldier")]
    [InlineData("Enemy_baihuzi_boss", "白胡子老怪", "Old White Beard")]
    [InlineData("NPC_Dianxiaoer", "店小二", "Waiter")]
    [InlineData("NPC_dianxiaoer", "店小二", "Waiter")]
    public void A_roster_kind_speaks_with_its_battle_name_and_portrait_in_both_languages(string key, string zh, string en)
    {
        var line = new ChatEvent(key, "x");
        Assert.Equal((ChatEvent.ChatEventType.Right, zh), (line._chatEventType, line._chat_char));
        Assert.StartsWith("Enemy/", line._iconPath, StringComparison.Ordinal);
        // The path has no extension, so the picture is looked for on disk under assets with .png
        // added.
        Assert.True(File.Exists(Path.Combine(TestPaths.Root, "assets", line._iconPath + ".png")), line._iconPath);
        PlatformServices.Current.Localization.Load(Localization.c_table_en);
        // A new line is built because this one has to take its name from the table just loaded.
        Assert.Equal(en, new ChatEvent(key, "x")._chat_char);
    }

    [Fact]
    public void The_box_steps_line_by_line_and_reports_the_end_once_to_the_handlers_of_that_dialogue()
    {
        var box = new ChatEventController();
        int ends = 0, late = 0;
        void Late(object? s, EventArgs e) => late++;
        // Subscribed twice below, so one reported end counts as 2. It also adds a handler during
        // the report, to see whether that one survives.
        void End(object? s, EventArgs e)
        {
            ends++;
            box._ChatOverEvent += Late;
        }
        box._ChatOverEvent += End;
        box._ChatOverEvent += End;
        var lines = new List<ChatEvent> { new("", "a"), new("", "b"), new("", "c") };
        box.ShowEvent(lines);
        // The box must hold its own copy: emptying the caller's list leaves its three lines in
        // place.
        lines.Clear();
        Assert.Equal(3, box._events.Count);

        box.OnClickNext();
        box.OnClickNext();
        // Two clicks reach the last line, index 2, which is still showing; the end is reported by
        // the click after it.
        Assert.Equal((2, true, 0), (box._cur_step, box.IsShowing, ends));
        box.OnClickNext();
        Assert.Equal((2, 0, false), (ends, late, box.IsShowing));
        // A click on the closed box must not report the end again.
        box.OnClickNext();
        Assert.Equal(2, ends);

        // The handler added while the end was reported was dropped with the others.
        box.ShowEvent(new[] { new ChatEvent("", "d") });
        box.OnClickNext();
        // Both counts are unchanged because the handlers went with the first dialogue; a later one
        // needs its own subscription.
        Assert.Equal((2, 0), (ends, late));
    }
}
