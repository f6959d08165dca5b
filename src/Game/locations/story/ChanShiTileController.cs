/*
 * Grants artifact A4_101 when the best level of the row's technique is high enough.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class ChanShiTileController : StorySpotTileController
{
    /// <summary>
    /// Failure speaks texts 5 and 6, numbered after success even though only one branch plays.
    /// </summary>
    private static readonly SpotScript s_script = new("ChanShi",
        opening: ["Hero_zhujue"],
        success: ["Hero_zhujue", "Hero_zhujue", "NPC_chanshi", Reward],
        failure: ["NPC_chanshi", "Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Technique;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A4_101);
}
