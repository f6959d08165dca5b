/*
 * Tests the heroes' best technique level and rewards the Legend_hand3 equipment scroll.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class ShangFangTileController : StorySpotTileController
{
    /// <summary>
    /// Success covers texts 2 to 4; the reward mark takes no number, so failure is 5.
    /// </summary>
    private static readonly SpotScript s_script = new("ShangFang",
        opening: ["Enemy_tz_quanshi"],
        success: [Best, "", "Enemy_tz_quanshi", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Technique;
    public override ItemBase? MakeReward() => new EquipScroll("Legend_hand3");
}
