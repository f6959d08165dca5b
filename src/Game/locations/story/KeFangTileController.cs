/*
 * Runs an attribute test whose success pays diamonds instead of an item.
 */
using Game.State;

namespace Game.Locations;

public sealed class KeFangTileController : StorySpotTileController
{
    private static readonly SpotScript s_script = new("KeFang",
        opening: ["Hero_zhujue", "Hero_yingxueer"],
        success: [Best, Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    /// <summary>
    /// Null makes Grant call AddDiamond with c_diamond_reward, 1024.
    /// </summary>
    public override ItemBase? MakeReward() => null;
}
