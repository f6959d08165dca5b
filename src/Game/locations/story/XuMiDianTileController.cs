/*
 * Grants artifact A4_102 on an attribute test against the row's minimum.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class XuMiDianTileController : StorySpotTileController
{
    /// <summary>
    /// Text 7 is dropped when Hero_mingyue is best, yet keeps its number, so failure stays 8.
    /// </summary>
    private static readonly SpotScript s_script = new("XuMiDian",
        opening: ["Hero_mingyue"],
        success: [Best, "", "", "", Best, SpotScript.UnlessBest("Hero_mingyue"), Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A4_102);
}
