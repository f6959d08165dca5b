/*
 * Tests the heroes' best attribute and pays with a Dodge_grade attribute item built with 10.
 */
using Game.State;

namespace Game.Locations;

public sealed class ShiLiTingTileController : StorySpotTileController
{
    /// <summary>
    /// Opening holds texts 1 and 2, success 3 and 4, failure 5.
    /// </summary>
    private static readonly SpotScript s_script = new("ShiLiTing",
        opening: ["Hero_yingxueer", "Hero_zhujue"],
        success: [Best, Best, Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new AttrItem((int)AttrItem.AttrItemType.Dodge_grade, 10);
}
