/*
 * Plays its success and grants artifact A4_113 once hero 8 is no longer locked.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class TuiSiTingTileController : StorySpotTileController
{
    private static readonly SpotScript s_script = new("TuiSiTing",
        opening: ["NPC_xiejiazhu"],
        success: ["Hero_xiahongzhuang", "NPC_xiejiazhu", "Hero_xiahongzhuang", "NPC_xiejiazhu", "NPC_xiejiazhu", "NPC_xiejiazhu", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Hero;
    /// <summary>
    /// Must match the hero this scene waits for, since Passes checks the index and not the speaker
    /// keys.
    /// </summary>
    public override int HeroIndex => 8;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A4_113);
}
