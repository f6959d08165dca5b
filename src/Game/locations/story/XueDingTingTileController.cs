/*
 * Grants artifact A4_106 on an attribute test, partway through its success scene.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class XueDingTingTileController : StorySpotTileController
{
    /// <summary>
    /// The reward comes after text 9 and takes no number, so the talk resumes at 10 to 13 and
    /// failure is 14.
    /// </summary>
    private static readonly SpotScript s_script = new("XueDingTing",
        opening: ["Hero_yingxueer", "Hero_zhujue", "NPC_laoseng", "Hero_mingyue", "Hero_zhujue", "NPC_laoseng", "Hero_zhujue", "NPC_laoseng"],
        success: [Best, Reward, "Hero_zhujue", "NPC_laoseng", "NPC_laoseng", "Hero_zhujue"],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A4_106);
}
