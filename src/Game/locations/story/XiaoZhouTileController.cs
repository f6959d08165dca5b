/*
 * Grants artifact A3_105 when the heroes' best value of the row's attribute meets its minimum.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class XiaoZhouTileController : StorySpotTileController
{
    /// <summary>
    /// Three opening lines put success at texts 4 to 7 and failure at 8.
    /// </summary>
    private static readonly SpotScript s_script = new("XiaoZhou",
        opening: ["Hero_yingxueer", "Hero_zhujue", "Hero_mingyue"],
        success: [Best, "", "Hero_yingxueer", "Hero_mingyue", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A3_105);
}
