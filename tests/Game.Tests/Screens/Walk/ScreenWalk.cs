using Game.Battle.Screen;
using Game.Characters;
using Game.DevTools;
using Game.Enemies;
using Game.Equipments;
using Game.NamedItems;
using Game.Platform;
using Game.Screens;
using Game.Services;
using Game.State;
using Game.Techniques;

namespace Game.Tests.Screens.Walk;

/// <summary>
/// A walk over every screen and pop-up of the main scene as a player sees it, each filled with the
/// worst the game can show (the longest names of every catalogue, the largest amounts, a full bag),
/// every frame checked by <see cref="PaintChecks"/>. The findings are kept once each, under the
/// screen where they were first seen.
/// </summary>
public abstract class ScreenWalk : ScreenTest
{
    /// <summary>Frames run after a screen is shown, so that its pop-in and fades have ended.</summary>
    private const int c_settle_frames = 40;

    private readonly Dictionary<(FindingKind, string, string), Finding> _findings = new();
    private readonly HashSet<Type> _opened = new();
    private HashSet<string> _keys = new();
    private bool _english;

    protected IReadOnlyCollection<Finding> Findings => _findings.Values;

    /// <summary>The screen classes seen showing during the walk.</summary>
    protected IReadOnlySet<Type> Opened => _opened;

    /// <summary>The game in that language, a slot entered and filled with the worst case.</summary>
    protected void Enter(bool english)
    {
        _english = english;
        if (english) Store.SetString(GameLanguage.c_key, Localization.c_table_en);
        var title = OpenTitle();
        Look("title", null);
        title.Select(1);
        title.OnEnter();
        Assert.True(Host.RunUntil(() => Host.Runtime.CurrentScene == SceneRuntime.c_scene_main, 10));
        Host.RunFrames(2);
        // A key written in Chinese is the Chinese text itself (names are looked up by their Chinese
        // form); a key is a fault on screen only where the table in use says something else for it.
        var localization = PlatformServices.Current.Localization;
        _keys = Localization.TableNames.SelectMany(TableKeys).Where(k => k.All(char.IsAscii) && localization.Get(k) != k).ToHashSet();
        FillWithTheWorstCase();
    }

    private static IEnumerable<string> TableKeys(string table)
    {
        var folder = Path.Combine(FolderResources.FindAssetsFolder(), "localization", table);
        if (!Directory.Exists(folder)) yield break;
        foreach (var file in Directory.GetFiles(folder, "*.txt"))
        {
            var entries = new Dictionary<string, string>();
            Localization.Parse(File.ReadAllText(file), entries);
            foreach (var k in entries.Keys) yield return k;
        }
    }

    /// <summary>Records a frame and checks it; the screens showing are counted as opened.</summary>
    protected void Look(string what, ScreenController? screen, int frames = c_settle_frames)
    {
        Host.RunFrames(frames);
        foreach (var s in ScreenRegistry.All)
            if (s.IsShowing) _opened.Add(s.GetType());
        string name = (screen?.GetType().Name ?? what) + (screen != null && what != "" ? " " + what : "") + (_english ? " (en)" : " (zh)");
        var calls = RecordingPainter.DrawScene(Host.Runtime).Calls;
        if (Environment.GetEnvironmentVariable("WALK_DEBUG") is { Length: > 0 } dbg && name.Contains(dbg, StringComparison.Ordinal))
            File.WriteAllLines(Path.Combine(Directory.CreateDirectory(Path.Combine(Support.TestPaths.Root, "TestResults")).FullName, "walk_debug.txt"), calls.Select((c, i) => i + " " + c.Kind + " " + c.Area + " " + c.Color.ToHex() + " " + c.Texture + " " + c.Text + " " + PaintChecks.Path(c.Owner) + " clip " + c.Clip));
        foreach (var f in new PaintChecks(name, _english, _keys).Check(calls))
            _findings.TryAdd((f.Kind, f.Text, f.Detail), f);
    }

    /// <summary>Shows a screen, looks at it and closes every screen again.</summary>
    protected void See<T>(string what, Action<T> show) where T : ScreenController
    {
        var screen = ScreenRegistry.Get<T>() ?? throw new Xunit.Sdk.XunitException("no screen " + typeof(T).Name);
        show(screen);
        Look(what, screen);
        CloseAll();
    }

    protected void CloseAll()
    {
        for (int i = 0; i < 10 && ScreenRegistry.All.Any(s => s.IsShowing); i++)
        {
            foreach (var s in ScreenRegistry.All.Where(s => s.IsShowing).ToList()) s.Hide();
            Host.RunFrames(2);
        }
    }

    // ---- the worst case ---------------------------------------------------------------------

    protected HeroBase Lead { get; private set; } = null!;

    /// <summary>Every hero, technique, consumable, legendary and unique piece, collectible, artifact and scroll; the largest purses.</summary>
    private void FillWithTheWorstCase()
    {
        var bed = TestBed.Instance;
        bed.AllMax();
        bed.AddGold();
        Data.AddGold(1_999_000_000f);
        Data.AddDiamond(99_999_999f);
        bed.SetAllWugongLevel(Wugong.c_max_level);
        bed.GetAllVelkor();
        bed.GetAllGlobalbuff();
        foreach (var type in Enum.GetValues<ArtifactType>())
            if (type != ArtifactType.None) ArtifactManager.Instance.Add(new Artifact(type));
        foreach (var legend in UniqueEquipmentManager.Instance.AllLegend())
            Data.AddEquipScroll(new EquipScroll(legend.GetType().Name));
        foreach (var t in Enum.GetValues<LingpaiItem.LingpaiItemType>())
            if (t != LingpaiItem.LingpaiItemType.None) Data.AddLingpaiItem(new LingpaiItem((int)t, 99));
        foreach (var w in WugongManager.Instance.GeneratorAllWugongs(null).OrderByDescending(w => (w.GetName() ?? "").Length).Take(8))
            Data.AddWugong(w, false);

        // The lead wears the longest-named pieces, every socket filled.
        Lead = Data._heros.Where(h => !h._isLocked).OrderByDescending(h => (h.GetName() ?? "").Length).First();
        var named = EquipmentGenerator.Instance.GeneratorAllLegendEquipment(TestBed.c_grant_equip_level)
            .Concat(EquipmentGenerator.Instance.GeneratorAllUniqueEquipment(TestBed.c_grant_equip_level))
            .OrderByDescending(e => (e.GetName() ?? "").Length).ToList();
        foreach (var piece in named) Data.AddEquipment(piece);
        bed.AddStar6Equipment();
        var gem = Data.SocketStones().FirstOrDefault();
        foreach (var piece in Data._bagitems_equipment.OfType<Equipment>().ToList())
            while (gem != null && gem._count > 0 && piece._slot_list.Contains(0) && Data.SetGem(piece, gem)) { }
        for (int slot = 0; slot < Character.c_equip_count; slot++)
        {
            var piece = Data._bagitems_equipment.OfType<Equipment>().FirstOrDefault(e => Lead.FitsEquipSlot(slot, e));
            if (piece != null) Lead.EquipFromBag(slot, piece);
        }
        // And the bag is full.
        var generator = EquipmentGenerator.Instance;
        for (int i = 0; Data.HasEquipRoom(1) && i < 400; i++)
            Data.AddEquipment(generator.GeneratorWithTypeStar(TestBed.c_grant_equip_level, 6, Equipment.EquipmentType.Head, false, false)!);
        Host.RunFrames(2);
    }

    /// <summary>The enemies whose names are the longest in the language in use.</summary>
    protected static List<string> LongestEnemies(int count)
        => EnemyClassTable.Table.ClassNames
            .Select(n => (Name: n, Shown: EnemyClassTable.Table.Create(n)?.GetName() ?? ""))
            .OrderByDescending(e => e.Shown.Length).ThenBy(e => e.Name, StringComparer.Ordinal)
            .Take(count).Select(e => e.Name).ToList();

    /// <summary>
    /// Every name of every catalogue as the player reads it somewhere (a cell, a plate, a line),
    /// by catalogue and class: the words of names no screen of the walk happens to show are checked too.
    /// </summary>
    protected IEnumerable<(string Where, string Name)> CatalogueNames()
    {
        foreach (var n in EnemyClassTable.Table.ClassNames)
            yield return ("enemy/" + n, EnemyClassTable.Table.Create(n)?.GetName() ?? "");
        foreach (var n in WugongClassTable.Table.ClassNames)
            yield return ("technique/" + n, WugongClassTable.Create(n)?.GetName() ?? "");
        foreach (var h in Data._heros)
            yield return ("hero/" + h.GetType().Name, h.GetName() ?? "");
        foreach (var e in UniqueEquipmentManager.Instance.All())
            yield return ("equipment/" + e.GetType().Name, EquipmentGenerator.Instance.GeneratorUniqueEquipment(TestBed.c_grant_equip_level, e.GetType().Name)?.GetName() ?? "");
        var items = Data._bagitems_attritem.Concat(Data._bagitems_battleuseitem).Concat(Data._bagitems_xiulianitem).Concat(Data._bagitems_lingpaiitem)
            .Concat(Data._bagitems_materialitem).Concat(Data._bagitems_equipScroll).Concat(VelkorManager.Instance._list).Concat(ArtifactManager.Instance.GetList());
        foreach (var i in items)
            yield return ("item/" + i.GetType().Name + "/" + i._iconName, i.GetName() ?? "");
        foreach (var b in JHGlobalBuff.Instance._buffs)
            yield return ("buff/" + b._buffType, b.GetName() ?? "");
    }

    /// <summary>The findings of the catalogues' names in the language in use, once each.</summary>
    protected List<Finding> CheckCatalogueNames()
    {
        var checks = new PaintChecks("names" + (_english ? " (en)" : " (zh)"), _english, _keys);
        return CatalogueNames().Where(n => n.Name.Length > 0).SelectMany(n => checks.CheckWords(n.Name, n.Where)).DistinctBy(f => (f.Kind, f.Where)).ToList();
    }

    // ---- the walk -----------------------------------------------------------------------------

    /// <summary>Every screen of the hub in turn.</summary>
    protected void WalkTheHub()
    {
        Look("hub", null);
        var hero = Lead;
        var piece = hero.GetEquipments().OfType<Equipment>().OrderByDescending(e => e._slot_list.Count).FirstOrDefault()
            ?? Data._bagitems_equipment.OfType<Equipment>().First();
        var bagPiece = Data._bagitems_equipment.OfType<Equipment>().First();
        var wugong = hero._wugongList.OrderByDescending(w => (w.GetName() ?? "").Length).First();

        See<TeamController>("", s => s.Show());
        See<HeroController>("", s => s.Show(hero));
        // A hero fitted from a slot: the change beside the name, over nothing.
        var second = Data._heros.First(h => !h._isLocked && h != hero && h.GetEquipment(1) == null);
        HeroController.Instance!.Show(second);
        Host.RunFrames(2);
        Tap(HeroController.Instance.Detail.EquipSlots[1]);
        Host.RunFrames(20);
        Tap(ScreenRegistry.Get<SelectEquipController>()!.Cells[0]);
        Look("fitted", HeroController.Instance, 20);
        CloseAll();
        foreach (var tab in Enum.GetValues<BagController.Tab>())
            See<BagController>(tab.ToString(), s => s.Show(tab));
        See<XiuLianController>("", s => s.Show());
        See<SettingController>("", s => s.Show());
        See<SingleHeroController>("", s => s.Show(hero));
        See<SingleHeroController>("for sale", s => s.Show(Data._heros.Last(), forSale: true));
        See<SingleEquipController>("worn", s => s.Show(piece, hero));
        See<SingleEquipController>("bag", s => s.Show(bagPiece));
        See<SingleWugongController>("", s => s.Show(wugong));
        See<SingleWugongController>("hero", s => s.Show(wugong, hero));
        See<SingleWugongLevelController>("", s => s.Show(wugong, hero));
        See<SingleAttrItemController>("", s => s.Show((AttrItem)Data._bagitems_attritem.OrderByDescending(i => (i.GetName() ?? "").Length).First()));
        See<SingleBattleItemController>("", s => s.Show((BattleUseItem)Longest(Data._bagitems_battleuseitem)));
        See<SingleMaterialItemController>("", s => s.Show((MaterialItem)Longest(Data._bagitems_materialitem)));
        See<SingleXiulianItemController>("", s => s.Show((XiulianItem)Longest(Data._bagitems_xiulianitem)));
        See<SingleLingpaiItemController>("", s => s.Show((LingpaiItem)Longest(Data._bagitems_lingpaiitem)));
        See<SinglePageController>("", s => s.Show(new Wugong_page(wugong, 99)));
        See<SingleTenvikController>("", s => s.Show());
        See<SingleVelkorController>("", s => s.Show((Velkor)Longest(VelkorManager.Instance._list)));
        See<SingleGlobalBuffController>("", s => s.Show(JHGlobalBuff.Instance._buffs.OrderByDescending(b => (b.GetName() ?? "").Length).First()));
        See<SelectHeroItem>("", s => s.ShowForAttrItem((AttrItem)Data._bagitems_attritem[0]));
        See<SelectEquipController>("", s => s.Show(hero, Data._bagitems_equipment.OfType<Equipment>()));
        See<SelectWugongController>("", s => s.Show(hero, Data._bagitems_wugong.OfType<Wugong>()));
        // For a slot: what does not go in says why, on the cell and in the footer.
        See<SelectWugongController>("slot", s => s.ShowForSlot(hero, 0));
        See<XiulianSelectWugongController>("", s => s.Show(hero));
        var artifact = ArtifactManager.Instance._allArtifact.Values.OrderByDescending(a => (a.GetName() ?? "").Length).First();
        See<SingleArtifactController>("", s => s.Show(artifact));
        See<UpgradeController>("", s => s.Show(artifact));
        See<MakeAllController>("", s => s.Show());
        See<SelectMakeController>("", s => s.Show(Data._bagitems_equipment.Take(40).Cast<ItemBase>().ToList()));
        See<Game.Store.StoreController>("", s => s.Show());
        foreach (var kind in Enum.GetValues<Game.Store.GX_type>())
            if (kind != Game.Store.GX_type.None) See<Game.Store.GX_StoreController>(kind.ToString(), s => s.Show(kind));
        See<SingleSelectionController>("", s => s.Show(L("ui_help"), LongText(), 1_999_000_000f, false));
        See<SingleEquipScrollController>("", s => s.Show((EquipScroll)Longest(Data._bagitems_equipScroll)));
        See<FenjieSelectWugongController>("", s => s.Show());
        See<SelectFuwenController>("", s => s.Show(bagPiece));
        for (int page = 0; page < HelpController.c_page_count; page++)
            See<HelpController>("page " + page, s => s.Show(page));
        See<NormalDlgController>("", s => s.Show(false, L("ui_help"), LongText(), true));
        See<TestBedController>("", s => s.Show());
        See<LoginPanel>("", s => s.Show());
        See<MailLoginPanel>("", s => s.Show());
        See<Shiming>("", s => s.Show());
        // The option panel with the longest options the tiles offer: their story texts.
        var tile = new Game.Locations.ChengYiTileController();
        var options = Enumerable.Range(0, HelpController.c_page_count).Select(i => new Game.Locations.Tile_Selection(L("help_title_" + i) + " " + L("ui_grow_text"), tile, i)).ToList();
        See<SelectionPanelController>("", s => s.Show(options));
        // A shop's goods with their prices beside them.
        var gems = new Game.Locations.ZhenbaoTileController();
        gems.RefreshItems();
        var pieces = new Game.Locations.ShipinTileController();
        pieces.RefreshItems();
        foreach (var shop in new Game.Locations.SelectionTileController[] { gems, pieces })
            See<SelectionPanelController>(shop.GetType().Name, s => s.Show(shop._selections));
        var longest = Data._heros.Select(h => h.GetName() ?? "").OrderByDescending(n => n.Length).First();
        See<MessagePanelController>("", s => s.Show(Enumerable.Range(0, 30).Select(i => new MessgeData { _message = longest + " " + LongText()[..Math.Min(60, LongText().Length)], _likeRatio = 0.99f }).ToList()));
    }

    /// <summary>
    /// Every authored map on the tile-map screen, its first lines in the dialogue box, then the option
    /// panel of a tile with choices; then its mini-map with every tile reached (every caption and
    /// path shown), and once the world map.
    /// </summary>
    protected void WalkTheMaps()
    {
        var screen = Game.Map.JiangHuTileController.Instance;
        var registry = Game.Map.JH_TileMap_Manager.Instance;
        var tileScreen = ScreenRegistry.Get<Game.Map.JiangHuTileScreen>();
        bool world = false;
        foreach (var map in registry._storyInfos.Select(s => s._mapFileName).Distinct().ToList())
        {
            if (!screen.Show(map)) continue;
            Look(map, tileScreen);
            var chat = ChatEventController.Instance!;
            for (int i = 0; i < 50 && chat.IsShowing; i++)
            {
                chat.OnClickNext();
                Host.RunFrames(2);
            }
            if (SelectionPanelController.Instance is { IsShowing: true } panel)
            {
                Look(map + " choices", panel, 5);
                panel.Hide();
            }
            foreach (var tile in registry._currentTileMap!._tiles) registry.SaveReachedTile(tile._tileID);
            screen.OnMapClicked();
            Look(map + " mini-map", tileScreen, 5);
            if (!world)
            {
                screen.SwitchMapTab(1);
                Look("world map", tileScreen, 5);
                world = true;
            }
            screen.HideMapClicked();
            CloseAll();
        }
    }

    private static ItemBase Longest(IEnumerable<ItemBase> items) => items.OrderByDescending(i => (i.GetName() ?? "").Length).First();

    /// <summary>The longest text of the help: a long dialog body.</summary>
    private static string LongText() => Enumerable.Range(0, HelpController.c_page_count).Select(i => L("help_text_" + i)).OrderByDescending(t => t.Length).First();

    /// <summary>
    /// One tile of every kind the maps hold, entered as the party arrives on it: its first line in
    /// the dialogue box, then whatever panel it opens once its lines are read (choices, an offer, a
    /// question). Its fights are not played here (the battle has its own walk).
    /// </summary>
    protected void WalkTheTileKinds()
    {
        var kinds = new SortedDictionary<string, (string Map, int Tile)>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(FolderResources.FindAssetsFolder(), "maps"), "*.json").Order(StringComparer.Ordinal))
        {
            string id = Path.GetFileNameWithoutExtension(file);
            if (id == Game.Map.JH_TileMap_Manager.c_world_map || Game.Map.MapTemplates.Load(id) is not { } map) continue;
            foreach (var tile in map._tiles)
                if (!string.IsNullOrEmpty(tile._type) && !kinds.ContainsKey(tile._type)) kinds[tile._type] = (id, tile._tileID);
        }
        Game.Locations.TileBattle.Current = new Support.RecordingBattle();
        var screen = Game.Map.JiangHuTileController.Instance;
        var chat = ChatEventController.Instance!;
        foreach (var (kind, (map, tile)) in kinds)
        {
            if (!screen.Show(map, tile)) continue;
            if (chat.IsShowing) Look(kind + " lines", null, 10);
            for (int i = 0; i < 40 && chat.IsShowing; i++)
            {
                chat.OnClickNext();
                Host.RunFrames(2);
            }
            if (ScreenController.Topmost() is { } top && top is not Game.Map.JiangHuTileScreen) Look(kind, top);
            CloseAll();
        }
    }

    /// <summary>A battle against the longest-named enemies, looked at every few frames until its result panel shows.</summary>
    protected void WalkABattle()
    {
        var enemies = LongestEnemies(5);
        BattleDevEntry.Open(string.Join(",", enemies) + "@1");
        var screen = BattleScreen.Instance!;
        Assert.True(screen.IsShowing);
        Look("start", screen);
        bool items = false;
        for (int i = 0; i < 20_000 && !screen.ShowsResult; i++)
        {
            if (screen.BarVisible)
            {
                Look("bar", screen, 0);
                if (!items && screen.ItemsButton.IsActiveInHierarchy)
                {
                    Tap(screen.ItemsButton);
                    Look("items", screen, 5);
                    items = true;
                    Tap(screen.ItemsButton);
                }
                Tap(screen.SkillButton(0));
                for (int f = 0; f < 6; f++) Look("hit", screen, 4);
            }
            else Host.RunFrames(1);
        }
        Assert.True(screen.ShowsResult, "the battle did not end");
        Look("result", screen);
        CloseAll();
    }
}
