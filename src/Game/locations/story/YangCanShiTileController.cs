/*
 * Grants artifact A4_104 when the heroes' best value of the row's attribute is high enough.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class YangCanShiTileController : StorySpotTileController
{
    /// <summary>
    /// Success alternates the best hero with the fixed speaker over texts 4 to 7.
    /// </summary>
    private static readonly SpotScript s_script = new("YangCanShi",
        opening: ["NPC_yangcannv", "Hero_zhujue", "NPC_yangcannv"],
        success: [Best, "NPC_yangcannv", Best, "NPC_yangcannv", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A4_104);
}
