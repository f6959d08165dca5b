/*
 * Grants artifact A3_103 when the unlocked heroes' best attribute value reaches the row's minimum.
 */
using Game.NamedItems;
using Game.State;

namespace Game.Locations;

public sealed class TianChiTileController : StorySpotTileController
{
    /// <summary>
    /// Success takes texts 3 to 5, so the two failure lines are 6 and 7.
    /// </summary>
    private static readonly SpotScript s_script = new("TianChi",
        opening: ["Hero_zhujue", "Hero_yingxueer"],
        success: [Best, "", Best, Reward],
        failure: ["Hero_zhujue", "Hero_yingxueer"]);

    public override SpotScript Script => s_script;
    public override SpotKind Kind => SpotKind.Attribute;
    public override ItemBase? MakeReward() => new Artifact(ArtifactType.A3_103);
}
