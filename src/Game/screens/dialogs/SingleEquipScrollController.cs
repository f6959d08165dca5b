using Game.NamedItems;
using Game.Store;

namespace Game.Screens;

/// <summary>A legend recipe scroll: the legend it makes and what the recipe needs; in a shop it can be bought.</summary>
public sealed class SingleEquipScrollController : ItemDialog
{
    public static SingleEquipScrollController? Instance => ScreenRegistry.Get<SingleEquipScrollController>();

    public void Show(EquipScroll scroll) => ShowItem(scroll, L("ui_scroll_sub"), Describe(scroll), forSale: false);

    public void Show(EquipScroll scroll, StoreItemData offer) => ShowOffer(scroll, L("ui_scroll_sub"), Describe(scroll), offer);

    private static string Describe(EquipScroll scroll)
        => string.Join("\n", new[] { scroll._desc ?? "", scroll.GetSimpleDesc() }.Where(t => t.Length > 0));
}
