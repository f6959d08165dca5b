using Game.Equipments;
using Game.Techniques;

namespace Game.State;

// Selling from the bag: what a possession fetches and the sale itself. The bag screen, the shop
// and the loot screens all sell through here. A stack always sells whole.
public sealed partial class DataManager
{
    public const string c_tip_sold = "tip_sold";
    public const string c_tip_equip_locked = "tip_equip_locked";

    /// <summary>What the item fetches in gold (a stack: all of it); null for what cannot be sold (tokens, scrolls, Velkor items).</summary>
    public static float? GetSellPrice(ItemBase item) => item switch
    {
        Equipment e => EconomicSystem.GetEquipSellPrice(e),
        Wugong w => EconomicSystem.GetWugongSellPrice(w),
        Wugong_page p => EconomicSystem.GetWugongPageSellPrice(p),
        AttrItem a => EconomicSystem.GetAttrItemSellPrice(a),
        BattleUseItem b => EconomicSystem.GetBattleItemSellPrice(b),
        MaterialItem m => EconomicSystem.GetMaterialItemSellPrice(m),
        XiulianItem x => EconomicSystem.GetXiulianItemSellPrice(x),
        _ => null,
    };

    /// <summary>How many a sale takes: a stack's whole count, one for a single piece or book.</summary>
    public static int SellCount(ItemBase item) => item is Equipment or Wugong ? 1 : Math.Max(item._count, 1);

    /// <summary>The gold a sale pays, whole (the price truncated): what every place that names the sale shows.</summary>
    public static float SellGold(ItemBase item) => MathF.Floor(GetSellPrice(item) ?? 0f);

    /// <summary>The item is in the bag and may be sold now; a locked piece says so with its tip.</summary>
    public bool CanSell(ItemBase item)
    {
        if (GetSellPrice(item) == null || !IsInBag(item)) return false;
        if (item is Equipment { _locked: true })
        {
            Notifications.Instance.ShowTip(c_tip_equip_locked);
            return false;
        }
        return true;
    }

    /// <summary>
    /// Sells the item (a stack whole): it leaves the bag, its price in whole gold is added and the
    /// tip tells the amount. False, with nothing changed, for what is not in the bag, cannot be
    /// sold or is locked, so nothing is ever paid for twice.
    /// </summary>
    public bool SellItem(ItemBase item)
    {
        if (!CanSell(item)) return false;
        float gold = SellGold(item);
        TakeOutOfBag(item);
        AddGold(gold);
        Notifications.Instance.ShowTip(ItemText.Format(ItemText.L(c_tip_sold), Utils.GetAmountStr(gold)));
        return true;
    }

    // The bag's own object of that kind, not an equal one: a worn piece or a learned technique is no bag item.
    private bool IsInBag(ItemBase item) => item switch
    {
        Equipment e => _bagitems_equipment.Contains(e),
        Wugong w => _bagitems_wugong.Contains(w),
        Wugong_page p => _bagitems_wugong_page.TryGetValue(p._wugong.GetType().Name, out var own) && ReferenceEquals(own, p),
        AttrItem => _bagitems_attritem.Contains(item),
        BattleUseItem => _bagitems_battleuseitem.Contains(item),
        MaterialItem => _bagitems_materialitem.Contains(item),
        XiulianItem => _bagitems_xiulianitem.Contains(item),
        _ => false,
    };

    private void TakeOutOfBag(ItemBase item)
    {
        switch (item)
        {
            case Equipment e: RemoveEquipment(e); break;
            case Wugong w: RemoveWugong(w); break;
            case Wugong_page p: RemoveWugongPage(p._wugong.GetType().Name, p._count); break;
            case AttrItem a: RemoveAttrItem(a, a._count); break;
            case BattleUseItem b: RemoveBattleTaskItem(b, b._count); break;
            case MaterialItem m: RemoveMaterialItem(m, m._count); break;
            case XiulianItem x: RemoveXiulianItem(x, x._count); break;
        }
    }
}
