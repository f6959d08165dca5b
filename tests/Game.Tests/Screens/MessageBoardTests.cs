/*
 * Checks which rows the message board builds from the state of a slot, and where the travel button
 * of a row leads. The tests enter a slot, write cleared stories, day and hour marks, held jobs or
 * fame straight into the registry and the player data, and then build the rows. Some read the list
 * through Build, while others open the board from the hub and tap a row. State written this way
 * reaches the hub's counter only after RefreshUI, so those tests call it before opening the board.
 */
using Game.Map;
using Game.Screens;
using Game.Services;
using Game.State;

namespace Game.Tests.Screens;

/// <summary>The rows of the hub's message board and its window.</summary>
public class MessageBoardTests : ScreenTest
{
    private static JH_TileMap_Manager Registry => JH_TileMap_Manager.Instance;

    /// <summary>
    /// The list goes in with one blank row already in it. MessageBoard.Build must drop that row, or
    /// the cases expecting no rows would count one.
    /// </summary>
    private static List<MessgeData> Build()
    {
        var list = new List<MessgeData> { new() };
        MessageBoard.Build(list);
        return list;
    }

    private static string Title(string key) => ItemText.L(key);

    // Each case: what the slot holds, then the titles expected on the board, in order.
    public static TheoryData<string, string[]> Cases => new()
    {
        { "", new string[0] },
        { "story:taohuadu", new[] { "ui_task_haoranting" } },
        { "story:taohuadu day:haoranting", new string[0] },
        { "story:wujun", new[] { "ui_task_tianji", "ui_task_jidao" } },
        { "story:wujun day:tianji hour:yamen", new string[0] },
        { "story:wujun day:tianji tianji:0 hour:yamen yamen:0", new[] { "ui_task_tianji", "ui_task_jidao" } },
        { "story:luoshui", new[] { "ui_task_longkeng" } },
        { "story:luoshui longkeng", new string[0] },
        { "story:huashan story:biaoju story:shaolin", new[] { "ui_task_lunjian", "ui_task_biao", "ui_task_leiguang", "ui_task_chubao", "ui_task_feige" } },
        { "story:biaoju hour:jiaofei jiaofei:0", new[] { "ui_task_biao", "ui_task_chubao" } },
        { "story:suifeng fame:999.5", new string[0] },
        { "story:suifeng fame:1000", new[] { "ui_task_wanjie" } },
        { "yueka", new[] { "ui_task_sihai" } },
        { "yueka day:yueka", new string[0] },
    };

    /// <summary>
    /// Each setup string is a list of steps parted by spaces and applied from left to right.
    /// "story:wujun day:tianji hour:yamen" clears wujun, then marks both offices as done, which
    /// leaves no rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_board_holds_the_rows_the_slot_calls_for(string setup, string[] titles)
    {
        EnterSlot();
        var data = Data;
        foreach (var part in setup.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Cuts at the first colon: "fame:1000" gives ("fame", "1000"), while a bare word such
            // as "yueka" gives ("yueka", "").
            var (kind, value) = part.Contains(':') ? (part[..part.IndexOf(':')], part[(part.IndexOf(':') + 1)..]) : (part, "");
            switch (kind)
            {
                case "story": Registry.SaveClearStroy(value); break;
                case "day": data.SaveDayRewardTile(value, 1); break;
                case "hour": data.SaveHourRewardTile(value, 1); break;
                // Index 0 is a held job, not an empty one: with it set, the office's row is
                // expected even though its day or hour mark is present.
                case "tianji": data.SetTianjiIndex(int.Parse(value)); break;
                case "yamen": data.SetYamenIndex(int.Parse(value)); break;
                case "jiaofei": data.SetJiaofeiIndex(int.Parse(value)); break;
                // Parsed with the invariant culture so that 999.5 stays just under the 1000 the
                // row needs on a machine that writes decimals with a comma.
                case "fame": data._shengwang = float.Parse(value, System.Globalization.CultureInfo.InvariantCulture); break;
                // Marks each index from 0 up to the number of types, the state in which the
                // longkeng row is expected to be gone.
                case "longkeng": for (int i = 0; i < DataManager.c_longkeng_types; i++) data.SaveDayRewardTile("longkeng", i); break;
                case "yueka": Game.Store.YuekaManager.Instance.Activate(); break;
            }
        }

        var rows = Build();

        // The count is compared first, so a surplus row fails and the loop cannot run past the end
        // of a short list. Matching the title together with its colon and colour code ties it to
        // the row's heading, not to a mention in the body.
        Assert.Equal(titles.Length, rows.Count);
        for (int i = 0; i < titles.Length; i++)
            Assert.Contains(Title(titles[i]) + "：" + MessageBoard.normalcolor, rows[i]._message);
    }

    [Fact]
    public void A_held_job_shows_its_own_place_and_a_gift_row_comes_first_with_its_reward()
    {
        EnterSlot();
        Registry.SaveClearStroy("wujun");
        // With both offices marked and a job held at each, the rows must carry the text of those
        // jobs, which the checks below compare with the registry's entries at index 0.
        Data.SaveDayRewardTile("tianji", 1);
        Data.SaveHourRewardTile("yamen", 1);
        Data.SetTianjiIndex(0);
        Data.SetYamenIndex(0);
        Game.State.Utils._giftItems.Add(new Game.Store.GiftItem { _code = "c1", _gift = "gold#10", _desc = "" });

        var rows = Build();

        Assert.Equal("[8f26e0]" + Title("ui_task_sihai") + "：[C2B69C]" + Title("ui_task_gift_desc"), rows[0]._message);
        Assert.True(rows[0]._reward);
        Assert.NotNull(rows[0]._giftItem);
        Assert.EndsWith(Registry.GetTianjiByIndex(0)!._desc!, rows[1]._message);
        var bounty = Registry.GetYamenByIndex(0)!;
        Assert.EndsWith(ItemText.Format(Title("ui_task_jidao_desc2"), bounty._mapDesc!, bounty._desc!), rows[2]._message);
        // Rows that are not hero letters carry a like ratio of -1; letters carry one from 0 to 1,
        // as the next test checks.
        Assert.All(rows.Skip(1), r => Assert.Equal(-1f, r._likeRatio));
    }

    [Fact]
    public void Hero_letters_keep_their_places_and_writers_beyond_the_requests_are_left_out()
    {
        EnterSlot();
        Registry.SaveClearStroy("wujun");
        // The two marks, with no job held, keep the office rows that clearing wujun would bring
        // off the board.
        Data.SaveDayRewardTile("tianji", 1);
        Data.SaveHourRewardTile("yamen", 1);
        // Taken as a list once, because the same heroes are counted, unlocked as writers and
        // looked up again further down.
        var writers = Data._heros.Where(h => h._isLocked).ToList();
        foreach (var hero in writers) Data.UnLockLikeHero(hero._char_index);
        int requests = Registry.GetRandomHelpHeroEndPoints().Count;
        // Without a surplus of writers, the limit on letters would never be reached and the count
        // below would prove nothing.
        Assert.True(writers.Count > requests, "the case needs more writers than requests");

        var first = Build();
        var again = Build();

        var letters = first.Where(r => r._message.Contains(Title("ui_task_feige"))).ToList();
        Assert.Equal(requests, letters.Count);
        // The writers served first keep their places; the others draw from a new shuffle next time.
        Assert.Equal(letters.Select(r => r._endPoint), again.Where(r => r._message.Contains(Title("ui_task_feige"))).Take(requests).Select(r => r._endPoint));
        Assert.All(letters, r => Assert.InRange(r._likeRatio, 0f, 1f));
        // An index an imported save put out of range counts as none and is drawn again.
        Data.SetHelpHeroEndPointIndex(writers[0]._char_index, 999);
        // The rows are not needed here; building them is what replaces the index 999 with a newly
        // drawn one, which is then read back from the registry.
        Build();
        Assert.InRange(Registry.GetSavedHelpHeroIndex(writers[0]._char_index), 0, 998);
    }

    [Fact]
    public void The_board_button_shows_the_rows_and_a_rows_travel_opens_its_map()
    {
        // The two cleared stories give one row each, hence the "2" on the button.
        var hub = EnterSlot();
        Registry.SaveClearStroy("taohuadu");
        Registry.SaveClearStroy("huashan");
        hub.RefreshUI();
        Assert.Equal("2", hub._messageCount!.Text);
        Assert.True(hub._messagePoint!.IsActive);

        Tap(hub.Ui!.Canvas, "hub_message");
        var board = MessagePanelController.Instance!;
        Assert.True(board.IsShowing);
        Assert.Contains(ShownTexts(board.Root), t => t.StartsWith(Title("ui_task_haoranting")));
        // Rows lie one under another.
        var rows = board.Root.SelfAndDescendants().OfType<MessageItem>().Where(r => r.IsActive).ToList();
        // Two different heights among the active rows show that neither covers the other.
        Assert.Equal(2, rows.Select(r => r.LocalPosition.Y).Distinct().Count());

        Tap(rows[0], "travel");
        Assert.False(board.IsShowing);
        Assert.Equal("taohuadu", Data.GetLastMapName());
    }

    [Theory]
    [InlineData("ui_task_jidao", 152, "衙门", false)]
    [InlineData("ui_task_jidao", 152, "衙门", true)]
    [InlineData("ui_task_tianji", 17, "天机阁", false)]
    [InlineData("ui_task_tianji", 17, "天机阁", true)]
    public void An_office_rows_travel_arrives_at_the_office_its_text_names(string title, int office, string kind, bool english)
    {
        // The language is stored before the slot is entered, so the hub and its board come up in
        // it.
        if (english) Store.SetString(GameLanguage.c_key, Game.Platform.Localization.c_table_en);
        var hub = EnterSlot();
        Registry.SaveClearStroy("wujun");
        hub.RefreshUI();
        Tap(hub.Ui!.Canvas, "hub_message");
        var board = MessagePanelController.Instance!;
        var row = board.Root.SelfAndDescendants().OfType<MessageItem>().Where(r => r.IsActive)
            .First(r => ShownTexts(r).Any(t => t.StartsWith(Title(title), StringComparison.Ordinal)));
        // Read before the tap, since travelling closes the board.
        string text = string.Concat(ShownTexts(row));
        Tap(row, "travel");
        Host.RunFrames(2);
        var tile = Registry._currentTile!;
        // Both offices lie on the wujun map, so the map name alone would not tell them apart; the
        // tile id and type do.
        Assert.Equal(("wujun", office, kind), (JiangHuTileController.Instance.MapName, tile._tileID, tile._type));
        // The row sends the player where its words say: the office by the name its tile shows.
        Assert.Contains(ItemText.L(tile._name ?? ""), text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_letters_travel_arrives_beside_its_fight()
    {
        // With _arriveNearby set, the travel target is the endpoint's _nearbyId, the tile beside
        // the fight.
        var letter = new MessgeData { _endPoint = Registry.GetHelpHeroByIndex(0), _arriveNearby = true };
        Assert.Equal(Registry.GetHelpHeroByIndex(0)!._nearbyId, letter.TravelTile);
    }
}
