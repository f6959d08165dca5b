/*
 * Succeeds only in the double-hour held in the row's _minValue, and rewards the Legend_blade4
 * scroll.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class YueYaQuanTileController : StorySpotTileController
{
    /// <summary>
    /// Success is a single narrated line, text 2.
    /// </summary>
    private static readonly SpotScript s_script = new("YueYaQuan",
        opening: ["Hero_yingxueer"],
        success: ["", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.TimeOfDay;
    public override ItemBase? MakeReward() => new EquipScroll("Legend_blade4");
}
