/*
 * Grants artifact A4_105 once the best technique level among unlocked heroes reaches the trigger
 * row's threshold.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class CangJingLouTileController : StorySpotTileController
{
    /// <summary>
    /// Empty speakers are narrated, so texts 3 and 5 show no portrait.
    /// </summary>
    private static readonly SpotScript s_script = new("CangJingLou",
        opening: ["Hero_yingxueer", "Hero_zhujue", ""],
        success: [Best, Reward],
        failure: [""]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Technique;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A4_105);
}
