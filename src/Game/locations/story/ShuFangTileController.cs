/*
 * Tests the heroes' best technique level and rewards the Legend_head8 equipment scroll.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class ShuFangTileController : StorySpotTileController
{
    /// <summary>
    /// The best hero's text 3 falls between two lines of the same fixed speaker.
    /// </summary>
    private static readonly SpotScript s_script = new("ShuFang",
        opening: ["Hero_zhujue"],
        success: ["NPC_ty_chengzhu", Best, "NPC_ty_chengzhu", Reward],
        failure: ["NPC_ty_chengzhu"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Technique;
    public override ItemBase? MakeReward() => new EquipScroll("Legend_head8");
}
