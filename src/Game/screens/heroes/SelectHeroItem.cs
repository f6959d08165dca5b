/*
 * Two entry points lead into one picker: each stores its item in its own field and nulls the
 * other, so at most one of the two is set. Refresh and OnHeroClicked test those fields to choose
 * the line on each card and the effect of a click. A click applies the item to the hero, then
 * takes it from the shared DataManager, and finally redraws or hides according to the count left.
 */
using System.Numerics;
using Game.Characters;
using Game.Platform;
using Game.State;

namespace Game.Screens;

/// <summary>
/// The hero picker of attribute stones and cultivation boosters: the won heroes, each with what
/// the item means for them; the chosen hero uses one, and the bag gives that one up. The picker
/// stays open while the stack lasts, so several can be used in a row.
/// </summary>
public sealed class SelectHeroItem : ScreenController
{
    /// <summary>
    /// Pool that ShowPool fills and reuses between refreshes; it can hold inactive cards, hence the
    /// filter in Cards.
    /// </summary>
    private readonly List<HeroCard> _cards = new();
    private Grid? _grid;
    private Label? _title;
    private AttrItem? _attrItem;
    private XiulianItem? _xiulianItem;

    protected override bool IsDialog => true;

    public IReadOnlyList<HeroCard> Cards => _cards.Where(c => c.IsActive).ToList();

    protected override void BuildUi(Panel root)
    {
        var frame = ScreenKit.Frame(root, "frame", 900, 520);
        ScreenKit.CloseButton(frame, Hide);
        _title = ScreenKit.Text(frame, "title", "", 30, 0, 220);
        _grid = frame.Add(new Grid("grid", 160, 190, 5) { LocalPosition = new Vector2(0, -20), ContentPivot = new Vector2(0.5f, 0.5f) });
    }

    public void ShowForAttrItem(AttrItem item)
    {
        _attrItem = item;
        _xiulianItem = null;
        Show(item);
    }

    public void ShowForXiulianItem(XiulianItem item)
    {
        _attrItem = null;
        _xiulianItem = item;
        Show(item);
    }

    private void Show(ItemBase item)
    {
        Refresh(item);
        Open();
    }

    private void Refresh(ItemBase item)
    {
        _title!.Text = ScreenKit.F("ui_use_on_hero", item.GetName() ?? "", item._count);
        var heroes = DataManager.Instance._heros.Where(h => !h._isLocked).ToList();
        ScreenKit.ShowPool(_cards, _grid!, heroes.Count, i =>
        {
            var card = new HeroCard("hero" + i);
            // Reads the card's hero at click time, since a reused card may be set up for another
            // hero later.
            card.Clicked += w => { if (((HeroCard)w).Hero is { } h) OnHeroClicked(h); };
            return card;
        }, (card, i) =>
        {
            var hero = heroes[i];
            card.Setup(hero);
            card.Line = _attrItem != null
                ? Utils.ToString0(hero.GetAttrItemCount(_attrItem)) + "/" + Utils.ToString0(hero.GetAttrItemMaxCount(_attrItem))
                : BoosterLine(hero);
        });
        _grid!.Reposition();
    }

    /// <summary>
    /// Describes the booster already running on the hero, not the one on offer; empty when none
    /// runs.
    /// </summary>
    private static string BoosterLine(HeroBase hero)
        => hero._currentXiulianItem is { } booster
            ? (booster.GetName() ?? "") + " " + Utils.GetClockStr(hero._xiulianItemSecondTemp, false)
            : "";

    private void OnHeroClicked(HeroBase hero)
    {
        var data = DataManager.Instance;
        ItemBase? item = _attrItem ?? (ItemBase?)_xiulianItem;
        if (_attrItem is { } stone)
        {
            // A refused stone returns before either use call, so nothing is spent and the picker
            // stays open.
            if (!hero.CanUseAttrItem(stone))
            {
                Notifications.Instance.ShowTip("tip_attritem_full");
                return;
            }
            hero.UseAttrItem(stone._attrItemType);
            data.UseAttrItem(stone._attrItemType);
        }
        else if (_xiulianItem is { } booster)
        {
            hero.UseXiulianItem(booster._itemType);
            data.UseXiulianItem(booster._itemType);
        }
        if (item == null) return;
        Notifications.Instance.ShowTip(ScreenKit.F("tip_item_used", HeroAppearance.Name(hero), item.GetName() ?? ""));
        // Read only after the bag's use call: a stack of 2 drops to 1 and the title and cards are
        // redrawn, the next use leaves 0 and hides the picker.
        if (item._count <= 0) Hide();
        else Refresh(item);
    }
}
