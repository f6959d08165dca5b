using Game.Battle;
using Game.Characters;
using Game.DevTools;
using Game.Enemies;
using Game.Equipments;
using Game.Locations;
using Game.Map;
using Game.NamedItems;
using Game.Platform.Headless;
using Game.Screens;
using Game.Services;
using Game.Services.Online;
using Game.State;
using Game.Store;
using Game.Techniques;
using Game.Tests.Map;
using Game.Tests.Support;

namespace Game.Tests.State;

/// <summary>
/// The slot catalogue names every key a played slot writes: a scripted slot plays the main road
/// (the first story with its fights, lines and exit), then the activity runs to their ends, every
/// map's side roads with their fights won and their offers bought, and the bag, equipment,
/// techniques, cultivation, the shop, the collectibles and the hub's daily business. Every "Kvr_1_"
/// key the play wrote must be the catalogue's (or one of the few kept outside it on purpose), every
/// other key one of the device-wide table, and a deletion of the slot leaves none of the slot's behind.
/// </summary>
public class SlotCatalogueTests : MapTestBase
{
    private const string c_prefix = "Kvr_1_";

    /// <summary>Fights started by a step wait here; the walk settles each as won once the step's lines are read.</summary>
    private sealed class PendingFights : ITileBattle
    {
        public readonly Queue<BaseTileController> Stages = new();
        public void Show(BaseTileController stage) => Stages.Enqueue(stage);
    }

    // The player reads every line and buys whatever a tile offers, so the tiles that sell write their keys too.
    private readonly ScriptedTilePrompts _player = ScriptedTilePrompts.BuyingEverything();
    private readonly PendingFights _fights = new();

    public SlotCatalogueTests()
    {
        TilePrompts.Current = _player;
        TileBattle.Current = _fights;
        JiangHuTileController.Instance.View = new InstantView();
    }

    private void ReadLines() => _player.ContinueLines();

    // The next fight is played for real on the battle's own seeded source; the others are won at once.
    private bool _playNextFight = true;

    private readonly HashSet<SelectionTileController> _asked = new();

    private void SettleFights()
    {
        while (_fights.Stages.Count > 0)
        {
            IBattleStage stage = _fights.Stages.Dequeue();
            if (_playNextFight)
            {
                _playNextFight = false;
                new BattleRunner(new BattleController(new BattleOptions { Seed = 1 })).Run(stage);
            }
            else stage.OnStageWin(CharIdentity.Enemy);
            ReadLines();
        }
    }

    /// <summary>The step's fights are won, and a tile that offers choices has each of them taken once, while the party stays on it.</summary>
    private void SettleStep()
    {
        SettleFights();
        if (Screen._currentTileItem?.GetOrMakeController() is not SelectionTileController tile || !_asked.Add(tile)) return;
        for (int i = 0; i < tile.GetSelectionCount(); i++)
        {
            tile.GetSelection(i)?.OnSelected();
            ReadLines();
            SettleFights();
            if (Screen._currentTileItem?.GetOrMakeController() != tile) return;
        }
    }

    private void PlayTheMainRoad()
    {
        // The first story as a new player meets it; its exit may end the visit before every tile is reached.
        new MapWalker(ReadLines) { AfterEachStep = SettleStep }.WalkEveryTile("wujun");
    }

    /// <summary>Each activity run played from its entrance to its end by a strong party, as the journey plays them.</summary>
    private void PlayTheActivityRuns()
    {
        if (Screen.IsShowing) Screen.GoHome(false);
        TestBed.Instance.AllMax();
        TestBed.Instance.SetAllWugongLevel(Wugong.c_max_level);
        Assert.True(TestBedController.ClearStoryTo(TestBed.Instance, Game.Tests.Journey.ActivityRuns.OpenedBy[^1].Story));
        foreach (var (_, _, play) in Game.Tests.Journey.ActivityRuns.OpenedBy) play(Host);
        // The runs answer through their own player and battle; the rest of the play through the test's.
        TilePrompts.Current = _player;
        TileBattle.Current = _fights;
    }

    private void PlayTheSideRoads()
    {
        foreach (var story in Registry._storyInfos) Registry.SaveClearStroy(story._storyID);
        // A full bag: the pieces the fights drop wait on their tiles.
        var data = Data;
        while (!data.CheckEquipFull(1)) data.AddEquipment(EquipmentGenerator.Instance.Generator(10, 0f, 0f)!);
        var walker = new MapWalker(ReadLines) { AfterEachStep = SettleStep };
        foreach (var map in MapWalkTests.MapIds) walker.WalkEveryTile(map);
    }

    private static void PlayTheBagAndTheHeroes()
    {
        var data = Data;
        var bed = TestBed.Instance;
        bed.AddGold();
        bed.AllMax();
        bed.GetAllGlobalbuff();
        bed.GetAllVelkor();
        bed.SetAllVelkorOut();
        bed.AddAllSwordWugong();
        bed.AddAllSetEquipment();
        bed.XiuLian_1hour();

        foreach (var hero in data._heros.Where(h => h._isLocked).Take(2).ToList()) HeroPurchase.TryBuy(hero);
        var zhujue = data.GetHeroByIndex(0)!;
        if (data._bagitems_equipment.FirstOrDefault() is { } piece) zhujue.EquipFromBag(0, piece);
        if (data._bagitems_equipment.LastOrDefault() is { } sold) data.SellItem(sold);
        var book = WugongClassTable.Create("ShangTianTi")!;
        data.AddWugong(book, false);
        zhujue.AddWugong(WugongClassTable.Create("ShangTianTi")!);
        var learned = zhujue.GetWugongByClassName("ShangTianTi")!;
        data.AddWugong_page(WugongClassTable.Create("ShangTianTi")!, 10);
        WugongLevelUp.TryLevelUp(zhujue, learned);
        zhujue.ChangeEquipWugong(4, learned);
        zhujue.Liangong(learned, 0);
        zhujue.XiulianForSeconds(3600f);
        data.AddAttrItem(new AttrItem((int)AttrItem.AttrItemType.Sword_grade, 2));
        zhujue.UseAttrItem(AttrItem.AttrItemType.Sword_grade);
        zhujue.ChangeEquipWugongSuit(1);

        ArtifactManager.Instance.Add(new Artifact(ArtifactType.A3_1));
        ArtifactLevelUp.TryLevelUp(ArtifactManager.Instance._allArtifact[ArtifactType.A3_1]);
        if (EquipScroll.GeneratorRandomInStore() is { } scroll) Data.AddEquipScroll(scroll);
        ChallengeMaster.RecordWin("Enemy_tz_qigai");

        // A list damaged on disk is kept aside when it is read.
        DataManager.WriteString(ArtifactManager.c_save_key, "[{\"type\":3,\"level\":1},{\"type\":\"x\"}]");
        ArtifactManager.Instance.Load();
    }

    private void PlayTheShopsAndTheHub()
    {
        var stock = StoreStock.RefreshStoreItems();
        foreach (var offer in stock.Take(6)) if (offer.TryBuy()) StoreStock.SaveSoldOut(stock, offer);
        YuekaManager.Instance.Activate();
        YuekaDailyReward.TryClaim();
        DailyLibao.Claim();
        StoreManager.Instance.Buy(StoreManager.c_yueka);
        Host.RunFrames(5);
        MessageBoard.Build(new List<MessgeData>());

        // A new day: the daily, hourly and weekly resets.
        Host.Clock.Now = Host.Clock.Now.AddDays(8);
        TimeManager.Instance.CheckRefreshByDay();
    }

    private static IEnumerable<string> WrittenSlotKeys(MemoryPreferenceStore store)
        => store.WrittenKeys.Where(k => k.StartsWith(c_prefix, StringComparison.Ordinal)).Select(k => k[c_prefix.Length..]).Order(StringComparer.Ordinal);

    [Fact]
    public void Every_key_a_played_slot_writes_is_in_the_catalogue_and_goes_with_a_deletion()
    {
        PlayTheMainRoad();
        PlayTheActivityRuns();
        PlayTheSideRoads();
        PlayTheBagAndTheHeroes();
        PlayTheShopsAndTheHub();

        var written = WrittenSlotKeys(Store).ToList();
        Assert.True(written.Count > 300, "the play wrote only " + written.Count + " slot keys");
        var catalogue = DataManager.SlotCatalogueKeys(1).ToHashSet(StringComparer.Ordinal);
        // A key the game wrote and took away again (a piece of equipment worn or sold) is not the slot's any more.
        var missing = written.Where(k => Store.HasKey(c_prefix + k) && !catalogue.Contains(k) && !DataManager.IsOutsideCatalogue(k)).ToList();
        Assert.True(missing.Count == 0, "keys the catalogue does not list: " + string.Join(", ", missing));

        // Everything else the play wrote is a device-wide key of the one table.
        var undeclared = Store.WrittenKeys.Where(k => !k.StartsWith("Kvr_", StringComparison.Ordinal) && !DeviceKeys.Declares(k)).ToList();
        Assert.True(undeclared.Count == 0, "device-wide keys the table does not declare: " + string.Join(", ", undeclared));

        DataManager.DeleteSlot(1);
        var left = WrittenSlotKeys(Store).Where(k => Store.HasKey(c_prefix + k) && !DataManager.IsOutsideCatalogue(k)).ToList();
        Assert.True(left.Count == 0, "keys a deletion left behind: " + string.Join(", ", left));
    }
}
