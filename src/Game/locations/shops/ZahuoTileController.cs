using Game.State;

namespace Game.Locations;

/// <summary>The general store: three battle items, each a hidden weapon or a medicine by its own coin.</summary>
public class ZahuoTileController : BattleItemShopController
{
    protected override string Speaker => "NPC_zahuopu";

    protected override BattleUseItem? MakeGood(int position, int fame)
    {
        bool anqi = Random.Range(0, 2) == 0;
        return BattleUseItem.GeneratorRandomItem(fame, 1, anqi, true);
    }
}
