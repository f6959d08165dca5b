/*
 * Grants artifact A3_104 on an attribute test against the trigger row's threshold.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class ShanDongTileController : StorySpotTileController
{
    /// <summary>
    /// Adding a success line would shift the failure texts, now 5 and 6, to new keys.
    /// </summary>
    private static readonly SpotScript s_script = new("ShanDong",
        opening: ["Hero_mingyue", "Hero_zhujue"],
        success: [Best, "Hero_mingyue", Reward],
        failure: ["Hero_zhujue", "Hero_yingxueer"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A3_104);
}
