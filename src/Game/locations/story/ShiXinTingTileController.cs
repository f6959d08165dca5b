/*
 * Grants artifact A4_108 when the heroes' best value of the row's attribute is high enough.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class ShiXinTingTileController : StorySpotTileController
{
    /// <summary>
    /// The best hero has texts 2 and 3 before the fixed speaker's 4.
    /// </summary>
    private static readonly SpotScript s_script = new("ShiXinTing",
        opening: ["Friend_shusheng"],
        success: [Best, Best, "Friend_shusheng", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A4_108);
}
