using Game.State;

namespace Game.Screens;

// The dialogs of the stacked items: each shows the stack and sells all of it at once; stones and
// boosters are used on a hero chosen in the hero picker, reset tokens from the dialog itself.

/// <summary>An attribute stone: sell, or use on a hero.</summary>
public sealed class SingleAttrItemController : ItemDialog
{
    private AttrItem? _item;

    protected override void BuildActions() => AddUseOnHero(picker => { if (_item != null) picker.ShowForAttrItem(_item); });

    public void Show(AttrItem item)
    {
        _item = item;
        ShowItem(item, CountLine(item), item._desc ?? "", EconomicSystem.GetAttrItemSellPrice(item), "use");
    }

    protected override (ItemBase, float, Action)? SaleOf()
        => _item is { } i ? (i, EconomicSystem.GetAttrItemSellPrice(i), () => DataManager.Instance.RemoveAttrItem(i, i._count)) : null;

    internal static string CountLine(ItemBase item) => ScreenKit.F("ui_count", item._count);
}

/// <summary>A medicine or hidden weapon for battle: sell.</summary>
public sealed class SingleBattleItemController : ItemDialog
{
    private BattleUseItem? _item;

    public void Show(BattleUseItem item)
    {
        _item = item;
        string desc = (item.GetDesc() ?? "") + "\n" + item.GetSimpleDesc();
        ShowItem(item, SingleAttrItemController.CountLine(item), desc, EconomicSystem.GetBattleItemSellPrice(item));
    }

    protected override (ItemBase, float, Action)? SaleOf()
        => _item is { } i ? (i, EconomicSystem.GetBattleItemSellPrice(i), () => DataManager.Instance.RemoveBattleTaskItem(i, i._count)) : null;
}

/// <summary>A rune, gem or artifact crystal: sell.</summary>
public sealed class SingleMaterialItemController : ItemDialog
{
    private MaterialItem? _item;

    public void Show(MaterialItem item)
    {
        _item = item;
        ShowItem(item, SingleAttrItemController.CountLine(item), item._desc ?? "", EconomicSystem.GetMaterialItemSellPrice(item));
    }

    protected override (ItemBase, float, Action)? SaleOf()
        => _item is { } i ? (i, EconomicSystem.GetMaterialItemSellPrice(i), () => DataManager.Instance.RemoveMaterialItem(i, i._count)) : null;
}

/// <summary>A cultivation booster: sell, or use on a hero.</summary>
public sealed class SingleXiulianItemController : ItemDialog
{
    private XiulianItem? _item;

    protected override void BuildActions() => AddUseOnHero(picker => { if (_item != null) picker.ShowForXiulianItem(_item); });

    public void Show(XiulianItem item)
    {
        _item = item;
        ShowItem(item, SingleAttrItemController.CountLine(item), item._desc ?? "", EconomicSystem.GetXiulianItemSellPrice(item), "use");
    }

    protected override (ItemBase, float, Action)? SaleOf()
        => _item is { } i ? (i, EconomicSystem.GetXiulianItemSellPrice(i), () => DataManager.Instance.RemoveXiulianItem(i, i._count)) : null;
}

/// <summary>A token: it has no sell price; the reset stones can be used from here.</summary>
public sealed class SingleLingpaiItemController : ItemDialog
{
    private LingpaiItem? _item;

    protected override void BuildActions() => AddAction("use", "ui_use", OnUseClicked);

    public void Show(LingpaiItem item)
    {
        _item = item;
        if (item.CanUse()) ShowItem(item, SingleAttrItemController.CountLine(item), item.GetDesc() ?? "", null, "use");
        else ShowItem(item, SingleAttrItemController.CountLine(item), item.GetDesc() ?? "", null);
    }

    /// <summary>A used-up stone leaves the bag, the bag is redrawn and the dialog closes.</summary>
    public void OnUseClicked()
    {
        if (_item is not { } item || !item.CanUse() || !item.Use()) return;
        DataManager.Instance.RemoveLingpaiItem(item, 1);
        BagController.RefreshIfShowing();
        Hide();
    }

    protected override (ItemBase, float, Action)? SaleOf() => null;
}
