/*
 * Pins the prices, score and upgrade costs that EconomicSystem returns, mostly as theory rows with
 * one worked input and result each. The small factories Technique, Page and Piece build items
 * holding just the fields that a price is checked against. Most calls depend on their arguments
 * alone, but the Tianji gold and battle item gold also read fame from the item host, so those
 * tests set Items.ShengWang before calling. xUnit builds a new instance for each case and the base
 * constructor installs a new host, so fame set in one case does not reach the next.
 */
using Game.Equipments;
using Game.State;
using Game.Techniques;
using static Game.Equipments.Equipment;

namespace Game.Tests.Items;

public class EconomicSystemTests : ItemTest
{
    /// <summary>
    /// Absolute tolerance for results that pass through square roots or fractional weights; tests
    /// without it or a digit count compare floats exactly.
    /// </summary>
    private const float c_tolerance = 0.01f;

    // ---- curves --------------------------------------------------------------------------

    [Theory]
    [InlineData(0, 10f)]
    [InlineData(1, 21f)]
    [InlineData(2, 45f)]
    [InlineData(10, 516f)]
    [InlineData(30, 5529f)]
    [InlineData(100, 102000f)]
    [InlineData(109, 126221f)]
    public void Technique_experience_curve(int level, float expected) => Assert.Equal(expected, EconomicSystem.GetWugongLevelupExp(level));

    /// <summary>
    /// The rows fit 4 plus the square root of the level: 2.25 gives 4 + 1.5 = 5.5 and 16 gives 4 +
    /// 4 = 8. Level 0 is valid input and still pays 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 4f)]
    [InlineData(1f, 5f)]
    [InlineData(2.25f, 5.5f)]
    [InlineData(16f, 8f)]
    public void Enemy_gold(float level, float expected) => Assert.Equal(expected, EconomicSystem.GetEnemyGold(level));

    /// <summary>
    /// Fame below 1, negative values included, pays the same 25 as fame 1. Only above that does the
    /// amount rise, so the first four rows guard the lower bound and the last two the curve.
    /// </summary>
    [Theory]
    [InlineData(-50f, 25f)]
    [InlineData(0f, 25f)]
    [InlineData(0.5f, 25f)]
    [InlineData(1f, 25f)]
    [InlineData(100f, 441.670f)]
    [InlineData(2500f, 6173.618f)]
    public void Tianji_gold_counts_fame_from_one(float fame, float expected)
    {
        // Fame has to be in the host before the call, because GetTianjiGold takes no argument and
        // looks it up itself.
        Items.ShengWang = fame;
        Assert.Equal(expected, EconomicSystem.GetTianjiGold(), 2);
    }

    [Fact]
    public void Fame_requirement() => Assert.Equal(12, EconomicSystem.GetShengWangRequire(3, 4));

    // ---- techniques ----------------------------------------------------------------------

    private sealed class TestWugong : Wugong
    {
    }

    /// <summary>
    /// Only the star is set, so the technique and page prices below rest on it and, for pages, on
    /// the count.
    /// </summary>
    private static Wugong Technique(int star) => new TestWugong { _star = star };

    // A page carries the star of its technique.
    private static Wugong_page Page(int star, int count) => new(Technique(star), count);

    /// <summary>
    /// Each column is its star 1 value times the star squared: star 3 gives 9, 50 x 9 = 450, 20000
    /// x 9 = 180000 and 2000 x 9 = 18000. Selling returns a tenth of the gold price.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 50f, 20000f, 2000f)]
    [InlineData(3, 9f, 450f, 180000f, 18000f)]
    [InlineData(5, 25f, 1250f, 500000f, 50000f)]
    public void Technique_prices_grow_with_the_star_squared(int star, float score, float diamonds, float gold, float sell)
    {
        var w = Technique(star);
        Assert.Equal((score, diamonds, gold, sell),
            (EconomicSystem.GetWugongGs(w), EconomicSystem.GetWugongBuyPrice(w, true), EconomicSystem.GetWugongBuyPrice(w, false), EconomicSystem.GetWugongSellPrice(w)));
    }

    /// <summary>
    /// Diamonds are 5 per page at both stars, while gold fits 500 x star squared x count: 500 x 4 x
    /// 3 = 6000. The sell price is a fifth of that, 1200.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 15f, 6000f, 1200f)]
    [InlineData(5, 1, 5f, 12500f, 2500f)]
    public void Page_prices_scale_with_the_count(int star, int count, float diamonds, float gold, float sell)
    {
        var page = Page(star, count);
        Assert.Equal((diamonds, gold, sell),
            (EconomicSystem.GetWugongPageBuyPrice(page, true), EconomicSystem.GetWugongPageBuyPrice(page, false), EconomicSystem.GetWugongPageSellPrice(page)));
    }

    // ---- equipment -----------------------------------------------------------------------

    private static Equipment Piece(int level, int star, int quality, int sockets = 0)
    {
        var e = new Equipment { _level = level, _star = star, _quality = (EquipmentQuality)quality };
        // Each 0 makes the list one entry longer, which is how a socket without a gem code is
        // represented.
        for (int i = 0; i < sockets; i++) e._slot_list.Add(0);
        return e;
    }

    /// <summary>
    /// The rows fit (square root of level + 4) times a weight set by star and quality. Star 4 at
    /// normal quality weighs 46.5, so level 1 gives 5 x 46.5 = 232.5 and level 9999 gives 103.995 x
    /// 46.5 = 4835.767. Star 3 weighs 34 at quality 1, hence 8 x 34 = 272 at level 16.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 50f)]
    [InlineData(16, 3, 1, 272f)]
    [InlineData(1, 3, 2, 220f)]
    [InlineData(1, 4, 0, 232.5f)]
    [InlineData(1, 5, 0, 570f)]
    [InlineData(1, 6, 0, 2250f)]
    [InlineData(9999, 4, 0, 4835.767f)]
    public void Equipment_score(int level, int star, int quality, float expected)
        => Assert.Equal(expected, EconomicSystem.GetEquipGs(Piece(level, star, quality)), c_tolerance);

    /// <summary>
    /// The same (square root of level + 4) factor is at work with smaller weights, and the result
    /// is held between 5 and 500. Star 1 weighs 0.5: level 1 gives 2.5 and is raised to 5, while
    /// level 36 gives 10 x 0.5 = 5 without help from the bound.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 5f)]          // 2.5 clamped up
    [InlineData(36, 1, 0, 5f)]         // exactly 5
    [InlineData(1, 3, 0, 6f)]
    [InlineData(1, 4, 0, 11.625f)]
    [InlineData(1, 5, 0, 11.875f)]     // star 5 weighs less than star 4
    [InlineData(9999, 6, 2, 337.985f)]
    [InlineData(9999, 20, 2, 500f)]    // clamped down
    public void Equipment_diamond_price(int level, int star, int quality, float expected)
        => Assert.Equal(expected, EconomicSystem.GetEquipBuyPrice(Piece(level, star, quality), true), c_tolerance);

    [Fact]
    public void Equipment_gold_sell_and_gem_removal_prices()
    {
        // Two sockets and two sell bonuses on the cheapest piece, so that each extra can be read
        // off against the bare piece checked at the end.
        var piece = Piece(1, 1, 0, sockets: 2);
        piece._equipmentAttList.Add(new EquipmentAtt(EquipmentAtt.EquipmentAttType.Gold_sell, 20));
        piece._equipmentAttList.Add(new EquipmentAtt(EquipmentAtt.EquipmentAttType.Gold_sell, 30));

        // The bonuses add up to 50 and act as a percentage: 50 x 1.5 = 75. Gem removal rises from
        // 50 to 150 with two sockets although both hold 0, so the sockets are charged for whether
        // or not they hold a gem.
        Assert.Equal((200f, 75f, 150f), (EconomicSystem.GetEquipBuyPrice(piece, false), EconomicSystem.GetEquipSellPrice(piece), EconomicSystem.GetRemoveGemCost(piece)));
        Assert.Equal(50f, EconomicSystem.GetEquipSellPrice(Piece(1, 1, 0)));
        Assert.Equal(50f, EconomicSystem.GetRemoveGemCost(Piece(1, 1, 0)));
    }

    /// <summary>
    /// The cost fits (square root of level + 4) times 200 in gold or 2.5 in diamonds. Level 16 in
    /// diamonds is 8 x 2.5 = 20. Level 160000 would give 404 x 2.5 = 1010 and is cut to 1000.
    /// </summary>
    [Theory]
    [InlineData(0, false, 800f)]
    [InlineData(1, false, 1000f)]
    [InlineData(0, true, 10f)]         // 4 x 2.5, at the lower bound
    [InlineData(1, true, 12.5f)]
    [InlineData(16, true, 20f)]
    [InlineData(156816, true, 1000f)]  // 400 x 2.5, at the upper bound
    [InlineData(160000, true, 1000f)]
    public void Equipment_gamble_cost(int level, bool diamond, float expected)
        => Assert.Equal(expected, EconomicSystem.GetEquipGambleCost(level, diamond), c_tolerance);

    // ---- battle-use items ----------------------------------------------------------------

    [Theory]
    [InlineData(21, 3, 63f)]     // cost 10: 10 x 2 x 3, plus 3 once
    [InlineData(25, 1, 43f)]     // cost 10, extra: doubled
    [InlineData(4, 1, 9f)]
    public void Battle_item_diamond_price(int code, int count, float expected)
        => Assert.Equal(expected, EconomicSystem.GetBattleItemBuyPrice(new BattleUseItem(code, count), true));

    /// <summary>
    /// Code 4 has cost 3. At fame 3000 the rate per cost point is (54.772 + 4) x 10 = 587.72, so
    /// one item costs 1763.168. The sell price is a quarter of the gold price with the fraction
    /// dropped: 440.79 becomes 440. At low fame the rate stays at 500, so count 2 costs 500 x 3 x 2
    /// = 3000.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 0f, 3000f, 750f)]         // fame counts from 1: 500 per cost point
    [InlineData(4, 1, 2116f, 1500f, 375f)]      // (46 + 4) x 10 = 500, the two branches meet
    [InlineData(4, 1, 3000f, 1763.168f, 440f)]  // sell price truncated
    [InlineData(2, 1, 2500f, 10800f, 2700f)]    // extra: cost 10 doubled, (50 + 4) x 10 per point
    public void Battle_item_gold_prices_rise_with_fame(int code, int count, float fame, float gold, float sell)
    {
        Items.ShengWang = fame;
        var item = new BattleUseItem(code, count);
        Assert.Equal(gold, EconomicSystem.GetBattleItemBuyPrice(item, false), c_tolerance);
        Assert.Equal(sell, EconomicSystem.GetBattleItemSellPrice(item));
    }

    // ---- materials -----------------------------------------------------------------------

    [Theory]
    [InlineData(1, 200f)]          // blue crystal, star 2
    [InlineData(2, 2000f)]         // star 3
    [InlineData(3, 20000f)]        // star 4
    [InlineData(200, 1000f)]
    [InlineData(204, 1000f)]
    [InlineData(205, 2500f)]
    [InlineData(259, 23841857.9f)]
    [InlineData(101, 10000f)]
    [InlineData(104, 10000f)]
    [InlineData(105, 50000f)]
    [InlineData(116, 1250000f)]
    [InlineData(260, 200f)]
    public void Material_sell_price_per_item(int code, float unit)
        => Assert.Equal(unit * 2, EconomicSystem.GetMaterialItemSellPrice(new MaterialItem(code, 2)), 1);

    /// <summary>
    /// Codes are grouped by whole-number division. Gems come five to a level, so 215 is (215 - 200)
    /// / 5 = 3 steps above the first level and costs 200. Runes come four to a tier, so 113 and 116
    /// share 14500. The rows at 204/205 and 104/105 sit on both sides of a group boundary.
    /// </summary>
    [Theory]
    [InlineData(200, 10f)]
    [InlineData(204, 10f)]
    [InlineData(205, 25f)]
    [InlineData(210, 70f)]
    [InlineData(215, 200f)]
    [InlineData(220, 580f)]
    [InlineData(224, 580f)]
    [InlineData(225, 1f)]          // gems from the sixth level cost 1
    [InlineData(259, 1f)]
    [InlineData(101, 120f)]
    [InlineData(104, 120f)]
    [InlineData(105, 580f)]
    [InlineData(109, 2900f)]
    [InlineData(113, 14500f)]
    [InlineData(116, 14500f)]
    [InlineData(1, 1f)]
    [InlineData(2, 10f)]
    [InlineData(3, 100f)]
    [InlineData(0, 1f)]
    public void Material_buy_price_per_item(int code, float diamonds)
    {
        // A count above one shows that both prices cover the whole stack. Gold is 800 times the
        // diamond price: code 205 gives 25 x 3 = 75 diamonds and 60000 gold.
        var item = new MaterialItem(code, 3);
        Assert.Equal((diamonds * 3, diamonds * 800 * 3), (EconomicSystem.GetMaterialItemBuyPrice(item, true), EconomicSystem.GetMaterialItemBuyPrice(item, false)));
    }

    // ---- other kinds ---------------------------------------------------------------------

    [Fact]
    public void Stone_prices() => Assert.Equal((8000f, 40f),
        (EconomicSystem.GetAttrItemSellPrice(new AttrItem(1, 4)), EconomicSystem.GetAttrItemBuyPrice(new AttrItem(1, 4))));

    /// <summary>
    /// Per item the prices fit 2000 gold and 12.5 diamonds times 2 to the power of the speed. Speed
    /// 4 gives 2000 x 16 x 2 = 64000 for the two boosters. Code 9 is not a named kind, so it shows
    /// the result without any speed.
    /// </summary>
    [Theory]
    [InlineData(1, 16000f, 100f)]   // speed 2
    [InlineData(3, 64000f, 400f)]   // speed 4
    [InlineData(5, 256000f, 1600f)] // speed 6
    [InlineData(9, 4000f, 25f)]     // no speed: 2^0
    public void Booster_prices_double_with_each_point_of_speed(int code, float sell, float diamonds)
    {
        var booster = new XiulianItem(code, 2);
        Assert.Equal((sell, diamonds), (EconomicSystem.GetXiulianItemSellPrice(booster), EconomicSystem.GetXiulianItemBuyPrice(booster)));
    }

    /// <summary>
    /// Only qualities 2 and 3 are cheaper; 0 and 1 cost as much as 4, so the price does not rise
    /// steadily with the number.
    /// </summary>
    [Theory]
    [InlineData(0, 1600f)]
    [InlineData(1, 1600f)]
    [InlineData(2, 400f)]
    [InlineData(3, 800f)]
    [InlineData(4, 1600f)]
    public void Scroll_price_by_recipe_quality(int quality, float expected) => Assert.Equal(expected, EconomicSystem.GetEquipScrollBuyPrice(quality));

    /// <summary>
    /// Each row passes a count of 5 and still gets the price of a single token. Code 300 lies just
    /// below the reset stones and falls back to the general 1000.
    /// </summary>
    [Theory]
    [InlineData(301, 300f)]
    [InlineData(302, 300f)]
    [InlineData(303, 300f)]
    [InlineData(304, 100f)]
    [InlineData(1, 1000f)]
    [InlineData(101, 1000f)]
    [InlineData(300, 1000f)]
    public void Token_price_ignores_the_count(int code, float expected) => Assert.Equal(expected, EconomicSystem.GetLingpaiItemBuyPrice(new LingpaiItem(code, 5)));

    // ---- upgrades ------------------------------------------------------------------------

    [Theory]
    [InlineData(0, 11111)]
    [InlineData(1, 10)]
    [InlineData(2, 40)]
    [InlineData(3, 100)]
    [InlineData(4, 200)]
    [InlineData(5, 400)]
    [InlineData(6, 11111)]
    public void Velkor_fragments_per_level(int level, int expected) => Assert.Equal(expected, EconomicSystem.GetLevelUpKvrCount(level));

    /// <summary>
    /// The return value is the gold and the three ref arguments receive material counts. Level 1
    /// writes just the first two, and levels 0 and 6, outside the range 1 to 5, write 1000 to the
    /// third alone and return 0 gold.
    /// </summary>
    [Theory]
    [InlineData(1, 10000, 50, 5, -7)]
    [InlineData(2, 60000, 150, 15, -7)]
    [InlineData(3, 270000, 200, 20, 5)]
    [InlineData(4, 1080000, 600, 60, 15)]
    [InlineData(5, 4050000, 1100, 200, 50)]
    [InlineData(0, 0, -7, -7, 1000)]
    [InlineData(6, 0, -7, -7, 1000)]
    public void Artifact_upgrade_costs_leave_unnamed_counts_alone(int level, int gold, int m2, int m3, int m4)
    {
        // The counts start at -7, a value no row expects to be written, so an argument the method
        // leaves untouched can be told from one set to 0.
        int a = -7, b = -7, c = -7;
        Assert.Equal(gold, EconomicSystem.GetLevelUpArtifactMaterial(level, ref a, ref b, ref c));
        Assert.Equal((m2, m3, m4), (a, b, c));
    }

    /// <summary>
    /// The count depends on both arguments: at level 3 it goes from 80 at star 4 to 200 at star 5.
    /// Level 0 is valid here and needs 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5)]
    [InlineData(1, 1, 10)]
    [InlineData(3, 4, 80)]
    [InlineData(3, 5, 200)]
    public void Artifact_count(int level, int star, int expected) => Assert.Equal(expected, EconomicSystem.GetLevelUpArtifactCount(level, star));
}
