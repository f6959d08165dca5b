/*
 * Grants artifact A5_1 once the bag's equipment scroll count reaches the row's minimum.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class XuanYa2TileController : StorySpotTileController
{
    /// <summary>
    /// Six success lines take texts 2 to 7, leaving 8 for failure.
    /// </summary>
    private static readonly SpotScript s_script = new("XuanYa2",
        opening: ["Hero_mingyue"],
        success: ["NPC_ouyezi", "NPC_ouyezi", "Hero_zhujue", "NPC_ouyezi", "NPC_ouyezi", "NPC_ouyezi", Reward],
        failure: ["NPC_ouyezi"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Scrolls;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A5_1);
}
