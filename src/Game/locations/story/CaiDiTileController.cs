/*
 * Plays a scene whose success needs hero 10 to be unlocked, then grants artifact A3_106.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class CaiDiTileController : StorySpotTileController
{
    /// <summary>
    /// Opening takes text numbers 1 to 3, success 4 and 5, failure 6.
    /// </summary>
    private static readonly SpotScript s_script = new("CaiDi",
        opening: ["Hero_yingxueer", "Hero_zhujue", "Hero_zhujue"],
        success: ["Hero_tangbiyao", "Hero_tangbiyao", Reward],
        failure: ["Hero_yingxueer"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Hero;
    public override int HeroIndex => 10;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A3_106);
}
