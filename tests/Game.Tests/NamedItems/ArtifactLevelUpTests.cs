/*
 * Checks that raising an artifact's level costs gold and crystals, and that a refused attempt
 * changes nothing. Owned puts an A3_1 artifact of a chosen level into the collection, Hold
 * supplies the means, and Held reads the four amounts as one tuple, so before and after compare in
 * a single assertion.
 */
using Game.NamedItems;
using Game.State;
using Game.Tests.Support;
using Material = Game.State.MaterialItem.MaterialItemType;

namespace Game.Tests.NamedItems;

public class ArtifactLevelUpTests : GameTest
{
    public ArtifactLevelUpTests() => _ = DataManager.Instance;

    private static DataManager Data => DataManager.Instance;

    private static Artifact Owned(int level)
    {
        var artifact = new Artifact(ArtifactType.A3_1) { _level = level };
        ArtifactManager.Instance.Add(artifact);
        return artifact;
    }

    /// <summary>
    /// Amounts are added to what the player has, and the exact sums below rely on a start from
    /// nothing: 15000 gold less a cost of 10000 must leave 5000.
    /// </summary>
    private static void Hold(float gold, int m2, int m3, int m4)
    {
        Data.AddGold(gold);
        foreach (var (type, count) in new[] { (Material.Artifact2, m2), (Material.Artifact3, m3), (Material.Artifact4, m4) })
            if (count > 0) Data.AddMaterialItem(new MaterialItem((int)type, count));
    }

    private static (float, int, int, int) Held()
        => (Data.GetGold(), Data.GetMaterialItemCount(Material.Artifact2), Data.GetMaterialItemCount(Material.Artifact3), Data.GetMaterialItemCount(Material.Artifact4));

    [Fact]
    public void A_paid_level_up_spends_the_cost_and_raises_the_level()
    {
        var artifact = Owned(1);
        Assert.Equal(new ArtifactLevelUp.Cost(10000, 50, 5, 0), ArtifactLevelUp.GetCost(artifact));
        Hold(15000, 60, 5, 3);
        Assert.Null(ArtifactLevelUp.TryLevelUp(artifact));
        Assert.Equal((5000f, 10, 0, 3), Held());
        Assert.Equal(2, artifact._level);
        // Loading reads the stored collection again, so level 2 afterwards shows that the paid
        // level was saved.
        ArtifactManager.Instance.Load();
        Assert.Equal(2, ArtifactManager.Instance._allArtifact[ArtifactType.A3_1]._level);
    }

    // The first missing thing refuses, in the order crystals 2, 3, 4, then gold; nothing is spent.
    [Theory]
    [InlineData(1, 10000, 49, 5, 0, ArtifactLevelUp.c_tip_material)]
    [InlineData(1, 10000, 50, 4, 0, ArtifactLevelUp.c_tip_material)]
    [InlineData(3, 270000, 200, 20, 4, ArtifactLevelUp.c_tip_material)]
    [InlineData(1, 9999, 50, 5, 0, ArtifactLevelUp.c_tip_gold)]
    [InlineData(4, 9999999, 9999, 999, 99, ArtifactLevelUp.c_tip_max)]
    public void A_level_up_that_cannot_be_paid_spends_nothing(int level, float gold, int m2, int m3, int m4, string tip)
    {
        // Level 4 is the highest for A3_1, so the last row is refused although every amount is
        // plentiful.
        var artifact = Owned(level);
        Hold(gold, m2, m3, m4);
        var before = Held();
        Assert.Equal(tip, ArtifactLevelUp.TryLevelUp(artifact));
        Assert.Equal(before, Held());
        Assert.Equal(level, artifact._level);
    }
}
