/*
 * Grants artifact A3_108 when the unlocked heroes' best attribute value reaches the row's minimum.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class FeiXu1TileController : StorySpotTileController
{
    /// <summary>
    /// Four opening lines push success to texts 5 and 6 and failure to 7.
    /// </summary>
    private static readonly SpotScript s_script = new("FeiXu1",
        opening: ["Hero_yingxueer", "Hero_zhujue", "Hero_yingxueer", "Hero_zhujue"],
        success: [Best, Best, Reward],
        failure: ["Hero_zhujue"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A3_108);
}
