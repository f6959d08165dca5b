using Game.Characters;
using Game.Equipments;
using Game.Platform;
using Game.State;
using Game.Techniques;

namespace Game.DevTools;

// The grant commands of the test panel. Each goes through the data manager's own operations, so
// what it grants is saved, told and redrawn as any other grant would be.
public sealed partial class TestBed
{
    public const float c_grant_gold = 1_000_000f;
    public const float c_grant_diamond = 100_000f;
    public const float c_grant_suipian = 1000f;
    public const int c_grant_stack = 99;

    /// <summary>The technique kinds of the registry, in the panel's order.</summary>
    public static readonly string[] c_wugong_kinds = { "strike", "sword", "blade", "pike", "dodge", "force", "other", "anqi", "book" };

    private static DataManager Data => DataManager.Instance;

    private static IEnumerable<HeroBase> WonHeroes() => Data._heros.Where(h => !h._isLocked);

    /// <summary>Grants the currencies: gold, diamonds, every faction's contribution to its cap, fragments.</summary>
    public void AddGold()
    {
        var data = Data;
        data.AddGold(c_grant_gold);
        data.AddDiamond(c_grant_diamond);
        float gx = data._maxGongxian;
        data.AddGongXianSL(gx);
        data.AddGongXianCT(gx);
        data.AddGongXianLK(gx);
        data.AddGongXianSY(gx);
        data.AddGongXianTJG(gx);
        data.AddGongXianBJ(gx);
        data.AddOrvaneSuipian(c_grant_suipian);
        data.AddArtifactSuipian(c_grant_suipian);
        RaiseChanged();
    }

    /// <summary>Fame to its cap, every hero won, every technique learned by the heroes whose kind fits, and stacks of every consumable; the tip tells the fame and the heroes newly won.</summary>
    public void AllMax()
    {
        var data = Data;
        data.AddShengWang(data._maxShengwang);
        int won = data._heros.ToList().Count(hero => data.UnLockHero(hero._char_index) != null);
        AddAllWugong();
        for (int t = 1; t <= 8; t++) data.AddAttrItem(new AttrItem(t, c_grant_stack));
        for (int t = 1; t <= 4; t++) data.AddXiulianItem(new XiulianItem(t, c_grant_stack));
        for (int t = 1; t <= 38; t++) data.AddBattleUseItem(new BattleUseItem(t, c_grant_stack));
        foreach (var t in Enum.GetValues<MaterialItem.MaterialItemType>())
            if (t != MaterialItem.MaterialItemType.None) data.AddMaterialItem(new MaterialItem((int)t, c_grant_stack));
        Tip(c_tip_all_max, ItemText.NoDecimals(data.GetShengWang()), won);
        RaiseChanged();
    }

    /// <summary>
    /// Forgets the story: its spots, missions and markers start again. The world's lists in memory
    /// are read again from the emptied keys, or the next cleared story would write the old ones back.
    /// </summary>
    public void ClearStory()
    {
        DataManager.DeleteStory();
        var world = Map.JH_TileMap_Manager.Instance;
        world.LoadAll();
        if (world._currentTileMap is { } map) world.EnterMap(map);
        RaiseChanged();
    }

    /// <summary>The stories in the order the world opens them, each with the map it is played on.</summary>
    public static IReadOnlyList<Map.StoryInfo> StoryOrder => Map.JH_TileMap_Manager.Instance._storyInfos;

    /// <summary>
    /// Clears every story from the first up to and including <paramref name="storyId"/>, in story
    /// order, as the player's win at each map's exit clears it: the exit tile's once-only rewards
    /// (the next map opens; its gold, fame and items), then the story marked cleared. The fights' own
    /// drops are not given; what the hub gives for cleared stories is the panel's to add
    /// (<c>TestBedController.ClearStoryTo</c>). A story already cleared is left alone, so the command
    /// can be given twice. False, with nothing changed, for an id that names no story.
    /// </summary>
    public bool ClearStoryTo(string storyId)
    {
        var world = Map.JH_TileMap_Manager.Instance;
        int last = world._storyInfos.FindIndex(s => s._storyID == storyId);
        if (last < 0) return false;
        // The map the party stands on is entered again afterwards, with the tiles cleared on this visit.
        var current = world._currentTileMap;
        var clearedHere = world._clearTileIDs.ToList();
        foreach (var story in world._storyInfos.Take(last + 1).ToList())
            if (!world.IsClearStory(story._storyID)) ClearAtExit(world, story);
        if (current != null)
        {
            world.EnterMap(current);
            world._clearTileIDs.AddRange(clearedHere);
        }
        RaiseChanged();
        return true;
    }

    /// <summary>The story's exit tile on its map clears it; a map without one (damaged assets) only marks the story.</summary>
    private static void ClearAtExit(Map.JH_TileMap_Manager world, Map.StoryInfo story)
    {
        var map = Map.MapTemplates.Load(story._mapFileName);
        var exit = map?._tiles.FirstOrDefault(t => t._isExit && t._storyName == story._storyID);
        if (map == null || exit == null)
        {
            world.SaveClearStroy(story._storyID);
            return;
        }
        map._mapName = story._mapFileName;
        world.EnterMap(map);
        var tile = Map.TileKinds.CreateController(exit._type);
        tile.OnInit(exit);
        if (!tile.ClearStoryAtExit()) world.SaveClearStroy(story._storyID);
    }

    public void XiuLian_1hour() => GrantCultivation(1);

    public void XiuLian_1day() => GrantCultivation(24);

    /// <summary>Every won hero cultivates for the hours at once; the slot remembers the hours so granted.</summary>
    private void GrantCultivation(int hours)
    {
        foreach (var hero in WonHeroes().ToList()) hero.XiulianForSeconds(hours * 3600f);
        DataManager.SetCheatHour(DataManager.GetCheatHour() + hours);
        RaiseChanged();
    }

    public void GetAllGlobalbuff()
    {
        JHGlobalBuff.Instance.AddAllBuffForTest();
        RaiseChanged();
    }

    /// <summary>Every glyph of codes 0 to 10 and fragments to level them; the tip tells how many were new.</summary>
    public void GetAllVelkor()
    {
        var velkors = VelkorManager.Instance;
        int added = 0;
        foreach (var t in Enum.GetValues<Velkor.VelkorType>())
        {
            if (velkors.FindByType((int)t) != null) continue;
            velkors.Add(new Velkor((int)t));
            added++;
        }
        Data.AddOrvaneSuipian(c_grant_suipian);
        Tip(c_tip_glyphs, added, ItemText.NoDecimals(c_grant_suipian));
        RaiseChanged();
    }

    // The tips that say what a grant gave.
    public const string c_tip_pieces = "dev_tip_pieces";
    public const string c_tip_pieces_left = "dev_tip_pieces_left";
    public const string c_tip_no_pieces = "dev_tip_no_pieces";
    public const string c_tip_glyphs = "dev_tip_glyphs";
    public const string c_tip_artifact = "dev_tip_artifact";
    public const string c_tip_artifacts = "dev_tip_artifacts";
    public const string c_tip_no_artifact = "dev_tip_no_artifact";
    public const string c_tip_stones = "dev_tip_stones";
    public const string c_tip_no_stones = "dev_tip_no_stones";
    public const string c_tip_dismantled = "dev_tip_dismantled";
    public const string c_tip_not_legend = "dev_tip_not_legend";
    public const string c_tip_all_max = "dev_tip_all_max";

    private static void Tip(string key, params object[] args) => Notifications.Instance.ShowTip(ItemText.Format(ItemText.L(key), args));

    /// <summary>Every artifact type not yet owned, at level 1; the tip tells how many.</summary>
    public int AddAllArtifact()
    {
        var artifacts = NamedItems.ArtifactManager.Instance;
        int added = 0;
        foreach (var type in Enum.GetValues<NamedItems.ArtifactType>())
            if (type != NamedItems.ArtifactType.None && !artifacts.IsContain(type) && artifacts.Add(new NamedItems.Artifact(type))) added++;
        Tip(added > 0 ? c_tip_artifacts : c_tip_no_artifact, added);
        RaiseChanged();
        return added;
    }

    /// <summary>One artifact type not yet owned, drawn at random, at level 1; the tip names it. None when every type is owned.</summary>
    public NamedItems.Artifact? AddArtifact()
    {
        var artifacts = NamedItems.ArtifactManager.Instance;
        var missing = Enum.GetValues<NamedItems.ArtifactType>().Where(t => t != NamedItems.ArtifactType.None && !artifacts.IsContain(t)).ToList();
        if (missing.Count == 0)
        {
            Tip(c_tip_no_artifact);
            return null;
        }
        var artifact = new NamedItems.Artifact(missing[PlatformServices.Current.Random.Range(0, missing.Count)]);
        artifacts.Add(artifact);
        Tip(c_tip_artifact, artifact.GetName() ?? artifact._type.ToString());
        RaiseChanged();
        return artifact;
    }

    /// <summary>Every stone of the piece back to the bag, free of charge; the tip names them.</summary>
    public void RemoveStones(Equipment piece)
    {
        var stones = Locations.XiangqianTileController.TakeOutStones(piece);
        if (stones.Count == 0) Tip(c_tip_no_stones);
        else Tip(c_tip_stones, string.Join(ItemText.L("formula_need_sep"), stones.Select(s => s.GetName())));
        RaiseChanged();
    }

    /// <summary>A legendary piece into its recipe's runes, free of charge; the tip names them. Anything else is refused with a tip.</summary>
    public bool DismantleLegend(Equipment piece)
    {
        if (string.IsNullOrEmpty(piece._legendEquipName) || piece._locked)
        {
            Tip(piece._locked ? Locations.XiangqianTileController.c_tip_locked : c_tip_not_legend);
            return false;
        }
        string name = piece.GetName() ?? "";
        var runes = Locations.XiangqianTileController.DismantleLegend(piece);
        Tip(c_tip_dismantled, name, string.Join(ItemText.L("formula_need_sep"), runes.Select(r => r.GetName())));
        RaiseChanged();
        return true;
    }

    /// <summary>Takes the collectibles 1 to 10 off their board.</summary>
    public void SetAllVelkorOut()
    {
        for (int code = 1; code <= 10; code++) VelkorManager.Instance.SetIsIn(code, false);
        RaiseChanged();
    }

    public void AddAllStrikeWugong() => AddAllWugong("strike");
    public void AddAllSwordWugong() => AddAllWugong("sword");
    public void AddAllBladeWugong() => AddAllWugong("blade");
    public void AddAllPikeWugong() => AddAllWugong("pike");
    public void AddAllDodgeWugong() => AddAllWugong("dodge");
    public void AddAllForceWugong() => AddAllWugong("force");

    /// <summary>Every won hero learns every technique of the kind (all kinds for none) that its kind mask allows.</summary>
    public void AddAllWugong(string? kind = null) => Learn(WugongManager.Instance.GeneratorAllWugongs(kind));

    /// <summary>Every won hero learns the techniques that never drop at random, as its kind mask allows.</summary>
    public void AddExtraWugong() => Learn(WugongManager.Instance.GeneratorAllExtraWugongs());

    private void Learn(List<Wugong> wugongs)
    {
        foreach (var hero in WonHeroes().ToList())
        {
            foreach (var w in wugongs)
                if (hero.CanLearnWugong(w) && !hero.CheckContainsWugong(w))
                    hero.AddWugong(WugongClassTable.Create(w._name) ?? w);
            hero.ResetAttribute();
        }
        RaiseChanged();
    }

    /// <summary>Every won hero uses every kind of attribute stone up to what it may use.</summary>
    public void AllMaxBook()
    {
        foreach (var hero in WonHeroes().ToList())
            for (int t = 1; t <= 8; t++)
            {
                var stone = new AttrItem(t, 1);
                // A hero's allowance grows with what the stones give, so stop at a fixed bound.
                for (int n = 0; n < 1000 && hero.CanUseAttrItem(stone); n++) hero.UseAttrItem(stone._attrItemType);
            }
        RaiseChanged();
    }

    /// <summary>Every learned technique of the won heroes at that level, its cap raised to it when lower.</summary>
    public void SetAllWugongLevel(int level)
    {
        level = Math.Clamp(level, 1, Wugong.c_max_level);
        foreach (var hero in WonHeroes().ToList())
        {
            foreach (var w in hero._wugongList)
            {
                if (w._maxLevel < level) w.SetMaxLevel(level);
                w.SetLevel(level);
                hero.SaveWugong(w);
            }
            hero.ResetAttribute();
        }
        RaiseChanged();
    }

    /// <summary>The internal level of the equipment the panel grants (shown as 50).</summary>
    public const int c_grant_equip_level = 2500;

    public int AddAllSetEquipment() => AddEquipments(EquipmentGenerator.Instance.GeneratorAllSetEquipment(c_grant_equip_level));

    public int AddAllLegendEquipment() => AddEquipments(EquipmentGenerator.Instance.GeneratorAllLegendEquipment(c_grant_equip_level));

    public int AddAllUniqueEquipment() => AddEquipments(EquipmentGenerator.Instance.GeneratorAllUniqueEquipment(c_grant_equip_level));

    /// <summary>A random piece of star 6, eight random attributes, of every slot type; and the generator's own test build.</summary>
    public int AddStar6Equipment()
    {
        var generator = EquipmentGenerator.Instance;
        generator.Test();
        return AddEquipments(s_equipTypes.Select(t => generator.GeneratorWithTypeStar(c_grant_equip_level, 6, t, false, false)).OfType<Equipment>().ToList());
    }

    private static readonly Equipment.EquipmentType[] s_equipTypes =
    {
        Equipment.EquipmentType.Weapon_Sword, Equipment.EquipmentType.Weapon_Pike, Equipment.EquipmentType.Weapon_Blade,
        Equipment.EquipmentType.Weapon_Force, Equipment.EquipmentType.Head, Equipment.EquipmentType.Body,
        Equipment.EquipmentType.Foot, Equipment.EquipmentType.Misc,
    };

    /// <summary>
    /// Into the bag until it is full; the tip tells how many went in and how many did not fit, or
    /// that there was none to make (the set's pieces are not in the catalogue, so none is built).
    /// </summary>
    private int AddEquipments(List<Equipment> pieces)
    {
        int added = 0;
        foreach (var piece in pieces)
        {
            if (!Data.AddEquipment(piece)) break;
            added++;
        }
        if (pieces.Count == 0) Tip(c_tip_no_pieces);
        else if (added < pieces.Count) Tip(c_tip_pieces_left, added, pieces.Count - added);
        else Tip(c_tip_pieces, added);
        RaiseChanged();
        return added;
    }

    /// <summary>
    /// Empties the whole store, every slot and the device's own keys, and goes back to the title:
    /// the slot in memory would otherwise write its keys back one by one, leaving a partial save.
    /// </summary>
    public void ClearAllData()
    {
        Services.Online.FaangChenMiControl.ClearAllData();
        Data._init = false;
        if (PlatformServices.Current.Runtime.CurrentScene == SceneRuntime.c_scene_main)
            PlatformServices.Current.Runtime.LoadSceneAsync(SceneRuntime.c_scene_start);
        RaiseChanged();
    }
}
