/*
 * Tests the heroes' best attribute and pays with a Force_grade attribute item built with 10.
 */
using Game.State;

namespace Game.Locations;

public sealed class NiangJiuFangTileController : StorySpotTileController
{
    /// <summary>
    /// Success covers texts 2 to 4, the middle one narrated; failure is 5.
    /// </summary>
    private static readonly SpotScript s_script = new("NiangJiuFang",
        opening: ["Enemy_tz_qigai"],
        success: [Best, "", "Enemy_tz_qigai", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new AttrItem((int)AttrItem.AttrItemType.Force_grade, 10);
}
