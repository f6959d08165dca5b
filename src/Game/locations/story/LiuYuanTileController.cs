/*
 * Grants artifact A3_102 on an attribute test against the trigger row's minimum.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class LiuYuanTileController : StorySpotTileController
{
    /// <summary>
    /// No line uses the best mark, so the hero found by the test does not change who speaks here.
    /// </summary>
    private static readonly SpotScript s_script = new("LiuYuan",
        opening: ["Hero_mingyue", "Hero_mingyue"],
        success: ["Enemy_zhuangzhu", "Enemy_zhuangzhu", Reward],
        failure: ["Hero_yingxueer"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A3_102);
}
