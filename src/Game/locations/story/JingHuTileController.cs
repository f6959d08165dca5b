/*
 * Plays its success and grants artifact A3_107 once hero 2 is no longer locked.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class JingHuTileController : StorySpotTileController
{
    private static readonly SpotScript s_script = new("JingHu",
        opening: ["Hero_yingxueer", "Hero_zhujue"],
        success: ["Hero_mingyue", "Hero_mingyue", Reward],
        failure: ["Hero_yingxueer"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Hero;
    /// <summary>
    /// Passes reads this only for the Hero kind; the inherited default is -1.
    /// </summary>
    public override int HeroIndex => 2;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A3_107);
}
