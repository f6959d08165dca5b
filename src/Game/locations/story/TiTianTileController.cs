/*
 * Grants artifact A4_111 on a technique test against the trigger row's threshold.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class TiTianTileController : StorySpotTileController
{
    /// <summary>
    /// Success runs from text 3 to 6, with narration at 4 between the best hero's two lines.
    /// </summary>
    private static readonly SpotScript s_script = new("TiTian",
        opening: ["Hero_zhujue", "Hero_yingxueer"],
        success: [Best, "", Best, "Hero_mingyue", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Technique;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A4_111);
}
