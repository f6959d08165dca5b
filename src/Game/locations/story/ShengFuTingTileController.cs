/*
 * Grants artifact A4_110 when the best level of the row's technique reaches its minimum.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class ShengFuTingTileController : StorySpotTileController
{
    /// <summary>
    /// Texts 3 and 4 both belong to the best hero; failure is 5.
    /// </summary>
    private static readonly SpotScript s_script = new("ShengFuTing",
        opening: ["Hero_yingxueer", "Hero_zhujue"],
        success: [Best, Best, Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Technique;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A4_110);
}
