using Game.State;
using Material = Game.State.MaterialItem.MaterialItemType;

namespace Game.NamedItems;

/// <summary>
/// What raising an artifact one level costs (three kinds of flint crystal and gold) and the paid
/// level-up the dialog runs: every check comes before anything is spent.
/// </summary>
public static class ArtifactLevelUp
{
    public const string c_tip_max = "tip_max_level";
    public const string c_tip_material = "tip_notenough_suishi";
    public const string c_tip_gold = "tip_notenough_tongqian";

    /// <summary>The cost of the next level: gold and the counts of the three crystals (0 for one not needed).</summary>
    public readonly record struct Cost(int Gold, int Artifact2, int Artifact3, int Artifact4)
    {
        public int Count(Material type) => type switch
        {
            Material.Artifact2 => Artifact2,
            Material.Artifact3 => Artifact3,
            Material.Artifact4 => Artifact4,
            _ => 0,
        };
    }

    public static readonly Material[] Materials = { Material.Artifact2, Material.Artifact3, Material.Artifact4 };

    public static Cost GetCost(Artifact artifact)
    {
        int m2 = 0, m3 = 0, m4 = 0;
        int gold = EconomicSystem.GetLevelUpArtifactMaterial(artifact._level, ref m2, ref m3, ref m4);
        return new Cost(gold, m2, m3, m4);
    }

    /// <summary>The tip that refuses the level-up; null when it can be paid.</summary>
    public static string? Refusal(Artifact artifact)
    {
        if (!artifact.CanLevelUp()) return c_tip_max;
        var cost = GetCost(artifact);
        var data = DataManager.Instance;
        foreach (var m in Materials)
            if (data.GetMaterialItemCount(m) < cost.Count(m)) return c_tip_material;
        return data.GetGold() < cost.Gold ? c_tip_gold : null;
    }

    /// <summary>Pays the cost and raises the level; the refusing tip (and nothing spent) otherwise.</summary>
    public static string? TryLevelUp(Artifact artifact)
    {
        var refusal = Refusal(artifact);
        if (refusal != null) return refusal;
        var cost = GetCost(artifact);
        var data = DataManager.Instance;
        data.AddGold(-cost.Gold);
        foreach (var m in Materials)
            if (cost.Count(m) > 0) data.UseMaterialItem(m, cost.Count(m));
        artifact.LevelUp();
        return null;
    }
}
