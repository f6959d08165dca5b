/*
 * Tests the heroes' best technique level and rewards the Legend_sword9 equipment scroll.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class XuanYaShiDongTileController : StorySpotTileController
{
    /// <summary>
    /// The best hero speaks text 2, then text 3 has a fixed speaker.
    /// </summary>
    private static readonly SpotScript s_script = new("XuanYaShiDong",
        opening: ["Hero_zhujue"],
        success: [Best, "Hero_zhujue", Reward],
        failure: ["Hero_mingyue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Technique;
    public override ItemBase? MakeReward() => new EquipScroll("Legend_sword9");
}
