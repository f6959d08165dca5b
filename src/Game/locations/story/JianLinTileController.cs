/*
 * Grants artifact A4_107 on a technique test, with the row naming the technique and its minimum.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class JianLinTileController : StorySpotTileController
{
    /// <summary>
    /// Success uses texts 2 and 3, failure 4 and 5.
    /// </summary>
    private static readonly SpotScript s_script = new("JianLin",
        opening: ["Hero_zhujue"],
        success: [Best, "", Reward],
        failure: ["Hero_mingyue", "Enemy_shenmmiren"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Technique;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A4_107);
}
