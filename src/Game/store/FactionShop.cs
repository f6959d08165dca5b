using Game.Equipments;
using Game.NamedItems;
using Game.Platform;
using Game.State;

namespace Game.Store;

/// <summary>
/// A faction's exchange shop: offers drawn when it opens, paid with that faction's contribution
/// (priced as their diamond price), among them now and then an artifact or a legend scroll.
/// </summary>
public static class FactionShop
{
    public const int c_equipment = 4, c_items = 4;

    /// <summary>Buys an offer with the contribution (refused before anything is paid when it cannot be); it is sold out afterwards.</summary>
    public static bool Buy(StoreItemData offer)
    {
        if (!offer.TryBuy()) return false;
        offer._soldout = true;
        Notifications.Instance.ShowTip("tip_store_bought");
        return true;
    }

    /// <summary>The offers of a faction shop, by the current level.</summary>
    public static List<StoreItemData> Draw(GX_type kind)
    {
        var random = PlatformServices.Current.Random;
        int level = Math.Max(1, (int)DataManager.Instance.GetMaxLevel());
        var offers = new List<StoreItemData>();
        for (int i = 0; i < c_equipment; i++)
            if (EquipmentGenerator.Instance.GeneratorWithStar(level, i == 0 ? 4 : 3, true, false) is { } piece)
                offers.Add(new StoreItemData { _gX_Type = kind, _equip = piece, _cost = EconomicSystem.GetEquipBuyPrice(piece, true) });
        for (int i = 0; i < c_items; i++)
        {
            if (i % 2 == 0 && BattleUseItem.GeneratorRandomItem(level, 1, false, true) is { } item)
                offers.Add(new StoreItemData { _gX_Type = kind, _battleUseItem = item, _cost = EconomicSystem.GetBattleItemBuyPrice(item, true) });
            else
            {
                var gem = MaterialItem.GeneratorRandomGem();
                offers.Add(new StoreItemData { _gX_Type = kind, _materialItem = gem, _cost = EconomicSystem.GetMaterialItemBuyPrice(gem, true) });
            }
        }
        if (random.Range(0, 10) == 0 && ArtifactManager.Instance.GenerateInStore() is { } artifact)
            offers.Add(new StoreItemData { _gX_Type = kind, _artifact = artifact, _cost = 3000 });
        else if (EquipScroll.GeneratorRandomInStore() is { } scroll)
            offers.Add(new StoreItemData { _gX_Type = kind, _equipScroll = scroll, _cost = EconomicSystem.GetEquipScrollBuyPrice(scroll._formulaEquip?._quality ?? 0) });
        return offers;
    }
}
