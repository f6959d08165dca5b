/*
 * Supplies gems and their gold prices to the inherited shop flow, which draws the goods, shows the
 * offers and marks the day's purchase.
 */
using Game.Characters;
using Game.State;
using Game.Store;

namespace Game.Locations;

/// <summary>The treasure shop: three stacks of level-1 gems.</summary>
public class ZhenbaoTileController : TileShopController<MaterialItem>
{
    public List<MaterialItem> _items => _goods;

    protected override string Speaker => "NPC_zhenbaozhai";

    protected override bool ColoursDarkGold => true;

    /// <summary>
    /// Ignores place and fame, so nothing here stops two places from holding the same gem.
    /// </summary>
    protected override MaterialItem? MakeGood(int position, int fame) => MaterialItem.GeneratorRandomGemLow();

    public override float PriceOf(MaterialItem good) => EconomicSystem.GetMaterialItemBuyPrice(good, false);
}
