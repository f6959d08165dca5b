using Game.Equipments;

namespace Game.Locations;

/// <summary>The smithy: pieces of stars 1, 2 and 3, each of a random type other than an accessory.</summary>
public class TiejingpuTileController : EquipmentShopController
{
    protected override string Speaker => "NPC_tiejiangpu";

    protected override Equipment? MakeGood(int position, int fame)
    {
        var generator = EquipmentGenerator.Instance;
        var type = generator.GeneratorTypeWithoutMisc();
        return generator.GeneratorWithTypeStar(fame + 1, position + 1, type, false, false);
    }
}
