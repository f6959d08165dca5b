/*
 * Tests fame against the trigger row's minimum and rewards a technique item created by key.
 */
using Game.State;
using Game.Techniques;

namespace Game.Locations;

public sealed class YingShuiTileController : StorySpotTileController
{
    /// <summary>
    /// Success covers texts 2 to 4, with 3 narrated.
    /// </summary>
    private static readonly SpotScript s_script = new("YingShui",
        opening: ["NPC_yuwen"],
        success: ["Hero_mingyue", "", "NPC_yuwen", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Fame;
    public override ItemBase? MakeReward() => WugongClassTable.Create("LuoShu");
}
