using Game.Characters;
using Game.State;

namespace Game.Screens;

// The dialogs of the stacked items: each shows the stack and sells all of it at once; stones and
// boosters are used on a hero chosen in the hero picker, reset tokens from the dialog itself.

/// <summary>
/// A dialog of one kind of stacked item: the stack's count under the name, its description, and
/// the sale of the whole stack at the kind's price (tokens have none).
/// </summary>
public abstract class StackItemDialog<T> : ItemDialog where T : ItemBase
{
    private T? _item;

    /// <summary>The stack on show.</summary>
    protected T? Item => _item;

    public void Show(T item)
    {
        _item = item;
        ShowItem(item, ScreenKit.F("ui_count", item._count), DescOf(item), forSale: true, ActionsOf(item));
    }

    /// <summary>The stack on offer in a shop: Buy raises <see cref="ItemDialog._BuyEvent"/> with the item.</summary>
    public void Show(T item, Store.StoreItemData offer)
    {
        _item = item;
        ShowOffer(item, ScreenKit.F("ui_count", item._count), DescOf(item), offer);
    }

    /// <summary>Raised when Use is pressed on the stack (no hero, the stack), before the hero picker opens.</summary>
    public event EventHandler<EventArgs_Data>? _UseEvent;

    /// <summary>The "use" button of items used on a hero: the caller hears of it, then the hero picker opens.</summary>
    protected void AddUseOnHero(Action<SelectHeroItem, T> open) => AddAction("use", "ui_use", () =>
    {
        if (_item is not { } item) return;
        Report(_UseEvent, null, item);
        if (ScreenRegistry.Get<SelectHeroItem>() is { } picker) open(picker, item);
    });

    protected override void ClearEvents()
    {
        base.ClearEvents();
        _UseEvent = null;
    }

    protected abstract string DescOf(T item);

    /// <summary>The dialog's own buttons shown for the stack.</summary>
    protected virtual string[] ActionsOf(T item) => Array.Empty<string>();
}

/// <summary>An attribute stone: sell, or use on a hero.</summary>
public sealed class SingleAttrItemController : StackItemDialog<AttrItem>
{
    private static readonly string[] s_actions = { "use" };

    protected override void BuildActions() => AddUseOnHero((picker, item) => picker.ShowForAttrItem(item));

    protected override string DescOf(AttrItem item) => item._desc ?? "";
    protected override string[] ActionsOf(AttrItem item) => s_actions;
}

/// <summary>A medicine or hidden weapon for battle: sell.</summary>
public sealed class SingleBattleItemController : StackItemDialog<BattleUseItem>
{
    protected override string DescOf(BattleUseItem item) => (item.GetDesc() ?? "") + "\n" + item.GetSimpleDesc();
}

/// <summary>A rune, gem or artifact crystal: sell.</summary>
public sealed class SingleMaterialItemController : StackItemDialog<MaterialItem>
{
    protected override string DescOf(MaterialItem item) => item._desc ?? "";
}

/// <summary>A cultivation booster: sell, or use on a hero.</summary>
public sealed class SingleXiulianItemController : StackItemDialog<XiulianItem>
{
    private static readonly string[] s_actions = { "use" };

    protected override void BuildActions() => AddUseOnHero((picker, item) => picker.ShowForXiulianItem(item));

    protected override string DescOf(XiulianItem item) => item._desc ?? "";
    protected override string[] ActionsOf(XiulianItem item) => s_actions;
}

/// <summary>A token: it has no sell price; the reset stones can be used from here.</summary>
public sealed class SingleLingpaiItemController : StackItemDialog<LingpaiItem>
{
    private static readonly string[] s_actions = { "use" };

    protected override void BuildActions() => AddAction("use", "ui_use", OnUseClicked);

    protected override string DescOf(LingpaiItem item) => item.GetDesc() ?? "";
    protected override string[] ActionsOf(LingpaiItem item) => item.CanUse() ? s_actions : Array.Empty<string>();

    /// <summary>A used-up stone leaves the bag, the bag is redrawn and the dialog closes.</summary>
    public void OnUseClicked()
    {
        if (Item is not { } item || !item.CanUse() || !item.Use()) return;
        DataManager.Instance.RemoveLingpaiItem(item, 1);
        Hide();
    }
}
