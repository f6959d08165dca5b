using Game.State;
using Game.Techniques;

namespace Game.Screens;

/// <summary>A stack of technique pages: what they raise, and the sale of the whole stack.</summary>
public sealed class SinglePageController : ItemDialog
{
    private Wugong_page? _page;

    public void Show(Wugong_page page)
    {
        _page = page;
        string desc = ScreenKit.F("ui_page_desc", page._wugong.GetName() ?? "");
        ShowItem(page, SingleAttrItemController.CountLine(page), desc, EconomicSystem.GetWugongPageSellPrice(page));
    }

    protected override (ItemBase, float, Action)? SaleOf()
        => _page is { } p ? (p, EconomicSystem.GetWugongPageSellPrice(p), () => DataManager.Instance.RemoveWugongPage(p._wugong.GetType().Name, p._count)) : null;
}
