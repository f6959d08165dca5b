/*
 * Tests the heroes' best attribute and pays with a Pike_grade attribute item built with 10.
 */
using Game.State;

namespace Game.Locations;

public sealed class DaMoDianTileController : StorySpotTileController
{
    /// <summary>
    /// Text 2 goes to whichever hero Passes reported as best; text 3 is narration.
    /// </summary>
    private static readonly SpotScript s_script = new("DaMoDian",
        opening: ["Friend_damozhanglao"],
        success: [Best, "", "Friend_damozhanglao", "Friend_damozhanglao", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new AttrItem((int)AttrItem.AttrItemType.Pike_grade, 10);
}
