/*
 * Tests the heroes' best attribute and pays with a Sword_grade attribute item built with 10.
 */
using Game.State;

namespace Game.Locations;

public sealed class MeiXiangTingTileController : StorySpotTileController
{
    /// <summary>
    /// Text 3 follows the best hero, while text 4 is written for a fixed speaker.
    /// </summary>
    private static readonly SpotScript s_script = new("MeiXiangTing",
        opening: ["Hero_yingxueer", "Hero_zhujue"],
        success: [Best, "Enemy_nvgaojihuwei", Reward],
        failure: ["Hero_yingxueer"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new AttrItem((int)AttrItem.AttrItemType.Sword_grade, 10);
}
