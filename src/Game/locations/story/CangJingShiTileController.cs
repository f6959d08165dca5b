/*
 * Tests fame against the trigger row's minimum and rewards a technique item that the class table
 * creates by key.
 */
using Game.State;
using Game.Techniques;

namespace Game.Locations;

public sealed class CangJingShiTileController : StorySpotTileController
{
    /// <summary>
    /// Success spans texts 2 to 6, so failure is text 7.
    /// </summary>
    private static readonly SpotScript s_script = new("CangJingShi",
        opening: ["NPC_chanshi"],
        success: ["Hero_zhujue", "Hero_zhujue", "Hero_zhujue", "NPC_chanshi", "NPC_chanshi", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Fame;
    public override ItemBase? MakeReward() => WugongClassTable.Create("XinJing");
}
