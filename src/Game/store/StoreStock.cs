using System.Text.Json;
using Game.Equipments;
using Game.NamedItems;
using Game.Platform;
using Game.State;
using Game.Techniques;

namespace Game.Store;

/// <summary>
/// The shop's stock of 30 offers, kept in the slot under "store_items_0" to "store_items_29" as
/// JSON objects. A piece of equipment is kept under its own key ("store_equip_" + place), named by
/// the offer's "_equip" field, so deleting or exporting the slot walks both. The stock is drawn
/// afresh each day, when a story of a higher level is cleared (the goods follow the road), and on
/// a paid refresh, after the old one is deleted.
/// </summary>
public static class StoreStock
{
    public const int c_count = 30;
    public const string c_key = "store_items_";
    public const string c_equip_key = "store_equip_";

    /// <summary>The places of the stock by kind of goods, in order.</summary>
    private const int c_techniques = 5, c_pages = 5, c_equipment = 8, c_battle_items = 5, c_materials = 3, c_stones = 1, c_heroes = 1, c_treasures = 2;

    private static IRandom Random => PlatformServices.Current.Random;

    /// <summary>The saved stock; empty (never null) when none is saved. A damaged offer is left out.</summary>
    public static List<StoreItemData> Load()
    {
        var stock = new List<StoreItemData>();
        for (int n = 0; n < c_count; n++)
            if (Read(n) is { } offer) stock.Add(offer);
        return stock;
    }

    /// <summary>
    /// The stock of today: the saved one while it was drawn today and no story of a higher level
    /// has been cleared since, else a new one.
    /// </summary>
    public static List<StoreItemData> LoadToday()
    {
        var stock = Load();
        return stock.Count > 0 && StockDay() == Today() && StockStoryLevel() >= DataManager.GetMaxStoryLevel() ? stock : RefreshStoreItems();
    }

    /// <summary>The day number the saved stock was drawn on (kept in its first offer); -1 for none.</summary>
    private static int StockDay() => FirstOfferInt("day", -1);

    /// <summary>
    /// The highest story level cleared when the saved stock was drawn (kept in its first offer); a
    /// stock saved before the level was kept counts as drawn at the present level.
    /// </summary>
    private static int StockStoryLevel() => FirstOfferInt("storylevel", int.MaxValue);

    private static int FirstOfferInt(string field, int none)
        => ItemJson.Parse(DataManager.ReadString(c_key + "0", ""), JsonValueKind.Object) is JsonElement o && ItemJson.TryGetInt(o, field, out int value) ? value : none;

    private static int Today() => Services.Online.TimeManager.DayNumber(Services.Online.TimeManager.CorrectedNow);

    /// <summary>Deletes the old stock, draws a new one and saves it.</summary>
    public static List<StoreItemData> RefreshStoreItems()
    {
        DataManager.DeleteStoreItems();
        var stock = Draw();
        for (int n = 0; n < stock.Count; n++) Write(n, stock[n]);
        return stock;
    }

    /// <summary>Marks an offer sold out in the saved stock.</summary>
    public static void SaveSoldOut(List<StoreItemData> stock, StoreItemData offer)
    {
        offer._soldout = true;
        int n = stock.IndexOf(offer);
        if (n >= 0) Write(n, offer);
    }

    // ---- drawing -----------------------------------------------------------------------------

    private static List<StoreItemData> Draw()
    {
        var data = DataManager.Instance;
        var wugongs = WugongManager.Instance;
        var generator = EquipmentGenerator.Instance;
        int level = Math.Max(1, (int)data.GetMaxLevel());
        var stock = new List<StoreItemData>();
        void Add(StoreItemData? offer) { if (offer != null) stock.Add(offer); }

        // Techniques: the first a rare one for diamonds (a five-star one in forty), the rest plain.
        Add(Offer(Random.Range(0, 40) == 0 ? wugongs.GeneratorWugong5Star() : null));
        if (stock.Count == 0) Add(Offer(wugongs.GeneratorWugongByStar(Random.Range(0, 5) == 0 ? 4 : 3, ""), diamond: true));
        for (int i = 1; i < c_techniques; i++) Add(Offer(wugongs.GeneratorWugongByStar(Random.Range(1, 3), "")));
        for (int i = 0; i < c_pages; i++) Add(Offer(wugongs.GeneratorRandomWugong_page(Random.Range(1, 6), false)));
        for (int i = 0; i < c_equipment; i++)
        {
            bool diamond = i >= c_equipment - 2;
            var piece = generator.GeneratorWithStar(level, diamond ? 4 : Random.Range(1, 4), diamond, false);
            if (piece != null) Add(new StoreItemData { _equip = piece, _isDiamond = diamond, _cost = EconomicSystem.GetEquipBuyPrice(piece, diamond) });
        }
        for (int i = 0; i < c_battle_items; i++)
            if (BattleUseItem.GeneratorRandomItem(level, Random.Range(1, 4), Random.Range(0, 2) == 0, true) is { } item)
                Add(new StoreItemData { _battleUseItem = item, _cost = EconomicSystem.GetBattleItemBuyPrice(item, false) });
        for (int i = 0; i < c_materials; i++)
        {
            // Gems, and the last place artifact crystals.
            var gem = i < c_materials - 1 ? MaterialItem.GeneratorRandomGem() : MaterialItem.GeneratorRandomItem(1);
            Add(new StoreItemData { _materialItem = gem, _cost = EconomicSystem.GetMaterialItemBuyPrice(gem, false) });
        }
        for (int i = 0; i < c_stones; i++)
        {
            var booster = XiulianItem.GeneratorRandomItem(1);
            Add(new StoreItemData { _xiulianItem = booster, _cost = EconomicSystem.GetXiulianItemBuyPrice(booster), _isDiamond = true });
        }
        for (int i = 0; i < c_heroes; i++) Add(HeroOffer());
        // Treasures: an artifact one refresh in ten, else (and always for the last place) a legend scroll.
        for (int i = 0; i < c_treasures; i++)
        {
            var artifact = i == 0 && Random.Range(0, 10) == 0 ? ArtifactManager.Instance.GenerateInStore() : null;
            if (artifact != null) Add(new StoreItemData { _artifact = artifact, _isDiamond = true, _cost = 3000 });
            else if (EquipScroll.GeneratorRandomInStore() is { } scroll)
                Add(new StoreItemData { _equipScroll = scroll, _cost = EconomicSystem.GetEquipScrollBuyPrice(scroll._formulaEquip?._quality ?? 0), _isDiamond = true });
        }
        return stock;
    }

    private static StoreItemData? Offer(Wugong? wugong, bool diamond = false)
        => wugong == null ? null : new StoreItemData { _wugong = wugong, _isDiamond = diamond, _cost = EconomicSystem.GetWugongBuyPrice(wugong, diamond) };

    private static StoreItemData? Offer(Wugong_page? page)
        => page == null ? null : new StoreItemData { _wugong_page = page, _cost = EconomicSystem.GetWugongPageBuyPrice(page, false) };

    /// <summary>One hero still to win whose store lock is lifted, for its price in diamonds.</summary>
    private static StoreItemData? HeroOffer()
    {
        var heroes = DataManager.Instance._heros.Where(h => h._isLocked && !h._isLockedForStore).ToList();
        if (heroes.Count == 0) return null;
        var hero = heroes[Random.Range(0, heroes.Count)];
        return new StoreItemData { _heroIndex = hero._char_index, _isDiamond = true, _cost = hero.cost };
    }

    // ---- the saved form ----------------------------------------------------------------------

    private static void Write(int n, StoreItemData offer)
    {
        string key = c_key + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string equipKey = c_equip_key + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (offer._equip != null) DataManager.WriteString(equipKey, EquipmentGenerator.Instance.SaveEquipment(offer._equip));
        DataManager.WriteString(key, ItemJson.Write(w =>
        {
            w.WriteStartObject();
            if (offer._equip != null) w.WriteString("_equip", equipKey);
            w.WriteNumber("_gX_Type", (int)offer._gX_Type);
            ItemJson.WriteFloat(w, "_cost", offer._cost);
            w.WriteNumber("_cutoff", offer._cutoff);
            w.WriteBoolean("_isDiamond", offer._isDiamond);
            w.WriteBoolean("_soldout", offer._soldout);
            var (kind, name, type, count) = Describe(offer);
            w.WriteString("kind", kind);
            w.WriteString("name", name);
            w.WriteNumber("type", type);
            w.WriteNumber("count", count);
            w.WriteNumber("day", Today());
            w.WriteNumber("storylevel", DataManager.GetMaxStoryLevel());
            w.WriteEndObject();
        }));
    }

    private static (string Kind, string Name, int Type, int Count) Describe(StoreItemData o) =>
        o._equip != null ? ("equip", "", 0, 1)
        : o._battleUseItem is { } b ? ("battle", "", (int)b._battleUseItemType, b._count)
        : o._materialItem is { } m ? ("material", "", (int)m._materialItemType, m._count)
        : o._attrItem is { } a ? ("attr", "", (int)a._attrItemType, a._count)
        : o._xiulianItem is { } x ? ("xiulian", "", (int)x._itemType, x._count)
        : o._wugong is { } w ? ("wugong", w.GetType().Name, w._maxLevel, 1)
        : o._wugong_page is { } p ? ("page", p._wugong.GetType().Name, 0, p._count)
        : o._artifact is { } t ? ("artifact", "", (int)t._type, 1)
        : o._equipScroll is { } s ? ("scroll", s._legendEquipName, 0, 1)
        : o._heroIndex >= 0 ? ("hero", "", o._heroIndex, 1)
        : ("", "", 0, 0);

    private static StoreItemData? Read(int n)
    {
        if (ItemJson.Parse(DataManager.ReadString(c_key + n.ToString(System.Globalization.CultureInfo.InvariantCulture), ""), JsonValueKind.Object) is not JsonElement o) return null;
        var offer = new StoreItemData();
        if (ItemJson.TryGetInt(o, "_gX_Type", out int gx) && Enum.IsDefined((GX_type)gx)) offer._gX_Type = (GX_type)gx;
        if (ItemJson.TryGetFloat(o, "_cost", out float cost) && float.IsFinite(cost) && cost >= 0) offer._cost = cost;
        if (ItemJson.TryGetInt(o, "_cutoff", out int cutoff) && cutoff is >= 1 and <= 10) offer._cutoff = cutoff;
        if (ItemJson.TryGetBool(o, "_isDiamond", out bool diamond)) offer._isDiamond = diamond;
        if (ItemJson.TryGetBool(o, "_soldout", out bool soldout)) offer._soldout = soldout;
        ItemJson.TryGetString(o, "kind", out string kind);
        ItemJson.TryGetString(o, "name", out string name);
        ItemJson.TryGetInt(o, "type", out int type);
        ItemJson.TryGetInt(o, "count", out int count);
        count = Math.Max(1, count);
        switch (kind)
        {
            case "equip" when ItemJson.TryGetString(o, "_equip", out string equipKey) && equipKey.StartsWith(c_equip_key, StringComparison.Ordinal):
                var text = DataManager.ReadString(equipKey, "");
                if (text.Length == 0) return null;
                offer._equip = EquipmentGenerator.Instance.LoadEquipment(text);
                break;
            case "battle": offer._battleUseItem = new BattleUseItem(type, count); break;
            case "material": offer._materialItem = new MaterialItem(type, count); break;
            case "attr": offer._attrItem = new AttrItem(type, count); break;
            case "xiulian": offer._xiulianItem = new XiulianItem(type, count); break;
            case "wugong" when WugongClassTable.Create(name) is { } w:
                if (type > 0) w.SetMaxLevel(type);
                offer._wugong = w;
                break;
            case "page" when WugongClassTable.Create(name) is { } pw: offer._wugong_page = new Wugong_page(pw, count); break;
            case "artifact" when Enum.IsDefined((ArtifactType)type): offer._artifact = new Artifact((ArtifactType)type); break;
            case "scroll" when name.Length > 0: offer._equipScroll = new EquipScroll(name); break;
            case "hero" when type >= 0 && DataManager.Instance.GetHeroByIndex(type) != null: offer._heroIndex = type; break;
            default: return null;
        }
        return offer;
    }
}
