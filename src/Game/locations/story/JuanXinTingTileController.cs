/*
 * Grants artifact A3_101 when the best attribute value among unlocked heroes meets the row's
 * minimum.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class JuanXinTingTileController : StorySpotTileController
{
    /// <summary>
    /// Both success lines, texts 3 and 4, go to the same best hero.
    /// </summary>
    private static readonly SpotScript s_script = new("JuanXinTing",
        opening: ["Hero_zhujue", "Hero_yingxueer"],
        success: [Best, Best, Reward],
        failure: ["Hero_mingyue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A3_101);
}
