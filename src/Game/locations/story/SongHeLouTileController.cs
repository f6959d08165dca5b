/*
 * Tests the heroes' best attribute and rewards a technique item created by its table key.
 */
using Game.State;
using Game.Techniques;

namespace Game.Locations;

public sealed class SongHeLouTileController : StorySpotTileController
{
    /// <summary>
    /// Text 5 is narration that the best hero's name is joined onto.
    /// </summary>
    private static readonly SpotScript s_script = new("SongHeLou",
        opening: ["Hero_zhujue", "Hero_yingxueer"],
        success: [Best, Best, BestName, Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => WugongClassTable.Create("HeTu");
}
