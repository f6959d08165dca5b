/*
 * Grants artifact A4_144 on an attribute test against the trigger row's threshold.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class FengYuanJiTanTileController : StorySpotTileController
{
    /// <summary>
    /// Text 4 is narrated with the best hero's name put in front, so its wording must follow a
    /// name.
    /// </summary>
    private static readonly SpotScript s_script = new("FengYuanJiTan",
        opening: ["", "Hero_zhujue"],
        success: [Best, BestName, Best, Reward],
        failure: ["Hero_zhujue", ""]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A4_144);
}
