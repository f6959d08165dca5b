/*
 * Grants artifact A4_103 when the heroes' best value of the row's attribute is high enough.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class LianYunTangTileController : StorySpotTileController
{
    /// <summary>
    /// Success opens with text 4 as narration led by the best hero's name, before that hero speaks.
    /// </summary>
    private static readonly SpotScript s_script = new("LianYunTang",
        opening: ["Hero_yingxueer", "Hero_zhujue", "Hero_yingxueer"],
        success: [BestName, Best, "", Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A4_103);
}
