using Game.State;

namespace Game.Locations;

/// <summary>The medicine shop: three medicines of the fame's level, no special items.</summary>
public class YaopinTileController : BattleItemShopController
{
    protected override string Speaker => "NPC_yaopu";

    protected override BattleUseItem? MakeGood(int position, int fame) => BattleUseItem.GeneratorRandomItem(fame, 1, false, true);
}
