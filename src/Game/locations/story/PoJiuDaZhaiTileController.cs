/*
 * Grants artifact A4_114 when the heroes' best attribute value reaches the row's minimum.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class PoJiuDaZhaiTileController : StorySpotTileController
{
    /// <summary>
    /// The empty speakers at texts 3 and 5 become narration, not missing lines.
    /// </summary>
    private static readonly SpotScript s_script = new("PoJiuDaZhai",
        opening: ["Hero_yingxueer", "Hero_zhujue", ""],
        success: ["Hero_mingyue", Reward],
        failure: [""]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A4_114);
}
