/*
 * Tests the heroes' best attribute value and rewards a technique item created by its table key.
 */
using Game.State;
using Game.Techniques;

namespace Game.Locations;

public sealed class ChaiFangTileController : StorySpotTileController
{
    /// <summary>
    /// The one success line, text 4, is narration, so the best hero goes unnamed.
    /// </summary>
    private static readonly SpotScript s_script = new("ChaiFang",
        opening: ["Hero_zhujue", "Hero_yingxueer", "Hero_mingyue"],
        success: ["", Reward],
        failure: [""]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => WugongClassTable.Create("ChaiDaoShiBaLu");
}
