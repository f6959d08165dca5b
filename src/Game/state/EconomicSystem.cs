using Game.Equipments;
using Game.Techniques;

namespace Game.State;

/// <summary>
/// Every price, cost and growth curve of the game. Stateless; all arithmetic in single precision
/// except where a value is truncated. Buy prices are in diamonds when asked so, else in gold.
/// </summary>
public static class EconomicSystem
{
    /// <summary>A Velkor fragment need at or above this means the item is at its highest level.</summary>
    public const int c_kvr_max_level_need = 10001;

    private static float Fame => ItemHost.Current.GetShengWang();

    // ---- curves ----------------------------------------------------------------------------

    /// <summary>Experience to advance a technique from a level (before its star factor).</summary>
    public static float GetWugongLevelupExp(int curLevel)
        => curLevel == 0 ? 10 : (int)MathF.Pow(curLevel, 2.5f) + 20 * curLevel;

    public static int GetShengWangRequire(int floor, int star) => floor * star;

    /// <summary>The gold unit of an enemy of the level; callers scale it.</summary>
    public static float GetEnemyGold(float level) => MathF.Sqrt(level) + 4;

    public static float GetTianjiGold()
    {
        float f = MathF.Max(Fame, 1);
        return MathF.Pow(f, 0.4f) * (MathF.Sqrt(f) + 4) * 5;
    }

    // ---- techniques ------------------------------------------------------------------------

    /// <summary>Technique score: its star squared.</summary>
    public static float GetWugongGs(Wugong wugong) => StarScore(wugong._star);

    // A page has the star of its technique.
    private static float PageScore(Wugong_page page) => StarScore(page._star);

    private static float StarScore(int star) => star * star;

    public static float GetWugongBuyPrice(Wugong wugong, bool diamond)
        => diamond ? 50 * GetWugongGs(wugong) : 20000 * GetWugongGs(wugong);

    public static float GetWugongPageBuyPrice(Wugong_page page, bool diamond)
        => diamond ? 5f * page._count : PageScore(page) * 500 * page._count;

    public static float GetWugongSellPrice(Wugong wugong) => 2000 * GetWugongGs(wugong);

    public static float GetWugongPageSellPrice(Wugong_page page) => PageScore(page) * 100 * page._count;

    // ---- equipment -------------------------------------------------------------------------

    /// <summary>Equipment score from level, star and quality; stars 4, 5 and 6 weigh 1.5, 3 and 10 times.</summary>
    public static float GetEquipGs(Equipment equipment)
    {
        float x = (equipment.GetLevelRoot() + 4) * 5 * 2 * StarQualityFactor(equipment);
        return equipment._star switch
        {
            4 => x * 1.5f,
            5 => x * 3,
            6 => x * 10,
            _ => x,
        };
    }

    private static float StarQualityFactor(Equipment equipment)
        => (equipment._star - 1) * 0.7f + 1 + (int)equipment._quality;

    public static float GetEquipSellPrice(Equipment equipment)
        => GetEquipGs(equipment) * (1 + EquipmentGenerator.Instance.GetEquipSellGold(equipment) / 100);

    /// <summary>In gold four times the score; in diamonds a smaller curve, clamped to 5 .. 500.</summary>
    public static float GetEquipBuyPrice(Equipment equipment, bool diamond)
    {
        if (!diamond) return GetEquipGs(equipment) * 4;
        float d = (equipment.GetLevelRoot() + 4) * StarQualityFactor(equipment);
        // Star 5 weighs less than star 4 here.
        if (equipment._star == 5) d *= 1.25f;
        else if (equipment._star == 4) d *= 1.5f;
        d *= 0.5f;
        return Math.Clamp(d, 5, 500);
    }

    public static float GetRemoveGemCost(Equipment equipment) => GetEquipGs(equipment) * (equipment._slot_list.Count + 1);

    public static float GetEquipGambleCost(int level, bool isDiamond)
    {
        float u = MathF.Sqrt(level) + 4;
        return isDiamond ? Math.Clamp(u * 10 * 0.25f, 10, 1000) : u * 5 * 40;
    }

    // ---- battle-use items ------------------------------------------------------------------

    private static float BattleItemBase(BattleUseItem item) => item.IsExtraItem() ? item.GetCost() * 2 : item.GetCost();

    /// <summary>In diamonds 2 per cost point and item plus 3 once; in gold at least 500 per cost point, more with fame.</summary>
    public static float GetBattleItemBuyPrice(BattleUseItem item, bool diamond)
    {
        float b = BattleItemBase(item);
        if (diamond) return b * 2 * item._count + 3;
        float f = MathF.Max(Fame, 1);
        return MathF.Max(b * 500, b * (MathF.Sqrt(f) + 4) * 5 * 2) * item._count;
    }

    public static float GetBattleItemSellPrice(BattleUseItem item) => (int)(GetBattleItemBuyPrice(item, false) * 0.25f);

    // ---- materials -------------------------------------------------------------------------

    private static int GemTier(int code) => (code - 200) / 5;
    private static int RuneTier(int code) => (code - 101) / 4;

    private static readonly float[] s_gemDiamondUnit = { 10, 25, 70, 200, 580 };
    private static readonly float[] s_runeDiamondUnit = { 120, 580, 2900, 14500 };

    /// <summary>Crystals by star; gems and runes by their tier.</summary>
    public static float GetMaterialItemSellPrice(MaterialItem item)
    {
        int code = (int)item._materialItemType;
        float unit;
        if (item._star == 3) unit = 2000;
        else if (item._star == 4) unit = 20000;
        else if (item.IsGem()) unit = 1000 * MathF.Pow(2.5f, GemTier(code));
        else if (item.IsFuwen()) unit = 10000 * MathF.Pow(5, RuneTier(code));
        else unit = 200;
        return unit * item._count;
    }

    /// <summary>
    /// Gems of the sixth level and above cost 1 diamond, far below the fifth level; the table is
    /// kept as it is because shops and players rely on these prices.
    /// </summary>
    public static float GetMaterialItemBuyPrice(MaterialItem item, bool diamond)
    {
        int code = (int)item._materialItemType;
        float unit;
        if (item.IsGem()) unit = GemTier(code) < s_gemDiamondUnit.Length ? s_gemDiamondUnit[GemTier(code)] : 1;
        else if (item.IsFuwen()) unit = s_runeDiamondUnit[RuneTier(code)];
        else unit = item._star == 3 ? 10 : item._star == 4 ? 100 : 1;
        return diamond ? unit * item._count : unit * 800 * item._count;
    }

    // ---- other kinds -----------------------------------------------------------------------

    public static float GetAttrItemSellPrice(AttrItem item) => 2000f * item._count;

    /// <summary>In diamonds.</summary>
    public static float GetAttrItemBuyPrice(AttrItem item) => 10f * item._count;

    /// <summary>By the quality of the recipe the scroll makes: 400 at 2, 800 at 3, 1600 otherwise.</summary>
    public static float GetEquipScrollBuyPrice(int formulaQuality) => formulaQuality switch
    {
        2 => 400,
        3 => 800,
        _ => 1600,
    };

    public static float GetXiulianItemSellPrice(XiulianItem item) => MathF.Pow(2, item._value) * 5 * 400 * item._count;

    /// <summary>In diamonds.</summary>
    public static float GetXiulianItemBuyPrice(XiulianItem item) => MathF.Pow(2, item._value) * 12.5f * item._count;

    /// <summary>The reset stones are cheaper than the other tokens; the count is not used.</summary>
    public static float GetLingpaiItemBuyPrice(LingpaiItem item) => item._itemType switch
    {
        LingpaiItem.LingpaiItemType.Reset_longkeng or LingpaiItem.LingpaiItemType.Reset_huashan or LingpaiItem.LingpaiItemType.Reset_leiguang => 300,
        LingpaiItem.LingpaiItemType.Reset_tianji => 100,
        _ => 1000,
    };

    // ---- upgrades --------------------------------------------------------------------------

    private static readonly int[] s_kvrNeed = { 10, 40, 100, 200, 400 };

    /// <summary>Velkor fragments to raise an item from the level; 11111 (at or above 10001) at the highest level.</summary>
    public static int GetLevelUpKvrCount(int level)
        => level >= 1 && level <= s_kvrNeed.Length ? s_kvrNeed[level - 1] : 11111;

    /// <summary>One artifact level: gold and the crystals of each grade; a null count is left as the caller set it.</summary>
    private readonly record struct ArtifactStep(int Gold, int? Material2, int? Material3, int? Material4);

    private static readonly ArtifactStep[] s_artifactSteps =
    {
        new(10000, 50, 5, null),        // level 1
        new(60000, 150, 15, null),      // level 2
        new(270000, 200, 20, 5),        // level 3
        new(1080000, 600, 60, 15),      // level 4
        new(4050000, 1100, 200, 50),    // level 5
    };

    private static readonly ArtifactStep s_artifactBeyond = new(0, null, null, 1000);

    /// <summary>
    /// The gold to raise an artifact from the level; sets the crystal counts it needs. A count the
    /// level does not name keeps the caller's value (callers set all three to 0 first).
    /// </summary>
    public static int GetLevelUpArtifactMaterial(int level, ref int material2, ref int material3, ref int material4)
    {
        var step = level >= 1 && level <= s_artifactSteps.Length ? s_artifactSteps[level - 1] : s_artifactBeyond;
        material2 = step.Material2 ?? material2;
        material3 = step.Material3 ?? material3;
        material4 = step.Material4 ?? material4;
        return step.Gold;
    }

    public static int GetLevelUpArtifactCount(int level, int star)
    {
        int count = (int)(5 * MathF.Pow(2, level));
        return star switch
        {
            5 => count * 5,
            4 => count * 2,
            _ => count,
        };
    }
}
