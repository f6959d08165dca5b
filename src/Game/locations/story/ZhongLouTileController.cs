/*
 * Tests the heroes' best attribute and rewards a technique item created by its table key.
 */
using Game.State;
using Game.Techniques;

namespace Game.Locations;

public sealed class ZhongLouTileController : StorySpotTileController
{
    /// <summary>
    /// The best hero's text 3 is followed by narration, text 4.
    /// </summary>
    private static readonly SpotScript s_script = new("ZhongLou",
        opening: ["Hero_yingxueer", "Hero_zhujue"],
        success: [Best, "", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => WugongClassTable.Create("JinZhongZhao");
}
