using Game.Characters;
using Game.Equipments;
using Game.NamedItems;
using Game.Platform;
using Game.State;
using Game.Techniques;

namespace Game.Store;

/// <summary>
/// One offer to buy: its goods (one field set), its currency (gold, diamonds or a faction's
/// contribution), its price and discount in tenths, and whether it is sold out. <see cref="TryBuy"/>
/// takes the price and puts the goods into the bag as one step.
/// </summary>
public sealed class StoreItemData
{
    public GX_type _gX_Type = GX_type.None;
    public float _cost;
    public int _cutoff = 10;
    public bool _isDiamond;
    public bool _soldout;

    public Equipment? _equip;
    public BattleUseItem? _battleUseItem;
    public MaterialItem? _materialItem;
    public AttrItem? _attrItem;
    public XiulianItem? _xiulianItem;
    public LingpaiItem? _lingpaiItem;
    public Wugong? _wugong;
    public Wugong_page? _wugong_page;
    public Artifact? _artifact;
    public EquipScroll? _equipScroll;

    /// <summary>
    /// A purchase made elsewhere (a tile's offer, which refuses, pays and stores by itself): when set,
    /// <see cref="TryBuy"/> is this call.
    /// </summary>
    public Func<bool>? Purchase;

    /// <summary>A hero on sale: its hero index; -1 for none.</summary>
    public int _heroIndex = -1;

    /// <summary>The price after the discount.</summary>
    public float GetCost() => _cost * _cutoff / 10f;

    /// <summary>The goods as an item (a hero offer has none).</summary>
    public ItemBase? Goods => (ItemBase?)_equip ?? (ItemBase?)_battleUseItem ?? _materialItem ?? (ItemBase?)_attrItem ?? _xiulianItem
        ?? (ItemBase?)_lingpaiItem ?? (ItemBase?)_wugong ?? (ItemBase?)_wugong_page ?? (ItemBase?)_artifact ?? _equipScroll;

    /// <summary>
    /// Pays the price (truncated to whole units) and stores the goods; false, with nothing paid,
    /// when the offer is sold out, the goods cannot be stored (a full bag, an artifact already
    /// owned, a hero already won) or the currency is short (a gold shortage says "tip_notenough_tongqian").
    /// </summary>
    public bool TryBuy()
    {
        if (Purchase is { } purchase) return purchase();
        if (_soldout) return false;
        if (!CanStore(out string refusal))
        {
            if (refusal.Length > 0) Notifications.Instance.ShowTip(refusal);
            return false;
        }
        float price = (int)GetCost();
        var data = DataManager.Instance;
        bool paid = _gX_Type != GX_type.None ? GongXian.Add(_gX_Type, -price)
            : _isDiamond ? data.AddDiamond(-price)
            : data.AddGold(-price);
        if (!paid)
        {
            if (_gX_Type == GX_type.None && !_isDiamond) Notifications.Instance.ShowTip("tip_notenough_tongqian");
            return false;
        }
        StoreGoods();
        return true;
    }

    private bool CanStore(out string refusal)
    {
        refusal = "";
        var data = DataManager.Instance;
        if (_equip != null && data.CheckEquipFull(1)) return false; // the bag check tells the player
        if (_wugong != null && data.CheckWugongFull()) return false;
        if (_artifact != null && ArtifactManager.Instance.IsContain(_artifact)) { refusal = ArtifactManager.c_tip_owned; return false; }
        if (_heroIndex >= 0 && data.GetHeroByIndex(_heroIndex) is not { _isLocked: true }) { refusal = "tip_store_hero_owned"; return false; }
        return true;
    }

    /// <summary>Puts the goods into the bag (the price was taken already).</summary>
    public void StoreGoods()
    {
        var data = DataManager.Instance;
        if (_equip != null) data.AddEquipment(_equip);
        if (_battleUseItem != null) data.AddBattleUseItem(_battleUseItem);
        if (_materialItem != null) data.AddMaterialItem(_materialItem);
        if (_attrItem != null) data.AddAttrItem(_attrItem);
        if (_xiulianItem != null) data.AddXiulianItem(_xiulianItem);
        if (_lingpaiItem != null) data.AddLingpaiItem(_lingpaiItem);
        if (_wugong != null) data.AddWugong(_wugong, false);
        if (_wugong_page != null) data.AddWugong_page(_wugong_page._wugong, _wugong_page._count);
        if (_artifact != null) ArtifactManager.Instance.Add(_artifact);
        if (_equipScroll != null) data.AddEquipScroll(_equipScroll);
        if (_heroIndex >= 0) data.UnLockHero(_heroIndex);
    }
}
