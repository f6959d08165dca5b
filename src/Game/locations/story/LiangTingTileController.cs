/*
 * Succeeds only during the double-hour stored in the row's _minValue, and rewards a technique
 * item.
 */
using Game.State;
using Game.Techniques;

namespace Game.Locations;

public sealed class LiangTingTileController : StorySpotTileController
{
    /// <summary>
    /// Numbers run 1 for opening, 2 for success, 3 for failure.
    /// </summary>
    private static readonly SpotScript s_script = new("LiangTing",
        opening: ["Hero_yingxueer"],
        success: ["", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.TimeOfDay;
    public override ItemBase? MakeReward() => WugongClassTable.Create("JinWuDaoFa");
}
