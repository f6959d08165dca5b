/*
 * Drives map tiles, their pop-ups, the message board and a few text sources with the English
 * table, and fails on a text that holds CJK characters or a bare key. Each label in Cases is one
 * run: the switch calls a helper that sets up the state, enters a tile and makes its picks. Lines
 * of dialogue are gathered in the inherited Read, while the helpers copy options, pop-up labels
 * and questions into _shown. The theory then joins the two lists and passes them to Findings, so a
 * helper must take its texts while the tile or pop-up still shows them.
 */
using System.Text.RegularExpressions;
using Game.Characters;
using Game.Equipments;
using Game.Locations;
using Game.Map;
using Game.Platform;
using Game.Screens;
using Game.State;
using Game.Tests.Locations;

namespace Game.Tests.Localisation;

/// <summary>
/// The map locations played with English chosen in the settings: every line, option, pop-up and
/// question a tile shows must be English. A Chinese line written into a tile's code reaches an
/// English player unseen by the table tests, and a key missing from the tables shows as a bare key.
/// </summary>
public class EnglishTileTextTests : ShopTest
{
    // Han ideographs, CJK punctuation, kana and full-width forms.
    private static readonly Regex s_cjk = new(@"[\u2E80-\u2FFF\u3000-\u30FF\u3400-\u4DBF\u4E00-\u9FFF\uF900-\uFAFF\uFF00-\uFFEF]", RegexOptions.CultureInvariant);

    // A localisation key shown as it stands: a word joined to another by an underscore.
    private static readonly Regex s_key = new(@"[A-Za-z]+_[A-Za-z0-9_]+", RegexOptions.CultureInvariant);

    /// <summary>
    /// Holds the texts a helper collects itself. xUnit makes a new instance for each case, so the
    /// list starts empty and one case's texts cannot reach another.
    /// </summary>
    private readonly List<string> _shown = new();

    public EnglishTileTextTests() : base(Localization.c_table_en)
    {
    }

    /// <summary>
    /// The Chinese or bare-key texts among those shown. The ideographic space counts as Chinese: an
    /// English dialogue line starts at the margin.
    /// </summary>
    public static List<string> Findings(IEnumerable<string> texts)
        => texts.Where(t => s_cjk.IsMatch(t) || s_key.IsMatch(t)).ToList();

    private void Options(SelectionTileController tile) => _shown.AddRange(tile._selections.Select(s => s._desc));

    /// <summary>Every label the pop-up shows.</summary>
    private void Labels(Panel root)
        => _shown.AddRange(root.DescendantsOfType<Label>().Where(l => l.IsActiveInHierarchy).Select(l => l.Text));

    /// <summary>
    /// Builds a two-tile map with the wanted kind on tile 2, and enters that tile before returning
    /// it. State that the visit depends on, such as gold or cleared stories, must therefore be set
    /// before this call.
    /// </summary>
    private T Visit<T>(string kind) where T : BaseTileController
    {
        var tile = Tile<T>(OnMap("testmap", (1, ""), (2, kind)), 2);
        Enter(tile);
        return tile;
    }

    private void HeroRoom(string kind, int heroIndex, LingpaiItem.LingpaiItemType gift, bool withGift)
    {
        Data.UnLockLikeHero(heroIndex);
        var hero = Data.GetHeroByIndex(heroIndex)!;
        // Adds 25 less than the hero's maximum, for example 75 where the maximum is 100, and
        // leaves the gift to decide the rest. The assertion below checks that the hero joins with
        // the gift and stays locked without it, so the two kinds of case do read different
        // outcomes.
        hero.AddLike(hero._maxlike - 25);
        if (withGift) Data.AddLingpaiItem(new LingpaiItem((int)gift, 1));
        Visit<GuifangTileController>(kind);
        Assert.Equal(withGift, !hero._isLocked);
    }

    private void Rest(string kind)
    {
        var tile = Visit<RestTileController>(kind);
        Options(tile);
        Pick(1);
        var popup = SingleSelectionController.Instance!;
        // The labels are taken while the pop-up is open, before the tap on its button, because
        // Labels keeps just those active in the hierarchy.
        Labels(popup.Root);
        Tap(popup.Root, "select");
        CloseDialogue();
    }

    private void Altar()
    {
        var tile = Visit<JitanTileController>("祭坛");
        Options(tile);
        Pick(0);
        Labels(ScreenRegistry.Get<SingleGlobalBuffController>()!.Root);
    }

    private void Workshop()
    {
        var tile = Visit<XiangqianTileController>("镶嵌坊");
        Options(tile);
        var piece = EquipmentGenerator.Instance.GeneratorWithStar(10, 2, false, false)!;
        // Both questions are built directly from a generated piece, with no option picked, so the
        // case does not depend on what the party owns.
        _shown.Add(XiangqianTileController.Question(0, piece));
        _shown.Add(XiangqianTileController.Question(1, piece));
    }

    private void SmeltingRoomSwitchedOff()
    {
        Store.SetInt("p_enableronglian", 0);
        var tile = Visit<RongLianTileController>("熔炼房");
        Options(tile);
        Pick(0);
        CloseDialogue();
    }

    private void HaoranPavilion()
    {
        var tile = Visit<HaoRanTingTileController>("浩然亭");
        Options(tile);
        Pick(0);
        CloseDialogue();
        // The pavilion is entered a second time after its first option was taken, so the lines of
        // a repeat visit are read as well.
        Enter(tile);
    }

    private void RumourTeleportOffer()
    {
        Data.AddGold(100000);
        var tile = Visit<TianjiTileController>("天机阁");
        Pick(0);
        Read.Clear(); // the rumour itself is the map's text, not the pavilion's
        var box = ChatEventController.Instance!;
        // Clicks through the lines until the box closes, which is when the offer is expected. The
        // limit of 100 clicks keeps a box that stays open from hanging the test.
        for (int i = 0; i < 100 && box.IsShowing; i++) box.OnClickNext();
        var dialog = NormalDlgController.Instance!;
        Assert.True(dialog.IsShowing);
        _shown.Add(dialog.Title);
        _shown.Add(dialog.Content);
    }

    private void Refused(string kind, string rule)
    {
        var map = OnMap("testmap", (1, ""), (2, kind));
        // The list counts from 0, so _tiles[1] is the tile with id 2. The rule is set before the
        // controller is fetched, and CanEnter must be false, which shows that the lines read
        // belong to a refusal.
        map._tiles[1]._canpass = rule;
        var tile = Tile<BaseTileController>(map, 2);
        Assert.False(tile.CanEnter());
        tile.ShowCantEnterEvent();
        CloseDialogue();
    }

    private void PitFightWithoutASword()
    {
        JHGlobalBuff.Instance.AddBuff(BuffType.Only_sword);
        // A position of -1 takes a hero out of the fighting party, so under the Only_sword buff
        // nobody in it can meet the condition and the pit must refuse entry.
        foreach (var hero in Data._heros) hero._battlePositionIndex = -1;
        var tile = Tile<LongkengEnemyTileController>(OnMap("testmap", (1, ""), (2, "龙坑")), 2);
        Assert.False(tile.CanEnter());
        tile.ShowCantEnterEvent();
        CloseDialogue();
    }

    // The teleport question the office asks once its lines are read.
    private void TeleportQuestion()
    {
        var dialog = NormalDlgController.Instance!;
        // The controller is a shared instance that can be reached with no question open, so this
        // makes sure one is showing before its texts are taken.
        Assert.True(dialog.IsShowing);
        _shown.Add(dialog.Title);
        _shown.Add(dialog.Content);
    }

    private void RumourPavilion()
    {
        Data.AddGold(100000);
        var tile = Visit<TianjiTileController>("天机阁");
        Options(tile);
        Pick(0);
        CloseDialogue();
        // The first rumour bought must be the one at index 0. Its text is then looked for among
        // the lines read, so the case cannot pass without having shown the rumour.
        Assert.Equal(0, Data.GetTianjiIndex());
        AssertRead(Registry.GetTianjiByIndex(0)!._desc!);
        TeleportQuestion();
        Enter(tile); // the same day the pavilion repeats the open rumour
    }

    private void BountyOffice()
    {
        Registry.SaveClearStroy("wujun");
        var tile = Visit<YamenTileController>("衙门");
        Options(tile);
        Pick(0);
        CloseDialogue();
        // The bounty's index is read back from the saved data after the pick, so the check holds
        // whichever bounty the office gave.
        var bounty = Registry.GetYamenByIndex(Data.GetYamenIndex())!;
        AssertRead(bounty._desc!);
        TeleportQuestion();
    }

    // Taken at the Wujun agency, the job's buff is confirmed in its pop-up and delivered at its end point.
    private void EscortRun()
    {
        foreach (var story in new[] { "wujun", "biaoju", "cangjian", "tianlong" }) Registry.SaveClearStroy(story);
        var agency = Tile<BiaojuTileController>(OnMap("wujun", (1, ""), (2, "镖局")), 2);
        Enter(agency);
        Options(agency);
        Pick(0);
        var popup = ScreenRegistry.Get<SingleGlobalBuffController>()!;
        Labels(popup.Root);
        Tap(popup.Root, "select");
        CloseDialogue();
        Assert.True(Registry.IsZouBiao());
        // Single also checks that exactly one escort job was added. Its end point is kept here
        // because the delivery below needs its map and tile.
        var buff = JHGlobalBuff.Instance._buffs.Single(b => b._buffType == BuffType.Zoubiao);
        var end = buff._biaoEndpoint!;
        _shown.AddRange([buff.GetName()!, buff.GetDesc(), end._mapDesc!, end._tileName!]);
        AssertShownContains(buff.GetDesc(), end._tileName!);

        // The delivery tile is built on the map and tile id named by the job, not on a fixed spot,
        // so the arrival matches whichever end point was chosen. Entering it must end the escort.
        var delivery = Tile<JiebiaoTileController>(OnMap(end._mapName!, (1, ""), (end._tileid, "接镖点")), end._tileid);
        Enter(delivery);
        Assert.False(Registry.IsZouBiao());
    }

    private static void AssertShownContains(string text, string part) => Assert.Contains(part, text, StringComparison.Ordinal);

    // Every row of the hub's board: the jobs held, the activities and the letters asking for help.
    private void MessageBoardRows()
    {
        foreach (var story in new[] { "wujun", "taohuadu", "biaoju", "luoshui", "huashan", "shaolin", "suifeng", "changan" }) Registry.SaveClearStroy(story);
        var rows = new List<MessgeData>();
        // The board is built twice: here with the stories cleared but no job set by this helper,
        // and again below once a rumour, a bounty and the heroes' letters are set up. Both sets of
        // rows are checked, so a row that gives way to a held job is still read.
        MessageBoard.Build(rows);
        Data.SaveDayRewardTile("tianji", 1);
        Data.SaveHourRewardTile("yamen", 1);
        Data.SetTianjiIndex(3);
        Data.SetYamenIndex(18);
        foreach (var hero in Data._heros.Where(h => h._isLocked)) Data.UnLockLikeHero(hero._char_index);
        var held = new List<MessgeData>();
        MessageBoard.Build(held);
        _shown.AddRange(rows.Concat(held).Select(r => r._message));
        // These three checks prove that the rumour, the bounty and the letter rows are really on
        // the board; without them the English check could pass on rows that never appeared.
        Assert.Contains(held, r => r._message.EndsWith(Registry.GetTianjiByIndex(3)!._desc!, StringComparison.Ordinal));
        Assert.Contains(held, r => r._message.Contains(Registry.GetYamenByIndex(18)!._desc!, StringComparison.Ordinal));
        Assert.Contains(held, r => r._message.Contains(L("ui_task_feige"), StringComparison.Ordinal));
    }

    // The fortune teller sells the hint of a spot found without its condition.
    private void FortuneTeller()
    {
        Data.AddGold(100000);
        foreach (var spot in Registry._allTriggerTiles) spot._state = TriggerStates.Failed;
        var tile = Visit<BanXianTileController>("半仙卦");
        Options(tile);
        Pick(0);
        CloseDialogue();
        // The texts of the spots are added straight from the registry, so the check does not
        // depend on which hint the teller sells. A missing description becomes an empty text,
        // which matches neither pattern.
        _shown.AddRange(Registry._allTriggerTiles.SelectMany(t => new[] { t._mapDesName, t._tileName, t._triggerDesc ?? "" }));
    }

    private void PitFloor()
    {
        Data.SetLongkengFloor(2);
        string name = Registry.GetMapDesc(JH_TileMap_Manager.c_longkeng_map);
        // The floor is stored counting from 0 and shown counting from 1, so a stored 2 must read
        // as 3 in the map's name.
        Assert.Contains("3", name, StringComparison.Ordinal);
        _shown.Add(name);
        _shown.AddRange(Registry._storyInfos.SelectMany(s => new[] { s._mapDesc, s._storyDesc }));
    }

    private void DialogueBox()
    {
        _shown.Add(new ChatEvent("Hero_zhujue", "Welcome!")._chat_content);
        _shown.Add(new ChatEvent("NPC_kezhanzhanggui", "Welcome!")._chat_content);
        _shown.Add(new ChatEvent("", "Welcome!")._chat_content);
        // A hero, an NPC and a line without a speaker must all give the colour tag followed
        // directly by the words, with no indent between. This covers the whole of _shown, so
        // nothing else may be added to it earlier in this case.
        Assert.All(_shown, t => Assert.Equal(ChatEvent.c_color_tag + "Welcome!", t));
    }

    public static TheoryData<string> Cases => new()
    {
        "inn", "teahouse", "altar", "master smith", "smelting room", "workshop",
        "records room", "hall of merit", "escort hall", "pit exchange", "pavilion shop", "thatched hall",
        "Ziyan's room with a gift", "Ziyan's room", "Ruyi's room with a gift", "Hongzhuang's room with a gift",
        "Haoran pavilion", "pagoda-forest gate", "gem chest", "closed tile", "pit fight without a sword",
        "rumour teleport offer", "rumour pavilion", "bounty office", "escort run", "message board", "fortune teller",
        "pit floor and story names", "dialogue box",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_tile_shows_only_english_with_the_english_tables(string visit)
    {
        Assert.Equal(Localization.c_table_en, PlatformServices.Current.Localization.TableName);
        switch (visit)
        {
            case "inn": Rest("客栈"); break;
            case "teahouse": Rest("茶馆"); break;
            case "altar": Altar(); break;
            // Cases that are a bare Visit add nothing to _shown; what they check comes from Read
            // alone.
            case "master smith": Visit<OuYeZiTileController>("欧冶子"); break;
            case "smelting room": SmeltingRoomSwitchedOff(); break;
            case "workshop": Workshop(); break;
            case "records room": Visit<FactionCounterTileController>("案牍室"); break;
            case "hall of merit": Visit<FactionCounterTileController>("功德堂"); break;
            case "escort hall": Visit<FactionCounterTileController>("积威堂"); break;
            case "pit exchange": Visit<FactionCounterTileController>("龙坑兑换"); break;
            case "pavilion shop": Visit<FactionCounterTileController>("天机小铺"); break;
            case "thatched hall": Visit<FactionCounterTileController>("筑心草堂"); break;
            case "Ziyan's room with a gift": HeroRoom("紫烟闺房", 5, LingpaiItem.LingpaiItemType.Gift_Ziyan, true); break;
            case "Ziyan's room": HeroRoom("紫烟闺房", 5, LingpaiItem.LingpaiItemType.Gift_Ziyan, false); break;
            case "Ruyi's room with a gift": HeroRoom("谢如意闺房", 3, LingpaiItem.LingpaiItemType.Gift_Xieruyi, true); break;
            case "Hongzhuang's room with a gift": HeroRoom("夏红妆闺房", 8, LingpaiItem.LingpaiItemType.Gift_Xiahongzhuang, true); break;
            case "Haoran pavilion": HaoranPavilion(); break;
            case "pagoda-forest gate": Visit<TaLinTileController>("塔林之门"); break;
            case "gem chest": Visit<RewardGemTileControl>("宝石红"); break;
            case "closed tile": Refused("", "强制#1"); break;
            case "pit fight without a sword": PitFightWithoutASword(); break;
            case "rumour teleport offer": RumourTeleportOffer(); break;
            case "rumour pavilion": RumourPavilion(); break;
            case "bounty office": BountyOffice(); break;
            case "escort run": EscortRun(); break;
            case "message board": MessageBoardRows(); break;
            case "fortune teller": FortuneTeller(); break;
            case "pit floor and story names": PitFloor(); break;
            case "dialogue box": DialogueBox(); break;
            default: throw new ArgumentException(visit);
        }
        var shown = Read.Concat(_shown).ToList();
        // A visit that showed nothing would have no findings and pass, so at least one text is
        // required.
        Assert.NotEmpty(shown);
        var findings = Findings(shown);
        Assert.True(findings.Count == 0, visit + " shows:\n" + string.Join("\n", findings));
    }

    [Fact]
    public void The_check_finds_chinese_and_bare_keys_but_not_the_dialogue_indent()
    {
        string[] texts = ["[F6E9D2FF]\u3000\u3000Welcome!", "[F6E9D2FF]Welcome!", "客官里面请！", "Pay 10 coins?", "fuben_Kezhan_5", "Received: Ruby x20", "Wait。"];
        // The expected list includes the line indented with two ideographic spaces, while the same
        // line without them passes, as do the question and the "x20" text. Findings keeps the
        // order of its input, so the order counts here.
        Assert.Equal(["[F6E9D2FF]\u3000\u3000Welcome!", "客官里面请！", "fuben_Kezhan_5", "Wait。"], Findings(texts));
    }
}
