/*
 * Checks whether a tile lets the player in, through CanEnter, and what it says when it doesn't,
 * through _cantEnterString and ShowCantEnterEvent. TileWith builds a tile whose canpass rule has
 * the form kind#value, Setup brings the game state to the tested point, and Expected turns a row's
 * short notation into the full message. CanEnter sets the refusal text that ShowCantEnterEvent
 * later shows, so it has to be called first.
 */
using Game.Characters;
using Game.Locations;
using Game.State;

namespace Game.Tests.Locations;

/// <summary>The pass rule of a tile: every kind, malformed rules, the story bypass and the refusal lines.</summary>
public class EntryRuleTests : LocationTest
{
    /// <summary>
    /// Writes the second tile's JSON by hand and leaves out story and lose when they are empty, so
    /// those rows test a tile without the fields. The values go in unescaped and therefore must not
    /// contain quotes.
    /// </summary>
    private CommonTileController TileWith(string rule, string story = "", string lose = "")
    {
        string json = "{\"id\":1,\"x\":0,\"y\":0,\"flags\":[\"entrance\"]},{\"id\":2,\"x\":0,\"y\":1,\"canpass\":\"" + rule + "\"" +
            (story.Length > 0 ? ",\"story\":\"" + story + "\"" : "") + (lose.Length > 0 ? ",\"lose\":[\"#" + lose + "\"]" : "") + "}";
        return Tile<CommonTileController>(Enter("testmap", json), 2);
    }

    /// <summary>
    /// Reads a setup of the form kind:value, such as "fame:499.5". An empty setup matches no case
    /// and leaves the state alone. For "story" and "cleared" the text after the colon is used as it
    /// stands, and the parsed number, 0 if it isn't one, is ignored.
    /// </summary>
    private void Setup(string setup)
    {
        var parts = setup.Split(':');
        float value = parts.Length > 1 && float.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out float v) ? v : 0;
        switch (parts[0])
        {
            case "fame": Data.AddShengWang(value); break;
            case "tower": Data.SetLeiguangCount((int)value); break;
            case "tournament": Data.SetLunjianCount((int)value); break;
            case "tokens": Data.AddLingpaiItem(new LingpaiItem((int)LingpaiItem.LingpaiItemType.Luling, (int)value)); break;
            // An escort is under way as soon as its buff exists, so adding one for the first end
            // point is enough.
            case "escort": JHGlobalBuff.Instance.AddBuff(new GlobalBuff("wujun", Registry._zoubiaoEndPoint[0])); break;
            case "story": Registry.SaveClearStroy(parts[1]); break;
            case "cleared": Registry.ClearTile(parts[1]); break;
        }
    }

    /// <summary>
    /// Fame and tower floors need at least the value: 499.5 fails a rule of 500, and floor 3 passes
    /// a rule of 3. Tokens need more than the value, so 2 fails a rule of 2 and 3 passes. Tower and
    /// tournament have two refusals, one when no run is open and another when it hasn't come far
    /// enough. In the message column, text after | fills the placeholder, and @ marks a story whose
    /// description is used.
    /// </summary>
    [Theory]
    [InlineData("", "", true, "")]
    [InlineData("声望#500", "fame:499.5", false, "fuben_Base_6|500")]
    [InlineData("声望#500", "fame:500", true, "")]
    [InlineData("剧情#wujun", "", false, "fuben_Base_1|@wujun")]
    [InlineData("剧情#wujun", "story:wujun", true, "")]
    [InlineData("雷光#0", "", false, "fuben_Base_5")]
    [InlineData("雷光#3", "tower:2", false, "fuben_Base_4")]
    [InlineData("雷光#3", "tower:3", true, "")]
    [InlineData("论剑#0", "", false, "fuben_Base_3")]
    [InlineData("论剑#2", "tournament:0", false, "fuben_Base_4")]
    [InlineData("论剑#0", "tournament:0", true, "")]
    [InlineData("万劫令#0", "", false, "fuben_Base_2")]
    [InlineData("万劫令#0", "tokens:1", true, "")]
    [InlineData("万劫令#2", "tokens:2", false, "fuben_Base_2")]
    [InlineData("万劫令#2", "tokens:3", true, "")]
    [InlineData("带镖#1", "", true, "")]
    [InlineData("带镖#1", "escort", false, "fuben_Base_8")]
    [InlineData("宝物#Tiaozhan_shusheng", "", false, "fuben_Base_30")]
    [InlineData("关卡#12", "", false, "")]
    [InlineData("关卡#12", "cleared:12", true, "")]
    [InlineData("悟性#100000", "", false, "fuben_Base_7|100000")]
    [InlineData("悟性#0", "", true, "")]
    [InlineData("强制#1", "", false, BaseTileController.c_closed_text)]
    // malformed: refused without a message
    [InlineData("声望500", "fame:900", false, "")]
    [InlineData("声望#5#6", "fame:900", false, "")]
    [InlineData("声望#", "fame:900", false, "")]
    [InlineData("声望 #5", "fame:900", false, "")]
    [InlineData("名望#5", "fame:900", false, "")]
    // values that are not numbers refuse with the rule's own message; kinds are matched exactly
    [InlineData("声望#abc", "fame:900", false, "fuben_Base_6|abc")]
    [InlineData("雷光#x", "tower:5", false, "fuben_Base_4")]
    [InlineData("宝物#3", "", false, "fuben_Base_30")]
    [InlineData("宝物#tiaozhan_shusheng", "", false, "fuben_Base_30")]
    public void The_pass_rule_of_each_kind(string rule, string setup, bool passes, string message)
    {
        // The tile is built before the state is set up, so CanEnter must judge by the state at the
        // moment it is called.
        var tile = TileWith(rule);
        Setup(setup);
        Assert.Equal(passes, tile.CanEnter());
        Assert.Equal(Expected(message), tile._cantEnterString);
    }

    private static string Expected(string message)
    {
        if (message.Length == 0) return "";
        if (message[0] == '=') return message[1..];
        var parts = message.Split('|');
        if (parts.Length == 1) return L(parts[0]);
        string arg = parts[1].StartsWith('@') ? JH_TileMap_Manager_Desc(parts[1][1..]) : parts[1];
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, L(parts[0]), arg);
    }

    private static string JH_TileMap_Manager_Desc(string story) => Registry.GetStoryDesc(story);

    [Theory]
    [InlineData("强制#1")]
    [InlineData("声望#9000")]
    [InlineData("关卡#3")]
    public void Every_rule_falls_away_once_the_tiles_own_story_is_cleared(string rule)
    {
        // The tile carries a story of its own. The same object is asked twice, so the clearing in
        // between is the only thing that changes the answer, even for a rule that otherwise
        // refuses outright.
        var tile = TileWith(rule, story: "wujun");
        Assert.False(tile.CanEnter());
        Registry.SaveClearStroy("wujun");
        Assert.True(tile.CanEnter());
    }

    [Fact]
    public void A_refusal_without_a_message_never_shows_an_older_refusal()
    {
        var tile = TileWith("声望#500");
        Assert.False(tile.CanEnter());
        Assert.NotEqual("", tile._cantEnterString);
        // The rule is swapped on the same controller, which still holds the fame message. The new
        // rule refuses without a text, so CanEnter must empty the old one or the player would read
        // a wrong reason.
        tile._tileData!._canpass = "关卡#5";
        Assert.False(tile.CanEnter());
        tile.ShowCantEnterEvent();
        CloseDialogue();
        Assert.Empty(Read);
    }

    [Theory]
    [InlineData("fuben_Common_9", new[] { "fuben_Common_9" }, Game.Platform.Localization.c_table_zh)]
    [InlineData("", new[] { BaseTileController.c_closed_text }, Game.Platform.Localization.c_table_zh)]
    [InlineData("fuben_Common_9", new[] { "fuben_Common_9" }, Game.Platform.Localization.c_table_en)]
    [InlineData("", new[] { BaseTileController.c_closed_text }, Game.Platform.Localization.c_table_en)]
    public void A_closed_tile_shows_its_Lose_lines_or_else_the_closed_text(string lose, string[] expected, string language)
    {
        // The language is loaded before the tile is built, and the expected lines are looked up in
        // the same table.
        Game.Platform.PlatformServices.Current.Localization.Load(language);
        var tile = TileWith("强制#1", lose: lose);
        Assert.False(tile.CanEnter());
        tile.ShowCantEnterEvent();
        CloseDialogue();
        // The shown lines begin with the colour tag, so it is put in front of the expected text.
        Assert.Equal(expected.Select(e => Game.Map.ChatEvent.c_color_tag + (e[0] == '=' ? e[1..] : L(e))), Read);
    }

    [Fact]
    public void A_refusal_with_a_message_follows_the_Lose_lines()
    {
        var tile = TileWith("声望#500", lose: "fuben_Common_9");
        Assert.False(tile.CanEnter());
        tile.ShowCantEnterEvent();
        CloseDialogue();
        Assert.Equal(2, Read.Count);
        // The tile's own line comes first and the reason last. Only the end is compared, because
        // the shown line may have something in front of the message.
        Assert.EndsWith(tile._cantEnterString, Read[1]);
    }
}
