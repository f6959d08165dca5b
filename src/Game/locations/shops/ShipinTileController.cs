using Game.Equipments;

namespace Game.Locations;

/// <summary>The accessory shop: accessories of stars 1, 2 and 3 at the fame's level.</summary>
public class ShipinTileController : EquipmentShopController
{
    protected override string Speaker => "NPC_shipindian";

    protected override Equipment? MakeGood(int position, int fame)
        => EquipmentGenerator.Instance.GeneratorWithTypeStar(fame + 1, position + 1, Equipment.EquipmentType.Misc, false, false);
}
